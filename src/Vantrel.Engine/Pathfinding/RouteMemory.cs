namespace Vantrel.Engine.Pathfinding;

/// <summary>
/// Routes found on grids of one size with the same links and search options, each kept with the passability of
/// every node its search read. A search reads nothing else, so a route answers again, on any grid sharing the
/// memory, whenever each of those nodes is as it was: the grids of one map can share what each has searched.
/// </summary>
public sealed class RouteMemory
{
    /// <summary>Answers kept for one start and goal under different passabilities; the oldest goes first.</summary>
    public const int AnswersPerQuery = 4;

    private readonly Dictionary<long, List<RememberedRoute>> _answers = new();
    private readonly object _gate = new();

    public RouteMemory(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills the path with a kept answer that holds for the grid's passability; false when none does.</summary>
    internal bool TryRecall(long query, ulong[] walkable, List<GridPoint> path, out bool found, out int cost)
    {
        lock (_gate)
        {
            if (_answers.TryGetValue(query, out var answers))
            {
                foreach (var answer in answers)
                {
                    if (answer.HoldsFor(walkable))
                    {
                        found = answer.Points != null;
                        cost = answer.Cost;
                        if (found)
                        {
                            path.AddRange(answer.Points!);
                        }
                        return true;
                    }
                }
            }
        }
        found = false;
        cost = 0;
        return false;
    }

    internal void Keep(long query, GridPoint[]? points, int cost, ulong[] read, ulong[] walkable)
    {
        var passable = new ulong[read.Length];
        for (var i = 0; i < read.Length; i++)
        {
            passable[i] = walkable[i] & read[i];
        }
        var answer = new RememberedRoute(points, cost, [.. read], passable);
        lock (_gate)
        {
            if (!_answers.TryGetValue(query, out var answers))
            {
                answers = new List<RememberedRoute>(1);
                _answers.Add(query, answers);
            }
            if (answers.Count == AnswersPerQuery)
            {
                answers.RemoveAt(0);
            }
            answers.Add(answer);
        }
    }
}
