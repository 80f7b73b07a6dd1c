using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>The ".png" pictures the player keeps in a folder of the save folder, by name; files that do not load are left out.</summary>
public sealed class PlayerPictures
{
    public List<string> Names { get; } = new();

    public List<Sprite> Sprites { get; } = new();

    /// <summary>The pictures of the folder in name order; a missing folder gives none.</summary>
    public static PlayerPictures Load(string folder, Func<string, bool>? keep = null)
    {
        var pictures = new PlayerPictures();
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
            var name = Path.GetFileName(file);
            if (ResourceManager.GetAppDataTexture(folder, name) is { } sprite)
            {
                pictures.Names.Add(name);
                pictures.Sprites.Add(sprite);
            }
        }
        return pictures;
    }
}
