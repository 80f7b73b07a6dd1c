/*
 * Groups the staff tables, from which CfgManager copies parameter lists by id.
 */
namespace VantrelGame;

public class CFGStaffAll : EMData
{
    public Dictionary<int, CFGStaffSkillRandom> CfgStaffSkillRandom = new();
    public Dictionary<int, CFGStaffFunctionRandom> CfgStaffFunctionRandom = new();
}
