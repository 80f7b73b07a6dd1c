using Vantrel.Tools.Art;
using VantrelGame;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The club business screens' own pictures: the budget dial's disc and handle, the level pips and action icons of
/// the facility screen, one picture per room and level (the room's illustrations on its plate, more and larger with
/// the level), and the sponsor, publicity platform and product emblems (an illustration on a plate of its hue).
/// </summary>
public static class BusinessArtBank
{
    public const int DiscSize = 256;
    public const int RoomWidth = 320;
    public const int RoomHeight = 200;

    /// <summary>The rooms' picture names with their hues (red, green, blue), in room order.</summary>
    public static readonly (string Icon, float R, float G, float B)[] Rooms =
    [
        ("room_home", 0.30f, 0.55f, 0.75f),
        ("room_trainingroom", 0.80f, 0.45f, 0.30f),
        ("room_bedroom", 0.45f, 0.40f, 0.75f),
        ("room_entertainmentroom", 0.85f, 0.65f, 0.25f),
        ("room_gym", 0.35f, 0.70f, 0.45f),
        ("room_diningroom", 0.80f, 0.35f, 0.45f),
        ("room_healthcenter", 0.30f, 0.70f, 0.70f),
        ("room_media", 0.60f, 0.45f, 0.80f),
        ("room_peripheralproducts", 0.75f, 0.55f, 0.35f),
    ];

    public static IEnumerable<SpriteCanvas> Widgets()
    {
        const float half = DiscSize / 2f;
        // The dial is tinted per budget: light from the upper left and a darker rim give it depth under any tint.
        yield return new SpriteCanvas("disc", DiscSize, DiscSize)
            .Paint((x, y) => (Circle(x, y, half, half, half - 2f), 0.78f, 0.78f, 0.8f, 1f))
            .Paint((x, y) =>
            {
                var lit = 1f - 0.16f * Math.Clamp(((x - half) + (y - half)) / DiscSize + 0.5f, 0f, 1f);
                return (Circle(x, y, half, half, half - 6f), lit, lit, lit, 1f);
            })
            .Paint((x, y) => (Ring(x, y, half, half, half - 9f, 1.5f), 1f, 1f, 1f, 0.5f));
        yield return new SpriteCanvas("knob", 40, 40)
            .Paint((x, y) => (Circle(x, y, 20f, 21.5f, 17.5f), 0.05f, 0.06f, 0.08f, 0.45f))
            .Paint((x, y) => (Circle(x, y, 20f, 20f, 17f), 0.72f, 0.75f, 0.8f, 1f))
            .Paint((x, y) =>
            {
                var lit = 1f - 0.25f * Math.Clamp((y - 6f) / 28f, 0f, 1f);
                return (Circle(x, y, 20f, 20f, 15f), lit, lit, lit, 1f);
            })
            .Paint((x, y) => (Ring(x, y, 20f, 20f, 11.5f, 1.2f), 0.62f, 0.66f, 0.72f, 1f))
            .Draw(new SpriteCanvas("hole", 40, 40).Paint((x, y) => (Circle(x, y, 20f, 20f, 8f), 0.2f, 0.25f, 0.32f, 1f)));
        yield return new SpriteCanvas("pip_on", 20, 20).Paint((x, y) => (Circle(x, y, 10f, 10f, 8f), 0.93f, 0.8f, 0.35f, 1f));
        yield return new SpriteCanvas("pip_off", 20, 20).Paint((x, y) => (Ring(x, y, 10f, 10f, 7f, 1.5f), 0.6f, 0.7f, 0.75f, 1f));
        yield return new SpriteCanvas("icon_upgrade", 32, 32).Paint((x, y) =>
            (MathF.Min(Polygon(x, y, [(16f, 4f), (28f, 16f), (4f, 16f)]), Box(x, y, 16f, 22f, 5f, 7f)), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("icon_build", 32, 32).Paint((x, y) =>
            (MathF.Min(Polygon(x, y, [(4f, 15f), (16f, 4f), (28f, 15f)]), Box(x, y, 16f, 21f, 9f, 7f)), 1f, 1f, 1f, 1f));
    }

    /// <summary>Each room's pictures by resource folder: the home's per level beside the folders, the others per home level and level.</summary>
    public static IEnumerable<(string Folder, SpriteCanvas Picture)> RoomPictures()
    {
        for (var level = 1; level <= 3; level++)
        {
            yield return ("", Room(Rooms[0].Icon + level, Rooms[0], RoomArt[0], level, level));
        }
        // The screens look in the home level's folder first: each home level has its own floor under the rooms.
        for (var room = 1; room < Rooms.Length; room++)
        {
            for (var home = 1; home <= 3; home++)
            {
                for (var level = 1; level <= EMGame.MaxRoomLevel; level++)
                {
                    yield return (Path.Combine(Rooms[room].Icon, "Level" + home), Room(Rooms[room].Icon + level, Rooms[room], RoomArt[room], level, home));
                }
            }
        }
    }

    /// <summary>Each room's illustrations (its main piece per level, then the furniture added at levels 2 and 3), in room order.</summary>
    private static readonly (string[] Main, string First, string Second)[] RoomArt =
    [
        (["house", "house-with-garden", "classical-building"], "evergreen-tree", "deciduous-tree"),
        (["desktop-computer", "desktop-computer", "desktop-computer"], "joystick", "headphone"),
        (["bed", "bed", "bed"], "couch-and-lamp", "potted-plant"),
        (["video-game", "video-game", "video-game"], "television", "popcorn"),
        (["person-lifting-weights", "person-lifting-weights", "person-lifting-weights"], "person-running", "flexed-biceps"),
        (["fork-and-knife-with-plate", "fork-and-knife-with-plate", "fork-and-knife-with-plate"], "steaming-bowl", "green-salad"),
        (["stethoscope", "stethoscope", "stethoscope"], "pill", "adhesive-bandage"),
        (["video-camera", "video-camera", "video-camera"], "studio-microphone", "satellite-antenna"),
        (["shopping-bags", "shopping-bags", "shopping-bags"], "t-shirt", "scarf"),
    ];

    /// <summary>
    /// A room on its plate: the wall in the room's hue, the floor of the home level, the room's piece growing with
    /// its level up to 3, the furniture of levels 2 and 3 beside it and one gold star per level (up to five).
    /// </summary>
    private static SpriteCanvas Room(string name, (string Icon, float R, float G, float B) hue, (string[] Main, string First, string Second) art, int level, int home)
    {
        var canvas = new SpriteCanvas(name, RoomWidth, RoomHeight).Panel((hue.R * 0.55f, hue.G * 0.55f, hue.B * 0.55f), 14f);
        (float R, float G, float B)[] floors = [(0.36f, 0.3f, 0.26f), (0.55f, 0.4f, 0.26f), (0.62f, 0.5f, 0.36f)];
        var floor = floors[home - 1];
        canvas.Paint((x, y) => (MathF.Max(SpriteCanvas.RoundedBox(x, y, 3f, 3f, RoomWidth - 3f, RoomHeight - 3f, 12f), 150f - y), floor.R, floor.G, floor.B, 1f));
        canvas.Paint((x, y) => (MathF.Max(MathF.Abs(y - 150f) - 1f, MathF.Abs(x - RoomWidth / 2f) - (RoomWidth / 2f - 4f)), floor.R * 0.6f, floor.G * 0.6f, floor.B * 0.6f, 1f));
        if (home == 3)
        {
            canvas.Paint((x, y) => (MathF.Max(MathF.Abs(y - 147f) - 1f, MathF.Abs(x - RoomWidth / 2f) - (RoomWidth / 2f - 4f)), 0.93f, 0.78f, 0.36f, 0.9f));
        }
        // The piece stops growing at level 3, where it fills the plate; the stars count the levels above.
        var size = 92f + 24f * Math.Min(level, 3);
        canvas.Glow(RoomWidth / 2f, 100f, size * 0.8f, (1f, 0.95f, 0.8f), 0.12f + 0.08f * level);
        if (level >= 2)
        {
            canvas.Picture(IconSet.FluentEmoji, art.First, 62f, 128f, 64f + 8f * (Math.Min(level, 3) - 2));
        }
        if (level >= 3)
        {
            canvas.Picture(IconSet.FluentEmoji, art.Second, RoomWidth - 62f, 128f, 72f);
        }
        canvas.Picture(IconSet.FluentEmoji, art.Main[Math.Min(level, art.Main.Length) - 1], RoomWidth / 2f, 168f - size / 2f, size);
        return canvas.Stars(level, 24f + (level - 1) * 9f, 20f, 16f, (0.98f, 0.82f, 0.3f));
    }

    public const int LogoSize = 64;

    /// <summary>The sponsors' emblems in sponsor order: what each one sells or does.</summary>
    private static readonly string[] SponsorArt =
    [
        "high-voltage", "floppy-disk", "steaming-bowl", "bank", "running-shoe", "television",
        "teacup-without-handle", "airplane", "shield", "headphone", "automobile", "satellite",
    ];

    private static readonly (string Name, string Icon)[] MediaArt =
    [
        ("poster", "framed-picture"), ("stream", "mobile-phone"), ("interview", "microphone"), ("video", "clapper-board"),
        ("meetup", "people-hugging"), ("show", "television"), ("documentary", "film-projector"),
    ];

    private static readonly (string Name, string Icon)[] ProductArt =
    [
        ("shirt", "t-shirt"), ("mousepad", "computer-mouse"), ("poster", "framed-picture"), ("figure", "teddy-bear"),
        ("meetgreet", "admission-tickets"), ("headset", "headphone"), ("scarf", "scarf"), ("vlog", "video-camera"),
    ];

    /// <summary>The emblems by resource folder: twelve sponsors, seven publicity platforms, eight products.</summary>
    public static IEnumerable<(string Folder, SpriteCanvas Picture)> Logos()
    {
        for (var i = 0; i < SponsorArt.Length; i++)
        {
            yield return (Path.Combine("UI", "UISponsorLogo", "SponsorLogo"), Sponsor(i));
        }
        for (var i = 0; i < MediaArt.Length; i++)
        {
            yield return (Path.Combine("UI", "UIMediaLogo", "UIMediaLogo"), Emblem("publicity_" + MediaArt[i].Name, Rooms[(i + 3) % Rooms.Length], MediaArt[i].Icon, 12f));
        }
        for (var i = 0; i < ProductArt.Length; i++)
        {
            yield return (Path.Combine("UI", "UIPeripheralProduct", "PeripheralProduct"), Emblem("product_" + ProductArt[i].Name, Rooms[(i + 5) % Rooms.Length], ProductArt[i].Icon, 12f));
        }
    }

    /// <summary>A sponsor's badge: its emblem on a plate whose corners (round, cut or square) vary with the sponsor.</summary>
    private static SpriteCanvas Sponsor(int index)
    {
        var hue = Rooms[(index + 1) % Rooms.Length];
        return Emblem("sponsor_" + (index + 1), hue, SponsorArt[index], (index % 3) switch { 0 => 12f, 1 => 28f, _ => 4f });
    }

    private static SpriteCanvas Emblem(string name, (string Icon, float R, float G, float B) hue, string icon, float radius) =>
        new SpriteCanvas(name, LogoSize, LogoSize)
            .Panel((hue.R * 0.6f, hue.G * 0.6f, hue.B * 0.6f), radius, 2f)
            .Glow(LogoSize / 2f, LogoSize / 2f, 28f, (1f, 1f, 1f), 0.25f)
            .Picture(IconSet.FluentEmoji, icon, LogoSize / 2f, LogoSize / 2f, 44f, 0.3f);
}
