/*
 * Checks that the shared random source repeats for a seed and keeps to its ranges. GlobalRandom is
 * static, so each test sets the seed before drawing.
 */
using Vantrel.Engine.Randomness;

namespace Vantrel.Engine.Tests.Randomness;

public class GlobalRandomTests
{
    [Fact]
    public void SameSeedRepeatsTheSequence()
    {
        GlobalRandom.SetSeed(1234);
        var first = Draw();
        GlobalRandom.SetSeed(1234);
        var second = Draw();
        GlobalRandom.SetSeed(4321);
        var other = Draw();

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
        Assert.Equal(4321, GlobalRandom.Seed);
    }

    [Fact]
    public void RangesStayInsideTheirBounds()
    {
        GlobalRandom.SetSeed(7);
        for (var i = 0; i < 1000; i++)
        {
            // The whole-number range leaves out its upper bound, so 4 must not appear; the float
            // range may reach it.
            Assert.InRange(GlobalRandom.Range(-3, 4), -3, 3);
            Assert.InRange(GlobalRandom.Range(2f, 5f), 2f, 5f);
            // 0.99999994 is the largest float below 1.
            Assert.InRange(GlobalRandom.Value, 0f, 0.99999994f);
        }
        Assert.Equal(5, GlobalRandom.Range(5, 5));
    }

    private static List<double> Draw() =>
        Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? GlobalRandom.Range(0, 1000) : (double)GlobalRandom.Value).ToList();
}
