/*
 * Opens one screen over a freshly created career at 1280 x 720 and returns the mean time of its
 * frames. Setup runs in a fixed order: screen size, canvases, career, the screen itself, then one
 * step before the UI system is fetched. Warm-up and measurement share the same Frame method and
 * the same draw list.
 */
using System.Diagnostics;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>The mean frame of one open screen over a new career: the engine's step, layout and draw list, headless.</summary>
public static class ScreenFrameTimer
{
    public static double MeasureMicroseconds(int seed, int frames, UIModelName screen, params object?[] argument)
    {
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var world = host.World;
        world.ScreenSize = new Vector2(1280, 720);
        UICanvasSetup.Build();
        BenchCareer.Create(host, seed);
        UIManager.Instance!.Command(UIOperation.ShowStack, screen, UIManager.CanvasType.normal, argument.ToList());
        host.Step();
        var system = UiSystem.Of(world);
        var list = new DrawList();
        var warmUp = Stopwatch.StartNew();
        // Warm-up is bounded by time rather than frames, so a slow screen gets fewer warm-up
        // frames.
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 500))
        {
            Frame(host, system, list);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            Frame(host, system, list);
        }
        watch.Stop();
        GameManager.Instance!._gameData = null;
        return watch.Elapsed.TotalMicroseconds / frames;
    }

    /// <summary>
    /// Steps the world before layout and builds the draw list last, so the list reflects this
    /// frame's state.
    /// </summary>
    private static void Frame(HeadlessHost host, UiSystem system, DrawList list)
    {
        host.Step();
        system.BeforeRender(host.World);
        host.World.BuildDrawList(list);
    }
}
