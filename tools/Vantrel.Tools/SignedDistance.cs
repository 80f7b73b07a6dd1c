namespace Vantrel.Tools;

/// <summary>Signed distances of simple figures (negative inside), combined with min (union) and max (intersection).</summary>
public static class SignedDistance
{
    public static float Circle(float x, float y, float cx, float cy, float radius) =>
        MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    public static float Ring(float x, float y, float cx, float cy, float radius, float width) =>
        MathF.Abs(Circle(x, y, cx, cy, radius)) - width / 2f;

    public static float Box(float x, float y, float cx, float cy, float halfWidth, float halfHeight) =>
        SpriteCanvas.RoundedBox(x, y, cx - halfWidth, cy - halfHeight, cx + halfWidth, cy + halfHeight, 0.5f);

    /// <summary>A regular polygon of n corners, the first straight up, turned by the given radians.</summary>
    public static float Regular(float x, float y, float cx, float cy, float radius, int corners, float turn = 0f)
    {
        var points = new (float X, float Y)[corners];
        for (var i = 0; i < corners; i++)
        {
            var angle = -MathF.PI / 2f + turn + i * 2f * MathF.PI / corners;
            points[i] = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return Polygon(x, y, points);
    }

    /// <summary>A star of n points between the outer and inner radius, the first point straight up, turned by the given radians.</summary>
    public static float Star(float x, float y, float cx, float cy, float outer, float inner, int points, float turn = 0f)
    {
        var corners = new (float X, float Y)[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = -MathF.PI / 2f + turn + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            corners[i] = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return Polygon(x, y, corners);
    }

    /// <summary>A stroke between two points with round ends, half the given width on each side.</summary>
    public static float Segment(float x, float y, float x0, float y0, float x1, float y1, float width)
    {
        var ex = x1 - x0;
        var ey = y1 - y0;
        var t = Math.Clamp(((x - x0) * ex + (y - y0) * ey) / (ex * ex + ey * ey), 0f, 1f);
        var dx = x - (x0 + t * ex);
        var dy = y - (y0 + t * ey);
        return MathF.Sqrt(dx * dx + dy * dy) - width / 2f;
    }

    /// <summary>Any simple polygon: the edge distance, negative inside by the even-odd rule.</summary>
    public static float Polygon(float x, float y, (float X, float Y)[] points)
    {
        var inside = false;
        var nearest = float.MaxValue;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (ax, ay) = points[i];
            var (bx, by) = points[j];
            if ((ay > y) != (by > y) && x < (bx - ax) * (y - ay) / (by - ay) + ax)
            {
                inside = !inside;
            }
            var ex = bx - ax;
            var ey = by - ay;
            var t = Math.Clamp(((x - ax) * ex + (y - ay) * ey) / (ex * ex + ey * ey), 0f, 1f);
            var dx = x - (ax + t * ex);
            var dy = y - (ay + t * ey);
            nearest = MathF.Min(nearest, MathF.Sqrt(dx * dx + dy * dy));
        }
        return inside ? -nearest : nearest;
    }

    public static float Ellipse(float x, float y, float cx, float cy, float rx, float ry)
    {
        var nx = (x - cx) / rx;
        var ny = (y - cy) / ry;
        return (MathF.Sqrt(nx * nx + ny * ny) - 1f) * MathF.Min(rx, ry);
    }
}
