namespace VantrelGame;

public static class EMUtility
{
    /// <summary>The ordinal text of a 0-based rank: "1st", "2nd", "3rd", then the place followed by "th".</summary>
    public static string GetRankStr(int rank) => rank switch
    {
        0 => "1st",
        1 => "2nd",
        2 => "3rd",
        _ => (rank + 1) + "th",
    };
}
