using FontStashSharp;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Vantrel.Engine.Text;

/// <summary>
/// Per-character advances, line heights and baselines of the font chain at whole pixel sizes, cached.
/// Text layout sums these advances, and runs are drawn without kerning, so drawn and measured widths agree.
/// </summary>
public sealed class GlyphMetrics
{
    private readonly FontLibrary _fonts;
    private readonly Dictionary<(int Size, FontStyle Style, int Codepoint), float> _advances = new();
    private readonly Dictionary<(int Size, FontStyle Style), (float LineHeight, float Baseline)> _lines = new();
    private readonly object _gate = new();

    internal GlyphMetrics(FontLibrary fonts) => _fonts = fonts;

    /// <summary>Horizontal advance of one character in pixels at a pixel size.</summary>
    public float Advance(int codepoint, int pixelSize, FontStyle style)
    {
        var key = (pixelSize, style, codepoint);
        lock (_gate)
        {
            if (_advances.TryGetValue(key, out var cached))
            {
                return cached;
            }
        }
        var valid = codepoint is >= 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF);
        var text = char.ConvertFromUtf32(valid ? codepoint : LoneSurrogates.Replacement);
        var glyphs = _fonts.GetFont(pixelSize, style).GetGlyphs(text, XnaVector2.Zero, XnaVector2.Zero);
        var advance = glyphs.Count > 0 ? glyphs[0].XAdvance : 0f;
        lock (_gate)
        {
            _advances[key] = advance;
        }
        return advance;
    }

    /// <summary>Height of a line in pixels at a pixel size.</summary>
    public float LineHeight(int pixelSize, FontStyle style) => Line(pixelSize, style).LineHeight;

    /// <summary>Distance in pixels from the top of a line to its baseline.</summary>
    public float Baseline(int pixelSize, FontStyle style) => Line(pixelSize, style).Baseline;

    private (float LineHeight, float Baseline) Line(int pixelSize, FontStyle style)
    {
        var key = (pixelSize, style);
        lock (_gate)
        {
            if (_lines.TryGetValue(key, out var cached))
            {
                return cached;
            }
        }
        SpriteFontBase font = _fonts.GetFont(pixelSize, style);
        var glyphs = font.GetGlyphs("H", XnaVector2.Zero, XnaVector2.Zero);
        var baseline = glyphs.Count > 0 ? glyphs[0].Bounds.Bottom : font.LineHeight * 0.8f;
        var metrics = ((float)font.LineHeight, (float)baseline);
        lock (_gate)
        {
            _lines[key] = metrics;
        }
        return metrics;
    }
}
