namespace VantrelGame;

public partial class MobaGame
{
    /// <summary>
    /// Plays the player's series without a window or waits (until the match screens take it over), one game per
    /// item: each game is a normal game whose end books its result and record in the match, as for any watched game.
    /// </summary>
    public IEnumerable<int> PlaySeriesGames(EMMatch match)
    {
        for (var game = 0; !match.IsEnd && game < (int)match._gameSystem; game++)
        {
            StandInPicks(match.Team1, 0);
            StandInPicks(match.Team2, 5);
            _tickNoWaitTime = true;
            StartGame_Normal(match);
            RunToEnd();
            yield return game;
        }
    }

    public void PlaySeries(EMMatch match)
    {
        foreach (var _ in PlaySeriesGames(match))
        {
        }
    }

    /// <summary>
    /// Stands in for the pick phase: a starter without a hero of the table plays the hero at its place in the
    /// table (the two sides taking different heroes), so the match and its aftermath know what it played.
    /// </summary>
    private static void StandInPicks(EMTeam? team, int offset)
    {
        if (team == null)
        {
            return;
        }
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.ToList();
        var starters = team.GetAllTeamMember().Take(5).ToList();
        for (var i = 0; i < starters.Count; i++)
        {
            if (!heroes.Contains(starters[i].mobaGameUseHero))
            {
                starters[i].mobaGameUseHero = heroes[(offset + i) % heroes.Count];
            }
        }
    }

    /// <summary>Runs the started game to its end at once, in place of the paced routine.</summary>
    public void RunToEnd()
    {
        if (_gameSim != null)
        {
            StopRoutine(_gameSim);
            _gameSim = null;
        }
        AddStartLog();
        while (!Step())
        {
        }
    }
}
