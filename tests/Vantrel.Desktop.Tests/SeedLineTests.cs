/*
 * Checks the seed line for the log: without a given seed it names the drawn one and the option
 * repeating it, otherwise just the number.
 */
using Vantrel.Engine.Randomness;

namespace Vantrel.Desktop.Tests;

public class SeedLineTests
{
    [Fact]
    public void A_run_without_a_seed_logs_the_drawn_one_and_how_to_repeat_it()
    {
        var drawn = GlobalRandom.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal("Seed " + drawn + " drawn for this run; --seed " + drawn + " repeats it.", Program.SeedLine(null));
        Assert.Equal("Seed 42.", Program.SeedLine(42));
    }
}
