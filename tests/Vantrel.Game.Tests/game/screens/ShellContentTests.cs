/*
 * Checks the screens' content files against the code: templates must build, the path table must
 * lead to the right screens, and text keys must exist in both languages. Keys come from the
 * templates' Text attributes and from the lists of keys that code puts together, and all end in
 * AssertTranslated, which looks them up in two dictionaries read on first use. The tests that
 * build templates need a current world and the game's components registered first.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Templates;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class ShellContentTests
{
    /// <summary>
    /// Searched for from the test binary's folder. With no content folder found, Path.Combine
    /// throws on the null and the tests of this class fail on initialization.
    /// </summary>
    private static readonly string Resources = Path.Combine(EnginePaths.FindContentFolder(AppContext.BaseDirectory)!, "Resources");

    public static TheoryData<string> ShellTemplates()
    {
        var data = new TheoryData<string>();
        foreach (var folder in new[] { "Shell", "Competition", "Team", "Hero", "Transfer" })
        {
            // A folder that is missing throws here, so a renamed one fails the test instead of
            // quietly dropping its cases.
            foreach (var file in Directory.GetFiles(Path.Combine(Resources, "UIPrefabs", folder), "*.xml", SearchOption.AllDirectories))
            {
                // Drops the four characters of ".xml" and uses forward slashes on each platform:
                // UIPrefabs\Team\X.xml becomes UIPrefabs/Team/X, the form in which the test hands
                // it to Template.Load.
                data.Add(Path.GetRelativePath(Resources, file)[..^4].Replace('\\', '/'));
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ShellTemplates))]
    public void Every_shell_template_builds_and_its_texts_exist_in_english_and_chinese(string path)
    {
        using var host = Vantrel.Engine.Hosting.HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        // Registration precedes Template.Load, so that the component types of the game's assembly
        // are known when the template is built.
        ComponentRegistry.RegisterAssembly(typeof(UIBase).Assembly);
        Assert.NotNull(Template.Load(host.World, path));
        // Only values shaped like a key are looked up: capitals, then one or more dotted parts of
        // capitals, digits or underscores. STRINGS.WORD.CANCEL is taken; a plain OK has no dot and
        // is passed over as literal text.
        var keys = XDocument.Load(Path.Combine(Resources, path + ".xml")).Descendants().Attributes("Text")
            .Select(a => a.Value).Where(v => Regex.IsMatch(v, @"^[A-Z]+(\.[A-Z0-9_]+)+$"));
        Assert.All(keys, AssertTranslated);
    }

    [Fact]
    public void The_texts_the_screens_build_in_code_exist_in_english_and_chinese()
    {
        // Tips count from 1 up to and including TipCount. Enum names supply the endings, so Monday
        // gives STRINGS.UI.CALENDAR.MONDAY and STRINGS.UI.NEXTDAY.MONDAY. A new enum member
        // therefore needs its texts in both languages before this passes. Currency names keep
        // their own casing, which the Chinese lookup must match exactly.
        var keys = Enumerable.Range(1, UILoginLoading.TipCount).Select(i => UILoginLoading.TipKey + i)
            .Concat(Enum.GetNames<DayOfWeek>().SelectMany(d => new[] { "STRINGS.UI.CALENDAR." + d.ToUpperInvariant(), "STRINGS.UI.NEXTDAY." + d.ToUpperInvariant() }))
            .Concat(Enum.GetNames<CurrencyType>().Select(c => "STRINGS.UI.SETTING." + c))
            .Concat(UISetting.AutoSaveKeys).Concat(UISetting.TimeFormatKeys)
            .Concat(UIGameMain.MainScreens.Keys.Select(n => "STRINGS.UI.GAMEMAIN.DESC_" + n.ToUpperInvariant()))
            .Concat([UILogin.NewGameTitleKey, UILogin.NewGameTextKey, UISetting.CancelKey, UILeagueSelect.ExitKey, UINextDayItem.TodayKey,
                UIPerGame.QuickResultTitleKey, UIPerGame.QuickResultTextKey, UIGameMain.TeamMemberNotEnoughKey, "STRINGS.UI.LOGIN.STARTGAME", "STRINGS.UI.LOGIN.CONTINUEGAME"])
            .Concat(MemberCardKeys());
        Assert.All(keys, AssertTranslated);
    }

    [Fact]
    public void Every_screen_of_the_path_table_has_a_template_with_its_screen()
    {
        using var host = Vantrel.Engine.Hosting.HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        ComponentRegistry.RegisterAssembly(typeof(UIBase).Assembly);
        // Walks the table itself, so a screen added there is checked without touching this test.
        foreach (var (id, path) in UIPathConfig.Load(host.World).PathDic)
        {
            var screen = Template.Load(host.World, path)!.Root.GetComponent<UIBase>();
            Assert.True(screen != null, path);
            // Having some screen component is not enough: its ModelName must equal the table's id,
            // which catches two entries with swapped paths.
            Assert.Equal(id, screen!.ModelName);
        }
    }

    /// <summary>The member card's texts built in code; lower-case keys are stored upper-cased in the English dictionary.</summary>
    private static IEnumerable<string> MemberCardKeys() =>
        new[]
        {
            UITeamMemberInvestigate.InvestigateKey, UITeamMemberInvestigate.InvestigatedKey,
            UITeamMemberInvestigate.InvestigatingKey, UITeamMemberInvestigate.ViewRelationKey, UITeamMemberInvestigate.RelationLockedKey,
            "STRINGS.UI.STAFF_DETAIL.PLAYERVALUE", "STRINGS.UI.STAFF_DETAIL.SALARYUNTIL", "STRINGS.UI.STAFF_DETAIL.CONTRACTEXTENDED",
            "STRINGS.UI.STAFF_DETAIL.TRANSFERWINDOWCLOSED", "STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED", "STRINGS.UI.STAFF_DETAIL.CANCELLISTING",
            "STRINGS.UI.STAFF_DETAIL.CANCELLISTING_0S", "STRINGS.UI.STAFF_DETAIL.BREAKCLAUSE", "STRINGS.UI.STAFF_DETAIL.FINISHED", "STRINGS.UI.STAFF_DETAIL.FAILED",
            "STRINGS.UI.CONTRACTPLAYER.SALARYUNTIL", "STRINGS.UI.CONTRACTPLAYER.UNKNOWNCONTRACT", "STRINGS.UI.TRANSFER.CONTRACTSTATUS.TRADED",
            "STRINGS.WORD.CANCEL", "STRINGS.ADS.WARNSELLDES", "STRINGS.ADS.WARNFIREDES", "STRINGS.UI.TRAINING.SKILL.HEROPOOL",
            "STRINGS.UI.HEROPOOL.ALLLEVELS", "STRINGS.UI.HEROPOOL.ALLROLES", "STRINGS.UI.HEROSIMPLEDETAIL.TITLE",
            "word.treat", "word.treated", "word.infinity", "word.days", "word.day", "word.needhealthcenter", "sent.terminateplayer{0:s}", "word.circulatingfundremaining",
        }
        .Concat(Enum.GetNames<EMTeamMemberClaimType>().Select(t => "STRINGS.UI.STAFF_DETAIL.POTENTIAL_CLAIMTYPE" + t.ToUpperInvariant()))
        .Concat(Enumerable.Range(0, 8).Select(d => "STRINGS.UI.STAFF_DETAIL.POTENTIAL_CLAIM_DIFFICULTY" + d));

    /// <summary>
    /// Read once, at the first lookup, and then shared by the theory's cases. A String element
    /// without a Key attribute throws here.
    /// </summary>
    private static readonly Lazy<HashSet<string>> English = new(() =>
        XDocument.Load(Path.Combine(Resources, "Localization", "English", "StaticDictionary.xml")).Descendants("String")
            .Select(e => e.Attribute("Key")!.Value).ToHashSet());

    /// <summary>
    /// Takes the property names under localDic; the set compares them with case.
    /// </summary>
    private static readonly Lazy<HashSet<string>> Chinese = new(() =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(Resources, "GameConfigs", "KovrimLocalization", "KovrimLocalization.json")))
            .RootElement.GetProperty("localDic").EnumerateObject().Select(p => p.Name).ToHashSet());

    /// <summary>
    /// The two languages follow different rules. English accepts the key as written or upper-cased,
    /// so word.treat is found as WORD.TREAT; Chinese needs the exact spelling. The message names
    /// the key and the language, since one call may be among many in Assert.All.
    /// </summary>
    internal static void AssertTranslated(string key)
    {
        Assert.True(English.Value.Contains(key) || English.Value.Contains(key.ToUpperInvariant()), key + " has no English text");
        Assert.True(Chinese.Value.Contains(key), key + " has no Chinese text");
    }
}
