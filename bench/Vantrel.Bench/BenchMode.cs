namespace Vantrel.Bench;

/// <summary>
/// The quick mode ("--quick"): every benchmark runs a small size of its measurement, so CI can run them all and
/// notice one that breaks; its figures only show that the code still runs.
/// </summary>
public static class BenchMode
{
    public static bool Quick { get; set; }

    /// <summary>The full size, or the quick one in quick mode.</summary>
    public static int Size(int full, int quick) => Quick ? quick : full;
}
