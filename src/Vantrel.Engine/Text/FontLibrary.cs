using System.Numerics;
using FontStashSharp;
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Text;

/// <summary>
/// The game's fonts: a Latin face first, then CJK faces for every glyph the first lacks (they have no Latin
/// letters or digits). Bold text takes a bold CJK face (cut to the characters the game's texts use) before the
/// full regular one, which stays for names the player types; a last face holds the few symbols both lack.
/// Glyphs are rasterised on demand per pixel size; measuring needs no GPU, so headless layout uses the same
/// metrics as the window.
/// </summary>
public sealed class FontLibrary
{
    public const string LatinRegularFile = "Fonts/NotoSans-Regular.ttf";
    public const string LatinBoldFile = "Fonts/NotoSans-Bold.ttf";
    public const string CjkFile = "Fonts/DroidSansFallbackFull.ttf";
    public const string CjkBoldFile = "Fonts/NotoSansCJKsc-Bold-Subset.otf";
    public const string SymbolsFile = "Fonts/NotoSansCJKsc-Regular-Symbols.otf";

    private readonly Dictionary<FontStyle, FontSystem> _systems = new();
    private readonly Dictionary<FontStyle, FontFace[]> _faces = new();
    private GlyphMetrics? _metrics;

    public FontLibrary(string contentRoot)
    {
        byte[] Read(string file) => File.ReadAllBytes(Path.Combine(contentRoot, file));
        var cjk = Read(CjkFile);
        var symbols = Read(SymbolsFile);
        Add(FontStyle.Regular, [Read(LatinRegularFile), cjk, symbols]);
        Add(FontStyle.Bold, [Read(LatinBoldFile), Read(CjkBoldFile), cjk, symbols]);
        EngineLog.Debug("Fonts loaded.");
    }

    private void Add(FontStyle style, byte[][] faces)
    {
        var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0, PremultiplyAlpha = false })
        {
            UseKernings = false,
            DefaultCharacter = LoneSurrogates.Replacement,
        };
        foreach (var face in faces)
        {
            system.AddFont(face);
        }
        _systems[style] = system;
        _faces[style] = faces.Select(face => new FontFace(face)).ToArray();
    }

    /// <summary>Whether one of the style's faces draws the code point (else it shows as the replacement box).</summary>
    public bool HasGlyph(int codePoint, FontStyle style = FontStyle.Regular) =>
        _faces[style].Any(face => face.HasGlyph(codePoint));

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
