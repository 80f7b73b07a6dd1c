using Vantrel.Tools.Art;
using VantrelGame;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The league logos ("league_" + division + level: the division's beast on a shield of its colour, with laurels at
/// the second level and laurels and a crown at the top), the cup pictures (each cup its own: a medallion whose outline
/// tells the series, the series' trophy on it and the division's beast on a small badge, on a light rim that reads
/// on dark rows), the cup type icons and the season-end podium's trophies.
/// </summary>
public static class CompetitionArtBank
{
    private const int LeagueSize = 96;
    private const int CupSize = 128;
    private const int SmallCupSize = 48;

    private static readonly (float R, float G, float B) Gold = (0.95f, 0.78f, 0.32f);
    private static readonly (float R, float G, float B) Silver = (0.8f, 0.83f, 0.88f);
    private static readonly (float R, float G, float B) Bronze = (0.82f, 0.54f, 0.32f);

    /// <summary>League levels 4 (top), 3 and 2: gold, silver and bronze.</summary>
    private static readonly Dictionary<int, (float R, float G, float B)> LevelMetals = new() { [4] = Gold, [3] = Silver, [2] = Bronze };

    /// <summary>Each division's beast (a game icon) and colour.</summary>
    private static readonly Dictionary<EMDivision, (string Beast, (float R, float G, float B) Hue)> Divisions = new()
    {
        [EMDivision.CN] = ("dragon-head", (0.72f, 0.18f, 0.2f)),
        [EMDivision.AS] = ("fox-head", (0.85f, 0.45f, 0.15f)),
        [EMDivision.KR] = ("tiger-head", (0.2f, 0.35f, 0.75f)),
        [EMDivision.EU] = ("lion", (0.25f, 0.3f, 0.6f)),
        [EMDivision.AFME] = ("elephant-head", (0.62f, 0.45f, 0.2f)),
        [EMDivision.WC] = ("wolf-head", (0.35f, 0.4f, 0.45f)),
        [EMDivision.NASA] = ("bull-horns", (0.2f, 0.55f, 0.35f)),
        [EMDivision.NA] = ("eagle-emblem", (0.18f, 0.45f, 0.65f)),
    };

    /// <summary>The cup series by the key their names start with: outline, trophy, medallion colour and metal.</summary>
    private static readonly (string Key, Outline Outline, string Trophy, (float R, float G, float B) Field, (float R, float G, float B) Metal)[] Series =
    [
        ("OPEN", Outline.Round, "trophy-cup", (0.2f, 0.42f, 0.5f), Bronze),
        ("WINTER", Outline.Hexagon, "snowflake-1", (0.3f, 0.5f, 0.75f), Silver),
        ("REGIONAL", Outline.Octagon, "laurels-trophy", (0.38f, 0.26f, 0.55f), Silver),
        ("INTERCONTINENTAL", Outline.Star, "diamond-trophy", (0.55f, 0.16f, 0.22f), Gold),
        ("MIDSEASON", Outline.Sun, "jeweled-chalice", (0.62f, 0.38f, 0.12f), Gold),
        ("WORLD", Outline.Laurels, "trophy", (0.14f, 0.2f, 0.38f), Gold),
        ("LEGENDS", Outline.Crowned, "holy-grail", (0.3f, 0.12f, 0.4f), Gold),
    ];

    private enum Outline { Round, Hexagon, Octagon, Star, Sun, Laurels, Crowned }

    public static IEnumerable<SpriteCanvas> LeagueLogos()
    {
        foreach (var (division, (beast, hue)) in Divisions)
        {
            foreach (var (level, metal) in LevelMetals)
            {
                yield return League("league_" + division.ToString().ToLowerInvariant() + level, beast, hue, metal, level);
            }
        }
    }

    /// <summary>The large cup logos, each in a folder of its own name.</summary>
    public static IEnumerable<(string Folder, SpriteCanvas Picture)> CupLogos(IEnumerable<string> cups) =>
        cups.Select(c => (c, Cup(c, CupSize)));

    /// <summary>The small cup logos and, for the types no cup is named after, the type icons.</summary>
    public static IEnumerable<SpriteCanvas> SmallCupLogos(IReadOnlyList<string> cups)
    {
        foreach (var cup in cups)
        {
            yield return Cup(cup, SmallCupSize);
        }
        var names = cups.ToHashSet();
        (EMCupType Type, string Trophy, (float R, float G, float B) Metal)[] types =
            [(EMCupType.MINI, "trophy-cup", Bronze), (EMCupType.AREA, "laurels-trophy", Silver), (EMCupType.IC, "diamond-trophy", Gold), (EMCupType.WORLD, "trophy", Gold)];
        foreach (var (type, trophy, metal) in types.Where(t => !names.Contains(TypeIcon(t.Type))))
        {
            yield return new SpriteCanvas(TypeIcon(type), SmallCupSize, SmallCupSize)
                .Glyph(IconSet.GameIcons, trophy, 24f, 24f, 40f, metal, (0.08f, 0.07f, 0.05f, 0.9f), 2f);
        }
    }

    /// <summary>The cup type's icon name, as the cup screens look it up.</summary>
    public static string TypeIcon(EMCupType type) => "cup_" + type.ToString().ToLowerInvariant();

    /// <summary>The cups' picture names in the world configuration, each once.</summary>
    public static List<string> ReadCups(string competitionTable)
    {
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllText(competitionTable));
        return document.RootElement.GetProperty("CfgCup").EnumerateArray().Select(c => c.GetProperty("icon").GetString()!).Distinct().ToList();
    }

    /// <summary>
    /// The season-end podium's trophies, "L-cupN": L the league level less one (1 to 3), N 3 for the champion, 2 and
    /// 1 for the next places; the metal follows the place, the stars under it the league.
    /// </summary>
    public static IEnumerable<SpriteCanvas> PodiumTrophies()
    {
        string[] shapes = ["trophy-cup", "laurels-trophy", "trophy"];
        for (var league = 1; league <= 3; league++)
        {
            for (var place = 1; place <= 3; place++)
            {
                yield return new SpriteCanvas(league + "-cup" + place, SmallCupSize, SmallCupSize)
                    .Glyph(IconSet.GameIcons, shapes[league - 1], 24f, 21f, 36f, LevelMetals[place + 1], (0.08f, 0.07f, 0.05f, 0.9f), 2f)
                    .Stars(league, 24f, 42f, 8f, LevelMetals[place + 1]);
            }
        }
    }

    private static SpriteCanvas League(string name, string beast, (float R, float G, float B) field, (float R, float G, float B) metal, int level)
    {
        const float c = LeagueSize / 2f;
        float Shield(float x, float y, float inset) =>
            Polygon(x, y, [(22f + inset, 24f + inset), (74f - inset, 24f + inset), (74f - inset, 58f), (c, 90f - inset * 1.3f), (22f + inset, 58f)]);
        var canvas = new SpriteCanvas(name, LeagueSize, LeagueSize);
        if (level >= 3)
        {
            canvas.Glyph(IconSet.GameIcons, "laurels", c, 56f, 84f, metal, (0.1f, 0.08f, 0.05f, 0.85f), 1.5f);
        }
        canvas.Paint((x, y) => (Shield(x, y, -1.5f), 0.06f, 0.05f, 0.05f, 0.9f))
            .Paint((x, y) => (Shield(x, y, 0f), metal.R, metal.G, metal.B, 1f))
            .Paint((x, y) =>
            {
                var shade = 1.2f - 0.5f * (y - 24f) / 66f;
                return (Shield(x, y, 4f), field.R * shade, field.G * shade, field.B * shade, 1f);
            })
            .Glyph(IconSet.GameIcons, beast, c, 52f, 40f, (0.97f, 0.95f, 0.9f), (0.05f, 0.05f, 0.08f, 0.6f), 1.2f);
        if (level == 4)
        {
            canvas.Glyph(IconSet.GameIcons, "crown", c, 14f, 38f, metal, (0.1f, 0.08f, 0.05f, 0.9f), 1.5f);
        }
        return canvas;
    }

    /// <summary>A cup's medallion: the series' outline and trophy, the division's beast on a badge for a division's cup.</summary>
    private static SpriteCanvas Cup(string icon, int size)
    {
        var key = icon["cup_".Length..].ToUpperInvariant();
        var series = Series.First(s => key.StartsWith(s.Key, StringComparison.Ordinal));
        var division = Divisions.Keys.FirstOrDefault(d => key.EndsWith("_" + d, StringComparison.Ordinal));
        var s = size / 128f;
        var c = size / 2f;
        var canvas = new SpriteCanvas(icon, size, size);
        if (series.Outline is Outline.Laurels or Outline.Crowned)
        {
            canvas.Glyph(IconSet.GameIcons, "laurels", c, c + 6f * s, 124f * s, series.Metal, (0.05f, 0.05f, 0.05f, 0.8f), 2f * s);
        }
        var radius = series.Outline is Outline.Laurels or Outline.Crowned ? 44f * s : 58f * s;
        float Medal(float x, float y, float inset) => series.Outline switch
        {
            Outline.Hexagon => Regular(x, y, c, c, radius - inset, 6, MathF.PI / 6f),
            Outline.Octagon => Regular(x, y, c, c, radius - inset, 8, MathF.PI / 8f),
            Outline.Star => Star(x, y, c, c, radius - inset, radius * 0.8f - inset, 8),
            Outline.Sun => Star(x, y, c, c, radius - inset, radius * 0.86f - inset, 16),
            _ => Circle(x, y, c, c, radius - inset),
        };
        // A light rim first: the medallion reads on the dark rows it is listed on.
        canvas.Paint((x, y) => (Medal(x, y, -2f * s), 0.95f, 0.93f, 0.86f, 0.95f))
            .Paint((x, y) => (Medal(x, y, 1f * s), series.Metal.R, series.Metal.G, series.Metal.B, 1f))
            .Paint((x, y) =>
            {
                var shade = 1.25f - 0.55f * (y - c + radius) / (2f * radius);
                return (Medal(x, y, 7f * s), series.Field.R * shade, series.Field.G * shade, series.Field.B * shade, 1f);
            });
        var trophySize = (division == EMDivision.NONE ? 72f : 62f) * s;
        var trophyY = division == EMDivision.NONE ? c : c - 8f * s;
        canvas.Glyph(IconSet.GameIcons, series.Trophy, division == EMDivision.NONE ? c : c - 6f * s, trophyY, trophySize, series.Metal, (0.05f, 0.04f, 0.03f, 0.85f), 2f * s);
        if (series.Outline == Outline.Crowned)
        {
            canvas.Glyph(IconSet.GameIcons, "crown", c, 14f * s, 40f * s, Gold, (0.05f, 0.04f, 0.03f, 0.9f), 2f * s);
        }
        if (division != EMDivision.NONE)
        {
            var (beast, hue) = Divisions[division];
            var (bx, by, br) = (c + 28f * s, c + 28f * s, 32f * s);
            canvas.Paint((x, y) => (Circle(x, y, bx, by, br + 2f * s), 0.95f, 0.93f, 0.86f, 1f))
                .Paint((x, y) => (Circle(x, y, bx, by, br), hue.R, hue.G, hue.B, 1f))
                .Glyph(IconSet.GameIcons, beast, bx, by, br * 1.45f, (0.98f, 0.97f, 0.94f));
        }
        return canvas;
    }
}
