/*
 * Paints the interface sprites from distance functions, lazily and in a fixed sequence. Framed and
 * Filled cover the rounded boxes, most of them with nine-slice borders so they can stretch, and
 * the icons are painted directly in All. Colours come from the shared palette fields, which Hex
 * converts to floats. In each shape function a negative distance means inside, and
 * SpriteCanvas.Paint turns it into coverage with a soft edge.
 */
namespace Vantrel.Tools;

/// <summary>The game's UI sprites: a calm dark theme. Shapes that screens tint are painted white.</summary>
public static class UiSpriteBank
{
    private static readonly (float R, float G, float B) Panel = Hex(0x1C2230);
    private static readonly (float R, float G, float B) PanelEdge = Hex(0x34405A);
    private static readonly (float R, float G, float B) Header = Hex(0x262F42);
    private static readonly (float R, float G, float B) Row = Hex(0x212838);
    private static readonly (float R, float G, float B) Track = Hex(0x0E1118);
    private static readonly (float R, float G, float B) Accent = Hex(0x4FB3BF);
    private static readonly (float R, float G, float B) White = (1f, 1f, 1f);

    public static IEnumerable<SpriteCanvas> All()
    {
        // A constant distance of -1 gives full coverage at every pixel, so the square has no
        // softened edge.
        yield return new SpriteCanvas("white", 4, 4).Paint((_, _) => (-1f, 1f, 1f, 1f, 1f));
        // The border of 14 exceeds the corner radius of 10, which keeps the curve inside the
        // unstretched corner slices. Keep border at or above radius when changing either.
        yield return Framed("panel", 48, 48, 10f, Panel, PanelEdge, 14);
        yield return Framed("header", 48, 32, 8f, Header, PanelEdge, 10);
        // Edge and fill share one colour, so no frame shows.
        yield return Framed("row", 48, 40, 6f, Row, Row, 8);
        // Top and bottom borders of 8 use up the whole height of 16, leaving no middle slice to
        // stretch vertically.
        yield return Framed("bar_bg", 32, 16, 7.5f, Track, PanelEdge, 8);
        yield return Filled("bar_fill", 32, 16, 7.5f, White, 8);
        yield return Filled("button", 48, 32, 8f, White, 10);
        yield return Filled("cell", 16, 16, 3f, White, 0);
        yield return Filled("pip", 12, 20, 3f, White, 0);
        yield return new SpriteCanvas("shine", 16, 16).Paint((_, _) => (-1f, 1f, 1f, 1f, 0.65f));
        // A highlight ring that leaves what it surrounds readable, where the shine would wash it out.
        yield return new SpriteCanvas("outline", 32, 32, Slice(10)).Paint((x, y) =>
            (MathF.Abs(SpriteCanvas.RoundedBox(x, y, 1.5f, 1.5f, 30.5f, 30.5f, 9f)) - 1.5f, 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("separator", 8, 2).Paint((_, _) => (-1f, PanelEdge.R, PanelEdge.G, PanelEdge.B, 1f));
        yield return new SpriteCanvas("star", 32, 32).Paint((x, y) => (SpriteCanvas.Star(x, y, 16f, 17f, 15f, 6.5f), 1f, 1f, 1f, 1f));
        // Taking the absolute distance turns the filled star into a line along its outline,
        // reaching 1 pixel to each side.
        yield return new SpriteCanvas("star_empty", 32, 32).Paint((x, y) =>
            (MathF.Abs(SpriteCanvas.Star(x, y, 16f, 17f, 15f, 6.5f)) - 1f, 0.45f, 0.5f, 0.58f, 1f));
        // Order matters: the white stem and dot are blended over the disc and would be hidden if
        // painted first.
        yield return new SpriteCanvas("icon_info", 32, 32)
            .Paint((x, y) => (Circle(x, y, 16f, 16f, 14f), Accent.R, Accent.G, Accent.B, 1f))
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 14.5f, 13f, 17.5f, 24f, 1.5f), 1f, 1f, 1f, 1f))
            .Paint((x, y) => (Circle(x, y, 16f, 9f, 2f), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("icon_fold", 24, 24).Paint((x, y) => (Chevron(x, y, 12f, 9f, 7f, 1.8f), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("icon_close", 24, 24).Paint((x, y) => (Cross(x, y, 12f, 12f, 8f, 1.6f), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("icon_wait", 32, 32).Paint((x, y) =>
        {
            var ring = MathF.Abs(Circle(x, y, 16f, 16f, 12f)) - 2.5f;
            var angle = MathF.Atan2(y - 16f, x - 16f);
            // Opacity sweeps around the ring with the angle. It is 0.25 just above the left-hand
            // side, where Atan2 is near -pi, 0.625 at the right, and 1 on reaching the left again,
            // which leaves a sharp seam there.
            return (ring, Accent.R, Accent.G, Accent.B, 0.25f + 0.75f * (angle + MathF.PI) / (2f * MathF.PI));
        });
    }

    /// <summary>
    /// Paints the whole box in the edge colour, then the fill inset by 1 pixel on each side,
    /// leaving a 1 pixel frame. The inner radius is 1 smaller so both corner arcs share a centre.
    /// </summary>
    private static SpriteCanvas Framed(string name, int width, int height, float radius, (float R, float G, float B) fill, (float R, float G, float B) edge, int border) =>
        new SpriteCanvas(name, width, height, Slice(border))
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 0f, 0f, width, height, radius), edge.R, edge.G, edge.B, 1f))
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 1f, 1f, width - 1f, height - 1f, radius - 1f), fill.R, fill.G, fill.B, 1f));

    /// <summary>
    /// A border of 0 passes null, which SpriteCanvas stores as an empty array, meaning no
    /// nine-slice.
    /// </summary>
    private static SpriteCanvas Filled(string name, int width, int height, float radius, (float R, float G, float B) fill, int border) =>
        new SpriteCanvas(name, width, height, border > 0 ? Slice(border) : null)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 0f, 0f, width, height, radius), fill.R, fill.G, fill.B, 1f));

    private static float[] Slice(int border) => [border, border, border, border];

    private static float Circle(float x, float y, float cx, float cy, float radius) =>
        MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    /// <summary>
    /// Folding by absolute values maps the four arms onto one diagonal, where |u - v| / sqrt(2) is
    /// the distance to the arm's centre line. Past half, the excess is added to end the arm. With
    /// half 8 and thickness 1.6, offset (5, 5) gives -1.6, inside, and (10, 10) gives 0.4, outside.
    /// Thickness is measured to each side of the line.
    /// </summary>
    private static float Cross(float x, float y, float cx, float cy, float half, float thickness)
    {
        var u = MathF.Abs(x - cx);
        var v = MathF.Abs(y - cy);
        var along = MathF.Min(MathF.Max(u, v), half);
        return MathF.Abs(u - v) / MathF.Sqrt(2f) - thickness + MathF.Max(0f, MathF.Max(u, v) - along);
    }

    /// <summary>A chevron pointing up with its tip at (cx, top): two strokes down and out by the half width.</summary>
    private static float Chevron(float x, float y, float cx, float top, float half, float thickness)
    {
        var u = MathF.Abs(x - cx);
        // Projects the point onto the mirrored 45 degree stroke and clamps it to the stroke's
        // ends, which rounds them. For tip (12, 9) and half 7, point (5, 16) has u = 7 and along =
        // 7, so it lies on the centre line at the stroke's end.
        var along = Math.Clamp((u + (y - top)) / 2f, 0f, half);
        var dx = u - along;
        var dy = y - top - along;
        return MathF.Sqrt(dx * dx + dy * dy) - thickness;
    }

    /// <summary>
    /// Takes 0xRRGGBB and scales each channel to 0..1: in 0x1C2230 red is 0x1C, or 28 / 255, about
    /// 0.11.
    /// </summary>
    private static (float R, float G, float B) Hex(int rgb) => (((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
