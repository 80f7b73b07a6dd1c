/*
 * Answers the combined experience and money ask through LostCreeps, which reads the same three
 * parameters by index and not through these properties.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_LostCreepExpMoneyChance
{
    public float Chance => FloatParameter(0);

    public int Min => IntParameter(1);

    public int Max => IntParameter(2);

    public override float GetLostCreepExpMoney(Random random) => LostCreeps(random);
}
