/*
 * Passes LostCreepExpChance to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_LostCreepExpChance : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_LostCreepExpChance()
        : base(EMMobaSkillEffect.LostCreepExpChance)
    {
    }
}
