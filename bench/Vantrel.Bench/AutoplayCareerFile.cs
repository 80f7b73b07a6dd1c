using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The slot file of a career played by the automatic test player for some seasons. Playing ten seasons takes
/// minutes, so the file is kept in the temporary folder and made again only when it is missing or no longer loads.
/// </summary>
public static class AutoplayCareerFile
{
    private const int Seed = 1;
    private const int SeasonDays = 365;

    // Raised when what a career keeps changes: an older file still loads but holds what this build no longer keeps.
    private const int StoredData = 2;

    public static string CachePath(int seasons) => Path.Combine(
        Path.GetTempPath(), "vantrel-bench", $"career-{seasons}-seasons-seed-{Seed}-data-{StoredData}.sav");

    /// <summary>Plays the career on a scratch host and keeps its slot file at <see cref="CachePath"/>.</summary>
    public static string Make(int seasons)
    {
        var path = CachePath(seasons);
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        using (var host = HeadlessHost.CreateWithTemporaryData())
        {
            AutoplayRun.Play(host, seasons * SeasonDays, Seed);
            var slot = GameManager.Instance!._saveSystem!;
            SlotOperations.Finish(slot);
            slot.Save();
            SlotOperations.Finish(slot);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Copy(SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName), path, overwrite: true);
            GameManager.Instance!._gameData = null;
        }
        return path;
    }
}
