/*
 * Exercises knock-out cups built by CupFixture: playing a bracket to its end, finding a side from
 * its feeding match, mapping dates to stages and copying a cup without its matches. Tests that
 * need matches call BuildMatches(0) first. Days are counted from 1 January 2020 as day 1, so a
 * date is that day plus the number less one.
 */
using Vantrel.Engine.Serialization;
using Vantrel.Game.Tests.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

public class CupKnockOutTests
{
    private static readonly EMCupCompetitionSystem[] Bo3 = [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5];

    [Fact]
    public void A_bracket_plays_day_by_day_stops_for_the_player_and_closes_once_with_the_champion_first()
    {
        // Six teams, 11 to 16, play on offsets 0, 2 and 4, which are days 100, 102 and 104. Team
        // 15 is the player's.
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 6, [0, 2, 4], Bo3);
        cup.Career.MakePlayerTeam(15);
        cup.Cup.playerJoin = true;
        cup.Cup.BuildMatches(0);
        var handed = new List<EMMatch>();

        for (var day = CupFixture.FirstDay; day <= CupFixture.FirstDay + 4; day++)
        {
            cup.Game.CurrentDate = new DateTime(2020, 1, 1).AddDays(day - 1);
            cup.Game.SimCupKnockOut(handed.Add);
            // A last handed match that is still open means the simulation stopped there. The test
            // plays it and calls again so the rest of that day can go on.
            if (handed.Count > 0 && !handed[^1].IsEnd)
            {
                handed[^1].SimMatch();
                cup.Game.SimCupKnockOut(handed.Add);
            }
        }

        Assert.True(cup.Group._match[0][2].IsEnd);
        // A match with a negative second side must not reach the callback, though it still has to
        // end, as the check on the whole bracket requires.
        Assert.DoesNotContain(handed, m => m._team2IdIndex < 0);
        Assert.Contains(handed, m => m._matchId == 102002);
        Assert.All(cup.Group._match.SelectMany(r => r), m => Assert.True(m.IsEnd));
        Assert.True(cup.Cup.finished);
        var ranks = cup.Cup.GetCupTeamRanks();
        // Sorting both sides checks that each team is ranked once; the order of the top two is
        // checked against the final below.
        Assert.Equal(cup.Teams.Order(), ranks.Order());
        var final = cup.Group._match[2][0];
        Assert.Equal(EMCup.SideOf(final, loser: false), ranks[0]);
        Assert.Equal(EMCup.SideOf(final, loser: true), ranks[1]);
        Assert.Single(cup.Cup.PlayerHistory._data);

        // Closing the cup a second time must not add another history entry.
        cup.Cup.CupFinish(final._date);
        Assert.Single(cup.Cup.PlayerHistory._data);
    }

    [Fact]
    public void A_follow_up_match_waits_while_its_feeder_is_open_and_a_drawn_feeder_counts_for_side_2()
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 4, [0, 0], [EMCupCompetitionSystem.BO2, EMCupCompetitionSystem.BO1]);
        cup.Cup.BuildMatches(0);
        cup.Game.CurrentDate = new DateTime(2020, 1, 1).AddDays(CupFixture.FirstDay - 1);
        var first = cup.Group._match[0][0];
        // A 1-1 draw leaves no winner, yet the next round needs one: side 2, team 12, advances and
        // team 11 counts as the loser.
        first._result = new EMMatch.DMatchResult { scroe = [1, 1] };

        Assert.Equal(12, EMCup.SideOf(first, loser: false));
        Assert.Equal(11, EMCup.SideOf(first, loser: true));
        // The pair is a match id and a flag, where 0 asks for the winner. The other first-round
        // match has no result, so its answer is 0 instead of a team id.
        Assert.Equal(12, cup.Cup.GetMatchTeam([first._matchId, 0]));
        Assert.Equal(0, cup.Cup.GetMatchTeam([cup.Group._match[0][1]._matchId, 0]));
    }

    /// <summary>
    /// Stage 0 runs from day 100 to 104. Stage 1 starts a day later, on 105, and its offset of 2
    /// puts its match on 107; day 108 lies past the cup and gives -1. The flag is true on 104
    /// alone, since no stage follows 107.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false)]
    [InlineData(104, 0, true)]
    [InlineData(105, 1, false)]
    [InlineData(107, 1, false)]
    [InlineData(108, -1, false)]
    public void Stages_follow_each_other_a_day_apart(int dayOfYear, int stage, bool lastDayOfStage)
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 4, [0, 4], Bo3);
        cup.Career.Cfg.AllCompetitions.CfgCupPhase[2] = new CFGCupPhase { id = 2, type = EMCupCompetitionType.KnockOut, teamCount = 2, roundDay = [2], system = Bo3 };
        cup.Career.Cfg.AllCompetitions.CfgCup[0].phase = [[CupFixture.PhaseId], [2]];
        // The fixture's own cup was generated with one stage, so a new one is generated after the
        // configuration changes.
        var twoStages = EMCup.GenerateCup(EMGameType.MOBA).Single();

        var index = twoStages.GetPhaseIndex(new DateTime(2020, 1, 1).AddDays(dayOfYear - 1), out var createNext);

        Assert.Equal((stage, lastDayOfStage), (index, createNext));
        Assert.Equal((100, 7), (twoStages.day, twoStages.time));
        Assert.Equal([100, 104, 107], twoStages.matchDays);
    }

    [Fact]
    public void A_cup_copied_for_its_mails_writes_as_a_saved_and_loaded_copy_without_its_matches()
    {
        using var fixture = new CupFixture(EMCupCompetitionType.KnockOut, 4, [0, 2], Bo3);
        var cup = fixture.Cup;
        cup.BuildMatches(0);
        (cup.playerJoin, cup.sponsorLocked, cup.finished, cup.emptyDays, cup.lastFinalPhaseRank) = (true, true, true, [5], [2]);
        cup.PlayerHistory._data.Add(new EMCup.EMCupHistoryDetail(new DateTime(2019, 4, 9), 3));
        // Values other than the defaults make a field missed by the copy show up in the text
        // comparison.
        foreach (var (team, i) in fixture.Group._team.Select((t, i) => (t, i)))
        {
            (team._score, team._win, team._lose, team._draw, team._gameCount, team._kda) = (i + 1, 2, 1, 1, 4, 1.5f);
        }
        var saved = ObjectSerializer.Clone(cup);
        // Matches are held in the cup's list and in three lists of each group, and all four are
        // emptied to match what the copy leaves out.
        saved.matches.Clear();
        foreach (var group in saved.phases.SelectMany(p => p._group))
        {
            group._match.Clear();
            group._commonMatch.Clear();
            group._loserMatch.Clear();
        }

        var copy = cup.CopyWithoutMatches();
        Assert.Equal(ObjectSerializer.SerializeToText(saved), ObjectSerializer.SerializeToText(copy));
        // Copying must leave the source cup's own matches in place.
        Assert.NotEmpty(cup.matches);
        SavedCopy.AssertSetAndOwn(cup, copy, nameof(EMCup), nameof(cup.matches), "_match", "_commonMatch", "_loserMatch");
    }
}
