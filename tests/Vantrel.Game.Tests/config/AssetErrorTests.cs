/*
 * Checks how loading the configuration fails or carries on when its files are damaged or absent.
 * The tests damage a temporary copy of the fixtures before opening a ConfigWorld on it, and
 * reading Cfg is what sets off the load. Bad or missing configuration assets end in a
 * ConfigAssetException, while a missing text table is only logged.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class AssetErrorTests
{
    /// <summary>
    /// The last value of a row is text the message must contain: a JSON path down to the field or
    /// list index where one is known, otherwise a key, the asset name or the word Duplicate.
    /// </summary>
    [Theory]
    [InlineData("CFGGlobal", """{"InitialFinance": [1, 2,""", "CFGGlobal")]
    [InlineData("CFGHeroAll", """{"Champions": {"101": {"id": "one"}}}""", "$.Champions.101.id")]
    [InlineData("CFGTipsAll", """{"_tip": {}}""", "'_tip'")]
    [InlineData("CFGNationDataAll", """{"NationData": {"XYZ": {}}}""", "$.NationData.XYZ")]
    [InlineData("CFGStaffAll", """{"CfgStaffRecruit": null}""", "$.CfgStaffRecruit")]
    [InlineData("CFGMediaAll", """{"_cfgMediaName": ["a", null]}""", "$._cfgMediaName[1]")]
    [InlineData("CFGEventAll", """{"CfgEvents": {"MemberSalaryLow": {"type": 6}}}""", "$.CfgEvents.MemberSalaryLow.type")]
    [InlineData("CFGHeroAll", """{"CfgMobaSkill": {"1": {"effects": {"1": [{"effect": "Teleport"}]}}}}""", "$.CfgMobaSkill.1.effects.1[0]")]
    [InlineData("CFGHeroAll", """{"CfgMobaSkill": {"1": {"effects": {"1": [{"parameter": []}]}}}}""", "$.CfgMobaSkill.1.effects.1[0]")]
    [InlineData("CFGTipsAll", """{"_tips": {"1": {"id": 1}, "1": {"id": 2}}}""", "Duplicate")]
    [InlineData("CFGHeroAll", """{"CfgMobaSkillMatchOutput": [null]}""", "$.CfgMobaSkillMatchOutput[0]")]
    public void A_malformed_asset_stops_the_start_naming_the_asset_and_the_field(string asset, string json, string named)
    {
        // The world deletes this copy when disposed, because its path lies under the temporary
        // root; the shared fixtures stay untouched.
        var content = ConfigWorld.CopyOfFixtures();
        File.WriteAllText(ConfigWorld.AssetFile(content, asset), json);
        using var world = new ConfigWorld(content);

        var error = Assert.Throws<ConfigAssetException>(() => world.Cfg);

        Assert.Equal(asset, error.AssetName);
        Assert.StartsWith("Configuration asset " + asset + ":", error.Message);
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void The_first_missing_asset_in_load_order_is_named()
    {
        var content = ConfigWorld.CopyOfFixtures();
        // Both files are gone, yet CFGMediaAll is reported. It loads before CFGClubDataAll, so the
        // order is not alphabetical.
        File.Delete(ConfigWorld.AssetFile(content, "CFGClubDataAll"));
        File.Delete(ConfigWorld.AssetFile(content, "CFGMediaAll"));
        using var world = new ConfigWorld(content);

        var error = Assert.Throws<ConfigAssetException>(() => world.Cfg);

        Assert.Equal("CFGMediaAll", error.AssetName);
        Assert.Contains("GameConfigs/CFGMediaAll/CFGMediaAll", error.Message);
    }

    [Fact]
    public void A_failed_start_leaves_no_half_loaded_registry()
    {
        var content = ConfigWorld.CopyOfFixtures();
        var file = ConfigWorld.AssetFile(content, "CFGClubDataAll");
        // The sound text is kept so that the same file can be repaired after the failed load.
        var good = File.ReadAllText(file);
        File.WriteAllText(file, "{");
        using var world = new ConfigWorld(content);
        Assert.Throws<ConfigAssetException>(() => world.Cfg);

        File.WriteAllText(file, good);
        // Clearing the resource cache before the second read makes the load take the repaired file
        // and not something held from the first try.
        world.Host.World.Resources.ClearCache();

        // The keys come in the order 2, 1, so the comparison covers their sequence as well as
        // their presence.
        Assert.Equal([2, 1], world.Cfg.AllClubs.AllClubData.Keys);
    }

    [Fact]
    public void A_missing_text_table_leaves_keys_shown_as_written()
    {
        var content = ConfigWorld.CopyOfFixtures();
        // Only the Traditional text folder is removed; the configuration assets remain, so reading
        // Cfg below succeeds.
        Directory.Delete(Path.Combine(content, "Resources", "GameConfigs", "KovrimLocalization", "Traditional"), recursive: true);
        using var world = new ConfigWorld(content);
        var cfg = world.Cfg;

        world.Host.Step();

        Assert.Equal("STRINGS.UI.BOTH", cfg.GetLocalizaitonStr("STRINGS.UI.BOTH"));
        Assert.Contains(world.Log, l => l.Text.Contains("Configuration asset KovrimLocalization"));
    }
}
