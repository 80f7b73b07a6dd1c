/*
 * Holds the member rules tables as one asset, which ConfigReaders.Of pairs with
 * PlayerTableJsonContext. Tables looked up by key are ordered dictionaries, so their rows can also
 * be walked in table order; the others are plain row lists. AllTeamMemberCharacteristicGroup is
 * kept out of the JSON and filled by InitGroupData from CfgTeamMemberCharacteristic. That call
 * must therefore come after the characteristics are filled, and again if they are replaced; until
 * then the group list is empty.
 */
using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>Member generation, ageing, retirement, contracts, characters, conversations, claims, hero pools, styles and scouting pools.</summary>
public class CFGPlayerAll : EMData
{
    public ConfigList<CFGFreeMemberRandom> CfgFreeMemberRandom = new();
    /// <summary>
    /// The field name doubles as the JSON key, because the context includes fields and sets no
    /// naming policy; respell it only together with the data.
    /// </summary>
    public ConfigList<CFGTeamMemberExtraPotential> CfgMemberrExtraPotential = new();
    public OrderedDictionary<int,CFGPlayerMemberRandom> CfgPlayerMemberRandom = new();
    public ConfigList<TeamMemberAbilityAging> AbilityAging = new();
    public ConfigList<CFGRetireEffectAge> CfgRetireEffectAge = new();
    public ConfigList<CFGRetireEffectSalary> CfgRetireEffectSalary = new();
    public ConfigList<CFGContractAttitude> CfgContractAttitude = new();
    public ConfigList<CFGContractParam> CfgContractParam = new();
    public OrderedDictionary<string,CFGTeamMemberCharacterPool> CfgTeamMemberCharacterPool = new();
    public OrderedDictionary<int,CFGTeamMemberConversation> CfgTeamMemberConversation = new();
    /// <summary>
    /// Row order matters: InitGroupData keeps each group at its first appearance, so rows with
    /// groups 2, 1, 2, 3 give 2, 1, 3.
    /// </summary>
    public OrderedDictionary<int,CFGTeamMemberCharacteristic> CfgTeamMemberCharacteristic = new();

    /// <summary>Derived at load from the characteristics, never authored.</summary>
    [JsonIgnore]
    public ConfigList<int> AllTeamMemberCharacteristicGroup = new();
    public OrderedDictionary<int, CFGTeamMemberEffect> CfgTeamMemberEffect = new();
    public OrderedDictionary<int, CFGTeamMemberTeamClaim> CfgTeamMemberTeamClaim = new();
    public OrderedDictionary<int, CFGTeamMemberContractAttitude> CfgTeamMemberContractAttitude = new();
    public ConfigList<CFGTeamMemberEnduranceMorale> CfgTeamMemberEnduranceMorale = new();
    public ConfigList<CFGFreeMemberSeekPool> CfgFreeMemberSeekPool = new();
    public OrderedDictionary<int, CFGTeamMemberPotentialClaim> CfgTeamMemberPotentialClaim = new();
    public OrderedDictionary<int, CFGMobaInitialHeroPool> CfgMobaInitialHeroPool = new();
    public OrderedDictionary<int, CFGMobaInitialHeroSkillPool> CfgMobaInitialHeroSkillPool = new();
    public OrderedDictionary<int, CFGGameStyleRandom> CfgGameStyles = new();
    public OrderedDictionary<int, CFGTeamMemberClaim> CfgTeamMemberClaim = new();

    /// <summary>Rebuilds the distinct characteristic groups in table order.</summary>
    public void InitGroupData() =>
        AllTeamMemberCharacteristicGroup = ConfigList.Of(CfgTeamMemberCharacteristic.Values.Select(c => c.group).Distinct());
}
