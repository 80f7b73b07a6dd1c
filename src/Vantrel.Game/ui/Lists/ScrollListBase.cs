using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>What the lists of views cloned from one template share: the template, the views, the scroll rect and the axis they run along.</summary>
public abstract class ScrollListBase : Component
{
    /// <summary>Fills a view: (initial pass, row, item or slot index, view) → whether the index is a row of the data.</summary>
    public delegate bool ItemUpdateDeleget(bool init, int index, GameObject item);

    public GameObject? _item;
    public int _itemGap = 10;

    [NonSerialized]
    public List<RectTransform> _items = new();

    [NonSerialized]
    public ItemUpdateDeleget? OnItemUpdate;

    protected int _totalItemCount;
    protected ScrollRect? _scrollRect;
    protected RectTransform? _scrollViewport;
    protected RectTransform? _scrollContent;
    protected Vector2 _itemPivot;
    protected Vector2 _itemAnchorMin;
    protected Vector2 _itemAnchorMax;
    protected Vector2 _positionCoefficient;
    protected Vector2 _positionCoefficientSigned;

    public int TotalItemCount => _totalItemCount;

    protected bool IsHorizontal => _positionCoefficient.X > 0f;

    /// <summary>Takes the scroll rect on this object and sets the list up along its one scrolling axis.</summary>
    protected bool BindScrollRect()
    {
        _scrollRect = GetComponent<ScrollRect>();
        _scrollViewport = _scrollRect?.ViewRect;
        _scrollContent = _scrollRect?.Content;
        if (_scrollRect == null)
        {
            return false;
        }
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
        return true;
    }

    /// <summary>A hidden copy of the template under the content, named after its slot.</summary>
    protected GameObject CloneTemplate(GameObject template, RectTransform content, int slot)
    {
        var clone = GameObject.Instantiate(template, content.GameObject, keepWorldPose: true);
        clone.Name = slot.ToString(CultureInfo.InvariantCulture);
        clone.Transform.LocalScale = template.Transform.LocalScale;
        clone.Transform.LocalRotation = 0f;
        clone.SetActive(false);
        return clone;
    }

    /// <summary>Sets the content's size along the scrolling axis, leaving the other.</summary>
    protected void SetContentLength(RectTransform content, float length) =>
        content.SizeDelta = IsHorizontal
            ? new Vector2(length, content.SizeDelta.Y)
            : new Vector2(content.SizeDelta.X, length);

    protected float Along(Vector2 size) => ScrollAxes.Along(size, _positionCoefficient);
}
