/*
 * Gives a skill its type, by which CfgManager filters skill ids.
 */
namespace VantrelGame;

public class CFGMobaSkill : EMData
{
    public int id;
    public EMMobaSkillType skillType;
}
