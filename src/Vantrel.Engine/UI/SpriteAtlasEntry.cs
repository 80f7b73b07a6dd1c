namespace Vantrel.Engine.UI;

/// <summary>One named rectangle of a sprite sheet descriptor.</summary>
public sealed class SpriteAtlasEntry
{
    public string Name = string.Empty;
    public int X;
    public int Y;
    public int Width;
    public int Height;

    /// <summary>Left, bottom, right, top; empty for none.</summary>
    public float[] Border = [];

    /// <summary>x, y; empty for the centre.</summary>
    public float[] Pivot = [];
}
