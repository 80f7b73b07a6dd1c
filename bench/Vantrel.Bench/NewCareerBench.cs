using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// A new career from the new-game routine to the player placed in a league, as a test makes one: each in a world
/// of its own with the configuration already loaded; the median of several, after a first one that pays the warm-up.
/// </summary>
public sealed class NewCareerBench : IBenchmark
{
    private const int Seed = 20200119;

    public string Prefix => "world.new_career";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("world.new_career_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        var times = new List<double>();
        for (var i = 0; i <= BenchMode.Size(9, 2); i++)
        {
            times.Add(CareerMilliseconds(Seed + i));
        }
        var later = times.Skip(1).Order().ToList();
        yield return new Figure("world.new_career_ms", later[later.Count / 2], "ms");
    }

    private static double CareerMilliseconds(int seed)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        _ = CfgManager.Instance;
        var watch = Stopwatch.StartNew();
        BenchCareer.Create(host, seed);
        return watch.Elapsed.TotalMilliseconds;
    }
}
