/*
 * Checks the widgets that size, stack or fold other UI elements, by comparing exact positions,
 * sizes and angles. The column tests share two helpers: Column builds a UIContentResize with views
 * of given heights, and Tops reads back their vertical positions. Frames are stepped after a
 * change of children and while the sliding panel opens, since those results come from updates; the
 * starting layouts are read without a step in the test itself.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class LayoutWidgetTests
{
    private static GameObject Canvas(UiWorld ui) => ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;

    private static UIContentResize Column(UiWorld ui, params float[] heights) =>
        UiParts.Add<UIContentResize>(Canvas(ui), "Column", (column, node) =>
        {
            column.gap = 10;
            column.top = 5;
            // The node is its own container, so the widget resizes the same rectangle that holds
            // the views.
            column._container = (RectTransform)node.Transform;
            ((RectTransform)node.Transform).AnchorMin = new Vector2(0.5f, 1f);
            ((RectTransform)node.Transform).AnchorMax = new Vector2(0.5f, 1f);
            for (var i = 0; i < heights.Length; i++)
            {
                var view = UiParts.Rect(node, "View" + i, 80f, heights[i]);
                view.AnchorMin = new Vector2(0f, 1f);
                // With the anchor and pivot at the top edge, a view's AnchoredPosition.Y is the
                // distance of its top below the container's top, as a negative number.
                view.Pivot = new Vector2(0.5f, 1f);
            }
        });

    private static float[] Tops(UIContentResize column) =>
        column.GameObject.Children.Select(c => ((RectTransform)c.Transform).AnchoredPosition.Y).ToArray();

    [Fact]
    public void A_column_stacks_its_shown_views_and_fits_the_container()
    {
        using var ui = new UiWorld();
        var column = Column(ui, 40f, 60f, 30f);
        // The first view starts at the top margin of 5, the next at 5 + 40 + 10 = 55 and the third
        // at 55 + 60 + 10 = 125. Adding its height of 30 gives the container's 155.
        Assert.Equal([-5f, -55f, -125f], Tops(column));
        Assert.Equal(155f, column._container!.Height);

        column.GameObject.Children[1].SetActive(false);
        ui.Host.Step();
        // The hidden view is skipped and keeps its old -55, while the third view moves up to the
        // same place. The height becomes 5 + 40 + 10 + 30 = 85.
        Assert.Equal([-5f, -55f, -55f], Tops(column));
        Assert.Equal(85f, column._container.Height);

        var added = UiParts.Rect(column.GameObject, "Added", 80f, 20f);
        added.AnchorMin = new Vector2(0f, 1f);
        ui.Host.Step();
        // The new view follows the third: 55 + 30 + 10 = 95, and 20 more make the container 115
        // high.
        Assert.Equal(-95f, Tops(column)[3]);
        Assert.Equal(115f, column._container.Height);
    }

    [Fact]
    public void A_row_without_a_shown_view_is_minus_the_gap_wide()
    {
        using var ui = new UiWorld();
        var row = UiParts.Add<UIContentResize>(Canvas(ui), "Row", (row, node) =>
        {
            row._horizontal = true;
            row.gap = 12;
            row._container = (RectTransform)node.Transform;
            UiParts.Rect(node, "Hidden").GameObject.SetActive(false);
        });
        // One gap is taken off the total because no gap follows the last view; with no view shown,
        // that leaves 0 - 12.
        Assert.Equal(-12f, row._container!.Width);
    }

    [Fact]
    public void The_sliding_panel_opens_in_steps_of_fifty_and_shuts_at_once()
    {
        using var ui = new UiWorld();
        var panel = UiParts.Add<UIScalePanel2>(Canvas(ui), "Panel", (panel, node) =>
        {
            panel._target = UiParts.Rect(node, "Target", 200f, 100f);
            panel._heightStart = 100;
            panel._heightEnd = 400;
        });
        ui.Host.Step();
        Assert.Equal(100f, panel._target!.SizeDelta.Y);

        panel.OnSelected();
        var heights = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            ui.Host.Step();
            heights.Add(panel._target.SizeDelta.Y);
        }
        // From 100 to 400 in steps of 50 takes six frames, one height per frame, ending exactly on
        // the target.
        Assert.Equal([150f, 200f, 250f, 300f, 350f, 400f], heights);

        panel.ReSetPanel();
        Assert.Equal(100f, panel._target.SizeDelta.Y);
    }

    /// <summary>
    /// At the start the angle depends on the state alone: 270 when open, 0 when folded. After
    /// OnSelected the side counts too: 270 for a left panel now open or a right panel now folded,
    /// otherwise 0. The section's visibility simply follows the state.
    /// </summary>
    [Theory]
    [InlineData(true, true, 270f, 270f)]
    [InlineData(true, false, 270f, 0f)]
    [InlineData(false, true, 0f, 0f)]
    [InlineData(false, false, 0f, 270f)]
    public void The_folding_arrow_turns_by_side_and_state(bool open, bool right, float first, float afterToggle)
    {
        using var ui = new UiWorld();
        var panel = UiParts.Add<UIScalePanel>(Canvas(ui), "Fold", (panel, node) =>
        {
            panel._show = open;
            panel._isRight = right;
            panel._arrow = UiParts.Rect(node, "Arrow");
            panel._toggleObject = UiParts.Rect(node, "Section").GameObject;
        });
        Assert.Equal(first, panel._arrow!.LocalRotation);
        Assert.Equal(open, panel._toggleObject!.ActiveSelf);

        panel.OnSelected();
        Assert.Equal(afterToggle, panel._arrow.LocalRotation);
        Assert.Equal(!open, panel._toggleObject.ActiveSelf);
    }
}
