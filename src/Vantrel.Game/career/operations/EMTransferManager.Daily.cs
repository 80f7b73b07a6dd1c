namespace VantrelGame;

/// <summary>The market's day: the window's opening, the AI clubs' bids and deals, the reports and the free-agent upkeep.</summary>
public partial class EMTransferManager
{
    private const int ClosingDay = WindowDays;
    private const int SpecialFreeAgents = 5;
    private const int SponsorMoneyMinDays = 31;
    private const int MidMonthReport = 15;
    private const int LeastRosterForSale = 6;

    /// <summary>Every window day takes thousands of bids: their room is kept from day to day.</summary>
    [NonSerialized]
    private WindowBids? _windowBids;

    public void Continue()
    {
        var game = Game;
        var today = game.CurrentDate.Date;
        if (game.TransferDay() == 0)
        {
            RefreshTransferCenter();
            game.emailManager.SendTransferWindowOpen();
            var sponsor = game._sponsorManager;
            if (!game._firstSeason && sponsor._sponsorContractId != 0 && (sponsor._sponsorEndDate.Date - today).Days >= SponsorMoneyMinDays)
            {
                game.emailManager.SendLeagueSponsorMoney();
            }
        }
        AITransfer(false);
        if ((today.Day == MidMonthReport || today.AddDays(1).Month != today.Month) && _rencentTransfersData.Count > 0)
        {
            game.emailManager.SendHistoryTransfers(_rencentTransfersData.Select(Copy).ToList());
            _rencentTransfersData.Clear();
        }
        ReportNewPoolEntries(game);
        KeepFreeAgents(game);
    }

    /// <summary>
    /// One AI club per league shops every day; in the window every AI club bids for the members of today's bucket,
    /// yesterday's best bids are executed, and the closing day withdraws what did not sell and lets clubs fill up.
    /// </summary>
    public void AITransfer(bool isTransferDate)
    {
        var game = Game;
        var bids = _windowBids ??= new WindowBids();
        bids.Clear();
        var day = game.TransferDay();
        foreach (var competition in game._competition.Values)
        {
            var row = competition.Const;
            var teams = competition.GetCurrentSeason()?.teams;
            if (teams == null || teams.Count == 0)
            {
                continue;
            }
            var shopper = teams[(game.CurrentDate.DayOfYear + 1) % teams.Count];
            if (!game.IsPlayerTeam(shopper))
            {
                game.GetTeam(shopper)?.HandBuyTeammember(isTransferDate);
            }
            if (day < WindowDays && _transferDistribution.TryGetValue(PoolKey(row.game, row.level), out var buckets) && buckets[day].Count > 0)
            {
                CollectBids(game, teams, buckets[day], bids);
            }
        }
        if (day is >= 1 and <= ClosingDay)
        {
            ExecuteWonBids(game);
            if (day == ClosingDay)
            {
                CloseWindow(game);
            }
        }
        if (bids.Count > 0)
        {
            _memberTrande ??= new Dictionary<int, int>();
            foreach (var (memberId, teamId) in bids.Winners())
            {
                _memberTrande[memberId] = teamId;
            }
        }
    }

    private static void CollectBids(EMGame game, List<int> teams, List<int> bucket, WindowBids bids)
    {
        // Every club bids on the same members: each is looked up and valued once; one gone from the map draws no bid,
        // nor one who would not join the club.
        var values = new long?[bucket.Count];
        var abilities = new float[bucket.Count];
        for (var i = 0; i < bucket.Count; i++)
        {
            if (game._teamMember.TryGetValue(bucket[i], out var member))
            {
                values[i] = EMDataFunctionTeamMember.GetPlayerValue(member);
                abilities[i] = member.OverallAbility;
            }
        }
        foreach (var teamId in teams)
        {
            if (game.IsPlayerTeam(teamId) || !game._team.TryGetValue(teamId, out var team))
            {
                continue;
            }
            var level = team.StarterLevel();
            for (var i = 0; i < bucket.Count; i++)
            {
                if (values[i] is not { } value || !EMTeam.WouldJoin(abilities[i], level))
                {
                    continue;
                }
                var bid = team.BidFor(value);
                if (bid >= 1)
                {
                    bids.Add(bucket[i], teamId, bid);
                }
            }
        }
    }

    /// <summary>
    /// Yesterday's winners buy. A member withdrawn, moved, retired or gone since is skipped, and an AI club never sells below
    /// five members; the player's sales are reported in one mail that books what the history records.
    /// </summary>
    private void ExecuteWonBids(EMGame game)
    {
        _memberTrande ??= new Dictionary<int, int>();
        var sales = new List<TransferHistoryData>();
        foreach (var (memberId, teamId) in _memberTrande)
        {
            if (!game._teamMember.TryGetValue(memberId, out var member) || member._mContractStatus != ContractStatus.Listing
                || member.HasRetired() || !game._team.TryGetValue(teamId, out var buyer))
            {
                continue;
            }
            var seller = member.GetTeam();
            var isPlayer = member.IsPlayerMember();
            if (seller != null && !isPlayer && seller._data.members.Count < LeastRosterForSale)
            {
                member.NotListing();
                continue;
            }
            if (isPlayer)
            {
                sales.Add(TransferHistoryData.Today(memberId, member._data.teamId, teamId, EMTeam.OfferPrice(member)));
                game.achivementManager.SellMember();
            }
            buyer.HandDoOffer(member);
        }
        if (sales.Count > 0)
        {
            game.emailManager.SendPlayerSale(sales);
        }
        _memberTrande.Clear();
    }

    /// <summary>Unsold listings are withdrawn, the player's included wherever they were made, then the AI clubs fill their places.</summary>
    private void CloseWindow(EMGame game)
    {
        foreach (var ids in _preTransferPool.Values)
        {
            foreach (var id in ids)
            {
                if (game._teamMember.TryGetValue(id, out var member) && member.IsListing())
                {
                    member.NotListing();
                }
            }
        }
        foreach (var teamId in game.GetPlayerTeams())
        {
            foreach (var member in game.GetTeam(teamId)?.GetAllTeamMember() ?? new List<EMTeamMember>())
            {
                if (member.IsListing())
                {
                    member.NotListing();
                }
            }
        }
        foreach (var team in game._team.Values.ToList())
        {
            if (!game.IsPlayerTeam(team._data.id))
            {
                team.HandEndTransfer();
            }
        }
    }

    /// <summary>Ten new entries in the player's league make a recent-transfers report of those still on the market.</summary>
    private void ReportNewPoolEntries(EMGame game)
    {
        foreach (var entries in _myTransferPool)
        {
            if (entries.Count < _transferPoolChangeNum)
            {
                continue;
            }
            var ids = new List<int>(entries);
            entries.Clear();
            for (var i = ids.Count - 1; i >= 0; i--)
            {
                if (!game._teamMember.TryGetValue(ids[i], out var member) || member._mContractStatus == ContractStatus.FreeAgent)
                {
                    ids.RemoveAt(i);
                }
            }
            if (ids.Count > 0)
            {
                game.emailManager.SendRecentTransfers(ids);
            }
        }
    }

    /// <summary>Free agents age on the market and leave when nobody wanted them; every pool keeps five special free agents.</summary>
    private void KeepFreeAgents(EMGame game)
    {
        var recycle = new List<EMTeamMember>();
        var specialTemplates = CfgManager.Instance.SpecialFreeTemplates();
        foreach (var (key, ids) in _transferPool.ToList())
        {
            var special = 0;
            foreach (var id in ids)
            {
                if (!game._teamMember.TryGetValue(id, out var member) || member._mContractStatus != ContractStatus.FreeAgent)
                {
                    continue;
                }
                if (specialTemplates.Contains(member._data.dataRandomId))
                {
                    special++;
                }
                member.freeAgentDays += 1;
                if (member.freeAgentDays >= member.freeAgentRecyleTime)
                {
                    recycle.Add(member);
                }
            }
            // A world without special free-member rows has no special free agents to keep.
            for (; special < SpecialFreeAgents && CfgManager.Instance.GetFreeCfgTeamMember(game.gameType, 0).Count > 0; special++)
            {
                var created = game.CreateFreeMember(game.gameType, key % 1000, true);
                created.AddKnowledge(1, 1);
                created._bySeeked = true;
            }
        }
        // Nobody refers to a recycled free agent any more: he leaves the world, so the member map does not grow with the years.
        foreach (var member in recycle)
        {
            member.Retire(false, true);
            game._teamMember.Remove(member._data.id);
            game.MemberMapChanged();
        }
    }

    private static TransferHistoryData Copy(TransferHistoryData t) => new(t._competitionDataId, t.date, t.memberId, t.outTeamId, t.inTeamId, t.price);
}
