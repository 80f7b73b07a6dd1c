using Vantrel.Engine.Rendering;
using Vantrel.Tools.Art;
using VantrelGame;

namespace Vantrel.Tools;

/// <summary>
/// The club logo parts: per shape a frame, a background and its patterns, and the emblems. Everything that the
/// logo tints is painted white; the frame keeps its own colours. The emblems are Game Icons.
/// </summary>
public static class ClubLogoBank
{
    public const int Size = 128;
    public const int ShapeCount = 4;
    public const int PatternCount = 6;
    public const int EmblemCount = 25;
    private const int Band = 17;
    private const float C = Size / 2f;

    /// <summary>The emblem's square, so the widest stay inside the shield's frame.</summary>
    private const float EmblemSize = 64f;

    /// <summary>The emblems from Game Icons, painted white so the logo tints them; beasts, arms and signs a club would carry.</summary>
    private static readonly string[] Emblems =
    [
        "lion", "eagle-emblem", "wolf-howl", "dragon-head", "griffin-symbol", "bull-horns", "fox-head", "stag-head", "shark-jaws",
        "horse-head", "crown", "flame", "crossed-swords", "trident", "battle-axe", "anchor", "rose", "oak-leaf", "owl", "snake",
        "boar", "scorpion", "sun", "castle", "lightning-trio",
    ];

    /// <summary>
    /// The logo table matching these parts. The colours form four bands of 17 hues: deep, strong and pale tones,
    /// then greys from black to white.
    /// </summary>
    public static ClubIconData IconData()
    {
        var data = new ClubIconData { ClubIconShapeCount = ShapeCount, ClubIconTextureCount = PatternCount, ClubIconLogoCount = EmblemCount };
        foreach (var (saturation, value) in new[] { (0.85f, 0.45f), (0.8f, 0.72f), (0.45f, 0.95f) })
        {
            for (var hue = 0; hue < Band; hue++)
            {
                data.ClubIconColors = [.. data.ClubIconColors, FromHsv(hue / (float)Band, saturation, value)];
            }
        }
        for (var step = 0; step < Band; step++)
        {
            var grey = MathF.Round(step / (Band - 1f), 3);
            data.ClubIconColors = [.. data.ClubIconColors, new Color(grey, grey, grey)];
        }
        return data;
    }

    public static IEnumerable<SpriteCanvas> All()
    {
        for (var shape = 1; shape <= ShapeCount; shape++)
        {
            var outline = Outline(shape);
            var name = "clubicon_kuang" + shape;
            yield return new SpriteCanvas(name, Size, Size)
                .Paint((x, y) => (MathF.Max(outline(x, y), -(outline(x, y) + 10f)), 0.16f, 0.13f, 0.1f, 1f))
                .Paint((x, y) => (MathF.Max(outline(x, y) + 1.5f, -(outline(x, y) + 8.5f)), 0.93f, 0.8f, 0.45f, 1f))
                .Paint((x, y) => (MathF.Abs(outline(x, y) + 5f) - 0.8f, 1f, 0.95f, 0.75f, 0.8f));
            yield return new SpriteCanvas(name + "_di1", Size, Size).Paint((x, y) => (outline(x, y) + 4f, 1f, 1f, 1f, 1f));
            for (var pattern = 1; pattern <= PatternCount; pattern++)
            {
                var mask = Pattern(pattern);
                yield return new SpriteCanvas(name + "_di2_" + pattern, Size, Size)
                    .Paint((x, y) => (MathF.Max(outline(x, y) + 8f, mask(x, y)), 1f, 1f, 1f, 1f));
            }
        }
        for (var emblem = 1; emblem <= EmblemCount; emblem++)
        {
            yield return new SpriteCanvas("clubicon_logo" + emblem, Size, Size)
                .Glyph(IconSet.GameIcons, Emblems[emblem - 1], C, C, EmblemSize, (1f, 1f, 1f), (0.08f, 0.07f, 0.06f, 0.55f), 2f);
        }
    }

    private static Func<float, float, float> Outline(int shape) => shape switch
    {
        1 => (x, y) => SignedDistance.Circle(x, y, C, C, 60f),
        2 => (x, y) => SignedDistance.Polygon(x, y, [(10f, 8f), (118f, 8f), (118f, 62f), (100f, 98f), (64f, 122f), (28f, 98f), (10f, 62f)]),
        3 => (x, y) => SignedDistance.Regular(x, y, C, C, 62f, 6, MathF.PI / 6f),
        _ => (x, y) => SpriteCanvas.RoundedBox(x, y, 6f, 6f, 122f, 122f, 22f),
    };

    private static Func<float, float, float> Pattern(int pattern) => pattern switch
    {
        1 => (x, _) => MathF.Abs((x % 32f) - 16f) - 8f,
        2 => (_, y) => MathF.Abs(y - C) - 18f,
        3 => (x, y) => MathF.Abs(((x + y) % 36f + 36f) % 36f - 18f) - 8f,
        4 => (x, y) => MathF.Abs(((y + MathF.Abs(x - C) * 0.8f) % 40f) - 20f) - 9f,
        5 => (x, _) => x - C,
        _ => (x, y) => -((x - C) * (y - C)) / 8f,
    };

    internal static Color FromHsv(float hue, float saturation, float value)
    {
        var sector = (int)(hue * 6f) % 6;
        var f = hue * 6f - MathF.Floor(hue * 6f);
        var p = value * (1f - saturation);
        var q = value * (1f - f * saturation);
        var t = value * (1f - (1f - f) * saturation);
        var (r, g, b) = sector switch
        {
            0 => (value, t, p),
            1 => (q, value, p),
            2 => (p, value, t),
            3 => (p, q, value),
            4 => (t, p, value),
            _ => (value, p, q),
        };
        return new Color(MathF.Round(r, 3), MathF.Round(g, 3), MathF.Round(b, 3));
    }
}
