namespace Vantrel.Engine.UI;

/// <summary>
/// The descriptor of a sprite sheet ("name.atlas.json" beside "name.png"): named rectangles in texture pixels
/// (y down), borders left, bottom, right, top, and an optional pivot (0..1, y up).
/// </summary>
public sealed class SpriteAtlasFile
{
    /// <summary>The sheet's image as a resource path; the descriptor's own path when empty.</summary>
    public string? Texture;

    public List<SpriteAtlasEntry> Sprites = new();
}
