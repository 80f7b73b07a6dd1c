using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Reads an object's layout sizes: the largest of its enabled layout elements (images, labels, groups), then a
/// <see cref="LayoutElement"/>'s set values on top. The preferred size is never below the minimum.
/// </summary>
public static class LayoutSizes
{
    public static LayoutSize Of(GameObject node, RectAxis axis)
    {
        float min = 0f, preferred = 0f, flexible = 0f;
        LayoutElement? overrides = null;
        // Read twice per child of every group in every frame: the list itself, not an enumerator through its interface.
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled || component.IsDestroyed)
            {
                continue;
            }
            switch (component)
            {
                case LayoutElement element:
                    overrides = element;
                    break;
                case IFlexibleLayoutElement element:
                    min = MathF.Max(min, axis == RectAxis.Horizontal ? element.MinWidth : element.MinHeight);
                    preferred = MathF.Max(preferred, axis == RectAxis.Horizontal ? element.PreferredWidth : element.PreferredHeight);
                    flexible = MathF.Max(flexible, axis == RectAxis.Horizontal ? element.FlexibleWidth : element.FlexibleHeight);
                    break;
                case ILayoutElement element:
                    preferred = MathF.Max(preferred, axis == RectAxis.Horizontal ? element.PreferredWidth : element.PreferredHeight);
                    break;
            }
        }
        if (overrides != null)
        {
            min = overrides.Min(axis) >= 0f ? overrides.Min(axis) : min;
            preferred = overrides.Preferred(axis) >= 0f ? overrides.Preferred(axis) : preferred;
            flexible = overrides.Flexible(axis) >= 0f ? overrides.Flexible(axis) : flexible;
        }
        return new LayoutSize(min, MathF.Max(min, preferred), flexible);
    }

    /// <summary>True when the object takes part in its parent's layout: shown, and not opted out.</summary>
    public static bool TakesPart(GameObject node) =>
        node.ActiveSelf && !node.IsDestroyed && node.Transform is RectTransform
        && node.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };
}
