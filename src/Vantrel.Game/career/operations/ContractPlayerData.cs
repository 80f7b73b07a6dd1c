
namespace VantrelGame;

/// <summary>One contract of a member or a staff member.</summary>
[Serializable]
public class ContractPlayerData
{
    public DateTime startDate;
    public int days;
    public int seasons;
    public long salary;
    public long signOnFee;
    public long matchBonus;
    public long seasonBonus;
    public int lineUpType;
    public int bonusCount;
    public bool getSeasonChampion;

    public DateTime EndDate => startDate.Date.AddDays(days);
}
