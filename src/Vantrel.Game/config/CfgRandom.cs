namespace VantrelGame;

/// <summary>
/// The bounded draws the lookups make, drawing exactly as the game's shared random functions do
/// (equal bounds draw nothing), so seeded picks repeat.
/// </summary>
public static class CfgRandom
{
    /// <summary>An integer in [min, max): one plain non-negative draw taken modulo the span.</summary>
    public static int Range(Random generator, int min, int max)
    {
        var span = max - min;
        return span == 0 ? min : min + generator.Next() % span;
    }

    /// <summary>A float in [min, max).</summary>
    public static float Range(Random generator, float min, float max)
    {
        var span = max - min;
        return span == 0f ? min : span * (float)generator.NextDouble() + min;
    }

    /// <summary>True when the chance is at least a float drawn from [min, max).</summary>
    public static bool Valid(Random generator, float min, float max, float chance) => chance >= Range(generator, min, max);
}
