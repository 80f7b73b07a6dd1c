/*
 * Holds the club's staff slots, hired staff ids, recruitments and team-building state, and drives
 * them through Continue, called once per game day. Continue first opens slots and recruiting ways
 * whose claims the player's team meets, then counts down the searches, runs each staff member's
 * own day, handles the yearly retirement and finally advances the team-building plans. Init must
 * set up a new club first, since the slot counts and bit masks have to start out in agreement. The
 * coach and observer lists store ids only; the staff objects live in the game's _staff and are
 * looked up when needed.
 */
namespace VantrelGame;

/// <summary>
/// The club's staff: the coach and observer slots and the claims that unlock them, the hired staff, the recruiting
/// ways and running recruitments, and team building. Its day also runs every staff member of the world.
/// </summary>
[Serializable]
public partial class EMStaffManager
{
    public const int CoachSlots = 2;
    public const int ObserverSlots = 5;
    private const int RetireAge = 75;
    private const int RetireDayOfYear = 365;

    public int maxCoaches;
    /// <summary>
    /// A bit mask in which bit i stands for slot i, while maxCoaches holds how many bits are set.
    /// Change both together, as UnlockPositions does.
    /// </summary>
    public int _coachPositionNum;
    public int maxObserver;
    public int _observerPositionNum;
    public List<int> coaches = new();
    public List<int> observers = new();
    /// <summary>
    /// Counts open ways from the top of the recruit list, so it also serves as the index of the
    /// first one still locked.
    /// </summary>
    public int _coachRecruitWayNum;
    public int _observerRecruitWayNum;
    public int _observerRecruitID;
    /// <summary>
    /// Days left in the search; 0 means none is running. The recruit id stays set after a search
    /// ends, so test the time and not the id.
    /// </summary>
    public int _observerRecruitTime;
    public int _coachRecruitID;
    public int _coachRecruitTime;
    public List<TeamBuildingPlan> _teamBuildingPlan = new();
    public List<int> _teamBuildingAvaliable = new();
    /// <summary>
    /// The number of initial activities, which RemoveAvaliableTeamBuilding uses as the floor for
    /// the list.
    /// </summary>
    public int _defaultTeamBuildingCount;

    public int MaxCoaches => maxCoaches;

    public int MaxObserver => maxObserver;

    public int coachRecruitWayNum => _coachRecruitWayNum;

    public int observerRecruitWayNum => _observerRecruitWayNum;

    public int CoachRecruitID => _coachRecruitID;

    public int CoachRecruitTime => _coachRecruitTime;

    public int ObserverRecruitID => _observerRecruitID;

    public int ObserverRecruitTime => _observerRecruitTime;

    /// <summary>
    /// AddCoach does not test this itself, so a caller has to ask before hiring.
    /// </summary>
    public bool CanRecruitCoach => coaches.Count < maxCoaches;

    public bool CanRecruitObserver => observers.Count < maxObserver;

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>A new club: one coach and one observer slot, one recruiting way each, the initial activities.</summary>
    public void Init()
    {
        maxCoaches = 1;
        // The value 1 sets bit 0, so the first slot is open, matching the count of 1.
        _coachPositionNum = 1;
        maxObserver = 1;
        _observerPositionNum = 1;
        coaches = new List<int>();
        observers = new List<int>();
        _coachRecruitWayNum = 1;
        _observerRecruitWayNum = 1;
        _teamBuildingPlan = new List<TeamBuildingPlan>();
        // A copy, because coaches add and withdraw activities here and the configured list must
        // stay as it is.
        _teamBuildingAvaliable = new List<int>(CfgManager.Instance.GetInitialTeamBuilding());
        _defaultTeamBuildingCount = _teamBuildingAvaliable.Count;
    }

    public void RefreshNameList() => Game.RefreshFixedStaff();

    /// <summary>The staff day: unlocks, recruitments, every staff member's day, the yearly retirement and team building.</summary>
    public void Continue()
    {
        var game = Game;
        UnlockPositions(EMStaffType.Coach, CoachSlots, ref maxCoaches, ref _coachPositionNum);
        UnlockPositions(EMStaffType.Observer, ObserverSlots, ref maxObserver, ref _observerPositionNum);
        UnlockRecruitWays(EMStaffType.Coach, ref _coachRecruitWayNum);
        UnlockRecruitWays(EMStaffType.Observer, ref _observerRecruitWayNum);
        CountDownRecruit(ref _observerRecruitTime, _observerRecruitID);
        CountDownRecruit(ref _coachRecruitTime, _coachRecruitID);
        // Read once and handed to all staff at work; on the day it is 0 they forget the clause
        // options tried and regain their patience.
        var enterTransfer = game.TransferDay() == 0;
        foreach (var staff in game._staff.Values)
        {
            if (staff.retire)
            {
                staff.ContinueRetire();
            }
            else
            {
                staff.Continue(enterTransfer);
            }
        }
        // Comes after the staff loop, so contracts that ran out today are already gone. Day 365 is
        // 31 December, or 30 December in a leap year.
        if (game.CurrentDate.DayOfYear == RetireDayOfYear)
        {
            HandleRetire();
        }
        // Walks backwards because TeamBuildingComplete removes the finished plan from this list.
        // Coming after the staff loop, it no longer sees plans that stopped because their coach
        // left today.
        for (var i = _teamBuildingPlan.Count - 1; i >= 0; i--)
        {
            var plan = _teamBuildingPlan[i];
            plan.time -= 1;
            if (plan.time < 1)
            {
                TeamBuildingComplete(plan);
            }
        }
    }

    public void AddCoach(int id)
    {
        // The list's length is compared with the open slots, so a duplicate id would use up a
        // second slot and survive the single Remove when the coach leaves.
        if (!coaches.Contains(id))
        {
            coaches.Add(id);
        }
    }

    public void AddObserver(int id)
    {
        if (!observers.Contains(id))
        {
            observers.Add(id);
        }
    }

    public bool StaffIsRecruited(int id) => coaches.Contains(id) || observers.Contains(id);

    public bool IsCoachPositionUnlocked(int index) => Utility.ContainBinary(_coachPositionNum, index);

    public bool IsObserverPositionUnlocked(int index) => Utility.ContainBinary(_observerPositionNum, index);

    /// <summary>The index into the hired observers that a slot shows: the unlocked slots up to it, less one.</summary>
    public int GetRealObserverIndex(int baseIndex)
    {
        if (baseIndex >= ObserverSlots)
        {
            return 0;
        }
        // With slots 0 and 2 open, slot 2 counts two and gives index 1. A locked slot gives the
        // index of the nearest open slot before it, or -1 when there is none.
        var unlocked = 0;
        for (var i = 0; i <= baseIndex; i++)
        {
            if (IsObserverPositionUnlocked(i))
            {
                unlocked++;
            }
        }
        return unlocked - 1;
    }

    /// <summary>
    /// Gives -1 for a staff member who is not a hired observer.
    /// </summary>
    public int GetObserverIndex(EMStaff staff) => observers.IndexOf(staff._data.id);

    /// <summary>
    /// Outside MOBA the slot makes no difference. Within it, slot 0 and any index past 4 fall back
    /// to CN.
    /// </summary>
    public static EMDivision GetObserverDivision(EMGameType game, int index) => game != EMGameType.MOBA ? EMDivision.CN : index switch
    {
        1 => EMDivision.KR,
        2 => EMDivision.EU,
        3 => EMDivision.NA,
        4 => EMDivision.WC,
        _ => EMDivision.CN,
    };

    public bool MemberIsInvestigating(int memberId) =>
        observers.Any(id => Game.GetStaff(id) is EMStaffObserver observer && observer._investigateTask.Any(t => t.target == memberId));

    /// <summary>Starts a paid search for candidates; a running search of the same kind is replaced.</summary>
    public void StartRecruit(CFGStaffRecruit recruit)
    {
        // Only stores the search, and books no cost. The time should be at least 1, as
        // CountDownRecruit ignores anything lower and the result would never come.
        if (recruit.type == EMStaffType.Observer)
        {
            _observerRecruitID = recruit.id;
            _observerRecruitTime = recruit.time;
        }
        else if (recruit.type == EMStaffType.Coach)
        {
            _coachRecruitID = recruit.id;
            _coachRecruitTime = recruit.time;
        }
    }

    /// <summary>The candidates of a finished recruitment, drawn from the row's pool without those hired or retired.</summary>
    public void RecruitResult(int id)
    {
        if (CfgManager.Instance.GetStaffRecruit(id) is not { } row)
        {
            return;
        }
        var game = Game;
        var random = GameManager.Instance!._random;
        // The upper bound is exclusive, as the index draw below relies on: a min of 2 and a max of
        // 5 ask for 2 to 4 candidates.
        var n = Utility.Random(random, row.min, row.max);
        var taken = new List<int>();
        // An id with no staff member behind it fails the pattern too and counts as not free.
        bool Free(int staffId) => !StaffIsRecruited(staffId) && game.GetStaff(staffId) is { retire: false };
        if (n < row.staffPool.Length)
        {
            var pool = new List<int>(row.staffPool);
            for (var i = 0; i < n && pool.Count > 0; i++)
            {
                var k = Utility.Random(random, 0, pool.Count);
                var staffId = pool[k];
                var left = pool.Count;
                // Taken out whether free or not, so no candidate is drawn twice.
                pool.RemoveAt(k);
                if (Free(staffId))
                {
                    taken.Add(staffId);
                }
                else if (n < left)
                {
                    n++;
                }
            }
        }
        else
        {
            // When at least the whole pool is asked for, every free candidate is taken without
            // drawing.
            taken.AddRange(row.staffPool.Where(Free));
        }
        // Sent even when nobody was free, with an empty list.
        game.emailManager.SendStaffRecruitResult(row.type, taken);
    }

    /// <summary>Staff aged 75 or more leave their club and retire.</summary>
    public void HandleRetire()
    {
        foreach (var staff in Game._staff.Values)
        {
            if (staff.retire || staff._data.Age < RetireAge)
            {
                continue;
            }
            // The contract must end before he retires: a retired member no longer runs Continue,
            // where it would run out, and for a coach Terminate also frees his slot and withdraws
            // his activities.
            if (staff.CurrentContract != null)
            {
                staff.Terminate(true);
            }
            staff.Retire();
        }
    }

    /// <summary>Whether a claim is met by the player's team; a claim that is not configured is never met.</summary>
    public static bool IsPlayerTeamClaimMet(int claimId)
    {
        var team = Game.GetPlayerTeam();
        var row = CfgManager.Instance.GetTeamMemberClaim(claimId);
        // The claim is judged through the first starter, so a team without starters meets none.
        var member = team?.GetStarters(1).FirstOrDefault();
        return row != null && member != null && member.IsClaimAchieve(member, team, row);
    }

    private void UnlockPositions(EMStaffType type, int slots, ref int unlockedCount, ref int unlockedBits)
    {
        // Claims are matched to slots by index. Without a configuration the list is empty and no
        // slot opens.
        var claims = CfgManager.Instance.GetStaffPositionUnlockClaim(type)?.claim ?? Array.Empty<int>();
        var opened = new List<int>();
        for (var position = 0; position < slots; position++)
        {
            // Slots are judged separately, so a later one can open while an earlier one stays
            // locked.
            if (Utility.ContainBinary(unlockedBits, position) || position >= claims.Length || !IsPlayerTeamClaimMet(claims[position]))
            {
                continue;
            }
            unlockedCount += 1;
            // If slot 2 opens when only slot 0 was open, the mask goes from 1 to 1 | 4 = 5 and the
            // count from 1 to 2.
            unlockedBits |= 1 << position;
            opened.Add(position);
        }
        // Slots opened on the same day share one email.
        if (opened.Count > 0)
        {
            Game.emailManager.SendStaffPositionUnlock(type, opened);
        }
    }

    private static void UnlockRecruitWays(EMStaffType type, ref int unlockedWays)
    {
        var game = Game;
        var rows = CfgManager.Instance.GetStaffRecruitList(game.gameType, type);
        // An unmet row does not stop the search. If rows 1 and 2 are locked and row 2 is met, the
        // count becomes 3 and covers row 1 as well.
        for (var i = unlockedWays; i < rows.Count; i++)
        {
            if (IsPlayerTeamClaimMet(rows[i].unlockWay))
            {
                unlockedWays = i + 1;
                game.emailManager.SendStaffRecruitUnlock(rows[i].id);
            }
        }
    }

    private void CountDownRecruit(ref int time, int recruitId)
    {
        if (time <= 0)
        {
            return;
        }
        time -= 1;
        // Reached only on the step from 1 to 0, so a search delivers its result once.
        if (time == 0)
        {
            RecruitResult(recruitId);
        }
    }
}
