namespace VantrelGame;

/// <summary>Restraint of one skill type on another.</summary>
public class CFGMobaSkillRestrain : EMData
{
    public EMMobaSkillType skillType;
    public EMMobaSkillType targetSkillType;
    public string[] effect = [];
    public List<CFGMobaSkillEffect> restrainEffects = new();
}
