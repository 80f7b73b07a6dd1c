using Vantrel.Tools.Art;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The title's key art (an arena under stadium lights: a blue and a red side facing each other across the trophy,
/// the middle left dark for the title and buttons) and the empty-state illustrations ("empty_" + what is missing:
/// a muted picture on a soft disc, for the large containers that can be empty).
/// </summary>
public static class ShellArtBank
{
    public const int KeyArtWidth = 1280;
    public const int KeyArtHeight = 720;
    public const int EmptySize = 128;

    /// <summary>The empty states: picture name and illustration.</summary>
    public static readonly (string Name, string Icon)[] EmptyStates =
    [
        ("empty_mail", "open-mailbox-with-lowered-flag"),
        ("empty_sponsor", "handshake"),
        ("empty_records", "videocassette"),
        ("empty_search", "magnifying-glass-tilted-left"),
        ("empty_locked", "locked"),
        ("empty_press", "newspaper"),
        ("empty_picture", "camera-with-flash"),
        ("empty_schedule", "spiral-calendar"),
        ("empty_members", "busts-in-silhouette"),
    ];

    public static SpriteCanvas KeyArt()
    {
        const float w = KeyArtWidth;
        const float h = KeyArtHeight;
        var canvas = new SpriteCanvas("keyart", KeyArtWidth, KeyArtHeight);
        canvas.Paint((x, y) =>
        {
            var t = y / h;
            return (-1f, 0.06f + 0.02f * t, 0.08f + 0.05f * t, 0.12f + 0.06f * t, 1f);
        });
        // Stadium lights: two beams from the upper corners crossing over the middle.
        canvas.Paint((x, y) => (Beam(x, y, 0f, -40f, 0.62f), 0.55f, 0.75f, 1f, 0.07f));
        canvas.Paint((x, y) => (Beam(x, y, w, -40f, -0.62f), 1f, 0.6f, 0.55f, 0.07f));
        canvas.Glow(w / 2f, 250f, 420f, (0.3f, 0.55f, 0.65f), 0.35f);
        // The arena floor: an ellipse of the match map's colours, the two sides' halves at its ends.
        canvas.Paint((x, y) => (Ellipse(x, y, w / 2f, h + 40f, 700f, 190f), 0.1f, 0.2f, 0.14f, 1f));
        canvas.Paint((x, y) => (Ellipse(x, y, w / 2f, h + 40f, 700f, 190f) + 6f, 0.14f, 0.3f, 0.18f, 1f));
        canvas.Paint((x, y) => (Ellipse(x, y, w / 2f, h + 40f, 700f, 190f) + 6f, 0.16f, 0.32f, 0.6f, 0.4f * Math.Clamp((500f - x) / 300f, 0f, 1f)));
        canvas.Paint((x, y) => (Ellipse(x, y, w / 2f, h + 40f, 700f, 190f) + 6f, 0.7f, 0.2f, 0.25f, 0.4f * Math.Clamp((x - 780f) / 300f, 0f, 1f)));
        canvas.Glow(210f, 430f, 260f, (0.3f, 0.55f, 1f), 0.35f);
        canvas.Glow(w - 210f, 430f, 260f, (1f, 0.35f, 0.35f), 0.35f);
        canvas.Picture(IconSet.FluentEmoji, "castle", 120f, 560f, 170f, 0.4f)
            .Picture(IconSet.FluentEmoji, "ninja", 250f, 430f, 250f, 0.45f)
            .Picture(IconSet.FluentEmoji, "shield", 390f, 560f, 120f, 0.45f)
            .Picture(IconSet.FluentEmoji, "castle", w - 120f, 560f, 170f, 0.4f)
            .Picture(IconSet.FluentEmoji, "dragon", w - 250f, 420f, 270f, 0.45f)
            .Picture(IconSet.FluentEmoji, "crossed-swords", w - 390f, 565f, 110f, 0.45f);
        canvas.Glow(w / 2f, 305f, 90f, (1f, 0.85f, 0.45f), 0.45f);
        canvas.Picture(IconSet.FluentEmoji, "trophy", w / 2f, 305f, 92f, 0.4f);
        // A darker band behind the buttons keeps them the brightest thing in the middle.
        return canvas.Paint((x, y) => (-1f, 0.04f, 0.05f, 0.08f, 0.3f * Math.Clamp((y - 330f) / 80f, 0f, 1f) * Math.Clamp(1f - MathF.Abs(x - w / 2f) / 320f, 0f, 1f)));
    }

    public static IEnumerable<SpriteCanvas> EmptyPictures() => EmptyStates.Select(e =>
        new SpriteCanvas(e.Name, EmptySize, EmptySize)
            .Paint((x, y) => (Circle(x, y, 64f, 64f, 60f), 0.2f, 0.24f, 0.32f, 0.55f))
            .Paint((x, y) => (Ring(x, y, 64f, 64f, 59f, 2f), 0.4f, 0.46f, 0.56f, 0.6f))
            .Picture(IconSet.FluentEmoji, e.Icon, 64f, 62f, 76f, 0.3f));

    /// <summary>A soft beam from (x0, y0) with the given slope (x per y), widening downwards.</summary>
    private static float Beam(float x, float y, float x0, float y0, float slope)
    {
        var along = y - y0;
        var centre = x0 + along * slope / (1f - MathF.Abs(slope) * 0.5f);
        return MathF.Abs(x - centre) - (20f + along * 0.35f);
    }
}
