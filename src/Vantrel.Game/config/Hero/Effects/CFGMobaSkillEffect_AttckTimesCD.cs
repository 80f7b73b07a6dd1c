/*
 * Passes AttckTimesCD to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_AttckTimesCD : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_AttckTimesCD()
        : base(EMMobaSkillEffect.AttckTimesCD)
    {
    }
}
