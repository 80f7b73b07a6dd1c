using Vantrel.Tools.Art;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The training plan icons ("training_" + type), the idle mark of a member without a running plan, the staff recruit
/// ways' icons ("recruit_" + way) and the game's own emblem, the sender picture of the welcome mail. The plans' and
/// ways' icons are Game Icons, light on a round plate of the group's colour, on a 64-pixel square.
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
        yield return Plate("training_basic", Training, "biceps");
        yield return Plate("training_laning", Training, "road");
        yield return Plate("training_teamfight", Training, "sword-clash");
        yield return Plate("training_vision", Training, "eyeball");
        yield return Plate("training_mechanics", Training, "gamepad");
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
        yield return Plate("recruit_coach_local", Coach, "whistle");
        yield return Plate("recruit_coach_agency", Coach, "briefcase");
        yield return Plate("recruit_coach_star", Coach, "star-medal");
        yield return Plate("recruit_observer_local", Observer, "binoculars");
        yield return Plate("recruit_observer_region", Observer, "treasure-map");
        yield return Plate("recruit_observer_global", Observer, "world");
    }

    /// <summary>The game's emblem: a "V" on a teal disc, as the title screen shows the name.</summary>
    public static SpriteCanvas Emblem() =>
        new SpriteCanvas("icon", Size, Size)
            .Paint((x, y) => (Circle(x, y, C, C, 30f), 0.09f, 0.13f, 0.18f, 1f))
            .Paint((x, y) => (Ring(x, y, C, C, 27f, 2.5f), 0.31f, 0.7f, 0.75f, 1f))
            .Paint((x, y) => (Union(Polygon(x, y, [(17f, 18f), (25f, 18f), (C, 40f), (C, 50f)]), Polygon(x, y, [(47f, 18f), (39f, 18f), (C, 40f), (C, 50f)])), 0.93f, 0.95f, 0.98f, 1f));

    /// <summary>The icon from Game Icons in light ink on a round plate of the group's colour.</summary>
    private static SpriteCanvas Plate(string name, (float R, float G, float B) plate, string icon) =>
        new SpriteCanvas(name, Size, Size)
            .Paint((x, y) => (Circle(x, y, C, C, 30f), plate.R, plate.G, plate.B, 1f))
            .Paint((x, y) => (Ring(x, y, C, C, 28.5f, 1.2f), 1f, 1f, 1f, 0.35f))
            .Glyph(IconSet.GameIcons, icon, C, C, 38f, (0.95f, 0.96f, 0.98f), (0.05f, 0.05f, 0.08f, 0.4f), 1.2f);

    private static float Union(float a, float b) => MathF.Min(a, b);
}
