/*
 * Checks one typed character against the text around its insertion point, returning it, possibly
 * upper-cased, or null, and changes nothing itself.
 */
namespace Vantrel.Engine.UI;

/// <summary>Decides whether a typed character may go into a text at a position, and in which form.</summary>
public static class InputValidator
{
    /// <summary>The character to insert, or null when it is refused.</summary>
    public static char? Validate(InputContentType type, bool multiLine, string text, int position, char c)
    {
        // This test comes before the control test, which would otherwise refuse the line break
        // too.
        if (c == '\n')
        {
            return multiLine && type == InputContentType.Standard ? c : null;
        }
        if (char.IsControl(c))
        {
            return null;
        }
        // '\0' stands for a missing neighbour at either end; being neither letter, space nor
        // apostrophe, it needs no special case below. The position must lie within 0 and
        // text.Length.
        var before = position > 0 ? text[position - 1] : '\0';
        var after = position < text.Length ? text[position] : '\0';
        var startsNegative = text.Length > 0 && text[0] == '-';
        switch (type)
        {
            case InputContentType.IntegerNumber:
            case InputContentType.DecimalNumber:
                // Nothing may go in front of an existing sign: at position 0 of "-5" even a digit
                // is refused.
                if (position == 0 && startsNegative)
                {
                    return null;
                }
                if (char.IsAsciiDigit(c))
                {
                    return c;
                }
                if (c == '-')
                {
                    return position == 0 ? c : null;
                }
                return c == '.' && type == InputContentType.DecimalNumber && !text.Contains('.') ? c : null;
            case InputContentType.Name:
                if (char.IsLetter(c) || char.IsSurrogate(c))
                {
                    // In "anna b" the positions 0 and 5 take capitals.
                    return position == 0 || before == ' ' ? char.ToUpperInvariant(c) : c;
                }
                if (c == ' ')
                {
                    // Refuses a leading space and any space beside another.
                    return position > 0 && before != ' ' && after != ' ' ? c : null;
                }
                return c == '\'' && char.IsLetter(before) && after != '\'' ? c : null;
            default:
                return c;
        }
    }
}
