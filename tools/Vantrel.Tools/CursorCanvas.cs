using Vantrel.Engine.Rendering;

namespace Vantrel.Tools;

/// <summary>A small transparent picture on which shapes are painted with a fill and a one-pixel outline.</summary>
public sealed class CursorCanvas
{
    private readonly Texture _texture;

    public CursorCanvas(string name, int size)
    {
        _texture = new Texture(name, size, size);
    }

    /// <summary>Pixels inside the shape take the fill, or the outline where a neighbour lies outside it; later shapes cover earlier ones.</summary>
    public CursorCanvas Paint(Func<float, float, bool> shape, Color fill, Color outline)
    {
        bool Inside(int x, int y) => shape(x + 0.5f, y + 0.5f);
        for (var y = 0; y < _texture.Height; y++)
        {
            for (var x = 0; x < _texture.Width; x++)
            {
                if (!Inside(x, y))
                {
                    continue;
                }
                var edge = !Inside(x - 1, y) || !Inside(x + 1, y) || !Inside(x, y - 1) || !Inside(x, y + 1)
                    || !Inside(x - 1, y - 1) || !Inside(x + 1, y - 1) || !Inside(x - 1, y + 1) || !Inside(x + 1, y + 1);
                _texture.SetPixel(x, y, edge ? outline : fill);
            }
        }
        return this;
    }

    public Texture ToTexture() => _texture;
}
