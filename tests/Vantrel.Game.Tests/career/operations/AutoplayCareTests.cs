/*
 * Checks the choices AutoplayClubActions makes for a club's members: which training plan each one
 * takes, and who is sent to which team activity. Career builds a small world with one plan, one
 * morale activity, a known sum of money and fully rested members, and each test then changes only
 * what its case needs. The actions are called directly with the game and team 11, and the results
 * are read from the training manager, the staff manager's plan list and the club's fund.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;
using static Vantrel.Game.Tests.Operations.MarketCareer;

namespace Vantrel.Game.Tests.Operations;

/// <summary>
/// The automatic test player keeps its members' spirits as a careful player would: no plan that drains a member into
/// the endurance that costs him morale, and a morale activity for the members in low spirits.
/// </summary>
public class AutoplayCareTests
{
    private const int LeagueId = 72;
    private const int Plan = 10011;
    private const int Talk = 5;

    private static CareerFixture Career()
    {
        var career = Create(LeagueId);
        var cfg = career.Cfg;
        // This list holds the plan ids on offer, and each id also needs its entry in TrainingData;
        // a test that adds a plan must set both.
        cfg.globalConfig.InitialTrainingPlanMOBA = [Plan];
        cfg.AllTrainingData.TrainingData[Plan] = new CFGTrainingData { id = Plan, days = 7, enduranceCost = 2 };
        // The shipped steps, in cells: above 9 +1, above 5 0, above 2 -1, else -3.
        cfg.AllPlayerDatas.CfgTeamMemberEnduranceMorale =
        [
            new() { id = 1, endurance = 9, morale = 1 }, new() { id = 2, endurance = 5, morale = 0 },
            new() { id = 3, endurance = 2, morale = -1 }, new() { id = 4, endurance = -1, morale = -3 },
        ];
        // The group must have at least two members, so a single member in low spirits cannot go
        // alone.
        cfg.AllStaffs.CfgTeamBuilding[Talk] = new CFGTeamBuilding { id = Talk, type = EMTeamBuildingType.Morale, memberCount = [2, 8], cost = 2_000, time = 1 };
        career.Game._staffManager._teamBuildingAvaliable = [Talk];
        career.Game._finance._circulatingFund = 1_000_000;
        foreach (var member in career.Game._team[11].GetAllTeamMember())
        {
            // The pool and the current endurance are separate values; both are set so that every
            // member starts full.
            member._data.endurance = 14;
            member._enduranceCurrent = 14;
        }
        return career;
    }

    /// <summary>A member whose whole pool is too small to keep his spirit after a plan still trains when it is full.</summary>
    [Theory]
    [InlineData(14, 14, true)]
    [InlineData(14, 8, true)]
    [InlineData(14, 7, false)]
    [InlineData(14, 1, false)]
    [InlineData(7, 7, true)]
    [InlineData(7, 6, false)]
    public void A_member_trains_only_while_the_plan_leaves_him_the_endurance_that_costs_no_morale(int pool, int endurance, bool trains)
    {
        using var career = Career();
        var game = career.Game;
        var member = game._team[11].GetAllTeamMember()[0];
        // A plan costs 2 and must leave more than 5, the lowest step that takes no morale. From 8
        // it leaves 6 and he trains; from 7 it leaves 5 and he waits. With a pool of 7 he could
        // never do better than 5, so he trains when full at 7 but not at 6.
        member._data.endurance = pool;
        member._enduranceCurrent = endurance;

        AutoplayClubActions.Train(game, game._team[11], null);

        Assert.Equal(trains, game.trainingManager.IsMemberTraining(member._data.id));
        // The cost is taken as soon as the training starts, not when its seven days are over.
        Assert.Equal(trains ? endurance - 2 : endurance, member.enduranceCurrent);
    }

    [Theory]
    [InlineData(14, 10021)]
    [InlineData(9, Plan)]
    public void A_member_takes_the_strongest_plan_that_keeps_his_spirit_whatever_his_place_in_the_roster(int endurance, int expected)
    {
        using var career = Career();
        var game = career.Game;
        career.Cfg.globalConfig.InitialTrainingPlanMOBA = [Plan, 10021];
        // Both plans need factors so that their strength can be compared: 1 throughout here
        // against 2 for plan 10021.
        career.Cfg.AllTrainingData.TrainingData[Plan].factor = [1, 1, 1, 1, 1];
        career.Cfg.AllTrainingData.TrainingData[10021] = new CFGTrainingData { id = 10021, days = 7, enduranceCost = 4, factor = [2, 2, 2, 2, 2] };
        var members = game._team[11].GetAllTeamMember();
        foreach (var member in members)
        {
            member._enduranceCurrent = endurance;
        }

        AutoplayClubActions.Train(game, game._team[11], null);

        // From 14 the stronger plan leaves 14 - 4 = 10, so it is taken. From 9 it would leave 5,
        // which costs morale, so the weaker plan, leaving 7, is taken instead.
        Assert.All(members, m => Assert.Equal(expected, game.trainingManager.GetTraningData(m._data.id)._trainingPlan.id));
    }

    [Fact]
    public void Members_in_low_spirits_go_to_the_cheapest_morale_activity_with_a_member_in_normal_spirits_to_make_up_the_group()
    {
        using var career = Career();
        var game = career.Game;
        var members = game._team[11].GetAllTeamMember();
        members[0]._moraleBase = -4;
        // A grievance is not talked away by an activity: that member is left to the talks.
        members[1]._moraleBase = -4;
        members[1].ResetEmotion();
        members[1]._eventEmotion.Add(new EMTeamMember.EventEmotion { waitAndSee = true });
        var staff = game._staffManager;

        AutoplayClubActions.LiftSpirits(game, game._team[11]);

        var plan = Assert.Single(staff._teamBuildingPlan);
        Assert.Equal(Talk, plan.id);
        // Member 0 is the only one the activity is for, and member 2 fills the second place
        // because member 1 is passed over for his grievance.
        Assert.Equal([members[0]._data.id, members[2]._data.id], plan.members);
        Assert.Equal(1_000_000 - 2_000, game._finance._circulatingFund);

        // Nobody else is low: the next day starts nothing more.
        staff._teamBuildingPlan.Clear();
        // Member 1 still has low morale and his grievance, so the empty list also shows that he
        // does not start an activity by himself.
        members[0]._moraleBase = 0;
        AutoplayClubActions.LiftSpirits(game, game._team[11]);
        Assert.Empty(staff._teamBuildingPlan);
    }

    [Fact]
    public void A_members_grievance_goes_to_the_cheapest_mood_activity_with_the_teammate_closest_to_him()
    {
        using var career = Career();
        var game = career.Game;
        const int Cheap = 3;
        career.Cfg.AllStaffs.CfgTeamBuilding[Cheap] = new CFGTeamBuilding { id = Cheap, type = EMTeamBuildingType.Emotion, memberCount = [2, 2], cost = 6_000, time = 1 };
        career.Cfg.AllStaffs.CfgTeamBuilding[4] = new CFGTeamBuilding { id = 4, type = EMTeamBuildingType.Emotion, memberCount = [2, 2], cost = 20_000, time = 3 };
        // The dearer mood activity is listed before the cheap one, so taking the first would fail.
        // Talk costs less than both but is of the morale type, so it must not be chosen.
        game._staffManager._teamBuildingAvaliable = [Talk, 4, Cheap];
        var members = game._team[11].GetAllTeamMember();
        var aggrieved = members[1];
        aggrieved._eventEmotion.Add(new EMTeamMember.EventEmotion { waitAndSee = true });
        foreach (var other in members.Where(m => m != aggrieved))
        {
            // The lower value is the closer tie here: member 3 with 2 is picked over the others
            // with 50.
            aggrieved.relationValue[other._data.id] = other == members[3] ? 2 : 50;
        }
        var staff = game._staffManager;

        AutoplayClubActions.SettleGrievances(game, game._team[11]);
        // The second call must add nothing while the first activity is still planned, which
        // Assert.Single checks.
        AutoplayClubActions.SettleGrievances(game, game._team[11]);

        var plan = Assert.Single(staff._teamBuildingPlan);
        Assert.Equal(Cheap, plan.id);
        Assert.Equal([members[3]._data.id, aggrieved._data.id], plan.members);

        // Once talked to, he is not taken again while his grievance lasts.
        staff._teamBuildingPlan.Clear();
        // The grievance stays in _eventEmotion and the plan list is empty again, so this entry is
        // what must keep him from being sent a second time.
        aggrieved.emotionTeamBuildingJoined.Add(0);
        AutoplayClubActions.SettleGrievances(game, game._team[11]);
        Assert.Empty(staff._teamBuildingPlan);
    }
}
