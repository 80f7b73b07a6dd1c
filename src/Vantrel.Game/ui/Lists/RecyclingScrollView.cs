using System.Globalization;
using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The recycling core: a fixed pool of row views scrolls through any number of rows, each view placed at its row
/// and filled when the row meets the window. A row is one item or one line of several items.
/// </summary>
public abstract class RecyclingScrollView : ScrollListBase
{
    public bool isNeedSetItemAnchor;

    protected int _curId;
    protected int _selectedIndex;
    private bool _bInit;
    private float? _windowFoot;

    public ScrollRect? Scroll => _scrollRect;

    public abstract int SelectedIndex { get; set; }

    /// <summary>How many rows the pool scrolls through.</summary>
    protected abstract int RowCount { get; }

    /// <summary>Whether rows can be placed and filled now.</summary>
    protected virtual bool CanShowRows => true;

    public void Init(ItemUpdateDeleget onItemUpdate)
    {
        OnItemUpdate = onItemUpdate;
        if (_bInit)
        {
            RepeatInitPass();
            return;
        }
        _bInit = true;
        if (!BindScrollRect())
        {
            return;
        }
        _scrollRect!.OnValueChanged.RemoveAllListeners();
        _scrollRect.OnValueChanged.AddListener(OnMove);
        InitItem();
    }

    /// <summary>A new count: clears the selection, lays out from the first row and scrolls to the start.</summary>
    public void Reload(int totalItemCount)
    {
        _totalItemCount = totalItemCount;
        _curId = 0;
        CountChanged();
        FitWindowToWholeRows();
        SelectedIndex = -1;
        UpdateItem();
        InitItemPos(Vector2.Zero);
        if (_scrollRect != null)
        {
            _scrollRect.HorizontalNormalizedPosition = 0f;
            _scrollRect.VerticalNormalizedPosition = 1f;
            OnMove(_scrollRect.NormalizedPosition);
        }
    }

    /// <summary>Runs the pool pass of the callback without moving anything.</summary>
    public void ReloadView() => UpdateItem();

    /// <summary>Redraws the visible rows at the current position.</summary>
    public void Refresh() => OnMove(GetCurrentPosition());

    /// <summary>Scrolls by row: on a vertical list 1 is the top and the row count the bottom.</summary>
    public void SetPosition(int index)
    {
        var n = RowCount;
        SetPosition(n < 2 ? new Vector2(0f, 1f) : new Vector2(index / (float)(n - 1), (n - index) / (float)(n - 1)));
    }

    public void SetPosition(Vector2 pos)
    {
        if (_scrollRect == null)
        {
            return;
        }
        _scrollRect.HorizontalNormalizedPosition = pos.X;
        _scrollRect.VerticalNormalizedPosition = pos.Y;
        OnMove(_scrollRect.NormalizedPosition);
    }

    public Vector2 GetCurrentPosition() => _scrollRect?.NormalizedPosition ?? Vector2.Zero;

    /// <summary>The normalised position that brings a row to the start of the view.</summary>
    public Vector2 GetStartPosition(int index)
    {
        if (_items.Count == 0 || _scrollContent == null || _scrollViewport == null)
        {
            return Vector2.Zero;
        }
        var step = Along(_items[0].Size) + _itemGap;
        var hidden = Along(_scrollContent.Size) - Along(_scrollViewport.Size);
        if (hidden <= 0f)
        {
            return Vector2.Zero;
        }
        return IsHorizontal
            ? new Vector2(MathF.Min(1f, index * step / hidden), 0f)
            : new Vector2(0f, MathF.Max(0f, 1f - index * step / hidden));
    }

    /// <summary>
    /// Scrolls by whole rows so that a row is in view: the list stays at its start while the row fits on the first
    /// page, else the row becomes the last one shown. No row is left cut at the top.
    /// </summary>
    public void ShowRow(int index)
    {
        if (_items.Count == 0 || _scrollViewport == null)
        {
            return;
        }
        var step = Along(_items[0].Size) + _itemGap;
        var perPage = Math.Max(1, (int)((Along(_scrollViewport.Size) + _itemGap) / step));
        SetPosition(GetStartPosition(Math.Max(0, index - perPage + 1)));
    }

    /// <summary>Places a view after the one in the slot before the row's.</summary>
    public void LoadNextItem(int newItemId, RectTransform item)
    {
        var before = _items[Slot(newItemId - 1)];
        item.AnchoredPosition = before.AnchoredPosition + _positionCoefficientSigned * (before.Size + new Vector2(_itemGap));
    }

    /// <summary>Places a view before the one in the slot after the row's.</summary>
    public void LoadPreItem(int newItemId, RectTransform item)
    {
        var after = _items[Slot(newItemId + 1)];
        item.AnchoredPosition = after.AnchoredPosition - _positionCoefficientSigned * (after.Size + new Vector2(_itemGap));
    }

    protected override void OnFrame()
    {
        if (_items.Count == 0 || _scrollContent == null)
        {
            return;
        }
        var n = _items.Count;
        var start = _curId % n;
        var contentSize = _scrollContent.SizeDelta;
        for (var b = start + 1; b < start + n; b++)
        {
            if (b >= RowCount)
            {
                continue;
            }
            var before = _items[(b - 1) % n];
            var position = before.AnchoredPosition + _positionCoefficientSigned * (before.Size + new Vector2(_itemGap));
            if (IsHorizontal ? position.X >= contentSize.X : position.Y <= -contentSize.Y)
            {
                position += _positionCoefficientSigned * 10000f;
            }
            _items[b % n].AnchoredPosition = position;
        }
    }

    /// <summary>
    /// A vertical list with more rows than its window holds shows whole rows: when the next row would show less than
    /// half of itself, the window's foot moves up to the last whole row. A list that fits keeps its window.
    /// </summary>
    private void FitWindowToWholeRows()
    {
        if (IsHorizontal || _items.Count == 0 || _scrollViewport == null)
        {
            return;
        }
        _windowFoot ??= _scrollViewport.OffsetMin.Y;
        _scrollViewport.OffsetMin = _scrollViewport.OffsetMin with { Y = _windowFoot.Value };
        var step = Along(_items[0].Size) + _itemGap;
        var length = Along(_scrollViewport.Size);
        var whole = step > 0f ? (int)((length + _itemGap) / step) : 0;
        var cut = length - whole * step;
        // A row that shows most of itself stays: it tells that the list goes on, where an empty band would not.
        if (whole < 1 || RowCount <= whole || cut >= (step - _itemGap) / 2f)
        {
            return;
        }
        _scrollViewport.OffsetMin = _scrollViewport.OffsetMin with { Y = _windowFoot.Value + length - (whole * step - _itemGap) };
    }

    /// <summary>The scroll rect's listener: highlights the selection and fills every row that meets the window.</summary>
    public void OnMove(Vector2 position)
    {
        Highlight();
        if (RowCount <= 0 || _items.Count == 0 || _scrollContent == null || _scrollViewport == null || !CanShowRows)
        {
            return;
        }
        var viewLength = Along(_scrollViewport.Size);
        var hidden = Along(_scrollContent.Size) - viewLength;
        var offset = IsHorizontal ? hidden * position.X : hidden * (1f - position.Y);
        var step = Along(_items[0].Size) + _itemGap;
        var found = false;
        for (var r = 0; r < RowCount; r++)
        {
            if (r * step > offset + viewLength || (r + 1) * step < offset)
            {
                continue;
            }
            if (!found)
            {
                _curId = r;
                found = true;
            }
            var view = _items[Slot(r)];
            view.AnchoredPosition = _positionCoefficientSigned * (r * step);
            ShowRow(r, view);
        }
    }

    /// <summary>The first-time set-up: the pool cloned from the template and laid out.</summary>
    protected abstract void InitItem();

    /// <summary>The initial pass of the callback over the pool on a later <see cref="Init"/>.</summary>
    protected abstract void RepeatInitPass();

    /// <summary>The pool pass of the callback: each view shown or hidden as the callback says.</summary>
    protected abstract void UpdateItem();

    /// <summary>Fills a view placed at a row in the window.</summary>
    protected abstract void ShowRow(int row, RectTransform view);

    /// <summary>Derived counts follow a new item count here.</summary>
    protected virtual void CountChanged()
    {
    }

    protected void InitItemPos(Vector2 startPos)
    {
        if (_scrollContent == null)
        {
            return;
        }
        var signed = _positionCoefficientSigned;
        var gap = new Vector2(_itemGap) * signed;
        var p = startPos * _positionCoefficient;
        var templateSize = (_item?.Transform as RectTransform)?.SizeDelta ?? Vector2.Zero;
        foreach (var view in _items)
        {
            if (isNeedSetItemAnchor)
            {
                view.AnchorMin = new Vector2(0f, 1f);
                view.AnchorMax = new Vector2(1f, 1f);
                view.Pivot = new Vector2(0f, 1f);
                view.SizeDelta = templateSize;
            }
            else
            {
                view.changePivot(_itemPivot);
                view.AnchorMin = _itemAnchorMin;
                view.AnchorMax = _itemAnchorMax;
            }
            if (view.GameObject.ActiveSelf)
            {
                view.AnchoredPosition = p;
                p += signed * view.SizeDelta + gap;
            }
        }
        if (_items.Count > 0)
        {
            for (var row = _items.Count; row < RowCount; row++)
            {
                p += signed * _items[0].SizeDelta + gap;
            }
        }
        p -= gap;
        SetContentLength(_scrollContent, ScrollAxes.Along(p * signed, Vector2.One));
    }

    protected int Slot(int row) => ((row % _items.Count) + _items.Count) % _items.Count;

    protected static bool NameIs(RectTransform view, int row) =>
        int.TryParse(view.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) && parsed == row;

    private void Highlight()
    {
        if (_selectedIndex < 0 || _items.Count == 0 || _item?.GetComponent<UIScrollView2Item>() == null)
        {
            return;
        }
        var view = _items[Slot(_selectedIndex)];
        view.GetComponent<UIScrollView2Item>()?.Selected(NameIs(view, _selectedIndex));
    }
}
