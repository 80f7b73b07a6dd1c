/*
 * Paints the pictures for team-building activities in two styles. Tile lays an emoji picture over
 * a coloured rounded square, and Mark turns a distance function into a white shape on a
 * transparent ground. The shapes come from SignedDistance and SpriteCanvas, in pixel coordinates
 * with y growing downward. All paints each sprite lazily, as the caller asks for it.
 */
using Vantrel.Tools.Art;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>The team-building pictures: one Fluent Emoji picture per activity on a tinted tile, one mark per kind of activity, and the section fold marks.</summary>
public static class TeamBuildingArtBank
{
    public const int IconSize = 64;
    public const int MarkSize = 32;

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return Tile("teambuilding_dinner", (0.78f, 0.45f, 0.3f), "pot-of-food");
        yield return Tile("teambuilding_hike", (0.35f, 0.62f, 0.42f), "snow-capped-mountain");
        yield return Tile("teambuilding_karaoke", (0.62f, 0.4f, 0.75f), "microphone");
        yield return Tile("teambuilding_beach", (0.3f, 0.6f, 0.8f), "beach-with-umbrella");
        yield return Tile("teambuilding_talk", (0.85f, 0.62f, 0.28f), "left-speech-bubble");
        yield return Tile("teambuilding_trophyroom", (0.75f, 0.6f, 0.25f), "trophy");
        // The centres are 10 apart and the radii add up to 12, so the two discs overlap by 2
        // pixels.
        yield return Mark("TeamBuildingType_Normal", (x, y) => MathF.Min(Circle(x, y, 11f, 14f, 6f), Circle(x, y, 21f, 14f, 6f)));
        // A heart: two discs form the lobes, and a triangle with its tip at y = 27 joins them
        // below.
        yield return Mark("TeamBuildingType_Emotion", (x, y) =>
            MathF.Min(MathF.Min(Circle(x, y, 11f, 12f, 6f), Circle(x, y, 21f, 12f, 6f)), Polygon(x, y, [(5.5f, 14f), (26.5f, 14f), (16f, 27f)])));
        yield return Mark("TeamBuildingType_Morale", (x, y) => SpriteCanvas.Star(x, y, 16f, 17f, 13f, 5.5f));
        // The tip has the larger y, so this triangle points down; the collapse mark points right.
        yield return Mark("teambuilding_expand", (x, y) => Polygon(x, y, [(7f, 11f), (25f, 11f), (16f, 22f)]));
        yield return Mark("teambuilding_collapse", (x, y) => Polygon(x, y, [(11f, 7f), (22f, 16f), (11f, 25f)]));
    }

    /// <summary>The activity's Fluent Emoji picture on its tinted tile.</summary>
    private static SpriteCanvas Tile(string name, (float R, float G, float B) hue, string picture) =>
        new SpriteCanvas(name, IconSize, IconSize)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 1f, 1f, IconSize - 1f, IconSize - 1f, 10f), hue.R, hue.G, hue.B, 1f))
            .Picture(IconSet.FluentEmoji, picture, IconSize / 2f, IconSize / 2f, 48f, 0.3f);

    /// <summary>
    /// The colour is white everywhere and the distance alone decides the alpha, so shapes must be
    /// laid out for a canvas of MarkSize.
    /// </summary>
    private static SpriteCanvas Mark(string name, Func<float, float, float> shape) =>
        new SpriteCanvas(name, MarkSize, MarkSize).Paint((x, y) => (shape(x, y), 1f, 1f, 1f, 1f));
}
