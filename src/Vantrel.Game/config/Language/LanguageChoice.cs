using FrameworkLanguage = VantrelFramework.Runtime.Language;
using TextService = Zelqa.Game.Language.Language;

namespace VantrelGame;

/// <summary>
/// The languages a player can choose, by the text service's language index (1, English, is the default). Choosing
/// one switches the dictionary and the game's text table at once; labels showing text keys follow on the next frame.
/// </summary>
public static class LanguageChoice
{
    public const int EnglishIndex = 1;

    public static readonly FrameworkLanguage[] Languages = [FrameworkLanguage.ChineseSimplified, FrameworkLanguage.English, FrameworkLanguage.ChineseTraditional];

    /// <summary>Each language's name in its own script, as the language control lists them.</summary>
    public static readonly string[] Names = ["简体中文", "English", "繁體中文"];

    public static FrameworkLanguage LanguageOf(int index) => index >= 0 && index < Languages.Length ? Languages[index] : FrameworkLanguage.English;

    public static int IndexOf(FrameworkLanguage language) => Array.IndexOf(Languages, language) is var i and >= 0 ? i : EnglishIndex;

    public static void Apply(int index)
    {
        TextService.Instance.CurrentLanguage = index;
        if (Game.Localization is { } localization && localization.Language != LanguageOf(index) && localization.ChangeLanguage(LanguageOf(index)))
        {
            CfgManager.Instance.ReloadTextTable();
        }
    }
}
