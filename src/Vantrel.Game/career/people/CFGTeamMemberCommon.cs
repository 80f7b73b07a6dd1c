namespace VantrelGame;

/// <summary>Ability, potential and endurance ranges of one ability level.</summary>
public class CFGTeamMemberCommon : EMData
{
    public int abilityLevel;
    public float abilityMin;
    public float abilityMax;
    public float bodyEnduranceMin;
    public float bodyEnduranceMax;
    public float mentalEnduranceMin;
    public float mentalEnduranceMax;
    public float potentialMin;
    public float potentialMax;
}
