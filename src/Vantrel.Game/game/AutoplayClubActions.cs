namespace VantrelGame;

/// <summary>
/// What the automatic test player does for its club each day where a player would use the staff, training, team
/// building and research screens: it keeps a coach and an observer hired, every member on a plan while his endurance
/// allows, members in low spirits at a morale activity, a member's grievance talked over, the observer searching while
/// a transfer window is open and investigating the league's members, a skill research for every member whose
/// understanding pays for a higher star, once a month its wages trimmed when they outgrow its income, a short or weak
/// roster strengthened from the free agents and a room built where it pays, endorsements paid in fans in the shop's
/// free slots, and every day the best line-up by position.
/// </summary>
public static class AutoplayClubActions
{
    private const int StaffSeasons = 2;
    private const int MaxStar = 5;
    private const int KeptSkills = 3;
    private const int SigningDay = 1;
    private const int ShortRoster = 6;
    private const int CarefulRoster = 7;
    private const float ClearGain = 1.1f;
    private const int WageMonthsKept = 24;
    private const double WageShareOfIncome = 0.6;
    private const double CostShareOfIncome = 0.8;
    private const int YearDays = 365;
    private const float SwapAbilityShare = 0.95f;
    private const double SwapSalaryShare = 0.75;
    private const int EndorsementProduct = 1;

    public static void Act(EMGame game)
    {
        if (game.GetPlayerTeam() is not { } team)
        {
            return;
        }
        var staff = game._staffManager;
        var coach = Hire<EMStaffCoach>(game, team, staff.coaches);
        var observer = Hire<EMStaffObserver>(game, team, staff.observers);
        Train(game, team, coach);
        LiftSpirits(game, team);
        SettleGrievances(game, team);
        if (observer != null)
        {
            Scout(game, team, observer);
        }
        Research(game, team, coach);
        if (game.CurrentDate.Day == SigningDay)
        {
            TrimWages(game, team);
            Strengthen(game, team);
            BuildRoom(game);
        }
        SellEndorsements(game, team);
        ArrangeLineup(team);
    }

    /// <summary>
    /// Puts the best member of each position in its place, in the order the match seats them, and a position
    /// nobody plays to the best of the rest; a member out of his position plays below his level.
    /// </summary>
    public static void ArrangeLineup(EMTeam team)
    {
        var roster = team._data.members;
        var members = team.GetAllTeamMember();
        if (members.Count < 5 || members.Count != roster.Count)
        {
            return;
        }
        var starters = new EMTeamMember?[5];
        foreach (var position in Enum.GetValues<EMGamePositionMoba>())
        {
            starters[(int)position] = members.Where(m => m.MobaPosition == position && !starters.Contains(m)).MaxBy(m => m.OverallAbility);
        }
        for (var slot = 0; slot < starters.Length; slot++)
        {
            starters[slot] ??= members.Where(m => !starters.Contains(m)).MaxBy(m => m.OverallAbility);
        }
        var order = starters.OfType<EMTeamMember>().Concat(members.Where(m => !starters.Contains(m))).Select(m => m._data.id).ToList();
        if (!order.SequenceEqual(roster))
        {
            roster.Clear();
            roster.AddRange(order);
        }
    }

    /// <summary>
    /// Signs the free agent of the league's pool, willing to join, who adds most over the best member of his position:
    /// any gain while the roster is below six, a clear one below seven; only while the club holds two years of the
    /// costs with his wage and they stay within three fifths of the last year's income. The line-up is chosen afresh after a signing, as a player would.
    /// </summary>
    public static EMTeamMember? Strengthen(EMGame game, EMTeam team)
    {
        var members = team.GetAllTeamMember();
        if (members.Count >= CarefulRoster || team.GetCurrentLeague() is not { } league)
        {
            return null;
        }
        var least = members.Count < ShortRoster ? 0f : ClearGain;
        var key = EMTransferManager.PoolKey(team._data.game, league.Const.level);
        var level = team.StarterLevel();
        var costs = EMFinance.MonthlyCost(game);
        var income = YearIncome(game);
        EMTeamMember? pick = null;
        var bestGain = least;
        foreach (var position in Enum.GetValues<EMGamePositionMoba>())
        {
            var held = members.Where(m => m.MobaPosition == position).Select(m => m.OverallAbility).DefaultIfEmpty(0f).Max();
            foreach (var candidate in game.transferManager.FreeAgentsOfPosition(key, position.ToString()))
            {
                var gain = held <= 0 ? float.MaxValue : candidate.OverallAbility / held;
                if (candidate._mContractStatus == ContractStatus.FreeAgent && gain > bestGain && EMTeam.WouldJoin(candidate.OverallAbility, level)
                    && Affords(game, costs + candidate.ExpectSalary, income))
                {
                    pick = candidate;
                    bestGain = gain;
                }
            }
        }
        if (pick != null)
        {
            pick.TransferToTeam(team._data.id, 0, true, 0, null);
            team.UpdateFirstLineup();
        }
        return pick;
    }

    /// <summary>
    /// A careful player whose year of costs has grown past most of the last year's income lets his best-paid reserve
    /// go, one a month, keeping the five who play; with no reserve left he swaps his dearest starter for a free agent
    /// of the same position who plays nearly as well for much less. A club younger than a year has no year of income to
    /// judge by.
    /// </summary>
    public static EMTeamMember? TrimWages(EMGame game, EMTeam team)
    {
        if (game.CurrentDate < game._startDate.AddDays(YearDays) || 12 * EMFinance.MonthlyCost(game) <= CostShareOfIncome * YearIncome(game))
        {
            return null;
        }
        var members = team.GetAllTeamMember();
        var reserve = members.Skip(5).Where(m => m.GetSalary() > 0).MaxBy(m => m.GetSalary());
        if (reserve != null)
        {
            reserve.Termination();
            return reserve;
        }
        return SwapDearStarter(game, team, members);
    }

    private static EMTeamMember? SwapDearStarter(EMGame game, EMTeam team, List<EMTeamMember> members)
    {
        if (team.GetCurrentLeague() is not { } league)
        {
            return null;
        }
        var key = EMTransferManager.PoolKey(team._data.game, league.Const.level);
        var level = team.StarterLevel();
        foreach (var starter in members.Take(5).Where(m => m.GetSalary() > 0).OrderByDescending(m => m.GetSalary()))
        {
            var cheaper = game.transferManager.FreeAgentsOfPosition(key, starter.MobaPosition.ToString())
                .Where(c => c._mContractStatus == ContractStatus.FreeAgent && c.OverallAbility >= SwapAbilityShare * starter.OverallAbility
                    && c.ExpectSalary <= SwapSalaryShare * starter.GetSalary() && EMTeam.WouldJoin(c.OverallAbility, level))
                .MaxBy(c => c.OverallAbility);
            if (cheaper != null)
            {
                starter.Termination();
                cheaper.TransferToTeam(team._data.id, 0, true, 0, null);
                ArrangeLineup(team);
                return starter;
            }
        }
        return null;
    }

    /// <summary>
    /// Builds the next level of the first room, in the order they pay a managed club, that the facility level opens and
    /// the club can afford as it affords a signing: its price paid and two years of the costs with its upkeep still
    /// held, those costs within three fifths of the last year's income. The home comes last: it only opens rooms.
    /// </summary>
    public static EMRoomType? BuildRoom(EMGame game)
    {
        if (game._roomBuilding > 0)
        {
            return null;
        }
        var cfg = CfgManager.Instance;
        var costs = EMFinance.MonthlyCost(game);
        var income = YearIncome(game);
        foreach (var room in RoomsByPay)
        {
            var level = game._roomLevel.GetValueOrDefault((int)room, -1);
            var top = room == EMRoomType.Home ? EMGame.MaxHomeLevel : EMGame.MaxRoomLevel;
            if (level < 0 || level >= top || cfg.GetLevelWhereRoomAvailable((int)room) is var opens && (opens < 0 || opens > game._facilityLevel)
                || !cfg.AllFacilityDatas.CfgRoomData.TryGetValue((int)room, out var rows) || !rows.TryGetValue(level + 1, out var next))
            {
                continue;
            }
            var upkeep = next.cost3 - (rows.TryGetValue(level, out var now) ? now.cost3 : 0);
            if (game._finance.TotalMoney - next.cost2 >= WageMonthsKept * (costs + upkeep) && 12 * (costs + upkeep) <= WageShareOfIncome * income)
            {
                game.BuildRoom((int)room);
                game._finance.Expense(game.CurrentDate, next.name, -next.cost2, TransactionItem.ExpensesType.BuildCosts);
                return room;
            }
        }
        return null;
    }

    private static readonly EMRoomType[] RoomsByPay =
    [
        EMRoomType.TrainingRoom, EMRoomType.BedRoom, EMRoomType.Gym, EMRoomType.DiningRoom, EMRoomType.PeripheralProducts,
        EMRoomType.Media, EMRoomType.HealthCenter, EMRoomType.EntertainmentRoom, EMRoomType.Home,
    ];

    private static bool Affords(EMGame game, long monthlyCosts, long yearIncome) =>
        game._finance.TotalMoney >= WageMonthsKept * monthlyCosts && 12 * monthlyCosts <= WageShareOfIncome * yearIncome;

    private static long YearIncome(EMGame game)
    {
        var since = game.CurrentDate.AddDays(-YearDays);
        return game._finance._allTransactionIncome.Values.SelectMany(lines => lines).Where(l => l.date > since).Sum(l => l.cost);
    }

    /// <summary>The first hired staff member of a kind; with none, the first free one of the world is signed.</summary>
    private static T? Hire<T>(EMGame game, EMTeam team, List<int> hired)
        where T : EMStaff
    {
        if (hired.Count > 0)
        {
            return game.GetStaff(hired[0]) as T;
        }
        var free = game._staff.Values.OfType<T>().FirstOrDefault(s => !s.retire && s.CurrentContract == null && !game._staffManager.StaffIsRecruited(s._data.id));
        free?.SignUp(team._data.id, StaffSeasons, null);
        return free;
    }

    /// <summary>
    /// Every member not yet training takes the strongest of the club's plans he can pay for in endurance without
    /// losing spirit; a member whose pool is too small for that trains the cheapest plan whenever it is full.
    /// </summary>
    public static void Train(EMGame game, EMTeam team, EMStaffCoach? coach)
    {
        var training = game.trainingManager;
        var cfg = CfgManager.Instance;
        var plans = cfg.GetInitialTrainingPlan((int)game.gameType).Select(cfg.GetTrainingPlanData)
            .OrderByDescending(p => p.factor.Sum() / p.days).ThenBy(p => p.enduranceCost).ToList();
        if (plans.Count == 0)
        {
            return;
        }
        foreach (var member in team.GetAllTeamMember())
        {
            if (training.IsMemberTraining(member._data.id) || training.IsMemberHaveQuickTrainingData(member._data.id))
            {
                continue;
            }
            var plan = plans.FirstOrDefault(p => KeepsSpirit(member, p));
            if (plan == null && member.enduranceCurrent >= member._data.endurance)
            {
                plan = plans.Where(p => p.enduranceCost <= member.enduranceCurrent).MinBy(p => p.enduranceCost);
            }
            if (plan != null)
            {
                training.StartPlayerTrainingPlan(member, plan.id, coach?._data.id ?? 0, game.CurrentDate, false);
            }
        }
    }

    /// <summary>
    /// Members in low spirits go to the cheapest morale activity on offer, with members in normal spirits to fill the
    /// smallest group it takes; a losing run otherwise keeps a team's morale at its floor. A member with a grievance
    /// gains nothing from it, so he is left to the talks.
    /// </summary>
    public static void LiftSpirits(EMGame game, EMTeam team)
    {
        var staff = game._staffManager;
        var free = team.GetAllTeamMember().Where(m => !staff.IsMemberInTeamBuilding(m._data.id)).ToList();
        var low = free.Where(m => m.moraleState < MoraleState.Normal && !m.HaveDiscontentEmotion()).ToList();
        if (low.Count == 0)
        {
            return;
        }
        var activity = staff._teamBuildingAvaliable.Select(CfgManager.Instance.GetCfgTeamBuilding).OfType<CFGTeamBuilding>()
            .Where(a => a.type == EMTeamBuildingType.Morale).MinBy(a => a.cost);
        if (activity == null)
        {
            return;
        }
        var least = activity.memberCount.Length > 0 ? activity.memberCount[0] : 1;
        var group = low.Concat(free.Where(m => m.moraleState == MoraleState.Normal)).Take(Math.Max(least, low.Count)).Select(m => m._data.id).ToList();
        if (group.Count >= least)
        {
            staff.TryStartTeamBuildingPlan(activity, group);
        }
    }

    /// <summary>
    /// A member who waits to see whether his grievance is heard is taken to the cheapest mood activity on offer by the
    /// teammate he gets on with best, once while his grievances last (a second talk gives less) and only while the
    /// club holds two years of its costs.
    /// </summary>
    public static void SettleGrievances(EMGame game, EMTeam team)
    {
        if (game._finance.TotalMoney < WageMonthsKept * EMFinance.MonthlyCost(game))
        {
            return;
        }
        var staff = game._staffManager;
        var members = team.GetAllTeamMember();
        var aggrieved = members.FirstOrDefault(m => m._eventEmotion.Any(e => e.waitAndSee) && m.emotionTeamBuildingJoined.Count == 0
            && !staff.IsMemberInTeamBuilding(m._data.id));
        var friend = aggrieved == null ? null : members
            .Where(m => m != aggrieved && !staff.IsMemberInTeamBuilding(m._data.id))
            .MinBy(m => Distance(aggrieved, m));
        var activity = staff._teamBuildingAvaliable.Select(CfgManager.Instance.GetCfgTeamBuilding).OfType<CFGTeamBuilding>()
            .Where(a => a.type == EMTeamBuildingType.Emotion).MinBy(a => a.cost);
        if (aggrieved != null && friend != null && activity != null)
        {
            staff.TryStartTeamBuildingPlan(activity, [friend._data.id, aggrieved._data.id]);
        }
    }

    /// <summary>
    /// A careful player sells what costs the club no money: in every slot the shop's level opens, an endorsement paid in
    /// fans (without a claim) by the member with the most followers who can spare them and endorses nothing else; the
    /// cheapest such product still locked is unlocked with the club's credit when it suffices.
    /// </summary>
    public static void SellEndorsements(EMGame game, EMTeam team)
    {
        var products = game._peripheralProductManager;
        var fitting = CfgManager.Instance.PeripheralProduct.Values
            .Where(p => p.type == EndorsementProduct && p.claimID == 0 && p.costType == EMPeripheralCostType.CostFans).OrderBy(p => p.costCredit).ToList();
        var locked = fitting.FirstOrDefault(p => !products.UnlockedPeripheralProductID.Contains(p.id));
        if (locked != null && game._finance.Credit >= locked.costCredit)
        {
            game._finance.Credit -= (int)locked.costCredit;
            products.Unlock(locked.id);
        }
        var shopLevel = game._roomLevel.GetValueOrDefault((int)EMRoomType.PeripheralProducts);
        var slots = products.PeripheralProduct;
        for (var i = 0; i < slots.Count; i++)
        {
            if (!slots[i].IsEmpty || products.UnlockedPeripheralProductSlot[i] > shopLevel)
            {
                continue;
            }
            var product = fitting.FirstOrDefault(p => products.UnlockedPeripheralProductID.Contains(p.id) && products.GetEndsoringProduct(p.id) == null);
            var member = product == null ? null : team.GetAllTeamMember()
                .Where(m => m.Followers >= product.costValue && products.GetEndsoringProductByMember(m._data.id) == null).MaxBy(m => m.Followers);
            if (product == null || member == null)
            {
                return;
            }
            PeripheralProductStart.Apply(game, slots[i], product, member, product.name);
        }
    }

    /// <summary>How far apart two teammates are: the lower, the closer.</summary>
    private static float Distance(EMTeamMember member, EMTeamMember other)
    {
        member.GetTeamMemberRelation(other, out var value);
        return value;
    }

    /// <summary>A careful player rests a member rather than train him into the endurance that lowers his morale.</summary>
    private static bool KeepsSpirit(EMTeamMember member, CFGTrainingData plan)
    {
        var left = member.enduranceCurrent - plan.enduranceCost;
        return left >= 0 && member.experienceCurrent >= plan.expCost && CfgManager.Instance.GetEnduranceMorale(left) >= 0;
    }

    private static void Scout(EMGame game, EMTeam team, EMStaffObserver observer)
    {
        if (!observer.IsSeeking && game.IsInTransferDate(game.CurrentDate.DayOfYear))
        {
            observer.StartSeek();
        }
        if (!observer.CanInvestigate || team.GetCurrentLeague() is not { } league || !game._competition2TeamID.TryGetValue(league.competitionId, out var teams))
        {
            return;
        }
        var target = teams.Where(id => id != team._data.id).Select(game.GetTeam).OfType<EMTeam>().SelectMany(t => t.GetAllTeamMember())
            .FirstOrDefault(m => m._knowledgeCurrent < 1 && !game._staffManager.MemberIsInvestigating(m._data.id));
        if (target != null)
        {
            observer.StartInvestigate(target._data.id);
        }
    }

    /// <summary>
    /// A careful player researches the skill that lifts a member's level: for the hero or role he understands well
    /// enough, a star above what he has on it, making room under his skill limit by forgetting his weakest skills.
    /// </summary>
    public static void Research(EMGame game, EMTeam team, EMStaffCoach? coach)
    {
        var research = game._researchManager;
        foreach (var member in team.GetAllTeamMember())
        {
            if (research.IsMemberResearching(member._data.id) || NextResearch(member) is not { } next)
            {
                continue;
            }
            var hero = int.TryParse(next.Key, out var id) ? id : 0;
            if (MakeRoom(member, next.Key, next.Star, hero))
            {
                research.StartMobaSkillResearch(member, next.Key, EMMobaSkillType.Common, next.Star, coach?._data.id ?? 0, false);
            }
        }
    }

    /// <summary>
    /// The understood hero or role whose next star the member can pay for: the highest star first, a role before a
    /// hero, since a role's skill serves every hero of it and a ban cannot take it away.
    /// </summary>
    public static (string Key, int Star)? NextResearch(EMTeamMember member)
    {
        var cfg = CfgManager.Instance;
        (string Key, int Star)? best = null;
        foreach (var (key, exp) in member.understandExp)
        {
            var star = LevelOn(member, key) + 1;
            var role = !int.TryParse(key, out _);
            if (star <= MaxStar && exp >= cfg.GetHeroUnderstandConsume(star)
                && (best == null || star > best.Value.Star || (star == best.Value.Star && role && int.TryParse(best.Value.Key, out _))))
            {
                best = (key, star);
            }
        }
        return best;
    }

    /// <summary>The member's highest star on a hero (an id) or on a role's common skills (a role name).</summary>
    private static int LevelOn(EMTeamMember member, string key)
    {
        if (int.TryParse(key, out var hero))
        {
            return member.GetHeroSkillLevel(hero);
        }
        return member.skills.Where(s => s.hero == 0 && s.character.ToString() == key).Select(s => s.star).DefaultIfEmpty(0).Max();
    }

    /// <summary>
    /// Forgets the member's skills below the new star until it fits his limit: those on the same hero or role first,
    /// then the lowest of the others while he keeps a few; false when it cannot fit.
    /// </summary>
    private static bool MakeRoom(EMTeamMember member, string key, int star, int hero)
    {
        var needed = CfgManager.Instance.GetMobaSkillCost(star, hero);
        while (member.MemberSkillCost + needed > member._data.skillLimit)
        {
            var lower = member.skills.Where(s => s.star < star).ToList();
            var weakest = lower.Where(s => SkillKey(s) == key).MinBy(s => s.star)
                ?? (member.skills.Count > KeptSkills ? lower.MinBy(s => s.star) : null);
            if (weakest == null)
            {
                return false;
            }
            member.skills.Remove(weakest);
        }
        return true;
    }

    private static string SkillKey(EMTeamMember.MemberSkill skill) =>
        skill.hero != 0 ? skill.hero.ToString(System.Globalization.CultureInfo.InvariantCulture) : skill.character.ToString();
}
