/*
 * Builds tests that tell whether a point lies in a shape. Each factory returns a closure over its
 * measurements, and Both and Without combine such closures into new ones.
 */
namespace Vantrel.Tools;

/// <summary>Plane shapes as inside-tests on points, for drawing small pictures pixel by pixel.</summary>
public static class Shapes
{
    public static Func<float, float, bool> Circle(float cx, float cy, float radius) =>
        (x, y) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius;

    public static Func<float, float, bool> Rect(float left, float top, float right, float bottom) =>
        (x, y) => x >= left && x <= right && y >= top && y <= bottom;

    /// <summary>A segment with round ends, the given distance thick on each side.</summary>
    public static Func<float, float, bool> Stroke(float x0, float y0, float x1, float y1, float halfWidth) => (x, y) =>
    {
        float dx = x1 - x0, dy = y1 - y0;
        // Clamping t measures points past an end to that end, which rounds it: for (0,0) to
        // (10,0), point (13,4) gives 1.3, clamped to 1, so distance 5. The ends must differ, since
        // the squared length divides.
        var t = Math.Clamp(((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float px = x0 + t * dx - x, py = y0 + t * dy - y;
        return px * px + py * py <= halfWidth * halfWidth;
    };

    /// <summary>Even-odd filling of a closed polygon.</summary>
    public static Func<float, float, bool> Polygon(params (float X, float Y)[] points) => (x, y) =>
    {
        var inside = false;
        // j trails i and starts at the last point, so the closing edge is tested too.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (xi, yi) = points[i];
            var (xj, yj) = points[j];
            // Comparing both ends with the same strict test skips horizontal edges, so the
            // division never meets zero.
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi)
            {
                inside = !inside;
            }
        }
        return inside;
    };

    public static Func<float, float, bool> Both(Func<float, float, bool> a, Func<float, float, bool> b) => (x, y) => a(x, y) && b(x, y);

    public static Func<float, float, bool> Without(Func<float, float, bool> a, Func<float, float, bool> b) => (x, y) => a(x, y) && !b(x, y);
}
