namespace VantrelGame;

/// <summary>Lookups by id; an id that no record has is logged and gives none.</summary>
public partial class EMGame
{
    public EMTeamMember? GetTeamMember(int memberId)
    {
        if (_teamMember.TryGetValue(memberId, out var member))
        {
            return member;
        }
        Utility.LogError("GetTeamMember have no teammember" + memberId);
        return null;
    }

    /// <summary>Ids of 0 or less stand for no team and give none without a log.</summary>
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

    public EMClub? GetClub(int clubId)
    {
        if (_club.TryGetValue(clubId, out var club))
        {
            return club;
        }
        Utility.LogError("GetClub have no club " + clubId);
        return null;
    }

    public EMStaff? GetStaff(int staffId) => _staff.GetValueOrDefault(staffId);

    public EMClub? GetPlayerClub() => _club.GetValueOrDefault(_playerClubId);

    /// <summary>The team the player runs; none before the player has a club.</summary>
    public EMTeam? GetPlayerTeam()
    {
        var teams = GetPlayerTeams();
        return _currentTeam >= 0 && _currentTeam < teams.Count ? _team.GetValueOrDefault(teams[_currentTeam]) : null;
    }

    /// <summary>The player club's own team list; an empty list before the player has a club.</summary>
    public List<int> GetPlayerTeams() => GetPlayerClub()?._data.teams ?? new List<int>();

    public bool IsPlayerTeam(int teamId) => GetPlayerTeams().Contains(teamId);

    public bool IsPlayerMatch(EMMatch match) => IsPlayerTeam(match.Team1Id) || IsPlayerTeam(match.Team2Id);

    public bool IsPlayerTeamMember(int memberId) =>
        GetPlayerTeams().Any(id => _team.TryGetValue(id, out var team) && team.GetAllTeamMember().Any(m => m._data.id == memberId));

    public bool HasTeamType(EMGameType type) => GetPlayerTeams().Any(id => _team.TryGetValue(id, out var team) && team._data.game == type);

    public int GetTeamIndex(EMGameType type)
    {
        var index = GetPlayerTeams().FindIndex(id => _team.TryGetValue(id, out var team) && team._data.game == type);
        return index < 0 ? 0 : index;
    }

    public EMCompetition? GetCompetition(int level, EMGameType game, EMDivision division) =>
        _competition.Values.FirstOrDefault(c => c.Const.level == level && c.Const.game == game && c.Const.division == division);

    public EMCompetition? GetCompetition(int competitionId) => _competition.GetValueOrDefault(competitionId);

    /// <summary>A season id carries its league in its last three digits.</summary>
    public EMCompetition? GetCompetitionBySeasonID(int seasonId) => GetCompetition(seasonId % 1000);

    /// <summary>The season of an id; none when its league or the season does not exist.</summary>
    public EMSeason? GetSeason(int seasonId) => GetCompetitionBySeasonID(seasonId)?.GetSeason(seasonId);
}
