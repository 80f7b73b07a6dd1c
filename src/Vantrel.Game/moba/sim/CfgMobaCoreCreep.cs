/*
 * Holds one creep type's starting health, attack and gold, how much each grows per step, and an
 * experience value that has no growth.
 */
namespace VantrelGame;

/// <summary>The growth of one creep type with match time (the step fields are seconds).</summary>
public class CfgMobaCoreCreep
{
    public MobaCoreCreepType id;
    public float hpBase;
    public float hpAdd;
    public int hpAddStep;
    public float atkBase;
    public float atkAdd;
    public int atkAddStep;
    public float goldBase;
    public float goldAdd;
    public int goldAddStep;
    public float exp;

    /// <summary>
    /// The single step fills all three step fields, so health, attack and gold grow at the same
    /// interval.
    /// </summary>
    public static CfgMobaCoreCreep Row(MobaCoreCreepType type, float hp, float hpAdd, float atk, float atkAdd, float gold, float goldAdd, int step, float exp) =>
        new()
        {
            id = type, hpBase = hp, hpAdd = hpAdd, hpAddStep = step, atkBase = atk, atkAdd = atkAdd, atkAddStep = step,
            goldBase = gold, goldAdd = goldAdd, goldAddStep = step, exp = exp,
        };
}
