/*
 * Checks the seeded generator: continuing from a copied state, deriving separate streams from one
 * master seed, and the bounds of each kind of draw. Draws takes a mixed sample from a generator,
 * so two generators agree only if whole, fractional and 64-bit draws all match.
 */
using Vantrel.Engine.Randomness;

namespace Vantrel.Engine.Tests.Randomness;

public class SeededRandomTests
{
    [Fact]
    public void A_copied_state_draws_on_exactly_as_the_original()
    {
        var original = new SeededRandom(42);
        original.Next();
        original.NextDouble();
        // Two draws have already moved the original on, so the copy must continue from the current
        // state and not restart from seed 42.
        var copy = new SeededRandom(new RandomStreamState { state = original.State.state });

        Assert.Equal(Draws(original), Draws(copy));
    }

    [Fact]
    public void Streams_of_one_master_seed_differ_and_repeat()
    {
        var seeds = Enumerable.Range(1, 4).Select(stream => SeededRandom.DeriveSeed(7, stream)).ToList();

        Assert.Equal(seeds, Enumerable.Range(1, 4).Select(stream => SeededRandom.DeriveSeed(7, stream)));
        Assert.Equal(4, seeds.Distinct().Count());
        Assert.NotEqual(SeededRandom.DeriveSeed(7, 1), SeededRandom.DeriveSeed(8, 1));
    }

    [Fact]
    public void Draws_keep_to_their_bounds()
    {
        var random = new SeededRandom(-5);
        for (var i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Next(), 0, int.MaxValue - 1);
            Assert.InRange(random.Next(3), 0, 2);
            // This span is 4294967295, more than an int holds, so subtracting the bounds in int
            // arithmetic would overflow.
            Assert.InRange(random.Next(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
            Assert.InRange(random.Next(-2, 3), -2, 2);
            Assert.InRange(random.NextDouble(), 0.0, 0.9999999999);
            Assert.InRange(random.NextSingle(), 0f, 0.99999994f);
            Assert.InRange(random.NextInt64(10, 20), 10, 19);
        }
        // Equal bounds give the bound itself and a limit of 0 gives 0; only reversed bounds throw.
        Assert.Equal(5, random.Next(5, 5));
        Assert.Equal(0, random.Next(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(3, 2));
    }

    /// <summary>
    /// Taking the base type Random sends the draws through SeededRandom's overrides.
    /// </summary>
    private static List<double> Draws(Random random) =>
        Enumerable.Range(0, 30).Select(i => i % 3 == 0 ? random.Next(100) : i % 3 == 1 ? random.NextDouble() : random.NextInt64()).ToList();
}
