using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The training plan icons ("training_" + type), the idle mark of a member without a running plan, the staff recruit
/// ways' icons ("recruit_" + way) and the game's own emblem, the sender picture of the welcome mail. Glyphs are light
/// on a round plate of the group's colour, on a 64-pixel square.
/// </summary>
public static class PlanIconBank
{
    private const int Size = 64;
    private const float C = Size / 2f;

    private static readonly (float R, float G, float B) Training = (0.2f, 0.5f, 0.58f);
    private static readonly (float R, float G, float B) Coach = (0.55f, 0.38f, 0.2f);
    private static readonly (float R, float G, float B) Observer = (0.3f, 0.4f, 0.62f);

    public static IEnumerable<SpriteCanvas> TrainingPlans()
    {
        yield return Plate("training_basic", Training, (x, y) => Union(Box(x, y, C, 24f, 16f, 5f), Union(Box(x, y, C - 8f, 35f, 8f, 5f), Box(x, y, C + 9f, 35f, 7f, 5f)), Box(x, y, C, 46f, 16f, 5f)));
        yield return Plate("training_laning", Training, (x, y) => Union(Polygon(x, y, [(14f, 24f), (30f, 16f), (30f, 32f)]), Polygon(x, y, [(50f, 40f), (34f, 32f), (34f, 48f)])));
        yield return Plate("training_teamfight", Training, (x, y) => Union(Blade(x, y, 1f), Blade(x, y, -1f)));
        yield return Plate("training_vision", Training, (x, y) => MathF.Min(MathF.Max(Ellipse(x, y, C, C, 20f, 11f), -Circle(x, y, C, C, 8f)), Circle(x, y, C, C, 4.5f)));
        yield return Plate("training_mechanics", Training, (x, y) => MathF.Max(Ellipse(x, y, C, C + 2f, 11f, 16f), -Box(x, y, C, 22f, 1.2f, 6f)));
    }

    /// <summary>The idle mark, a member's empty plan slot: a dim plate with a dashed rim round a resting clock.</summary>
    public static SpriteCanvas IdleMark()
    {
        const float rim = 27.5f;
        const int dashes = 16;
        float Dashes(float x, float y)
        {
            var turn = (MathF.Atan2(y - C, x - C) / (2f * MathF.PI) + 1f) * dashes % 1f;
            return (MathF.Abs(turn - 0.5f) - 0.3f) * 2f * MathF.PI * rim / dashes;
        }
        return new SpriteCanvas("icon_trainruning_none", Size, Size)
            .Paint((x, y) => (Circle(x, y, C, C, 30f), 0.12f, 0.15f, 0.2f, 1f))
            .Paint((x, y) => (MathF.Max(Ring(x, y, C, C, rim, 2.5f), Dashes(x, y)), 0.42f, 0.47f, 0.55f, 1f))
            .Paint((x, y) => (Ring(x, y, C, C, 15f, 3f), 0.55f, 0.6f, 0.68f, 1f))
            .Paint((x, y) => (Union(Box(x, y, C, C - 4.5f, 1.6f, 6f), Box(x, y, C + 4f, C, 5.5f, 1.6f)), 0.55f, 0.6f, 0.68f, 1f));
    }

    public static IEnumerable<SpriteCanvas> RecruitWays()
    {
        yield return Plate("recruit_coach_local", Coach, (x, y) => Union(Person(x, y, C, 1f), Box(x, y, C, 52f, 14f, 1.5f)));
        yield return Plate("recruit_coach_agency", Coach, (x, y) => Union(MathF.Max(Box(x, y, C, 38f, 17f, 11f), -Box(x, y, C, 38f, 14f, 8f)), Box(x, y, C, 25f, 6f, 3f)));
        yield return Plate("recruit_coach_star", Coach, (x, y) => Star(x, y, C, C + 1f, 19f, 8f, 5));
        yield return Plate("recruit_observer_local", Observer, (x, y) => Union(Ring(x, y, C - 4f, C - 4f, 11f, 3f), Polygon(x, y, [(C + 3f, C + 7f), (C + 7f, C + 3f), (C + 17f, C + 13f), (C + 13f, C + 17f)])));
        yield return Plate("recruit_observer_region", Observer, (x, y) =>
            MathF.Max(Union(Circle(x, y, C, C - 5f, 13f), Polygon(x, y, [(C - 11f, C + 1f), (C + 11f, C + 1f), (C, C + 20f)])), -Circle(x, y, C, C - 5f, 5f)));
        yield return Plate("recruit_observer_global", Observer, (x, y) => Union(Ring(x, y, C, C, 17f, 2.5f), Union(MathF.Abs(Ellipse(x, y, C, C, 7f, 17f)) - 1.2f, Box(x, y, C, C, 17f, 1.2f))));
    }

    /// <summary>The game's emblem: a "V" on a teal disc, as the title screen shows the name.</summary>
    public static SpriteCanvas Emblem() =>
        new SpriteCanvas("icon", Size, Size)
            .Paint((x, y) => (Circle(x, y, C, C, 30f), 0.09f, 0.13f, 0.18f, 1f))
            .Paint((x, y) => (Ring(x, y, C, C, 27f, 2.5f), 0.31f, 0.7f, 0.75f, 1f))
            .Paint((x, y) => (Union(Polygon(x, y, [(17f, 18f), (25f, 18f), (C, 40f), (C, 50f)]), Polygon(x, y, [(47f, 18f), (39f, 18f), (C, 40f), (C, 50f)])), 0.93f, 0.95f, 0.98f, 1f));

    private static SpriteCanvas Plate(string name, (float R, float G, float B) plate, Func<float, float, float> glyph) =>
        new SpriteCanvas(name, Size, Size)
            .Paint((x, y) => (Circle(x, y, C, C, 30f), plate.R, plate.G, plate.B, 1f))
            .Paint((x, y) => (Ring(x, y, C, C, 28.5f, 1.2f), 1f, 1f, 1f, 0.35f))
            .Paint((x, y) => (glyph(x, y), 0.95f, 0.96f, 0.98f, 1f));

    private static float Blade(float x, float y, float side)
    {
        // A sword from one lower corner to the opposite upper one, with a short guard.
        var u = side * (x - C);
        var v = y - C;
        var along = (u - v) / MathF.Sqrt(2f);
        var across = (u + v) / MathF.Sqrt(2f);
        return MathF.Min(MathF.Max(MathF.Abs(across) - 2.5f, MathF.Abs(along) - 19f), MathF.Max(MathF.Abs(along + 11f) - 2f, MathF.Abs(across) - 7f));
    }

    private static float Person(float x, float y, float cx, float scale)
    {
        var head = Circle(x, y, cx, 24f, 7f * scale);
        var body = MathF.Max(Ellipse(x, y, cx, 48f, 14f * scale, 14f * scale), y - 48f);
        return Union(head, body);
    }

    private static float Union(float a, float b) => MathF.Min(a, b);

    private static float Union(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));
}
