/*
 * Covers rich text from markup to screen: parsing links, words and underlines, finding links under
 * a point, escaping, change events and drawing. Most tests go through the Label helper, which
 * builds a scene with one label and steps a frame, then aim at characters with PointOf. Character
 * indices refer to the plain text, after the tags are removed. Tests that need no layout call
 * RichTextMarkup.Parse directly.
 */
using System.Numerics;
using Vantrel.Engine.Tests.UI;
using Vantrel.Engine.Text;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.RichText;

public class RichTextLabelTests
{
    /// <summary>
    /// The caller owns the returned scene and must dispose it.
    /// </summary>
    private static (UiScene Scene, RichTextLabel Label) Label(string text, float width = 600f)
    {
        var scene = new UiScene();
        // Without an image on the box, the quads counted in the underline test are the underline
        // bars alone.
        var rect = scene.Box("Rich", null, Vector2.Zero, new Vector2(width, 200), image: false);
        var label = rect.GameObject.AddComponent<RichTextLabel>();
        label.FontSize = 20f;
        label.Text = text;
        scene.Step();
        return (scene, label);
    }

    /// <summary>The screen point in the middle of a plain-text character.</summary>
    private static Vector2 PointOf(RichTextLabel label, int index)
    {
        var layout = label.Layout;
        var character = layout.Characters[index];
        var line = layout.Lines[character.Line];
        // Local y grows upward, so the middle of the line lies half a height below its top.
        var local = new Vector2(character.CursorPosition.X + character.Width / 2f, line.Top - line.Height / 2f);
        return Vector2.Transform(local, label.RectTransform.LocalToWorldMatrix);
    }

    [Fact]
    public void Links_are_parsed_with_their_ids_and_found_by_screen_point()
    {
        var (scene, label) = Label("Sign <link=\"member:7\"><color=#FF0000>Li Wei 李伟</color></link> for <b><link=club:3>Rovers</link></b>.");
        using var _ = scene;
        Assert.Equal("Sign Li Wei 李伟 for Rovers.", label.PlainText);
        // "Sign " takes indices 0 to 4, so the first link covers 5 to 13 and the second 19 to 24.
        // The colour and bold tags add nothing to the counts, and ids parse with or without
        // quotes.
        Assert.Equal([new TextLink("member:7", 5, 9, "Li Wei 李伟"), new TextLink("club:3", 19, 6, "Rovers")], label.Links);

        Assert.Equal(0, label.FindLinkAt(PointOf(label, 5)));
        Assert.Equal(0, label.FindLinkAt(PointOf(label, 13)));
        Assert.Equal(1, label.FindLinkAt(PointOf(label, 22)));
        Assert.Equal("club:3", label.LinkAt(PointOf(label, 22))?.Id);
        Assert.Equal(-1, label.FindLinkAt(PointOf(label, 2)));
        Assert.Equal(-1, label.FindLinkAt(PointOf(label, 16)));

        // Only characters 0 to 9 remain visible, so the second link can no longer be hit although
        // its characters still have layout positions.
        label.MaxVisibleCharacters = 10;
        Assert.Equal(-1, label.FindLinkAt(PointOf(label, 22)));
    }

    [Fact]
    public void A_wrapped_link_is_hit_on_both_lines()
    {
        var (scene, label) = Label("aaaa <link=x>bbbb cccc dddd eeee</link>", width: 110f);
        using var _ = scene;
        var link = Assert.Single(label.Links);
        var lines = Enumerable.Range(link.FirstCharacter, link.Length).Select(i => label.Layout.Characters[i].Line).Distinct().ToList();
        // Guards the test itself: if the link fitted on one line, the two hits below would prove
        // nothing about wrapping.
        Assert.True(lines.Count > 1);
        Assert.Equal(0, label.FindLinkAt(PointOf(label, link.FirstCharacter)));
        Assert.Equal(0, label.FindLinkAt(PointOf(label, link.FirstCharacter + link.Length - 1)));
    }

    /// <summary>
    /// The names hold complete tags, stray brackets and an entity; the entity must come back as
    /// typed, not as the character it denotes.
    /// </summary>
    [Theory]
    [InlineData("<b>Boss</b>")]
    [InlineData("<link=evil>click</link>")]
    [InlineData("a < b > c & <color=red>")]
    [InlineData("link=x> </link> &lt;")]
    public void An_escaped_name_shows_exactly_as_typed_and_makes_no_link(string name)
    {
        var (scene, label) = Label("Manager <link=m:1>" + RichTextMarkup.Escape(name) + "</link> joined");
        using var _ = scene;
        Assert.Equal("Manager " + name + " joined", label.PlainText);
        var link = Assert.Single(label.Links);
        Assert.Equal(("m:1", name), (link.Id, link.Text));
        Assert.All(label.Content.Styled.Runs, r => Assert.False(r.Bold));
    }

    [Fact]
    public void An_unescaped_name_would_inject_a_link_which_is_why_escaping_exists()
    {
        var content = RichTextMarkup.Parse("Hi <link=evil>x</link>");
        Assert.Equal("evil", Assert.Single(content.Links).Id);
        Assert.Empty(RichTextMarkup.Parse(RichTextMarkup.Escape("Hi <link=evil>x</link>")).Links);
    }

    /// <summary>
    /// A word may contain an apostrophe or a hyphen, so "don't" ends at 6 and "stop-it" at 14. Each
    /// Chinese character counts as a word of its own, and punctuation alone makes none.
    /// </summary>
    [Theory]
    [InlineData("Hello, big world!", new[] { 4, 9, 15 })]
    [InlineData("  don't stop-it ", new[] { 6, 14 })]
    [InlineData("进攻 ok", new[] { 0, 1, 4 })]
    [InlineData("", new int[0])]
    [InlineData("...", new int[0])]
    public void Words_report_their_last_characters(string text, int[] lastCharacters)
    {
        var content = RichTextMarkup.Parse(text);
        Assert.Equal(lastCharacters, content.Words.Select(w => w.LastCharacter));
    }

    [Fact]
    public void Counts_limit_and_the_global_text_changed_event()
    {
        var (scene, label) = Label("<color=#00FF00>one</color> <u>two</u> three");
        using var _ = scene;
        Assert.Equal(13, label.CharacterCount);
        Assert.Equal(3, label.WordCount);
        Assert.Equal([new TextSpan(4, 3)], label.Content.Underlines);

        var changed = new List<RichTextLabel>();
        void Listener(RichTextLabel l) => changed.Add(l);
        // The event is static and outlives the scene, so the finally block removes the listener
        // even when an assertion fails.
        RichTextLabel.TextChanged.AddListener(Listener);
        try
        {
            // Assigning the same text must not raise the event, which leaves one entry from the
            // next line.
            label.Text = label.Text;
            label.Text = "new";
            Assert.Equal([label], changed);
        }
        finally
        {
            RichTextLabel.TextChanged.RemoveListener(Listener);
        }

        label.Text = "abcdef";
        label.MaxVisibleCharacters = 4;
        var drawn = scene.Draw().Commands.Where(c => c.Kind == Rendering.DrawCommandKind.Text).Select(c => c.Text).ToList();
        Assert.Equal(["abcd"], drawn);
    }

    [Fact]
    public void Underlines_draw_one_bar_per_line()
    {
        var (scene, label) = Label("<u>aaaa bbbb cccc</u>", width: 70f);
        using var _ = scene;
        // The line count is read from the layout, so the test does not depend on exact font widths
        // beyond needing a wrap.
        var lines = label.Layout.Lines.Count;
        Assert.True(lines > 1);
        var quads = scene.Draw().Commands.Count(c => c.Kind == Rendering.DrawCommandKind.Quad);
        Assert.Equal(lines, quads);
    }
}
