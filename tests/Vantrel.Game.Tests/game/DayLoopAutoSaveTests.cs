using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class DayLoopAutoSaveTests
{
    private const int Seed = 20200121;
    private const int DailySaves = 0;
    private const int WeeklySaves = 1;
    private static readonly NewGameData Choices = new() { clubName = "Headless", nation = EMNation.CHN, gameType = EMGameType.MOBA, financeLevel = 1 };

    [Fact]
    public void The_days_go_on_while_an_auto_save_is_written_and_a_save_falling_due_meanwhile_is_put_off()
    {
        using var held = new ManualResetEventSlim();
        using var career = StartWithWritesHeld(DailySaves, held);
        var slot = career.Manager._saveSystem!;
        var start = career.Game.CurrentDate;

        career.AnswerPlayer();
        career.Runner.Open();
        career.Host.RunUntil(() => (career.Game.CurrentDate - start).Days >= 4 || !career.Runner.IsRunning, 300, HeadlessCareer.FrameSeconds);
        var heldDays = (career.Game.CurrentDate - start).Days;
        var heldSaves = career.Saves.Count;
        held.Set();
        // Headless frames take no time, while the worker's write does (up to half a minute on a loaded machine): the
        // day the loop is in ends with the next save once the slot is free.
        Assert.True(SpinWait.SpinUntil(() => !slot.IsSaving(), TimeSpan.FromSeconds(30)));
        career.Host.RunUntil(() => career.Saves.Count >= 2 || !career.Runner.IsRunning, 2000, HeadlessCareer.FrameSeconds);
        career.Runner.OnClickManager();
        career.Host.RunUntil(() => !career.Runner.IsRunning, 2000, HeadlessCareer.FrameSeconds);
        // The last day's save may start after the loop closed; the slot is settled once it stays idle a few frames.
        var idleFrames = 0;
        career.Host.RunUntil(() => Idle(slot, ref idleFrames), 6000, HeadlessCareer.FrameSeconds);

        // The first save's write was held while the days went on; the saves due meanwhile waited for a free slot.
        Assert.True(heldDays >= 4);
        Assert.Equal(1, heldSaves);
        Assert.True(career.Saves.Count >= 2);
        Assert.Equal(start.AddDays(1), career.Saves[0]);
        Assert.True(career.Saves[1] >= start.AddDays(heldDays));
        Assert.Equal(career.Saves.Distinct().Count(), career.Saves.Count);
        Assert.Empty(career.Errors);
        Assert.Equal(SaveSystem.Status.InActive, slot.status);
        slot.Refresh();
        Assert.NotNull(slot._saveInfo);
    }

    [Fact]
    public void A_save_put_off_when_the_days_stop_is_taken_as_soon_as_the_writer_is_free()
    {
        using var held = new ManualResetEventSlim();
        using var career = StartWithWritesHeld(DailySaves, held);
        var slot = career.Manager._saveSystem!;
        var start = career.Game.CurrentDate;

        career.AnswerPlayer();
        career.Runner.Open();
        career.Host.RunUntil(() => (career.Game.CurrentDate - start).Days >= 3 || !career.Runner.IsRunning, 300, HeadlessCareer.FrameSeconds);
        career.Runner.OnClickManager();
        career.Host.RunUntil(() => !career.Runner.IsRunning, 2000, HeadlessCareer.FrameSeconds);
        var lastDay = career.Game.CurrentDate;
        career.Host.Step(20, HeadlessCareer.FrameSeconds);
        Assert.Equal([start.AddDays(1)], career.Saves);
        Assert.True(slot.SaveWaiting);

        held.Set();
        Assert.True(SpinWait.SpinUntil(() => !slot.IsSaving(), TimeSpan.FromSeconds(30)));
        var idleFrames = 0;
        career.Host.RunUntil(() => career.Saves.Count == 2 && Idle(slot, ref idleFrames), 6000, HeadlessCareer.FrameSeconds);

        Assert.Equal([start.AddDays(1), lastDay], career.Saves);
        Assert.False(slot.SaveWaiting);
        Assert.Empty(career.Errors);
        slot.Refresh();
        Assert.Equal(lastDay, slot._saveInfo!.gameInfo.gameTime.Date);
    }

    [Fact]
    public void A_weekly_save_put_off_by_a_slow_write_keeps_the_weeks_of_the_saves_after_it()
    {
        using var held = new ManualResetEventSlim();
        using var career = StartWithWritesHeld(WeeklySaves, held);
        var slot = career.Manager._saveSystem!;
        var start = career.Game.CurrentDate;

        // The first weekly save is held past the second's day, which is put off until the writer is free.
        career.PlayUntil(start.AddDays(17));
        Assert.Single(career.Saves);
        held.Set();
        Assert.True(SpinWait.SpinUntil(() => !slot.IsSaving(), TimeSpan.FromSeconds(30)));
        career.FinishEachSave();
        career.PlayUntil(start.AddDays(30));
        var idleFrames = 0;
        career.Host.RunUntil(() => Idle(slot, ref idleFrames), 6000, HeadlessCareer.FrameSeconds);

        Assert.True(career.Saves.Count >= 3, string.Join(", ", career.Saves));
        Assert.True(career.Saves[1] > career.Saves[0].AddDays(7));
        Assert.Equal(career.Saves[0].AddDays(14), career.Saves[2]);
        Assert.Empty(career.Errors);
    }

    /// <summary>A started career on the cadence whose every save write waits for <paramref name="held"/> between its blocks.</summary>
    private static HeadlessCareer StartWithWritesHeld(int cadence, ManualResetEventSlim held)
    {
        var career = new HeadlessCareer(Seed);
        career.Host.World.Preferences.SetInt(GameConst.AutoSaveKey, cadence);
        career.CreateGame(Choices);
        career.PlaceAndStart(EMDivision.CN, 2);
        career.Manager._saveSystem!.WriteInterruption = () => held.Wait(TimeSpan.FromSeconds(30));
        return career;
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
