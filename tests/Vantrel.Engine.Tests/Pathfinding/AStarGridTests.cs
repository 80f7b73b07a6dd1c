/*
 * Checks AStarGrid against routes worked out by hand, an exhaustive search and second grids set up
 * alike. Parse and Scattered build the maps, FindPath fills a list supplied by the caller, and
 * CheckedCost walks that list again to confirm that its steps are legal and its cost is right. The
 * route memory tests run the same queries and changes on a remembering grid and a plain one, and
 * demand equal answers throughout. Random data comes from fixed seeds, so a failure repeats.
 */
using Vantrel.Engine.Pathfinding;

namespace Vantrel.Engine.Tests.Pathfinding;

public class AStarGridTests
{
    // Rows top to bottom are y = 0, 1, ...; '#' is blocked, S the start, G the goal (the start when absent).
    [Theory]
    [InlineData("S....|.....|.....|.....|....G", false, 56, 5)]
    [InlineData("S.#..|..#..|.....|..#..|..#.G", false, 68, 7)]
    [InlineData("S.#..|..#..|.....|..#..|..#.G", true, 56, 5)]
    [InlineData("S#|.G", false, 20, 3)]
    [InlineData("S#|.G", true, 14, 2)]
    [InlineData("S.#..|..#..|###..|....G", false, -1, 0)]
    [InlineData("S.#..|..#..|###..|....G", true, -1, 0)]
    [InlineData("S", false, 0, 1)]
    public void FindsTheCheapestRouteOrNone(string map, bool cutCorners, int expectedCost, int expectedNodes)
    {
        // Straight steps cost 10 and diagonal ones 14. In the second map the gap at (2, 2) takes
        // two diagonal and four straight steps, 28 + 40 = 68; with corner cutting four diagonals
        // pass through it for 56.
        var (grid, start, goal) = Parse(map);
        grid.AllowCornerCutting = cutCorners;
        var path = new List<GridPoint>();

        var found = grid.FindPath(start, goal, path);

        // An expected cost of -1 stands for no route, with an empty path. A start that is also the
        // goal is found at cost 0 with one node.
        Assert.Equal(expectedCost >= 0, found);
        Assert.Equal(expectedNodes, path.Count);
        if (found)
        {
            Assert.Equal(expectedCost, grid.LastPathCost);
            Assert.Equal(start, path[0]);
            Assert.Equal(goal, path[^1]);
            Assert.Equal(expectedCost, CheckedCost(grid, path));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void MirroredStepsFindTheMirrorImageOfEveryRouteAmongEqualOnes(bool mirrored, bool images)
    {
        // A square with rocks that mirror each other across the anti-diagonal. The order the steps are tried in
        // picks among equal candidates, and under the city-block estimate even the length of the route found.
        var plain = new AStarGrid(7, 7) { Heuristic = PathHeuristic.Manhattan, AllowCornerCutting = true };
        var image = new AStarGrid(7, 7) { Heuristic = PathHeuristic.Manhattan, AllowCornerCutting = true, MirrorSteps = mirrored };
        // Swaps and inverts the axes, so (2, 3) becomes (3, 4); applying it twice gives the first
        // point back.
        static GridPoint Mirror(GridPoint p) => new(6 - p.Y, 6 - p.X);
        foreach (var rock in (GridPoint[])[new(2, 3), new(4, 1), new(1, 1)])
        {
            // Each rock is set along with its image, so both grids hold the same map and a route's
            // mirror image is legal too.
            plain.SetWalkable(rock.X, rock.Y, false);
            plain.SetWalkable(Mirror(rock).X, Mirror(rock).Y, false);
            image.SetWalkable(rock.X, rock.Y, false);
            image.SetWalkable(Mirror(rock).X, Mirror(rock).Y, false);
        }
        var tiles = Enumerable.Range(0, 49).Select(i => new GridPoint(i % 7, i / 7)).Where(p => plain.IsWalkable(p.X, p.Y)).ToList();
        var (route, mirrorRoute) = (new List<GridPoint>(), new List<GridPoint>());
        var alike = new List<bool>();

        foreach (var start in tiles)
        {
            foreach (var goal in tiles)
            {
                Assert.True(plain.FindPath(start, goal, route));
                Assert.True(image.FindPath(Mirror(start), Mirror(goal), mirrorRoute));
                // The mirrored query runs from image to image, so the plain route has to be
                // mirrored before the two are compared node by node.
                alike.Add(route.Select(Mirror).SequenceEqual(mirrorRoute));
            }
        }

        // Without MirrorSteps a single differing pair is enough; with it, all pairs must match.
        Assert.Equal(images, alike.All(a => a));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void BlockedOrOutsideEndsGiveNoPath(bool startOpen, bool goalOpen)
    {
        var grid = new AStarGrid(4, 4);
        grid.SetWalkable(0, 0, startOpen);
        grid.SetWalkable(3, 3, goalOpen);
        // Starts with a leftover point to show that a failed search empties the caller's list.
        var path = new List<GridPoint> { new(9, 9) };

        Assert.False(grid.FindPath(new GridPoint(0, 0), new GridPoint(3, 3), path));
        Assert.Empty(path);
        // Column 4 is one past the edge of a grid 4 wide; new nodes start walkable, so only the
        // bounds can refuse this goal.
        Assert.False(new AStarGrid(4, 4).FindPath(new GridPoint(0, 0), new GridPoint(4, 0), path));
    }

    [Fact]
    public void OctileRoutesCostAsLittleAsAnExhaustiveSearch()
    {
        var grid = Scattered(40, 40, seed: 5);
        var random = new Random(9);
        var path = new List<GridPoint>();
        for (var query = 0; query < 60; query++)
        {
            var start = new GridPoint(random.Next(40), random.Next(40));
            var goal = new GridPoint(random.Next(40), random.Next(40));
            // Random ends may be blocked, in which case the reference gives -1 and FindPath must
            // fail as well.
            var cheapest = Dijkstra(grid, start, goal);

            var found = grid.FindPath(start, goal, path);

            Assert.Equal(cheapest >= 0, found);
            if (found)
            {
                // Costs are compared rather than nodes, since several routes can be equally cheap.
                Assert.Equal(cheapest, grid.LastPathCost);
                Assert.Equal(cheapest, CheckedCost(grid, path));
            }
        }
    }

    [Theory]
    [InlineData(PathHeuristic.Octile)]
    [InlineData(PathHeuristic.Manhattan)]
    public void SameGridAndQueryGiveTheSameRoute(PathHeuristic heuristic)
    {
        var first = Scattered(30, 30, seed: 3);
        var second = Scattered(30, 30, seed: 3);
        first.Heuristic = second.Heuristic = heuristic;
        var start = new GridPoint(0, 0);
        var goal = new GridPoint(29, 29);
        // The scatter may have blocked the corners, so both are opened on both grids alike.
        first.SetWalkable(0, 0, true);
        first.SetWalkable(29, 29, true);
        second.SetWalkable(0, 0, true);
        second.SetWalkable(29, 29, true);
        var expected = new List<GridPoint>();
        var again = new List<GridPoint>();
        var other = new List<GridPoint>();

        Assert.True(first.FindPath(start, goal, expected));
        // A search the other way runs in between, so state left over from it would show up in the
        // repeated query.
        first.FindPath(new GridPoint(29, 29), new GridPoint(0, 0), other);
        first.FindPath(start, goal, again);
        second.FindPath(start, goal, other);

        Assert.Equal(expected, again);
        Assert.Equal(expected, other);
    }

    [Fact]
    public void RestrictedNodeIsEnteredOnlyThroughItsLink()
    {
        var grid = new AStarGrid(5, 5) { AllowCornerCutting = true };
        // Node (2, 2) now links only to (3, 3). The direct route from (0, 2) would take two
        // straight steps, but the search has to go round and enter from the far corner.
        grid.RestrictLinks(2, 2, new GridPoint(3, 3));
        var path = new List<GridPoint>();

        Assert.True(grid.FindPath(new GridPoint(0, 2), new GridPoint(2, 2), path));
        Assert.Equal(new GridPoint(3, 3), path[^2]);
        Assert.True(grid.FindPath(new GridPoint(2, 2), new GridPoint(2, 0), path));
        // The link binds on the way out too: the first step from (2, 2) leads to (3, 3), although
        // the goal lies straight above.
        Assert.Equal(new GridPoint(3, 3), path[1]);
    }

    [Fact]
    public void ChangedPassabilityTakesEffectOnTheNextSearch()
    {
        var (grid, start, goal) = Parse("S.#..|..#..|..#..|..#.G");
        var path = new List<GridPoint>();
        Assert.False(grid.FindPath(start, goal, path));

        // The wall fills column 2 from top to bottom, so this opening is the only way across and
        // the new route must contain it.
        grid.SetWalkable(2, 3, true);

        Assert.True(grid.FindPath(start, goal, path));
        Assert.Contains(new GridPoint(2, 3), path);
    }

    // With few ends nearly every query is asked again; a node toggled every few queries leaves most remembered
    // routes alive past changes their searches did not read, and must drop every one that did.
    [Theory]
    [InlineData(40, 20)]
    [InlineData(3, 4)]
    public void RememberedRoutesMatchFreshSearchesWhileTheGridChanges(int queriesPerChange, int endRows)
    {
        var remembering = Scattered(20, 20, seed: 4);
        var fresh = Scattered(20, 20, seed: 4);
        remembering.RememberRoutes = true;
        var random = new Random(11);
        var remembered = new List<GridPoint>();
        var searched = new List<GridPoint>();
        for (var query = 0; query < 400; query++)
        {
            if (query % queriesPerChange == queriesPerChange - 1)
            {
                var (x, y) = (random.Next(20), random.Next(20));
                // The new state is read once and written to both grids, which keeps them equal;
                // toggling opens nodes as well as blocking them, and either can change the best
                // route.
                var open = !fresh.IsWalkable(x, y);
                fresh.SetWalkable(x, y, open);
                remembering.SetWalkable(x, y, open);
            }
            // Halfway through, the movement rules change as well, so routes remembered under the
            // old rules must not be given out any more.
            if (query == 200)
            {
                fresh.AllowCornerCutting = remembering.AllowCornerCutting = true;
                fresh.RestrictLinks(10, 10, new GridPoint(11, 10));
                remembering.RestrictLinks(10, 10, new GridPoint(11, 10));
            }
            // Few ends, so most queries are asked again.
            var start = new GridPoint(random.Next(3), random.Next(endRows));
            // Starts lie in the three left columns and goals in the three right ones, so routes
            // cross most of the grid and meet many of the changed nodes. With endRows at 4 there
            // are 12 by 12 = 144 pairs for 400 queries.
            var goal = new GridPoint(17 + random.Next(3), 19 - random.Next(endRows));

            Assert.Equal(fresh.FindPath(start, goal, searched), remembering.FindPath(start, goal, remembered));
            Assert.Equal(searched, remembered);
            // An answer from memory must restore the cost as well as the nodes, also when no route
            // was found.
            Assert.Equal(fresh.LastPathCost, remembering.LastPathCost);
        }
    }

    [Fact]
    public void GridsSharingARouteMemoryAnswerAsFreshSearchesEachWithItsOwnPassability()
    {
        // Two grids split by a wall with one gap each, moved between a few places: a route through one grid's gap
        // must never answer for the other, and answers kept for a gap come back into use when it returns there.
        var memory = new RouteMemory(20, 20);
        var sharing = new[] { new AStarGrid(20, 20), new AStarGrid(20, 20) };
        var fresh = new[] { new AStarGrid(20, 20), new AStarGrid(20, 20) };
        int[] places = [2, 9, 16];
        for (var side = 0; side < 2; side++)
        {
            // Both grids use one memory, so what it holds must be matched to the passability of
            // the grid that asks.
            sharing[side].ShareRoutes(memory);
            MoveGap(sharing[side], places[side]);
            MoveGap(fresh[side], places[side]);
        }
        var random = new Random(3);
        var remembered = new List<GridPoint>();
        var searched = new List<GridPoint>();
        for (var query = 0; query < 600; query++)
        {
            var side = random.Next(2);
            // Every fifth query moves the gap of the chosen side only, in its fresh and sharing
            // grids together; the other side keeps its own.
            if (query % 5 == 4)
            {
                var gap = places[random.Next(places.Length)];
                MoveGap(fresh[side], gap);
                MoveGap(sharing[side], gap);
            }
            var start = new GridPoint(random.Next(2), random.Next(4));
            var goal = new GridPoint(18 + random.Next(2), 16 + random.Next(4));

            Assert.Equal(fresh[side].FindPath(start, goal, searched), sharing[side].FindPath(start, goal, remembered));
            Assert.Equal(searched, remembered);
            Assert.Equal(fresh[side].LastPathCost, sharing[side].LastPathCost);
        }
        // A memory fits one grid size: a grid of 20 by 19 is refused by a memory made for 20 by
        // 20.
        Assert.Throws<ArgumentException>(() => new AStarGrid(20, 19).ShareRoutes(memory));
    }

    /// <summary>
    /// Rewrites the whole of column 10, which closes the old gap in the same pass as it opens the
    /// new one and leaves other columns alone.
    /// </summary>
    private static void MoveGap(AStarGrid grid, int gap)
    {
        for (var y = 0; y < grid.Height; y++)
        {
            grid.SetWalkable(10, y, y == gap);
        }
    }

    /// <summary>
    /// The first row sets the grid's width, so the rows of a map must be equally long. Everything
    /// except '#' is walkable, S and G included.
    /// </summary>
    private static (AStarGrid Grid, GridPoint Start, GridPoint Goal) Parse(string map)
    {
        var rows = map.Split('|');
        var grid = new AStarGrid(rows[0].Length, rows.Length);
        GridPoint start = default;
        GridPoint? goal = null;
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                grid.SetWalkable(x, y, rows[y][x] != '#');
                if (rows[y][x] == 'S')
                {
                    start = new GridPoint(x, y);
                }
                if (rows[y][x] == 'G')
                {
                    goal = new GridPoint(x, y);
                }
            }
        }
        return (grid, start, goal ?? start);
    }

    /// <summary>
    /// Blocks about a quarter of the nodes. One number is drawn per node, row by row, so the same
    /// size and seed give the same grid; another loop order would change the maps.
    /// </summary>
    private static AStarGrid Scattered(int width, int height, int seed)
    {
        var random = new Random(seed);
        var grid = new AStarGrid(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                grid.SetWalkable(x, y, random.NextDouble() >= 0.25);
            }
        }
        return grid;
    }

    /// <summary>Sums the steps after checking each is a legal move between walkable neighbours.</summary>
    private static int CheckedCost(AStarGrid grid, List<GridPoint> path)
    {
        var cost = 0;
        // Starts at the second node, so a path of one node or none costs 0, and the start's own
        // walkability is not checked here.
        for (var i = 1; i < path.Count; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            var (dx, dy) = (b.X - a.X, b.Y - a.Y);
            Assert.True(Math.Abs(dx) <= 1 && Math.Abs(dy) <= 1 && (dx != 0 || dy != 0));
            Assert.True(grid.IsWalkable(b.X, b.Y));
            if (dx != 0 && dy != 0 && !grid.AllowCornerCutting)
            {
                // A diagonal step needs both nodes beside it open: from (0, 0) to (1, 1) those are
                // (1, 0) and (0, 1).
                Assert.True(grid.IsWalkable(a.X + dx, a.Y) && grid.IsWalkable(a.X, a.Y + dy));
            }
            cost += dx != 0 && dy != 0 ? 14 : 10;
        }
        return cost;
    }

    /// <summary>
    /// Gives the cheapest cost without any estimate, or -1 when there is no route. It never cuts
    /// corners and knows nothing of restricted links, so it is a fair reference only for grids that
    /// use neither.
    /// </summary>
    private static int Dijkstra(AStarGrid grid, GridPoint start, GridPoint goal)
    {
        if (!grid.IsWalkable(start.X, start.Y) || !grid.IsWalkable(goal.X, goal.Y))
        {
            return -1;
        }
        var best = new Dictionary<GridPoint, int> { [start] = 0 };
        var queue = new PriorityQueue<GridPoint, int>();
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out var node, out var cost))
        {
            // Nodes leave the queue in order of cost and steps cost more than zero, so the goal's
            // first appearance is already its cheapest.
            if (node == goal)
            {
                return cost;
            }
            // A node is queued again when a cheaper way to it turns up, and its older, dearer
            // entry is dropped here.
            if (cost > best[node])
            {
                continue;
            }
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dy = -1; dy <= 1; dy++)
                {
                    var next = new GridPoint(node.X + dx, node.Y + dy);
                    var diagonal = dx != 0 && dy != 0;
                    // Neighbours may lie outside the grid, for example at x = -1; IsWalkable has
                    // to answer false for them, as there is no other bounds check.
                    if ((dx == 0 && dy == 0) || !grid.IsWalkable(next.X, next.Y)
                        || (diagonal && (!grid.IsWalkable(node.X + dx, node.Y) || !grid.IsWalkable(node.X, node.Y + dy))))
                    {
                        continue;
                    }
                    var nextCost = cost + (diagonal ? 14 : 10);
                    if (!best.TryGetValue(next, out var known) || nextCost < known)
                    {
                        best[next] = nextCost;
                        queue.Enqueue(next, nextCost);
                    }
                }
            }
        }
        return -1;
    }
}
