/*
 * Checks how anchors, pivot, offsets, scale, rotation and parent combine into a screen rectangle,
 * and how sibling order is edited. Boxes come from UiScene.Box with centred anchors and pivot, and
 * each test then changes them and reads the result back. Screen y grows upward, so a rectangle's Y
 * is its bottom edge. The tests at 1920x1080 expect 1.5 pixels per canvas unit, those at 1280x720
 * expect one.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Expected values are screen pixels while positions and sizes are canvas units. At 1920x1080 a
    /// 100x50 box becomes 150x75 around (960, 540), so it starts at (885, 502.5). In the 400x200
    /// panel, which starts at (440, 260), the left half is 200x200; the size delta makes it 180x190
    /// and the position moves it to x 450.
    /// </summary>
    [Theory]
    // point anchor at the centre
    [InlineData(1280, 720, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, false, 590, 335, 100, 50)]
    [InlineData(1920, 1080, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, false, 885, 502.5f, 150, 75)]
    // top-left corner, pivot top-left, 20 right and 30 down
    [InlineData(1280, 720, 0f, 1f, 0f, 1f, 0f, 1f, 20, -30, 200, 40, false, 20, 650, 200, 40)]
    [InlineData(1920, 1080, 0f, 1f, 0f, 1f, 0f, 1f, 20, -30, 200, 40, false, 30, 975, 300, 60)]
    // bottom-right corner, pivot bottom-right
    [InlineData(1280, 720, 1f, 0f, 1f, 0f, 1f, 0f, -10, 10, 50, 50, false, 1220, 10, 50, 50)]
    // full stretch with 10 inset on every side
    [InlineData(1280, 720, 0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -20, -20, false, 10, 10, 1260, 700)]
    [InlineData(1920, 1080, 0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -20, -20, false, 15, 15, 1890, 1050)]
    // a bar stretched along the top edge, 60 high, 20 in from each side
    [InlineData(1280, 720, 0f, 1f, 1f, 1f, 0.5f, 1f, 0, 0, -40, 60, false, 20, 660, 1240, 60)]
    [InlineData(1920, 1080, 0f, 1f, 1f, 1f, 0.5f, 1f, 0, 0, -40, 60, false, 30, 990, 1860, 90)]
    // inside a 400x200 panel at the centre: left half, shrunk by 20 x 10, moved 10 right
    [InlineData(1280, 720, 0f, 0f, 0.5f, 1f, 0f, 0f, 10, 0, -20, -10, true, 450, 260, 180, 190)]
    [InlineData(1920, 1080, 0f, 0f, 0.5f, 1f, 0f, 0f, 10, 0, -20, -10, true, 675, 390, 270, 285)]
    public void Rectangles_follow_anchors_pivot_and_window_size(
        float screenWidth, float screenHeight,
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, bool inPanel,
        float x, float y, float width, float height)
    {
        using var scene = new UiScene(screenWidth, screenHeight);
        var parent = inPanel ? scene.Box("Panel", null, Vector2.Zero, new Vector2(400, 200)).GameObject : null;
        var rect = scene.Box("Box", parent, new Vector2(posX, posY), new Vector2(sizeX, sizeY));
        // Anchors and pivot are set after position and size, and the expected rectangles hold only
        // if those two keep the values already entered.
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);

        AssertRect(new Rect(x, y, width, height), rect.ScreenRect);
    }

    [Fact]
    public void Offsets_and_size_with_anchors_edit_the_same_rectangle()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Box", null, Vector2.Zero, new Vector2(100, 100));
        // The arguments are left, bottom, right and top insets: 1280 - 10 - 30 = 1240 wide and 720
        // - 20 - 40 = 660 high. The right and top insets read back negative in OffsetMax.
        rect.Stretch(10, 20, 30, 40);
        AssertRect(new Rect(10, 20, 1240, 660), rect.ScreenRect);
        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rect.OffsetMax);

        // The anchors stay stretched, and only the named axis may change, so the height remains
        // 660.
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 500);
        Assert.Equal(500, rect.Width, 3);
        Assert.Equal(660, rect.Height, 3);
    }

    [Fact]
    public void Screen_points_convert_to_local_space_through_scale_and_rotation()
    {
        using var scene = new UiScene(1920, 1080);
        var rect = scene.Box("Box", null, new Vector2(100, 0), new Vector2(200, 100));
        rect.LocalRotation = 90f;

        // The box centre is at (1110, 540) and the point lies 30 pixels above it, which is 20
        // units. The turned box has its local x axis along screen y, so the result is (20, 0).
        Assert.True(rect.ScreenPointToLocal(new Vector2(960 + 150, 540 + 30), out var local));
        // 1.5 screen pixels per unit; a quarter turn counter-clockwise maps screen +y to local -x.
        Assert.Equal(20f, local.X, 3);
        Assert.Equal(0f, local.Y, 3);
        // After the turn the box reaches 150 pixels up and down but only 75 to each side, so 140
        // above is inside and 100 to the right is outside.
        Assert.True(rect.ContainsScreenPoint(new Vector2(960 + 150, 540 + 140)));
        Assert.False(rect.ContainsScreenPoint(new Vector2(960 + 150 + 100, 540)));
    }

    [Fact]
    public void Reparenting_keeps_the_screen_pose_or_the_local_layout()
    {
        using var scene = new UiScene();
        var left = scene.Box("Left", null, new Vector2(-300, 0), new Vector2(200, 200));
        var right = scene.Box("Right", null, new Vector2(300, 100), new Vector2(200, 200));
        right.LocalScale = new Vector3(2, 2, 1);
        var item = scene.Box("Item", left.GameObject, new Vector2(10, 20), new Vector2(50, 40));
        var before = item.ScreenRect;

        // Right is scaled by 2, so the item needs a local scale of 0.5 to keep its size on screen.
        item.SetParent(right, keepWorldPose: true);
        AssertRect(before, item.ScreenRect);
        Assert.Equal(0.5f, item.LocalScale.X, 4);

        // Keeping the world pose rewrote the local values, so scale and position are entered again
        // to get the first rectangle back under Left.
        item.LocalScale = Vector3.One;
        item.SetParent(left, keepWorldPose: false);
        item.AnchoredPosition = new Vector2(10, 20);
        AssertRect(before, item.ScreenRect);

        // Left's centre is (340, 360); a 50x40 item centred there starts at (315, 340).
        item.LocalPosition = Vector3.Zero;
        Assert.Equal(Vector2.Zero, item.AnchoredPosition);
        AssertRect(new Rect(315, 340, 50, 40), item.ScreenRect);
    }

    [Fact]
    public void Sibling_order_moves_first_last_and_by_index()
    {
        using var scene = new UiScene();
        var a = scene.Box("A", null, Vector2.Zero, Vector2.One);
        var b = scene.Box("B", null, Vector2.Zero, Vector2.One);
        var c = scene.Box("C", null, Vector2.Zero, Vector2.One);

        a.SetAsLastSibling();
        Assert.Equal(["B", "C", "A"], scene.Canvas.GameObject.Children.Select(o => o.Name));
        c.SetAsFirstSibling();
        // The order is C, B, A before this call, and index 2 puts B at the end.
        b.SetSiblingIndex(2);
        Assert.Equal(["C", "A", "B"], scene.Canvas.GameObject.Children.Select(o => o.Name));
        Assert.Equal(1, a.GetSiblingIndex());
    }

    /// <summary>
    /// Compares to two decimals, which leaves room for float rounding in the scaled and rotated
    /// cases.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
