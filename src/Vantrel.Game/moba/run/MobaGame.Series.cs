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
            StandInPicks(match);
            _tickNoWaitTime = true;
            StartGame_Normal(match);
            RunToEnd();
            yield return game;
        }
    }

    /// <summary>
    /// Stands in for the pick phase: the starters of the two sides pick in turn, each taking the hero it plays best
    /// that nobody in the match has taken yet, with its best skill for that hero.
    /// </summary>
    private static void StandInPicks(EMMatch match) => StandInPicks(match.Team1, match.Team2);

    public static void StandInPicks(EMTeam? team1, EMTeam? team2)
    {
        var taken = new HashSet<int>();
        var sides = new[] { Starters(team1), Starters(team2) };
        for (var slot = 0; slot < 5; slot++)
        {
            foreach (var starters in sides)
            {
                if (slot < starters.Count)
                {
                    Pick(starters[slot], taken);
                }
            }
        }
    }

    private static List<EMTeamMember> Starters(EMTeam? team) => team?.GetAllTeamMember().Take(5).ToList() ?? new List<EMTeamMember>();

    private static void Pick(EMTeamMember member, HashSet<int> taken)
    {
        var table = CfgManager.Instance.AllHeros.Champions.Keys;
        var hero = member.GetHeroListSortedByLevel().Select(h => h.hero).Concat(table).FirstOrDefault(h => !taken.Contains(h), table.FirstOrDefault());
        taken.Add(hero);
        member.mobaGameUseHero = hero;
        var skill = member.GetHeroSkill(hero).OrderByDescending(s => s.star).FirstOrDefault();
        member.mobaGameUseHeroSkill = skill?.skill ?? 0;
        member.mobaGameUseHeroSkillIndex = skill?.index ?? 0;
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
