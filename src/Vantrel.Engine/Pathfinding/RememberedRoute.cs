namespace Vantrel.Engine.Pathfinding;

/// <summary>A route (null when the goal could not be reached), its cost, and the nodes its search read with their passability then.</summary>
internal sealed record RememberedRoute(GridPoint[]? Points, int Cost, ulong[] Read, ulong[] Passable)
{
    /// <summary>True when every node the search read is as passable on the grid as it was then.</summary>
    public bool HoldsFor(ulong[] walkable)
    {
        for (var i = 0; i < Read.Length; i++)
        {
            if (((walkable[i] & Read[i]) ^ Passable[i]) != 0)
            {
                return false;
            }
        }
        return true;
    }
}
