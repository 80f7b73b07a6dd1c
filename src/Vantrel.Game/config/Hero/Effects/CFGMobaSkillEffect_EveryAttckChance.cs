/*
 * Passes EveryAttckChance to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_EveryAttckChance : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_EveryAttckChance()
        : base(EMMobaSkillEffect.EveryAttckChance)
    {
    }
}
