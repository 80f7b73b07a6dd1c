namespace VantrelGame;

/// <summary>
/// How well the strength that the quick result reads predicts the simulation: pairs of career teams play unwatched
/// games (each side in turn), and the stronger team's observed share is set beside the rule's.
/// </summary>
public static class RuleAgreementProbe
{
    public sealed record Pair(double Expected, int Wins, int Games)
    {
        public double Observed => Games == 0 ? 0 : (double)Wins / Games;
    }

    /// <summary>Pairs drawn from the teams, stronger first, each played the given number of games.</summary>
    public static List<Pair> Play(IReadOnlyList<EMTeam> teams, int pairs, int gamesPerPair, int seed)
    {
        var random = new Random(seed);
        var result = new List<Pair>(pairs);
        for (var i = 0; i < pairs && teams.Count > 1; i++)
        {
            var a = teams[random.Next(teams.Count)];
            var b = teams[random.Next(teams.Count)];
            if (a == b)
            {
                continue;
            }
            if (a.GetTeamOverall() < b.GetTeamOverall())
            {
                (a, b) = (b, a);
            }
            var wins = 0;
            for (var game = 0; game < gamesPerPair; game++)
            {
                var (side0, side1) = game % 2 == 0 ? (a, b) : (b, a);
                ProbePicks.Pick(side0, side1);
                var outcome = MobaMatchProbe.Play(random.Next(), side0, Starters(side0), side1, Starters(side1));
                wins += (outcome.Winner == 0) == (side0 == a) ? 1 : 0;
            }
            result.Add(new Pair(EMMatch.QuickResultChance(a.GetTeamOverall(), b.GetTeamOverall()), wins, gamesPerPair));
        }
        return result;
    }

    private static EMTeamMember[] Starters(EMTeam team) => team.GetAllTeamMember().Take(5).ToArray();
}
