using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>One team of a club: its roster, monthly match counters, recent leavers and its own events.</summary>
[Serializable]
public partial class EMTeam
{
    private const int MaxRoster = 10;
    private const int StartingFive = 5;
    private const int LeastAvailableForRetire = 6;
    private const int HistoryDays = 60;
    private const int LowEnduranceCells = 3;

    public TeamData _data = new();
    public EMEventManager? _teamEventManager;
    public int[]? _matchesWinCount;
    public int[]? _matchesCount;
    public List<TeamMemberHistory>? _teammemberHistory;
    public int _transferCountValue;
    public List<EMMatch> _pastRecordMatches = new();
    public List<int> _listingMember = new();
    public List<int> _buyingMember = new();
    public int _buyCount = 3;
    public int _enduranceRecoverCD;

    [NonSerialized]
    private readonly LineupCheck _lineupCheck = new();

    public int _transferCount
    {
        get => _transferCountValue;
        set => _transferCountValue = value;
    }

    public int[] MatchesCount => _matchesCount ??= new int[12];

    public int[] MatchesWinCount => _matchesWinCount ??= new int[12];

    public int CurrentMonthMatch => MatchesCount[Game!.CurrentDate.Month - 1];

    public int LastMonthMatch
    {
        get
        {
            var month = Game!.CurrentDate.Month;
            return month == 1 ? MatchesCount[11] : MatchesCount[month - 2];
        }
    }

    public List<TeamMemberHistory> teammemberHistory => _teammemberHistory ??= new List<TeamMemberHistory>();

    private static EMGame? Game => GameManager.Instance?._gameData;

    private const int StarterPickSlots = 5;

    /// <summary>As many heroes as a generated team's starters bring.</summary>
    private const int FilledPicks = 4;

    public bool IsPlayerTeam() => Game is { } game && IsPlayerTeamOf(game);

    private bool IsPlayerTeamOf(EMGame game)
    {
        var club = game.GetPlayerClub();
        return club != null && club._data.id == _data.clubId;
    }

    public string GetName() => Game?.GetClub(_data.clubId)?._data.name ?? "";

    public EMClub? GetClub() => GameManager.Instance?.GetClub(_data.clubId);

    public List<EMTeamMember> GetAllTeamMember()
    {
        var manager = GameManager.Instance!;
        var list = new List<EMTeamMember>(_data.members.Count);
        foreach (var id in _data.members)
        {
            var member = manager.GetTeamMember(id);
            if (member != null)
            {
                list.Add(member);
            }
        }
        return list;
    }

    public int GetAvailableMemberCount()
    {
        var manager = GameManager.Instance!;
        var available = _data.members.Count;
        foreach (var id in _data.members)
        {
            if (manager.GetTeamMember(id)?._mContractStatus is ContractStatus.Listing or ContractStatus.Traded or ContractStatus.WillRetire)
            {
                available--;
            }
        }
        return available;
    }

    public float GetTeamOverall() => OverallOf(GetStarters(StartingFive));

    /// <summary>The overall ability of starters already looked up, summed as <see cref="GetTeamOverall"/> sums it.</summary>
    public static float OverallOf(List<EMTeamMember> starters) => Sum(starters, static (m, _) => m.OverallAbility, 0);

    public float GetTeamSingleAbilityAll(int index) => SumOfStarters(static (m, i) => m._data.abilityNew[i], index);

    /// <summary>
    /// The first members of the roster who exist, looked up only until they are found: every quick match reads the
    /// starters' strength, and the bench need not be looked up for it.
    /// </summary>
    public List<EMTeamMember> GetStarters(int count)
    {
        var manager = GameManager.Instance!;
        var list = new List<EMTeamMember>(count);
        foreach (var id in _data.members)
        {
            if (list.Count == count)
            {
                break;
            }
            if (manager.GetTeamMember(id) is { } member)
            {
                list.Add(member);
            }
        }
        return list;
    }

    /// <summary>A sum over the five starters as a sum over a sequence of floats makes it: added up in double precision.</summary>
    private float SumOfStarters(Func<EMTeamMember, int, float> value, int argument) => Sum(GetStarters(StartingFive), value, argument);

    private static float Sum(List<EMTeamMember> starters, Func<EMTeamMember, int, float> value, int argument)
    {
        var sum = 0d;
        foreach (var member in starters)
        {
            sum += value(member, argument);
        }
        return (float)sum;
    }

    public void AddTeamMember(int memberId)
    {
        _data.members.Add(memberId);
        if (!IsPlayerTeam())
        {
            Game?._teamMember.GetValueOrDefault(memberId)?.InitAIKnowledge();
        }
    }

    /// <summary>
    /// Swaps two roster slots with their pick lists. A member who comes to a starter slot without a pick list (a
    /// bench member's is empty until he is picked) gets his best-known heroes, so his row is never blank.
    /// </summary>
    public void ExchangeMembers(int a, int b)
    {
        _data.ExchangeMember(a, b);
        FillEmptyStarterPicks(a);
        FillEmptyStarterPicks(b);
    }

    private void FillEmptyStarterPicks(int slot)
    {
        if (slot < 0 || slot >= StarterPickSlots || slot >= _data.members.Count || _data.GetSlotPickList(slot).Any(h => h > 0)
            || Game?._teamMember.GetValueOrDefault(_data.members[slot]) is not { } member)
        {
            return;
        }
        _data.ResetPickList(slot, member.GetHeroListSortedByLevel().Where(h => h.level > 0).Take(FilledPicks).Select(h => h.hero).ToList());
    }

    public void RemoveTeamMember(int memberId)
    {
        var slot = _data.members.IndexOf(memberId);
        if (slot < 0)
        {
            return;
        }
        if (IsPlayerTeam())
        {
            _data.RemovePickList(slot);
        }
        _data.members.RemoveAt(slot);
    }

    public void RecordTerminationTeamMember(int memberId) =>
        teammemberHistory.Add(new TeamMemberHistory { id = memberId, time = 0 });

    public void EndMatch(EMMatch match, bool win)
    {
        var m = Game!.CurrentDate.Month;
        MatchesCount[m - 1] += 1;
        if (win)
        {
            MatchesWinCount[m - 1] += 1;
        }
        foreach (var member in GetStarters(StartingFive))
        {
            member.EndMatch(match);
        }
    }

    public void UpdateFirstLineup() => UpdateFirstLineup(Game!, new List<EMTeamMember?>());

    /// <summary>The members go into <paramref name="members"/>, which the daily step passes from team to team.</summary>
    private void UpdateFirstLineup(EMGame game, List<EMTeamMember?> members)
    {
        var roster = _data.members;
        if (_data.game != EMGameType.MOBA || roster.Count < 5)
        {
            return;
        }
        // The player's members' training is not counted as a change: his teams always choose afresh.
        var kept = !IsPlayerTeamOf(game);
        if (kept && _lineupCheck.Unchanged(game, roster))
        {
            return;
        }
        // Every team does this daily: the roster is looked up once, and again only after a change.
        if (!kept || !_lineupCheck.TryRecallMembers(game, roster, members))
        {
            RosterMembers(game, roster, members);
        }
        var moved = false;
        // The bench's positions are read once a pass rather than once for each of the five places.
        Span<EMGamePositionMoba> positions = roster.Count <= 32 ? stackalloc EMGamePositionMoba[roster.Count] : new EMGamePositionMoba[roster.Count];
        BenchPositions(members, positions);
        for (var p = 0; p < 5; p++)
        {
            var position = (EMGamePositionMoba)p;
            var holder = members[p];
            var best = holder;
            var bestGain = 0f;
            var bestSlot = -1;
            for (var j = 5; j < roster.Count; j++)
            {
                var candidate = members[j];
                if (candidate == null || positions[j] != position)
                {
                    continue;
                }
                var gain = EMDataFunctionTeamMember.GetDifference(candidate, best);
                if (gain > bestGain || best == null || best.MobaPosition != position)
                {
                    best = candidate;
                    bestSlot = j;
                    bestGain = gain;
                }
            }
            if (best != holder && best != null)
            {
                roster.RemoveAt(bestSlot);
                roster.Insert(p, best._data.id);
                var holderId = roster[p + 1];
                roster.RemoveAt(p + 1);
                roster.Add(holderId);
                RosterMembers(game, roster, members);
                BenchPositions(members, positions);
                moved = true;
            }
        }
        // A check that moved someone may move more on the same values, so only a settled choice is kept.
        if (kept && !moved)
        {
            _lineupCheck.Settled(game, roster, members);
        }
    }

    private static void BenchPositions(List<EMTeamMember?> members, Span<EMGamePositionMoba> positions)
    {
        for (var j = 5; j < members.Count; j++)
        {
            if (members[j] is { } member)
            {
                positions[j] = member.MobaPosition;
            }
        }
    }

    private static void RosterMembers(EMGame game, List<int> roster, List<EMTeamMember?> members)
    {
        members.Clear();
        foreach (var id in roster)
        {
            members.Add(game._teamMember.GetValueOrDefault(id));
        }
    }

    public void Continue() => Continue(Game!, new List<EMTeamMember?>());

    /// <summary>The team's day; <paramref name="members"/> is room for its roster's members, reused from team to team.</summary>
    internal void Continue(EMGame game, List<EMTeamMember?> members)
    {
        var today = game.CurrentDate;
        if (IsPlayerTeamOf(game))
        {
            if (today.Day == 1)
            {
                MatchesCount[today.Month - 1] = 0;
                MatchesWinCount[today.Month - 1] = 0;
            }
            ContinuePlayer(today);
            _lineupCheck.Forget();
            return;
        }
        UpdateFirstLineup(game, members);
        // Recovery comes every few days: the roster is looked up only on those.
        if (RecoveryDue())
        {
            Recover(game, GetAllTeamMember(), false);
        }
        if (!game.IsInTransferDate(today.DayOfYear))
        {
            ReleaseBeyondMaxRoster();
        }
    }

    /// <summary>Releases from the end of the roster until ten remain; a member that cannot be released is dropped.</summary>
    private void ReleaseBeyondMaxRoster()
    {
        while (_data.members.Count > MaxRoster)
        {
            var count = _data.members.Count;
            Game!._teamMember.GetValueOrDefault(_data.members[^1])?.Termination();
            if (_data.members.Count == count)
            {
                _data.members.RemoveAt(count - 1);
            }
        }
    }

    public void ContinuePlayer(DateTime today)
    {
        var game = Game!;
        var members = GetAllTeamMember();
        if (RecoveryDue())
        {
            Recover(game, members, true);
        }
        var history = teammemberHistory;
        for (var i = history.Count - 1; i >= 0; i--)
        {
            history[i].time += 1;
            if (history[i].time > HistoryDays)
            {
                history.RemoveAt(i);
            }
        }
        foreach (var member in members)
        {
            member.InitCharacterEffect();
            var contract = member.CurrentContract;
            if (contract != null)
            {
                var days = (contract.EndDate - today.Date).Days;
                if (days == 90)
                {
                    game.emailManager.SendContractEndRemind(new List<int> { member._data.id });
                }
                if (days == 1 && contract == member.LastContract)
                {
                    game.emailManager.SendContractTomorrowOver(new List<int> { member._data.id });
                }
            }
            if (today.Day == 1)
            {
                member.AppearanceTimes[today.Month - 1] = 0;
            }
        }
    }

    public void HandleStartOfSeason()
    {
    }

    public void HandleEndOfSeason() => HandleRetirements();

    /// <summary>
    /// At a season's end every member may wish to retire, an AI club's while its roster is deep, and those told to
    /// retire do. The wish is drawn once a season, so its table reads as a chance per season.
    /// </summary>
    public void HandleRetirements()
    {
        var isPlayerTeam = IsPlayerTeam();
        var game = Game!;
        foreach (var id in _data.members.ToList())
        {
            if (!game._teamMember.TryGetValue(id, out var member))
            {
                Utility.LogError("HandleRetirements : Cannot find member " + id);
                continue;
            }
            if (isPlayerTeam)
            {
                if (EMDataFunctionTeamMember.WantsToRetire(member))
                {
                    HandleDriverRetirementRequest(member, true);
                }
            }
            else if (member._mContractStatus == ContractStatus.WillRetire || AIMemberRetires(member))
            {
                HandleDriverRetirementRequest(member, false);
            }
        }
    }

    private bool AIMemberRetires(EMTeamMember member) =>
        GetAvailableMemberCount() >= LeastAvailableForRetire && EMDataFunctionTeamMember.WantsToRetire(member);

    public void HandleDriverRetirementRequest(EMTeamMember member, bool isPlayerTeam)
    {
        var replacement = member.Retire(true, false);
        if (replacement == null || (isPlayerTeam && EMAutoTestManager.Instance == null))
        {
            return;
        }
        replacement.TransferToTeam(_data.id, 0, false, 0, null);
    }

    public void ContinueEvent()
    {
        _teamEventManager ??= new EMEventManager();
        _teamEventManager.ContinueTeam(this);
    }

    public bool EventBegin(CFGEvent cfg)
    {
        if (cfg.effects.Count > 0 && cfg.effects[0].Count > 0)
        {
            var first = cfg.effects[0][0];
            if (first.para.Count > 0 && EMTeamMember.IsDialogTypeName(first.para[0]))
            {
                return false;
            }
        }
        (_teamEventManager ??= new EMEventManager()).SendEventEmail(cfg);
        return true;
    }

    /// <summary>Counts the day towards the next recovery; true on the day it falls, which starts the next count.</summary>
    private bool RecoveryDue()
    {
        var countdown = _enduranceRecoverCD;
        _enduranceRecoverCD = countdown - 1;
        if (countdown > 1)
        {
            return false;
        }
        _enduranceRecoverCD = CfgManager.Instance.GetBaseEnduranceRecover();
        return true;
    }

    /// <summary>
    /// Every team's members recover a cell of endurance each few days, as they lose them in matches; only the
    /// player's club has rooms to add to it.
    /// </summary>
    private static void Recover(EMGame game, List<EMTeamMember> members, bool rooms)
    {
        foreach (var member in members)
        {
            if (rooms)
            {
                RecoverEndurance(game, member);
            }
            else
            {
                member.AddEndurance(1);
            }
        }
    }

    private static void RecoverEndurance(EMGame game, EMTeamMember member)
    {
        var shared = GameManager.Instance!._random;
        var bonus = game.GetRoomFuncValue(EMRoomAddType.EnduranceRecoverChanceAdd);
        if (bonus != null && Utility.RandomValid(shared, 0f, 1f, bonus.chance))
        {
            member.AddRoomEndurance = member._addRoomEndurance + bonus.value;
            game._roomBonusTally.Add(EMRoomAddType.EnduranceRecoverChanceAdd, bonus.value);
            EngineLog.Debug("room endurance " + member._data.id + " +" + bonus.value);
        }
        // Endurance counts cells (8 to 14 a member): the gym helps whoever is down to half of his.
        if (member._enduranceCurrent <= Math.Max(LowEnduranceCells, member._data.endurance / 2))
        {
            var low = game.GetRoomFuncValue(EMRoomAddType.LowEnduranceRecoverChanceAdd);
            if (low != null && Utility.RandomValid(shared, 0f, 1f, low.chance))
            {
                member.AddEndurance((int)low.value);
                game._roomBonusTally.Add(EMRoomAddType.LowEnduranceRecoverChanceAdd, (int)low.value);
                EngineLog.Debug("low endurance " + member._data.id + " +" + (int)low.value);
            }
        }
        member.AddEndurance(1);
    }
}
