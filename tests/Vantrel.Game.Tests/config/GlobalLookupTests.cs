/*
 * Covers the registry's global parameters: tables indexed by level, fallbacks for levels outside
 * them, staff draws and plain fields. Whether a level counts from 0 or from 1, and whether a bad
 * one falls back or throws, differs from lookup to lookup. Draws go through the generator held by
 * GameManager, so a test seeds that shared instance before calling the lookup.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class GlobalLookupTests
{
    /// <summary>
    /// Level 1 reads the first entry, 10 and 3, and level 3 gives 40 and 9. Levels 0, -1 and 4 lie
    /// outside the table and get 30 and 7 without an exception.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 7)]
    [InlineData(1, 10, 3)]
    [InlineData(3, 40, 9)]
    [InlineData(4, 30, 7)]
    [InlineData(-1, 30, 7)]
    public void Research_cost_and_time_by_1_based_level_fall_back_to_30_and_7(int level, int consume, int days)
    {
        using var world = new ConfigWorld();
        Assert.Equal(consume, world.Cfg.GetHeroUnderstandConsume(level));
        Assert.Equal(days, world.Cfg.GetHeroUnderstandTime(level));
    }

    /// <summary>
    /// Attitudes count from 0, so 2 reads the third entry, 0.4. An attitude of 9 is past the end
    /// and gets 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(2, 0.4f)]
    [InlineData(3, 0.6f)]
    [InlineData(9, 0.6f)]
    public void Back_to_base_share_falls_back_to_0_6_past_the_table(int attitude, float expected)
    {
        using var world = new ConfigWorld();
        Assert.Equal(expected, world.Cfg.GetMobaBackBaseHpPercentByAttitude(attitude));
    }

    [Fact]
    public void A_negative_attitude_or_an_unknown_finance_level_ends_the_operation()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // Only the upper side has a fallback: -1 throws here, while the research lookups answer -1
        // with their defaults.
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetMobaBackBaseHpPercentByAttitude(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetInitialFinance(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetEndorsementLevel(-1));
    }

    [Fact]
    public void Finance_levels_are_0_based()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(100000L, cfg.GetInitialFinance(0));
        Assert.Equal(30, cfg.GetInitialFinanceCredit(2));
        Assert.Equal(1.2f, cfg.GetTrainingRecoveLevel(1));
        Assert.Equal([-10000L, -20000L, -30000L, -40000L], cfg.GetBreakUpNum());
    }

    [Fact]
    public void An_unknown_hero_gives_the_first_hero_and_is_logged()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        Assert.Equal(104, cfg.CfgGetHeroData(104)!.id);
        Assert.Empty(world.Errors);
        // The caller receives a usable hero with a different id, so the log entry naming 777 is
        // the only sign of the miss.
        Assert.Equal(101, cfg.CfgGetHeroData(777)!.id);
        Assert.Contains("777", Assert.Single(world.Errors));
        // With the table empty there is no first hero to fall back on, and the result becomes
        // null.
        cfg.AllHeros.Champions.Clear();
        Assert.Null(cfg.CfgGetHeroData(101));
    }

    [Fact]
    public void Starting_staff_draws_from_the_shared_generator_and_an_empty_pool_gives_minus_1()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        GameManager.Instance!._random = new Random(5);
        // A second Random with the same seed predicts the draw: its first Next() modulo the pool
        // size of 2 picks the coach.
        var expected = new[] { 1000001, 1000002 }[new Random(5).Next() % 2];

        // Asked before the coach on purpose: an empty pool must not use up a draw, or the coach
        // would be picked with the second number instead of the predicted first.
        Assert.Equal(-1, cfg.GetInitialObserver(1));
        Assert.Equal(expected, cfg.GetInitialCoach(1));
    }

    [Fact]
    public void Understanding_ranges_draw_in_min_to_max_and_equal_bounds_give_the_bound()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        GameManager.Instance!._random = new Random(1);
        for (var i = 0; i < 50; i++)
        {
            // This range has equal bounds, so the result is exactly 2 whatever the generator
            // gives. The other two must stay within their bounds on all 50 rounds.
            Assert.Equal(2f, cfg.GetAIPlayerCurrentUnderstanting());
            Assert.InRange(cfg.GetAIPlayerPotentialUnderstanting(), 10f, 20f);
            Assert.InRange(cfg.GetCurrentUnderstandPlayerByMatch(), 1f, 3f);
        }
    }

    [Fact]
    public void Plain_parameters_read_their_fields()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(0.8f, cfg.memberStartApearRate);
        Assert.Equal(0.3f, cfg.memberBenchAppearRate);
        Assert.Equal([1, 2, 3, 4], cfg.GetInitialClubPool());
        Assert.Equal([11, 12], cfg.GetFriendlyMatchOpponentClubPool());
        Assert.Equal(0.8f, cfg.GetPositionDebuffer());
        Assert.Equal((5, 3, 3), (cfg.GetSeekCostTime(), cfg.GetInvestigateCostTime(), cfg.GetBaseEnduranceRecover()));
        Assert.Equal([10011, 10012], cfg.GetInitialTrainingPlan(1));
        Assert.Equal(5f, cfg.GetRatingMagnification(1));
    }
}
