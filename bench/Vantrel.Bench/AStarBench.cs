/*
 * Times route searches on one grid built from a fixed seed. Run walls the grid, collects 500 pairs
 * of open nodes, searches each pair once untimed as a warm-up, then cycles through the same pairs
 * until the time limit. One path list is handed to every search.
 */
using System.Diagnostics;
using Vantrel.Engine.Pathfinding;

namespace Vantrel.Bench;

/// <summary>Route searches between random open nodes of a 100 x 100 grid with a fifth of its nodes walled.</summary>
public sealed class AStarBench : IBenchmark
{
    private const int Size = 100;

    public string Prefix => "astar";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        var random = new Random(7);
        var grid = new AStarGrid(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                grid.SetWalkable(x, y, random.NextDouble() >= 0.2);
            }
        }
        var queries = new List<(GridPoint, GridPoint)>();
        while (queries.Count < 500)
        {
            var start = new GridPoint(random.Next(Size), random.Next(Size));
            var goal = new GridPoint(random.Next(Size), random.Next(Size));
            // A pair with a walled end is drawn again, so both ends are open, though they may
            // coincide or have no route between them.
            if (grid.IsWalkable(start.X, start.Y) && grid.IsWalkable(goal.X, goal.Y))
            {
                queries.Add((start, goal));
            }
        }
        var path = new List<GridPoint>();
        foreach (var (start, goal) in queries)
        {
            grid.FindPath(start, goal, path);
        }
        var searches = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < (BenchMode.Quick ? 0.1 : 1.5))
        {
            // The index wraps round: search 500 takes pair 0 again.
            var (start, goal) = queries[searches % queries.Count];
            grid.FindPath(start, goal, path);
            searches++;
        }
        yield return new Figure("astar.searches_per_second", searches / watch.Elapsed.TotalSeconds, "1/s");
    }
}
