/*
 * Exercises LeagueController and its DSeasonLeague data through a season's life: choosing the
 * start day, signing up teams, making the schedule, listing a day's matches and moving on to the
 * next year. CareerFixture supplies the league rows, teams and current date, and these are set up
 * before NewSeason or Continue is called. The round tests work on regularSchedule, whose values
 * are the match lists of single days, and regroup them by round. Team moves are written into the
 * old season and take effect when the next one is made.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;
using VantrelGame.EarlierLeague;

namespace Vantrel.Game.Tests.Competitions;

public class EarlierLeagueTests
{
    private readonly LeagueController _controller = new();

    [Fact]
    public void Equal_points_put_the_higher_team_id_first()
    {
        var rows = new List<DSeasonLeague.RankData>
        {
            new(3) { win = 1 },
            new(8) { draw = 3 },
            new(5) { win = 2 },
        };

        rows.Sort();

        // Team 5 has two wins. Three draws are worth as much as one win, so teams 8 and 3 tie and
        // the higher id goes first.
        Assert.Equal(new[] { 5, 8, 3 }, rows.Select(r => r.teamId));
    }

    /// <summary>
    /// With start days 60 and 200, day 100 belongs to index 0 and day 250 to index 1. Day 30 lies
    /// before both and still gets index 0 instead of a negative one.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(250, 1)]
    [InlineData(30, 0)]
    public void A_date_takes_the_last_start_day_on_or_before_it(int dayOfYear, int index)
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4).startDay = [60, 200];

        // Days of the year count from 1, so one is taken off before adding to 1 January.
        Assert.Equal(index, _controller.GetSeasonStartIndex(1, new DateTime(2021, 1, 1).AddDays(dayOfYear - 1)));
    }

    [Fact]
    public void A_fifth_team_takes_the_fourth_place_and_a_team_signed_twice_has_one_row()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 1, 2, 3, 4, 5);
        var season = new DSeasonLeague(1, 2020, 0);
        foreach (var team in new[] { 1, 2, 3, 4 })
        {
            _controller.SignUp(season, team);
        }
        // Filling the fourth place does not log the completion text. It must be there only after
        // the further sign-ups below.
        Assert.DoesNotContain(career.World.Log, line => line.Text.Contains(LeagueController.SignUpCompleteText));

        _controller.SignUp(season, 5);
        // The repeated call checks that a team already signed adds neither a second row nor more
        // member statistics.
        _controller.SignUp(season, 5);

        // The league has four places, so team 5 overwrites team 4 in the last one. Team 4 keeps
        // its row in rankData, which therefore has five rows for four places.
        Assert.Equal(new[] { 1, 2, 3, 5 }, season.teams);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, season.rankData.Select(r => r.teamId));
        // Five teams with five members each give 25 rows; a second entry of team 5 would make it
        // 30.
        Assert.Equal(25, season.teamMemberStatsData.Count);
        Assert.Contains(career.World.Log, line => line.Text.Contains(LeagueController.SignUpCompleteText));
    }

    [Fact]
    public void Four_teams_play_three_rounds_of_two_on_the_running_sum_of_the_gaps()
    {
        using var career = new CareerFixture();
        var row = career.AddLeague(1, 3, 4);
        // These are gaps between rounds and not offsets from the start: the rounds fall 2, 2 + 3 =
        // 5 and 5 + 4 = 9 days after it, at 11 o'clock.
        row.regularRoundDay = [2, 3, 4];
        row.regularMatchType = 3;
        career.AddTeams(1, 1, 2, 3, 4);

        var season = _controller.NewSeason(new DLeague { competitionId = 1 }, new DateTime(2020, 1, CareerFixture.StartDay));

        var start = new DateTime(2020, 1, CareerFixture.StartDay);
        var rounds = season.regularSchedule.Values.SelectMany(day => day).GroupBy(m => m.round).ToList();
        Assert.Equal(new[] { 0, 1, 2 }, rounds.Select(r => r.Key));
        Assert.All(rounds, round => Assert.Equal(2, round.Count()));
        Assert.Equal(new[] { start.AddDays(2), start.AddDays(5), start.AddDays(9) }.Select(d => d.AddHours(11)),
            rounds.Select(r => r.First().date));
        Assert.All(rounds.SelectMany(r => r), m => Assert.Equal((1, 3), (m.competitionId, m.matchType)));
        // The first round pairs from the outside in: first with last, second with third.
        Assert.Equal(new[] { (1, 4), (2, 3) }, rounds[0].Select(m => (m.teamId[0], m.teamId[1])));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    public void Every_pair_meets_once_a_loop_and_an_odd_count_rests_one_team_a_round(int teams, int loops)
    {
        using var career = new CareerFixture();
        var row = career.AddLeague(1, 3, teams);
        row.regularLoops = loops;
        var ids = Enumerable.Range(1, teams).ToArray();
        career.AddTeams(1, ids);

        var season = _controller.NewSeason(new DLeague { competitionId = 1 }, career.Game.CurrentDate);

        var matches = season.regularSchedule.Values.SelectMany(day => day).ToList();
        // The smaller id goes first in the key, so a return match with the sides swapped counts as
        // the same pair.
        var pairs = matches.GroupBy(m => (Math.Min(m.teamId[0], m.teamId[1]), Math.Max(m.teamId[0], m.teamId[1])));
        Assert.Equal(teams * (teams - 1) / 2, pairs.Count());
        Assert.All(pairs, pair => Assert.Equal(loops, pair.Count()));
        var rounds = matches.GroupBy(m => m.round).ToList();
        // An even count needs n − 1 rounds a loop and an odd count n, since one team rests each
        // time: seven teams over two loops play 14 rounds.
        Assert.Equal(loops * (teams % 2 == 0 ? teams - 1 : teams), rounds.Count);
        // For odd counts the remainder adds the resting team back, so five teams show four playing
        // plus one. It also fails if a team plays twice in a round.
        Assert.All(rounds, round => Assert.Equal(teams, round.SelectMany(m => m.teamId).Distinct().Count() + teams % 2));
        Assert.Equal(ids, season.teams.Order());
    }

    [Fact]
    public void A_later_season_takes_the_last_ones_teams_after_its_moves()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 1, 2, 3, 4);
        career.AddTeam(8);
        career.AddTeam(9);
        var league = new DLeague { competitionId = 1 };
        var first = _controller.Continue(league, new DateTime(2020, 2, 1));
        // Two teams leave and two arrive: 9, coming down from above, takes the place of the
        // promoted team, and 8, coming up from below, that of the relegated one.
        first.promotionToHigherLevelTeams.Add(first.teams[1]);
        first.relegationToThisLevelTeams.Add(9);
        first.relegationToLowerLevelTeams.Add(first.teams[3]);
        first.promotionToThisLevelTeams.Add(8);
        var expected = first.teams.Select(t => t == first.promotionToHigherLevelTeams[0] ? 9 : t == first.relegationToLowerLevelTeams[0] ? 8 : t).ToList();

        // A later date in the same season must return the same object, even though moves are
        // already waiting in it.
        Assert.Same(first, _controller.Continue(league, new DateTime(2020, 3, 1)));
        var next = _controller.Continue(league, new DateTime(2021, 2, 1));

        Assert.Equal(new[] { first, next }, league.season);
        Assert.Equal(expected.Order(), next.teams.Order());
        // The id begins with the season's year and ends with the competition id, here 2021 and 1.
        Assert.Equal(2021000001, next.GetSeasonId());
        Assert.Same(next, _controller.GetSeason(league, new DateTime(2021, 12, 1)));
    }

    [Fact]
    public void A_day_lists_its_matches_and_knows_the_players()
    {
        using var career = new CareerFixture();
        var row = career.AddLeague(1, 3, 4);
        career.AddTeams(1, 1, 2, 3, 4);
        career.MakePlayerTeam(2);
        var season = _controller.NewSeason(new DLeague { competitionId = 1 }, career.Game.CurrentDate);
        var firstDay = career.Game.CurrentDate.AddDays(row.regularRoundDay[0]);

        var today = _controller.GetTodayMatches(season, firstDay);

        Assert.Equal(2, today.Count);
        Assert.Empty(_controller.GetTodayMatches(season, firstDay.AddDays(1)));
        // The first round is 1-4 and then 2-3, so the player's team 2 appears in the second match
        // only.
        Assert.Equal(new[] { false, true }, today.Select(_controller.IsPlayerMatch));
    }

    [Fact]
    public void The_game_makes_one_older_league_per_league_row()
    {
        using var career = new CareerFixture();
        career.AddLeague(4, 3, 4);
        career.AddLeague(2, 2, 4);

        var leagues = career.Game.CreateLeague();

        // Leagues keep the order in which their rows were added; sorting them by id would break
        // this check. They start without any season.
        Assert.Equal(new[] { 4, 2 }, leagues.Keys);
        Assert.All(leagues, pair => Assert.Equal((pair.Key, 0), (pair.Value.competitionId, pair.Value.season.Count)));
    }
}
