/*
 * Collects the hits of one UiWalker.Raycast walk, which calls Group and then Enter on a node and
 * hands the resulting scope by value to its children, so siblings don't affect each other. Hits
 * are added back to front; the walker reverses them afterwards.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>Adds the graphics of a canvas under a point in hierarchy order, each with its depth among the graphics walked.</summary>
internal struct UiRaycastVisitor(Vector2 point, Canvas canvas, List<RaycastResult> hits) : IUiTreeVisitor<UiRaycastScope>
{
    private int _depth;

    public readonly void Group(CanvasGroup group, ref UiRaycastScope scope) =>
        scope = scope with { Blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : scope.Blocks && group.BlocksRaycasts };

    public bool Enter(Graphic? graphic, Mask? mask, in Rect rect, in Matrix4x4 world, ref UiRaycastScope scope)
    {
        if (graphic != null)
        {
            // Counted before the hit tests, so a missed graphic uses up a depth too: if the first
            // is missed, the second still gets 2.
            _depth++;
            if (scope.Blocks && graphic.RaycastTarget && Inside(scope.Clip, point) && Hits(rect, world, point) && graphic.IsRaycastLocationValid(point))
            {
                hits.Add(new RaycastResult(graphic.GameObject, graphic, canvas, canvas.SortingOrder, _depth, point));
            }
        }
        if (mask != null)
        {
            // Narrowed only after the node's own graphic was tested, so a mask clips its children,
            // not itself.
            var bounds = RectTransform.Bounds(rect, world);
            scope = scope with { Clip = scope.Clip is { } outer ? outer.Intersect(bounds) : bounds };
            // False makes the walker skip the children.
            return Inside(scope.Clip, point);
        }
        return true;
    }

    public readonly void Leave(Mask? mask)
    {
    }

    private static bool Inside(Rect? clip, Vector2 point) => clip is not { } c || RectTransform.Contains(c, point);

    private static bool Hits(Rect rect, in Matrix4x4 world, Vector2 point)
    {
        // A pose without an inverse, such as one scaled to zero, can't be hit.
        if (!Matrix4x4.Invert(world, out var inverse))
        {
            return false;
        }
        return RectTransform.Contains(rect, Vector2.Transform(point, inverse));
    }
}
