/*
 * Adds three systems to the world from a button's click handler and checks that the running frame
 * copes with it. The pointer events are queued first and a single Step handles them, so the
 * handler runs in the middle of that frame. CountingSystem records which phases reach a system
 * added that late.
 */
using System.Numerics;
using Vantrel.Engine.Audio;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

/// <summary>Systems made on first use inside a click, while the frame walks its systems.</summary>
public class SystemsAddedInFrameTests
{
    private sealed class CountingSystem : IWorldSystem
    {
        public int EarlyFrames { get; private set; }

        public int AfterFrames { get; private set; }

        public void EarlyFrame(World world) => EarlyFrames++;

        public void AfterFrame(World world) => AfterFrames++;
    }

    [Fact]
    public void A_click_that_adds_systems_finishes_its_frame_and_the_new_systems_run()
    {
        using var errors = new LogCapture(LogLevel.Error);
        using var scene = new UiScene();
        // The tween system must not exist yet, or the click would not be what creates it.
        Assert.Null(scene.World.GetSystem<TweenSystem>());
        var button = scene.Box("Button", null, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Button>();
        var counter = new CountingSystem();
        var tweened = 0f;
        var clicks = 0;
        button.OnClick.AddListener(() =>
        {
            clicks++;
            Tweens.To(() => tweened, v => tweened = v, 1f, 0.05f);
            AudioSystem.Of(scene.World);
            scene.World.AddSystem(counter);
        });

        scene.Move(640, 360);
        scene.Down();
        scene.Up();
        scene.Step();

        Assert.Equal(1, clicks);
        Assert.DoesNotContain(errors.Messages, m => m.Contains("Collection was modified", StringComparison.Ordinal));
        Assert.NotNull(scene.World.GetSystem<TweenSystem>());
        Assert.NotNull(scene.World.GetSystem<AudioSystem>());
        // The click comes after the early phase of its frame, so the new system misses that phase
        // but still gets the closing one.
        Assert.Equal(0, counter.EarlyFrames);
        Assert.Equal(1, counter.AfterFrames);

        // Ten frames outlast the 0.05 second tween.
        scene.Step(10);
        Assert.Equal(10, counter.EarlyFrames);
        Assert.Equal(1f, tweened);
    }
}
