/*
 * Supplies the lane routes as tile-by-tile points from (1, 1) to (16, 16), together with the pit
 * links. MobaMapLayout makes these tiles walkable and restricts its path grid to the listed
 * entrances.
 */
using System.Numerics;
using Vantrel.Engine.Pathfinding;

namespace VantrelGame;

/// <summary>The fixed lane routes (side 0's Nexus first) and the single entrance of each monster pit.</summary>
public static class MobaLanePaths
{
    /// <summary>
    /// Pit and entrance touch diagonally, and all four tiles lie on the river line, where x + y is
    /// 17.
    /// </summary>
    public static readonly (GridPoint Pit, GridPoint Entrance)[] PitEntrances =
    [
        (new GridPoint(12, 5), new GridPoint(11, 6)),
        (new GridPoint(5, 12), new GridPoint(6, 11)),
    ];

    /// <summary>
    /// Runs up column 1 to (1, 12), cuts the corner diagonally through three tiles and follows row
    /// 16 from (5, 16), 27 points in all.
    /// </summary>
    public static Vector2[] Top()
    {
        var points = new List<Vector2>();
        for (var y = 1; y <= 12; y++)
        {
            points.Add(new Vector2(1, y));
        }
        points.Add(new Vector2(2, 13));
        points.Add(new Vector2(3, 14));
        points.Add(new Vector2(4, 15));
        for (var x = 5; x <= 16; x++)
        {
            points.Add(new Vector2(x, 16));
        }
        return points.ToArray();
    }

    public static Vector2[] Mid()
    {
        var points = new Vector2[16];
        for (var k = 1; k <= 16; k++)
        {
            points[k - 1] = new Vector2(k, k);
        }
        return points;
    }

    /// <summary>
    /// The top route with x and y swapped, so a change to one needs the same change in the other to
    /// keep the halves mirrored.
    /// </summary>
    public static Vector2[] Bot()
    {
        var points = new List<Vector2>();
        for (var x = 1; x <= 12; x++)
        {
            points.Add(new Vector2(x, 1));
        }
        points.Add(new Vector2(13, 2));
        points.Add(new Vector2(14, 3));
        points.Add(new Vector2(15, 4));
        for (var y = 5; y <= 16; y++)
        {
            points.Add(new Vector2(16, y));
        }
        return points.ToArray();
    }
}
