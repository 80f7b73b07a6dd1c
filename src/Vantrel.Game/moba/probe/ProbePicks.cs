namespace VantrelGame;

/// <summary>
/// Picks for probe games between two teams outside a fixture (no ban/pick phase runs there): the starters pick in
/// turn, each the hero it plays best that nobody in the game has taken yet, with its best skill for that hero.
/// </summary>
public static class ProbePicks
{
    public static void Pick(EMTeam? team1, EMTeam? team2)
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
}
