using System.Text;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// The markup of <see cref="RichTextLabel"/>: the label tags (&lt;b&gt;, &lt;i&gt;, &lt;color&gt;, &lt;size&gt;), plus
/// &lt;link=ID&gt; (or &lt;link="ID"&gt;) … &lt;/link&gt;, &lt;u&gt; … &lt;/u&gt;, and the entities &amp;lt; &amp;gt; &amp;amp; for
/// literal characters. Text from players goes in through <see cref="Escape"/>, so it can never open a tag or a link.
/// </summary>
public static class RichTextMarkup
{
    private const char LessThanStandIn = '\uE000';
    private const char GreaterThanStandIn = '\uE001';
    private const char AmpersandStandIn = '\uE002';

    private enum MarkKind
    {
        LinkOpen,
        LinkClose,
        UnderlineOpen,
        UnderlineClose,
    }

    /// <summary>
    /// Position counts characters of the intermediate text, which still holds the other tags, so it
    /// must go through PlainIndex first. Id is empty except for LinkOpen.
    /// </summary>
    private readonly record struct Mark(int Position, MarkKind Kind, string Id);

    /// <summary>A text that shows exactly as given: '&lt;', '&gt;' and '&amp;' become entities.</summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }
        // The ampersand must go first, or the '&' of a fresh "&lt;" would itself be escaped and
        // '<' would end as "&amp;lt;".
        return text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
    }

    public static RichTextContent Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return RichTextContent.Empty;
        }
        var middle = new StringBuilder(text.Length);
        var marks = new List<Mark>();
        var openLinks = 0;
        var openUnderlines = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '&' && TryEntity(text, i, out var literal, out var entityLength))
            {
                middle.Append(literal);
                i += entityLength;
                continue;
            }
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                // Without a '>' close is -1 and the '<' is copied on. Tags that TryMark refuses,
                // such as <b>, are also copied, character by character, for RichTextParser.
                if (close > i && TryMark(text.AsSpan(i + 1, close - i - 1), ref openLinks, ref openUnderlines, out var kind, out var id))
                {
                    // For example, "a<link=x>b</link>" leaves "ab" with marks at 1 and 2, which
                    // become a link from 1 of length 1 with the text "b".
                    marks.Add(new Mark(middle.Length, kind, id));
                    i = close + 1;
                    continue;
                }
            }
            middle.Append(text[i]);
            i++;
        }
        var source = middle.ToString();
        var styled = RichTextParser.Parse(source);
        var plain = styled.Plain.Replace(LessThanStandIn, '<').Replace(GreaterThanStandIn, '>').Replace(AmpersandStandIn, '&');
        var positions = new Dictionary<int, int>();
        int PlainIndex(int position)
        {
            if (!positions.TryGetValue(position, out var index))
            {
                // Parsing only the text before the mark gives the number of visible characters
                // ahead of it. The result is cached because adjacent tags share a position.
                index = RichTextParser.Parse(source[..position]).Plain.Length;
                positions[position] = index;
            }
            return index;
        }
        var links = new List<TextLink>();
        var underlines = new List<TextSpan>();
        (int Start, string Id)? link = null;
        var underlineStart = -1;
        var underlineDepth = 0;
        foreach (var mark in marks)
        {
            var at = PlainIndex(mark.Position);
            switch (mark.Kind)
            {
                case MarkKind.LinkOpen:
                    // Links do not nest: opening one while another is open ends the earlier one
                    // here, so link spans never overlap.
                    if (link is { } previous)
                    {
                        AddLink(links, plain, previous.Id, previous.Start, at);
                    }
                    link = (at, mark.Id);
                    break;
                case MarkKind.LinkClose when link is { } current:
                    AddLink(links, plain, current.Id, current.Start, at);
                    link = null;
                    break;
                case MarkKind.UnderlineOpen:
                    // Only the outermost pair makes a span: "<u>a<u>b</u>c</u>" gives one span
                    // from 0 of length 3.
                    if (underlineDepth++ == 0)
                    {
                        underlineStart = at;
                    }
                    break;
                case MarkKind.UnderlineClose when underlineDepth > 0:
                    if (--underlineDepth == 0 && at > underlineStart)
                    {
                        underlines.Add(new TextSpan(underlineStart, at - underlineStart));
                    }
                    break;
            }
        }
        // A link or underline left open runs to the end of the text.
        if (link is { } open)
        {
            AddLink(links, plain, open.Id, open.Start, plain.Length);
        }
        if (underlineDepth > 0 && plain.Length > underlineStart)
        {
            underlines.Add(new TextSpan(underlineStart, plain.Length - underlineStart));
        }
        return new RichTextContent(new Text.RichText(plain, styled.Runs), links, underlines);
    }

    /// <summary>Ideographs, kana, hangul and full-width forms.</summary>
    internal static bool IsCjk(char c) =>
        (c >= '\u2E80' && c <= '\u9FFF') || (c >= '\uAC00' && c <= '\uD7AF') || (c >= '\uF900' && c <= '\uFAFF') || (c >= '\uFF00' && c <= '\uFFEF');

    private static void AddLink(List<TextLink> links, string plain, string id, int start, int end)
    {
        // The end is exclusive, and a link around no visible characters is dropped.
        if (end > start)
        {
            links.Add(new TextLink(id, start, end - start, plain[start..end]));
        }
    }

    private static bool TryEntity(string text, int at, out char literal, out int length)
    {
        // The match is ordinal, so "&LT;" stays text. "&amp;lt;" shows as "&lt;" because Parse
        // continues after the entity and does not read its result again.
        foreach (var (entity, value) in new[] { ("&lt;", LessThanStandIn), ("&gt;", GreaterThanStandIn), ("&amp;", AmpersandStandIn) })
        {
            if (string.CompareOrdinal(text, at, entity, 0, entity.Length) == 0)
            {
                literal = value;
                length = entity.Length;
                return true;
            }
        }
        literal = '\0';
        length = 0;
        return false;
    }

    /// <summary>Recognises the tags this markup adds; an end tag that closes nothing stays text.</summary>
    private static bool TryMark(ReadOnlySpan<char> tag, ref int openLinks, ref int openUnderlines, out MarkKind kind, out string id)
    {
        id = string.Empty;
        kind = default;
        var trimmed = tag.Trim();
        if (trimmed.StartsWith("link=", StringComparison.Ordinal))
        {
            var value = trimmed[5..].Trim();
            // Quotes are removed only as a pair; the length check keeps a lone quote from counting
            // as both ends.
            if (value.Length >= 2 && value[0] == '"' && value[^1] == '"')
            {
                value = value[1..^1];
            }
            id = value.ToString();
            kind = MarkKind.LinkOpen;
            // Set to 1 and not counted up, since a new link replaces the open one and a single end
            // tag then closes it.
            openLinks = 1;
            return true;
        }
        switch (trimmed)
        {
            case "/link" when openLinks > 0:
                openLinks = 0;
                kind = MarkKind.LinkClose;
                return true;
            case "u":
                openUnderlines++;
                kind = MarkKind.UnderlineOpen;
                return true;
            case "/u" when openUnderlines > 0:
                openUnderlines--;
                kind = MarkKind.UnderlineClose;
                return true;
            default:
                return false;
        }
    }
}
