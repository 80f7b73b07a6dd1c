namespace VantrelGame;

/// <summary>Impression levels, publicity actions, profit bands and repetition debuffs.</summary>
public class CFGMediaPublicityAll : EMData
{
    public OrderedDictionary<int,CFGImpressionLevel> ImpressionLevel = new();
    public OrderedDictionary<int,CFGMediaPublicity> MediaPublicity = new();
    public List<CFGProfit> MediaProfit = new();
    public List<CFGProfitDebuf> MediaPorfitDebuff = new();
}
