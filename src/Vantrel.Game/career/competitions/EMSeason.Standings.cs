using System.Runtime.InteropServices;

namespace VantrelGame;

public partial class EMSeason
{
    private readonly Dictionary<TeamMemberStatsType, (RankedKeys Keys, Func<int, float> Key)> _memberRankings = new();
    private readonly RankedKeys _teamRankKeys = new();
    private Func<int, float>? _teamKey;

    public void SortStats()
    {
        SortRankData();
        SortTeamMemberStatsRank();
        SortTeamStatsRank();
    }

    /// <summary>Orders by points and team id, lifts the player's team to the top of its points group, then numbers the ranks.</summary>
    public void SortRankData()
    {
        SortRankRows(CollectionsMarshal.AsSpan(_rankData));
        var playerTeamId = CurrentPlayerTeamId();
        var player = RankRowOf(playerTeamId);
        if (player > 0)
        {
            var first = _rankData.FindIndex(r => r.points == _rankData[player].points);
            if (first < player)
            {
                Swap(first, player);
            }
        }
        if (GameManager.Instance!._debugMode && _rankData.Count >= 2)
        {
            player = RankRowOf(playerTeamId);
            if (player >= 0)
            {
                Swap(player, 1);
            }
        }
        for (var i = 0; i < _rankData.Count; i++)
        {
            _rankData[i].rank = i;
        }
    }

    /// <summary>
    /// An insertion sort: after one match the table is nearly in order already, and the order of the rows is total,
    /// so it leaves them as any full sort would.
    /// </summary>
    private static void SortRankRows(Span<RankData> rows)
    {
        for (var i = 1; i < rows.Length; i++)
        {
            var row = rows[i];
            var j = i - 1;
            for (; j >= 0 && rows[j].CompareTo(row) > 0; j--)
            {
                rows[j + 1] = rows[j];
            }
            rows[j + 1] = row;
        }
    }

    private int RankRowOf(int teamId)
    {
        for (var i = 0; i < _rankData.Count; i++)
        {
            if (_rankData[i].teamId == teamId)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Each member list by its statistic, highest first; equal values keep their order so views do not jitter.</summary>
    public void SortTeamMemberStatsRank()
    {
        foreach (var (type, ids) in _teamMemberStatsDataRank)
        {
            var (keys, key) = MemberRanking(type);
            keys.SortAll(ids, key);
        }
    }

    public void SortTeamStatsRank()
    {
        if (_teamStatsDataRank.TryGetValue(TeamStatsType.teamWinRating, out var ids))
        {
            _teamRankKeys.SortAll(ids, _teamKey ??= TeamKey);
        }
    }

    /// <summary>
    /// The same sorts as <see cref="SortStats"/> after one match, whose members' and teams' statistics are the only
    /// ones changed since the last sort: every other key is taken from that sort instead of its row.
    /// </summary>
    public void SortStatsAfterMatch(ReadOnlySpan<int> members, ReadOnlySpan<int> teams)
    {
        SortRankData();
        foreach (var (type, ids) in _teamMemberStatsDataRank)
        {
            var (keys, key) = MemberRanking(type);
            keys.Sort(ids, key, members);
        }
        if (_teamStatsDataRank.TryGetValue(TeamStatsType.teamWinRating, out var teamIds))
        {
            _teamRankKeys.Sort(teamIds, _teamKey ??= TeamKey, teams);
        }
    }

    /// <summary>The list's kept keys and the reading of its key, made once: every match of the season sorts every list.</summary>
    private (RankedKeys Keys, Func<int, float> Key) MemberRanking(TeamMemberStatsType type)
    {
        if (!_memberRankings.TryGetValue(type, out var ranking))
        {
            ranking = (new RankedKeys(), MemberKey(type));
            _memberRankings.Add(type, ranking);
        }
        return ranking;
    }

    private Func<int, float> MemberKey(TeamMemberStatsType type) => type switch
    {
        TeamMemberStatsType.kill => id => _teamMemberStatsData[id].kills,
        TeamMemberStatsType.assist => id => _teamMemberStatsData[id].assists,
        TeamMemberStatsType.dead => id => _teamMemberStatsData[id].deads,
        _ => id => _teamMemberStatsData[id].rating,
    };

    private float TeamKey(int teamId) => _teamStatsData[teamId].WinRating;

    private void Swap(int a, int b) => (_rankData[a], _rankData[b]) = (_rankData[b], _rankData[a]);

    /// <summary>The team the player runs, or 0 before the player has a club.</summary>
    private static int CurrentPlayerTeamId()
    {
        var game = Game;
        var teams = game.GetPlayerTeams();
        return game._currentTeam >= 0 && game._currentTeam < teams.Count ? teams[game._currentTeam] : 0;
    }
}
