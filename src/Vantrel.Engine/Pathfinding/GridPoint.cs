namespace Vantrel.Engine.Pathfinding;

/// <summary>A node of a path grid, addressed by column and row.</summary>
public readonly record struct GridPoint(int X, int Y);
