
namespace VantrelGame;

/// <summary>A season of a league: its teams, matches and standings.</summary>
[Serializable]
public class EMSeason
{
    public int id;
    public int competitionId;
    public DateTime startDate;
    public DateTime endDate;
    public List<int> teams = new();
    public List<RankData> rankData = new();
    public List<EMMatch> matches = new();
    public List<EMMatch> relegationMatches = new();
    public List<int> promotionGameTeams = new();
    public List<int> relegationGameTeams = new();
    public Dictionary<int, TeamMemberStatsData> _teamMemberStatsData = new();

    public List<EMMatch> GetAllMatchs(int teamId) =>
        matches.Where(m => m.Team1Id == teamId || m.Team2Id == teamId).ToList();

    public List<EMMatch> GetAllMatchs() => new();

    public List<EMMatch> GetRelegationMatches(int teamId) =>
        relegationMatches.Where(m => m.Team1Id == teamId || m.Team2Id == teamId).ToList();

    public CFGCompetition GetCompetitionConst() => CfgManager.Instance.AllCompetitions.CfgEMSeason[competitionId];

    public EMCompetition? GetCompetition() => GameManager.Instance!._gameData!.GetCompetition(competitionId);

    public RankData? GetTeamRankData(int teamId) => rankData.FirstOrDefault(r => r.teamId == teamId);

    public List<int> GetTeamMemberStatsRank(int type)
    {
        Func<TeamMemberStatsData, float> key = type switch
        {
            1 => s => s.kills,
            2 => s => s.assists,
            3 => s => s.deaths,
            _ => s => s.rating,
        };
        return _teamMemberStatsData.OrderByDescending(p => key(p.Value)).Select(p => p.Key).ToList();
    }

    public bool IsPlayerCompetition()
    {
        var game = GameManager.Instance!._gameData!;
        return teams.Any(game.IsPlayerTeam);
    }

    public void OnSeasonRegister()
    {
        foreach (var teamId in teams)
        {
            GameManager.Instance!._gameData!.GetTeam(teamId)?.HandleStartOfSeason();
        }
    }

    public void OnSeasonEnd2()
    {
        foreach (var teamId in teams)
        {
            GameManager.Instance!._gameData!.GetTeam(teamId)?.HandleEndOfSeason();
        }
    }

    [Serializable]

    public class RankData
    {
        public int teamId;
        public int rank;
        public int win;
    }

    [Serializable]

    public class TeamMemberStatsData
    {
        public int kills;
        public int assists;
        public int deaths;
        public int matches;

        public float rating => matches == 0 ? 0 : (kills + assists) / (float)Math.Max(1, deaths);
    }
}
