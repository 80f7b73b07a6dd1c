using VantrelFramework.Runtime;

namespace Zelqa.Game.Language;

/// <summary>
/// The framework's localisation dictionary as the text service and the registry see it: the running
/// localisation service by default; tests point these at fixtures.
/// </summary>
public static class FrameworkTextSource
{
    /// <summary>The dictionary's text of an upper-cased key, or null when it has none.</summary>
    public static Func<string, string?> GetString { get; set; } =
        static key => LocalizationComponent.TryGetText(key, out var text) ? text : null;

    public static Func<bool> IsChineseSimplified { get; set; } =
        static () => VantrelFramework.Runtime.Game.GetComponent<LocalizationComponent>()?.Language == VantrelFramework.Runtime.Language.ChineseSimplified;
}
