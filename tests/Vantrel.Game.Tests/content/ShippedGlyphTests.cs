/*
 * Gathers the characters that shipped texts and code literals contain and looks each one up in the
 * font library in regular and bold. The other tests guard the two halves of that: a small made-up
 * repository shows which folders ShippedCharacters.Gather reads, short sources show what Literals
 * extracts, and a few known characters show that HasGlyph can answer both yes and no.
 */
using Vantrel.Engine.Resources;
using Vantrel.Engine.Text;
using Vantrel.Tools.Fonts;

namespace Vantrel.Game.Tests.Content;

/// <summary>Every character the shipped texts and the code's literals can print has a glyph in the shipped fonts, in both weights.</summary>
public class ShippedGlyphTests
{
    private static readonly string ContentRoot =
        EnginePaths.FindContentFolder(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("content");

    [Fact]
    public void Every_shipped_character_has_a_glyph_in_both_weights()
    {
        // Gather takes the repository folder, the parent of the content folder, because it reads
        // source code too. It maps each code point to a file that holds it, which the failure
        // message names.
        var characters = ShippedCharacters.Gather(Path.GetDirectoryName(ContentRoot)!);
        var fonts = new FontLibrary(ContentRoot);
        var missing = characters
            .Where(c => !fonts.HasGlyph(c.Key, FontStyle.Regular) || !fonts.HasGlyph(c.Key, FontStyle.Bold))
            .Select(c => $"U+{c.Key:X4} '{char.ConvertFromUtf32(c.Key)}' in {Path.GetRelativePath(Path.GetDirectoryName(ContentRoot)!, c.Value)}")
            .ToList();
        // Without this floor, a gather that found little or nothing would leave no glyph missing
        // and pass.
        Assert.True(characters.Count > 1500, $"only {characters.Count} characters gathered");
        Assert.Empty(missing);
    }

    /// <summary>A repository of one small file in each place texts come from, each with a character of its own.</summary>
    [Fact]
    public void Every_place_texts_come_from_is_read_and_build_output_is_not()
    {
        using var folder = new Vantrel.Engine.Tests.TemporaryFolder("vantrel-glyphs");
        // Each mark occurs in one file only, so the file recorded for it is certain.
        var files = new (string Path, string Text, char Mark)[]
        {
            ("content/Resources/Localization/English/StaticDictionary.xml", "<Strings><String Key=\"K\" Value=\"Á\" /></Strings>", 'Á'),
            ("content/Resources/UIPrefabs/Screen/Panel.xml", "<Object><Label Text=\"Â\" /></Object>", 'Â'),
            ("content/Resources/GameConfigs/Table/Table.json", "{ \"rows\": [ { \"name\": \"Ã\" } ] }", 'Ã'),
            ("content/StreamingAssets/DialogDataFile/dialogs", "{ \"line\": \"Ä\" }", 'Ä'),
            ("src/Vantrel.Game/career/Names.cs", "class A { string s = \"Å\"; }", 'Å'),
            ("src/Vantrel.Desktop/Program.cs", "class B { char c = 'Æ'; }", 'Æ'),
            ("src/Vantrel.Game/bin/Debug/Generated.cs", "class C { string s = \"Ç\"; }", 'Ç'),
        };
        foreach (var (path, text, _) in files)
        {
            var file = Path.Combine(folder.Path, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }

        var found = ShippedCharacters.Gather(folder.Path);

        // The first six files must be read; the seventh lies in a bin folder and must not be. A
        // new place goes before it, and this count rises with it.
        foreach (var (path, _, mark) in files.Take(6))
        {
            Assert.True(found.TryGetValue(mark, out var where), path + " was not read");
            Assert.Equal(Path.Combine(folder.Path, path), where);
        }
        // Build output is not shipped text.
        Assert.DoesNotContain('Ç', found.Keys);
    }

    /// <summary>
    /// The rows cover a line comment, a block comment holding a quoted character, a verbatim string
    /// whose doubled quote is kept as written, and an escape that is decoded. Several literals are
    /// joined with a bar.
    /// </summary>
    [Theory]
    [InlineData("var s = \"上↑\"; // 注释 ∞", "上↑")]
    [InlineData("char c = '↓'; /* '∞' */ var t = @\"a\"\"→\";", "↓|a\"\"→")]
    [InlineData("var e = \"\\u2192 x\";", "→ x")]
    public void Literals_are_read_and_comments_left_out(string source, string expected) =>
        Assert.Equal(expected, string.Join("|", ShippedCharacters.Literals(source)));

    [Fact]
    public void A_character_no_face_has_is_told()
    {
        var fonts = new FontLibrary(ContentRoot);
        Assert.True(fonts.HasGlyph('↑'), "regular arrow");
        Assert.True(fonts.HasGlyph('→', FontStyle.Bold), "bold arrow");
        Assert.True(fonts.HasGlyph('俱', FontStyle.Bold), "bold CJK");
        // This code point lies above 0xFFFF and does not fit a char, so it is passed as a number.
        Assert.False(fonts.HasGlyph(0x1F600));
    }
}
