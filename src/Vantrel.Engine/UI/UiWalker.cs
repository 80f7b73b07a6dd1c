using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Walks a canvas tree in hierarchy order (an object before its children, children in sibling order), carrying
/// each parent's rectangle and pose down so that every rectangle is computed once per walk.
/// </summary>
internal static class UiWalker
{
    public static void Draw(Canvas canvas, UiDrawContext context)
    {
        var ppu = canvas.ScaleFactor;
        DrawNode(canvas.GameObject, Rect.Zero, Matrix4x4.Identity, 1f, ppu, context);
    }

    public static void Raycast(Canvas canvas, Vector2 point, List<RaycastResult> results)
    {
        var hits = new List<(Graphic Graphic, int Depth)>();
        var depth = 0;
        RayNode(canvas.GameObject, Rect.Zero, Matrix4x4.Identity, true, null, point, hits, ref depth);
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            results.Add(new RaycastResult(hits[i].Graphic.GameObject, hits[i].Graphic, canvas, canvas.SortingOrder, hits[i].Depth, point));
        }
    }

    public static void Layout(Canvas canvas) => LayoutNode(canvas.GameObject, canvas.ScaleFactor);

    private static void Pose(GameObject node, in Rect parentRect, in Matrix4x4 parentWorld, out Rect rect, out Matrix4x4 world)
    {
        if (node.Transform is RectTransform rectTransform)
        {
            rectTransform.Compute(parentRect, out rect);
        }
        else
        {
            rect = Rect.Zero;
        }
        world = node.Transform.LocalMatrix * parentWorld;
    }

    private static void DrawNode(GameObject node, in Rect parentRect, in Matrix4x4 parentWorld, float alpha, float ppu, UiDrawContext context)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        Pose(node, parentRect, parentWorld, out var rect, out var world);
        Graphic? graphic = null;
        Mask? mask = null;
        foreach (var component in node.Components)
        {
            if (!component.Enabled || component.IsDestroyed)
            {
                continue;
            }
            switch (component)
            {
                case CanvasGroup group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case Graphic found when graphic == null:
                    graphic = found;
                    break;
                case Mask found:
                    mask = found;
                    break;
            }
        }
        if (graphic != null && (mask == null || mask.ShowMaskGraphic) && alpha > 0f)
        {
            context.Begin(rect, world, graphic.Color, graphic.Tint, alpha, ppu, context.ScreenSize);
            graphic.Populate(context);
        }
        if (mask != null)
        {
            context.List.PushClip(UiSpace.ScreenToWindow(RectTransform.Bounds(rect, world), context.ScreenSize));
        }
        foreach (var child in node.Children)
        {
            DrawNode(child, rect, world, alpha, ppu, context);
        }
        if (mask != null)
        {
            context.List.PopClip();
        }
    }

    private static void RayNode(
        GameObject node, in Rect parentRect, in Matrix4x4 parentWorld, bool blocks, Rect? clip, Vector2 point,
        List<(Graphic, int)> hits, ref int depth)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        Pose(node, parentRect, parentWorld, out var rect, out var world);
        Graphic? graphic = null;
        Mask? mask = null;
        foreach (var component in node.Components)
        {
            if (!component.Enabled || component.IsDestroyed)
            {
                continue;
            }
            switch (component)
            {
                case CanvasGroup group:
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case Graphic found when graphic == null:
                    graphic = found;
                    break;
                case Mask found:
                    mask = found;
                    break;
            }
        }
        if (graphic != null)
        {
            depth++;
            if (blocks && graphic.RaycastTarget && Inside(clip, point) && Hits(rect, world, point) && graphic.IsRaycastLocationValid(point))
            {
                hits.Add((graphic, depth));
            }
        }
        if (mask != null)
        {
            var bounds = RectTransform.Bounds(rect, world);
            clip = clip is { } outer ? outer.Intersect(bounds) : bounds;
            if (!Inside(clip, point))
            {
                return;
            }
        }
        foreach (var child in node.Children)
        {
            RayNode(child, rect, world, blocks, clip, point, hits, ref depth);
        }
    }

    private static void LayoutNode(GameObject node, float ppu)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        foreach (var component in node.Components)
        {
            if (!component.Enabled || component.IsDestroyed)
            {
                continue;
            }
            if (component is ILayoutController controller)
            {
                controller.ApplyLayout();
            }
            else if (component is Label label)
            {
                label.LayoutAt(ppu);
            }
        }
        foreach (var child in node.Children)
        {
            LayoutNode(child, ppu);
        }
    }

    private static bool Inside(Rect? clip, Vector2 point) => clip is not { } c || RectTransform.Contains(c, point);

    private static bool Hits(Rect rect, in Matrix4x4 world, Vector2 point)
    {
        if (!Matrix4x4.Invert(world, out var inverse))
        {
            return false;
        }
        return RectTransform.Contains(rect, Vector2.Transform(point, inverse));
    }
}
