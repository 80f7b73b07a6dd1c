/*
 * Checks how looping tweens count their cycles, where they come to rest and which callbacks run on
 * the way. Tweens run on a headless host that is stepped by frames or by one long frame.
 * OnStepComplete must run once for each finished cycle, while OnComplete runs once at the end of
 * the whole tween and not at all when it is killed without completing.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Tween;

namespace Vantrel.Engine.Tests.Tween;

public sealed class TweenLoopTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.CreateWithTemporaryData();
    private float _value;

    public void Dispose() => _host.Dispose();

    /// <summary>A linear tween 0 to 10 over 1 s; values read at the given frames of 1/60 s.</summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 90, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 90, 5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 75, 7.5f, 10f)]
    [InlineData(LoopType.Incremental, 3, 150, 25f, 30f)]
    [InlineData(LoopType.Restart, 1, 30, 5f, 10f)]
    public void Loops_play_their_cycles_and_end_where_the_last_cycle_ends(LoopType loopType, int loops, int probeFrame, float atProbe, float atEnd)
    {
        var steps = 0;
        var completions = 0;
        Tweens.To(() => _value, v => _value = v, 10f, 1f)
            .SetEase(Ease.Linear)
            .SetLoops(loops, loopType)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completions++);

        // Incremental at frame 150 has two whole cycles, 20, plus half of the third, 5, which
        // makes 25. Yoyo at frame 75 is a quarter of the way back from 10, at 7.5.
        _host.Step(probeFrame);
        Assert.Equal(atProbe, _value, 0.01f);
        // Whole-number division gives the finished cycles: 30 / 60 is 0, 90 / 60 is 1 and 150 / 60
        // is 2.
        Assert.Equal(probeFrame / 60, steps);

        _host.Step(loops * 60 - probeFrame);
        Assert.Equal(atEnd, _value, 0.0001f);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completions);

        // A finished tween must stay at rest, with no more values set or steps counted.
        _host.Step(60);
        Assert.Equal(atEnd, _value, 0.0001f);
        Assert.Equal(loops, steps);
    }

    [Fact]
    public void Endless_loop_never_completes_until_completed_by_kill_at_the_end_of_its_cycle()
    {
        var completions = 0;
        var tween = Tweens.To(() => _value, v => _value = v, 10f, 1f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completions++);

        // 1230 frames are 20 full cycles and half of the next. That one runs forward again after
        // an even count, so the value is 5 and completing it leads to 10.
        _host.Step(60 * 20 + 30);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completions);
        Assert.Equal(20, tween.CompletedLoops);
        Assert.Equal(5f, _value, 0.01f);

        tween.Kill(complete: true);

        Assert.Equal(10f, _value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_long_frame_runs_every_step_completion_it_jumps_over()
    {
        var steps = 0;
        Tweens.To(() => _value, v => _value = v, 10f, 0.1f).SetLoops(5).OnStepComplete(() => steps++);

        // The 0.35 s frame passes the cycle ends at 0.1, 0.2 and 0.3 s. The next one is long
        // enough for ten cycles, but just the two that remain may count.
        _host.Step(1, 0.35f);
        Assert.Equal(3, steps);

        _host.Step(1, 1f);
        Assert.Equal(5, steps);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void Step_completion_can_stop_a_loop_after_a_count_of_cycles_without_completing_it()
    {
        var cycles = 0;
        var completions = 0;
        // A plain object will do as a target, so tweens that belong to no scene object can still
        // be found and killed.
        var target = new object();
        Tweens.To(() => _value, v => _value = v, 10f, 0.5f)
            .SetTarget(target)
            .SetLoops(-1)
            .OnStepComplete(() =>
            {
                if (++cycles == 3)
                {
                    // The tween is killed from inside its own callback, 1.5 s into the 5 s run,
                    // and must not start a fourth cycle.
                    Tweens.Kill(target);
                }
            })
            .OnComplete(() => completions++);

        _host.Step(60 * 5);

        Assert.Equal(3, cycles);
        Assert.Equal(0, completions);
        Assert.False(Tweens.IsTweening(target));
    }
}
