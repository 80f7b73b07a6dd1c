/*
 * Checks TweenCurve.Evaluate with linear and smooth interpolation: at and between the keys,
 * outside their time range, with unsorted keys and with none.
 */
using Vantrel.Engine.Tween;

namespace Vantrel.Engine.Tests.Tween;

public class TweenCurveTests
{
    /// <summary>
    /// Rises to 1 at time 0.5 and falls back to 0, so the linear curve reads 0.5 at both 0.25 and
    /// 0.75.
    /// </summary>
    private static readonly TweenCurveKey[] RiseAndFall = { new(0f, 0f), new(0.5f, 1f), new(1f, 0f) };

    [Theory]
    [InlineData(CurveInterpolation.Linear, 0.25f, 0.5f)]
    [InlineData(CurveInterpolation.Linear, 0.75f, 0.5f)]
    [InlineData(CurveInterpolation.Smooth, 0.5f, 1f)]
    [InlineData(CurveInterpolation.Smooth, 0f, 0f)]
    [InlineData(CurveInterpolation.Smooth, 1f, 0f)]
    [InlineData(CurveInterpolation.Smooth, -1f, 0f)]
    [InlineData(CurveInterpolation.Smooth, 2f, 0f)]
    public void Curve_passes_through_its_keys_and_holds_its_ends(CurveInterpolation interpolation, float time, float expected)
    {
        var curve = new TweenCurve(RiseAndFall, interpolation);

        Assert.Equal(expected, curve.Evaluate(time), 0.0001f);
    }

    [Fact]
    public void Smooth_curve_bends_where_linear_is_straight()
    {
        // The slopes differ, 0.4 and then 1.6, which gives the smooth curve a bend to show.
        var keys = new TweenCurveKey[] { new(0f, 0f), new(0.5f, 0.2f), new(1f, 1f) };

        var linear = new TweenCurve(keys, CurveInterpolation.Linear).Evaluate(0.25f);
        var smooth = new TweenCurve(keys, CurveInterpolation.Smooth).Evaluate(0.25f);

        Assert.Equal(0.1f, linear, 0.0001f);
        // The smooth value must differ from 0.1 by more than the tolerance, yet stay between the
        // values of the two keys around it.
        Assert.NotEqual(linear, smooth, 0.01f);
        Assert.InRange(smooth, 0f, 0.2f);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_an_empty_curve_is_linear()
    {
        var curve = new TweenCurve(new TweenCurveKey[] { new(1f, 1f), new(0f, 0f) }, CurveInterpolation.Linear);

        Assert.Equal(0.3f, curve.Evaluate(0.3f), 0.0001f);
        // Without keys the curve gives back the time itself.
        Assert.Equal(0.3f, new TweenCurve().Evaluate(0.3f));
    }
}
