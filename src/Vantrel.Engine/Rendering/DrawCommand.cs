using System.Numerics;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.Rendering;

/// <summary>
/// One drawing step in screen pixels (y downwards). Quads draw a texture rectangle into a destination rectangle,
/// rotated clockwise on screen by <see cref="Rotation"/> radians about <see cref="Pivot"/> (0..1 of the destination); texts draw
/// one run of plain text at its top-left corner; triangles draw coloured vertices, sampling <see cref="Texture"/>
/// at the list's texture coordinates when it is set; clips nest by intersection.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;
    public Texture? Texture;
    public Rect Source;
    public Rect Destination;
    public Color Color;
    public float Rotation;
    public Vector2 Pivot;
    public string? Text;
    public float FontSize;
    public FontStyle FontStyle;
    public int VertexStart;
    public int VertexCount;

    /// <summary>The blur radius of a backdrop, in pixels.</summary>
    public float Amount;
}
