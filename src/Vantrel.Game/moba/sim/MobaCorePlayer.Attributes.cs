/*
 * Works out a seat's current strength from its abilities, champion row, level, gold and monster
 * buffers. GetPlayerAttribute lowers an ability by stress, and the agility roll and the adc and
 * support exchange build on that lowered value. Attack is worked out anew on each GetATK call,
 * while ResetHp stores its sum in _hp, so a new level or buffer reaches attack at the next read
 * but hit points only when they are set again. AddBuffer fills the lists that BufferShares sums
 * for both.
 */
namespace VantrelGame;

public partial class MobaCorePlayer
{
    private static readonly EMGameAblilityMoba[] SharedAbilities =
        [EMGameAblilityMoba.solo, EMGameAblilityMoba.teamfight, EMGameAblilityMoba.farm, EMGameAblilityMoba.consciousness];

    /// <summary>
    /// Judgement gets an entry in the table, but its value is 0: the single-ability overload turns
    /// away what is not in SharedAbilities.
    /// </summary>
    private static readonly EMGameAblilityMoba[] TeammateBuffAbilities = [.. SharedAbilities, EMGameAblilityMoba.judgement];

    public float BattlePower => GetATK() * _currentHp;

    /// <summary>The ability as the match reads it: lowered in steps as stress nears its limit.</summary>
    public float GetPlayerAttribute(EMGameAblilityMoba type)
    {
        // The array starts at the ability numbered 1, hence the shift; a type numbered 0 would
        // index -1 and throw.
        var value = _playerAttributes[(int)type - 1];
        // A zero limit would divide by zero below, so it is replaced by 100 and stays so for later
        // calls.
        if (_stressLimit == 0f)
        {
            _stressLimit = 100f;
        }
        var ratio = _stress / _stressLimit;
        // Arms are tried from the top, so the highest step reached wins: stress 60 of 100 gives
        // 0.6, and an ability of 80 reads as 60.
        return ratio switch
        {
            >= 1f => value * 0.45f,
            >= 0.75f => value * 0.6f,
            >= 0.5f => value * 0.75f,
            >= 0.25f => value * 0.9f,
            _ => value,
        };
    }

    /// <summary>
    /// The factor runs from 0.9 to just under 1.1. Each call draws from _random, so an extra call
    /// shifts later rolls.
    /// </summary>
    public float GetAgility() =>
        GetPlayerAttribute(EMGameAblilityMoba.judgement) * ((float)_random.NextDouble() * 0.2f + 0.9f);

    /// <summary>What an adc gains from a nearby support, and what the support pays for it.</summary>
    public Dictionary<EMGameAblilityMoba, float> GetTeammateAttributeBuff(List<MobaCorePlayer> teammates)
    {
        var buff = new Dictionary<EMGameAblilityMoba, float>();
        foreach (var ability in TeammateBuffAbilities)
        {
            buff[ability] = GetTeammateAttributeBuff(teammates, ability);
        }
        return buff;
    }

    /// <summary>The one ability of <see cref="GetTeammateAttributeBuff(List{MobaCorePlayer})"/>, without the table: hits and creep gold read it.</summary>
    public float GetTeammateAttributeBuff(List<MobaCorePlayer> teammates, EMGameAblilityMoba ability)
    {
        if (Array.IndexOf(SharedAbilities, ability) < 0)
        {
            return 0f;
        }
        if (_playerPosition == MobaPlayerPosition.adc)
        {
            var support = LivingTeammate(teammates, MobaPlayerPosition.support);
            // With a support ability of 80 and judgement of 50 the adc gains 80 * 50 / 100 * 0.25
            // = 10.
            return support == null ? 0f : support.GetPlayerAttribute(ability) * support.GetPlayerAttribute(EMGameAblilityMoba.judgement) / 100f * 0.25f;
        }
        if (_playerPosition == MobaPlayerPosition.support && LivingTeammate(teammates, MobaPlayerPosition.adc) != null)
        {
            // The same product from the support's own values with the sign turned: 80 and 50 give
            // -10. Without a living adc in the list the support pays nothing.
            return GetPlayerAttribute(ability) * GetPlayerAttribute(EMGameAblilityMoba.judgement) / -100f * 0.25f;
        }
        return 0f;
    }

    private static MobaCorePlayer? LivingTeammate(List<MobaCorePlayer> teammates, MobaPlayerPosition position)
    {
        foreach (var teammate in teammates)
        {
            if (!teammate.IsDead() && teammate._playerPosition == position)
            {
                return teammate;
            }
        }
        return null;
    }

    public float GetBaseHP()
    {
        var row = _mobaPlayerChampion._champion;
        // Level 1 has the initial value alone; growth counts from level 2.
        return row.initHP + row.addHPLevel * (GetLevel() - 1);
    }

    public float GetMoneyHp() => _mobaPlayerChampion.GetGoldHaveEffectHP();

    public float GetMonsterHp() => (GetBaseHP() + GetMoneyHp()) * BufferShares(hp: true);

    public float GetBaseATK()
    {
        var row = _mobaPlayerChampion._champion;
        return row.initATK + row.addATKLevel * (GetLevel() - 1);
    }

    public float GetMoneyATK() => _mobaPlayerChampion.GetGoldHaveEffectATK();

    public float GetMonsterBuffer() => (GetBaseATK() + GetMoneyATK()) * BufferShares(hp: false);

    /// <summary>The base and gold parts and the monster buffer on their sum, each part worked out once: every hit reads it.</summary>
    public override float GetATK()
    {
        var own = GetBaseATK() + GetMoneyATK();
        return own + own * BufferShares(hp: false);
    }

    /// <summary>
    /// Refills the seat to its new maximum and empties the damage record, so hits taken before the
    /// refill earn no assist on a later death.
    /// </summary>
    public override void ResetHp()
    {
        var own = GetBaseHP() + GetMoneyHp();
        _hp = own + own * BufferShares(hp: true);
        _currentHp = _hp;
        _attacksDamage.Clear();
    }

    public void AddBuffer(MobaCoreMonsterType type, MobaCoreMonsterBuffer? buffer)
    {
        if (buffer == null)
        {
            return;
        }
        if (!_monsterBuffer.TryGetValue(type, out var list))
        {
            list = new List<MobaCoreMonsterBuffer>();
            _monsterBuffer.Add(type, list);
            _monsterBufferLists.Add(list);
        }
        // The seat gets its own copy, so counting down its time leaves the buffer passed in, and
        // other seats' copies, untouched.
        list.Add(new MobaCoreMonsterBuffer(buffer._bufferaddHPLevel, buffer._bufferAddAtk, buffer._bufferTime));
    }

    private float BufferShares(bool hp)
    {
        var sum = 0f;
        foreach (var list in _monsterBufferLists)
        {
            foreach (var buffer in list)
            {
                // Entries whose time has run down to 0 add nothing even while still listed. Live
                // shares add up: 0.1 and 0.05 on 2000 own hit points give 2300 in ResetHp.
                if (buffer._bufferTime >= 1)
                {
                    sum += hp ? buffer._bufferaddHPLevel : buffer._bufferAddAtk;
                }
            }
        }
        return sum;
    }
}
