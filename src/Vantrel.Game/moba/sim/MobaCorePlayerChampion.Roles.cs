/*
 * Turns a hero's roles, abilities and key levels into additive damage and avoidance terms. The
 * constructor calls GetRoleListAndEffect once to fill _roleList and _roleEffect, and the combat
 * methods then only read them, together with the config rows and the current tick. Positions mid
 * and adc count as carries, which opens the carry-only terms.
 */
namespace VantrelGame;

public partial class MobaCorePlayerChampion
{
    /// <summary>Fills the role list and sums the role coefficients, each weighted by the hero's strength in that role.</summary>
    public MobaPlayerChampionRoleEffect GetRoleListAndEffect(CFGChampions champion)
    {
        // Roles are appended to _roleList without clearing it, so a second call on the same
        // champion would list them twice.
        var effect = new MobaPlayerChampionRoleEffect();
        for (var i = 0; i < champion.role.Length; i++)
        {
            var role = EnumName.Parse<EMCharacter>(champion.role[i]);
            _roleList.Add(role);
            // role and roleAbility are read in parallel, so each role needs a strength at the same
            // index.
            float a = champion.roleAbility[i];
            switch (role)
            {
                case EMCharacter.Fighters:
                    // Roles add to shared fields: a Fighters strength of 5 gives 0.4 here, and a
                    // Tank strength of 5 on the same hero raises it to 0.8.
                    effect._damageAttract += 0.08f * a;
                    effect._disturbEnemyCarry += 0.02f * a;
                    effect._directDamageEnemyCarry += 0.025f * a;
                    break;
                case EMCharacter.Master:
                    // A strength of 2 gives +0.4 on odd ticks and -0.2 on even ones.
                    effect._oddDamageAdd += 0.2f * a;
                    effect._evenDamageAdd += -0.1f * a;
                    break;
                case EMCharacter.Assassin:
                    effect._toEnemyCarryDamageAdd += 0.03f * a;
                    effect._disturbEnemyCarry += 0.02f * a;
                    effect._directDamageEnemyCarry += 0.15f * a;
                    break;
                case EMCharacter.Tank:
                    effect._damageAttract += 0.08f * a;
                    effect._avoidDamage += 0.05f * a;
                    break;
                case EMCharacter.Shooter:
                    effect._damageAddEveryTick += 0.07f * a;
                    break;
                case EMCharacter.Support:
                    effect._protectCarry += 0.03f * a;
                    break;
            }
        }
        return effect;
    }

    public float GetHeroEscapePositionParam()
    {
        if (_roleList.Count == 1)
        {
            // The table starts at the role with enum value 1, hence the shift by one.
            return MobaDataConfig._heroEscapePositionParam[(int)_roleList[0] - 1];
        }
        var best = float.MinValue;
        foreach (var role in _roleList)
        {
            best = Math.Max(best, MobaDataConfig._heroEscapePositionParam[(int)role - 1]);
        }
        return best;
    }

    public static int GetDamagePriority(MobaPlayerPosition mobaPlayerPosition) => mobaPlayerPosition switch
    {
        MobaPlayerPosition.top => 1,
        MobaPlayerPosition.jungle => 2,
        MobaPlayerPosition.mid => 4,
        MobaPlayerPosition.adc => 5,
        MobaPlayerPosition.support => 3,
        _ => 0,
    };

    public float GetDamageBuffAndDeBuffWithChampionRole(MobaCorePlayer player, List<MobaCorePlayer> allEnemyMPs, MobaCorePlayer damageTarget)
    {
        // With a Shooter strength of 5 the per-tick part is 0.35 times the count, so 1.05 at a
        // count of 3.
        var result = (IsCarry(damageTarget) ? _roleEffect._toEnemyCarryDamageAdd : 0f)
            + _roleEffect._damageAddEveryTick * _continuousDoDamageTickCount
            + (Game._tickCount % 2 == 0 ? _roleEffect._evenDamageAdd : _roleEffect._oddDamageAdd);
        // Every listed enemy lowers a carry's result, and no floor is applied, so the sum can turn
        // negative.
        if (IsCarry(player))
        {
            foreach (var enemy in allEnemyMPs)
            {
                result -= enemy._mobaPlayerChampion._roleEffect._disturbEnemyCarry;
            }
        }
        return result;
    }

    public float GetAvoidDamageBuffAndDeBuffWithChampionRole(MobaCorePlayer player, List<MobaCorePlayer> allMates)
    {
        var result = 0f;
        // Mates' protection reaches only a carry, while the hero's own _avoidDamage counts in any
        // position.
        if (IsCarry(player))
        {
            foreach (var mate in allMates)
            {
                result += mate._mobaPlayerChampion._roleEffect._protectCarry;
            }
        }
        return result + _roleEffect._avoidDamage;
    }

    /// <summary>
    /// An ability of 5 is neutral; the clamp keeps extreme abilities within 30 percent either way.
    /// </summary>
    public float GetDamageEffectWithDesPower() =>
        Math.Clamp(MobaDataConfig._championAtkEffect * (_champion.offenseAbility - 5), -0.3f, 0.3f);

    /// <summary>
    /// Reads the defence of the hero passed in, not this champion's own.
    /// </summary>
    public float GetAvoidDamageEffectWithDesPower(MobaCorePlayer enemy) =>
        Math.Clamp(MobaDataConfig._championDefEffect * (enemy._mobaPlayerChampion._champion.defenseAbility - 5), -0.3f, 0.3f);

    public float GetDamageEffectWithKeyLv() => KeyLevelSum(_champion, hp: false);

    public float GetAvoidDamageEffectWithKeyLv(MobaCorePlayer enemy) => KeyLevelSum(enemy._mobaPlayerChampion._champion, hp: true);

    private static bool IsCarry(MobaCorePlayer seat) => seat._playerPosition is MobaPlayerPosition.mid or MobaPlayerPosition.adc;

    private float KeyLevelSum(CFGChampions hero, bool hp)
    {
        var sum = 0f;
        // Reached key levels add up: with key levels 6 and 11, a _level of 11 sums both buffs.
        // Entries without a partner in the other array or without a buff row add nothing.
        for (var i = 0; i < hero.keyLevels.Length && i < hero.keyLevelsBufferID.Length; i++)
        {
            if (_level >= hero.keyLevels[i] && Cfg._cfgGetHeroBuffsData(hero.keyLevelsBufferID[i]) is { } buff)
            {
                sum += hp ? buff.hpBuff : buff.atkBuff;
            }
        }
        return sum;
    }
}
