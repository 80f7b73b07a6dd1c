namespace Vantrel.Engine.Rendering;

/// <summary>
/// An image in memory, RGBA with 8 bits per channel, rows top to bottom. The window renderer uploads it
/// to the GPU on first use; headless it is only data. Changing pixels at run time bumps <see cref="Version"/>.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture {name} must be at least 1x1, not {width}x{height}.");
        }
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture {name}: {Pixels.Length} bytes do not make {width}x{height} RGBA.", nameof(pixels));
        }
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public int Version { get; private set; }

    /// <summary>Set by the renderer that uploaded the texture.</summary>
    public object? BackendHandle { get; set; }

    public static Texture Solid(string name, int width, int height, Color color)
    {
        var texture = new Texture(name, width, height);
        texture.Fill(color);
        return texture;
    }

    public void Fill(Color color)
    {
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            WriteColor(i, color);
        }
        MarkChanged();
    }

    public void SetPixel(int x, int y, Color color) => WriteColor((y * Width + x) * 4, color);

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Call after writing pixels so the renderer uploads them again.</summary>
    public void MarkChanged() => Version++;

    private void WriteColor(int i, Color color)
    {
        Pixels[i] = ToByte(color.R);
        Pixels[i + 1] = ToByte(color.G);
        Pixels[i + 2] = ToByte(color.B);
        Pixels[i + 3] = ToByte(color.A);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
