/*
 * Checks how an EMMatch gets its result along three paths: league.Continue for a league day,
 * EndAIMatch for a quick result drawn in one call, and SimMatch for one played game of a series.
 * Most tests build a CareerFixture, add teams 11 and 12 and set up a cup match between them by
 * hand. EndAIMatch draws at random, so the tests of its scores and statistics repeat it hundreds
 * of times and check sets, ranges or averages rather than one exact outcome.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

public class MatchResolutionTests
{
    [Fact]
    public void A_league_day_keeps_the_member_rows_of_the_players_match_and_drops_those_of_the_others()
    {
        using var career = CareerFixture.WithPlayerInLeague(1);
        career.Manager._simPlayMatch = false;
        var league = career.Game._competition[1];
        var day = league.season[0]._matches[0]._date;
        var todays = league.season[0].GetTodayMatches(day);

        league.Continue(day);

        // Single also proves the make-up of the day: exactly one match is the player's and exactly
        // one is not.
        var own = Assert.Single(todays, career.Game.IsPlayerMatch);
        var other = Assert.Single(todays, m => m != own);
        Assert.Equal((5, 5), (own.result.team1.Length, own.result.team2.Length));
        Assert.True(other.IsEnd);
        Assert.Equal((0, 0), (other.result.team1.Length, other.result.team2.Length));
        // The season totals outlive the dropped rows: the five members of the other match's first
        // team still count one game, so the rows must reach the totals before they are removed.
        Assert.Equal(5, league.season[0]._teamMemberStatsData.Values.Count(s => s._totalGame == 1 && other.Team1!._data.members.Contains(s.teamMemberId)));
    }

    /// <summary>
    /// Scores are listed in ordinal string order, as the SortedSet yields them. BO2 has only 0-2
    /// and 2-0, so a quick result does not end it 1-1; BO5 stops at the third win, which makes 3-2
    /// its longest score.
    /// </summary>
    [Theory]
    [InlineData(EMCupCompetitionSystem.BO1, "0-1,1-0")]
    [InlineData(EMCupCompetitionSystem.BO2, "0-2,2-0")]
    [InlineData(EMCupCompetitionSystem.BO3, "0-2,1-2,2-0,2-1")]
    [InlineData(EMCupCompetitionSystem.BO5, "0-3,1-3,2-3,3-0,3-1,3-2")]
    public void A_quick_result_wins_the_series_within_the_best_of_count(EMCupCompetitionSystem system, string scores)
    {
        using var career = new CareerFixture();
        career.AddTeam(11);
        career.AddTeam(12);
        var seen = new SortedSet<string>(StringComparer.Ordinal);

        // One draw shows one score, so 400 are collected to bring up the whole set, the rarer
        // scores included.
        for (var i = 0; i < 400; i++)
        {
            var match = new EMMatch { _isCup = true, _team1IdIndex = 11, _team2IdIndex = 12, _gameSystem = system };
            match.EndAIMatch();
            seen.Add($"{match.result.scroe[0]}-{match.result.scroe[1]}");
            Assert.True(match.IsEnd);
            Assert.Equal(5, match.result.team1.Length);
            // Values of winType below 3 mean that team 1 won, so the type has to agree with the
            // score in both directions.
            Assert.Equal(match.result.scroe[0] > match.result.scroe[1], (int)match.result.winType < 3);
        }

        Assert.Equal(scores.Split(','), seen);
    }

    [Theory]
    [InlineData(EMCupCompetitionSystem.BO1)]
    [InlineData(EMCupCompetitionSystem.BO5)]
    public void A_quick_results_member_statistics_stay_within_a_played_games_for_each_game_of_the_series(EMCupCompetitionSystem system)
    {
        using var career = new CareerFixture();
        career.AddTeam(11);
        career.AddTeam(12);
        var kills = new List<double>();

        for (var i = 0; i < 200; i++)
        {
            var match = new EMMatch { _isCup = true, _team1IdIndex = 11, _team2IdIndex = 12, _gameSystem = system };
            match.EndAIMatch();
            // Both scores together give the number of games, 3 to 5 for BO5, and the caps below
            // grow with it: at 3-1 a member may reach four times the per-game limit.
            var games = match.result.scroe[0] + match.result.scroe[1];
            foreach (var person in match.result.team1.Concat(match.result.team2))
            {
                Assert.InRange(person.kill, 0, EMDataFunctionTeamMember.QuickKillsPerGame * games);
                Assert.InRange(person.dead, 0, EMDataFunctionTeamMember.QuickDeathsPerGame * games);
                Assert.InRange(person.assist, 0, EMDataFunctionTeamMember.QuickAssistsPerGame * games);
                // The cast comes before the division; 7 kills in 3 games would otherwise count as
                // 2 instead of 2.33 and pull the average down.
                kills.Add((double)person.kill / games);
            }
        }

        // A member's kills per game average what a played game gives, not the 14 of a draw up to 29 per series.
        Assert.InRange(kills.Average(), 1.5, 3.5);
    }

    [Fact]
    public void A_quick_result_tires_both_sides_starters_a_cell_for_each_game_of_the_series()
    {
        using var career = new CareerFixture();
        var teams = new[] { career.AddTeam(11), career.AddTeam(12) };
        var members = teams.SelectMany(t => t.GetAllTeamMember()).ToList();
        foreach (var member in members)
        {
            // Both endurance values start at 10, so what is left after the match shows directly
            // how many games were charged.
            member._data.endurance = 10;
            member._enduranceCurrent = 10;
        }
        var match = new EMMatch { _isCup = true, _team1IdIndex = 11, _team2IdIndex = 12, _gameSystem = EMCupCompetitionSystem.BO3 };

        match.EndAIMatch();

        var games = match.result.scroe[0] + match.result.scroe[1];
        // BO3 takes two or three games, so every starter ends at 8 or 7, winners and losers alike.
        Assert.All(members, m => Assert.Equal(10 - games, m._enduranceCurrent));
    }

    /// <summary>
    /// A side id of -1 stands for a side without a team. The other side wins 1-0 under the default
    /// game system, whichever side it is on.
    /// </summary>
    [Theory]
    [InlineData(11, -1, 1, 0)]
    [InlineData(-1, 12, 0, 1)]
    public void An_empty_side_loses_the_series_and_carries_only_its_team_id(int side1, int side2, int won1, int won2)
    {
        using var career = new CareerFixture();
        career.AddTeam(11);
        career.AddTeam(12);
        var match = new EMMatch { _isCup = true, _team1IdIndex = side1, _team2IdIndex = side2 };

        match.EndAIMatch();

        Assert.Equal([won1, won2], match.result.scroe);
        var empty = side1 < 0 ? match.result.team1 : match.result.team2;
        // The missing side's rows keep member id 0 and carry team id -1, so no real member is
        // named in them.
        Assert.All(empty, p => Assert.Equal((0, -1), (p.teamMemberId, p.teamId)));
    }

    /// <summary>
    /// Twice as strong wins u + (1 - 2u) 2^p / (2^p + 1) of quick results: 94 % at the power 4, 67 % at 1, and 85 % at
    /// the power 4 when the weaker side takes a tenth whatever the strengths.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 900, 980)]
    [InlineData(1, 0, 620, 710)]
    [InlineData(4, 0.1f, 810, 895)]
    public void A_stronger_team_wins_quick_results_by_the_authored_power_and_upset_share(float power, float upset, int low, int high)
    {
        using var career = new CareerFixture();
        career.Cfg.globalConfig.QuickResultPower = power;
        career.Cfg.globalConfig.QuickResultUpsetShare = upset;
        var strong = career.AddTeam(11);
        career.AddTeam(12);
        foreach (var member in strong.GetAllTeamMember())
        {
            // Select and ToArray build a new array for each member, so doubling team 11 cannot
            // reach team 12 through a shared array.
            member._data.abilityNew = member._data.abilityNew.Select(a => a * 2).ToArray();
        }
        var wins = 0;

        for (var i = 0; i < 1000; i++)
        {
            var match = new EMMatch { _isCup = true, _team1IdIndex = 11, _team2IdIndex = 12 };
            match.EndAIMatch();
            wins += match.result.scroe[0] > match.result.scroe[1] ? 1 : 0;
        }

        // For 1000 draws the expected wins are about 941, 667 and 853, with standard deviations
        // near 7, 15 and 11. The bounds lie about three deviations or more away, so a correct draw
        // rarely falls outside them.
        Assert.InRange(wins, low, high);
    }

    [Fact]
    public void A_played_game_ranks_equal_ratings_together_and_counts_the_players_claims()
    {
        using var career = new CareerFixture();
        career.AddTeam(11);
        career.AddTeam(12);
        career.MakePlayerTeam(11);
        var member = career.Game._teamMember[111];
        member.upgradeData.claim = EMTeamMemberClaimID.ToGetMatchTimesWithLimitDie;
        var match = new EMMatch { _isCup = true, _team1IdIndex = 11, _team2IdIndex = 12, _gameSystem = EMCupCompetitionSystem.BO3 };
        // The score already includes the game being recorded: 1-0 in a BO3, which needs two wins,
        // so the match must stay open after SimMatch.
        match._result = new EMMatch.DMatchResult
        {
            scroe = [1, 0],
            team1 = Persons(11, [(4, 1, 0), (4, 1, 0), (1, 1, 1), (0, 2, 0), (1, 3, 0)]),
            team2 = Persons(12, [(1, 1, 1), (1, 1, 1), (1, 1, 1), (1, 1, 1), (1, 1, 1)]),
        };

        match.SimMatch();

        Assert.False(match.IsEnd);
        Assert.Equal([0], match.result.history);
        // Ranks run within one side, and a tie uses up the places behind it: two rows of (4, 1, 0)
        // share rank 1 and the next gets 3. The last two show that (1, 3, 0) rates above (0, 2,
        // 0).
        Assert.Equal([1, 1, 3, 5, 4], match.result.team1.Select(p => p.ratingRank));
        Assert.Equal([1f, 1f], member.upgradeData.claimParam);
    }

    [Fact]
    public void Both_sides_starters_are_marked_as_having_played_today_by_a_quick_result_and_by_a_played_game()
    {
        using var career = new CareerFixture();
        var teams = new[] { career.AddTeam(11), career.AddTeam(12) };
        career.MakePlayerTeam(11);
        var members = teams.SelectMany(t => t.GetAllTeamMember()).ToList();

        new EMMatch { _isCup = true, _team1IdIndex = 11, _team2IdIndex = 12 }.EndAIMatch();
        Assert.All(members, m => Assert.True(m._todayMatch));

        // The quick result has just set these flags; without clearing them the second check would
        // pass even if SimMatch marked nobody.
        members.ForEach(m => m._todayMatch = false);
        var played = new EMMatch { _isCup = true, _team1IdIndex = 11, _team2IdIndex = 12, _gameSystem = EMCupCompetitionSystem.BO3 };
        played._result = new EMMatch.DMatchResult { scroe = [1, 0], team1 = Persons(11, [.. Enumerable.Repeat((1, 1, 1), 5)]), team2 = Persons(12, [.. Enumerable.Repeat((1, 1, 1), 5)]) };
        played.SimMatch();
        Assert.All(members, m => Assert.True(m._todayMatch));
    }

    /// <summary>
    /// Ids follow the fixture's numbering, team id times ten plus a place from 1, so team 11 gets
    /// 111 to 115. The rows must name existing members for SimMatch to update them.
    /// </summary>
    private static EMMatch.DMatchResultPerson[] Persons(int teamId, (int Kill, int Dead, int Assist)[] games) =>
        games.Select((g, i) => new EMMatch.DMatchResultPerson { teamId = teamId, teamMemberId = teamId * 10 + i + 1, kill = g.Kill, dead = g.Dead, assist = g.Assist }).ToArray();
}
