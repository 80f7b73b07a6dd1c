/*
 * Follows exceptions thrown inside UI listeners and component hooks, which are caught below the
 * frame loop, up to the frame guard. Each test arranges one fault in a UiScene, turns the guard
 * on, steps several frames and then compares what FrameFailed reported with what was logged. One
 * fault must give one report and one trace, and later frames must run.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tests.UI;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.Hosting;

/// <summary>A click listener or a component hook that throws fails its frame for the guard, as a frame that throws does.</summary>
public class HandlerFaultTests
{
    /// <summary>A component whose frame hook throws once it is told to.</summary>
    private sealed class BreakingHook : Component
    {
        public bool Failing;

        protected internal override void OnFrame()
        {
            if (Failing)
            {
                // Cleared before the throw, as nothing after it would run; this limits the fault
                // to a single frame.
                Failing = false;
                throw new InvalidOperationException("broken hook");
            }
        }
    }

    [Fact]
    public void A_throwing_click_listener_is_logged_once_the_others_still_run_and_the_guard_hears_of_it()
    {
        using var scene = new UiScene();
        using var errors = new LogCapture(LogLevel.Error);
        var button = scene.Box("Button", null, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Button>();
        var clicked = 0;
        // The broken listener is added first, so the count shows that the loop over listeners goes
        // on after a throw.
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken click"));
        button.OnClick.AddListener(() => clicked++);
        var heard = new List<string>();
        scene.World.FrameFailed += e => heard.Add(e.Message);
        scene.Host.GuardFrames();

        // The box sits at the screen centre, which is pixel (640, 360). A frame runs after the
        // move, so the pointer is over the button before the press.
        scene.Move(640, 360);
        scene.Step();
        scene.Down();
        scene.Up();
        scene.Step(3);

        Assert.Equal(["broken click"], heard);
        Assert.Equal(1, clicked);
        // A single trace, with the listener's own prefix, means that the guard reports this fault
        // without logging it a second time.
        var trace = Assert.Single(errors.Messages);
        Assert.StartsWith("UI event listener failed: System.InvalidOperationException: broken click", trace, StringComparison.Ordinal);
    }

    [Fact]
    public void A_throwing_component_hook_fails_its_frame_once_and_the_next_frames_run()
    {
        using var scene = new UiScene();
        using var errors = new LogCapture(LogLevel.Error);
        var hook = new GameObject("Hooked").AddComponent<BreakingHook>();
        var heard = new List<string>();
        scene.World.FrameFailed += e => heard.Add(e.Message);
        var guard = scene.Host.GuardFrames();
        scene.Step();

        hook.Failing = true;
        // The first of the three frames fails and the other two run clean, so one message is heard
        // and the guard does not give up.
        scene.Step(3);

        Assert.Equal(["broken hook"], heard);
        Assert.Contains("BreakingHook.OnFrame", Assert.Single(errors.Messages), StringComparison.Ordinal);
        Assert.False(guard.GaveUp);
    }
}
