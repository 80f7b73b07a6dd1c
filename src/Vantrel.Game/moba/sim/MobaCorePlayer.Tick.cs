/*
 * Advances one seat of the match by a tick and books what it earns. Tick runs the seat's task,
 * movement and behaviour, then ages its monster buffs, pays passive gold and ticks the skill
 * effects. Creep gold and creep experience both go through LostCreeps, which draws on the match
 * generator the seat shares, so the number and order of those calls affect later draws. Experience
 * leads to LevelUp, which rescales hit points.
 */
using System.Numerics;

namespace VantrelGame;

public partial class MobaCorePlayer
{
    public void Tick(int tickCount)
    {
        TickTempTask();
        // Movement runs before the behaviour, so a target the behaviour sets in this tick is first
        // seen by the next TickMove.
        _move.TickMove();
        _bhTree.Tick(this);
        foreach (var list in _monsterBufferLists)
        {
            // Walking backwards keeps the remaining indexes valid when RemoveAt shifts the later
            // entries down.
            for (var i = list.Count - 1; i >= 0; i--)
            {
                list[i]._bufferCoolDown -= 1;
                if (list[i]._bufferCoolDown <= 0)
                {
                    list.RemoveAt(i);
                }
            }
        }
        // Scaling by the tick length keeps passive income the same per unit of match time.
        _mobaPlayerChampion._goldHave += 2 * _game._perTickTime;
        _mobaPlayerChampion.TickSkill();
    }

    public void AddGoldHave(float gold) => _mobaPlayerChampion._goldHave += gold;

    /// <summary>
    /// Gold of <paramref name="count"/> creeps of the wave from <paramref name="first"/> on, which this seat takes;
    /// a restraining enemy nearby can make it lose some of them.
    /// </summary>
    public void AddGoldHaveCreep(List<MobaCoreCreep> creeps, int first, int count)
    {
        var lost = 0;
        if (_game._bSkillEffect)
        {
            var sum = LostCreeps(static (effect, random) => effect.GetLostCreepMoney(random));
            // The cap keeps taken from going below zero, and the cast drops the fraction: a sum of
            // 2.7 out of 6 creeps loses 2 and pays for the first 4.
            lost = (int)Math.Min(sum, count);
        }
        var taken = count - lost;
        _playerStatistics.killCreep += taken;
        var farm = GetFarmAdd(_game._map.FillAroundPlayers(Position, 1, _side, _nearAllies));
        for (var i = 0; i < taken; i++)
        {
            _mobaPlayerChampion._goldHave += creeps[first + i]._glod * (1f + farm);
        }
    }

    /// <summary>
    /// A combined farm value of 100 is neutral; 235 gives 1, which doubles creep gold, and anything
    /// below 100 reduces it.
    /// </summary>
    public float GetFarmAdd(List<MobaCorePlayer> nearbyTeammates) =>
        (GetPlayerAttribute(EMGameAblilityMoba.farm) + GetTeammateAttributeBuff(nearbyTeammates, EMGameAblilityMoba.farm) - 100f) / 135f;

    public void AddExprience(float value)
    {
        var champion = _mobaPlayerChampion;
        champion._experience += value;
        if (champion.Level >= 18)
        {
            return;
        }
        // Entry i is the threshold of level i + 1 and must be strictly exceeded. One large gain
        // can pass several entries, and LevelUp then runs once for each level in turn.
        for (var i = 0; i < MobaDataConfig._levelUpExperience.Length; i++)
        {
            if (MobaDataConfig._levelUpExperience[i] < champion._experience && champion.Level < i + 1)
            {
                LevelUp(i + 1);
            }
        }
    }

    /// <summary>Experience of a dying wave; restraining enemies nearby take creeps' worth of it (it may go negative).</summary>
    public void AddExprienceCreep(float value, float singleCreepExp)
    {
        var sum = _game._bSkillEffect ? LostCreeps(static (effect, random) => effect.GetLostCreepExp(random)) : 0f;
        var coefficient = _game.Period switch
        {
            MobaEventController.Period.Middle => MobaDataConfig._creepExpCoef[1],
            MobaEventController.Period.Early => MobaDataConfig._creepExpCoef[0],
            _ => MobaDataConfig._creepExpCoef[2],
        };
        // The loss is taken off before the period coefficient: 300 experience with 2 creeps lost
        // at 50 each leaves 200 to be scaled.
        AddExprience((value - sum * singleCreepExp) * coefficient);
    }

    /// <summary>Raises the level and keeps the hit-point share.</summary>
    public void LevelUp(int level)
    {
        _mobaPlayerChampion.Level = level;
        // The old maximum must be read before _hp is overwritten, and it must not be zero: 300 of
        // 600 becomes 400 when the new maximum is 800.
        var oldMax = _hp;
        var newMax = GetBaseHP() + GetMoneyHp() + GetMonsterHp();
        _currentHp = _currentHp * newMax / oldMax;
        _hp = newMax;
        OnLevelUp?.Invoke();
    }

    /// <summary>Ticks of death before the respawn at the current level; none in the first second of the match.</summary>
    public int GetRespawnTicks() =>
        _game._tickCount * _game._perTickTime <= 1 ? 0 : MobaDataConfig._playerRespawnTimes[GetLevel() - 1] / _game._perTickTime;

    public void Respawn()
    {
        // Backbase invokes OnRespawn, so its handlers still see the old _killedCount.
        Backbase();
        _killedCount = 0;
    }

    /// <summary>
    /// Takes at least two calls: the first aims the walk at the fountain, and a later one finishes
    /// the return once the seat is under 3 away with that target still set.
    /// </summary>
    public void SafeBackbase()
    {
        var fountain = _game._map._fountains[_side].Position;
        if (_move._targetPosition == fountain && MobaCoreMap.Distance(Position, fountain) < 3)
        {
            Backbase();
            return;
        }
        _move._targetPosition = fountain;
        _bBackbase = true;
    }

    public bool CanTeleportBase() => _currentHp > 0f;

    public bool IsAtNexus() => (_posX == 15 && _posY == 15) || (_posX == 2 && _posY == 2);

    public bool IsDefenseTower() =>
        _game._map.GetTower(Position) is { } tower && tower._side == _side && !tower.IsDead();

    public bool NeedWaitAllies(List<MobaCorePlayer> executors, Vector2 target)
    {
        if (executors.Count < 2)
        {
            return true;
        }
        var largest = int.MinValue;
        var smallest = int.MaxValue;
        foreach (var executor in executors)
        {
            if (executor.IsDead())
            {
                continue;
            }
            var distance = MobaCoreMap.Distance(executor.Position, target);
            largest = Math.Max(largest, distance);
            smallest = Math.Min(smallest, distance);
        }
        var own = MobaCoreMap.Distance(Position, target);
        // False only for a seat within 3 that no living executor beats, while their distances
        // differ: with distances 2 and 5, the seat at 2 gets false and the one at 5 true.
        return own > smallest || own > 3 || largest == smallest;
    }

    /// <summary>Creeps' worth lost to the restraining enemies within one tile: per effect the shared draw, then the kind's own.</summary>
    private float LostCreeps(Func<CFGMobaSkillEffect, Random, float> own)
    {
        var sum = 0f;
        // The result lives in the reused _nearEnemies list, so nothing inside this loop may start
        // another query that refills it.
        foreach (var enemy in _game._map.FillAroundPlayers(Position, 1, _sideD, _nearEnemies))
        {
            var theirs = enemy._mobaPlayerChampion;
            if (theirs._skillStarLevel < _mobaPlayerChampion._skillStarLevel || _mobaPlayerChampion.BeRestrain(enemy) == null)
            {
                continue;
            }
            foreach (var effect in theirs._skillEffects)
            {
                sum += effect.GetLostCreepExpMoney(_random);
                sum += own(effect, _random);
            }
        }
        return sum;
    }
}
