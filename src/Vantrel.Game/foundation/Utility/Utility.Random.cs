namespace VantrelGame;

public static partial class Utility
{
    /// <summary>
    /// An integer in [aMin, aMax) from one plain draw of the generator; equal bounds give aMin without a draw.
    /// The number of draws matters: seeded generators must repeat their sequence for the same calls.
    /// </summary>
    public static int Random(System.Random generator, int aMin, int aMax)
    {
        var range = aMax - aMin;
        if (range == 0)
        {
            return aMin;
        }
        return aMin + generator.Next() % range;
    }

    /// <summary>A float in [aMin, aMax) from one fraction draw; equal bounds give aMin without a draw.</summary>
    public static float Random(System.Random generator, float aMin, float aMax)
    {
        var range = aMax - aMin;
        if (range == 0f)
        {
            return aMin;
        }
        return range * (float)generator.NextDouble() + aMin;
    }

    /// <summary>
    /// One of the items that match, drawn as a list of them would be indexed (one draw over their count), without
    /// building the list; none matching gives false without a draw.
    /// </summary>
    public static bool TryRandomMatching<T, TState>(System.Random generator, IEnumerable<T> items, TState state, Func<T, TState, bool> match, out T picked)
    {
        var count = 0;
        foreach (var item in items)
        {
            count += match(item, state) ? 1 : 0;
        }
        var k = count == 0 ? -1 : Random(generator, 0, count);
        foreach (var item in items)
        {
            if (match(item, state) && k-- == 0)
            {
                picked = item;
                return true;
            }
        }
        picked = default!;
        return false;
    }

    public static bool RandomValid(System.Random generator, int aMin, int aMax, int chance) =>
        chance >= Random(generator, aMin, aMax);

    public static bool RandomValid(System.Random generator, float aMin, float aMax, float chance) =>
        chance >= Random(generator, aMin, aMax);

    /// <summary>
    /// Replaces the list with a new shuffled one: each element is inserted at a drawn index, then the first
    /// element is moved once more; n elements cost n + 1 draws. An empty list stays empty without a draw.
    /// </summary>
    public static void Shuffle<T>(System.Random generator, ref List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        if (list.Count == 0)
        {
            list = shuffled;
            return;
        }
        foreach (var item in list)
        {
            shuffled.Insert(generator.Next(0, shuffled.Count), item);
        }
        var first = list[0];
        shuffled.Remove(first);
        shuffled.Insert(generator.Next(0, shuffled.Count), first);
        list = shuffled;
    }
}
