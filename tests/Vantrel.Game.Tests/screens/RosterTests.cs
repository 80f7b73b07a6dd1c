/*
 * Drives the roster screen on which a new team is put together, through the ClubScreens fixture
 * and its running game. Most tests call StartToRoster, press the screen's buttons or call its Show
 * methods, and then compare the cards with the game's own team and staff data. The Roster helper
 * reads the player's team again at each call, because a draw can change who is on it. The last
 * tests leave the roster itself: they call the static GetStaffConfig with edited table rows, and
 * check the separate team dialog.
 */
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class RosterTests
{
    /// <summary>
    /// Resolves the member ids in their stored order, which is also the slot order the tests count
    /// on: index 0 is the first starter. The list is a snapshot, but the members in it are the live
    /// objects, so writing to one changes the game.
    /// </summary>
    private static List<EMTeamMember> Roster(ClubScreens screens) =>
        screens.Game.GetPlayerTeam()!._data.members.Select(id => screens.Game.GetTeamMember(id)!).ToList();

    [Fact]
    public void A_draw_puts_one_member_of_each_position_in_the_starter_slots_on_fresh_contracts()
    {
        using var screens = new ClubScreens();
        var roster = screens.StartToRoster();

        // The draw is random, so one good result proves little. Repeating it also shows that a
        // draw does not pile up contracts, since every member must still hold a single one after
        // the fourth press.
        for (var i = 0; i < 4; i++)
        {
            roster._btnRandomTeammember!.Press();
            var members = Roster(screens);
            Assert.Equal(["Top", "Jungle", "Mid", "Adc", "Support"], members.Take(5).Select(m => m._data.position[0]));
            Assert.All(members, m => Assert.Single(m._contracts));
            Assert.All(members, m => Assert.Equal(2, m._contracts[0].seasons));
            // The expected line-up type depends on the slot alone: a team of seven gives 0, 0, 0,
            // 0, 0, 1, 1.
            Assert.Equal(members.Select((_, slot) => slot < 5 ? 0 : 1), members.Select(m => m.GetLineupType()));
        }
    }

    [Fact]
    public void Each_card_shows_its_slot_and_the_cards_beyond_the_roster_are_hidden()
    {
        using var screens = new ClubScreens();
        var roster = screens.StartToRoster();
        var members = Roster(screens);

        // The screen holds cards that may have no member, and these are inactive. Counting only
        // active cards makes the count, the ids and the names line up one to one with the roster,
        // the names being the slot numbers "0", "1" and so on.
        var shown = roster._members.Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Equal(members.Count, shown.Count);
        Assert.Equal(members.Select(m => m._data.id), shown.Select(c => c._member!._data.id));
        Assert.Equal(Enumerable.Range(0, members.Count).Select(i => i.ToString()), shown.Select(c => c.GameObject.Name));
    }

    [Fact]
    public void Seven_cards_fill_a_row_of_five_then_start_the_second_row_under_the_first()
    {
        using var screens = new ClubScreens();
        var roster = screens.StartToRoster();
        var team = screens.Game.GetPlayerTeam()!;
        // Repeats the first member's id until there are seven entries. Duplicates do no harm here
        // because only card positions are checked, and a team that already has seven is left as it
        // is.
        while (team._data.members.Count < 7)
        {
            team._data.members.Add(team._data.members[0]);
        }

        // The ids were added straight to the data, so the cards must be laid out again before
        // their positions are read.
        roster.ShowTeamMember();

        var first = (Vantrel.Engine.UI.RectTransform)roster._members[0].Transform;
        var positions = roster._members.Take(7).Select(c => ((Vantrel.Engine.UI.RectTransform)c.Transform).AnchoredPosition).ToList();
        // One step is a card's width plus the gap. Card 4 ends the first row four steps to the
        // right, card 5 returns to the first card's X, and card 6 stands under card 1. Y grows
        // upwards, so the second row is a height plus a gap less.
        var step = first.Width + roster._deltaWidth;
        Assert.Equal(first.AnchoredPosition.X + 4 * step, positions[4].X, 3);
        Assert.Equal(first.AnchoredPosition.X, positions[5].X, 3);
        Assert.Equal(first.AnchoredPosition.Y - (first.Height + roster._deltaHeight), positions[5].Y, 3);
        Assert.Equal(positions[1].X, positions[6].X, 3);
    }

    [Fact]
    public void One_coach_and_one_observer_are_hired_after_every_opening()
    {
        using var screens = new ClubScreens();
        var roster = screens.StartToRoster();
        // Opening the screen has already hired a coach, so this further draw must replace that
        // one. If it added instead, the single-entry checks below would fail.
        roster.RandomCoach();
        roster.RandomObserver();

        var staff = screens.Game._staffManager;
        Assert.Single(staff.coaches);
        Assert.Single(staff.observers);
        Assert.NotEmpty(screens.Game.GetStaff(staff.coaches[0])!._contracts);
        Assert.True(roster._coaches[0].GameObject.ActiveSelf);
        Assert.Equal(staff.coaches[0], roster._coaches[0]._staffId);
        Assert.Equal(staff.observers[0], roster._observers[0]._staffId);
    }

    [Fact]
    public void Back_restores_the_names_given_since_opening_and_returns_to_the_league_choice()
    {
        using var screens = new ClubScreens();
        var roster = screens.StartToRoster();
        var first = Roster(screens)[0];
        // Both strings are taken before the renaming, because the member object is live and would
        // otherwise give back only the new names.
        var (name, nick) = (first._data.name, first._data.nickName);
        first._data.name = "Renamed";
        first._data.nickName = "Nick";

        roster._btnBack!.Press();

        Assert.Equal((name, nick), (first._data.name, first._data.nickName));
        Assert.True(screens.Manager.GetUI(UIModelName.LeagueSelect, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
        Assert.False(roster.GameObject.ActiveSelf);
    }

    [Fact]
    public void Opening_again_draws_the_abilities_again_but_keeps_names()
    {
        using var screens = new ClubScreens();
        var roster = screens.StartToRoster();
        // The abilities are joined into a string so that the snapshot holds values. Keeping the
        // list itself could compare the same object with itself after the second draw.
        var before = Roster(screens).Select(m => (m._data.name, m._data.nickName, string.Join(",", m._data.abilityNew))).ToList();

        roster._btnBack!.Press();
        roster = screens.ChooseLeague(2);

        var after = Roster(screens).Select(m => (m._data.name, m._data.nickName, string.Join(",", m._data.abilityNew))).ToList();
        Assert.Equal(before.Select(b => (b.name, b.nickName)), after.Select(a => (a.name, a.nickName)));
        // Compares the whole sequence, so a member who happens to draw the same abilities twice
        // does not fail the test; only an unchanged roster does.
        Assert.NotEqual(before.Select(b => b.Item3), after.Select(a => a.Item3));
    }

    [Fact]
    public void An_unknown_staff_row_is_logged_and_changes_nothing()
    {
        using var screens = new ClubScreens();
        // The three values are passed by ref and filled with recognisable contents, so a write
        // made before the unknown id is noticed would show.
        var (name, nation, head) = ("Kept", EMNation.CHN, "kept.png");

        UITeamInit.GetStaffConfig(987654, ref name, ref nation, ref head);

        Assert.Equal(("Kept", EMNation.CHN, "kept.png"), (name, nation, head));
        Assert.Contains(screens.Ui.Errors, e => e.Contains("GetStaffConfig Error: Staff ID = 987654"));
    }

    [Fact]
    public void A_nation_too_long_for_the_coach_card_ends_in_an_ellipsis_with_the_whole_name_in_its_hint()
    {
        using var screens = new ClubScreens();
        var roster = screens.StartToRoster();
        var coach = screens.Game.GetStaff(screens.Game._staffManager.coaches[0])!;
        // A name too wide for the label. The three checks on it belong together: the text is cut,
        // it keeps its beginning, and what remains with the ellipsis fits the label's width.
        coach._data.nation = EMNation.BIH;
        roster.ShowCoach();

        var nation = roster._coaches[0]._nation!;
        Assert.EndsWith(TextCut.Ellipsis, nation.Text);
        Assert.StartsWith("Bosnia", nation.Text);
        Assert.True(nation.PreferredWidth <= nation.RectTransform.Rect.Width);
        Assert.Equal("Bosnia and Herzegovina", nation.GameObject.GetComponent<UIHintCustom>()!._content);

        // The same label and hint are used again for a short name, which shows that the hint is
        // emptied and does not keep the previous full name.
        coach._data.nation = EMNation.CHN;
        roster.ShowCoach();
        Assert.Equal("China", nation.Text);
        Assert.Empty(nation.GameObject.GetComponent<UIHintCustom>()!._content);
    }

    [Fact]
    public void A_staff_row_without_a_nation_gets_a_random_real_nation()
    {
        using var screens = new ClubScreens();
        // The table and then the row are replaced with what TableCopy.Of returns before the nation
        // is blanked, so the edit is made on those objects and GetStaffConfig finds it through
        // CfgManager.Instance.
        var staffs = CfgManager.Instance.AllStaffs = TableCopy.Of(CfgManager.Instance.AllStaffs);
        var first = staffs.CfgStaffData.Keys.First();
        var row = staffs.CfgStaffData[first] = TableCopy.Of(staffs.CfgStaffData[first]);
        row.nation = string.Empty;
        // The nation is picked at random, so an unset or undefined value might turn up only now
        // and then. Fifty passes make that likely to be seen, and the variables start from NONE
        // each time so that an earlier result cannot stand in for a missing one.
        for (var i = 0; i < 50; i++)
        {
            var (name, nation, head) = ("", EMNation.NONE, "");

            UITeamInit.GetStaffConfig(row.id, ref name, ref nation, ref head);

            Assert.NotEqual(EMNation.NONE, nation);
            Assert.True(Enum.IsDefined(nation));
        }
    }

    [Fact]
    public void The_further_team_dialog_only_closes()
    {
        using var screens = new ClubScreens();
        screens.Manager.Command(UIOperation.Show, UIModelName.CreateTeam, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        var dialog = screens.Ui.Screen<UICreateTeam>(UIModelName.CreateTeam);
        // Counted before confirming, so the equal count afterwards shows that the button closed
        // the dialog without adding a club.
        var clubs = CfgManager.Instance.AllClubs.AllClubData.Count;

        dialog._btnConfirm!.Press();

        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal(clubs, CfgManager.Instance.AllClubs.AllClubData.Count);
    }
}
