using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Text;

/// <summary>
/// How a text is laid out: font size and style, alignment, overflow, line spacing, the area (local units, y up,
/// X/Y the lower-left corner) and the pixels per unit at which glyphs are measured (the canvas scale).
/// </summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    FontStyle Style,
    TextAnchor Alignment,
    HorizontalWrapMode HorizontalOverflow,
    VerticalWrapMode VerticalOverflow,
    float LineSpacing,
    Rect Area,
    float PixelsPerUnit);
