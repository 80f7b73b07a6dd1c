namespace VantrelGame;

public partial class MobaCorePlayer
{
    private static readonly EMGameAblilityMoba[] SharedAbilities =
        [EMGameAblilityMoba.solo, EMGameAblilityMoba.teamfight, EMGameAblilityMoba.farm, EMGameAblilityMoba.consciousness];

    public float BattlePower => GetATK() * _currentHp;

    /// <summary>The ability as the match reads it: lowered in steps as stress nears its limit.</summary>
    public float GetPlayerAttribute(EMGameAblilityMoba type)
    {
        var value = _playerAttributes[(int)type - 1];
        if (_stressLimit == 0f)
        {
            _stressLimit = 100f;
        }
        var ratio = _stress / _stressLimit;
        return ratio switch
        {
            >= 1f => value * 0.45f,
            >= 0.75f => value * 0.6f,
            >= 0.5f => value * 0.75f,
            >= 0.25f => value * 0.9f,
            _ => value,
        };
    }

    public float GetAgility() =>
        GetPlayerAttribute(EMGameAblilityMoba.judgement) * ((float)_random.NextDouble() * 0.2f + 0.9f);

    /// <summary>What an adc gains from a nearby support, and what the support pays for it.</summary>
    public Dictionary<EMGameAblilityMoba, float> GetTeammateAttributeBuff(List<MobaCorePlayer> teammates)
    {
        var buff = new Dictionary<EMGameAblilityMoba, float>
        {
            [EMGameAblilityMoba.solo] = 0f,
            [EMGameAblilityMoba.teamfight] = 0f,
            [EMGameAblilityMoba.farm] = 0f,
            [EMGameAblilityMoba.consciousness] = 0f,
            [EMGameAblilityMoba.judgement] = 0f,
        };
        if (_playerPosition == MobaPlayerPosition.adc)
        {
            var support = teammates.FirstOrDefault(p => !p.IsDead() && p._playerPosition == MobaPlayerPosition.support);
            if (support != null)
            {
                var judgement = support.GetPlayerAttribute(EMGameAblilityMoba.judgement);
                foreach (var ability in SharedAbilities)
                {
                    buff[ability] += support.GetPlayerAttribute(ability) * judgement / 100f * 0.25f;
                }
            }
        }
        else if (_playerPosition == MobaPlayerPosition.support)
        {
            var adc = teammates.FirstOrDefault(p => !p.IsDead() && p._playerPosition == MobaPlayerPosition.adc);
            if (adc != null)
            {
                var judgement = GetPlayerAttribute(EMGameAblilityMoba.judgement);
                foreach (var ability in SharedAbilities)
                {
                    buff[ability] += GetPlayerAttribute(ability) * judgement / -100f * 0.25f;
                }
            }
        }
        return buff;
    }

    public float GetBaseHP()
    {
        var row = _mobaPlayerChampion._champion;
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

    public override float GetATK() => GetBaseATK() + GetMoneyATK() + GetMonsterBuffer();

    public override void ResetHp()
    {
        _hp = GetBaseHP() + GetMoneyHp() + GetMonsterHp();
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
        }
        list.Add(new MobaCoreMonsterBuffer(buffer._bufferaddHPLevel, buffer._bufferAddAtk, buffer._bufferTime));
    }

    private float BufferShares(bool hp)
    {
        var sum = 0f;
        foreach (var list in _monsterBuffer.Values)
        {
            foreach (var buffer in list)
            {
                if (buffer._bufferTime >= 1)
                {
                    sum += hp ? buffer._bufferaddHPLevel : buffer._bufferAddAtk;
                }
            }
        }
        return sum;
    }
}
