/*
 * Checks how routines started on a component wait, nest and end when the headless host is stepped.
 * Each test starts an iterator on the shared owner, steps a known number of frames of known
 * length, and compares what the iterator logged or counted. The owner carries a HookRecorder, so
 * its own hooks also show up in the static Journal. Waits follow the world clock rather than the
 * wall clock, which lets long loops finish quickly.
 */
using System.Collections;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Scene;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.CreateWithTemporaryData();
    private readonly Component _owner;
    private readonly List<string> _log = new();

    public RoutineTests()
    {
        _owner = new GameObject("owner").AddComponent<HookRecorder>();
        // Creating the owner journals its first hooks, so they are dropped before the test starts.
        HookRecorder.Journal.Clear();
    }

    public void Dispose() => _host.Dispose();

    private IEnumerator Waits(object wait, string label)
    {
        _log.Add("begin");
        // The yielded object decides the wait: null means the next frame, a wait object its own
        // condition, and an iterator runs nested until it ends.
        yield return wait;
        _log.Add(label);
    }

    [Theory]
    [InlineData(1f, 0.1f, 10)]
    [InlineData(0.5f, 0.1f, 20)]
    public void ScaledWaitsFollowTheTimeScale(float timeScale, float seconds, int framesNeeded)
    {
        // 0.1 s in frames of 0.01 s takes 10 frames at scale 1 and 20 at scale 0.5.
        _host.World.Clock.TimeScale = timeScale;
        _owner.StartRoutine(Waits(new WaitForSeconds(seconds), "done"));
        _host.Step(framesNeeded - 1, 0.01f);
        Assert.DoesNotContain("done", _log);
        // Steps one frame past the computed number, because float sums of 0.01 need not reach the
        // wait exactly.
        _host.Step(2, 0.01f);
        Assert.Contains("done", _log);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeWaitsFinish()
    {
        _host.World.Clock.TimeScale = 0f;
        _owner.StartRoutine(Waits(new WaitForSeconds(0.1f), "scaled"));
        _owner.StartRoutine(Waits(new WaitForSecondsRealtime(0.1f), "real"));
        // 20 frames of 0.01 s make 0.2 s of unscaled time, twice the wait, while scaled time stays
        // at 0.
        _host.Step(20, 0.01f);
        Assert.Contains("real", _log);
        Assert.DoesNotContain("scaled", _log);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndResumesNextFrame()
    {
        _owner.StartRoutine(Waits(null!, "next"));
        Assert.Equal(new[] { "begin" }, _log);
        _host.Step();
        Assert.Equal(new[] { "begin", "next" }, _log);
    }

    [Fact]
    public void NestedRoutinesAndConditionsResumeInOrder()
    {
        var gate = false;
        IEnumerator Outer()
        {
            // The inner iterator logs "begin" at StartRoutine and then holds the outer one; once
            // the gate opens, a single step ends both.
            yield return Waits(new WaitUntil(() => gate), "inner");
            _log.Add("outer");
        }
        _owner.StartRoutine(Outer());
        _host.Step(5);
        Assert.Equal(new[] { "begin" }, _log);
        gate = true;
        _host.Step();
        Assert.Equal(new[] { "begin", "inner", "outer" }, _log);
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterLateHooksOfTheSameFrame()
    {
        var other = new GameObject("other").AddComponent<HookRecorder>();
        // Uses up the start hook of both recorders, so that the step under test journals just
        // frame and late.
        _host.Step();
        HookRecorder.Journal.Clear();
        IEnumerator AtEnd()
        {
            // StartRoutine runs up to this null at once, so the end-of-frame wait begins inside
            // the step below and ends in that same step.
            yield return null;
            yield return WaitForEndOfFrame.Instance;
            HookRecorder.Journal.Add("end-of-frame");
        }
        other.StartRoutine(AtEnd());
        _host.Step();
        Assert.Equal(new[] { "owner.frame", "other.frame", "owner.late", "other.late", "end-of-frame" }, HookRecorder.Journal);
    }

    [Fact]
    public void DeactivationAndStopEndRoutines()
    {
        var forever = 0;
        IEnumerator Count()
        {
            while (true)
            {
                forever++;
                yield return null;
            }
        }
        var routine = _owner.StartRoutine(Count());
        _host.Step(3);
        // One count comes from StartRoutine itself and one from each of the three steps, making 4.
        Assert.Equal(4, forever);
        _owner.GameObject.SetActive(false);
        _host.Step(3);
        Assert.Equal(4, forever);
        Assert.True(routine.IsDone);

        // Activating the owner again does not revive the first routine: the final 5 is the earlier
        // 4 plus the immediate first run of the second routine, stopped before any step.
        _owner.GameObject.SetActive(true);
        var second = _owner.StartRoutine(Count());
        _owner.StopRoutine(second);
        _host.Step(3);
        Assert.Equal(5, forever);
    }

    [Fact]
    public void ADayLoopOfShortWaitsRunsOnTheVirtualClock()
    {
        var days = 0;
        IEnumerator DayLoop()
        {
            while (days < 365)
            {
                days++;
                yield return new WaitForSeconds(0.1f);
            }
        }
        var started = DateTime.UtcNow;
        _owner.StartRoutine(DayLoop());
        // The first day counts at the start, so 364 waits remain; 1000 frames of 0.1 s leave room
        // for more than two frames per wait.
        Assert.True(_host.RunUntil(() => days == 365, maxFrames: 1000, frameSeconds: 0.1f));
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(5));
    }
}
