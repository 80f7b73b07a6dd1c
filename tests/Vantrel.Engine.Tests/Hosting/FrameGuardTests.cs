/*
 * Checks how guarded frames treat exceptions: what is logged, how often FrameFailed is raised and
 * when the guard gives up. BreakingSystem makes frames fail on demand, GuardFrames turns the guard
 * on, and LogCapture collects the error traces. Without that call the exception leaves host.Step.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Hosting;

public class FrameGuardTests
{
    /// <summary>Throws in its early step while <see cref="Failing"/> holds, as a click handler that breaks would.</summary>
    private sealed class BreakingSystem : IWorldSystem
    {
        /// <summary>
        /// Stays set until the test clears it, so one Step(5) gives five failures in a row.
        /// </summary>
        public bool Failing;

        public void EarlyFrame(World world)
        {
            if (Failing)
            {
                throw new InvalidOperationException("broken click");
            }
        }
    }

    [Fact]
    public void A_failed_frame_is_logged_with_its_trace_and_heard_once_per_run_of_failures_and_the_frames_go_on()
    {
        EngineLog.WriteToConsole = false;
        using var errors = new LogCapture(LogLevel.Error);
        using var host = HeadlessHost.CreateWithTemporaryData();
        var breaking = new BreakingSystem();
        host.World.AddSystem(breaking);
        var heard = new List<string>();
        host.World.FrameFailed += e => heard.Add(e.Message);
        var guard = host.GuardFrames();

        // Five failures form one run, the good frame ends it, and the last failure opens a second.
        // So FrameFailed is heard twice, not six times.
        breaking.Failing = true;
        host.Step(5);
        var framesBefore = host.World.Clock.FrameCount;
        breaking.Failing = false;
        host.Step();
        breaking.Failing = true;
        host.Step();

        Assert.Equal(["broken click", "broken click"], heard);
        Assert.True(host.World.Clock.FrameCount > framesBefore);
        Assert.False(guard.GaveUp);
        // The first run logs up to its cap of TracesPerRun and the second adds one; this needs the
        // cap to be no more than five.
        Assert.Equal(FrameGuard.TracesPerRun + 1, errors.Messages.Count);
        Assert.All(errors.Messages, m => Assert.StartsWith("A frame failed: System.InvalidOperationException: broken click", m));
        Assert.Contains("BreakingSystem.EarlyFrame", errors.Messages[0]);
    }

    [Fact]
    public void Frames_that_keep_failing_give_up_and_a_handler_that_throws_does_not_stop_the_others()
    {
        EngineLog.WriteToConsole = false;
        using var errors = new LogCapture(LogLevel.Error);
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.AddSystem(new BreakingSystem { Failing = true });
        var heard = 0;
        // The throwing handler subscribes first, so the counter behind it is reached only if its
        // exception is caught per handler.
        host.World.FrameFailed += _ => throw new InvalidOperationException("handler broke");
        host.World.FrameFailed += _ => heard++;
        var guard = host.GuardFrames();

        // One failure short of the limit the guard still holds, and the next one tips it. All
        // these frames are a single run, hence one call to the counter.
        host.Step(FrameGuard.FailedFramesLimit - 1);
        Assert.False(guard.GaveUp);
        host.Step();

        Assert.True(guard.GaveUp);
        Assert.Equal(1, heard);
        Assert.Contains(errors.Messages, m => m.StartsWith("Handling a failed frame failed: System.InvalidOperationException: handler broke", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_guard_a_failed_frame_reaches_the_caller()
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.AddSystem(new BreakingSystem { Failing = true });

        Assert.Throws<InvalidOperationException>(() => host.Step());
    }
}
