using SkiaSharp;
using Svg.Skia;

namespace Vantrel.Tools.Art;

/// <summary>Renders an SVG document into a sprite's rectangle, kept in proportion and centred there, or stretched over it.</summary>
public static class SvgRaster
{
    /// <summary>A layer the canvas's size holding the picture stretched over the whole canvas.</summary>
    public static SpriteCanvas Stretched(SpriteCanvas canvas, string svg) => Layer(canvas, svg, 0f, 0f, canvas.Width, canvas.Height, 0f, stretch: true);

    /// <summary>A layer the canvas's size holding the picture fitted into the box at (left, top) of the given size.</summary>
    public static SpriteCanvas Layer(SpriteCanvas canvas, string svg, float left, float top, float width, float height, float turn = 0f, bool stretch = false)
    {
        using var document = new SKSvg();
        using var picture = document.FromSvg(svg) ?? throw new InvalidOperationException("An SVG that does not parse.");
        var bounds = picture.CullRect;
        var scale = MathF.Min(width / bounds.Width, height / bounds.Height);
        var (scaleX, scaleY) = stretch ? (width / bounds.Width, height / bounds.Height) : (scale, scale);
        var info = new SKImageInfo(canvas.Width, canvas.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var surface = new SKCanvas(bitmap))
        {
            surface.Clear(SKColors.Transparent);
            surface.Translate(left + width / 2f, top + height / 2f);
            surface.RotateDegrees(turn);
            surface.Scale(scaleX, scaleY);
            surface.Translate(-bounds.MidX, -bounds.MidY);
            surface.DrawPicture(picture);
        }
        var bytes = bitmap.Bytes;
        var layer = new SpriteCanvas(canvas.Name, canvas.Width, canvas.Height);
        var pixels = new float[bytes.Length];
        for (var i = 0; i < bytes.Length; i++)
        {
            pixels[i] = bytes[i] / 255f;
        }
        layer.SetPixels(pixels);
        return layer;
    }
}
