namespace VantrelGame;

public partial class EMSeason
{
    private readonly Dictionary<TeamMemberStatsType, RankedKeys> _memberRankKeys = new();
    private readonly RankedKeys _teamRankKeys = new();

    public void SortStats()
    {
        SortRankData();
        SortTeamMemberStatsRank();
        SortTeamStatsRank();
    }

    /// <summary>Orders by points and team id, lifts the player's team to the top of its points group, then numbers the ranks.</summary>
    public void SortRankData()
    {
        _rankData.Sort();
        var playerTeamId = CurrentPlayerTeamId();
        var player = _rankData.FindIndex(r => r.teamId == playerTeamId);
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
            player = _rankData.FindIndex(r => r.teamId == playerTeamId);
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

    /// <summary>Each member list by its statistic, highest first; equal values keep their order so views do not jitter.</summary>
    public void SortTeamMemberStatsRank()
    {
        foreach (var (type, ids) in _teamMemberStatsDataRank)
        {
            MemberRankKeys(type).SortAll(ids, MemberKey(type));
        }
    }

    public void SortTeamStatsRank()
    {
        if (_teamStatsDataRank.TryGetValue(TeamStatsType.teamWinRating, out var ids))
        {
            _teamRankKeys.SortAll(ids, TeamKey);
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
            MemberRankKeys(type).Sort(ids, MemberKey(type), members);
        }
        if (_teamStatsDataRank.TryGetValue(TeamStatsType.teamWinRating, out var teamIds))
        {
            _teamRankKeys.Sort(teamIds, TeamKey, teams);
        }
    }

    private RankedKeys MemberRankKeys(TeamMemberStatsType type)
    {
        if (!_memberRankKeys.TryGetValue(type, out var keys))
        {
            keys = new RankedKeys();
            _memberRankKeys.Add(type, keys);
        }
        return keys;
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
