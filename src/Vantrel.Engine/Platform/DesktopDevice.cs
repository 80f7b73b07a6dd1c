/*
 * Answers device calls by method name, keeping its files under the persistent data folder. Text
 * shares go straight through Save, while file shares pass through Share, which asks Save only for
 * a target path and then copies the file there. Both ways end in Report, which logs the path and
 * raises the event before Invoke returns.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Platform;

/// <summary>
/// The device functions of the desktop build: no vibration, the whole window is safe, always landscape, and
/// sharing saves what would be shared into the "Shared" folder of the persistent data folder and reports it.
/// The device id is made up once and kept in the persistent folder.
/// </summary>
public sealed class DesktopDevice : INativeClass
{
    public const string SharedFolder = "Shared";
    private const string IdFile = "device-id.txt";

    private readonly string _persistentPath;

    public DesktopDevice(string persistentDataPath)
    {
        _persistentPath = persistentDataPath;
    }

    public ScreenOrientation Orientation => ScreenOrientation.Landscape;

    /// <summary>Raised with the saved file's path after each share.</summary>
    public event Action<string>? Shared;

    public static Rect SafeArea(Vector2 screenSize) => new(0f, 0f, screenSize.X, screenSize.Y);

    public string? Invoke(string method, object?[] args)
    {
        // Missing and null arguments both read as empty text, so a short argument list does not
        // throw.
        string Text(int index) => index < args.Length ? args[index]?.ToString() ?? string.Empty : string.Empty;
        switch (method)
        {
            case "getUniqueID":
                return UniqueId();
            case "vibrate" or "performHapticFeedback":
                // Listed so that these calls do nothing quietly instead of reaching the warning
                // below.
                return null;
            case "ShareText":
                Save("share.txt", Text(0));
                return null;
            case "ShareImage":
                // The file is the second argument here and the text the first; ShareTextStar
                // passes its file first.
                Share(Text(1), Text(0));
                return null;
            case "ShareHtml":
                Save("share.html", Text(0));
                return null;
            case "ShareTextStar":
                Share(Text(0), string.Empty);
                return null;
            default:
                EngineLog.Warning($"The desktop device has no method {method}.");
                return null;
        }
    }

    /// <summary>
    /// The file decides the id: while it exists its trimmed text is returned, and deleting it leads
    /// to a new id at the next call.
    /// </summary>
    private string UniqueId()
    {
        var file = Path.Combine(_persistentPath, IdFile);
        if (File.Exists(file))
        {
            return File.ReadAllText(file).Trim();
        }
        var id = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(_persistentPath);
        File.WriteAllText(file, id);
        return id;
    }

    private void Share(string sourceFile, string body)
    {
        if (!File.Exists(sourceFile))
        {
            EngineLog.Warning($"Nothing shared: the file {sourceFile} does not exist.");
            return;
        }
        // Null content makes Save return a path without writing or reporting, so listeners hear of
        // the share only after the copy and its text are in place. A source a.png with a body
        // gives one name ending in _share.png and the same name ending in .txt.
        var target = Save("share" + Path.GetExtension(sourceFile), null);
        File.Copy(sourceFile, target, overwrite: true);
        if (body.Length > 0)
        {
            File.WriteAllText(Path.ChangeExtension(target, ".txt"), body);
        }
        Report(target);
    }

    private string Save(string name, string? content)
    {
        var folder = Path.Combine(_persistentPath, SharedFolder);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{DateTime.Now:yyyyMMdd_HHmmss_fff}_{name}");
        if (content != null)
        {
            File.WriteAllText(path, content);
            Report(path);
        }
        return path;
    }

    private void Report(string path)
    {
        EngineLog.Info($"Shared to {path}");
        // Handlers run on the caller's thread, and an exception from one passes out through
        // Invoke.
        Shared?.Invoke(path);
    }
}
