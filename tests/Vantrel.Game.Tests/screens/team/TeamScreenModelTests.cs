/*
 * Opens the player's team screen and the screen of another club on a fresh career for each test,
 * and compares the widgets with the game's own data. A test builds its ScreenCareer, may rewrite
 * team data first, opens a screen by model name with or without a team id, and then reads the
 * screen's inner widgets. Presses, closings and tab changes are followed by a host step before
 * their result is read. The career is disposed when the test ends, so the edited teams never reach
 * another test.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Team;

/// <summary>The team screens on a career some weeks into its season, with matches behind and ahead.</summary>
public class TeamScreenModelTests
{
    [Fact]
    public void The_home_lists_past_matches_newest_first_each_teams_own_next_match_and_the_standings_at_its_row()
    {
        using var career = new ScreenCareer();
        var game = career.Game;
        var own = game.GetPlayerTeam()!;
        var home = career.Open<UITeam>(UIModelName.Team, own._data.id)._home!;

        // The list runs from oldest to newest, so its last entry must be the first visible row.
        // The check for a non-empty list keeps past[^1] valid and makes the history panel the
        // expected one.
        var past = own.GetPastRecordMatch(own._data.id);
        Assert.NotEmpty(past);
        Assert.True(home._fightHistory!.GameObject.ActiveSelf);
        Assert.False(home._noHistory!.ActiveSelf);
        // The child named "Row" is passed over, so the first active child left is the first filled
        // row.
        var firstRow = home._fightHistory.GameObject.FindChild("Viewport/Content")!.Children.First(r => r.ActiveSelf && r.Name != "Row");
        var newest = past[^1];
        Assert.Equal(newest.result.scroe[0] + " - " + newest.result.scroe[1], firstRow.GetComponent<UICalenderDayMatchItem>()!._vs!.Text);
        Assert.Equal(own.GetCurrentLeagueRankData().Count, home._leagueRankData.Count);

        // The home panel fetched above is read again after each opening, so the loop relies on the
        // screen being reused for another team id. The next-game panel and the no-match notice
        // must be opposites for every rival tried.
        foreach (var id in own.GetCurrentLeague()!.GetCurrentSeason()!.teams.Where(id => !game.IsPlayerTeam(id)).Take(3))
        {
            career.Open<UITeam>(UIModelName.Team, id);
            var next = game.GetTeam(id)!.GetNextMatch();
            Assert.Equal(next != null, home._nextGame!.GameObject.ActiveSelf);
            Assert.Equal(next == null, home._noMatch!.ActiveSelf);
            Assert.True(next == null || next.Team1Id == id || next.Team2Id == id);
            // The negated "or" demands that all three controls are hidden, since a team that is
            // not the player's offers none of them.
            Assert.False(home._btnRecruit!.GameObject.ActiveSelf || home._coach!.GameObject.ActiveSelf || home._btnSchdule!.GameObject.ActiveSelf);
        }
        Assert.Empty(career.Career.Errors);
    }

    [Fact]
    public void A_team_in_no_league_has_no_steps_or_standings_and_an_unknown_id_opens_nothing()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var own = game.GetPlayerTeam()!;
        var outside = game._team.Values.First(t => !t.IsPlayerTeam());
        // The game type is changed before the screen opens, because the league widgets are filled
        // from it on opening.
        outside._data.game = EMGameType.DEFAULT;
        var screen = career.Open<UITeam>(UIModelName.Team, outside._data.id);

        Assert.False(screen._home!._nextTeam!.Interactable || screen._home._lastTeam!.Interactable);
        Assert.False(screen._home._league!.GameObject.ActiveSelf);
        Assert.False(screen._home._leagueIcon!.GameObject.ActiveSelf);

        // The screen is closed first, so that its inactive state after the unknown id shows a
        // refusal and not a leftover of the earlier opening.
        screen.BtnClose();
        career.Career.Host.Step();
        var refused = career.Open<UITeam>(UIModelName.Team, 987654);
        Assert.False(refused.GameObject.ActiveSelf);
        Assert.Contains(career.Career.Errors, e => e.Contains("987654"));

        var shown = career.Open<UITeam>(UIModelName.Team);
        Assert.True(shown.GameObject.ActiveSelf);
        Assert.Same(own, shown._team);
    }

    [Fact]
    public void Another_clubs_screen_fills_its_rows_on_opening_keeps_its_team_without_argument_and_opens_a_clicked_member()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var other = game.GetTeam(game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.teams.First(id => !game.IsPlayerTeam(id)))!;
        // Members are cut from the end, so indexes 0 to 6 stay as they were. The loop only
        // removes, so "7/10" and the seven rows need a club that starts with at least seven
        // members.
        while (other._data.members.Count > 7)
        {
            other._data.members.RemoveAt(other._data.members.Count - 1);
        }
        var screen = career.Open<UITeamAI>(UIModelName.TeamAI, other._data.id);
        var home = screen._home!;
        Assert.Same(other, home._team);
        Assert.Equal("7/10", home._playerNombre!.Text);
        Assert.Equal(Utility.FormatStoredDate(other.GetClub()!._data.founded), home._founded!.Text);
        Assert.NotEmpty(home._founded.Text);
        var rows = home._players!.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf && r.Name != "Row").ToList();
        Assert.Equal(7, rows.Count);

        // Rows are named by member index, so the row "3" is the fourth one and must open
        // members[3].
        var third = rows.Single(r => r.Name == "3");
        third.GetComponent<Button>()!.Press();
        career.Career.Host.Step();
        Assert.Equal(3, home._players.SelectedIndex);
        Assert.Equal(other._data.members[3], career.UI.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)!.member!._data.id);

        career.Open<UITeamAI>(UIModelName.TeamAI);
        Assert.Same(other, screen._team);
        Assert.Same(other, home._team);
    }

    [Fact]
    public void The_ranking_tab_runs_from_the_most_points_and_colours_rows_by_parity_with_the_team_in_its_own_colour()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var teams = game._team.Values.Where(t => t._data.game == EMGameType.MOBA).ToList();
        // Distinct points rule out ties. With 10 teams the last gets 9 and leads, and teams[^2]
        // gets 8 and must stand second.
        for (var i = 0; i < teams.Count; i++)
        {
            teams[i]._data.points = i;
        }
        var shown = teams[^2];
        var screen = career.Open<UITeamAI>(UIModelName.TeamAI, shown._data.id);
        screen._center!.ShowView(1);
        career.Career.Host.Step();
        var rank = screen._rank!;
        Assert.Equal(teams.Count - 1, rank._rankTeams[0]._data.points);
        Assert.Same(shown, rank._rankTeams[1]);

        var item = rank._rank!.GameObject.FindChild("Viewport/Content")!.Children.First(r => r.Name != "Row").GetComponent<UITeamRankItem>()!;
        // Each entry holds the rank, whether the row is the shown team, and the expected colour.
        // Rank 1 is odd and takes color2, rank 2 is even and takes color1, and the own colour wins
        // over both.
        var colours = new[] { (1, false, item.color2), (2, false, item.color1), (1, true, item.selfColor), (2, true, item.selfColor) };
        foreach (var (index, self, colour) in colours)
        {
            item.Show(index, shown, self);
            Assert.Equal(colour, item._bg!.Color);
            Assert.Equal(EMUtility.GetRankStr(index), item._rank!.Text);
        }
    }
}
