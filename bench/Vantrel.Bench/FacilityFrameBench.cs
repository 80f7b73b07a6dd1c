using System.Diagnostics;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>A frame of the facility screen over a new career: the engine's step, layout and draw list, headless.</summary>
public sealed class FacilityFrameBench : IBenchmark
{
    private const int Seed = 20200119;
    private static readonly int Frames = BenchMode.Size(1000, 50);

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.facility_frame_us"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var world = host.World;
        world.ScreenSize = new Vector2(1280, 720);
        UICanvasSetup.Build();
        BenchCareer.Create(host, Seed);
        var ui = UIManager.Instance!;
        ui.Command(UIOperation.ShowStack, UIModelName.Facility, UIManager.CanvasType.normal, [true]);
        host.Step();
        var system = UiSystem.Of(world);
        var list = new DrawList();
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 500))
        {
            Frame(host, system, list);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            Frame(host, system, list);
        }
        watch.Stop();
        GameManager.Instance!._gameData = null;
        yield return new Figure("ui.facility_frame_us", watch.Elapsed.TotalMicroseconds / Frames, "us");
    }

    private static void Frame(HeadlessHost host, UiSystem system, DrawList list)
    {
        host.Step();
        system.BeforeRender(host.World);
        host.World.BuildDrawList(list);
    }
}
