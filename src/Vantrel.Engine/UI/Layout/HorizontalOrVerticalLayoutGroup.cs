/*
 * Shares out a row's or column's space among its children. Measure reports what the group needs,
 * and Arrange places the children first along the main axis, then across it. All three steps read
 * a child through ChildSize, which hides whether the group controls that child's size. A subclass
 * only names the main axis; the other one is derived from it.
 */
namespace Vantrel.Engine.UI;

/// <summary>
/// Lines its children up along one axis with <see cref="Spacing"/> between them. With "control child size" on an
/// axis the group sets the children's sizes from their layout sizes: between minimum and preferred when space is
/// short, preferred plus a flexible share of the rest when there is more ("force expand" makes every child flexible).
/// Without it a child keeps its size and is only placed.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing;
    public bool ChildControlWidth;
    public bool ChildControlHeight;
    public bool ChildForceExpandWidth = true;
    public bool ChildForceExpandHeight = true;

    /// <summary>The axis the children follow each other on.</summary>
    protected abstract RectAxis MainAxis { get; }

    /// <summary>
    /// Sizes add up along the main axis, while across it the largest child decides. In a row,
    /// children 50 and 80 wide with spacing 10 and padding 20 need a width of 160; a column of the
    /// same children needs 100.
    /// </summary>
    public override LayoutSize Measure(RectAxis axis)
    {
        var children = LayoutChildren;
        var padding = Padding.Total(axis);
        float min = 0f, preferred = 0f, flexible = 0f;
        var along = axis == MainAxis;
        foreach (var child in children)
        {
            var size = ChildSize(child, axis);
            if (along)
            {
                min += size.Min;
                preferred += size.Preferred;
                flexible += size.Flexible;
            }
            else
            {
                min = MathF.Max(min, size.Min);
                preferred = MathF.Max(preferred, size.Preferred);
                flexible = MathF.Max(flexible, size.Flexible);
            }
        }
        if (along && children.Count > 1)
        {
            min += Spacing * (children.Count - 1);
            preferred += Spacing * (children.Count - 1);
        }
        return new LayoutSize(min + padding, preferred + padding, flexible);
    }

    protected override void Arrange(IReadOnlyList<RectTransform> children)
    {
        // The children are copied once, so both passes work on the same list.
        var placed = children.ToArray();
        ArrangeAlong(placed);
        // Runs second and measures the children again, so in a row a child whose height depends on
        // its width, such as a wrapped label, is measured at its new width.
        ArrangeAcross(placed, MainAxis == RectAxis.Horizontal ? RectAxis.Vertical : RectAxis.Horizontal);
    }

    /// <summary>
    /// Adds every setting declared here, switches as 1 or 0; a new one must be added as well.
    /// </summary>
    protected override void CollectInputs(List<float> inputs)
    {
        base.CollectInputs(inputs);
        inputs.Add(Spacing);
        inputs.Add(ChildControlWidth ? 1f : 0f);
        inputs.Add(ChildControlHeight ? 1f : 0f);
        inputs.Add(ChildForceExpandWidth ? 1f : 0f);
        inputs.Add(ChildForceExpandHeight ? 1f : 0f);
    }

    private bool Controls(RectAxis axis) => axis == RectAxis.Horizontal ? ChildControlWidth : ChildControlHeight;

    private bool Expands(RectAxis axis) => axis == RectAxis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;

    /// <summary>A child's sizes as this group uses them: its layout sizes when controlled, else its current size.</summary>
    private LayoutSize ChildSize(RectTransform child, RectAxis axis)
    {
        LayoutSize size;
        if (Controls(axis))
        {
            size = LayoutSizes.Of(child.GameObject, axis);
        }
        else
        {
            // Minimum and preferred are both the current size, so lack of space never shrinks such
            // a child.
            var current = axis == RectAxis.Horizontal ? child.Rect.Width : child.Rect.Height;
            size = new LayoutSize(current, current, 0f);
        }
        // Force expand raises the weight to at least 1 but keeps a larger one.
        return Expands(axis) ? size with { Flexible = MathF.Max(size.Flexible, 1f) } : size;
    }

    private void ArrangeAlong(RectTransform[] children)
    {
        var axis = MainAxis;
        var available = Length(axis) - Padding.Total(axis);
        var sizes = children.Select(c => ChildSize(c, axis)).ToArray();
        var spacing = Spacing * Math.Max(0, children.Length - 1);
        var minTotal = sizes.Sum(s => s.Min) + spacing;
        var preferredTotal = sizes.Sum(s => s.Preferred) + spacing;
        var flexibleTotal = sizes.Sum(s => s.Flexible);
        var lengths = new float[children.Length];
        var free = 0f;
        if (available < preferredTotal)
        {
            // Minimums of 50 and 50 with preferred sizes of 100 and 150 in 175 give a share of
            // 0.5, so lengths of 75 and 100. Below the minimum total the share stays 0 and the
            // children run past the end. Equal totals skip the division by zero.
            var share = preferredTotal > minTotal ? Math.Clamp((available - minTotal) / (preferredTotal - minTotal), 0f, 1f) : 0f;
            for (var i = 0; i < sizes.Length; i++)
            {
                lengths[i] = sizes[i].Min + (sizes[i].Preferred - sizes[i].Min) * share;
            }
        }
        else
        {
            var extra = available - preferredTotal;
            for (var i = 0; i < sizes.Length; i++)
            {
                // An extra of 90 with weights 1 and 2 adds 30 and 60.
                lengths[i] = sizes[i].Preferred + (flexibleTotal > 0f ? extra * sizes[i].Flexible / flexibleTotal : 0f);
            }
            // Space is left for the alignment to shift the children only when no child is
            // flexible.
            free = flexibleTotal > 0f ? 0f : extra;
        }
        var position = Padding.Start(axis) + free * AlignmentShare(axis);
        for (var i = 0; i < children.Length; i++)
        {
            // A null length leaves the child's size alone, yet the position still moves on by its
            // computed length, so force expand spreads uncontrolled children apart without
            // resizing them.
            SetChildAlongAxis(children[i], axis, position, Controls(axis) ? lengths[i] : null);
            position += lengths[i] + Spacing;
        }
    }

    private void ArrangeAcross(RectTransform[] children, RectAxis axis)
    {
        var available = Length(axis) - Padding.Total(axis);
        foreach (var child in children)
        {
            var size = ChildSize(child, axis);
            // A flexible child fills the space, any other stops at its preferred size, and neither
            // goes below its minimum. With minimum 50 and preferred 120, a space of 200 gives 200
            // or 120, and a space of 30 gives 50. The inner maximum keeps the upper bound from
            // falling below the lower one, on which Math.Clamp throws.
            var length = Controls(axis)
                ? Math.Clamp(available, size.Min, size.Flexible > 0f ? MathF.Max(size.Min, available) : size.Preferred)
                : size.Preferred;
            var position = Padding.Start(axis) + (available - length) * AlignmentShare(axis);
            SetChildAlongAxis(child, axis, position, Controls(axis) ? length : null);
        }
    }

    private float Length(RectAxis axis) => axis == RectAxis.Horizontal ? RectTransform.Rect.Width : RectTransform.Rect.Height;
}
