using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vantrel.Tools.Fonts;

/// <summary>
/// Every character the game can print from what it ships: the text tables and configuration texts, the templates'
/// texts, the dialog data and the string and character literals of the game's code
/// (private-use markers left out: they are never drawn). The fonts are cut to these,
/// and a test checks the shipped fonts draw each of them.
/// </summary>
public static partial class ShippedCharacters
{
    /// <summary>The engine prints no text of its own; its literals are range bounds and markers.</summary>
    private static readonly string[] GameCodeFolders = ["Vantrel.Game", "Vantrel.Desktop"];

    /// <summary>Each code point with the first file it was found in.</summary>
    public static SortedDictionary<int, string> Gather(string repositoryRoot)
    {
        var found = new SortedDictionary<int, string>();
        var resources = Path.Combine(repositoryRoot, "content", "Resources");
        foreach (var file in Files(Path.Combine(resources, "Localization"), "*.xml").Concat(Files(Path.Combine(resources, "UIPrefabs"), "*.xml")))
        {
            foreach (var attribute in XDocument.Load(file).Descendants().SelectMany(e => e.Attributes()))
            {
                Add(found, attribute.Value, file);
            }
        }
        foreach (var file in Files(Path.Combine(resources, "GameConfigs"), "*.json")
                     .Concat(Files(Path.Combine(repositoryRoot, "content", "StreamingAssets", "DialogDataFile"), "*")))
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            AddStrings(found, document.RootElement, file);
        }
        foreach (var file in GameCodeFolders.SelectMany(folder => Files(Path.Combine(repositoryRoot, "src", folder), "*.cs")))
        {
            foreach (var literal in Literals(File.ReadAllText(file)))
            {
                Add(found, literal, file);
            }
        }
        return found;
    }

    /// <summary>The contents of the string and character literals, comments left out, \u escapes read.</summary>
    public static IEnumerable<string> Literals(string source) =>
        LiteralPattern().Matches(source).Where(m => m.Groups["text"].Success)
            .Select(m => UnicodeEscape().Replace(m.Groups["text"].Value, e => ((char)Convert.ToInt32(e.Groups[1].Value, 16)).ToString()));

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex UnicodeEscape();

    [GeneratedRegex("""//[^\n]*|/\*.*?\*/|@"(?<text>(?:[^"]|"")*)"|"(?<text>(?:[^"\\\n]|\\.)*)"|'(?<text>(?:[^'\\\n]|\\.)+)'""", RegexOptions.Singleline)]
    private static partial Regex LiteralPattern();

    private static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
                .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                .Order(StringComparer.Ordinal)
            : [];

    private static void AddStrings(SortedDictionary<int, string> found, JsonElement element, string file)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                Add(found, element.GetString()!, file);
                break;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    AddStrings(found, property.Value, file);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                {
                    AddStrings(found, item, file);
                }
                break;
        }
    }

    private static void Add(SortedDictionary<int, string> found, string text, string file)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x20 && rune != Rune.ReplacementChar && !Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.PrivateUse)
            {
                found.TryAdd(rune.Value, file);
            }
        }
    }
}
