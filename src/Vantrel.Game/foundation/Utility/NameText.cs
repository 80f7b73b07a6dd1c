using System.Globalization;
using System.Text;

namespace VantrelGame;

/// <summary>
/// The one rule for a name a player types: it keeps what shows as itself. Control and format characters
/// (direction overrides and isolates, zero-width marks), line and paragraph separators, private-use characters
/// and halves of surrogate pairs are dropped, so a shown name cannot be spoofed and never reaches a file name.
/// </summary>
public static class NameText
{
    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return string.Empty;
        }
        var kept = new StringBuilder(name.Length);
        for (var i = 0; i < name.Length; i++)
        {
            if (char.IsHighSurrogate(name[i]) && i + 1 < name.Length && char.IsLowSurrogate(name[i + 1]))
            {
                if (!Dropped(CharUnicodeInfo.GetUnicodeCategory(name, i)))
                {
                    kept.Append(name, i, 2);
                }
                i++;
            }
            else if (!Dropped(CharUnicodeInfo.GetUnicodeCategory(name[i])))
            {
                kept.Append(name[i]);
            }
        }
        return kept.ToString();
    }

    /// <summary>The first characters of a name up to a length, never splitting a surrogate pair.</summary>
    public static string Cut(string name, int length)
    {
        if (name.Length <= length)
        {
            return name;
        }
        return name[..(length > 0 && char.IsHighSurrogate(name[length - 1]) ? length - 1 : length)];
    }

    private static bool Dropped(UnicodeCategory category) => category is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate;
}
