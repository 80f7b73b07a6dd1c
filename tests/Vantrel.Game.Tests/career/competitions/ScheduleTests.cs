/*
 * Checks the match calendar EMSeason builds for a league: who meets whom, on which day, and when a
 * phase or the season ends. League rows are added to a CareerFixture first, since the season takes
 * its team count, loops and day gaps from them. The play-off schedule is built after the regular
 * one because its days count on from the last regular round. Describe turns either phase into two
 * strings, so a whole calendar can be compared in one assertion.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Competitions;

public class ScheduleTests
{
    /// <summary>The rounds of a schedule as "a v b, c v d | ..." and the day gaps between rounds, from the start day.</summary>
    private static (string Rounds, string Gaps) Describe(EMSeason season, CompetitionPhase phase, int startDay)
    {
        var days = phase == CompetitionPhase.Regular ? season._regularRoundDayOfYear : season._relegationRoundDayOfYear;
        // The number of stored days decides how many rounds are read, and a day's position is the
        // round number passed to GetMatchs. Teams show as zero-based indexes, not team ids.
        var rounds = days.Select((_, r) => string.Join(", ", season.GetMatchs(phase, r).Select(m => m._team1IdIndex + " v " + m._team2IdIndex)));
        // The first gap counts from startDay and the others from the round before: days 22, 25 and
        // 28 with start day 19 give 3,3,3.
        var gaps = days.Select((d, i) => d - (i == 0 ? startDay : days[i - 1]));
        return (string.Join(" | ", rounds), string.Join(",", gaps));
    }

    /// <summary>
    /// Index 0 stays put while the rest rotate: the order 0,1,2,3 pairs outside in as 0 v 3, 1 v 2,
    /// then 0,3,1,2 gives 0 v 2, 3 v 1. A second loop repeats the same pairings without swapping
    /// sides. When rounds outnumber gaps the last gap repeats, so 2 and 5 over six rounds give
    /// 2,5,5,5,5,5.
    /// </summary>
    [Theory]
    [InlineData(4, 1, new[] { 3 }, "0 v 3, 1 v 2 | 0 v 2, 3 v 1 | 0 v 1, 2 v 3", "3,3,3")]
    [InlineData(4, 2, new[] { 3 }, "0 v 3, 1 v 2 | 0 v 2, 3 v 1 | 0 v 1, 2 v 3 | 0 v 3, 1 v 2 | 0 v 2, 3 v 1 | 0 v 1, 2 v 3", "3,3,3,3,3,3")]
    [InlineData(4, 2, new[] { 2, 5 }, "0 v 3, 1 v 2 | 0 v 2, 3 v 1 | 0 v 1, 2 v 3 | 0 v 3, 1 v 2 | 0 v 2, 3 v 1 | 0 v 1, 2 v 3", "2,5,5,5,5,5")]
    [InlineData(5, 1, new[] { 1 }, "0 v 4, 1 v 3 | 0 v 3, 4 v 2 | 0 v 2, 3 v 1 | 0 v 1, 2 v 4", "1,1,1,1")]
    [InlineData(2, 1, new[] { 7 }, "0 v 1", "7")]
    [InlineData(4, 0, new[] { 3 }, "", "")]
    public void Regular_rounds_follow_the_circle_method(int teams, int loops, int[] gaps, string rounds, string dayGaps)
    {
        using var career = new CareerFixture();
        var row = career.AddLeague(1, 3, teams);
        row.regularLoops = loops;
        row.regularRoundDay = gaps;
        var season = new EMSeason(1, 2020, 0, 1);
        season.BuildRegularSchedule();

        Assert.Equal((rounds, dayGaps), Describe(season, CompetitionPhase.Regular, CareerFixture.StartDay));
        Assert.Equal(season._matches.Count, season._matches.Select(m => m._matchId).Distinct().Count());
        // A match id is also the index of the match in _matches, so the list must keep its build
        // order.
        Assert.All(season._matches, m => Assert.Same(m, season._matches[m._matchId]));
    }

    [Fact]
    public void Four_team_season_days_and_end_days()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        var season = new EMSeason(1, 2020, 0, 1);
        season.BuildRegularSchedule();
        season.BuildRelegationSchedule();

        Assert.Equal(new[] { 22, 25, 28 }, season._regularRoundDayOfYear);
        Assert.Equal(22, season.RegularBeginDay);
        // The regular phase ends the day after its last round, 28 + 1; without a play-off the
        // relegation and season ends are that same day.
        Assert.Equal(29, season.RegularEndDay);
        Assert.Equal(season.RegularEndDay, season.RelegationEndDay);
        Assert.Equal(season.RegularEndDay, season.SeasonEndDay);
        Assert.All(season._matches, m => Assert.Equal(new DateTime(2020, 1, 1, 11, 0, 0).AddDays(m._date.DayOfYear - 1), m._date));
        Assert.Equal(new DateTime(2020, 1, 22, 11, 0, 0), season._matches[0]._date);
        Assert.All(season._matches, m => Assert.Equal(season.EMSeasonId, m._seasonId));
    }

    [Fact]
    public void Play_off_is_one_round_robin_of_both_leagues_entrants_after_the_regular_end()
    {
        using var career = new CareerFixture();
        var upper = career.AddLeague(3, 3, 10, lastId: 2);
        upper.relegationGame = 1;
        // Places in the table count from 1 here, but matches hold zero-based indexes: 9 and 10
        // become 8 and 9, and the lower league's 2 and 3 become 1 and 2.
        upper.relegationGameTeam = [9, 10];
        upper.relegationGameRoundDay = [4, 1];
        var lower = career.AddLeague(2, 2, 10, nextId: 3);
        lower.promotionGameTeam = [2, 3];
        var season = new EMSeason(3, 2020, 0, 1);
        season.BuildRegularSchedule();
        season.BuildRelegationSchedule();

        var lastRegular = season.GetPhaseEndDay(CompetitionPhase.Regular);
        Assert.Equal(("8 v 2, 9 v 1 | 8 v 1, 2 v 9 | 8 v 9, 1 v 2", "4,1,1"), Describe(season, CompetitionPhase.Relegation, lastRegular));
        Assert.Equal(season._relegationRoundDayOfYear[^1], season.RelegationEndDay);
        Assert.All(season.GetMatchs(CompetitionPhase.Relegation, 0), m => Assert.Equal(CompetitionPhase.Relegation, m._phase));
    }

    [Fact]
    public void A_lower_league_in_the_play_off_above_ends_its_season_with_it()
    {
        using var career = new CareerFixture();
        var upper = career.AddLeague(3, 3, 4, lastId: 2);
        upper.relegationGame = 1;
        upper.relegationGameTeam = [4];
        upper.relegationGameRoundDay = [10];
        var lower = career.AddLeague(2, 2, 4, nextId: 3);
        lower.promotionGameTeam = [1];
        career.AddTeams(3, 1, 2, 3, 4);
        career.AddTeams(2, 5, 6, 7, 8);
        var top = career.StartSeason(3);
        var bottom = career.StartSeason(2);

        Assert.Equal(bottom.RegularEndDay, bottom.SeasonEndDay);
        // The end days follow the league row as it is when they are read: setting this after the
        // season has started moves SeasonEndDay from the regular end to the play-off's.
        lower.promotionGame = 1;
        Assert.Equal(top.RelegationEndDay, bottom.PromotionEndDay);
        // The play-off gap of 10 counts from the last regular round on day 28, not from
        // RegularEndDay, which is 29.
        Assert.Equal(28 + 10, bottom.SeasonEndDay);
    }

    [Fact]
    public void Day_queries_of_a_season()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 10, 11, 12, 13);
        var season = career.StartSeason(1);

        Assert.Equal(0, season.CurrentRound);
        Assert.Equal(2, season.GetTodayMatches(new DateTime(2020, 1, 25)).Count);
        Assert.Empty(season.GetTodayMatches(new DateTime(2020, 1, 26)));
        Assert.Equal(3, season.GetAllMatchs(13).Count);
        Assert.Single(season.GetTargetTeamMatches(11, 13));
        Assert.Empty(season.GetAllMatchs());

        career.Game.CurrentDate = new DateTime(2020, 1, 26);
        // CurrentRound is the zero-based round due next: days 22 and 25 are past, so it is 2. It
        // stays at the last round once the season is over.
        Assert.Equal(2, season.CurrentRound);
        Assert.False(season.IsRegularEnd);
        career.Game.CurrentDate = new DateTime(2020, 6, 1);
        Assert.Equal(2, season.CurrentRound);
        Assert.True(season.IsRegularEnd);
        Assert.True(season.IsSeasonEnd);
    }
}
