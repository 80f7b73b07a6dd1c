/*
 * Turns a fill amount into triangles that share one centre point. Triangles asks Sweep for the
 * centre, start angle and full angle, then collects outline points: where the start and end rays
 * leave the rectangle, plus the corners passed between them. Progress orders those points along
 * the sweep and RayHit finds the ray ends. Angles are in radians, counter-clockwise from the
 * positive X axis, with y up.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>The part of a rectangle swept by a radial fill, as a triangle fan from the sweep's centre.</summary>
internal static class RadialFill
{
    /// <summary>Triangle corners (three per triangle) covering the filled part of the rectangle.</summary>
    public static List<Vector2> Triangles(Rect rect, FillMethod method, int origin, float amount, bool clockwise)
    {
        var triangles = new List<Vector2>();
        // An amount of 0 or less gives an empty list; above 1 it counts as a full sweep.
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return triangles;
        }
        // Masking keeps the origin in 0..3, so 4 acts as 0 and -1 as 3.
        var (centre, start, total) = Sweep(rect, method, origin & 3, clockwise);
        var sweep = total * amount * (clockwise ? -1f : 1f);
        var outline = new List<(float T, Vector2 Point)> { (0f, RayHit(rect, centre, start)) };
        var corners = new[] { rect.Min, new Vector2(rect.X, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.Y) };
        foreach (var corner in corners)
        {
            // In a 90-degree fill one corner is the centre itself and has no direction, so it is
            // skipped.
            var offset = corner - centre;
            if (offset.LengthSquared() < 1e-6f)
            {
                continue;
            }
            var t = Progress(MathF.Atan2(offset.Y, offset.X), start, clockwise);
            // Corners lying on the start or end ray are left out, since RayHit already supplies
            // those points and a repeat would add an empty triangle.
            if (t > 1e-5f && t < MathF.Abs(sweep) - 1e-5f)
            {
                outline.Add((t, corner));
            }
        }
        outline.Add((MathF.Abs(sweep), RayHit(rect, centre, start + sweep)));
        // Corners were visited in a fixed order, but neighbouring points must follow the sweep. In
        // a 100 by 100 square, a clockwise quarter of a full turn from the top gives (50,100),
        // (100,100), (50,50 + 0) shifted to the right edge at (100,50): two triangles.
        outline.Sort((a, b) => a.T.CompareTo(b.T));
        for (var i = 0; i + 1 < outline.Count; i++)
        {
            triangles.Add(centre);
            triangles.Add(outline[i].Point);
            triangles.Add(outline[i + 1].Point);
        }
        return triangles;
    }

    private static (Vector2 Centre, float Start, float Total) Sweep(Rect rect, FillMethod method, int origin, bool clockwise)
    {
        const float quarter = MathF.PI / 2f;
        switch (method)
        {
            case FillMethod.Radial90:
                var corner = origin switch
                {
                    0 => rect.Min,
                    1 => new Vector2(rect.X, rect.YMax),
                    2 => rect.Max,
                    _ => new Vector2(rect.XMax, rect.Y),
                };
                // The diagonal into the rectangle; starting half a quarter to either side makes
                // the sweep run from one edge to the other.
                var inward = origin switch { 0 => 0.5f, 1 => -0.5f, 2 => -1.5f, _ => 1.5f } * quarter;
                return (corner, inward + (clockwise ? 0.5f : -0.5f) * quarter, quarter);
            case FillMethod.Radial180:
                var edge = origin switch
                {
                    0 => new Vector2(rect.Center.X, rect.Y),
                    1 => new Vector2(rect.X, rect.Center.Y),
                    2 => new Vector2(rect.Center.X, rect.YMax),
                    _ => new Vector2(rect.XMax, rect.Center.Y),
                };
                var normal = origin switch { 0 => 1f, 1 => 0f, 2 => -1f, _ => 2f } * quarter;
                return (edge, normal + (clockwise ? quarter : -quarter), 2f * quarter);
            default:
                var direction = origin switch { 0 => -1f, 1 => 0f, 2 => 1f, _ => 2f } * quarter;
                return (rect.Center, direction, 4f * quarter);
        }
    }

    /// <summary>How far an angle lies from the start in the sweep's direction, 0..2π.</summary>
    private static float Progress(float angle, float start, bool clockwise)
    {
        var delta = clockwise ? start - angle : angle - start;
        // The remainder keeps the sign of delta, so a negative one needs a full turn added: -270
        // degrees becomes 90.
        delta %= 2f * MathF.PI;
        return delta < 0f ? delta + 2f * MathF.PI : delta;
    }

    /// <summary>Where a ray from a point inside (or on the edge of) the rectangle leaves it.</summary>
    private static Vector2 RayHit(Rect rect, Vector2 from, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var best = float.MaxValue;
        // A direction component near zero never reaches that pair of edges, and skipping it avoids
        // a huge or undefined quotient.
        if (direction.X > 1e-6f)
        {
            best = MathF.Min(best, (rect.XMax - from.X) / direction.X);
        }
        else if (direction.X < -1e-6f)
        {
            best = MathF.Min(best, (rect.X - from.X) / direction.X);
        }
        if (direction.Y > 1e-6f)
        {
            best = MathF.Min(best, (rect.YMax - from.Y) / direction.Y);
        }
        else if (direction.Y < -1e-6f)
        {
            best = MathF.Min(best, (rect.Y - from.Y) / direction.Y);
        }
        // The nearest edge wins; the floor of 0 stops rounding from moving the point backwards.
        return from + direction * MathF.Max(0f, best);
    }
}
