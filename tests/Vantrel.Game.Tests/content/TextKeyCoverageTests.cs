using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Vantrel.Engine.Resources;

namespace Vantrel.Game.Tests.Content;

/// <summary>
/// Every text key the game's code or its tables name has a text in each language, so no player meets a raw key on
/// a path the screen tests never take (a staff member's joining mail, a season that ends in the lower half).
/// </summary>
public class TextKeyCoverageTests
{
    private static readonly string Content = EnginePaths.FindContentFolder(AppContext.BaseDirectory)!;
    private static readonly string Resources = Path.Combine(Content, "Resources");
    private static readonly string Source = Path.Combine(Path.GetDirectoryName(Content)!, "src", "Vantrel.Game");

    // A literal followed by "+" (directly or after a closing parenthesis) is the head of a composed key.
    private static readonly Regex Literal = new(@"(?:const string (\w+) = )?""(STRINGS\.[A-Za-z0-9_.]+)""(\s*\)?\s*\+)?");
    private static readonly Regex PrefixConstant = new(@"const string (\w+) = ""(STRINGS\.[A-Za-z0-9_.]*)"";");

    [Fact]
    public void Every_key_the_code_and_the_tables_name_has_a_text_in_english_and_both_chinese_tables()
    {
        var english = DictionaryKeys("English");
        var simplified = Table(Path.Combine(Resources, "GameConfigs", "KovrimLocalization", "KovrimLocalization.json"));
        var traditional = Table(Path.Combine(Resources, "GameConfigs", "KovrimLocalization", "Traditional", "KovrimLocalization.json"));
        var known = english.Concat(simplified).Concat(traditional).ToHashSet(StringComparer.OrdinalIgnoreCase);
        // The text service looks a key up in the dictionary upper-cased and exactly; the game's table in any case.
        var missing = CodeKeys().Concat(LowerCaseCodeKeys(known)).Concat(TableKeys()).Distinct()
            .SelectMany(key => new[] { (key, english.Contains(key.ToUpperInvariant()), "English"), (key, simplified.Contains(key), "Chinese"),
                (key, traditional.Contains(key), "traditional Chinese") })
            .Where(c => !c.Item2).Select(c => c.key + " has no " + c.Item3 + " text").ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    [InlineData("ChineseTraditional")]
    public void Every_dictionary_key_is_upper_case_as_the_text_service_looks_it_up(string language) =>
        Assert.DoesNotContain(DictionaryKeys(language), k => k != k.ToUpperInvariant());

    [Fact]
    public void The_scan_finds_lower_case_keys_the_tables_know_and_their_composed_heads_stay_out()
    {
        const string code = """
            title = "dialog.discontenttitle", description = "emotion." + type, file = "log.txt";
            """;
        Assert.Equal(["dialog.discontenttitle"], LowerCaseKeysIn(code, new HashSet<string>(StringComparer.OrdinalIgnoreCase) { "DIALOG.DISCONTENTTITLE", "log" }));
    }

    [Fact]
    public void The_scan_finds_keys_named_whole_and_through_a_prefix_constant_and_skips_composed_heads()
    {
        const string code = """
            private const string Keys = "STRINGS.UI.EMAIL.STAFF.";
            Send(Keys + "NEWCOACHJOINED", "STRINGS.UI.WHOLE");
            private const string Tips = "STRINGS.CONFIG.MOBA_TIP.TIPS";
            var tip = Tips + n;
            var rank = "STRINGS.UI.COMMON.RANK" + n;
            """;
        Assert.Equal(["STRINGS.UI.WHOLE", "STRINGS.UI.EMAIL.STAFF.NEWCOACHJOINED"], KeysIn(code));
    }

    private static HashSet<string> Table(string path) =>
        JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("localDic").EnumerateObject().Select(p => p.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

    private static HashSet<string> DictionaryKeys(string language) =>
        XDocument.Load(Path.Combine(Resources, "Localization", language, "StaticDictionary.xml")).Descendants("String")
            .Select(e => e.Attribute("Key")!.Value).ToHashSet(StringComparer.Ordinal);

    private static IEnumerable<string> SourceTexts() =>
        Directory.GetFiles(Source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar) && !f.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar))
            .Select(File.ReadAllText);

    private static IEnumerable<string> CodeKeys() => SourceTexts().SelectMany(KeysIn);

    // Keys written in lower case ("dialog.discontenttitle") count where some text table knows them: file names do not.
    private static readonly Regex LowerCaseLiteral = new(@"""([a-z]{3,}(?:\.[a-z0-9_]+)+)""(\s*\+)?");

    private static IEnumerable<string> LowerCaseCodeKeys(HashSet<string> known) => SourceTexts().SelectMany(code => LowerCaseKeysIn(code, known));

    private static List<string> LowerCaseKeysIn(string code, HashSet<string> known) =>
        LowerCaseLiteral.Matches(code).Where(m => !m.Groups[2].Success && known.Contains(m.Groups[1].Value)).Select(m => m.Groups[1].Value).ToList();

    private static List<string> KeysIn(string code)
    {
        var prefixes = PrefixConstant.Matches(code).Where(m => Regex.IsMatch(code, @"\b" + m.Groups[1].Value + @"\s*\+"))
            .ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value);
        var keys = Literal.Matches(code)
            .Where(m => !m.Groups[3].Success && !prefixes.ContainsKey(m.Groups[1].Value) && !m.Groups[2].Value.EndsWith('.') && !m.Groups[2].Value.EndsWith('_'))
            .Select(m => m.Groups[2].Value).ToList();
        foreach (var (name, prefix) in prefixes)
        {
            keys.AddRange(Regex.Matches(code, @"\b" + name + @"\s*\+\s*""([A-Z0-9_.]+)""(\s*\+)?").Where(m => !m.Groups[2].Success)
                .Select(m => prefix + m.Groups[1].Value));
        }
        return keys;
    }

    private static IEnumerable<string> TableKeys() =>
        Directory.GetFiles(Path.Combine(Resources, "GameConfigs"), "*.json", SearchOption.AllDirectories)
            .Where(f => !f.Contains("KovrimLocalization"))
            .SelectMany(f => Regex.Matches(File.ReadAllText(f), @"""(STRINGS\.[A-Z0-9_.]+)""").Select(m => m.Groups[1].Value))
            .Where(k => !k.EndsWith('.'));
}
