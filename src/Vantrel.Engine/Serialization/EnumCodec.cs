/*
 * Stores enum values as numbers, both as JSON values and, through the static ToText, WriteName and
 * Parse, as map keys. The underlying type decides once for each T whether the signed or the
 * unsigned path is taken. Values are widened to 64 bits for writing; on reading, Fits checks the
 * range before FromBits narrows them again. A number that matches no named member is still
 * accepted if it fits.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Enumerations as their numbers, so renaming a member never breaks a file.</summary>
internal sealed class EnumCodec<T> : ValueCodec<T> where T : struct, Enum
{
    /// <summary>
    /// The two paths are needed because a ulong above long.MaxValue has no long form, and a byte of
    /// 200 taken as signed would be written as -56.
    /// </summary>
    private static readonly bool Unsigned = Type.GetTypeCode(Enum.GetUnderlyingType(typeof(T))) is
        TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64;

    // Made once: the read of every value names it.
    private static readonly string Expected = $"a number of {typeof(T).Name}";

    public override void Write(T value, WriteContext context)
    {
        if (Unsigned)
        {
            context.Writer.WriteNumberValue(ToUnsigned(value));
        }
        else
        {
            context.Writer.WriteNumberValue(ToSigned(value));
        }
    }

    public override T Read(ref Utf8JsonReader reader, ReadContext context)
    {
        // The token is checked first because the reader's TryGet methods throw
        // InvalidOperationException on anything but a number; for a fraction or an overflow they
        // return false.
        JsonTokens.Expect(ref reader, JsonTokenType.Number, Expected);
        if (Unsigned)
        {
            return reader.TryGetUInt64(out var u) && Fits(u) ? FromBits(u) : throw BadNumber();
        }
        // With an sbyte enum, -1 passes Fits, becomes 64 set bits as a ulong, and FromBits keeps
        // the low 8, which are -1 again.
        return reader.TryGetInt64(out var s) && Fits(s) ? FromBits((ulong)s) : throw BadNumber();
    }

    /// <summary>
    /// An enum is a plain value that cannot change behind a snapshot, so Snapshot hands it back and
    /// ignores the previous one.
    /// </summary>
    public override bool KeptAsIs => true;

    public override T Snapshot(T value, T previous, SnapshotContext context) => value;

    public static string ToText(T value) => Unsigned ? ToUnsigned(value).ToString() : ToSigned(value).ToString();

    /// <summary>The value as a map key: its number, the next property name.</summary>
    public static void WriteName(Utf8JsonWriter writer, T value)
    {
        if (Unsigned)
        {
            NumberName.Write(writer, ToUnsigned(value));
        }
        else
        {
            NumberName.Write(writer, ToSigned(value));
        }
    }

    public static T Parse(string text) =>
        Unsigned
            ? ulong.TryParse(text, out var u) && Fits(u) ? FromBits(u) : throw BadKey(text)
            : long.TryParse(text, out var s) && Fits(s) ? FromBits((ulong)s) : throw BadKey(text);

    private static ObjectSerializerException BadNumber() => new($"The number does not fit {typeof(T).Name}");

    private static ObjectSerializerException BadKey(string text) => new($"\"{text}\" is not a number of {typeof(T).Name}");

    /// <summary>
    /// Reinterprets the bits at the enum's own size without boxing, then widens with the sign; the
    /// ref points at the parameter, a copy of the caller's value.
    /// </summary>
    private static long ToSigned(T value) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, sbyte>(ref value),
        2 => Unsafe.As<T, short>(ref value),
        4 => Unsafe.As<T, int>(ref value),
        _ => Unsafe.As<T, long>(ref value),
    };

    private static ulong ToUnsigned(T value) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref value),
        2 => Unsafe.As<T, ushort>(ref value),
        4 => Unsafe.As<T, uint>(ref value),
        _ => Unsafe.As<T, ulong>(ref value),
    };

    private static bool Fits(long value) => Unsafe.SizeOf<T>() switch
    {
        1 => value is >= sbyte.MinValue and <= sbyte.MaxValue,
        2 => value is >= short.MinValue and <= short.MaxValue,
        4 => value is >= int.MinValue and <= int.MaxValue,
        _ => true,
    };

    /// <summary>
    /// Must hold before FromBits: for a byte enum 256 is refused here, where the narrowing cast
    /// would turn it into 0.
    /// </summary>
    private static bool Fits(ulong value) => Unsafe.SizeOf<T>() switch
    {
        1 => value <= byte.MaxValue,
        2 => value <= ushort.MaxValue,
        4 => value <= uint.MaxValue,
        _ => true,
    };

    /// <summary>
    /// Unsigned types serve signed enums too, since only the bit pattern is stored and the size
    /// decides how many low bits are kept.
    /// </summary>
    private static T FromBits(ulong bits)
    {
        T result = default;
        switch (Unsafe.SizeOf<T>())
        {
            case 1:
                Unsafe.As<T, byte>(ref result) = (byte)bits;
                break;
            case 2:
                Unsafe.As<T, ushort>(ref result) = (ushort)bits;
                break;
            case 4:
                Unsafe.As<T, uint>(ref result) = (uint)bits;
                break;
            default:
                Unsafe.As<T, ulong>(ref result) = bits;
                break;
        }
        return result;
    }
}
