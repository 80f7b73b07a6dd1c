using System.Text.Json;
using Vantrel.Tools.Art;

namespace Vantrel.Tools;

/// <summary>
/// The heroes' head pictures (one per hero row, named by its image) and the skill sprites: each hero's own head
/// from Game Icons on a plate in the colour of his first role; skill types and characters as white signs on
/// coloured plates.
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

    /// <summary>Each hero's own head from Game Icons, chosen by his name and kind; no two heroes share one.</summary>
    private static readonly Dictionary<int, string> Portraits = new()
    {
        [101] = "brutal-helm", [102] = "tree-face", [103] = "golem-head", [104] = "walrus-head", [105] = "monk-face",
        [106] = "triton-head", [107] = "dwarf-face", [108] = "basset-hound-head", [109] = "centurion-helmet", [110] = "black-knight-helm",
        [111] = "crested-helmet", [112] = "warlord-helmet", [113] = "orc-head", [114] = "woman-elf-face", [115] = "samurai-helmet",
        [116] = "wolf-head", [117] = "ninja-head", [118] = "domino-mask", [119] = "fox-head", [120] = "pumpkin-mask",
        [121] = "squid-head", [122] = "lynx-head", [123] = "spider-face", [124] = "carnival-mask", [125] = "wizard-face",
        [126] = "witch-face", [127] = "cowled", [128] = "lightning-mask", [129] = "warlock-hood", [130] = "bat-mask",
        [131] = "philosopher-bust", [132] = "cyborg-face", [133] = "visored-helm", [134] = "eagle-head", [135] = "elf-helmet",
        [136] = "robot-helmet", [137] = "light-helm", [138] = "horse-head", [139] = "diving-helmet", [140] = "gas-mask",
        [141] = "hood", [142] = "parrot-head", [143] = "doctor-face", [144] = "heavy-helm", [145] = "stag-head",
        [146] = "mecha-head", [147] = "bear-head", [148] = "ceremonial-mask",
    };

    /// <summary>The portrait's light ink: warm, so it reads on every role's colour.</summary>
    private static readonly (float R, float G, float B) Ink = (0.97f, 0.94f, 0.86f);

    /// <summary>The hero's head in light ink on a plate of his first role's colour, lit behind, with his role's badge.</summary>
    private static SpriteCanvas Head(int id, string image, string[] roles)
    {
        var role = roles.FirstOrDefault(RoleColors.ContainsKey) ?? "Fighters";
        var plate = RoleColors[role];
        var portrait = Portraits.TryGetValue(id, out var icon) ? icon : throw new InvalidOperationException($"The hero {id} has no portrait.");
        return new SpriteCanvas(image, HeadSize, HeadSize)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 1f, 1f, HeadSize - 1f, HeadSize - 1f, 12f),
                Shade(plate.R, y), Shade(plate.G, y), Shade(plate.B, y), 1f))
            .Glow(H, 52f, 40f, (1f, 0.97f, 0.88f), 0.35f)
            .Glyph(IconSet.GameIcons, portrait, H, 52f, 70f, Ink, (0.06f, 0.05f, 0.08f, 0.7f), 1.6f)
            .Paint((x, y) => (SignedDistance.Circle(x, y, 80f, 16f, 12f), 0.08f, 0.1f, 0.14f, 0.8f))
            .Glyph(IconSet.GameIcons, RoleIcons[role], 80f, 16f, 17f, (1f, 1f, 1f));
    }

    private static float Shade(float channel, float y) => channel * (1.1f - 0.45f * y / HeadSize);

}
