/*
 * Turns a label's string into plain text and style runs in one scan from left to right. Parse
 * keeps a list of the tags open at the moment; each tag that TryApplyTag accepts ends the run
 * gathered so far and changes that list, and StyleOf folds the list into one style. Whatever is
 * refused as a tag falls through to the entity check and is then copied as a character. The runs
 * follow each other without gaps over the plain text, which TextLayoutEngine relies on when it
 * fills its arrays from them.
 */
using System.Globalization;
using System.Text;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Text;

/// <summary>
/// Parses the markup labels accept: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB[AA]|name&gt; and &lt;size=N&gt;, each closed
/// by its end tag. A tag that is not one of these, or an end tag that closes nothing open, stays as text.
/// The entities &amp;lt; &amp;gt; &amp;amp; stand for the literal characters, so escaped text from players
/// shows as typed and never opens a tag.
/// </summary>
public static class RichTextParser
{
    private enum TagKind
    {
        Bold,
        Italic,
        Color,
        Size,
    }

    /// <summary>
    /// Color has meaning for the Color kind and Size for the Size kind; the other kinds carry
    /// defaults that StyleOf does not read.
    /// </summary>
    private readonly record struct OpenTag(TagKind Kind, Color Color, float Size);

    public static RichText Parse(string? text, bool markup = true)
    {
        if (string.IsNullOrEmpty(text))
        {
            return RichText.Empty;
        }
        // Without '<' or '&' no character can change, so one unstyled run covers the whole text;
        // the same run serves when markup is off and tags show as typed.
        if (!markup || text.AsSpan().IndexOfAny('<', '&') < 0)
        {
            return new RichText(text, [new TextStyleRun(0, text.Length, false, false, null, null)]);
        }
        var plain = new StringBuilder(text.Length);
        var runs = new List<TextStyleRun>();
        var open = new List<OpenTag>();
        var runStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                // The copy is taken before TryApplyTag changes the list, because the characters
                // gathered so far belong to the style before the tag. In "a<b>c" the run (0, 1)
                // gets the empty copy, and the run (1, 1) then gets bold.
                var before = open.ToArray();
                if (close > i && TryApplyTag(text.AsSpan(i + 1, close - i - 1), open))
                {
                    AddRun(runs, runStart, plain.Length - runStart, before);
                    runStart = plain.Length;
                    i = close + 1;
                    continue;
                }
            }
            // The decoded character goes straight to the output and is not scanned again, so
            // "&amp;lt;" shows as "&lt;" and opens nothing.
            if (text[i] == '&' && TryEntity(text, i, out var literal, out var length))
            {
                plain.Append(literal);
                i += length;
                continue;
            }
            plain.Append(text[i]);
            i++;
        }
        AddRun(runs, runStart, plain.Length - runStart, open);
        return new RichText(plain.ToString(), runs);
    }

    private static bool TryEntity(string text, int at, out char literal, out int length)
    {
        foreach (var (entity, value) in Entities)
        {
            if (string.CompareOrdinal(text, at, entity, 0, entity.Length) == 0)
            {
                literal = value;
                length = entity.Length;
                return true;
            }
        }
        literal = default;
        length = 0;
        return false;
    }

    private static readonly (string Entity, char Literal)[] Entities = [("&lt;", '<'), ("&gt;", '>'), ("&amp;", '&')];

    private static void AddRun(List<TextStyleRun> runs, int start, int length, IReadOnlyList<OpenTag> open)
    {
        // Adjacent tags such as "<b><i>" have no characters between them and would otherwise leave
        // an empty run.
        if (length > 0)
        {
            runs.Add(StyleOf(start, length, open));
        }
    }

    private static TextStyleRun StyleOf(int start, int length, IReadOnlyList<OpenTag> open)
    {
        bool bold = false, italic = false;
        Color? color = null;
        float? size = null;
        // Tags are read from outermost to innermost, so the inner colour or size wins, and the
        // outer one returns once the inner is removed from the list.
        foreach (var tag in open)
        {
            switch (tag.Kind)
            {
                case TagKind.Bold:
                    bold = true;
                    break;
                case TagKind.Italic:
                    italic = true;
                    break;
                case TagKind.Color:
                    color = tag.Color;
                    break;
                case TagKind.Size:
                    size = tag.Size;
                    break;
            }
        }
        return new TextStyleRun(start, length, bold, italic, color, size);
    }

    private static bool TryApplyTag(ReadOnlySpan<char> tag, List<OpenTag> open)
    {
        if (tag.Length > 0 && tag[0] == '/')
        {
            var kind = KindOf(tag[1..].Trim());
            if (kind == null)
            {
                return false;
            }
            // The search starts at the innermost tag but may pass over other kinds: in
            // "<b><i>x</b>y" the end tag removes bold and y stays italic.
            for (var k = open.Count - 1; k >= 0; k--)
            {
                if (open[k].Kind == kind)
                {
                    open.RemoveAt(k);
                    return true;
                }
            }
            return false;
        }
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag.Trim() : tag[..equals].Trim();
        var value = equals < 0 ? ReadOnlySpan<char>.Empty : tag[(equals + 1)..].Trim();
        var opened = KindOf(name);
        switch (opened)
        {
            // Bold and italic take no value, so "<b=1>" reaches the default case and stays as
            // text.
            case TagKind.Bold or TagKind.Italic when equals < 0:
                open.Add(new OpenTag(opened.Value, default, 0));
                break;
            case TagKind.Color when NamedColors.TryParse(value.ToString(), out var color):
                open.Add(new OpenTag(TagKind.Color, color, 0));
                break;
            // The invariant culture makes "1.5" read alike under every locale; quotes around the
            // number are accepted, while zero and negative sizes are refused.
            case TagKind.Size when float.TryParse(value.Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0:
                open.Add(new OpenTag(TagKind.Size, default, size));
                break;
            default:
                return false;
        }
        return true;
    }

    private static TagKind? KindOf(ReadOnlySpan<char> name) => name switch
    {
        "b" => TagKind.Bold,
        "i" => TagKind.Italic,
        "color" => TagKind.Color,
        "size" => TagKind.Size,
        _ => null,
    };
}
