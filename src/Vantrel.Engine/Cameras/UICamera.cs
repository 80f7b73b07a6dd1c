using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Cameras;

/// <summary>
/// Marks the camera that screen-space canvases render through. Its world is the screen itself, so a point of
/// a canvas under it is already a screen point.
/// </summary>
public sealed class UICamera : Component
{
}
