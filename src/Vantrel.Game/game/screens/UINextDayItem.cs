/*
 * Draws one day of the strip and keeps it current while that day is being played. The panel calls
 * Show with a date, which fills the labels, picks the background, starts or stops the running
 * state and hands the date to the event list below. While the row is running, OnFrame turns the
 * spinner and reads the day's step back from the panel. Between calls to Show, the mail event
 * redraws the event list for the stored date.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One day of the next-day strip: the date, and for the running day a spinner and the day's progress.</summary>
public sealed class UINextDayItem : Component
{
    public const string TodayKey = "STRINGS.UI.NEXTDAY.TODAY";

    public Label? _day;
    public Label? _yearMonth;
    public Label? _weekday;
    public Image? _process;
    public RectTransform? _wait;
    public UINextDayItemEvent? _event;
    public Image? _bg;
    public Vantrel.Engine.Rendering.Color _todayColor = new(0.18f, 0.29f, 0.4f);
    public Vantrel.Engine.Rendering.Color _dayColor = new(0.13f, 0.16f, 0.22f);

    private DateTime _date;
    private bool _bRuning;
    private UINextDay? _UINextDay;

    public DateTime Date => _date;

    public bool IsRunning => _bRuning;

    public void Show(UINextDay panel, DateTime date)
    {
        var today = GameManager.Instance!._gameData!.CurrentDate.Date;
        if (_day != null)
        {
            _day.Text = date.Day.ToString();
        }
        // The English day name completes the key, so a Monday gives STRINGS.UI.NEXTDAY.MONDAY.
        var weekdayKey = "STRINGS.UI.NEXTDAY." + date.DayOfWeek.ToString().ToUpperInvariant();
        if (date.Date == today)
        {
            TextExtends.ShowText(_weekday, TodayKey);
            if (_yearMonth != null)
            {
                _yearMonth.Text = UIText.GetText(weekdayKey) + " " + GameConst.CurrentYearMonthFormat(date);
            }
        }
        else
        {
            TextExtends.ShowText(_weekday, weekdayKey);
            if (_yearMonth != null)
            {
                _yearMonth.Text = GameConst.CurrentYearMonthFormat(date);
            }
        }
        _UINextDay = panel;
        _date = date;
        if (_bg != null)
        {
            _bg.Color = date.Date == today ? _todayColor : _dayColor;
        }
        if (date.Date == today)
        {
            // A row already running is left alone, so showing today again does not throw its
            // progress back to zero.
            if (!_bRuning)
            {
                Run();
            }
        }
        else
        {
            // A row that showed today before may now show another day, so the bar and spinner are
            // cleared.
            _bRuning = false;
            SetProgress(0f);
            Utility.SetActive(_wait?.GameObject, false);
        }
        _event?.Show(date);
    }

    /// <summary>A mail sent during the day is listed at once.</summary>
    protected override void OnShown()
    {
        // Removing first keeps a single subscription if the row is shown twice in a row.
        EMEmail.EmailChangeDelegte -= NewEmail;
        EMEmail.EmailChangeDelegte += NewEmail;
    }

    protected override void OnHidden() => EMEmail.EmailChangeDelegte -= NewEmail;

    protected override void OnDestroyed() => EMEmail.EmailChangeDelegte -= NewEmail;

    public void NewEmail() => _event?.Show(_date);

    public void Run()
    {
        _bRuning = true;
        SetProgress(0f);
        GameObject.SetActive(true);
        Utility.SetActive(_wait?.GameObject, true);
    }

    protected override void OnFrame()
    {
        if (!_bRuning || _UINextDay == null)
        {
            return;
        }
        if (_wait != null)
        {
            _wait.LocalRotation -= 5f;
        }
        if (_process != null)
        {
            // The cast keeps the fraction: step 6 of 13 fills about 0.46, where integer division
            // would give 0.
            var target = _UINextDay.CurrentStep / (float)_UINextDay.TotalStep;
            _process.FillAmount = target;
        }
    }

    private void SetProgress(float value)
    {
        if (_process != null)
        {
            _process.FillAmount = value;
        }
    }
}
