/*
 * Pins how many random numbers the Utility helpers consume and how they turn them into results,
 * because an extra draw would shift every later value of a seeded generator. TestRandom counts the
 * draws and can answer fixed values, which makes the arithmetic checkable by hand; plain seeded
 * Random instances check repeatability.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class RandomDrawTests
{
    [Fact]
    public void EqualBoundsGiveTheMinimumWithoutADraw()
    {
        var generator = new TestRandom();
        Assert.Equal(5, Utility.Random(generator, 5, 5));
        Assert.Equal(2.5f, Utility.Random(generator, 2.5f, 2.5f));
        Assert.True(Utility.RandomValid(generator, 4, 4, 4));
        Assert.Equal(0, generator.Draws);
        // The base sequence must be untouched: TestRandom's default seed is 7, so its first number
        // equals that of a new Random(7). Draws is checked earlier because this call raises it.
        Assert.Equal(new Random(7).Next(), generator.Next());
    }

    /// <summary>
    /// Computes min + draw % (max - min): 3 + 17 % 7 is 6, and -5 + 2,147,483,646 % 10 is 1. With
    /// swapped bounds the remainder keeps the sign of the draw, so 10 + 17 % -7 is 13.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 123, 0)]
    [InlineData(3, 10, 17, 6)]
    [InlineData(-5, 5, 2_147_483_646, 1)]
    [InlineData(10, 3, 17, 13)]
    public void IntegerDrawIsMinimumPlusPlainDrawModuloRange(int min, int max, int draw, int expected)
    {
        var generator = new TestRandom { FixedNext = draw };
        Assert.Equal(expected, Utility.Random(generator, min, max));
        Assert.Equal(1, generator.Draws);
    }

    [Fact]
    public void IntegerDrawNeverReachesTheMaximum()
    {
        var generator = new TestRandom(42);
        // With 2,000 draws over four values, every allowed one turns up, and the exclusive maximum
        // 4 must be missing.
        var seen = Enumerable.Range(0, 2000).Select(_ => Utility.Random(generator, 0, 4)).ToHashSet();
        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    [Fact]
    public void FloatDrawScalesOneFraction()
    {
        var generator = new TestRandom { FixedFraction = 0.25 };
        // The single fraction spans the range: 2 + 0.25 * (4 - 2) = 2.5.
        Assert.Equal(2.5f, Utility.Random(generator, 2f, 4f));
        Assert.Equal(1, generator.Draws);
    }

    [Fact]
    public void ChanceOfTheWholeRangeAlwaysHoldsAndBelowItNever()
    {
        var generator = new TestRandom(3);
        for (var i = 0; i < 500; i++)
        {
            // A chance equal to the maximum holds for any draw, and one below the minimum for
            // none, whatever the seed.
            Assert.True(Utility.RandomValid(generator, 0, 100, 100));
            Assert.False(Utility.RandomValid(generator, 0, 100, -1));
        }
    }

    [Fact]
    public void SeededGeneratorsRepeatTheirSequence()
    {
        var a = new Random(99);
        var b = new Random(99);
        // The upper bound grows with each step, so both sequences must agree across changing
        // ranges.
        var first = Enumerable.Range(0, 20).Select(i => Utility.Random(a, 0, 50 + i)).ToList();
        var second = Enumerable.Range(0, 20).Select(i => Utility.Random(b, 0, 50 + i)).ToList();
        Assert.Equal(first, second);
    }

    [Fact]
    public void ShuffleMakesANewListWithNPlusOneDraws()
    {
        // Answering 0 to bounded draws fixes the outcome: three elements take four draws and come
        // out as a, c, b.
        var generator = new TestRandom { FixedBounded = 0 };
        var original = new List<string> { "a", "b", "c" };
        // A second reference to the same list shows that Shuffle replaces the ref argument and
        // leaves the original's contents alone.
        var list = original;

        Utility.Shuffle(generator, ref list);

        Assert.Equal(["a", "c", "b"], list);
        Assert.Equal(["a", "b", "c"], original);
        Assert.NotSame(original, list);
        Assert.Equal(4, generator.Draws);
    }

    [Fact]
    public void ShuffleOfOneElementDrawsTwiceAndOfNoneNever()
    {
        var generator = new TestRandom();
        var one = new List<int> { 9 };
        Utility.Shuffle(generator, ref one);
        Assert.Equal([9], one);
        Assert.Equal(2, generator.Draws);

        var none = new List<int>();
        Utility.Shuffle(generator, ref none);
        Assert.Empty(none);
        // The generator is shared with the one-element case, so an unchanged total of 2 means the
        // empty list cost no draw.
        Assert.Equal(2, generator.Draws);
    }
}
