namespace Vantrel.Engine.Text;

/// <summary>A text with its markup parsed: the characters shown, and style runs that cover them in order.</summary>
public sealed class RichText
{
    public RichText(string plain, IReadOnlyList<TextStyleRun> runs)
    {
        Plain = plain;
        Runs = runs;
    }

    public static readonly RichText Empty = new(string.Empty, Array.Empty<TextStyleRun>());

    /// <summary>The text without tags: what is measured and drawn.</summary>
    public string Plain { get; }

    public IReadOnlyList<TextStyleRun> Runs { get; }
}
