using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A list with one view per row whose rows may change size: every frame it re-flows the views and sizes the content.</summary>
public sealed class UIScrollViewFixed : Component
{
    public delegate bool ItemUpdateDeleget(bool init, int index, GameObject item);

    public GameObject? _item;
    public int _itemGap = 10;

    [NonSerialized]
    public List<RectTransform> _items = new();

    [NonSerialized]
    public ItemUpdateDeleget? OnItemUpdate;

    private int _totalItemCount;
    private ScrollRect? _scrollRect;
    private RectTransform? _scrollViewport;
    private RectTransform? _scrollContent;
    private Vector2 _itemPivot;
    private Vector2 _itemAnchorMin;
    private Vector2 _itemAnchorMax;
    private Vector2 _positionCoefficient;
    private Vector2 _positionCoefficientSigned;

    public int TotalItemCount => _totalItemCount;

    public RectTransform? ContentRect => _scrollContent;

    public RectTransform? ViewportRect => _scrollViewport;

    public void Init(ItemUpdateDeleget onItemUpdate)
    {
        _scrollRect = GetComponent<ScrollRect>();
        _scrollViewport = _scrollRect?.ViewRect;
        _scrollContent = _scrollRect?.Content;
        if (_scrollRect != null)
        {
            if (_scrollRect.MovementType == MovementType.Clamped)
            {
                _scrollRect.MovementType = MovementType.Elastic;
                _scrollRect.Elasticity = 0f;
            }
            _scrollRect.Vertical = !_scrollRect.Horizontal;
            var horizontal = _scrollRect.Horizontal;
            _itemPivot = horizontal ? ScrollAxes._itemPivot_Horizontal : ScrollAxes._itemPivot_Vertical;
            _itemAnchorMin = horizontal ? ScrollAxes._itemAnchorMin_Horizontal : ScrollAxes._itemAnchorMin_Vertical;
            _itemAnchorMax = horizontal ? ScrollAxes._itemAnchorMax_Horizontal : ScrollAxes._itemAnchorMax_Vertical;
            _positionCoefficient = horizontal ? ScrollAxes._coefficient_Horizontal : ScrollAxes._coefficient_Vertical;
            _positionCoefficientSigned = horizontal ? ScrollAxes._coefficientSigned_Horizontal : ScrollAxes._coefficientSigned_Vertical;
        }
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
            if (k >= _items.Count)
            {
                var clone = GameObject.Instantiate(_item, _scrollContent.GameObject, keepWorldPose: true);
                clone.Name = k.ToString(CultureInfo.InvariantCulture);
                clone.Transform.LocalScale = _item.Transform.LocalScale;
                clone.Transform.LocalRotation = 0f;
                clone.Transform.LocalPosition = Vector3.Zero;
                clone.SetActive(false);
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
            _items[k].AnchoredPosition = before.AnchoredPosition + _positionCoefficientSigned * (before.Size + gap);
            length += _items[k].SizeDelta * _positionCoefficient + gap;
        }
        var along = ScrollAxes.Along(length, _positionCoefficient) - _itemGap;
        _scrollContent.SizeDelta = _positionCoefficient.X > 0f
            ? new Vector2(along, _scrollContent.SizeDelta.Y)
            : new Vector2(_scrollContent.SizeDelta.X, along);
    }
}
