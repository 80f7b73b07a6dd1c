/*
 * Builds cup stages of each tested type and checks the matches they produce: pairings, byes, round
 * order, series lengths and the split between upper and losers' brackets. Most tests create a
 * CupFixture from a stage type, an entry count, round days and series systems, call
 * BuildMatches(0), then read the group's _match lists, one list per round. Expected matches are
 * written as text, where "100001/0" takes the winner of match 100001 and "100001/1" its loser. In
 * these stages the ids follow the round day: day 0 starts at 100001, day 2 at 102001 and day 4 at
 * 104001.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

public class CupStageTests
{
    /// <summary>
    /// Three BO3 rounds and then a BO5, so the double elimination of eight reaches the BO5 only in
    /// its fourth round, the grand final.
    /// </summary>
    private static readonly EMCupCompetitionSystem[] Bo3 = [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5];

    [Fact]
    public void A_round_robin_of_four_pairs_by_the_circle_method_with_alternating_hosts()
    {
        using var cup = new CupFixture(EMCupCompetitionType.RoundRobin, 4, [0, 1, 2], [EMCupCompetitionSystem.BO1]);

        cup.Cup.BuildMatches(0);

        var rounds = cup.Group._match.Select(r => r.Select(CupFixture.Sides).ToArray()).ToArray();
        // Entry 14 stays fixed while the others rotate around it, meeting 11, 13 and 12 in turn.
        // It stands second, first, second, which is the alternation of hosts. The order of sides
        // matters here, so "14-11" would fail.
        Assert.Equal([["11-14", "12-13"], ["14-13", "11-12"], ["12-14", "13-11"]], rounds);
        Assert.Equal([100001, 100002], cup.Group._match[0].Select(m => m._matchId));
        Assert.All(cup.Group._match.SelectMany(r => r), m => Assert.Equal(1, m._cupParam));
    }

    [Fact]
    public void An_odd_round_robin_group_gives_each_entry_a_free_round_instead_of_a_missing_opponent()
    {
        using var cup = new CupFixture(EMCupCompetitionType.RoundRobin, 3, [0, 1, 2], [EMCupCompetitionSystem.BO1]);

        cup.Cup.BuildMatches(0);

        var matches = cup.Group._match.SelectMany(r => r).ToList();
        // Three entries have 3 × 2 / 2 = 3 pairings, so the entry that rests must leave no match
        // behind. The check for indexes above zero would catch a match against a filler.
        Assert.Equal(3, matches.Count);
        Assert.All(matches, m => Assert.True(m._team1IdIndex > 0 && m._team2IdIndex > 0));
        Assert.Equal(3, matches.SelectMany(m => new[] { m._team1IdIndex, m._team2IdIndex }).Distinct().Count());
    }

    [Fact]
    public void A_knock_out_of_six_gives_the_last_two_entries_byes_and_follows_the_bracket()
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 6, [0, 2, 4], Bo3);

        cup.Cup.BuildMatches(0);

        // Six entries fill a bracket of eight. The missing opponents are -1, so "15--1" reads as
        // 15 against nobody, and 102002 then joins the two bye matches 100003 and 100004.
        Assert.Equal(["100001:11-12:p0", "100002:13-14:p0", "100003:15--1:p0", "100004:16--1:p0"], CupFixture.Round(cup.Group._match[0]));
        Assert.Equal(["102001:100001/0-100002/0:p1", "102002:100003/0-100004/0:p1"], CupFixture.Round(cup.Group._match[1]));
        Assert.Equal(["104001:102001/0-102002/0:p2"], CupFixture.Round(cup.Group._match[2]));
        Assert.Empty(cup.Group._loserMatch);
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(8, false)]
    [InlineData(6, true)]
    public void A_random_bye_knock_out_draws_only_when_it_has_byes_to_place(int entries, bool draws)
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, entries, [0, 2, 4, 6], [.. Bo3, EMCupCompetitionSystem.BO5], randomBye: 1);
        // A known seed makes the use of the generator visible: if the build drew nothing, the next
        // value still equals the first one of a fresh Random(7).
        GameManager.Instance!._random = new Random(7);

        cup.Cup.BuildMatches(0);

        // Sixteen and eight entries fill their brackets, so nothing may be drawn. Six leave two
        // byes to place, which moves the generator on.
        Assert.Equal(!draws, GameManager.Instance._random.Next() == new Random(7).Next());
        if (!draws)
        {
            var pairs = cup.Group._match[0].Select(m => $"{m._team1IdIndex}-{m._team2IdIndex}");
            // Without a draw the entries keep their list order, the first meeting the second, the
            // third meeting the fourth and so on.
            Assert.Equal(cup.Teams.Chunk(2).Select(p => $"{p[0]}-{p[1]}"), pairs);
        }
    }

    [Fact]
    public void A_knock_out_of_eight_stopped_after_two_rounds_has_no_final()
    {
        // Eight entries need three rounds to find a champion. With the limit of two the stage ends
        // after four and two matches, leaving two winners.
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 8, [0, 2, 4], Bo3, rounds: 2);

        cup.Cup.BuildMatches(0);

        Assert.Equal([4, 2], cup.Group._match.Select(r => r.Count));
    }

    [Fact]
    public void A_double_elimination_of_eight_feeds_the_losers_bracket_and_a_grand_final()
    {
        using var cup = new CupFixture(EMCupCompetitionType.DET, 8, [0, 2, 4, 6], Bo3);

        cup.Cup.BuildMatches(0);

        var g = cup.Group;
        // The first list also holds the opening losers' matches: 100005 takes the losers of 100001
        // and 100002. They must come after the matches that feed them.
        Assert.Equal(["100001:11-12:p0", "100002:13-14:p0", "100003:15-16:p0", "100004:17-18:p0", "100005:100001/1-100002/1:p0", "100006:100003/1-100004/1:p0"],
            CupFixture.Round(g._match[0]));
        // Two steps of the losers' bracket share this round. 102003 sets the loser of 102001
        // against the winner of 100005, and 102005 then joins the winners of 102003 and 102004.
        Assert.Equal(["102001:100001/0-100002/0:p1", "102002:100003/0-100004/0:p1", "102003:102001/1-100005/0:p1", "102004:102002/1-100006/0:p1", "102005:102003/0-102004/0:p1"],
            CupFixture.Round(g._match[1]));
        Assert.Equal(["104001:102001/0-102002/0:p2", "104002:104001/1-102005/0:p2"], CupFixture.Round(g._match[2]));
        Assert.Equal(["106001:104001/0-104002/0:p3"], CupFixture.Round(g._match[3]));
        Assert.Equal(EMCupCompetitionSystem.BO5, g._match[3][0]._gameSystem);
        // The grand final counts as a common match. Common and losers' counts add up per round to
        // 6, 5, 2 and 1, or 14 matches for eight entries.
        Assert.Equal([4, 2, 1, 1], g._commonMatch.Select(r => r.Count));
        Assert.Equal([2, 3, 1], g._loserMatch.Select(r => r.Count));
    }

    [Fact]
    public void A_split_double_elimination_of_eight_starts_half_the_entries_in_the_losers_bracket()
    {
        using var cup = new CupFixture(EMCupCompetitionType.TIDET, 8, [0, 2, 4], [EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5]);

        cup.Cup.BuildMatches(0);

        var g = cup.Group;
        Assert.Equal(["100001:11-12:p0", "100002:13-14:p0", "100003:15-16:p0", "100004:17-18:p0"], CupFixture.Round(g._match[0]));
        // Entries 15 to 18 begin in the losers' bracket: the winner of 100003 meets the loser of
        // 100001 in 102002, while the upper bracket has only 11 to 14.
        Assert.Equal(["102001:100001/0-100002/0:p1", "102002:100001/1-100003/0:p0", "102003:100002/1-100004/0:p0", "102004:102002/0-102003/0:p1"],
            CupFixture.Round(g._match[1]));
        Assert.Equal(["104001:102001/1-102004/0:p2", "104002:102001/0-104001/0:p3"], CupFixture.Round(g._match[2]));
        // The losers' final and the grand final lie in the same round list but differ in system,
        // so the system cannot be read from the list's position alone.
        Assert.Equal([EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5], g._match[2].Select(m => m._gameSystem));
        Assert.Equal([100003, 100004], g._loserMatch[0].Select(m => m._matchId));
    }

    [Fact]
    public void The_shuffle_keeps_every_entry_and_reaches_every_order()
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 3, [0, 2], Bo3);
        var orders = new HashSet<string>();

        for (var i = 0; i < 300; i++)
        {
            var shuffled = cup.Cup.ListRandom(cup.Group._team);
            // Sorting the shuffled ids must give the entry list back, which rules out lost and
            // doubled entries.
            Assert.Equal(cup.Teams, shuffled.Select(t => t._teamId).Order());
            orders.Add(string.Join(",", shuffled.Select(t => t._teamId)));
        }

        // Three entries have 3! = 6 orders. For a uniform shuffle the chance that 300 draws miss
        // one is about 6 × (5/6)^300, practically zero.
        Assert.Equal(6, orders.Count);
    }
}
