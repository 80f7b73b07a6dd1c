/*
 * Runs the tween shortcuts for rectangles, images and canvas groups on the stepped frame clock and
 * checks values midway and at the end. Thirty steps are enough to finish a half-second tween.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Tween;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public class UiTweensTests
{
    [Fact]
    public void Ui_shortcuts_reach_their_end_values_on_the_clock()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Box", null, Vector2.Zero, new Vector2(10, 10));
        var image = rect.GameObject.GetComponent<Image>()!;
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        rect.DoAnchorPos(new Vector2(100, -50), 0.5f);
        rect.DoSizeDelta(new Vector2(40, 20), 0.5f);
        image.DoColor(new Color(1, 0, 0, 1), 0.5f);
        group.DoFade(0.25f, 0.5f);
        // The delay lets the first move finish, so this one takes x from 100 to 7 and leaves y at
        // -50.
        rect.DoAnchorPosX(7f, 1f).SetDelay(0.5f);

        scene.Step(15);
        Assert.InRange(rect.SizeDelta.X, 11f, 39f);
        scene.Step(15);
        Assert.Equal(new Vector2(40, 20), rect.SizeDelta);
        Assert.Equal(new Color(1, 0, 0, 1), image.Color);
        Assert.Equal(0.25f, group.Alpha);
        // The delayed tween ends 1.5 seconds in, which the 90 frames in total cover.
        scene.Step(60);
        Assert.Equal(new Vector2(7, -50), rect.AnchoredPosition);
    }

    [Fact]
    public void Fading_a_graphic_keeps_its_colour_and_killing_by_object_stops_its_tweens()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Box", null, Vector2.Zero, new Vector2(10, 10));
        var image = rect.GameObject.GetComponent<Image>()!;
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        image.DoFade(0f, 1f);
        rect.DoAnchorPosY(300f, 1f);
        scene.Step(30);
        Assert.Equal((0.2f, 0.4f, 0.6f), (image.Color.R, image.Color.G, image.Color.B));
        Assert.InRange(image.Color.A, 0.05f, 0.95f);

        // The fade belongs to the image and the move to the rectangle, yet killing by their shared
        // object counts and stops both.
        Assert.Equal(2, Tweens.Kill(rect.GameObject));
        var y = rect.AnchoredPosition.Y;
        scene.Step(30);
        Assert.Equal(y, rect.AnchoredPosition.Y);
    }
}
