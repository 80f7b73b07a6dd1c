/*
 * Answers the lost-experience ask through the base class's LostCreeps, which reads parameters 0 to
 * 2 by index itself, so a new order must be changed there too.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_LostCreepExpChance
{
    public float Chance => FloatParameter(0);

    public int Min => IntParameter(1);

    public int Max => IntParameter(2);

    public override float GetLostCreepExp(Random random) => LostCreeps(random);
}
