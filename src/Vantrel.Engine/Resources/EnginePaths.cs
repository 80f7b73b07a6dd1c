namespace Vantrel.Engine.Resources;

/// <summary>
/// Where the engine reads and writes: the content folder (resources and streaming data, read-only)
/// and the persistent data folder (per user, overridable so that tests never touch the user's files).
/// </summary>
public sealed class EnginePaths
{
    public const string DataDirVariable = "VANTREL_DATA_DIR";
    public const string ContentDirVariable = "VANTREL_CONTENT_DIR";
    public const string ApplicationFolder = "vantrel";

    public EnginePaths(string contentRoot, string persistentDataPath)
    {
        ContentRoot = Path.GetFullPath(contentRoot);
        PersistentDataPath = Path.GetFullPath(persistentDataPath);
    }

    public string ContentRoot { get; }

    public string ResourcesPath => Path.Combine(ContentRoot, "Resources");

    public string StreamingAssetsPath => Path.Combine(ContentRoot, "StreamingAssets");

    public string PersistentDataPath { get; }

    /// <summary>
    /// Content from VANTREL_CONTENT_DIR, else a "content" folder beside the program or in one of its parents;
    /// data from the given folder, else VANTREL_DATA_DIR, else the XDG data home.
    /// </summary>
    public static EnginePaths Resolve(string? dataDirOverride = null)
    {
        var content = Environment.GetEnvironmentVariable(ContentDirVariable);
        if (string.IsNullOrEmpty(content))
        {
            content = FindContentFolder(AppContext.BaseDirectory)
                ?? throw new DirectoryNotFoundException(
                    $"No content folder found near {AppContext.BaseDirectory}; set {ContentDirVariable}.");
        }
        return new EnginePaths(content, dataDirOverride ?? DefaultDataPath());
    }

    public static string? FindContentFolder(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Resources")))
            {
                return candidate;
            }
        }
        return null;
    }

    public static string DefaultDataPath()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(DataDirVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return fromEnvironment;
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(baseDir, ApplicationFolder);
    }
}
