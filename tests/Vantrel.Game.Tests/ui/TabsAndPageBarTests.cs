/*
 * Exercises the paging and tab widgets: the page bar, the centred window frame, the tab view and
 * the overlapping tag row. The widgets are built on the normal canvas, mostly through UiParts.Add,
 * which keeps an object inactive until its private lists are filled, so that activation already
 * finds them. The tests then drive the widget by its own methods or by firing a click handler
 * directly, and read back names, captions, active flags and positions.
 */
using System.Numerics;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class TabsAndPageBarTests
{
    /// <summary>
    /// Starts the bar with a single button, which the bar has to multiply itself. Width plus the
    /// gap of 10 gives the distance between pages, so a width of 80 spaces them 90 apart.
    /// </summary>
    private static UINavigation Bar(UiWorld ui, float width) =>
        UiParts.Add<UINavigation>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Bar", (bar, node) =>
        {
            bar._gap = 10f;
            bar._buttons.Add(UiParts.Button(node, "1", width));
        });

    [Fact]
    public void The_page_bar_grows_hides_and_leaves_only_the_current_page_unclickable()
    {
        using var ui = new UiWorld();
        var bar = Bar(ui, 80f);

        bar.Show(5, 1);
        Assert.Equal(["1", "2", "3", "4", "5"], bar._buttons.Select(b => b.GameObject.Name));
        // The first caption is empty because UiParts.Button never sets a label text and the bar
        // writes captions just for the buttons it adds.
        Assert.Equal(["", "2", "3", "4", "5"], bar._buttons.Select(UiParts.Caption));
        Assert.Equal([false, true, true, true, true], bar._buttons.Select(b => b.Interactable));

        // Shrinking from five pages to three keeps the extra buttons in the list, hidden and still
        // interactable, so later checks must look at a button's active flag or take the first few.
        bar.Show(3, 2);
        Assert.Equal([true, true, true, false, false], bar._buttons.Select(b => b.GameObject.ActiveSelf));
        Assert.Equal([true, false, true, true, true], bar._buttons.Select(b => b.Interactable));

        // Page numbers count from 1: page 3 is the button at list position 2.
        bar.ChangeToIndex(3);
        Assert.Equal([true, true, false], bar._buttons.Take(3).Select(b => b.Interactable));
    }

    [Theory]
    [InlineData(3, new[] { -90f, 0f, 90f })]
    [InlineData(4, new[] { -135f, -45f, 45f, 135f })]
    public void Pages_stand_centred_on_the_bar(int count, float[] xs)
    {
        using var ui = new UiWorld();
        var bar = Bar(ui, 80f);

        bar.Show(count, 1);

        // Centres lie at (i - (count - 1) / 2) * 90: four pages start at -1.5 * 90 = -135. The bar
        // may hold more buttons than pages, hence Take.
        Assert.Equal(xs, bar._buttons.Take(count).Select(b => ((RectTransform)b.Transform).AnchoredPosition.X));
    }

    [Fact]
    public void The_centred_frame_names_its_caption_tabs_and_a_click_shows_one_view()
    {
        using var ui = new UiWorld();
        var screen = UiParts.Rect(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Screen").GameObject;
        var frame = Template.Load(ui.World, UIWindowFrame.CenterPath)!.Instantiate(screen).GetComponent<UICenter>()!;
        // Two names for a template with four tabs: the tabs without a name must end up hidden, and
        // the views must match the names in number and order.
        frame._tabsName = ["word.team", "word.club"];
        frame._tabsView = [UiParts.Rect(screen, "View0"), UiParts.Rect(screen, "View1")];

        frame.ShowTime(false);
        // Tabs in use are renamed to their index, while the unused ones keep their template names.
        Assert.Equal(["0", "1", "Tab2", "Tab3"], frame._tabs.Select(t => t.GameObject.Name));
        Assert.Equal([true, true, false, false], frame._tabs.Select(t => t.GameObject.ActiveSelf));

        // The handler is called by hand with the tab's own object as its argument, so no pointer
        // input or layout is involved.
        EventTriggerListener.Get(frame._tabs[1].GameObject).onClick!(frame._tabs[1].GameObject);
        Assert.Equal([false, true], frame._tabsView.Select(v => v.GameObject.ActiveSelf));
        Assert.Equal(1, frame._btnSelectedIndex);
    }

    [Fact]
    public void Switching_tabs_shows_one_view_colours_its_caption_and_puts_it_first()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var tabs = UiParts.Add<UITabView>(canvas, "Tabs", (view, node) =>
        {
            view._colorNormal = new Vantrel.Engine.Rendering.Color(0.7f, 0.7f, 0.75f);
            for (var i = 0; i < 3; i++)
            {
                view._tabs.Add(UiParts.Button(node, "Tab" + i));
                view._tabViews.Add(UiParts.Rect(node, "View" + i));
            }
        });
        // No tab has been clicked yet; activating the object is enough to open the first view.
        Assert.Equal([true, false, false], tabs._tabViews.Select(v => v.GameObject.ActiveSelf));

        tabs._tabs[2].OnClick.Invoke();

        Assert.Equal([false, false, true], tabs._tabViews.Select(v => v.GameObject.ActiveSelf));
        // The image of a tab is enabled just for the selected one, so the image marks the
        // selection.
        Assert.Equal([false, false, true], tabs._tabs.Select(t => t.GetComponent<Image>()!.Enabled));
        Assert.Equal(tabs._colorSelect, tabs._tabs[2].GameObject.Children[0].GetComponent<Label>()!.Color);
        Assert.Equal(tabs._colorNormal, tabs._tabs[0].GameObject.Children[0].GetComponent<Label>()!.Color);
        // The chosen tab becomes the first child of the tab view's object. Code that finds tabs by
        // child position would therefore break after a switch; _tabs keeps its order.
        Assert.Same(tabs._tabs[2].GameObject, tabs.GameObject.Children[0]);

        // An index past the three views must leave the current view open instead of throwing or
        // hiding it.
        tabs.OpenView(7);
        Assert.True(tabs._tabViews[2].GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(new[] { "a" }, new[] { true, false, false })]
    [InlineData(new string[0], new[] { false, false, false })]
    public void Tag_captions_hide_the_tags_without_one(string[] captions, bool[] shown)
    {
        using var ui = new UiWorld();
        // Three tags exist in both cases, so one caption hides two of them and an empty list hides
        // them all.
        var row = TagRow(ui, 40f, 40f);

        row.text = captions.ToList();

        Assert.Equal(shown, row._tags.Select(t => t.GameObject.ActiveSelf));
    }

    [Fact]
    public void Equally_wide_tags_fan_out_to_the_same_place_and_pile_up_again()
    {
        using var ui = new UiWorld();
        var row = TagRow(ui, 60f, 60f);
        row.text = ["a", "b", "c"];

        // Called directly in place of a pointer entering the row; the steps that follow give the
        // movement time to finish.
        row.OnEnter(row.GameObject);
        ui.Host.Step(120);
        var second = row._tags[1].Transform.LocalPosition;
        var third = row._tags[2].Transform.LocalPosition;
        Assert.Equal(60f, second.X, 2);
        // With B and C both 60 wide, the third tag lands exactly on the second and not beside it.
        // The comparison has no tolerance, so both must come from the same calculation.
        Assert.Equal(second, third);

        row.OnExit(row.GameObject);
        ui.Host.Step(120);
        // Leaving the row returns the third tag to its piled offset of 2 right and 2 down. Z is
        // left out, and the comparer forgives the small remainder of the movement.
        Assert.Equal(new Vector2(2f, -2f), new Vector2(row._tags[2].Transform.LocalPosition.X, row._tags[2].Transform.LocalPosition.Y), new Vector2Comparer());
    }

    private static UIMultilayerTag TagRow(UiWorld ui, float second, float third) =>
        UiParts.Add<UIMultilayerTag>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Tags", (row, node) =>
        {
            row._tags.Add(UiParts.Button(node, "A", 50f));
            row._tags.Add(UiParts.Button(node, "B", second));
            row._tags.Add(UiParts.Button(node, "C", third));
        });

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal within 0.01 must share a hash code, and a constant is the
        /// simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
