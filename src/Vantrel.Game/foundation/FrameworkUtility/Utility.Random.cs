namespace VantrelFramework.Runtime;

public static partial class Utility
{
    /// <summary>The framework's draws: from the engine's seeded generator until <see cref="SetSeed"/> gives it one of its own.</summary>
    public static class Random
    {
        // A seed set by a run holds for its own flow, so runs side by side keep their sequences.
        private static readonly AsyncLocal<System.Random?> FlowRandom = new();

        private static System.Random Generator => FlowRandom.Value ?? Vantrel.Engine.Randomness.GlobalRandom.Generator;

        public static void SetSeed(int seed) => FlowRandom.Value = new Vantrel.Engine.Randomness.SeededRandom(seed);

        public static int GetRandom() => Generator.Next();

        public static int GetRandom(int maxValue) => Generator.Next(maxValue);

        public static int GetRandom(int minValue, int maxValue) => Generator.Next(minValue, maxValue);

        /// <summary>Both bounds included, from the engine's global generator.</summary>
        public static float GetRandom(float minValue, float maxValue) => Vantrel.Engine.Randomness.GlobalRandom.Range(minValue, maxValue);

        public static int GetRandomInclusive(int minValue, int maxValue) => Generator.Next(minValue, maxValue + 1);

        public static int GetRandomInRange(int value1, int value2) =>
            Generator.Next(System.Math.Min(value1, value2), System.Math.Max(value1, value2));

        public static double GetRandomDouble() => Generator.NextDouble();

        public static void GetRandomBytes(byte[] buffer) => Generator.NextBytes(buffer);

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
