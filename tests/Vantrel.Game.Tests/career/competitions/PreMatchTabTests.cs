/*
 * Drives the pre-match screen UIPerGame in a simulated career: ScreenCareer plays a number of days
 * and collects the player's matches as Stops, and a test picks one and opens the screen on it.
 * Toggle 0 is the cup tab, 1 the overview and 2 the line-up map. Opening goes through career.Open,
 * while hiding a screen or pressing a button is followed by Host.Step so that it takes effect
 * before the next check.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

[StartsEarly]
public class PreMatchTabTests
{
    [Fact]
    public void The_cup_tab_names_the_cup_matchs_stage_and_round_and_the_match_row_opens_its_cup()
    {
        using var career = new ScreenCareer(days: 160, seed: ScreenCareer.CupSeed);
        var match = career.Career.Stops.First(m => m._isCup);
        var cup = EMCup.GetCup(match._cupID)!;

        var screen = career.Open<UIPerGame>(UIModelName.PerGame, match, true);
        screen.AllToggles[0].IsOn = true;

        var round = screen._cupView!._round!.Text;
        // The label shows two spaces where the cup's text has a tab, so the same replacement is
        // needed before comparing.
        Assert.Equal(cup.GetMatchRoundIndexStr(match).Replace("\t", "  "), round);
        Assert.StartsWith(UIText.GetText(cup.Const.phaseName[0]), round);
        Assert.DoesNotContain("Game", round);
        // Only active rows count, since rows that are switched off can stay in the list. One row
        // is expected for each game in the match history.
        var games = screen._cupView._recordScroll!.GameObject.FindChild("Viewport/Content")!.Children.Count(r => r.ActiveSelf);
        Assert.Equal(match.result.history.Count, games);

        screen.AllToggles[1].IsOn = true;
        screen.GameObject.FindChild("Content/Overview/Body/Match/Cup")!.GetComponent<Vantrel.Engine.UI.Button>()!.Press();
        career.Career.Host.Step();
        Assert.Equal(match._cupID, career.UI.GetUI<UICup>(UIModelName.Cup, UIManager.CanvasType.normal)!.Id);
    }

    [Fact]
    public void The_overview_shows_a_return_matchs_first_meeting_as_a_row()
    {
        using var career = new ScreenCareer(days: 80);
        var player = career.Game.GetPlayerTeam()!._data.id;
        int Opponent(EMMatch m) => m.Team1Id == player ? m.Team2Id : m.Team1Id;
        var league = career.Career.Stops.Where(m => !m._isCup).ToList();
        // Finds the first league match whose opponent already appeared earlier: with opponents A,
        // B, A it is the third, as Take(2) holds the first A.
        var rematch = league.Select((m, i) => (m, i)).First(x => league.Take(x.i).Any(p => Opponent(p) == Opponent(x.m))).m;

        var screen = career.Open<UIPerGame>(UIModelName.PerGame, rematch, true);
        screen.AllToggles[1].IsOn = true;

        var meetings = screen._MOBAOverview!.PastMeetings;
        Assert.NotEmpty(meetings);
        Assert.All(meetings, m => Assert.Contains(Opponent(rematch), new[] { m.Team1Id, m.Team2Id }));
        var rows = screen._MOBAOverview._pastRecord!.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf);
        Assert.Equal(meetings.Count, rows.Count());

        // A first meeting shown next keeps no card of the last one under its line.
        var stranger = career.Game._team.Keys.First(id => id != player && career.Game.GetPlayerTeam()!.GetPastRecordMatch(id).Count == 0);
        // The ids are changed on a clone, so the career's own match keeps its opponent.
        var first = rematch.Clone();
        // The player may stand on either side, so the stranger replaces whichever team is the
        // opponent.
        if (first.Team1Id == player)
        {
            first._team2Id = stranger;
        }
        else
        {
            first._team1Id = stranger;
        }
        // The screen is hidden and opened again to show that rows from the rematch do not linger
        // when there is no past meeting.
        career.UI.Command(UIOperation.HideStack, UIModelName.PerGame, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        career.Career.Host.Step();
        screen = career.Open<UIPerGame>(UIModelName.PerGame, first, true);
        screen.AllToggles[1].IsOn = true;
        Assert.Empty(screen._MOBAOverview!.PastMeetings);
        Assert.DoesNotContain(screen._MOBAOverview._pastRecord!.GameObject.FindChild("Viewport/Content")!.Children, r => r.ActiveSelf);
        Assert.True(screen._MOBAOverview._noRecord!.ActiveSelf);
    }

    [Fact]
    public void The_cup_and_overview_tabs_of_a_cup_match_light_one_at_a_time_after_a_league_match()
    {
        using var career = new ScreenCareer(days: 160, seed: ScreenCareer.CupSeed);
        var cupMatch = career.Career.Stops.First(m => m._isCup);
        var leagueMatch = career.Career.Stops.First(m => !m._isCup);
        var screen = career.Open<UIPerGame>(UIModelName.PerGame, leagueMatch, false);
        // Leaves the map tab lit before the cup match is shown; that choice must not carry over,
        // and only tab 0 may be lit afterwards.
        Click(career, screen.AllToggles[2]);
        career.UI.Command(UIOperation.HideStack, UIModelName.PerGame, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        career.Career.Host.Step();

        screen = career.Open<UIPerGame>(UIModelName.PerGame, cupMatch, false);
        Assert.Equal([0], LitTabs(screen));
        // The order covers switching both ways and clicking a tab that is already lit, which must
        // stay lit and keep its view open.
        foreach (var tab in new[] { 1, 0, 0, 1, 1, 0 })
        {
            Click(career, screen.AllToggles[tab]);
            Assert.Equal([tab], LitTabs(screen));
            Assert.Equal((tab == 0, tab == 1), (screen._cupView!.GameObject.ActiveSelf, screen._MOBAOverview!.GameObject.ActiveSelf));
        }

        Click(career, screen.AllToggles[1]);
        screen.GameObject.FindChild("Content/Overview/Body/Match/Cup")!.GetComponent<Vantrel.Engine.UI.Button>()!.Press();
        career.Career.Host.Step();
        career.UI.Command(UIOperation.HideStack, UIModelName.Cup, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        career.Career.Host.Step();
        // Coming back from the cup screen must leave the overview lit, and the tabs must still
        // switch afterwards.
        Assert.Equal([1], LitTabs(screen));
        foreach (var tab in new[] { 0, 1 })
        {
            Click(career, screen.AllToggles[tab]);
            Assert.Equal([tab], LitTabs(screen));
        }
        // Opened here without hiding it first, so the screen has to return to tab 0 while it is
        // still showing.
        screen = career.Open<UIPerGame>(UIModelName.PerGame, cupMatch, true);
        Assert.Equal([0], LitTabs(screen));
        Click(career, screen.AllToggles[1]);
        Assert.Equal([1], LitTabs(screen));
    }

    [Fact]
    public void The_line_up_map_names_each_sides_members_in_roster_order_and_leaves_missing_slots_empty()
    {
        using var career = new ScreenCareer(days: 80);
        var game = career.Game;
        var match = career.Career.Stops.First(m => !m._isCup);
        // The map puts the player's team in the first list of names, even when it is Team2 of the
        // match.
        var mine = game.IsPlayerTeam(match.Team1Id) ? match.Team1! : match.Team2!;
        var other = mine == match.Team1 ? match.Team2! : match.Team1!;
        // Cuts the opponent to three members, so the last two of the five slots have nobody to
        // show.
        other._data.members.RemoveRange(3, other._data.members.Count - 3);

        var screen = career.Open<UIPerGame>(UIModelName.PerGame, match, false);
        Click(career, screen.AllToggles[2]);

        var map = screen._MOBAChoosePerson!._mobaMap!;
        // Pads with empty texts and then takes five, so a short roster yields its names first and
        // blanks after them.
        string[] Names(EMTeam team) => team.GetAllTeamMember().Select(m => m._data.nickName).Concat(Enumerable.Repeat("", 5)).Take(5).ToArray();
        Assert.Equal(Names(mine), map._name1.Select(l => l.Text));
        Assert.Equal(Names(other), map._name2.Select(l => l.Text));
        Assert.Equal(["", ""], map._name2.Skip(3).Select(l => l.Text));
    }

    /// <summary>
    /// Sends the click through the host, unlike setting IsOn, so the toggle reacts as it does to a
    /// player's input.
    /// </summary>
    private static void Click(ScreenCareer career, Vantrel.Engine.UI.Toggle toggle) =>
        Vantrel.Game.Tests.GameRoot.Screens.ShellFixture.Click(career.Career.Host, toggle.GameObject);

    /// <summary>
    /// Returns every lit index, so comparing with one index also proves that no other tab is lit.
    /// </summary>
    private static int[] LitTabs(UIPerGame screen) => Enumerable.Range(0, screen.AllToggles.Length).Where(i => screen.AllToggles[i].IsOn).ToArray();
}
