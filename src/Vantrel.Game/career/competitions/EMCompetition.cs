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
    public int GetStartDayIndex(DateTime date) => StartDayIndex(Const, date);

    private static int StartDayIndex(CFGCompetition row, DateTime date)
    {
        var startDays = row.startDay;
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

    public EMSeason? GetSeason(int seasonId)
    {
        foreach (var candidate in season)
        {
            if (candidate.EMSeasonId == seasonId)
            {
                return candidate;
            }
        }
        return null;
    }

    public EMSeason? GetSeason(int startYear, int startDayIndex) =>
        GetSeason(EMSeason.GetSeasonId(Const.id, startYear, startDayIndex));

    public EMSeason? GetSeason(DateTime date) => SeasonOn(Const, date);

    /// <summary>The season of the date, for a caller that holds the league's row already: each reading of it is a configuration lookup.</summary>
    public EMSeason? SeasonOn(CFGCompetition row, DateTime date) =>
        GetSeason(EMSeason.GetSeasonId(row.id, date.Year, StartDayIndex(row, date)));

    public EMSeason? GetCurrentSeason() => GetSeason(GameManager.Instance!._gameData!.CurrentDate);

    public bool IsInTransferDate(int dayOfYear) => Const.startDay.Any(s => s <= dayOfYear && dayOfYear < s + TransferWindowDays);
}
