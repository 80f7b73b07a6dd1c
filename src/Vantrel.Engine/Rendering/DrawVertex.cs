using System.Numerics;

namespace Vantrel.Engine.Rendering;

/// <summary>A coloured vertex of a triangle list, in screen pixels.</summary>
public readonly record struct DrawVertex(Vector2 Position, Color Color);
