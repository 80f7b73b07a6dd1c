namespace VantrelGame;

/// <summary>
/// Plays whole games with the director and the team fights, as an unwatched career match does, but without a runner
/// or a frame, so balance figures over hundreds of seeded games can be measured quickly.
/// </summary>
public static class MobaMatchProbe
{
    public static MobaGameOutcome Play(int seed, EMTeam team1, EMTeamMember[] member1, EMTeam team2, EMTeamMember[] member2)
    {
        var game = new MobaCoreGame();
        game.Init(seed, null, 0, 0, team1, member1, team2, member2, null, true, true, true, false);
        var director = new MobaEventController(game);
        game._director = director;
        while (!game.Tick())
        {
            director.Tick(game._tickCount);
        }
        var players = game._teams.SelectMany(t => t._players).ToList();
        foreach (var player in players)
        {
            player._bhTree.Destroy();
        }
        var winner = game._teams[0]._statistics._score > 0 ? 0 : 1;
        var capped = game.RealTime >= MobaCoreGame.TimeCapSeconds;
        var kills = game._teams[0]._statistics._kills + game._teams[1]._statistics._kills;
        var nexusFell = game._map._towers.Any(towers => towers[MobaCoreTowerType.Nexus]._currentHp <= 0f);
        return new MobaGameOutcome(seed, winner, game._tickCount, capped, nexusFell, kills, players.Max(p => p._playerStatistics.kill));
    }
}
