using Vantrel.Tools.Art;

namespace Vantrel.Tools;

/// <summary>
/// The member status icons read by name from the folder of common sprites: the emotion faces ("face_6" excited,
/// "face_7" calm, "face_8" low, "face_9" discontent, "face_10" angry), the ban/pick advice faces ("face_1" confident,
/// "face_2" even, "face_3" worried), the morale needle, the game-type badge and the media impression bars ("bg_title12"
/// for a poor attitude, "bg_title13" for a good one).
/// </summary>
public static class MemberIconBank
{
    private const int Size = 48;
    private const float C = Size / 2f;

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return Face("face_6", (0.42f, 0.78f, 0.35f), mouth: 1f, brows: 0f);
        yield return Face("face_7", (0.9f, 0.76f, 0.32f), mouth: 0f, brows: 0f);
        yield return Face("face_8", (0.55f, 0.62f, 0.78f), mouth: -1f, brows: 0f);
        yield return Face("face_9", (0.9f, 0.55f, 0.3f), mouth: -0.6f, brows: 0.35f);
        yield return Face("face_10", (0.85f, 0.28f, 0.26f), mouth: -1f, brows: 0.7f);
        yield return Face("face_1", (0.36f, 0.74f, 0.52f), mouth: 1f, brows: 0f);
        yield return Face("face_2", (0.62f, 0.7f, 0.78f), mouth: 0f, brows: 0f);
        yield return Face("face_3", (0.88f, 0.45f, 0.36f), mouth: -1f, brows: -0.4f);
        yield return new SpriteCanvas("morale", Size, Size)
            .Paint((x, y) => (SignedDistance.Polygon(x, y, [(C - 4f, C + 2f), (C, 4f), (C + 4f, C + 2f)]), 1f, 1f, 1f, 1f))
            .Paint((x, y) => (SignedDistance.Circle(x, y, C, C, 6f), 1f, 1f, 1f, 1f));
        yield return MoraleDial();
        // The game type: the team's game, a gamepad from Game Icons on the accent's disc.
        yield return new SpriteCanvas("MOBA", Size, Size)
            .Paint((x, y) => (SignedDistance.Circle(x, y, C, C, 21f), 0.31f, 0.7f, 0.75f, 1f))
            .Glyph(IconSet.GameIcons, "gamepad", C, C, 30f, (1f, 1f, 1f), (0.05f, 0.05f, 0.08f, 0.4f), 1f);
        yield return ImpressionBar("bg_title12", (0.85f, 0.42f, 0.34f));
        yield return ImpressionBar("bg_title13", (0.36f, 0.74f, 0.52f));
    }

    /// <summary>
    /// The morale needle's dial: a dark disc with a coloured arc on the side the needle sweeps, green at the top (high)
    /// through yellow at the side (normal) to red at the bottom (poor), with a tick at each of the five states.
    /// </summary>
    private static SpriteCanvas MoraleDial()
    {
        (float R, float G, float B)[] states = [(0.3f, 0.78f, 0.35f), (0.6f, 0.8f, 0.3f), (0.92f, 0.8f, 0.3f), (0.92f, 0.52f, 0.26f), (0.86f, 0.3f, 0.28f)];
        var dial = new SpriteCanvas("morale_dial", Size, Size)
            .Paint((x, y) => (SignedDistance.Circle(x, y, C, C, 22f), 0.2f, 0.23f, 0.3f, 1f))
            .Paint((x, y) => (SignedDistance.Circle(x, y, C, C, 20.5f), 0.09f, 0.1f, 0.14f, 1f));
        for (var i = 0; i < states.Length; i++)
        {
            // Each state's sector of the right half, from straight up (0) to straight down (pi).
            var (from, to) = (i * MathF.PI / states.Length, (i + 1) * MathF.PI / states.Length);
            var colour = states[i];
            dial.Paint((x, y) =>
            {
                var angle = MathF.Atan2(x - C, C - y);
                var inside = angle >= from - 0.01f && angle <= to + 0.01f ? -1f : 1f;
                return (MathF.Max(SignedDistance.Ring(x, y, C, C, 16f, 3f), inside), colour.R, colour.G, colour.B, 1f);
            });
        }
        return dial;
    }

    /// <summary>A tall rounded bar, stretched to an impression's height by its scale.</summary>
    private static SpriteCanvas ImpressionBar(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 16, 64).Paint((x, y) => (SignedDistance.Box(x, y, 8f, 32f, 6f, 30f) - 1.5f, colour.R, colour.G, colour.B, 1f));

    /// <summary>A round face; the mouth's corners rise above its middle (a smile) for positive values (y grows downwards), the brows slant inwards for positive values.</summary>
    private static SpriteCanvas Face(string name, (float R, float G, float B) colour, float mouth, float brows) =>
        new SpriteCanvas(name, Size, Size)
            .Paint((x, y) => (SignedDistance.Circle(x, y, C, C, 21f), colour.R, colour.G, colour.B, 1f))
            .Paint((x, y) => (MathF.Min(SignedDistance.Circle(x, y, C - 7.5f, C - 3f, 2.6f), SignedDistance.Circle(x, y, C + 7.5f, C - 3f, 2.6f)), 0.12f, 0.1f, 0.1f, 1f))
            .Paint((x, y) => (Mouth(x, y, mouth), 0.12f, 0.1f, 0.1f, 1f))
            .Paint((x, y) => (brows == 0f ? 99f : MathF.Min(Brow(x, y, C - 8f, brows), Brow(x, y, C + 8f, -brows)), 0.12f, 0.1f, 0.1f, 1f));

    private static float Mouth(float x, float y, float bend)
    {
        var dx = x - C;
        var curve = C + 9f + bend * (1f - dx * dx / 64f) * 3.5f;
        return MathF.Max(MathF.Abs(y - curve) - 1.4f, MathF.Abs(dx) - 8f);
    }

    private static float Brow(float x, float y, float cx, float slope) =>
        MathF.Max(MathF.Abs(y - (C - 10f + (x - cx) * slope)) - 1.3f, MathF.Abs(x - cx) - 4.5f);
}
