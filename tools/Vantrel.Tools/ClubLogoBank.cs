using Vantrel.Engine.Rendering;
using VantrelGame;

namespace Vantrel.Tools;

/// <summary>
/// The club logo parts: per shape a frame, a background and its patterns, and the emblems. Everything that the
/// logo tints is painted white; the frame keeps its own colours.
/// </summary>
public static class ClubLogoBank
{
    public const int Size = 128;
    public const int ShapeCount = 4;
    public const int PatternCount = 6;
    public const int EmblemCount = 25;
    private const int Band = 17;
    private const float C = Size / 2f;

    /// <summary>Emblems are drawn at this share of their figure's size, so the widest stay inside the shield's frame.</summary>
    private const float EmblemScale = 0.8f;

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
            var figure = Emblem(emblem);
            yield return new SpriteCanvas("clubicon_logo" + emblem, Size, Size)
                .Paint((x, y) => (figure(C + (x - C) / EmblemScale, C + (y - C) / EmblemScale) * EmblemScale, 1f, 1f, 1f, 1f));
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

    private static Func<float, float, float> Emblem(int emblem) => emblem switch
    {
        1 => (x, y) => SignedDistance.Star(x, y, C, C + 3f, 36f, 15f, 5),
        2 => (x, y) => SignedDistance.Circle(x, y, C, C, 28f),
        3 => (x, y) => SignedDistance.Regular(x, y, C, C + 6f, 36f, 3),
        4 => (x, y) => SignedDistance.Regular(x, y, C, C, 34f, 4),
        5 => (x, y) => MathF.Min(SignedDistance.Box(x, y, C, C, 9f, 32f), SignedDistance.Box(x, y, C, C, 32f, 9f)),
        6 => (x, y) => MathF.Min(MathF.Abs((x - C) - (y - C)), MathF.Abs((x - C) + (y - C))) / MathF.Sqrt(2f) - 7f + MathF.Max(0f, MathF.Max(MathF.Abs(x - C), MathF.Abs(y - C)) - 26f),
        7 => (x, y) => SignedDistance.Regular(x, y, C, C, 32f, 6),
        8 => (x, y) => SignedDistance.Ring(x, y, C, C, 24f, 10f),
        9 => (x, y) => MathF.Max(SignedDistance.Circle(x, y, C, C, 32f), -SignedDistance.Circle(x, y, C + 14f, C - 8f, 26f)),
        10 => (x, y) => SignedDistance.Polygon(x, y, [(72f, 24f), (44f, 68f), (62f, 68f), (52f, 106f), (86f, 56f), (68f, 56f), (80f, 24f)]),
        11 => (x, y) => SignedDistance.Polygon(x, y, [(64f, 22f), (98f, 60f), (76f, 60f), (76f, 104f), (52f, 104f), (52f, 60f), (30f, 60f)]),
        12 => (x, y) => MathF.Min(MathF.Min(SignedDistance.Circle(x, y, C - 15f, C - 8f, 18f), SignedDistance.Circle(x, y, C + 15f, C - 8f, 18f)),
            SignedDistance.Polygon(x, y, [(30f, 62f), (98f, 62f), (64f, 100f)])),
        13 => (x, y) => SignedDistance.Polygon(x, y, [(28f, 92f), (28f, 40f), (46f, 60f), (64f, 32f), (82f, 60f), (100f, 40f), (100f, 92f)]),
        14 => (x, y) => SignedDistance.Star(x, y, C, C, 36f, 18f, 6),
        15 => (x, y) => SignedDistance.Star(x, y, C, C, 36f, 20f, 8),
        16 => (x, y) => SignedDistance.Regular(x, y, C, C + 2f, 34f, 5),
        17 => (x, y) => MathF.Min(SignedDistance.Ring(x, y, C, C, 32f, 6f), SignedDistance.Box(x, y, C, C, 14f, 14f)),
        18 => (x, y) => MathF.Min(SignedDistance.Circle(x, y, C, C - 18f, 12f), MathF.Min(SignedDistance.Circle(x, y, C - 18f, C + 14f, 12f), SignedDistance.Circle(x, y, C + 18f, C + 14f, 12f))),
        19 => (x, y) => MathF.Min(Chevron(x, y, C - 10f), Chevron(x, y, C + 14f)),
        20 => (x, y) => SignedDistance.Regular(x, y, C, C, 32f, 8, MathF.PI / 8f),
        21 => (x, y) => SignedDistance.Star(x, y, C, C, 38f, 12f, 4),
        22 => (x, y) => MathF.Max(MathF.Max(SignedDistance.Circle(x, y, C, C + 30f, 44f), SignedDistance.Circle(x, y, C, C - 30f, 44f)), -SignedDistance.Circle(x, y, C, C, 7f)),
        23 => (x, y) => MathF.Min(SignedDistance.Circle(x, y, C, C + 12f, 20f), SignedDistance.Polygon(x, y, [(44f, 74f), (64f, 20f), (84f, 74f)])),
        24 => (x, y) => MathF.Min(SignedDistance.Circle(x, y, C, C, 18f), MathF.Max(SignedDistance.Star(x, y, C, C, 38f, 24f, 12), -SignedDistance.Circle(x, y, C, C, 22f))),
        _ => (x, y) => MathF.Min(SignedDistance.Box(x, y, C, C + 14f, 5f, 28f), MathF.Min(SignedDistance.Box(x, y, C, C - 6f, 26f, 5f),
            MathF.Min(SignedDistance.Box(x, y, C - 24f, C - 18f, 4f, 14f), MathF.Min(SignedDistance.Box(x, y, C + 24f, C - 18f, 4f, 14f), SignedDistance.Regular(x, y, C, C - 28f, 10f, 3))))),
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

    private static float Chevron(float x, float y, float top) => MathF.Abs(y - top - MathF.Abs(x - C) * 0.8f) - 6f + MathF.Max(0f, MathF.Abs(x - C) - 30f);
}
