using Vantrel.Engine.Diagnostics;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>A frame of the facility screen over a new career: the engine's step, layout and draw list, headless.</summary>
public sealed class FacilityFrameBench : IBenchmark
{
    private const int Seed = 20200119;

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.facility_frame_us"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        var (host, _) = ScreenFrames.StartCareer(Seed);
        using var disposing = host;
        UIManager.Instance!.Command(UIOperation.ShowStack, UIModelName.Facility, UIManager.CanvasType.normal, [true]);
        host.Step();
        yield return new Figure("ui.facility_frame_us", ScreenFrames.MeanFrameMicroseconds(host, () => { }), "us");
    }
}
