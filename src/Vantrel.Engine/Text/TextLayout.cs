namespace Vantrel.Engine.Text;

/// <summary>The result of laying out a text in an area: lines, per-character positions, drawable runs and sizes.</summary>
public sealed class TextLayout
{
    internal TextLayout(
        IReadOnlyList<TextLine> lines,
        IReadOnlyList<TextCharacter> characters,
        IReadOnlyList<TextGlyphRun> runs,
        int visibleLineCount,
        float preferredWidth,
        float preferredHeight)
    {
        Lines = lines;
        Characters = characters;
        Runs = runs;
        VisibleLineCount = visibleLineCount;
        PreferredWidth = preferredWidth;
        PreferredHeight = preferredHeight;
        VisibleCharacterCount = visibleLineCount == 0 ? 0
            : lines[visibleLineCount - 1].StartCharIndex + lines[visibleLineCount - 1].CharCount;
    }

    public static readonly TextLayout Empty = new([], [], [], 0, 0f, 0f);

    /// <summary>Every line of the wrapped text, the ones cut by truncation included.</summary>
    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>One entry per character of the plain text (tags removed), in order.</summary>
    public IReadOnlyList<TextCharacter> Characters { get; }

    /// <summary>The runs of the visible lines.</summary>
    public IReadOnlyList<TextGlyphRun> Runs { get; }

    /// <summary>Lines that fit the area's height (all of them when vertical overflow is allowed).</summary>
    public int VisibleLineCount { get; }

    /// <summary>Characters on the visible lines: how many the label can show.</summary>
    public int VisibleCharacterCount { get; }

    public int CharacterCount => Characters.Count;

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth { get; }

    /// <summary>Height of all lines wrapped at the area's width.</summary>
    public float PreferredHeight { get; }
}
