/*
 * Drives NextDayRunner frame by frame through the fixture's host and checks when the day loop
 * stops, what it logs and whether it can be opened again. Open starts the loop, OnClickManager
 * asks it to stop, and RunUntil steps frames until a condition holds or its frame limit is
 * reached. The runner's events and the career's date show how far it got.
 */
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class DayLoopTests
{
    [Fact]
    public void A_failing_day_step_is_logged_closes_the_loop_and_the_next_opening_goes_on()
    {
        using var career = new CareerFixture();
        var runner = new GameObject("NextDay").AddComponent<NextDayRunner>();
        var closed = 0;
        runner.Closed += () => closed++;
        // A bare competition without configuration or seasons makes the day's step fail.
        career.Game._competition[999] = new EMCompetition { competitionId = 999 };
        var before = career.Game.CurrentDate;

        runner.Open();
        career.World.Host.RunUntil(() => !runner.IsRunning, 1000, 0.1f);

        Assert.Equal(1, closed);
        Assert.Contains(career.World.Log, l => l.Text.StartsWith("The day's step 1 failed: ", StringComparison.Ordinal));
        // The date has already moved when the step fails, so the next opening continues from the
        // following day and does not repeat this one.
        Assert.Equal(before.AddDays(1), career.Game.CurrentDate);

        career.Game._competition.Remove(999);
        runner.Open();
        career.World.Host.RunUntil(() => career.Game.CurrentDate >= before.AddDays(3), 1000, 0.1f);
        runner.OnClickManager();
        career.World.Host.RunUntil(() => !runner.IsRunning, 1000, 0.1f);

        Assert.Equal(2, closed);
        Assert.Equal(before.AddDays(3), career.Game.CurrentDate);
    }

    [Fact]
    public void A_season_end_day_without_any_start_day_is_reported_instead_of_searched_for_ever()
    {
        using var career = new CareerFixture();
        var calendar = career.Cfg.AllCompetitions;
        calendar._cfgSeasonStartDay = [];
        // The end day is tomorrow, so the loop reaches it almost at once, with no start day to
        // find.
        calendar.CfgSeasonEndDay = [career.Game.CurrentDate.DayOfYear + 1];
        var runner = new GameObject("NextDay").AddComponent<NextDayRunner>();

        runner.Open();
        career.World.Host.RunUntil(() => career.Game.CurrentDate.DayOfYear > calendar.CfgSeasonEndDay[0], 1000, 0.1f);
        runner.OnClickManager();
        career.World.Host.RunUntil(() => !runner.IsRunning, 1000, 0.1f);

        Assert.Contains(career.World.Log, l => l.Text.StartsWith("Season end day", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loop_stops_on_the_players_match_day_without_advancing_and_goes_on_once_it_is_resolved()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, level: 2, teamCount: 4);
        career.AddTeams(1, 11, 12, 13, 14);
        career.MakePlayerTeam(11);
        var season = career.StartSeason(1);
        career.Game._sponsorManager._sponsorContractLevel = 1;
        career.Game._sponsorManager._sponsorEndDate = DateTime.MaxValue;
        // Day-of-year numbers start at 1, hence the -1: day 32 is 1 February.
        var matchDay = new DateTime(2020, 1, 1).AddDays(season._regularRoundDayOfYear[0] - 1);
        var runner = new GameObject("NextDay").AddComponent<NextDayRunner>();
        var handed = new List<EMMatch>();
        runner.PreMatchRequested += handed.Add;

        // The loop may close for other reasons before the match day, so it is reopened until a
        // match is handed over.
        while (handed.Count == 0)
        {
            // Other clubs' requests stop the days too; they are answered and left unread like the pre-match mail.
            career.Game._emailManager._email.ForEach(m => career.Game._emailManager.Confirm(m));
            runner.Open();
            career.World.Host.RunUntil(() => !runner.IsRunning, 10000, 0.1f);
        }

        Assert.Equal(matchDay, career.Game.CurrentDate);
        Assert.True(career.Game.IsPlayerMatch(handed[0]));
        // Without a mailbox the stop answers the mail itself, so the match is next.
        career.Game._emailManager.RespondAll();
        Assert.Equal(ContinueRoute.PreMatch, career.Game.Continue());

        // Playing the match is what changes the route from PreMatch to NextDay.
        handed[0].SimMatch();
        career.Game._emailManager.RespondAll();
        Assert.Equal(ContinueRoute.NextDay, career.Game.Continue());
        runner.Open();
        career.World.Host.RunUntil(() => career.Game.CurrentDate > matchDay, 1000, 0.1f);

        // Passing the match day must not hand over the resolved match a second time.
        Assert.Single(handed);
        Assert.True(handed[0].IsEnd);
    }
}
