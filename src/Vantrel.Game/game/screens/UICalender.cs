using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The player's week, Sunday to Saturday: each day's date, the transfer window, and the league or friendly match
/// of the day, else a joined cup playing that day. Opened at the current game date.
/// </summary>
public sealed class UICalender : Component
{
    public Label? DateText;
    public Button? PreviousWeek;
    public Button? NextWeek;
    public UICalenderDay[] weekDays = [];

    [NonSerialized]
    public DateTime _dateTime = new(2000, 1, 1);

    [NonSerialized]
    public Dictionary<int, List<EMMatch>> _mySchedule = new();

    /// <summary>A day of the week was clicked; the calendar screen offers a friendly on it.</summary>
    public event Action<DateTime>? DaySelected;

    protected override void OnCreate()
    {
        UIShell.Bind(PreviousWeek, LastWeekCB);
        UIShell.Bind(NextWeek, NextWeekCB);
        foreach (var day in weekDays)
        {
            UIShell.Bind(day.GetComponent<Button>(), () => DaySelected?.Invoke(day._dateTime));
        }
    }

    public void Open(DateTime date)
    {
        _dateTime = date;
        showWeekDetail();
    }

    public void NextWeekCB()
    {
        _dateTime = _dateTime.AddDays(7);
        showWeekDetail();
    }

    public void LastWeekCB()
    {
        _dateTime = _dateTime.AddDays(-7);
        showWeekDetail();
    }

    public void showWeekDetail()
    {
        UpdateHeader();
        showWeekDay();
    }

    private void UpdateHeader()
    {
        if (DateText != null)
        {
            DateText.Text = _dateTime.Month + "/" + _dateTime.Year;
        }
        if (NextWeek != null)
        {
            NextWeek.Interactable = true;
        }
        if (PreviousWeek != null && GameManager.Instance?._gameData is { } game)
        {
            var start = game._startDate;
            PreviousWeek.Interactable = !(start.Year >= _dateTime.Year && start.Month >= _dateTime.Month);
        }
    }

    private void showWeekDay()
    {
        var game = GameManager.Instance?._gameData;
        _mySchedule = game?.GetPlayerTeam()?.GetMonthSchedule(_dateTime) ?? new Dictionary<int, List<EMMatch>>();
        var weekday = (int)_dateTime.DayOfWeek;
        for (var i = 0; i < 7 && i < weekDays.Length; i++)
        {
            var day = _dateTime.Date.AddDays(i - weekday);
            weekDays[i].ShowDayInfo(day, false);
            if (_mySchedule.TryGetValue(day.DayOfYear, out var matches) && matches.Count > 0 && matches[0]._date.Year == day.Year)
            {
                weekDays[i].ShowMatch(matches[0]);
            }
        }
    }
}
