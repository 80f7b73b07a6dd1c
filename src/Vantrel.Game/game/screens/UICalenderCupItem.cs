using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One cup of the calendar's sign-up window: a header that expands the row to show the cup's year, team count
/// and prize, with buttons to sign the player's team up or to leave it as it is. The height eases toward its target.
/// </summary>
public sealed class UICalenderCupItem : Component
{
    public const float EaseSpeed = 20f;

    public int _heightStart = 52;
    public int _heightShow = 178;
    public Button? _btnShow;
    public Button? _btnSign;
    public Button? _btnCancel;
    public Label? _btnCupName;
    public Label? _cupName;
    public Label? _date;
    public Label? _teamCount;
    public Label? _bouns;

    [NonSerialized]
    public int _currentHeight;

    [NonSerialized]
    public EMCup? _cup;

    [NonSerialized]
    public int _year;

    [NonSerialized]
    public UICalenderCupSignup? _scrollView2;

    protected override void OnCreate()
    {
        _currentHeight = _heightStart;
        UIShell.Bind(_btnShow, OnSelected);
        UIShell.Bind(_btnSign, SignUpCup);
        UIShell.Bind(_btnCancel, CancelCup);
    }

    public float Height => ((RectTransform)GameObject.Transform).SizeDelta.Y;

    public void ShowCupItem(UICalenderCupSignup list, EMCup cup, int year, int startDayIndex)
    {
        _scrollView2 = list;
        _cup = cup;
        _year = year;
        var row = cup.Const;
        MailViewRows.SetText(_btnCupName, UIText.GetText(row.name));
        MailViewRows.SetText(_cupName, UIText.GetText(row.name));
        MailViewRows.SetText(_date, year.ToString(CultureInfo.InvariantCulture));
        MailViewRows.SetText(_teamCount, CfgManager.Instance.GetCupTotalTeamCount(cup.cupID).ToString(CultureInfo.InvariantCulture));
        MailViewRows.SetText(_bouns, Utility.GetMoneyWithSymbol(row.bonus, (CurrencyType)GameConst.CurrencyType(), withSign: false));
        SetHeight(_currentHeight);
        Refresh();
    }

    /// <summary>The sign button only while the cup takes a sign-up the team has not made.</summary>
    public void Refresh()
    {
        if (_btnSign != null && _cup != null)
        {
            _btnSign.Interactable = _cup.SignUpOpen && !_cup.PlayerEntered;
        }
    }

    public void OnSelected()
    {
        _scrollView2?.CollapseAll();
        _currentHeight = _heightShow;
    }

    public void OnDisSelected() => _currentHeight = _heightStart;

    /// <summary>Back to the collapsed height at once, as the window closes.</summary>
    public void Collapse()
    {
        OnDisSelected();
        SetHeight(_currentHeight);
    }

    public void SignUpCup()
    {
        _cup?.SignUpPlayer();
        _scrollView2?.Reopen();
    }

    public void CancelCup()
    {
        OnDisSelected();
        _scrollView2?.Reopen();
    }

    protected override void OnFrame()
    {
        var height = Height;
        if (height == _currentHeight)
        {
            return;
        }
        var step = Math.Min(1f, EaseSpeed * World.Clock.DeltaTime);
        SetHeight(Math.Abs(_currentHeight - height) < 0.5f ? _currentHeight : height + (_currentHeight - height) * step);
    }

    private void SetHeight(float height)
    {
        var rect = (RectTransform)GameObject.Transform;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
    }
}
