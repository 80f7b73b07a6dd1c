using System.Runtime.CompilerServices;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// The text a float is written as (the shortest that reads back as the same float, in plain notation), found with
/// integer arithmetic instead of the runtime's general formatter, which a save calls tens of thousands of times.
/// Only floats from 2^-10 up to 2^24 are taken, and only when the choice of digits is clear (no tie, no decimal on
/// the very edge of the float's interval); the caller formats the others the general way. The same float always
/// gives the runtime's own text.
/// </summary>
internal static class ShortestFloatText
{
    /// <summary>A sign, eight digits before the point and eleven after it at most.</summary>
    public const int MaxLength = 24;

    private const int ExponentBias = 127;
    private const int MantissaBits = 23;
    private const int LowestExponent = -10;
    private const int HighestExponent = 23;

    private enum Probe
    {
        None,
        Found,
        Unclear,
    }

    // A float from 2^-10 needs eleven decimals at most.
    private static readonly ulong[] PowersOfTen =
    [
        1, 10, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000, 1_000_000_000, 10_000_000_000,
        100_000_000_000,
    ];

    /// <summary>The length of the text written into <paramref name="destination"/>, or 0 when the float is left to the general formatter.</summary>
    public static int TryWrite(float value, Span<byte> destination)
    {
        var bits = BitConverter.SingleToUInt32Bits(value);
        if (bits == 0)
        {
            destination[0] = (byte)'0';
            return 1;
        }
        var exponent = (int)((bits >> MantissaBits) & 0xFF) - ExponentBias;
        if (exponent < LowestExponent || exponent > HighestExponent)
        {
            return 0;
        }
        var mantissa = (ulong)((bits & 0x7F_FFFF) | 0x80_0000);
        // The float is mantissa / 2^shift.
        var shift = MantissaBits - exponent;
        var length = 0;
        if ((bits & 0x8000_0000) != 0)
        {
            destination[length++] = (byte)'-';
        }
        if ((mantissa & ((1UL << shift) - 1)) == 0)
        {
            return length + WriteDigits(mantissa >> shift, destination[length..]);
        }
        // A mantissa of a power of two has the float below it at half the distance of the one above.
        var narrowBelow = mantissa == 0x80_0000;
        // With this many decimals a step of the last one is below the gap to the next float: the nearest reads back.
        var enough = DecimalsBelowGap(narrowBelow ? shift + 1 : shift);
        // A float of a game takes a decimal or as many as the float holds: one decimal is tried first, then fewer and
        // fewer from the most, since a float that reads back from some number of decimals also reads back from more.
        var probe = Nearest(mantissa, shift, 1, narrowBelow, out var digits);
        if (probe != Probe.None || enough == 1)
        {
            return probe == Probe.Found ? length + WriteDecimal(digits, 1, destination[length..]) : 0;
        }
        var fewest = enough;
        for (var decimals = enough - 1; decimals > 1; decimals--)
        {
            probe = Nearest(mantissa, shift, decimals, narrowBelow, out var fewer);
            if (probe == Probe.Unclear)
            {
                return 0;
            }
            if (probe == Probe.None)
            {
                break;
            }
            fewest = decimals;
            digits = fewer;
        }
        if (fewest == enough && Nearest(mantissa, shift, enough, narrowBelow, out digits) != Probe.Found)
        {
            return 0;
        }
        return length + WriteDecimal(digits, fewest, destination[length..]);
    }

    /// <summary>The fewest decimals whose last place is worth less than 2^-<paramref name="gapBits"/>: floor(gapBits log10 2) + 1.</summary>
    private static int DecimalsBelowGap(int gapBits) => ((gapBits * 78913) >> 18) + 1;

    /// <summary>
    /// The decimal of <paramref name="decimals"/> places nearest the float (mantissa / 2^shift), when it reads back
    /// as the float; unclear when a tie or an edge of the float's interval leaves the choice to the general formatter.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Probe Nearest(ulong mantissa, int shift, int decimals, bool narrowBelow, out ulong digits)
    {
        var scaled = mantissa * PowersOfTen[decimals];
        var below = scaled >> shift;
        var rest = (long)(scaled & ((1UL << shift) - 1));
        var aboveDistance = (long)(1UL << shift) - rest;
        var belowFits = Fits(-rest, decimals, narrowBelow, out var belowEdge);
        var aboveFits = Fits(aboveDistance, decimals, narrowBelow, out var aboveEdge);
        digits = belowFits && (!aboveFits || rest < aboveDistance) ? below : below + 1;
        if (belowEdge || aboveEdge || (belowFits && aboveFits && rest == aboveDistance))
        {
            return Probe.Unclear;
        }
        return belowFits || aboveFits ? Probe.Found : Probe.None;
    }

    /// <summary>
    /// Whether a decimal <paramref name="distance"/> (in 2^-shift of a unit of its last place, negative below the
    /// float) from the float reads back as it: inside half the gap to the neighbouring float on its side.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Fits(long distance, int decimals, bool narrowBelow, out bool onEdge)
    {
        var span = distance >= 0 ? 2 * distance : (narrowBelow ? -4 : -2) * distance;
        var limit = (long)PowersOfTen[decimals];
        onEdge = span == limit;
        return span < limit;
    }

    private static int WriteDecimal(ulong digits, int decimals, Span<byte> destination)
    {
        var power = PowersOfTen[decimals];
        var length = WriteDigits(digits / power, destination);
        destination[length++] = (byte)'.';
        var after = digits % power;
        for (var place = decimals - 1; place >= 0; place--)
        {
            destination[length + place] = (byte)('0' + (int)(after % 10));
            after /= 10;
        }
        return length + decimals;
    }

    private static int WriteDigits(ulong number, Span<byte> destination)
    {
        var count = 1;
        for (var rest = number / 10; rest > 0; rest /= 10)
        {
            count++;
        }
        for (var place = count - 1; place >= 0; place--)
        {
            destination[place] = (byte)('0' + (int)(number % 10));
            number /= 10;
        }
        return count;
    }
}
