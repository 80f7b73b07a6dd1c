using System.Numerics;

namespace Vantrel.Engine.Text;

/// <summary>One laid-out character: its cursor (left edge, top of its line; local units, y up), width and line.</summary>
public readonly record struct TextCharacter(Vector2 CursorPosition, float Width, int Line);
