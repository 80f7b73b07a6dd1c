/*
 * Checks sequences, which place several tweens on one timeline. The X and Y helpers make linear
 * tweens of the two float fields; once added to a sequence, such a tween is driven by it and no
 * longer runs alone. The tests step the host and read the fields, and _events records which
 * callbacks have run and in what order.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Tween;

namespace Vantrel.Engine.Tests.Tween;

public sealed class TweenSequenceTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.CreateWithTemporaryData();
    private readonly List<string> _events = new();
    private float _x;
    private float _y;

    public void Dispose() => _host.Dispose();

    private ValueTweener<float> X(float to, float duration) =>
        Tweens.To(() => _x, v => _x = v, to, duration).SetEase(Ease.Linear);

    private ValueTweener<float> Y(float to, float duration) =>
        Tweens.To(() => _y, v => _y = v, to, duration).SetEase(Ease.Linear);

    [Fact]
    public void Append_join_interval_insert_and_callbacks_run_on_one_timeline()
    {
        // X runs from 0 to 1 s with Y beside it until 0.5 s, and the interval lasts until 1.5 s,
        // where the callback sits. The second X runs from there to 2.5 s. The tween inserted at
        // 0.25 s ends at 0.35 s and adds no length.
        var sequence = Tweens.Sequence()
            .Append(X(10f, 1f))
            .Join(Y(4f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => _events.Add($"callback {_x} {_y}"))
            .Append(X(20f, 1f))
            .Insert(0.25f, Tweens.To(() => 0f, _ => { }, 1f, 0.1f).OnStart(() => _events.Add("inserted")))
            .OnComplete(() => _events.Add("complete"));

        Assert.Equal(2.5f, sequence.Duration, 0.0001f);
        _host.Step(30);
        Assert.Equal(5f, _x, 0.01f);
        Assert.Equal(4f, _y);
        Assert.Equal(new[] { "inserted" }, _events);

        _host.Step(60);
        Assert.Equal(10f, _x);
        // At 1.5 s the callback is due just as the second X begins; its text shows that it saw 10
        // before that tween moved the value.
        Assert.Equal(new[] { "inserted", "callback 10 4" }, _events);

        _host.Step(30);
        Assert.Equal(15f, _x, 0.01f);

        _host.Step(30);
        Assert.Equal(20f, _x);
        Assert.Equal(new[] { "inserted", "callback 10 4", "complete" }, _events);
        Assert.Equal(0, Tweens.System.ActiveCount);
    }

    [Fact]
    public void Restarting_loop_puts_later_tweens_back_so_each_cycle_plays_the_same()
    {
        Tweens.Sequence().Append(X(10f, 1f)).Append(X(20f, 1f)).SetLoops(2);

        _host.Step(30);
        Assert.Equal(5f, _x, 0.01f);
        _host.Step(60);
        Assert.Equal(15f, _x, 0.01f);

        // This is 0.5 s into the second cycle. The first tween must start from 0 again, and the
        // second later from 10, for the readings 5 and 15 to repeat.
        _host.Step(60);
        Assert.Equal(5f, _x, 0.01f);
        _host.Step(60);
        Assert.Equal(15f, _x, 0.01f);
        _host.Step(30);
        Assert.Equal(20f, _x);
    }

    [Fact]
    public void A_frame_across_a_restart_shows_the_tween_reached_over_the_ones_put_back()
    {
        // From sets _x to 50 at once and makes the tween run from there to the 0 it had before.
        // The field is put back to 0 so that the first X starts from 0.
        var back = Tweens.To(() => _x, v => _x = v, 50f, 1f).SetEase(Ease.Linear).From();
        _x = 0f;
        Tweens.Sequence().Append(X(10f, 1f)).AppendInterval(1f).Append(back).SetLoops(2);

        _host.Step(1, 0.5f);
        Assert.Equal(5f, _x, 0.01f);
        _host.Step(1, 2f);
        Assert.Equal(25f, _x, 0.01f);

        // The 3 s cycle restarts inside this frame, which ends at 1.5 s of the second cycle, in
        // the interval. Putting the last tween back writes its start of 50, so the finished X must
        // be written after it to show 10.
        _host.Step(1, 2f);
        Assert.Equal(10f, _x);

        _host.Step(1, 1f);
        Assert.Equal(25f, _x, 0.01f);
        _host.Step(1, 1f);
        Assert.Equal(0f, _x);
    }

    [Fact]
    public void Ping_pong_sequence_plays_back_to_its_start()
    {
        Tweens.Sequence().Append(X(10f, 1f)).Append(Y(10f, 1f)).SetLoops(2, LoopType.Yoyo);

        // At 2.5 s the way back has begun with Y, now at 5, while X still rests at 10. X goes back
        // only after Y has reached 0.
        _host.Step(150);
        Assert.Equal(10f, _x);
        Assert.Equal(5f, _y, 0.01f);

        _host.Step(60);
        Assert.Equal(0f, _y);
        Assert.Equal(5f, _x, 0.01f);

        _host.Step(30);
        Assert.Equal(0f, _x);
        Assert.Equal(0f, _y);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens_and_a_placed_tween_is_not_stepped_alone()
    {
        var kills = 0;
        var inner = X(10f, 1f).OnKill(() => kills++);
        var sequence = Tweens.Sequence().AppendInterval(1f).Append(inner);
        _host.Step(30);
        // Running alone, the inner tween would be at 5 by now; inside the sequence it waits for
        // the interval of 1 s.
        Assert.Equal(0f, _x);

        sequence.Kill();
        _host.Step(120);

        Assert.Equal(0f, _x);
        Assert.Equal(1, kills);
        Assert.Throws<InvalidOperationException>(() => sequence.Append(X(1f, 1f)));
    }

    [Fact]
    public void A_tween_cannot_join_two_sequences_and_an_endless_one_none()
    {
        var tween = X(1f, 1f);
        Tweens.Sequence().Append(tween);

        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(tween));
        // A tween that loops without end has no length that a timeline could hold.
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(Y(1f, 1f).SetLoops(-1)));
    }
}
