/*
 * Converts template text into plain values for the TemplateBuilder, independent of the machine's
 * culture. IsSimple tells the builder which types can be written as text, and Parse converts them,
 * reporting failure through an error text instead of an exception. The two must agree: a type
 * added to one needs a branch in the other.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.Templates;

/// <summary>Reads the text of a template value as a value of a field's type (numbers invariant, vectors "x,y").</summary>
internal static class TemplateValueParser
{
    public static bool IsSimple(Type type) =>
        type == typeof(string) || type == typeof(bool) || type == typeof(int) || type == typeof(float) || type == typeof(double)
        || type == typeof(long) || type.IsEnum || type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4)
        || type == typeof(Color) || type == typeof(Rect);

    /// <summary>The value, or an error text.</summary>
    public static object? Parse(string text, Type type, out string? error)
    {
        error = null;
        var invariant = CultureInfo.InvariantCulture;
        // An enum has the type code of its underlying integer, hence the IsEnum guards; without
        // them a field of an enum type would get a bare number. When a guard fails, as for "abc"
        // as an int, control runs on to the general error at the end.
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.String:
                return text;
            case TypeCode.Boolean when bool.TryParse(text, out var flag):
                return flag;
            case TypeCode.Int32 when !type.IsEnum && int.TryParse(text, NumberStyles.Integer, invariant, out var integer):
                return integer;
            case TypeCode.Int64 when !type.IsEnum && long.TryParse(text, NumberStyles.Integer, invariant, out var wide):
                return wide;
            // The Float style allows a sign, a decimal point and an exponent but no thousands
            // separator, so "1,000" is refused.
            case TypeCode.Single when float.TryParse(text, NumberStyles.Float, invariant, out var single):
                return single;
            case TypeCode.Double when double.TryParse(text, NumberStyles.Float, invariant, out var number):
                return number;
        }
        if (type.IsEnum)
        {
            // TryParse also accepts numbers, so IsDefined drops undeclared values. For FontStyle,
            // "Bold" and "1" pass, while "5" and, because of case, "bold" fail.
            if (Enum.TryParse(type, text, ignoreCase: false, out var value) && Enum.IsDefined(type, value!))
            {
                return value;
            }
            error = $"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}";
            return null;
        }
        if (type == typeof(Color))
        {
            if (NamedColors.TryParse(text, out var color))
            {
                return color;
            }
            error = $"\"{text}\" is not a colour (#RRGGBB, #RRGGBBAA or a colour name)";
            return null;
        }
        // The number of parts must fit the type exactly: "1,2,3" is a Vector3 but an error for a
        // Vector2.
        var parts = Floats(text);
        if (type == typeof(Vector2) && parts is { Length: 2 })
        {
            return new Vector2(parts[0], parts[1]);
        }
        if (type == typeof(Vector3) && parts is { Length: 3 })
        {
            return new Vector3(parts[0], parts[1], parts[2]);
        }
        if (type == typeof(Vector4) && parts is { Length: 4 })
        {
            return new Vector4(parts[0], parts[1], parts[2], parts[3]);
        }
        if (type == typeof(Rect) && parts is { Length: 4 })
        {
            return new Rect(parts[0], parts[1], parts[2], parts[3]);
        }
        error = $"\"{text}\" is not a {type.Name}";
        return null;
    }

    /// <summary>
    /// Splits at commas and trims the parts, so "1, 2" gives two numbers. One unreadable part makes
    /// the whole result null, and an empty part counts as unreadable, as in "1,,2".
    /// </summary>
    private static float[]? Floats(string text)
    {
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }
        return values;
    }
}
