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

    /// <summary>A folder that cannot be removed is reported and left: the run it served is over and went well.</summary>
    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Paths.PersistentDataPath))
            {
                Directory.Delete(Paths.PersistentDataPath, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("The scratch data folder " + Paths.PersistentDataPath + " is left behind: " + e.Message);
        }
    }
}
