/*
 * Tests a scroll list that shows many rows through a small pool of views, refilling them as it
 * scrolls. List loads the prefab, connects a Rows object as the fill callback and reloads with a
 * row count. Since a view's place in the pool says nothing about its row after scrolling, tests
 * identify views by the text or name that Fill gives them and by whether they overlap the window.
 * Sizes and positions are derived from the row pitch.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class RecyclingListTests
{
    /// <summary>
    /// One row of 44 plus the gap of 6. No gap follows the last row, so n rows are n * 50 - 6 long.
    /// </summary>
    private const float Step = 44f + 6f;

    private sealed class Rows
    {
        public int Count;
        public readonly Dictionary<int, int> FilledRows = new();

        /// <summary>
        /// Returns whether the view has a row to show; false for the init call and for indexes past
        /// the end makes the list leave the view hidden.
        /// </summary>
        public bool Fill(bool init, int index, GameObject item)
        {
            if (init)
            {
                return false;
            }
            if (index >= Count)
            {
                return false;
            }
            // The view is renamed after its row, which lets tests find the row a view holds and
            // tell used views from a child still called "Row".
            item.Name = index.ToString(CultureInfo.InvariantCulture);
            item.FindChild("Text")!.GetComponent<Label>()!.Text = "Row " + index;
            FilledRows[index] = FilledRows.GetValueOrDefault(index) + 1;
            return true;
        }
    }

    [Fact]
    public void The_sample_list_shows_ten_rows_through_its_pool()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var sample = Template.Load(ui.World, "UIPrefabs/Demo/ScrollViewTest")!.Instantiate(canvas).GetComponent<ScrollViewTest>()!;
        ui.Host.Step();
        var list = sample._nextDayItems!;

        Assert.Equal(list._itemCount, list._items.Count(i => i.GameObject.ActiveSelf));
        Assert.False(sample.OnUpdateNextDayItem(true, 0, list._items[0].GameObject));
        // Indexes run from 0, so Rows itself is the first one refused.
        Assert.False(sample.OnUpdateNextDayItem(false, ScrollViewTest.Rows, list._items[0].GameObject));
        list.SetPosition(ScrollViewTest.Rows - 1);
        ui.Host.Step();
        // Near the end of the data the whole pool must still be in use, although fewer rows remain
        // below.
        Assert.Equal(list._itemCount, list._items.Count(i => i.GameObject.ActiveSelf));
    }

    private static (UIScrollView2 List, Rows Rows) List(UiWorld ui, int rows)
    {
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var node = Template.Load(ui.World, "UIPrefabs/Common/UIList")!.Instantiate(canvas);
        var list = node.GetComponent<UIScrollView2>()!;
        var data = new Rows { Count = rows };
        // The callback has to be in place before Reload, which fills the views through it.
        list.Init(data.Fill);
        list.Reload(rows);
        ui.Host.Step();
        return (list, data);
    }

    private static List<string> VisibleTexts(UIScrollView2 list)
    {
        var viewport = list.Scroll!.ViewRect.ScreenRect;
        return list._items
            .Where(v => v.GameObject.ActiveSelf && viewport.Overlaps(v.ScreenRect))
            .OrderBy(v => -v.ScreenRect.Y)
            .Select(v => v.GameObject.FindChild("Text")!.GetComponent<Label>()!.Text)
            .ToList();
    }

    [Fact]
    public void A_thousand_rows_scroll_through_a_pool_of_ten_views()
    {
        using var ui = new UiWorld();
        var (list, _) = List(ui, 1000);
        Assert.Equal(10, list._items.Count);
        Assert.Equal(1000 * Step - 6f, list.ContentRect!.SizeDelta.Y);
        Assert.Equal(["Row 0", "Row 1", "Row 2", "Row 3", "Row 4", "Row 5"], VisibleTexts(list));

        // The normalized position is 1 at the top and 0 at the bottom, so 0.5 hides equal lengths
        // above and below.
        list.Scroll!.VerticalNormalizedPosition = 0.5f;
        ui.Host.Step(2);

        var hidden = list.ContentRect.SizeDelta.Y - list.Scroll.ViewRect.Height;
        // Half of the hidden length lies above the window, and dividing by the pitch gives the
        // first visible row. For example, a window 290 high would hide 49994 - 290 = 49704; half
        // is 24852, and 24852 / 50 truncates to row 497.
        var first = (int)(hidden * 0.5f / Step);
        var texts = VisibleTexts(list);
        Assert.Equal("Row " + first, texts[0]);
        Assert.Equal(Enumerable.Range(first, texts.Count).Select(r => "Row " + r), texts);
        // Still ten filled views in the content after scrolling, so rows were moved to existing
        // views and none were added.
        Assert.Equal(10, list.ContentRect.GameObject.Children.Count(c => c.Name != "Row"));

        list.Scroll.VerticalNormalizedPosition = 0f;
        ui.Host.Step(2);
        Assert.Equal("Row 999", VisibleTexts(list)[^1]);
    }

    [Fact]
    public void A_window_that_would_show_a_sliver_of_the_next_row_ends_at_the_last_whole_row()
    {
        using var ui = new UiWorld();
        var (list, _) = List(ui, 1000);
        // The window is resized through the list's root: the difference between 254 and its
        // present height is added, where 254 is five rows (244) plus 10.
        var root = (Vantrel.Engine.UI.RectTransform)list.Transform;
        var window = list.Scroll!.ViewRect;
        // Five whole rows and 10 units of the sixth.
        root.SizeDelta += new System.Numerics.Vector2(0f, 5 * Step - 6f + 10f - window.Height);
        list.Reload(1000);
        ui.Host.Step();

        // The 10 units showing the sixth row are cut off, leaving 5 * 50 - 6 = 244.
        Assert.Equal(5 * Step - 6f, window.Height, 3);
        Assert.Equal(["Row 0", "Row 1", "Row 2", "Row 3", "Row 4"], VisibleTexts(list));
    }

    [Fact]
    public void The_selection_follows_its_row_through_the_recycled_views()
    {
        using var ui = new UiWorld();
        var (list, _) = List(ui, 1000);
        list.SelectedIndex = 3;
        Assert.True(list._items[3].GetComponent<UIScrollView2Item>()!.IsSelected);

        list.SetPosition(500);
        ui.Host.Step(2);
        var viewport = list.Scroll!.ViewRect.ScreenRect;
        var visible = list._items.Where(v => viewport.Overlaps(v.ScreenRect)).ToList();
        Assert.NotEmpty(visible);
        // Views that held the selected row are reused for others here, so the highlight must be
        // cleared when a view gets a new row.
        Assert.All(visible, v => Assert.False(v.GetComponent<UIScrollView2Item>()!.IsSelected));

        list.SetPosition(1);
        ui.Host.Step(2);
        Assert.Equal(3, list.SelectedIndex);
        // Searches the whole pool, because row 3 may now be held by a different view than before;
        // exactly one may be marked.
        var selected = list._items.Where(v => v.GetComponent<UIScrollView2Item>()!.IsSelected).ToList();
        Assert.Equal(["3"], selected.Select(v => v.GameObject.Name));
    }

    [Fact]
    public void Reload_of_zero_rows_hides_every_view_and_leaves_a_content_of_minus_the_gap()
    {
        using var ui = new UiWorld();
        var (list, rows) = List(ui, 0);
        rows.FilledRows.Clear();

        list.Reload(0);

        Assert.All(list._items, v => Assert.False(v.GameObject.ActiveSelf));
        // The length formula is not cut off at zero: 0 * 50 - 6 = -6.
        Assert.Equal(-6f, list.ContentRect!.SizeDelta.Y);
        Assert.Empty(rows.FilledRows);
    }

    [Fact]
    public void Fewer_rows_than_views_activate_only_the_first_views()
    {
        using var ui = new UiWorld();
        var (list, _) = List(ui, 4);

        Assert.Equal([true, true, true, true, false, false, false, false, false, false], list._items.Select(v => v.GameObject.ActiveSelf));
        Assert.Equal(4 * Step - 6f, list.ContentRect!.SizeDelta.Y);
        // Four rows must not change the movement type, even though they leave most of the pool
        // unused.
        Assert.Equal(MovementType.Elastic, list.Scroll!.MovementType);
    }

    /// <summary>
    /// The position is (rows - index) / (rows - 1). With 30 rows, row 1 gives 29 / 29 = 1, the top,
    /// and row 30 gives 0, the bottom. Index 0 is not clamped and gives 30 / 29, slightly beyond
    /// the top.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 1f)]
    [InlineData(30, 30, 0f)]
    [InlineData(30, 0, 30f / 29f)]
    [InlineData(30, 15, 15f / 29f)]
    public void SetPosition_by_row_counts_rows_from_one_on_a_vertical_list(int rows, int index, float vertical)
    {
        using var ui = new UiWorld();
        var (list, _) = List(ui, rows);

        list.SetPosition(index);

        Assert.Equal(vertical, list.Scroll!.VerticalNormalizedPosition, 3);
    }
}
