namespace VantrelGame;

/// <summary>
/// What the cup mail conditions read of a running cup, the player's team and the game date. The cup record
/// answers it from its configuration row, final ranking, player history and first-phase teams.
/// </summary>
public interface ICupEmailFacts
{
    EMCupType CupType { get; }

    /// <summary>The cup's team ids in final order, first place first.</summary>
    IReadOnlyList<int> FinalRanking { get; }

    int PlayerTeamId { get; }

    int CurrentYear { get; }

    /// <summary>The player's most recent placing in this cup (its year and 1-based place), or null.</summary>
    (int Year, int Rank)? RecentHistoryEntry { get; }

    /// <summary>League level and league rank of every team of every group of the cup's first phase.</summary>
    IEnumerable<(int LeagueLevel, int LeagueRank)> StartingTeams { get; }

    int PlayerLeagueLevel { get; }

    int PlayerLeagueRank { get; }
}
