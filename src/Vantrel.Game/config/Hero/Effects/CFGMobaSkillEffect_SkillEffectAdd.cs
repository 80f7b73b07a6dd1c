/*
 * Passes SkillEffectAdd to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_SkillEffectAdd : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_SkillEffectAdd()
        : base(EMMobaSkillEffect.SkillEffectAdd)
    {
    }
}
