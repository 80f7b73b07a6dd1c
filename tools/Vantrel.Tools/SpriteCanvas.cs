namespace Vantrel.Tools;

/// <summary>One sprite being painted: RGBA floats, shapes by signed distance with a one-pixel soft edge.</summary>
public sealed class SpriteCanvas
{
    private readonly float[] _pixels;

    public SpriteCanvas(string name, int width, int height, float[]? border = null)
    {
        Name = name;
        Width = width;
        Height = height;
        Border = border ?? [];
        _pixels = new float[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Left, bottom, right, top nine-slice borders; empty for none.</summary>
    public float[] Border { get; }

    public (float R, float G, float B, float A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
        }
    }

    /// <summary>Paints by distance: the function gives the distance outside the shape (negative inside) and the colour there.</summary>
    public SpriteCanvas Paint(Func<float, float, (float Distance, float R, float G, float B, float A)> shape)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (distance, r, g, b, a) = shape(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - distance, 0f, 1f) * a;
                Blend(x, y, r, g, b, coverage);
            }
        }
        return this;
    }

    /// <summary>Lays another canvas of the same size over this one.</summary>
    public SpriteCanvas Draw(SpriteCanvas layer)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (r, g, b, a) = layer[x, y];
                Blend(x, y, r, g, b, a);
            }
        }
        return this;
    }

    public static float RoundedBox(float x, float y, float left, float top, float right, float bottom, float radius)
    {
        var cx = Math.Clamp(x, left + radius, right - radius);
        var cy = Math.Clamp(y, top + radius, bottom - radius);
        var dx = x - cx;
        var dy = y - cy;
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }

    /// <summary>A five-pointed star's distance, approximated by the polygon's edge distances.</summary>
    public static float Star(float x, float y, float cx, float cy, float outer, float inner)
    {
        var points = new (float X, float Y)[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            var radius = i % 2 == 0 ? outer : inner;
            points[i] = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return SignedDistance.Polygon(x, y, points);
    }

    private void Blend(int x, int y, float r, float g, float b, float a)
    {
        if (a <= 0f)
        {
            return;
        }
        var i = (y * Width + x) * 4;
        var baseAlpha = _pixels[i + 3];
        var outAlpha = a + baseAlpha * (1f - a);
        _pixels[i] = (r * a + _pixels[i] * baseAlpha * (1f - a)) / outAlpha;
        _pixels[i + 1] = (g * a + _pixels[i + 1] * baseAlpha * (1f - a)) / outAlpha;
        _pixels[i + 2] = (b * a + _pixels[i + 2] * baseAlpha * (1f - a)) / outAlpha;
        _pixels[i + 3] = outAlpha;
    }
}
