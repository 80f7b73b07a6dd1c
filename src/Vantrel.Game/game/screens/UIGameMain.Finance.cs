using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The main screen's view of the finance events: credit and cup points count toward their new values one unit at
/// a time, each change floats beside them, and a fund run dry sends one warning mail per opening.
/// </summary>
public partial class UIGameMain
{
    private EMFinance? _subscribed;
    private EMGame? _subscribedGame;

    /// <summary>Listens to the running career's account, dropping any earlier subscription first.</summary>
    private void SubscribeFinance()
    {
        UnsubscribeFinance(_subscribed);
        if (RunningGame is not { _finance: { } finance } game)
        {
            return;
        }
        game.CareerEndRequested += OnCareerEnd;
        _subscribedGame = game;
        finance.OnFinanceChange += MoneyChange;
        finance.OnCreditChange += OnCreditChanged;
        finance.OnCupPointsChange += CupPointsChanged;
        finance.OnBreakUp += BreakUp;
        finance.OnBooked += PlayBookingSound;
        game.Communication.UnreadRequestExpired += UpdateUnreadCount;
        EMEmail.MailAnswered -= OpenForEmailResponse;
        EMEmail.MailAnswered += OpenForEmailResponse;
        _subscribed = finance;
    }

    private void UnsubscribeFinance(EMFinance? finance)
    {
        EMEmail.MailAnswered -= OpenForEmailResponse;
        if (_subscribedGame != null)
        {
            _subscribedGame.CareerEndRequested -= OnCareerEnd;
            _subscribedGame.Communication.UnreadRequestExpired -= UpdateUnreadCount;
            _subscribedGame = null;
        }
        if (finance == null)
        {
            return;
        }
        finance.OnFinanceChange -= MoneyChange;
        finance.OnCreditChange -= OnCreditChanged;
        finance.OnCupPointsChange -= CupPointsChanged;
        finance.OnBreakUp -= BreakUp;
        finance.OnBooked -= PlayBookingSound;
        _subscribed = null;
    }

    private static void PlayBookingSound(bool income) => UIShell.PlayUISound(income ? AudioEnum.AddFinance : AudioEnum.reduceFinance);

    public void OnCreditChanged(int credit)
    {
        if (RunningGame is not { } game)
        {
            return;
        }
        _targetCredit = game._finance.Credit;
        _changeTime_Credit = StartCount(_targetCredit - _currentCredit, _flyCredit);
    }

    public void CupPointsChanged(int points)
    {
        if (RunningGame is not { } game)
        {
            return;
        }
        _targetCupPoints = game._finance.CupPoints;
        _changeTime_CupPoints = StartCount(_targetCupPoints - _currentCupPoints, _flyCupPoints);
    }

    /// <summary>The fund went below zero: the money's colour and one warning mail, then no more until the screen opens again.</summary>
    public void BreakUp()
    {
        UpdateFinanceStatus();
        UpdateMoneyButtonColor();
        RunningGame?._emailManager.SendBreakUP();
        if (_subscribed != null)
        {
            _subscribed.OnBreakUp -= BreakUp;
        }
    }

    /// <summary>A confirmed bankruptcy: every screen closes and the title screen opens.</summary>
    private void OnCareerEnd()
    {
        UIManager.Instance?.ClearAllUI();
        UIShell.Show(UIModelName.Login, UIManager.CanvasType.normal);
    }

    /// <summary>The seconds per unit of a count's change, with the change floated beside it; 0 for none.</summary>
    private float StartCount(int change, Label? fly)
    {
        if (change == 0)
        {
            return 0f;
        }
        _lastChangeDay = RunningGame?.CurrentDate.Date ?? _lastChangeDay;
        if (fly != null)
        {
            fly.Text = (change > 0 ? "+" : "") + change.ToString(CultureInfo.InvariantCulture);
            fly.Color = change > 0 ? _green : _red;
        }
        return ChangeTime / Math.Abs(change);
    }

    private void AnimateCounts()
    {
        var delta = World.Clock.DeltaTime;
        Step(ref _currentCredit, _targetCredit, ref _changeTimer_Credit, _changeTime_Credit, _creditValue, delta);
        Step(ref _currentCupPoints, _targetCupPoints, ref _changeTimer_CupPoints, _changeTime_CupPoints, _cupPointsValue, delta);
    }

    private static void Step(ref int current, int target, ref float timer, float perUnit, Label? label, float delta)
    {
        if (current == target)
        {
            return;
        }
        timer += delta;
        if (timer < perUnit)
        {
            return;
        }
        timer = 0f;
        current += Math.Sign(target - current);
        ShowCount(label, current);
    }

    private static void ShowCount(Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
