/*
 * Checks when the game advises the player about members, facilities and recruitment. Each test
 * starts a career, sets the state a rule reads directly on the game's objects, and then either
 * runs UpdateGameAdvise or asks a single rule. UpdateGameAdvise brings the stored lists in line
 * with the present state, so advice appears and goes as its cause does.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail;

public class AdviseTests
{
    [Fact]
    public void Advice_follows_its_rules_at_each_update_and_keeps_the_date_its_rule_first_held()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Advice");
        var game = shell.Game;
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        var advise = game.GameAdvise;
        game._dialogEventManager.SendPotentialBreakFail(members[0]._data.id, 0);
        var waiting = members[1].GetDiscontent(EventEmotionType.MatchAmount, 0);
        waiting.ChangeToWaitAndSee();
        var first = game.CurrentDate;

        advise.UpdateGameAdvise();
        // The second update comes a day later with the causes unchanged. The advice must be
        // neither doubled nor given the new date.
        game.CurrentDate = first.AddDays(1);
        advise.UpdateGameAdvise();

        // Gives the kinds of advice held for a member. It indexes by id, so the member's entry
        // must exist even when the list in it is empty.
        EMGameAdvise.AdviseType[] Of(EMTeamMember m) => advise._playerAdvises[m._data.id].Select(a => a._adviseType).ToArray();
        Assert.Equal([EMGameAdvise.AdviseType.PlayerDialog], Of(members[0]));
        Assert.Equal([EMGameAdvise.AdviseType.PlayerWaitToSee], Of(members[1]));
        Assert.Equal(first, advise._playerAdvises[members[0]._data.id].Single()._adviseTime);

        game._dialogEventManager._dialogEvents.Clear();
        // Plenty of money makes the room under construction the deciding condition: with
        // _roomBuilding at 1 there is no building advice, at 0 it appears. A quarter of the
        // maximum leaves headroom against overflow in sums.
        game._finance._circulatingFund = long.MaxValue / 4;
        game._roomBuilding = 1;
        advise.UpdateGameAdvise();

        Assert.Empty(Of(members[0]));
        Assert.DoesNotContain(advise._clubAdvises, a => a._adviseType == EMGameAdvise.AdviseType.ClubFacilityBuild);
        game._roomBuilding = 0;
        advise.UpdateGameAdvise();
        Assert.Contains(advise._clubAdvises, a => a._adviseType == EMGameAdvise.AdviseType.ClubFacilityBuild);
    }

    /// <summary>
    /// The limit is inclusive: 59 days is too soon, 60 is enough, and a running plan stops the
    /// advice even then.
    /// </summary>
    [Theory]
    [InlineData(59, 0, false)]
    [InlineData(60, 0, true)]
    [InlineData(60, 3, false)]
    public void A_member_is_advised_to_train_sixty_days_after_his_last_training_when_no_plan_runs(int daysSince, int planId, bool advised)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Training advice");
        var game = shell.Game;
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        game.trainingManager.GetTraningData(member._data.id)._trainingPlan.id = planId;
        // Experience, endurance and room to grow are set alike for each case, so only the days and
        // the plan decide.
        member._experienceCurrent = 10;
        member._enduranceCurrent = 5;
        member._data.potential = (int)member.OverallAbility + 50;
        member.LastTrainingDate = game.CurrentDate.AddDays(-daysSince);

        Assert.Equal(advised, game.GameAdvise.PlayerNeedTraining(member));
    }

    [Fact]
    public void Recruitment_is_advised_while_a_place_is_free_and_no_recruitment_runs()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Recruit advice");
        var game = shell.Game;
        var staff = game._staffManager;
        staff._coachRecruitTime = 0;
        staff._observerRecruitTime = 2;

        // With no coach recruitment running, the advice depends on whether a place is free. The
        // analyst side has time left on its recruitment, so its advice is off whatever the places.
        Assert.Equal(staff.CanRecruitCoach, game.GameAdvise.NeedRecuritCoach());
        Assert.False(game.GameAdvise.NeedRecuritAnalyst());
    }
}
