/*
 * Measures the mean time of reading BenchManager.Instance, a singleton declared only for this
 * purpose, after creating a World for it to belong to. The result includes the loop and the null
 * check around each read.
 */
using System.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace Vantrel.Bench;

/// <summary>The cost of reaching a per-world manager, which the day loop pays on nearly every rule it reads.</summary>
public sealed class PerWorldBench : IBenchmark
{
    public string Prefix => "engine";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (wanted("engine.per_world_lookup_ns"))
        {
            yield return new Figure("engine.per_world_lookup_ns", LookupNanoseconds(), "ns");
        }
    }

    private static double LookupNanoseconds()
    {
        _ = new World();
        var lookups = BenchMode.Size(20_000_000, 100_000);
        var found = 0;
        // These untimed reads take the first-access cost, so the timed loop sees an existing
        // instance.
        for (var i = 0; i < 1000; i++)
        {
            found += BenchManager.Instance != null ? 1 : 0;
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < lookups; i++)
        {
            found += BenchManager.Instance != null ? 1 : 0;
        }
        watch.Stop();
        // Using the count gives the reads a visible result; NaN marks a run in which no instance
        // was found.
        return found == 0 ? double.NaN : watch.Elapsed.TotalNanoseconds / lookups;
    }

    private sealed class BenchManager : SpawningSingleton<BenchManager>
    {
    }
}
