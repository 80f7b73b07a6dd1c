namespace VantrelGame;

/// <summary>An AI club on the transfer market: its listings, bids and purchases, and the replacement of declining starters.</summary>
public partial class EMTeam
{
    private const int Starters = 5;
    private const int FailedDaysBeforeForcedRetire = 2;
    private const float LeastBidShare = 0.7f;
    private const float MostBidShare = 1.2f;
    private const int TradableFirstYear = 2017;
    private const int TradableDays = 189;

    /// <summary>
    /// A member joins only a club whose starters average at least this many times his own level: the good go where
    /// they would play beside better, so strong clubs keep drawing the talent the weak cannot.
    /// </summary>
    private const float JoinLevelShare = 1.1f;

    private static Random Shared => GameManager.Instance!._random;

    /// <summary>What a buying club pays for a listed member: his asking fee and half his value.</summary>
    /// <summary>
    /// The roster members that may be traded: in the game's first year before day 189 everyone; later a member
    /// whose current contract began in another year, or at least 189 days before the last season's end day.
    /// </summary>
    public int GetTradableMembercount()
    {
        var today = GameManager.Instance?._gameData?.CurrentDate ?? DateTime.MinValue;
        var members = GetAllTeamMember();
        if (today.Year == TradableFirstYear && today.DayOfYear < TradableDays)
        {
            return members.Count;
        }
        var seasonEnd = GetCurrentLeague()?.LastSeason?.SeasonEndDay ?? 0;
        return members.Count(m => m.CurrentContract is not { } contract
            || contract.startDate.Year != today.Year
            || seasonEnd - contract.startDate.DayOfYear >= TradableDays);
    }

    public static long OfferPrice(EMTeamMember member) => member.TransactionFee + member.PlayerValue / 2;

    /// <summary>Lists some bench members for the coming window; as many as it lists the club wants to buy.</summary>
    public List<int> HandListingTeammember()
    {
        var roster = _data.members;
        var count = roster.Count;
        var amount = CfgManager.Instance.GetAIListingAmount();
        var f = Utility.Random(Shared, amount[0], amount[1]);
        var n = Math.Min(count - Starters, (int)(f * count));
        _transferCount = n;
        var listed = new List<int>();
        while (listed.Count < n)
        {
            var id = roster[Utility.Random(Shared, Starters, count)];
            if (!listed.Contains(id))
            {
                listed.Add(id);
            }
        }
        return listed;
    }

    /// <summary>The mean ability sum of the club's starters, the level a member weighs before he joins.</summary>
    public float StarterLevel() => GetTeamOverall() / Starters;

    /// <summary>Whether a member of this ability sum would join a club of the starter level given: the best go where the best play.</summary>
    public static bool WouldJoin(float memberAbility, float starterLevel) => memberAbility * JoinLevelShare <= starterLevel;

    /// <summary>A bid around the member's value while the club still wants members; 0 for none.</summary>
    public long HandTeamMemberOffer(int member) =>
        _transferCount <= 0 || Game!._teamMember.GetValueOrDefault(member) is not { } target
            ? 0
            : BidFor(EMDataFunctionTeamMember.GetPlayerValue(target));

    /// <summary>The bid for a member of the given value; every club of a league bids on the same members, valued once.</summary>
    public long BidFor(long value)
    {
        if (_transferCount <= 0)
        {
            return 0;
        }
        var bid = Utility.Random(Shared, LeastBidShare, MostBidShare) * value;
        return (long)Math.Round((double)bid, MidpointRounding.ToEven);
    }

    public void HandDoOffer(EMTeamMember member)
    {
        member.TransferToTeam(_data.id, 0, true, OfferPrice(member), null);
        _transferCount -= 1;
    }

    /// <summary>
    /// On the closing day the club signs what it still wants from those of its pool willing to join, and generated
    /// members when they run dry.
    /// </summary>
    public void HandEndTransfer()
    {
        if (_transferCount < 1 || GetCurrentLeague() is not { } league)
        {
            return;
        }
        var game = Game!;
        if (!game.transferManager._transferPool.TryGetValue(EMTransferManager.PoolKey(_data.game, league.Const.level), out var pool))
        {
            return;
        }
        var level = StarterLevel();
        var willing = pool.Where(id => !game._teamMember.TryGetValue(id, out var m) || WouldJoin(m.OverallAbility, level)).ToList();
        while (willing.Count > 0 && _transferCount > 0)
        {
            var id = willing[Utility.Random(Shared, 0, willing.Count)];
            if (game._teamMember.TryGetValue(id, out var member))
            {
                member.TransferToTeam(_data.id, 0, true, OfferPrice(member), null);
                _transferCount -= 1;
            }
            // A vanished id, or one the move left behind, must not be drawn again.
            pool.Remove(id);
            willing.Remove(id);
        }
        if (_transferCount < 1 || _data.randomMembers.Length == 0)
        {
            return;
        }
        var row = league.Const;
        for (var i = 0; i < _transferCount; i++)
        {
            var template = _data.randomMembers[Utility.Random(Shared, 0, _data.randomMembers.Length)];
            var created = game.regenManager.CreateTeamMember(_data.game, row.division, template);
            created.leagueLevel = row.level;
            created.TransferToTeam(_data.id, 0, false, 0, null);
        }
    }

    /// <summary>
    /// The club's shopping day: declined starters are replaced by better free agents of their position; after two
    /// days without a fitting one the most declined starter is asked to retire for his successor.
    /// </summary>
    public void HandBuyTeammember(bool isTransferDate)
    {
        var game = Game!;
        var manager = GameManager.Instance!;
        var replace = new List<(EMTeamMember Member, float Decline)>();
        // A club shops daily in every league: only its starters are walked, in place.
        var roster = _data.members;
        var place = 0;
        for (var r = 0; r < roster.Count && place < Starters; r++)
        {
            if (manager.GetTeamMember(roster[r]) is not { } member)
            {
                continue;
            }
            place++;
            if (member._mContractStatus == ContractStatus.WillRetire)
            {
                continue;
            }
            var decline = member.OverallAbility - member.OverallAbilityBase;
            if (decline < 0 && WantsReplacing(-decline / member._data.abilityNew.Length))
            {
                replace.Add((member, decline));
            }
        }
        if (replace.Count == 0)
        {
            return;
        }
        var chosen = ChooseReplacements(game, replace);
        if (chosen.Count > 0)
        {
            foreach (var member in chosen)
            {
                member.TransferToTeam(_data.id, 0, true, OfferPrice(member), null);
            }
            _data.notBuyMember = 0;
            CutRoster();
            return;
        }
        _data.notBuyMember += 1;
        if (_data.notBuyMember < FailedDaysBeforeForcedRetire || _data.forceRetireLimit < 1)
        {
            return;
        }
        // The most declined starter is asked to retire and agrees with his age's chance, so a dip at 24 ends no career.
        replace.Sort((a, b) => a.Decline.CompareTo(b.Decline));
        _data.notBuyMember = 0;
        _data.forceRetireLimit -= 1;
        if (EMDataFunctionTeamMember.AgreesToRetire(replace[0].Member))
        {
            var successor = replace[0].Member.Retire(true, false);
            successor?.TransferToTeam(_data.id, 0, false, 0, null);
        }
    }

    /// <summary>The first buying row whose bound holds the average loss decides; a loss beyond every row is kept.</summary>
    private static bool WantsReplacing(float averageLoss)
    {
        foreach (var row in CfgManager.Instance.AllTransferSettings.CfgTransferBuyNew)
        {
            if (averageLoss <= row.maxAvgReduce)
            {
                return row.probability > 0 && Utility.RandomValid(Shared, 0f, 1f, row.probability);
            }
        }
        return false;
    }

    /// <summary>For each starter to replace, the free agent of his position willing to join who improves most on him, if enough.</summary>
    private List<EMTeamMember> ChooseReplacements(EMGame game, List<(EMTeamMember Member, float Decline)> replace)
    {
        var chosen = new List<EMTeamMember>();
        if (GetCurrentLeague() is not { } league)
        {
            return chosen;
        }
        var key = EMTransferManager.PoolKey(_data.game, league.Const.level);
        var least = CfgManager.Instance.AllTransferSettings.MinTransferCompareValue;
        var level = StarterLevel();
        foreach (var (starter, _) in replace)
        {
            EMTeamMember? best = null;
            var bestDiff = 0f;
            foreach (var candidate in game.transferManager.FreeAgentsOfPosition(key, starter._data.position[0]))
            {
                if (candidate._mContractStatus != ContractStatus.FreeAgent || chosen.Contains(candidate) || !WouldJoin(candidate.OverallAbility, level))
                {
                    continue;
                }
                var diff = EMDataFunctionTeamMember.GetDifference(candidate, starter);
                if ((best == null && diff >= least) || (best != null && diff > bestDiff))
                {
                    best = candidate;
                    bestDiff = diff;
                }
            }
            if (best != null)
            {
                chosen.Add(best);
            }
        }
        return chosen;
    }

    /// <summary>A roster over ten after buying puts its best five in front and releases from the end.</summary>
    private void CutRoster()
    {
        if (_data.members.Count > MaxRoster)
        {
            UpdateFirstLineup();
            ReleaseBeyondMaxRoster();
        }
    }
}
