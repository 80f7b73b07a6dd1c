using Vantrel.Engine.Resources;

namespace Vantrel.Desktop;

/// <summary>
/// A throw-away data folder for a career played headless: its auto-saves and preferences never reach the player's
/// own save slot. The folder is deleted on dispose.
/// </summary>
public sealed class ScratchDataFolder : IDisposable
{
    public ScratchDataFolder(EnginePaths paths)
    {
        var folder = Path.Combine(Path.GetTempPath(), EnginePaths.ApplicationFolder + "-headless-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Paths = new EnginePaths(paths.ContentRoot, folder);
    }

    public EnginePaths Paths { get; }

    public void Dispose()
    {
        if (Directory.Exists(Paths.PersistentDataPath))
        {
            Directory.Delete(Paths.PersistentDataPath, recursive: true);
        }
    }
}
