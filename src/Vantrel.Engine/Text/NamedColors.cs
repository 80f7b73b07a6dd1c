/*
 * Turns colour text into a Color, for template values among others. Text that begins with "#" goes
 * to the hex parser and other text is looked up in a fixed table of names; failure is reported by
 * a false result.
 */
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Text;

/// <summary>The colour names rich-text tags accept besides "#RRGGBB" and "#RRGGBBAA".</summary>
public static class NamedColors
{
    /// <summary>
    /// Names match in any case, and some share a value, such as "grey" and "gray". Note that
    /// "green" is (0, 128, 0), while full green is "lime".
    /// </summary>
    private static readonly Dictionary<string, Color> Colors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.FromBytes(0, 0, 0),
        ["white"] = Color.FromBytes(255, 255, 255),
        ["red"] = Color.FromBytes(255, 0, 0),
        ["green"] = Color.FromBytes(0, 128, 0),
        ["lime"] = Color.FromBytes(0, 255, 0),
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["yellow"] = Color.FromBytes(255, 255, 0),
        ["cyan"] = Color.FromBytes(0, 255, 255),
        ["aqua"] = Color.FromBytes(0, 255, 255),
        ["magenta"] = Color.FromBytes(255, 0, 255),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["brown"] = Color.FromBytes(165, 42, 42),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["silver"] = Color.FromBytes(192, 192, 192),
        ["maroon"] = Color.FromBytes(128, 0, 0),
        ["navy"] = Color.FromBytes(0, 0, 128),
        ["olive"] = Color.FromBytes(128, 128, 0),
        ["teal"] = Color.FromBytes(0, 128, 128),
        ["darkblue"] = Color.FromBytes(0, 0, 160),
        ["lightblue"] = Color.FromBytes(173, 216, 230),
    };

    /// <summary>A hex colour ("#RRGGBB[AA]") or a colour name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Outer spaces go first and quotes second, so text such as 'Red' in quotes becomes Red and
        // yields (255, 0, 0). Spaces inside the quotes stay and make the lookup fail.
        var trimmed = text.Trim().Trim('"', '\'');
        if (trimmed.StartsWith('#'))
        {
            // A malformed hex value is not tried as a name afterwards.
            return Color.TryParseHex(trimmed, out color);
        }
        return Colors.TryGetValue(trimmed, out color);
    }
}
