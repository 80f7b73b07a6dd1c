/*
 * Pins down how Camera2D maps world points to pixels, how a view matrix override acts on that
 * mapping, and which values camera components accept. The cameras share an 800 by 600 viewport, so
 * expected pixels follow from size and zoom alone. A World is made before the GameObjects, which
 * take no world argument yet are found through it.
 */
using System.Numerics;
using Vantrel.Engine.Cameras;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Cameras;

public class CameraTests
{
    private static Camera2D MakeCamera(World world, Vector3 position, float size, float zoom)
    {
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Transform.Position = position;
        camera.OrthographicSize = size;
        camera.Zoom = zoom;
        camera.ViewportSize = new Vector2(800, 600);
        return camera;
    }

    /// <summary>
    /// OrthographicSize is half the view height, so size 5 gives 300 / 5 = 60 pixels per unit,
    /// times zoom. At zoom 2, world (1, -1) lands at (400 + 120, 300 + 120), as screen y grows
    /// downwards.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 1f, 0f, 0f, 400f, 300f)]
    [InlineData(0f, 0f, 5f, 1f, 5f, 5f, 700f, 0f)]
    [InlineData(2f, 1f, 5f, 1f, 2f, 1f, 400f, 300f)]
    [InlineData(0f, 0f, 5f, 2f, 1f, -1f, 520f, 420f)]
    [InlineData(0f, 0f, 10f, 1f, -10f, 0f, 100f, 300f)]
    public void WorldPointsMapToScreenPixelsAndBack(float camX, float camY, float size, float zoom, float worldX, float worldY, float screenX, float screenY)
    {
        var world = new World();
        var camera = MakeCamera(world, new Vector3(camX, camY, 0f), size, zoom);

        var screen = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 0f));
        var back = camera.ScreenToWorldPoint(screen);

        Assert.Equal(screenX, screen.X, 3);
        Assert.Equal(screenY, screen.Y, 3);
        Assert.Equal(worldX, back.X, 3);
        Assert.Equal(worldY, back.Y, 3);
    }

    [Fact]
    public void ShakeOverrideMovesTheViewUntilReset()
    {
        var world = new World();
        var camera = MakeCamera(world, Vector3.Zero, 5f, 1f);
        var origin = camera.WorldToScreenPoint(Vector3.Zero);

        // The shift comes first in the product, so points move one unit right before the view
        // applies: 60 pixels at size 5.
        camera.WorldToCameraMatrix = Matrix4x4.CreateTranslation(1f, 0f, 0f) * camera.Transform.WorldToLocalMatrix;
        var shaken = camera.WorldToScreenPoint(Vector3.Zero);
        camera.ResetWorldToCameraMatrix();

        Assert.Equal(origin.X + 60f, shaken.X, 3);
        Assert.False(camera.HasMatrixOverride);
        Assert.Equal(origin, camera.WorldToScreenPoint(Vector3.Zero));
    }

    [Fact]
    public void BackdropBlurKeepsItsValuesInRangeAndIsFoundWhileEnabled()
    {
        var world = new World();
        var blur = new GameObject("Backdrop").AddComponent<BackdropBlur>();
        // Out-of-range blur values are clamped to the nearest bound, while a zero Zoom below
        // throws.
        blur.BlurSize = -3f;
        blur.BlackSize = 2f;

        Assert.Equal(0f, blur.BlurSize);
        Assert.Equal(1f, blur.BlackSize);
        Assert.Same(blur, BackdropBlur.Active(world));
        blur.Enabled = false;
        Assert.Null(BackdropBlur.Active(world));
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameObject("C").AddComponent<Camera2D>().Zoom = 0f);
    }
}
