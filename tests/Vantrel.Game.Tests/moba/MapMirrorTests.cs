/*
 * Plays no ticks: each test creates a fresh game, takes its map and compares side 0's answer at a
 * place with side 1's answer at the mirrored place. Tile data, areas and grids are compared tile
 * by tile, then towers, camps, lanes and pits, then the creep manager's front rules, and last the
 * routes the two path grids find. The Mirror overloads and MirrorSide supply the expected half, so
 * a map change made for one side alone shows up as a mismatch. The tests share only the lane list
 * and these pure helpers.
 */
using System.Numerics;
using Vantrel.Engine.Pathfinding;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

/// <summary>
/// Side 1's half is side 0's mirrored across the river, (x, y) to (17 - y, 17 - x), which keeps every lane in its
/// place: each per-side area, place and query of the map answers for one side at a tile what it answers for the
/// other at the mirrored tile.
/// </summary>
public class MapMirrorTests
{
    private static readonly MobaCoreLane[] Lanes = [MobaCoreLane.TopLane, MobaCoreLane.MidLane, MobaCoreLane.BotLane];

    /// <summary>
    /// Swaps the axes and counts them from the far end: (1, 12) becomes (5, 16), and applying it
    /// again gives (1, 12) back. Tiles with x + y = 17, such as (8, 9), are their own image. The
    /// images cover the map exactly only while DefaultSize is 18, so the 17 has to change along
    /// with the size.
    /// </summary>
    private static Vector2 Mirror(Vector2 p) => new(17 - p.Y, 17 - p.X);

    private static GridPoint Mirror(GridPoint p) => new(17 - p.Y, 17 - p.X);

    /// <summary>
    /// NoSide has no opposite and stays as it is; otherwise 0 and 1 change places.
    /// </summary>
    private static int MirrorSide(int side) => side == MobaCoreMapTile.NoSide ? side : 1 - side;

    private static IEnumerable<Vector2> AllTiles() =>
        Enumerable.Range(0, MobaCoreMap.DefaultSize).SelectMany(x => Enumerable.Range(0, MobaCoreMap.DefaultSize).Select(y => new Vector2(x, y)));

    [Fact]
    public void Every_tile_mirrors_a_tile_of_the_same_kind_on_the_other_sides_half()
    {
        using var world = new MobaWorld();
        var map = world.NewGame(1)._map;
        foreach (var p in AllTiles())
        {
            var (tile, image) = (map.GetTile((int)p.X, (int)p.Y), map.GetTile((int)Mirror(p).X, (int)Mirror(p).Y));
            // A missing tile yields nulls on its side of the comparison, so a gap must mirror a
            // gap. That is also why the image can be used without a null check further down.
            Assert.True((tile?._tileType, tile?._positionType) == (image?._tileType, image?._positionType), $"{p} and {Mirror(p)} differ");
            if (tile != null)
            {
                Assert.True(MirrorSide(tile._side) == image!._side, $"{p} of side {tile._side}, {Mirror(p)} of side {image._side}");
            }
            for (var side = 0; side < 2; side++)
            {
                Assert.True(map.IsJungleArea(side, (int)p.X, (int)p.Y) == map.IsJungleArea(1 - side, (int)Mirror(p).X, (int)Mirror(p).Y), $"jungle {side} {p}");
                Assert.True(MobaCoreMap.IsAtArea(side, p) == MobaCoreMap.IsAtArea(1 - side, Mirror(p)), $"area {side} {p}");
                Assert.True(MobaCoreMap.IsOnInhib(side, p) == MobaCoreMap.IsOnInhib(1 - side, Mirror(p)), $"inhibitor ground {side} {p}");
                Assert.True(map._aStarUtils[side].IsWalkable((int)p.X, (int)p.Y) == map._aStarUtils[1 - side].IsWalkable((int)Mirror(p).X, (int)Mirror(p).Y), $"grid {side} {p}");
            }
            // The lane keeps its name under the mirror: (1, 5) and its image (12, 16) are both top
            // lane.
            Assert.Equal(map.GetLane(p), map.GetLane(Mirror(p)));
        }
    }

    [Fact]
    public void Fountains_towers_camps_lanes_and_pits_mirror_each_other()
    {
        using var world = new MobaWorld();
        var map = world.NewGame(1)._map;
        Assert.Equal(Mirror(map._fountains[0].Position), map._fountains[1].Position);
        // Any is filtered out before the type serves as a key into each side's towers.
        foreach (var type in Enum.GetValues<MobaCoreTowerType>().Where(t => t != MobaCoreTowerType.Any))
        {
            Assert.Equal(Mirror(map._towers[0][type].Position), map._towers[1][type].Position);
            for (var distance = 0; distance < 4; distance++)
            {
                Assert.Equal(Mirror(map._towers[0][type].GetDistanceFromTowerAtLane(distance)), map._towers[1][type].GetDistanceFromTowerAtLane(distance));
            }
        }
        foreach (var type in Enum.GetValues<MobaCoreMonsterType>())
        {
            Assert.Equal(Mirror(map._monsters[0][type].Position), map._monsters[1][type].Position);
        }
        foreach (var lane in Lanes)
        {
            // The mirror carries one end of a lane to the other, so the mirrored tiles come out in
            // the opposite order and are reversed before comparing.
            Assert.Equal(map.LaneRoute(lane).Reverse().Select(Mirror), map.LaneRoute(lane));
        }
        // A set lets the image of a pair stand anywhere in the list, or be the pair itself: (12,
        // 5) with its entrance (11, 6) maps onto itself.
        var pits = MobaLanePaths.PitEntrances.ToHashSet();
        Assert.All(pits, pit => Assert.Contains((Mirror(pit.Pit), Mirror(pit.Entrance)), pits));
        Assert.Equal(Mirror(MPlayerDragonMedCore.WaitPoint(0)), MPlayerDragonMedCore.WaitPoint(1));
    }

    [Fact]
    public void Lane_fronts_defence_points_and_danger_mirror_each_other()
    {
        using var world = new MobaWorld();
        var map = world.NewGame(1)._map;
        foreach (var p in AllTiles())
        {
            foreach (var lane in Lanes)
            {
                foreach (var front in map.LaneRoute(lane))
                {
                    Assert.True(MobaCoreCreepManager.IsBehindFront(p, 0, lane, front) == MobaCoreCreepManager.IsBehindFront(Mirror(p), 1, lane, Mirror(front)), $"{lane} {p} {front}");
                }
                for (var distance = 0; distance < 4; distance++)
                {
                    // For example, side 0 stepping back 3 from (1, 2) on the top lane gets (1, 1),
                    // so side 1 has to get (16, 16) from (15, 16).
                    Assert.Equal(Mirror(map.GetSaveDefencePosition(0, distance, p, lane)), map.GetSaveDefencePosition(1, distance, Mirror(p), lane));
                }
            }
            // Any stays in here, since the type is only passed as an argument and looks up no
            // tower.
            foreach (var tower in Enum.GetValues<MobaCoreTowerType>())
            {
                Assert.True(MobaCoreCreepManager.IsDangerFront(0, tower, p) == MobaCoreCreepManager.IsDangerFront(1, tower, Mirror(p)), $"{tower} {p}");
            }
        }
    }

    [Theory]
    [InlineData(MobaCoreTowerType.OuterTowerTop)]
    [InlineData(MobaCoreTowerType.InnerTowerMid)]
    [InlineData(MobaCoreTowerType.InhibTowerBot)]
    public void A_fallen_tower_opens_the_mirrored_stretch_of_the_other_grid(MobaCoreTowerType fallen)
    {
        using var world = new MobaWorld();
        var map = world.NewGame(1)._map;
        // Takes the fallen type and those numbered below it in steps of three, so the tower goes
        // down together with the ones in front of it. This relies on the enum keeping a lane's
        // towers three apart, outer ones first.
        foreach (var type in Enum.GetValues<MobaCoreTowerType>().Where(t => t <= fallen && (int)t % 3 == (int)fallen % 3))
        {
            map._towers[0][type]._currentHp = 0f;
            map._towers[1][type]._currentHp = 0f;
        }
        // The towers fell on both sides, so the rebuilt grids must still be images of each other.
        map.UpdateAStarMap();
        Assert.All(AllTiles(), p => Assert.Equal(map._aStarUtils[0].IsWalkable((int)p.X, (int)p.Y), map._aStarUtils[1].IsWalkable((int)Mirror(p).X, (int)Mirror(p).Y)));
    }

    [Fact]
    public void Each_side_walks_the_mirror_image_of_the_others_route_ties_included()
    {
        using var world = new MobaWorld();
        var map = world.NewGame(1)._map;
        var walkable = AllTiles().Select(p => new GridPoint((int)p.X, (int)p.Y)).Where(p => map._aStarUtils[0].IsWalkable(p.X, p.Y)).ToList();
        // Side 0's fountain corner and its camps are the starting points; side 1 starts from their
        // images.
        var starts = new List<GridPoint> { new(0, 0) };
        starts.AddRange(map._monsters[0].Values.Select(m => new GridPoint(m._posX, m._posY)));
        var (route, image) = (new List<GridPoint>(), new List<GridPoint>());
        foreach (var start in starts)
        {
            foreach (var goal in walkable)
            {
                Assert.Equal(map._aStarUtils[0].FindPath(start, goal, route), map._aStarUtils[1].FindPath(Mirror(start), Mirror(goal), image));
                // Compares tile by tile, not just by length: where several shortest routes exist,
                // side 1's search has to settle the tie on the mirrored one.
                Assert.Equal(route.Select(Mirror), image);
            }
        }
    }
}
