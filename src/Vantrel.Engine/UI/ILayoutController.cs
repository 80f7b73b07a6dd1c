namespace Vantrel.Engine.UI;

/// <summary>
/// A component that sizes or places rectangles (layout groups, size fitters). Every frame before drawing,
/// enabled controllers on live canvases run parents before children.
/// </summary>
public interface ILayoutController
{
    void ApplyLayout();
}
