namespace VantrelGame;

/// <summary>Members of one league who share a nickname with another member of the same league.</summary>
public static class LeagueNames
{
    public static int SharedNicknames(EMGame game) =>
        game._competition.Values.Sum(league => LeagueTeams.Of(game, league).SelectMany(t => t.GetAllTeamMember())
            .GroupBy(m => m._data.nickName).Where(g => g.Count() > 1).Sum(g => g.Count()));
}
