/*
 * Lays sprites out in rows of a fixed-width RGBA texture, then saves the texture, a JSON
 * descriptor and a manifest record in one folder. Placement runs first, because the texture's
 * height is known only once the last row is filled; pixels are copied afterwards from the stored
 * positions. The descriptor reuses those positions, so it always matches the picture.
 */
using System.Text.Json;

namespace Vantrel.Tools;

/// <summary>Packs sprites on shelves, each with its edge repeated one pixel around it, into one texture and writes it with its descriptor ("name.png", "name.atlas.json").</summary>
public static class AtlasPacker
{
    private const int Width = 256;
    /// <summary>
    /// Two pixels leave room for the one-pixel rims of two neighbours side by side without overlap.
    /// </summary>
    private const int Padding = 2;

    public static string Write(string folder, string name, IReadOnlyList<SpriteCanvas> sprites)
    {
        var placed = new List<(SpriteCanvas Sprite, int X, int Y)>();
        int x = Padding, y = Padding, shelf = 0;
        // Tallest first keeps sprites of like height on one shelf; the name breaks ties, so input
        // order doesn't change the layout.
        foreach (var sprite in sprites.OrderByDescending(s => s.Height).ThenBy(s => s.Name, StringComparer.Ordinal))
        {
            // Three sprites 100 wide: x goes 2, 104, 206, and 206 + 100 + 2 exceeds 256, so the
            // third opens a new shelf.
            if (x + sprite.Width + Padding > Width)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            placed.Add((sprite, x, y));
            x += sprite.Width + Padding;
            shelf = Math.Max(shelf, sprite.Height);
        }
        var height = NextPowerOfTwo(y + shelf + Padding);
        var pixels = new byte[Width * height * 4];
        foreach (var (sprite, left, top) in placed)
        {
            // The edge pixels are repeated into the padding: a stretched sprite then blends with itself, not with its neighbours.
            for (var py = -1; py <= sprite.Height; py++)
            {
                for (var px = -1; px <= sprite.Width; px++)
                {
                    var (r, g, b, a) = sprite[Math.Clamp(px, 0, sprite.Width - 1), Math.Clamp(py, 0, sprite.Height - 1)];
                    var i = ((top + py) * Width + left + px) * 4;
                    pixels[i] = ToByte(r);
                    pixels[i + 1] = ToByte(g);
                    pixels[i + 2] = ToByte(b);
                    pixels[i + 3] = ToByte(a);
                }
            }
        }
        Directory.CreateDirectory(folder);
        var png = Path.Combine(folder, name + ".png");
        Vantrel.Engine.Rendering.PngEncoder.Write(png, new Vantrel.Engine.Rendering.Texture("atlas", Width, height, pixels));
        // X and Y mark the sprite's own corner, inside its repeated rim.
        var descriptor = new
        {
            Sprites = placed.OrderBy(p => p.Sprite.Name, StringComparer.Ordinal).Select(p => new
            {
                p.Sprite.Name,
                p.X,
                p.Y,
                p.Sprite.Width,
                p.Sprite.Height,
                p.Sprite.Border,
            }),
        };
        File.WriteAllText(Path.Combine(folder, name + ".atlas.json"), JsonSerializer.Serialize(descriptor, new JsonSerializerOptions { WriteIndented = true }) + "\n");
        var atlas = new SpriteCanvas(name, 1, 1);
        atlas.Sources.UnionWith(sprites.SelectMany(s => s.Sources));
        Art.ArtManifest.Record(folder, [atlas]);
        return png;
    }

    /// <summary>
    /// Keeps exact powers: 64 stays 64, 65 gives 128.
    /// </summary>
    private static int NextPowerOfTwo(int value)
    {
        var result = 1;
        while (result < value)
        {
            result *= 2;
        }
        return result;
    }

    /// <summary>
    /// Clamping precedes the cast, so 1.2 (306) becomes 255 instead of wrapping.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
