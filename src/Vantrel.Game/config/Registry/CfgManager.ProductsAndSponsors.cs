namespace VantrelGame;

/// <summary>Peripheral product, sponsor and cup sponsor score lookups.</summary>
public partial class CfgManager
{
    public const string PeripheralRangeError = "CfgPeripheralProduct Error";

    public OrderedDictionary<int, CFGPeripheralProduct> PeripheralProduct => AllPeripherals.PeripheralProduct;

    public CFGPeripheralProduct GetPeripheralProduct(int productId) => AllPeripherals.PeripheralProduct[productId];

    public CFGPayback GetMaiback(int paybackId) => AllPeripherals.Payback[paybackId];

    public string GetPaybackName(int value) => PaybackRow(value)?.name ?? PeripheralRangeError;

    public float GetPaybacSlider(int value) => PaybackRow(value)?.sliderP ?? 0f;

    public string GetFollowerDislikeName(float value) => FollowerDislikeRow(value)?.name ?? PeripheralRangeError;

    public float GetFollowerDislikeSlider(float value) => FollowerDislikeRow(value)?.sliderP ?? 0f;

    public string GetPsychologicalConsumptionName(float value) => ConsumptionRow(value)?.name ?? PeripheralRangeError;

    public float GetPsychologicalConsumptionSlider(float value) => ConsumptionRow(value)?.sliderP ?? 0f;

    /// <summary>The contract of an id in a sponsor level; null for an absent id, an error for an absent level.</summary>
    public CFGSponsorContract? GetSponsorContract(int level, int contractId) =>
        AllSponsors.SponsorContract[level].FirstOrDefault(c => c.id == contractId);

    public ConfigList<CFGSponsorContract> GetSponsorContract(int level) => AllSponsors.SponsorContract[level];

    public CFGSponsor GetSponsor(int sponsorId) => AllSponsors.Sponsor[sponsorId];

    /// <summary>The offer row at a 1-based rank range of a competition level.</summary>
    public CFGSponsorContractWeight GetContractWeight(int competitionLevel, int rankRange) =>
        AllSponsors.SponsorContractWeight[competitionLevel][rankRange - 1];

    /// <summary>Sponsor score of a final rank in the first score row of the cup type; 0 without one.</summary>
    public int GetCupSponsorScore(EMCupType cupType, int rank)
    {
        var row = GetScoreMedia(cupType);
        return row == null ? 0 : ScoreOfRank(rank, row.score1, row.score2, row.score4, row.score8, row.score16);
    }

    public CFGCupSponsorScore? GetScoreMedia(EMCupType cupType) => AllSponsors.CupSponsorScore.FirstOrDefault(s => s.cupLevel == cupType);

    private CFGPayback? PaybackRow(int value) =>
        AllPeripherals.Payback.Values.FirstOrDefault(r => r.value.Length > 0 && r.value[0] <= value && value <= r.value[^1]);

    private CFGFollowerDislike? FollowerDislikeRow(float value) =>
        AllPeripherals.FollowerDislike.Values.FirstOrDefault(r => r.value.Length > 0 && r.value[0] <= value && value <= r.value[^1]);

    private CFGPsychologicalConsumption? ConsumptionRow(float value) =>
        AllPeripherals.PsychologicalConsumption.Values.FirstOrDefault(r => r.value.Length > 0 && r.value[0] <= value && value <= r.value[^1]);
}
