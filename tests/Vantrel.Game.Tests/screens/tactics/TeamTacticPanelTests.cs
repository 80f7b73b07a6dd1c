/*
 * Checks the MOBA tactic panel on the tactic tab of the tactics screen, from its controls down to
 * the team data they write. The test of saving and loading, which needs menus, runs in a full
 * ShellFixture and reaches the panel by clicks through OpenTacticTab. The other tests open the
 * screen directly in a ScreenCareer and switch to the tab themselves. Panel and test work on the
 * same player team, so results are read from its instructions, member order and hero picks, or
 * from what the rows then show.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.Screens.Tactics;

public class TeamTacticPanelTests
{
    /// <summary>
    /// Starts from the main screen, so other screens must be closed first. The test calls it again
    /// after loading instead of reusing the panel it got before saving.
    /// </summary>
    private static UITeamTacticMOBA OpenTacticTab(ShellFixture shell)
    {
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain).MainButtons["artifice"].GameObject);
        var screen = shell.Screen<UITacticsDevelop>(UIModelName.TacticsDevelop);
        Assert.True(screen.GameObject.ActiveSelf);
        shell.Click(screen._tacticTab!.GameObject);
        Assert.True(screen.TacticShown);
        return screen._tactic!._mobaTactic!;
    }

    [Fact]
    public void Attitudes_chosen_on_the_tactic_tab_reach_the_instructions_and_survive_saving_and_loading()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Tacticians");
        var panel = OpenTacticTab(shell);
        // The stored values carry the names the pre-match tab and the match give them.
        Assert.Equal(MobaAttitudeTexts.LaneOptionKeys.Select(UIText.GetText), panel._laneTopDrop!.Options.Select(o => o.Text));
        Assert.Equal(MobaAttitudeTexts.JungleOptionKeys.Select(UIText.GetText), panel._gankJungleDrop!.Options.Select(o => o.Text));

        // The two values differ, so a mix-up of lane and jungle would show: entry 0 of the
        // instructions takes the lane's 0 and entry 1 the jungle's 2.
        panel._gankJungleDrop!.Value = 2;
        panel._laneTopDrop!.Value = 0;

        var instruction = shell.Game.GetPlayerTeam()!._data.mobaLineupData!.teamInstruction;
        Assert.Equal((0, 2), (instruction[0], instruction[1]));
        Assert.Equal(Language.Instance.GetText(MobaAttitudeTexts.JungleDescriptionKeys[2]), panel._gankJungleText!.Text);
        Assert.Equal(Language.Instance.GetText(MobaAttitudeTexts.LaneDescriptionKeys[0]), panel._laneTopText!.Text);
        // If the text were missing, both sides of the comparisons above could hold the same raw
        // key and still be equal; this rules that out.
        Assert.DoesNotContain("STRINGS.", panel._gankJungleText.Text, StringComparison.Ordinal);

        // The career is saved from the pause menu, left for the login screen and entered again, so
        // the values checked below come from the save.
        shell.Press(UIModelName.TacticsDevelop, "Panel/Close");
        shell.SaveThroughPause();
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain));
        shell.CloseOpenedMailbox();

        var loaded = shell.Game.GetPlayerTeam()!._data;
        Assert.Equal((0, 2), (loaded.Attitude_Lane, loaded.Attitude_Jungle));
        panel = OpenTacticTab(shell);
        Assert.Equal((2, 0), (panel._gankJungleDrop!.Value, panel._laneTopDrop!.Value));
    }

    [Fact]
    public void The_ban_pick_toggles_show_and_set_the_mode_and_the_ban_slots_show_the_ban_list()
    {
        using var career = new ScreenCareer(days: 1);
        var team = career.Game.GetPlayerTeam()!;
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.Take(2).ToList();
        // A 0 in the ban list is an empty slot. The gap in the middle shows that heroes keep their
        // slot and do not close up: slots 0 and 2 are filled, and slots 3 to 5 lie beyond the
        // list.
        team._data.banList = [heroes[0], 0, heroes[1]];
        // Set before the screen opens, so that the first state of the toggles can be checked
        // against it: the first toggle stands for true, the second for false.
        GameManager.Instance!.isHand = true;
        var screen = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop);
        screen._tacticTab!.IsOn = true;
        var panel = screen._tactic!._mobaTactic!;
        var toggles = panel._handAuto!.Children.Select(c => c.GetComponent<Toggle>()!).ToList();

        Assert.Equal([true, false], toggles.Select(t => t.IsOn));
        var slots = panel._banSelect!.GameObject.Children.Select(s => s.Children[1]).ToList();
        Assert.Equal([true, false, true, false, false, false], slots.Select(s => s.ActiveSelf));

        toggles[1].IsOn = true;
        Assert.False(GameManager.Instance.isHand);
        toggles[0].IsOn = true;
        Assert.True(GameManager.Instance.isHand);

        // A team of another game type gets no MOBA panel.
        team._data.game = EMGameType.DEFAULT;
        screen._tactic.Show(team);
        Assert.False(panel.GameObject.ActiveSelf);
        team._data.game = EMGameType.MOBA;
        screen._tactic.Show(team);

        // The team is a MOBA team again by now, so the panel is back before its settings button is
        // pressed; the settings screen is looked up after a host step.
        panel._btnTacticSettingDetail!.Press();
        career.Career.Host.Step();
        Assert.True(career.UI.GetUI(UIModelName.MobaTacticSettings, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_roster_row_swaps_its_slot_with_the_member_picked_and_warns_of_a_starter_off_his_position()
    {
        using var career = new ScreenCareer(days: 1);
        var team = career.Game.GetPlayerTeam()!;
        var members = team.GetAllTeamMember();
        // Positions repeat every five members, so members 0 to 4 fit slots 0 to 4 and no row warns
        // at the start. A swap of two starters then puts both off their position.
        for (var k = 0; k < members.Count; k++)
        {
            members[k]._data.position = [((EMGamePositionMoba)(k % 5)).ToString()];
        }
        var screen = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop);
        screen._tacticTab!.IsOn = true;
        var panel = screen._tactic!._mobaTactic!;
        // Finds the row by the slot it shows, not by its place in the list, and looks it up anew
        // on each call.
        UITeamTacticMOBAPlayerItem Row(int slot) => panel._players!._items
            .Select(r => r.GetComponent<UITeamTacticMOBAPlayerItem>()!).First(r => r.GameObject.ActiveSelf && r._currentPlayerIndex == slot);
        Assert.All(Enumerable.Range(0, 5), slot => Assert.False(Row(slot)._shine!.ActiveSelf));

        Row(1)._changeBtn!.Press();
        var list = panel._lineupSelect!;
        Assert.True(list.IsShown);
        Assert.Equal(members.Count, list._playerList.Count(r => r.GameObject.ActiveSelf));
        // The select list follows the member order, so its row 2 is members[2], who already starts
        // in slot 2. Choosing him for slot 1 must therefore swap the two ids and not copy one.
        list._playerList[2].Press();

        Assert.Equal([members[2]._data.id, members[1]._data.id], team._data.members.Skip(1).Take(2));
        Assert.False(list.IsShown);
        Assert.True(Row(1)._shine!.ActiveSelf);
        Assert.True(Row(2)._shine!.ActiveSelf);
        Assert.True(panel._shineText!.ActiveSelf);
    }

    [Fact]
    public void A_bench_member_swapped_into_a_starter_slot_brings_his_best_heroes_to_its_picks()
    {
        using var career = new ScreenCareer(days: 1);
        var team = career.Game.GetPlayerTeam()!;
        // The signing gives the team a sixth member. Slots 0 to 4 are the starters, so he lands in
        // slot 5, the first of the bench.
        var signed = career.Game._team.Values.First(t => t != team && t.GetAllTeamMember().Count >= 5).GetAllTeamMember()[4];
        signed.TransferToTeam(team._data.id, 2, false, 0, null);
        var bench = team.GetAllTeamMember()[5];
        Assert.Same(signed, bench);
        // The bench slot has no picks, so exchanging the pick lists of the two slots could not
        // produce the heroes expected below; they have to come from the member himself.
        Assert.All(team._data.GetSlotPickList(5), h => Assert.Equal(0, h));
        // Heroes at level 0 are left out and at most four are taken, so the list may be shorter
        // than four; the zeros of unfilled picks are filtered out when comparing.
        var best = bench.GetHeroListSortedByLevel().Where(h => h.level > 0).Take(4).Select(h => h.hero).ToList();
        Assert.NotEmpty(best);
        var host = career.Career.Host;
        var screen = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop);
        ShellFixture.Click(host, screen._tacticTab!.GameObject);
        var panel = screen._tactic!._mobaTactic!;
        UITeamTacticMOBAPlayerItem Row(int slot) => panel._players!._items
            .Select(r => r.GetComponent<UITeamTacticMOBAPlayerItem>()!).First(r => r.GameObject.ActiveSelf && r._currentPlayerIndex == slot);

        ShellFixture.Click(host, Row(4)._changeBtn!.GameObject);
        ShellFixture.Click(host, panel._lineupSelect!._playerList[5].GameObject);

        Assert.Equal(bench._data.id, team._data.members[4]);
        Assert.Equal(best, team._data.GetPosHerosPick(4).Where(h => h > 0));
        // The row has a limited number of hero icons, so the count expected is the smaller of the
        // heroes picked and the icons there are.
        var shown = Row(4)._pickHeroes.Where(p => p._hero!.GameObject.ActiveSelf).ToList();
        Assert.Equal(Math.Min(best.Count, Row(4)._pickHeroes.Count), shown.Count);
    }

    /// <summary>
    /// The name gives the entry and the value its step: 0.3 becomes 1, while 0.6 and 1 both become
    /// 2. An entry of -1 stands for nothing written, as with the index 4 or a name that is no
    /// number; the last argument is then unused.
    /// </summary>
    [Theory]
    [InlineData("3", 0.6f, 3, 2)]
    [InlineData("1", 1f, 1, 2)]
    [InlineData("0", 0.3f, 0, 1)]
    [InlineData("4", 1f, -1, 0)]
    [InlineData("lane", 1f, -1, 0)]
    public void An_instruction_slider_writes_its_entry_and_keeps_the_attitudes_in_their_three_steps(string name, float value, int entry, int written)
    {
        using var career = new ScreenCareer(days: 1);
        var screen = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop);
        screen._tacticTab!.IsOn = true;
        var panel = screen._tactic!._mobaTactic!;
        var instruction = career.Game.GetPlayerTeam()!._data.mobaLineupData!.teamInstruction;
        // The handler changes the list in place, so a copy is needed for comparison. Comparing the
        // whole list also catches a write to a wrong entry.
        var before = instruction.ToArray();
        // The handler learns the entry from the name of the slider's game object, so a slider
        // outside the panel is enough.
        var slider = new Vantrel.Engine.Scene.GameObject(name).AddComponent<Slider>();
        slider.Value = value;

        panel.OnTeamInstruction1ValueChanged(slider);

        var expected = before.ToArray();
        if (entry >= 0)
        {
            expected[entry] = written;
        }
        Assert.Equal(expected, instruction);
    }
}
