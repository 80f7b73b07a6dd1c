/*
 * Answers the questions the match asks of its map: who or what stands near a tile, which towers
 * still stand, and where a tile lies on the lanes. The answers are worked out on demand from the
 * tables that Init and its helpers build, so a map needs its game and its towers and lanes before
 * most of them work. Float positions are cut to whole tiles. Lane questions go through GetLane and
 * IndexOn, and the two position helpers then step along the lane's route, which starts at side 0's
 * nexus.
 */
using System.Numerics;

namespace VantrelGame;

public partial class MobaCoreMap
{
    /// <summary>The tower on the tile (side 0's first when both stand there), or null.</summary>
    public MobaCoreTower? GetTower(float px, float py)
    {
        var x = (int)px;
        var y = (int)py;
        // Tiles are stored column by column: with 18 rows, tile (5, 16) is entry 5 * 18 + 16 =
        // 106. The length test gives null while InitTower has not yet filled the array.
        return IsOnMap(x, y) && x * _rowCount + y < _towerTiles.Length ? _towerTiles[x * _rowCount + y] : null;
    }

    private bool IsOnMap(int x, int y) => x >= 0 && y >= 0 && x < _columnCount && y < _rowCount;

    public MobaCoreTower? GetTower(Vector2 position) => GetTower(position.X, position.Y);

    /// <summary>The lane's first standing tower of the side, outer first; the nexus when all stand no more (or off the lanes).</summary>
    public MobaCoreTower GetLaneFirstLiveTower(int sideD, MobaCoreLane laneType)
    {
        if (laneType is not (MobaCoreLane.TopLane or MobaCoreLane.MidLane or MobaCoreLane.BotLane))
        {
            return _towers[sideD][MobaCoreTowerType.Nexus];
        }
        // Three entries a side: side 1's BotLane is 1 * 3 + 2 = 5.
        var lane = _laneTowers[sideD * 3 + (int)laneType];
        // The loop stops short of the last entry, the nexus, which is returned below without
        // asking whether it is dead.
        for (var i = 0; i < lane.Length - 1; i++)
        {
            if (!lane[i].IsDead())
            {
                return lane[i];
            }
        }
        return lane[^1];
    }

    /// <summary>Living players within <paramref name="range"/> tiles: from <paramref name="limited"/> when given, else side's seats.</summary>
    public List<MobaCorePlayer> GetAroundPlayers(Vector2 pos, int range, int side, List<MobaCorePlayer>? limited = null)
    {
        var result = new List<MobaCorePlayer>();
        if (limited == null)
        {
            return FillAroundPlayers(pos, range, side, result);
        }
        // The given list replaces the side's seats, so side plays no part here; dead players are
        // still dropped.
        foreach (var player in limited)
        {
            if (IsAround(player, pos, range))
            {
                result.Add(player);
            }
        }
        return result;
    }

    /// <summary>The side's living seats within range, in seat order, into the caller's own list (emptied first).</summary>
    public List<MobaCorePlayer> FillAroundPlayers(Vector2 pos, int range, int side, List<MobaCorePlayer> into)
    {
        // Emptied before the walk, so the caller's list must not be the team's own _players.
        into.Clear();
        foreach (var player in _game!._teams[side]._players)
        {
            if (IsAround(player, pos, range))
            {
                into.Add(player);
            }
        }
        return into;
    }

    /// <summary>How many of the side's living seats are within range, without building the list.</summary>
    public int CountAroundPlayers(Vector2 pos, int range, int side)
    {
        var count = 0;
        foreach (var player in _game!._teams[side]._players)
        {
            if (IsAround(player, pos, range))
            {
                count++;
            }
        }
        return count;
    }

    // Tiles are whole numbers, so the distance is taken on the seat's tile without making a vector of it.
    private static bool IsAround(MobaCorePlayer player, Vector2 pos, int range) =>
        !player.IsDead() && Math.Max(Math.Abs(player._posX - (int)pos.X), Math.Abs(player._posY - (int)pos.Y)) <= range;

    public float GetAroundPlayersDPS(Vector2 pos, int range, int side)
    {
        var sum = 0f;
        foreach (var player in _game!._teams[side]._players)
        {
            if (!player.IsDead() && Distance(player.Position, pos) <= range)
            {
                sum += player.GetDPS();
            }
        }
        // A tower counts only in support of players: with no player damage in range the answer is
        // 0, even on a living tower's tile.
        if (sum == 0f)
        {
            return 0f;
        }
        // Only a tower on the very tile of pos is added; range applies to the players alone.
        var tower = GetTower(pos);
        if (tower != null && tower._side == side && !tower.IsDead())
        {
            sum += tower.GetDPS();
        }
        return sum;
    }

    public int GetDestoriedTowerCount(int side) => _towers[side].Values.Count(t => t.IsDead()) - 1;

    public MobaCoreTower? GetDestoriedOuterTower(int side) =>
        DestroyedOfTier(side, MobaCoreTowerType.OuterTowerTop, MobaCoreTowerType.OuterTowerMid, MobaCoreTowerType.OuterTowerBot);

    public MobaCoreTower? GetDestoriedInnerTower(int side) =>
        DestroyedOfTier(side, MobaCoreTowerType.InnerTowerTop, MobaCoreTowerType.InnerTowerMid, MobaCoreTowerType.InnerTowerBot);

    public MobaCoreTower? GetDestoriedInhibTower(int side) =>
        DestroyedOfTier(side, MobaCoreTowerType.InhibTowerTop, MobaCoreTowerType.InhibTowerMid, MobaCoreTowerType.InhibTowerBot);

    /// <summary>
    /// The corner around a side's base, in fixed coordinates of the 18 × 18 grid: 14 to 17 both
    /// ways for side 1, 0 to 3 for side 0.
    /// </summary>
    public static bool IsOnInhib(int side, Vector2 pos) =>
        side == 1 ? pos.X >= 14 && pos.Y >= 14 : pos.X <= 3 && pos.Y <= 3;

    /// <summary>
    /// The two areas overlap along the middle: (8, 8) sums to 16 and is in both, while (5, 5) sums
    /// to 10 and is side 0's alone.
    /// </summary>
    public static bool IsAtArea(int side, Vector2 pos) => side == 1 ? pos.X + pos.Y >= 15 : pos.X + pos.Y <= 19;

    public MobaCoreLane GetLane(Vector2 curretnPos)
    {
        var x = (int)curretnPos.X;
        var y = (int)curretnPos.Y;
        // Tested before the routes, so these two tiles are Base even when a route runs through
        // them.
        if ((x == 1 && y == 1) || (x == 16 && y == 16))
        {
            return MobaCoreLane.Base;
        }
        // A tile on several routes gets the first lane met in this walk.
        foreach (var (lane, path) in _lanePath)
        {
            if (IndexOn(path, x, y, last: false) >= 0)
            {
                return lane;
            }
        }
        return MobaCoreLane.None;
    }

    public bool IsInLane(MobaCoreLane lane, Vector2 curretnPos)
    {
        var found = GetLane(curretnPos);
        // A base tile counts as part of whichever lane is asked about.
        return found == lane || found == MobaCoreLane.Base;
    }

    /// <summary>
    /// Moves a target back along the lane towards the side's own base by a number of route steps. A
    /// target off the lane, or a lane without a route, gives the target back unchanged.
    /// </summary>
    public Vector2 GetSaveDefencePosition(int side, int distance, Vector2 targetPostion, MobaCoreLane lane)
    {
        var found = GetLane(targetPostion);
        if ((found != lane && found != MobaCoreLane.Base) || !_lanePath.TryGetValue(lane, out var path))
        {
            return targetPostion;
        }
        var index = Math.Max(0, IndexOn(path, (int)targetPostion.X, (int)targetPostion.Y, last: false));
        // Routes start at side 0's nexus, so side 1 retreats by going up: from index 10 with
        // distance 3, side 0 gets 7 and side 1 gets 13. The clamp below stops at the route's ends.
        index += side == 1 ? distance : -distance;
        return path[Math.Clamp(index, 0, path.Length - 1)];
    }

    /// <summary>
    /// Gives the next tile of the route one step closer to the tower, whichever way that is. Off
    /// the tower's lane it gives the tower's own position instead.
    /// </summary>
    public Vector2 GetNextOffencePosition(Vector2 curretnPos, MobaCoreTower tower)
    {
        var found = GetLane(curretnPos);
        if ((found != tower._lane && found != MobaCoreLane.Base) || !_lanePath.TryGetValue(tower._lane, out var path))
        {
            return tower.Position;
        }
        var c = IndexOn(path, (int)curretnPos.X, (int)curretnPos.Y, last: true);
        var d = Math.Max(0, IndexOn(path, tower._posX, tower._posY, last: true));
        // From 4 towards 9 gives 5, from 12 gives 11, and at 9 it stays. A base tile missing from
        // the route has c = -1 and so enters at index 0.
        var next = c < d ? c + 1 : c > d ? c - 1 : c;
        return path[Math.Clamp(next, 0, path.Length - 1)];
    }

    /// <summary>Always false: nothing fills the tiles' actor lists.</summary>
    public bool IsUnderTower(int side, int posX, int posY) =>
        GetTile(posX, posY) is { } tile && tile._actors.Any(a => a is MobaCoreTower t && t._side == side && !t.IsDead());

    /// <summary>
    /// Off the map, or where the grid holds no tile, the answer is false.
    /// </summary>
    public bool IsJungleArea(int side, int posX, int posY) =>
        GetTile(posX, posY) is { } tile && tile._side == side && tile._positionType == MobaCoreMapPositionType.Jungle;

    /// <summary>
    /// Finds a tile's place on a route, or -1. The flag matters when a route lists a tile twice: at
    /// places 2 and 6, last gives 6, otherwise 2.
    /// </summary>
    internal static int IndexOn(Vector2[] path, int x, int y, bool last)
    {
        var found = -1;
        for (var i = 0; i < path.Length; i++)
        {
            if ((int)path[i].X == x && (int)path[i].Y == y)
            {
                found = i;
                if (!last)
                {
                    return i;
                }
            }
        }
        return found;
    }

    /// <summary>
    /// Names one fallen tower of the tier, trying mid, then top, then bot: with mid and bot both
    /// down, mid is returned. Null means all three stand.
    /// </summary>
    private MobaCoreTower? DestroyedOfTier(int side, MobaCoreTowerType top, MobaCoreTowerType mid, MobaCoreTowerType bot)
    {
        var towers = _towers[side];
        if (towers[mid].IsDead())
        {
            return towers[mid];
        }
        if (towers[top].IsDead())
        {
            return towers[top];
        }
        return towers[bot].IsDead() ? towers[bot] : null;
    }
}
