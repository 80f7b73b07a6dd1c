/*
 * Insets a rectangle by the device's RightOffset. OnStart pulls in the right edge and remembers
 * the current orientation; from then on OnFrame polls the shared DeviceOrientation and moves the
 * inset when a different landscape orientation appears. Code that detects a rotation just sets
 * that property.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelFramework.Runtime;

/// <summary>Keeps a full-screen rectangle clear of the display's cut-out in landscape, on whichever side it is.</summary>
public sealed class UIAdapter : Component
{
    public enum ScreenOrientation
    {
        Portrait,
        LandscapeLeft,
        LandscapeRight,
    }

    /// <summary>How the device is held; a desktop window is always landscape-left.</summary>
    public static ScreenOrientation DeviceOrientation
    {
        get => DeviceOrientationValue.Value;
        set => DeviceOrientationValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<ScreenOrientation> DeviceOrientationValue = new(ScreenOrientation.LandscapeLeft);

    private ScreenOrientation _orientation;

    protected override void OnStart()
    {
        if (Transform is RectTransform rect)
        {
            rect.OffsetMax = new Vector2(-Device.Generation.RightOffset, 0f);
        }
        _orientation = DeviceOrientation;
    }

    protected override void OnFrame()
    {
        var now = DeviceOrientation;
        // Portrait is skipped without being remembered, so going from one landscape side through
        // portrait and back to the same side changes nothing.
        if (now == ScreenOrientation.Portrait || now == _orientation || Transform is not RectTransform rect)
        {
            return;
        }
        _orientation = now;
        var inset = Device.Generation.RightOffset;
        if (now == ScreenOrientation.LandscapeLeft)
        {
            // Both edges are written, because the one inset before must return to zero. With an
            // inset of 80, this branch gives a left offset of 80 and the other a right offset of
            // -80.
            rect.OffsetMax = Vector2.Zero;
            rect.OffsetMin = new Vector2(inset, 0f);
        }
        else
        {
            rect.OffsetMin = Vector2.Zero;
            rect.OffsetMax = new Vector2(-inset, 0f);
        }
    }
}
