using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>Draws a texture (for example one made at run time) through a rectangle of texture coordinates (0..1, y up).</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture;
    public Rect UvRect = new(0f, 0f, 1f, 1f);

    protected override void OnPopulate(UiDrawContext context)
    {
        var texture = Texture ?? UiTextures.White;
        var source = new Rect(
            UvRect.X * texture.Width,
            (1f - UvRect.YMax) * texture.Height,
            UvRect.Width * texture.Width,
            UvRect.Height * texture.Height);
        context.AddQuad(texture, source, context.Rect, context.Color);
    }
}
