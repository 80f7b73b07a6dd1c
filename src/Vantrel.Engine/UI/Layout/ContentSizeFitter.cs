namespace Vantrel.Engine.UI;

/// <summary>
/// Sizes its rectangle to the minimum or preferred size of its object's layout elements (a layout group, a
/// label, an image) on each axis it fits, keeping the anchors. It runs before a layout group on the same object.
/// </summary>
public sealed class ContentSizeFitter : Scene.Component, ILayoutController
{
    public FitMode HorizontalFit;
    public FitMode VerticalFit;

    public void ApplyLayout()
    {
        if (!IsActiveAndEnabled || Transform is not RectTransform rect)
        {
            return;
        }
        Fit(rect, RectAxis.Horizontal, HorizontalFit);
        Fit(rect, RectAxis.Vertical, VerticalFit);
    }

    private void Fit(RectTransform rect, RectAxis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }
        var sizes = LayoutSizes.Of(GameObject, axis);
        var target = mode == FitMode.MinSize ? sizes.Min : sizes.Preferred;
        var current = axis == RectAxis.Horizontal ? rect.Rect.Width : rect.Rect.Height;
        if (MathF.Abs(current - target) > 1e-4f)
        {
            rect.SetSizeWithCurrentAnchors(axis, target);
        }
    }
}
