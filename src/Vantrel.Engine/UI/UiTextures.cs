using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>Shared textures of the toolkit.</summary>
public static class UiTextures
{
    /// <summary>A white pixel: images without a sprite draw their colour with it.</summary>
    public static Texture White { get; } = Texture.Solid("ui-white", 1, 1, Color.White);
}
