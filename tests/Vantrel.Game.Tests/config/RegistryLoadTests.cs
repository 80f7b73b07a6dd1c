/*
 * Tests how the configuration registry comes into being and what its tables look like afterwards.
 * The first read of a world's Cfg loads 22 assets, and the text table follows on the first frame,
 * which Host.Step runs; tests that need translated texts must therefore step once before asking
 * for them. Worlds on the shipped content share the loaded tables, while a table assigned to one
 * registry stays with that registry. The remaining tests cover the order of maps, the classes of
 * skill effects and the data derived while loading.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.Config;

public class RegistryLoadTests
{
    /// <summary>
    /// Bare asset names; ConfigAssetLoader.PathOf turns them into the names the resource loader is
    /// asked for. An asset added to or dropped from the registry's load must be changed here and in
    /// the count of 23 below.
    /// </summary>
    private static readonly string[] Assets =
    [
        "CFGGlobal", "CFGClubLevelAll", "CFGNationDataAll", "CFGKeyPlayerDataAll", "CFGMediaAll", "CFGFacilityDataAll",
        "CFGTrainingDataAll", "CFGPeripheralAll", "CFGSponsorAll", "CFGMediaPublicityAll", "CFGTransferSettingAll",
        "CFGPlayerStatusAll", "CFGCompetitionAll", "ClubIconData", "CFGFansAll", "CFGPlayerAll", "CFGTipsAll", "CFGHeroAll",
        "CFGEventAll", "CFGStaffAll", "CFGCustomPlayerAll", "CFGClubDataAll",
    ];

    [Fact]
    public void Loads_the_22_assets_side_by_side_and_the_text_table_on_the_first_frame()
    {
        using var world = new ConfigWorld();
        var loaded = new List<string>();
        // Registered before world.Cfg is read, because that read loads the assets and the list
        // would miss them otherwise.
        world.Host.World.Resources.RegisterLoader([".txt", ".json", ".xml", ".bytes", ".csv", ""], (file, name) =>
        {
            // The assets load on several threads at once.
            lock (loaded)
            {
                loaded.Add(name);
            }
            return new TextAsset(name, File.ReadAllBytes(file));
        });

        var cfg = world.Cfg;

        // Parallel loading gives no fixed order, so both sides are sorted before they are
        // compared.
        Assert.Equal(Assets.Select(ConfigAssetLoader.PathOf).Order(), loaded.Order());
        // Without the text table a key comes back as it is; after the first frame the same key
        // gives its text.
        Assert.Equal("STRINGS.UI.TABLE.ONLY", cfg.GetLocalizaitonStr("STRINGS.UI.TABLE.ONLY"));
        world.Host.Step();
        // The 22 assets plus the text table, which has to be the last name recorded.
        Assert.Equal(23, loaded.Count);
        Assert.Equal(CfgManager.TraditionalTextTablePath, loaded[^1]);
        Assert.Equal("繁體表", cfg.GetLocalizaitonStr("STRINGS.UI.TABLE.ONLY"));
    }

    [Fact]
    public void Worlds_on_the_shipped_content_share_its_tables_and_a_table_one_replaces_stays_its_own()
    {
        using var first = new ConfigWorld(ConfigWorld.RepositoryContent());
        var firstCfg = first.Cfg;
        using var second = new ConfigWorld(ConfigWorld.RepositoryContent());
        var secondCfg = second.Cfg;
        using var fixtures = new ConfigWorld();

        Assert.NotSame(firstCfg, secondCfg);
        // Same object, not equal content: a change inside a shared table would reach the other
        // worlds on the shipped content too. The fixture world has tables of its own.
        Assert.Same(firstCfg.AllHeros, secondCfg.AllHeros);
        Assert.Same(firstCfg.AllClubs, secondCfg.AllClubs);
        Assert.NotSame(firstCfg.AllHeros, fixtures.Cfg.AllHeros);

        var shipped = firstCfg.AllCompetitions;
        // Assigning a new table replaces only the second registry's reference. The first world and
        // a third one created afterwards still get the shipped table.
        secondCfg.AllCompetitions = new CFGCompetitionAll { _cfgSeasonStartDay = [5] };
        Assert.Same(shipped, firstCfg.AllCompetitions);
        using var third = new ConfigWorld(ConfigWorld.RepositoryContent());
        Assert.Same(shipped, third.Cfg.AllCompetitions);
    }

    [Theory]
    [InlineData(true, "简体表")]
    [InlineData(false, "繁體表")]
    public void Only_simplified_Chinese_reads_the_simplified_table(bool simplified, string expected)
    {
        using var world = new ConfigWorld();
        // Set before the frame runs, since the text table is chosen and loaded on that frame.
        FrameworkTextSource.IsChineseSimplified = () => simplified;
        var cfg = world.Cfg;
        world.Host.Step();
        Assert.Equal(expected, cfg.GetLocalizaitonStr("STRINGS.UI.TABLE.ONLY"));
    }

    [Fact]
    public void A_key_the_table_lacks_comes_back_unchanged_and_is_logged()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        world.Host.Step();

        Assert.Equal("STRINGS.UI.NOWHERE", cfg.GetLocalizaitonStr("STRINGS.UI.NOWHERE"));
        // Misses and hits are both logged at Debug level, so a missing text does not count as an
        // error; the caller sees the key itself in place of a text.
        Assert.Contains((LogLevel.Debug, "STRINGS.UI.NOWHERE 本地化文本为空"), world.Log);
        Assert.Equal("混合", cfg.GetLocalizaitonStr("Mixed.Case.Key"));
        Assert.Contains((LogLevel.Debug, "Mixed.Case.Key 本地化文本： 混合"), world.Log);
    }

    [Fact]
    public void The_registry_is_one_instance_per_world()
    {
        using var world = new ConfigWorld();
        // Code that goes through the static Instance and code that goes through the world reach
        // the same tables.
        Assert.Same(world.Cfg, CfgManager.Instance);
        Assert.Equal("Singleton VantrelGame.CfgManager", world.Cfg.Name);
    }

    [Fact]
    public void Maps_keep_the_authored_order()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        // Keys are compared in enumeration order. The sequences 2, 1 and 3, 1, 2 show that loading
        // does not sort them, which matters to lookups that take the first match.
        Assert.Equal([101, 102, 103, 104, 105], cfg.AllHeros.Champions.Keys);
        Assert.Equal([2, 1], cfg.AllClubs.AllClubData.Keys);
        Assert.Equal([3, 1, 2, 4, 5, 6, 7], cfg.AllMediaPublicity.ImpressionLevel.Keys);
        Assert.Equal([EMEventID.MemberSalaryLow, EMEventID.MemberLowAppearance, EMEventID.MemberDiligentEvent], cfg.AllEvents.CfgEvents.Keys.Take(3));
    }

    [Fact]
    public void Rows_keep_their_object_names_and_effects_their_kinds()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        Assert.Equal("Hero A", cfg.AllHeros.Champions[101].ObjectName);
        var effects = cfg.AllHeros.CfgMobaSkill[1].effects[1];
        // IsType accepts only the exact class, so an effect loaded as its base type would fail
        // here. Parameters stay strings, even when they hold numbers.
        Assert.IsType<CFGMobaSkillEffect_AttckCD>(effects[0]);
        Assert.Equal(EMMobaSkillEffect.AttckCD, effects[0].effect);
        Assert.Equal(["10", "3"], effects[0].parameter);
        Assert.Equal(EMMobaSkillEffect.EveryAttckChance, Assert.IsType<CFGMobaSkillEffect_EveryAttckChance>(effects[1]).effect);
        var restraint = cfg.AllHeros.CfgMobaSkillRestrain[EMMobaSkillType.MeleeAttack][EMMobaSkillType.Dart];
        Assert.IsType<CFGMobaSkillEffect_HeroEffectAdd>(Assert.Single(restraint.restrainEffects));
    }

    [Fact]
    public void Loading_builds_the_characteristic_groups_and_orders_the_equipment_stages()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        Assert.Equal([2, 1], cfg.AllPlayerDatas.AllTeamMemberCharacteristicGroup);
        // Stages come out by rising goldHave, so code can walk them from the poorest to the
        // richest.
        Assert.Equal([0, 1000, 3000], cfg.AllHeros.EquipmentResData["build1"].Select(s => s.goldHave));
    }

    [Fact]
    public void The_achievement_table_reads_with_the_same_loader()
    {
        using var world = new ConfigWorld();
        // This table is not among the 22 the registry loads, so it is read directly from the
        // world's resources, without touching world.Cfg.
        var table = ConfigAssetLoader.Load<CFGGameAchievementAll>(world.Host.World.Resources, "CFGGameAchievementAll");
        Assert.Equal("ach.first", table.Achivements["achivement001"].Description);
    }
}
