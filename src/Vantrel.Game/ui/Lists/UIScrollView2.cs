using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The recycling list: a one-column or one-row list that shows any number of rows with a fixed pool of views
/// cloned from one template. The screen owns the data and fills a view through one callback whenever a row shows.
/// </summary>
public sealed class UIScrollView2 : Component
{
    /// <summary>Fills a view: (initial pass, row or slot index, view) → whether the index is a row of the data.</summary>
    public delegate bool ItemUpdateDeleget(bool init, int index, GameObject item);

    public GameObject? _item;
    public int _itemCount = 3;
    public int _itemGap = 10;
    public bool IsNeedContent;
    public bool isNeedSetItemAnchor;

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
    private int _curId;
    private bool _bInit;
    private int _selectedIndex;

    public int TotalItemCount => _totalItemCount;

    public int CurrentId => _curId;

    public RectTransform? ContentRect => _scrollContent;

    public ScrollRect? Scroll => _scrollRect;

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value;
            if (_items.Count == 0 || _totalItemCount < 1 || !HasItemComponent)
            {
                return;
            }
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

    private bool HasItemComponent => _item?.GetComponent<UIScrollView2Item>() != null;

    public void Init(ItemUpdateDeleget onItemUpdate)
    {
        OnItemUpdate = onItemUpdate;
        if (_bInit)
        {
            for (var k = 0; k < _items.Count; k++)
            {
                if (onItemUpdate(true, k, _items[k].GameObject))
                {
                    _items[k].GameObject.SetActive(true);
                }
            }
            return;
        }
        _bInit = true;
        _scrollRect = GetComponent<ScrollRect>();
        if (_scrollRect == null)
        {
            return;
        }
        _scrollViewport = _scrollRect.ViewRect;
        _scrollContent = _scrollRect.Content;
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
        _scrollRect.OnValueChanged.RemoveAllListeners();
        _scrollRect.OnValueChanged.AddListener(OnMove);
        InitItem();
    }

    /// <summary>A new row count: clears the selection, lays out from row 0 and scrolls to the start.</summary>
    public void Reload(int totalItemCount)
    {
        _totalItemCount = totalItemCount;
        _curId = 0;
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

    /// <summary>Runs the pool pass of the callback (slot indices) without moving anything.</summary>
    public void ReloadView() => UpdateItem();

    /// <summary>Redraws the visible rows at the current position.</summary>
    public void Refresh() => OnMove(GetCurrentPosition());

    /// <summary>Scrolls by row: on a vertical list 1 is the top and the row count the bottom.</summary>
    public void SetPosition(int index)
    {
        var n = _totalItemCount;
        var position = n < 2 ? new Vector2(0f, 1f) : new Vector2(index / (float)(n - 1), (n - index) / (float)(n - 1));
        SetPosition(position);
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
        return _positionCoefficient.X > 0f
            ? new Vector2(MathF.Min(1f, index * step / hidden), 0f)
            : new Vector2(0f, MathF.Max(0f, 1f - index * step / hidden));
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
            if (b >= _totalItemCount)
            {
                continue;
            }
            var before = _items[(b - 1) % n];
            var view = _items[b % n];
            var position = before.AnchoredPosition + _positionCoefficientSigned * (before.Size + new Vector2(_itemGap));
            if (_positionCoefficient.X > 0f ? position.X >= contentSize.X : position.Y <= -contentSize.Y)
            {
                position += _positionCoefficientSigned * 10000f;
            }
            view.AnchoredPosition = position;
        }
    }

    /// <summary>The scroll rect's listener: highlights the selection and fills every row that meets the window.</summary>
    public void OnMove(Vector2 position)
    {
        Highlight();
        if (_totalItemCount <= 0 || _items.Count == 0 || _scrollContent == null || _scrollViewport == null || OnItemUpdate == null)
        {
            return;
        }
        var viewLength = Along(_scrollViewport.Size);
        var hidden = Along(_scrollContent.Size) - viewLength;
        var offset = _positionCoefficient.X > 0f ? hidden * position.X : hidden * (1f - position.Y);
        var step = Along(_items[0].Size) + _itemGap;
        var found = false;
        for (var r = 0; r < _totalItemCount; r++)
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
            OnItemUpdate(false, r, view.GameObject);
        }
    }

    private void Highlight()
    {
        if (_selectedIndex < 0 || _items.Count == 0 || !HasItemComponent)
        {
            return;
        }
        var view = _items[Slot(_selectedIndex)];
        view.GetComponent<UIScrollView2Item>()?.Selected(NameIs(view, _selectedIndex));
    }

    private void InitItem()
    {
        _curId = 0;
        _totalItemCount = _itemCount;
        _items = new List<RectTransform>();
        if (_item == null || _scrollContent == null)
        {
            return;
        }
        for (var k = 0; k < _itemCount; k++)
        {
            var clone = GameObject.Instantiate(_item, _scrollContent.GameObject, keepWorldPose: true);
            var scale = _item.Transform.LocalScale;
            clone.Name = k.ToString(CultureInfo.InvariantCulture);
            clone.Transform.LocalScale = scale;
            clone.Transform.LocalRotation = 0f;
            clone.SetActive(false);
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

    private void InitItemPos(Vector2 startPos)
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
            for (var row = _items.Count; row < _totalItemCount; row++)
            {
                p += signed * _items[0].SizeDelta + gap;
            }
        }
        p -= gap;
        var length = ScrollAxes.Along(p * signed, Vector2.One);
        _scrollContent.SizeDelta = _positionCoefficient.X > 0f
            ? new Vector2(length, _scrollContent.SizeDelta.Y)
            : new Vector2(_scrollContent.SizeDelta.X, length);
    }

    private void UpdateItem()
    {
        if (OnItemUpdate == null)
        {
            return;
        }
        for (var k = 0; k < _items.Count; k++)
        {
            _items[k].GameObject.SetActive(OnItemUpdate(false, k, _items[k].GameObject));
        }
    }

    private RectTransform? SlotShowing(int row) => NameIs(_items[Slot(row)], row) ? _items[Slot(row)] : null;

    private int Slot(int row) => ((row % _items.Count) + _items.Count) % _items.Count;

    private float Along(Vector2 size) => ScrollAxes.Along(size, _positionCoefficient);

    private static bool NameIs(RectTransform view, int row) =>
        int.TryParse(view.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) && parsed == row;
}
