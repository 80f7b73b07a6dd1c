/*
 * Turns a champion's buffs and the temporary buffs of team-fight options into the damage,
 * protection and targeting values that a fight reads. Sums over the champion's own buffs that do
 * not depend on the target are cached in BuffSums, while option buffs are added afresh on each
 * call because they come and go. InitOptionBuffs empties the option list, AddOptionBuff fills it,
 * and RefreshOptionBuffPerRound is to run once per round to count them down.
 */
namespace VantrelGame;

public partial class MobaCorePlayer
{
    private const float DamageByTickCap = 0.5f;
    private const float ProtectCap = 0.6f;
    /// <summary>
    /// Handed to the cached sums; option buffs are added later in GetChampionAttractChance, with no
    /// cap there.
    /// </summary>
    private const float AttractCap = 0.75f;

    private readonly float[] _ignoreAttractChances = new float[5];

    private MobaCharacterBuffSums? _buffSums;

    public List<OptionBuff> optionBuffs
    {
        get => _optionBuffs ??= new List<OptionBuff>();
        set => _optionBuffs = value;
    }

    public void InitOptionBuffs()
    {
        if (_optionBuffs == null)
        {
            _optionBuffs = new List<OptionBuff>();
        }
        else
        {
            _optionBuffs.Clear();
        }
    }

    public void AddOptionBuff(EMMobaBattleOptionEffect source, MobaCombatBuff buff, int rounds) =>
        optionBuffs.Add(new OptionBuff { source = source, buff = buff, rounds = rounds });

    public void RefreshOptionBuffPerRound()
    {
        var list = optionBuffs;
        // Walks backwards so that removing an entry does not shift those still to be visited.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // Entries that start at 0 or less are not timed and stay until the list is cleared.
            // One with 2 rounds survives the first call and goes on the second.
            if (list[i].rounds <= 0)
            {
                continue;
            }
            list[i].rounds -= 1;
            if (list[i].rounds == 0)
            {
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>The damage share of the chain's <paramref name="tickCount"/>-th attack (1 for the first) on the target.</summary>
    public float GetChampionDamageBuff(MobaCorePlayer target, int tickCount)
    {
        var r = 0f;
        foreach (var list in _mobaPlayerChampion._buffs)
        {
            foreach (var buff in list)
            {
                r = AddDamageShare(r, buff, target, tickCount);
            }
        }
        foreach (var option in optionBuffs)
        {
            r = AddDamageShare(r, option.buff, target, tickCount);
        }
        return r;
    }

    /// <summary>
    /// Adds the seat's own protection, what living allies give to its position, and its option
    /// buffs. The cap applies to the total, so 0.4 and 0.3 give 0.6 and at least 40% of a hit
    /// passes this step.
    /// </summary>
    public float GetChampionProtectBuff(List<MobaCorePlayer> allies)
    {
        var p = BuffSums.Protect;
        foreach (var ally in allies)
        {
            if (ally.IsDead())
            {
                continue;
            }
            foreach (var buff in ally.BuffSums.ProtectPosition)
            {
                if (buff.Targets(_playerPosition))
                {
                    p += buff.values[0];
                }
            }
        }
        foreach (var option in optionBuffs)
        {
            if (option.buff.buff == EMCombatBuffType.Protect)
            {
                p += option.buff.values[0];
            }
        }
        return Math.Min(p, ProtectCap);
    }

    public float GetChampionAttractChance()
    {
        var chance = BuffSums.Attract;
        foreach (var option in optionBuffs)
        {
            if (option.buff.buff == EMCombatBuffType.AttractDamage)
            {
                chance += option.buff.values[0];
            }
        }
        return chance;
    }

    /// <summary>
    /// Per position top to support, the chance that this seat's attack goes to that position first; the seat's own
    /// buffer, refilled on each call, as every attack on a group asks for it.
    /// </summary>
    public float[] GetChampionIgnoreAttractChance()
    {
        var chances = _ignoreAttractChances;
        // Copying over the whole array wipes the option shares of the previous call, so they do
        // not pile up. The cached sums stay unchanged because the additions go to the copy.
        BuffSums.IgnoreAttract.CopyTo(chances, 0);
        foreach (var option in optionBuffs)
        {
            if (option.buff.buff == EMCombatBuffType.IgnoreAttractToPosition)
            {
                MobaCharacterBuffSums.AddToPositions(chances, option.buff);
            }
        }
        return chances;
    }

    /// <summary>
    /// Built on first use and again when the champion's _buffs is a different object. The check
    /// compares references, so changing the contents of the same collection does not trigger a
    /// rebuild.
    /// </summary>
    private MobaCharacterBuffSums BuffSums =>
        _buffSums is { } sums && ReferenceEquals(sums.Source, _mobaPlayerChampion._buffs)
            ? sums
            : _buffSums = new MobaCharacterBuffSums(_mobaPlayerChampion._buffs, AttractCap);

    private static float AddDamageShare(float r, MobaCombatBuff buff, MobaCorePlayer target, int tickCount)
    {
        switch (buff.buff)
        {
            case EMCombatBuffType.OddEvenDamage:
                // Odd attacks of the chain, starting with the first, use the first value and even
                // ones the second.
                return r + (tickCount % 2 == 1 ? buff.values[0] : buff.values[1]);
            case EMCombatBuffType.AddDamageToPosition:
                return buff.Targets(target._playerPosition) ? r + buff.values[0] : r;
            case EMCombatBuffType.AddDamage:
                return r + buff.values[0];
            case EMCombatBuffType.AddDamageByTick:
                // Grows by one step per attack after the first, and the cap cuts the running sum,
                // not just this buff. With r at 0.45, a step of 0.1 and the third attack, 0.65
                // becomes 0.5; a buff handled later can still lift it above, so the order of buffs
                // counts.
                r += buff.values[0] * (tickCount - 1);
                return r > DamageByTickCap ? DamageByTickCap : r;
            default:
                return r;
        }
    }
}
