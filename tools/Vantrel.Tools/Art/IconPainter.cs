namespace Vantrel.Tools.Art;

/// <summary>Paints icons of the open sets onto sprites, with the soft shadow or outline that keeps them readable on any ground.</summary>
public static class IconPainter
{
    /// <summary>A colour illustration (its own colours) fitted into the square of the given size around (cx, cy).</summary>
    public static SpriteCanvas Picture(this SpriteCanvas canvas, IconSet set, string name, float cx, float cy, float size, float shadow = 0.35f, float turn = 0f)
    {
        var layer = SvgRaster.Layer(canvas, set.Svg(name), cx - size / 2f, cy - size / 2f, size, size, turn);
        if (shadow > 0f)
        {
            canvas.Draw(layer.Silhouette(0f, 0f, 0f, shadow, 1f, Math.Max(1, (int)(size / 40f)), Math.Max(1, (int)(size / 24f))));
        }
        canvas.Draw(layer);
        canvas.Sources.Add(set.Title);
        return canvas;
    }

    /// <summary>A one-colour icon in the given colour with an outline of another, fitted into the square around (cx, cy).</summary>
    public static SpriteCanvas Glyph(this SpriteCanvas canvas, IconSet set, string name, float cx, float cy, float size,
        (float R, float G, float B) colour, (float R, float G, float B, float A)? outline = null, float outlineWidth = 1.5f, float turn = 0f)
    {
        var layer = SvgRaster.Layer(canvas, set.Svg(name, Hex(colour)), cx - size / 2f, cy - size / 2f, size, size, turn);
        if (outline is { } o)
        {
            canvas.Draw(layer.Silhouette(o.R, o.G, o.B, o.A, outlineWidth));
        }
        canvas.Draw(layer);
        canvas.Sources.Add(set.Title);
        return canvas;
    }

    public static string Hex((float R, float G, float B) colour) =>
        "#" + Byte(colour.R).ToString("x2") + Byte(colour.G).ToString("x2") + Byte(colour.B).ToString("x2");

    private static int Byte(float value) => (int)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
