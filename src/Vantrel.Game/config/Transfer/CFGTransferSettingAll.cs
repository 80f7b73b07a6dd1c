namespace VantrelGame;

/// <summary>Transfer settings, player values, buying rules, contract replies and cup points.</summary>
public class CFGTransferSettingAll : EMData
{
    public float MinTransferCompareValue;
    public OrderedDictionary<string,CFGTransferSetting> TransferSetting = new();
    public List<CFGPlayerValue> CfgPlayerValue = new();
    public List<CFGBuyNewA> CfgTransferBuyNew = new();
    public OrderedDictionary<NegotiateContractResponseType,CFGMemberContractAttitude> CfgMemberContractAttitude = new();
    public List<CFGTransferCupPoints> CfgTransferCupPoints = new();
}
