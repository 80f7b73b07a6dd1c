/*
 * Describes a skill pool, found by stringID, with its skills, numbers and levels in separate
 * arrays.
 */
namespace VantrelGame;

public class CFGMobaInitialHeroSkillPool : EMData
{
    public int id;
    public string stringID = "";
    public string[] skill = Array.Empty<string>();
    public int[] num = Array.Empty<int>();
    public int[] level = Array.Empty<int>();
}
