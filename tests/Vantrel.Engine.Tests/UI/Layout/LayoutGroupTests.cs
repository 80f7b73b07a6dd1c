/*
 * Checks where layout groups and size fitters place and size their children. Tests build a group
 * with child boxes, call Step to run the layout, then read the resulting rectangles. Arrange does
 * this for tests that need only plain children, and others build the scene themselves to add
 * layout elements or to change things between steps. Changes reach the children only in a later
 * Step, so reading before one would give the old placement. The default scene has a scale of 1,
 * which lets screen rectangles be compared with canvas units.
 */
using System.Numerics;
using Vantrel.Engine.Tests.UI;
using Vantrel.Engine.Text;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Layout;

public class LayoutGroupTests
{
    /// <summary>A 300 x 200 group (pivot top-left) with children of the given sizes; returns the children's top-left corners relative to the group's top-left, y down.</summary>
    private static List<(float X, float Y, float W, float H)> Arrange<T>(Action<T> configure, params (float W, float H)[] sizes) where T : LayoutGroup, new()
    {
        using var scene = new UiScene();
        var group = scene.Box("Group", null, Vector2.Zero, new Vector2(300, 200), image: false);
        group.Pivot = new Vector2(0, 1);
        var layout = group.GameObject.AddComponent<T>();
        // Configures the group before it has children, so the one step below lays out the finished
        // setup.
        configure(layout);
        foreach (var (w, h) in sizes)
        {
            scene.Box("Child", group.GameObject, Vector2.Zero, new Vector2(w, h));
        }
        scene.Step();
        var origin = group.ScreenRect;
        return group.GameObject.Children
            .Select(c => ((RectTransform)c.Transform).ScreenRect)
            .Select(r => (r.X - origin.X, origin.YMax - r.YMax, r.Width, r.Height))
            .ToList();
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 5f, 80f, 5f)]
    [InlineData(TextAnchor.MiddleCenter, 80f, 90f, 150f, 80f)]
    [InlineData(TextAnchor.LowerRight, 150f, 175f, 220f, 155f)]
    public void Horizontal_group_lines_children_up_with_padding_spacing_and_alignment(TextAnchor alignment, float x1, float y1, float x2, float y2)
    {
        // Padding runs left, right, top, bottom, and the row is 60 + 10 + 70 = 140 wide. Centred,
        // it starts at 10 + (280 - 140) / 2 = 80. Across the row each child is aligned by its own
        // height: 5 + (190 - 20) / 2 = 90 for the first and 80 for the second.
        var placed = Arrange<HorizontalLayoutGroup>(g =>
        {
            g.Padding = new Padding(10, 10, 5, 5);
            g.Spacing = 10;
            g.ChildAlignment = alignment;
            g.ChildForceExpandWidth = false;
            g.ChildForceExpandHeight = false;
        }, (60, 20), (70, 40));
        Assert.Equal((x1, y1, 60f, 20f), Round(placed[0]));
        Assert.Equal((x2, y2, 70f, 40f), Round(placed[1]));
    }

    [Theory]
    [InlineData(300f, false, false, 60f, 200f)]
    [InlineData(300f, true, false, 60f, 100f)]
    [InlineData(300f, true, true, 130f, 170f)]
    [InlineData(120f, true, true, 48.57f, 71.43f)]
    [InlineData(80f, true, false, 40f, 50f)]
    public void Controlled_widths_run_from_minimum_through_preferred_to_a_flexible_share(float width, bool control, bool expand, float first, float second)
    {
        using var scene = new UiScene();
        var group = scene.Box("Group", null, Vector2.Zero, new Vector2(width, 50), image: false);
        var layout = group.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildControlWidth = control;
        layout.ChildForceExpandWidth = expand;
        // Each tuple is minimum, preferred and own box width; the last counts only when the group
        // does not control widths.
        var children = new[] { (40f, 60f, 60f), (50f, 100f, 200f) }.Select(sizes =>
        {
            var child = scene.Box("Child", group.GameObject, Vector2.Zero, new Vector2(sizes.Item3, 20));
            var element = child.GameObject.AddComponent<LayoutElement>();
            element.MinWidth = sizes.Item1;
            element.PreferredWidth = sizes.Item2;
            return child;
        }).ToArray();
        scene.Step();
        // At 300 the spare 300 - 160 = 140 is split evenly, giving 60 + 70 and 100 + 70. At 120
        // each child gets the same part of its way from minimum to preferred, (120 - 90) / (160 -
        // 90) = 0.43, so 40 + 20 x 0.43 = 48.57. At 80 the minimums hold and the row overflows.
        Assert.Equal(first, children[0].Rect.Width, 2);
        Assert.Equal(second, children[1].Rect.Width, 2);
        Assert.Equal(children[0].ScreenRect.XMax, children[1].ScreenRect.X, 2);
        // The row starts at the group's left edge, even when it is wider than the group.
        Assert.Equal(group.ScreenRect.X, children[0].ScreenRect.X, 2);
    }

    [Fact]
    public void Vertical_group_with_layout_elements_shares_space_by_flexible_weight()
    {
        using var scene = new UiScene();
        var group = scene.Box("Group", null, Vector2.Zero, new Vector2(100, 300), image: false);
        var layout = group.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandHeight = false;
        layout.Spacing = 10;
        var heights = new[] { (50f, 0f), (50f, 1f), (50f, 3f) };
        foreach (var (preferred, flexible) in heights)
        {
            var child = scene.Box("Child", group.GameObject, Vector2.Zero, new Vector2(10, 10));
            var element = child.GameObject.AddComponent<LayoutElement>();
            element.PreferredHeight = preferred;
            element.FlexibleHeight = flexible;
        }
        var ignored = scene.Box("Ignored", group.GameObject, new Vector2(7, 7), new Vector2(10, 10));
        ignored.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        scene.Step();
        // The ignored child was added last, so the first three are the ones laid out.
        var rects = group.GameObject.Children.Take(3).Select(c => ((RectTransform)c.Transform).Rect.Size).ToArray();
        // The preferred heights and two gaps take 50 x 3 + 20 = 170 of 300. The remaining 130 is
        // shared 0 : 1 : 3, adding 0, 32.5 and 97.5.
        Assert.Equal([50f, 82.5f, 147.5f], rects.Select(r => MathF.Round(r.Y, 2)));
        Assert.All(rects, r => Assert.Equal(100f, r.X, 2));
        Assert.Equal(new Vector2(7, 7), ignored.AnchoredPosition);
        // The ignored child adds neither height nor a gap, and spare space is not part of the
        // preferred height.
        Assert.Equal(170f, layout.PreferredHeight, 2);
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft, RectAxis.Horizontal, 0, 0, 1, 0, 0, 1)]
    [InlineData(GridCorner.UpperLeft, RectAxis.Vertical, 0, 0, 0, 1, 1, 1)]
    [InlineData(GridCorner.UpperRight, RectAxis.Horizontal, 2, 0, 1, 0, 2, 1)]
    [InlineData(GridCorner.LowerLeft, RectAxis.Horizontal, 0, 1, 1, 1, 0, 0)]
    public void Grid_fills_cells_from_the_start_corner_along_the_start_axis(GridCorner corner, RectAxis axis, int c0, int r0, int c1, int r1, int c3, int r3)
    {
        var placed = Arrange<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(50, 40);
            g.Spacing = new Vector2(10, 5);
            g.StartCorner = corner;
            g.StartAxis = axis;
            // The fixed count belongs to the axis being filled: three columns when filling rows,
            // two rows when filling columns.
            g.Constraint = axis == RectAxis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount;
            g.ConstraintCount = axis == RectAxis.Horizontal ? 3 : 2;
        }, (1, 1), (1, 1), (1, 1), (1, 1));
        (float, float) Cell(int column, int row) => (column * 60f, row * 45f);
        // Cells repeat every 50 + 10 by 40 + 5 units. From the lower left, the first child is in
        // row 1, the lower of the two rows in use, and not at the bottom of the 200 unit group.
        Assert.Equal(Cell(c0, r0), (Round(placed[0]).X, Round(placed[0]).Y));
        Assert.Equal(Cell(c1, r1), (Round(placed[1]).X, Round(placed[1]).Y));
        Assert.Equal(Cell(c3, r3), (Round(placed[3]).X, Round(placed[3]).Y));
        // The children start at 1 x 1, so the grid must have resized them to the cell.
        Assert.All(placed, p => Assert.Equal((50f, 40f), (p.W, p.H)));
    }

    [Fact]
    public void A_flexible_grid_fits_as_many_columns_as_the_width_allows()
    {
        var placed = Arrange<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(90, 30);
            g.Spacing = new Vector2(10, 10);
        }, (1, 1), (1, 1), (1, 1), (1, 1));
        // Three columns take 3 x 90 + 2 x 10 = 290 of 300 and a fourth would need 390, so the
        // fourth child wraps to the next row at 30 + 10.
        Assert.Equal([0f, 100f, 200f, 0f], placed.Select(p => MathF.Round(p.X, 2)));
        Assert.Equal([0f, 0f, 0f, 40f], placed.Select(p => MathF.Round(p.Y, 2)));
    }

    [Fact]
    public void Content_size_fitter_follows_the_group_and_changes_are_picked_up_the_next_frame()
    {
        using var scene = new UiScene();
        var content = scene.Box("Content", null, Vector2.Zero, new Vector2(200, 10), image: false);
        // With the pivot at the top, the content grows downwards when the fitter changes its
        // height.
        content.Pivot = new Vector2(0.5f, 1f);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new Padding(0, 0, 5, 5);
        layout.Spacing = 10;
        layout.ChildForceExpandHeight = false;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        var rows = new[] { 40f, 60f, 30f }.Select(h => scene.Box("Row", content.GameObject, Vector2.Zero, new Vector2(200, h))).ToArray();
        scene.Step();
        Assert.Equal(5f + 40 + 10 + 60 + 10 + 30 + 5f, content.Rect.Height, 2);
        // Turns each row's pivot position into its top edge, measured from the top of the content:
        // 5, then 5 + 40 + 10 = 55, then 55 + 60 + 10 = 125.
        Assert.Equal([-5f, -55f, -125f], rows.Select(r => MathF.Round(r.AnchoredPosition.Y + r.Rect.Height * (1f - r.Pivot.Y), 2)));

        // An inactive row gives up both its height and one gap, so the last row moves up to where
        // this one was.
        rows[1].GameObject.SetActive(false);
        scene.Step();
        Assert.Equal(5f + 40 + 10 + 30 + 5f, content.Rect.Height, 2);
        Assert.Equal(-55f, rows[2].AnchoredPosition.Y + rows[2].Rect.Height / 2f, 2);

        scene.Box("Added", content.GameObject, Vector2.Zero, new Vector2(200, 20));
        scene.Step();
        Assert.Equal(5f + 40 + 10 + 30 + 10 + 20 + 5f, content.Rect.Height, 2);
    }

    [Fact]
    public void A_fitter_can_size_to_a_label_s_preferred_width()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Label", null, Vector2.Zero, new Vector2(10, 10), image: false);
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = "A longer caption";
        // Keeps the caption on one line, however narrow the box starts out.
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        rect.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scene.Step();
        Assert.Equal(label.PreferredWidth, rect.Rect.Width, 2);
        Assert.True(rect.Rect.Width > 60f);
    }

    [Fact]
    public void The_layout_is_rebuilt_only_when_marked_dirty_or_its_inputs_change()
    {
        using var scene = new UiScene();
        var group = scene.Box("Group", null, Vector2.Zero, new Vector2(200, 100), image: false);
        var layout = group.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildForceExpandWidth = false;
        var child = scene.Box("Child", group.GameObject, Vector2.Zero, new Vector2(50, 20));
        scene.Step();
        var placed = child.AnchoredPosition;

        // Moving a child is not an input of the layout, so the displaced position must survive
        // several frames until something marks the group dirty.
        child.AnchoredPosition = placed + new Vector2(33, 0);
        scene.Step(3);
        Assert.Equal(placed + new Vector2(33, 0), child.AnchoredPosition);

        layout.SetDirty();
        scene.Step();
        Assert.Equal(placed, child.AnchoredPosition);

        // Changed in place with no call to SetDirty, so the group has to notice the new value by
        // itself. The child shifts by the full 10 because the row is packed from the left.
        layout.Padding.Left = 10;
        scene.Step();
        Assert.Equal(placed + new Vector2(10, 0), child.AnchoredPosition);
    }

    /// <summary>
    /// Rounds to two decimals so that tuples can be compared for exact equality despite float
    /// error.
    /// </summary>
    private static (float X, float Y, float W, float H) Round((float X, float Y, float W, float H) p) =>
        (MathF.Round(p.X, 2), MathF.Round(p.Y, 2), MathF.Round(p.W, 2), MathF.Round(p.H, 2));
}
