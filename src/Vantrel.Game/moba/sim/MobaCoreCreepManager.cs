using System.Numerics;

namespace VantrelGame;

/// <summary>Spawns, moves and fights the creep waves of both sides, and answers where each lane's front stands.</summary>
public class MobaCoreCreepManager
{
    public const int _creepStartTime = 0;
    public const int _refreshTime = 30;

    public Action<MobaCoreCreepWave>? OnCreepWavePoolAddNew;
    public List<MobaCoreCreepWave> _creepWavePool = new();
    public int _waveTimes;
    public MobaCoreGame _game = null!;

    private static readonly MobaCoreLane[] Lanes = [MobaCoreLane.TopLane, MobaCoreLane.MidLane, MobaCoreLane.BotLane];
    private readonly List<MobaCoreCreepWave> _snapshot = new();
    private readonly MobaCoreCreepWave[] _spawned = new MobaCoreCreepWave[6];

    // The pool's living waves of each side, and of each side and lane, in pool order (a tie goes to the first in
    // pool order). Waves enter the pool, change side or lane and come back to life only when they spawn, so the
    // lists are rebuilt then and a wave that falls in between is skipped by its readers; the seats and towers ask
    // them many times a tick.
    private readonly List<MobaCoreCreepWave>[] _sideWaves = [new(), new()];
    private readonly List<MobaCoreCreepWave>[] _laneWaves = [new(), new(), new(), new(), new(), new()];
    private readonly List<MobaCoreCreepWave> _noWaves = new();

    private MobaCoreMap Map => _game._map;

    public void Init(MobaCoreGame game)
    {
        _game = game;
        _waveTimes = 0;
        foreach (var wave in _creepWavePool)
        {
            wave._currentHp = 0f;
        }
        SortWaves();
    }

    public void Tick(int tickCount)
    {
        var t = _game._tickCount * _game._perTickTime;
        if (t >= _creepStartTime && (t - _creepStartTime) % _refreshTime == 0)
        {
            _waveTimes += 1;
            for (var i = 0; i < 6; i++)
            {
                var wave = GetNewCreepWave();
                wave.Init(_game, i / 3, Lanes[i % 3], t, _waveTimes);
                _spawned[i] = wave;
            }
            for (var i = 0; i < 6; i++)
            {
                _spawned[i]._targetWave = _spawned[(i + 3) % 6];
            }
            SortWaves();
        }
        // Waves that act first win the ties of a tick: two fronts a step apart meet on the half of the side that waited,
        // and the first strike may clear a target. The sides take turns from spawn to spawn so neither holds that edge.
        var first = _waveTimes % 2;
        _snapshot.Clear();
        for (var turn = 0; turn < 2; turn++)
        {
            foreach (var wave in _creepWavePool)
            {
                if (!wave.IsDead() && wave._side == (turn == 0 ? first : 1 - first))
                {
                    _snapshot.Add(wave);
                }
            }
        }
        foreach (var wave in _snapshot)
        {
            wave.TickMove();
        }
        foreach (var wave in _snapshot)
        {
            var killed = wave.TickCombat();
            if (killed == null)
            {
                continue;
            }
            foreach (var other in _snapshot)
            {
                if (other._targetWave == killed)
                {
                    other._targetWave = null;
                }
            }
        }
    }

    public MobaCoreCreepWave GetNewCreepWave()
    {
        foreach (var wave in _creepWavePool)
        {
            if (wave._currentHp <= 0f)
            {
                return wave;
            }
        }
        var created = new MobaCoreCreepWave();
        _creepWavePool.Add(created);
        OnCreepWavePoolAddNew?.Invoke(created);
        return created;
    }

    public Vector2 GetLaneCreepPosition(int side, MobaCoreLane lan)
    {
        switch (lan)
        {
            case MobaCoreLane.DragonMed:
                return Map._monsters[0][MobaCoreMonsterType.BaronNashor].Position;
            case MobaCoreLane.Dragon:
                return Map._monsters[0][MobaCoreMonsterType.Dragon].Position;
        }
        // Tiles are whole numbers, so squared distances order them exactly as distances do, ties included.
        var fountain = Map._fountains[side];
        MobaCoreCreepWave? farthest = null;
        var farthestDistance = -1;
        foreach (var wave in LaneWaves(side, lan))
        {
            if (wave.IsDead())
            {
                continue;
            }
            var distance = SquaredDistance(wave, fountain);
            if (distance > farthestDistance)
            {
                farthest = wave;
                farthestDistance = distance;
            }
        }
        var tower = Map.GetLaneFirstLiveTower(side, lan);
        if (farthest == null || SquaredDistance(tower, fountain) > farthestDistance)
        {
            return tower.Position;
        }
        return farthest.Position;
    }

    private static int SquaredDistance(MobaCoreActor a, MobaCoreActor b)
    {
        var dx = a._posX - b._posX;
        var dy = a._posY - b._posY;
        return dx * dx + dy * dy;
    }

    public int GetLaneCreepCountAtPosition(int side, MobaCoreLane lane)
    {
        var front = GetLaneCreepPosition(side, lane);
        var count = 0;
        foreach (var wave in LaneWaves(side, lane))
        {
            if (!wave.IsDead() && MobaCoreMap.Distance(wave.Position, front) <= 1)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Always false while waves carry no super creeps.</summary>
    public bool HaveSuperInLaneCreep(int side, MobaCoreLane lane)
    {
        // A plain loop: the director asks each tick, and a capturing lambda allocated on every call.
        var front = GetLaneCreepPosition(side, lane);
        foreach (var w in _creepWavePool)
        {
            if (!w.IsDead() && w._side == side && w._lane == lane && w.HaveSuper && MobaCoreMap.Distance(w.Position, front) <= 1)
            {
                return true;
            }
        }
        return false;
    }

    public bool IsLaneCreepDanger(int side, MobaCoreLane lane) =>
        IsDangerFront(side, Map.GetLaneFirstLiveTower(side, lane)._towType, GetLaneCreepPosition(side, lane));

    /// <summary>Whether a front of the side this close to its first living tower of the lane endangers it.</summary>
    public static bool IsDangerFront(int side, MobaCoreTowerType tower, Vector2 front)
    {
        var x = front.X;
        var y = front.Y;
        return (tower, side) switch
        {
            (MobaCoreTowerType.InnerTowerTop, 0) => y <= 10,
            (MobaCoreTowerType.InnerTowerTop, _) => x >= 7,
            (MobaCoreTowerType.InnerTowerMid, 0) => y <= 7,
            (MobaCoreTowerType.InnerTowerMid, _) => x >= 10,
            (MobaCoreTowerType.InnerTowerBot, 0) => x <= 10,
            (MobaCoreTowerType.InnerTowerBot, _) => y >= 7,
            (MobaCoreTowerType.InhibTowerTop, 0) => y <= 7,
            (MobaCoreTowerType.InhibTowerTop, _) => x >= 10,
            (MobaCoreTowerType.InhibTowerMid, 0) => y <= 5,
            (MobaCoreTowerType.InhibTowerMid, _) => x >= 12,
            (MobaCoreTowerType.InhibTowerBot, 0) => x <= 7,
            (MobaCoreTowerType.InhibTowerBot, _) => y >= 10,
            (MobaCoreTowerType.Nexus, 0) => x <= 3 || y <= 3,
            (MobaCoreTowerType.Nexus, _) => x >= 14 || y >= 14,
            _ => false,
        };
    }

    public bool IsPointInCreepLine(Vector2 pos, int side, MobaCoreLane lane) =>
        IsBehindFront(pos, side, lane, GetLaneCreepPosition(side, lane));

    /// <summary>Whether the point lies on the side's stretch of the lane, from its own base up to the front.</summary>
    public static bool IsBehindFront(Vector2 pos, int side, MobaCoreLane lane, Vector2 front) =>
        lane switch
        {
            MobaCoreLane.TopLane => side == 0 ? pos.X == 1 && pos.Y <= front.Y : pos.Y == 16 && pos.X >= front.X,
            MobaCoreLane.MidLane => pos.X == pos.Y && (side == 0 ? pos.X <= front.X : pos.X >= front.X),
            MobaCoreLane.BotLane => side == 0 ? pos.Y == 1 && pos.X <= front.X : pos.X == 16 && pos.Y >= front.Y,
            _ => false,
        };

    /// <summary>The living wave of side and lane within distance with the fewest hit points; the first in pool order on a tie.</summary>
    public MobaCoreCreepWave? FindCreepWaveToAttack(int side, MobaCoreLane lan, Vector2 pos, int distance)
    {
        MobaCoreCreepWave? best = null;
        var x = (int)pos.X;
        var y = (int)pos.Y;
        foreach (var wave in Waves(side, lan))
        {
            if (wave.IsDead() || Math.Max(Math.Abs(wave._posX - x), Math.Abs(wave._posY - y)) > distance)
            {
                continue;
            }
            if (best == null || wave._currentHp < best._currentHp)
            {
                best = wave;
            }
        }
        return best;
    }

    public bool MeetEnemy(int side, MobaCoreLane lan, Vector2 targetPos)
    {
        var x = (int)targetPos.X;
        var y = (int)targetPos.Y;
        foreach (var wave in Waves(side, lan))
        {
            if (!wave.IsDead() && wave._posX == x && wave._posY == y)
            {
                return true;
            }
        }
        var tower = Map.GetTower(targetPos);
        if (tower != null && !tower.IsDead() && tower._side == side)
        {
            return true;
        }
        foreach (var player in _game._teams[side]._players)
        {
            if (player._currentHp > 0f && player._posX == x && player._posY == y)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The side's waves living at the last spawn, in pool order: no wave comes to life in between.</summary>
    internal List<MobaCoreCreepWave> SideWaves(int side) => _sideWaves[side];

    /// <summary>The side's waves of the lane; every lane's at the base.</summary>
    private List<MobaCoreCreepWave> Waves(int side, MobaCoreLane lane) =>
        lane == MobaCoreLane.Base && (uint)side < 2 ? _sideWaves[side] : LaneWaves(side, lane);

    private List<MobaCoreCreepWave> LaneWaves(int side, MobaCoreLane lane) =>
        (uint)side < 2 && lane is MobaCoreLane.TopLane or MobaCoreLane.MidLane or MobaCoreLane.BotLane
            ? _laneWaves[side * 3 + (int)lane]
            : _noWaves;

    private void SortWaves()
    {
        foreach (var list in _sideWaves)
        {
            list.Clear();
        }
        foreach (var list in _laneWaves)
        {
            list.Clear();
        }
        foreach (var wave in _creepWavePool)
        {
            if (wave.IsDead())
            {
                continue;
            }
            if ((uint)wave._side < 2)
            {
                _sideWaves[wave._side].Add(wave);
            }
            var lane = LaneWaves(wave._side, wave._lane);
            if (lane != _noWaves)
            {
                lane.Add(wave);
            }
        }
    }

    public void ClearRangeCreep(Vector2 position, int range, int side)
    {
        foreach (var wave in _creepWavePool)
        {
            if (!wave.IsDead() && wave._side == side && MobaCoreMap.Distance(wave.Position, position) <= range)
            {
                wave.ForceClear();
            }
        }
    }
}
