/*
 * Gathers the transfer tables in one object, without logic of its own. Settings are reached by
 * name and contract replies by response type, while the lists are read by position or by search.
 */
namespace VantrelGame;

/// <summary>Transfer settings, player values, buying rules, contract replies and cup points.</summary>
public class CFGTransferSettingAll : EMData
{
    public float MinTransferCompareValue;
    public OrderedDictionary<string,CFGTransferSetting> TransferSetting = new();
    public ConfigList<CFGPlayerValue> CfgPlayerValue = new();
    public ConfigList<CFGBuyNewA> CfgTransferBuyNew = new();
    public OrderedDictionary<NegotiateContractResponseType,CFGMemberContractAttitude> CfgMemberContractAttitude = new();
    public ConfigList<CFGTransferCupPoints> CfgTransferCupPoints = new();
}
