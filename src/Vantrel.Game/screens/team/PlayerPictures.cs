using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// The ".png" pictures the player keeps in a folder of the save folder, by name; files whose header is no picture
/// of a size a screen shows are left out. Each is decoded when a row shows it, not when the folder is listed.
/// </summary>
public sealed class PlayerPictures
{
    private readonly string _folder;

    private PlayerPictures(string folder)
    {
        _folder = folder;
    }

    public static PlayerPictures None { get; } = new("");

    public List<string> Names { get; } = new();

    public int Count => Names.Count;

    /// <summary>The picture at a place of the list, read (or found in the cache) now; null when it no longer reads.</summary>
    public Sprite? this[int index] => ResourceManager.GetAppDataTexture(_folder, Names[index]);

    /// <summary>The pictures of the folder in name order; a missing folder gives none.</summary>
    public static PlayerPictures Load(string folder, Func<string, bool>? keep = null)
    {
        var pictures = new PlayerPictures(folder);
        var path = Path.Combine(Vantrel.Engine.Scene.World.Current.Paths.PersistentDataPath, SaveSystem.SaveFolderName, folder);
        string[] found;
        try
        {
            found = Directory.Exists(path) ? Directory.GetFiles(path, "*.png") : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return pictures;
        }
        // The extension counts letter for letter: the pattern alone also matches ".PNG" on some systems.
        var files = found.Where(f => Path.GetExtension(f) == ".png" && (keep?.Invoke(f) ?? true)).Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            if (PictureFile.Probe(file, path) is { } refusal)
            {
                Vantrel.Engine.Diagnostics.EngineLog.Warning("The picture " + file + " is not shown: " + refusal + ".");
                continue;
            }
            pictures.Names.Add(Path.GetFileName(file));
        }
        return pictures;
    }
}
