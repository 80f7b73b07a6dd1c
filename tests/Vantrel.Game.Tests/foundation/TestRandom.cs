/*
 * Replaces the three draw methods that the helpers under test are checked with, counting a call
 * before answering with the fixed value or, if none is set, the seeded base sequence.
 */
namespace Vantrel.Game.Tests.foundation;

/// <summary>A generator that counts its draws and can answer fixed values.</summary>
internal sealed class TestRandom(int seed = 7) : Random(seed)
{
    public int Draws { get; private set; }

    public int? FixedNext { get; init; }

    public int? FixedBounded { get; init; }

    public double? FixedFraction { get; init; }

    /// <summary>
    /// A fixed answer doesn't advance the base sequence, though it still counts as a draw.
    /// </summary>
    public override int Next()
    {
        Draws++;
        return FixedNext ?? base.Next();
    }

    public override int Next(int minValue, int maxValue)
    {
        Draws++;
        return FixedBounded ?? base.Next(minValue, maxValue);
    }

    public override double NextDouble()
    {
        Draws++;
        return FixedFraction ?? base.NextDouble();
    }
}
