namespace VantrelGame;

/// <summary>The teams of a league's current season, and of every league.</summary>
public static class LeagueTeams
{
    public static List<EMTeam> Of(EMGame game, EMCompetition league) =>
        (league.LastSeason?._rankData.Select(r => r.teamId) ?? Enumerable.Empty<int>()).Select(game.GetTeam).OfType<EMTeam>().ToList();

    public static List<EMTeam> All(EMGame game) => game._competition.Values.SelectMany(league => Of(game, league)).ToList();
}
