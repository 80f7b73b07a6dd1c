using System.Globalization;

namespace VantrelGame;

public static class EMUtility
{
    public const string RankKeys = "STRINGS.UI.COMMON.RANK";

    /// <summary>The text key of a 0-based rank's ordinal; its text takes the place as {0}.</summary>
    public static string RankKey(int rank) => RankKeys + (rank is >= 0 and <= 2 ? (rank + 1).ToString(CultureInfo.InvariantCulture) : "N");

    /// <summary>The ordinal text of a 0-based rank in the chosen language: "1st", "2nd", "3rd", then the place followed by "th".</summary>
    public static string GetRankStr(int rank) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(RankKey(rank)), (rank + 1).ToString(CultureInfo.InvariantCulture));
}
