namespace Vantrel.Engine.Pathfinding;

/// <summary>
/// A route (null when the goal could not be reached), its cost, and the nodes its search read with their
/// passability then; the answers kept for one query are chained oldest first.
/// </summary>
internal sealed class RememberedRoute
{
    // For each word of the grid's passability, the nodes read and then their passability side by side: a recall
    // tests both in one pass over one array.
    private readonly ulong[] _readAndPassable;

    public RememberedRoute(GridPoint[]? points, int cost, ulong[] read, ulong[] walkable)
    {
        Points = points;
        Cost = cost;
        _readAndPassable = new ulong[read.Length * 2];
        for (var i = 0; i < read.Length; i++)
        {
            _readAndPassable[2 * i] = read[i];
            _readAndPassable[2 * i + 1] = walkable[i] & read[i];
        }
    }

    public GridPoint[]? Points { get; }

    public int Cost { get; }

    /// <summary>The next younger answer to the same query, or null.</summary>
    public RememberedRoute? Next { get; set; }

    /// <summary>True when every node the search read is as passable on the grid as it was then.</summary>
    public bool HoldsFor(ulong[] walkable)
    {
        var masks = _readAndPassable;
        for (var i = 0; i < walkable.Length; i++)
        {
            if ((walkable[i] & masks[2 * i]) != masks[2 * i + 1])
            {
                return false;
            }
        }
        return true;
    }
}
