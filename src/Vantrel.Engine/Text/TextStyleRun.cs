using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Text;

/// <summary>A stretch of plain text with one style from rich-text tags; null colour or size: the label's own.</summary>
public readonly record struct TextStyleRun(int Start, int Length, bool Bold, bool Italic, Color? Color, float? Size);
