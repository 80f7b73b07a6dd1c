/*
 * Follows staff members through hiring, contract end, retirement and return, and observers through
 * investigations and member searches. Most tests take the coach or observer registered by the
 * fixture helper, sign him for team 11, and then move the game date, call Continue, or do both.
 * These two are separate: contract dates are compared with the game date, while refusal and
 * retirement periods shrink by one per Continue call. Results show up in the contracts, the staff
 * manager's lists and the mails. The search tests need no career and call static draws with seeded
 * random numbers.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>Staff members' contracts and answers, retirement and return, and the observers' investigations.</summary>
public class StaffTests
{
    private const int CoachId = 7;
    private const int ObserverId = 8;

    private static CareerFixture Career()
    {
        var career = CareerFixture.WithPlayerInLeague(1);
        // Activity 2 is the one named in both staff members' function pool, so hiring the coach
        // can make it available and losing him can take it away.
        career.Cfg.AllStaffs.CfgTeamBuilding[2] = new CFGTeamBuilding { id = 2, type = EMTeamBuildingType.Normal, time = 3 };
        career.Game._staffManager.Init();
        career.Game._staff[CoachId] = Staff(new EMStaffCoach(), CoachId, EMStaffType.Coach);
        career.Game._staff[ObserverId] = Staff(new EMStaffObserver(), ObserverId, EMStaffType.Observer);
        return career;
    }

    private static EMStaff Staff(EMStaff staff, int id, EMStaffType type)
    {
        // The tests lean on these numbers: salary 3000 and value 9000 become a contract's salary
        // and penalty, patience 2 can be used up, and the first two abilities, 80 and 60, set what
        // an investigation reveals.
        staff._data = new StaffData { id = id, type = type, patience = 2, salary = 3000, value = 9000, ability = [80, 60, 40, 20, 100], functionPool = [2] };
        staff.Init();
        return staff;
    }

    private static int Mails(CareerFixture career, string titleEnd) => career.Game._emailManager._email.Count(m => m.title.EndsWith(titleEnd, StringComparison.Ordinal));

    [Fact]
    public void A_contract_that_runs_out_is_announced_90_days_before_and_ends_with_a_month_of_refusal()
    {
        using var career = Career();
        var game = career.Game;
        var coach = (EMStaffCoach)game._staff[CoachId];
        coach.SignUp(11, 1, null);
        var contract = Assert.Single(coach._contracts);
        // One year is stored as 365 days, and the penalty is taken from the staff member's value.
        Assert.Equal((CoachId, 11, 3000L, 9000L, 365), (contract.memberId, contract.teamId, contract.salary, contract.penalty, contract.days));
        Assert.Equal([CoachId], game._staffManager.coaches);

        var ends = contract.EndDate;
        var notices = new List<DateTime>();
        while (game.CurrentDate < ends)
        {
            // The date moves before Continue, so the last pass runs on the end date itself, and
            // that is the pass that removes the contract.
            game.CurrentDate = game.CurrentDate.AddDays(1);
            coach.Continue(false);
            // Mails stay in the list, so the same notice is seen again on each later pass. Dates
            // already collected are left out, and a second date in the result would mean a
            // repeated notice.
            notices.AddRange(game._emailManager._email.Where(m => m.title.EndsWith("COACHCONTRACTWILLEND", StringComparison.Ordinal)).Select(m => m.time.Date).Distinct().Except(notices));
        }

        Assert.Equal([ends.AddDays(-EMStaff.ContractEndNoticeDays)], notices);
        Assert.Equal(1, Mails(career, "COACHLEFT"));
        Assert.Empty(coach._contracts);
        Assert.Empty(game._staffManager.coaches);
        // A contract that simply ran out earns the same refusal as a dismissal.
        Assert.Equal(NegotiateContractResponseType.JustBeenFiredByPlayer, coach.GetContractResponse(NegotatiationType.NewPlayer));
        // The date stands still in this loop. The refusal is a counter that each Continue lowers,
        // not a comparison of dates.
        for (var day = 0; day < EMStaff.FiredRefusalDays; day++)
        {
            coach.Continue(false);
        }
        Assert.Equal(NegotiateContractResponseType.Interested, coach.GetContractResponse(NegotatiationType.NewPlayer));
    }

    [Fact]
    public void Answers_follow_renewal_timing_recent_contracts_and_patience()
    {
        using var career = Career();
        var game = career.Game;
        var staff = game._staff[ObserverId];
        Assert.Equal(NegotiateContractResponseType.Interested, staff.GetContractResponse(NegotatiationType.NewPlayer));
        // Without a contract there is nothing to renew, and the answer is the same as for asking
        // too early.
        Assert.Equal(NegotiateContractResponseType.WontRenewContractTooEarly, staff.GetContractResponse(NegotatiationType.RenewPlayer));

        staff.SignUp(11, 1, null);
        Assert.Equal(NegotiateContractResponseType.JustStartedANewContract, staff.GetContractResponse(NegotatiationType.NewPlayer));
        Assert.Equal(NegotiateContractResponseType.WontRenewContractTooEarly, staff.GetContractResponse(NegotatiationType.RenewPlayer));
        // Forty days before the end, renewal is open; right after signing it was refused as too
        // early.
        game.CurrentDate = staff.CurrentContract!.EndDate.AddDays(-40);
        Assert.Equal(NegotiateContractResponseType.Interested, staff.GetContractResponse(NegotatiationType.RenewPlayer));

        // The renewal is queued behind the running contract instead of replacing it, so two
        // contracts exist until the first one ends.
        staff.NewContract(2, null);
        Assert.Equal(2, staff._contracts.Count);
        Assert.True(staff._contracts[1].startDate > game.CurrentDate, "a renewal starts at the next season start");
        game.CurrentDate = staff._contracts[0].EndDate;
        Assert.Equal(NegotiateContractResponseType.WontRenewContractTooEarly, staff.GetContractResponse(NegotatiationType.RenewPlayer));

        staff._data.ConsumeContractPatience();
        staff._data.ConsumeContractPatience();
        // Patience is 2, so the third use checks that it stops at 0 and does not turn negative.
        staff._data.ConsumeContractPatience();
        Assert.Equal(0, staff._data.patienceCurrent);
        // Moving on 200 days keeps a freshly started contract from deciding the answer, which
        // leaves the spent patience as the reason.
        game.CurrentDate = game.CurrentDate.AddDays(200);
        Assert.Equal(NegotiateContractResponseType.NoPatience, staff.GetContractResponse(NegotatiationType.NewPlayer));
    }

    [Fact]
    public void A_staff_member_of_75_retires_on_day_365_and_returns_60_days_later_aged_25()
    {
        using var career = Career();
        var game = career.Game;
        var coach = game._staff[CoachId];
        coach.SignUp(11, 4, null);
        coach._data.birth = "1945.3.7";
        // 2020 is a leap year, so 30 December is its 365th day. The coach, born in 1945, counts as
        // 75.
        game.CurrentDate = new DateTime(2020, 12, 30);
        game._staffManager.Continue();
        Assert.True(coach.retire);
        Assert.Empty(coach._contracts);
        Assert.Empty(game._staffManager.coaches);

        // The return year sets the new birth year: 2030 - 25 = 2005, with month and day kept. Age
        // already reads 25 on 1 January, before the birthday in March, so it is the difference of
        // the years.
        game.CurrentDate = new DateTime(2030, 1, 1);
        for (var day = 0; day < EMStaff.RetireDays; day++)
        {
            // Checked before each call, so the coach must stay retired until the very last of the
            // counted days.
            Assert.True(coach.retire);
            game._staffManager.Continue();
        }
        Assert.False(coach.retire);
        Assert.Equal("2005.3.7", coach._data.birth);
        Assert.Equal(25, coach._data.Age);
    }

    [Fact]
    public void Investigations_end_with_knowledge_and_one_mail_and_a_vanished_member_is_dropped_a_day_later()
    {
        using var career = Career();
        var game = career.Game;
        var observer = (EMStaffObserver)game._staff[ObserverId];
        observer.SignUp(11, 2, null);
        observer.StartInvestigate(121);
        observer.StartInvestigate(122);
        // No member has the id 999. The task still takes up a place, and with it the observer is
        // full.
        observer.StartInvestigate(999);
        Assert.False(observer.CanInvestigate);
        Assert.True(game._staffManager.MemberIsInvestigating(122));

        for (var day = 0; day < career.Cfg.GetInvestigateCostTime(); day++)
        {
            observer.Continue(false);
        }

        var mail = Assert.Single(game._emailManager._email, m => m.title.EndsWith("INVESTIGATEFINISH", StringComparison.Ordinal));
        // Finished members are listed in the reverse of the order in which they were started.
        Assert.Equal([122, 121], Assert.IsType<EmailData.IdList>(mail.data)._ids);
        // Knowledge is the observer's ability as a share of 100: 80 gives 0.8 for current ability
        // and 60 gives 0.6 for potential.
        Assert.Equal(0.8f, game.GetTeamMember(121)!._knowledgeCurrent, 3);
        Assert.Equal(0.6f, game.GetTeamMember(121)!._knowledgePotential, 3);
        Assert.Contains(career.World.Log, l => l.Text.Contains("999", StringComparison.Ordinal));
        // On the final day the missing member is logged but his task stays; the next Continue
        // clears it.
        Assert.Single(observer._investigateTask);
        observer.Continue(false);
        Assert.False(observer.IsInvestigating);

        observer.StartSeek();
        observer.StartInvestigate(123);
        observer._data.ConsumeContractPatience();
        // The true argument marks the opening day of a window. It refills patience, and the
        // running search and investigation must survive it.
        observer.Continue(true);
        Assert.True(observer.IsSeeking && observer.IsInvestigating, "a window's opening day keeps the observer's tasks");
        Assert.Equal(observer._data.patience, observer._data.patienceCurrent);
    }

    [Theory]
    [InlineData(4, 3, 4)]
    [InlineData(1, 2, 2)]
    public void A_search_looks_for_more_members_the_more_areas_the_observer_covers(int areas, int fewest, int most)
    {
        var random = new Random(3);
        // With 200 draws both ends of the range turn up, so the minimum and maximum show the whole
        // range: 3 to 4 for four areas, exactly 2 for one.
        var counts = Enumerable.Range(0, 200).Select(_ => EMStaffObserver.WantedMembers(areas, random)).ToList();
        Assert.Equal(fewest, counts.Min());
        Assert.Equal(most, counts.Max());
    }

    [Fact]
    public void A_search_sweeps_its_pool_by_weight_until_enough_are_found_and_a_pool_without_weight_gives_none()
    {
        var random = new Random(5);
        var pool = new CFGFreeMemberSeekPool { memberPool = [1, 2, 3], weight = [0, 1, 3] };
        // Each call must return four templates although just two have weight, so a template can
        // come up more than once: 300 * 4 = 1200.
        var drawn = Enumerable.Range(0, 300).SelectMany(_ => EMStaffObserver.DrawTemplates(pool, 4, random)).ToList();
        Assert.Equal(1200, drawn.Count);
        Assert.DoesNotContain(1, drawn);
        // Weights 3 and 1 suggest a ratio near 3; the wide range leaves room for chance.
        Assert.InRange(drawn.Count(t => t == 3) / (double)drawn.Count(t => t == 2), 2, 4.5);
        // With no weight at all a sweep could find nobody, so the result is empty instead of a
        // search that cannot fill its count.
        Assert.Empty(EMStaffObserver.DrawTemplates(new CFGFreeMemberSeekPool { memberPool = [1, 2], weight = [0, 0] }, 3, random));
    }

    [Fact]
    public void Terminating_the_only_coach_of_an_activity_stops_its_plans_but_not_an_initial_one()
    {
        using var career = Career();
        var game = career.Game;
        var staff = game._staffManager;
        var coach = (EMStaffCoach)game._staff[CoachId];
        coach.SignUp(11, 2, null);
        Assert.Contains(2, staff._teamBuildingAvaliable);
        staff.StartTeamBuildingPlan(2, [111, 112], 3);
        // Activity 1 does not depend on a coach's function pool, so it must outlast the dismissal.
        staff.StartTeamBuildingPlan(1, [113, 114], 3);
        game.trainingManager.StartPlayerTrainingPlan(game.GetTeamMember(111)!, 10012, CoachId, game.CurrentDate, true);
        Assert.Equal(1, coach._guideCount);

        coach.Terminate(true);

        Assert.Equal([1], staff._teamBuildingPlan.Select(p => p.id));
        Assert.DoesNotContain(2, staff._teamBuildingAvaliable);
        // The training plan itself goes on without its coach: the coach id is reset to 0 and the
        // coach's count of guided members falls back with it.
        Assert.Equal(0, game.trainingManager.GetTraningData(111)._trainingPlan.coach);
        Assert.Equal(0, coach._guideCount);
    }
}
