using Vantrel.Tools.Art;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The splash screen's studio mark, the title's key art (an arena under stadium lights: a blue and a red team at their desks facing each other across
/// the trophy, the crowd in front, the middle left dark for the title and buttons) and the empty-state illustrations ("empty_" + what is missing:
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
        canvas.Glow(220f, 380f, 300f, (0.3f, 0.55f, 1f), 0.4f);
        canvas.Glow(w - 220f, 380f, 300f, (1f, 0.35f, 0.35f), 0.4f);
        Team(canvas, 0f, "#3f7fd6", (0.35f, 0.6f, 1f), "lion", 0, false);
        Team(canvas, w - 480f, "#d44c48", (1f, 0.4f, 0.36f), "dragon-head", 5, true);
        Crowd(canvas);
        canvas.Glow(w / 2f, 305f, 90f, (1f, 0.85f, 0.45f), 0.45f);
        canvas.Picture(IconSet.FluentEmoji, "trophy", w / 2f, 305f, 92f, 0.4f);
        // A darker band behind the buttons keeps them the brightest thing in the middle.
        return canvas.Paint((x, y) => (-1f, 0.04f, 0.05f, 0.08f, 0.3f * Math.Clamp((y - 330f) / 80f, 0f, 1f) * Math.Clamp(1f - MathF.Abs(x - w / 2f) / 320f, 0f, 1f)));
    }

    /// <summary>
    /// One side's five players behind their stage desk, in the side's shirts and lit from behind in its colour: two
    /// in the back row, three in front, each a face of his own from the member face parts; the desk carries the
    /// side's crest.
    /// </summary>
    private static void Team(SpriteCanvas canvas, float left, string shirt, (float R, float G, float B) light, string crest, int first, bool mirror)
    {
        // Mirrored, a side's seats mirror too, so each side's players look towards the middle.
        (float X, float Top, float Size, float Shade)[] seats = [(150f, 268f, 196f, 0.3f), (330f, 268f, 196f, 0.3f), (80f, 318f, 226f, 0f), (228f, 310f, 226f, 0f), (370f, 318f, 226f, 0f)];
        for (var i = 0; i < seats.Length; i++)
        {
            var (x, top, size, shade) = seats[i];
            x = mirror ? 480f - x : x;
            var v = first + i;
            var bust = SvgRaster.Layer(canvas, HeadPartBank.Bust(v % 13 + 1, (v * 5 + 2) % 13 + 1, (v * 3 + 1) % 13 + 1, (v * 7) % 13 + 1, (v * 4 + 3) % 13 + 1, shirt, 250f, 140f, 1300f, mirror),
                left + x - size / 2f, top, size, size);
            canvas.Sources.Add(AvatarSet.Notionists.Title);
            canvas.Draw(bust.Silhouette(light.R, light.G, light.B, 0.55f, 3f));
            canvas.Draw(bust);
            if (shade > 0f)
            {
                canvas.Draw(bust.Silhouette(0.04f, 0.05f, 0.1f, shade));
            }
        }
        // The desk: a dark slab with a light strip along its top, the crest on a badge in its middle.
        // It runs past the picture's outer edge, so no shoulder shows beside it.
        var (deskLeft, deskRight) = mirror ? (left + 12f, left + 500f) : (left - 20f, left + 468f);
        canvas.Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, deskLeft, 500f, deskRight, 650f, 10f), 0.07f, 0.08f, 0.12f, 1f));
        canvas.Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, deskLeft, 500f, deskRight, 506f, 3f), light.R, light.G, light.B, 0.9f));
        canvas.Glow(left + 240f, 505f, 220f, light, 0.18f);
        canvas.Badge(left + 240f, 548f, 34f, (light.R * 0.5f, light.G * 0.5f, light.B * 0.5f), (0.86f, 0.72f, 0.36f))
            .Glyph(IconSet.GameIcons, crest, left + 240f, 548f, 40f, (1f, 1f, 1f), (0.05f, 0.05f, 0.08f, 0.5f), 1.2f);
    }

    /// <summary>The front rows of the crowd: dark heads and shoulders across the bottom, a few hands raised.</summary>
    private static void Crowd(SpriteCanvas canvas)
    {
        for (var i = 0; i < 34; i++)
        {
            var x = 10f + i * 38.5f + (i * 7919 % 13 - 6);
            var y = 690f + (i * 104729 % 17) - 8f;
            var raised = i % 5 == 2;
            var tone = 0.03f + (i * 31 % 5) * 0.006f;
            canvas.Paint((px, py) => (MathF.Min(Circle(px, py, x, y - 30f, 14f), Ellipse(px, py, x, y + 14f, 26f, 30f)), tone, tone + 0.01f, tone + 0.03f, 1f));
            if (raised)
            {
                canvas.Paint((px, py) => (MathF.Min(Circle(px, py, x + 24f, y - 64f, 6f), Capsule(px, py, x + 18f, y - 4f, x + 24f, y - 62f, 4.5f)), tone, tone + 0.01f, tone + 0.03f, 1f));
            }
        }
    }

    private static float Capsule(float x, float y, float x0, float y0, float x1, float y1, float radius)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        var t = Math.Clamp(((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy), 0f, 1f);
        var (ex, ey) = (x - x0 - t * dx, y - y0 - t * dy);
        return MathF.Sqrt(ex * ex + ey * ey) - radius;
    }

    /// <summary>The splash screen's studio mark: a kestrel over an anvil from Game Icons on a dark disc with a gold rim.</summary>
    public static SpriteCanvas StudioMark()
    {
        const float size = 128f;
        const float c = size / 2f;
        return new SpriteCanvas("studio_mark", (int)size, (int)size)
            .Badge(c, c, c - 2f, (0.12f, 0.3f, 0.34f), (0.86f, 0.72f, 0.36f))
            .Glyph(IconSet.GameIcons, "anvil", c, c + 30f, 42f, (0.55f, 0.6f, 0.66f), (0.04f, 0.05f, 0.07f, 0.8f), 1.5f)
            .Glyph(IconSet.GameIcons, "hawk-emblem", c, c - 14f, 64f, (0.97f, 0.94f, 0.86f), (0.04f, 0.05f, 0.07f, 0.8f), 1.5f);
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
