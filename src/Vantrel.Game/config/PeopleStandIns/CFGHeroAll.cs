/*
 * Groups the hero tables by integer key; skill costs are looked up by star.
 */
namespace VantrelGame;

public class CFGHeroAll : EMData
{
    public Dictionary<int, CFGChampions> Champions = new();
    public Dictionary<int, CFGMobaSkill> CfgMobaSkill = new();
    public Dictionary<int, CFGMobaSkillCost> CfgMobaSkillCost = new();
}
