/*
 * Presents a cup and its career as plain values: the final ranking is fixed at construction, while
 * the other properties read the live cup and game on each access.
 */
namespace VantrelGame;

/// <summary>What the cup mail texts' conditions read of a cup of the running career, taken when the mail is shown.</summary>
public sealed class CupEmailFacts : ICupEmailFacts
{
    private readonly EMCup _cup;
    private readonly EMGame _game;

    public CupEmailFacts(EMCup cup, EMGame game)
    {
        _cup = cup;
        _game = game;
        // A cup that is not inited gets an empty ranking, and GetCupTeamRanks is not called on it.
        FinalRanking = cup.inited ? cup.GetCupTeamRanks() : new List<int>();
    }

    public EMCupType CupType => _cup.Const.type;

    public IReadOnlyList<int> FinalRanking { get; }

    public int PlayerTeamId => _game.GetPlayerTeam()?._data.id ?? 0;

    public int CurrentYear => _game.CurrentDate.Year;

    public (int Year, int Rank)? RecentHistoryEntry =>
        _cup.PlayerHistory._recentRank is { } recent ? (recent._time.Year, recent._rank) : null;

    /// <summary>
    /// Takes the first phase's groups only, looking the teams up anew on each enumeration; empty
    /// while the cup has no phases.
    /// </summary>
    public IEnumerable<(int LeagueLevel, int LeagueRank)> StartingTeams =>
        _cup.phases.Count == 0 ? [] : _cup.phases[0]._group.SelectMany(g => g._team).Select(t => League(_game.GetTeam(t._teamId)));

    public int PlayerLeagueLevel => League(_game.GetPlayerTeam()).LeagueLevel;

    public int PlayerLeagueRank => League(_game.GetPlayerTeam()).LeagueRank;

    /// <summary>
    /// A null team gives (0, 0); level and rank fall back to 0 separately.
    /// </summary>
    private static (int LeagueLevel, int LeagueRank) League(EMTeam? team) =>
        (team?.GetCurrentLeague()?.Const.level ?? 0, team?.GetCurrentLeagueRank() ?? 0);
}
