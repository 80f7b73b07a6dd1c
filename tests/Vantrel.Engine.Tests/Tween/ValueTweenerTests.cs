/*
 * Checks the life of a single tween: start and end values, delay, speed, time scale, rounding,
 * colours, custom curves and the controls to pause, rewind and restart. A tween reads its start
 * through the getter and writes through the setter as the host steps, so the tests change or read
 * the captured variable between steps. TweenValue makes such a tween of _value with the ease left
 * to the caller.
 */
using System.Numerics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;

namespace Vantrel.Engine.Tests.Tween;

public sealed class ValueTweenerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.CreateWithTemporaryData();
    /// <summary>
    /// The test framework makes a new instance for each case, so this starts at 0 unless the test
    /// sets it.
    /// </summary>
    private float _value;

    public void Dispose() => _host.Dispose();

    private ValueTweener<float> TweenValue(float to, float duration) =>
        Tweens.To(() => _value, v => _value = v, to, duration);

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutElastic)]
    public void Tween_reaches_its_end_value_exactly_on_the_frame_its_time_is_up_and_completes_once(Ease ease)
    {
        // Neither 0.1 nor 0.3 has an exact float form, so adding the scaled distance to the start
        // could miss the end by a rounding error. The comparison without tolerance demands the end
        // value as given.
        _value = 0.1f;
        var completions = 0;
        var kills = 0;
        TweenValue(0.3f, 1f).SetEase(ease).OnComplete(() => completions++).OnKill(() => kills++);

        _host.Step(59);
        Assert.NotEqual(0.3f, _value);
        Assert.Equal(0, completions);

        // Frame 60 must complete the tween even though 60 added steps of 1/60 s may not sum to
        // exactly 1.
        _host.Step();
        Assert.Equal(0.3f, _value);
        Assert.Equal(1, completions);

        _host.Step(30);
        Assert.Equal(1, completions);
        Assert.Equal(1, kills);
        Assert.Equal(0, Tweens.System.ActiveCount);
    }

    [Fact]
    public void Linear_tween_is_half_way_at_half_time()
    {
        var tween = TweenValue(10f, 1f).SetEase(Ease.Linear);

        _host.Step(30);

        Assert.Equal(5f, _value, 0.001f);
        Assert.Equal(0.5f, tween.Elapsed, 0.001f);
    }

    [Fact]
    public void Delay_holds_the_value_and_the_start_value_is_taken_when_it_ends()
    {
        var started = 0;
        TweenValue(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);

        _host.Step(15);
        // Changed during the delay, which lasts 30 frames: at frame 29 it must still be untouched,
        // and it then becomes the start value.
        _value = 4f;
        _host.Step(14);
        Assert.Equal(4f, _value);
        Assert.Equal(0, started);

        _host.Step(31);
        Assert.Equal(1, started);
        // Frame 60 is half way from 4 to 10, so 7; a start value taken when the tween was made
        // would give 5.
        Assert.Equal(7f, _value, 0.01f);

        _host.Step(30);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void From_jumps_to_the_given_value_at_once_and_runs_back_to_the_present_one()
    {
        _value = 3f;
        var tween = TweenValue(8f, 0.5f).From();

        Assert.Equal(8f, _value);
        _host.Step(30);

        Assert.Equal(3f, _value);
        Assert.Equal(8f, tween.StartValue);
        Assert.Equal(3f, tween.EndValue);
    }

    [Fact]
    public void Speed_based_tween_takes_distance_over_speed()
    {
        var target = new GameObject("mover").Transform;
        target.LocalPosition = new Vector3(0f, 0f, 0f);

        // With SetSpeedBased the 5 is a speed, not a duration: the distance to (6, 8) is 10, so
        // the tween takes 2 s.
        var tween = target.DoLocalMove(new Vector3(6f, 8f, 0f), 5f).SetSpeedBased().SetEase(Ease.Linear);
        _host.Step(60);

        Assert.Equal(2f, tween.Duration, 0.0001f);
        Assert.Equal(new Vector3(3f, 4f, 0f).X, target.LocalPosition.X, 0.01f);
        _host.Step(60);
        Assert.Equal(new Vector3(6f, 8f, 0f), target.LocalPosition);
    }

    [Fact]
    public void Unscaled_tween_runs_while_the_time_scale_is_zero_and_a_scaled_one_waits()
    {
        _host.World.Clock.TimeScale = 0f;
        var scaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 0.5f);
        TweenValue(1f, 0.5f).SetIgnoreTimeScale();

        _host.Step(30);

        Assert.Equal(1f, _value);
        Assert.Equal(0f, scaled);
        _host.World.Clock.TimeScale = 1f;
        // The scaled tween has used none of its time while the scale was 0, so it needs its full
        // 30 frames now.
        _host.Step(30);
        Assert.Equal(1f, scaled);
    }

    [Fact]
    public void Whole_number_tween_gives_rounded_values_and_ends_on_its_target()
    {
        var count = 0;
        var seen = new List<int>();
        Tweens.To(() => count, v => { count = v; seen.Add(v); }, 7, 0.5f).SetEase(Ease.Linear);

        _host.Step(30);

        Assert.Equal(7, count);
        // Equal to its own sorted copy, the list never steps back, and the 4 in it shows that
        // values between the ends were set.
        Assert.Equal(seen.OrderBy(v => v), seen);
        Assert.Contains(4, seen);
    }

    [Fact]
    public void Alpha_tween_keeps_the_colour_and_colour_tween_reaches_its_end()
    {
        var colour = new Color(0.2f, 0.4f, 0.6f, 1f);
        var tint = Color.White;
        Tweens.ToAlpha(() => colour, c => colour = c, 0f, 0.25f);
        Tweens.To(() => tint, c => tint = c, Color.Red, 0.25f);

        _host.Step(15);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), colour);
        Assert.Equal(Color.Red, tint);
    }

    [Fact]
    public void Custom_curve_drives_the_value()
    {
        var curve = new TweenCurve(new TweenCurveKey[] { new(0f, 0f), new(0.5f, 1f), new(1f, 0f) }, CurveInterpolation.Linear);
        TweenValue(10f, 1f).SetEase(curve);

        _host.Step(30);
        Assert.Equal(10f, _value, 0.01f);
        _host.Step(30);
        // The curve ends at 0, so the finished tween rests at its start value; completion must
        // follow the curve and not jump to 10.
        Assert.Equal(0f, _value);
    }

    [Fact]
    public void Pause_play_rewind_and_restart()
    {
        var starts = 0;
        var tween = TweenValue(10f, 1f).SetEase(Ease.Linear).OnStart(() => starts++);
        _host.Step(30);

        tween.Pause();
        _host.Step(30);
        Assert.Equal(5f, _value, 0.01f);

        tween.Play();
        _host.Step(15);
        Assert.Equal(7.5f, _value, 0.01f);

        tween.Rewind();
        Assert.Equal(0f, _value);
        // Rewind also stops the tween, so these frames leave it at its start until Restart.
        _host.Step(30);
        Assert.Equal(0f, _value);
        Assert.False(tween.IsPlaying);

        tween.Restart();
        _host.Step(60);
        Assert.Equal(10f, _value);
        // Restart begins the tween anew, so OnStart runs a second time.
        Assert.Equal(2, starts);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Zero_duration_tween_lands_on_the_next_frame()
    {
        var completions = 0;
        // Cycles without length would never use up a frame's time, so even an endless loop must
        // complete here, and only once.
        TweenValue(4f, 0f).SetLoops(-1).OnComplete(() => completions++);

        _host.Step();

        Assert.Equal(4f, _value);
        Assert.Equal(1, completions);
        Assert.Equal(0, Tweens.System.ActiveCount);
    }
}
