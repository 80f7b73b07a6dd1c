using System.Numerics;
using Vantrel.Engine.Pathfinding;

namespace VantrelGame;

/// <summary>
/// The authored match map "map_v2" and its check: the lanes, every tower and monster tile, the pit entrances and
/// the fountain corners are walkable, and everything walkable is reachable from both fountains.
/// </summary>
public static class MobaMapLayout
{
    public const string DefaultMapName = "map_v2";

    /// <summary>Tiles on this line mirror onto themselves: the river between the two halves belongs to neither side.</summary>
    public const int RiverSum = 17;

    /// <summary>
    /// The lanes plus a jungle with a regular grid of rocks (never on a tile the match needs). Both halves are each
    /// other's image across the river, (x, y) to (17 - y, 17 - x), which keeps every lane in its place: the rocks
    /// follow columns 0 mod 3 and rows 2 mod 3, which that mirror swaps.
    /// </summary>
    public static MobaCoreMap CreateDefault()
    {
        var map = new MobaCoreMap { _mapName = DefaultMapName };
        map._mapTiles = new MobaCoreMapTile?[map._columnCount, map._rowCount];
        var lanes = LaneTiles();
        var required = RequiredTiles();
        for (var x = 0; x < map._columnCount; x++)
        {
            for (var y = 0; y < map._rowCount; y++)
            {
                var tile = new GridPoint(x, y);
                var inner = x >= 2 && y >= 2 && x <= 15 && y <= 15;
                var rock = x % 3 == 0 && y % 3 == 2;
                if (!lanes.Contains(tile) && !required.Contains(tile) && !(inner && !rock))
                {
                    continue;
                }
                map._mapTiles[x, y] = new MobaCoreMapTile
                {
                    _tileType = MobaCoreMapTileType.Path,
                    _positionType = lanes.Contains(tile) || x + y is 0 or 34 ? MobaCoreMapPositionType.Lane : MobaCoreMapPositionType.Jungle,
                    _side = x + y < RiverSum ? 0 : x + y > RiverSum ? 1 : MobaCoreMapTile.NoSide,
                    _posX = x,
                    _posY = y,
                };
            }
        }
        return map;
    }

    /// <summary>Every finding about a loaded map; none means it can host a match.</summary>
    public static List<string> Check(MobaCoreMap map)
    {
        var findings = new List<string>();
        if (map._rowCount != MobaCoreMap.DefaultSize || map._columnCount != MobaCoreMap.DefaultSize)
        {
            findings.Add($"the map is {map._columnCount} x {map._rowCount}, not 18 x 18");
            return findings;
        }
        if (map._mapTilesSave is not { Count: > 0 })
        {
            findings.Add("the map has no walkable tiles");
            return findings;
        }
        map.Init(null);
        foreach (var tile in RequiredTiles())
        {
            if (map.GetTile(tile.X, tile.Y)?._tileType != MobaCoreMapTileType.Path)
            {
                findings.Add($"({tile.X}, {tile.Y}) must be walkable");
            }
        }
        var open = OpenGrid(map);
        var route = new List<GridPoint>();
        foreach (var tile in map._mapTilesSave)
        {
            foreach (var fountain in (ReadOnlySpan<GridPoint>)[new(0, 0), new(17, 17)])
            {
                if (!open.FindPath(fountain, new GridPoint(tile._posX, tile._posY), route))
                {
                    findings.Add($"({tile._posX}, {tile._posY}) cannot be reached from the fountain ({fountain.X}, {fountain.Y})");
                }
            }
        }
        for (var side = 0; side < 2; side++)
        {
            var fountain = new GridPoint((int)map._fountains[side].Position.X, (int)map._fountains[side].Position.Y);
            foreach (var target in OwnTargets(map, side))
            {
                if (!map._aStarUtils[side].FindPath(fountain, target, route))
                {
                    findings.Add($"side {side} cannot walk from its fountain to ({target.X}, {target.Y}) at the start");
                }
            }
        }
        return findings;
    }

    public static HashSet<GridPoint> RequiredTiles()
    {
        var tiles = LaneTiles();
        foreach (var row in CfgMobaCoreTower.Rows.Values)
        {
            if (row.id == MobaCoreTowerType.Any)
            {
                continue;
            }
            tiles.Add(new GridPoint(row.posX1, row.posY1));
            tiles.Add(new GridPoint(row.posX2, row.posY2));
        }
        foreach (var row in CfgMobaCoreMonster.Rows.Values)
        {
            tiles.Add(new GridPoint(row.posX1, row.posY1));
            tiles.Add(new GridPoint(row.posX2, row.posY2));
        }
        foreach (var (pit, entrance) in MobaLanePaths.PitEntrances)
        {
            tiles.Add(pit);
            tiles.Add(entrance);
        }
        tiles.Add(new GridPoint(0, 0));
        tiles.Add(new GridPoint(17, 17));
        return tiles;
    }

    private static HashSet<GridPoint> LaneTiles()
    {
        var tiles = new HashSet<GridPoint>();
        foreach (var path in (Vector2[][])[MobaLanePaths.Top(), MobaLanePaths.Mid(), MobaLanePaths.Bot()])
        {
            foreach (var point in path)
            {
                tiles.Add(new GridPoint((int)point.X, (int)point.Y));
            }
        }
        return tiles;
    }

    /// <summary>The grid as the tiles make it, without tower blocking, with the pits' single entrances.</summary>
    private static AStarGrid OpenGrid(MobaCoreMap map)
    {
        var grid = new AStarGrid(map._columnCount, map._rowCount, walkable: false) { AllowCornerCutting = true, Heuristic = PathHeuristic.Manhattan };
        for (var x = 0; x < map._columnCount; x++)
        {
            for (var y = 0; y < map._rowCount; y++)
            {
                grid.SetWalkable(x, y, map.GetTile(x, y)?._tileType == MobaCoreMapTileType.Path);
            }
        }
        foreach (var (pit, entrance) in MobaLanePaths.PitEntrances)
        {
            grid.RestrictLinks(pit.X, pit.Y, entrance);
        }
        return grid;
    }

    /// <summary>Where a side must be able to walk at the start: its own lanes and towers and every monster.</summary>
    private static IEnumerable<GridPoint> OwnTargets(MobaCoreMap map, int side)
    {
        foreach (var tower in map._towers[side].Values)
        {
            if (tower._towType != MobaCoreTowerType.Any)
            {
                yield return new GridPoint(tower._posX, tower._posY);
            }
        }
        foreach (var monsters in map._monsters)
        {
            foreach (var monster in monsters.Values)
            {
                yield return new GridPoint(monster._posX, monster._posY);
            }
        }
        foreach (var lane in map._lanePath.Keys)
        {
            var front = map.GetLaneFirstLiveTower(1 - side, lane);
            yield return new GridPoint(front._posX, front._posY);
        }
    }
}
