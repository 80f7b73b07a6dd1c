/*
 * Holds the integer parameters that CfgManager.GetStaffSkillRandom returns as a copy.
 */
namespace VantrelGame;

public class CFGStaffSkillRandom : EMData
{
    public int id;
    public int[] param = Array.Empty<int>();
}
