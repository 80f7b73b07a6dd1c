namespace VantrelGame;

/// <summary>
/// What the automatic test player does for its club each day where a player would use the staff, training, team
/// building and research screens: it keeps a coach and an observer hired, every member on a plan while his endurance
/// allows, members in low spirits at a morale activity, the observer searching while a transfer window is open and
/// investigating the league's members, a skill research running for every member who has the understanding for it,
/// and once a month a short or weak roster strengthened from the free agents.
/// </summary>
public static class AutoplayClubActions
{
    private const int StaffSeasons = 2;
    private const int ResearchStar = 1;
    private const int SigningDay = 1;
    private const int ShortRoster = 6;
    private const int CarefulRoster = 7;
    private const float ClearGain = 1.1f;
    private const int WageMonthsKept = 24;
    private const double WageShareOfIncome = 0.6;
    private const int YearDays = 365;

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
        if (observer != null)
        {
            Scout(game, team, observer);
        }
        Research(game, team, coach);
        if (game.CurrentDate.Day == SigningDay)
        {
            Strengthen(game, team);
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

    public static void Train(EMGame game, EMTeam team, EMStaffCoach? coach)
    {
        var training = game.trainingManager;
        var plans = CfgManager.Instance.GetInitialTrainingPlan((int)game.gameType);
        if (plans.Count == 0)
        {
            return;
        }
        var members = team.GetAllTeamMember();
        for (var i = 0; i < members.Count; i++)
        {
            var plan = plans[i % plans.Count];
            if (!training.IsMemberTraining(members[i]._data.id) && !training.IsMemberHaveQuickTrainingData(members[i]._data.id) && KeepsSpirit(members[i], plan))
            {
                training.StartPlayerTrainingPlan(members[i], plan, coach?._data.id ?? 0, game.CurrentDate, false);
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

    /// <summary>A careful player rests a member rather than train him into the endurance that lowers his morale.</summary>
    private static bool KeepsSpirit(EMTeamMember member, int plan)
    {
        var cfg = CfgManager.Instance;
        var left = member.enduranceCurrent - cfg.GetTrainingPlanData(plan).enduranceCost;
        return left >= 0 && cfg.GetEnduranceMorale(left) >= 0;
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

    private static void Research(EMGame game, EMTeam team, EMStaffCoach? coach)
    {
        var research = game._researchManager;
        var cost = CfgManager.Instance.GetHeroUnderstandConsume(ResearchStar);
        foreach (var member in team.GetAllTeamMember())
        {
            if (research.IsMemberResearching(member._data.id))
            {
                continue;
            }
            if (FirstUnderstoodHero(member, cost) is { } hero)
            {
                research.StartMobaSkillResearch(member, hero, EMMobaSkillType.Common, ResearchStar, coach?._data.id ?? 0, false);
            }
        }
    }

    /// <summary>The first hero, in the member's order, whose understanding pays for the research.</summary>
    private static string? FirstUnderstoodHero(EMTeamMember member, int cost)
    {
        foreach (var (key, exp) in member.understandExp)
        {
            if (exp >= cost && int.TryParse(key, out _))
            {
                return key;
            }
        }
        return null;
    }
}
