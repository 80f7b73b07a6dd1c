namespace Vantrel.Engine.Pathfinding;

/// <summary>
/// A grid of nodes with a passability flag each, searched with A* in eight directions (straight step 10,
/// diagonal 14). Equal choices are broken the same way every time, so a grid and a query always give the same
/// route. The search buffers belong to the instance and are reused: one grid serves one thread at a time,
/// and separate grids can be searched in parallel. A grid that remembers routes answers a query asked before,
/// on it or on a grid sharing its memory, from the route found then while the nodes that search read are as they were.
/// </summary>
public sealed class AStarGrid
{
    public const int StraightCost = 10;
    public const int DiagonalCost = 14;

    // Straight steps first, then diagonals, clockwise from north: the fixed order keeps searches repeatable.
    private static readonly (int Dx, int Dy)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    // The same steps, each replaced by its image across the anti-diagonal.
    private static readonly (int Dx, int Dy)[] MirroredSteps = [.. Steps.Select(step => (-step.Dy, -step.Dx))];

    private readonly bool[] _walkable;
    private readonly ulong[] _walkableBits;
    private readonly int[] _cost;
    private readonly int[] _parent;
    private readonly int[] _seen;
    private readonly int[] _closed;
    private readonly OpenList _open = new();
    private readonly ulong[] _read;
    private GridPoint[]?[]? _onlyLinks;
    private RouteMemory? _memory;
    private int _search;
    private bool _allowCornerCutting;
    private PathHeuristic _heuristic = PathHeuristic.Octile;
    private (int Dx, int Dy)[] _steps = Steps;

    public AStarGrid(int width, int height, bool walkable = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        var count = width * height;
        _walkable = new bool[count];
        _walkableBits = new ulong[(count + 63) / 64];
        if (walkable)
        {
            Array.Fill(_walkable, true);
            for (var i = 0; i < count; i++)
            {
                _walkableBits[i >> 6] |= 1UL << i;
            }
        }
        _cost = new int[count];
        _parent = new int[count];
        _seen = new int[count];
        _closed = new int[count];
        _read = new ulong[(count + 63) / 64];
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
            ForgetSharedRoutes();
        }
    }

    public PathHeuristic Heuristic
    {
        get => _heuristic;
        set
        {
            _heuristic = value;
            ForgetSharedRoutes();
        }
    }

    /// <summary>
    /// Tries the steps in the order of their images across the anti-diagonal ((dx, dy) becomes (-dy, -dx)). Equal
    /// routes are told apart by the order steps are tried in, so on a square grid whose passability is its own
    /// mirror image across that diagonal, a grid with this set finds the mirror image of every route that a grid
    /// without it finds: two searchers coming from opposite corners break their ties alike.
    /// </summary>
    public bool MirrorSteps
    {
        get => _steps == MirroredSteps;
        set
        {
            _steps = value ? MirroredSteps : Steps;
            ForgetSharedRoutes();
        }
    }

    /// <summary>
    /// Keeps answers with the passability their searches read, for a small grid asked the same routes over and
    /// over (the units of a match walk the same lanes); off by default, as a large grid would hold too many routes.
    /// </summary>
    public bool RememberRoutes
    {
        get => _memory != null;
        set => _memory = value ? _memory ?? new RouteMemory(Width, Height) : null;
    }

    /// <summary>
    /// Remembers routes in a memory other grids use too. Only grids with the same links, corner cutting,
    /// heuristic and step order may share one; changing any of them afterwards gives this grid a memory of its own again.
    /// </summary>
    public void ShareRoutes(RouteMemory memory)
    {
        if (memory.Width != Width || memory.Height != Height)
        {
            throw new ArgumentException($"A route memory of a {memory.Width} x {memory.Height} grid cannot serve a {Width} x {Height} one.", nameof(memory));
        }
        _memory = memory;
    }

    /// <summary>Cost of the route found by the last successful search.</summary>
    public int LastPathCost { get; private set; }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public bool IsWalkable(int x, int y) => Contains(x, y) && _walkable[Index(x, y)];

    public void SetWalkable(int x, int y, bool walkable)
    {
        CheckInside(x, y);
        var index = Index(x, y);
        _walkable[index] = walkable;
        if (walkable)
        {
            _walkableBits[index >> 6] |= 1UL << index;
        }
        else
        {
            _walkableBits[index >> 6] &= ~(1UL << index);
        }
    }

    /// <summary>Links the node only with the given neighbours, both ways (a room with one door); none lifts it.</summary>
    public void RestrictLinks(int x, int y, params GridPoint[] onlyWith)
    {
        CheckInside(x, y);
        _onlyLinks ??= new GridPoint[]?[Width * Height];
        _onlyLinks[Index(x, y)] = onlyWith.Length == 0 ? null : onlyWith.ToArray();
        ForgetSharedRoutes();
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
        if (_memory == null)
        {
            return Search(start, goal, path);
        }
        var key = (long)startIndex * _walkable.Length + goalIndex;
        if (_memory.TryRecall(key, _walkableBits, path, out var recalled, out var recalledCost))
        {
            if (recalled)
            {
                LastPathCost = recalledCost;
            }
            return recalled;
        }
        var found = Search(start, goal, path);
        // A search reads only the nodes it looks at (and both ends, read above): its answer stands while they stay as they are.
        _read[startIndex >> 6] |= 1UL << startIndex;
        _read[goalIndex >> 6] |= 1UL << goalIndex;
        _memory.Keep(key, found ? [.. path] : null, found ? LastPathCost : 0, _read, _walkableBits);
        return found;
    }

    /// <summary>Links and search options decide routes too: a grid whose own change them leaves any shared memory.</summary>
    private void ForgetSharedRoutes()
    {
        if (_memory != null)
        {
            _memory = new RouteMemory(Width, Height);
        }
    }

    private bool Search(GridPoint start, GridPoint goal, List<GridPoint> path)
    {
        var search = NextSearch();
        Array.Clear(_read);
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
        foreach (var (dx, dy) in _steps)
        {
            var nx = x + dx;
            var ny = y + dy;
            if (!Contains(nx, ny))
            {
                continue;
            }
            var next = Index(nx, ny);
            // Every node whose passability a search reads is noted, straight neighbours included, which the
            // diagonal steps' corner test reads again.
            _read[next >> 6] |= 1UL << next;
            if (!_walkable[next])
            {
                continue;
            }
            var diagonal = dx != 0 && dy != 0;
            if (diagonal && !AllowCornerCutting && (!IsWalkable(x + dx, y) || !IsWalkable(x, y + dy)))
            {
                continue;
            }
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

    private void CheckInside(int x, int y)
    {
        if (!Contains(x, y))
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width} x {Height} grid.");
        }
    }
}
