/*
 * Holds staff templates by integer key, empty until filled.
 */
namespace VantrelGame;

public class CFGStaffRandomTemplateDic : EMData
{
    public Dictionary<int, CFGStaffRandomTemplate> AllStaffTemplates = new();
}
