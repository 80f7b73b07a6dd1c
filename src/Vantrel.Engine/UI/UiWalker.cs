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

    public static void Layout(Canvas canvas) => LayoutNode(canvas.GameObject, Rect.Zero, canvas.ScaleFactor);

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
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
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
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawNode(children[i], rect, world, alpha, ppu, context);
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
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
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
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RayNode(children[i], rect, world, blocks, clip, point, hits, ref depth);
        }
    }

    /// <summary>Controllers of an object run before its rectangle is read, since they may size it.</summary>
    private static void LayoutNode(GameObject node, in Rect parentRect, float ppu)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController controller && components[i].Enabled && !components[i].IsDestroyed)
            {
                controller.ApplyLayout();
            }
        }
        var rect = Rect.Zero;
        if (node.Transform is RectTransform rectTransform)
        {
            rectTransform.Compute(parentRect, out rect);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Label { Enabled: true, IsDestroyed: false } label)
            {
                label.LayoutAt(ppu, rect);
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            LayoutNode(children[i], rect, ppu);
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
