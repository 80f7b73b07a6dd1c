/*
 * Checks the bars made of cells: UIExpBar, whose masks cut cells at fractions, and UIEnduranceBar,
 * which counts whole pips. Both are loaded from their templates and filled through ShowBar or
 * ShowCostBar; the tests then read the active children of the grids, the mask widths and the
 * figure text. Cell and Spacing must match the template's grid, since the expected widths are
 * computed from them.
 */
using System.Globalization;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class CellBarTests
{
    private const float Cell = 16f;
    private const float Spacing = 4f;

    private static int Shown(GridLayoutGroup grid) => grid.GameObject.Children.Count(c => c.ActiveSelf);

    /// <summary>
    /// The value mask adds one gap per whole cell passed: 3.5 gives 56 + 12 = 68. A whole value of
    /// 2 therefore reaches 40, past the gap after its second cell, and a third front cell is active
    /// though the mask hides it. The back mask counts just the gaps between its cells, so 2.5 gives
    /// 40 + 8 = 48.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 10f, 10, 4, 3.5f * Cell + 3 * Spacing, 10 * Cell + 9 * Spacing)]
    [InlineData(2f, 2.5f, 3, 3, 2 * Cell + 2 * Spacing, 2.5f * Cell + 2 * Spacing)]
    public void The_masks_clip_the_cells_to_the_value_and_the_total(float current, float total, int back, int front, float mask, float backMask)
    {
        using var ui = new UiWorld();
        var bar = ui.Make<UIExpBar>("UIPrefabs/Common/UIExpBar");

        bar.ShowBar(current, total);

        Assert.Equal((back, front), (Shown(bar._bg!), Shown(bar._front!)));
        Assert.Equal(mask, bar._mask!.Width, 3);
        Assert.Equal(backMask, bar._bgMask!.Width, 3);
        Assert.Equal(current.ToString("0.#", CultureInfo.InvariantCulture) + "/" + total.ToString("0.#", CultureInfo.InvariantCulture), bar._figure!.Text);
        Assert.Equal(mask + 6f, ((RectTransform)bar._figure.Transform).AnchoredPosition.X, 3);
    }

    /// <summary>
    /// From 3.5 a cost of 2 takes the half cell, a whole cell and half of the next; the sign of the
    /// cost is ignored. When the value runs out, as with 1.5 against 4, the list ends with a 0.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 2f, new[] { 0.5f, 1f, 0.5f })]
    [InlineData(3.5f, -2f, new[] { 0.5f, 1f, 0.5f })]
    [InlineData(1.5f, 4f, new[] { 0.5f, 1f, 0f })]
    [InlineData(3.75f, 0.5f, new[] { 0.5f })]
    public void The_cost_preview_walks_back_from_the_end_of_the_value(float current, float cost, float[] segments)
    {
        Assert.Equal(segments, UIExpBar.CostSegments(current, cost));
    }

    [Fact]
    public void The_cost_highlights_sit_on_the_cells_they_cover()
    {
        using var ui = new UiWorld();
        var bar = ui.Make<UIExpBar>("UIPrefabs/Common/UIExpBar");

        bar.ShowCostBar(3.5f, 10, 2);

        var cells = bar._front!.GameObject.Children;
        var shown = bar._shineList.Where(s => s.GameObject.ActiveSelf).ToList();
        Assert.Equal([cells[3], cells[2], cells[1]], shown.Select(s => s.GameObject.Parent));
        Assert.Equal([0.5f * Cell, Cell, 0.5f * Cell], shown.Select(s => s.Width));
        // The last highlight covers the right half of its cell, so it starts half a cell in; the
        // others start at the left edge.
        Assert.Equal([0f, 0f, 0.5f * Cell], shown.Select(s => s.AnchoredPosition.X));
    }

    /// <summary>
    /// A negative cost marks the pips below the current value and stops at pip 0, so 7 with -9
    /// marks seven. A positive one marks pips to be gained and stops at the total: 9 with 3 marks
    /// just pip 9 of ten.
    /// </summary>
    [Theory]
    [InlineData(7, -3, new[] { 6, 5, 4 })]
    [InlineData(7, -9, new[] { 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(9, 3, new[] { 9 })]
    public void The_endurance_preview_marks_the_pips_an_action_uses(int current, int cost, int[] marked)
    {
        using var ui = new UiWorld();
        var bar = ui.Make<UIEnduranceBar>("UIPrefabs/Common/UIEnduranceBar");

        bar.ShowCostBar(current, 10, cost);

        Assert.Equal(marked, bar.MarkedPips);
        Assert.Equal(10, Shown(bar._bg!));
        Assert.Equal(current + "/10", bar._figure!.Text);
    }

    [Fact]
    public void An_endurance_above_the_total_fills_the_row_in_the_band_colour_of_the_total()
    {
        using var ui = new UiWorld();
        var bar = ui.Make<UIEnduranceBar>("UIPrefabs/Common/UIEnduranceBar");

        bar.ShowBar(12, 10);

        var pips = bar._front!.GameObject.Children;
        Assert.Equal(10, pips.Count(p => p.ActiveSelf));
        Assert.All(pips, p => Assert.Equal(CfgManager.Instance.GetEnduranceCfg(10).GetColor(), p.GetComponent<Image>()!.Color));
        Assert.Equal("10/10", bar._figure!.Text);
        var grid = bar._front!;
        // The row is ten cells with nine gaps, hence one spacing is taken off, and the figure
        // stands 8 to its right.
        Assert.Equal(10 * (grid.CellSize.X + grid.Spacing.X) - grid.Spacing.X + 8f, ((RectTransform)bar._figure.Transform).AnchoredPosition.X, 3);
    }
}
