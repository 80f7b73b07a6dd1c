/*
 * Holds a season's data without rules: the constructor stores the ids and makes empty containers,
 * which LeagueController fills through SignUp and BuildRegularSchedule.
 */
namespace VantrelGame.EarlierLeague;

/// <summary>
/// A league season of the older model: standings, member statistics, the promotion and relegation lists and the
/// schedules by day of year.
/// </summary>
public partial class DSeasonLeague : DSeason
{
    public Dictionary<int, TeamMemberStatsData> teamMemberStatsData;
    public List<RankData> rankData;
    public List<int> promotionToThisLevelTeams;
    public List<int> relegationToThisLevelTeams;
    /// <summary>
    /// When NewSeason follows this season, the team at position i here gives its place to the one
    /// at position i of relegationToThisLevelTeams, so the order of both lists matters.
    /// </summary>
    public List<int> promotionToHigherLevelTeams;
    public List<int> relegationToLowerLevelTeams;
    public Dictionary<int, List<DMatchRegular>> regularSchedule;
    public Dictionary<int, List<DMatchRelegation>> relegationSchedule;

    public DSeasonLeague(int competitionId, int year, int startDayIndex)
    {
        this.competitionId = competitionId;
        startYear = year;
        // A position in the league row's startDay array, not a day of the year; GetSeasonId builds
        // it into the season id.
        this.startDayIndex = startDayIndex;
        teamMemberStatsData = new Dictionary<int, TeamMemberStatsData>();
        rankData = new List<RankData>();
        promotionToThisLevelTeams = new List<int>();
        relegationToThisLevelTeams = new List<int>();
        promotionToHigherLevelTeams = new List<int>();
        relegationToLowerLevelTeams = new List<int>();
        regularSchedule = new Dictionary<int, List<DMatchRegular>>();
        relegationSchedule = new Dictionary<int, List<DMatchRelegation>>();
    }
}
