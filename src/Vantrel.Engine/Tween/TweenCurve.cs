/*
 * Evaluate finds the two keys around the given time and blends their values, either in a straight
 * line or with a cubic whose slopes come from Slope. It relies on the constructor having sorted
 * the keys by time.
 */
namespace Vantrel.Engine.Tween;

/// <summary>
/// A custom easing drawn as keys over the cycle (times 0..1). Before the first key the first value holds,
/// after the last key the last value; a curve without keys eases linearly so a tween never freezes.
/// </summary>
public sealed class TweenCurve
{
    private readonly TweenCurveKey[] _keys;

    public TweenCurve(IEnumerable<TweenCurveKey> keys, CurveInterpolation interpolation = CurveInterpolation.Smooth)
    {
        // The sort is stable, so keys with equal times keep their given order and form a step.
        _keys = keys.OrderBy(k => k.Time).ToArray();
        Interpolation = interpolation;
    }

    public TweenCurve(params TweenCurveKey[] keys)
        : this(keys, CurveInterpolation.Smooth)
    {
    }

    public IReadOnlyList<TweenCurveKey> Keys => _keys;

    public CurveInterpolation Interpolation { get; }

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return time;
        }
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }
        var last = _keys.Length - 1;
        if (time >= _keys[last].Time)
        {
            return _keys[last].Value;
        }
        var i = 0;
        // The checks above leave time strictly between the first and last key, so the search stops
        // inside the array.
        while (_keys[i + 1].Time < time)
        {
            i++;
        }
        var a = _keys[i];
        var b = _keys[i + 1];
        var span = b.Time - a.Time;
        if (span <= 0f)
        {
            return b.Value;
        }
        var u = (time - a.Time) / span;
        if (Interpolation == CurveInterpolation.Linear)
        {
            return a.Value * (1f - u) + b.Value * u;
        }
        // Slopes are per unit of time, while u runs 0..1 between the keys, hence the factor span.
        var slopeA = Slope(i) * span;
        var slopeB = Slope(i + 1) * span;
        var u2 = u * u;
        var u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * a.Value
            + (u3 - 2f * u2 + u) * slopeA
            + (-2f * u3 + 3f * u2) * b.Value
            + (u3 - u2) * slopeB;
    }

    /// <summary>
    /// Slope between the neighbours on both sides; an end key stands in for its missing neighbour.
    /// Keys (0, 0), (0.5, 1), (1, 1) give 2, 1 and 0.
    /// </summary>
    private float Slope(int index)
    {
        var before = _keys[Math.Max(index - 1, 0)];
        var after = _keys[Math.Min(index + 1, _keys.Length - 1)];
        var span = after.Time - before.Time;
        return span <= 0f ? 0f : (after.Value - before.Value) / span;
    }
}
