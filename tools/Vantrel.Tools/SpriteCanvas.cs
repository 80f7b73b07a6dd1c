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

    /// <summary>The third-party icon sets painted into this sprite, by title (for the credits manifest).</summary>
    public SortedSet<string> Sources { get; } = new(StringComparer.Ordinal);

    /// <summary>Replaces every pixel: straight (not premultiplied) RGBA floats, row by row from the top.</summary>
    public void SetPixels(float[] rgba)
    {
        if (rgba.Length != _pixels.Length)
        {
            throw new ArgumentException("The pixels do not fit the sprite.", nameof(rgba));
        }
        Array.Copy(rgba, _pixels, rgba.Length);
    }

    /// <summary>
    /// A copy of this layer's shape in one colour: its coverage grown by the given pixels (an outline when drawn
    /// under it), moved by (dx, dy), its opacity times the colour's.
    /// </summary>
    public SpriteCanvas Silhouette(float r, float g, float b, float a, float grow = 0f, int dx = 0, int dy = 0)
    {
        var copy = new SpriteCanvas(Name, Width, Height);
        var reach = (int)MathF.Ceiling(grow);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var coverage = 0f;
                for (var v = -reach; v <= reach; v++)
                {
                    for (var u = -reach; u <= reach; u++)
                    {
                        var sx = x - dx + u;
                        var sy = y - dy + v;
                        if (sx < 0 || sy < 0 || sx >= Width || sy >= Height)
                        {
                            continue;
                        }
                        var fall = Math.Clamp(grow + 1f - MathF.Sqrt(u * u + v * v), 0f, 1f);
                        coverage = MathF.Max(coverage, _pixels[(sy * Width + sx) * 4 + 3] * fall);
                    }
                }
                var i = (y * Width + x) * 4;
                copy._pixels[i] = r;
                copy._pixels[i + 1] = g;
                copy._pixels[i + 2] = b;
                copy._pixels[i + 3] = coverage * a;
            }
        }
        return copy;
    }

    /// <summary>Keeps this sprite only where the mask covers it (its alpha times the mask's).</summary>
    public SpriteCanvas Clip(SpriteCanvas mask)
    {
        for (var i = 3; i < _pixels.Length; i += 4)
        {
            _pixels[i] *= mask._pixels[i];
        }
        return this;
    }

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
        Sources.UnionWith(layer.Sources);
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
