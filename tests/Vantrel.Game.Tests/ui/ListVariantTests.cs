/*
 * Tests three list widgets that differ in how they lay out and reuse their views: lines of several
 * items, a fixed list and a layout-group list. All are made from prefabs, given a fill callback
 * through Init and then told their item count. The callback writes the item index into the view's
 * label, so tests can tell which item a view stands for; a separate selection marker shows what is
 * highlighted.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class ListVariantTests
{
    private static bool Fill(bool init, int index, GameObject item)
    {
        // The callback is also used for an init call that carries no item to show, so it leaves
        // the view untouched.
        if (init)
        {
            return false;
        }
        item.FindChild("Text")!.GetComponent<Label>()!.Text = index.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    private static UIScrollView3 Lines(UiWorld ui, int items, float inLineGap = 8f)
    {
        // The gap is set in the setup callback, before Init and Reload lay out the items.
        var list = ui.Make<UIScrollView3>("UIPrefabs/Common/UILineList", l => l._itemInLineGap = inLineGap);
        list.Init(Fill);
        list.Reload(items);
        ui.Host.Step();
        return list;
    }

    private static string Text(GameObject view) => view.FindChild("Text")!.GetComponent<Label>()!.Text;

    [Fact]
    public void Ten_items_in_lines_of_four_fill_three_lines_and_hide_the_rest()
    {
        using var ui = new UiWorld();
        var list = Lines(ui, 10);

        // Ten items need three lines of four; the third holds items 8 and 9 and hides its two
        // spare views. The remaining pooled lines stay inactive.
        Assert.Equal(3, list.TotalLineCount);
        Assert.Equal([true, true, true, false, false, false, false, false], list._items.Select(l => l.GameObject.ActiveSelf));
        var third = list._items[2].GameObject.Children;
        Assert.Equal([true, true, false, false], third.Select(c => c.ActiveSelf));
        Assert.Equal(["8", "9"], third.Take(2).Select(Text));

        list.Reload(0);
        Assert.All(list._items, l => Assert.False(l.GameObject.ActiveSelf));
        // ActiveSelf ignores the parent, so this proves that the item views were switched off
        // themselves and not merely hidden with their line.
        Assert.All(list._items.SelectMany(l => l.GameObject.Children), c => Assert.False(c.ActiveSelf));
    }

    /// <summary>
    /// A gap of 8 puts the views 112 apart. A gap of 0 does not close them up but gives 114, so 0
    /// does not mean "no space" here.
    /// </summary>
    [Theory]
    [InlineData(8f, new[] { 0f, 112f, 224f, 336f })]
    [InlineData(0f, new[] { 0f, 114f, 228f, 342f })]
    public void A_short_line_template_gains_item_views_to_the_right(float gap, float[] xs)
    {
        using var ui = new UiWorld();
        var list = Lines(ui, 4, gap);

        Assert.Equal(xs, list._items[0].GameObject.Children.Select(c => ((RectTransform)c.Transform).AnchoredPosition.X));
    }

    [Fact]
    public void The_selection_follows_its_item_while_the_lines_scroll()
    {
        using var ui = new UiWorld();
        var list = Lines(ui, 1000);
        list.SelectedIndex = 5;

        static IEnumerable<string> Highlighted(UIScrollView3 list) => list._items
            .SelectMany(l => l.GameObject.Children)
            .Where(c => c.ActiveInHierarchy && c.GetComponent<UIScrollView2Item>()!.IsSelected)
            .Where(c => list.Scroll!.ViewRect.ScreenRect.Overlaps(((RectTransform)c.Transform).ScreenRect))
            .Select(Text);

        Assert.Equal(["5"], Highlighted(list));
        list.SetPosition(new Vector2(0f, 0.5f));
        ui.Host.Step();
        Assert.Empty(Highlighted(list));
        // A vertical position of 1 is the top of the list, where item 5 lies.
        list.SetPosition(new Vector2(0f, 1f));
        ui.Host.Step();
        Assert.Equal(["5"], Highlighted(list));
    }

    [Fact]
    public void A_fixed_list_keeps_views_of_earlier_rows_in_its_length()
    {
        using var ui = new UiWorld();
        var count = 10;
        var list = ui.Make<UIScrollViewFixed>("UIPrefabs/Common/UIFixedList");
        list.Init((init, index, item) => !init && index < count);
        list.Reload(10);
        // The fill callback captures this variable, so it must change before Reload asks which
        // rows exist.
        count = 5;
        list.Reload(5);
        ui.Host.Step();

        Assert.Equal(10, list._items.Count);
        Assert.Equal(5, list._items.Count(v => v.GameObject.ActiveSelf));
        // Ten views remain although five are shown, and the length still counts all ten: 440 for
        // the views and 90 for nine gaps. The last view sits nine pitches of 54 down.
        Assert.Equal(10 * 44f + 9 * 10f, list.ContentRect!.SizeDelta.Y);
        Assert.Equal(-9 * 54f, list._items[9].AnchoredPosition.Y);
    }

    [Fact]
    public void A_layout_group_list_fills_one_view_per_item_and_shows_the_selection()
    {
        using var ui = new UiWorld();
        var list = ui.Make<UIScrollViewLayoutGroup>("UIPrefabs/Common/UISelectList");
        list.Init((_, _) => true, 0);
        Assert.Empty(list._items);
        Assert.False(list._item!.ActiveSelf);
        Assert.Equal(-1, list.SelectedIndex);

        // Reading the label makes the test fail if a view is passed without its Text child.
        list.Init((index, item) => { Text(item); return true; }, 3);
        list.SelectedIndex = 1;

        Assert.Equal(3, list._items.Count);
        Assert.Equal([false, true, false], list._items.Select(v => v.GameObject.FindChild("Mark")!.ActiveSelf));
        Assert.Null(list.GetItem(3));
    }
}
