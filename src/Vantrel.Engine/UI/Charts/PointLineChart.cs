using System.Numerics;

namespace Vantrel.Engine.UI;

/// <summary>A line through points placed in the object's local space (origin at the pivot), in list order.</summary>
public sealed class PointLineChart : Graphic
{
    public List<Vector2> Points = new();
    public float LineWidth = 2f;

    private readonly List<Vector2> _triangles = new();

    protected override void OnPopulate(UiDrawContext context)
    {
        _triangles.Clear();
        for (var i = 0; i + 1 < Points.Count; i++)
        {
            ChartDrawing.AddSegment(_triangles, Points[i], Points[i + 1], LineWidth);
            if (i > 0)
            {
                ChartDrawing.AddJoint(_triangles, Points[i], LineWidth);
            }
        }
        ChartDrawing.Triangles(context, _triangles, context.Shade(Color));
    }
}
