/*
 * Gives ValueTweener its Vector2 maths; without state, one shared instance can serve many tweens.
 */
using System.Numerics;

namespace Vantrel.Engine.Tween;

public sealed class Vector2Arithmetic : ITweenArithmetic<Vector2>
{
    public static readonly Vector2Arithmetic Instance = new();

    /// <summary>
    /// Unclamped: at t = 1.1, 0 to 10 gives 11, so overshooting eases work.
    /// </summary>
    public Vector2 Lerp(Vector2 from, Vector2 to, float t) => from * (1f - t) + to * t;

    public Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public Vector2 Scale(Vector2 value, float factor) => value * factor;

    public float Distance(Vector2 from, Vector2 to) => Vector2.Distance(from, to);
}
