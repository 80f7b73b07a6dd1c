/*
 * Checks where backdrop blurs fall in the draw list and which values their commands carry. Each
 * test builds canvases with white images, turns on BuildsDrawList before stepping the host, and
 * then reads the commands of that frame. One kind of blur is placed among whole canvases by an
 * order limit, the other among the children of a single canvas.
 */
using System.Numerics;
using Vantrel.Engine.Cameras;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public sealed class BackdropTests
{
    [Fact]
    public void AnActiveBackdropIsDrawnOnceBetweenTheCanvasesBelowAndAtItsLimit()
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.BuildsDrawList = true;
        var below = UiBuilder.CreateCanvas("Canvas");
        var top = UiBuilder.CreateCanvas("CanvasTop", sortingOrder: 10);
        var higher = UiBuilder.CreateCanvas("CanvasHigher", sortingOrder: 20);
        foreach (var canvas in new[] { below, top, higher })
        {
            UiBuilder.CreateChild(canvas.GameObject, "Fill").GameObject.AddComponent<Image>().Color = Color.White;
        }
        var blur = new Vantrel.Engine.Scene.GameObject("Blur").AddComponent<BackdropBlur>();
        blur.BlurSize = 8f;
        blur.BlackSize = 0.5f;
        // The limit equals the sorting order of CanvasTop, and a canvas at the limit already
        // counts as above. The backdrop therefore follows the first quad and comes before the
        // canvases at 10 and 20.
        blur.DrawOrderLimit = 10;

        host.Step();

        // Other kinds of command are left out, so the test depends only on the order of quads and
        // backdrops.
        var kinds = host.DrawList.Commands.Select(c => c.Kind).Where(k => k is DrawCommandKind.Quad or DrawCommandKind.Backdrop).ToList();
        Assert.Equal(new[] { DrawCommandKind.Quad, DrawCommandKind.Backdrop, DrawCommandKind.Quad, DrawCommandKind.Quad }, kinds);
        var backdrop = host.DrawList.Commands.Single(c => c.Kind == DrawCommandKind.Backdrop);
        // BlurSize arrives as the command's amount and BlackSize as the red part of its colour.
        Assert.Equal(8f, backdrop.Amount);
        Assert.Equal(0.5f, backdrop.Color.R);

        blur.Enabled = false;
        host.Step();
        Assert.DoesNotContain(host.DrawList.Commands, c => c.Kind == DrawCommandKind.Backdrop);
    }

    [Theory]
    [InlineData(5, 6f)]
    [InlineData(1, 0f)]
    public void AnImageBlurIsDrawnInPlaceBetweenWhatLiesBehindItAndWhatLiesOverItOnOneCanvas(int quality, float blurred)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.BuildsDrawList = true;
        // Set before the step, as the blur amount depends on it: 6 at level 5 and 0 at level 1.
        // The backdrop command is expected at both levels and keeps its BlackSize.
        host.World.QualityLevel = quality;
        var canvas = UiBuilder.CreateCanvas("Canvas");
        UiBuilder.CreateChild(canvas.GameObject, "Map").GameObject.AddComponent<Image>().Color = Color.White;
        var shade = UiBuilder.CreateChild(canvas.GameObject, "Shade").GameObject;
        var blur = shade.AddComponent<BackdropBlurImage>();
        blur.BlackSize = 0.7f;
        // Children are drawn in the order they are made, so Map lies behind the blur and View over
        // it.
        UiBuilder.CreateChild(canvas.GameObject, "View").GameObject.AddComponent<Image>().Color = Color.White;

        host.Step();

        var kinds = host.DrawList.Commands.Select(c => c.Kind).Where(k => k is DrawCommandKind.Quad or DrawCommandKind.Backdrop).ToList();
        Assert.Equal(new[] { DrawCommandKind.Quad, DrawCommandKind.Backdrop, DrawCommandKind.Quad }, kinds);
        var backdrop = host.DrawList.Commands.Single(c => c.Kind == DrawCommandKind.Backdrop);
        Assert.Equal(blurred, backdrop.Amount);
        // The 3 here is a number of decimal places, not a tolerance.
        Assert.Equal(0.7f, backdrop.Color.R, 3);
        Assert.False(blur.RaycastTarget);

        // Turning off the game object must remove the command by the next frame, just as disabling
        // the component does in the test above.
        shade.SetActive(false);
        host.Step();
        Assert.DoesNotContain(host.DrawList.Commands, c => c.Kind == DrawCommandKind.Backdrop);
    }
}
