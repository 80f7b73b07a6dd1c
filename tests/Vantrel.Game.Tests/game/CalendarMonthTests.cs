/*
 * Checks the layout of the calendar's month view: the grid of day cells with their dates and
 * matches, and the row of weekday titles. Both tests open the calendar screen, activate the grid,
 * which starts hidden, and step a frame before they compare positions and sizes.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class CalendarMonthTests
{
    [Fact]
    public void The_month_grid_lays_six_weeks_from_the_sunday_before_the_first_with_each_days_first_match()
    {
        using var career = new ScreenCareer(days: 20);
        var game = career.Game;
        var screen = career.Open<UICalendarScreen>(UIModelName.Calendar);
        var grid = screen._monthGrid!;
        Assert.False(grid.GameObject.ActiveSelf);
        grid.GameObject.SetActive(true);
        career.Career.Host.Step();

        grid.CreateDayPanel();
        var calls = 0;
        var shown = game.CurrentDate.AddDays(10);
        grid.ShowMonthDay(null, shown, () => calls++);

        Assert.Equal(42, grid._monthDaysUI.Count);
        Assert.False(grid._dayUI!.GameObject.ActiveSelf);
        var area = grid._monthPanel!.Rect;
        // Cell 8 lies in the second column of the second week, so it sits one cell width to the
        // right and one cell height down, which is negative here.
        var cell = (RectTransform)grid._monthDaysUI[8].Transform;
        Assert.Equal((area.Width / 7, -area.Height / 6), (cell.AnchoredPosition.X, cell.AnchoredPosition.Y));
        Assert.Equal((area.Width / 7 - 2, area.Height / 6 - 2), (cell.SizeDelta.X, cell.SizeDelta.Y));
        var first = new DateTime(shown.Year, shown.Month, 1);
        // Sunday counts as 0, so this is the number of cells before the first. A month starting on
        // a Wednesday has a lead of 3, and its cell 41 is the first plus 38 days.
        var lead = (int)first.DayOfWeek;
        Assert.Equal(first, grid._monthDaysUI[lead]._dateTime);
        Assert.Equal(first.AddDays(41 - lead), grid._monthDaysUI[41]._dateTime);
        Assert.All(grid._monthDaysUI.Take(lead), day => Assert.Null(day._match));
        var schedule = game.GetPlayerTeam()!.GetMonthSchedule(shown);
        // The schedule is keyed by day of the year alone, so the year is compared as well to keep
        // a trailing January cell from taking a match of another year.
        var withMatches = grid._monthDaysUI.Skip(lead).Where(d => schedule.TryGetValue(d._dateTime.DayOfYear, out var m) && m[0]._date.Year == d._dateTime.Year).ToList();
        Assert.NotEmpty(withMatches);
        Assert.All(withMatches, d => Assert.Same(schedule[d._dateTime.DayOfYear][0], d._match));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_weekday_titles_share_the_bar_evenly()
    {
        using var career = new ScreenCareer(days: 1);
        var grid = career.Open<UICalendarScreen>(UIModelName.Calendar)._monthGrid!;
        grid.GameObject.SetActive(true);
        career.Career.Host.Step();

        var titles = grid.GetComponentInChildren<UICalenderWeekTitle>()!;
        var width = ((RectTransform)titles.Transform).Rect.Width / 7;

        Assert.Equal(7, titles._titles.Count);
        // Each title is centred in its seventh of the bar: with a width of 100 the centres are 50,
        // 150 and so on up to 650.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => width * (i + 0.5f)), titles._titles.Select(t => t.AnchoredPosition.X));
        Assert.All(titles._titles, t => Assert.Equal(width, t.SizeDelta.X));
    }
}
