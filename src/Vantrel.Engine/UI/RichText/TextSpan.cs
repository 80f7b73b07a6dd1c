namespace Vantrel.Engine.UI;

/// <summary>A stretch of plain-text characters (an underlined part).</summary>
public readonly record struct TextSpan(int Start, int Length)
{
    public int End => Start + Length;
}
