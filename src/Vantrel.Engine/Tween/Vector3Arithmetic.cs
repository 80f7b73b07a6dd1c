/*
 * Gives ValueTweener its Vector3 maths for easing, incremental loop offsets and speed-based
 * durations.
 */
using System.Numerics;

namespace Vantrel.Engine.Tween;

public sealed class Vector3Arithmetic : ITweenArithmetic<Vector3>
{
    public static readonly Vector3Arithmetic Instance = new();

    public Vector3 Lerp(Vector3 from, Vector3 to, float t) => from * (1f - t) + to * t;

    public Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public Vector3 Subtract(Vector3 a, Vector3 b) => a - b;

    public Vector3 Scale(Vector3 value, float factor) => value * factor;

    /// <summary>
    /// Straight-line length: (0,0,0) to (2,3,6) is 7, so speed 14 lasts 0.5 s.
    /// </summary>
    public float Distance(Vector3 from, Vector3 to) => Vector3.Distance(from, to);
}
