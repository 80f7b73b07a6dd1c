namespace VantrelGame;

/// <summary>
/// The transfer market: per game type and league level the pool of free agents and listed members, the 30-day window
/// whose listings come up for bids in day buckets, the player's transfer history and the market screen's filters.
/// </summary>
[Serializable]
public partial class EMTransferManager
{
    public const int WindowDays = 30;
    private const int LeagueLevels = 4;

    public List<MarketFilterData> _filterDataList = new();
    public List<TransferHistoryData> _rencentTransfersData = new();
    // A career saved before the pools existed loads with the MOBA game's empty pools rather than none.
    public Dictionary<int, List<int>> _transferPool = NewPools(EMGameType.MOBA);
    public Dictionary<int, List<int>> _preTransferPool = new();
    public Dictionary<int, List<List<int>>> _transferDistribution = new();
    public Dictionary<int, int>? _memberTrande;
    public int _transferPoolLimit = 5000;
    public List<List<int>> _myTransferPool = new() { new List<int>(), new List<int>() };
    public int _transferPoolChangeNum = 10;
    public Dictionary<int, List<TransferHistoryData>> _transferHistoryInData = new();
    public Dictionary<int, List<TransferHistoryData>> _transferHistoryOutData = new();

    /// <summary>Moves made, contracts renewed and contracts ended since the career was loaded, for the automatic player's report.</summary>
    [NonSerialized]
    public int _transfersMade;

    [NonSerialized]
    public int _contractsRenewed;

    [NonSerialized]
    public int _contractsEnded;

    public static int PoolKey(EMGameType game, int level) => (int)game * 1000 + level;

    private static EMGame Game => GameManager.Instance!._gameData!;

    private static Random Shared => GameManager.Instance!._random;

    public void NewGame(EMGameType type)
    {
        _playerTransferDataIn = new List<int>();
        _playerTransferDataOut = new List<int>();
        _transferPool = NewPools(type);
        _rencentTransfersData = new List<TransferHistoryData>();
        _myTransferPool = new List<List<int>> { new(), new() };
    }

    /// <summary>
    /// The AI clubs list members for the coming window and the listings are spread over its days from
    /// <paramref name="transferStartDay"/> on; the player's listings still open join them.
    /// </summary>
    public void NewSeason(int transferStartDay, bool refreshTransferCenter)
    {
        var game = Game;
        _preTransferPool = new Dictionary<int, List<int>>();
        _transferDistribution = new Dictionary<int, List<List<int>>>();
        foreach (var competition in game._competition.Values)
        {
            var row = competition.Const;
            var listed = new List<int>();
            if (competition.seasons.Count > 0)
            {
                foreach (var teamId in competition.seasons[^1].teams)
                {
                    if (!game.IsPlayerTeam(teamId) && game._team.TryGetValue(teamId, out var team))
                    {
                        listed.AddRange(team.HandListingTeammember());
                    }
                }
            }
            PreListed(PoolKey(row.game, row.level)).AddRange(listed);
        }
        AddOpenPlayerListings(game);
        foreach (var (key, ids) in _preTransferPool)
        {
            _transferDistribution[key] = Distribute(ids, transferStartDay);
        }
        if (refreshTransferCenter)
        {
            RefreshTransferCenter();
        }
    }

    /// <summary>Every AI listing of the window gets its asking price; the player's own listings keep the price he set.</summary>
    public void RefreshTransferCenter()
    {
        var game = Game;
        float[]? price = null;
        foreach (var ids in _preTransferPool.Values)
        {
            foreach (var id in ids)
            {
                if (game._teamMember.TryGetValue(id, out var member) && !member.IsPlayerMember())
                {
                    price ??= CfgManager.Instance.GetAIListingPrice();
                    var fee = Utility.Random(Shared, price[0], price[1]) * member.PlayerValue;
                    member.Listing((long)Math.Round((double)fee, MidpointRounding.ToEven));
                }
            }
        }
    }

    public void AddTransferHistoryData(bool isIn, TransferHistoryData data)
    {
        var history = isIn ? _transferHistoryInData : _transferHistoryOutData;
        if (!history.TryGetValue(data._competitionDataId, out var list))
        {
            list = new List<TransferHistoryData>();
            history[data._competitionDataId] = list;
        }
        list.Add(data);
    }

    public Dictionary<int, List<TransferHistoryData>> GetPlayerAllInTransfer() => _transferHistoryInData;

    public Dictionary<int, List<TransferHistoryData>> GetPlayerAllOutTransfer() => _transferHistoryOutData;

    private static Dictionary<int, List<int>> NewPools(EMGameType type)
    {
        var pools = new Dictionary<int, List<int>>();
        for (var level = 1; level <= LeagueLevels; level++)
        {
            pools[PoolKey(type, level)] = new List<int>();
        }
        return pools;
    }

    private List<int> PreListed(int key)
    {
        if (!_preTransferPool.TryGetValue(key, out var list))
        {
            list = new List<int>();
            _preTransferPool[key] = list;
        }
        return list;
    }

    /// <summary>A listing the player made after a window closed would otherwise stay in the pool where no club bids for it.</summary>
    private void AddOpenPlayerListings(EMGame game)
    {
        foreach (var teamId in game.GetPlayerTeams())
        {
            if (game.GetTeam(teamId) is not { } team || team.GetCurrentLeague() is not { } league)
            {
                continue;
            }
            var listed = PreListed(PoolKey(team._data.game, league.Const.level));
            foreach (var member in team.GetAllTeamMember())
            {
                if (member.IsListing() && !listed.Contains(member._data.id))
                {
                    listed.Add(member._data.id);
                }
            }
        }
    }

    /// <summary>Shuffles the listings into the 30 day buckets: an even share a day from the start day on, the rest on the last day.</summary>
    internal static List<List<int>> Distribute(List<int> ids, int transferStartDay)
    {
        var shuffled = new List<int>(ids.Count);
        foreach (var id in ids)
        {
            shuffled.Insert(Shared.Next(shuffled.Count + 1), id);
        }
        var buckets = new List<List<int>>(WindowDays);
        var per = shuffled.Count / (WindowDays - transferStartDay);
        if (per >= 1)
        {
            for (var j = 0; j < WindowDays; j++)
            {
                var bucket = new List<int>();
                if (j >= transferStartDay)
                {
                    for (var k = 0; k < per; k++)
                    {
                        bucket.Add(shuffled[^1]);
                        shuffled.RemoveAt(shuffled.Count - 1);
                    }
                }
                buckets.Add(bucket);
            }
            buckets[^1].AddRange(shuffled);
            return buckets;
        }
        for (var j = 0; j < WindowDays - shuffled.Count; j++)
        {
            buckets.Add(new List<int>());
        }
        foreach (var id in shuffled)
        {
            buckets.Add(new List<int> { id });
        }
        return buckets;
    }
}
