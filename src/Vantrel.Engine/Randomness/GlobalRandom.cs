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
    private static readonly object Gate = new();
    private static SeededRandom _generator = new(0);

    static GlobalRandom()
    {
        SetSeed(System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue));
    }

    /// <summary>The seed the run was started with (the master seed).</summary>
    public static int Seed { get; private set; }

    /// <summary>The generator itself, for code that takes a <see cref="Random"/>.</summary>
    public static SeededRandom Generator
    {
        get
        {
            lock (Gate)
            {
                return _generator;
            }
        }
    }

    /// <summary>Restarts the sequence from the seed.</summary>
    public static void SetSeed(int seed)
    {
        lock (Gate)
        {
            Seed = seed;
            _generator = new SeededRandom(seed);
        }
        EngineLog.Debug($"Global random seed {seed}");
    }

    /// <summary>Draws from this generator from now on; <see cref="Seed"/> stays the run's.</summary>
    public static void Use(SeededRandom generator)
    {
        lock (Gate)
        {
            _generator = generator;
        }
    }

    /// <summary>A whole number from min up to, not including, max; min itself when max is not above it.</summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        lock (Gate)
        {
            return maxExclusive <= minInclusive ? minInclusive : _generator.Next(minInclusive, maxExclusive);
        }
    }

    /// <summary>A float from min up to max.</summary>
    public static float Range(float min, float max)
    {
        lock (Gate)
        {
            return min + (float)_generator.NextDouble() * (max - min);
        }
    }

    /// <summary>A float from 0 up to, not including, 1.</summary>
    public static float Value
    {
        get
        {
            lock (Gate)
            {
                return _generator.NextSingle();
            }
        }
    }
}
