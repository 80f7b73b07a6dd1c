/*
 * Walks a lane tile by tile, fights the opposing wave or a tower, and pays experience and gold to
 * nearby opposing seats when it falls. The creep manager calls Init at each spawn, then every tick
 * runs TickMove on all living waves before the first TickCombat, so blows land on settled tiles.
 * Hit points, attack and experience are sums over the creeps, and damage comes off the wave's
 * total. Damage and ForceClear both end in CreateResource and both turn away a dead wave, so each
 * life pays out once.
 */
using System.Numerics;

namespace VantrelGame;

/// <summary>A wave of six creeps walking one lane as a single unit; pooled and reused by the creep manager.</summary>
public sealed class MobaCoreCreepWave : MobaCoreActor
{
    public List<MobaCoreCreep> _creeps = new();
    public MobaCoreLane _lane;
    public float _exp;
    public Vector2 _position;
    /// <summary>
    /// The step is chosen one move ahead, so a wave held up by an enemy keeps it for later. At
    /// spawn it is the nexus tile, so the first move stays there and only picks the second tile.
    /// </summary>
    public Vector2 _nextPosition;
    public Vector2 _targetPosition;
    public MobaCoreGame _game = null!;
    public int _lockedTick = -1;
    public MobaCoreCreepWave? _targetWave;
    public Action? OnInit;

    public bool HaveSuper => _creeps.Any(c => c._creepType == MobaCoreCreepType.SuperMinion);

    // The seats near the wave when it fights or falls, in lists of its own: waves are pooled and fall often.
    private readonly List<MobaCorePlayer> _allies = new();
    private readonly List<MobaCorePlayer> _enemies = new();
    private readonly List<MobaCorePlayer> _sharers = new();
    private readonly List<MobaCorePlayer> _onTile = new();

    private MobaCoreMap Map => _game._map;

    public void Init(MobaCoreGame game, int side, MobaCoreLane lane, int time, int waveCount)
    {
        _side = side;
        _lane = lane;
        _game = game;
        var nexus = Map._towers[side][MobaCoreTowerType.Nexus];
        SetTile(nexus.Position);
        _position = _nextPosition = _targetPosition = nexus.Position;
        // The manager pairs opposing waves only after all six are set up, so a target from the
        // last life must not linger.
        _targetWave = null;
        _lockedTick = -1;
        // A pooled wave spawns again and again: its creeps are set up anew rather than made anew.
        if (_creeps.Count != 6)
        {
            _creeps = new List<MobaCoreCreep>(6);
            for (var i = 0; i < 6; i++)
            {
                _creeps.Add(new MobaCoreCreep(i < 3 ? MobaCoreCreepType.MeleeMinion : MobaCoreCreepType.CasterMinion));
            }
        }
        foreach (var creep in _creeps)
        {
            creep.Init(time, waveCount);
        }
        _hp = 0f;
        _atk = 0f;
        _exp = 0f;
        foreach (var creep in _creeps)
        {
            _hp += creep.MaxHp();
            // Attack is stored per tick: with three-second ticks each creep adds 1.5 times its own
            // attack.
            _atk += creep._atk * (game._perTickTime * 0.5f);
            _exp += creep._exp;
        }
        // Needs the finished sum, and must run before the manager asks for another wave: it hands
        // out the first one in the pool without hit points.
        ResetHp();
        OnInit?.Invoke();
    }

    public void TickMove()
    {
        if (Map._creepManager.MeetEnemy(_sideD, _lane, Position))
        {
            return;
        }
        _position = _nextPosition;
        SetTile(_position);
        var i = Map.LaneIndex(_lane, _posX, _posY);
        if (i < 0)
        {
            return;
        }
        var path = Map.LaneRoute(_lane);
        // The route runs from side 0's end to side 1's, so side 0 climbs the index and side 1
        // descends. At the last tile the next position stays put.
        if (_side == 0 && i < path.Length - 1)
        {
            _nextPosition = path[i + 1];
        }
        else if (_side == 1 && i > 0)
        {
            _nextPosition = path[i - 1];
        }
    }

    /// <summary>Strikes the target wave on this tile, else an enemy tower here; returns the wave it killed.</summary>
    public MobaCoreCreepWave? TickCombat()
    {
        // A target killed by someone else may be reused for another spawn: never fight a dead or reused object.
        if (_targetWave != null && (_targetWave.IsDead() || _targetWave._side == _side || _targetWave._lane != _lane))
        {
            _targetWave = null;
        }
        // In the early period only the opponent paired at spawn is fought; later any opposing wave
        // of the lane on this very tile will do, weakest first.
        if (_targetWave == null && _game.Period != MobaEventController.Period.Early)
        {
            _targetWave = Map._creepManager.FindCreepWaveToAttack(_sideD, _lane, Position, 0);
        }
        if (_targetWave != null && _targetWave._posX == _posX && _targetWave._posY == _posY)
        {
            _targetWave.Damage(this, GetATK());
            // Returning the victim lets the manager drop it from every other wave's target before
            // the object is reused.
            return _targetWave.IsDead() ? _targetWave : null;
        }
        var tower = Map.GetTower(Position);
        if (tower != null && tower._side == _sideD && !tower.IsDead() && tower._towType != MobaCoreTowerType.Nexus)
        {
            tower.Damage(this, GetATK() / 100f);
        }
        return null;
    }

    public override float Damage(MobaCoreActor? attackActor, float damage)
    {
        if (IsDead())
        {
            return 0f;
        }
        // Both tests only read the map; the seat count goes first as it is the cheaper one.
        if (Map.CountAroundPlayers(Position, 1, _side) > 0 && Map._creepManager.GetLaneCreepCountAtPosition(_side, _lane) == 1)
        {
            if (!_game.InLate)
            {
                return 0f;
            }
            var allies = Map.FillAroundPlayers(Position, 1, _side, _allies);
            var enemies = Map.FillAroundPlayers(Position, 1, _sideD, _enemies);
            if (Strength(allies) > Strength(enemies))
            {
                return 0f;
            }
            // A wave at 120 hit by 300 in tick 500 loses 119 and keeps 1; further shielded hits in
            // ticks 500 and 501 do nothing, and one in tick 502 can kill.
            if (_currentHp > 1f && _currentHp - damage < 1f)
            {
                damage = _currentHp - 1f;
                _lockedTick = _game._tickCount;
            }
            else if (_currentHp <= 1f && (_game._tickCount == _lockedTick || _game._tickCount == _lockedTick + 1))
            {
                damage = 0f;
            }
        }
        base.Damage(attackActor, damage);
        if (IsDead())
        {
            CreateResource();
        }
        return damage;
    }

    public override float GetATK() =>
        _game.DeepLate && _side != _game._director!.inferiority ? _atk * 2f : _atk;

    public void ForceClear()
    {
        if (IsDead())
        {
            return;
        }
        // Calls the base directly, as this class's own Damage could shield the wave and leave it
        // standing.
        base.Damage(null, _currentHp);
        CreateResource();
    }

    public void CreateResource()
    {
        var near = Map.FillAroundPlayers(Position, 2, _sideD, _sharers);
        foreach (var player in near)
        {
            player.AddExprienceCreep(_exp / near.Count, _exp / _creeps.Count);
        }
        var onTile = Map.FillAroundPlayers(Position, 0, _sideD, _onTile);
        if (onTile.Count == 0)
        {
            return;
        }
        var share = _creeps.Count / onTile.Count;
        for (var i = 0; i < onTile.Count; i++)
        {
            // The last seat takes the remainder: four seats on six creeps get 1, 1, 1 and 3.
            var count = i == onTile.Count - 1 ? _creeps.Count - i * share : share;
            var recipient = onTile[i];
            if (recipient._playerPosition == MobaPlayerPosition.support)
            {
                // A support's creeps go to the first adc on the tile, who is then paid twice;
                // without one the support keeps them.
                recipient = onTile.FirstOrDefault(p => p._playerPosition == MobaPlayerPosition.adc) ?? recipient;
            }
            recipient.AddGoldHaveCreep(_creeps, i * share, count);
        }
    }

    private static float Strength(List<MobaCorePlayer> players)
    {
        var sum = 0f;
        foreach (var player in players)
        {
            sum += player.GetATK() * player._currentHp;
        }
        return sum;
    }
}
