/*
 * Does float arithmetic for tweens, unclamped, through one shared instance without state.
 */
namespace Vantrel.Engine.Tween;

public sealed class FloatArithmetic : ITweenArithmetic<float>
{
    public static readonly FloatArithmetic Instance = new();

    /// <summary>
    /// Weighting both ends avoids the rounding by which from + (to - from) * t can miss the end.
    /// </summary>
    public float Lerp(float from, float to, float t) => from * (1f - t) + to * t;

    public float Add(float a, float b) => a + b;

    public float Subtract(float a, float b) => a - b;

    public float Scale(float value, float factor) => value * factor;

    public float Distance(float from, float to) => MathF.Abs(to - from);
}
