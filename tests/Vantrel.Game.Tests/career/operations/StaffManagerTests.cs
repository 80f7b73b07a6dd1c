/*
 * Drives the staff manager of a fixture career day by day and reads the outcome from its state and
 * from the mails it leaves. Each test starts from ten unhired coaches, writes the config rows it
 * needs, starts a recruitment or team activity or sets up a slot claim, and then calls the
 * manager. Continue stands for one passing day: it checks slot claims, counts down recruitments
 * and ends due activities. RecruitResult skips the countdown and delivers at once. The config has
 * to be in place before the call that reads it.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The staff manager's slots, recruitments and team building.</summary>
public class StaffManagerTests
{
    private const int Recruit = 40;

    /// <summary>
    /// Registers coaches 1 to 10 in the game's staff table without adding them to the manager's
    /// coaches list, so they count as free until a test hires or retires them.
    /// </summary>
    private static CareerFixture Career()
    {
        var career = CareerFixture.WithPlayerInLeague(1);
        career.Game._staffManager.Init();
        for (var id = 1; id <= 10; id++)
        {
            var staff = new EMStaffCoach { _data = new StaffData { id = id, type = EMStaffType.Coach } };
            staff.Init();
            career.Game._staff[id] = staff;
        }
        return career;
    }

    [Fact]
    public void A_met_slot_claim_unlocks_its_slot_with_one_mail_and_a_day_without_unlock_sends_none()
    {
        using var career = Career();
        var cfg = career.Cfg;
        cfg.AllPlayerDatas.CfgTeamMemberClaim[90] = new CFGTeamMemberClaim { id = 90, IDType = EMTeamMemberClaimID.MemberNation, type = EMTeamMemberClaimType.Team, param = ["SELF", "1"] };
        // Claims are indexed by slot: slot 0 carries claim 0 and slot 1 carries claim 90, the
        // nation claim above. Meeting 90 therefore opens index 1 and raises the coach maximum to
        // 2, while the mail reports the index, [1], not the new total.
        cfg.AllStaffs.CfgStaffPositionUnlockClaim[EMStaffType.Coach] = new CFGStaffPositionUnlockClaim { staff = EMStaffType.Coach, claim = [0, 90] };
        cfg.AllStaffs.CfgStaffPositionUnlockClaim.Remove(EMStaffType.Observer);
        cfg.AllStaffs.CfgStaffRecruit = [];
        var staff = career.Game._staffManager;
        // Slot mails are suppressed on the day after the career starts, so the date moves clear of
        // it before the first check.
        career.Game.CurrentDate = career.Game.CurrentDate.AddDays(5);

        staff.Continue();
        // The second day finds the slot already open. A manager that announced met claims again
        // would leave two mails and fail the single-mail check.
        staff.Continue();

        var mail = Assert.Single(career.Game._emailManager._email, m => m.tpye == EmailType.StaffPositionUnlock);
        Assert.Equal([1], Assert.IsType<EmailData.StaffPositionUnlockData>(mail.data)._param);
        Assert.Equal(2, staff.MaxCoaches);
        Assert.True(staff.IsCoachPositionUnlocked(1));
        Assert.Equal(1, staff.MaxObserver);
    }

    [Fact]
    public void A_recruitment_draws_past_hired_staff_and_a_pool_no_larger_than_the_count_lists_every_free_member()
    {
        using var career = Career();
        var game = career.Game;
        var staff = game._staffManager;
        var pool = Enumerable.Range(1, 10).ToArray();
        // With 3 retired and 1 and 2 hired, the pool of ten leaves seven free coaches: 4 to 10.
        game._staff[3]._retire = true;
        staff.coaches.AddRange([1, 2]);
        career.Cfg.AllStaffs.CfgStaffRecruit = [.. career.Cfg.AllStaffs.CfgStaffRecruit, new CFGStaffRecruit { id = Recruit, type = EMStaffType.Coach, game = EMGameType.MOBA, time = 2, staffPool = pool, min = 2, max = 4 }];
        // The smallest count here is 10, more than the seven free coaches, so no draw is needed
        // and the result is the whole free list in pool order.
        career.Cfg.AllStaffs.CfgStaffRecruit = [.. career.Cfg.AllStaffs.CfgStaffRecruit, new CFGStaffRecruit { id = Recruit + 1, type = EMStaffType.Coach, game = EMGameType.MOBA, staffPool = pool, min = 10, max = 12 }];

        for (var run = 0; run < 20; run++)
        {
            staff.RecruitResult(Recruit);
        }
        staff.RecruitResult(Recruit + 1);

        // New mails go to the front of the list. Reversing restores the order of the calls, which
        // puts the twenty random draws first and the full listing last.
        var lists = game._emailManager._email.Where(m => m.tpye == EmailType.StaffRecruitResult).Select(m => ((EmailData.IdList)m.data!)._ids).Reverse().ToList();
        Assert.All(lists.Take(20), ids =>
        {
            // The upper bound of the row is exclusive: min 2 and max 4 give two or three names.
            Assert.InRange(ids.Length, 2, 3);
            Assert.Equal(ids.Length, ids.Distinct().Count());
            Assert.DoesNotContain(ids, id => id is 1 or 2 or 3);
        });
        Assert.Equal([4, 5, 6, 7, 8, 9, 10], lists[^1]);
    }

    [Fact]
    public void A_recruitment_delivers_on_the_day_its_count_reaches_zero_and_lists_none_when_all_are_taken()
    {
        using var career = Career();
        var staff = career.Game._staffManager;
        // The sole coach in the pool is hired below, so the result has nobody to offer. The mail
        // must still come, with an empty list, or the player would never learn that the search
        // ended.
        var row = new CFGStaffRecruit { id = Recruit, type = EMStaffType.Coach, game = EMGameType.MOBA, time = 2, staffPool = [1], min = 1, max = 2 };
        career.Cfg.AllStaffs.CfgStaffRecruit = [.. career.Cfg.AllStaffs.CfgStaffRecruit, row];
        staff.coaches.Add(1);
        staff.StartRecruit(row);

        // A time of 2 drops to 1 here without a mail and to 0 on the next day, which is the day of
        // delivery.
        staff.Continue();
        Assert.DoesNotContain(career.Game._emailManager._email, m => m.tpye == EmailType.StaffRecruitResult);
        staff.Continue();

        var mail = Assert.Single(career.Game._emailManager._email, m => m.tpye == EmailType.StaffRecruitResult);
        Assert.Empty(Assert.IsType<EmailData.IdList>(mail.data)._ids);
        Assert.Equal(0, staff.CoachRecruitTime);
    }

    [Fact]
    public void A_normal_activity_moves_every_pair_by_three_times_its_effect_plus_three()
    {
        foreach (var success in new[] { true, false })
        {
            using var career = Career();
            var game = career.Game;
            // The shift is 3 * 2 + 3 = 9. Success lowers the value, 30 to 21, and failure raises
            // it to 39, so a smaller number is the better relation. Risk 0 and risk 20 are used as
            // certain success and certain failure.
            career.Cfg.AllStaffs.CfgTeamBuilding[3] = new CFGTeamBuilding { id = 3, type = EMTeamBuildingType.Normal, effect = 2, risk = success ? 0 : 20 };
            var a = game.GetTeamMember(111)!;
            var b = game.GetTeamMember(112)!;
            // Each member keeps his own value for the other, so both directions are set and
            // checked.
            a.relationValue[112] = 30;
            b.relationValue[111] = 30;
            game._staffManager.StartTeamBuildingPlan(3, [111, 112], 1);

            game._staffManager.Continue();

            Assert.Equal(success ? 21 : 39, a.relationValue[112]);
            Assert.Equal(success ? 21 : 39, b.relationValue[111]);
            var mail = Assert.Single(game._emailManager._email, m => m.tpye == EmailType.TeamBuildResult_Character);
            Assert.Equal(success, Assert.IsType<EmailData.ComprehensiveCharacter>(mail.data).isSuccess);
            Assert.Empty(game._staffManager._teamBuildingPlan);
        }
    }

    [Fact]
    public void A_morale_activity_leaves_high_morale_alone_and_doubles_the_gain_for_poor_morale()
    {
        using var career = Career();
        var game = career.Game;
        career.Cfg.AllStaffs.CfgTeamBuilding[4] = new CFGTeamBuilding { id = 4, type = EMTeamBuildingType.Morale, effect = 2, risk = 0 };
        var high = game.GetTeamMember(111)!;
        var poor = game.GetTeamMember(112)!;
        high._moraleBase = 20;
        poor._moraleBase = -20;
        game._staffManager.StartTeamBuildingPlan(4, [111, 112], 1);

        game._staffManager.Continue();

        Assert.Equal(20, high._moraleBase);
        // The plain gain for effect 2 is 0.25 * 2 + 0.75 = 1.25. Poor morale doubles it to 2.5,
        // which takes -20 to -17.5.
        Assert.Equal(-20 + (0.25f * 2 + 0.75f) * 2, poor._moraleBase, 4);
        var moral = Assert.IsType<EmailData.ComprehensiveMoral>(Assert.Single(game._emailManager._email, m => m.tpye == EmailType.TeamBuildResult_Morale).data);
        Assert.True(moral._isSucceed);
        // The states are those from before the activity, in the order of the plan's members.
        Assert.Equal([MoraleState.High, MoraleState.Poor], moral._before);
    }

    [Fact]
    public void A_dismissed_member_ends_an_emotion_activity_but_only_leaves_a_morale_one()
    {
        using var career = Career();
        var cfg = career.Cfg;
        cfg.AllStaffs.CfgTeamBuilding[3] = new CFGTeamBuilding { id = 3, type = EMTeamBuildingType.Emotion };
        cfg.AllStaffs.CfgTeamBuilding[4] = new CFGTeamBuilding { id = 4, type = EMTeamBuildingType.Morale };
        var staff = career.Game._staffManager;
        staff.StartTeamBuildingPlan(3, [111, 112, 113], 3);
        staff.StartTeamBuildingPlan(4, [111, 112, 113], 3);
        // Once 112 leaves, this morale plan has 113 alone and is dropped as well. The three-member
        // morale plan keeps two and goes on, which is why a single plan remains.
        staff.StartTeamBuildingPlan(4, [112, 113], 3);

        staff.InflunceFromTransfer(career.Game.GetTeamMember(112)!);

        Assert.Equal([111, 113], Assert.Single(staff._teamBuildingPlan).members);
    }
}
