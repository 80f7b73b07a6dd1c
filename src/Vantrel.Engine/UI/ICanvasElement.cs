namespace Vantrel.Engine.UI;

/// <summary>
/// A UI element that asked for a rebuild (<see cref="UiSystem.RegisterForRebuild"/>): before the next drawing it
/// hears each <see cref="CanvasUpdate"/> stage around the layout pass, then that layout and graphics are complete.
/// </summary>
public interface ICanvasElement
{
    void Rebuild(CanvasUpdate executing);

    void LayoutComplete();

    void GraphicUpdateComplete();
}
