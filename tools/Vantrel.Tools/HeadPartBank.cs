namespace Vantrel.Tools;

/// <summary>
/// The member face parts, each a full-size layer so that all layers share one rectangle: face shapes, hair,
/// mouths, eyebrows, eyes (thirteen of each) and the neck. The names are the head atlas's part names.
/// </summary>
public static class HeadPartBank
{
    public const int Size = 96;
    public const int Variants = 13;
    private const float C = Size / 2f;

    private static readonly (float R, float G, float B)[] Skins =
        [(0.98f, 0.84f, 0.71f), (0.93f, 0.76f, 0.6f), (0.84f, 0.64f, 0.48f), (0.7f, 0.5f, 0.36f), (0.55f, 0.38f, 0.27f)];

    private static readonly (float R, float G, float B)[] Hairs =
        [(0.12f, 0.1f, 0.09f), (0.3f, 0.2f, 0.13f), (0.55f, 0.36f, 0.2f), (0.85f, 0.7f, 0.4f), (0.6f, 0.6f, 0.62f), (0.55f, 0.2f, 0.15f), (0.2f, 0.3f, 0.55f)];

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return new SpriteCanvas("脖子", Size, Size)
            .Paint((x, y) => (SignedDistance.Box(x, y, C, 78f, 11f, 14f), Skins[1].R * 0.85f, Skins[1].G * 0.85f, Skins[1].B * 0.85f, 1f))
            .Paint((x, y) => (SignedDistance.Ellipse(x, y, C, 100f, 34f, 12f), 0.25f, 0.32f, 0.45f, 1f));
        for (var v = 1; v <= Variants; v++)
        {
            var skin = Skins[v % Skins.Length];
            var hair = Hairs[v % Hairs.Length];
            var width = 22f + v % 4 * 2f;
            var chin = 26f + v % 3 * 3f;
            yield return new SpriteCanvas("脸型" + v, Size, Size)
                .Paint((x, y) => (Face(x, y, width, chin) - 1.2f, skin.R * 0.7f, skin.G * 0.7f, skin.B * 0.7f, 1f))
                .Paint((x, y) => (Face(x, y, width, chin), skin.R, skin.G, skin.B, 1f))
                .Paint((x, y) => (MathF.Min(SignedDistance.Ellipse(x, y, C - width - 1f, 46f, 4f, 6f), SignedDistance.Ellipse(x, y, C + width + 1f, 46f, 4f, 6f)), skin.R * 0.9f, skin.G * 0.9f, skin.B * 0.9f, 1f));
            yield return new SpriteCanvas("头发" + v, Size, Size).Paint((x, y) => (Hair(x, y, v), hair.R, hair.G, hair.B, 1f));
            var open = v % 3 == 0;
            var mouthWidth = 6f + v % 4 * 1.5f;
            yield return new SpriteCanvas("嘴" + v, Size, Size).Paint((x, y) => (open
                ? SignedDistance.Ellipse(x, y, C, 63f, mouthWidth * 0.8f, 3.5f)
                : MathF.Abs(SignedDistance.Circle(x, y, C, 52f - v % 2 * 3f, 12f + v % 2 * 3f)) - 1.3f + MathF.Max(0f, 60f - y) + MathF.Max(0f, MathF.Abs(x - C) - mouthWidth),
                0.55f, 0.22f, 0.2f, 1f));
            var slope = (v % 5 - 2) * 0.12f;
            var brow = hair;
            yield return new SpriteCanvas("眉毛" + v, Size, Size).Paint((x, y) =>
                (MathF.Min(Brow(x, y, C - 11f, slope), Brow(x, y, C + 11f, -slope)), brow.R, brow.G, brow.B, 1f));
            var eyeSize = 2.6f + v % 3 * 0.6f;
            yield return new SpriteCanvas("眼" + v, Size, Size)
                .Paint((x, y) => (MathF.Min(SignedDistance.Ellipse(x, y, C - 11f, 47f, eyeSize + 2f, eyeSize + 0.5f), SignedDistance.Ellipse(x, y, C + 11f, 47f, eyeSize + 2f, eyeSize + 0.5f)), 1f, 1f, 1f, 1f))
                .Paint((x, y) => (MathF.Min(SignedDistance.Circle(x, y, C - 11f, 47f, eyeSize), SignedDistance.Circle(x, y, C + 11f, 47f, eyeSize)), 0.15f + v % 4 * 0.08f, 0.12f + v % 2 * 0.15f, 0.1f, 1f));
        }
    }

    private static float Face(float x, float y, float width, float chin) =>
        MathF.Min(SignedDistance.Ellipse(x, y, C, 44f, width, 24f), SignedDistance.Ellipse(x, y, C, 50f, width * 0.85f, chin));

    private static float Brow(float x, float y, float cx, float slope)
    {
        var dy = y - (38f + (x - cx) * slope);
        return MathF.Max(MathF.Abs(dy) - 1.6f, MathF.Abs(x - cx) - 6f);
    }

    private static float Hair(float x, float y, int variant)
    {
        var cap = MathF.Max(SignedDistance.Ellipse(x, y, C, 40f, 27f + variant % 3, 24f), y - 36f - variant % 4 * 2f);
        return (variant % 4) switch
        {
            0 => cap,
            1 => MathF.Min(cap, MathF.Min(SignedDistance.Box(x, y, C - 24f, 48f, 4f, 14f), SignedDistance.Box(x, y, C + 24f, 48f, 4f, 14f))),
            2 => MathF.Min(cap, SignedDistance.Polygon(x, y, [(C - 20f, 30f), (C + 22f, 26f), (C + 4f, 40f)])),
            _ => MathF.Min(cap, SignedDistance.Circle(x, y, C, 13f, 10f)),
        };
    }
}
