using System.Text;

namespace Vantrel.Engine.Text;

/// <summary>Half of a surrogate pair on its own is no character: input drops it, layout shows a replacement.</summary>
public static class LoneSurrogates
{
    public const char Replacement = '\uFFFD';

    /// <summary>The text with every lone surrogate replaced by <paramref name="replacement"/>, or dropped when it is null.</summary>
    public static string Replace(string text, char? replacement)
    {
        if (!Contains(text))
        {
            return text;
        }
        var clean = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (IsPairAt(text, i))
            {
                clean.Append(text, i++, 2);
            }
            else if (!char.IsSurrogate(text[i]))
            {
                clean.Append(text[i]);
            }
            else if (replacement is { } shown)
            {
                clean.Append(shown);
            }
        }
        return clean.ToString();
    }

    public static bool Contains(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (IsPairAt(text, i))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsPairAt(string text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
}
