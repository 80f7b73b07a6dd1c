/*
 * Tests how a publicity value becomes an impression level and a follower factor, and how
 * publicity, debuff and profit rows are found. Values are first clamped to the range the levels
 * cover and then matched to a level. Misses end in null, a log entry or an exception, depending on
 * the lookup.
 */
namespace Vantrel.Game.Tests.Config;

public class PublicityLookupTests
{
    /// <summary>
    /// Both ends are clamped: -50 counts as level 1 and 5000 as level 7. The factor grows by 0.1
    /// per level, so 250 gives level 3 and 1.3.
    /// </summary>
    [Theory]
    [InlineData(-50, 1)]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(250, 3)]
    [InlineData(1000, 7)]
    [InlineData(5000, 7)]
    public void Impression_values_are_clamped_and_found_by_key_order(int value, int level)
    {
        using var world = new ConfigWorld();
        Assert.Equal(level, world.Cfg.GetImpressionLevelByValue(value)!.impressionLevel);
        Assert.Equal(1 + 0.1f * level, world.Cfg.GetAddFollowPer(value));
    }

    [Fact]
    public void A_value_in_a_gap_is_logged_once_and_null()
    {
        using var world = new ConfigWorld();
        Assert.Null(world.Cfg.GetImpressionLevelByValue(410));
        // Compared before GetAddFollowPer runs, so the single entry is known to come from the
        // lookup above.
        Assert.Equal(["GetImpressionLevel null!"], world.Errors);
        Assert.Throws<InvalidOperationException>(() => world.Cfg.GetAddFollowPer(410));
    }

    [Fact]
    public void Impression_levels_by_key_end_the_operation_when_missing()
    {
        using var world = new ConfigWorld();
        Assert.Equal(["impression.4.effect"], world.Cfg.GetCurrentLevelDescripetion(4));
        Assert.Equal(5, world.Cfg.GetImpressionLevel(5).sponsorConut);
        Assert.Throws<KeyNotFoundException>(() => world.Cfg.GetImpressionLevel(8));
        // The lookup by value needs key 7 whatever the value is: without it even 10, which belongs
        // to level 1, throws.
        world.Cfg.AllMediaPublicity.ImpressionLevel.Remove(7);
        Assert.Throws<KeyNotFoundException>(() => world.Cfg.GetImpressionLevelByValue(10));
    }

    [Fact]
    public void Publicity_debuff_and_profit_rows()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(500, cfg.GetPubulicityData(1)!.cost);
        Assert.Equal(0.8f, cfg.GetDebuffData(2)!.value);
        Assert.Equal("profit.high", cfg.GetProfit(11)!.description);
        Assert.Null(cfg.GetProfit(51));
        // The missing profit row is silent, so the log is still empty here; the two misses below
        // add one entry each, in call order.
        Assert.Empty(world.Errors);
        Assert.Null(cfg.GetPubulicityData(2));
        Assert.Null(cfg.GetDebuffData(3));
        Assert.Equal(["CfgMediaPublicity null!", "CfgProfitDebuf null!"], world.Errors);
    }
}
