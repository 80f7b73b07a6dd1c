/*
 * Switches between the two finance tabs and redraws the one in view. The toggles drive OnCurrent
 * and OnSeason, each of which shows its own tab and hides the other. Open starts on the current
 * tab, while Reopen keeps the selected one.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The finance screen: the current finance tab and the season report tab. It reads the ledger and books nothing.</summary>
public sealed class UIFinance : UIBase
{
    public UISeasonFinanceReport? _season;
    public UICurrentFinance? _current;
    public Button? _closeBtn;
    public List<Toggle> _toggles = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
        if (_toggles.Count >= 2)
        {
            _toggles[0].OnValueChanged.AddListener(OnCurrent);
            _toggles[1].OnValueChanged.AddListener(OnSeason);
        }
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (_toggles.Count > 0)
        {
            _toggles[0].IsOn = true;
        }
        // Called directly so that the tab is drawn even if setting the toggle reports no change.
        OnCurrent(true);
    }

    public override void Reopen()
    {
        base.Reopen();
        var current = _toggles.Count == 0 || _toggles[0].IsOn;
        EngineLog.Debug("reopen uifinance :" + current);
        if (current)
        {
            _current?.Show();
        }
        else
        {
            // Opens the report directly, since OnSeason returns early when the report is already
            // active.
            _season?.Open();
        }
    }

    public void OnCurrent(bool on)
    {
        // The handler also hears its toggle being switched off; only switching on changes tabs.
        if (!on)
        {
            return;
        }
        Utility.SetActive(_season?.GameObject, false);
        Utility.SetActive(_current?.GameObject, true);
        _current?.Show();
    }

    public void OnSeason(bool on)
    {
        if (!on || _season == null || _season.GameObject.ActiveSelf)
        {
            return;
        }
        _season.GameObject.SetActive(true);
        Utility.SetActive(_current?.GameObject, false);
        _season.Open();
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.FinanceReport);
}
