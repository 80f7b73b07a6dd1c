/*
 * Checks the easing functions through Easing.Evaluate: their end values, continuity, symmetry and
 * range. The theories fed by AllEases cover each value of the Ease enum, so a new ease is picked
 * up there by itself. The mirror and half-way theories list their cases by hand and need a new row
 * for it.
 */
using Vantrel.Engine.Tween;

namespace Vantrel.Engine.Tests.Tween;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_exactly_at_one(Ease ease)
    {
        // These compare without tolerance, so a formula that only comes near 0 or 1 is not enough.
        // Times outside 0 to 1 must hold the nearer end.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_is_continuous_near_its_ends(Ease ease)
    {
        // Catches an ease that is forced to 0 and 1 at its ends while its formula jumps right
        // beside them.
        Assert.Equal(0f, Easing.Evaluate(ease, 0.00001f), 0.01f);
        Assert.Equal(1f, Easing.Evaluate(ease, 0.99999f), 0.01f);
    }

    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void Out_ease_mirrors_its_in_ease(Ease ease, Ease mirrored)
    {
        foreach (var t in new[] { 0.1f, 0.3f, 0.5f, 0.8f })
        {
            // For quad at t = 0.3 the in ease gives 0.7 * 0.7 = 0.49, so the out ease must give
            // 0.51.
            Assert.Equal(1f - Easing.Evaluate(ease, 1f - t), Easing.Evaluate(mirrored, t), 0.002f);
        }
    }

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_ease_is_half_way_at_half_time_and_point_symmetric(Ease ease)
    {
        Assert.Equal(0.5f, Easing.Evaluate(ease, 0.5f), 0.002f);
        Assert.Equal(1f - Easing.Evaluate(ease, 0.7f), Easing.Evaluate(ease, 0.3f), 0.002f);
    }

    [Fact]
    public void Back_overshoots_and_quad_stays_in_range()
    {
        // Back leaves the range 0 to 1 on purpose, so a value eased with it can pass its end or
        // dip below its start.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.3f) < 0f);
        Assert.Equal(0.25f, Easing.Evaluate(Ease.InQuad, 0.5f), 0.0001f);
        Assert.Equal(0.75f, Easing.Evaluate(Ease.OutQuad, 0.5f), 0.0001f);
    }
}
