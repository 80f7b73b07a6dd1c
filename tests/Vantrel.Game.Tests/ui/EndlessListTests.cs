/*
 * Checks the lists that reuse a small pool of views for many entries, the snapping drum and the
 * wheel zoom. The List helper builds a scroll rect with a 100 high template item, lets the test
 * set the callback and then steps a frame so the list fills its pool. Scroll moves the content by
 * hand and calls the list's update, and the tests compare view positions, requested indices and
 * the end flags. The callback's result steers the lists: 1 means the index has an entry, 0 that it
 * lies past the end.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class EndlessListTests
{
    private static GameObject Canvas(UiWorld ui) => ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;

    private static T List<T>(UiWorld ui, float viewHeight, float itemWidth, Action<T> configure) where T : EndlessScrollList, new()
    {
        var list = UiParts.Add<T>(Canvas(ui), "List", (list, node) =>
        {
            ((RectTransform)node.Transform).SizeDelta = new Vector2(400f, viewHeight);
            var content = UiParts.Rect(node, "Content", 0f, 0f);
            content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
            node.AddComponent<ScrollRect>().Content = content;
            var item = UiParts.Rect(node, "Item", itemWidth, 100f);
            item.AnchorMin = item.AnchorMax = new Vector2(0.5f, 1f);
            list.goItem = item.GameObject;
            configure(list);
        });
        // With the scroll rect off, it cannot move the content back, so positions change just
        // through the test or the list's own code.
        list.GetComponent<ScrollRect>()!.Enabled = false;
        ui.Host.Step();
        return list;
    }

    private static float[] Ys(EndlessScrollList list) => list.mItems!.Select(v => v.Transform.LocalPosition.Y).ToArray();

    [Fact]
    public void Views_stand_one_after_another_and_do_not_stretch_a_longer_content()
    {
        using var ui = new UiWorld();
        var list = List<UIScrollView>(ui, 500f, 100f, l => l.scrollUpdateItemCallback = (index, _, _) => index < 3 ? 1 : 0);

        // Items are 100 high with a gap of 10, so views stand 110 apart. Three need 320, less than
        // the 500 of the view, and the content keeps the larger height.
        Assert.Equal([0f, -110f, -220f], Ys(list));
        Assert.Equal(500f, list.Container!.Height);
    }

    [Fact]
    public void Scrolling_recycles_views_latches_at_both_ends_and_clears_the_end_going_back()
    {
        using var ui = new UiWorld();
        var asked = new List<int>();
        var list = List<UIScrollView>(ui, 150f, 100f, l => l.scrollUpdateItemCallback = (index, _, init) =>
        {
            // Calls with init set come from the first fill; leaving them out records the indices
            // asked for by scrolling.
            if (!init)
            {
                asked.Add(index);
            }
            return index < 5 ? 1 : 0;
        });
        Assert.Equal(320f, list.Container!.Height);

        Scroll(list, 200f);
        Assert.Equal([3, 4], asked);
        // Views 0 and 1 have left at the top and now carry entries 3 and 4 at 3 * 110 and 4 * 110,
        // while view 2 stays where it was. The pool order therefore no longer follows the entry
        // order.
        Assert.Equal([-330f, -440f, -220f], Ys(list));

        Scroll(list, 400f);
        Assert.True(list.TouchBottom);
        // Five entries and four gaps: 500 + 40. The refused index 5 sets TouchBottom and moves no
        // view.
        Assert.Equal(540f, list.Container.Height);
        Assert.Equal([-330f, -440f, -220f], Ys(list));

        Scroll(list, 0f);
        Assert.False(list.TouchBottom);
        Assert.Equal([0f, -110f, -220f], Ys(list));
        Scroll(list, -50f);
        Assert.True(list.TouchTop);
        // CurrentItem is the last index in the window, here the third entry.
        Assert.Equal(2, list.CurrentItem);
    }

    [Fact]
    public void A_content_with_more_children_than_the_pool_keeps_the_first_ones()
    {
        using var ui = new UiWorld();
        var list = UiParts.Add<ScrollView>(Canvas(ui), "List", (list, node) =>
        {
            var content = UiParts.Rect(node, "Content");
            node.AddComponent<ScrollRect>().Content = content;
            for (var i = 0; i < 5; i++)
            {
                UiParts.Rect(content.GameObject, "Child" + i);
            }
        });
        ui.Host.Step();

        // The pool takes three views; the remaining children are removed from the content, not
        // just hidden.
        Assert.Equal(["Child0", "Child1", "Child2"], list.mItems!.Select(v => v.Name));
        Assert.Equal(3, list.Container!.GameObject.Children.Count);
        Assert.True(list.CannotMove);
    }

    /// <summary>
    /// Columns stand 110 apart, centred on 0: three give -110, 0 and 110, while four leave the
    /// middle between two columns and start at -165.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -110f, 0f, 110f })]
    [InlineData(4, new[] { -165f, -55f, 55f, 165f })]
    public void Grid_lines_stand_centred_with_the_column_gap(int columns, float[] xs)
    {
        using var ui = new UiWorld();
        var grid = List<UIGridView>(ui, 300f, 100f, g =>
        {
            g.itemColumnCount = columns;
            g.itemRowCount = 2;
            g.columnGap = 10f;
            g.scrollUpdateItemCallback = (_, _, _) => 1;
        });

        // Sorted, because the test fixes where the columns stand and not which view takes which
        // column.
        var firstLine = grid.mItems!.Take(columns).Select(v => v.Transform.LocalPosition.X).Order();
        Assert.Equal(xs, firstLine);
        Assert.All(grid.mItems!.Skip(columns), v => Assert.Equal(-110f, v.Transform.LocalPosition.Y));
    }

    [Fact]
    public void The_drum_halves_its_distance_to_the_benchmark_until_the_half_step_is_small()
    {
        using var ui = new UiWorld();
        var drum = List<UIScrollList>(ui, 300f, 100f, d =>
        {
            d.itemCount = 5;
            d.scrollUpdateItemCallback = (_, _, _) => 1;
        });
        drum.itemClicked(0);
        drum.Container!.LocalPosition = new Vector3(0f, -300f, 0f);
        drum.reCalcItems(false);

        var moves = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            var before = drum.Container.LocalPosition.Y;
            ui.Host.Step();
            moves.Add(drum.Container.LocalPosition.Y - before);
        }

        // From 300 away each frame covers half of what is left. The fifth step would be 9.375,
        // which counts as small, so the drum stops there without covering the last 18.75.
        Assert.Equal([150f, 75f, 37.5f, 18.75f, 0f], moves);
        Assert.False(drum.IsSnapping);
    }

    /// <summary>
    /// The wheel step is added to the scale and the sum is held between 0.4 and 1: 0.95 + 0.1 ends
    /// at 1, 0.45 - 0.1 at 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0.1f, 1f)]
    [InlineData(0.45f, -0.1f, 0.4f)]
    [InlineData(0.6f, 0.1f, 0.7f)]
    public void The_wheel_zooms_within_its_bounds(float scale, float step, float expected)
    {
        using var ui = new UiWorld();
        var scaler = UiParts.Add<UIScrollRectScaler>(Canvas(ui), "Zoom", (z, node) =>
        {
            z.Content = UiParts.Rect(node, "Content");
            z.ScrollSensitivity = 1f;
        });
        scaler.Content!.LocalScale = new Vector3(scale);

        scaler.OnScroll(Wheel(ui, step));

        Assert.Equal(expected, scaler.Content.LocalScale.X, 4);
    }

    /// <summary>
    /// Sets ScrollDelta by reflection. It needs a current event system, so call it while the world
    /// is alive.
    /// </summary>
    private static PointerEventData Wheel(UiWorld ui, float step)
    {
        var data = new PointerEventData(EventSystem.Current!);
        typeof(PointerEventData).GetProperty(nameof(PointerEventData.ScrollDelta))!.SetValue(data, new Vector2(0f, step));
        return data;
    }

    /// <summary>
    /// Sets the height first and then calls the update itself, since the disabled scroll rect will
    /// not.
    /// </summary>
    private static void Scroll(EndlessScrollList list, float y)
    {
        list.Container!.LocalPosition = new Vector3(list.Container.LocalPosition.X, y, 0f);
        list.onVerticalScrollUpdate(Vector2.Zero);
    }
}
