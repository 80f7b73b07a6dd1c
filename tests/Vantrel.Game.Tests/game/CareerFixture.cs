using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

/// <summary>
/// A headless career on the configuration fixtures with leagues, clubs, teams and members built in code: each team
/// belongs to a club of its own and has five members with ids team id x 10 + 1 to + 5.
/// </summary>
internal sealed class CareerFixture : IDisposable
{
    public const int StartDay = 19;

    public CareerFixture(int seed = 7)
    {
        World = new ConfigWorld();
        World.Cfg.AllCompetitions = new CFGCompetitionAll { _cfgSeasonStartDay = [StartDay, 200], CfgSeasonEndDay = [300] };
        Manager = GameManager.Instance!;
        Manager.SeedRandom(seed);
        Game = new EMGame { _currentData = new DateTime(2020, 1, StartDay) };
        Manager._gameData = Game;
    }

    public ConfigWorld World { get; }

    public GameManager Manager { get; }

    public EMGame Game { get; }

    public CfgManager Cfg => World.Cfg;

    public CFGCompetition AddLeague(int id, int level, int teamCount, int nextId = 0, int lastId = 0)
    {
        var row = new CFGCompetition
        {
            id = id,
            type = EMCompetitionType.MOBALEAGUE,
            game = EMGameType.MOBA,
            level = level,
            division = EMDivision.CN,
            nextId = nextId,
            lastId = lastId,
            teamCount = teamCount,
            startDay = [StartDay],
            regularLoops = 1,
            regularRoundDay = [3],
            relegationGameRoundDay = [2],
        };
        Cfg.AllCompetitions.CfgEMSeason[id] = row;
        Game._competition[id] = new EMCompetition { competitionId = id };
        return row;
    }

    /// <summary>Creates the league's initial teams with the given ids, in the order of the league's fixed clubs.</summary>
    public void AddTeams(int leagueId, params int[] teamIds)
    {
        foreach (var teamId in teamIds)
        {
            AddTeam(teamId);
        }
        Game._competition2TeamID[leagueId] = teamIds;
    }

    public EMTeam AddTeam(int teamId)
    {
        var clubId = teamId + 100000;
        var club = new EMClub();
        club._data.id = clubId;
        club._data.teams.Add(teamId);
        Game._club[clubId] = club;
        var team = new EMTeam();
        team._data.id = teamId;
        team._data.clubId = clubId;
        team._data.game = EMGameType.MOBA;
        Game._team[teamId] = team;
        for (var i = 1; i <= 5; i++)
        {
            var member = new EMTeamMember();
            member._data.id = teamId * 10 + i;
            member._data.abilityNew = [10f * i, 20f, 30f, 40f, 50f];
            Game._teamMember[member._data.id] = member;
            team._data.members.Add(member._data.id);
        }
        return team;
    }

    public void MakePlayerTeam(int teamId) => Game._playerClubId = Game._team[teamId]._data.clubId;

    /// <summary>A career whose player team 11 plays a running season of league <paramref name="leagueId"/> (level 2, teams 11 to 14).</summary>
    public static CareerFixture WithPlayerInLeague(int leagueId)
    {
        var career = new CareerFixture();
        career.AddLeague(leagueId, level: 2, teamCount: 4);
        career.AddTeams(leagueId, 11, 12, 13, 14);
        career.MakePlayerTeam(11);
        career.StartSeason(leagueId);
        return career;
    }

    public EMSeason StartSeason(int leagueId) => Game._competition[leagueId].NewSeason(Game.CurrentDate);

    /// <summary>Counts a played regular result into the standings the way the match aftermath does, then sorts.</summary>
    public static void EnterResult(EMSeason season, EMMatch match, int score1, int score2)
    {
        match._result = new EMMatch.DMatchResult { scroe = [score1, score2] };
        var row1 = season.GetTeamRankData(match.Team1Id)!;
        var row2 = season.GetTeamRankData(match.Team2Id)!;
        if (score1 > score2)
        {
            row1.win++;
            row2.lose++;
        }
        else if (score1 == score2)
        {
            row1.draw++;
            row2.draw++;
        }
        else
        {
            row1.lose++;
            row2.win++;
        }
        season.SortStats();
    }

    public void Dispose()
    {
        Manager._gameData = null;
        World.Dispose();
    }
}
