using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools.Art;

/// <summary>The game's own grounds under the icons: panels, badges and shields with a rim, shaded from top to bottom.</summary>
public static class Plates
{
    /// <summary>A rounded panel over the whole sprite, lighter at the top, with a thin light rim.</summary>
    public static SpriteCanvas Panel(this SpriteCanvas canvas, (float R, float G, float B) hue, float radius, float inset = 1f)
    {
        var (w, h) = (canvas.Width, canvas.Height);
        canvas.Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, inset, inset, w - inset, h - inset, radius), hue.R * 0.8f + 0.2f, hue.G * 0.8f + 0.2f, hue.B * 0.8f + 0.2f, 1f));
        return canvas.Paint((x, y) =>
        {
            var shade = 1.05f - 0.5f * y / h;
            return (SpriteCanvas.RoundedBox(x, y, inset + 2f, inset + 2f, w - inset - 2f, h - inset - 2f, radius - 2f), hue.R * shade, hue.G * shade, hue.B * shade, 1f);
        });
    }

    /// <summary>A round badge of the given radius around the centre, its rim in the metal colour.</summary>
    public static SpriteCanvas Badge(this SpriteCanvas canvas, float cx, float cy, float radius, (float R, float G, float B) field, (float R, float G, float B) rim)
    {
        canvas.Paint((x, y) => (Circle(x, y, cx, cy, radius), rim.R * 0.6f, rim.G * 0.6f, rim.B * 0.6f, 1f));
        canvas.Paint((x, y) => (Circle(x, y, cx, cy, radius - 1.5f), rim.R, rim.G, rim.B, 1f));
        return canvas.Paint((x, y) =>
        {
            var shade = 1.15f - 0.45f * (y - cy + radius) / (2f * radius);
            return (Circle(x, y, cx, cy, radius * 0.86f), field.R * shade, field.G * shade, field.B * shade, 1f);
        });
    }

    /// <summary>Light glow around a point, for a picture's focus.</summary>
    public static SpriteCanvas Glow(this SpriteCanvas canvas, float cx, float cy, float radius, (float R, float G, float B) colour, float strength) =>
        canvas.Paint((x, y) =>
        {
            var d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
            return (d < 1f ? -1f : 1f, colour.R, colour.G, colour.B, strength * (1f - d) * (1f - d));
        });

    /// <summary>Small five-pointed stars in a row, centred on (cx, cy): a level shown without text.</summary>
    public static SpriteCanvas Stars(this SpriteCanvas canvas, int count, float cx, float cy, float size, (float R, float G, float B) colour)
    {
        var spacing = size * 1.15f;
        var first = cx - (count - 1) * spacing / 2f;
        for (var i = 0; i < count; i++)
        {
            var sx = first + i * spacing;
            canvas.Paint((x, y) => (Star(x, y, sx, cy, size / 2f + 1.2f, size / 4.4f + 0.8f, 5), 0.1f, 0.08f, 0.05f, 0.8f));
            canvas.Paint((x, y) => (Star(x, y, sx, cy, size / 2f, size / 4.4f, 5), colour.R, colour.G, colour.B, 1f));
        }
        return canvas;
    }
}
