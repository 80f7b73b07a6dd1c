using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A mail view's table sorted by its column titles: each title's object is named after its sort key and its first
/// child is the arrow. One direction flag serves every column, so each successful sort turns it; a row click
/// selects the row and opens its member's card.
/// </summary>
public abstract class UIEmailContentSortedList : UIEmailContentItem
{
    public GameObject? _titleButton;
    public Color[] _bgColor = [];

    [NonSerialized]
    public List<Button> _titleButtonList = new();

    [NonSerialized]
    public Button? _currentBtnTitle;

    [NonSerialized]
    public bool _bAscending;

    /// <summary>The list the rows are drawn into.</summary>
    protected abstract UIScrollViewLayoutGroup? List { get; }

    /// <summary>The number of rows as shown.</summary>
    protected abstract int Count { get; }

    /// <summary>The arrow's turn when the sort was ascending; a descending sort turns it the other way.</summary>
    protected abstract float AscendingTurn { get; }

    /// <summary>Puts the shown entries into the column's order; false for a name that is no column.</summary>
    protected abstract bool Reorder(string key, bool ascending);

    protected abstract void ShowRow(int index, GameObject row);

    protected abstract int MemberId(int index);

    /// <summary>Binds every title to its sort, with its arrow hidden.</summary>
    protected void ShowTitles()
    {
        _titleButtonList = _titleButton?.Children.Select(c => c.GetComponent<Button>()).OfType<Button>().ToList() ?? new List<Button>();
        foreach (var title in _titleButtonList)
        {
            Utility.SetActive(Arrow(title), false);
            title.OnClick.RemoveAllListeners();
            UIShell.Bind(title, () => OnClickResultTitle(title));
        }
    }

    /// <summary>Opens the table at its top in the first column's ascending order, as a click on that title would.</summary>
    protected void SortByFirstTitle()
    {
        List?.ScrollToStart();
        _bAscending = true;
        if (_titleButtonList.Count > 0)
        {
            OnClickResultTitle(_titleButtonList[0]);
        }
    }

    public void OnClickResultTitle(Button title)
    {
        _currentBtnTitle = title;
        if (!SortResult(title.GameObject.Name))
        {
            return;
        }
        foreach (var other in _titleButtonList)
        {
            Utility.SetActive(Arrow(other), false);
        }
        if (Arrow(title) is { } arrow)
        {
            arrow.SetActive(true);
            arrow.Transform.LocalRotation = _bAscending ? AscendingTurn : -AscendingTurn;
        }
        _bAscending = !_bAscending;
    }

    public bool SortResult(string key)
    {
        if (!Reorder(key, _bAscending))
        {
            return false;
        }
        List?.Init(OnContractItem, Count);
        return true;
    }

    public bool OnContractItem(int index, GameObject row)
    {
        if (row.GetComponent<Button>() is { } button)
        {
            button.OnClick.RemoveAllListeners();
            UIShell.Bind(button, () => OnClickMemberItem(row));
        }
        if (index >= Count)
        {
            return false;
        }
        if (row.GetComponent<Image>() is { } background && _bgColor.Length > 1)
        {
            background.Color = index == List?.SelectedIndex && _bgColor.Length > 2 ? _bgColor[2] : _bgColor[index % 2];
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        ShowRow(index, row);
        return true;
    }

    /// <summary>Selects the row and opens its member's card.</summary>
    public void OnClickMemberItem(GameObject row)
    {
        if (List is not { } list || !int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index >= Count)
        {
            return;
        }
        list.SelectedIndex = index;
        list.Refresh();
        UIShell.ShowStack(UIModelName.TeamMember, MemberId(index));
    }

    private static GameObject? Arrow(Button title) => title.GameObject.Children.FirstOrDefault();
}
