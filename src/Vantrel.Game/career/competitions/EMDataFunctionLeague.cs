namespace VantrelGame;

/// <summary>League formulas.</summary>
public static class EMDataFunctionLeague
{
    public static readonly int gYearSeasonLength = 2;

    /// <summary>Months of one contract season.</summary>
    public static readonly int gSeasonMonthLength = 6;

    /// <summary>The reputation of a 0-based league rank: 1050 for the leader, then 100 less per place down to rank 10.</summary>
    public static int LeagueTeamReputation(int rank) => rank <= 10 ? 1050 - 100 * rank : 60 - rank;
}
