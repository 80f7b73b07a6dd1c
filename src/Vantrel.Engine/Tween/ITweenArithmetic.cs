namespace Vantrel.Engine.Tween;

/// <summary>
/// The arithmetic a tween needs on its value type. Implement it to tween a type the engine does not know;
/// float, <see cref="System.Numerics.Vector2"/>, <see cref="System.Numerics.Vector3"/> and
/// <see cref="Rendering.Color"/> come with the engine.
/// </summary>
public interface ITweenArithmetic<T>
{
    /// <summary>Must give exactly <paramref name="from"/> at 0 and exactly <paramref name="to"/> at 1; t may leave 0..1 (back, elastic).</summary>
    T Lerp(T from, T to, float t);

    T Add(T a, T b);

    T Subtract(T a, T b);

    T Scale(T value, float factor);

    /// <summary>The length of the change, for tweens given a speed instead of a duration.</summary>
    float Distance(T from, T to);
}
