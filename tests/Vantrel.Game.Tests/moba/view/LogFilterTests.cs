/*
 * Runs a watched match through MatchScene and clicks the filter panel of its log, then reads the
 * runner's logger to see what each click did. Opening the panel pauses the match and widens the
 * player and kind filters, its toggles narrow them, and closing it restores the usual filters and
 * lets the clock run again. Both tests end by checking that the shell gathered no errors.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class LogFilterTests
{
    /// <summary>
    /// Order counts here, because Assert.Equal compares the two sequences element by element.
    /// </summary>
    private static readonly MobaLogData.LogType[] UsualKinds =
        [MobaLogData.LogType.Kill, MobaLogData.LogType.Tower, MobaLogData.LogType.StartMatch, MobaLogData.LogType.KillMonster];

    [Fact]
    public void The_filter_panel_sets_what_the_log_shows_holds_the_match_and_closing_gives_the_usual_filters_back()
    {
        using var scene = new MatchScene();
        var runner = scene.Runner;
        var log = runner._mobaLogger;
        Assert.Equal(UsualKinds, log._logTypeFilter);

        scene.Shell.Click(MatchScene.Root.FindChild("Hud/Log/Filter")!);

        var panel = MatchScene.Root.GetComponentInChildren<MobaUIGameLoggerDetail>()!;
        Assert.NotNull(panel);
        Assert.Equal((10, 12, 3), (panel._players.Count, panel._events.Count, panel._details.Count));
        Assert.False(runner._bPlay);
        var held = runner.TickCount;
        scene.Shell.Host.Step(120);
        Assert.Equal(held, runner.TickCount);
        // Player toggles run through side 0 and then side 1, five each, so side 1, position 3 sits
        // at 1 * 5 + 3 = 8.
        Assert.Equal(runner.GetPlayer(1, 3).GetPlayerNameWithPosition(), Text(panel._players[8]));
        Assert.Equal(UIText.GetText("word.PushLane"), Text(panel._events[(int)MobaLogData.LogType.PushLane]));
        Assert.Equal(UIText.GetText("word.LogDetail"), Text(panel._details[1]));
        AssertFilters(log, Enum.GetValues<MobaLogData.LogType>().Take(12));

        scene.Shell.Click(panel._players[2].GameObject);
        scene.Shell.Click(panel._events[(int)MobaLogData.LogType.Tower].GameObject);
        Assert.Equal(new[] { 0, 1, 3, 4, 5, 6, 7, 8, 9 }, log._playerIndexFilter);
        Assert.DoesNotContain(MobaLogData.LogType.Tower, log._logTypeFilter);
        Assert.Equal(log.ToString(), scene.Part<MobaUIGameLogger>("Hud/Log").Text);

        // Clicking the lowest level leaves it at LogDefault, so the level cannot be switched off
        // altogether.
        scene.Shell.Click(panel._details[0].GameObject);
        Assert.Equal(MobaLogData.DetailLevel.LogDefault, log._detailLevel);
        scene.Shell.Click(panel._details[1].GameObject);
        scene.Shell.Click(panel._details[2].GameObject);
        Assert.Equal(MobaLogData.DetailLevel.LogDebug, log._detailLevel);

        scene.Shell.Click(MatchScene.Root.FindChild("Overlays/LogFilter/Panel/Close")!);

        // The panel is hidden rather than removed, so the reference taken earlier still answers.
        Assert.False(panel.GameObject.ActiveSelf);
        AssertFilters(log, UsualKinds);
        scene.Shell.RunUntil(() => runner.TickCount > held);
        Assert.Empty(scene.Shell.Errors);
    }

    [Fact]
    public void Escape_closes_the_panel_and_opening_again_starts_from_every_player_and_kind()
    {
        using var scene = new MatchScene();
        var open = MatchScene.Root.FindChild("Hud/Log/Filter")!;
        scene.Shell.Click(open);
        var panel = MatchScene.Root.GetComponentInChildren<MobaUIGameLoggerDetail>()!;
        scene.Shell.Click(panel._players[0].GameObject);
        scene.Shell.Click(panel._details[1].GameObject);

        scene.Shell.PressKey(Key.Escape);

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.True(scene.Runner._bPlay);
        scene.Shell.Click(open);
        Assert.All(panel._players.Concat(panel._events), toggle => Assert.True(toggle.IsOn));
        // Player 0, switched off before Escape, is on again, but the detail level picked earlier
        // comes back: LogDetail lights the first two toggles and leaves the third dark.
        Assert.Equal(new[] { true, true, false }, panel._details.Select(t => t.IsOn));
        Assert.Equal(MobaLogData.DetailLevel.LogDetail, scene.Runner._mobaLogger._detailLevel);
        Assert.Empty(scene.Shell.Errors);
    }

    private static void AssertFilters(MobaLogger log, IEnumerable<MobaLogData.LogType> kinds)
    {
        Assert.Equal(Enumerable.Range(0, 10), log._playerIndexFilter);
        Assert.Equal(kinds, log._logTypeFilter);
        Assert.Equal(MobaLogData.DetailLevel.LogDefault, log._detailLevel);
    }

    /// <summary>
    /// The caption is read from the toggle's second child, so reordering the children breaks these
    /// checks.
    /// </summary>
    private static string Text(Toggle toggle) => toggle.GameObject.Children[1].GetComponent<Label>()!.Text;
}
