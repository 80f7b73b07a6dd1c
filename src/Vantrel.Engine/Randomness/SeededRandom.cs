namespace Vantrel.Engine.Randomness;

/// <summary>
/// A generator whose state is one number kept in a <see cref="RandomStreamState"/> (SplitMix64), so a run can be
/// saved and continued draw for draw. It stands wherever a <see cref="Random"/> is taken.
/// </summary>
public sealed class SeededRandom : Random
{
    private const ulong Golden = 0x9E3779B97F4A7C15UL;

    public SeededRandom(int seed)
        : this(new RandomStreamState { state = unchecked((ulong)(long)seed) })
    {
    }

    public SeededRandom(RandomStreamState state) : base(0) => State = state;

    public RandomStreamState State { get; }

    /// <summary>The seed of a named stream of a master seed: streams of one master never share a sequence.</summary>
    public static int DeriveSeed(int master, int stream) =>
        unchecked((int)Mix(unchecked((ulong)(long)master) ^ ((ulong)(uint)stream * Golden)));

    public override int Next()
    {
        while (true)
        {
            var value = (int)(NextUInt64() >> 33);
            if (value != int.MaxValue)
            {
                return value;
            }
        }
    }

    public override int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)Below((ulong)maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return (int)(minValue + (long)Below((ulong)((long)maxValue - minValue)));
    }

    public override long NextInt64()
    {
        while (true)
        {
            var value = (long)(NextUInt64() >> 1);
            if (value != long.MaxValue)
            {
                return value;
            }
        }
    }

    public override long NextInt64(long maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (long)Below((ulong)maxValue);
    }

    public override long NextInt64(long minValue, long maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        return unchecked(minValue + (long)Below((ulong)(maxValue - minValue)));
    }

    public override double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    public override float NextSingle() => (NextUInt64() >> 40) * (1f / (1 << 24));

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    public override void NextBytes(Span<byte> buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = (byte)(NextUInt64() >> 56);
        }
    }

    protected override double Sample() => NextDouble();

    private ulong NextUInt64()
    {
        State.state = unchecked(State.state + Golden);
        return Mix(State.state);
    }

    /// <summary>A whole number from 0 up to, not including, the bound (0 when the bound is 0).</summary>
    private ulong Below(ulong bound) => Math.BigMul(NextUInt64(), bound, out _);

    private static ulong Mix(ulong z)
    {
        unchecked
        {
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
