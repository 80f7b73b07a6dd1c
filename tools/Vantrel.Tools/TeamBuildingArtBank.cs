using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>The team-building pictures: one emblem per activity on a tinted tile, one mark per kind of activity, and the section fold marks.</summary>
public static class TeamBuildingArtBank
{
    public const int IconSize = 64;
    public const int MarkSize = 32;

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return Tile("teambuilding_dinner", (0.78f, 0.45f, 0.3f), (x, y) =>
            MathF.Min(Ring(x, y, 32f, 34f, 15f, 3f), MathF.Min(Box(x, y, 11f, 34f, 2f, 16f), Box(x, y, 53f, 34f, 2f, 16f))));
        yield return Tile("teambuilding_hike", (0.35f, 0.62f, 0.42f), (x, y) =>
            MathF.Min(Polygon(x, y, [(8f, 52f), (26f, 20f), (44f, 52f)]), Polygon(x, y, [(30f, 52f), (44f, 28f), (58f, 52f)])));
        yield return Tile("teambuilding_karaoke", (0.62f, 0.4f, 0.75f), (x, y) =>
            MathF.Min(Circle(x, y, 32f, 22f, 10f), MathF.Min(Box(x, y, 32f, 40f, 3f, 10f), Box(x, y, 32f, 51f, 10f, 2f))));
        yield return Tile("teambuilding_beach", (0.3f, 0.6f, 0.8f), (x, y) =>
            MathF.Min(Circle(x, y, 40f, 22f, 10f), Box(x, y, 32f, 48f, 24f, 5f)));
        yield return Tile("teambuilding_talk", (0.85f, 0.62f, 0.28f), (x, y) =>
            MathF.Min(Ellipse(x, y, 26f, 26f, 16f, 11f), Ellipse(x, y, 40f, 42f, 15f, 10f)));
        yield return Tile("teambuilding_trophyroom", (0.75f, 0.6f, 0.25f), (x, y) =>
            MathF.Min(Polygon(x, y, [(18f, 12f), (46f, 12f), (40f, 34f), (24f, 34f)]), MathF.Min(Box(x, y, 32f, 41f, 3f, 6f), Box(x, y, 32f, 51f, 12f, 3f))));
        yield return Mark("TeamBuildingType_Normal", (x, y) => MathF.Min(Circle(x, y, 11f, 14f, 6f), Circle(x, y, 21f, 14f, 6f)));
        yield return Mark("TeamBuildingType_Emotion", (x, y) =>
            MathF.Min(MathF.Min(Circle(x, y, 11f, 12f, 6f), Circle(x, y, 21f, 12f, 6f)), Polygon(x, y, [(5.5f, 14f), (26.5f, 14f), (16f, 27f)])));
        yield return Mark("TeamBuildingType_Morale", (x, y) => SpriteCanvas.Star(x, y, 16f, 17f, 13f, 5.5f));
        yield return Mark("teambuilding_expand", (x, y) => Polygon(x, y, [(7f, 11f), (25f, 11f), (16f, 22f)]));
        yield return Mark("teambuilding_collapse", (x, y) => Polygon(x, y, [(11f, 7f), (22f, 16f), (11f, 25f)]));
    }

    private static SpriteCanvas Tile(string name, (float R, float G, float B) hue, Func<float, float, float> emblem) =>
        new SpriteCanvas(name, IconSize, IconSize)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 1f, 1f, IconSize - 1f, IconSize - 1f, 10f), hue.R, hue.G, hue.B, 1f))
            .Paint((x, y) => (emblem(x, y), 1f, 1f, 1f, 0.95f));

    private static SpriteCanvas Mark(string name, Func<float, float, float> shape) =>
        new SpriteCanvas(name, MarkSize, MarkSize).Paint((x, y) => (shape(x, y), 1f, 1f, 1f, 1f));
}
