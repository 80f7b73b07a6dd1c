/*
 * Gives a creep its strength for the match time at which it is made. The constructor only stores
 * the type; Init(time, waveCount) picks the matching configuration, has the other Init compute the
 * stats, then fills the hit points through ResetHp.
 */
namespace VantrelGame;

/// <summary>One creep of a wave: only its hit points, attack, gold and experience are used.</summary>
public sealed class MobaCoreCreep : MobaCoreActor
{
    public static readonly CfgMobaCoreCreep CfgMobaCreep_Melee = CfgMobaCoreCreep.Row(MobaCoreCreepType.MeleeMinion, 455, 20, 12, 0, 20.5f, 0.125f, 90, 59);
    public static readonly CfgMobaCoreCreep CfgMobaCreep_Caster = CfgMobaCoreCreep.Row(MobaCoreCreepType.CasterMinion, 290, 15, 22.5f, 1.5f, 17.5f, 0.125f, 90, 29);
    public static readonly CfgMobaCoreCreep CfgMobaCreep_Siege = CfgMobaCoreCreep.Row(MobaCoreCreepType.SiegeMinion, 805, 27, 39.5f, 1.5f, 45.5f, 0.35f, 90, 92);
    public static readonly CfgMobaCoreCreep CfgMobaCreep_Super = CfgMobaCoreCreep.Row(MobaCoreCreepType.SuperMinion, 1500, 200, 190, 10, 40, 1, 180, 97);

    public int _time;
    public int _waveCount;
    public MobaCoreCreepType _creepType;
    public float _glod;
    public float _exp;

    public MobaCoreCreep(MobaCoreCreepType type)
    {
        _creepType = type;
    }

    public void Init(int time, int waveCount)
    {
        // Any type other than the first three gets the super creep's configuration.
        Init(_creepType switch
        {
            MobaCoreCreepType.MeleeMinion => CfgMobaCreep_Melee,
            MobaCoreCreepType.CasterMinion => CfgMobaCreep_Caster,
            MobaCoreCreepType.SiegeMinion => CfgMobaCreep_Siege,
            _ => CfgMobaCreep_Super,
        }, time, waveCount);
        ResetHp();
    }

    /// <summary>
    /// Sets the maximum only: a new creep set up through this overload alone has 0 current hit
    /// points and counts as dead until ResetHp runs.
    /// </summary>
    public void Init(CfgMobaCoreCreep cfg, int time, int waveCount)
    {
        _time = time;
        _waveCount = waveCount;
        _exp = cfg.exp;
        float seconds = time;
        // Growth is linear and uncapped: time 0 gives hpBase, half a step adds half of hpAdd, a
        // whole step all of it. Attack and gold follow the same rule with their own steps, while
        // experience stays fixed.
        _hp = cfg.hpBase + cfg.hpAdd * seconds / cfg.hpAddStep;
        _atk = cfg.atkBase + cfg.atkAdd * seconds / cfg.atkAddStep;
        _glod = cfg.goldBase + cfg.goldAdd * seconds / cfg.goldAddStep;
    }
}
