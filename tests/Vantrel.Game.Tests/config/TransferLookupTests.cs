/*
 * Tests the lookups for cup points, contract attitudes, transfer settings and replies, and the
 * calculation of what a contract offer is worth. Cup points and attitudes depend on the order of
 * their rows, because the first row that fits wins. The worth of an offer draws its weights from
 * the contract clauses, which are read by position, so the clause list must be complete.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class TransferLookupTests
{
    /// <summary>
    /// A rating between two rows takes the lower one: 3.04 gives 5, just as 2.5 does. Below the
    /// rows, 1.9 still gives the minimum of 2.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 15)]
    [InlineData(3.04f, 5)]
    [InlineData(2.0f, 2)]
    [InlineData(2.5f, 5)]
    [InlineData(1.9f, 2)]
    public void Cup_points_come_from_the_first_row_at_or_below_the_rating_and_are_at_least_2(float rating, int points)
    {
        using var world = new ConfigWorld();
        Assert.Equal(points, world.Cfg.GetPlayerCupPoints(rating));
    }

    /// <summary>
    /// Here the search goes upwards: 0.6 takes row 2. A ratio above the rows, such as 1.2, falls
    /// back to the last one.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(1.0f, 3)]
    [InlineData(1.2f, 3)]
    [InlineData(0.1f, 1)]
    public void Contract_attitude_is_the_first_row_at_or_above_the_ratio_else_the_last(float ratio, int row)
    {
        using var world = new ConfigWorld();
        Assert.Equal(row, world.Cfg.GetConctractAttitude(ratio).id);
    }

    [Fact]
    public void Named_settings()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(30, cfg.GetTransferUnlockTime());
        Assert.Equal([1.1f, 1.3f], cfg.GetAIListingPrice());
        Assert.Equal([0.1f, 0.2f], cfg.GetFactorLisingPricePercent());
        Assert.Equal([1f, 2f], cfg.GetAIListingAmount());
        Assert.NotNull(cfg.GetTransferSetting("factorLisingPrice"));
        Assert.Null(cfg.GetTransferSetting("unknown"));
        // The general lookup gives null for an unknown name, but the named getter needs its row
        // and throws without it.
        cfg.AllTransferSettings.TransferSetting.Remove("aiListingPrice");
        Assert.Throws<KeyNotFoundException>(() => cfg.GetAIListingPrice());
    }

    [Fact]
    public void Contract_replies_give_two_texts_even_without_a_row()
    {
        using var world = new ConfigWorld();
        Assert.Equal(["reply.success", "happy"], world.Cfg.GetContractResponseAttitude(NegotiateContractResponseType.Success));
        // Two entries come back even when no row exists, so a caller can read both without
        // checking the length.
        Assert.Equal(["", ""], world.Cfg.GetContractResponseAttitude(NegotiateContractResponseType.Failed));
    }

    /// <summary>
    /// The salary counts in full, and the weighted fees are divided by seasons times 6. With one
    /// season a fee of 600 adds 50, which is 600 × 0.5 / 6. In the last case the weighted match and
    /// season amounts come to 18, and 18 / 6 gives 3.
    /// </summary>
    [Theory]
    [InlineData(1000L, 2, 0L, 0L, 0L, 1000f)]
    [InlineData(1000L, 1, 600L, 0L, 0L, 1050f)]
    [InlineData(0L, 1, 0L, 6L, 2L, 3f)]
    public void Offer_worth_spreads_the_weighted_fees_over_seasons_times_6(long salary, int seasons, long fee, long match, long season, float worth)
    {
        using var world = new ConfigWorld();
        Assert.Equal(worth, world.Cfg.GetContractOfferRealValue(salary, seasons, fee, match, season));
    }

    [Fact]
    public void An_offer_without_a_season_or_with_too_few_clauses_is_refused()
    {
        using var world = new ConfigWorld();
        // Zero seasons would make the divisor 0, so the offer is refused with an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Cfg.GetContractOfferRealValue(1000, 0, 0, 0, 0));
        var clauses = world.Cfg.AllPlayerDatas.CfgContractParam;
        // Leaves out the clause at index 5 by assigning a new list.
        world.Cfg.AllPlayerDatas.CfgContractParam = [.. clauses.Take(5), .. clauses.Skip(6)];
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Cfg.GetContractOfferRealValue(1000, 1, 0, 0, 0));
    }

    [Fact]
    public void Clause_selections_and_attitudes()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // Clauses are counted from 0 here, unlike the 1-based ranks and levels of other lookups.
        Assert.Equal([1f, 2f, 3f], cfg.GetContractSelection(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetContractSelection(6));
        Assert.Equal(["attitude.a"], cfg.GetTeamMemberContractClauseAttitude(1)!.attitude);
        Assert.Equal(["staff.attitude"], cfg.GetStaffContractClauseAttitude(1)!.attitude);
        Assert.Null(cfg.GetTeamMemberContractClauseAttitude(2));
        Assert.Null(cfg.GetStaffContractClauseAttitude(2));
    }
}
