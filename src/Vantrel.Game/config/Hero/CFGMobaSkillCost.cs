namespace VantrelGame;

/// <summary>Skill cost by star.</summary>
public class CFGMobaSkillCost : EMData
{
    public int level;
    public float common;
    public float specified;
}
