namespace VantrelGame;

/// <summary>A nation's region in the chosen language; the data keeps the English word as its key.</summary>
public static class RegionName
{
    public const string KeyPrefix = "STRINGS.CONFIG.REGION.";

    private static readonly HashSet<string> Known = ["North", "South", "East", "West", "Central"];

    public static string Of(string? region) =>
        region != null && Known.Contains(region) ? UIText.GetText(KeyPrefix + region.ToUpperInvariant()) : region ?? "";
}
