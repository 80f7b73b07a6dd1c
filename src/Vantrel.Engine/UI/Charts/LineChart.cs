using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>
/// Lines of several series over the rectangle: point i of n at the share i / (n - 1) of the width, a value at its
/// share of [<see cref="MinValue"/>, <see cref="MaxValue"/>] of the height (clamped to the rectangle), with
/// optional fills down to the bottom and axes along the left and bottom edges. The graphic's colour tints everything.
/// </summary>
public sealed class LineChart : Graphic
{
    public List<LineChartSeries> Series = new();
    public float MinValue;
    public float MaxValue = 1f;
    public bool ShowAxes = true;
    public Color AxisColor = new(0.8f, 0.8f, 0.8f);
    public float AxisWidth = 1.5f;

    private readonly List<Vector2> _points = new();

    /// <summary>Where point i of a series lies in local space.</summary>
    public Vector2 PointOf(LineChartSeries series, int index)
    {
        var rect = RectTransform.Rect;
        var count = series.Values.Count;
        var x = count <= 1 ? rect.X : rect.X + rect.Width * index / (count - 1);
        var range = MaxValue - MinValue;
        var share = MathF.Abs(range) < 1e-6f ? 0f : Math.Clamp((series.Values[index] - MinValue) / range, 0f, 1f);
        return new Vector2(x, rect.Y + rect.Height * share);
    }

    protected override void OnPopulate(UiDrawContext context)
    {
        var bottom = RectTransform.Rect.Y;
        foreach (var series in Series)
        {
            var count = series.Values.Count;
            if (count < 2)
            {
                continue;
            }
            if (series.FillUnder)
            {
                _points.Clear();
                for (var i = 0; i + 1 < count; i++)
                {
                    var a = PointOf(series, i);
                    var b = PointOf(series, i + 1);
                    _points.Add(new Vector2(a.X, bottom));
                    _points.Add(a);
                    _points.Add(b);
                    _points.Add(new Vector2(a.X, bottom));
                    _points.Add(b);
                    _points.Add(new Vector2(b.X, bottom));
                }
                ChartDrawing.Triangles(context, _points, context.Shade(series.FillColor * Color));
            }
            _points.Clear();
            for (var i = 0; i + 1 < count; i++)
            {
                ChartDrawing.AddSegment(_points, PointOf(series, i), PointOf(series, i + 1), series.LineWidth);
                if (i > 0)
                {
                    ChartDrawing.AddJoint(_points, PointOf(series, i), series.LineWidth);
                }
            }
            ChartDrawing.Triangles(context, _points, context.Shade(series.Color * Color));
        }
        if (ShowAxes)
        {
            var rect = RectTransform.Rect;
            _points.Clear();
            ChartDrawing.AddSegment(_points, new Vector2(rect.X, rect.Y), new Vector2(rect.XMax, rect.Y), AxisWidth);
            ChartDrawing.AddSegment(_points, new Vector2(rect.X, rect.Y), new Vector2(rect.X, rect.YMax), AxisWidth);
            ChartDrawing.Triangles(context, _points, context.Shade(AxisColor * Color));
        }
    }
}
