/*
 * Checks how tweens end early: by Kill or Complete on the tween, by target, by KillAll, when their
 * object is destroyed and when a setter throws. The tests start tweens through the static Tweens
 * class, step the host by frames and then compare values, callback counts and the number of active
 * tweens. Logged warnings and errors are gathered in _errors, so a test can demand a quiet end or
 * exactly one report.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;

namespace Vantrel.Engine.Tests.Tween;

public sealed class TweenKillTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.CreateWithTemporaryData();
    private readonly List<string> _errors = new();
    private float _value;

    public TweenKillTests() => EngineLog.MessageLogged += Collect;

    public void Dispose()
    {
        // The event is static and outlives the test, so a handler left on it would keep this
        // instance alive and go on collecting messages from later tests.
        EngineLog.MessageLogged -= Collect;
        _host.Dispose();
    }

    private void Collect(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
        {
            _errors.Add(message);
        }
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_stops_where_it_is_or_jumps_to_the_end_when_completing(bool complete, float expected, int expectedCompletions)
    {
        var completions = 0;
        var kills = 0;
        var tween = Tweens.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completions++)
            .OnKill(() => kills++);
        // Half of the 60 frames puts the linear tween at 5; killing leaves it there, while
        // completing sends it to 10.
        _host.Step(30);

        tween.Kill(complete);
        // The second call must do nothing: the kill count stays at 1 and a completing kill does
        // not complete again.
        tween.Kill(complete);
        _host.Step(60);

        Assert.Equal(expected, _value, 0.01f);
        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(1, kills);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_a_tween_still_in_its_delay_lands_on_the_end()
    {
        var tween = Tweens.To(() => _value, v => _value = v, 10f, 1f).SetDelay(5f);
        _host.Step();

        // Only one frame of the 5 s delay has passed, so completing must skip the rest of it and
        // still set the end value.
        tween.Complete();

        Assert.Equal(10f, _value);
    }

    [Fact]
    public void Kill_by_target_ends_only_that_targets_tweens()
    {
        var first = new GameObject("first").Transform;
        var second = new GameObject("second").Transform;
        first.DoLocalMove(new Vector3(10f, 0f, 0f), 1f);
        first.DoScale(2f, 1f);
        second.DoLocalMove(new Vector3(10f, 0f, 0f), 1f);
        _host.Step(30);
        // Read just before the kill and compared without tolerance after 60 more frames, so even
        // one late step would show.
        var firstX = first.LocalPosition.X;

        var killed = Tweens.Kill(first);
        _host.Step(60);

        Assert.Equal(2, killed);
        Assert.Equal(firstX, first.LocalPosition.X);
        Assert.False(Tweens.IsTweening(first));
        Assert.Equal(10f, second.LocalPosition.X);
    }

    [Fact]
    public void Killing_by_game_object_takes_the_tweens_of_its_components_too()
    {
        var owner = new GameObject("owner");
        var other = new GameObject("other");
        owner.Transform.DoScale(2f, 1f);
        // This tween changes a plain field and belongs to the owner only through SetTarget.
        // Killing by the game object must count it together with the scale tween, whose target is
        // the owner's Transform.
        Tweens.To(() => _value, v => _value = v, 1f, 1f).SetTarget(owner);
        other.Transform.DoScale(2f, 1f);

        Assert.True(Tweens.IsTweening(owner));
        Assert.Equal(2, Tweens.Kill(owner));
        Assert.False(Tweens.IsTweening(owner.Transform));
        Assert.True(Tweens.IsTweening(other.Transform));
    }

    [Fact]
    public void Kill_by_target_with_completion_puts_every_tween_at_its_end()
    {
        var target = new GameObject("target").Transform;
        target.DoLocalMove(new Vector3(4f, 5f, 0f), 1f);
        // An odd number of yoyo cycles ends on a forward one, so completing must give 90; with two
        // cycles the end would be the start value.
        target.DoLocalRotate(90f, 2f).SetLoops(3, LoopType.Yoyo);
        _host.Step(10);

        Tweens.Kill(target, complete: true);

        Assert.Equal(new Vector3(4f, 5f, 0f), target.LocalPosition);
        Assert.Equal(90f, target.LocalRotation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tween_of_a_destroyed_object_ends_quietly_without_setting_again(bool destroyObject)
    {
        var owner = new GameObject("owner");
        var target = owner.Transform;
        var sets = 0;
        var kills = 0;
        var completions = 0;
        Tweens.To(() => target.LocalScale, v =>
            {
                if (target.IsDestroyed)
                {
                    // A throwing setter is logged as an error, so the empty _errors at the end
                    // also proves that the setter was not called after destruction.
                    throw new InvalidOperationException("set after destruction");
                }
                sets++;
                target.LocalScale = v;
            }, new Vector3(3f), 1f)
            .SetTarget(destroyObject ? owner : target)
            .OnKill(() => kills++)
            .OnComplete(() => completions++);
        _host.Step(10);

        GameObject.Destroy(owner);
        var setsBefore = sets;
        _host.Step(60);
        // By now the tween has ended with its object, so asking for completion must neither set
        // the value nor run OnComplete.
        Tweens.Kill(target, complete: true);

        Assert.Equal(setsBefore, sets);
        Assert.Equal(1, kills);
        Assert.Equal(0, completions);
        Assert.Empty(_errors);
        Assert.Equal(0, Tweens.System.ActiveCount);
    }

    [Fact]
    public void A_failing_setter_drops_its_tween_with_an_error_and_the_others_go_on()
    {
        Tweens.To(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1f);
        Tweens.To(() => _value, v => _value = v, 1f, 1f);

        _host.Step(60);

        Assert.Equal(1f, _value);
        // One message over 60 frames shows that the tween is dropped at its first failure and does
        // not fail again on each frame.
        Assert.Single(_errors);
        Assert.Contains("broken", _errors[0]);
    }

    [Fact]
    public void Kill_all_ends_every_tween_and_new_tweens_made_in_callbacks_run()
    {
        var second = 0f;
        Tweens.To(() => _value, v => _value = v, 1f, 0.5f)
            .OnComplete(() => Tweens.To(() => second, v => second = v, 2f, 0.5f));
        // The first tween needs 30 frames and its callback adds another tween while the frame is
        // being worked through. The extra frame leaves room for the new one to start in that frame
        // or the next.
        _host.Step(31);
        Assert.Equal(1, Tweens.System.ActiveCount);

        _host.Step(31);
        Assert.Equal(2f, second);

        Tweens.To(() => _value, v => _value = v, 5f, 1f);
        // The returned count covers just the tween made above, as the two before it have completed
        // and are gone.
        Assert.Equal(1, Tweens.KillAll());
        Assert.Equal(0, Tweens.System.ActiveCount);
    }
}
