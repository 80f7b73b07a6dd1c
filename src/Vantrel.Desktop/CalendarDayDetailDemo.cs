/*
 * Pushes the calendar onto the screen stack, waits one frame, then hands the player team's next
 * match to the calendar's day detail.
 */
using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>"CalendarDayDetail": the calendar's match detail, which nothing else opens, for the player's next match.</summary>
public static class CalendarDayDetailDemo
{
    public const string Screen = "CalendarDayDetail";

    public static readonly string[] Screens = [Screen];

    public static IEnumerator Show(UIManager ui)
    {
        var game = GameManager.Instance!._gameData!;
        ui.Command(UIOperation.ShowStack, UIModelName.Calendar, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        // Without a player team or a next match, the calendar stays open with no detail shown.
        if (game.GetPlayerTeam()?.GetNextMatch() is { } match)
        {
            ui.GetUI<UICalendarScreen>(UIModelName.Calendar, UIManager.CanvasType.normal)?._dayDetail?.ShowDetail(match);
        }
    }
}
