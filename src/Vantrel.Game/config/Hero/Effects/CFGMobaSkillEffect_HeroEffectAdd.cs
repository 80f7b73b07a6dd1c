/*
 * Selected in JSON by the name HeroAttributeAdd, which differs from the class name.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_HeroEffectAdd : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_HeroEffectAdd()
        : base(EMMobaSkillEffect.HeroAttributeAdd)
    {
    }
}
