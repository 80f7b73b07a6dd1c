/*
 * Damages a working cup career so that it resembles an older save, runs UILoginLoading.Repair on
 * it and checks what was put back. The repair works on the game object in place, so both tests
 * keep reading the same instance afterwards.
 */
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

/// <summary>What an older save lacks is rebuilt on load; later managers add their own steps here.</summary>
public class LoadRepairTests
{
    [Fact]
    public void A_save_without_ban_pick_state_staff_manager_sponsor_slots_or_cups_gets_them_on_load()
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 4, [0, 2], [EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO1]);
        var game = cup.Game;
        game._heroManager = null!;
        game._staffManager = null!;
        // With the list emptied, the cup has to be created again from the configuration, which the
        // fixture's cup id confirms below.
        game._cup = new List<EMCup>();
        game._sponsorManager._cupSponsors = null;
        game._sponsorManager._firstChooseCup = null!;
        game._regenManager._staffTemplates = new CFGStaffRandomTemplateDic();
        game._regenManager._teamMemberTemplates = new CFGTeamMemberRandomTemplateDic();

        UILoginLoading.Repair(game);

        Assert.NotNull(game._heroManager);
        Assert.Empty(game._staffManager.coaches);
        Assert.Equal(2, game._sponsorManager._cupSponsors!.Length);
        Assert.Equal([true, true], game._sponsorManager._firstChooseCup);
        Assert.Equal([CupFixture.CupId], game._cup.Select(c => c.cupID));
        Assert.NotNull(game._trainingManager._quickTrainingPlanData);
        // The number of communications is set to the configured weekly trade limit.
        Assert.Equal(CfgManager.Instance.ClublevelAllDatas.TradeTimesLimitPerWeek, game.communicationTimes);
    }

    [Fact]
    public void Only_a_save_from_before_training_camps_has_its_members_skills_rolled_again()
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 4, [0, 2], [EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO1]);
        var game = cup.Game;
        game._regenManager._staffTemplates = new CFGStaffRandomTemplateDic();
        var templates = new CFGTeamMemberRandomTemplateDic();
        game._regenManager._teamMemberTemplates = templates;
        var member = game._teamMember.Values.First();
        member._data.dataRandomId = 77;
        member._data.game = EMGameType.MOBA;
        member.skills.Add(new EMTeamMember.MemberSkill { skill = 5 });
        // The template is found through the member's dataRandomId of 77. Its pool offers nothing
        // but "none", so a new roll leaves the member without skills and is easy to tell from an
        // untouched list.
        templates.AllTpls[77] = new CFGTeamMemberRandomTemplate { id = 77, initialSkillPool = ["none"] };
        // Plan data that exists, even if empty, marks a save that already knows training camps, so
        // skill 5 must survive the first repair.
        game._trainingManager._quickTrainingPlanData = new Dictionary<int, QuickTrainingData>();

        UILoginLoading.Repair(game);
        Assert.Single(member.skills);

        // Null plan data is the sign of the older save: the same repair now rolls again and the
        // skill disappears.
        game._trainingManager._quickTrainingPlanData = null;
        UILoginLoading.Repair(game);
        Assert.Empty(member.skills);
    }
}
