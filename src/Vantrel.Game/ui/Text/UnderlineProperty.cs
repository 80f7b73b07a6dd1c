using System.Numerics;
using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>The geometry of one underline: colour, anchored position before alignment, size and pivot.</summary>
public sealed class UnderlineProperty
{
    public Color _color;
    public Vector3 _position;
    public float _width;
    public float _height;
    public Vector2 _privot;
}
