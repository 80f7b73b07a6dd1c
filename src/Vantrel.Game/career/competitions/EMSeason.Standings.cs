namespace VantrelGame;

public partial class EMSeason
{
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
        // This runs after every match: the keys go into one buffer for all lists rather than through a delegate per member.
        var keys = Array.Empty<float>();
        foreach (var (type, ids) in _teamMemberStatsDataRank)
        {
            if (keys.Length < ids.Count)
            {
                keys = new float[ids.Count];
            }
            for (var i = 0; i < ids.Count; i++)
            {
                var stats = _teamMemberStatsData[ids[i]];
                keys[i] = type switch
                {
                    TeamMemberStatsType.kill => stats.kills,
                    TeamMemberStatsType.assist => stats.assists,
                    TeamMemberStatsType.dead => stats.deads,
                    _ => stats.rating,
                };
            }
            SortDescending(ids, keys);
        }
    }

    public void SortTeamStatsRank()
    {
        if (_teamStatsDataRank.TryGetValue(TeamStatsType.teamWinRating, out var ids))
        {
            var keys = new float[ids.Count];
            for (var i = 0; i < keys.Length; i++)
            {
                keys[i] = _teamStatsData[ids[i]].WinRating;
            }
            SortDescending(ids, keys);
        }
    }

    /// <summary>
    /// A stable sort, highest first, of the ids by the keys at the same places (the keys move with them). It runs after
    /// every match, when only the members of that match have moved, so an insertion sort over the nearly ordered list
    /// shifts just those few.
    /// </summary>
    private static void SortDescending(List<int> ids, float[] keys)
    {
        for (var i = 1; i < ids.Count; i++)
        {
            var id = ids[i];
            var key = keys[i];
            var j = i - 1;
            for (; j >= 0 && keys[j].CompareTo(key) < 0; j--)
            {
                keys[j + 1] = keys[j];
                ids[j + 1] = ids[j];
            }
            keys[j + 1] = key;
            ids[j + 1] = id;
        }
    }

    private void Swap(int a, int b) => (_rankData[a], _rankData[b]) = (_rankData[b], _rankData[a]);

    /// <summary>The team the player runs, or 0 before the player has a club.</summary>
    private static int CurrentPlayerTeamId()
    {
        var game = Game;
        var teams = game.GetPlayerTeams();
        return game._currentTeam >= 0 && game._currentTeam < teams.Count ? teams[game._currentTeam] : 0;
    }
}
