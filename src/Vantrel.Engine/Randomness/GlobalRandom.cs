using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Randomness;

/// <summary>
/// The engine's global random source: one seeded generator, so that a run started with the same seed
/// (tests, or the command-line option "--seed N") draws the same numbers. Without a seed one is drawn once at
/// start and logged, so any run can be repeated. <see cref="Seed"/> is the run's master seed; a game may hand
/// the generator a stream of its own with <see cref="Use"/>. Meant for the main thread.
/// </summary>
public static class GlobalRandom
{
    // A seed set by a run holds for its own flow and the work it starts, so runs side by side keep their sequences.
    private static readonly AsyncLocal<SeededStream?> FlowStream = new();
    private static readonly SeededStream ProcessStream;

    static GlobalRandom()
    {
        var seed = System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue);
        ProcessStream = new SeededStream(seed, new SeededRandom(seed));
        EngineLog.Debug($"Global random seed {seed}");
    }

    private static SeededStream Current => FlowStream.Value ?? ProcessStream;

    /// <summary>Whether this flow set a seed of its own; without one it draws from the process's stream, which every such flow shares.</summary>
    public static bool HasFlowSeed => FlowStream.Value != null;

    /// <summary>The seed the run was started with (the master seed).</summary>
    public static int Seed => Current.Seed;

    /// <summary>The generator itself, for code that takes a <see cref="Random"/>.</summary>
    public static Random Generator => Current.Generator;

    /// <summary>Restarts the sequence from the seed.</summary>
    public static void SetSeed(int seed)
    {
        FlowStream.Value = new SeededStream(seed, new SeededRandom(seed));
        EngineLog.Debug($"Global random seed {seed}");
    }

    /// <summary>Draws from this generator in this flow from now on; <see cref="Seed"/> stays the run's.</summary>
    public static void Use(Random generator) => FlowStream.Value = new SeededStream(Current.Seed, generator);

    /// <summary>A whole number from min up to, not including, max; min itself when max is not above it.</summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        var stream = Current;
        lock (stream.Gate)
        {
            return maxExclusive <= minInclusive ? minInclusive : stream.Generator.Next(minInclusive, maxExclusive);
        }
    }

    /// <summary>A float from min up to max.</summary>
    public static float Range(float min, float max)
    {
        var stream = Current;
        lock (stream.Gate)
        {
            return min + (float)stream.Generator.NextDouble() * (max - min);
        }
    }

    /// <summary>A float from 0 up to, not including, 1.</summary>
    public static float Value
    {
        get
        {
            var stream = Current;
            lock (stream.Gate)
            {
                return stream.Generator.NextSingle();
            }
        }
    }

    private sealed class SeededStream(int seed, Random generator)
    {
        public int Seed { get; } = seed;

        public Random Generator { get; } = generator;

        public Lock Gate { get; } = new();
    }
}
