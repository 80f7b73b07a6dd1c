/*
 * Keeps the picture manifest and the credits file in step after sprites are written. Record is the
 * way in: it loads the manifest with Read, merges the new sprites, saves it and has WriteCredits
 * rebuild the credits. The credits are built from OpenSets.All and not from the manifest, so a set
 * is named there even when no recorded picture uses it.
 */
using System.Text.Json;

namespace Vantrel.Tools.Art;

/// <summary>
/// The content folder's record of which shipped picture holds icons of which open set (art-manifest.json, picture
/// path under the content folder → set titles), and the credits file it keeps true (CREDITS.md): every set named
/// with its authors, licence and source, as the licences ask.
/// </summary>
public static class ArtManifest
{
    public const string ManifestName = "art-manifest.json";
    public const string CreditsName = "CREDITS.md";

    /// <summary>
    /// Resolved against the working directory, so the tools have to run from the folder that holds
    /// content.
    /// </summary>
    private static string ContentRoot => Path.GetFullPath("content");

    /// <summary>Records the sprites just written into the folder: a sprite with no set drops its entry.</summary>
    public static void Record(string folder, IEnumerable<SpriteCanvas> sprites)
    {
        var root = ContentRoot;
        var full = Path.GetFullPath(folder);
        // The added separator keeps a sibling such as content-old from passing as part of content.
        // Sprites written elsewhere, or straight into content itself, leave both files untouched.
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !Directory.Exists(root))
        {
            return;
        }
        var entries = Read(root);
        foreach (var sprite in sprites)
        {
            // A sprite "ball" written to content/Resources/Icons gets the key
            // "Resources/Icons/ball.png"; the slashes are unified so that the manifest reads the
            // same on Windows.
            var key = Path.GetRelativePath(root, Path.Combine(full, sprite.Name + ".png")).Replace('\\', '/');
            if (sprite.Sources.Count == 0)
            {
                // Removing an absent key does nothing, and pictures outside this batch keep their
                // entries.
                entries.Remove(key);
            }
            else
            {
                entries[key] = sprite.Sources.ToArray();
            }
        }
        File.WriteAllText(Path.Combine(root, ManifestName), JsonSerializer.Serialize(entries, new JsonSerializerOptions { WriteIndented = true }) + "\n");
        WriteCredits(root);
    }

    /// <summary>
    /// A missing file counts as an empty manifest, while malformed JSON throws, which stops Record
    /// before it overwrites the file. The ordinal order keeps the saved file stable whatever the
    /// machine's culture.
    /// </summary>
    public static SortedDictionary<string, string[]> Read(string contentRoot)
    {
        var path = Path.Combine(contentRoot, ManifestName);
        return File.Exists(path)
            ? new SortedDictionary<string, string[]>(JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(path))!, StringComparer.Ordinal)
            : new SortedDictionary<string, string[]>(StringComparer.Ordinal);
    }

    private static void WriteCredits(string root)
    {
        var lines = new List<string>
        {
            "# Credits",
            "",
            "The game's pictures are drawn by its own content tools. Some of them hold icons of these open sets,",
            "rendered to PNG and composed with the game's own frames and colours (art-manifest.json names the set of each picture):",
            "",
        };
        foreach (var set in OpenSets.All)
        {
            // No space stands before the note, because each non-empty note begins with its own.
            lines.Add($"- **{set.Title}** by {set.Authors}, licensed under {set.Licence} ({set.Url}; package {set.Package}).{set.Note}");
        }
        foreach (var set in OpenSets.All.Where(s => s.Licence == "MIT"))
        {
            lines.Add("");
            lines.Add(set.Title + " carries this licence:");
            lines.Add("");
            // Blank lines get the mark as well, which holds the licence together as one Markdown
            // quote.
            lines.AddRange(MitLicence(set.Copyright).Select(l => "> " + l));
        }
        lines.Add("");
        // Fixed text, unlike the set list above: a change of fonts has to be entered here by hand.
        lines.Add("The fonts in Fonts/ are Noto Sans (SIL Open Font License) and Droid Sans Fallback (Apache 2.0), with their licence files.");
        File.WriteAllText(Path.Combine(root, CreditsName), string.Join("\n", lines) + "\n");
    }

    /// <summary>
    /// One array item per line, so that the caller can prefix each line of the quote.
    /// </summary>
    private static string[] MitLicence(string copyright) =>
    [
        "MIT License",
        "",
        copyright,
        "",
        "Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated",
        "documentation files (the \"Software\"), to deal in the Software without restriction, including without limitation",
        "the rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and",
        "to permit persons to whom the Software is furnished to do so, subject to the following conditions:",
        "",
        "The above copyright notice and this permission notice shall be included in all copies or substantial portions",
        "of the Software.",
        "",
        "THE SOFTWARE IS PROVIDED \"AS IS\", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED",
        "TO THE WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE",
        "AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF",
        "CONTRACT, TORT OR OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS",
        "IN THE SOFTWARE.",
    ];
}
