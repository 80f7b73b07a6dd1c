using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>A map key that is a number, written in decimal as the next property name without making a string.</summary>
internal static class NumberName
{
    public static void Write<TNumber>(Utf8JsonWriter writer, TNumber key) where TNumber : IBinaryInteger<TNumber>
    {
        Span<byte> digits = stackalloc byte[24];
        key.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        writer.WritePropertyName(digits[..length]);
    }
}
