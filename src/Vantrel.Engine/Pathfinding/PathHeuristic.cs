namespace Vantrel.Engine.Pathfinding;

/// <summary>The search's estimate of the cost left to the goal.</summary>
public enum PathHeuristic
{
    /// <summary>14 per diagonal and 10 per straight step of the shortest move: never overestimates, so routes are cheapest.</summary>
    Octile,

    /// <summary>10 × (|Δx| + |Δy|): overestimates diagonals, so it searches fewer nodes but a route may cost more.</summary>
    Manhattan,
}
