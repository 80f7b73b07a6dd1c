/*
 * Converts float sprites to 8-bit RGBA and saves them one by one as the sequence yields them, then
 * passes the collected sprites to ArtManifest.Record.
 */
namespace Vantrel.Tools;

/// <summary>Writes each sprite as a PNG file of its own, named after the sprite.</summary>
public static class SpriteFiles
{
    public static int Write(string folder, IEnumerable<SpriteCanvas> sprites)
    {
        Directory.CreateDirectory(folder);
        var count = 0;
        var written = new List<SpriteCanvas>();
        foreach (var sprite in sprites)
        {
            // Kept for the manifest, since enumerating a lazy sequence a second time would paint
            // the sprites again.
            written.Add(sprite);
            var pixels = new byte[sprite.Width * sprite.Height * 4];
            for (var y = 0; y < sprite.Height; y++)
            {
                for (var x = 0; x < sprite.Width; x++)
                {
                    var (r, g, b, a) = sprite[x, y];
                    var i = (y * sprite.Width + x) * 4;
                    pixels[i] = ToByte(r);
                    pixels[i + 1] = ToByte(g);
                    pixels[i + 2] = ToByte(b);
                    pixels[i + 3] = ToByte(a);
                }
            }
            Vantrel.Engine.Rendering.PngEncoder.Write(Path.Combine(folder, sprite.Name + ".png"), new Vantrel.Engine.Rendering.Texture(sprite.Name, sprite.Width, sprite.Height, pixels));
            count++;
        }
        // Runs only after the loop completes, so an exception midway leaves PNG files on disk with
        // no manifest call.
        Art.ArtManifest.Record(folder, written);
        return count;
    }

    /// <summary>
    /// Clamping comes before the cast because a byte holds only 0 to 255; 0.5 becomes 127.5 and
    /// rounds to 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
