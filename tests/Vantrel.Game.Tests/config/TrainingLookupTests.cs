/*
 * Tests the lookups for recovery rows, AI training, training plans and top abilities. Two of them
 * use 1-based positions but treat a bad position differently: one throws, the other gives null. An
 * unknown plan id falls back to plan 10011, which therefore has to be in the table.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class TrainingLookupTests
{
    [Fact]
    public void Recovery_rows_go_by_1_based_position_and_out_of_range_is_an_error()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // The number is a position, not the row's level: position 1 holds the row with level 9.
        Assert.Equal(9, cfg.GetTrainingRecoverData(1).level);
        Assert.Equal(3f, cfg.GetTrainingRecoverData(2).recoverBodyPerDay);
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetTrainingRecoverData(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetTrainingRecoverData(3));
    }

    /// <summary>
    /// The position again decides, so league level 1 gives the row whose level is 5. Positions 0
    /// and 4 lie outside the table and give null.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 5)]
    [InlineData(3, 3)]
    [InlineData(4, null)]
    public void AI_training_by_1_based_league_level_or_null(int level, int? rowLevel)
    {
        using var world = new ConfigWorld();
        Assert.Equal(rowLevel, world.Cfg.GetAITrainingPlan(level)?.level);
    }

    [Fact]
    public void All_plans_are_the_MOBA_plans_above_10000_by_id()
    {
        using var world = new ConfigWorld();
        // The bound is exclusive, so 10000 and 9000 are left out. Sorting by id happens in the
        // result only; the table keeps its own order.
        Assert.Equal([10011, 10012], world.Cfg.GetAllTrainingPlan(EMGameType.MOBA).Select(p => p.id));
        Assert.Empty(world.Cfg.GetAllTrainingPlan(EMGameType.DEFAULT));
        Assert.Equal([10012, 9000, 10011, 10000], world.Cfg.AllTrainingData.TrainingData.Keys);
    }

    [Fact]
    public void An_unknown_plan_logs_once_and_gives_plan_10011()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(10012, cfg.GetTrainingPlanData(10012).id);
        Assert.Equal(10011, cfg.GetTrainingPlanData(4).id);
        Assert.Equal(["TrainingPlan no id: 4"], world.Errors);
        // The fallback is itself read by key, so without plan 10011 an unknown id throws.
        cfg.AllTrainingData.TrainingData.Remove(10011);
        Assert.Throws<KeyNotFoundException>(() => cfg.GetTrainingPlanData(4));
    }

    [Fact]
    public void The_top_ability_map_is_null_when_empty()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Same(cfg.AllTrainingData.TopHighData, cfg.GetThreeTopAbility());
        cfg.AllTrainingData.TopHighData.Clear();
        // An empty map is turned into null, so callers must check for null, not for a count of 0.
        Assert.Null(cfg.GetThreeTopAbility());
    }
}
