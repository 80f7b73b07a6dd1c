/*
 * Drives the friendly-match window of the calendar on a ScreenCareer and checks the matches it
 * adds to the game. A test picks a free day, opens calendar and window for it, and answers the
 * first row's invitation by calling its dialog callback directly, so no dialog has to be clicked.
 * Accepted friendlies land in the game's _friendlyMatch under the game type, which is where the
 * tests count them. One further test covers the day row that shows league, friendly and cup
 * matches.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class FriendlyMatchTests
{
    /// <summary>
    /// Instantiates both prefabs under the normal canvas and links the window to its calendar
    /// before either is opened, because an accepted invitation has to show up in that calendar. A
    /// frame is run after instantiating and another after showing, before a test reads the rows.
    /// </summary>
    private static (UICalenderFriendMatch Window, UICalender Calendar) Open(ScreenCareer career, DateTime date)
    {
        var canvas = GameObject.Find(UIManager.NormalCanvasName)!;
        var calendar = Template.Load(canvas.World, "UIPrefabs/Calendar/UICalender")!.Instantiate(canvas).GetComponent<UICalender>()!;
        var window = Template.Load(canvas.World, "UIPrefabs/Calendar/UICalenderFriendMatch")!.Instantiate(canvas).GetComponent<UICalenderFriendMatch>()!;
        window._calendar = calendar;
        career.Career.Host.Step();
        calendar.Open(date);
        window.Show(date);
        career.Career.Host.Step();
        return (window, calendar);
    }

    /// <summary>A day ahead on which the player's team has no match.</summary>
    private static DateTime FreeDay(EMGame game)
    {
        // The search starts tomorrow because the current day counts as taken. It has no upper
        // limit and relies on the schedule having a gap.
        var day = game.CurrentDate.Date.AddDays(1);
        while (UICalenderFriendItem.DayIsTaken(game, day))
        {
            day = day.AddDays(1);
        }
        return day;
    }

    /// <summary>
    /// The first visible row stands for window._teams[0], which is how a test knows whom it has
    /// invited.
    /// </summary>
    private static UICalenderFriendItem FirstRow(UICalenderFriendMatch window) =>
        window._teamsScrollView!._items[0].GameObject.GetComponent<UICalenderFriendItem>()!;

    [Fact]
    public void A_reused_day_row_names_a_friendly_and_a_cup_match_after_a_league_match()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var canvas = GameObject.Find(UIManager.NormalCanvasName)!;
        var row = Template.Load(canvas.World, "UIPrefabs/Shell/NextDayRow")!.Instantiate(canvas).GetComponentInChildren<UINextDayItemMatch>(true)!;
        career.Career.Host.Step();
        var league = game.GetPlayerTeam()!.GetNextMatch()!;
        var label = row._competition!._textNameShort!;
        var cup = game._cup[0];

        // One row instance shows three matches in turn, so the label text is copied after each
        // call before the next overwrites it. A label left over from the league match would fail
        // the later comparisons.
        row.ShowMatch(league);
        var leagueName = label.Text;
        // A friendly is marked by a _seasonId that holds the game type's number instead of a real
        // season id.
        row.ShowMatch(new EMMatch { _seasonId = (int)EMGameType.MOBA, _team1IdIndex = league.Team1Id, _team2IdIndex = league.Team2Id });
        var friendlyName = label.Text;
        row.ShowMatch(new EMMatch { _isCup = true, _cupID = cup.cupID, _team1IdIndex = league.Team1Id, _team2IdIndex = league.Team2Id });

        Assert.Equal(game.GetCompetition(league.CompetitionId)!.Const.abbreviation, leagueName);
        Assert.Equal(UIText.GetText(UINextDayItemMatch.FriendlyKey), friendlyName);
        Assert.Equal(UIText.GetText(cup.Const.name), label.Text);
    }

    [Fact]
    public void The_window_lists_the_other_teams_of_the_players_league()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var (window, _) = Open(career, FreeDay(game));
        var season = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!;

        // The player's own team is left out, so a season of ten teams would list nine.
        Assert.Equal(season._teams.Count - 1, window._teams.Count);
        Assert.DoesNotContain(game.GetPlayerTeam()!, window._teams);
        Assert.Equal(window._teams.Count, window._teamsScrollView!.TotalItemCount);
    }

    [Fact]
    public void An_accepted_invitation_adds_one_friendly_the_calendar_shows_and_a_cancel_adds_none()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var day = FreeDay(game);
        var (window, calendar) = Open(career, day);
        var row = FirstRow(window);

        row.InviteFrientMatchCallBack(UIDialogBtnStat.cancel);
        // The game type may have no list yet, so both a missing key and an empty list count as no
        // friendly.
        Assert.False(game._friendlyMatch.TryGetValue(EMGameType.MOBA, out var none) && none.Count > 0);

        row.InviteFrientMatchCallBack(UIDialogBtnStat.ok);
        var friendly = Assert.Single(game._friendlyMatch[EMGameType.MOBA]);
        Assert.True(friendly.IsFriendMatch);
        Assert.Equal(day.AddHours(UICalenderFriendItem.MatchHour), friendly._date);
        Assert.Equal(game.GetPlayerTeam()!._data.id, friendly.Team1Id);
        Assert.Equal(window._teams[0]._data.id, friendly.Team2Id);
        // The week array is indexed by DayOfWeek, with Sunday at 0 and Wednesday at 3. The
        // calendar must hold the very match the game stores, without the test reopening it.
        Assert.Same(friendly, calendar.weekDays[(int)day.DayOfWeek]._match);
    }

    [Fact]
    public void A_day_the_team_already_plays_or_that_has_passed_takes_no_friendly()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var day = FreeDay(game);
        var (window, _) = Open(career, day);
        FirstRow(window).InviteFrientMatchCallBack(UIDialogBtnStat.ok);

        // The first friendly has taken the day, so the same invitation again must leave the count
        // at one.
        FirstRow(window).InviteFrientMatchCallBack(UIDialogBtnStat.ok);

        Assert.Single(game._friendlyMatch[EMGameType.MOBA]);
        Assert.True(UICalenderFriendItem.DayIsTaken(game, game.CurrentDate));
        // Takes a league match still to come and passes its date without the time, since a day is
        // taken whatever hour the match starts.
        var league = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.GetAllMatchs(game.GetPlayerTeam()!._data.id).First(m => m._date > game.CurrentDate);
        Assert.True(UICalenderFriendItem.DayIsTaken(game, league._date.Date));
    }
}
