namespace VantrelGame;

/// <summary>
/// Taking over an offered team into the player's club: the team changes club and every member's wage is booked as
/// its own line, the same lines the payment window listed.
/// </summary>
public static class TeamTakeover
{
    /// <summary>The offered teams that can still be taken: known to the game and of another club, in the offer's order.</summary>
    public static List<EMTeam> Offered(EMGame game, IEnumerable<int> teamIds) =>
        teamIds.Select(id => game._team.GetValueOrDefault(id)).OfType<EMTeam>().Where(t => !t.IsPlayerTeam()).ToList();

    /// <summary>One line per member of the roster, titled with his nickname, minus his salary.</summary>
    public static List<TransactionItem> WageLines(EMTeam team) =>
        team.GetAllTeamMember().Select(m => new TransactionItem(m._data.nickName, -m.GetSalary())).ToList();

    public static void Apply(EMGame game, EMTeam team)
    {
        if (game.GetPlayerClub() is not { } club)
        {
            return;
        }
        team.GetClub()?._data.teams.Remove(team._data.id);
        if (!club._data.teams.Contains(team._data.id))
        {
            club._data.teams.Add(team._data.id);
        }
        team._data.clubId = club._data.id;
        foreach (var line in WageLines(team))
        {
            game._finance.Expense(game.CurrentDate, line.title, line.cost, TransactionItem.ExpensesType.PlayerWages);
        }
    }
}
