/*
 * Holds the state of one league season and creates its standings and statistics rows. A season
 * starts with empty collections; SignUp adds teams until the league is full and passes each to
 * AddStatsRank, which creates whatever rows are missing. Statistics live in two places, as rows by
 * id in dictionaries and as lists of the same ids for ranking, so the two must be extended
 * together. The league's settings are not stored but read through the current game, so members
 * that use them need a loaded game that has the league. Seasons of neighbouring leagues are
 * matched by start year and start-day index.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// One season of one league: its teams in sign-up order, the schedules by day of year, every match, the standings,
/// the statistics with their rankings and the promotion and relegation lists. Days are days of the start year.
/// </summary>
[Serializable]
[SharedReference]
public partial class EMSeason
{
    public int _competitionId;
    public int _startYear;
    public int _startDayIndex;
    public int _seasonNumber;
    public List<int> _teams = new();
    public List<int> _relegationToThisLevelTeams = new();
    public List<int> _promotionToHigherLevelTeams = new();
    public List<int> _relegationToLowerLevelTeams = new();
    public List<int> _promotionToThisLevelTeams = new();
    /// <summary>
    /// While this is null, promotionGameTeams returns a fresh empty list on each read, so anything
    /// added to that list is lost.
    /// </summary>
    public List<int>? _promotionGameTeams;
    public List<int>? _relegationGameTeams;
    /// <summary>
    /// Day of the year to match ids, an id being the match's index in _matches.
    /// </summary>
    public Dictionary<int, List<int>> _regularSchedule = new();
    /// <summary>
    /// One day per round, indexed by the round's number from 0.
    /// </summary>
    public List<int> _regularRoundDayOfYear = new();
    public Dictionary<int, List<int>> _relegationSchedule = new();
    public List<int> _relegationRoundDayOfYear = new();
    public List<EMMatch> _matches = new();
    /// <summary>
    /// SortRankData puts the rows in standing order and sets each rank to its index; a new row
    /// stays last until the next sort.
    /// </summary>
    public List<RankData> _rankData = new();
    public Dictionary<int, TeamMemberStatsData> _teamMemberStatsData = new();
    public Dictionary<int, TeamStatsData> _teamStatsData = new();
    public Dictionary<TeamMemberStatsType, List<int>> _teamMemberStatsDataRank = new();
    public Dictionary<TeamStatsType, List<int>> _teamStatsDataRank = new();

    public EMSeason(int competitionId, int startYear, int startDayIndex, int seasonNumber)
    {
        _competitionId = competitionId;
        _startYear = startYear;
        _startDayIndex = startDayIndex;
        _seasonNumber = seasonNumber;
    }

    private EMSeason()
    {
    }

    public int EMSeasonId => GetSeasonId(_competitionId, _startYear, _startDayIndex);

    public int id => EMSeasonId;

    public int competitionId => _competitionId;

    public List<int> teams => _teams;

    public List<RankData> rankData => _rankData;

    public List<int> promotionGameTeams => _promotionGameTeams ?? new List<int>();

    public List<int> relegationGameTeams => _relegationGameTeams ?? new List<int>();

    public int StartDayOfYear => GetCompetitionConst().startDay[_startDayIndex];

    /// <summary>The display name; the number already counts from 1, so the first season is S1.</summary>
    public string Season => SeasonName(_startYear, _seasonNumber);

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>
    /// League and start-day index get three decimal digits each: year 2024, index 1 and league 5
    /// give 2024001005. A value of 1000 or more would spill into the next field, and an int has
    /// room for the full range only up to year 2146.
    /// </summary>
    public static int GetSeasonId(int competitionId, int year, int startDayIndex) =>
        year * 1000000 + startDayIndex * 1000 + competitionId;

    public static int GetSeasonId(EMSeason season) => season.EMSeasonId;

    public EMCompetition? GetCompetition() => Game.GetCompetition(_competitionId);

    /// <summary>
    /// Looks the league up again on each call, so code that already has the row passes it along
    /// instead.
    /// </summary>
    public CFGCompetition GetCompetitionConst() =>
        (GetCompetition() ?? throw new InvalidOperationException("The season's league " + _competitionId + " does not exist.")).Const;

    /// <summary>Every league asks this daily: the player's teams are read once rather than once per team.</summary>
    public bool IsPlayerCompetition()
    {
        var playerTeams = Game.GetPlayerTeams();
        foreach (var teamId in _teams)
        {
            if (playerTeams.Contains(teamId))
            {
                return true;
            }
        }
        return false;
    }

    public EMCompetition? GetHighLevelCompetition() => Game.GetCompetition(GetCompetitionConst().nextId);

    private EMSeason? GetHighLevelCompetitionSeason(CFGCompetition row) => Game.GetCompetition(row.nextId)?.GetSeason(_startYear, _startDayIndex);

    public EMCompetition? GetLowLevelCompetition() => Game.GetCompetition(GetCompetitionConst().lastId);

    public EMSeason? GetHighLevelCompetitionSeason() => GetHighLevelCompetitionSeason(GetCompetitionConst());

    public EMSeason? GetLowLevelCompetitionSeason() => GetLowLevelCompetition()?.GetSeason(_startYear, _startDayIndex);

    /// <summary>Read for both sides of every league match: found by a plain walk of the table.</summary>
    public RankData? GetTeamRankData(int teamId)
    {
        var row = RankRowOf(teamId);
        return row < 0 ? null : _rankData[row];
    }

    /// <summary>
    /// Hands out the stored list, not a copy, in the order of the last sort; it throws while no
    /// member has been added for the type.
    /// </summary>
    public List<int> GetTeamMemberStatsRank(TeamMemberStatsType type) => _teamMemberStatsDataRank[type];

    public List<int> GetTeamMemberStatsRank(int type) => GetTeamMemberStatsRank((TeamMemberStatsType)type);

    public List<int> GetTeamStatsRank(TeamStatsType type) => _teamStatsDataRank[type];

    /// <summary>Adds a team with its standings and statistics rows; a full season refuses it.</summary>
    public void SignUp(int teamId)
    {
        if (_teams.Count >= GetCompetitionConst().teamCount)
        {
            EngineLog.Error("Competition sign-up is complete; team " + teamId + " is not signed up.");
            return;
        }
        _teams.Add(teamId);
        GameManager.Instance?._gameData?.LeaguesChanged();
        AddStatsRank(teamId);
    }

    /// <summary>
    /// Can be repeated for a team: existing rows keep their counts, and only members without a row
    /// are added, such as those who joined after sign-up.
    /// </summary>
    public void AddStatsRank(int teamId)
    {
        AddRankData(teamId);
        AddTeamMemberStatsRankData(teamId);
        AddTeamStatsRankData(teamId);
    }

    private void AddRankData(int teamId)
    {
        if (GetTeamRankData(teamId) == null)
        {
            _rankData.Add(new RankData(teamId));
        }
    }

    private void AddTeamMemberStatsRankData(int teamId)
    {
        var team = Game.GetTeam(teamId);
        // An unknown team gets no member rows, but its standings and team statistics rows are
        // still made.
        if (team == null)
        {
            return;
        }
        foreach (var member in team.GetAllTeamMember())
        {
            var memberId = member._data.id;
            // Keeps an id from being listed twice in the rankings, and keeps the member's counts
            // if another team brought the same id earlier.
            if (_teamMemberStatsData.ContainsKey(memberId))
            {
                continue;
            }
            _teamMemberStatsData.Add(memberId, new TeamMemberStatsData(memberId));
            // Runs over rating, kill, assist and dead, so each ranking gets the id. A new
            // statistic is picked up here only if its number lies below count.
            for (var type = TeamMemberStatsType.rating; type < TeamMemberStatsType.count; type++)
            {
                RankList(_teamMemberStatsDataRank, type).Add(memberId);
            }
        }
    }

    private void AddTeamStatsRankData(int teamId)
    {
        if (_teamStatsData.ContainsKey(teamId))
        {
            return;
        }
        _teamStatsData.Add(teamId, new TeamStatsData(teamId));
        RankList(_teamStatsDataRank, TeamStatsType.teamWinRating).Add(teamId);
    }

    /// <summary>
    /// Stores a newly made list before returning it, so later additions for the same type reach the
    /// same list.
    /// </summary>
    private static List<int> RankList<TKey>(Dictionary<TKey, List<int>> lists, TKey type) where TKey : notnull
    {
        if (!lists.TryGetValue(type, out var list))
        {
            list = new List<int>();
            lists.Add(type, list);
        }
        return list;
    }
}
