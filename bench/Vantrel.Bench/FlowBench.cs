using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using VantrelFramework.Runtime;
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Bench;

/// <summary>
/// The first split of a new career with the default settings, played headless by the player's journey through the
/// screens: how often Continue halts a week for anything but a match, and the clicks of a match day by the quick
/// result. The quick mode plays to the first match day only.
/// </summary>
public sealed class FlowBench : IBenchmark
{
    public string Prefix => "flow";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("flow.stops_per_week") && !wanted("flow.clicks_per_match_day"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        FrameworkTextSource.GetString = static key => LocalizationComponent.TryGetText(key, out var text) ? text : null;
        GlobalRandom.SetSeed(7);
        var journey = new PlayerJourney();
        using (var host = HeadlessHost.CreateWithTemporaryData())
        {
            GameBoot.StartGame(host.World);
            HeadlessJourneyPlayer.Play(host, BenchMode.Quick ? journey.FirstQuickMatchDay() : journey.FirstSplit());
        }
        yield return new Figure("flow.stops_per_week", journey.Flow.HaltsPerWeek, "stops/week");
        yield return new Figure("flow.clicks_per_match_day", journey.Flow.ClicksPerQuickMatchDay, "clicks");
    }
}
