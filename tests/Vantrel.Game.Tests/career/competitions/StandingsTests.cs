/*
 * Checks how EMSeason orders its league table and its member and team rankings. The table tests
 * fill _rankData, either through entered results or directly with SeasonWithRows, then compare the
 * team ids from top to bottom. The ranking tests change the statistics objects the season holds,
 * call SortStats or SortStatsAfterMatch, and read the lists back. Ties matter throughout: the
 * table breaks them by team id and by which team is the player's, while the rankings keep the
 * order they had before the sort, so the expected order must be worked out before sorting.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Competitions;

public class StandingsTests
{
    /// <summary>
    /// Builds a season whose table is filled by hand, with no schedule or results. The rows go in
    /// as given and stay so until the test calls SortRankData; a win is worth 3 points and a draw
    /// 1.
    /// </summary>
    private static EMSeason SeasonWithRows(CareerFixture career, params (int Team, int Win, int Draw)[] rows)
    {
        career.AddLeague(1, 3, rows.Length);
        var season = new EMSeason(1, 2020, 0, 1);
        foreach (var (team, win, draw) in rows)
        {
            season._rankData.Add(new EMSeason.RankData(team) { win = win, draw = draw });
        }
        return season;
    }

    private static int[] Order(EMSeason season) => season._rankData.Select(r => r.teamId).ToArray();

    [Fact]
    public void Entered_results_order_the_table_by_points_then_higher_team_id()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 10, 11, 12, 13);
        var season = career.StartSeason(1);
        // Four teams meet once each in three rounds, so these are all the matches of the regular
        // phase.
        var rounds = Enumerable.Range(0, 3).Select(r => season.GetMatchs(CompetitionPhase.Regular, r)).ToList();
        // 13 beats everyone, 10 and 12 draw, 11 beats 10 and 12.
        foreach (var match in rounds.SelectMany(r => r))
        {
            var (a, b) = (match.Team1Id, match.Team2Id);
            // Team 13 is tested before 11, so their own match goes to 13. Only 10 v 12 reaches 0,
            // which matches neither team id and so enters 0-0, a draw.
            var winner = a == 13 || b == 13 ? 13 : a == 11 || b == 11 ? 11 : 0;
            CareerFixture.EnterResult(season, match, winner == a ? 1 : 0, winner == b ? 1 : 0);
        }

        // Team 13 has three wins for 9 points and 11 has two for 6. Teams 12 and 10 have one draw
        // each, and the higher id goes first. Ranks count from 0.
        Assert.Equal(new[] { 13, 11, 12, 10 }, Order(season));
        Assert.Equal(new[] { 0, 1, 2, 3 }, season._rankData.Select(r => r.rank));
        Assert.Equal(new[] { 9, 6, 1, 1 }, season._rankData.Select(r => r.points));
        Assert.Equal(1, season.GetTeamRankData(12)!.draw);
        Assert.Equal(0, season.GetTeamRankData(12)!.win);
    }

    [Fact]
    public void Equal_points_put_the_higher_team_id_first_unless_the_lower_is_the_players()
    {
        using var career = new CareerFixture();
        var season = SeasonWithRows(career, (12, 3, 0), (30, 3, 0));
        season.SortRankData();
        Assert.Equal(new[] { 30, 12 }, Order(season));

        // The rows are untouched and both teams still have 9 points, so only the change of the
        // player's team can turn the order round.
        career.AddTeam(12);
        career.MakePlayerTeam(12);
        season.SortRankData();
        Assert.Equal(new[] { 12, 30 }, Order(season));
    }

    [Fact]
    public void The_player_takes_the_top_of_its_points_group_and_swaps_with_that_team_only()
    {
        using var career = new CareerFixture();
        var season = SeasonWithRows(career, (90, 5, 0), (80, 4, 0), (70, 3, 1), (60, 3, 1), (50, 3, 1), (5, 3, 1), (40, 1, 0));
        career.AddTeam(5);
        career.MakePlayerTeam(5);
        season.SortRankData();

        // Four teams have 10 points and sort by id as 70, 60, 50, 5. The player's team 5 then
        // trades places with 70, the first of them, so 70 drops to the group's last place while 60
        // and 50 stay where they were.
        Assert.Equal(new[] { 90, 80, 5, 60, 50, 70, 40 }, Order(season));
        Assert.Equal(Enumerable.Range(0, 7), season._rankData.Select(r => r.rank));
    }

    [Theory]
    [InlineData(false, new[] { 90, 80, 70, 5 })]
    [InlineData(true, new[] { 90, 5, 70, 80 })]
    public void Debug_mode_alone_shows_the_player_second(bool debugMode, int[] order)
    {
        using var career = new CareerFixture();
        Assert.False(career.Manager._debugMode);
        var season = SeasonWithRows(career, (90, 4, 0), (80, 3, 0), (70, 2, 0), (5, 1, 0));
        career.AddTeam(5);
        career.MakePlayerTeam(5);
        // The points are 12, 9, 6 and 3, so no tie can lift the player's team. With the flag on,
        // team 5 trades places with the second team, 80, which ends up last.
        career.Manager._debugMode = debugMode;
        season.SortRankData();
        Assert.Equal(order, Order(season));
    }

    [Fact]
    public void Member_and_team_rankings_sort_descending_and_keep_ties_in_place()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 2);
        career.AddTeams(1, 1, 2);
        var season = career.StartSeason(1);
        var stats = season._teamMemberStatsData;
        (stats[11].kills, stats[11].assists, stats[11].deads) = (3, 5, 3);
        (stats[12].kills, stats[12].assists, stats[12].deads) = (1, 0, 0);
        (stats[13].kills, stats[13].deads) = (1, 4);
        season._teamStatsData[1].totalGame = 1;
        season._teamStatsData[1].winGame = 1;
        season._teamStatsData[2].totalGame = 2;
        season.SortStats();

        var rating = season.GetTeamMemberStatsRank(EMSeason.TeamMemberStatsType.rating);
        Assert.Equal(new[] { 11, 12 }, rating.Take(2));
        Assert.Equal(2f, stats[11].rating);
        // Members 12 and 13 have one kill each, so 12 stays ahead only because it was ahead before
        // the sort. Deaths also rank from most to least, which puts 13 with 4 before 11 with 3.
        Assert.Equal(new[] { 11, 12, 13 }, season.GetTeamMemberStatsRank(EMSeason.TeamMemberStatsType.kill).Take(3));
        Assert.Equal(new[] { 13, 11 }, season.GetTeamMemberStatsRank(EMSeason.TeamMemberStatsType.dead).Take(2));
        Assert.Equal(new[] { 1, 2 }, season.GetTeamStatsRank(EMSeason.TeamStatsType.teamWinRating));
        Assert.Equal(0f, season._teamStatsData[2].WinRating);
    }

    [Fact]
    public void Member_rankings_after_each_round_match_a_stable_sort_of_the_previous_order()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 1, 2, 3, 4);
        var season = career.StartSeason(1);
        var stats = season._teamMemberStatsData;
        // The fixed seed makes each run draw the same members and gains, so a failure can be
        // repeated.
        var random = new Random(7);
        for (var round = 0; round < 6; round++)
        {
            // A few members gain kills, as after one match; few distinct values keep many ties.
            foreach (var id in stats.Keys.OrderBy(_ => random.Next()).Take(round == 0 ? stats.Count : 4).ToList())
            {
                stats[id].kills += random.Next(0, 3);
            }
            // OrderByDescending is stable, so applying it to the current ranking keeps ties in
            // their previous order. ToList must run it before SortStats, or the lazy query would
            // read the list after it was sorted.
            var expected = season.GetTeamMemberStatsRank(EMSeason.TeamMemberStatsType.kill).OrderByDescending(id => (float)stats[id].kills).ToList();
            season.SortStats();
            Assert.Equal(expected, season.GetTeamMemberStatsRank(EMSeason.TeamMemberStatsType.kill));
        }
    }

    [Fact]
    public void Rankings_sorted_after_a_match_equal_a_stable_sort_of_the_previous_order()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 1, 2, 3, 4);
        var season = career.StartSeason(1);
        var stats = season._teamMemberStatsData;
        var teamStats = season._teamStatsData;
        var random = new Random(11);
        for (var match = 0; match < 40; match++)
        {
            // One match changes a few members and two teams; few distinct values keep many ties. A member may be named twice.
            var members = stats.Keys.OrderBy(_ => random.Next()).Take(random.Next(1, 6)).ToArray();
            // One member is always repeated. The loop below uses Distinct so his numbers grow
            // once, but SortStatsAfterMatch gets the array with the repeat and must still place
            // him once.
            members = [.. members, members[random.Next(members.Length)]];
            foreach (var id in members.Distinct())
            {
                stats[id].kills += random.Next(0, 3);
                stats[id].assists += random.Next(0, 2);
                stats[id].deads += random.Next(0, 2);
            }
            var teams = teamStats.Keys.OrderBy(_ => random.Next()).Take(2).ToArray();
            foreach (var id in teams)
            {
                teamStats[id].totalGame += 1;
                teamStats[id].winGame += random.Next(0, 2);
            }
            // Reverse works on the season's own list and its result is dropped. The expected order
            // is taken after this, so tied members must come out in the reversed order.
            if (match == 20)
            {
                // A list reordered since the last sort is read again whole.
                season.GetTeamMemberStatsRank(EMSeason.TeamMemberStatsType.kill).Reverse();
            }
            var expected = MemberKeys.Select(k => season.GetTeamMemberStatsRank(k.Type).OrderByDescending(id => k.Key(stats[id])).ToList())
                .Append(season.GetTeamStatsRank(EMSeason.TeamStatsType.teamWinRating).OrderByDescending(id => teamStats[id].WinRating).ToList())
                .ToList();
            // The sort is told only which members and teams changed, yet all five rankings must
            // equal a full stable sort.
            season.SortStatsAfterMatch(members, teams);
            var sorted = MemberKeys.Select(k => season.GetTeamMemberStatsRank(k.Type))
                .Append(season.GetTeamStatsRank(EMSeason.TeamStatsType.teamWinRating))
                .ToList();
            Assert.Equal(expected, sorted);
        }
    }

    /// <summary>
    /// Pairs each member ranking with the value it sorts by, widened to float. A ranking missing
    /// here is not checked by the test above.
    /// </summary>
    private static readonly (EMSeason.TeamMemberStatsType Type, Func<EMSeason.TeamMemberStatsData, float> Key)[] MemberKeys =
    [
        (EMSeason.TeamMemberStatsType.rating, s => s.rating),
        (EMSeason.TeamMemberStatsType.kill, s => s.kills),
        (EMSeason.TeamMemberStatsType.assist, s => s.assists),
        (EMSeason.TeamMemberStatsType.dead, s => s.deads),
    ];
}
