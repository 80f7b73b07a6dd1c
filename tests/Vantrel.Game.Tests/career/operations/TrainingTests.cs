/*
 * Tests how training changes abilities over days, for the player's members, for other clubs'
 * members and for camps at a host club. The fixture installs one plan with plain numbers and lifts
 * the limits that would disturb the sums. A test starts a plan and then either lets days pass
 * through the training manager or finishes it at once with SimTrainingPlan. It then compares
 * ability gains and the report mails. The shared base figure is a gain of 0.7 * 2 = 1.4 a day for
 * the first ability, with no gain on a plan's last day.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The player's training plans with their reports, the coach's effect, the AI plans and the training camps.</summary>
public class TrainingTests
{
    private const int Plan = 20;
    private const int CoachId = 7;
    private const int MemberId = 111;

    private static CareerFixture Career(int days = 10)
    {
        var career = CareerFixture.WithPlayerInLeague(1);
        var all = career.Cfg.AllTrainingData;
        // Factor 7 yields the 0.7 in the expected gains, for the first two abilities; the other
        // three have factor 0. The age range of 0 to 99 takes in the members whatever the game
        // date is.
        all.TrainingData[Plan] = new CFGTrainingData { id = Plan, days = days, factor = [7, 7, 0, 0, 0], age = [0, 99], ageEffect = 1, enduranceCost = 4, expCost = 2 };
        all.TopHighData.Clear();
        var game = career.Game;
        game.trainingManager.NewGame();
        foreach (var member in game.GetPlayerTeam()!.GetAllTeamMember())
        {
            // Growth stops at a member's potential. A value of 1000 keeps that limit out of the
            // way until a test lowers it.
            member._data.potential = 1000;
            member._data.birth = "2000.1.1";
            member._data.position = ["Top"];
            member._data.experienceMax = 100;
        }
        return career;
    }

    private static EMTeamMember Member(CareerFixture career) => career.Game.GetTeamMember(MemberId)!;

    /// <summary>
    /// The date moves first, so a plan started today has its first training day tomorrow. Just the
    /// training manager runs, which keeps other daily systems from touching the abilities.
    /// </summary>
    private static void Days(CareerFixture career, int days)
    {
        for (var day = 0; day < days; day++)
        {
            career.Game.CurrentDate = career.Game.CurrentDate.AddDays(1);
            career.Game.trainingManager.Continue();
        }
    }

    private static List<EmailData.TrainingReport> Reports(CareerFixture career) =>
        career.Game._emailManager._email.Select(m => m.data).OfType<EmailData.TrainingReport>().ToList();

    [Fact]
    public void A_plan_left_to_the_days_and_one_finished_at_once_give_the_same_gains_and_one_report()
    {
        var (dailyAbilities, dailyRow) = TrainTenDayPlan(atOnce: false);
        var (atOnceAbilities, atOnceRow) = TrainTenDayPlan(atOnce: true);

        // Compared without a tolerance: finishing at once must take the same steps as the daily
        // route, not a rounded shortcut.
        Assert.Equal(dailyAbilities, atOnceAbilities);
        // The ability starts at 10 and grows on nine of the ten days: 9 * 1.4 = 12.6, so it ends
        // at 22.6.
        Assert.Equal(10f + 9 * 0.7f * 2, dailyAbilities[0], 3);
        Assert.Equal((MemberId, Plan, true), (atOnceRow.playerID, atOnceRow.trainingPlanID, atOnceRow.haveTrain));
        Assert.Equal(9 * 0.7f * 2, atOnceRow.LastMonthAdd[0], 3);
        Assert.Equal(dailyRow.LastMonthAdd, atOnceRow.LastMonthAdd);
    }

    /// <summary>A ten-day plan's gain of the first ability (12.6 untouched) slowed by an injury or grown by the training room.</summary>
    [Theory]
    [InlineData("none", 12.6f)]
    [InlineData("body injury", 12.6f * 0.25f)]
    [InlineData("mental injury", 12.6f * 0.5f)]
    [InlineData("training room", 12.6f * 1.5f)]
    public void An_injury_slows_training_by_its_factor_and_the_training_room_grows_every_gain_by_its_share(string condition, float gain)
    {
        using var career = Career();
        var status = career.Cfg.AllPlayerStatus;
        // Both injuries have id 1 but sit in separate tables, so a mix-up of the two would show as
        // the wrong factor. The rows are present in each case, and the switch below decides which
        // one applies; "none" matches no branch and gives the plain 12.6.
        status._physicalInjureData = [new CFGInjure { id = 1, trainingFactor = 0.25f }];
        status._mentalInjureData = [new CFGInjure { id = 1, trainingFactor = 0.5f }];
        var facilities = career.Cfg.AllFacilityDatas;
        // A chance of 1 makes the bonus certain, and the value 0.5 adds half: 12.6 * 1.5 = 18.9.
        facilities.CfgRoomFuncData[(int)EMRoomType.TrainingRoom] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.TraningEffectChanceAdd, chance = 1f, value = 0.5f } };
        var member = Member(career);
        switch (condition)
        {
            case "body injury":
                member.bodyInjuredId = 1;
                break;
            case "mental injury":
                member.mentalInjuredId = 1;
                break;
            case "training room":
                career.Game._roomLevel[(int)EMRoomType.TrainingRoom] = 1;
                break;
        }
        var before = member._data.abilityNew[0];

        career.Game.trainingManager.StartPlayerTrainingPlan(member, Plan, 0, career.Game.CurrentDate, false);
        career.Game.trainingManager.SimTrainingPlan(MemberId);

        Assert.Equal(gain, member._data.abilityNew[0] - before, 3);
    }

    private static (float[] Abilities, EmailData.AttributeData Row) TrainTenDayPlan(bool atOnce)
    {
        using var career = Career();
        var training = career.Game.trainingManager;
        training.StartPlayerTrainingPlan(Member(career), Plan, 0, career.Game.CurrentDate, false);
        if (atOnce)
        {
            training.SimTrainingPlan(MemberId);
        }
        else
        {
            Days(career, 10);
        }
        Assert.False(training.IsMemberTraining(MemberId));
        var report = Assert.Single(Reports(career));
        // The daily route reports on five members, of whom one has trained. Finishing at once
        // reports just the member concerned.
        Assert.Equal(atOnce ? 1 : 5, report._attributes.Count);
        // The abilities are returned together with the one row marked as trained, so both routes
        // can be compared after their careers are disposed.
        return (Member(career)._data.abilityNew, Assert.Single(report._attributes, r => r.haveTrain));
    }

    [Fact]
    public void Starting_costs_endurance_and_experience_unless_free_and_a_one_day_plan_ends_without_a_gain()
    {
        using var career = Career(days: 1);
        var member = Member(career);
        member._enduranceCurrent = 50;
        member._data.endurance = 100;
        member._experienceCurrent = 10;
        career.Game.trainingManager.StartPlayerTrainingPlan(member, Plan, 0, career.Game.CurrentDate, false);
        // The plan's costs are taken at the start: 50 - 4 = 46 endurance and 10 - 2 = 8
        // experience.
        Assert.Equal((46, 8f), (member._enduranceCurrent, member._experienceCurrent));
        var before = (float[])member._data.abilityNew.Clone();

        // The first day of this plan is also its last, and the last day brings no gain, yet the
        // report is still sent.
        Days(career, 1);

        Assert.Equal(before, member._data.abilityNew);
        Assert.Single(Reports(career));
        // The final argument makes the start free, so both values stay where the paid start left
        // them.
        career.Game.trainingManager.StartPlayerTrainingPlan(member, Plan, 0, career.Game.CurrentDate, true);
        Assert.Equal((46, 8f), (member._enduranceCurrent, member._experienceCurrent));
    }

    [Fact]
    public void Abilities_stop_at_100_and_a_member_at_his_potential_gains_nothing_but_still_gets_his_report()
    {
        using var career = Career();
        var member = Member(career);
        // One day's gain of 1.4 would carry 99.9 past the limit, so the value must be cut to
        // exactly 100. The second ability, at 20, shows that the others go on growing.
        member._data.abilityNew = [99.9f, 20, 30, 40, 50];
        career.Game.trainingManager.StartPlayerTrainingPlan(member, Plan, 0, career.Game.CurrentDate, false);
        Days(career, 2);
        Assert.Equal(100f, member._data.abilityNew[0]);
        Assert.True(member._data.abilityNew[1] > 20);

        // The cast rounds down, so the potential is at or below the present overall ability and
        // blocks further growth at once.
        member._data.potential = (int)member.OverallAbility;
        var reached = (float[])member._data.abilityNew.Clone();
        // Two days have passed, and these eight complete the ten, which brings the report although
        // nothing more was gained.
        Days(career, 8);
        Assert.Equal(reached, member._data.abilityNew);
        Assert.Contains(Reports(career), r => r._attributes.Any(a => a.haveTrain && a.playerID == MemberId));
    }

    [Theory]
    [InlineData(80f, 1, 0.24f)]
    [InlineData(80f, 3, 0.12f)]
    [InlineData(100f, 1, 0.3f)]
    public void A_coach_adds_his_ability_share_less_for_every_further_member_he_guides(float ability, int guided, float k)
    {
        // The share k is added to the base 2 before the factor applies. Ability 80 gives 0.24, so
        // a day brings 0.7 * 2.24 = 1.568; with three members guided k halves to 0.12 and the day
        // brings 1.484. Ability 100 gives 0.3 and 1.61.
        using var career = Career();
        var coach = new EMStaffCoach { _data = new StaffData { id = CoachId, type = EMStaffType.Coach, ability = [ability, ability, ability, ability, ability] } };
        career.Game._staff[CoachId] = coach;
        var members = career.Game.GetPlayerTeam()!.GetAllTeamMember().Take(guided).ToList();
        foreach (var member in members)
        {
            // Each start raises the coach's guide count, so all plans must be running before the
            // day is measured, or the share would be too large.
            career.Game.trainingManager.StartPlayerTrainingPlan(member, Plan, CoachId, career.Game.CurrentDate, false);
        }
        Assert.Equal(guided, coach._guideCount);
        var before = members[0]._data.abilityNew[0];

        Days(career, 1);

        Assert.Equal(0.7f * (2 + k), members[0]._data.abilityNew[0] - before, 3);
    }

    [Fact]
    public void Other_clubs_members_train_at_half_strength_without_end()
    {
        using var career = Career();
        var game = career.Game;
        // Other clubs take their plan from this table instead of having it started for them, so
        // the test plan is entered here.
        career.Cfg.AllTrainingData.TrainingAIteamData[1].mobaTrain = Plan;
        var other = game.GetTeamMember(121)!;
        other._data.potential = 1000;
        other._data.teamId = 12;
        other.leagueLevel = 2;
        // The record the new game made read the plan of its own day.
        game.trainingManager._AItrainingPlanData.Remove(other._data.id);
        game.trainingManager.AddAITraningData(other);
        var before = other._data.abilityNew[0];
        // Taken after the setup, so that a difference at the end comes from the training days
        // alone.
        var lineupInputs = game.LineupInputs;

        Days(career, 30);

        // A day brings 0.35, half of 0.7, and 30 days bring 10.5. The plan is ten days long, so
        // the full sum shows that it neither stops nor loses a last day, as a player's plan does.
        Assert.Equal(before + 30 * 0.35f, other._data.abilityNew[0], 2);
        Assert.Empty(Reports(career));
        // The clubs' first-lineup choices read the trained abilities again.
        Assert.NotEqual(lineupInputs, game.LineupInputs);
    }

    [Fact]
    public void Camps_hosted_by_one_club_that_end_the_same_day_come_back_in_one_mail_with_their_experience()
    {
        using var career = Career();
        var game = career.Game;
        var manager = game.trainingManager;
        var offer = new EMCommunication.CommunicationTrain { _club = 100012, _trainPosition = 0 };
        manager.AddQuickTrainingData(game.GetTeamMember(111)!, 0, 100012, offer, 3, ["1"]);
        manager.AddQuickTrainingData(game.GetTeamMember(112)!, 1, 100012, offer, 3, ["1"]);
        // This camp differs in host and length: it belongs to 100013 and lasts 4 days. The host
        // comes from the argument, since the shared offer names 100012.
        manager.AddQuickTrainingData(game.GetTeamMember(113)!, 2, 100013, offer, 4, ["1"]);
        Assert.True(manager.IsMemberHaveQuickTrainingData(111));
        Assert.Equal(["1"], manager._playerQuickTrainingRecord[1]);

        // Three days end the first two camps and leave the third with one day to go, so the mail
        // must hold 111 and 112 and club 100013 must still have its camp.
        Days(career, 3);

        var mail = Assert.Single(game._emailManager._email, m => m.tpye == EmailType.QuickTrainingEnd);
        var camps = Assert.IsType<EmailData.QuickTrainingResults>(mail.data)._camps;
        Assert.Equal([111, 112], camps.Select(c => c.member));
        // Each finished camp must bring at least 1 experience.
        Assert.All(camps, c => Assert.True(c.expAdd >= 1));
        Assert.False(manager.IsMemberHaveQuickTrainingData(111));
        Assert.True(manager.IsClubHaveQuickTrainingData(100013));
    }
}
