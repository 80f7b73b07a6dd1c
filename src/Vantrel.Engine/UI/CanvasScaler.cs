using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Scales a canvas so that screens authored at a reference resolution fill the window. The factor blends the
/// width ratio and the height ratio logarithmically by <see cref="MatchWidthOrHeight"/> (0 width, 1 height).
/// </summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The resolution every screen template is designed for.</summary>
    public static readonly Vector2 DesignResolution = new(1280f, 720f);

    public CanvasScaleMode ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution = DesignResolution;
    public float MatchWidthOrHeight = 0.5f;
    public float ConstantScaleFactor = 1f;

    public float ComputeScaleFactor(Vector2 screenSize)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            return ConstantScaleFactor > 0f ? ConstantScaleFactor : 1f;
        }
        if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f || screenSize.X <= 0f || screenSize.Y <= 0f)
        {
            return 1f;
        }
        var widthLog = MathF.Log2(screenSize.X / ReferenceResolution.X);
        var heightLog = MathF.Log2(screenSize.Y / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, widthLog + (heightLog - widthLog) * match);
    }
}
