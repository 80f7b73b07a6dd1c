using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A plain list: one clone of the template per item under its own object, arranged by its layout group. On an
/// object with a scroll rect the list is windowed instead (<see cref="ListWindow"/>): only the rows in sight have
/// views, under the scroll content, <see cref="_itemGap"/> apart.
/// </summary>
public sealed class UIScrollViewLayoutGroup : Component
{
    public delegate bool ItemUpdateDeleget(int index, GameObject item);

    public GameObject? _item;

    /// <summary>Space between the rows of a windowed list.</summary>
    public float _itemGap;

    [NonSerialized]
    public List<RectTransform> _items = new();

    [NonSerialized]
    public ItemUpdateDeleget? OnItemUpdate;

    private int _totalItemCount;
    private int _selectedIndex = -1;
    private bool _inited;
    private ListWindow? _window;

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value;
            if (_items.Count == 0 || _item?.GetComponent<UIScrollViewLayoutGroupItem>() == null)
            {
                return;
            }
            foreach (var view in _items)
            {
                view.GetComponent<UIScrollViewLayoutGroupItem>()?.Selected(false);
            }
            GetItem(value)?.GetComponent<UIScrollViewLayoutGroupItem>()?.Selected(true);
        }
    }

    protected override void OnCreate() => EnsureList();

    public void Init(ItemUpdateDeleget onItemUpdate, int totalItemCount)
    {
        EnsureList();
        OnItemUpdate = onItemUpdate;
        _totalItemCount = totalItemCount;
        UpdateItem();
        SelectedIndex = -1;
        Utility.SetActive(_item, false);
    }

    public void Refresh() => UpdateItem();

    /// <summary>Scrolls a windowed list back to its first row.</summary>
    public void ScrollToStart() => GetComponent<ScrollRect>()?.VerticalNormalizedPosition = 1f;

    /// <summary>The view of an item; in a windowed list only while the item is in sight.</summary>
    public RectTransform? GetItem(int index) =>
        _window != null ? _window.ViewOf(index) : index >= 0 && index < _items.Count ? _items[index] : null;

    private void EnsureList()
    {
        if (!_inited)
        {
            _inited = true;
            _items = new List<RectTransform>();
            if (_item != null && GetComponent<ScrollRect>() is { Content: not null } scroll)
            {
                _window = new ListWindow(scroll, _item, _itemGap, _items, FillRow);
            }
        }
    }

    private void FillRow(int index, GameObject view)
    {
        OnItemUpdate?.Invoke(index, view);
        view.GetComponent<UIScrollViewLayoutGroupItem>()?.Selected(index == _selectedIndex);
    }

    private void UpdateItem()
    {
        if (_window != null)
        {
            _window.Show(_totalItemCount, refill: true);
            return;
        }
        while (_item != null && _items.Count < _totalItemCount)
        {
            var clone = GameObject.Instantiate(_item, GameObject, keepWorldPose: true);
            clone.Transform.LocalPosition = _item.Transform.LocalPosition;
            clone.Transform.LocalScale = _item.Transform.LocalScale;
            clone.Transform.LocalRotation = _item.Transform.LocalRotation;
            _items.Add((RectTransform)clone.Transform);
        }
        for (var k = 0; k < _items.Count; k++)
        {
            var view = _items[k].GameObject;
            if (k < _totalItemCount)
            {
                Utility.SetActive(view, true);
                OnItemUpdate?.Invoke(k, view);
            }
            else
            {
                Utility.SetActive(view, false);
            }
        }
    }
}
