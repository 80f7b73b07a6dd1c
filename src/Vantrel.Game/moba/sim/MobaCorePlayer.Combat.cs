/*
 * Resolves the hits a seat deals and takes, from raw attack to kill and assist counts. Attack and
 * Consume scale GetATK by buffs and pass the result to the target's Damage, which lowers it by
 * protection and level and then hands it to the override that decides how much may land. That
 * override reads _attacksDamage to credit assists and calls KillPlayer on the killer. The attack
 * chain count on the champion and _consumeTarget carry over between calls, and rolls draw from
 * _random, so the order of calls affects a seeded game.
 */
namespace VantrelGame;

public partial class MobaCorePlayer
{
    /// <summary>One attack of a team fight on the enemy the champion picks.</summary>
    public void Attack(List<MobaCorePlayer> enemys, List<MobaCorePlayer> allies, out MobaCorePlayer? damageTarget,
        out float finalDamage, MobaEventController.EventType combatType)
    {
        damageTarget = null;
        finalDamage = 0f;
        var champion = _mobaPlayerChampion;
        if (enemys.Count == 0)
        {
            // With nobody to hit the attack chain ends, so the next attack counts as the first
            // again.
            champion._continuousDoDamageTickCount = 0;
            return;
        }
        damageTarget = champion.GetDamageTarget(enemys);
        var a = GetPlayerAttributeBuff(allies, null, combatType);
        // The counter holds the attacks already made in the chain, while the buff counts from 1
        // for the first, so the current attack is one more.
        var d = GetChampionDamageBuff(damageTarget, champion._continuousDoDamageTickCount + 1);
        var e = champion.GetDamageBuffAndDeBuffWithChampionGoldNeed();
        var s = champion.GetDamageBuffWithChampionOPTime();
        var c = GetChampionCoordinationBuff(allies, enemys);
        var m = 1f;
        if (_game._bSkillEffect)
        {
            if (champion._skillStarLevel < damageTarget._mobaPlayerChampion._skillStarLevel)
            {
                // This bonus needs a lower star level than the target and the restraint bonus
                // below needs an equal one, so m never takes in both.
                m = 1f + GetChampionSkillLevelBuff(damageTarget);
            }
            if (champion.BeRestrain(damageTarget) != null)
            {
                m += GetChampionSkillRestraintBuff(damageTarget);
            }
        }
        var k = combatType == MobaEventController.EventType.MidGank ? MobaDataConfig._gankDamageCoef : MobaDataConfig._attackDamageCoef;
        var r = Utility.Random(_random, 0.9f, 1.1f);
        // The shares are added together before they multiply, so they do not compound: 100 attack
        // with shares summing to 0.5 and r and m at 1 gives 150. The result is never below 10.
        finalDamage = Math.Max(10f, r * m * GetATK() * (1f + a + d + e + s + c + k));
        // The target lowers the value further, so finalDamage reports the hit before protection,
        // level and the hit point limits.
        damageTarget.Damage(this, finalDamage, allies);
        champion._continuousDoDamageTickCount += 1;
    }

    /// <summary>
    /// Runs the full Attack, including its changes to hit points and statistics. A trial fight
    /// relies on FakeBattleStart having saved the values beforehand and on ResetFakeBattleInfos
    /// putting them back.
    /// </summary>
    public void FakeAttack(List<MobaCorePlayer> enemys, List<MobaCorePlayer> allies, out MobaCorePlayer? damageTarget,
        out float finalDamage, MobaEventController.EventType combatType) =>
        Attack(enemys, allies, out damageTarget, out finalDamage, combatType);

    /// <summary>
    /// Damage from another seat, lowered by protection (unless restrained or outranked) and by level. The
    /// protection comes from this seat's own team-mates beside it, never from the attacker's <paramref name="allies"/>.
    /// </summary>
    public float Damage(MobaCorePlayer attacker, float value, List<MobaCorePlayer> allies)
    {
        // Protection is skipped when the attacker's champion has more skill stars or when
        // BeRestrain finds an entry for the attacker.
        var ignoresProtection = _game._bSkillEffect
            && (_mobaPlayerChampion._skillStarLevel < attacker._mobaPlayerChampion._skillStarLevel
                || _mobaPlayerChampion.BeRestrain(attacker) != null);
        var protection = GetChampionProtectBuff(_game._map.FillAroundPlayers(Position, 1, _side, _nearAllies));
        var level = GetLevel();
        // Level 11 divides by 145: a value of 290 with 0.2 protection becomes 0.8 * 100 / 145 *
        // 290 = 160. The minimum of 10 applies here, and the overload called next may still cut it
        // to spare the last hit point.
        var d = Math.Max(10f, (ignoresProtection ? 1f : 1f - protection) * 100f / ((level - 1) * 4.5f + 100f) * value);
        return Damage(attacker, d);
    }

    /// <summary>Outside a ready team event no hit kills: it leaves 1 hit point, and late in the game the combat floor.</summary>
    public override float Damage(MobaCoreActor? attacker, float value)
    {
        // A seat already down takes nothing, so its death is not counted twice.
        if (_currentHp <= 0f)
        {
            return 0f;
        }
        float v;
        if (_mobaEvent is { _state: MobaEvent.State.Ready })
        {
            v = value;
        }
        else
        {
            // A hit of 80 on 50 hit points is cut to 49. The outer maximum keeps v from going
            // negative when less than 1 hit point is left.
            v = Math.Max(0f, value < _currentHp ? value : _currentHp - 1f);
            if (_game.InLate)
            {
                var floor = _hp * MinCombatHP;
                if (_currentHp - v < floor)
                {
                    // Current hit points are lifted first so that taking v off ends on the floor:
                    // with a floor of 200, 300 left and v at 250, they become 450, and 450 - 250 =
                    // 200. The return value is still the full 250.
                    _currentHp = v + floor;
                }
            }
        }
        base.Damage(attacker, v);
        if (IsDead())
        {
            // Kill, assists and the team's kill count need a player as attacker; the death below
            // is counted whatever dealt the blow.
            if (attacker is MobaCorePlayer killer)
            {
                killer.KillPlayer(this);
                // Everyone in the damage record except the killer is credited, however small the
                // share; the record reaches back to its last clearing.
                foreach (var assistant in _attacksDamage.Keys)
                {
                    if (assistant != killer && assistant is MobaCorePlayer helper)
                    {
                        helper._playerStatistics.assist += 1;
                    }
                }
                _game._teams[killer._side]._statistics._kills += 1;
            }
            _playerStatistics.dead += 1;
        }
        return v;
    }

    public void KillPlayer(MobaCorePlayer killedPlayer)
    {
        _playerStatistics.kill += 1;
        _killedCount += 1;
        // The window slides with each kill: after one at tick 100, a kill at 110 extends the
        // streak and one at 111 starts again at 1.
        if (_game._tickCount > _multiKillTime + 10)
        {
            _multiKilledCount = 1;
        }
        else
        {
            _multiKilledCount += 1;
        }
        _multiKillTime = _game._tickCount;
        _game.RecordKill(killedPlayer, this);
        // The event passes the killer first, whereas RecordKill takes the killed seat first.
        OnKillPlayer?.Invoke(this, killedPlayer);
    }

    public void AssitKillPlayer(MobaCorePlayer killedPlayer) => _playerStatistics.assist += 1;

    public float GetPlayerAttributeBuff(List<MobaCorePlayer> selfPlayers, List<MobaCorePlayer>? opPlayers, MobaEventController.EventType combatType)
    {
        EMGameAblilityMoba ability;
        switch (combatType)
        {
            case MobaEventController.EventType.Kill:
                ability = EMGameAblilityMoba.solo;
                break;
            case MobaEventController.EventType.MidGank:
                ability = EMGameAblilityMoba.consciousness;
                break;
            case MobaEventController.EventType.Combat:
                ability = EMGameAblilityMoba.teamfight;
                break;
            default:
                return 0f;
        }
        // Ability points become a damage share: 80 with no team-mate buff gives 80 / 0.4 / 100 =
        // 2, which adds twice the attack in Attack.
        return (GetPlayerAttribute(ability) + GetTeammateAttributeBuff(selfPlayers, ability)) / 0.4f / 100f;
    }

    /// <summary>
    /// The gain from the champion's own side less the loss to the opposing one, so the result can
    /// be negative.
    /// </summary>
    public float GetChampionCoordinationBuff(List<MobaCorePlayer> selfPlayers, List<MobaCorePlayer> opPlayers) =>
        _mobaPlayerChampion.GetDamageBuffWithChampionCooperate(selfPlayers) - _mobaPlayerChampion.GetDamageBuffWithChampionCounter(opPlayers);

    public float GetChampionSkillLevelBuff(MobaCorePlayer target) =>
        _mobaPlayerChampion._skillStarLevel < target._mobaPlayerChampion._skillStarLevel ? RestraintHeroAttribution(target) : 0f;

    public float GetChampionSkillRestraintBuff(MobaCorePlayer target) =>
        _mobaPlayerChampion._skillStarLevel == target._mobaPlayerChampion._skillStarLevel ? RestraintHeroAttribution(target) : 0f;

    public float GetEconomicBuff() => _mobaPlayerChampion.GetDamageBuffAndDeBuffWithChampionGoldNeed();

    public float GetChampionStrongPeriodBuff() => _mobaPlayerChampion.GetDamageBuffWithChampionOPTime();

    /// <summary>A poke on a nearby enemy during lane play; true when it dealt damage.</summary>
    public bool Consume()
    {
        var map = _game._map;
        // Counting first avoids filling the lists when no enemy is near, and GetDamageTarget below
        // is then given at least one candidate.
        if (map.CountAroundPlayers(Position, 1, _sideD) == 0)
        {
            return false;
        }
        var enemies = map.FillAroundPlayers(Position, 1, _sideD, _nearEnemies);
        var allies = map.FillAroundPlayers(Position, 1, _side, _nearAllies);
        var target = _mobaPlayerChampion.GetDamageTarget(enemies);
        _consumeTarget = target;
        // An enemy taking part in a team event is not poked.
        if (target._mobaEvent != null)
        {
            return false;
        }
        // Read once: nothing below changes the seat's level, gold or buffers before the hit lands.
        var atk = GetATK();
        var flat = 0f;
        var multiplier = 0f;
        if (_game._bSkillEffect)
        {
            var own = _mobaPlayerChampion._skillStarLevel;
            var theirs = target._mobaPlayerChampion._skillStarLevel;
            var restraint = _mobaPlayerChampion.BeRestrain(target);
            // The order of the cases matters: more stars give flat skill damage even when a
            // restraint exists, a restraint goes before equal stars, and fewer stars without a
            // restraint add nothing.
            if (own > theirs)
            {
                flat = atk * MobaDataConfig._consumeDamageCoef * _mobaPlayerChampion.GetSkillDamage();
            }
            else if (restraint != null)
            {
                multiplier = HeroAttributionSum(restraint.restrainEffects);
            }
            else if (own == theirs)
            {
                flat = atk * MobaDataConfig._consumeDamageCoef * _mobaPlayerChampion.GetSkillDamage();
            }
        }
        // The period coefficient and the roll scale the basic part, raised by the multiplier, but
        // not the flat skill damage.
        var damage = flat + (multiplier + 1f) * atk * MobaDataConfig._consumeDamageCoef
            * MobaDataConfig._consumDamagePeriodCoef[_game.PeriodIndex] * Utility.Random(_random, 0.9f, 1.1f);
        var dealt = target.Damage(this, damage, allies);
        // The target is kept for IsConsume only while it lives and stands on the same position as
        // this seat.
        if (target.IsDead() || target._posX != _posX || target._posY != _posY)
        {
            _consumeTarget = null;
        }
        return dealt > 0f;
    }

    /// <summary>
    /// Asking also updates the state: a target that died or is more than 1 away is dropped, so
    /// later calls return false until Consume picks another.
    /// </summary>
    public bool IsConsume()
    {
        if (_consumeTarget == null)
        {
            return false;
        }
        if (_consumeTarget.IsDead() || MobaCoreMap.Distance(this, _consumeTarget) > 1)
        {
            _consumeTarget = null;
            return false;
        }
        return true;
    }

    /// <summary>
    /// The table is read by level less one, so it needs an entry for each level a seat can reach.
    /// </summary>
    public void AttackTower(MobaCoreTower tower, float atkFactor) =>
        tower.Damage(this, GetATK() * MobaDataConfig._championDamageEffectWithLevel[GetLevel() - 1] * _combatBuff * atkFactor);

    public void AttackCreepWave(MobaCoreCreepWave creepWave, float atkFactor) =>
        creepWave.Damage(this, MobaDataConfig._championCreepDamageEffectWithLevel[GetLevel() - 1] * _combatBuff
            * _game.GetPlayerEarlyLateCreepAttackBuff(this) * GetATK() * atkFactor);

    /// <summary>Summed in double and rounded to float once: the hits of a seeded game depend on that rounding.</summary>
    private static float HeroAttributionSum(List<CFGMobaSkillEffect> effects)
    {
        var sum = 0d;
        foreach (var effect in effects)
        {
            sum += effect.GetHeroAttrbution();
        }
        return (float)sum;
    }

    private float RestraintHeroAttribution(MobaCorePlayer target)
    {
        var restraint = _mobaPlayerChampion.BeRestrain(target);
        if (restraint == null)
        {
            return 0f;
        }
        // Takes the first matching effect alone, unlike HeroAttributionSum, which adds up the
        // whole list; no match gives 0.
        var effect = restraint.restrainEffects.FirstOrDefault(e => e.effect == EMMobaSkillEffect.HeroAttributeAdd);
        return effect?.GetHeroAttrbution() ?? 0f;
    }
}
