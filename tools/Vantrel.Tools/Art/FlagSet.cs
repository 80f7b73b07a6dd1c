/*
 * Hands out flag SVGs by country code and keeps a record of the codes asked for. Svg reads the
 * kept subset on first need, unless UseFullSet has already loaded the package's flags and cleared
 * the record. WriteSubset then saves the flags requested since, so the pictures have to be painted
 * between those two calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Tools.Art;

/// <summary>
/// A flag set of plain SVG files named by two-letter country code (flags/4x3/CODE.svg in the package); the repository
/// keeps the flags used in Art/Sets/PREFIX.json.
/// </summary>
public sealed class FlagSet : IOpenSet
{
    public static readonly FlagSet FlagIcons = new();

    /// <summary>
    /// Serves both to filter paths inside the package and to find the unpacked files, hence the
    /// forward slashes and the closing one.
    /// </summary>
    private const string Folder = "flags/4x3/";
    private SortedDictionary<string, string>? _flags;
    private readonly SortedSet<string> _used = new(StringComparer.Ordinal);

    public string Prefix => "flag-icons";
    public string Title => "Flag Icons";
    public string Authors => "Panayiotis Lipiridis and contributors";
    public string Licence => "MIT";
    public string Url => "https://github.com/lipis/flag-icons";
    public string Package => "flag-icons@7.5.0";
    public string Copyright => "Copyright (c) 2013 Panayiotis Lipiridis";
    public string Note => " Its licence is quoted below.";
    public int UsedCount => _used.Count;

    public string SubsetPath => Path.Combine(IconSet.SubsetFolder, Prefix + ".json");

    /// <summary>The country's flag as an SVG document, to be drawn over the whole sprite.</summary>
    public string Svg(string code)
    {
        // The "flags" object is turned back into text and parsed again as a plain dictionary from
        // code to SVG. A missing subset file throws here.
        _flags ??= JsonSerializer.Deserialize<SortedDictionary<string, string>>(JsonNode.Parse(File.ReadAllText(SubsetPath))!["flags"]!.ToJsonString(), JsonSerializerOptions.Default)!;
        if (!_flags.TryGetValue(code, out var svg))
        {
            throw new InvalidOperationException($"The flag set has no flag {code}: run the art-icons command to refresh {SubsetPath}.");
        }
        // Recorded after a successful lookup, so WriteSubset can index _flags by it.
        _used.Add(code);
        return svg;
    }

    public void UseFullSet(string scratch)
    {
        var folder = NpmPackage.Unpack(Package, scratch, p => p.StartsWith(Folder, StringComparison.Ordinal) && p.EndsWith(".svg", StringComparison.Ordinal));
        _flags = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(Path.Combine(folder, Folder), "*.svg"))
        {
            // The file name is the code: flags/4x3/de.svg is stored under "de", and Svg has to be
            // asked for it in that form.
            _flags[Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file).Trim();
        }
        _used.Clear();
    }

    /// <summary>
    /// Rewrites the whole file, so flags no longer drawn disappear from it.
    /// </summary>
    public void WriteSubset()
    {
        var flags = new JsonObject();
        foreach (var code in _used)
        {
            flags[code] = _flags![code];
        }
        var subset = new JsonObject
        {
            ["info"] = new JsonObject { ["name"] = Title, ["author"] = Authors, ["license"] = Licence, ["url"] = Url, ["package"] = Package },
            ["flags"] = flags,
        };
        File.WriteAllText(SubsetPath, subset.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }
}
