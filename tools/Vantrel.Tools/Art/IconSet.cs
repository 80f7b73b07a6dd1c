using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Tools.Art;

/// <summary>
/// One open icon set, read from the small subset of it the repository keeps (Art/Sets/PREFIX.json, the set's own
/// format: each icon's SVG body and size). With a full copy given, icons come from it and each name asked for is
/// kept, so the subset can be written anew from what the pictures use.
/// </summary>
public sealed class IconSet : IOpenSet
{
    public static readonly IconSet FluentEmoji = new("fluent-emoji-flat", "Fluent Emoji Flat", "Microsoft Corporation",
        "MIT", "https://github.com/microsoft/fluentui-emoji", "@iconify-json/fluent-emoji-flat@1.2.6")
    {
        Copyright = "Copyright (c) Microsoft Corporation.",
        Note = " Its licence is quoted below.",
    };

    public static readonly IconSet GameIcons = new("game-icons", "Game Icons", "Lorc, Delapouite and the game-icons.net contributors",
        "CC BY 3.0", "https://game-icons.net", "@iconify-json/game-icons@1.2.4")
    {
        Note = " The icons were recoloured, outlined and set on the game's own plates; licence: https://creativecommons.org/licenses/by/3.0/",
    };

    public static readonly IconSet[] All = [FluentEmoji, GameIcons];

    private JsonObject? _icons;
    private int _width;
    private int _height;
    private readonly SortedSet<string> _used = new(StringComparer.Ordinal);

    private IconSet(string prefix, string title, string authors, string licence, string url, string package)
    {
        Prefix = prefix;
        Title = title;
        Authors = authors;
        Licence = licence;
        Url = url;
        Package = package;
    }

    public string Prefix { get; }
    public string Title { get; }
    public string Authors { get; }
    public string Licence { get; }
    public string Url { get; }
    public string Package { get; }
    public string Copyright { get; private init; } = "";
    public string Note { get; private init; } = "";
    public int UsedCount => _used.Count;

    /// <summary>The names asked for since the set was loaded.</summary>
    public IReadOnlyCollection<string> Used => _used;

    public static string SubsetFolder => Path.GetFullPath(Path.Combine("tools", "Vantrel.Tools", "Art", "Sets"));

    public string SubsetPath => Path.Combine(SubsetFolder, Prefix + ".json");

    /// <summary>Reads icons from the package's full icons.json instead of the subset.</summary>
    public void UseFullSet(string scratch)
    {
        Load(Path.Combine(NpmPackage.Unpack(Package, scratch, p => p == "icons.json"), "icons.json"));
        _used.Clear();
    }

    /// <summary>The icon as a whole SVG document, "currentColor" given the colour (a hex like "#ffffff").</summary>
    public string Svg(string name, string colour = "#ffffff")
    {
        if (_icons == null)
        {
            Load(SubsetPath);
        }
        if (_icons![name] is not JsonObject icon)
        {
            throw new InvalidOperationException($"The icon set {Prefix} has no icon {name}: run the art-icons command to refresh {SubsetPath}.");
        }
        _used.Add(name);
        var width = icon["width"]?.GetValue<int>() ?? _width;
        var height = icon["height"]?.GetValue<int>() ?? _height;
        var left = icon["left"]?.GetValue<int>() ?? 0;
        var top = icon["top"]?.GetValue<int>() ?? 0;
        var body = icon["body"]!.GetValue<string>().Replace("currentColor", colour, StringComparison.Ordinal);
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" viewBox=\"{left} {top} {width} {height}\" width=\"{width}\" height=\"{height}\">{body}</svg>";
    }

    /// <summary>Writes the subset of the icons used, in the set's own format.</summary>
    public void WriteSubset()
    {
        var icons = new JsonObject();
        foreach (var name in _used)
        {
            icons[name] = _icons![name]!.DeepClone();
        }
        var subset = new JsonObject
        {
            ["prefix"] = Prefix,
            ["info"] = new JsonObject { ["name"] = Title, ["author"] = Authors, ["license"] = Licence, ["url"] = Url, ["package"] = Package },
            ["width"] = _width,
            ["height"] = _height,
            ["icons"] = icons,
        };
        Directory.CreateDirectory(SubsetFolder);
        File.WriteAllText(SubsetPath, subset.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private void Load(string path)
    {
        var root = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        _icons = root["icons"]!.AsObject();
        _width = root["width"]?.GetValue<int>() ?? 16;
        _height = root["height"]?.GetValue<int>() ?? 16;
    }
}
