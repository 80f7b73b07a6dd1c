using VantrelFramework.Runtime;

namespace Zelqa.Game.Language;

/// <summary>
/// The framework's localisation dictionary as the text service and the registry see it: the running
/// localisation service by default; tests point these at fixtures, each for its own flow.
/// </summary>
public static class FrameworkTextSource
{
    private static readonly AsyncLocal<Func<string, string?>?> FlowGetString = new();
    private static readonly AsyncLocal<Func<bool>?> FlowIsChineseSimplified = new();

    /// <summary>The dictionary's text of an upper-cased key, or null when it has none.</summary>
    public static Func<string, string?> GetString
    {
        get => FlowGetString.Value ?? DictionaryText;
        set => FlowGetString.Value = value;
    }

    public static Func<bool> IsChineseSimplified
    {
        get => FlowIsChineseSimplified.Value ?? RunningLanguageIsChineseSimplified;
        set => FlowIsChineseSimplified.Value = value;
    }

    /// <summary>
    /// The running language's name, or null when no localisation service runs. In English the dictionary alone holds
    /// the texts: the game's own table is Chinese.
    /// </summary>
    public static Func<string?> LanguageName
    {
        get => FlowLanguageName.Value ?? RunningLanguageName;
        set => FlowLanguageName.Value = value;
    }

    private static readonly AsyncLocal<Func<string?>?> FlowLanguageName = new();

    private static string? RunningLanguageName() => VantrelFramework.Runtime.Game.GetComponent<LocalizationComponent>()?.Language.ToString();

    private static string? DictionaryText(string key) => LocalizationComponent.TryGetText(key, out var text) ? text : null;

    private static bool RunningLanguageIsChineseSimplified() =>
        VantrelFramework.Runtime.Game.GetComponent<LocalizationComponent>()?.Language == VantrelFramework.Runtime.Language.ChineseSimplified;
}
