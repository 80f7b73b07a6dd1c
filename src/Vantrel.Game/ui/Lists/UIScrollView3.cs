using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The multi-column recycling list: it scrolls by lines of <see cref="_itemInLineCount"/> items, with a pool of
/// line views cloned from a line template whose children are the item views. The callback gets item indices.
/// </summary>
public sealed class UIScrollView3 : Component
{
    public const string LineItemMissing = "Line Item Missing !!! ";

    public delegate bool ItemUpdateDeleget(bool init, int index, GameObject item);

    public GameObject? _item;
    public int _lineCount = 3;
    public int _itemInLineCount = 1;
    public int _itemGap = 10;
    public float _itemInLineGap;
    public bool isNeedSetItemAnchor;
    public bool _enableSelectedIndex;

    [NonSerialized]
    public List<RectTransform> _items = new();

    [NonSerialized]
    public ItemUpdateDeleget? OnItemUpdate;

    private int _totalLineCount;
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
    private readonly Dictionary<GameObject, int> _shownItems = new();

    public int TotalLineCount => _totalLineCount;

    public int TotalItemCount => _totalItemCount;

    public ScrollRect? Scroll => _scrollRect;

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value;
            if (_items.Count == 0 || _totalLineCount < 1 || !_enableSelectedIndex)
            {
                return;
            }
            foreach (var (view, item) in _shownItems)
            {
                view.GetComponent<UIScrollView2Item>()?.Selected(view.ActiveSelf && item == value && value >= 0);
            }
        }
    }

    private int InLine => Math.Max(1, _itemInLineCount);

    public void Init(ItemUpdateDeleget onItemUpdate)
    {
        OnItemUpdate = onItemUpdate;
        if (_bInit)
        {
            foreach (var line in _items)
            {
                InitPass(line);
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

    /// <summary>A new item count: as many lines as needed, the selection cleared, back at the start.</summary>
    public void Reload(int totalItemCount)
    {
        var n = InLine;
        _totalItemCount = totalItemCount;
        _curId = 0;
        _totalLineCount = totalItemCount / n + (totalItemCount % n != 0 ? 1 : 0);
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

    public void ReloadView() => UpdateItem();

    public void Refresh() => OnMove(GetCurrentPosition());

    /// <summary>Scrolls by line: on a vertical list 1 is the top and the line count the bottom.</summary>
    public void SetPosition(int index)
    {
        var n = _totalLineCount;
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

    public void LoadNextItem(int newItemId, RectTransform item)
    {
        var before = _items[Slot(newItemId - 1)];
        item.AnchoredPosition = before.AnchoredPosition + _positionCoefficientSigned * (before.Size + new Vector2(_itemGap));
    }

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
            if (b >= _totalLineCount)
            {
                continue;
            }
            var before = _items[(b - 1) % n];
            var position = before.AnchoredPosition + _positionCoefficientSigned * (before.Size + new Vector2(_itemGap));
            if (_positionCoefficient.X > 0f ? position.X >= contentSize.X : position.Y <= -contentSize.Y)
            {
                position += _positionCoefficientSigned * 10000f;
            }
            _items[b % n].AnchoredPosition = position;
        }
    }

    public void OnMove(Vector2 position)
    {
        Highlight();
        if (_totalLineCount <= 0 || _items.Count == 0 || _scrollContent == null || _scrollViewport == null)
        {
            return;
        }
        var viewLength = Along(_scrollViewport.Size);
        var hidden = Along(_scrollContent.Size) - viewLength;
        var offset = _positionCoefficient.X > 0f ? hidden * position.X : hidden * (1f - position.Y);
        var step = Along(_items[0].Size) + _itemGap;
        var found = false;
        var n = InLine;
        for (var c = 0; c < _totalLineCount; c++)
        {
            if (c * step > offset + viewLength || (c + 1) * step < offset)
            {
                continue;
            }
            if (!found)
            {
                _curId = c;
                found = true;
            }
            var line = _items[Slot(c)];
            line.AnchoredPosition = _positionCoefficientSigned * (c * step);
            var children = line.GameObject.Children;
            for (var k = 0; k < n && k < children.Count; k++)
            {
                var item = c * n + k;
                if (item < _totalItemCount)
                {
                    children[k].SetActive(true);
                    OnItemUpdate?.Invoke(false, item, children[k]);
                    Shows(children[k], item);
                }
                else
                {
                    children[k].SetActive(false);
                }
            }
        }
    }

    private void Highlight()
    {
        if (_selectedIndex < 0 || _items.Count == 0 || _item?.GetComponent<UIScrollView2Item>() == null)
        {
            return;
        }
        var line = _items[Slot(_selectedIndex)];
        var named = int.TryParse(line.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) && parsed == _selectedIndex;
        line.GetComponent<UIScrollView2Item>()?.Selected(named);
    }

    private void InitItem()
    {
        _curId = 0;
        _totalLineCount = _lineCount;
        if (_item == null || _scrollContent == null)
        {
            return;
        }
        var n = InLine;
        if (_item.Children.Count < n)
        {
            if (_item.Children.Count == 0)
            {
                EngineLog.Error(LineItemMissing);
                return;
            }
            ExtendTemplate(n);
        }
        _items = new List<RectTransform>();
        for (var k = 0; k < _lineCount; k++)
        {
            var clone = GameObject.Instantiate(_item, _scrollContent.GameObject, keepWorldPose: true);
            clone.Name = k.ToString(CultureInfo.InvariantCulture);
            clone.Transform.LocalScale = _item.Transform.LocalScale;
            clone.Transform.LocalRotation = 0f;
            clone.Transform.LocalPosition = Vector3.Zero;
            clone.SetActive(false);
            var line = (RectTransform)clone.Transform;
            InitPass(line, k);
            _items.Add(line);
        }
        InitItemPos(Vector2.Zero);
    }

    /// <summary>Adds copies of the first item view to the line template, laid out to the right of the last one.</summary>
    private void ExtendTemplate(int n)
    {
        var gap = _itemInLineGap == 0f ? 10f : _itemInLineGap;
        var first = _item!.Children[0];
        while (_item.Children.Count < n)
        {
            var last = (RectTransform)_item.Children[^1].Transform;
            var copy = GameObject.Instantiate(first, _item, keepWorldPose: true);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            var rect = (RectTransform)copy.Transform;
            rect.AnchoredPosition = last.AnchoredPosition + new Vector2(gap + rect.SizeDelta.X, 0f);
        }
    }

    private void InitPass(RectTransform line) => InitPass(line, _items.IndexOf(line));

    private void InitPass(RectTransform line, int lineIndex)
    {
        var n = InLine;
        if (OnItemUpdate == null)
        {
            return;
        }
        var children = line.GameObject.Children;
        for (var k = 0; k < n && k < children.Count; k++)
        {
            if (OnItemUpdate(true, lineIndex * n + k, children[k]))
            {
                children[k].SetActive(true);
            }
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
        foreach (var line in _items)
        {
            if (isNeedSetItemAnchor)
            {
                line.AnchorMin = new Vector2(0f, 1f);
                line.AnchorMax = new Vector2(1f, 1f);
                line.Pivot = new Vector2(0f, 1f);
                line.SizeDelta = templateSize;
            }
            else
            {
                line.changePivot(_itemPivot);
                line.AnchorMin = _itemAnchorMin;
                line.AnchorMax = _itemAnchorMax;
            }
            if (line.GameObject.ActiveSelf)
            {
                line.AnchoredPosition = p;
                p += signed * line.SizeDelta + gap;
            }
        }
        if (_items.Count > 0)
        {
            for (var row = _items.Count; row < _totalLineCount; row++)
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

    /// <summary>The pool pass: item views of the items there are shown by the callback, the rest hidden; lines past the end hidden.</summary>
    private void UpdateItem()
    {
        var n = InLine;
        for (var i = 0; i < _items.Count; i++)
        {
            var children = _items[i].GameObject.Children;
            for (var k = 0; k < n && k < children.Count; k++)
            {
                var item = i * n + k;
                children[k].SetActive(item < _totalItemCount && OnItemUpdate != null && OnItemUpdate(false, item, children[k]));
                Shows(children[k], item);
            }
            _items[i].GameObject.SetActive(i < _totalLineCount);
        }
    }

    /// <summary>Remembers the item a view shows; the highlight follows the selected item, not the view.</summary>
    private void Shows(GameObject view, int item)
    {
        _shownItems[view] = item;
        if (_enableSelectedIndex)
        {
            view.GetComponent<UIScrollView2Item>()?.Selected(item == _selectedIndex && _selectedIndex >= 0);
        }
    }

    private int Slot(int line) => ((line % _items.Count) + _items.Count) % _items.Count;

    private float Along(Vector2 size) => ScrollAxes.Along(size, _positionCoefficient);
}
