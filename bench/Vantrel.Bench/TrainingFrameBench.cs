using VantrelGame;

namespace Vantrel.Bench;

/// <summary>A frame of the training screen with the player's members and their plans over a new career, headless.</summary>
public sealed class TrainingFrameBench : IBenchmark
{
    private const int Seed = 20200121;

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.training_frame_us"))
        {
            yield break;
        }
        yield return new Figure("ui.training_frame_us", ScreenFrames.OpenedScreenMicroseconds(Seed, UIModelName.Training), "us");
    }
}
