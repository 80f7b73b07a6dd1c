/*
 * Runs ContentCheck on the shipped content and on damaged copies of it. The first two tests only
 * read the result held by the class fixture, so the costly check runs once for both. The fault
 * tests go through FindingsWith, which copies the configuration and localization folders to a
 * temporary place, rewrites one file there, runs a fresh check and deletes the copy. They look for
 * one expected finding among those returned, so further findings caused by the same damage do not
 * matter.
 */
using System.Text.RegularExpressions;
using Vantrel.Engine.Tests;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.Content;

/// <summary>The shipped content passes the content check, and the check finds the faults it is there for.</summary>
[StartsEarly]
public class ContentCheckTests(ShippedContentCheck shipped) : IClassFixture<ShippedContentCheck>
{
    [Fact]
    public void The_shipped_content_passes_and_generates_its_world()
    {
        var check = shipped.Check;
        Assert.Empty(check.Findings);
        Assert.Contains(check.Report, line => line.StartsWith("leagues: 24 in 8 divisions", StringComparison.Ordinal));
        Assert.Contains(check.Report, line => line.StartsWith("heroes: 48", StringComparison.Ordinal));
        var game = check.GeneratedWorld!;
        // 288 teams over the 24 leagues reported above makes an average of 12 for each league.
        Assert.Equal(288, game._team.Count);
        Assert.All(game._team.Values, team => Assert.InRange(team._data.members.Count, 7, 8));
    }

    [Fact]
    public void Leagues_get_stronger_level_by_level()
    {
        // The number is parsed with the invariant culture because the report writes a decimal
        // point. A line without the expected wording leaves an empty group, and float.Parse then
        // throws, so a changed report format fails the test instead of being skipped.
        var means = shipped.Check.Report.Where(l => l.StartsWith("league level", StringComparison.Ordinal))
            .Select(l => float.Parse(Regex.Match(l, "mean ability ([0-9.]+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))
            .ToList();
        Assert.Equal(3, means.Count);
        // The means are taken in report order, strongest level first, and each step must be
        // greater than 5: 70, 64, 58 would pass, but 70, 65, 60 would not.
        Assert.True(means[0] > means[1] + 5 && means[1] > means[2] + 5, string.Join(", ", means));
    }

    /// <summary>
    /// Each row names an asset, a fragment of its text, the damaged replacement and a part of the
    /// finding it must cause. Fragments that span lines depend on the file's exact indentation and
    /// line breaks, so reformatting an asset means updating its rows here.
    /// </summary>
    [Theory]
    [InlineData("CFGCompetitionAll", "\"relegationTeam\": [\n    12\n   ]", "\"relegationTeam\": [\n    11,\n    12\n   ]", "relegates 2")]
    [InlineData("CFGCompetitionAll", "\"SPR-CN4-1\"", "\"SPR-CN4-20\"", "\"SPR-CN4-20\" needs 20 teams")]
    [InlineData("CFGCompetitionAll", "\"STRINGS.CONFIG.CUP.WORLD\"", "\"STRINGS.CONFIG.CUP.NOWHERE\"", "text STRINGS.CONFIG.CUP.NOWHERE has no English text")]
    [InlineData("CFGCompetitionAll", "\"id\": 1038,", "\"id\": 1039,", "cup 1038 (a career-ending cup) does not exist")]
    [InlineData("CFGCompetitionAll", "\"lastId\": 103,", "\"lastId\": 999,", "$.CfgEMSeason.104.lastId names 999, which has no row in CFGCompetitionAll")]
    [InlineData("CFGHeroAll", "\"goldNeed\": \"heavy\"", "\"goldNeed\": \"titanic\"", "strong period or build missing")]
    [InlineData("CFGHeroAll", "\"AttractDamage_0.04\"", "\"atk_4\"", "combat buff of role Tank: \"atk_4\" does not parse")]
    [InlineData("CFGHeroAll", "\"OddEvenDamage_0.02_-0.005\"", "\"OddEvenDamage_0.02\"", "combat buff of role Master: \"OddEvenDamage_0.02\" does not parse")]
    [InlineData("CFGHeroAll", "\"ProtectPosition_0.015_adc_mid\"", "\"ProtectPosition_0,015_adc\"", "combat buff of role Support: \"ProtectPosition_0,015_adc\" does not parse")]
    [InlineData("CFGClubDataAll", "\"founded\": \"2008.8.28\",\n   \"nation\": \"HKG\",", "\"founded\": \"2008.8.28\",", "asset CFGClubDataAll: field $.AllClubData.1401.nation is missing")]
    [InlineData("CFGClubDataAll", "\"nation\": \"HKG\",\n   \"region\": \"East\"", "\"nation\": \"NONE\",\n   \"region\": \"East\"", "$.AllClubData.1401.nation names NONE, which has no row in CFGNationDataAll")]
    public void A_broken_row_is_a_finding(string asset, string original, string broken, string expected) =>
        Assert.Contains(FindingsWith(content => ConfigWorld.AssetFile(content, asset), text =>
        {
            // Replace returns the text unchanged when the fragment is absent, so this tells an
            // outdated row apart from a check that missed the fault.
            Assert.Contains(original, text);
            return text.Replace(original, broken, StringComparison.Ordinal);
        }), f => f.Contains(expected, StringComparison.Ordinal));

    /// <summary>
    /// The two cases differ: an empty file is not XML at all, while the second is well-formed but
    /// has no entries.
    /// </summary>
    [Theory]
    [InlineData("", "does not parse")]
    [InlineData("<?xml version=\"1.0\"?>\n<Dictionaries>\n</Dictionaries>", "holds no English text")]
    public void An_emptied_English_text_table_is_a_finding(string emptied, string expected) =>
        Assert.Contains(FindingsWith(content => Path.Combine(content, "Resources", ContentCheck.EnglishDictionaryPath + ".xml"), _ => emptied),
            f => f.Contains("asset StaticDictionary: Localization/English/StaticDictionary " + expected, StringComparison.Ordinal));

    /// <summary>The findings of the check on a copy of the content with one file changed.</summary>
    private static List<string> FindingsWith(Func<string, string> file, Func<string, string> change)
    {
        var content = CopyOfContent();
        try
        {
            // The callback receives the root of the copy, so the path it builds leads there and
            // the shipped file stays untouched.
            var path = file(content);
            File.WriteAllText(path, change(File.ReadAllText(path)));
            // The world is disposed on leaving the try block, before the finally block deletes the
            // folder it was reading from.
            using var world = new ConfigWorld(content);
            return ContentCheck.Run(world.Host.World.Resources).Findings;
        }
        finally
        {
            if (Directory.Exists(content))
            {
                Directory.Delete(content, recursive: true);
            }
        }
    }

    private static string CopyOfContent()
    {
        var source = Path.Combine(ConfigWorld.RepositoryContent(), "Resources");
        var target = TemporaryFolders.NewPath();
        foreach (var folder in new[] { "GameConfigs", "Localization" })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(source, folder), "*", SearchOption.AllDirectories))
            {
                // The path below Resources is kept, so GameConfigs/A/A.json lands in
                // Resources/GameConfigs/A/A.json under the target, where the check looks for it.
                var copy = Path.Combine(target, "Resources", Path.GetRelativePath(source, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
        return target;
    }
}
