namespace VantrelGame;

/// <summary>
/// What the automatic test player does for its club each day where a player would use the staff, training and
/// research screens: it keeps a coach and an observer hired, every member on a plan, the observer searching while a
/// transfer window is open and investigating the league's members, and a skill research running for every member
/// who has the understanding for it.
/// </summary>
public static class AutoplayClubActions
{
    private const int StaffSeasons = 2;
    private const int ResearchStar = 1;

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
        if (observer != null)
        {
            Scout(game, team, observer);
        }
        Research(game, team, coach);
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

    private static void Train(EMGame game, EMTeam team, EMStaffCoach? coach)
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
            if (!training.IsMemberTraining(members[i]._data.id) && !training.IsMemberHaveQuickTrainingData(members[i]._data.id))
            {
                training.StartPlayerTrainingPlan(members[i], plans[i % plans.Count], coach?._data.id ?? 0, game.CurrentDate, false);
            }
        }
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
