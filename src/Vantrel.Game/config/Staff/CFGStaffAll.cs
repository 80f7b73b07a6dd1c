/*
 * Gathers the staff tables in one object, without logic of its own. Seven of the eight are ordered
 * dictionaries, so an entry is reached by key while the table keeps its order; recruiting styles
 * are a plain list.
 */
namespace VantrelGame;

/// <summary>Staff pools, recruiting, team building, staff attitudes, unlock claims, starting and fixed staff.</summary>
public class CFGStaffAll : EMData
{
    public OrderedDictionary<int,CFGStaffSkillRandom> CfgStaffSkillRandom = new();
    public OrderedDictionary<int,CFGStaffFunctionRandom> CfgStaffFunctionRandom = new();
    public ConfigList<CFGStaffRecruit> CfgStaffRecruit = new();
    public OrderedDictionary<int,CFGTeamBuilding> CfgTeamBuilding = new();
    public OrderedDictionary<int,CFGTeamMemberContractAttitude> CfgStaffContractAttitude = new();
    /// <summary>
    /// Keyed by staff type rather than by a number.
    /// </summary>
    public OrderedDictionary<EMStaffType,CFGStaffPositionUnlockClaim> CfgStaffPositionUnlockClaim = new();
    public OrderedDictionary<int,CFGPlayerStaffRandom> CfgPlayerStaffRandom = new();
    public OrderedDictionary<int,CFGStaffData> CfgStaffData = new();
}
