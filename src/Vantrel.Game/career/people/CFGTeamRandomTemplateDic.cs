/*
 * Holds team templates by integer key, empty until filled.
 */
namespace VantrelGame;

public class CFGTeamRandomTemplateDic : EMData
{
    public Dictionary<int, CFGTeamRandomTemplate> AllTeamTemplates = new();
}
