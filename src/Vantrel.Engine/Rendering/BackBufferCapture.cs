using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Vantrel.Engine.Rendering;

/// <summary>Reads the window's back buffer, the last frame drawn, as an opaque texture. The window host adds it to its world.</summary>
public sealed class BackBufferCapture : IScreenCapture
{
    private readonly GraphicsDevice _device;

    internal BackBufferCapture(GraphicsDevice device)
    {
        _device = device;
    }

    public Texture Capture()
    {
        var width = _device.PresentationParameters.BackBufferWidth;
        var height = _device.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[width * height];
        _device.GetBackBufferData(pixels);
        var texture = new Texture("screen", width, height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            texture.Pixels[i * 4] = p.R;
            texture.Pixels[i * 4 + 1] = p.G;
            texture.Pixels[i * 4 + 2] = p.B;
            texture.Pixels[i * 4 + 3] = 255;
        }
        return texture;
    }
}
