using System.Reflection;
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Bench;

/// <summary>
/// Prints one line per figure, "name value unit". An argument limits the run to names starting with it; "--quick"
/// asks the benchmarks that have one for a shorter run.
/// </summary>
public static class Program
{
    /// <summary>Whether a shorter run was asked for.</summary>
    public static bool Quick { get; private set; }

    public static int Main(string[] args)
    {
        Quick = args.Contains("--quick");
        var prefix = args.FirstOrDefault(a => a != "--quick") ?? string.Empty;
        bool Wanted(string name) => name.StartsWith(prefix, StringComparison.Ordinal);
        EngineLog.WriteToConsole = false;
        var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Prefix, StringComparer.Ordinal);
        foreach (var benchmark in benchmarks)
        {
            if (!benchmark.Prefix.StartsWith(prefix, StringComparison.Ordinal) && !prefix.StartsWith(benchmark.Prefix, StringComparison.Ordinal))
            {
                continue;
            }
            foreach (var figure in benchmark.Run(Wanted))
            {
                Console.WriteLine(figure);
            }
        }
        return 0;
    }
}
