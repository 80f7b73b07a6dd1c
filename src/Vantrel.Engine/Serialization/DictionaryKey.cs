/*
 * Converts map keys to JSON property names and back, with the conversions chosen once for the key
 * type. Create makes the choice: strings pass through, enums borrow the static methods of
 * EnumCodec, integers of 8 to 64 bits use invariant decimal, and other types get null. Read tries
 * the byte parser on the raw name first and otherwise goes through a string and Parse, so a bad
 * key is reported by Parse.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>How a map key becomes a JSON property name and back: texts as they are, numbers and enums in decimal.</summary>
internal sealed class DictionaryKey<TKey>
{
    private readonly Utf8KeyParser<TKey>? _parseUtf8;

    private DictionaryKey(Func<TKey, string> toText, Func<string, TKey> parse, Action<Utf8JsonWriter, TKey>? writeName = null, Utf8KeyParser<TKey>? parseUtf8 = null)
    {
        ToText = toText;
        Parse = parse;
        // String keys come without a writer of their own, so their name is written from the text.
        WriteName = writeName ?? ((writer, key) => writer.WritePropertyName(toText(key)));
        _parseUtf8 = parseUtf8;
    }

    public Func<TKey, string> ToText { get; }

    /// <summary>Writes the key as the next property name; numbers go straight to the writer, without a string.</summary>
    public Action<Utf8JsonWriter, TKey> WriteName { get; }

    public Func<string, TKey> Parse { get; }

    /// <summary>The key of the property name at the reader; a number is parsed from its bytes, without a string.</summary>
    public TKey Read(ref Utf8JsonReader reader) =>
        _parseUtf8 != null && !reader.HasValueSequence && !reader.ValueIsEscaped && _parseUtf8(reader.ValueSpan, out var key)
            ? key
            : Parse(reader.GetString()!);

    public static DictionaryKey<TKey>? Create()
    {
        var type = typeof(TKey);
        if (type == typeof(string))
        {
            return Make<string>(k => k, t => t);
        }
        // Tested before the type codes, because Type.GetTypeCode gives an enum the code of its
        // underlying type and it would be taken for a plain integer.
        if (type.IsEnum)
        {
            // EnumCodec demands a struct enum, which TKey does not promise, so it is closed by
            // reflection; DayOfWeek only gives nameof a valid type argument.
            var codec = typeof(EnumCodec<>).MakeGenericType(type);
            var toText = codec.GetMethod(nameof(EnumCodec<DayOfWeek>.ToText))!.CreateDelegate<Func<TKey, string>>();
            var parse = codec.GetMethod(nameof(EnumCodec<DayOfWeek>.Parse))!.CreateDelegate<Func<string, TKey>>();
            var writeName = codec.GetMethod(nameof(EnumCodec<DayOfWeek>.WriteName))!.CreateDelegate<Action<Utf8JsonWriter, TKey>>();
            return new DictionaryKey<TKey>(toText, parse, writeName);
        }
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => Number<int>(),
            TypeCode.Int64 => Number<long>(),
            TypeCode.Int16 => Number<short>(),
            TypeCode.Byte => Number<byte>(),
            TypeCode.SByte => Number<sbyte>(),
            TypeCode.UInt16 => Number<ushort>(),
            TypeCode.UInt32 => Number<uint>(),
            TypeCode.UInt64 => Number<ulong>(),
            _ => null,
        };
    }

    /// <summary>
    /// Only a leading sign is allowed, so " 5" and "1,000" are refused, as is "300" for a byte.
    /// </summary>
    private static DictionaryKey<TKey> Number<TNumber>() where TNumber : struct, IBinaryInteger<TNumber> =>
        Make<TNumber>(
            k => k.ToString(null, CultureInfo.InvariantCulture),
            t => TNumber.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
                ? n
                : throw new ObjectSerializerException($"The map key \"{t}\" is not a {typeof(TNumber).Name}"),
            NumberName.Write,
            (ReadOnlySpan<byte> utf8, out TNumber n) => TNumber.TryParse(utf8, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n));

    /// <summary>
    /// TActual is the same type as TKey whenever this runs, which the compiler cannot see; the cast
    /// through object would throw if they differed.
    /// </summary>
    private static DictionaryKey<TKey> Make<TActual>(
        Func<TActual, string> toText, Func<string, TActual> parse, Action<Utf8JsonWriter, TActual>? writeName = null, Utf8KeyParser<TActual>? parseUtf8 = null) =>
        (DictionaryKey<TKey>)(object)new DictionaryKey<TActual>(toText, parse, writeName, parseUtf8);
}
