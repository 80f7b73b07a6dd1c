/*
 * Tests the registry's hero side: heroes by role, the draw index, equipment stages, buffs, strong
 * periods and the reference check on the hero table. Expected values come from the fixture heroes
 * 101 to 105 or from a plain scan of the same table. Two sinks are read: world.Log holds entries
 * with their level, and world.Errors holds error texts, and a miss may appear in one and not in
 * the other. Some tests change the tables in place, which stays within their own ConfigWorld.
 */
using Vantrel.Engine.Diagnostics;
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class HeroLookupTests
{
    /// <summary>
    /// NONE means no filter and returns all five heroes, while a role that no hero carries under
    /// that exact name gives an empty list.
    /// </summary>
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

    /// <summary>What a member's roll draws among: each role's heroes and each type's skills in table order, indexed again once a table grew.</summary>
    [Fact]
    public void The_draw_index_holds_the_heroes_of_each_role_and_the_skills_of_each_type_in_table_order()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        var tables = cfg.AllHeros;
        foreach (var character in Enum.GetValues<EMCharacter>())
        {
            // The index takes null where the enum has NONE, so the value is translated before the
            // two are compared.
            Assert.Equal(cfg.GetHeroByCharacter(character), tables.DrawIndex.HeroesOfRole(character == EMCharacter.NONE ? null : character.ToString()));
        }
        foreach (var type in Enum.GetValues<EMMobaSkillType>())
        {
            // A plain scan in table order is the reference. A member's roll picks by position, so
            // a different order would change what a given seed draws.
            Assert.Equal(tables.CfgMobaSkill.Values.Where(s => s.skillType == type), tables.DrawIndex.SkillsOfType(type));
        }

        // Added after the loops above have already used the index, so an index built once and kept
        // would not hold skill 9001.
        tables.CfgMobaSkill[9001] = new CFGMobaSkill { id = 9001, skillType = EMMobaSkillType.Protect };

        Assert.Equal(9001, tables.DrawIndex.SkillsOfType(EMMobaSkillType.Protect)[^1].id);
    }

    [Fact]
    public void The_shipped_hero_table_references_only_what_it_holds()
    {
        using var world = new ConfigWorld(ConfigWorld.RepositoryContent());
        Assert.Empty(world.Cfg.CheckChampionData());
    }

    [Fact]
    public void The_hero_check_lists_each_reference_the_tables_lack_and_warns_of_it()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // Taken before the edits, so that anything the fixture itself lacks is subtracted by
        // Except below.
        var before = cfg.CheckChampionData();
        var hero = cfg.AllHeros.Champions.Values.First();
        hero.partnerChampions = [.. hero.partnerChampions, 9999];
        hero.strongTerm = [.. hero.strongTerm, "nowhere"];
        hero.keyLevels = [];
        // The buff id is reported even though keyLevels is empty.
        hero.keyLevelsBufferID = [8888];

        var missing = cfg.CheckChampionData().Except(before).ToList();

        // Findings come in the order buffs, strong periods, heroes, not in the order of the edits
        // above. The slice cuts the "hero N: " prefix, which the next assertion checks.
        Assert.Equal(["key-level buff 8888", "strong period nowhere", "partner or restrained hero 9999"], missing.Select(m => m[(m.IndexOf(": ") + 2)..]));
        Assert.All(missing, m => Assert.StartsWith("hero " + hero.id + ": ", m));
        Assert.Contains((LogLevel.Warning, "Hero table: hero " + hero.id + ": partner or restrained hero 9999 is missing."), world.Log);
    }

    [Fact]
    public void Heroes_carrying_every_role_or_an_engine_error()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // A hero must carry all the roles given, so hero 102, a Tank too, drops out when Support
        // is added. An empty list sets no condition and returns all heroes.
        Assert.Equal([101], cfg.GetTargetTypeHeroes(["Tank", "Support"]));
        Assert.Equal([101, 102, 103, 104, 105], cfg.GetTargetTypeHeroes([]));
        Assert.Empty(cfg.GetTargetTypeHeroes(["Tank", "Shooter"]));
        Assert.Contains((LogLevel.Error, "There is no hero witch is  Tank Shooter"), world.Log);
        // The miss is written to the log at Error level yet does not show up in Errors.
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// The comparison is strict: 1000 gold still gets the stage at 0, and 1001 reaches the stage at
    /// 1000. With 0 gold not even the stage at 0 lies below, so the result is null.
    /// </summary>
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
        // The build9 message appears twice because the list lookup and the stage lookup each
        // report it. The strong period "late" left no entry.
        Assert.Equal(["CfgChampionBuffs null! id: 2", "List<CfgEquipmentResData> null! id: build9", "List<CfgEquipmentResData> null! id: build9"], world.Errors);
    }

    [Fact]
    public void Reverse_restraints_follow_table_order_and_a_rerun_adds_nothing()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        cfg.AddBeRestraint();
        // Without a check for existing entries the second run would leave 101, 104, 101, 104 on
        // hero 102.
        cfg.AddBeRestraint();
        Assert.Equal([101, 104], cfg.AllHeros.Champions[102].beDebuffChampions);
        Assert.Equal([103], cfg.AllHeros.Champions[101].beDebuffChampions);
    }
}
