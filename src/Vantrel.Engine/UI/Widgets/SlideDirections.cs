using System.Numerics;

namespace Vantrel.Engine.UI;

/// <summary>The axis and sense of a <see cref="SlideDirection"/>, and reading a pointer along it.</summary>
public static class SlideDirections
{
    public static RectAxis Axis(this SlideDirection direction) =>
        direction is SlideDirection.LeftToRight or SlideDirection.RightToLeft ? RectAxis.Horizontal : RectAxis.Vertical;

    /// <summary>True when the value grows towards lower coordinates (right to left, top to bottom).</summary>
    public static bool IsReversed(this SlideDirection direction) =>
        direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    /// <summary>A component of a vector along the direction's axis.</summary>
    public static float Along(this SlideDirection direction, Vector2 value) =>
        direction.Axis() == RectAxis.Horizontal ? value.X : value.Y;

    /// <summary>Sets anchors to span a share [from, to] (0..1 in the value's sense) along the axis and the whole other axis.</summary>
    public static void SetSpan(this SlideDirection direction, RectTransform rect, float from, float to)
    {
        if (direction.IsReversed())
        {
            (from, to) = (1f - to, 1f - from);
        }
        if (direction.Axis() == RectAxis.Horizontal)
        {
            rect.AnchorMin = new Vector2(from, rect.AnchorMin.Y);
            rect.AnchorMax = new Vector2(to, rect.AnchorMax.Y);
        }
        else
        {
            rect.AnchorMin = new Vector2(rect.AnchorMin.X, from);
            rect.AnchorMax = new Vector2(rect.AnchorMax.X, to);
        }
    }

    /// <summary>Where a screen point falls in a rectangle along the axis, 0..1 in the value's sense (unclamped).</summary>
    public static float ShareAt(this SlideDirection direction, RectTransform area, Vector2 screenPoint, float offset = 0f)
    {
        if (!area.ScreenPointToLocal(screenPoint, out var local))
        {
            return 0f;
        }
        var rect = area.Rect;
        var length = direction.Along(rect.Size);
        if (length <= 0f)
        {
            return 0f;
        }
        var share = (direction.Along(local) - offset - direction.Along(rect.Min)) / length;
        return direction.IsReversed() ? 1f - share : share;
    }
}
