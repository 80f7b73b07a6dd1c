namespace VantrelGame;

/// <summary>Built texts that read as a sentence: a name and what it is, a list, a figure with what changed it.</summary>
public static class TextJoin
{
    public const string ListSeparatorKey = "STRINGS.UI.COMMON.LISTSEPARATOR";
    public const string ImpressionKey = "STRINGS.UI.COMMON.IMPRESSIONCHANGE";
    public const string DashKey = "STRINGS.UI.COMMON.DASH";
    public const string AsideKey = "STRINGS.UI.COMMON.ASIDE";

    /// <summary>The word for a club's team of a game ("Team"), in place of the game's code name.</summary>
    public static string TeamKey(EMGameType game) => "STRINGS.UI.COMMON.TEAMOF." + game.ToString().ToUpperInvariant();

    /// <summary>"Nexuel – Signing fee".</summary>
    public static string Titled(string name, string what) => name + UIText.GetText(DashKey) + what;

    /// <summary>"Level 1 – Basics (team)": a note in brackets after a text.</summary>
    public static string Aside(string text, string note) => text + string.Format(UIText.GetText(AsideKey), note);

    /// <summary>"Normal, Friendly, Close" (in Chinese with the enumeration comma).</summary>
    public static string List(IEnumerable<string> items) => string.Join(UIText.GetText(ListSeparatorKey), items);

    /// <summary>"$128,754 (+7,288 impression)": a figure and the share the club's impression added to it.</summary>
    public static string WithImpression(string figure, long added) =>
        added == 0 ? figure : Aside(figure, string.Format(UIText.GetText(ImpressionKey), (added > 0 ? "+" : "") + Utility.GetMoneyWithoutSymbol(added)));
}
