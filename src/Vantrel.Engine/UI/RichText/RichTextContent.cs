namespace Vantrel.Engine.UI;

/// <summary>A rich text parsed for a <see cref="RichTextLabel"/>: the styled text, its links, underlines and words.</summary>
public sealed class RichTextContent
{
    public RichTextContent(Text.RichText styled, IReadOnlyList<TextLink> links, IReadOnlyList<TextSpan> underlines)
    {
        Styled = styled;
        Links = links;
        Underlines = underlines;
        Words = FindWords(styled.Plain);
    }

    public static readonly RichTextContent Empty = new(Text.RichText.Empty, [], []);

    public Text.RichText Styled { get; }

    public string Plain => Styled.Plain;

    public IReadOnlyList<TextLink> Links { get; }

    public IReadOnlyList<TextSpan> Underlines { get; }

    public IReadOnlyList<TextWord> Words { get; }

    /// <summary>Runs of letters and digits (with inner apostrophes and hyphens); every CJK character is a word of its own.</summary>
    private static TextWord[] FindWords(string plain)
    {
        var words = new List<TextWord>();
        var start = -1;
        for (var i = 0; i <= plain.Length; i++)
        {
            var c = i < plain.Length ? plain[i] : ' ';
            var cjk = RichTextMarkup.IsCjk(c);
            var inWord = !cjk && (char.IsLetterOrDigit(c) || char.IsSurrogate(c)
                || (start >= 0 && (c == '\'' || c == '-') && i + 1 < plain.Length && char.IsLetterOrDigit(plain[i + 1])));
            if (start >= 0 && !inWord)
            {
                words.Add(new TextWord(start, i - 1));
                start = -1;
            }
            if (cjk)
            {
                words.Add(new TextWord(i, i));
            }
            else if (inWord && start < 0)
            {
                start = i;
            }
        }
        return words.ToArray();
    }
}
