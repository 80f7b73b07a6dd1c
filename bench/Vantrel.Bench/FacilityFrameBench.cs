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
        yield return new Figure("ui.facility_frame_us", ScreenFrames.OpenedScreenMicroseconds(Seed, UIModelName.Facility, true), "us");
    }
}
