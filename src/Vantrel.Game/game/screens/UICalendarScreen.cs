using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The calendar as a screen of its own, reached from the main screen's date: the week view, and the friendly-match
/// window for a day the player clicks. Arguments: [the date to show], else the current game date.
/// </summary>
public sealed class UICalendarScreen : UIBase
{
    public UICalender? _calendar;
    public UICalenderFriendMatch? _friendMatch;
    public UICalenderCupSignup? _cupSignup;
    public UICalenderDayDetail? _dayDetail;

    /// <summary>The month grid, which the screen itself never shows.</summary>
    public UICalenderPanel? _monthGrid;
    public Button? _btnClose;

    private bool _init;

    public override void Open(List<object?>? argument)
    {
        if (!_init)
        {
            UIShell.Bind(_btnClose, BtnClose);
            if (_calendar != null)
            {
                _calendar.DaySelected += OfferFriendly;
            }
            if (_friendMatch != null)
            {
                _friendMatch._calendar = _calendar;
            }
            if (_cupSignup != null)
            {
                _cupSignup._calendar = _calendar;
            }
            _init = true;
        }
        base.Open(argument);
        _friendMatch?.GameObject.SetActive(false);
        _cupSignup?.GameObject.SetActive(false);
        _dayDetail?.GameObject.SetActive(false);
        _monthGrid?.GameObject.SetActive(false);
        _calendar?.GameObject.SetActive(true);
        if (UIShell.RunningGame is { } game)
        {
            _calendar?.Open(argument is [DateTime shown, ..] ? shown : game.CurrentDate);
        }
    }

    public override void Reopen()
    {
        base.Reopen();
        _calendar?.showWeekDetail();
    }

    /// <summary>Only a day still to come can take a friendly; the window itself refuses a day the team already plays.</summary>
    public void OfferFriendly(DateTime day)
    {
        if (UIShell.RunningGame is { } game && day.Date > game.CurrentDate.Date)
        {
            _friendMatch?.Show(day);
        }
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.Calendar, _canvasType);
}
