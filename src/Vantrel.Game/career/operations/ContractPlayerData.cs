namespace VantrelGame;

/// <summary>
/// One contract of a member or a staff member. Saved as a row, since every member keeps the contracts he signed
/// with his team: a field added here goes after the existing ones.
/// </summary>
[Serializable]
[Vantrel.Engine.Serialization.SavedAsRow]
public class ContractPlayerData
{
    public int id;
    public int teamId;
    public int memberId;
    public DateTime startDate;
    public int days;
    public int seasons;
    public long salary;
    public long penalty;
    public long signOnFee;
    public long matchBonus;
    public long seasonBonus;
    public int lineUpType;
    public int bonusCount;
    public bool getSeasonChampion;

    public DateTime StartDate
    {
        get => startDate;
        set => startDate = value;
    }

    public DateTime EndDate => startDate.Date.AddDays(days);

    /// <summary>Takes the money terms and line-up place agreed in a negotiation; dates and length stay its own.</summary>
    public void TakeTerms(ContractPlayerData agreed)
    {
        lineUpType = agreed.lineUpType;
        salary = agreed.salary;
        penalty = agreed.penalty;
        matchBonus = agreed.matchBonus;
        seasonBonus = agreed.seasonBonus;
        signOnFee = agreed.signOnFee;
    }

    /// <summary>What the contract still costs to the end of the half-season: the months left times a sixth of the season's pay.</summary>
    public long GetMaxFeeForThisSeason()
    {
        var month = GameManager.Instance!._gameData!.CurrentDate.Month;
        return MonthsLeftInHalfSeason(month) * ((6 * salary + seasonBonus + 22 * matchBonus) / 6);
    }

    /// <summary>Months from this one to the end of its half-year, this one included: 6 in January and July, 1 in June and December.</summary>
    public static int MonthsLeftInHalfSeason(int month) => 6 - (month - 1) % 6;
}
