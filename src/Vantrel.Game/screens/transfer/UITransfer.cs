using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The transfer screen: free market, scouting tasks, market search and transfer history, one tab at a time. It
/// always opens on the free market; coming back to it from a screen on top refreshes the tab in view.
/// </summary>
public sealed class UITransfer : UIBase
{
    public Button? _closeBtn;
    public Toggle? _freeMarketToggle;
    public Toggle? _taskToggle;
    public Toggle? _marketToggle;
    public Toggle? _transferHistoryToggle;
    public UITransferFreeMarket? _freeMarket;
    public UITransferTask? _task;
    public UITransferMarket? _market;
    public UITransferHistory? _transferHistory;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
        _freeMarketToggle?.OnValueChanged.AddListener(OnFreeMarket);
        _taskToggle?.OnValueChanged.AddListener(OnTask);
        _marketToggle?.OnValueChanged.AddListener(OnMarket);
        _transferHistoryToggle?.OnValueChanged.AddListener(OnTransferHistory);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _freeMarketToggle?.SetIsOnWithoutNotify(true);
        OnFreeMarket(true);
    }

    public override void Reopen()
    {
        base.Reopen();
        if (_freeMarket is { GameObject.ActiveSelf: true })
        {
            _freeMarket.Show();
        }
        if (_task is { GameObject.ActiveSelf: true })
        {
            _task.Show();
        }
        if (_market is { GameObject.ActiveSelf: true })
        {
            _market.Show(false);
        }
        if (_transferHistory is { GameObject.ActiveSelf: true })
        {
            _transferHistory.Show();
        }
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.Transfer);

    public void OnFreeMarket(bool on)
    {
        if (on && Pick(_freeMarket))
        {
            _freeMarket!.Show();
        }
    }

    public void OnTask(bool on)
    {
        if (on && Pick(_task))
        {
            _task!.Show();
        }
    }

    public void OnMarket(bool on)
    {
        if (on && Pick(_market))
        {
            _market!.Show(true);
        }
    }

    public void OnTransferHistory(bool on)
    {
        if (on && Pick(_transferHistory))
        {
            _transferHistory!.Show();
        }
    }

    /// <summary>Shows the tab's panel and hides the other three; false when the template lacks the panel.</summary>
    private bool Pick(Vantrel.Engine.Scene.Component? panel)
    {
        foreach (var other in new Vantrel.Engine.Scene.Component?[] { _freeMarket, _task, _market, _transferHistory })
        {
            if (other != panel)
            {
                Utility.SetActive(other?.GameObject, false);
            }
        }
        Utility.SetActive(panel?.GameObject, true);
        return panel != null;
    }
}
