namespace VantrelGame;

/// <summary>One transfer of a member: the season it belongs to, the day, the two teams and its money.</summary>
[Serializable]
public class TransferHistoryData
{
    public int _competitionDataId;
    public DateTime date;
    public int memberId;
    public int outTeamId;
    public int inTeamId;
    public long price;

    public TransferHistoryData()
    {
    }

    public TransferHistoryData(int competitionDataId, DateTime date, int memberId, int outTeamId, int inTeamId, long price)
    {
        _competitionDataId = competitionDataId;
        this.date = date;
        this.memberId = memberId;
        this.outTeamId = outTeamId;
        this.inTeamId = inTeamId;
        this.price = price;
    }
}
