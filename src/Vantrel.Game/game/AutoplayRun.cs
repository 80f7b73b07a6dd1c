using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// A career played by the automatic test player on a headless host: a new game on the default world with a fixed
/// club in the lowest Chinese league, then the given number of days through the day loop on the virtual clock.
/// </summary>
public static class AutoplayRun
{
    /// <summary>Every wait of the day loop is a tenth of a second, so each one takes exactly one frame.</summary>
    public const float FrameSeconds = 0.1f;
    public const int StartLevel = 2;
    public const EMDivision StartDivision = EMDivision.CN;
    private const int NewGameFrames = 10_000;
    private const int FramesPerDay = 2_000;

    public static NewGameData Club() =>
        new() { clubName = "Autoplay", nation = EMNation.CHN, gameType = EMGameType.MOBA, financeLevel = 1 };

    /// <summary>
    /// Plays the career; the new game failing to finish or the day loop stalling is reported as an exception, faulty
    /// content as a <see cref="ContentFaultException"/>. <paramref name="dayLoopFrame"/> is told the date after every
    /// frame of the day loop (benchmarks time seasons with it).
    /// </summary>
    public static AutoplaySummary Play(HeadlessHost host, int days, int seed, Action<DateTime>? dayLoopFrame = null) =>
        Play(host, days, seed, managed: true, dayLoopFrame);

    /// <summary>
    /// As <see cref="Play(HeadlessHost, int, int, Action{DateTime}?)"/>; an unmanaged club plays its matches and
    /// renews its contracts but takes none of the test player's daily decisions.
    /// </summary>
    public static AutoplaySummary Play(HeadlessHost host, int days, int seed, bool managed, Action<DateTime>? dayLoopFrame = null)
    {
        var errors = 0;
        var firstErrors = new List<string>();
        void Count(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
            {
                errors++;
                if (firstErrors.Count < AutoplaySummary.FirstErrorsKept)
                {
                    firstErrors.Add(text);
                }
            }
        }
        EngineLog.MessageLogged += Count;
        try
        {
            GlobalRandom.SetSeed(seed);
            var manager = StartManager(seed);
            manager.NewGame(Club());
            var built = RunUntil(host, () => manager._newGameProcess >= 100 || manager._newGameFault != null, NewGameFrames);
            if (manager._newGameFault is { } fault)
            {
                throw new ContentFaultException(fault);
            }
            if (!built)
            {
                throw new InvalidOperationException("The new game did not finish (progress " + manager._newGameProcess.ToString(CultureInfo.InvariantCulture) + ").");
            }
            host.Step(1, FrameSeconds);
            var game = manager._gameData!;
            game.InitPlayerCompetitionData((int)StartDivision, StartLevel);
            game.InitPlayerData(StartLevel);
            game.ClearGameData();
            var tester = new GameObject("AutoTest").AddComponent<EMAutoTestManager>();
            tester.Manages = managed;
            tester.Play(days);
            var playing = dayLoopFrame == null ? (Func<bool>)(() => !tester.IsPlaying) : () =>
            {
                dayLoopFrame(game.CurrentDate);
                return !tester.IsPlaying;
            };
            if (!RunUntil(host, playing, (days + 1) * FramesPerDay))
            {
                throw new InvalidOperationException("The day loop made no progress at " + game.CurrentDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + ".");
            }
            GameObject.Destroy(tester.GameObject);
            SaveLastDay(host, manager, game);
            return new AutoplaySummary(tester.Record, errors, seed, firstErrors);
        }
        finally
        {
            EngineLog.MessageLogged -= Count;
        }
    }

    /// <summary>
    /// Ends the run with a save of its last day: the last auto-save may lie days behind (a due save is put off while
    /// the previous one writes). Its worker is waited for, as the caller may remove the data folder next, and its
    /// completion runs in the frame after.
    /// </summary>
    private static void SaveLastDay(HeadlessHost host, GameManager manager, EMGame game)
    {
        if (manager._saveSystem is not { } saves)
        {
            return;
        }
        for (var frame = 0; frame < FramesPerDay && (saves.IsSaving() || saves.SaveWaiting || saves.status != SaveSystem.Status.InActive); frame++)
        {
            saves.WaitForWorker();
            host.Step(1, FrameSeconds);
        }
        if (saves._saveInfo?.gameInfo.gameTime.Date != game.CurrentDate.Date)
        {
            saves.Save();
        }
        saves.WaitForWorker();
        host.Step(1, FrameSeconds);
    }

    /// <summary>The game root seeded for the run; content that does not load is a <see cref="ContentFaultException"/>.</summary>
    private static GameManager StartManager(int seed)
    {
        try
        {
            var manager = GameManager.Instance!;
            manager.SeedRandom(seed);
            return manager;
        }
        catch (ConfigAssetException e)
        {
            throw new ContentFaultException(e);
        }
    }

    /// <summary>Steps the host until the condition holds.</summary>
    private static bool RunUntil(HeadlessHost host, Func<bool> condition, int maxFrames)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
            {
                return true;
            }
            host.Step(1, FrameSeconds);
        }
        return condition();
    }
}
