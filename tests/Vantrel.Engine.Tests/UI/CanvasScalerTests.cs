/*
 * Checks how a canvas scaler turns the window size into a canvas scale factor, by building a
 * scene, changing the scaler and reading the canvas straight back without stepping a frame.
 */
using System.Numerics;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public class CanvasScalerTests
{
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(2560, 1440, 0.5f, 2f)]
    [InlineData(640, 360, 0f, 0.5f)]
    [InlineData(1600, 720, 0f, 1.25f)]
    [InlineData(1600, 720, 1f, 1f)]
    [InlineData(1600, 720, 0.5f, 1.118034f)]
    [InlineData(1280, 1440, 0.5f, 1.4142135f)]
    public void Scale_blends_width_and_height_ratios(float width, float height, float match, float expected)
    {
        using var scene = new UiScene(width, height);
        var scaler = scene.Canvas.GameObject.GetComponent<CanvasScaler>()!;
        scaler.MatchWidthOrHeight = match;

        // The match value blends the two ratios as powers, not linearly: 1600 x 720 gives ratios
        // 1.25 and 1, and halfway is sqrt(1.25) = 1.118, where a linear mix would give 1.125.
        Assert.Equal(expected, scene.Canvas.ScaleFactor, 4);
        var canvasSize = scene.Canvas.RectTransform.Size;
        Assert.Equal(width / expected, canvasSize.X, 2);
        Assert.Equal(height / expected, canvasSize.Y, 2);
    }

    [Fact]
    public void Reference_resolution_is_the_design_resolution_unless_changed()
    {
        using var scene = new UiScene(2560, 1440);
        var scaler = scene.Canvas.GameObject.GetComponent<CanvasScaler>()!;
        Assert.Equal(CanvasScaler.DesignResolution, scaler.ReferenceResolution);

        // Both ratios are 1.333 here, so the result does not depend on the match value: 2560 /
        // 1.333 = 1920.
        scaler.ReferenceResolution = new Vector2(1920, 1080);
        Assert.Equal(1920f, scene.Canvas.RectTransform.Width, 2);

        scaler.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        scaler.ConstantScaleFactor = 1f;
        Assert.Equal(2560f, scene.Canvas.RectTransform.Width, 2);
    }
}
