namespace VantrelFramework.Runtime;

public static partial class Utility
{
    /// <summary>The framework's own generator, seeded from the clock until <see cref="SetSeed"/> replaces it.</summary>
    public static class Random
    {
        private static readonly System.Random ProcessRandom = new((int)System.DateTime.Now.Ticks);

        // A seed set by a run holds for its own flow, so runs side by side keep their sequences.
        private static readonly AsyncLocal<System.Random?> FlowRandom = new();

        private static System.Random s_Random => FlowRandom.Value ?? ProcessRandom;

        public static void SetSeed(int seed) => FlowRandom.Value = new System.Random(seed);

        public static int GetRandom() => s_Random.Next();

        public static int GetRandom(int maxValue) => s_Random.Next(maxValue);

        public static int GetRandom(int minValue, int maxValue) => s_Random.Next(minValue, maxValue);

        /// <summary>Both bounds included, from the engine's global generator.</summary>
        public static float GetRandom(float minValue, float maxValue) => Vantrel.Engine.Randomness.GlobalRandom.Range(minValue, maxValue);

        public static int GetRandomInclusive(int minValue, int maxValue) => s_Random.Next(minValue, maxValue + 1);

        public static int GetRandomInRange(int value1, int value2) =>
            s_Random.Next(System.Math.Min(value1, value2), System.Math.Max(value1, value2));

        public static double GetRandomDouble() => s_Random.NextDouble();

        public static void GetRandomBytes(byte[] buffer) => s_Random.NextBytes(buffer);

        /// <summary>Shuffles the first <paramref name="length"/> elements in place, from the end.</summary>
        public static void RealRandomArray<T>(T[] array, int length)
        {
            for (var k = length; k >= 2; k--)
            {
                var j = GetRandom(k);
                (array[k - 1], array[j]) = (array[j], array[k - 1]);
            }
        }

        public static T GetRandom<T>() where T : struct, Enum
        {
            var values = Enum.GetValues<T>().OrderBy(v => v).ToArray();
            return values[GetRandom(values.Length)];
        }

        /// <summary>A fill origin for an image fill method: two for the straight fills, four for the radial ones.</summary>
        public static int GetRandomFillOrigin(int fillMethod) => fillMethod switch
        {
            0 or 1 => GetRandom(2),
            2 or 3 or 4 => GetRandom(4),
            _ => 0,
        };
    }
}
