/*
 * Maps each scalar type to a codec that writes it as one JSON token and reads that token back.
 * Find looks a type up in a table built once, when the class is initialised, and hands out the
 * same codec instance on each call. Most entries pair a writer lambda with a reader made by
 * Integer or Text, which check the token type, try to parse and turn a failed parse into an
 * ObjectSerializerException. Strings, byte arrays, booleans, chars and floating-point numbers have
 * functions of their own, because they allow null, extra token types or text in place of a number.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>The scalar types the serializer writes directly. Floats that are not finite are written as text.</summary>
internal static class PrimitiveCodecs
{
    /// <summary>
    /// The values are typed object because each codec has a different T. The table is only read
    /// after initialisation, so threads may look types up at the same time.
    /// </summary>
    private static readonly Dictionary<Type, object> Codecs = new()
    {
        [typeof(bool)] = new PrimitiveCodec<bool>((w, v) => w.WriteBooleanValue(v), ReadBool),
        [typeof(byte)] = Integer<byte>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetByte(out var v), v)),
        [typeof(sbyte)] = Integer<sbyte>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetSByte(out var v), v)),
        [typeof(short)] = Integer<short>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetInt16(out var v), v)),
        [typeof(ushort)] = Integer<ushort>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetUInt16(out var v), v)),
        [typeof(int)] = new Int32Codec(),
        [typeof(uint)] = Integer<uint>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetUInt32(out var v), v)),
        [typeof(long)] = Integer<long>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetInt64(out var v), v)),
        [typeof(ulong)] = Integer<ulong>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetUInt64(out var v), v)),
        [typeof(decimal)] = Integer<decimal>((w, v) => w.WriteNumberValue(v), (ref Utf8JsonReader r) => (r.TryGetDecimal(out var v), v)),
        [typeof(float)] = new PrimitiveCodec<float>(WriteFloat, ReadFloat),
        [typeof(double)] = new PrimitiveCodec<double>(WriteDouble, ReadDouble),
        [typeof(char)] = new PrimitiveCodec<char>((w, v) => w.WriteStringValue(v.ToString()), ReadChar),
        [typeof(string)] = new PrimitiveCodec<string?>(WriteString, ReadString),
        [typeof(byte[])] = new PrimitiveCodec<byte[]?>(WriteBytes, ReadBytes),
        [typeof(DateTime)] = Text<DateTime>((w, v) => w.WriteStringValue(v), (ref Utf8JsonReader r) => (r.TryGetDateTime(out var v), v), "a date-time"),
        [typeof(DateTimeOffset)] = Text<DateTimeOffset>((w, v) => w.WriteStringValue(v), (ref Utf8JsonReader r) => (r.TryGetDateTimeOffset(out var v), v), "a date-time with offset"),
        [typeof(Guid)] = Text<Guid>((w, v) => w.WriteStringValue(v), (ref Utf8JsonReader r) => (r.TryGetGuid(out var v), v), "a GUID"),
        [typeof(TimeSpan)] = Text<TimeSpan>(
            (w, v) => w.WriteStringValue(v.ToString("c", CultureInfo.InvariantCulture)),
            (ref Utf8JsonReader r) => (TimeSpan.TryParseExact(r.GetString(), "c", CultureInfo.InvariantCulture, out var v), v),
            "a time span"),
    };

    /// <summary>
    /// A delegate of its own, since Func cannot take the reader by ref. In the lambdas the tuple is
    /// evaluated left to right, so the try call has set v before v is read.
    /// </summary>
    private delegate (bool Ok, T Value) TryRead<T>(ref Utf8JsonReader reader);

    /// <summary>
    /// The match is on the exact type: int? or an enum gives null, even though int is in the table.
    /// </summary>
    public static object? Find(Type type) => Codecs.GetValueOrDefault(type);

    /// <summary>
    /// Also serves decimal, so T need not be a whole-number type. For byte, 300 passes the token
    /// check, then TryGetByte returns false and the error says it does not fit a Byte.
    /// </summary>
    private static PrimitiveCodec<T> Integer<T>(Action<Utf8JsonWriter, T> write, TryRead<T> tryRead) =>
        new(write, (ref Utf8JsonReader r) =>
        {
            // Comes first because the reader's TryGet methods return false only for a bad value;
            // on another token type they throw InvalidOperationException.
            JsonTokens.Expect(ref r, JsonTokenType.Number, "a number");
            var (ok, value) = tryRead(ref r);
            return ok ? value : throw new ObjectSerializerException($"The number does not fit a {typeof(T).Name}");
        });

    private static PrimitiveCodec<T> Text<T>(Action<Utf8JsonWriter, T> write, TryRead<T> tryRead, string what) =>
        new(write, (ref Utf8JsonReader r) =>
        {
            JsonTokens.Expect(ref r, JsonTokenType.String, what);
            var (ok, value) = tryRead(ref r);
            // Parsing does not move the reader, so the rejected text can still be fetched for the
            // message.
            return ok ? value : throw new ObjectSerializerException($"Expected {what}, found \"{r.GetString()}\"");
        });

    // Written without a delegate made per value: a save writes tens of thousands of strings.
    private static void WriteString(Utf8JsonWriter writer, string? value)
    {
        if (value == null)
        {
            writer.WriteNullValue();
        }
        else
        {
            writer.WriteStringValue(value);
        }
    }

    private static void WriteBytes(Utf8JsonWriter writer, byte[]? value)
    {
        // Without this branch a null array would become an empty span and be written as empty
        // text, not as null.
        if (value == null)
        {
            writer.WriteNullValue();
        }
        else
        {
            writer.WriteBase64StringValue(value);
        }
    }

    public static bool ReadBool(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw JsonTokens.Unexpected(ref reader, "a boolean"),
    };

    private static string? ReadString(ref Utf8JsonReader reader)
    {
        // Null has a token type of its own, so it must be handled before a string is demanded.
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        JsonTokens.Expect(ref reader, JsonTokenType.String, "a string");
        return reader.GetString();
    }

    private static byte[]? ReadBytes(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        JsonTokens.Expect(ref reader, JsonTokenType.String, "base-64 bytes");
        return reader.TryGetBytesFromBase64(out var bytes) ? bytes : throw new ObjectSerializerException("The text is not valid base-64");
    }

    private static char ReadChar(ref Utf8JsonReader reader)
    {
        JsonTokens.Expect(ref reader, JsonTokenType.String, "a one-character string");
        var text = reader.GetString()!;
        // Length counts UTF-16 units, so a symbol stored as a surrogate pair has length 2 and is
        // refused.
        return text.Length == 1 ? text[0] : throw new ObjectSerializerException($"Expected one character, found \"{text}\"");
    }

    public static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        Span<byte> text = stackalloc byte[ShortestFloatText.MaxLength];
        var length = ShortestFloatText.TryWrite(value, text);
        if (length > 0)
        {
            // Validation is skipped, so the bytes from TryWrite must already be a complete JSON
            // number.
            writer.WriteRawValue(text[..length], skipInputValidation: true);
        }
        else if (float.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            // JSON has no number for these and WriteNumberValue throws on them. The invariant
            // culture gives the spelling that TryReadSpecial parses.
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static float ReadFloat(ref Utf8JsonReader reader) =>
        TryReadSpecial(ref reader, out var special) ? (float)special : reader.GetSingle();

    private static double ReadDouble(ref Utf8JsonReader reader) =>
        TryReadSpecial(ref reader, out var special) ? special : reader.GetDouble();

    /// <summary>True for the texts NaN, Infinity and -Infinity; otherwise the token must be a number.</summary>
    private static bool TryReadSpecial(ref Utf8JsonReader reader, out double special)
    {
        // The parsed value decides: the string "1.5" parses but is finite, so it falls through to
        // the number check and is not taken as a number.
        if (reader.TokenType == JsonTokenType.String
            && double.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out special)
            && !double.IsFinite(special))
        {
            return true;
        }
        JsonTokens.Expect(ref reader, JsonTokenType.Number, "a number");
        special = 0;
        return false;
    }
}
