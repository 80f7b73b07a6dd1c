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

    /// <summary>A transfer of today, filed under the season the game root lists last (0 before any season).</summary>
    public static TransferHistoryData Today(int memberId, int outTeamId, int inTeamId, long price)
    {
        var game = GameManager.Instance!._gameData!;
        var season = game._last3CompetionData.Count > 0 ? game._last3CompetionData[^1].EMSeasonId : 0;
        return new TransferHistoryData(season, game.CurrentDate, memberId, outTeamId, inTeamId, price);
    }
}
