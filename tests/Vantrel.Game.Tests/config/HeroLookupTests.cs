using Vantrel.Engine.Diagnostics;
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class HeroLookupTests
{
    [Theory]
    [InlineData(EMCharacter.Tank, new[] { 101, 102 })]
    [InlineData(EMCharacter.Master, new[] { 103 })]
    [InlineData(EMCharacter.Fighters, new int[0])]
    [InlineData(EMCharacter.NONE, new[] { 101, 102, 103, 104, 105 })]
    public void Heroes_of_a_role_match_the_name_exactly(EMCharacter character, int[] heroes)
    {
        using var world = new ConfigWorld();
        Assert.Equal(heroes, world.Cfg.GetHeroByCharacter(character));
    }

    [Fact]
    public void Heroes_carrying_every_role_or_an_engine_error()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal([101], cfg.GetTargetTypeHeroes(["Tank", "Support"]));
        Assert.Equal([101, 102, 103, 104, 105], cfg.GetTargetTypeHeroes([]));
        Assert.Empty(cfg.GetTargetTypeHeroes(["Tank", "Shooter"]));
        Assert.Contains((LogLevel.Error, "There is no hero witch is  Tank Shooter"), world.Log);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 0)]
    [InlineData(1000, 0)]
    [InlineData(1001, 1000)]
    [InlineData(5000, 3000)]
    public void The_equipment_stage_is_the_richest_below_the_gold_owned(int gold, int? stage)
    {
        using var world = new ConfigWorld();
        Assert.Equal(stage, world.Cfg._cfgGetEquipmentResData("build1", gold)?.goldHave);
    }

    [Fact]
    public void Missing_buffs_and_builds_are_logged_and_strong_periods_are_silent()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(0.2f, cfg._cfgGetHeroBuffsData(1)!.atkBuff);
        Assert.Equal(600, cfg._cfgGetStrongPeriodData("early")!.endT);
        Assert.Equal(3, cfg._cfgGetEquipmentResDataList("build1")!.Count);
        Assert.Empty(world.Errors);
        Assert.Null(cfg._cfgGetStrongPeriodData("late"));
        Assert.Empty(world.Errors);
        Assert.Null(cfg._cfgGetHeroBuffsData(2));
        Assert.Null(cfg._cfgGetEquipmentResDataList("build9"));
        Assert.Null(cfg._cfgGetEquipmentResData("build9", 10));
        Assert.Equal(["CfgChampionBuffs null! id: 2", "List<CfgEquipmentResData> null! id: build9", "List<CfgEquipmentResData> null! id: build9"], world.Errors);
    }

    [Fact]
    public void Reverse_restraints_follow_table_order_and_a_rerun_adds_nothing()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        cfg.AddBeRestraint();
        cfg.AddBeRestraint();
        Assert.Equal([101, 104], cfg.AllHeros.Champions[102].beDebuffChampions);
        Assert.Equal([103], cfg.AllHeros.Champions[101].beDebuffChampions);
    }
}
