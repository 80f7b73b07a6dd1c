using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// Paints one flag on a 48 by 32 canvas, layer over layer: fields, bands and figures, each in a colour given as 0xRRGGBB.
/// Shapes are signed distances in canvas pixels (negative inside).
/// </summary>
public sealed class FlagPainter
{
    public const int Width = 48;
    public const int Height = 32;

    private readonly SpriteCanvas _canvas;

    public FlagPainter(string name) => _canvas = new SpriteCanvas(name, Width, Height);

    public FlagPainter Shape(int colour, Func<float, float, float> distance)
    {
        var (r, g, b) = Rgb(colour);
        _canvas.Paint((x, y) => (distance(x, y), r, g, b, 1f));
        return this;
    }

    public FlagPainter Fill(int colour) => Shape(colour, (_, _) => -1f);

    public FlagPainter Rect(int colour, float left, float top, float right, float bottom) =>
        Shape(colour, (x, y) => RectDistance(x, y, left, top, right, bottom));

    /// <summary>Bands across the whole flag, top to bottom (or hoist to fly), each as wide as its weight says (equal without weights).</summary>
    public FlagPainter Bands(bool vertical, int[] colours, float[]? weights = null)
    {
        weights ??= colours.Select(_ => 1f).ToArray();
        var total = weights.Sum();
        var length = vertical ? Width : Height;
        var start = 0f;
        for (var i = 0; i < colours.Length; i++)
        {
            var end = start + weights[i] / total * length;
            // The outer bands run past the edge, so no soft edge shows at the border.
            var from = i == 0 ? -2f : start;
            var to = i == colours.Length - 1 ? length + 2f : end;
            if (vertical)
            {
                Rect(colours[i], from, -2f, to, Height + 2f);
            }
            else
            {
                Rect(colours[i], -2f, from, Width + 2f, to);
            }
            start = end;
        }
        return this;
    }

    public FlagPainter Horizontal(params int[] colours) => Bands(false, colours);

    public FlagPainter Vertical(params int[] colours) => Bands(true, colours);

    public FlagPainter Disc(int colour, float cx, float cy, float radius) => Shape(colour, (x, y) => Circle(x, y, cx, cy, radius));

    public FlagPainter Ring(int colour, float cx, float cy, float radius, float width) =>
        Shape(colour, (x, y) => SignedDistance.Ring(x, y, cx, cy, radius, width));

    /// <summary>A star whose first point looks the given way (radians from straight up, clockwise).</summary>
    public FlagPainter Star(int colour, float cx, float cy, float outer, int points = 5, float turn = 0f, float? inner = null) =>
        Shape(colour, (x, y) => SignedDistance.Star(x, y, cx, cy, outer, inner ?? outer * (points == 5 ? 0.382f : 0.5f), points, turn));

    /// <summary>A disc with another disc cut out of it.</summary>
    public FlagPainter Crescent(int colour, float cx, float cy, float radius, float cutX, float cutY, float cutRadius) =>
        Shape(colour, (x, y) => MathF.Max(Circle(x, y, cx, cy, radius), -Circle(x, y, cutX, cutY, cutRadius)));

    public FlagPainter Polygon(int colour, params (float X, float Y)[] points) => Shape(colour, (x, y) => SignedDistance.Polygon(x, y, points));

    public FlagPainter Line(int colour, float x0, float y0, float x1, float y1, float width) =>
        Shape(colour, (x, y) => Segment(x, y, x0, y0, x1, y1, width));

    /// <summary>A cross of two bars through the given point, each of the given width, from edge to edge.</summary>
    public FlagPainter Cross(int colour, float cx, float cy, float width) =>
        Shape(colour, (x, y) => MathF.Min(MathF.Abs(x - cx), MathF.Abs(y - cy)) - width / 2f);

    /// <summary>The finished flag with a thin dark edge that keeps white bands apart from a light background.</summary>
    public SpriteCanvas Finish() =>
        _canvas.Paint((x, y) => (MathF.Abs(RectDistance(x, y, 0.5f, 0.5f, Width - 0.5f, Height - 0.5f)) - 0.5f, 0f, 0f, 0f, 0.35f));

    public static float RectDistance(float x, float y, float left, float top, float right, float bottom) =>
        MathF.Max(MathF.Max(left - x, x - right), MathF.Max(top - y, y - bottom));

    private static (float R, float G, float B) Rgb(int rgb) => (((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
