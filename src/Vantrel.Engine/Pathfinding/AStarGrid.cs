namespace Vantrel.Engine.Pathfinding;

/// <summary>
/// A grid of nodes with a passability flag each, searched with A* in eight directions (straight step 10,
/// diagonal 14). Equal choices are broken the same way every time, so a grid and a query always give the same
/// route. The search buffers belong to the instance and are reused: one grid serves one thread at a time,
/// and separate grids can be searched in parallel. A grid that remembers routes answers a query it was asked
/// before, while nothing of the grid changed, from the route it found then.
/// </summary>
public sealed class AStarGrid
{
    public const int StraightCost = 10;
    public const int DiagonalCost = 14;

    // Straight steps first, then diagonals, clockwise from north: the fixed order keeps searches repeatable.
    private static readonly (int Dx, int Dy)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    private readonly bool[] _walkable;
    private readonly int[] _cost;
    private readonly int[] _parent;
    private readonly int[] _seen;
    private readonly int[] _closed;
    private readonly OpenList _open = new();
    private GridPoint[]?[]? _onlyLinks;
    private Dictionary<long, Route>? _routes;
    private int _search;
    private bool _allowCornerCutting;
    private PathHeuristic _heuristic = PathHeuristic.Octile;

    public AStarGrid(int width, int height, bool walkable = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        var count = width * height;
        _walkable = new bool[count];
        Array.Fill(_walkable, walkable);
        _cost = new int[count];
        _parent = new int[count];
        _seen = new int[count];
        _closed = new int[count];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>When false (the default) a diagonal step needs both straight neighbours it passes to be walkable.</summary>
    public bool AllowCornerCutting
    {
        get => _allowCornerCutting;
        set
        {
            _allowCornerCutting = value;
            _routes?.Clear();
        }
    }

    public PathHeuristic Heuristic
    {
        get => _heuristic;
        set
        {
            _heuristic = value;
            _routes?.Clear();
        }
    }

    /// <summary>
    /// Keeps every answer until the grid changes, for a small grid asked the same routes over and over (the
    /// units of a match walk the same lanes); off by default, as a large grid would hold too many routes.
    /// </summary>
    public bool RememberRoutes
    {
        get => _routes != null;
        set => _routes = value ? _routes ?? new Dictionary<long, Route>() : null;
    }

    /// <summary>Cost of the route found by the last successful search.</summary>
    public int LastPathCost { get; private set; }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public bool IsWalkable(int x, int y) => Contains(x, y) && _walkable[Index(x, y)];

    public void SetWalkable(int x, int y, bool walkable)
    {
        CheckInside(x, y);
        ref var node = ref _walkable[Index(x, y)];
        if (node != walkable)
        {
            node = walkable;
            _routes?.Clear();
        }
    }

    /// <summary>Links the node only with the given neighbours, both ways (a room with one door); none lifts it.</summary>
    public void RestrictLinks(int x, int y, params GridPoint[] onlyWith)
    {
        CheckInside(x, y);
        _onlyLinks ??= new GridPoint[]?[Width * Height];
        _onlyLinks[Index(x, y)] = onlyWith.Length == 0 ? null : onlyWith.ToArray();
        _routes?.Clear();
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the route from start to goal, both included, and returns true; returns
    /// false with the list emptied when the goal cannot be reached or either end is blocked or outside.
    /// </summary>
    public bool FindPath(GridPoint start, GridPoint goal, List<GridPoint> path)
    {
        path.Clear();
        if (!IsWalkable(start.X, start.Y) || !IsWalkable(goal.X, goal.Y))
        {
            return false;
        }
        var startIndex = Index(start.X, start.Y);
        var goalIndex = Index(goal.X, goal.Y);
        if (_routes == null)
        {
            return Search(start, goal, path);
        }
        var key = (long)startIndex * _walkable.Length + goalIndex;
        if (_routes.TryGetValue(key, out var known))
        {
            if (known.Points == null)
            {
                return false;
            }
            path.AddRange(known.Points);
            LastPathCost = known.Cost;
            return true;
        }
        var found = Search(start, goal, path);
        _routes[key] = found ? new Route([.. path], LastPathCost) : new Route(null, 0);
        return found;
    }

    private bool Search(GridPoint start, GridPoint goal, List<GridPoint> path)
    {
        var search = NextSearch();
        var startIndex = Index(start.X, start.Y);
        var goalIndex = Index(goal.X, goal.Y);
        _open.Clear();
        Visit(startIndex, startIndex, 0, search);
        _open.Push(startIndex, Estimate(start.X, start.Y, goal), Estimate(start.X, start.Y, goal));
        while (_open.Count > 0)
        {
            var current = _open.Pop();
            if (_closed[current] == search)
            {
                continue;
            }
            if (current == goalIndex)
            {
                LastPathCost = _cost[current];
                Collect(startIndex, goalIndex, path);
                return true;
            }
            _closed[current] = search;
            Expand(current, goal, search);
        }
        return false;
    }

    private void Expand(int current, GridPoint goal, int search)
    {
        var x = current % Width;
        var y = current / Width;
        foreach (var (dx, dy) in Steps)
        {
            var nx = x + dx;
            var ny = y + dy;
            if (!IsWalkable(nx, ny))
            {
                continue;
            }
            var diagonal = dx != 0 && dy != 0;
            if (diagonal && !AllowCornerCutting && (!IsWalkable(x + dx, y) || !IsWalkable(x, y + dy)))
            {
                continue;
            }
            var next = Index(nx, ny);
            if (_closed[next] == search || !Linked(current, next))
            {
                continue;
            }
            var cost = _cost[current] + (diagonal ? DiagonalCost : StraightCost);
            if (_seen[next] == search && cost >= _cost[next])
            {
                continue;
            }
            Visit(next, current, cost, search);
            var estimate = Estimate(nx, ny, goal);
            _open.Push(next, cost + estimate, estimate);
        }
    }

    private bool Linked(int from, int to)
    {
        if (_onlyLinks == null)
        {
            return true;
        }
        return Allows(_onlyLinks[from], to) && Allows(_onlyLinks[to], from);
    }

    private bool Allows(GridPoint[]? onlyWith, int node)
    {
        if (onlyWith == null)
        {
            return true;
        }
        foreach (var point in onlyWith)
        {
            if (Contains(point.X, point.Y) && Index(point.X, point.Y) == node)
            {
                return true;
            }
        }
        return false;
    }

    private void Visit(int node, int parent, int cost, int search)
    {
        _seen[node] = search;
        _cost[node] = cost;
        _parent[node] = parent;
    }

    private void Collect(int startIndex, int goalIndex, List<GridPoint> path)
    {
        for (var node = goalIndex; ; node = _parent[node])
        {
            path.Add(new GridPoint(node % Width, node / Width));
            if (node == startIndex)
            {
                break;
            }
        }
        path.Reverse();
    }

    private int Estimate(int x, int y, GridPoint goal)
    {
        var dx = Math.Abs(goal.X - x);
        var dy = Math.Abs(goal.Y - y);
        return Heuristic == PathHeuristic.Manhattan
            ? StraightCost * (dx + dy)
            : DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    private int NextSearch()
    {
        if (++_search == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _search = 1;
        }
        return _search;
    }

    private int Index(int x, int y) => y * Width + x;

    private readonly record struct Route(GridPoint[]? Points, int Cost);

    private void CheckInside(int x, int y)
    {
        if (!Contains(x, y))
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width} x {Height} grid.");
        }
    }
}
