/*
 * Passes LostCreepMoneyChance to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_LostCreepMoneyChance : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_LostCreepMoneyChance()
        : base(EMMobaSkillEffect.LostCreepMoneyChance)
    {
    }
}
