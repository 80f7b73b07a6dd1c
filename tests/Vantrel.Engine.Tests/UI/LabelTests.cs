/*
 * Checks how labels parse, wrap, measure, align and draw their text. A test builds a label through
 * MakeLabel, then reads Layout, whose lines, runs and characters are computed from the label's
 * current settings, so properties can be changed between reads without stepping a frame. Layout
 * positions are in canvas units with y up, around the box's pivot. Character counts and indices
 * refer to the plain text that remains once recognised tags are removed. Only the last test goes
 * on to the draw commands.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Text;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public class LabelTests
{
    /// <summary>
    /// Holds both scripts on purpose: the CJK characters need the fallback font, and the spaces
    /// give the wrapping its break points.
    /// </summary>
    private const string Mixed = "The club 俱乐部 joined the league 联赛 with five new players 选手 this season, and the fans cheered.";

    /// <summary>
    /// Centres a label in a box without an image. Markup is off unless asked for, so tags in the
    /// text are otherwise plain characters.
    /// </summary>
    private static Label MakeLabel(UiScene scene, string text, float width, float height, float fontSize = 18f, bool markup = false)
    {
        var label = scene.Box("Label", null, Vector2.Zero, new Vector2(width, height), image: false).GameObject.AddComponent<Label>();
        label.RichText = markup;
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    [Fact]
    public void Long_mixed_text_wraps_inside_its_width_and_reports_preferred_sizes()
    {
        using var scene = new UiScene();
        var label = MakeLabel(scene, Mixed, 300, 1000);
        var layout = label.Layout;
        var lineHeight = scene.World.Fonts.Metrics.LineHeight(18, FontStyle.Regular);

        Assert.True(layout.Lines.Count >= 3, $"{layout.Lines.Count} lines");
        // The lower bound rules out empty lines, the upper one any line wider than the box.
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1f, 300f));
        Assert.Equal(layout.Lines.Count * lineHeight, label.PreferredHeight, 2);
        var covered = 0;
        foreach (var line in layout.Lines)
        {
            // Lines must follow each other without a gap or overlap. No line starts with a space,
            // so the space at a break counts towards the line before it.
            Assert.Equal(covered, line.StartCharIndex);
            Assert.NotEqual(' ', Mixed[line.StartCharIndex]);
            covered += line.CharCount;
        }
        Assert.Equal(Mixed.Length, covered);

        var unwrapped = MakeLabel(scene, Mixed, 300, 1000);
        unwrapped.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Single(unwrapped.Layout.Lines);
        // The preferred width is that of the unwrapped text, even for a label that wraps; the
        // preferred height above is that of the wrapped lines.
        Assert.Equal(unwrapped.Layout.Lines[0].Width, label.PreferredWidth, 2);
        Assert.True(label.PreferredWidth > 500f, $"preferred {label.PreferredWidth}, line {unwrapped.Layout.Lines[0].Width}");

        var cjk = Mixed.IndexOf('俱');
        Assert.True(layout.Characters[cjk].Width > 10f, "CJK glyphs come from the fallback font");
        Assert.True(layout.Characters[cjk + 1].CursorPosition.X > layout.Characters[cjk].CursorPosition.X);
    }

    [Theory]
    [InlineData("<b>X</b>")]
    [InlineData("<color=red>X</co")]
    [InlineData("<size=60>X")]
    [InlineData("&lt;b&gt; &amp;")]
    [InlineData("俱乐部 <i>")]
    public void A_label_shows_its_text_as_given_unless_it_asks_for_markup(string text)
    {
        using var scene = new UiScene();
        var label = MakeLabel(scene, text, 1000, 100);

        Assert.Equal(text, label.PlainText);
        // No colour and a regular style on every run show that nothing was taken as a tag,
        // including unclosed tags and entities.
        Assert.All(label.Layout.Runs, run => Assert.True(run.Color == null && run.Style == FontStyle.Regular));
        Assert.Equal(text, string.Concat(label.Layout.Runs.Select(r => r.Text)));
    }

    [Theory]
    [InlineData("a\\uD83Db", "a\\uFFFDb")]
    [InlineData("\\uDE00x\\uD83D", "\\uFFFDx\\uFFFD")]
    [InlineData("ok \\uD83D\\uDE00", "ok \\uD83D\\uDE00")]
    public void Text_the_fonts_cannot_measure_is_laid_out_with_a_replacement(string text, string shown)
    {
        using var scene = new UiScene();
        // The test data spells out the escapes and they are resolved only here, because attribute
        // strings are stored as UTF-8, which cannot hold half a surrogate pair.
        var label = MakeLabel(scene, System.Text.RegularExpressions.Regex.Unescape(text), 1000, 100);

        var layout = label.Layout;
        // Each lone half becomes one U+FFFD, so the length is kept, while a complete pair passes
        // through unchanged. The ordinal comparer compares code unit by code unit.
        Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(shown), string.Concat(layout.Runs.Select(r => r.Text)), StringComparer.Ordinal);
        Assert.True(label.PreferredWidth > 0f);
    }

    [Fact]
    public void Rich_text_tags_are_not_measured_or_shown()
    {
        using var scene = new UiScene();
        var tagged = MakeLabel(scene, "<color=#FF0000>red</color> and <color=green>green</color>, <i>done</i>", 1000, 100, markup: true);
        var plain = MakeLabel(scene, "red and green, done", 1000, 100);

        Assert.Equal("red and green, done", tagged.PlainText);
        // Tags add no width, and neither does the italic style of the last word.
        Assert.Equal(plain.PreferredWidth, tagged.PreferredWidth, 2);
        Assert.Equal(19, tagged.CharacterCount);
        var runs = tagged.Layout.Runs;
        // A new run starts wherever a tag changes the style, so the text between two coloured
        // words is a run of its own with no colour set.
        Assert.Equal(["red", " and ", "green", ", ", "done"], runs.Select(r => r.Text));
        Assert.Equal(Color.FromBytes(255, 0, 0), runs[0].Color);
        Assert.Equal(Color.FromBytes(0, 128, 0), runs[2].Color);
        Assert.Null(runs[1].Color);

        var unknown = MakeLabel(scene, "a <link=x>b</link> </b>", 1000, 100, markup: true);
        // An unknown tag and a closing tag with no opening one stay in the text as they are.
        Assert.Equal("a <link=x>b</link> </b>", unknown.PlainText);
        unknown.RichText = false;
        tagged.RichText = false;
        // Turning markup off brings the tags back, so the plain text is worked out again from the
        // original string.
        Assert.StartsWith("<color", tagged.PlainText);
    }

    [Fact]
    public void Size_and_bold_tags_change_the_measure_of_their_characters()
    {
        using var scene = new UiScene();
        var normal = MakeLabel(scene, "word", 1000, 200);
        var bold = MakeLabel(scene, "<b>word</b>", 1000, 200, markup: true);
        var big = MakeLabel(scene, "x<size=36>word</size>", 1000, 200, markup: true);

        Assert.True(bold.PreferredWidth > normal.PreferredWidth, $"{bold.PreferredWidth} {normal.PreferredWidth}");
        Assert.Equal(FontStyle.Bold, bold.Layout.Runs[0].Style);
        // One run at size 36 sets the height of the whole line, about twice that of size 18; 1.8
        // leaves some room for font metrics.
        Assert.True(big.PreferredHeight > normal.PreferredHeight * 1.8f);
        Assert.Equal(36, big.Layout.Runs[1].PixelSize);
        // Smaller runs sit on the line's baseline, below its top.
        Assert.True(big.Layout.Runs[0].Position.Y < big.Layout.Runs[1].Position.Y);
    }

    [Fact]
    public void Truncation_limits_the_visible_characters_to_the_lines_that_fit()
    {
        using var scene = new UiScene();
        var lineHeight = scene.World.Fonts.Metrics.LineHeight(18, FontStyle.Regular);
        // Two lines fit with one unit to spare, so the third is the first to be cut.
        var label = MakeLabel(scene, "one two three four five six seven eight nine ten", 80, lineHeight * 2 + 1);

        var layout = label.Layout;
        Assert.True(layout.Lines.Count > 2);
        Assert.Equal(2, layout.VisibleLineCount);
        // The visible count ends where the first hidden line starts, so it equals that line's
        // start index.
        Assert.Equal(layout.Lines[2].StartCharIndex, label.VisibleCharacterCount);
        // Hidden lines stay in Lines but have no runs.
        Assert.Equal(label.VisibleCharacterCount, layout.Runs.Sum(r => r.CharCount));

        label.VerticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(label.CharacterCount, label.VisibleCharacterCount);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 1f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f, 0f)]
    [InlineData(TextAnchor.LowerCenter, 0.5f, 0f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAnchor anchor, float across, float up)
    {
        using var scene = new UiScene();
        var label = MakeLabel(scene, "Hi", 200, 100);
        label.Alignment = anchor;
        var line = label.Layout.Lines[0];
        var left = label.Layout.Characters[0].CursorPosition.X;

        // The rectangle spans -100..100 by -50..50 around its centre pivot.
        Assert.Equal(-100f + 200f * across, left + line.Width * across, 2);
        // The vertical rule is the same with y up: at 1 the line's top sits at 50, at 0 its
        // bottom, Top - Height, sits at -50.
        Assert.Equal(-50f + 100f * up, line.Top - line.Height * (1f - up), 2);
    }

    [Fact]
    public void Drawn_text_stops_at_the_visible_character_limit_and_scales_with_the_canvas()
    {
        using var scene = new UiScene(2560, 1440);
        var label = MakeLabel(scene, "<color=red>俱乐部</color> Club", 400, 100, fontSize: 20, markup: true);
        label.Alignment = TextAnchor.UpperLeft;
        label.MaxVisibleCharacters = 5;

        var texts = scene.Draw().Commands.Where(c => c.Kind == DrawCommandKind.Text).ToList();
        // The limit of 5 counts shown characters and not tags: three CJK characters, the space and
        // the C.
        Assert.Equal(["俱乐部", " C"], texts.Select(t => t.Text));
        // Font size 20 times the canvas scale of 2.
        Assert.All(texts, t => Assert.Equal(40f, t.FontSize));
        // The box's top-left corner is at (1280 - 400, 720 - 100) window pixels at scale 2.
        Assert.Equal(880f, texts[0].Destination.X, 1);
        Assert.Equal(620f, texts[0].Destination.Y, 1);
        Assert.Equal(Color.FromBytes(255, 0, 0), texts[0].Color);
    }
}
