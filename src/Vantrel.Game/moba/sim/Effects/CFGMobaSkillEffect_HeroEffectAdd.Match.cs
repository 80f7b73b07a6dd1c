/*
 * Answers the hero attribute ask with parameter 0, read through the base class's parsed floats.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_HeroEffectAdd
{
    public float RestrainAttrbution => FloatParameter(0);

    public override float GetHeroAttrbution() => RestrainAttrbution;
}
