using System.Diagnostics;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>A screen's frames over a new career, headless: the engine's step, layout and draw list, after a warm-up.</summary>
public static class ScreenFrames
{
    private static readonly int Frames = BenchMode.Size(1000, 50);

    /// <summary>A 1280 x 720 headless host with the canvases and a new career on the seed.</summary>
    public static (HeadlessHost Host, EMGame Game) StartCareer(int seed)
    {
        var host = HeadlessHost.CreateWithTemporaryData();
        host.World.ScreenSize = new Vector2(1280, 720);
        UICanvasSetup.Build();
        return (host, BenchCareer.Create(host, seed));
    }

    /// <summary>The mean frame of one screen opened on the stack over a new career, the host disposed afterwards.</summary>
    public static double OpenedScreenMicroseconds(int seed, UIModelName screen, params object?[] argument)
    {
        EngineLog.WriteToConsole = false;
        var (host, _) = StartCareer(seed);
        using var disposing = host;
        UIManager.Instance!.Command(UIOperation.ShowStack, screen, UIManager.CanvasType.normal, argument.ToList());
        host.Step();
        return MeanFrameMicroseconds(host, () => { });
    }

    /// <summary>The mean microseconds of a frame, <paramref name="beforeFrame"/> run at the start of each.</summary>
    public static double MeanFrameMicroseconds(HeadlessHost host, Action beforeFrame)
    {
        var system = UiSystem.Of(host.World);
        var list = new DrawList();
        void Frame()
        {
            beforeFrame();
            host.Step();
            system.BeforeRender(host.World);
            host.World.BuildDrawList(list);
        }
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 500))
        {
            Frame();
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            Frame();
        }
        watch.Stop();
        GameManager.Instance!._gameData = null;
        return watch.Elapsed.TotalMicroseconds / Frames;
    }
}
