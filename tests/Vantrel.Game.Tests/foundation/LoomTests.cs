/*
 * Checks how Loom runs queued callbacks on the main thread, and how the framework log formats its
 * lines. Each test opens its own WorldFixture, queues or logs through static calls, and advances
 * frames by hand with Host.Step, so nothing depends on real time. Results are read from captured
 * lists or from the messages the world collected.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace Vantrel.Game.Tests.foundation;

public class LoomTests
{
    private static Loom CreateLoom() => new GameObject("loom").AddComponent<Loom>();

    [Fact]
    public void ADelayedCallbackComesDueOnTheGameClockAndNotWhilePaused()
    {
        using var world = new WorldFixture();
        CreateLoom();
        // Moves the clock to 10 s first, so the 3 s delay has to count from the moment of queueing
        // and not from zero.
        world.Host.Step(10, 1f);
        var ran = 0;
        Loom.QueueOnMainThread(() => ran++, 3f);

        // Ten frames at time scale 0 add no game time; afterwards two 1 s frames leave the
        // callback one second short and the third makes it due.
        world.Host.World.Clock.TimeScale = 0f;
        world.Host.Step(10, 1f);
        Assert.Equal(0, ran);
        world.Host.World.Clock.TimeScale = 1f;
        world.Host.Step(2, 1f);
        Assert.Equal(0, ran);
        world.Host.Step(1, 1f);

        Assert.Equal(1, ran);
    }

    [Fact]
    public void CallbacksFromWorkersRunNextFrameInQueueingOrder()
    {
        using var world = new WorldFixture();
        CreateLoom();
        var order = new List<int>();
        var worker = new Thread(() =>
        {
            Loom.QueueOnMainThread(() => order.Add(1));
            Loom.QueueOnMainThread(() => order.Add(2));
        });
        worker.Start();
        // Joining first guarantees both callbacks are queued before the frame; the empty list then
        // shows that queueing ran neither of them on the worker.
        worker.Join();
        Assert.Empty(order);

        world.Host.Step();

        Assert.Equal([1, 2], order);
    }

    [Fact]
    public void AFailingCallbackDoesNotLoseTheRestOfItsBatch()
    {
        using var world = new WorldFixture();
        CreateLoom();
        var ran = new List<string>();
        Loom.QueueOnMainThread(() => throw new InvalidOperationException("boom"));
        Loom.QueueOnMainThread(() => ran.Add("after"));
        // The 1 ms delay is shorter than the frame Step() plays, so this callback comes due in the
        // same step as the failing one.
        Loom.QueueOnMainThread(() => ran.Add("delayed"), 0.001f);

        world.Host.Step();

        Assert.Equal(["after", "delayed"], ran);
        Assert.Contains(world.Messages(LogLevel.Error), m => m.Contains("boom"));
    }

    [Fact]
    public void AHiddenQueueDropsCallbacksAndSaysSo()
    {
        using var world = new WorldFixture();
        var loom = CreateLoom();
        // Deactivating the host object clears Loom.Current; the callback queued next has no queue
        // to go to and leaves only a warning.
        loom.GameObject.SetActive(false);
        Loom.QueueOnMainThread(() => { });
        Assert.Null(Loom.Current);
        Assert.Contains(world.Messages(LogLevel.Warning), m => m.Contains("dropped"));
    }

    [Fact]
    public void DebugLinesAreGreyAndInformationLinesPlain()
    {
        using var world = new WorldFixture();
        VantrelFramework.Log.Debug("quiet {0}", 1);
        VantrelFramework.Log.Info("loud");
        Assert.Contains(world.Log, l => l.Level == LogLevel.Debug && l.Message == "<color=#888888>quiet 1</color>");
        Assert.Contains(world.Log, l => l.Level == LogLevel.Info && l.Message == "loud");
    }
}
