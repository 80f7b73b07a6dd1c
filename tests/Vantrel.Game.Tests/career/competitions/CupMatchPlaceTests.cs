/*
 * Checks the text that GetMatchRoundIndexStr gives for a match's place in a cup. Each test builds
 * a bracket on CupFixture and asks for names of matches taken from the group's round lists. The
 * expected text is the stage name, a tab and a round key followed by a number.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

/// <summary>The fixture has no text tables, so the names come back as their keys.</summary>
public class CupMatchPlaceTests
{
    private const string Round = CupFixture.StageName + "\t" + UICupKnockOutRoundTitle.RoundKey;
    private static readonly EMCupCompetitionSystem[] Bo3 = [.. Enumerable.Repeat(EMCupCompetitionSystem.BO3, 5)];

    /// <summary>
    /// Six teams need a bracket of eight, so the first round is named 8 and not 6, and there are
    /// three rounds instead of four.
    /// </summary>
    [Theory]
    [InlineData(16, new[] { 16, 8, 4, 2 })]
    [InlineData(6, new[] { 8, 4, 2 })]
    public void A_knock_out_names_each_round_by_the_teams_left_in_the_bracket(int entries, int[] left)
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, entries, [0, 2, 4, 6], Bo3);
        cup.Cup.BuildMatches(0);

        var names = cup.Group._match.Select(r => cup.Cup.GetMatchRoundIndexStr(r[^1]));

        Assert.Equal(left.Select(n => Round + n), names);
    }

    [Fact]
    public void A_double_elimination_names_winners_rounds_by_the_bracket_and_losers_rounds_by_number()
    {
        using var det = new CupFixture(EMCupCompetitionType.DET, 8, [0, 2, 4, 6], Bo3);
        det.Cup.BuildMatches(0);

        // The second winners round of eight teams has 4 left. Losers rounds count from one, so
        // index 1 is named 2, and a match outside the cup gives an empty string.
        Assert.Equal(Round + 4, det.Cup.GetMatchRoundIndexStr(det.Group._match[1][0]));
        Assert.Equal(CupFixture.StageName + "\t" + EMCup.LosersRoundKey + 2, det.Cup.GetMatchRoundIndexStr(det.Group._loserMatch[1][0]));
        Assert.Equal("", det.Cup.GetMatchRoundIndexStr(new EMMatch()));
    }
}
