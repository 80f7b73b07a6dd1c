using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>The pools kept in step with the members' status, and the player's listings and withdrawals.</summary>
public partial class EMTransferManager
{
    private const int LastBidDay = WindowDays - 1;

    /// <summary>Per pool, its free agents by first position in pool order; a pool's entry is rebuilt after any change of the pool.</summary>
    [NonSerialized]
    private Dictionary<int, Dictionary<string, List<EMTeamMember>>>? _freeAgentsByPosition;

    /// <summary>The pool's members of the position who were free agents when the index was built; callers check the status.</summary>
    public List<EMTeamMember> FreeAgentsOfPosition(int key, string position)
    {
        _freeAgentsByPosition ??= new Dictionary<int, Dictionary<string, List<EMTeamMember>>>();
        if (!_freeAgentsByPosition.TryGetValue(key, out var byPosition))
        {
            byPosition = new Dictionary<string, List<EMTeamMember>>();
            var game = Game;
            foreach (var id in _transferPool.GetValueOrDefault(key) ?? new List<int>())
            {
                if (game._teamMember.TryGetValue(id, out var member) && member._mContractStatus == ContractStatus.FreeAgent)
                {
                    var first = member._data.position[0];
                    if (!byPosition.TryGetValue(first, out var list))
                    {
                        list = new List<EMTeamMember>();
                        byPosition[first] = list;
                    }
                    list.Add(member);
                }
            }
            _freeAgentsByPosition[key] = byPosition;
        }
        return byPosition.GetValueOrDefault(position) ?? new List<EMTeamMember>();
    }

    /// <summary>Called with the member's new status before it is stored.</summary>
    public void TransferPoolChanged(EMTeamMember member, ContractStatus status)
    {
        var level = member.GetLeagueLevel();
        if (level == 0)
        {
            return;
        }
        var key = PoolKey(member._data.game, level);
        if (!_transferPool.TryGetValue(key, out var pool))
        {
            EngineLog.Error("No transfer pool " + key + " for member " + member._data.id + ".");
            return;
        }
        _freeAgentsByPosition?.Remove(key);
        var id = member._data.id;
        if (status is not (ContractStatus.FreeAgent or ContractStatus.Listing))
        {
            pool.Remove(id);
            foreach (var entries in _myTransferPool)
            {
                entries.Remove(id);
            }
            return;
        }
        if (pool.Contains(id))
        {
            return;
        }
        pool.Add(id);
        var playerTeam = Game.GetPlayerTeam();
        if (playerTeam != null && !member.IsPlayerMember() && member._data.game == playerTeam._data.game
            && playerTeam.GetCurrentLeague()?.Const.level == level && !_myTransferPool[0].Contains(id))
        {
            _myTransferPool[0].Add(id);
        }
        if (pool.Count > _transferPoolLimit)
        {
            DropOldest(pool);
        }
    }

    /// <summary>Takes the member out of the pool list that held him last.</summary>
    public void InflunceFromRetire(EMTeamMember member)
    {
        List<int>? holder = null;
        foreach (var pool in _transferPool.Values)
        {
            if (pool.Contains(member._data.id))
            {
                holder = pool;
            }
        }
        holder?.Remove(member._data.id);
        _freeAgentsByPosition = null;
        // A member listed for the window who retires must not be listed, bid for or sold later in it.
        foreach (var listed in _preTransferPool.Values)
        {
            listed.Remove(member._data.id);
        }
        foreach (var buckets in _transferDistribution.Values)
        {
            foreach (var bucket in buckets)
            {
                bucket.Remove(member._data.id);
            }
        }
        _memberTrande?.Remove(member._data.id);
    }

    /// <summary>
    /// Lists a member of the player's team at his price. A chance per window day, set by the price option, decides on
    /// which day the AI clubs bid for him; a listing without such a day stays open until the window closes.
    /// </summary>
    public void PlayerSellMember(EMTeamMember member, long price, int index)
    {
        var game = Game;
        member.Listing(price);
        if (game.GetPlayerTeam() is not { } team || team.GetCurrentLeague() is not { } league)
        {
            return;
        }
        var key = PoolKey(team._data.game, league.Const.level);
        PreListed(key).Add(member._data.id);
        var day = game.TransferDay();
        if (day >= WindowDays)
        {
            return;
        }
        var chance = CfgManager.Instance.GetFactorLisingPricePercent()[index];
        for (var i = day; i <= LastBidDay; i++)
        {
            if (!Utility.RandomValid(Shared, 0f, 1f, chance))
            {
                continue;
            }
            if (i < LastBidDay && _transferDistribution.TryGetValue(key, out var buckets))
            {
                buckets[i + 1].Add(member._data.id);
            }
            return;
        }
    }

    /// <summary>Withdraws a listing: the member leaves his day bucket and the pool.</summary>
    public void CancelSellMember(EMTeamMember member, bool isAI)
    {
        var team = isAI ? member.GetTeam() : Game.GetPlayerTeam();
        if (team?.GetCurrentLeague() is { } league && _transferDistribution.TryGetValue(PoolKey(team._data.game, league.Const.level), out var buckets))
        {
            foreach (var bucket in buckets)
            {
                var at = bucket.LastIndexOf(member._data.id);
                if (at >= 0)
                {
                    bucket.RemoveAt(at);
                    break;
                }
            }
        }
        member._contractStatus = ContractStatus.NoFreeAgent;
    }

    /// <summary>A full pool drops its oldest listing, or its oldest free agent when it holds nothing else.</summary>
    private static void DropOldest(List<int> pool)
    {
        var game = Game;
        for (var i = 0; i < pool.Count; i++)
        {
            if (!game._teamMember.TryGetValue(pool[i], out var member) || !member.IsFreeAgent())
            {
                pool.RemoveAt(i);
                return;
            }
        }
        pool.RemoveAt(0);
    }
}
