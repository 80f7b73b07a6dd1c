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
        var visitor = new UiDrawVisitor(context, canvas.ScaleFactor);
        Walk(canvas.GameObject, Rect.Zero, Matrix4x4.Identity, 1f, ref visitor);
    }

    /// <summary>Adds the canvas's hits front first: walked back to front, then turned round in place.</summary>
    public static void Raycast(Canvas canvas, Vector2 point, List<RaycastResult> results)
    {
        var start = results.Count;
        var visitor = new UiRaycastVisitor(point, canvas, results);
        Walk(canvas.GameObject, Rect.Zero, Matrix4x4.Identity, new UiRaycastScope(true, null), ref visitor);
        results.Reverse(start, results.Count - start);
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

    /// <summary>The visitor is a struct taken by reference, so each walk is specialised and allocates nothing.</summary>
    private static void Walk<TVisitor, TInherited>(
        GameObject node, in Rect parentRect, in Matrix4x4 parentWorld, TInherited inherited, ref TVisitor visitor)
        where TVisitor : struct, IUiTreeVisitor<TInherited>
        where TInherited : struct
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        Pose(node, parentRect, parentWorld, out var rect, out var world);
        Graphic? graphic = null;
        Mask? mask = null;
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
                case CanvasGroup group:
                    visitor.Group(group, ref inherited);
                    break;
                case Graphic found when graphic == null:
                    graphic = found;
                    break;
                case Mask found:
                    mask = found;
                    break;
            }
        }
        if (!visitor.Enter(graphic, mask, rect, world, ref inherited))
        {
            return;
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], rect, world, inherited, ref visitor);
        }
        visitor.Leave(mask);
    }

    /// <summary>Controllers of an object run before its rectangle is read, since they may size it.</summary>
    private static void LayoutNode(GameObject node, in Rect parentRect, float ppu)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        var components = node.ComponentList;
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
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            LayoutNode(children[i], rect, ppu);
        }
    }
}
