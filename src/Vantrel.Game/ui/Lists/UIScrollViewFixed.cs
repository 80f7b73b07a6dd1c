/*
 * Init has to come first, as it binds the scroll rect and sets the callback that Refresh calls
 * without a null check. Reload grows the pool to one view per row, fills the views and scrolls to
 * the start. Refresh runs the callback over the pool again and shows or hides each view by its
 * result. OnFrame then places each view after the one before it, so a row that changes size moves
 * the rows behind it on the next frame.
 */
using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A list with one view per row whose rows may change size: every frame it re-flows the views and sizes the content.</summary>
public sealed class UIScrollViewFixed : ScrollListBase
{
    public RectTransform? ContentRect => _scrollContent;

    public RectTransform? ViewportRect => _scrollViewport;

    public void Init(ItemUpdateDeleget onItemUpdate)
    {
        BindScrollRect();
        _items = new List<RectTransform>();
        OnItemUpdate = onItemUpdate;
    }

    /// <summary>One view per row, filled, back at the start; views of rows beyond the count stay, as the callback leaves them.</summary>
    public void Reload(int totalItemCount)
    {
        _totalItemCount = totalItemCount;
        foreach (var view in _items)
        {
            view.GameObject.SetActive(false);
        }
        for (var k = 0; k < totalItemCount && _item != null && _scrollContent != null; k++)
        {
            // Views are only added, so a shorter list keeps the extra ones for a later, longer
            // one.
            if (k >= _items.Count)
            {
                var clone = CloneTemplate(_item, _scrollContent, k);
                clone.Transform.LocalPosition = Vector3.Zero;
                _items.Add((RectTransform)clone.Transform);
            }
            var view = _items[k];
            view.changePivot(_itemPivot);
            view.AnchorMin = _itemAnchorMin;
            view.AnchorMax = _itemAnchorMax;
            if (OnItemUpdate != null && OnItemUpdate(true, k, view.GameObject))
            {
                view.GameObject.SetActive(true);
            }
        }
        // Runs over the whole pool, so each row's callback is called twice per reload, first with
        // true, then with false, and the second result decides visibility.
        Refresh();
        SetPosition(new Vector2(0f, 1f));
    }

    public void Refresh()
    {
        for (var k = 0; k < _items.Count; k++)
        {
            _items[k].GameObject.SetActive(OnItemUpdate!(false, k, _items[k].GameObject));
        }
    }

    public void SetPosition(Vector2 pos)
    {
        if (_scrollRect != null)
        {
            _scrollRect.HorizontalNormalizedPosition = pos.X;
            _scrollRect.VerticalNormalizedPosition = pos.Y;
        }
    }

    protected override void OnFrame()
    {
        if (_items.Count == 0 || _scrollContent == null)
        {
            return;
        }
        var gap = new Vector2(_itemGap);
        _items[0].AnchoredPosition = Vector2.Zero;
        var length = _items[0].SizeDelta * _positionCoefficient + gap;
        for (var k = 1; k < _items.Count; k++)
        {
            var before = _items[k - 1];
            // Uses the position just given to the view before, so the views must be placed in
            // order.
            _items[k].AnchoredPosition = before.AnchoredPosition + _positionCoefficientSigned * (before.Size + gap);
            length += _items[k].SizeDelta * _positionCoefficient + gap;
        }
        // Each view added one gap, so the one after the last is taken off: three rows of 50 with a
        // gap of 10 give 180 - 10 = 170.
        SetContentLength(_scrollContent, Along(length) - _itemGap);
    }
}
