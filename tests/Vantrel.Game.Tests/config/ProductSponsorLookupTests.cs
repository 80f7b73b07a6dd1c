/*
 * Tests the registry's lookups for payback, follower, product, sponsor and cup rows. Each test
 * builds its own ConfigWorld, reads the registry through its Cfg property and compares the answers
 * with that world's tables. The lookups find rows by range, by key or by 1-based position, and
 * they report a miss in different ways: a fixed error name with a slider of 0, null, a score of 0,
 * or an exception. The expected values hold that difference in place, so a change to how one
 * lookup handles a miss shows up here.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class ProductSponsorLookupTests
{
    /// <summary>
    /// Name and slider come from two separate calls that must settle on the same row. The value 20
    /// still belongs to payback.low and 21 already to payback.mid, while 35 lies in no range and
    /// gives the error name with slider 0.
    /// </summary>
    [Theory]
    [InlineData(10, "payback.low", 0.2f)]
    [InlineData(20, "payback.low", 0.2f)]
    [InlineData(21, "payback.mid", 0.5f)]
    [InlineData(40, "payback.single", 0.9f)]
    [InlineData(35, "CfgPeripheralProduct Error", 0f)]
    public void Payback_ranges_are_inclusive_and_the_first_row_wins(int value, string name, float slider)
    {
        using var world = new ConfigWorld();
        Assert.Equal(name, world.Cfg.GetPaybackName(value));
        Assert.Equal(slider, world.Cfg.GetPaybacSlider(value));
    }

    [Fact]
    public void The_float_range_tables_answer_the_same_way()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal("dislike.low", cfg.GetFollowerDislikeName(0.5f));
        Assert.Equal(0.1f, cfg.GetFollowerDislikeSlider(0f));
        // The upper bound is inclusive, so 0.5 is found and 0.6 is not. A miss gives the same
        // error name as the payback lookup.
        Assert.Equal("CfgPeripheralProduct Error", cfg.GetFollowerDislikeName(0.6f));
        Assert.Equal(0f, cfg.GetFollowerDislikeSlider(0.6f));
        Assert.Equal("consume.mid", cfg.GetPsychologicalConsumptionName(2f));
        Assert.Equal("CfgPeripheralProduct Error", cfg.GetPsychologicalConsumptionName(3f));
        Assert.Equal(0f, cfg.GetPsychologicalConsumptionSlider(1f));
        // A miss in these tables leaves the error log empty, so the returned name or the zero
        // slider is its only sign.
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Products_and_sponsors_by_key_end_the_operation_when_missing()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(50, cfg.GetPeripheralProduct(1).backMoney);
        // The registry hands out the table's own map, not a copy, so a change made through either
        // is seen through both.
        Assert.Same(cfg.AllPeripherals.PeripheralProduct, cfg.PeripheralProduct);
        Assert.Equal("payback.low", cfg.GetMaiback(1).name);
        Assert.Equal("sponsor.seven", cfg.GetSponsor(7).name);
        Assert.Throws<KeyNotFoundException>(() => cfg.GetPeripheralProduct(2));
        Assert.Throws<KeyNotFoundException>(() => cfg.GetMaiback(9));
        Assert.Throws<KeyNotFoundException>(() => cfg.GetSponsor(8));
    }

    [Fact]
    public void Sponsor_contracts_by_level_and_id()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(2000, cfg.GetSponsorContract(1, 2)!.money);
        // A missing id inside a known level gives null, but a missing level throws, with or
        // without an id.
        Assert.Null(cfg.GetSponsorContract(1, 3));
        Assert.Throws<KeyNotFoundException>(() => cfg.GetSponsorContract(2, 1));
        Assert.Equal(2, cfg.GetSponsorContract(1).Count);
        Assert.Throws<KeyNotFoundException>(() => cfg.GetSponsorContract(2));
    }

    [Fact]
    public void Contract_weights_go_by_1_based_rank_range()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // The rank picks a position in the list and is not matched against rankRange: rank 1 gives
        // the row whose rankRange is 9. Rank 0 is therefore out of range, while the unknown first
        // key 3 fails in the map.
        Assert.Equal(9, cfg.GetContractWeight(1, 1).rankRange);
        Assert.Equal(2, cfg.GetContractWeight(1, 2).rankRange);
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetContractWeight(1, 0));
        Assert.Throws<KeyNotFoundException>(() => cfg.GetContractWeight(3, 1));
    }

    /// <summary>
    /// Ranks between two steps take the next one up: 4 scores 4, but 5 already scores 8. Ranks past
    /// 16, zero and negative ranks score 0 and do not throw.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    [InlineData(16, 16)]
    [InlineData(17, 0)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void Cup_sponsor_score_uses_the_first_row_of_the_cup_type(int rank, int score)
    {
        using var world = new ConfigWorld();
        Assert.Equal(score, world.Cfg.GetCupSponsorScore(EMCupType.WORLD, rank));
        Assert.Equal(0, world.Cfg.GetCupSponsorScore(EMCupType.MINI, 1));
    }

    [Fact]
    public void Score_media_is_the_first_row_of_the_cup_type()
    {
        using var world = new ConfigWorld();
        Assert.Equal(2, world.Cfg.GetScoreMedia(EMCupType.WORLD)!.mediacount);
        Assert.Null(world.Cfg.GetScoreMedia(EMCupType.AREA));
    }
}
