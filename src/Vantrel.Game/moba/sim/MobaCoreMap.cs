using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vantrel.Engine.Pathfinding;

namespace VantrelGame;

/// <summary>
/// The world of one match: an 18 × 18 grid, the three lanes, the fountains, both sides' towers and monsters,
/// the creep waves, and one path grid per side (the enemy's lanes behind living towers are blocked in it).
/// </summary>
public partial class MobaCoreMap
{
    public const int DefaultSize = 18;

    public string _mapName = "";
    public int _rowCount;
    public int _columnCount;
    public List<MobaCoreMapTile>? _mapTilesSave;

    [NonSerialized]
    public MobaCoreMapTile?[,] _mapTiles = NoTiles;

    [NonSerialized]
    public AStarGrid[] _aStarUtils = [];

    // The routes each side's grid found, kept with the passability each search read: every game on this map
    // (and every copy of the world's shipped map) starts from what earlier ones searched. One memory a side, as
    // side 1 searches with the mirrored step order.
    private RouteMemory?[] _routeMemory = new RouteMemory?[2];

    [NonSerialized]
    public Dictionary<MobaCoreLane, Vector2[]> _lanePath = new();

    [NonSerialized]
    public Dictionary<MobaCoreTowerType, MobaCoreTower>[] _towers = [];

    [NonSerialized]
    public MobaCoreActor[] _fountains = [];

    [NonSerialized]
    public Dictionary<MobaCoreMonsterType, MobaCoreMonster>[] _monsters = [];

    [NonSerialized]
    public MobaCoreCreepManager _creepManager = null!;

    [NonSerialized]
    public MobaCoreGame? _game;

    /// <summary>
    /// The tower standing on each tile, column by column: towers never move, and the seats and waves ask for them
    /// every tick. A flat array, as storing into a two-dimensional array of objects needs a helper compiled at run time.
    /// </summary>
    private MobaCoreTower?[] _towerTiles = [];

    /// <summary>Each side's towers of each lane, outer first, then its nexus: the lane fronts ask for them every tick.</summary>
    private MobaCoreTower[][] _laneTowers = [];

    // What a tick steps, in the order the tables list them: side 0's towers then side 1's, and every monster once
    // (the shared camps with side 0's).
    private MobaCoreTower[] _tickTowers = [];
    private MobaCoreMonster[] _tickMonsters = [];

    /// <summary>Per lane and tile (column by column), the place of the tile on the lane's route, or -1: every wave asks it every tick.</summary>
    private int[][] _laneIndex = [];

    /// <summary>The routes of <see cref="_lanePath"/> by lane, without the table's look-up.</summary>
    private Vector2[][] _laneRoutes = [];

    // Empty grids hold nothing to change, so every map not yet built shares them: a grid array is slow to make.
    private static readonly MobaCoreMapTile?[,] NoTiles = new MobaCoreMapTile?[0, 0];

    public MobaCoreMap()
    {
        _rowCount = DefaultSize;
        _columnCount = DefaultSize;
    }

    public static int Distance(Vector2 a, Vector2 b) =>
        Math.Max(Math.Abs((int)a.X - (int)b.X), Math.Abs((int)a.Y - (int)b.Y));

    public static int Distance(MobaCoreActor a, MobaCoreActor b) =>
        Math.Max(Math.Abs(a._posX - b._posX), Math.Abs(a._posY - b._posY));

    public void Init(MobaCoreGame? mobagame)
    {
        _game = mobagame;
        _mapTiles = new MobaCoreMapTile?[_columnCount, _rowCount];
        PutTile(new MobaCoreMapTile { _tileType = MobaCoreMapTileType.Path, _side = 0, _posX = 0, _posY = 0 });
        PutTile(new MobaCoreMapTile { _tileType = MobaCoreMapTileType.Path, _side = 1, _posX = _columnCount - 1, _posY = _rowCount - 1 });
        _fountains =
        [
            new MobaCoreActor { _side = 0, _posX = 0, _posY = 0 },
            new MobaCoreActor { _side = 1, _posX = _columnCount - 1, _posY = _rowCount - 1 },
        ];
        if (_mapTilesSave == null)
        {
            return;
        }
        foreach (var tile in _mapTilesSave)
        {
            PutTile(tile);
        }
        InitPath();
        InitLine();
        InitTower();
        InitMonsters();
        UpdateAStarMap();
    }

    public void Tick(int tickCount)
    {
        _creepManager.Tick(tickCount);
        foreach (var monster in _tickMonsters)
        {
            monster.Tick(tickCount);
        }
        MarkOccupiedTiles();
        foreach (var tower in _tickTowers)
        {
            // A tower strikes only the enemies on its own tile: where none stands its tick does nothing.
            if (IsOccupied(tower._sideD, tower._posX, tower._posY))
            {
                tower.Tick(tickCount);
            }
        }
    }

    public void InitPath()
    {
        _aStarUtils = [CreateGrid(0), CreateGrid(1)];
    }

    public void InitLine()
    {
        _lanePath = new Dictionary<MobaCoreLane, Vector2[]>(EnumKeyComparer<MobaCoreLane>.Instance)
        {
            [MobaCoreLane.TopLane] = MobaLanePaths.Top(),
            [MobaCoreLane.MidLane] = MobaLanePaths.Mid(),
            [MobaCoreLane.BotLane] = MobaLanePaths.Bot(),
        };
        _laneIndex = new int[3][];
        _laneRoutes = new Vector2[3][];
        foreach (var (lane, path) in _lanePath)
        {
            var index = new int[_columnCount * _rowCount];
            for (var i = 0; i < index.Length; i++)
            {
                index[i] = -1;
            }
            for (var i = 0; i < path.Length; i++)
            {
                var (x, y) = ((int)path[i].X, (int)path[i].Y);
                if (IsOnMap(x, y))
                {
                    index[x * _rowCount + y] = i;
                }
            }
            _laneIndex[(int)lane] = index;
            _laneRoutes[(int)lane] = path;
        }
    }

    /// <summary>The route of the lane, side 0's nexus first.</summary>
    public Vector2[] LaneRoute(MobaCoreLane lane) =>
        lane is MobaCoreLane.TopLane or MobaCoreLane.MidLane or MobaCoreLane.BotLane ? _laneRoutes[(int)lane] : _lanePath[lane];

    /// <summary>The last place of the tile on the lane's route, or -1 when the route does not pass it.</summary>
    public int LaneIndex(MobaCoreLane lane, int x, int y) =>
        (lane is MobaCoreLane.TopLane or MobaCoreLane.MidLane or MobaCoreLane.BotLane) && IsOnMap(x, y)
            ? _laneIndex[(int)lane][x * _rowCount + y]
            : IndexOn(_lanePath[lane], x, y, last: true);

    public void InitTower()
    {
        _towers = [new Dictionary<MobaCoreTowerType, MobaCoreTower>(EnumKeyComparer<MobaCoreTowerType>.Instance), new Dictionary<MobaCoreTowerType, MobaCoreTower>(EnumKeyComparer<MobaCoreTowerType>.Instance)];
        foreach (var type in Enum.GetValues<MobaCoreTowerType>())
        {
            for (var side = 0; side < 2; side++)
            {
                var tower = new MobaCoreTower();
                _towers[side].Add(type, tower);
                tower.Init(_game!, this, side, type);
            }
        }
        _laneTowers = new MobaCoreTower[6][];
        for (var side = 0; side < 2; side++)
        {
            var towers = _towers[side];
            _laneTowers[side * 3] = [towers[MobaCoreTowerType.OuterTowerTop], towers[MobaCoreTowerType.InnerTowerTop], towers[MobaCoreTowerType.InhibTowerTop], towers[MobaCoreTowerType.Nexus]];
            _laneTowers[side * 3 + 1] = [towers[MobaCoreTowerType.OuterTowerMid], towers[MobaCoreTowerType.InnerTowerMid], towers[MobaCoreTowerType.InhibTowerMid], towers[MobaCoreTowerType.Nexus]];
            _laneTowers[side * 3 + 2] = [towers[MobaCoreTowerType.OuterTowerBot], towers[MobaCoreTowerType.InnerTowerBot], towers[MobaCoreTowerType.InhibTowerBot], towers[MobaCoreTowerType.Nexus]];
        }
        // Plain walks: copying a table's values with an enum key makes a fresh process compile the copy.
        var tickTowers = new List<MobaCoreTower>();
        foreach (var towers in _towers)
        {
            foreach (var tower in towers.Values)
            {
                tickTowers.Add(tower);
            }
        }
        _tickTowers = tickTowers.ToArray();
        _towerTiles = new MobaCoreTower?[_columnCount * _rowCount];
        for (var side = 0; side < 2; side++)
        {
            foreach (var tower in _towers[side].Values)
            {
                if (IsOnMap(tower._posX, tower._posY))
                {
                    _towerTiles[tower._posX * _rowCount + tower._posY] ??= tower;
                }
            }
        }
    }

    public void InitMonsters()
    {
        _creepManager = new MobaCoreCreepManager();
        _creepManager.Init(_game!);
        _monsters = [new Dictionary<MobaCoreMonsterType, MobaCoreMonster>(EnumKeyComparer<MobaCoreMonsterType>.Instance), new Dictionary<MobaCoreMonsterType, MobaCoreMonster>(EnumKeyComparer<MobaCoreMonsterType>.Instance)];
        foreach (var type in Enum.GetValues<MobaCoreMonsterType>())
        {
            var monster = new MobaCoreMonster();
            _monsters[0].Add(type, monster);
            monster.Init(_game!, type, 0, 0);
            if ((int)type < 3)
            {
                _monsters[1].Add(type, monster);
                continue;
            }
            var own = new MobaCoreMonster();
            _monsters[1].Add(type, own);
            own.Init(_game!, type, 1, 0);
        }
        var monsters = new List<MobaCoreMonster>();
        foreach (var monster in _monsters[0].Values)
        {
            monsters.Add(monster);
        }
        foreach (var (type, monster) in _monsters[1])
        {
            if ((int)type >= 3)
            {
                monsters.Add(monster);
            }
        }
        _tickMonsters = monsters.ToArray();
    }

    /// <summary>Blocks, in each enemy grid, the lane stretch behind the side's first living tower of every lane.</summary>
    public void UpdateAStarMap()
    {
        var enemyOfSide0 = _aStarUtils[1];
        var enemyOfSide1 = _aStarUtils[0];
        var top0 = GetLaneFirstLiveTower(0, MobaCoreLane.TopLane);
        for (var y = 12; y >= 2; y--)
        {
            enemyOfSide0.SetWalkable(1, y, IsNexus(top0) || top0._posY <= y);
        }
        var mid0 = GetLaneFirstLiveTower(0, MobaCoreLane.MidLane);
        for (var k = 7; k >= 2; k--)
        {
            enemyOfSide0.SetWalkable(k, k, IsNexus(mid0) || mid0._posY <= k);
        }
        var bot0 = GetLaneFirstLiveTower(0, MobaCoreLane.BotLane);
        for (var x = 12; x >= 2; x--)
        {
            enemyOfSide0.SetWalkable(x, 1, IsNexus(bot0) || bot0._posX <= x);
        }
        var top1 = GetLaneFirstLiveTower(1, MobaCoreLane.TopLane);
        for (var x = 5; x <= 15; x++)
        {
            enemyOfSide1.SetWalkable(x, 16, IsNexus(top1) || top1._posX >= x);
        }
        var mid1 = GetLaneFirstLiveTower(1, MobaCoreLane.MidLane);
        for (var k = 10; k <= 15; k++)
        {
            enemyOfSide1.SetWalkable(k, k, IsNexus(mid1) || mid1._posX >= k);
        }
        var bot1 = GetLaneFirstLiveTower(1, MobaCoreLane.BotLane);
        for (var y = 5; y <= 15; y++)
        {
            enemyOfSide1.SetWalkable(16, y, IsNexus(bot1) || bot1._posY >= y);
        }
    }

    public MobaCoreMapTile? GetTile(int x, int y) =>
        x >= 0 && y >= 0 && x < _columnCount && y < _rowCount ? _mapTiles[x, y] : null;

    /// <summary>The side's grids of every game on this map share one memory, made for the map's size when first needed.</summary>
    private RouteMemory RouteMemory(int side)
    {
        if (_routeMemory[side] is not { } memory || memory.Width != _columnCount || memory.Height != _rowCount)
        {
            memory = new RouteMemory(_columnCount, _rowCount);
            _routeMemory[side] = memory;
        }
        return memory;
    }

    /// <summary>The memories of both sides, made when first needed, for a copy of this map to share.</summary>
    private RouteMemory?[] RouteMemories() => [RouteMemory(0), RouteMemory(1)];

    private static bool IsNexus(MobaCoreTower tower) => tower._towType == MobaCoreTowerType.Nexus;

    /// <summary>
    /// Stores the tile through a reference to its element: the array's own setter for objects is a helper a fresh
    /// process compiles before its first match.
    /// </summary>
    private void PutTile(MobaCoreMapTile tile)
    {
        var (x, y) = (tile._posX, tile._posY);
        if ((uint)x >= (uint)_mapTiles.GetLength(0) || (uint)y >= (uint)_mapTiles.GetLength(1))
        {
            throw new IndexOutOfRangeException("The tile (" + x + ", " + y + ") is off the map.");
        }
        ref var first = ref Unsafe.As<byte, MobaCoreMapTile?>(ref MemoryMarshal.GetArrayDataReference(_mapTiles));
        Unsafe.Add(ref first, x * _mapTiles.GetLength(1) + y) = tile;
        tile.Init();
    }

    /// <summary>
    /// The side's path grid. The halves mirror each other across the river, so side 1 tries its steps in the
    /// mirrored order: both sides then take the same route to the same place on their own half, ties included.
    /// </summary>
    private AStarGrid CreateGrid(int side)
    {
        var grid = new AStarGrid(_columnCount, _rowCount, walkable: false)
        {
            AllowCornerCutting = true,
            Heuristic = PathHeuristic.Manhattan,
            MirrorSteps = side == 1,
            RememberRoutes = true,
        };
        for (var x = 0; x < _columnCount; x++)
        {
            for (var y = 0; y < _rowCount; y++)
            {
                grid.SetWalkable(x, y, _mapTiles[x, y]?._tileType == MobaCoreMapTileType.Path);
            }
        }
        foreach (var (pit, entrance) in MobaLanePaths.PitEntrances)
        {
            if (grid.Contains(pit.X, pit.Y) && grid.Contains(entrance.X, entrance.Y))
            {
                grid.RestrictLinks(pit.X, pit.Y, entrance);
            }
        }
        grid.ShareRoutes(RouteMemory(side));
        return grid;
    }
}
