namespace Vantrel.Bench;

/// <summary>Switches of the whole run: "--quick" asks every benchmark that has one for its mode of a few seconds.</summary>
public static class BenchOptions
{
    public static bool Quick { get; set; }
}
