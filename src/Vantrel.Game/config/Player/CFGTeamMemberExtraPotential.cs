namespace VantrelGame;

/// <summary>Extra potential a cup result grants in a star range.</summary>
public class CFGTeamMemberExtraPotential : EMData
{
    public EMCupType cupLevel;
    public float star;
    public float starMax;
    public float potentialAdd;
    public float cost;
    public float morale;
}
