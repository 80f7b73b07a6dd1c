/*
 * InitItem builds a pool of _itemCount clones, and ShowRow refills a view when it has to show
 * another row. OnItemUpdate takes a flag, true for the init pass and false for an update, then the
 * row index and the view. In the init pass its result can only show a view, in UpdateItem it also
 * hides one, and ShowRow ignores it.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The recycling list: a one-column or one-row list that shows any number of rows with a fixed pool of views
/// cloned from one template. The screen owns the data and fills a view through one callback whenever a row shows.
/// </summary>
public sealed class UIScrollView2 : RecyclingScrollView
{
    public int _itemCount = 3;
    public bool IsNeedContent;

    public int CurrentId => _curId;

    public RectTransform? ContentRect => _scrollContent;

    public override int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value;
            if (_items.Count == 0 || _totalItemCount < 1 || !HasItemComponent)
            {
                return;
            }
            // Clears the whole pool first, since the view highlighted before may hold another row
            // by now. A negative value stops after this, with no row highlighted.
            foreach (var view in _items)
            {
                view.GetComponent<UIScrollView2Item>()?.Selected(false);
            }
            if (value >= 0 && SlotShowing(value) is { } selected)
            {
                selected.GetComponent<UIScrollView2Item>()?.Selected(true);
            }
        }
    }

    protected override int RowCount => _totalItemCount;

    protected override bool CanShowRows => OnItemUpdate != null;

    private bool HasItemComponent => _item?.GetComponent<UIScrollView2Item>() != null;

    protected override void RepeatInitPass()
    {
        for (var k = 0; k < _items.Count; k++)
        {
            if (OnItemUpdate!(true, k, _items[k].GameObject))
            {
                _items[k].GameObject.SetActive(true);
            }
        }
    }

    protected override void ShowRow(int row, RectTransform view) => OnItemUpdate!(false, row, view.GameObject);

    protected override void InitItem()
    {
        _curId = 0;
        // Until another count is set, the list has as many rows as pool views.
        _totalItemCount = _itemCount;
        _items = new List<RectTransform>();
        if (_item == null || _scrollContent == null)
        {
            return;
        }
        for (var k = 0; k < _itemCount; k++)
        {
            var clone = CloneTemplate(_item, _scrollContent, k);
            if (OnItemUpdate != null && OnItemUpdate(true, k, clone))
            {
                clone.SetActive(true);
            }
            _items.Add((RectTransform)clone.Transform);
        }
        if (!IsNeedContent)
        {
            InitItemPos(Vector2.Zero);
        }
    }

    protected override void UpdateItem()
    {
        if (OnItemUpdate == null)
        {
            return;
        }
        // Slot k is filled with row k, with no check against the row count, so the callback's
        // result alone decides whether the view shows.
        for (var k = 0; k < _items.Count; k++)
        {
            _items[k].GameObject.SetActive(OnItemUpdate(false, k, _items[k].GameObject));
        }
    }

    /// <summary>
    /// The view in a row's slot may be showing a different row; the name check then gives null, and
    /// the selection highlights no view.
    /// </summary>
    private RectTransform? SlotShowing(int row) => NameIs(_items[Slot(row)], row) ? _items[Slot(row)] : null;
}
