/*
 * Passes PlayerAttributeAdd to the base, matching the JSON name that selects this class.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_PlayerAttributeAdd : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_PlayerAttributeAdd()
        : base(EMMobaSkillEffect.PlayerAttributeAdd)
    {
    }
}
