namespace Vantrel.Engine.UI;

/// <summary>Both draw on top of the world in screen space; with a camera, conversions go through that camera.</summary>
public enum CanvasRenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
}
