using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A plain list: one clone of the template per item under its own object, arranged by its layout group.</summary>
public sealed class UIScrollViewLayoutGroup : Component
{
    public delegate bool ItemUpdateDeleget(int index, GameObject item);

    public GameObject? _item;

    [NonSerialized]
    public List<RectTransform> _items = new();

    [NonSerialized]
    public ItemUpdateDeleget? OnItemUpdate;

    private int _totalItemCount;
    private int _selectedIndex = -1;
    private bool _inited;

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
            if (value >= 0 && value < _items.Count)
            {
                _items[value].GetComponent<UIScrollViewLayoutGroupItem>()?.Selected(true);
            }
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

    public RectTransform? GetItem(int index) => index >= 0 && index < _items.Count ? _items[index] : null;

    private void EnsureList()
    {
        if (!_inited)
        {
            _inited = true;
            _items = new List<RectTransform>();
        }
    }

    private void UpdateItem()
    {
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
