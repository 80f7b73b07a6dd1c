using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Clips the object's children to its rectangle (on screen, its axis-aligned bounds), for drawing and for
/// raycasts. Masks inside masks clip to the intersection.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic on the mask's own object is drawn.</summary>
    public bool ShowMaskGraphic = true;
}
