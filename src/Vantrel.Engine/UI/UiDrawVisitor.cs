/*
 * Draws a UI tree as it is walked, carrying the canvas groups' alpha down as the walk's state.
 * Enter draws a graphic and opens its mask's clip, and Leave closes that clip.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>Draws each graphic with the alpha of its canvas groups, clipping masked subtrees.</summary>
internal readonly struct UiDrawVisitor(UiDrawContext context, float ppu) : IUiTreeVisitor<float>
{
    public void Group(CanvasGroup group, ref float alpha) =>
        alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;

    public bool Enter(Graphic? graphic, Mask? mask, in Rect rect, in Matrix4x4 world, ref float alpha)
    {
        if (graphic != null && (mask == null || mask.ShowMaskGraphic) && alpha > 0f)
        {
            context.Begin(rect, world, graphic.Color, graphic.Tint, alpha, ppu, context.ScreenSize);
            graphic.Populate(context);
        }
        // The clip opens after the mask's own graphic is drawn, and even when that graphic is
        // hidden, because Leave pops one for each mask.
        if (mask != null)
        {
            context.List.PushClip(UiSpace.ScreenToWindow(RectTransform.Bounds(rect, world), context.ScreenSize));
        }
        return true;
    }

    public void Leave(Mask? mask)
    {
        if (mask != null)
        {
            context.List.PopClip();
        }
    }
}
