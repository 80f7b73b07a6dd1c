namespace Zelqa.Game.Language;

/// <summary>
/// The framework's localisation dictionary as the text service and the registry see it. The launcher points
/// these at its dictionary and language; until it does, the dictionary has no entries and the language is
/// not simplified Chinese.
/// </summary>
public static class FrameworkTextSource
{
    /// <summary>The dictionary's text of an upper-cased key, or null when it has none.</summary>
    public static Func<string, string?> GetString { get; set; } = static _ => null;

    public static Func<bool> IsChineseSimplified { get; set; } = static () => false;
}
