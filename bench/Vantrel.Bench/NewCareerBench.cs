using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// A new career from the new-game routine to the player placed in a league, as a test makes one: each in a world
/// of its own with the configuration already loaded; the median of several, after a first one that pays the warm-up.
/// The megabytes it allocates on the way hardly vary with the machine's load, unlike the milliseconds.
/// </summary>
public sealed class NewCareerBench : IBenchmark
{
    private const int Seed = 20200119;

    public string Prefix => "world.new_career";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("world.new_career_ms") && !wanted("world.new_career_alloc_mb"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        var careers = new List<(double Milliseconds, double Megabytes)>();
        for (var i = 0; i <= BenchMode.Size(9, 2); i++)
        {
            careers.Add(Career(Seed + i));
        }
        var later = careers.Skip(1).ToList();
        yield return new Figure("world.new_career_ms", LeagueBalance.Median(later.Select(c => c.Milliseconds).Order().ToList()), "ms");
        yield return new Figure("world.new_career_alloc_mb", LeagueBalance.Median(later.Select(c => c.Megabytes).Order().ToList()), "MB");
    }

    private static (double Milliseconds, double Megabytes) Career(int seed)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        _ = CfgManager.Instance;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        BenchCareer.Create(host, seed);
        return (watch.Elapsed.TotalMilliseconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1e6);
    }
}
