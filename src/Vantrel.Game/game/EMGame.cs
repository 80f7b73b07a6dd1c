
namespace VantrelGame;

/// <summary>The running game state: the id maps of every club, team, member and staff, and the career's managers.</summary>
[Serializable]
public class EMGame
{
    public const int PlayerClubId = 2147483647;

    public DateTime _currentData = new(2017, 1, 1);
    public EMGameType gameType = EMGameType.MOBA;
    public int playerClubId;
    public int _currentTeam;
    public int _teamMemberCount;
    public int _facilityLevel = 1;
    public NewGameData _newData = new();
    public Dictionary<int, EMClub> _club = new();
    public Dictionary<int, EMTeam> _team = new();
    public Dictionary<int, EMTeamMember> _teamMember = new();
    public Dictionary<int, EMTeamMember> _retiredMember = new();
    public Dictionary<int, EMCompetition> _competition = new();
    public Dictionary<EMGameType, List<EMMatch>> friendlyMatch = new();
    public List<EMCup> _cup = new();
    public Dictionary<int, EMStaff> _staff = new();
    public EMStaffManager _staffManager = new();
    public List<EMSeason> _last3CompetionData = new();
    public Dictionary<EMRoomType, int> _roomLevel = new();
    public Dictionary<EMRoomAddType, CFGRoomFuncData> _roomFuncValue = new();
    public EMDialogEventManager dialogEventManager = new();
    public EMEmail emailManager = new();
    public EMTrainingManager trainingManager = new();
    public EMTransferManager transferManager = new();
    public EMAchivementManager achivementManager = new();

    [NonSerialized]
    public EMRegenManager regenManager = new();

    public DateTime CurrentDate => _currentData;

    public List<EMCup> _cupList => _cup;

    public int TeamMemberCount
    {
        get
        {
            if (_teamMemberCount == 0 && _teamMember.Count > 0)
            {
                _teamMemberCount = _teamMember.Keys.Max();
            }
            return _teamMemberCount;
        }
        set
        {
            _ = TeamMemberCount;
            _teamMemberCount += 1;
        }
    }

    public EMClub? GetClub(int clubId)
    {
        if (_club.TryGetValue(clubId, out var club))
        {
            return club;
        }
        Utility.LogError("GetClub have no club " + clubId);
        return null;
    }

    public EMTeam? GetTeam(int teamId)
    {
        if (teamId <= 0)
        {
            return null;
        }
        if (_team.TryGetValue(teamId, out var team))
        {
            return team;
        }
        Utility.LogError("GetTeam have no team" + teamId);
        return null;
    }

    public EMTeamMember? GetTeamMember(int memberId)
    {
        if (_teamMember.TryGetValue(memberId, out var member))
        {
            return member;
        }
        Utility.LogError("GetTeamMember have no teammember" + memberId);
        return null;
    }

    public EMCompetition? GetCompetition(int id) => _competition.GetValueOrDefault(id);

    public EMSeason? GetSeason(int seasonId) =>
        GetCompetition(seasonId % 1000)?.seasons.FirstOrDefault(s => s.id == seasonId);

    public EMClub? GetPlayerClub() => _club.GetValueOrDefault(playerClubId);

    public List<int> GetPlayerTeams() => GetPlayerClub()?._data.teams ?? new List<int>();

    public EMTeam? GetPlayerTeam()
    {
        var teams = GetPlayerTeams();
        return _currentTeam < teams.Count ? GetTeam(teams[_currentTeam]) : null;
    }

    public bool IsPlayerTeam(int teamId) => GetPlayerTeams().Contains(teamId);

    public int GetRoomLevel(EMRoomType room) => _roomLevel[room];

    public CFGRoomFuncData? GetRoomFuncValue(EMRoomAddType type) => _roomFuncValue.GetValueOrDefault(type);

    public bool IsInTransferDate(int day) =>
        CfgManager.Instance.AllCompetitions._cfgSeasonStartDay.Any(s => s <= day && day < s + 30);

    public Dictionary<int, EMClub> CreateClub()
    {
        var clubs = new Dictionary<int, EMClub>();
        foreach (var row in CfgManager.Instance.AllClubs.AllClubData.Values)
        {
            var club = new EMClub();
            club.InitData(row);
            clubs[row.id] = club;
        }
        return clubs;
    }

    /// <summary>The new game's league: one generated team per fixed club, its empty slots rolled, and its first season.</summary>
    public EMCompetition CreateCompetitionTeams(int competitionId)
    {
        var row = CfgManager.Instance.AllCompetitions.CfgEMSeason[competitionId];
        var competition = new EMCompetition { competitionId = competitionId };
        _competition[competitionId] = competition;
        var season = new EMSeason
        {
            id = _currentData.Year * 1000 + competitionId,
            competitionId = competitionId,
            startDate = new DateTime(_currentData.Year, 1, 1).AddDays(row.startDay[0] - 1),
            endDate = new DateTime(_currentData.Year, 1, 1).AddDays(row.endDay[0] - 1),
        };
        for (var i = 0; i < row.fixedClubs.Length; i++)
        {
            var club = _club[row.fixedClubs[i]];
            var team = regenManager.CreateTeam(row.game, row.randomTeams[i % row.randomTeams.Length]);
            team._data.clubId = club._data.id;
            _team[team._data.id] = team;
            club._data.teams.Add(team._data.id);
            FillRoster(team, row);
            season.teams.Add(team._data.id);
        }
        competition.NewSeason(season);
        return competition;
    }

    public void InitPlayerCompetitionData(int division, int level)
    {
        var row = CfgManager.Instance.AllCompetitions.CfgEMSeason.Values
            .First(r => (int)r.division == division && r.level == level);
        var source = _club[row.fixedClubs[0]];
        var player = (EMClub)source.Clone();
        player._data.id = PlayerClubId;
        _club[PlayerClubId] = player;
        playerClubId = PlayerClubId;
        foreach (var teamId in player._data.teams)
        {
            _team[teamId]._data.clubId = PlayerClubId;
        }
        source._data.teams = new List<int>();
    }

    public bool SimTeam()
    {
        foreach (var team in _team.Values.ToList())
        {
            team.Continue();
        }
        return true;
    }

    public bool SimTeamMember()
    {
        foreach (var member in _teamMember.Values.ToList())
        {
            member.Continue();
        }
        var drop = _retiredMember.Count / 365 + 1;
        foreach (var id in _retiredMember.Keys.Take(drop).ToList())
        {
            _retiredMember.Remove(id);
        }
        return true;
    }

    private void FillRoster(EMTeam team, CFGCompetition row)
    {
        var roster = team._data.members;
        var templates = team._data.randomMembers;
        for (var k = 0; k < roster.Count; k++)
        {
            if (roster[k] != 0)
            {
                continue;
            }
            var member = regenManager.CreateTeamMember(row.game, row.division, templates[k % templates.Length]);
            roster[k] = member._data.id;
            member._data.teamId = team._data.id;
            member._teamId = team._data.id;
            member.leagueLevel = row.level;
            member._contractStatus = ContractStatus.NoFreeAgent;
            member._contracts.Add(new ContractPlayerData
            {
                startDate = _currentData.Date,
                seasons = 2,
                days = 2 * 365,
                salary = EMDataFunctionTeamMember.GetExpectSalary(member),
                lineUpType = k < 5 ? 0 : 1,
            });
            member.InitAIKnowledge();
        }
    }

    public void SimCompetition()
    {
        foreach (var competition in _competition.Values)
        {
            var season = competition.GetCurrentSeason();
            if (season == null || !season.IsPlayerCompetition())
            {
                continue;
            }
            foreach (var teamId in season.teams)
            {
                if (!IsPlayerTeam(teamId))
                {
                    GetTeam(teamId)?.GetClub()?.Continue();
                }
            }
        }
    }
}
