using System.Runtime.CompilerServices;
using Vantrel.Engine.Hosting;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

/// <summary>A headless world on the people fixtures with a running game seeded for repeatable rolls.</summary>
internal sealed class PeopleWorld : IDisposable
{
    public const int LeagueId = 1;

    private readonly SeededGameWorld _world;

    public PeopleWorld(int seed = 7, DateTime? start = null, string? contentRoot = null)
    {
        _world = new SeededGameWorld(contentRoot ?? FixtureContent(), seed);
        Manager._gameMode = GameMode.Club;
        Game = new EMGame(new NewGameData { clubName = "Fixture Club", nation = EMNation.CHN }) { _currentData = start ?? new DateTime(2020, 1, 1) };
        Manager._gameData = Game;
        Game.regenManager.Start();
    }

    public HeadlessHost Host => _world.Host;

    public GameManager Manager => _world.Manager;

    public EMGame Game { get; }

    public List<string> Errors => _world.Errors;

    public static string FixtureContent([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "Fixtures");

    public static string RepositoryContent([CallerFilePath] string source = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "..", "..", "content"));

    /// <summary>
    /// The fixture league with its four AI clubs and its first season; with a player, the new club takes the place of
    /// the pool's club (club 1) with five generated members.
    /// </summary>
    public EMCompetition CreateLeague(bool withPlayer, int leagueId = LeagueId)
    {
        Game._club = Game.CreateClub();
        var league = new EMCompetition { competitionId = leagueId };
        Game._competition[leagueId] = league;
        Game.BuildLeague(league);
        if (withPlayer)
        {
            Game.InitPlayerCompetitionData((int)league.Const.division, league.Const.level);
        }
        league.NewSeason(Game.CurrentDate);
        return league;
    }

    public EMTeam PlayerTeam => Game.GetPlayerTeam()!;

    /// <summary>The day on which a season's teams handle its end (their retirements).</summary>
    public static DateTime TeamSeasonEnd(EMSeason season) => new DateTime(season._startYear, 1, 1).AddDays(season.SeasonEndDay + 2);

    /// <summary>One day of the loop: the date moves on, then the team, member and competition steps.</summary>
    public void NextDay()
    {
        Game._currentData = Game._currentData.AddDays(1);
        Game.SimTeam();
        Game.SimTeamMember();
        Game.SimCompetition();
    }

    public EMTeamMember AddMember(float[] abilities, string position = "Top", int? id = null)
    {
        var member = new EMTeamMember();
        member._data.id = id ?? Game._teamMember.Keys.DefaultIfEmpty(0).Max() + 1;
        member._data.abilityNew = abilities;
        member._data.position = [position];
        member._data.game = EMGameType.MOBA;
        Game._teamMember[member._data.id] = member;
        return member;
    }

    public void Dispose() => _world.Dispose();
}
