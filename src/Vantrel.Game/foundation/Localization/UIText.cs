using TextService = Zelqa.Game.Language.Language;

namespace VantrelGame;

/// <summary>Text keys as the screens show them, through the one text service (framework dictionary first).</summary>
public static class UIText
{
    public static string GetText(string? key) => TextService.Instance.GetText(key);

    /// <summary>The player's language choice as the text service sees it.</summary>
    public static int LanguageIndex => TextService.Instance._languageIndex;
}
