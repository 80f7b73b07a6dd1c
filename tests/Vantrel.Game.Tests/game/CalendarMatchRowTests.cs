/*
 * Checks the score label of a single calendar match row, built in code without the calendar
 * screen, first for a match without a result and then for the same match once it has one.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class CalendarMatchRowTests
{
    /// <summary>The player's team always plays side 1, so the first score is its own wherever the schedule stored it.</summary>
    [Theory]
    [InlineData(11, 12, 1, 0, true)]
    [InlineData(12, 11, 1, 0, true)]
    [InlineData(12, 11, 0, 1, false)]
    [InlineData(11, 12, 0, 1, false)]
    public void A_finished_match_shows_its_score_in_the_win_colour_when_the_player_won_whichever_side_it_was_stored_on(int side1, int side2, int score1, int score2, bool won)
    {
        using var career = new CareerFixture();
        career.AddTeam(11);
        career.AddTeam(12);
        career.MakePlayerTeam(11);
        var row = new GameObject("Row").AddComponent<UICalenderDayMatchItem>();
        row._vs = new GameObject("Score").AddComponent<Label>();
        var match = new EMMatch { _isCup = true, _team1IdIndex = side1, _team2IdIndex = side2 };
        row.ShowMatch(match);
        Assert.Equal(UICalenderDayMatchItem.VsText, row._vs.Text);

        match._result = new EMMatch.DMatchResult { scroe = [score1, score2] };
        row.ShowMatch(match);

        Assert.Equal(score1 + " - " + score2, row._vs.Text);
        // Team 11 is the player's. With sides 12 and 11 and a score of 0 to 1, the 0 still counts
        // as its own, so the losing colour is expected.
        Assert.Equal(won ? row._winColor : row._loseColor, row._vs.Color);
    }
}
