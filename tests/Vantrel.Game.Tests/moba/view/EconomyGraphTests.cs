using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class EconomyGraphTests
{
    private static readonly int[] Levels = [1000, 3000, 5000, 10000, 20000];

    private static Dictionary<int, int> Points(Dictionary<int, int> perMinute, Dictionary<int, int>? events = null) =>
        UITeamMobaEconomicItem.PointsOf(perMinute, events ?? new Dictionary<int, int>(), 29.3f, 0.036f);

    [Fact]
    public void Points_mark_where_the_gap_turns_crosses_or_stays_at_zero_and_every_event_minute()
    {
        Assert.Empty(Points(new() { [1] = 100, [2] = 300, [3] = 600, [4] = 1000 }));
        Assert.Equal(new Dictionary<int, int> { [3] = 800, [5] = -300 }, Points(new() { [1] = 500, [2] = 1000, [3] = 800, [4] = 200, [5] = -300 }));
        Assert.Equal(new Dictionary<int, int> { [2] = 400 }, Points(new() { [1] = -200, [2] = 400, [3] = 900 }));
        Assert.Equal(new Dictionary<int, int> { [1] = 0, [2] = 0 }, Points(new() { [1] = 0, [2] = 0 }));
        var withEvents = Points(new() { [1] = 500, [2] = 1000, [3] = 800 }, new() { [3] = 777, [7] = 1234 });
        Assert.Equal(new Dictionary<int, int> { [3] = 800, [7] = 1234 }, withEvents);
    }

    [Theory]
    [InlineData(2000, 108f)]
    [InlineData(-500, -36f)]
    [InlineData(1000, 72f)]
    [InlineData(0, 0f)]
    [InlineData(10000, 288f)]
    [InlineData(15000, 324f)]
    [InlineData(20000, 360f)]
    [InlineData(25000, 360f)]
    [InlineData(-90000, -360f)]
    public void Heights_are_linear_in_five_bands_of_72_and_a_gap_beyond_the_last_level_stays_at_360(int gap, float height) =>
        Assert.Equal(height, UITeamMobaEconomicItem.HeightOf(gap, Levels), 3);

    [Theory]
    [InlineData(25000f, 25000f, 295f)]
    [InlineData(25000f, 5000f, 59f)]
    [InlineData(8000f, 8000f, 236f)]
    [InlineData(10000f, 4000f, 118f)]
    public void The_richest_bar_is_at_most_295_and_others_share_its_scale(float richest, float gold, float width) =>
        Assert.Equal(width, UITeamEconomicPlayerItem.BarWidth(gold, UITeamMobaEconomicItem.Multiple(richest)), 3);

    [Fact]
    public void A_finished_match_draws_its_points_line_and_bars_and_closing_destroys_them_until_shown_again()
    {
        using var overlay = new MatchOverlayFixture();
        var runner = overlay.FinishedMatch();
        runner._blurEffect = new GameObject("Shade");
        runner._blurEffect.SetActive(false);
        var view = overlay.Economy();
        view.Show(runner);
        Assert.True(runner._blurEffect.ActiveSelf);
        var graph = view._teamEconomic!;

        var points = view.Recycle.Where(o => o.GetComponent<PointShowEconomicDetails>() != null).ToList();
        Assert.Equal(graph.NeedPoint.Count, points.Count);
        Assert.NotEmpty(points);
        foreach (var point in points)
        {
            var minute = int.Parse(point.Name, System.Globalization.CultureInfo.InvariantCulture);
            var expected = new Vector2(29.3f * minute, UITeamMobaEconomicItem.HeightOf(graph.NeedPoint[minute], Levels));
            Assert.True(Vector2.Distance(expected, ((RectTransform)point.Transform).AnchoredPosition) < 0.01f, point.Name);
        }
        var line = graph._darwPlane!._lineChart!.Points;
        Assert.Equal(points.Count, line.Count);
        Assert.Equal(line.OrderByDescending(p => p.X), line);

        var bars = graph._players!.Children.Select(c => c.GetComponent<UITeamEconomicPlayerItem>()!).ToList();
        var golds = bars.Select(b => long.Parse(b._goldNum!.Text, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(golds.OrderByDescending(g => g), golds);
        Assert.Equal((long)runner._coreGame!._teams.SelectMany(t => t._players).Max(p => p.GoldHave), golds[0]);
        Assert.All(bars, b => Assert.True(((RectTransform)b._slider!.Transform).SizeDelta.X <= 295.01f));
        Assert.False(view._closeBtn!.GameObject.ActiveSelf);

        view.Show(runner);
        overlay.Shell.Host.Step();
        Assert.Equal(points.Count, graph._blueParent!.Children.Count + graph._redParent!.Children.Count);

        runner._matchEnd = false;
        runner._bPlay = false;
        view.Close();
        view.Show(runner);
        var made = view.Recycle.ToList();
        Assert.Equal(points.Count, made.Count(o => o.GetComponent<PointShowEconomicDetails>() != null));
        Assert.True(view._closeBtn.GameObject.ActiveSelf);
        view._closeBtn.Press();
        overlay.Shell.Host.Step();
        Assert.All(made, o => Assert.True(o.IsDestroyed));
        Assert.False(view.GameObject.ActiveSelf);
        Assert.True(runner._bPlay);
        Assert.False(runner._blurEffect.ActiveSelf);
    }

    [Fact]
    public void Pointing_at_a_point_tells_who_led_at_its_minute_and_leaving_it_hides_the_tip()
    {
        using var overlay = new MatchOverlayFixture();
        Assert.Equal("12:00  the opponent leads by 1500 gold", PointShowEconomicDetails.LeaderText(12, -1500));
        Assert.Equal("7:00  your team leads by 800 gold", PointShowEconomicDetails.LeaderText(7, 800));

        var runner = overlay.FinishedMatch();
        var view = overlay.Economy();
        view.Show(runner);
        var first = view.Recycle.Where(o => o.GetComponent<PointShowEconomicDetails>() != null)
            .OrderBy(o => ((RectTransform)o.Transform).AnchoredPosition.X).First();
        var minute = int.Parse(first.Name, System.Globalization.CultureInfo.InvariantCulture);
        var tip = first.GetComponent<PointShowEconomicDetails>()!;
        overlay.Hover(first);
        Assert.True(tip._dayDetail!.ActiveSelf);
        Assert.Equal(PointShowEconomicDetails.LeaderText(minute, view._teamEconomic!.NeedPoint[minute]), tip._desc!.Text);
        Assert.True(tip._hLine!.ActiveSelf);

        overlay.Hover(view._closeBtn!.GameObject.Parent!.FindChild("Title")!);
        Assert.False(tip._dayDetail.ActiveSelf);
        Assert.False(tip._hLine.ActiveSelf);
    }

    [Fact]
    public void The_tip_of_a_point_at_either_edge_of_the_chart_lies_inside_the_charts_visible_area()
    {
        using var overlay = new MatchOverlayFixture();
        var view = overlay.Economy();
        view.Show(overlay.FinishedMatch());
        var area = view.GameObject.FindChild("Panel/ChartArea/Viewport")!.Transform as RectTransform;
        var outer = area!.ScreenRect;
        var seen = view.Recycle.Where(o => o.GetComponent<PointShowEconomicDetails>() != null)
            .Where(o => ((RectTransform)o.Transform).ScreenRect.Center.X is var x && x > outer.X && x < outer.XMax)
            .OrderBy(o => ((RectTransform)o.Transform).AnchoredPosition.X).ToList();
        Assert.True(seen.Count > 1);
        foreach (var point in new[] { seen[0], seen[^1] })
        {
            overlay.Hover(point);
            var tip = point.GetComponent<PointShowEconomicDetails>()!;
            Assert.True(tip._dayDetail!.ActiveSelf);
            var box = ((RectTransform)tip._dayDetail.Children[0].Transform).ScreenRect;
            Assert.InRange(box.X, outer.X - 0.5f, outer.XMax);
            Assert.InRange(box.XMax, outer.X, outer.XMax + 0.5f);
            Assert.InRange(box.Y, outer.Y - 0.5f, outer.YMax);
            Assert.InRange(box.YMax, outer.Y, outer.YMax + 0.5f);
        }
    }
}
