/*
 * Checks the calendar's week panel: which dates it shows, when it can go back, and what a day
 * displays for a league match or a joined cup. Each test starts a one-day career, creates the
 * panel from its template and opens it on a date chosen for the case. The day entries are then
 * read by weekday, since the week starts on Sunday and DayOfWeek counts Sunday as 0.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class CalendarTests
{
    private const string PanelPath = "UIPrefabs/Calendar/UICalender";

    /// <summary>
    /// Creates the panel straight from its template under the normal canvas instead of opening a
    /// screen, then steps one frame before handing it out.
    /// </summary>
    private static UICalender Panel(ScreenCareer career)
    {
        var canvas = GameObject.Find(UIManager.NormalCanvasName)!;
        var panel = Template.Load(canvas.World, PanelPath)!.Instantiate(canvas).GetComponent<UICalender>()!;
        career.Career.Host.Step();
        return panel;
    }

    [Fact]
    public void A_week_runs_sunday_to_saturday_across_a_year_end_and_the_first_month_has_no_way_back()
    {
        using var career = new ScreenCareer(days: 1);
        var calendar = Panel(career);

        calendar.Open(new DateTime(2020, 12, 30));
        // 30 December 2020 is a Wednesday, so the week runs from Sunday 27 December to Saturday 2
        // January 2021. The title keeps the month of the opened date.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => new DateTime(2020, 12, 27).AddDays(i)), calendar.weekDays.Select(d => d._dateTime));
        Assert.Equal("12/2020", calendar.DateText!.Text);
        Assert.True(calendar.PreviousWeek!.Interactable);
        Assert.All(calendar.weekDays.Where(d => d._dateTime.Year == 2021), d => Assert.False(d._MatchInfo!.ActiveSelf));

        calendar.Open(career.Game._startDate.AddDays(3));
        Assert.False(calendar.PreviousWeek.Interactable);
        // Three steps forward from the first days of the career must be enough to leave the first
        // month and enable the button again.
        calendar.NextWeekCB();
        calendar.NextWeekCB();
        calendar.NextWeekCB();
        Assert.True(calendar.PreviousWeek.Interactable);
    }

    [Fact]
    public void A_league_match_day_shows_the_league_the_round_and_the_opponent()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var player = game.GetPlayerTeam()!;
        // Takes a league match later than the current date, so it is still to be played.
        var match = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.GetAllMatchs(player._data.id).First(m => m._date > game.CurrentDate);
        var calendar = Panel(career);

        calendar.Open(match._date);

        var day = calendar.weekDays[(int)match._date.DayOfWeek];
        Assert.Same(match, day._match);
        Assert.True(day._MatchInfo!.ActiveSelf);
        var opponent = match.Team1Id == player._data.id ? match.Team2Id : match.Team1Id;
        // The name shown is that of the opponent's club, reached through the team's club id, not a
        // name of the team itself.
        Assert.Equal(game.GetClub(game.GetTeam(opponent)!._data.clubId)!._data.name, day._MatchInfo.FindChild("ClubName")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        Assert.Equal(game.GetCompetition(match.CompetitionId)!.Const.abbreviation, day._MatchInfo.FindChild("Title")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        Assert.Equal(match.phaseText + " " + match.roundText, day._MatchInfo.FindChild("Dsecription")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        var logo = day._MatchInfo.FindChild("clubicon")!.GetComponent<UIClubIcon>()!;
        Assert.True(logo.GameObject.ActiveSelf);
        Assert.Equal(UIClubIcon.ParseFigure(game.GetTeam(opponent)!.GetClub()!._data.figure)!.Value.Emblem, logo._logoIndex);
    }

    [Fact]
    public void A_joined_cup_day_without_a_match_shows_the_cup_name_alone()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // The cup's day counts from 1 within the year, so day 1 is 1 January and day 32 is 1
        // February.
        DateTime FirstDay(EMCup c) => new DateTime(game.CurrentDate.Year, 1, 1).AddDays(c.day - 1);
        // Chooses a cup whose day holds no match in the player's schedule, because the cup name
        // should stand alone only on such a day.
        var cup = game._cup.First(c => !game.GetPlayerTeam()!.GetMonthSchedule(FirstDay(c)).ContainsKey(c.day));
        cup.playerJoin = true;
        // The join flag and the match day are set by hand, so the cup counts as joined although no
        // match for it exists.
        cup.matchDays.Add(cup.day);
        var date = FirstDay(cup);
        var calendar = Panel(career);

        calendar.Open(date);

        var day = calendar.weekDays[(int)date.DayOfWeek];
        Assert.True(day._MatchInfo!.ActiveSelf);
        Assert.Null(day._match);
        Assert.Equal(UIText.GetText(cup.Const.name), day._MatchInfo.FindChild("Title")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        Assert.False(day._MatchInfo.FindChild("ClubName")!.ActiveSelf);
    }
}
