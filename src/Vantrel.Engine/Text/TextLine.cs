namespace Vantrel.Engine.Text;

/// <summary>One laid-out line: its first character, its character count, its top edge (y up), height and width.</summary>
public readonly record struct TextLine(int StartCharIndex, int CharCount, float Top, float Height, float Width);
