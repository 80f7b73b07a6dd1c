/*
 * Compares shipped pictures by outline and checks them against the art manifest and the credits.
 * For each group, Find expands a wildcard pattern into files, Outline reduces each picture to a
 * map of sharp changes, and SharedOutline scores each pair from 0 to 1; a score above SameDrawing
 * fails. Another test recolours one logo to show that the measure ignores colour. The manifest
 * tests read art-manifest.json, which maps a picture's path below the content folder to the names
 * of its open sets.
 */
using System.Text.Json;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;

namespace Vantrel.Game.Tests.content;

/// <summary>
/// The shipped pictures that stand for different things are different drawings, not one shape recoloured, and every
/// picture that holds an open set's icons is named in the credits with its set.
/// </summary>
public class ShippedPictureTests
{
    private static readonly string Content = EnginePaths.FindContentFolder(AppContext.BaseDirectory)!;

    /// <summary>
    /// Above this share of common outline two pictures read as the same drawing: a recoloured copy keeps about 0.96
    /// of it (what changes is where two colours of like brightness meet), two cups of one series with different
    /// badges about 0.85.
    /// </summary>
    private const double SameDrawing = 0.93;

    /// <summary>
    /// Each row holds a label for the failure message and a pattern below the content folder.
    /// Pictures are compared only within their own row, so two groups may share a drawing
    /// unnoticed.
    /// </summary>
    public static TheoryData<string, string> Groups() => new()
    {
        { "rooms of level 2 on the first home level", "Resources/Build/Facility/Icon/*/Level1/*2.png" },
        { "rooms of level 3 on the third home level", "Resources/Build/Facility/Icon/*/Level3/*3.png" },
        { "home levels", "Resources/Build/Facility/Icon/room_home?.png" },
        { "leagues", "Resources/UI/competitionlogo/*.png" },
        { "cups", "Resources/UI/cuplogo/*/*.png" },
        { "sponsors", "Resources/UI/UISponsorLogo/SponsorLogo/*.png" },
        { "products", "Resources/UI/UIPeripheralProduct/PeripheralProduct/*.png" },
        { "publicity", "Resources/UI/UIMediaLogo/UIMediaLogo/*.png" },
        { "hero portraits", "StreamingAssets/HerosData/*.png" },
        { "club emblems", "Resources/UI/UIClubLogo/clubicon_logo*.png" },
        { "member faces", "Resources/UI/heads/脸型*.png" },
        { "member hair", "Resources/UI/heads/头发*.png" },
        { "member mouths", "Resources/UI/heads/嘴*.png" },
        { "member eyes", "Resources/UI/heads/眼*.png" },
        { "member eyebrows", "Resources/UI/heads/眉毛*.png" },
        { "coaches", "StreamingAssets/CoachData/*.png" },
        { "scouts", "StreamingAssets/ObserverData/*.png" },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Pictures_of_one_kind_are_pairwise_different_drawings(string kind, string pattern)
    {
        // Outlines are computed once per picture here, since each one is then compared with all
        // the others in its group.
        var pictures = Find(pattern).Select(p => (Name: Path.GetFileNameWithoutExtension(p), Outline: Outline(ResourceStore.LoadTexture(p, p)))).ToList();
        // A mistyped pattern or an emptied folder would otherwise leave no pairs to compare and
        // pass.
        Assert.True(pictures.Count >= 3, $"only {pictures.Count} {kind} found by {pattern}");
        var alike = new List<string>();
        for (var i = 0; i < pictures.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never compares a picture with itself:
            // four pictures make six pairs.
            for (var j = i + 1; j < pictures.Count; j++)
            {
                var shared = SharedOutline(pictures[i].Outline, pictures[j].Outline);
                if (shared > SameDrawing)
                {
                    alike.Add($"{pictures[i].Name} ~ {pictures[j].Name}: {shared:0.00}");
                }
            }
        }
        Assert.True(alike.Count == 0, kind + " drawn alike: " + string.Join("; ", alike));
    }

    [Fact]
    public void A_recoloured_copy_counts_as_the_same_drawing()
    {
        var picture = ResourceStore.LoadTexture(Path.Combine(Content, "Resources/UI/competitionlogo/league_cn4.png"), "league");
        // The clone keeps the loaded picture unchanged, as its own outline is still needed for the
        // comparison.
        var pixels = (byte[])picture.Pixels.Clone();
        // The right side is evaluated before either assignment, so both new values come from the
        // old pixel: (200, 100, 50) becomes (50, 100, 205). Green and alpha stay as they were.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 2]) = (pixels[i + 2], (byte)(255 - pixels[i + 1] / 2));
        }
        var recoloured = new Texture("recoloured", picture.Width, picture.Height, pixels);
        Assert.True(SharedOutline(Outline(picture), Outline(recoloured)) > SameDrawing);
    }

    [Fact]
    public void Every_picture_with_an_open_set_exists_and_its_set_is_credited()
    {
        var manifest = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(Content, "art-manifest.json")))!;
        var credits = File.ReadAllText(Path.Combine(Content, "CREDITS.md"));
        Assert.NotEmpty(manifest);
        var missing = manifest.Keys.Where(p => !File.Exists(Path.Combine(Content, p))).ToList();
        // A set counts as credited only when its name stands in bold in the Markdown, so "Game
        // Icons" must appear as "**Game Icons**"; a plain mention is not enough.
        var uncredited = manifest.Values.SelectMany(s => s).Distinct().Where(set => !credits.Contains("**" + set + "**", StringComparison.Ordinal)).ToList();
        Assert.Empty(missing);
        Assert.Empty(uncredited);
        // These are fragments of paths, and one manifest entry containing each is enough. They
        // catch a whole kind of picture dropping out of the manifest, which the two lists above
        // cannot notice.
        foreach (var kind in new[] { "Build/Facility/Icon", "UI/UISponsorLogo", "UI/competitionlogo", "UI/cuplogo", "UI/moba/tower0", "UI/StartLoading/keyart",
            "UI/heads/", "UI/nation/", "HerosData/", "UI/UIClubLogo/clubicon_logo", "CoachData/" })
        {
            Assert.Contains(manifest.Keys, p => p.Contains(kind, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Every_hero_has_his_own_portrait_and_every_nation_its_flag_from_the_open_sets()
    {
        var manifest = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(Content, "art-manifest.json")))!;
        using var heroes = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "Resources/GameConfigs/CFGHeroAll/CFGHeroAll.json")));
        // Each entry pairs a path with the set it must come from. Heroes take the file name from
        // their image property, nations the enum name in lower case, and the hair pictures run
        // from 1 to 13.
        var wanted = heroes.RootElement.GetProperty("Champions").EnumerateObject()
            .Select(h => ("StreamingAssets/HerosData/" + h.Value.GetProperty("image").GetString() + ".png", "Game Icons"))
            .Concat(Enum.GetNames<VantrelGame.EMNation>().Where(n => n != "NONE").Select(n => ("Resources/UI/nation/" + n.ToLowerInvariant() + ".png", "Flag Icons")))
            .Concat(Enumerable.Range(1, 13).Select(v => ("Resources/UI/heads/头发" + v + ".png", "Notionists")))
            .ToList();
        // A picture is missing if the manifest lacks it or lists it without the wanted set.
        // Whether the file exists is left to the test before this one.
        var missing = wanted.Where(w => !manifest.TryGetValue(w.Item1, out var sets) || !sets.Contains(w.Item2)).Select(w => w.Item1).ToList();
        Assert.Empty(missing);
    }

    private static IEnumerable<string> Find(string pattern)
    {
        var parts = pattern.Split('/');
        IEnumerable<string> found = [Content];
        foreach (var (part, index) in parts.Select((p, i) => (p, i)))
        {
            var last = index == parts.Length - 1;
            found = found.SelectMany(folder => !Directory.Exists(folder) ? []
                : last ? Directory.GetFiles(folder, part) : part.Contains('*') ? Directory.GetDirectories(folder, part) : [Path.Combine(folder, part)]);
        }
        // Ordinal order does not depend on the file system or culture, so failure messages list
        // pairs the same way on each machine.
        return found.Order(StringComparer.Ordinal);
    }

    /// <summary>Where the picture's brightness or coverage changes sharply: its drawing without its colours.</summary>
    private static bool[,] Outline(Texture picture)
    {
        var (w, h) = (picture.Width, picture.Height);
        var grey = new double[w, h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Pixels are stored row by row with four bytes each, alpha last: in a picture 10
                // wide, x = 2 and y = 1 start at byte 48.
                var i = (y * w + x) * 4;
                var alpha = picture.Pixels[i + 3] / 255.0;
                var luma = (0.299 * picture.Pixels[i] + 0.587 * picture.Pixels[i + 1] + 0.114 * picture.Pixels[i + 2]) / 255.0;
                // Coverage counts as much as brightness, so a shape on a clear ground keeps its rim.
                grey[x, y] = luma * alpha + 2 * alpha;
            }
        }
        // Each pixel is compared with its right and lower neighbours, which the last column and
        // row lack, so the map is one smaller each way.
        var edges = new bool[w - 1, h - 1];
        for (var y = 0; y < h - 1; y++)
        {
            for (var x = 0; x < w - 1; x++)
            {
                var dx = grey[x + 1, y] - grey[x, y];
                var dy = grey[x, y + 1] - grey[x, y];
                // Comparing squares avoids a square root. Between opaque pixels, a grey step of 8
                // out of 255 (0.031) to one neighbour marks an edge, while a step of 7 (0.027)
                // does not.
                edges[x, y] = dx * dx + dy * dy > 0.03 * 0.03;
            }
        }
        return edges;
    }

    /// <summary>The share of outline pixels two pictures have in common (intersection over union).</summary>
    private static double SharedOutline(bool[,] a, bool[,] b)
    {
        // Pictures of different size are compared over their common top left area, without
        // scaling; whatever lies outside it is ignored.
        var (w, h) = (Math.Min(a.GetLength(0), b.GetLength(0)), Math.Min(a.GetLength(1), b.GetLength(1)));
        int both = 0, either = 0;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (a[x, y] || b[x, y])
                {
                    either++;
                    if (a[x, y] && b[x, y])
                    {
                        both++;
                    }
                }
            }
        }
        // Two pictures without any outline count as the same drawing, which also avoids dividing
        // zero by zero. Otherwise 90 shared pixels out of 100 marked in either give 0.90, which
        // stays below the limit.
        return either == 0 ? 1 : (double)both / either;
    }
}
