/*
 * Checks the draw commands that images, masks and canvas groups produce, down to exact window
 * pixels. Each test lays out boxes in canvas units with y up, calls Draw on the scene and inspects
 * the returned commands, whose rectangles are in window pixels with y down. A default scene is
 * 1280 x 720 at scale 1, so a box at the origin is centred on (640, 360). Triangle commands do not
 * hold their vertices: they give a start and count into the list's shared vertex array.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public class DrawingTests
{
    /// <summary>
    /// The border vector runs left, bottom, right, top. The bottom (6) and top (10) differ, so
    /// swapping them would show up in the slice sizes.
    /// </summary>
    private static Sprite FrameSprite() =>
        new("frame", Texture.Solid("frame", 32, 32, Color.White), new Rect(0, 0, 32, 32), new Vector4(8, 6, 8, 10));

    [Fact]
    public void Sliced_images_keep_their_borders_unstretched()
    {
        using var scene = new UiScene(2560, 1440);
        var image = scene.Box("Frame", null, Vector2.Zero, new Vector2(300, 100)).GameObject.GetComponent<Image>()!;
        image.Sprite = FrameSprite();
        image.Type = ImageType.Sliced;

        var quads = scene.Draw().Commands.Where(c => c.Kind == DrawCommandKind.Quad).ToList();
        // Three rows of three slices, emitted from the bottom row up and from left to right. The
        // 300 x 100 box covers x 980..1580 and y 620..820 in window pixels.
        Assert.Equal(9, quads.Count);
        // Window y runs down: the first slice is the bottom-left corner, 8 x 6 units at scale 2.
        Assert.Equal(new Rect(980, 808, 16, 12), quads[0].Destination);
        // Source rectangles count y down from the sprite's top, so the bottom border starts at 32
        // - 6 = 26.
        Assert.Equal(new Rect(0, 26, 8, 6), quads[0].Source);
        Assert.Equal(new Rect(980 + 16, 808, 600 - 32, 12), quads[1].Destination);
        // The last slice is the top-right corner: 8 x 10 units become 16 x 20 pixels, starting at
        // 1580 - 16 = 1564.
        Assert.Equal(new Rect(980 + 584, 620, 16, 20), quads[8].Destination);
        Assert.Equal(new Rect(24, 0, 8, 10), quads[8].Source);
    }

    [Fact]
    public void Borders_too_large_for_a_thin_bar_shrink_alike_on_both_axes()
    {
        using var scene = new UiScene(1280, 720);
        var image = scene.Box("Bar", null, Vector2.Zero, new Vector2(120, 10)).GameObject.GetComponent<Image>()!;
        image.Sprite = new Sprite("pill", Texture.Solid("pill", 24, 24, Color.White), new Rect(0, 0, 24, 24), new Vector4(12, 12, 12, 12));
        image.Type = ImageType.Sliced;

        var corner = scene.Draw().Commands.First(c => c.Kind == DrawCommandKind.Quad).Destination;
        // The borders need 12 + 12 = 24 units but the height is 10, so they shrink by 10 / 24 to
        // 5. The width has room for them, yet it must use the same factor or the round ends would
        // turn into ellipses.
        Assert.Equal(corner.Width, corner.Height, 3);
        Assert.Equal(5f, corner.Height, 3);

        // A bar one unit taller than its round ends: the row between them is drawn, no seam.
        image.RectTransform.SizeDelta = new Vector2(10, 11);
        // Now the width of 10 is the tight axis: borders shrink to 5, leaving a middle row of 11 -
        // 5 - 5 = 1 unit.
        var quads = scene.Draw().Commands.Where(c => c.Kind == DrawCommandKind.Quad).Select(c => c.Destination).ToList();
        // Picks the slices of the leftmost column, whose heights must add up to the whole bar.
        var left = quads.Where(q => Math.Abs(q.X - quads.Min(r => r.X)) < 0.01f).ToList();
        Assert.Equal(11f, left.Sum(q => q.Height), 3);
    }

    [Fact]
    public void Canvases_draw_by_order_then_hierarchy_with_masks_as_nested_clips()
    {
        using var scene = new UiScene();
        // Created before the other boxes, yet its popup has to come last in the command list
        // because of the sorting order.
        var top = UiBuilder.CreateCanvas("CanvasTop", sortingOrder: 5);
        scene.Box("Popup", top.GameObject, Vector2.Zero, new Vector2(10, 10));
        var outer = scene.Box("Outer", null, Vector2.Zero, new Vector2(200, 200));
        outer.GameObject.AddComponent<Mask>();
        var inner = scene.Box("Inner", outer.GameObject, new Vector2(100, 0), new Vector2(200, 100));
        // Hides the mask's own image but keeps its clip, hence two pushes in a row with no quad
        // between them.
        inner.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        scene.Box("Content", inner.GameObject, Vector2.Zero, new Vector2(50, 50));
        // An inactive object must add no command.
        scene.Box("Hidden", null, Vector2.Zero, new Vector2(20, 20)).GameObject.SetActive(false);

        var commands = scene.Draw().Commands;
        Assert.Equal(
            [DrawCommandKind.Quad, DrawCommandKind.PushClip, DrawCommandKind.PushClip, DrawCommandKind.Quad,
             DrawCommandKind.PopClip, DrawCommandKind.PopClip, DrawCommandKind.Quad],
            commands.Select(c => c.Kind));
        Assert.Equal(new Rect(540, 260, 200, 200), commands[1].Destination);
        // A nested clip is already cut by its parent: the inner box spans x 640..840, the outer
        // ends at 740, so 100 pixels of width remain.
        Assert.Equal(new Rect(640, 310, 100, 100), commands[2].Destination);
        Assert.Equal(new Rect(635, 355, 10, 10), commands[6].Destination);
    }

    [Fact]
    public void Canvas_group_alpha_and_tint_multiply_the_drawn_colour()
    {
        using var scene = new UiScene();
        var panel = scene.Box("Panel", null, Vector2.Zero, new Vector2(100, 100));
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var child = scene.Box("Child", panel.GameObject, Vector2.Zero, new Vector2(50, 50)).GameObject.GetComponent<Image>()!;
        child.Color = new Color(1f, 0.5f, 1f, 0.8f);
        // A duration of zero applies the tint at once, so no frame has to be stepped before
        // drawing.
        child.CrossFadeColor(new Color(0.5f, 1f, 1f), 0f);

        var colours = scene.Draw().Commands.Select(c => c.Color).ToList();
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), colours[0]);
        // Colour times tint times the parent's group alpha: red 1 x 0.5, green 0.5 x 1, alpha 0.8
        // x 1 x 0.5 = 0.4.
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.4f), colours[1]);
    }

    [Theory]
    [InlineData(FillMethod.Radial360, 0, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, 2, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, 1, 1f, 1f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial90, 3, 0.5f, 0.5f)]
    public void Radial_fills_cover_their_share_of_the_rectangle(FillMethod method, int origin, float amount, float share)
    {
        using var scene = new UiScene();
        var image = scene.Box("Ring", null, Vector2.Zero, new Vector2(100, 100)).GameObject.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        // A frame drawn with another fill first: its shape is kept, and must give way to the changed fill.
        image.FillAmount = 0.1f;
        scene.Draw();
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        var list = scene.Draw();
        var command = Assert.Single(list.Commands);
        Assert.Equal(DrawCommandKind.Triangles, command.Kind);
        // An image without a sprite is filled from the shared white texture.
        Assert.Same(UiTextures.White, command.Texture);
        var area = 0f;
        for (var i = command.VertexStart; i < command.VertexStart + command.VertexCount; i += 3)
        {
            var a = list.Vertices[i].Position;
            var b = list.Vertices[i + 1].Position;
            var c = list.Vertices[i + 2].Position;
            // Half the absolute cross product is the triangle's area. Taking the absolute value
            // ignores winding, and overlapping triangles would push the sum above the expected
            // share.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        // Amount equals area share for these cases because of the square's symmetry: half of a 90
        // degree sweep from a corner ends on the diagonal. At 30 of 90 degrees, a sweep by angle
        // would cover about 0.29 of the square, not a third.
        Assert.Equal(share * 100 * 100, area, 0);
    }

    [Fact]
    public void Radial_fill_from_the_bottom_clockwise_covers_the_lower_left_first()
    {
        using var scene = new UiScene();
        var image = scene.Box("Ring", null, Vector2.Zero, new Vector2(100, 100)).GameObject.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        // Fill method and origin are left at their defaults, so this also pins what those defaults
        // draw.
        image.FillAmount = 0.25f;

        var list = scene.Draw();
        // Window pixels: the box spans x 590..690 and y 310..410; its lower-left quarter is x <= 640, y >= 360.
        Assert.All(list.Vertices, v => Assert.True(v.Position.X <= 640.01f && v.Position.Y >= 359.99f, v.Position.ToString()));
    }

    [Fact]
    public void Horizontal_fill_crops_the_sprite_and_the_rectangle_alike()
    {
        using var scene = new UiScene();
        var image = scene.Box("Bar", null, Vector2.Zero, new Vector2(200, 20)).GameObject.GetComponent<Image>()!;
        image.Sprite = new Sprite("bar", Texture.Solid("bar", 64, 8, Color.White), new Rect(0, 0, 64, 8));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.25f;

        var quad = Assert.Single(scene.Draw().Commands);
        // A quarter of the 200 pixel width is kept from the left edge at 540, and a quarter of the
        // 64 pixel source with it, so the picture is cropped rather than squeezed.
        Assert.Equal(new Rect(540, 350, 50, 20), quad.Destination);
        Assert.Equal(new Rect(0, 0, 16, 8), quad.Source);
    }

    // Whatever the pose, the quad covers the rectangle's size about its centre; a turn or a mirrored x is the quad's rotation.
    [Theory]
    [InlineData(0f, 1f, 1f, 1f, 0f)]
    [InlineData(0f, 1f, 1f, -1f, 0f)]
    [InlineData(0f, 1f, -1f, 1f, 0f)]
    [InlineData(0f, -1f, 1f, 1f, -MathF.PI)]
    [InlineData(90f, 1f, 1f, 1f, -MathF.PI / 2f)]
    public void Turned_mirrored_and_inside_out_rectangles_draw_over_their_place(
        float degrees, float scaleX, float scaleY, float sizeSign, float rotation)
    {
        using var scene = new UiScene();
        // A sign of -1 makes both width and height negative, turning the rectangle inside out
        // about its centre.
        var box = scene.Box("Box", null, Vector2.Zero, new Vector2(100, 50) * sizeSign);
        box.LocalRotation = degrees;
        box.LocalScale = new Vector3(scaleX, scaleY, 1f);

        var quad = Assert.Single(scene.Draw().Commands);
        Assert.Equal(590f, quad.Destination.X, 3);
        Assert.Equal(335f, quad.Destination.Y, 3);
        Assert.Equal(100f, quad.Destination.Width, 3);
        Assert.Equal(50f, quad.Destination.Height, 3);
        // Canvas y runs up and window y down, so a turn of +90 degrees becomes -PI / 2. A mirrored
        // x shows as a half turn, while a mirrored y leaves the rotation at 0.
        Assert.Equal(rotation, quad.Rotation, 4);
    }
}
