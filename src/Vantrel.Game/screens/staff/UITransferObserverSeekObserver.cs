/*
 * Shows the recruit ways of one staff kind in a scroll view and passes the chosen one on to
 * payment. Show loads the list for the game of the player's team and reloads the view, which calls
 * OnScrollUpdate to fill each row; a click on a row ends in Select. Recruit opens the expense
 * window, and RecruitFinanceCallback starts the search once that window reports back. The view's
 * SelectedIndex is the shared state: the row marks, Chosen and the confirm button read it.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The recruit ways of a staff kind as one list, every way of the player team's game rather than the first three;
/// the chosen row is paid through the payment window and starts the search as the recruitment window does.
/// </summary>
public sealed class UITransferObserverSeekObserver : Component
{
    public UIScrollView2? _scroll;
    public Button? _btnConfirm;
    public EMStaffType _staffType;

    [NonSerialized]
    public bool _init;

    [NonSerialized]
    public List<CFGStaffRecruit> _recruitList = new();

    /// <summary>
    /// Guarded by _init because each Show calls it; a second pass would add Recruit to the button
    /// again and one click would run it twice.
    /// </summary>
    public void Init()
    {
        if (_init)
        {
            return;
        }
        _scroll?.Init(OnScrollUpdate);
        _btnConfirm?.OnClick.AddListener(Recruit);
        _init = true;
    }

    public void Show(int staffType)
    {
        Init();
        _staffType = (EMStaffType)staffType;
        // Without a running game or a player team the list falls back to the MOBA ways.
        var game = UIShell.RunningGame?.GetPlayerTeam()?._data.game ?? EMGameType.MOBA;
        _recruitList = CfgManager.Instance.GetStaffRecruitList(game, _staffType);
        GameObject.SetActive(true);
        if (_scroll != null)
        {
            // Cleared before Reload, since OnScrollUpdate compares each row with it and an index
            // kept from the previous list would mark a row of the new one.
            _scroll.SelectedIndex = -1;
            _scroll.Reload(_recruitList.Count);
        }
    }

    public bool OnScrollUpdate(bool init, int index, GameObject item)
    {
        if (init || index < 0 || index >= _recruitList.Count || item.GetComponent<UITransferObserverSeekItem>() is not { } way)
        {
            return false;
        }
        way.Show(_recruitList[index], index == _scroll?.SelectedIndex);
        UIShell.Bind(way.selectBtn, () => Select(index));
        return true;
    }

    /// <summary>The clicked row becomes the chosen one; the other rows lose their mark.</summary>
    private void Select(int index)
    {
        if (_scroll == null)
        {
            return;
        }
        _scroll.SelectedIndex = index;
        foreach (var view in _scroll._items)
        {
            // The object name is read as the row's index; a view whose name is not a number is
            // passed over.
            if (view.GetComponent<UITransferObserverSeekItem>() is { } way && int.TryParse(view.GameObject.Name, out var row))
            {
                way.Selected(row == index);
            }
        }
    }

    /// <summary>
    /// Null without a view, with nothing selected (-1) or with an index past the list; with four
    /// ways only 0 to 3 give one.
    /// </summary>
    private CFGStaffRecruit? Chosen => _scroll is { SelectedIndex: >= 0 } scroll && scroll.SelectedIndex < _recruitList.Count ? _recruitList[scroll.SelectedIndex] : null;

    public void Recruit()
    {
        UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        if (Chosen is not { } way || UIStaffRecruit.Refuses(way))
        {
            return;
        }
        // The cost is negated to enter the transaction as an expense, so a cost of 500 is passed
        // as -500.
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, new TransactionItem(UIText.GetText(UIStaffRecruit.TitleKey(way)), -way.cost),
            new UIFinanceExpense.UIFinanceExpenseCallBack(RecruitFinanceCallback));
    }

    public void RecruitFinanceCallback(int stat)
    {
        // Only stat 0 starts the search, and the way is read from the selection at this moment,
        // not from the one Recruit saw.
        if (stat == 0 && Chosen is { } way)
        {
            UIStaffRecruit.StartPaidRecruit(way);
        }
    }

    protected override void OnFrame()
    {
        if (_btnConfirm != null)
        {
            _btnConfirm.Interactable = _scroll is { SelectedIndex: >= 0 };
        }
    }
}
