using VantrelGame;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The league logos ("league_" + division + level: a shield in the division's colour with the level's metal rim and
/// one to three chevrons), the cup pictures ("cup_" + type: a trophy in the cup's metal, large and small) and the
/// season-end podium's trophies.
/// </summary>
public static class CompetitionArtBank
{
    private const int LeagueSize = 96;
    private const int CupSize = 128;
    private const int SmallCupSize = 48;

    /// <summary>League levels 4 (top), 3 and 2: gold, silver and bronze.</summary>
    private static readonly Dictionary<int, (float R, float G, float B)> LevelMetals = new()
    {
        [4] = (0.93f, 0.76f, 0.3f), [3] = (0.78f, 0.8f, 0.84f), [2] = (0.8f, 0.52f, 0.3f),
    };

    private static readonly (EMCupType Type, (float R, float G, float B) Metal, (float R, float G, float B) Gem)[] Cups =
    [
        (EMCupType.MINI, (0.8f, 0.52f, 0.3f), (0.3f, 0.72f, 0.78f)),
        (EMCupType.AREA, (0.78f, 0.8f, 0.84f), (0.35f, 0.55f, 0.9f)),
        (EMCupType.IC, (0.93f, 0.76f, 0.3f), (0.85f, 0.3f, 0.35f)),
        (EMCupType.WORLD, (0.96f, 0.82f, 0.36f), (0.55f, 0.35f, 0.85f)),
    ];

    public static IEnumerable<SpriteCanvas> LeagueLogos()
    {
        var divisions = Enum.GetValues<EMDivision>().Where(d => d != EMDivision.NONE).ToList();
        foreach (var division in divisions)
        {
            var hue = ClubLogoBank.FromHsv((divisions.IndexOf(division) + 0.5f) / divisions.Count, 0.65f, 0.6f);
            foreach (var (level, metal) in LevelMetals)
            {
                yield return League("league_" + division.ToString().ToLowerInvariant() + level, (hue.R, hue.G, hue.B), metal, chevrons: level - 1);
            }
        }
    }

    /// <summary>The large cup logos, each in a folder of its own name.</summary>
    public static IEnumerable<(string Folder, SpriteCanvas Picture)> CupLogos() =>
        Cups.Select(c => (Name(c.Type), Trophy(Name(c.Type), CupSize, c.Metal, c.Gem)));

    /// <summary>The small cup logos, which also serve as the cup level icons.</summary>
    public static IEnumerable<SpriteCanvas> SmallCupLogos() => Cups.Select(c => Trophy(Name(c.Type), SmallCupSize, c.Metal, c.Gem));

    /// <summary>
    /// The season-end podium's trophies, "L-cupN": L the league level less one (1 to 3), N 3 for the champion, 2 and
    /// 1 for the next places; the metal follows the place, the gem the league.
    /// </summary>
    public static IEnumerable<SpriteCanvas> PodiumTrophies()
    {
        (float R, float G, float B)[] gems = [(0.3f, 0.72f, 0.78f), (0.35f, 0.55f, 0.9f), (0.85f, 0.3f, 0.35f)];
        for (var league = 1; league <= 3; league++)
        {
            for (var place = 1; place <= 3; place++)
            {
                yield return Trophy(league + "-cup" + place, SmallCupSize, LevelMetals[place + 1], gems[league - 1]);
            }
        }
    }

    private static string Name(EMCupType type) => "cup_" + type.ToString().ToLowerInvariant();

    private static SpriteCanvas League(string name, (float R, float G, float B) field, (float R, float G, float B) metal, int chevrons)
    {
        const float c = LeagueSize / 2f;
        float Shield(float x, float y, float inset) =>
            Polygon(x, y, [(12f + inset, 10f + inset), (84f - inset, 10f + inset), (84f - inset, 50f), (c, 88f - inset * 1.3f), (12f + inset, 50f)]);
        var canvas = new SpriteCanvas(name, LeagueSize, LeagueSize)
            .Paint((x, y) => (Shield(x, y, 0f), metal.R * 0.55f, metal.G * 0.55f, metal.B * 0.55f, 1f))
            .Paint((x, y) => (Shield(x, y, 3f), metal.R, metal.G, metal.B, 1f))
            .Paint((x, y) => (Shield(x, y, 8f), field.R, field.G, field.B, 1f))
            .Paint((x, y) => (Star(x, y, c, 34f, 13f, 5.5f, 5), metal.R, metal.G, metal.B, 1f));
        for (var i = 0; i < chevrons; i++)
        {
            var top = 52f + i * 9f;
            canvas.Paint((x, y) => (Chevron(x, y, c, top), 1f, 1f, 1f, 0.9f));
        }
        return canvas;
    }

    /// <summary>A downward chevron whose tip hangs below its top edge.</summary>
    private static float Chevron(float x, float y, float cx, float top)
    {
        var outer = Polygon(x, y, [(cx - 20f, top), (cx, top + 9f), (cx + 20f, top), (cx + 20f, top + 4f), (cx, top + 13f), (cx - 20f, top + 4f)]);
        return outer;
    }

    private static SpriteCanvas Trophy(string name, int size, (float R, float G, float B) metal, (float R, float G, float B) gem)
    {
        var s = size / 128f;
        float Bowl(float x, float y) => MathF.Max(Circle(x, y, 64f * s, 26f * s, 34f * s), 26f * s - y);
        float Handles(float x, float y) => MathF.Min(Ring(x, y, 30f * s, 40f * s, 12f * s, 4f * s), Ring(x, y, 98f * s, 40f * s, 12f * s, 4f * s));
        float Stem(float x, float y) => MathF.Min(Box(x, y, 64f * s, 76f * s, 7f * s, 16f * s), Box(x, y, 64f * s, 102f * s, 26f * s, 9f * s));
        float Whole(float x, float y) => MathF.Min(MathF.Min(Bowl(x, y), Stem(x, y)), MathF.Max(Handles(x, y), x > 34f * s && x < 94f * s ? 1f : -1f));
        return new SpriteCanvas(name, size, size)
            .Paint((x, y) => (Whole(x, y) - 2f * s, metal.R * 0.5f, metal.G * 0.5f, metal.B * 0.5f, 1f))
            .Paint((x, y) => (Whole(x, y), metal.R, metal.G, metal.B, 1f))
            .Paint((x, y) => (Box(x, y, 64f * s, 102f * s, 18f * s, 3f * s), metal.R * 0.7f, metal.G * 0.7f, metal.B * 0.7f, 1f))
            .Paint((x, y) => (Regular(x, y, 64f * s, 42f * s, 10f * s, 4), gem.R, gem.G, gem.B, 1f))
            .Paint((x, y) => (Circle(x, y, 46f * s, 36f * s, 5f * s), 1f, 1f, 1f, 0.45f));
    }
}
