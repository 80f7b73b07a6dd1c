/*
 * Passes AttckCD to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_AttckCD : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_AttckCD()
        : base(EMMobaSkillEffect.AttckCD)
    {
    }
}
