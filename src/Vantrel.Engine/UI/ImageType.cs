namespace Vantrel.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine slices: corners unstretched, edges stretched along one axis, the centre along both.</summary>
    Sliced,

    /// <summary>The sprite repeated at its own size.</summary>
    Tiled,

    /// <summary>A part of the sprite shown by <see cref="Image.FillMethod"/> and <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
