/*
 * Answers ICupEmailFacts with init-only values whose defaults describe an AREA cup in which player
 * team 3 stands third in the ranking, so a test sets just the facts its case turns on.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public sealed class CupFacts : ICupEmailFacts
{
    public EMCupType CupType { get; init; } = EMCupType.AREA;

    public IReadOnlyList<int> FinalRanking { get; init; } = [1, 2, 3, 4];

    public int PlayerTeamId { get; init; } = 3;

    public int CurrentYear { get; init; } = 2025;

    public (int Year, int Rank)? RecentHistoryEntry { get; init; }

    public IEnumerable<(int LeagueLevel, int LeagueRank)> StartingTeams { get; init; } = [];

    public int PlayerLeagueLevel { get; init; } = 2;

    public int PlayerLeagueRank { get; init; } = 3;
}
