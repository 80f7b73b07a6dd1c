/*
 * Checks the calendar's day detail panel, which shows one match with its two teams, its score and
 * the player's earlier meetings with that opponent. The first test plays 80 days of a career to
 * get real meetings, then shows a rematch and a match between two other clubs in the same panel.
 * The second builds a match by hand and shows it before and after it has a result. Both get the
 * panel from the opened calendar screen.
 */
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class CalendarDayDetailTests
{
    [Fact]
    public void The_detail_lists_the_players_earlier_meetings_oldest_first_and_keeps_them_for_a_match_of_two_other_clubs()
    {
        using var career = new ScreenCareer(days: 80);
        var game = career.Game;
        var player = game.GetPlayerTeam()!;
        int Opponent(EMMatch m) => m.Team1Id == player._data.id ? m.Team2Id : m.Team1Id;
        var league = career.Career.Stops.Where(m => !m._isCup).ToList();
        // Picks the first league match whose opponent already appears earlier in the list. With
        // opponents A, B, A it is the third, because only the matches before its index are
        // searched.
        var rematch = league.Select((m, i) => (m, i)).First(x => league.Take(x.i).Any(p => Opponent(p) == Opponent(x.m))).m;

        var screen = career.Open<UICalendarScreen>(UIModelName.Calendar);
        var detail = screen._dayDetail!;
        Assert.False(detail.GameObject.ActiveSelf);
        detail.ShowDetail(rematch);

        Assert.True(detail.GameObject.ActiveSelf);
        var meetings = player.GetPastRecordMatch(Opponent(rematch));
        Assert.NotEmpty(meetings);
        Assert.Equal(meetings, detail._historyMatches);
        Assert.Equal(meetings.Count, detail._fightHistory!.TotalItemCount);
        Assert.Equal(rematch.Club1!._data.name, detail._team1!._name!.Text);
        Assert.Equal(rematch.Club2!._data.name, detail._team2!._name!.Text);
        var ended = meetings[0];
        Assert.True(ended.IsEnd);
        // Inactive rows are passed over, so the text is read from the first visible row, which
        // must show the oldest meeting.
        var firstRow = detail._fightHistory._items.First(r => r.GameObject.ActiveSelf).GetComponent<UICalenderDayMatchItem>()!;
        Assert.Equal(ended.result.scroe[0] + " - " + ended.result.scroe[1], firstRow._vs!.Text);

        var others = game.GetCompetition(rematch.CompetitionId)!.GetCurrentSeason()!.GetMatchs(rematch._phase, 0)
            .First(m => !game.IsPlayerTeam(m.Team1Id) && !game.IsPlayerTeam(m.Team2Id));
        detail.ShowDetail(others);
        // The player is in neither side of this match, so the list must still hold the meetings
        // from the previous call.
        Assert.Equal(meetings, detail._historyMatches);

        Vantrel.Game.Tests.GameRoot.Screens.ShellFixture.Click(career.Career.Host, detail._centerSide!._close!.GameObject);
        Assert.False(detail.GameObject.ActiveSelf);
    }

    /// <summary>The player's team always plays side 1, so the first score is its own wherever the match stored it.</summary>
    [Theory]
    [InlineData(true, 2, 1, true)]
    [InlineData(true, 0, 2, false)]
    [InlineData(false, 2, 0, true)]
    [InlineData(false, 1, 2, false)]
    public void A_finished_match_shows_its_score_in_the_win_colour_when_the_player_won_whichever_side_it_was_stored_on(bool playerFirst, int score1, int score2, bool won)
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var player = game.GetPlayerTeam()!;
        // Takes the other side of the player's next match, so the opponent is a real team of the
        // running career.
        var other = game.GetTeam(player.GetNextMatch()!.Team1Id == player._data.id ? player.GetNextMatch()!.Team2Id : player.GetNextMatch()!.Team1Id)!;
        var (first, second) = playerFirst ? (player, other) : (other, player);
        var match = new EMMatch { _team1IdIndex = first._data.id, _team2IdIndex = second._data.id };
        var detail = career.Open<UICalendarScreen>(UIModelName.Calendar)._dayDetail!;

        detail.ShowDetail(match);
        Assert.Equal(UICalenderDayMatchItem.VsText, detail._vs!.Text);
        // The same match object gets its result between the two calls, so the second call must
        // replace the placeholder text.
        match._result = new EMMatch.DMatchResult { scroe = [score1, score2] };
        detail.ShowDetail(match);

        Assert.Equal(score1 + " - " + score2, detail._vs.Text);
        // For the case false, 1, 2 the player is stored second, yet 1 counts as its score, so the
        // losing colour is expected.
        Assert.Equal(won ? detail._winColor : detail._loseColor, detail._vs.Color);
    }
}
