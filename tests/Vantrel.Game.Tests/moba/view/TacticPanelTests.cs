/*
 * Tests the team's tactics in three places: the pre-match tab, the career's settings window and
 * the running match. The controls write straight into the player's team data, so the tests change
 * a control and read the team. The match test also checks that a change is stored under the tick
 * it was made at, and that a replay of the record file reaches the same length and kills.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Moba.BanPick;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class TacticPanelTests
{
    [Fact]
    public void The_pre_match_tactic_tab_writes_attitudes_and_custom_lanes_into_the_team_and_warns_of_positions_without_a_lane()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        var perGame = shell.Screen<UIPerGame>(UIModelName.PerGame);
        // Start moves the pre-match screen on by one step until the tactic tab, index 3, is
        // reached.
        while (perGame.CurrentTab < 3)
        {
            shell.Press(UIModelName.PerGame, "Start");
        }
        var setting = perGame._MOBATactic!.GetComponentInChildren<UIMobaTacticSetting>()!;
        var team = shell.Game.GetPlayerTeam()!._data;
        var grid = setting.Grid!;
        Assert.Equal("", setting.Warning);
        // Pairs are lane and position: by default lane 0 holds position 0, lane 1 holds 1 and 2,
        // and lane 2 holds 3 and 4. Every position has a lane, hence the empty warning above.
        Assert.All(new[] { (0, 0), (1, 1), (1, 2), (2, 3), (2, 4) }, c => Assert.True(grid[c.Item1, c.Item2].IsOn));
        for (var lane = 0; lane < MobaLaneGrid.Lanes; lane++)
        {
            // The argument true includes inactive children, as the custom panel may still be
            // hidden here.
            Assert.Equal(["Top", "Jungle", "Mid", "Marksman", "Support"],
                Enumerable.Range(0, MobaLaneGrid.Positions).Select(p => grid[lane, p].GameObject.GetComponentInChildren<Vantrel.Engine.UI.Label>(true)!.Text));
        }

        setting._laneDrop!.Value = 2;
        Assert.Equal(2, team.Attitude_Lane);
        Assert.Equal(UIText.GetText("STRINGS.SIMBATTLE.LANDES6"), setting._laneDropText!.Text);

        setting._toggleCustom!.IsOn = true;
        Assert.True(team.IsCustomLane);
        Assert.True(setting._panelCustom!.ActiveInHierarchy);
        // A position has one lane at a time: switching position 1 on in lane 0 switches it off in
        // lane 1, and CustomLane[1] becomes 0.
        grid[0, 1].isOn = true;
        Assert.False(grid[1, 1].IsOn);
        Assert.Equal(0, team.CustomLane[1]);
        // Lane 2 was the one lane of position 3, so switching it off leaves the position without
        // any and the warning names it.
        grid[2, 3].isOn = false;
        var marksman = UIText.GetText(MobaLaneGrid.PositionKey(3));
        Assert.Contains("<color=red>" + marksman + "</color>", setting.Warning);
        grid[2, 4].isOn = false;
        // Positions without a lane are joined in one red tag by a comma with no space, in position
        // order.
        Assert.Contains("<color=red>" + marksman + "," + UIText.GetText(MobaLaneGrid.PositionKey(4)) + "</color>", setting.Warning);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_tactic_settings_window_shows_the_players_team_each_time_and_closes_by_its_frame()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Tacticians");
        UIShell.ShowStack(UIModelName.MobaTacticSettings);
        shell.Host.Step();
        var window = shell.Screen<UIMobaTacticSettingsWindow>(UIModelName.MobaTacticSettings);
        Assert.True(window.GameObject.ActiveInHierarchy);
        // Compares references: the window must edit the career's own team and not a copy.
        Assert.Same(shell.Game.GetPlayerTeam(), window._settings!.Team);
        Assert.Equal(UIText.GetText(UIMobaTacticSettingsWindow.TitleKey), window._center!._title!.Text);
        shell.Press(UIModelName.MobaTacticSettings, "Center/Close");
        Assert.False(shell.Shown(UIModelName.MobaTacticSettings));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void In_a_match_the_attitudes_are_recorded_under_their_tick_a_cancelled_change_is_restored_and_a_replay_repeats_the_game()
    {
        using var scene = new MatchScene();
        var runner = scene.Runner;
        var hud = scene.Hud;
        var team = runner.GetTeam(0)._team._data;
        team.Attitude_Lane = 1;
        // Puts the toggles in line with the attitude set above without raising their event, so the
        // change to index 2 below is the first one made through the HUD.
        hud._laneToggles[1].SetIsOnWithoutNotify(true);
        // Paused so that the tick read next is still the current one when the changes are
        // recorded.
        runner._bPlay = false;
        var tick = runner.TickCount;
        hud._laneToggles[2].IsOn = true;
        Assert.Equal(2, team.Attitude_Lane);
        // Settings are stored by tick; slot 0 holds the lane attitude and slot 1, checked further
        // down, the jungle attitude.
        Assert.Equal(2, runner._coreGame!._team1TacticSettings[tick][0]);
        Assert.True(hud.mabaGame!.Effect[0]!.ActiveSelf);
        Assert.False(hud.mabaGame.Effect[1]!.ActiveSelf);

        scene.Press("Hud/Tactics/Edit");
        var panel = scene.Part<UIMobaDynamicTacticSetting>("Overlays/TacticSetting");
        Assert.True(panel.GameObject.ActiveInHierarchy);
        var jungle = team.Attitude_Jungle;
        // Picks a different value within 0 to 2: 0 gives 1, and 2 wraps round to 0.
        panel.Setting!._gankDrop!.Value = (jungle + 1) % 3;
        Assert.NotEqual(jungle, team.Attitude_Jungle);
        scene.Press("Overlays/TacticSetting/Panel/Cancel");
        // Cancelling after a change asks first; the old values return once the dialog is
        // confirmed.
        scene.Shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.gametop);
        Assert.Equal(jungle, team.Attitude_Jungle);
        // The record has to be restored along with the team, or the replay would apply the
        // cancelled attitude at this tick.
        Assert.Equal(jungle, runner._coreGame._team1TacticSettings[tick][1]);
        Assert.False(panel.GameObject.ActiveSelf);
        // The match was paused when the settings opened, and stays so.
        Assert.False(runner._bPlay);

        scene.FinishAtOnce();
        // ToArray takes the numbers now, before the scene is left and a replay takes its place.
        var kills = runner._coreGame._teams.Select(t => t._statistics._kills).ToArray();
        var length = runner.TickCount;
        var file = scene.Match.ReplayFile[^1];
        scene.Press("Overlays/Result/Panel/Finish");
        scene.Shell.RunUntil(() => !MobaScene.IsLoaded(scene.Shell.Host.World));

        MobaGameRecord.LoadRecordStat(file);
        scene.Shell.RunUntil(() => MobaUIMain.Instance is { End: true });
        var replay = MobaScene.Runner!;
        Assert.True(replay._inReplay);
        Assert.Equal(length, replay.TickCount);
        Assert.Equal(kills, replay._coreGame!._teams.Select(t => t._statistics._kills));
        // The lane attitude set by hand is found under the same tick in the replay, so it came
        // from the record.
        Assert.Equal(2, replay._coreGame._team1TacticSettings[tick][0]);
        Assert.True(scene.Part<SimUIGameEndResult>("Overlays/Result").GameObject.ActiveInHierarchy);
        Assert.Empty(scene.Shell.Errors);
    }
}
