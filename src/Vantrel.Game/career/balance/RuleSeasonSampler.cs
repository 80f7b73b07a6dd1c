namespace VantrelGame;

/// <summary>
/// Plays the current leagues' double round robins by the quick result's rule alone (side 1 wins with a^p / (a^p + b^p)),
/// without the day loop, so the spread that the world's strengths give can be read in a moment.
/// </summary>
public static class RuleSeasonSampler
{
    public static List<LeagueSeasonTable> Play(EMGame game, int seasons, int seed)
    {
        var random = new Random(seed);
        var tables = new List<LeagueSeasonTable>();
        foreach (var league in game._competition.Values)
        {
            var teams = LeagueTeams.Of(game, league);
            for (var season = 0; season < seasons; season++)
            {
                var wins = new int[teams.Count];
                var losses = new int[teams.Count];
                for (var i = 0; i < teams.Count; i++)
                {
                    for (var j = 0; j < teams.Count; j++)
                    {
                        if (i == j)
                        {
                            continue;
                        }
                        var winner = random.NextDouble() < RuleAgreementProbe.Expected(teams[i].GetTeamOverall(), teams[j].GetTeamOverall()) ? i : j;
                        wins[winner]++;
                        losses[winner == i ? j : i]++;
                    }
                }
                var rows = teams.Select((t, k) => new LeagueSeasonRow(t._data.id, t._data.clubId, wins[k], 0, losses[k])).OrderByDescending(r => r.Win).ToList();
                tables.Add(new LeagueSeasonTable(league.competitionId, season * 1000 + league.competitionId, rows));
            }
        }
        return tables;
    }
}
