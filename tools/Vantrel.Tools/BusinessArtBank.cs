using VantrelGame;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The club business screens' own pictures: the budget dial's disc and handle, the level pips and action icons of
/// the facility screen, one picture per room and level (a house front whose lit windows grow with the level), and
/// the sponsor, publicity platform and product pictures (emblems of simple shapes, one hue each).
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
        yield return new SpriteCanvas("disc", DiscSize, DiscSize).Paint((x, y) => (Circle(x, y, half, half, half - 2f), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("knob", 40, 40).Paint((x, y) => (Circle(x, y, 20f, 20f, 17f), 1f, 1f, 1f, 1f))
            .Draw(new SpriteCanvas("hole", 40, 40).Paint((x, y) => (Circle(x, y, 20f, 20f, 8f), 0.2f, 0.25f, 0.32f, 1f)));
        yield return new SpriteCanvas("pip_on", 20, 20).Paint((x, y) => (Circle(x, y, 10f, 10f, 8f), 0.93f, 0.8f, 0.35f, 1f));
        yield return new SpriteCanvas("pip_off", 20, 20).Paint((x, y) => (Ring(x, y, 10f, 10f, 7f, 1.5f), 0.6f, 0.7f, 0.75f, 1f));
        yield return new SpriteCanvas("icon_upgrade", 32, 32).Paint((x, y) =>
            (MathF.Min(Polygon(x, y, [(16f, 4f), (28f, 16f), (4f, 16f)]), Box(x, y, 16f, 22f, 5f, 7f)), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("icon_build", 32, 32).Paint((x, y) =>
            (MathF.Min(Polygon(x, y, [(4f, 15f), (16f, 4f), (28f, 15f)]), Box(x, y, 16f, 21f, 9f, 7f)), 1f, 1f, 1f, 1f));
    }

    /// <summary>Each room's pictures by resource folder: the home's one beside the folders, the others per level.</summary>
    public static IEnumerable<(string Folder, SpriteCanvas Picture)> RoomPictures()
    {
        yield return ("", Room(Rooms[0].Icon, Rooms[0], 3, 3));
        // The screens look in the home level's folder first: each home level has its own ground under the rooms.
        foreach (var room in Rooms.Skip(1))
        {
            for (var home = 1; home <= 3; home++)
            {
                for (var level = 1; level <= EMGame.MaxRoomLevel; level++)
                {
                    yield return (Path.Combine(room.Icon, "Level" + home), Room(room.Icon + level, room, level, home));
                }
            }
        }
    }

    private static SpriteCanvas Room(string name, (string Icon, float R, float G, float B) hue, int level, int home)
    {
        var ground = 0.25f + 0.1f * home;
        var canvas = new SpriteCanvas(name, RoomWidth, RoomHeight);
        canvas.Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 0f, 0f, RoomWidth, RoomHeight, 14f), hue.R * 0.35f, hue.G * 0.35f, hue.B * 0.35f, 1f));
        canvas.Paint((x, y) => (Box(x, y, RoomWidth / 2f, 178f, RoomWidth / 2f - 10f, 12f), hue.R * ground, hue.G * ground, hue.B * ground, 1f));
        canvas.Paint((x, y) => (MathF.Min(Polygon(x, y, [(60f, 80f), (160f, 24f), (260f, 80f)]), Box(x, y, 160f, 126f, 92f, 46f)), hue.R, hue.G, hue.B, 1f));
        canvas.Paint((x, y) => (Box(x, y, 160f, 150f, 16f, 22f), 0.12f, 0.1f, 0.1f, 1f));
        // One lit window per level.
        for (var window = 0; window < EMGame.MaxRoomLevel; window++)
        {
            var lit = window < level;
            var cx = 88f + window * 36f;
            canvas.Paint((x, y) => (Box(x, y, cx, 108f, 12f, 14f), lit ? 1f : 0.2f, lit ? 0.9f : 0.22f, lit ? 0.55f : 0.28f, 1f));
        }
        return canvas;
    }

    public const int LogoSize = 64;

    /// <summary>The emblems by resource folder: twelve sponsors, seven publicity platforms, two product kinds.</summary>
    public static IEnumerable<(string Folder, SpriteCanvas Picture)> Logos()
    {
        for (var i = 1; i <= 12; i++)
        {
            yield return (Path.Combine("UI", "UISponsorLogo", "SponsorLogo"), Sponsor(i));
        }
        string[] media = ["poster", "stream", "interview", "video", "meetup", "show", "documentary"];
        for (var i = 0; i < media.Length; i++)
        {
            yield return (Path.Combine("UI", "UIMediaLogo", "UIMediaLogo"), Media("publicity_" + media[i], i));
        }
        yield return (Path.Combine("UI", "UIPeripheralProduct", "PeripheralProduct"), Emblem("1", 0.85f, 0.45f, 0.35f,
            (x, y) => Polygon(x, y, [(18f, 14f), (26f, 10f), (38f, 10f), (46f, 14f), (54f, 24f), (46f, 28f), (44f, 54f), (20f, 54f), (18f, 28f), (10f, 24f)])));
        yield return (Path.Combine("UI", "UIPeripheralProduct", "PeripheralProduct"), Emblem("2", 0.35f, 0.6f, 0.85f,
            (x, y) => MathF.Min(MathF.Min(Box(x, y, 20f, 42f, 5f, 12f), Box(x, y, 32f, 36f, 5f, 18f)), Box(x, y, 44f, 30f, 5f, 24f))));
    }

    private static SpriteCanvas Sponsor(int index)
    {
        var hue = Rooms[index % Rooms.Length];
        Func<float, float, float> glyph = (index % 4) switch
        {
            0 => (x, y) => Star(x, y, 32f, 33f, 18f, 8f, 5),
            1 => (x, y) => Regular(x, y, 32f, 32f, 17f, 4, MathF.PI / 4f),
            2 => (x, y) => Ring(x, y, 32f, 32f, 13f, 4f),
            _ => (x, y) => Regular(x, y, 32f, 34f, 18f, 3, -MathF.PI / 2f),
        };
        return Emblem("sponsor_" + index, hue.R, hue.G, hue.B, glyph);
    }

    private static SpriteCanvas Media(string name, int index)
    {
        var hue = Rooms[(index + 3) % Rooms.Length];
        Func<float, float, float> glyph = index switch
        {
            0 => (x, y) => Box(x, y, 32f, 32f, 12f, 16f),
            1 => (x, y) => Regular(x, y, 34f, 32f, 15f, 3, 0f),
            2 => (x, y) => MathF.Min(Box(x, y, 32f, 26f, 7f, 12f), Box(x, y, 32f, 46f, 2f, 8f)),
            3 => (x, y) => MathF.Max(Box(x, y, 32f, 32f, 18f, 12f), -Regular(x, y, 33f, 32f, 7f, 3, 0f)),
            4 => (x, y) => MathF.Min(Circle(x, y, 24f, 32f, 9f), Circle(x, y, 40f, 32f, 9f)),
            5 => (x, y) => Star(x, y, 32f, 33f, 18f, 8f, 5),
            _ => (x, y) => MathF.Max(Box(x, y, 32f, 32f, 18f, 14f), -MathF.Min(Box(x, y, 22f, 32f, 3f, 10f), Box(x, y, 42f, 32f, 3f, 10f))),
        };
        return Emblem(name, hue.R, hue.G, hue.B, glyph);
    }

    private static SpriteCanvas Emblem(string name, float r, float g, float b, Func<float, float, float> glyph) =>
        new SpriteCanvas(name, LogoSize, LogoSize)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 2f, 2f, LogoSize - 2f, LogoSize - 2f, 12f), r * 0.45f, g * 0.45f, b * 0.45f, 1f))
            .Draw(new SpriteCanvas(name, LogoSize, LogoSize).Paint((x, y) => (glyph(x, y), r, g, b, 1f)));
}
