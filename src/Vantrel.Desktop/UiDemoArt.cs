/*
 * Paints a 128x32 texture pixel by pixel and names four areas of it as the sprites of an atlas.
 * Each sprite has a 32-pixel column of its own, from the left: frame, bar, button, ring. The
 * columns painted in Create and the rectangles added to the atlas must agree, so a change to one
 * needs the other. UiDemoScene registers the result under Folder before it loads its template.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Desktop;

/// <summary>Paints the demo's sprite sheet at run time: a frame and a button face with borders, a bar and a ring.</summary>
public static class UiDemoArt
{
    public const string Folder = "UIDemo/Sprites";

    public static SpriteAtlas Create()
    {
        var texture = new Texture("uidemo-sheet", 128, 32);
        PaintFrame(texture, 0, new Color(0.55f, 0.62f, 0.75f), new Color(0.13f, 0.16f, 0.22f), 3);
        PaintFrame(texture, 64, new Color(0.85f, 0.88f, 0.95f), new Color(0.62f, 0.66f, 0.74f), 2);
        for (var y = 0; y < 8; y++)
        {
            for (var x = 32; x < 64; x++)
            {
                texture.SetPixel(x, y, Color.Lerp(Color.White, new Color(0.75f, 0.75f, 0.75f), y / 7f));
            }
        }
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(16f, 16f));
                // Opacity of a ring between radius 10 and 16, with a one-pixel ramp on both sides:
                // distance 13 gives 1, while 10.5 and 15.5 each give 0.5.
                var inside = Math.Clamp(16f - distance, 0f, 1f) * Math.Clamp(distance - 10f, 0f, 1f);
                texture.SetPixel(96 + x, y, Color.White.WithAlpha(inside));
            }
        }
        texture.MarkChanged();
        var atlas = new SpriteAtlas("uidemo", texture);
        // The borders of 8 here and 10 for the button are wider than the 6-pixel rounded corners,
        // so the corners lie wholly inside them.
        atlas.Add("frame", new Rect(0, 0, 32, 32), new Vector4(8, 8, 8, 8));
        atlas.Add("bar", new Rect(32, 0, 32, 8));
        atlas.Add("button", new Rect(64, 0, 32, 32), new Vector4(10, 10, 10, 10));
        atlas.Add("ring", new Rect(96, 0, 32, 32));
        return atlas;
    }

    /// <summary>A 32x32 rounded frame: an outline of the given width around a filled inside.</summary>
    private static void PaintFrame(Texture texture, int left, Color edge, Color fill, int width)
    {
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                // Both offsets are 0 from 6 to 25 and grow to 6 at the outer pixels, so only the
                // four corners are rounded. With width 3, pixel (0,0) has corner 8.5 and is clear,
                // (2,2) has 5.7 and is edge, (4,4) has 2.8 and is fill.
                var cornerX = Math.Max(0, Math.Max(6 - x, x - 25));
                var cornerY = Math.Max(0, Math.Max(6 - y, y - 25));
                var corner = MathF.Sqrt(cornerX * cornerX + cornerY * cornerY);
                var edgeDistance = Math.Min(Math.Min(x, 31 - x), Math.Min(y, 31 - y));
                var color = corner > 6f ? Color.Clear : edgeDistance < width || corner > 6f - width ? edge : fill;
                texture.SetPixel(left + x, y, color);
            }
        }
    }
}
