/*
 * The jungler keeps one monster target, walks to it, hits it and, when it is dead in a quiet early
 * game, lets CampCleared decide whether a lane gank follows. Before that, each update checks for a
 * chance gank on a nearby enemy mid, which takes precedence over farming. GetMonsterTarget chooses
 * between the dragon and the camps of Route, and a null target means that the next update must
 * choose again. OnStart has to run first, because target choice and gank scoring both read opTeam.
 */
using Vantrel.Engine.AI;
using EventType = VantrelGame.MobaEventController.EventType;

namespace VantrelGame;

/// <summary>The jungler farms its camps nearest first, takes the dragon when ahead, and ganks after early clears.</summary>
public class MPlayerJungleCore : MPlayerBaseActionCore
{
    private static readonly MobaCoreMonsterType[] Route =
    [
        MobaCoreMonsterType.Gromp, MobaCoreMonsterType.Wolf, MobaCoreMonsterType.BlueSentinel,
        MobaCoreMonsterType.CrimsonRaptor, MobaCoreMonsterType.RedBrambleback, MobaCoreMonsterType.Krugs,
    ];

    protected List<MobaCoreMonsterType[]> _junglePath = new();
    protected int _junglePathIndex;
    protected MobaCoreMonster? _monsterTarget;
    /// <summary>
    /// Allows one nearby gank; CheckNearbyGank spends it and CampCleared restores it.
    /// </summary>
    protected bool bCanNeryByGank;
    protected MobaCoreTeam opTeam = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        _junglePath = [Route];
        _junglePathIndex = Game.Random(0, _junglePath.Count);
        bCanNeryByGank = true;
    }

    protected override void OnStart()
    {
        // Must precede the target choice, which compares both teams' money from level 4 on.
        opTeam = Game._teams[_player._sideD];
        _monsterTarget = GetMonsterTarget();
    }

    public MobaCoreMonster? GetMonsterTarget()
    {
        if (_player.GetLevel() >= 4)
        {
            var dragon = Map._monsters[0][MobaCoreMonsterType.Dragon];
            var ratio = _player.Team.GetTeamMoney() / opTeam.GetTeamMoney();
            // The product must exceed 1. At a ratio of 1.25 a draw above 0.8 takes the dragon; at
            // 0.8 it needs more than 1.25. At 0.5 even 1.7 gives just 0.85, so a team that far
            // behind leaves it.
            var draw = ratio > 1f ? Utility.Random(_player._random, 0.5f, 1.5f) : Utility.Random(_player._random, 0.8f, 1.7f);
            if (!dragon.IsDead() && ratio * draw > 1f)
            {
                return dragon;
            }
        }
        // With all camps dead the nearest dead one is returned, so the jungler still has somewhere
        // to walk.
        return NearestCamp(dead: false) ?? NearestCamp(dead: true);
    }

    /// <summary>The route's nearest camp that is alive (or dead), found without building lists.</summary>
    private MobaCoreMonster? NearestCamp(bool dead)
    {
        var camps = Map._monsters[_player._side];
        MobaCoreMonster? best = null;
        var bestDistance = int.MaxValue;
        foreach (var type in _junglePath[_junglePathIndex])
        {
            var monster = camps[type];
            if (monster.IsDead() != dead)
            {
                continue;
            }
            var distance = MobaCoreMap.Distance(_player.Position, monster.Position);
            // Strictly less, so of two camps at the same distance the one earlier in the route
            // wins.
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = monster;
            }
        }
        return best;
    }

    public bool CheckNearbyGank()
    {
        var mid = opTeam._players[(int)MobaPlayerPosition.mid];
        if (bCanNeryByGank && !mid.IsDead() && MobaCoreMap.Distance(mid.Position, _player.Position) <= 1)
        {
            // A true answer uses up the permission, so call this only when the gank will really be
            // raised.
            bCanNeryByGank = false;
            return true;
        }
        return false;
    }

    public float GetPercent(MobaPlayerPosition pos)
    {
        var enemy = opTeam._players[(int)pos];
        // Health ratio times attack ratio, divided by distance. With 800 health against 400, 80
        // attack against 40 and distance 2, the score is 2 * 2 / 2 = 2; twice the distance halves
        // it.
        return _player._currentHp / enemy._currentHp * (_player.GetATK() / enemy.GetATK()) / MobaCoreMap.Distance(_player.Position, enemy.Position);
    }

    protected override BehaviorStatus OnUpdate()
    {
        var director = Game._director;
        // True only with a director present, which is why the later uses of director need no null
        // check.
        var quietEarly = director is { _currentEvent: null, period: MobaEventController.Period.Early };
        // The order matters: testing quietEarly first keeps CheckNearbyGank from spending its
        // permission while an event is running.
        if (quietEarly && CheckNearbyGank())
        {
            var gank = new MobaEvent(_player._random, EventType.JungleGankNearby, _player._side) { _lane = MobaCoreLane.MidLane };
            gank._membersAttack.Add(_player._playerPosition);
            MobaEvent.AddPositions(gank._membersAttack, Map.GetAroundPlayers(_player.Position, 1, _player._side), _player);
            MobaEvent.AddPositions(gank._membersDefence, Map.GetAroundPlayers(_player.Position, 1, _player._sideD));
            director!.AddEvent(gank, false);
            return BehaviorStatus.Running;
        }
        _monsterTarget ??= GetMonsterTarget();
        if (_monsterTarget == null)
        {
            return BehaviorStatus.Running;
        }
        MoveTo(_monsterTarget.Position);
        if (_player.Position != _monsterTarget.Position)
        {
            return BehaviorStatus.Running;
        }
        if (!_monsterTarget.IsDead())
        {
            _monsterTarget.Damage(_player, 3f * _player.GetATK());
        }
        // Tested again after the hit, so it holds for a camp that this very hit felled as well as
        // for one already dead on arrival.
        if (_monsterTarget.IsDead() && Game._tickCount > 10 && quietEarly)
        {
            CampCleared(director!);
        }
        return BehaviorStatus.Running;
    }

    private void CampCleared(MobaEventController director)
    {
        bCanNeryByGank = true;
        if (_monsterTarget!._monsterType == MobaCoreMonsterType.Dragon)
        {
            // A dragon kill leads to no gank; the next update picks a new target.
            _monsterTarget = null;
            return;
        }
        var attitude = _player.Team._team._data.Attitude_Jungle;
        // Attitudes 0 and 2 roll for leaving out the gank, each with its own bounds. Attitude 1
        // never skips here but must pass the attack comparison further down.
        var skip = attitude switch
        {
            0 => Utility.RandomValid(_player._random, 5, 11, 10),
            2 => Utility.RandomValid(_player._random, 7, 15, 10),
            _ => false,
        };
        // Cleared ahead of the early returns so that each of them leaves the next update to choose
        // a target.
        _monsterTarget = null;
        if (skip)
        {
            return;
        }
        var top = GetPercent(MobaPlayerPosition.top);
        var mid = GetPercent(MobaPlayerPosition.mid);
        var adc = GetPercent(MobaPlayerPosition.adc);
        // Takes the highest score, with ties settled by the comparisons. Top 2, mid 1, adc 3 goes
        // to the bottom lane; 2, 2, 1 goes to mid; 2, 1, 2 stays with top.
        var (lane, target) = top > mid
            ? top < adc ? (MobaCoreLane.BotLane, MobaPlayerPosition.adc) : (MobaCoreLane.TopLane, MobaPlayerPosition.top)
            : mid >= adc ? (MobaCoreLane.MidLane, MobaPlayerPosition.mid) : (MobaCoreLane.BotLane, MobaPlayerPosition.adc);
        // Equal attack also ends it: 60 against 60 gives 1, so the jungler needs strictly more
        // than the target.
        if (attitude == 1 && _player.GetATK() / opTeam._players[(int)target].GetATK() <= 1f)
        {
            return;
        }
        var gank = new MobaEvent(_player._random, EventType.JungleGank, _player._side) { _lane = lane };
        gank._membersAttack.Add(_player._playerPosition);
        MobaEvent.AddPositions(gank._membersAttack, _player.Team.GetPlayersOnLane(lane), _player);
        gank._membersDefence.AddRange(opTeam.GetPlayersOnLane(lane).Select(p => p._playerPosition));
        director.AddEvent(gank, false);
        _monsterTarget = GetMonsterTarget();
    }
}
