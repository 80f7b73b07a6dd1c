using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>The automatic test player's career on the default world: a new game, then a year through the day loop, headless.</summary>
public sealed class AutoplayBench : IBenchmark
{
    private const int Seed = 1;
    private const int Days = 365;

    public string Prefix => "autoplay";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("autoplay.days_per_second"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        using var host = HeadlessHost.CreateWithTemporaryData();
        var watch = Stopwatch.StartNew();
        AutoplayRun.Play(host, Days, Seed);
        watch.Stop();
        GameManager.Instance!._gameData = null;
        yield return new Figure("autoplay.days_per_second", Days / watch.Elapsed.TotalSeconds, "days/s");
    }
}
