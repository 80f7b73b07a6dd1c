using System.Reflection;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;

namespace Vantrel.Bench;

/// <summary>
/// Prints one line per figure, "name value unit". An argument limits the run to names starting with it; "--quick"
/// runs every benchmark small. The exit code is 1 when a benchmark throws or prints no figure. Each selection keeps
/// the runtime's start-up profile beside the program, as the game keeps its own, so a fresh process measures a
/// start after the first.
/// </summary>
public static class Program
{
    /// <summary>How many benchmarks this process has started, the running one included.</summary>
    public static int BenchmarksStarted { get; private set; }

    public static int Main(string[] args)
    {
        BenchMode.Quick = args.Contains("--quick");
        var prefix = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? string.Empty;
        // The measuring child keeps a profile of its own: with its parent's, the parent (which exits last) wrote over
        // it, so every child started with the record of a process that had only started it.
        StartupJitProfile.Start(AppContext.BaseDirectory, "bench-" + (prefix.Length == 0 ? "all" : prefix) + (BenchMode.Quick ? "-quick" : "") + (FirstFullMatchBench.IsChild ? "-child" : "") + WorldLifeBench.ProfileSuffix);
        bool Wanted(string name) => name.StartsWith(prefix, StringComparison.Ordinal);
        EngineLog.WriteToConsole = false;
        var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Prefix, StringComparer.Ordinal);
        var failed = 0;
        foreach (var benchmark in benchmarks)
        {
            if (!benchmark.Prefix.StartsWith(prefix, StringComparison.Ordinal) && !prefix.StartsWith(benchmark.Prefix, StringComparison.Ordinal))
            {
                continue;
            }
            if (!RunOne(benchmark, Wanted, mustPrint: prefix.Length == 0))
            {
                failed++;
            }
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Prints the benchmark's figures; false when it throws, or prints none in a run of every figure.</summary>
    private static bool RunOne(IBenchmark benchmark, Func<string, bool> wanted, bool mustPrint)
    {
        var printed = 0;
        BenchmarksStarted++;
        try
        {
            foreach (var figure in benchmark.Run(wanted))
            {
                Console.WriteLine(figure);
                printed++;
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Benchmark {benchmark.GetType().Name} failed: {e}");
            return false;
        }
        if (printed == 0 && mustPrint)
        {
            Console.Error.WriteLine($"Benchmark {benchmark.GetType().Name} printed no figure.");
            return false;
        }
        return true;
    }
}
