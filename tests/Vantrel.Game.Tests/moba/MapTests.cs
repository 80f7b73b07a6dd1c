/*
 * Covers the map from its file to the moves made on it: loading and checking map data, tower
 * strikes, lane lookup, the path grids, defence points, distances and a seat's movement. File
 * tests write to a temporary folder and read the map back through LoadMapData, while the others
 * take the map of a new game. Several tests set hit points or positions directly and then call
 * UpdateAStarMap, the map's Tick or TickMove themselves, so one rule can be seen without playing a
 * match.
 */
using System.Numerics;
using Vantrel.Engine.Pathfinding;
using Vantrel.Engine.Tests;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class MapTests
{
    [Fact]
    public void The_committed_map_file_has_no_findings()
    {
        var folder = Path.Combine(MobaWorld.RepositoryContent(), "StreamingAssets", MobaCoreMap.MapFolderName);
        Assert.Empty(MobaMapLayout.Check(MobaCoreMap.LoadMapData(folder, MobaMapLayout.DefaultMapName)));
    }

    [Fact]
    public void A_map_missing_a_lane_tile_or_without_tiles_is_reported()
    {
        var map = MobaMapLayout.CreateDefault();
        // Knocks a hole in the top lane. The map is saved and loaded again before the check, so
        // the gap must survive the file as well.
        map._mapTiles[1, 5] = null;
        using var folder = new TemporaryFolder();
        MobaCoreMap.SaveMapData(map, folder.Path);
        Assert.Contains("(1, 5) must be walkable", MobaMapLayout.Check(MobaCoreMap.LoadMapData(folder.Path, map._mapName)));
        // An empty map gives exactly this one finding, not one more for each required tile.
        Assert.Equal(["the map has no walkable tiles"], MobaMapLayout.Check(new MobaCoreMap()));
    }

    /// <summary>
    /// The first text is valid and leaves out the sizes. The others are cut short, hold a word
    /// where a number belongs, or hold a fraction for a tile position.
    /// </summary>
    [Theory]
    [InlineData("{\"_mapName\":\"bare\",\"_mapTilesSave\":null}", null)]
    [InlineData("{\"_mapName\":", "cannot be read")]
    [InlineData("{\"_rowCount\":\"wide\"}", "cannot be read")]
    [InlineData("{\"_mapTilesSave\":[{\"_posX\":1.5}]}", "cannot be read")]
    public void A_map_file_keeps_the_defaults_of_missing_fields_and_a_broken_one_is_refused(string text, string? refusal)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(Path.Combine(folder.Path, "m"), text);
        if (refusal != null)
        {
            // Assert.Throws accepts only this exact type, so a parser exception that gets through
            // unwrapped fails the test.
            Assert.Contains(refusal, Assert.Throws<InvalidDataException>(() => MobaCoreMap.LoadMapData(folder.Path, "m")).Message);
            return;
        }
        var map = MobaCoreMap.LoadMapData(folder.Path, "m");
        Assert.Equal(("bare", MobaCoreMap.DefaultSize, MobaCoreMap.DefaultSize), (map._mapName, map._rowCount, map._columnCount));
        // A field that is present but null stays null; defaults fill in only for absent fields.
        Assert.Null(map._mapTilesSave);
    }

    [Fact]
    public void A_tower_strikes_an_enemy_seat_from_the_first_map_tick_it_stands_on_the_towers_tile()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1, skills: false);
        var tower = game._map._towers[1][MobaCoreTowerType.OuterTowerMid];
        var seat = game._teams[0]._players[2];
        var full = seat._currentHp;

        // The control tick: the seat is still away from the tower and must lose nothing, so the
        // loss after the move can be put down to the tower's tile.
        game._map.Tick(0);
        Assert.Equal(full, seat._currentHp);
        seat.MoveTo(tower.Position);
        game._map.Tick(0);

        Assert.True(seat._currentHp < full);
    }

    [Fact]
    public void Games_of_one_world_get_maps_of_their_own_so_a_seed_plays_the_same_every_time()
    {
        using var world = new MobaWorld(defaultHeroes: true);
        var heroes = world.Cfg.AllHeros.Champions.Keys.ToArray();
        MobaGameOutcome Play() => MobaMatchProbe.Play(7, MobaFairnessProbe.Team(1), MobaFairnessProbe.Lineup(100, heroes, 0),
            MobaFairnessProbe.Team(2), MobaFairnessProbe.Lineup(200, heroes, 5));

        var first = Play();
        var second = Play();

        Assert.Equal(first, second);
        // Two loads must not share tile objects, or what one match changes on a tile would carry
        // over into the next and break the equality above.
        Assert.NotSame(MobaCoreMap.LoadMapData(MobaMapLayout.DefaultMapName)._mapTilesSave![0],
            MobaCoreMap.LoadMapData(MobaMapLayout.DefaultMapName)._mapTilesSave![0]);
    }

    /// <summary>
    /// The order of lookup matters where lanes overlap: (1, 1) is also where the top lane ends in
    /// the defence test below, yet it counts as Base. The corner (0, 0) is in no lane.
    /// </summary>
    [Theory]
    [InlineData(1, 1, MobaCoreLane.Base)]
    [InlineData(1, 5, MobaCoreLane.TopLane)]
    [InlineData(5, 5, MobaCoreLane.MidLane)]
    [InlineData(12, 1, MobaCoreLane.BotLane)]
    [InlineData(0, 0, MobaCoreLane.None)]
    public void Tiles_belong_to_the_first_lane_holding_them(int x, int y, MobaCoreLane lane)
    {
        using var world = new MobaWorld();
        Assert.Equal(lane, world.NewGame(1)._map.GetLane(new Vector2(x, y)));
    }

    [Fact]
    public void The_first_living_tower_moves_back_and_opens_the_enemy_grid_behind_it()
    {
        using var world = new MobaWorld();
        var map = world.NewGame(1)._map;
        var enemyGrid = map._aStarUtils[1];
        Assert.Equal((1, 12), Tile(map.GetLaneFirstLiveTower(0, MobaCoreLane.TopLane)));
        Assert.True(enemyGrid.IsWalkable(1, 12));
        // Side 1 can go as far as the standing tower at (1, 12) but not to the tiles behind it, y
        // 2 to 11.
        Assert.All(Enumerable.Range(2, 10), y => Assert.False(enemyGrid.IsWalkable(1, y)));
        map._towers[0][MobaCoreTowerType.OuterTowerTop]._currentHp = 0f;
        map.UpdateAStarMap();
        Assert.Equal((1, 8), Tile(map.GetLaneFirstLiveTower(0, MobaCoreLane.TopLane)));
        // With the outer tower down, the grid opens from y 12 to the next tower at y 8 and stops
        // there.
        Assert.All(Enumerable.Range(8, 5), y => Assert.True(enemyGrid.IsWalkable(1, y)));
        Assert.False(enemyGrid.IsWalkable(1, 7));
        map._towers[0][MobaCoreTowerType.InnerTowerTop]._currentHp = 0f;
        map._towers[0][MobaCoreTowerType.InhibTowerTop]._currentHp = 0f;
        map.UpdateAStarMap();
        // With no lane tower left, the lookup falls back to the base tower at (1, 1), and the
        // whole stretch from y 2 to 12 is open.
        Assert.Equal((1, 1), Tile(map.GetLaneFirstLiveTower(0, MobaCoreLane.TopLane)));
        Assert.All(Enumerable.Range(2, 11), y => Assert.True(enemyGrid.IsWalkable(1, y)));
        Assert.Equal(MobaCoreTowerType.Nexus, map.GetLaneFirstLiveTower(0, MobaCoreLane.Base)._towType);
        // Only side 0 lost towers, so side 1's count stays at 0.
        Assert.Equal(0, map.GetDestoriedTowerCount(1));
    }

    [Fact]
    public void The_pits_are_entered_only_through_their_entrance()
    {
        using var world = new MobaWorld();
        var grid = world.NewGame(1)._map._aStarUtils[0];
        var route = new List<GridPoint>();
        Assert.True(grid.FindPath(new GridPoint(13, 4), new GridPoint(12, 5), route));
        // The start (13, 4) touches the pit (12, 5) diagonally, yet the last tile before the goal
        // must be (11, 6) on the far side, so the route has to go round.
        Assert.Equal(new GridPoint(11, 6), route[^2]);
        Assert.True(grid.FindPath(new GridPoint(4, 13), new GridPoint(5, 12), route));
        Assert.Equal(new GridPoint(6, 11), route[^2]);
    }

    /// <summary>
    /// From (1, 2), side 0 steps back toward (1, 1) and stops there though 2 steps remain, while
    /// side 1 retreats the other way to y = 2 + 3 = 5. The point (4, 4), away from the top lane,
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 2, 1, 1)]
    [InlineData(1, 3, 1, 2, 1, 5)]
    [InlineData(0, 3, 4, 4, 4, 4)]
    public void A_safe_defence_point_steps_back_along_the_lane(int side, int distance, int x, int y, int ex, int ey)
    {
        using var world = new MobaWorld();
        var map = world.NewGame(1)._map;
        Assert.Equal(new Vector2(ex, ey), map.GetSaveDefencePosition(side, distance, new Vector2(x, y), MobaCoreLane.TopLane));
    }

    [Fact]
    public void Distance_truncates_points_before_comparing()
    {
        // 1.9 is cut to 1, so the gap to 3 is 2 and not 1.1. In the next line a diagonal neighbour
        // counts as 1.
        Assert.Equal(2, MobaCoreMap.Distance(new Vector2(1.9f, 1), new Vector2(3, 1)));
        Assert.Equal(1, MobaCoreMap.Distance(new Vector2(1, 1), new Vector2(2, 2)));
    }

    [Fact]
    public void A_seat_steps_one_tile_per_tick_and_takes_the_fountain_shortcut_only_without_enemies_near()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var seat = game._teams[0]._players[0];
        var move = seat._move;
        move.TargetPosition = new Vector2(1, 4);
        move.TickMove();
        // The first tick only plans a step, so the seat is still on its fountain; the two after it
        // bring one step each.
        Assert.Equal(new Vector2(0, 0), move._position);
        move.TickMove();
        move.TickMove();
        Assert.Equal(new Vector2(1, 2), move._position);
        seat.MoveTo(new Vector2(12, 10));
        // Both fields are set, so no step planned before the jump is left to carry the seat back.
        move._position = move._nextPosition = new Vector2(12, 10);
        move.TargetPosition = new Vector2(1, 4);
        move.TickMove();
        // The target is 11 tiles away from here but only 4 from the fountain, so going home first
        // is shorter.
        Assert.True(seat.bBackbase);
        seat.bBackbase = false;
        // The enemy stands diagonally next to (12, 10). The flag was cleared by hand, so it stays
        // false only if the mover declines the shortcut.
        game._teams[1]._players[0].MoveTo(new Vector2(13, 11));
        move.TickMove();
        Assert.False(seat.bBackbase);
    }

    private static (int, int) Tile(MobaCoreTower tower) => (tower._posX, tower._posY);
}
