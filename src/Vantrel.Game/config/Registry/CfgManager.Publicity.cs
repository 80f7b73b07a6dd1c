/*
 * Looks up media publicity, profit and public impression rows in AllMediaPublicity. Impression
 * rows can be reached by level key or by impression value; the value route clamps first and then
 * scans the ranges, and GetAddFollowPer builds on it.
 */
namespace VantrelGame;

/// <summary>Media publicity and public impression lookups.</summary>
public partial class CfgManager
{
    public const int LowestImpressionLevel = 1;
    public const int HighestImpressionLevel = 7;

    public CFGMediaPublicity? GetPubulicityData(int mediaId)
    {
        if (AllMediaPublicity.MediaPublicity.TryGetValue(mediaId, out var publicity))
        {
            return publicity;
        }
        CfgErrorLog.Report("CfgMediaPublicity null!");
        return null;
    }

    public CFGProfitDebuf? GetDebuffData(int debuffId)
    {
        var debuff = AllMediaPublicity.MediaPorfitDebuff.FirstOrDefault(d => d.id == debuffId);
        if (debuff == null)
        {
            CfgErrorLog.Report("CfgProfitDebuf null!");
        }
        return debuff;
    }

    /// <summary>
    /// Takes a level key, not an impression value, and has no fallback for an absent level.
    /// </summary>
    public CFGImpressionLevel GetImpressionLevel(int level) => AllMediaPublicity.ImpressionLevel[level];

    public string[] GetCurrentLevelDescripetion(int level) => AllMediaPublicity.ImpressionLevel[level].effectDescArray;

    /// <summary>
    /// The level holding an impression value, clamped to the range of levels 1 to 7; levels are tried by key
    /// from 1 upward. A value in a gap between ranges is logged and gives null.
    /// </summary>
    public CFGImpressionLevel? GetImpressionLevelByValue(int value)
    {
        var levels = AllMediaPublicity.ImpressionLevel;
        var top = levels[HighestImpressionLevel].value[1];
        var bottom = levels[LowestImpressionLevel].value[0];
        // If level 7 ends at 100, a value of 130 becomes 100 and finds level 7, so only a gap
        // between ranges can miss.
        value = value > top ? top : value < bottom ? bottom : value;
        // The keys must run from 1 without holes, because the row count serves as the last key.
        for (var key = LowestImpressionLevel; key <= levels.Count; key++)
        {
            var row = levels[key];
            if (row.value[0] <= value && value <= row.value[1])
            {
                return row;
            }
        }
        CfgErrorLog.Report("GetImpressionLevel null!");
        return null;
    }

    /// <summary>
    /// Turns the null of a gap into an exception, as there is no row to read.
    /// </summary>
    public float GetAddFollowPer(int value) =>
        (GetImpressionLevelByValue(value) ?? throw new InvalidOperationException("No impression level holds " + value + ".")).followAdd;

    /// <summary>
    /// Both limits are inclusive and the first fitting row wins; a number outside every range gives
    /// null, without clamping or logging.
    /// </summary>
    public CFGProfit? GetProfit(int number) =>
        AllMediaPublicity.MediaProfit.FirstOrDefault(p => p.profitMin <= number && number <= p.profitMax);
}
