/*
 * Runs the builders against one shared WorldContext and writes their results under the resources
 * folder. The leagues, cups and extras fill the same competition object in turn, and the remaining
 * tables are built as they are written. Texts gather in world.Texts along the way, so the two
 * localization files come last, when the collection is complete. Those files are merged with what
 * is already on disk, so their content depends on earlier runs as well as on the seed.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Writes the whole default world from the fixed seed: every configuration asset, the people generator tables, the name pools and the texts.</summary>
public static class WorldGenerator
{
    public static void Write(string resources)
    {
        var world = new WorldContext();
        var texts = world.Texts;
        var output = new AssetWriter(resources);
        var competitions = new CFGCompetitionAll();
        var clubs = new CFGClubDataAll();
        var fans = new CFGFansAll();
        // Draws from world.Random form one sequence across the builders, so moving a call that
        // uses it changes what later ones get from the same seed.
        LeagueBuilder.Build(world, competitions, clubs);
        CupBuilder.Build(world, competitions);
        CompetitionExtras.Build(world, competitions, fans);
        var heroes = HeroBuilder.Build(world);
        var (positions, common, members, teams) = RegenBuilder.Build(world);
        var (staff, staffTemplates) = StaffBuilder.Build(world);
        ClaimTexts(texts);
        output.Asset(SmallTables.Global());
        output.Asset(SmallTables.NationData(texts));
        output.Asset(SmallTables.ClubIcons());
        output.Asset(SmallTables.ClubLevels());
        output.Asset(SmallTables.Facilities(texts));
        output.Asset(clubs);
        output.Asset(competitions);
        output.Asset(fans);
        output.Asset(heroes);
        output.Asset(PlayerTables.Build(world));
        output.Asset(staff);
        output.Asset(SponsorBuilder.Build(world));
        output.Asset(ClubTables.Training(texts));
        output.Asset(ClubTables.Status(texts));
        output.Asset(ClubTables.Transfers(texts));
        output.Asset(MediaTables.Publicity(texts));
        output.Asset(MediaTables.Media(texts));
        output.Asset(MediaTables.KeyPlayers(texts));
        output.Asset(MediaTables.Peripherals(texts));
        output.Asset(MediaTables.Tips(texts));
        output.Asset(MediaTables.Events(texts));
        output.Asset(MediaTables.Achievements(texts));
        output.Asset(new CFGCustomPlayerAll());
        // The dialogs go to a StreamingAssets folder beside resources, not inside it:
        // "Assets/Resources" leads to "Assets/StreamingAssets". The path must have a parent and no
        // trailing separator, since GetDirectoryName would then return the resources folder
        // itself. They bypass the asset writer, so the listing at the end does not include them.
        EMDialogSystem.Save(DialogLibrary.Build(texts), Path.Combine(Path.GetDirectoryName(Path.GetFullPath(resources))!, "StreamingAssets"));
        output.Regen(positions);
        output.Regen(common);
        output.Regen(members);
        output.Regen(teams);
        output.Regen(staffTemplates);
        // SpareClubNames starts empty, so whatever fills it has to run before this line.
        output.Write(Path.Combine("GameConfigs", "EMName", "EMName.json"),
            NamePools.Build(world.Random, world.SpareClubNames.Select(c => c.Name), world.SpareClubNames.Select(c => c.Short)));
        var chinese = Path.Combine(resources, "GameConfigs", "KovrimLocalization", "KovrimLocalization.json");
        // The old table is read before the same path is overwritten, because ChineseTable carries
        // over keys the generator does not own. A key dropped from the generator therefore stays
        // in the file with its last text. With no file, null leads to a table of generated texts
        // only.
        var existingChinese = File.Exists(chinese)
            ? System.Text.Json.JsonSerializer.Deserialize<KovrimLocalization>(File.ReadAllText(chinese), ConfigAssetLoader.Options)
            : null;
        output.Write(Path.Combine("GameConfigs", "KovrimLocalization", "KovrimLocalization.json"), texts.ChineseTable(existingChinese));
        var english = Path.Combine(resources, "Localization", "English", "StaticDictionary.xml");
        // The same merge applies here, and an existing file that is not well-formed XML makes the
        // parse throw, after the Chinese table has already been written.
        output.Text(Path.Combine("Localization", "English", "StaticDictionary.xml"), texts.EnglishDictionary(File.Exists(english) ? File.ReadAllText(english) : null));
        foreach (var (path, bytes) in output.Written)
        {
            Console.WriteLine($"{path}: {bytes} bytes");
        }
        // Counts the generator's own texts, without the entries carried over from existing files.
        Console.WriteLine($"texts: {texts.Texts.Count}");
    }

    /// <summary>The texts that claim descriptions fill in: league levels and cup levels.</summary>
    private static void ClaimTexts(TextBook texts)
    {
        // Only the registration matters here, so the returned keys are ignored. Another builder
        // may add one of these keys too, but with a different wording Add throws and the run stops
        // before any asset is written or while the later tables are being built.
        texts.Add("STRINGS.UI.LEAGUE.AMATEURLEAGUE", "Amateur League", "业余联赛");
        texts.Add("STRINGS.UI.LEAGUE.CHALLENGERLEAGUE", "Challenger League", "挑战者联赛");
        texts.Add("STRINGS.UI.LEAGUE.MAJORLEAGUE", "Major League", "职业联赛");
        texts.Add("STRINGS.UI.LEAGUE.SUPERLEAGUE", "Super League", "超级联赛");
        texts.Add("STRINGS.UI.CHAMPION.MINI", "Open Cup", "公开赛");
        texts.Add("STRINGS.UI.CHAMPION.AREA", "Regional Cup", "地区杯");
        texts.Add("STRINGS.UI.CHAMPION.IC", "Intercontinental Cup", "洲际杯");
        texts.Add("STRINGS.UI.CHAMPION.WORLD", "World Cup", "世界赛");
    }
}
