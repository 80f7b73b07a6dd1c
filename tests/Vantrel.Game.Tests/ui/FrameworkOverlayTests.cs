/*
 * Checks the frame rate counter and the adapter that keeps a rect clear of a screen inset. The
 * counter is fed frame times directly and needs no world, except where the test reads the reported
 * error. The adapter reads static device and orientation state, so its test sets that state first,
 * steps a frame after each turn and puts it back at the end.
 */
using System.Numerics;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class FrameworkOverlayTests
{
    [Fact]
    public void The_counter_gives_its_first_figure_at_once_and_then_every_half_second()
    {
        var counter = new FpsCounter(0.5f);
        counter.Update(1f / 60f, 1f / 60f);
        Assert.Equal(60f, counter.CurrentFps, 2);

        var changes = 0;
        var last = counter.CurrentFps;
        for (var frame = 0; frame < 120; frame++)
        {
            counter.Update(1f / 30f, 1f / 30f);
            changes += counter.CurrentFps != last ? 1 : 0;
            last = counter.CurrentFps;
        }
        Assert.Equal(30f, counter.CurrentFps, 2);
        // After the first 60, the figure may pass through one mixed value before settling at 30,
        // but it must not change on each frame.
        Assert.InRange(changes, 1, 2);
    }

    [Fact]
    public void An_interval_of_zero_is_refused_and_leaves_the_counter_empty()
    {
        using var ui = new UiWorld();
        var counter = new FpsCounter(0f);

        Assert.Equal(0f, counter.UpdateInterval);
        Assert.Contains(FpsCounter.InvalidInterval, ui.Errors);
    }

    [Fact]
    public void Turning_the_device_moves_the_inset_to_the_other_edge()
    {
        using var ui = new UiWorld();
        // A safe area 1240 wide on a 1280 wide screen leaves an inset of 40.
        Device.Generation.JudgeDevice(new Vector2(1280f, 720f), new Vantrel.Engine.Rendering.Rect(0f, 0f, 1240f, 720f));
        UIAdapter.DeviceOrientation = UIAdapter.ScreenOrientation.LandscapeRight;
        try
        {
            var adapter = UiParts.Add<UIAdapter>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Safe", (_, node) =>
                ((RectTransform)node.Transform).Stretch());
            var rect = (RectTransform)adapter.Transform;
            ui.Host.Step();
            Assert.Equal((Vector2.Zero, new Vector2(-40f, 0f)), (rect.OffsetMin, rect.OffsetMax));

            UIAdapter.DeviceOrientation = UIAdapter.ScreenOrientation.LandscapeLeft;
            ui.Host.Step();
            Assert.Equal((new Vector2(40f, 0f), Vector2.Zero), (rect.OffsetMin, rect.OffsetMax));

            // Portrait is not handled as a turn: the offsets of the last landscape side stay.
            UIAdapter.DeviceOrientation = UIAdapter.ScreenOrientation.Portrait;
            ui.Host.Step();
            Assert.Equal((new Vector2(40f, 0f), Vector2.Zero), (rect.OffsetMin, rect.OffsetMax));
        }
        finally
        {
            // The orientation and device data are static and would otherwise leak into later
            // tests.
            UIAdapter.DeviceOrientation = UIAdapter.ScreenOrientation.LandscapeLeft;
            Device.Generation.JudgeDevice(Vector2.Zero, new Vantrel.Engine.Rendering.Rect(0f, 0f, 0f, 0f));
        }
    }
}
