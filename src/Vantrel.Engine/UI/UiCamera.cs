using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// The camera that renders screen-space canvases. UI world space is already in screen points (pixels, y up,
/// origin at the lower-left corner), so its conversions keep x and y and drop nothing.
/// </summary>
public sealed class UiCamera : Component
{
    /// <summary>A UI world position as a screen point (pixels, y up); z is kept.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => world;

    /// <summary>A screen point (pixels, y up) as a UI world position.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => screen;

    public Vector2 ScreenSize => World.ScreenSize;
}
