using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The calendar as a month: six weeks of day views from the Sunday before the 1st, each with its first match of
/// the player's team as the week view shows it.
/// </summary>
public sealed class UICalenderPanel : Component
{
    public const int Columns = 7;
    public const int Rows = 6;

    public RectTransform? _monthPanel;
    public UICalenderDay? _dayUI;

    [NonSerialized]
    public List<UICalenderDay> _monthDaysUI = new();

    /// <summary>Lays 42 copies of the day template over the grid area, row after row; the template is hidden.</summary>
    public void CreateDayPanel()
    {
        if (_monthPanel == null || _dayUI == null)
        {
            return;
        }
        var area = _monthPanel.Rect;
        var size = new Vector2(area.Width, area.Height);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var copy = GameObject.Instantiate(_dayUI.GameObject, _monthPanel.GameObject, keepWorldPose: false);
                copy.SetActive(true);
                var rect = (RectTransform)copy.Transform;
                rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
                rect.Pivot = new Vector2(0f, 1f);
                rect.SizeDelta = new Vector2(size.X / Columns - 2f, size.Y / Rows - 2f);
                rect.AnchoredPosition = new Vector2(size.X * column / Columns, -size.Y * row / Rows);
                _monthDaysUI.Add(copy.GetComponent<UICalenderDay>()!);
            }
        }
        _dayUI.GameObject.SetActive(false);
    }

    /// <summary>
    /// Draws the month of the date from the player's schedule of that date (the schedule passed in is not read):
    /// the days before the 1st without their matches, then the 1st and the days after until the grid is full.
    /// </summary>
    public void ShowMonthDay(Dictionary<int, List<EMMatch>>? schedule, DateTime date, Action? callback)
    {
        var mySchedule = GameManager.Instance?._gameData?.GetPlayerTeam()?.GetMonthSchedule(date) ?? new Dictionary<int, List<EMMatch>>();
        var first = new DateTime(date.Year, date.Month, 1);
        var lead = (int)first.DayOfWeek;
        for (var i = 0; i < _monthDaysUI.Count; i++)
        {
            var day = first.AddDays(i - lead);
            _monthDaysUI[i].ShowDayInfo(day, false);
            if (i >= lead && mySchedule.TryGetValue(day.DayOfYear, out var matches) && matches.Count > 0 && matches[0]._date.Year == day.Year)
            {
                _monthDaysUI[i].ShowMatch(matches[0]);
            }
        }
        callback?.Invoke();
    }

    /// <summary>Draws the month of the date; the matches given add nothing to what the grid shows.</summary>
    public void ShowMatch(List<EMMatch>? matches, Dictionary<int, List<EMMatch>>? schedule, DateTime date, Action? callback) =>
        ShowMonthDay(schedule, date, callback);
}
