/*
 * Tests the chance anew on each ask and keeps no count, so hits may follow one another directly.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_EveryAttckChance
{
    public float Chance => FloatParameter(0);

    public int Hit => IntParameter(1);

    public override float GetAttack(Random random) => Utility.RandomValid(random, 0f, 1f, Chance) ? Hit : 0f;
}
