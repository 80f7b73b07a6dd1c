using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class DayLoopAutoSaveTests
{
    private const int Seed = 20200121;
    private const int DailySaves = 0;
    private static readonly NewGameData Choices = new() { clubName = "Headless", nation = EMNation.CHN, gameType = EMGameType.MOBA, financeLevel = 1 };

    [Fact]
    public void The_days_go_on_while_an_auto_save_is_written_and_the_next_auto_save_waits_for_it()
    {
        using var career = new HeadlessCareer(Seed);
        career.Host.World.Preferences.SetInt(GameConst.AutoSaveKey, DailySaves);
        career.CreateGame(Choices);
        career.PlaceAndStart(EMDivision.CN, 2);
        var slot = career.Manager._saveSystem!;
        using var held = new ManualResetEventSlim();
        slot.WriteInterruption = () => held.Wait(TimeSpan.FromSeconds(30));
        var start = career.Game.CurrentDate;

        career.AnswerPlayer();
        career.Runner.Open();
        career.Host.RunUntil(() => career.Saves.Count == 2 || !career.Runner.IsRunning, 300, HeadlessCareer.FrameSeconds);
        var heldDays = (career.Game.CurrentDate - start).Days;
        var heldSaves = career.Saves.Count;
        var heldWaiting = career.Runner.WaitsForSave;
        held.Set();
        // Headless frames take no time, while the worker's write does (up to half a minute on a loaded machine).
        career.Host.RunUntil(() => career.Saves.Count >= 2 || !career.Runner.IsRunning || !Pause(), 6000, HeadlessCareer.FrameSeconds);
        career.Runner.OnClickManager();
        career.Host.RunUntil(() => !career.Runner.IsRunning, 2000, HeadlessCareer.FrameSeconds);
        // The last day's save may start after the loop closed; the slot is settled once it stays idle a few frames.
        var idleFrames = 0;
        career.Host.RunUntil(() => Idle(slot, ref idleFrames), 6000, HeadlessCareer.FrameSeconds);

        // The first save's capture let the next day run; the second day's save waited for the held write.
        Assert.Equal(1, heldSaves);
        Assert.Equal(2, heldDays);
        Assert.True(heldWaiting);
        Assert.False(career.Runner.WaitsForSave);
        Assert.Equal([start.AddDays(1), start.AddDays(2)], career.Saves.Take(2));
        Assert.Equal(career.Saves.Distinct().Count(), career.Saves.Count);
        Assert.Empty(career.Errors);
        Assert.Equal(SaveSystem.Status.InActive, slot.status);
        slot.Refresh();
        Assert.NotNull(slot._saveInfo);
    }

    private static bool Idle(SaveSystem<EMGame> slot, ref int idleFrames)
    {
        idleFrames = slot.status == SaveSystem.Status.InActive ? idleFrames + 1 : 0;
        return idleFrames >= 5 || !Pause();
    }

    private static bool Pause()
    {
        Thread.Sleep(5);
        return true;
    }
}
