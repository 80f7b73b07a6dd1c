using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>Member generation, ageing, retirement, contracts, characters, conversations, claims, hero pools, styles and scouting pools.</summary>
public class CFGPlayerAll : EMData
{
    public List<CFGFreeMemberRandom> CfgFreeMemberRandom = new();
    public List<CFGTeamMemberExtraPotential> CfgMemberrExtraPotential = new();
    public OrderedDictionary<int,CFGPlayerMemberRandom> CfgPlayerMemberRandom = new();
    public List<TeamMemberAbilityAging> AbilityAging = new();
    public List<CFGRetireEffectAge> CfgRetireEffectAge = new();
    public List<CFGRetireEffectSalary> CfgRetireEffectSalary = new();
    public List<CFGContractAttitude> CfgContractAttitude = new();
    public List<CFGContractParam> CfgContractParam = new();
    public OrderedDictionary<string,CFGTeamMemberCharacterPool> CfgTeamMemberCharacterPool = new();
    public OrderedDictionary<int,CFGTeamMemberConversation> CfgTeamMemberConversation = new();
    public OrderedDictionary<int,CFGTeamMemberCharacteristic> CfgTeamMemberCharacteristic = new();

    /// <summary>Derived at load from the characteristics, never authored.</summary>
    [JsonIgnore]
    public List<int> AllTeamMemberCharacteristicGroup = new();
    public OrderedDictionary<int, CFGTeamMemberEffect> CfgTeamMemberEffect = new();
    public OrderedDictionary<int, CFGTeamMemberTeamClaim> CfgTeamMemberTeamClaim = new();
    public OrderedDictionary<int, CFGTeamMemberContractAttitude> CfgTeamMemberContractAttitude = new();
    public List<CFGTeamMemberEnduranceMorale> CfgTeamMemberEnduranceMorale = new();
    public List<CFGFreeMemberSeekPool> CfgFreeMemberSeekPool = new();
    public OrderedDictionary<int, CFGTeamMemberPotentialClaim> CfgTeamMemberPotentialClaim = new();
    public OrderedDictionary<int, CFGMobaInitialHeroPool> CfgMobaInitialHeroPool = new();
    public OrderedDictionary<int, CFGMobaInitialHeroSkillPool> CfgMobaInitialHeroSkillPool = new();
    public OrderedDictionary<int, CFGGameStyleRandom> CfgGameStyles = new();
    public OrderedDictionary<int, CFGTeamMemberClaim> CfgTeamMemberClaim = new();

    /// <summary>Rebuilds the distinct characteristic groups in table order.</summary>
    public void InitGroupData()
    {
        AllTeamMemberCharacteristicGroup.Clear();
        foreach (var characteristic in CfgTeamMemberCharacteristic.Values)
        {
            if (!AllTeamMemberCharacteristicGroup.Contains(characteristic.group))
            {
                AllTeamMemberCharacteristicGroup.Add(characteristic.group);
            }
        }
    }
}
