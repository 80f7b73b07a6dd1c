/*
 * Keeps the lists of hints on what the player should see to, grouped by member id, by staff id and
 * for the club. UpdateGameAdvise runs the rules on the player's team, the club and the observers.
 * SetPlayer and SetClub add an advice while its rule holds and remove it once the rule fails.
 * Adding goes through AddOnce, which compares the type alone, so an advice that is already listed
 * stays with its old date. The rule methods are public and only read game state, so they can be
 * asked on their own.
 */
namespace VantrelGame;

/// <summary>
/// The advice tables: what deserves the player's attention before the next day, per member, per staff member and
/// for the club. Every rule is evaluated again at each update; an advice keeps the date its rule first held.
/// </summary>
[Serializable]
public class EMGameAdvise
{
    /// <summary>
    /// A room at this level is not proposed for another upgrade.
    /// </summary>
    public const int HighestRoomLevel = 5;

    /// <summary>
    /// The values come in blocks: below 100 for members, from 100 for staff and from 200 for the
    /// club. Keep existing numbers, since the advices that carry them are serializable.
    /// </summary>
    public enum AdviseType
    {
        PlayerDialog = 0,
        PlayerWaitToSee = 1,
        PlayerNoTraining = 2,
        PlayerCanResearchSkill = 3,
        PlayerCanResearchKnowledge = 4,
        PlayerUpgrading = 5,
        StaffSearchPlayers = 100,
        ClubFacilityBuild = 200,
        ClubRecruitCoach = 201,
        ClubRecruitAnalyst = 202,
    }

    /// <summary>
    /// Keyed by the member's _data.id; a list is created when a member's advices are first added or
    /// removed.
    /// </summary>
    public Dictionary<int, List<PlayerAdvise>> _playerAdvises = new();
    public List<ClubAdvise> _clubAdvises = new();
    public Dictionary<int, List<StaffAdvise>> _staffAdvises = new();

    [Serializable]
    public class PlayerAdvise
    {
        public AdviseType _adviseType;
        public DateTime _adviseTime;

        public PlayerAdvise()
        {
        }

        public PlayerAdvise(AdviseType type, DateTime time) => (_adviseType, _adviseTime) = (type, time);
    }

    [Serializable]
    public class ClubAdvise
    {
        public AdviseType _adviseType;
        public DateTime _adviseTime;

        public ClubAdvise()
        {
        }

        public ClubAdvise(AdviseType type, DateTime time) => (_adviseType, _adviseTime) = (type, time);
    }

    [Serializable]
    public class StaffAdvise
    {
        public AdviseType _adviseType;
        public DateTime _adviseTime;

        public StaffAdvise()
        {
        }

        public StaffAdvise(AdviseType type, DateTime time) => (_adviseType, _adviseTime) = (type, time);
    }

    private static EMGame Game => GameManager.Instance!._gameData!;

    public void UpdateGameAdvise()
    {
        var game = Game;
        // Without a player team this loop is skipped, and the club and observer rules below still
        // run.
        foreach (var member in game.GetPlayerTeam()?.GetAllTeamMember() ?? [])
        {
            SetPlayer(member, AdviseType.PlayerNoTraining, PlayerNeedTraining(member));
            SetPlayer(member, AdviseType.PlayerUpgrading, PlayerUpgrading(member));
            SetPlayer(member, AdviseType.PlayerWaitToSee, member.HaveWaitAndSee());
            SetPlayer(member, AdviseType.PlayerCanResearchSkill, CanResearchSkill(member));
            SetPlayer(member, AdviseType.PlayerDialog, PlayerWantToTalk(member));
        }
        SetClub(AdviseType.ClubFacilityBuild, NeedBuildFacility());
        SetClub(AdviseType.ClubRecruitCoach, NeedRecuritCoach());
        SetClub(AdviseType.ClubRecruitAnalyst, NeedRecuritAnalyst());
        foreach (var id in game._staffManager.observers)
        {
            // Passes over ids that give no staff member or one who is not an observer.
            if (game.GetStaff(id) is EMStaffObserver observer && IsObserverIdle(observer))
            {
                AddStaffAdvise(observer, new StaffAdvise(AdviseType.StaffSearchPlayers, game.CurrentDate));
            }
        }
    }

    /// <summary>
    /// This bound is strict and the endurance bound is not: 6 experience is too little, while 5
    /// endurance is enough.
    /// </summary>
    public const float LeastTrainingExperience = 6f;
    public const int LeastTrainingEndurance = 5;
    public const int DaysBeforeTrainingAdvice = 60;
    /// <summary>
    /// The level a hero may have before the step, so level 4 can still be raised to 5.
    /// </summary>
    public const int HighestResearchedLevel = 4;

    /// <summary>A member with a record and no running plan, the experience and endurance a plan costs, room to grow, and no training for 60 days.</summary>
    public bool PlayerNeedTraining(EMTeamMember member)
    {
        var game = Game;
        // A member without a training record gets no advice. The days are whole calendar days: if
        // the last training was on 1 March, the advice can start on 30 April.
        return game.trainingManager._trainingPlanData.TryGetValue(member._data.id, out var record)
            && record.trainingPlan.id == 0
            && member.experienceCurrent > LeastTrainingExperience
            && member.enduranceCurrent >= LeastTrainingEndurance
            && !member.PotentialIsFull
            && (game.CurrentDate.Date - member.LastTrainingDate.Date).Days >= DaysBeforeTrainingAdvice;
    }

    /// <summary>
    /// The running upgrade alone is not enough; the member must also have a claim for it.
    /// </summary>
    public bool PlayerUpgrading(EMTeamMember member) => member.upgradeData.state == MemberUpgradeState.Doing && member.GetUpgradeClaim() != null;

    public bool PlayerWaitToSee(EMTeamMember member) => member.HaveWaitAndSee();

    /// <summary>A MOBA member not researching, with a hero below level 5 whose next level his understanding (strictly) and stars allow.</summary>
    public bool CanResearchSkill(EMTeamMember member)
    {
        // Checked first, as the hero rules below apply to MOBA members and one research at a time
        // rules out another.
        if (member._data.game != EMGameType.MOBA || Game._researchManager.IsMemberResearching(member._data.id))
        {
            return false;
        }
        var cfg = CfgManager.Instance;
        // Both limits are read for the next level: a hero at level 2 needs more understanding than
        // level 3 consumes, where an equal amount fails, and at least the stars level 3 asks for.
        return member.HeroPool(SkillHideType.Real, 0).Any(hero => hero.level <= HighestResearchedLevel
            && member.GetTargetHeroUnderstandExp(hero.id.ToString(System.Globalization.CultureInfo.InvariantCulture)) > cfg.GetHeroUnderstandConsume(hero.level + 1)
            && member.OverallStar >= cfg.GetMobaSkillLevelStarLimit(hero.level + 1));
    }

    /// <summary>
    /// Looks for a waiting dialog event sent by this member, so the advice goes once the event
    /// leaves that list.
    /// </summary>
    public bool PlayerWantToTalk(EMTeamMember member) => Game._dialogEventManager._dialogEvents.Any(e => e.senderID == member._data.id);

    /// <summary>Nothing is being built, and the home can go up a level or an available room below the top level can be raised, with the money for it.</summary>
    public bool NeedBuildFacility()
    {
        var game = Game;
        var cfg = CfgManager.Instance;
        // One building job blocks the advice for all rooms, whatever the funds.
        if (game._roomBuilding > 0)
        {
            return false;
        }
        var fund = game._finance._circulatingFund;
        var level = game._facilityLevel;
        // The home is tried first. A room with no entry in _roomLevel counts as level 0 in its
        // check.
        if (cfg.CanHomeLevelUp(level, room => game._roomLevel.GetValueOrDefault(room), false) && CanPay(cfg, (int)EMRoomType.Home, level + 1, fund))
        {
            return true;
        }
        // One affordable room is enough. A room at level 4 is priced at level 5, and a room
        // already at 5 is passed over.
        return game._roomLevel.Any(room => cfg.GetRoomIsAvailable(room.Key, level) && room.Value < HighestRoomLevel && CanPay(cfg, room.Key, room.Value + 1, fund));
    }

    /// <summary>
    /// The level is the one to be reached, not the present one. A room or level without a row in
    /// the table cannot be paid for, and funds equal to cost2 suffice.
    /// </summary>
    private static bool CanPay(CfgManager cfg, int room, int level, long fund) =>
        cfg.AllFacilityDatas.CfgRoomData.TryGetValue(room, out var levels) && levels.TryGetValue(level, out var next) && fund >= next.cost2;

    /// <summary>
    /// The recruit time must have run down to zero or below, so no advice shows while it is still
    /// positive.
    /// </summary>
    public bool NeedRecuritCoach() => Game._staffManager.CanRecruitCoach && Game._staffManager.CoachRecruitTime <= 0;

    /// <summary>
    /// The analyst advice follows the recruiting of observers, with the same rule on the remaining
    /// time.
    /// </summary>
    public bool NeedRecuritAnalyst() => Game._staffManager.CanRecruitObserver && Game._staffManager.ObserverRecruitTime <= 0;

    /// <summary>
    /// An observer counts as busy with either task, so both must be off.
    /// </summary>
    public bool IsObserverIdle(EMStaffObserver observer) => !observer.IsInvestigating && !observer.IsSeeking;

    public void AddPlayerAdvise(EMTeamMember member, PlayerAdvise advise) => AddOnce(List(_playerAdvises, member._data.id), advise, a => a._adviseType == advise._adviseType);

    /// <summary>
    /// Matches by type and ignores the date, so a newly made advice can remove one added days
    /// earlier.
    /// </summary>
    public void RemovePlayerAdvise(EMTeamMember member, PlayerAdvise advise) => List(_playerAdvises, member._data.id).RemoveAll(a => a._adviseType == advise._adviseType);

    public void AddClubAdvise(ClubAdvise advise) => AddOnce(_clubAdvises, advise, a => a._adviseType == advise._adviseType);

    public void RemoveClubAdvise(ClubAdvise advise) => _clubAdvises.RemoveAll(a => a._adviseType == advise._adviseType);

    public void AddStaffAdvise(EMStaff staff, StaffAdvise advise) => AddOnce(List(_staffAdvises, staff._data.id), advise, a => a._adviseType == advise._adviseType);

    public void RemoveStaffAdvise(EMStaff staff, StaffAdvise advise) => List(_staffAdvises, staff._data.id).RemoveAll(a => a._adviseType == advise._adviseType);

    /// <summary>
    /// The date given here is kept only if the type is not yet listed; otherwise the new object
    /// serves just to carry the type.
    /// </summary>
    private void SetPlayer(EMTeamMember member, AdviseType type, bool holds)
    {
        var advise = new PlayerAdvise(type, Game.CurrentDate);
        if (holds)
        {
            AddPlayerAdvise(member, advise);
        }
        else
        {
            RemovePlayerAdvise(member, advise);
        }
    }

    private void SetClub(AdviseType type, bool holds)
    {
        var advise = new ClubAdvise(type, Game.CurrentDate);
        if (holds)
        {
            AddClubAdvise(advise);
        }
        else
        {
            RemoveClubAdvise(advise);
        }
    }

    /// <summary>
    /// Gets the list or creates it; the assignment stores the new list and returns that same one,
    /// so what callers add reaches the table.
    /// </summary>
    private static List<T> List<T>(Dictionary<int, List<T>> table, int id) => table.TryGetValue(id, out var list) ? list : table[id] = new List<T>();

    /// <summary>
    /// Leaves the first entry of a type in place and drops the newcomer, which keeps the date of
    /// the first time.
    /// </summary>
    private static void AddOnce<T>(List<T> list, T advise, Predicate<T> sameType)
    {
        if (!list.Exists(sameType))
        {
            list.Add(advise);
        }
    }
}
