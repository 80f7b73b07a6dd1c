namespace Vantrel.Engine.UI;

/// <summary>
/// Overrides the sizes layout reads from an object's other components. A negative value leaves that size to
/// them; <see cref="IgnoreLayout"/> takes the object out of its parent's layout group.
/// </summary>
public sealed class LayoutElement : Scene.Component
{
    public bool IgnoreLayout;
    public float MinWidth = -1f;
    public float MinHeight = -1f;
    public float PreferredWidth = -1f;
    public float PreferredHeight = -1f;
    public float FlexibleWidth = -1f;
    public float FlexibleHeight = -1f;

    public float Min(RectAxis axis) => axis == RectAxis.Horizontal ? MinWidth : MinHeight;

    public float Preferred(RectAxis axis) => axis == RectAxis.Horizontal ? PreferredWidth : PreferredHeight;

    public float Flexible(RectAxis axis) => axis == RectAxis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
