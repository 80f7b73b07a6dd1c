namespace Vantrel.Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>One UI unit is <see cref="CanvasScaler.ConstantScaleFactor"/> pixels at every window size.</summary>
    ConstantPixelSize,

    /// <summary>The reference resolution is stretched to the window, matching its width, height or a blend.</summary>
    ScaleWithScreenSize,
}
