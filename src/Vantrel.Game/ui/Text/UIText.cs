using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;
using TextService = Zelqa.Game.Language.Language;

namespace VantrelGame;

/// <summary>
/// Text keys as the screens show them: the framework dictionary first, then the text service once the game's
/// tables are there (screens opened before the configuration show the key).
/// </summary>
public static class UIText
{
    public static string GetText(string? key)
    {
        if (string.IsNullOrEmpty(key) || !key.Contains('.'))
        {
            return key ?? string.Empty;
        }
        if (LocalizationComponent.TryGetText(key.Trim().ToUpperInvariant(), out var text))
        {
            return text;
        }
        return TextServiceAvailable ? TextService.Instance.GetText(key) : key;
    }

    /// <summary>The player's language choice as the text service sees it (0 without the service).</summary>
    public static int LanguageIndex => TextServiceAvailable ? TextService.Instance._languageIndex : 0;

    private static bool TextServiceAvailable =>
        World.HasCurrent && World.Current.Resources.Exists<TextAsset>(TextService.SensitiveWordsPath);
}
