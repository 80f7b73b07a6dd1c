using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>Filled shapes and thick lines for chart graphics, as untextured triangles in local space.</summary>
internal static class ChartDrawing
{
    private static readonly Vector2 WhiteUv = new(0.5f, 0.5f);

    public static void Triangles(UiDrawContext context, List<Vector2> points, Color color)
    {
        if (points.Count < 3)
        {
            return;
        }
        var uvs = new Vector2[points.Count];
        Array.Fill(uvs, WhiteUv);
        context.AddTriangles(UiTextures.White, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points), uvs, color);
    }

    /// <summary>Adds the two triangles of a line segment of a width.</summary>
    public static void AddSegment(List<Vector2> triangles, Vector2 from, Vector2 to, float width)
    {
        var direction = to - from;
        if (direction.LengthSquared() < 1e-8f)
        {
            return;
        }
        var normal = Vector2.Normalize(new Vector2(-direction.Y, direction.X)) * (width / 2f);
        triangles.Add(from - normal);
        triangles.Add(from + normal);
        triangles.Add(to + normal);
        triangles.Add(from - normal);
        triangles.Add(to + normal);
        triangles.Add(to - normal);
    }

    /// <summary>Adds a square at each joint so thick polylines show no gaps at their corners.</summary>
    public static void AddJoint(List<Vector2> triangles, Vector2 at, float width)
    {
        var h = width / 2f;
        triangles.Add(at + new Vector2(-h, -h));
        triangles.Add(at + new Vector2(-h, h));
        triangles.Add(at + new Vector2(h, h));
        triangles.Add(at + new Vector2(-h, -h));
        triangles.Add(at + new Vector2(h, h));
        triangles.Add(at + new Vector2(h, -h));
    }
}
