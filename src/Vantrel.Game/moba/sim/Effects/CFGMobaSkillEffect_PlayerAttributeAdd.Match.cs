/*
 * Answers the restraint attribute ask with parameter 0, read through the base class's parsed
 * floats.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_PlayerAttributeAdd
{
    public float RestrainAttrbution => FloatParameter(0);

    public override float GetRestrainAttrbution() => RestrainAttrbution;
}
