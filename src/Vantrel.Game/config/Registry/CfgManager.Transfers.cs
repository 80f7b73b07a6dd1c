namespace VantrelGame;

/// <summary>Transfer and contract lookups.</summary>
public partial class CfgManager
{
    public const string TransferUnlockTimeSetting = "transferUnlockTime";
    public const string AIListingPriceSetting = "aiListingPrice";
    public const string FactorLisingPricePercentSetting = "factorLisingPricePercent";
    public const string AIListingAmountSetting = "ailListingAmount";

    public CFGTransferSetting? GetTransferSetting(string id) => AllTransferSettings.TransferSetting.GetValueOrDefault(id);

    /// <summary>A reply text drawn from the shared generator and the reply icon; two empty texts without a row.</summary>
    public string[] GetContractResponseAttitude(NegotiateContractResponseType response)
    {
        var reply = new[] { "", "" };
        if (AllTransferSettings.CfgMemberContractAttitude.TryGetValue(response, out var row))
        {
            reply[0] = row.conversation[Utility.Random(SharedRandom, 0, row.conversation.Length)];
            reply[1] = row.icon;
        }
        return reply;
    }

    public int GetTransferUnlockTime() => (int)AllTransferSettings.TransferSetting[TransferUnlockTimeSetting].value[0];

    public float[] GetAIListingPrice() => AllTransferSettings.TransferSetting[AIListingPriceSetting].value;

    public float[] GetFactorLisingPricePercent() => AllTransferSettings.TransferSetting[FactorLisingPricePercentSetting].value;

    public float[] GetAIListingAmount() => AllTransferSettings.TransferSetting[AIListingAmountSetting].value;

    /// <summary>The two reserved special templates, and every template the special free-member rows (level 0) draw from.</summary>
    public bool IsSpecialFreeTemplate(int templateId) => SpecialFreeTemplates().Contains(templateId);

    public HashSet<int> SpecialFreeTemplates()
    {
        var templates = new HashSet<int> { 1999999, 2999999 };
        foreach (var row in AllPlayerDatas.CfgFreeMemberRandom)
        {
            if (row.leagueLevel == 0)
            {
                templates.Add(row.dataRandomId);
            }
        }
        return templates;
    }

    /// <summary>Cup points from the first row at or below the rating: trunc((rating - star) x A x 10 + B), at least 2.</summary>
    public int GetPlayerCupPoints(float rating)
    {
        var row = AllTransferSettings.CfgTransferCupPoints.FirstOrDefault(r => r.star <= rating);
        if (row == null)
        {
            return 2;
        }
        var points = (int)((rating - row.star) * row.paramA * 10f + row.paramB);
        return points <= 1 ? 2 : points;
    }

    /// <summary>The first reply row whose condition is at least the offer ratio; the last row when none is.</summary>
    public CFGContractAttitude GetConctractAttitude(float ratio)
    {
        var rows = AllPlayerDatas.CfgContractAttitude;
        return rows.FirstOrDefault(r => r.condition >= ratio) ?? rows[^1];
    }

    public float[] GetContractSelection(int clause) => AllPlayerDatas.CfgContractParam[clause].selection;

    /// <summary>
    /// The worth of an offer per sixth of a season: salary over the whole contract plus the weighted signing fee,
    /// match bonus and season bonus (clauses 3, 4 and 5), divided by seasons x 6. An offer needs a season.
    /// </summary>
    public float GetContractOfferRealValue(long salary, int seasons, long signOnFee, long matchBonus, long seasonBonus)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seasons, 1);
        var clauses = AllPlayerDatas.CfgContractParam;
        var totalSalary = salary * seasons * 6L;
        var sum = clauses[3].weight * signOnFee + totalSalary + clauses[4].weight * matchBonus + clauses[5].weight * seasonBonus;
        return sum / (seasons * 6);
    }

    public CFGTeamMemberContractAttitude? GetTeamMemberContractClauseAttitude(int id) =>
        AllPlayerDatas.CfgTeamMemberContractAttitude.GetValueOrDefault(id);

    public CFGTeamMemberContractAttitude? GetStaffContractClauseAttitude(int id) =>
        AllStaffs.CfgStaffContractAttitude.GetValueOrDefault(id);
}
