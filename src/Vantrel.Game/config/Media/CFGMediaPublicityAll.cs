namespace VantrelGame;

/// <summary>Impression levels, publicity actions, profit bands and repetition debuffs.</summary>
public class CFGMediaPublicityAll : EMData
{
    public OrderedDictionary<int,CFGImpressionLevel> ImpressionLevel = new();
    public OrderedDictionary<int,CFGMediaPublicity> MediaPublicity = new();
    public ConfigList<CFGProfit> MediaProfit = new();
    public ConfigList<CFGProfitDebuf> MediaPorfitDebuff = new();
}
