using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>
/// A filled radar polygon: N values in 0..1, each the distance of a corner from the centre along its spoke
/// (the first spoke at <see cref="StartAngle"/>, the others clockwise), in the graphic's colour, with an outline.
/// The largest circle that fits the rectangle is the value 1. Changes of <see cref="Values"/> show at the next drawing.
/// </summary>
public sealed class RadarPolygon : Graphic
{
    public List<float> Values = new();

    /// <summary>Degrees counter-clockwise from the right; 90 puts the first corner at the top.</summary>
    public float StartAngle = 90f;

    public Color OutlineColor = Color.White;

    /// <summary>0: no outline.</summary>
    public float OutlineWidth = 2f;

    private readonly List<Vector2> _points = new();

    /// <summary>Replaces the values (clamped to 0..1).</summary>
    public void SetValues(IEnumerable<float> values)
    {
        Values.Clear();
        Values.AddRange(values.Select(v => Math.Clamp(v, 0f, 1f)));
    }

    /// <summary>Corner i in local space.</summary>
    public Vector2 Corner(int index)
    {
        var rect = RectTransform.Rect;
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        var angle = (StartAngle - 360f * index / Math.Max(1, Values.Count)) * MathF.PI / 180f;
        var value = Math.Clamp(Values[index], 0f, 1f);
        return rect.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * value;
    }

    protected override void OnPopulate(UiDrawContext context)
    {
        var count = Values.Count;
        if (count < 3)
        {
            return;
        }
        var centre = RectTransform.Rect.Center;
        _points.Clear();
        for (var i = 0; i < count; i++)
        {
            _points.Add(centre);
            _points.Add(Corner(i));
            _points.Add(Corner((i + 1) % count));
        }
        ChartDrawing.Triangles(context, _points, context.Color);
        if (OutlineWidth <= 0f)
        {
            return;
        }
        _points.Clear();
        for (var i = 0; i < count; i++)
        {
            ChartDrawing.AddSegment(_points, Corner(i), Corner((i + 1) % count), OutlineWidth);
            ChartDrawing.AddJoint(_points, Corner(i), OutlineWidth);
        }
        ChartDrawing.Triangles(context, _points, context.Shade(OutlineColor));
    }
}
