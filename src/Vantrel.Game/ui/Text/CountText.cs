using System.Globalization;

namespace VantrelGame;

/// <summary>A text that carries a count: a count of one reads the key's ".ONE" text ("1 day ago", not "1 days ago").</summary>
public static class CountText
{
    public const string OneSuffix = ".ONE";
    public const string SeasonsKey = "STRINGS.UI.COMMON.SEASONCOUNT";
    public const string CupsKey = "STRINGS.UI.COMMON.CUPCOUNT";

    public static string Format(string key, long count) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(count == 1 ? key + OneSuffix : key), count.ToString(CultureInfo.InvariantCulture));
}
