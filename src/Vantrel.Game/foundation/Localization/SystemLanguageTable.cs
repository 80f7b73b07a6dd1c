/*
 * Converts a device language, given as a number or an enum value, to the framework's Language,
 * with Unspecified where there is no match.
 */
namespace VantrelFramework.Runtime;

/// <summary>Maps a device language to the framework language of the same name.</summary>
public static class SystemLanguageTable
{
    /// <summary>
    /// The range test comes before the cast, so -1 gives Unspecified.
    /// </summary>
    public static Language ToLanguage(int platformLanguage) =>
        platformLanguage is >= 0 and <= (int)PlatformLanguage.Unknown
            ? ToLanguage((PlatformLanguage)platformLanguage)
            : Language.Unspecified;

    /// <summary>
    /// The default arm matches by member name, so renaming a member in either enum breaks its
    /// pairing without a compile error.
    /// </summary>
    public static Language ToLanguage(PlatformLanguage platformLanguage) => platformLanguage switch
    {
        PlatformLanguage.Chinese => Language.ChineseSimplified,
        PlatformLanguage.Portuguese => Language.PortuguesePortugal,
        PlatformLanguage.Unknown => Language.Unspecified,
        _ => Enum.TryParse<Language>(platformLanguage.ToString(), out var language) ? language : Language.Unspecified,
    };
}
