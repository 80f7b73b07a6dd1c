using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The calendar's side window of the year's cups, one expandable row each, from which the player's team signs up
/// for a cup whose sign-up is open. Nothing in the career opens it; the developer demo does.
/// </summary>
public sealed class UICalenderCupSignup : Component
{
    public const string TitleKey = "STRINGS.UI.EMAIL.COMMON.CALENDARTAB";

    public UIScrollViewLayoutGroup? _cupItems;
    public UICenterSide? _centerSide;
    public UICalender? _calendar;

    [NonSerialized]
    public List<EMCup> _cups = new();

    [NonSerialized]
    public DateTime _currentDate;

    public IEnumerable<UICalenderCupItem> Rows =>
        _cupItems?._items.Where(r => r.GameObject.ActiveSelf).Select(r => r.GetComponent<UICalenderCupItem>()).OfType<UICalenderCupItem>() ?? [];

    protected override void OnCreate()
    {
        if (_centerSide != null)
        {
            _centerSide._close?.OnClick.RemoveAllListeners();
            UIShell.Bind(_centerSide._close, BtnClose);
            if (_centerSide._title != null)
            {
                _centerSide._title.Text = UIText.GetText(TitleKey);
            }
        }
    }

    /// <summary>Lists the cups of the date's year by their first day; only the running year's editions exist.</summary>
    public void Show(DateTime date)
    {
        GameObject.SetActive(true);
        _currentDate = date;
        var game = GameManager.Instance!._gameData!;
        _cups = date.Year == game.CurrentDate.Year ? game._cup.OrderBy(c => c.day).ToList() : new List<EMCup>();
        _cupItems?.Init(OnCupItemUpdate, _cups.Count);
    }

    public bool OnCupItemUpdate(int index, GameObject item)
    {
        if (index >= _cups.Count || item.GetComponent<UICalenderCupItem>() is not { } row)
        {
            return false;
        }
        row.ShowCupItem(this, _cups[index], _currentDate.Year, 0);
        return true;
    }

    /// <summary>After a sign-up or a cancel the rows and the calendar's week show the cups as they now stand.</summary>
    public void Reopen()
    {
        foreach (var row in Rows)
        {
            row.Refresh();
        }
        _calendar?.showWeekDetail();
    }

    public void CollapseAll()
    {
        foreach (var row in Rows)
        {
            row.OnDisSelected();
        }
    }

    public void BtnClose()
    {
        foreach (var row in Rows)
        {
            row.Collapse();
        }
        GameObject.SetActive(false);
    }
}
