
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
