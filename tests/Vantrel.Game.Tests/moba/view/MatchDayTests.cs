/*
 * Plays a match day from the pre-match screen through the ban/pick into the watched match, using
 * clicks and keys as a player would. ReachPreMatch and PlayFromBanPickTab bring a fresh
 * ShellFixture to those two points and must run in that order. The tests then check that choices
 * made on one screen arrive on the next, and that whatever lies over the match stops its clock and
 * hands back the earlier play or pause state. The runner and HUD come from static members of the
 * match scene, so they can be read only once the match has started.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Moba.BanPick;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

/// <summary>A match day played with the pointer: the pre-match tabs, the ban/pick and the watched match.</summary>
public class MatchDayTests
{
    private const UIModelName BanPickScreen = UIModelName.BanPicksiMulation;

    /// <summary>The pre-match screen, once the day's screen that opened it has gone.</summary>
    internal static UIPerGame ReachPreMatch(ShellFixture shell)
    {
        BanPickScreenTests.ReachPreMatch(shell);
        // The day's panel lies on the top canvas and leaves gradually, so waiting for it gives
        // later clicks a settled screen.
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        return shell.Screen<UIPerGame>(UIModelName.PerGame);
    }

    private static void Choose(ShellFixture shell, Dropdown dropdown, int index)
    {
        // The list has to be opened before one of its items can be clicked. The item's index is
        // also the value the dropdown then holds.
        shell.Click(dropdown.GameObject);
        shell.Click(dropdown.Items[index].GameObject);
    }

    /// <summary>From the ban/pick tab, Next opens the ban/pick; automatic, skipped, and the match started by its button.</summary>
    internal static void PlayFromBanPickTab(ShellFixture shell, UIPerGame perGame)
    {
        shell.Click(perGame.GameObject.FindChild("Tabs/BP")!);
        shell.Click(perGame.GameObject.FindChild("Start")!);
        Assert.True(shell.Shown(BanPickScreen));
        var screen = shell.Screen<UIHeroBanPick>(BanPickScreen);
        shell.Click(screen.GameObject.FindChild("Bottom/Auto")!);
        // The same button has two uses: this click skips through the automatic ban/pick, and the
        // one after the wait starts the match.
        shell.Click(screen.GameObject.FindChild("Bottom/Step")!);
        shell.RunUntil(() => screen.Phase!.Ready && screen.ChangedHeroBtn!.GameObject.ActiveSelf);
        shell.Click(screen.GameObject.FindChild("Bottom/Step")!);
        MatchSceneWalk.WaitForTicks(shell);
        // Ticks may begin before the HUD has taken over the team's tactics, so this also waits
        // until one lane toggle is lit.
        shell.RunUntil(() => MobaUIMain.Instance is { } hud && hud._laneToggles.Any(t => t.IsOn));
    }

    private static void Click(ShellFixture shell, string path)
    {
        var target = MatchScene.Root.FindChild(path);
        // Fails with the path when a control is missing or hidden. It does not notice a control
        // that is merely covered, which is why a test can click one under an overlay and see
        // nothing happen.
        Assert.True(target is { ActiveInHierarchy: true }, path + " is not shown");
        shell.Click(target!);
    }

    /// <summary>
    /// Gives -1 when no toggle is on, which no expected index matches.
    /// </summary>
    private static int OnIndex(Toggle[] toggles) => Array.FindIndex(toggles, t => t.IsOn);

    /// <summary>Steps frames while something lies over the match: the clock must not move.</summary>
    private static void AssertStandsStill(ShellFixture shell, string what)
    {
        // The tick is noted only after the overlay has opened, so ticks played before that do not
        // count.
        var tick = MobaScene.Runner!.TickCount;
        for (var i = 0; i < 240; i++)
        {
            shell.Host.Step();
        }
        Assert.True(tick == MobaScene.Runner.TickCount, what + " let the match run on");
    }

    [Fact]
    public void Tactics_chosen_before_the_match_reach_its_panel_and_settings_and_OK_in_the_settings_applies_them()
    {
        using var shell = new ShellFixture();
        var perGame = ReachPreMatch(shell);
        shell.Click(perGame.GameObject.FindChild("Tabs/Tactic")!);
        var setting = perGame._MOBATactic!.GetComponentInChildren<UIMobaTacticSetting>()!;
        // Index 2 is picked in both dropdowns so that the match panel and the settings overlay can
        // be checked for the same pair later on.
        Choose(shell, setting._laneDrop!, 2);
        Choose(shell, setting._gankDrop!, 2);
        Assert.Equal(UIText.GetText(MobaAttitudeTexts.LaneOptionKeys[2]), setting._laneDrop!.CaptionText!.Text);
        PlayFromBanPickTab(shell, perGame);

        var hud = MobaUIMain.Instance!;
        var team = MobaScene.Runner!.GetTeam(0)._team._data;
        Assert.Equal((2, 2), (OnIndex(hud._laneToggles), OnIndex(hud._jungleToggles)));
        // The panel's buttons carry the names every other screen gives the same values.
        Assert.Equal(MobaAttitudeTexts.LaneOptionKeys, hud._laneToggles.Select(t => t.GameObject.GetComponentInChildren<TextScript>()!._textKey));
        Assert.Equal(MobaAttitudeTexts.JungleOptionKeys, hud._jungleToggles.Select(t => t.GameObject.GetComponentInChildren<TextScript>()!._textKey));

        Click(shell, "Hud/Tactics/Edit");
        var panel = MatchScene.Root.FindChild("Overlays/TacticSetting")!.GetComponent<UIMobaDynamicTacticSetting>()!;
        // The settings open on the values in force, not on defaults, so confirming without a
        // change would keep them.
        Assert.Equal((2, 2), (panel.Setting!._laneDrop!.Value, panel.Setting._gankDrop!.Value));
        AssertStandsStill(shell, "The tactic settings");
        Choose(shell, panel.Setting._laneDrop, 0);
        Choose(shell, panel.Setting._gankDrop, 1);
        // Noted while the match is still held, because the confirmed settings are stored under the
        // tick at which they were applied.
        var tick = MobaScene.Runner.TickCount;
        Click(shell, "Overlays/TacticSetting/Panel/Confirm");
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal((0, 1), (team.Attitude_Lane, team.Attitude_Jungle));
        // The first two stored numbers are lane and jungle, here 0 and 1, and only these are
        // compared.
        Assert.Equal([0, 1], MobaScene.Runner._coreGame!._team1TacticSettings[tick].Take(2));
        Assert.Equal((0, 1), (OnIndex(hud._laneToggles), OnIndex(hud._jungleToggles)));
        Assert.True(MobaScene.Runner._bPlay);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_quick_result_plays_a_whole_best_of_three_at_once_and_its_score_box_lies_over_the_main_screen()
    {
        using var shell = new ShellFixture();
        var perGame = ReachPreMatch(shell);
        var match = perGame.Match!;
        // Set before the click, so that the quick result has a whole series to play and not just
        // one game.
        match._gameSystem = EMCupCompetitionSystem.BO3;

        shell.Click(perGame.GameObject.FindChild("QuickResult")!);
        shell.RunUntil(() => shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));

        Assert.True(match.IsEnd);
        // A series ends when one side reaches the wins it needs, so a best of three closes at 2 :
        // 0 or 2 : 1 and the higher score equals WinCount.
        Assert.Equal(match.WinCount, Math.Max(match.result.scroe[0], match.result.scroe[1]));
        Assert.False(shell.Shown(UIModelName.PerGame));
        var box = shell.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top);
        Assert.Contains($"{match.result.scroe[0]} : {match.result.scroe[1]}", box._content!.PlainText);
        shell.Click(box._btnConfirm!.GameObject);
        Assert.False(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
        Assert.True(shell.Shown(UIModelName.GameMain));
        // A finished match must not lead back to the pre-match screen when the game is continued.
        Assert.NotEqual(ContinueRoute.PreMatch, shell.Game.Continue());
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_pre_match_screen_a_match_day_opens_shows_its_texts_at_once_and_takes_Quick_result_while_the_days_panel_slides_away()
    {
        using var shell = new ShellFixture();
        // Calls the other class's helper directly, because the one in this class would wait until
        // the day's panel has gone.
        BanPickScreenTests.ReachPreMatch(shell);
        var perGame = shell.Screen<UIPerGame>(UIModelName.PerGame);
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top), "the days' panel is still on its way out");
        // A label starting with this prefix still shows a text key in place of its text. Hidden
        // labels are left out.
        Assert.DoesNotContain(perGame.GameObject.GetComponentsInChildren<Label>(), l => l.GameObject.ActiveInHierarchy && l.Text.StartsWith("STRINGS.", StringComparison.Ordinal));

        shell.Click(perGame.GameObject.FindChild("QuickResult")!);
        // Checked again after the click, to prove that the click landed while the panel was still
        // sliding.
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.RunUntil(() => shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
        Assert.True(perGame.Match!.IsEnd);
    }

    [Fact]
    public void Next_goes_on_from_the_tab_the_player_chose()
    {
        using var shell = new ShellFixture();
        var perGame = ReachPreMatch(shell);
        shell.Click(perGame.GameObject.FindChild("Tabs/Lineup")!);
        shell.Click(perGame.GameObject.FindChild("Start")!);
        // From the lineup tab the button moves on to tab 3. Only from the ban/pick tab does it
        // leave the screen.
        Assert.Equal(3, perGame.CurrentTab);
        Assert.True(perGame.AllToggles[3].IsOn);
        shell.Click(perGame.GameObject.FindChild("Tabs/BP")!);
        shell.Click(perGame.GameObject.FindChild("Start")!);
        Assert.True(shell.Shown(BanPickScreen));
    }

    [Fact]
    public void Dialogs_and_overlays_hold_the_match_and_give_back_the_play_or_pause_the_player_had_set()
    {
        using var shell = new ShellFixture();
        var perGame = ReachPreMatch(shell);
        PlayFromBanPickTab(shell, perGame);
        var runner = MobaScene.Runner!;

        Click(shell, "Controls/Play");
        Assert.False(runner._bPlay);
        // Opens and closes an overlay over a match the player had paused: closing must not start
        // the clock.
        Click(shell, "Controls/Statistic");
        Click(shell, "Overlays/Statistic/Panel/Close");
        AssertStandsStill(shell, "Closing the statistics of a paused match");
        Click(shell, "Controls/Play");
        Assert.True(runner._bPlay);

        Click(shell, "Controls/Statistic");
        AssertStandsStill(shell, "The statistics");
        Click(shell, "Overlays/Statistic/Panel/Close");
        Assert.True(runner._bPlay);

        Click(shell, "Hud/Tactics/Edit");
        // The settings lie over the controls: the finish button beside them takes no click.
        Click(shell, "Controls/Finish");
        Assert.False(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.gametop));
        // Escape brings up the finish question on top of the settings, so two things now hold the
        // match at once.
        shell.PressKey(Key.Escape);
        Assert.True(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.gametop));
        AssertStandsStill(shell, "The question over the tactic settings");
        shell.Click(shell.UI.GetUI(UIModelName.Dialog, UIManager.CanvasType.gametop)!.GameObject.FindChild("Panel/Buttons/Confirm")!);
        // One answer releases both holds, since the match had been playing before the settings
        // were opened.
        Assert.True(runner._bPlay);

        Click(shell, "Controls/Finish");
        Assert.True(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.gametop));
        AssertStandsStill(shell, "The finish question");
        shell.Click(shell.UI.GetUI(UIModelName.Dialog, UIManager.CanvasType.gametop)!.GameObject.FindChild("Panel/Buttons/Cancel")!);
        Assert.True(runner._bPlay);
        var tick = runner.TickCount;
        // The play flag alone does not prove that the clock moves, so this waits for a real tick.
        shell.RunUntil(() => runner.TickCount > tick);

        // Statistics opened while a fight's marker shows: the fight is settled under them, and the match waits.
        Click(shell, "Controls/Speed");
        // The match end also stops the wait, so a match without a fight fails at the next line
        // rather than running into the limit.
        shell.RunUntil(() => runner._bBattle || runner._matchEnd, 400_000);
        Assert.True(runner._bBattle);
        Click(shell, "Controls/Statistic");
        // The fight runs to its end under the statistics, and only then must the clock stand
        // still.
        shell.RunUntil(() => !runner._bBattle);
        AssertStandsStill(shell, "A fight settled under the statistics");
        Click(shell, "Overlays/Statistic/Panel/Close");
        Assert.True(runner._bPlay);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_panel_keeps_the_form_the_player_chose_when_the_middle_game_opens_the_lanes_tab()
    {
        using var shell = new ShellFixture();
        var perGame = ReachPreMatch(shell);
        PlayFromBanPickTab(shell, perGame);
        var runner = MobaScene.Runner!;
        var hud = MobaUIMain.Instance!;
        var early = MatchScene.Root.FindChild("Hud/Tactics/Early")!;
        // The second form is not offered at the start, so its appearance later marks the middle
        // game.
        Assert.False(hud._formToggles[1].GameObject.ActiveSelf);
        Click(shell, "Controls/Speed");
        shell.RunUntil(() => hud._formToggles[1].GameObject.ActiveSelf || runner._matchEnd, 400_000);
        Assert.False(runner._matchEnd);
        Assert.Equal(MobaEventController.Period.Middle, runner.EventController!.period);
        // One more frame lets the panel react to the new period before its forms are checked.
        shell.Host.Step();
        Assert.True(early.ActiveSelf);
        // The new tab becomes available, but the panel does not switch to it by itself.
        Assert.False(hud.LateFormShown);

        Click(shell, "Hud/Tactics/Forms/Late");
        Assert.True(hud.LateFormShown);
        Assert.False(early.ActiveSelf);
        Assert.True(MatchScene.Root.FindChild("Hud/Tactics/Late")!.ActiveSelf);
        Assert.False(hud._formToggles[0].IsOn);
        Click(shell, "Hud/Tactics/Forms/Early");
        Assert.True(early.ActiveSelf);
        Assert.Empty(shell.Errors);
    }
}
