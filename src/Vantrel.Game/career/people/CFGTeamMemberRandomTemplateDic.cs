/*
 * Holds member templates by integer key, empty until filled.
 */
namespace VantrelGame;

public class CFGTeamMemberRandomTemplateDic : EMData
{
    public Dictionary<int, CFGTeamMemberRandomTemplate> AllTpls = new();
}
