/*
 * Draws bounded random numbers from a generator the caller supplies, copies objects through JSON
 * and logs errors with a stack trace.
 */
using System.Text.Json;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>The bounded draws, deep copy and data-error report that the career code shares.</summary>
public static class Utility
{
    public static int Random(System.Random generator, int aMin, int aMax)
    {
        var range = aMax - aMin;
        if (range == 0)
        {
            // Equal bounds return before the remainder by zero and use up no draw, so the
            // generator's sequence does not move.
            return aMin;
        }
        var n = generator.Next();
        // The upper bound is left out: for 3 and 7, a draw of 10 gives 3 + 10 % 4 = 5.
        return aMin + Math.Abs(n % range);
    }

    public static float Random(System.Random generator, float aMin, float aMax)
    {
        var range = aMax - aMin;
        if (range == 0f)
        {
            return aMin;
        }
        var f = (float)generator.NextDouble();
        return range * f + aMin;
    }

    /// <summary>
    /// The comparison is inclusive, so a draw equal to chance passes.
    /// </summary>
    public static bool RandomValid(System.Random generator, int aMin, int aMax, int chance) =>
        chance >= Random(generator, aMin, aMax);

    public static bool RandomValid(System.Random generator, float aMin, float aMax, float chance) =>
        chance >= Random(generator, aMin, aMax);

    public static void LogError(string log) => EngineLog.Error(log + "\n" + Environment.StackTrace);

    public static T? Clone<T>(T? source) where T : class
    {
        if (source == null)
        {
            return null;
        }
        // Using the runtime type keeps a subclass's members when T is its base; only what the JSON
        // options serialise reaches the copy.
        var text = JsonSerializer.Serialize(source, source.GetType(), JsonDefaults.Options);
        return (T?)JsonSerializer.Deserialize(text, source.GetType(), JsonDefaults.Options);
    }
}
