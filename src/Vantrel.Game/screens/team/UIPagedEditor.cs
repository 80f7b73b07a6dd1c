using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// What the club and member editors share: their entries shown a page of slots at a time with the page buttons, and
/// the grid of the player's pictures with its hint when the folder holds none.
/// </summary>
public abstract class UIPagedEditor : UIBase
{
    public Button? _btnNext;
    public Button? _btnLast;
    public Label? _page;
    public GameObject? _noPicture;
    public int _pageNumber;
    public int _pageMax;

    /// <summary>The slots of one page.</summary>
    protected abstract int PerPage { get; }

    protected abstract int EntryCount { get; }

    /// <summary>The index of the selected entry.</summary>
    protected abstract int Selection { get; set; }

    /// <summary>Draws the page's slots and selects the slot of <see cref="Selection"/>.</summary>
    protected abstract void ShowSlots();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnNext, OnPlayerNext);
        UIShell.Bind(_btnLast, OnPlayerLast);
    }

    public void ShowPage()
    {
        _pageMax = EditorPaging.PageMax(EntryCount, PerPage);
        EditorPaging.Show(_page, _btnLast, _btnNext, _pageNumber, _pageMax);
    }

    public void OnPlayerNext() => Turn(+1);

    public void OnPlayerLast() => Turn(-1);

    /// <summary>The entry of a clicked slot of the page (a slot is named by its place), with the click's sound; null past the entries.</summary>
    protected int? ClickedEntry(GameObject slot)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        if (!int.TryParse(slot.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var place) || place + _pageNumber * PerPage >= EntryCount)
        {
            return null;
        }
        return place + _pageNumber * PerPage;
    }

    /// <summary>Each slot of the page shows its entry, or hides past the entries; then the selected entry's slot is clicked.</summary>
    protected void FillSlots<T>(IReadOnlyList<T> slots, Action<T, int> show, Action<GameObject> click) where T : Component
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var entry = _pageNumber * PerPage + i;
            slots[i].GameObject.SetActive(entry < EntryCount);
            if (entry < EntryCount)
            {
                show(slots[i], entry);
            }
        }
        if (PerPage > 0 && EntryCount > 0)
        {
            click(slots[Selection % PerPage].GameObject);
        }
    }

    /// <summary>The page of an entry, with that entry selected.</summary>
    protected void Select(int index)
    {
        Selection = index;
        _pageNumber = PerPage == 0 ? 0 : index / PerPage;
        ShowPage();
        ShowSlots();
    }

    /// <summary>The picture grid's rows for a number of pictures; none give one empty row and the hint.</summary>
    protected void ShowPictures(int pictures, UIScrollView2? grid)
    {
        Utility.SetActive(_noPicture, pictures == 0);
        grid?.Reload(UIPictureRow<UIPictureItem>.RowCount(pictures));
    }

    private void Turn(int by)
    {
        var page = _pageNumber + by;
        if (page < 0 || page >= _pageMax)
        {
            return;
        }
        _pageNumber = page;
        Selection = EditorPaging.SameSlot(Selection, page, PerPage, EntryCount);
        ShowPage();
        ShowSlots();
    }
}
