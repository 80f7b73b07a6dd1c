/*
 * Pins the geometry of three chart components through the points they compute and the triangle
 * commands they emit. Each test adds a chart to a box without an image, sets its data, then draws
 * the scene and counts triangle batches or vertices. Point positions are relative to the box's
 * centre with y up.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Tests.UI;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Charts;

public class ChartTests
{
    [Fact]
    public void Radar_corners_lie_on_their_spokes_at_their_values()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Radar", null, Vector2.Zero, new Vector2(200, 100), image: false);
        var radar = rect.GameObject.AddComponent<RadarPolygon>();
        radar.SetValues([1f, 0.5f, 2f, -1f]);
        // Values read back clamped to 0..1: the 2 becomes 1 and the -1 becomes 0.
        Assert.Equal([1f, 0.5f, 1f, 0f], radar.Values);
        // The radius is half the box's shorter side, 50, and the spokes run clockwise from the
        // top, so 0.5 on the second spoke lands at x = 25.
        AssertNear(new Vector2(0, 50), radar.Corner(0));
        AssertNear(new Vector2(25, 0), radar.Corner(1));
        AssertNear(new Vector2(0, -50), radar.Corner(2));
        AssertNear(Vector2.Zero, radar.Corner(3));

        radar.OutlineWidth = 0f;
        var list = scene.Draw();
        var triangles = list.Commands.Single(c => c.Kind == DrawCommandKind.Triangles);
        // Without an outline only the fill is left: one triangle per corner.
        Assert.Equal(4 * 3, triangles.VertexCount);
    }

    [Fact]
    public void Line_chart_points_span_the_width_and_clamp_to_the_value_range()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Chart", null, Vector2.Zero, new Vector2(300, 100), image: false);
        var chart = rect.GameObject.AddComponent<LineChart>();
        chart.MinValue = 0;
        chart.MaxValue = 50;
        var series = new LineChartSeries { Values = [0, 25, 80, -5], FillUnder = true };
        chart.Series.Add(series);
        // Four values leave three gaps of 100 across the width of 300. The range 0..50 maps to y
        // -50..50, so 25 lands at 0 while 80 and -5 stop at the edges.
        AssertNear(new Vector2(-150, -50), chart.PointOf(series, 0));
        AssertNear(new Vector2(-50, 0), chart.PointOf(series, 1));
        AssertNear(new Vector2(50, 50), chart.PointOf(series, 2));
        AssertNear(new Vector2(150, -50), chart.PointOf(series, 3));

        // A series with one value has no pair of points to join, which makes it the boundary case
        // in the batch count.
        chart.Series.Add(new LineChartSeries { Values = [1] });
        var batches = scene.Draw().Commands.Count(c => c.Kind == DrawCommandKind.Triangles);
        Assert.Equal(3, batches);
    }

    [Fact]
    public void Point_line_draws_one_segment_per_pair_and_a_joint_at_each_inner_point()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Line", null, Vector2.Zero, Vector2.Zero, image: false);
        var line = rect.GameObject.AddComponent<PointLineChart>();
        line.Points = [new Vector2(600, 40)];
        Assert.DoesNotContain(scene.Draw().Commands, c => c.Kind == DrawCommandKind.Triangles);

        line.Points = [new Vector2(600, 40), new Vector2(300, -80), new Vector2(0, 0)];
        var triangles = scene.Draw().Commands.Single(c => c.Kind == DrawCommandKind.Triangles);
        // Two segments and one joint take six vertices each, 18 in all; the box's zero size does
        // not suppress them.
        Assert.Equal((2 + 1) * 6, triangles.VertexCount);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
