/*
 * Passes LostCreepExpMoneyChance to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_LostCreepExpMoneyChance : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_LostCreepExpMoneyChance()
        : base(EMMobaSkillEffect.LostCreepExpMoneyChance)
    {
    }
}
