/*
 * Composes faces as SVG from separately stored parts and tracks which parts were used. Svg takes
 * each piece from Fragment, recolours it, shifts it to its place and wraps them all in one
 * document; Fragment loads the kept subset on first need and notes each piece it hands out. To
 * renew the subset, call UseFullSet, paint the pictures, then call WriteSubset: the middle step
 * fills the record that the last one writes. The shared static instance carries this state between
 * callers.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Tools.Art;

/// <summary>
/// An avatar set drawn by part (face, hair, brows, eyes, glasses, nose, lips, beard, body), every part placed on one
/// square canvas. The repository keeps the parts used in Art/Sets/PREFIX.json as SVG fragments; the package holds
/// them as JavaScript functions, which the art-icons command evaluates with node to read them.
/// </summary>
public sealed class AvatarSet : IOpenSet
{
    /// <summary>
    /// The pairs are the offsets of each part's top left origin on the 1744-unit canvas. Their keys
    /// have to equal the part names in the package, which are its component file names.
    /// </summary>
    public static readonly AvatarSet Notionists = new("notionists", "Notionists", "Zoish (design), Florian Körner (DiceBear code)",
        "CC0 1.0", "https://heyzoish.gumroad.com/l/notionists", "@dicebear/notionists@9.4.3", 1744,
        new()
        {
            ["base"] = (531, 487), ["body"] = (178, 1057), ["hair"] = (266, 207), ["lips"] = (791, 871), ["beard"] = (653, 805),
            ["nose"] = (901, 668), ["eyes"] = (610, 680), ["glasses"] = (610, 680), ["brows"] = (774, 657),
        });

    /// <summary>Prints every part's variants as JSON: each variant is a function of (components, colours) returning SVG.</summary>
    private const string ReadParts = """
        import * as fs from 'fs';
        import * as path from 'path';
        import { pathToFileURL } from 'url';
        const folder = path.join(process.argv[2], 'lib', 'components');
        const parts = {};
        for (const file of fs.readdirSync(folder).filter(f => f.endsWith('.js') && f !== 'index.js').sort()) {
            const name = file.slice(0, -3);
            const group = (await import(pathToFileURL(path.join(folder, file)).href))[name];
            parts[name] = {};
            for (const variant of Object.keys(group).sort()) {
                parts[name][variant] = group[variant]({}, {});
            }
        }
        process.stdout.write(JSON.stringify(parts));
        """;

    /// <summary>
    /// Svg indexes this directly, so drawing a part without an offset here throws.
    /// </summary>
    private readonly Dictionary<string, (int X, int Y)> _places;
    /// <summary>
    /// Part name, then variant name, then SVG text. Null until the first Fragment call or
    /// UseFullSet, and holding just the kept pieces when read from the subset.
    /// </summary>
    private JsonObject? _parts;
    /// <summary>
    /// A piece asked for many times counts once, and the sorting makes the written subset
    /// independent of the order in which pictures are painted.
    /// </summary>
    private readonly SortedSet<(string Part, string Variant)> _used = new();

    private AvatarSet(string prefix, string title, string authors, string licence, string url, string package, int canvas, Dictionary<string, (int X, int Y)> places)
    {
        Prefix = prefix;
        Title = title;
        Authors = authors;
        Licence = licence;
        Url = url;
        Package = package;
        CanvasSize = canvas;
        _places = places;
    }

    public string Prefix { get; }
    public string Title { get; }
    public string Authors { get; }
    public string Licence { get; }
    public string Url { get; }
    public string Package { get; }
    public string Copyright => "";
    public string Note => " Each part is rendered on its own, skin, hair and shirts recoloured, and the game combines the parts.";
    public int CanvasSize { get; }
    public int UsedCount => _used.Count;

    /// <summary>
    /// Rests on the working directory through IconSet.SubsetFolder, as the other sets do.
    /// </summary>
    public string SubsetPath => Path.Combine(IconSet.SubsetFolder, Prefix + ".json");

    /// <summary>
    /// The given parts over each other, in the order given, as one SVG document showing the square (left, top, size)
    /// of the set's canvas, mirrored if asked (the set's faces look to their left). Each part's colours can be
    /// swapped (the set's own colour → ours).
    /// </summary>
    public string Svg(float left, float top, float size, params (string Part, string Variant, (string From, string To)[] Colours)[] parts) =>
        Svg(left, top, size, false, parts);

    public string Svg(float left, float top, float size, bool mirror, params (string Part, string Variant, (string From, string To)[] Colours)[] parts)
    {
        var body = new System.Text.StringBuilder();
        foreach (var (part, variant, colours) in parts)
        {
            var fragment = Fragment(part, variant);
            // Swaps run one after another on the same text, so a later one also hits colours an
            // earlier one put in: A to B followed by B to C turns A into C. The match is
            // case-sensitive, so write colours as the set does.
            foreach (var (from, to) in colours)
            {
                fragment = fragment.Replace(from, to, StringComparison.Ordinal);
            }
            var (x, y) = _places[part];
            body.Append($"<g transform=\"translate({x} {y})\">{fragment}</g>");
        }
        // Mirrors about the middle of the visible square: x becomes 2 * left + size - x. With left
        // 100 and size 800 the shift is 1000, so x 100 lands on 900 and 900 on 100, and the same
        // square stays in view.
        var turn = mirror ? $" transform=\"translate({2f * left + size} 0) scale(-1 1)\"" : "";
        // Shapes that set no fill inherit "none" from the root; without it SVG would paint them
        // black.
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" fill=\"none\" viewBox=\"{left} {top} {size} {size}\" width=\"{size}\" height=\"{size}\"><g{turn}>{body}</g></svg>";
    }

    public void UseFullSet(string scratch)
    {
        // package.json is needed beside lib because node consults it to decide whether the .js
        // files are ES modules.
        var folder = NpmPackage.Unpack(Package, scratch, p => p.StartsWith("lib/", StringComparison.Ordinal) || p == "package.json");
        // The .mjs ending makes node run the script as an ES module, which its import statements
        // and top-level await require.
        var script = Path.Combine(scratch, Prefix + "-parts.mjs");
        File.WriteAllText(script, ReadParts);
        // Node puts itself and the script first in process.argv, so the folder arrives as argv[2],
        // where the script looks for it.
        var start = new ProcessStartInfo("node", [script, folder]) { RedirectStandardOutput = true };
        using var node = Process.Start(start) ?? throw new InvalidOperationException("node does not start.");
        // Read to the end before waiting: a full pipe would block node while this process waits
        // for it to exit.
        var json = node.StandardOutput.ReadToEnd();
        node.WaitForExit();
        if (node.ExitCode != 0)
        {
            throw new InvalidOperationException($"node could not read the parts of {Package} (exit code {node.ExitCode}).");
        }
        // Reached only when node succeeded, so a failed run leaves the earlier parts and record in
        // place.
        _parts = JsonNode.Parse(json)!.AsObject();
        _used.Clear();
    }

    /// <summary>
    /// Replaces the whole file with what _used holds, so pieces no picture asked for are dropped,
    /// and calling it before painting would write an empty set.
    /// </summary>
    public void WriteSubset()
    {
        var parts = new JsonObject();
        foreach (var group in _used.GroupBy(u => u.Part))
        {
            var variants = new JsonObject();
            foreach (var (_, variant) in group)
            {
                // Copied out as a string because a JsonNode can have just one parent; attaching
                // the loaded node itself would throw.
                variants[variant] = _parts![group.Key]![variant]!.GetValue<string>();
            }
            parts[group.Key] = variants;
        }
        var subset = new JsonObject
        {
            ["info"] = new JsonObject { ["name"] = Title, ["author"] = Authors, ["license"] = Licence, ["url"] = Url, ["package"] = Package },
            ["parts"] = parts,
        };
        File.WriteAllText(SubsetPath, subset.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private string Fragment(string part, string variant)
    {
        _parts ??= JsonNode.Parse(File.ReadAllText(SubsetPath))!["parts"]!.AsObject();
        // One test covers both an unknown part and an unknown variant of a known part.
        if (_parts[part]?[variant] is not JsonValue fragment)
        {
            throw new InvalidOperationException($"The avatar set {Prefix} has no {part} {variant}: run the art-icons command to refresh {SubsetPath}.");
        }
        // Noted after the lookup succeeded, so WriteSubset can count on finding the piece in
        // _parts.
        _used.Add((part, variant));
        return fragment.GetValue<string>();
    }
}
