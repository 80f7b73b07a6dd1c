/*
 * Tests the lookups for endurance, mental and physical bands, for injuries and for morale. Bands
 * are found by value, injuries by 1-based position or by a weighted draw. The draw takes its
 * numbers from GlobalRandom, which the tests replace with a fixed or seeded source to get
 * repeatable results.
 */
using Vantrel.Engine.Randomness;

namespace Vantrel.Game.Tests.Config;

public class StatusLookupTests
{
    /// <summary>
    /// Band 1 ends at 30 and band 2 starts at 31. Values outside the scale take the nearest end
    /// band: -5 gives 1 and 150 gives 3.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(-5, 1)]
    [InlineData(150, 3)]
    public void Endurance_bands(int endurance, int band)
    {
        using var world = new ConfigWorld();
        Assert.Equal(band, world.Cfg.GetEnduranceCfg(endurance).id);
    }

    /// <summary>
    /// The value is a float, so it can fall between two bands: 30 is still band 1, but 30.5 moves
    /// up to band 2.
    /// </summary>
    [Theory]
    [InlineData(35f, 2)]
    [InlineData(30.5f, 2)]
    [InlineData(30f, 1)]
    public void A_mental_value_in_a_gap_takes_the_band_above(float value, int band)
    {
        using var world = new ConfigWorld();
        Assert.Equal(band, world.Cfg.GetMentalCfg(value).id);
        Assert.Equal(value <= 50f ? 1 : 2, world.Cfg.GetPhysicalCfg(value).id);
    }

    [Fact]
    public void Injuries_go_by_1_based_position()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal("injury.knee", cfg.GetPhysicalInjure(1).name);
        Assert.Equal("injury.stress", cfg.GetMentalInjure(1).name);
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetPhysicalInjure(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetMentalInjure(2));
    }

    [Theory]
    [InlineData(0.39f, "injury.knee")]
    [InlineData(0.6f, "injury.wrist")]
    [InlineData(0.85f, "injury.back")]
    public void Random_injuries_are_weighted_by_their_probabilities(float unitDraw, string injury)
    {
        using var world = new ConfigWorld();
        // A known draw makes the pick predictable: rising draws move from knee to wrist to back.
        // The mental table has a single row, so its result does not depend on the draw.
        GlobalRandom.Use(new FixedRandom(unitDraw));
        Assert.Equal(injury, world.Cfg.GetRandomPhysicalInjure().name);
        Assert.Equal("injury.stress", world.Cfg.GetRandomMentalInjure().name);
    }

    [Fact]
    public void Weighted_injuries_come_in_their_proportions()
    {
        using var world = new ConfigWorld();
        // The seed makes the run repeatable. Of 10000 draws about 2000 should be back and 3000
        // wrist injuries; the margin of 300 is over six standard deviations.
        GlobalRandom.Use(new Random(9));
        var counts = Enumerable.Range(0, 10000).Select(_ => world.Cfg.GetRandomPhysicalInjure().name).CountBy(n => n).ToDictionary();
        Assert.InRange(counts["injury.back"], 1700, 2300);
        Assert.InRange(counts["injury.wrist"], 2700, 3300);
    }

    /// <summary>
    /// The comparison is strict: 90 gives 2, but 80 itself still gives 1.
    /// </summary>
    [Theory]
    [InlineData(90, 2)]
    [InlineData(60, 1)]
    [InlineData(40, 0)]
    [InlineData(80, 1)]
    public void Endurance_morale_is_the_first_row_below_the_value(int endurance, int morale)
    {
        using var world = new ConfigWorld();
        Assert.Equal(morale, world.Cfg.GetEnduranceMorale(endurance));
    }

    /// <summary>
    /// Only NextSingle is fixed. A pick that drew through another Random method would no longer
    /// follow unitDraw.
    /// </summary>
    private sealed class FixedRandom(float unitDraw) : Random
    {
        public override float NextSingle() => unitDraw;
    }
}
