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

    // The oldest answer of each query, which chains the younger ones.
    private readonly Dictionary<long, RememberedRoute> _answers = new();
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
            if (_answers.TryGetValue(query, out var oldest))
            {
                for (var answer = oldest; answer != null; answer = answer.Next)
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
        var answer = new RememberedRoute(points, cost, read, walkable);
        lock (_gate)
        {
            if (!_answers.TryGetValue(query, out var oldest))
            {
                _answers.Add(query, answer);
                return;
            }
            var count = 1;
            var youngest = oldest;
            while (youngest.Next != null)
            {
                youngest = youngest.Next;
                count++;
            }
            youngest.Next = answer;
            if (count == AnswersPerQuery)
            {
                _answers[query] = oldest.Next!;
                oldest.Next = null;
            }
        }
    }
}
