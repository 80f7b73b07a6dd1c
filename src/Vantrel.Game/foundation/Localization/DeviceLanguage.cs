/*
 * Turns a .NET culture into a PlatformLanguage. Current hands the user's interface culture to
 * FromCulture, which settles Chinese by walking the culture's parents and looks up other languages
 * in a table by ISO code. A code that is not in the table gives Unknown.
 */
using System.Globalization;

namespace VantrelFramework.Runtime;

/// <summary>The desktop's device language, read from the user's interface culture.</summary>
public static class DeviceLanguage
{
    /// <summary>
    /// Chinese is left out because its one code, "zh", cannot tell the two scripts apart. Codes may
    /// share a language: "nb", "nn" and "no" all give Norwegian.
    /// </summary>
    private static readonly Dictionary<string, PlatformLanguage> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = PlatformLanguage.Afrikaans, ["ar"] = PlatformLanguage.Arabic, ["eu"] = PlatformLanguage.Basque,
        ["be"] = PlatformLanguage.Belarusian, ["bg"] = PlatformLanguage.Bulgarian, ["ca"] = PlatformLanguage.Catalan,
        ["cs"] = PlatformLanguage.Czech, ["da"] = PlatformLanguage.Danish, ["nl"] = PlatformLanguage.Dutch,
        ["en"] = PlatformLanguage.English, ["et"] = PlatformLanguage.Estonian, ["fo"] = PlatformLanguage.Faroese,
        ["fi"] = PlatformLanguage.Finnish, ["fr"] = PlatformLanguage.French, ["de"] = PlatformLanguage.German,
        ["el"] = PlatformLanguage.Greek, ["he"] = PlatformLanguage.Hebrew, ["hu"] = PlatformLanguage.Hungarian,
        ["is"] = PlatformLanguage.Icelandic, ["id"] = PlatformLanguage.Indonesian, ["it"] = PlatformLanguage.Italian,
        ["ja"] = PlatformLanguage.Japanese, ["ko"] = PlatformLanguage.Korean, ["lv"] = PlatformLanguage.Latvian,
        ["lt"] = PlatformLanguage.Lithuanian, ["nb"] = PlatformLanguage.Norwegian, ["nn"] = PlatformLanguage.Norwegian,
        ["no"] = PlatformLanguage.Norwegian, ["pl"] = PlatformLanguage.Polish, ["pt"] = PlatformLanguage.Portuguese,
        ["ro"] = PlatformLanguage.Romanian, ["ru"] = PlatformLanguage.Russian, ["sh"] = PlatformLanguage.SerboCroatian,
        ["sk"] = PlatformLanguage.Slovak, ["sl"] = PlatformLanguage.Slovenian, ["es"] = PlatformLanguage.Spanish,
        ["sv"] = PlatformLanguage.Swedish, ["th"] = PlatformLanguage.Thai, ["tr"] = PlatformLanguage.Turkish,
        ["uk"] = PlatformLanguage.Ukrainian, ["vi"] = PlatformLanguage.Vietnamese,
    };

    /// <summary>
    /// The culture is read again at each call, so a later change of CurrentUICulture is seen.
    /// </summary>
    public static PlatformLanguage Current => FromCulture(CultureInfo.CurrentUICulture);

    public static PlatformLanguage FromCulture(CultureInfo culture)
    {
        if (culture.TwoLetterISOLanguageName == "zh")
        {
            return IsTraditional(culture) ? PlatformLanguage.ChineseTraditional : PlatformLanguage.ChineseSimplified;
        }
        // A culture without a two-letter code reports a three-letter one, which misses the table
        // and ends as Unknown.
        return ByIsoCode.GetValueOrDefault(culture.TwoLetterISOLanguageName, PlatformLanguage.Unknown);
    }

    private static bool IsTraditional(CultureInfo culture)
    {
        // Climbs from the specific culture to the invariant one, whose empty name ends the loop;
        // the invariant culture is its own parent, so a null test would never stop it. For
        // example, "zh-Hant-TW" reaches "zh-Hant" and gives true, while "zh-CN" passes "zh-Hans"
        // and "zh" and gives false.
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO" or "zh-CHT")
            {
                return true;
            }
        }
        return false;
    }
}
