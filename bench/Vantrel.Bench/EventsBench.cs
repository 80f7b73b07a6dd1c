using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;

namespace Vantrel.Bench;

/// <summary>The daily random-event step of a new career on the default world: the world, the player's team and each of its members.</summary>
public sealed class EventsBench : IBenchmark
{
    private static readonly int Days = BenchMode.Size(2000, 100);

    public string Prefix => "events";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("events.day_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var game = BenchCareer.Create(host, 7);
        var watch = Stopwatch.StartNew();
        for (var day = 0; day < Days; day++)
        {
            game.SimEvent();
            game.emailManager.RespondAll();
            game._dialogEventManager._dialogEvents.Clear();
            game.CurrentDate = game.CurrentDate.AddDays(1);
        }
        watch.Stop();
        yield return new Figure("events.day_ms", watch.Elapsed.TotalMilliseconds / Days, "ms");
    }
}
