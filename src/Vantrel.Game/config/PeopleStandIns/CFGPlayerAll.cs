/*
 * Gathers the team member tables that CfgManager's lookups read. InitGroupData derives the list of
 * distinct groups from CfgTeamMemberCharacteristic, so it must run after that table is filled, and
 * again if the groups change.
 */
namespace VantrelGame;

public class CFGPlayerAll : EMData
{
    /// <summary>
    /// Must be sorted by rising age, since CfgManager takes the first and last rows as the limits.
    /// </summary>
    public List<TeamMemberAbilityAging> AbilityAging = new();
    public List<CFGRetireEffectAge> CfgRetireEffectAge = new();
    public List<CFGRetireEffectSalary> CfgRetireEffectSalary = new();
    public Dictionary<string, CFGTeamMemberCharacterPool> CfgTeamMemberCharacterPool = new();
    public Dictionary<int, CFGTeamMemberCharacteristic> CfgTeamMemberCharacteristic = new();
    public List<int> AllTeamMemberCharacteristicGroup = new();
    public Dictionary<int, CFGTeamMemberEffect> CfgTeamMemberEffect = new();
    public Dictionary<int, CFGTeamMemberTeamClaim> CfgTeamMemberTeamClaim = new();
    /// <summary>
    /// Order matters: CfgManager takes the first row whose endurance lies below the given value.
    /// </summary>
    public List<CFGTeamMemberEnduranceMorale> CfgTeamMemberEnduranceMorale = new();
    public Dictionary<int, CFGTeamMemberPotentialClaim> CfgTeamMemberPotentialClaim = new();
    public Dictionary<int, CFGMobaInitialHeroPool> CfgMobaInitialHeroPool = new();
    public Dictionary<int, CFGMobaInitialHeroSkillPool> CfgMobaInitialHeroSkillPool = new();
    public Dictionary<int, CFGGameStyleRandom> CfgGameStyles = new();
    public Dictionary<int, CFGTeamMemberClaim> CfgTeamMemberClaim = new();

    public void InitGroupData()
    {
        // Clearing first lets a repeated call rebuild the list without stale groups.
        AllTeamMemberCharacteristicGroup.Clear();
        foreach (var row in CfgTeamMemberCharacteristic.Values)
        {
            // Keeps the order of first appearance: rows with groups 2, 5, 2 give 2, 5.
            if (!AllTeamMemberCharacteristicGroup.Contains(row.group))
            {
                AllTeamMemberCharacteristicGroup.Add(row.group);
            }
        }
    }
}
