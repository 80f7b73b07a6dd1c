namespace VantrelGame;

/// <summary>The parts of the new-game routine that build the clubs, the leagues' teams and the player's club.</summary>
public partial class EMGame
{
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
        var teamIds = new int[row.fixedClubs.Length];
        for (var i = 0; i < row.fixedClubs.Length; i++)
        {
            var club = _club[row.fixedClubs[i]];
            var team = _regenManager.CreateTeam(row.game, row.randomTeams[i % row.randomTeams.Length]);
            team._data.clubId = club._data.id;
            _team[team._data.id] = team;
            club._data.teams.Add(team._data.id);
            FillRoster(team, row);
            teamIds[i] = team._data.id;
        }
        _competition2TeamID[competitionId] = teamIds;
        competition.NewSeason(_currentData);
        return competition;
    }

    public void InitPlayerCompetitionData(int division, int level)
    {
        var row = CfgManager.Instance.AllCompetitions.CfgEMSeason.Values
            .First(r => (int)r.division == division && r.level == level);
        var source = _club[row.fixedClubs[0]];
        var player = (EMClub)source.Clone();
        player._data.id = PlayerClubId;
        if (!string.IsNullOrEmpty(_newData.clubName))
        {
            player._data.name = _newData.clubName;
            player._data.figure = _newData.clubIconFigure;
        }
        _club[PlayerClubId] = player;
        _playerClubId = PlayerClubId;
        foreach (var teamId in player._data.teams)
        {
            _team[teamId]._data.clubId = PlayerClubId;
        }
        source._data.teams = new List<int>();
        _oldClub = source;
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
            var member = _regenManager.CreateTeamMember(row.game, row.division, templates[k % templates.Length]);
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
}
