/*
 * Runs the registry and the text service against the repository's own content instead of the small
 * test fixtures. Each test opens its own ConfigWorld on that content and disposes it at the end.
 * Many lookups are called without looking at their result: they pass by not throwing, and the
 * closing check on the error list catches those that log a miss and return.
 */
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.Config;

/// <summary>The shipped content starts the registry and holds the rows the lookups cannot do without.</summary>
public class DefaultContentTests
{
    [Fact]
    public void The_registry_and_the_text_service_start_on_the_shipped_content()
    {
        using var world = new ConfigWorld(ConfigWorld.RepositoryContent());
        var cfg = world.Cfg;
        Assert.False(Language.Instance.ContainSensitiveWords("Moon"));
        // The game text table answers only after a frame has run, so this step has to come before
        // GetText.
        world.Host.Step();
        Assert.Equal("中國", Language.Instance.GetText("STRINGS.CONFIG.NATION.CHN"));
        Assert.NotNull(ConfigAssetLoader.Load<CFGGameAchievementAll>(world.Host.World.Resources, "CFGGameAchievementAll").Achivements["achivement010"]);
    }

    [Fact]
    public void Every_skill_has_a_description_of_its_own_in_english_and_chinese()
    {
        using var world = new ConfigWorld(ConfigWorld.RepositoryContent());
        var keys = world.Cfg.AllHeros.CfgMobaSkill.Values.Select(skill => skill.desc).ToList();
        var resources = Path.Combine(ConfigWorld.RepositoryContent(), "Resources");
        var english = System.Xml.Linq.XDocument.Load(Path.Combine(resources, "Localization", "English", "StaticDictionary.xml"))
            .Descendants("String").ToDictionary(e => (string)e.Attribute("Key")!, e => (string)e.Attribute("Value")!);
        var chinese = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(resources, "GameConfigs", "KovrimLocalization", "KovrimLocalization.json")))
            .RootElement.GetProperty("localDic");
        // Guards the uniqueness check below, which an empty skill table would pass.
        Assert.True(keys.Count > 10);
        // Both indexers throw on an absent key, so building the lists proves that each description
        // exists; comparing with the distinct count then proves that no two skills share a text.
        foreach (var texts in new[] { keys.Select(k => english[k]).ToList(), keys.Select(k => chinese.GetProperty(k).GetString()!).ToList() })
        {
            Assert.Equal(texts.Count, texts.Distinct().Count());
        }
    }

    [Fact]
    public void The_lookups_a_new_game_needs_answer()
    {
        using var world = new ConfigWorld(ConfigWorld.RepositoryContent());
        var cfg = world.Cfg;
        // Finance levels are 0-based, and a level outside the table throws, which would fail the
        // test here.
        for (var finance = 0; finance < 3; finance++)
        {
            cfg.GetInitialFinance(finance);
            cfg.GetTrainingRecoveLevel(finance);
            cfg.GetEndorsementLevel(finance);
        }
        for (var level = 2; level <= 4; level++)
        {
            var league = cfg.GetCompetition(level, EMGameType.MOBA, EMDivision.CN)!;
            Assert.All(league.fixedClubs, club => Assert.True(cfg.AllClubs.AllClubData.ContainsKey(club)));
            // The two arrays must stay equally long, one communication id for each fixed club.
            Assert.Equal(league.fixedClubs.Length, league.clubCommunication.Length);
            Assert.All(league.clubCommunication, id => Assert.NotNull(cfg.GetCfgCommunication(id)));
            Assert.NotNull(cfg.GetMatchRevenue(level));
            Assert.NotNull(cfg.GetAITrainingPlan(level));
            // The pool is indexed from 0 while league levels count from 1, so level 2 reads entry
            // 1.
            Assert.InRange(cfg.GetInitialClubPool()[level - 1], 1, league.fixedClubs.Length);
        }
        for (var level = 0; level <= 4; level++)
        {
            Assert.NotNull(cfg.GetMatchConsume(level));
        }
        // Walks whole values on both sides of zero to show that the impression levels leave no gap
        // between them.
        for (var value = -10; value <= 1100; value++)
        {
            Assert.NotNull(cfg.GetImpressionLevelByValue(value));
        }
        cfg.GetTrainingPlanData(10011);
        cfg.GetTransferUnlockTime();
        cfg.GetAIListingPrice();
        cfg.GetFactorLisingPricePercent();
        cfg.GetAIListingAmount();
        cfg.GetContractOfferRealValue(1000, 1, 0, 0, 0);
        cfg.GetKeyPlayerData(1);
        cfg.GetMediaName(1);
        cfg.GetEnduranceCfg(50);
        cfg.GetRandomPhysicalInjure();
        cfg.GetRandomMentalInjure();
        // 0 is the answer for a research without a hero material, so any other number means a
        // skill came out.
        Assert.NotEqual(0, cfg.GetMobaSkillFormulaProduct([(1, ""), (101, "Tank")]));
        Assert.True(cfg.AllHeros.Champions.Count >= 16);
        // Must stay last, because it covers the errors logged by all the lookups above.
        Assert.Empty(world.Errors);
    }
}
