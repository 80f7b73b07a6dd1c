using System.Numerics;
using System.Runtime.CompilerServices;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>
/// The one place where UI space meets the window. UI world space is screen pixels with y upwards and the origin
/// at the bottom-left corner (screen points); the window, its input and the draw list use pixels with y downwards.
/// </summary>
public static class UiSpace
{
    /// <summary>A window pixel (y down) as a screen point (y up).</summary>
    public static Vector2 WindowToScreen(Vector2 window, Vector2 screenSize) => new(window.X, screenSize.Y - window.Y);

    /// <summary>A screen point (y up) as a window pixel (y down).</summary>
    public static Vector2 ScreenToWindow(Vector2 screen, Vector2 screenSize) => new(screen.X, screenSize.Y - screen.Y);

    /// <summary>A screen rectangle (y up, X/Y its lower-left corner) as a window rectangle (X/Y its top-left corner).</summary>
    /// <remarks>Inlined: every quad of every frame passes here, and a call returned the rectangle through the stack.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rect ScreenToWindow(Rect screen, Vector2 screenSize) =>
        new(screen.X, screenSize.Y - screen.YMax, screen.Width, screen.Height);

    /// <summary>A counter-clockwise angle in degrees (y up) as the draw list's rotation in radians (clockwise on screen).</summary>
    public static float ToDrawRotation(float degreesCounterClockwise) => -degreesCounterClockwise * MathF.PI / 180f;
}
