/*
 * Opens the calendar, hides its week panel in favour of the month grid, and fills the grid for the
 * game's current date, waiting a frame after each of the first two steps.
 */
using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>"CalendarMonth": the calendar's month grid, which nothing else opens, in place of the week of the current date.</summary>
public static class CalendarMonthDemo
{
    public const string Screen = "CalendarMonth";

    public static readonly string[] Screens = [Screen];

    public static IEnumerator Show(UIManager ui)
    {
        var game = GameManager.Instance!._gameData!;
        ui.Command(UIOperation.ShowStack, UIModelName.Calendar, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var screen = ui.GetUI<UICalendarScreen>(UIModelName.Calendar, UIManager.CanvasType.normal);
        if (screen?._monthGrid is not { } month)
        {
            yield break;
        }
        screen._calendar?.GameObject.SetActive(false);
        month.GameObject.SetActive(true);
        yield return null;
        // Day cells are created only while the list is empty, so a grid that already has them gets
        // no second set.
        if (month._monthDaysUI.Count == 0)
        {
            month.CreateDayPanel();
        }
        month.ShowMonthDay(null, game.CurrentDate, null);
    }
}
