/*
 * Checks the lookups for relations between clubs: profiles, their detail tables, star caps and
 * training exchange outputs. The tests read the fixture tables through Cfg, and ConfigWorld
 * gathers reported data errors in Errors, which shows whether a miss was silent or logged.
 */
namespace Vantrel.Game.Tests.Config;

public class ClubRelationLookupTests
{
    [Fact]
    public void Profiles_are_silent_when_missing_and_the_tables_log()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        Assert.Equal("m1", cfg.GetCfgCommunication("friendly")!.money);
        Assert.Null(cfg.GetCfgCommunication("hostile"));
        // Must stand before the failing table lookups below, since Errors only grows; here it
        // proves that the missing profile reported nothing.
        Assert.Empty(world.Errors);
        Assert.NotNull(cfg.GetCfgCommunicationMoney("m1"));
        Assert.NotNull(cfg.GetCfgCommunicationExp("e1"));
        Assert.NotNull(cfg.GetCfgCommunicationSkill("s1"));
        Assert.NotNull(cfg.GetCfgCommunicationValue(1));
        Assert.NotNull(cfg.GetCfgCommunicationInfo(1));
        Assert.Null(cfg.GetCfgCommunicationMoney("x"));
        Assert.Null(cfg.GetCfgCommunicationExp("x"));
        Assert.Null(cfg.GetCfgCommunicationSkill("x"));
        Assert.Null(cfg.GetCfgCommunicationValue(9));
        Assert.Null(cfg.GetCfgCommunicationInfo(9));
        // The list is compared whole, so the number of errors, their order of calls and their
        // exact spelling all count.
        Assert.Equal(
            [
                "Connot find CfgCommunicationMoney : x", "Connot find CfgCommunicationExp : x", "Connot find CfgCommunicationSkill : x",
                "Connot find CfgCommunicationValue : 9", "Cannot find CfgCommunicationInfo id : 9",
            ],
            world.Errors);
    }

    /// <summary>
    /// Leagues 1 and 2 have caps of their own; league 4 gets the fallback of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f)]
    [InlineData(2, 3.5f)]
    [InlineData(4, 1f)]
    public void The_star_cap_falls_back_to_1(int league, float cap)
    {
        using var world = new ConfigWorld();
        Assert.Equal(cap, world.Cfg.GetCfgCommunicationLimitStar(league));
    }

    [Fact]
    public void Training_exchange_outputs_are_inclusive_ranges()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // The fixed seed makes the 200 rounds repeat exactly from run to run.
        var generator = new Random(11);
        var seen = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(3, cfg.GetCfgCommunicationTrainHeroOutput(1, true, generator));
            seen.Add(cfg.GetCfgCommunicationTrainExpOutput(1, true, generator));
            Assert.InRange(cfg.GetCfgCommunicationTrainHeroOutput(1, false, generator), 1, 2);
        }
        // Both 8 and 9 must turn up. As the upper bound of Random.Next is exclusive, a draw that
        // passed 9 unchanged would never yield it.
        Assert.Equal([8, 9], seen.Order());
        // An unknown id gives 0 instead of an exception.
        Assert.Equal(0, cfg.GetCfgCommunicationTrainHeroOutput(7, true, generator));
        Assert.Equal(0, cfg.GetCfgCommunicationTrainExpOutput(7, false, generator));
    }
}
