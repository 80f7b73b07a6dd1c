namespace VantrelGame;

/// <summary>A league of the career with its last three seasons, oldest first.</summary>
[Serializable]
public partial class EMCompetition
{
    private const int TransferWindowDays = 30;

    public int competitionId;
    public List<EMSeason> season = new();
    public int[]? teams;

    public CFGCompetition Const => CfgManager.Instance.AllCompetitions.CfgEMSeason[competitionId];

    public EMSeason? LastSeason => season.Count == 0 ? null : season[^1];

    public List<EMSeason> seasons => season;

    /// <summary>The last of the league's yearly starts that is not after the date; 0 before the first.</summary>
    public int GetStartDayIndex(DateTime date)
    {
        var startDays = Const.startDay;
        var day = date.DayOfYear;
        var index = 0;
        for (var i = 0; i < startDays.Length; i++)
        {
            if (startDays[i] <= day)
            {
                index = i;
            }
        }
        return index;
    }

    public EMSeason? GetSeason(int seasonId) => season.FirstOrDefault(s => s.EMSeasonId == seasonId);

    public EMSeason? GetSeason(int startYear, int startDayIndex) =>
        GetSeason(EMSeason.GetSeasonId(Const.id, startYear, startDayIndex));

    public EMSeason? GetSeason(DateTime date) => GetSeason(date.Year, GetStartDayIndex(date));

    public EMSeason? GetCurrentSeason() => GetSeason(GameManager.Instance!._gameData!.CurrentDate);

    public bool IsInTransferDate(int dayOfYear) => Const.startDay.Any(s => s <= dayOfYear && dayOfYear < s + TransferWindowDays);
}
