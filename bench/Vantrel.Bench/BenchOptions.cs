namespace Vantrel.Bench;

/// <summary>Run-wide switches of the bench: "--quick" (or VANTREL_BENCH_QUICK=1) runs each benchmark small, for CI.</summary>
public static class BenchOptions
{
    public const string QuickArgument = "--quick";
    public const string QuickVariable = "VANTREL_BENCH_QUICK";

    public static bool Quick { get; set; } = Environment.GetEnvironmentVariable(QuickVariable) == "1";
}
