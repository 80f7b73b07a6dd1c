using System.Text.Json;
using Vantrel.Tools.Art;

namespace Vantrel.Tools;

/// <summary>
/// The heroes' head pictures (one per hero row, named by its image) and the skill sprites: a bust on a plate in
/// the colour of the hero's first role, with headgear, face and tint varied by the hero's id; skill types and
/// characters as white signs on coloured plates.
/// </summary>
public static class HeroArtBank
{
    private const int HeadSize = 96;
    private const int IconSize = 48;
    private const float H = HeadSize / 2f;
    private const float C = IconSize / 2f;

    private static readonly Dictionary<string, (float R, float G, float B)> RoleColors = new()
    {
        ["Fighters"] = (0.72f, 0.38f, 0.22f),
        ["Master"] = (0.36f, 0.32f, 0.78f),
        ["Assassin"] = (0.5f, 0.2f, 0.45f),
        ["Tank"] = (0.3f, 0.5f, 0.36f),
        ["Shooter"] = (0.78f, 0.62f, 0.2f),
        ["Support"] = (0.22f, 0.58f, 0.7f),
    };

    private static readonly (float R, float G, float B)[] Skins =
        [(0.96f, 0.82f, 0.68f), (0.84f, 0.64f, 0.48f), (0.62f, 0.44f, 0.32f), (0.72f, 0.86f, 0.78f), (0.8f, 0.78f, 0.92f), (0.9f, 0.72f, 0.6f)];

    private static readonly (float R, float G, float B)[] Metals =
        [(0.78f, 0.8f, 0.86f), (0.86f, 0.7f, 0.32f), (0.36f, 0.38f, 0.46f), (0.62f, 0.24f, 0.22f), (0.2f, 0.22f, 0.28f), (0.92f, 0.92f, 0.88f), (0.44f, 0.3f, 0.18f)];

    /// <summary>The hero rows of the configuration file: id, picture name and roles.</summary>
    public static List<(int Id, string Image, string[] Roles)> ReadHeroes(string heroTable)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(heroTable));
        return document.RootElement.GetProperty("Champions").EnumerateObject()
            .Select(p => p.Value)
            .Select(h => (h.GetProperty("id").GetInt32(), h.GetProperty("image").GetString()!,
                h.GetProperty("role").EnumerateArray().Select(r => r.GetString()!).ToArray()))
            .ToList();
    }

    public static IEnumerable<SpriteCanvas> Heads(IEnumerable<(int Id, string Image, string[] Roles)> heroes) =>
        heroes.Select(h => Head(h.Id, h.Image, h.Roles));

    /// <summary>Each role's game icon.</summary>
    private static readonly Dictionary<string, string> RoleIcons = new()
    {
        ["Fighters"] = "battle-axe", ["Master"] = "wizard-staff", ["Assassin"] = "plain-dagger",
        ["Tank"] = "checked-shield", ["Shooter"] = "bow-arrow", ["Support"] = "healing",
    };

    public static IEnumerable<SpriteCanvas> SkillIcons()
    {
        var red = (0.74f, 0.3f, 0.28f);
        var blue = (0.26f, 0.46f, 0.76f);
        var green = (0.28f, 0.6f, 0.42f);
        var grey = (0.42f, 0.46f, 0.54f);
        // An upright sword: crossed blades read as a close button.
        yield return Token("icon_skill_MeleeContinuous", red, "pointy-sword");
        yield return Token("icon_skill_MeleeBurst", (0.82f, 0.5f, 0.2f), "punch");
        yield return Token("icon_skill_RemotePoke", blue, "energy-arrow");
        yield return Token("icon_skill_Support", green, "heart-plus");
        yield return Token("icon_skill_Common", grey, "aura");
        yield return Token("icon_skill_Creeps", (0.55f, 0.42f, 0.26f), "minions");
        yield return Token("icon_skill_Harry", (0.6f, 0.28f, 0.6f), "lightning-helix");
        foreach (var (role, color) in RoleColors)
        {
            yield return Token("icon_character_" + role, color, RoleIcons[role]);
        }
        yield return new SpriteCanvas("icon_character_NONE", IconSize, IconSize)
            .Panel(grey, 10f)
            .Paint((x, y) => (SignedDistance.Circle(x, y, C, C, 6f), 1f, 1f, 1f, 1f));
    }

    /// <summary>A token: the icon in white, well inside its rounded plate so nothing reaches the edge.</summary>
    private static SpriteCanvas Token(string name, (float R, float G, float B) plate, string icon) =>
        new SpriteCanvas(name, IconSize, IconSize)
            .Panel(plate, 10f)
            .Glyph(IconSet.GameIcons, icon, C, C, 30f, (1f, 1f, 1f), (0.05f, 0.05f, 0.08f, 0.45f), 1.2f);

    private static SpriteCanvas Head(int id, string image, string[] roles)
    {
        var role = roles.FirstOrDefault(RoleColors.ContainsKey) ?? "Fighters";
        var plate = RoleColors[role];
        var skin = Skins[Hash(id, 1) % Skins.Length];
        var metal = Metals[Hash(id, 2) % Metals.Length];
        var eyes = Hash(id, 3) % 3 == 0 ? (0.9f, 0.3f, 0.2f) : (0.12f, 0.12f, 0.16f);
        var gear = Hash(id, 4) % 5;
        var canvas = new SpriteCanvas(image, HeadSize, HeadSize)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 1f, 1f, HeadSize - 1f, HeadSize - 1f, 12f),
                Shade(plate.R, y), Shade(plate.G, y), Shade(plate.B, y), 1f))
            .Paint((x, y) => (SignedDistance.Ellipse(x, y, H, HeadSize + 6f, 40f, 30f), metal.R * 0.85f, metal.G * 0.85f, metal.B * 0.85f, 1f))
            .Paint((x, y) => (SignedDistance.Box(x, y, H, 74f, 9f, 10f), skin.R * 0.85f, skin.G * 0.85f, skin.B * 0.85f, 1f))
            .Paint((x, y) => (SignedDistance.Ellipse(x, y, H, 50f, 20f, 24f), skin.R, skin.G, skin.B, 1f));
        canvas.Paint((x, y) => (Headgear(gear, x, y), metal.R, metal.G, metal.B, 1f))
            .Paint((x, y) => (Min(SignedDistance.Ellipse(x, y, H - 8f, 52f, 3.2f, 2.4f), SignedDistance.Ellipse(x, y, H + 8f, 52f, 3.2f, 2.4f)), eyes.Item1, eyes.Item2, eyes.Item3, 1f))
            .Paint((x, y) => (SignedDistance.Box(x, y, H, 63f, 5f + Hash(id, 5) % 3, 1.2f), skin.R * 0.6f, skin.G * 0.45f, skin.B * 0.45f, 1f))
            .Paint((x, y) => (SignedDistance.Circle(x, y, 80f, 16f, 12f), 0.08f, 0.1f, 0.14f, 0.8f))
            .Glyph(IconSet.GameIcons, RoleIcons[role], 80f, 16f, 17f, (1f, 1f, 1f));
        return canvas;
    }

    /// <summary>Helmet, crown, hood, horns or spiked hair over the face.</summary>
    private static float Headgear(int kind, float x, float y) => kind switch
    {
        0 => MathF.Max(SignedDistance.Ellipse(x, y, H, 40f, 23f, 20f), y - 42f),
        1 => Min(SignedDistance.Box(x, y, H, 27f, 18f, 4f), SignedDistance.Polygon(x, y, [(H - 18f, 24f), (H - 12f, 12f), (H - 6f, 24f), (H, 10f), (H + 6f, 24f), (H + 12f, 12f), (H + 18f, 24f)])),
        2 => MathF.Max(SignedDistance.Ellipse(x, y, H, 46f, 27f, 30f), -SignedDistance.Ellipse(x, y, H, 54f, 19f, 22f)),
        3 => Min(MathF.Max(SignedDistance.Ellipse(x, y, H, 38f, 22f, 14f), y - 38f),
            SignedDistance.Polygon(x, y, [(H - 20f, 32f), (H - 30f, 8f), (H - 12f, 28f)]), SignedDistance.Polygon(x, y, [(H + 20f, 32f), (H + 30f, 8f), (H + 12f, 28f)])),
        _ => SignedDistance.Polygon(x, y, [(H - 22f, 44f), (H - 24f, 20f), (H - 12f, 30f), (H - 6f, 12f), (H + 2f, 28f), (H + 12f, 14f), (H + 14f, 30f), (H + 24f, 22f), (H + 22f, 44f), (H, 34f)]),
    };

    private static float Shade(float channel, float y) => channel * (1.1f - 0.45f * y / HeadSize);

    private static int Hash(int id, int salt) => (int)((uint)(id * 2654435761u + (uint)salt * 40503u) >> 7);

    private static float Min(params float[] distances) => distances.Min();
}
