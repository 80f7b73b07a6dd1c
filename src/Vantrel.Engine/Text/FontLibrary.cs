using System.Numerics;
using FontStashSharp;
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Text;

/// <summary>
/// The game's fonts: a Latin face first, then a CJK face for every glyph the first lacks (the CJK face has no
/// Latin letters or digits). Glyphs are rasterised on demand per pixel size; measuring needs no GPU, so
/// headless layout uses the same metrics as the window.
/// </summary>
public sealed class FontLibrary
{
    public const string LatinRegularFile = "Fonts/NotoSans-Regular.ttf";
    public const string LatinBoldFile = "Fonts/NotoSans-Bold.ttf";
    public const string CjkFile = "Fonts/DroidSansFallbackFull.ttf";

    private readonly Dictionary<FontStyle, FontSystem> _systems = new();
    private GlyphMetrics? _metrics;

    public FontLibrary(string contentRoot)
    {
        var cjk = File.ReadAllBytes(Path.Combine(contentRoot, CjkFile));
        _systems[FontStyle.Regular] = Create(Path.Combine(contentRoot, LatinRegularFile), cjk);
        _systems[FontStyle.Bold] = Create(Path.Combine(contentRoot, LatinBoldFile), cjk);
        EngineLog.Debug("Fonts loaded.");
    }

    private static FontSystem Create(string latinPath, byte[] cjk)
    {
        var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0, PremultiplyAlpha = false })
        {
            UseKernings = false,
            DefaultCharacter = LoneSurrogates.Replacement,
        };
        system.AddFont(File.ReadAllBytes(latinPath));
        system.AddFont(cjk);
        return system;
    }

    /// <summary>Cached per-character metrics for text layout.</summary>
    public GlyphMetrics Metrics => _metrics ??= new GlyphMetrics(this);

    /// <summary>The FontStashSharp face at a pixel size, for the engine's text layout and drawing only.</summary>
    internal SpriteFontBase GetFont(float size, FontStyle style = FontStyle.Regular) =>
        _systems[style].GetFont(Math.Max(1f, size));

    /// <summary>Width and height of a plain string (no markup), lines separated by '\n'.</summary>
    public Vector2 Measure(string text, float size, FontStyle style = FontStyle.Regular)
    {
        if (string.IsNullOrEmpty(text))
        {
            return new Vector2(0f, LineHeight(size, style));
        }
        var measured = GetFont(size, style).MeasureString(text);
        return new Vector2(measured.X, measured.Y);
    }

    /// <summary>Horizontal advance of each character of a single-line string, in order.</summary>
    public float[] Advances(string text, float size, FontStyle style = FontStyle.Regular)
    {
        var font = GetFont(size, style);
        var advances = new float[text.Length];
        var previous = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var width = font.MeasureString(text[..(i + 1)]).X;
            advances[i] = width - previous;
            previous = width;
        }
        return advances;
    }

    public float LineHeight(float size, FontStyle style = FontStyle.Regular) => GetFont(size, style).LineHeight;
}
