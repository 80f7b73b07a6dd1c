/*
 * Checks the data behind the cup screens without judging their drawing: bracket columns and
 * titles, losers' bracket layouts, round robin tables, placeholder matches, scores and group
 * names. Bracket tests derive the round counts from a CFGCupPhase, make empty slot lists of that
 * size and let Fill write team ids into them. Several cases compare a stage before its matches
 * exist with what the view should show then, so zero ids and null matches are expected values
 * here. A CupFixture is used where a real cup and its group are needed.
 */
using VantrelGame;
using Vantrel.Game.Tests.ui;

namespace Vantrel.Game.Tests.Career.Competitions;

public class CupViewTests
{
    private static readonly EMCupCompetitionSystem[] Bo3 = [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5, EMCupCompetitionSystem.BO5];

    /// <summary>
    /// A bracket has one column per round plus one for the champion: 16 entries give 16, 8, 4, 2,
    /// 1. A limit of 5 is above the four rounds and changes nothing, while a limit of 2 drops the
    /// champion's column. Double elimination repeats the column of two, and six entries are sized
    /// as eight.
    /// </summary>
    [Theory]
    [InlineData(16, 0, false, new[] { 16, 8, 4, 2, 1 })]
    [InlineData(16, 5, false, new[] { 16, 8, 4, 2, 1 })]
    [InlineData(16, 2, false, new[] { 16, 8, 4, 2 })]
    [InlineData(8, 0, true, new[] { 8, 4, 2, 2, 1 })]
    [InlineData(6, 0, false, new[] { 8, 4, 2, 1 })]
    public void A_bracket_has_one_slot_list_per_column(int teams, int rounds, bool det, int[] sizes)
    {
        var phase = new CFGCupPhase { type = det ? EMCupCompetitionType.DET : EMCupCompetitionType.KnockOut, teamCount = teams, rounds = rounds };
        var total = CupBracketSlots.TotalRounds(phase);

        // The total is passed beside the drawn rounds because the first column depends on the full
        // bracket: with 16 entries and a limit of 2 it still has 16 slots.
        var slots = CupBracketSlots.GenerateEmptyRoundTeams(CupBracketSlots.DrawnRounds(phase, total), total, det);

        Assert.Equal(sizes, slots.Select(s => s.Count));
        Assert.All(slots, s => Assert.All(s, v => Assert.Equal(0, v)));
    }

    [Fact]
    public void A_split_double_elimination_sizes_its_bracket_for_half_its_entries()
    {
        var phase = new CFGCupPhase { type = EMCupCompetitionType.TIDET, teamCount = 16 };

        // Only half of the 16 entries start in the upper bracket, and eight teams need three
        // rounds.
        Assert.Equal(3, CupBracketSlots.TotalRounds(phase));
    }

    [Fact]
    public void Titles_name_each_round_by_its_teams_with_its_system_and_the_champion_last()
    {
        using var world = new Vantrel.Game.Tests.foundation.WorldFixture();
        var phase = new CFGCupPhase { system = Bo3 };

        // Asks for six columns where four rounds exist. Columns 0 to 3 carry a team count and a
        // system, column 4 is the champion without a system, and column 5 lies past the end and
        // gives an empty title.
        var titles = Enumerable.Range(0, 6).Select(c => UICupKnockOutRoundTitle.Title(phase, 4, 4, c)).ToArray();

        var key = UICupKnockOutRoundTitle.RoundKey;
        Assert.Equal(
            [UIText.GetText(key + 16) + "(BO3)", UIText.GetText(key + 8) + "(BO3)", UIText.GetText(key + 4) + "(BO5)", UIText.GetText(key + 2) + "(BO5)", UIText.GetText(key + 1), ""],
            titles);
    }

    [Fact]
    public void Slots_show_the_entries_before_the_matches_then_bracket_order_and_the_decided_winners()
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 4, [0, 2], Bo3);
        var phase = cup.Cup.GroupConst(0, 0);
        var total = CupBracketSlots.TotalRounds(phase);
        var slots = CupBracketSlots.GenerateEmptyRoundTeams(total, total, false);

        // No match exists yet, so the first column must come from the group's entry list.
        CupBracketSlots.Fill(slots, cup.Group, phase, total, false);
        Assert.Equal(cup.Teams, slots[0]);

        cup.Cup.BuildMatches(0);
        // New lists are made so that ids left from the first fill cannot satisfy the checks after
        // the build.
        slots = CupBracketSlots.GenerateEmptyRoundTeams(total, total, false);
        CupBracketSlots.Fill(slots, cup.Group, phase, total, false);
        var first = cup.Group._commonMatch[0];
        Assert.Equal(first.SelectMany(m => new[] { m.RealTeam1Id, m.RealTeam2Id }), slots[0]);
        // The matches are built but none has been played, so the later columns keep their zeros.
        Assert.Equal([0, 0], slots[1]);
        Assert.Equal([0], slots[2]);
    }

    [Fact]
    public void Without_a_built_stage_the_view_draws_undetermined_slots_and_no_losers_matches()
    {
        var phase = new CFGCupPhase { type = EMCupCompetitionType.DET, teamCount = 8 };

        // A null group means the layout comes from the configuration alone. Each tuple is a match
        // and two team ids, hence (null, 0, 0) for a pairing nobody has reached.
        var rounds = UICupKnockOutDETLoser.Rounds(phase, null);

        Assert.Equal([2, 2, 1, 1], rounds.Select(r => r.Count));
        Assert.All(rounds.SelectMany(r => r), p => Assert.Equal((null, 0, 0), p));
    }

    /// <summary>
    /// The first losers' round has a quarter as many pairs as the bracket has places, and each size
    /// occurs twice before it halves: 16 teams give 4, 4, 2, 2, 1, 1. Six teams count as a bracket
    /// of eight and start at 2.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 1 })]
    [InlineData(6, new[] { 2, 2, 1, 1 })]
    [InlineData(16, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(32, new[] { 8, 8, 4, 4, 2, 2, 1, 1 })]
    public void A_losers_bracket_of_any_size_gets_a_layout(int teams, int[] pairs)
    {
        var phase = new CFGCupPhase { type = EMCupCompetitionType.DET, teamCount = teams };

        Assert.Equal(pairs, UICupKnockOutDETLoser.Rounds(phase, null).Select(r => r.Count));
    }

    [Fact]
    public void A_built_losers_bracket_pairs_the_second_half_of_the_entries_until_its_matches_exist()
    {
        var group = new EMCup.EMCupPhaseGroup { _team = Enumerable.Range(1, 8).Select(t => new EMCup.EMCupPhaseTeam(t, 0)).ToList() };

        var first = UICupKnockOutDETLoser.Rounds(new CFGCupPhase { type = EMCupCompetitionType.DET, teamCount = 8 }, group)[0];

        // With eight entries the second half is 5 to 8, paired in list order. The match stays null
        // because the group has only entries.
        Assert.Equal([(null, 5, 6), (null, 7, 8)], first);
    }

    /// <summary>
    /// For the even groups the count is repetitions × n(n − 1) / 2: four teams give 6, twice over
    /// 12, and six teams give 15. That formula does not cover the row for five teams, which expects
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 6)]
    [InlineData(2, 4, 12)]
    [InlineData(1, 5, 12)]
    [InlineData(1, 6, 15)]
    public void A_group_expects_every_pairing_of_every_repetition(int rounds, int teams, int expected) =>
        Assert.Equal(expected, UICupRoundRobin.ExpectedMatches(rounds, teams));

    [Fact]
    public void Placeholder_matches_fall_on_the_round_days_of_each_repetition()
    {
        // Four teams need three rounds per repetition, so two repetitions take all six days: 0 to
        // 2 for the first and 10 to 12 for the second.
        using var cup = new CupFixture(EMCupCompetitionType.RoundRobin, 4, [0, 1, 2, 10, 11, 12], [EMCupCompetitionSystem.BO1], rounds: 2);
        var phase = cup.Cup.GroupConst(0, 0);

        var matches = UICupRoundRobin.GetEmptyMatches(cup.Cup, phase, 0, 2, 4);

        Assert.Equal(12, matches.Count);
        // Round days are offsets from the cup's own start, which is 1 January of the game year
        // plus Const.date days.
        var start = new DateTime(cup.Game.CurrentDate.Year, 1, 1).AddDays(cup.Cup.Const.date);
        Assert.Equal([0, 0, 1, 1, 2, 2, 10, 10, 11, 11, 12, 12], matches.Select(m => (m._date - start).Days));
        Assert.All(matches, m => Assert.True(m.RealTeam1Id <= 0 && m._result == null));
        // Zero repetitions must give an empty list, although the phase itself still has round
        // days.
        Assert.Empty(UICupRoundRobin.GetEmptyMatches(cup.Cup, phase, 0, 0, 4));
    }

    [Fact]
    public void The_table_ranks_points_then_fewer_matches_then_kda()
    {
        static EMCup.EMCupPhaseTeam T(int id, int score, int games, float kda) => new(id, score) { _gameCount = games, _kda = kda };

        // Team 3 leads with 6 points. Of the three teams on 3 points, team 1 comes last despite
        // its KDA of 9 because it has played two matches, and KDA then puts team 4 (4) before team
        // 2 (1).
        var order = UICupRoundRobin.TableOrder([T(1, 3, 2, 9), T(2, 3, 1, 1), T(3, 6, 3, 0), T(4, 3, 1, 4)]);

        Assert.Equal([3, 4, 2, 1], order.Select(t => t._teamId));
    }

    /// <summary>
    /// In an earlier stage the promote flag sets background and colour, and finished only changes
    /// the wording from expected to final. In the last stage a finished row shows its rank while
    /// that is within bonusRank: rank 3 has text for 3 but none for 2. An unfinished last stage
    /// stays unmarked, even with promote set.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, false, 3, true, true, UICupRoundRobinTeamItem.PromotedKey)]
    [InlineData(3, false, true, false, 3, true, true, UICupRoundRobinTeamItem.ToBePromotedKey)]
    [InlineData(4, true, false, false, 3, false, false, UICupRoundRobinTeamItem.EliminateKey)]
    [InlineData(4, false, false, false, 3, false, false, UICupRoundRobinTeamItem.ToBeEliminatedKey)]
    [InlineData(1, true, true, true, 3, true, true, EMUtility.RankKeys + "1")]
    [InlineData(3, true, false, true, 3, true, true, EMUtility.RankKeys + "3")]
    [InlineData(3, true, false, true, 2, true, true, "")]
    [InlineData(1, false, true, true, 3, false, null, "")]
    public void Table_rows_are_marked_by_stage_place_and_state(int rank, bool finished, bool promote, bool last, int bonusRank, bool promotionBg, bool? promotionColor, string text) =>
        Assert.Equal((promotionBg, promotionColor, text), UICupRoundRobinTeamItem.Mark(rank, finished, promote, last, bonusRank));

    [Fact]
    public void A_match_score_reads_in_the_order_of_the_shown_clubs()
    {
        var match = new EMMatch { _result = new EMMatch.DMatchResult { scroe = [2, 1] } };

        // The result keeps the score in match order, so only the text is turned round when the
        // player is the second club. A match without a result reads 0-0.
        Assert.Equal("2-1", UICupRoundRobinRecordItem.ScoreText(match, playerIsSecond: false));
        Assert.Equal("1-2", UICupRoundRobinRecordItem.ScoreText(match, playerIsSecond: true));
        Assert.Equal("0-0", UICupRoundRobinRecordItem.ScoreText(new EMMatch(), playerIsSecond: false));
    }

    [Fact]
    public void Groups_without_a_name_are_numbered_from_zero()
    {
        using var ui = new UiWorld();
        // The index is appended as it is, so group 2 reads "2" and not "3". A configured name
        // replaces the numbered form altogether.
        Assert.Equal(UIText.GetText(UICupSchedule.GroupKey) + "2", UICupSchedule.GroupName(new CFGCupPhase(), 2));
        Assert.Equal(UIText.GetText("STRINGS.X.NAME"), UICupSchedule.GroupName(new CFGCupPhase { groupName = "STRINGS.X.NAME" }, 0));
    }
}
