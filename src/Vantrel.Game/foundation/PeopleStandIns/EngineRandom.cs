namespace VantrelGame;

/// <summary>The engine's global generator: one seeded object, fixed by tests so that a run repeats.</summary>
public static class EngineRandom
{
    public static System.Random Generator { get; private set; } = new(0);

    public static void Seed(int seed) => Generator = new System.Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    /// <summary>A float in [min, max], both ends possible.</summary>
    public static float Range(float min, float max) =>
        min + (max - min) * (float)(Generator.Next(0, (1 << 24) + 1) / (double)(1 << 24));

    public static float Value => Range(0f, 1f);
}
