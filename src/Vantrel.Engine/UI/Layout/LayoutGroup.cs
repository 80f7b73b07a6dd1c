using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// Places the shown children of its object. Before drawing, once per frame, the layout is rebuilt when it was
/// marked dirty (<see cref="SetDirty"/>) or when anything it reads changed: its own size, its settings, the set of
/// children or their sizes. Placed children are anchored at the top-left corner of the group.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController, IFlexibleLayoutElement
{
    public Padding Padding;
    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;

    private readonly List<RectTransform> _children = new();
    private readonly List<float> _inputs = new();
    private float[] _lastInputs = [];
    private bool _dirty = true;

    public float MinWidth => Measure(RectAxis.Horizontal).Min;

    public float MinHeight => Measure(RectAxis.Vertical).Min;

    public float PreferredWidth => Measure(RectAxis.Horizontal).Preferred;

    public float PreferredHeight => Measure(RectAxis.Vertical).Preferred;

    public float FlexibleWidth => Measure(RectAxis.Horizontal).Flexible;

    public float FlexibleHeight => Measure(RectAxis.Vertical).Flexible;

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a RectTransform.");

    /// <summary>The children that take part, in sibling order.</summary>
    protected IReadOnlyList<RectTransform> LayoutChildren
    {
        get
        {
            _children.Clear();
            var children = GameObject.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (LayoutSizes.TakesPart(child))
                {
                    _children.Add((RectTransform)child.Transform);
                }
            }
            return _children;
        }
    }

    /// <summary>Asks for a rebuild before the next drawing.</summary>
    public void SetDirty() => _dirty = true;

    /// <summary>Rebuilds now when needed; the layout step calls this every frame.</summary>
    public void ApplyLayout()
    {
        GameObject.GetComponent<ContentSizeFitter>()?.ApplyLayout();
        _inputs.Clear();
        CollectInputs(_inputs);
        if (!_dirty && _inputs.Count == _lastInputs.Length && _inputs.SequenceEqual(_lastInputs))
        {
            return;
        }
        _dirty = false;
        Arrange(LayoutChildren);
        _inputs.Clear();
        CollectInputs(_inputs);
        _lastInputs = _inputs.ToArray();
    }

    /// <summary>The group's own sizes, from its children, along an axis.</summary>
    public abstract LayoutSize Measure(RectAxis axis);

    /// <summary>Sizes and places the children in the group's current rectangle.</summary>
    protected abstract void Arrange(IReadOnlyList<RectTransform> children);

    /// <summary>Adds every value the layout depends on; a change of any of them rebuilds it.</summary>
    protected virtual void CollectInputs(List<float> inputs)
    {
        var size = RectTransform.Rect.Size;
        inputs.Add(size.X);
        inputs.Add(size.Y);
        inputs.Add(Padding.Left);
        inputs.Add(Padding.Right);
        inputs.Add(Padding.Top);
        inputs.Add(Padding.Bottom);
        inputs.Add((float)ChildAlignment);
        foreach (var child in LayoutChildren)
        {
            inputs.Add(child.GameObject.GetHashCode());
            AddSizes(inputs, child.GameObject, RectAxis.Horizontal);
            AddSizes(inputs, child.GameObject, RectAxis.Vertical);
            inputs.Add(child.Pivot.X);
            inputs.Add(child.Pivot.Y);
            inputs.Add(child.SizeDelta.X);
            inputs.Add(child.SizeDelta.Y);
        }
    }

    protected internal override void OnShown() => SetDirty();

    /// <summary>The share of free space put before the content along an axis (0 start, 0.5 centre, 1 end).</summary>
    protected float AlignmentShare(RectAxis axis) =>
        (axis == RectAxis.Horizontal ? (int)ChildAlignment % 3 : (int)ChildAlignment / 3) * 0.5f;

    /// <summary>Places a child along an axis at a distance from the group's left or top edge, optionally sizing it.</summary>
    protected void SetChildAlongAxis(RectTransform child, RectAxis axis, float position, float? size)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        var pose = child.AnchoredPosition;
        var own = child.Rect.Size;
        if (axis == RectAxis.Horizontal)
        {
            var width = size ?? own.X;
            if (size != null)
            {
                child.SizeDelta.X = width;
            }
            pose.X = position + width * child.Pivot.X;
        }
        else
        {
            var height = size ?? own.Y;
            if (size != null)
            {
                child.SizeDelta.Y = height;
            }
            pose.Y = -position - height * (1f - child.Pivot.Y);
        }
        child.AnchoredPosition = pose;
    }

    private static void AddSizes(List<float> inputs, GameObject node, RectAxis axis)
    {
        var size = LayoutSizes.Of(node, axis);
        inputs.Add(size.Min);
        inputs.Add(size.Preferred);
        inputs.Add(size.Flexible);
    }
}
