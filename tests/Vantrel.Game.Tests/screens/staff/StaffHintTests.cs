/*
 * Checks the hint panel that describes a training plan, and the calculation of a coach's effect on
 * a member. The panel is taken from the coach's detail page and shown directly with hand-made
 * plans, so costs, focus and ages are known exactly. Showing a second plan on the same panel
 * proves that nothing of the first remains.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffHintTests
{
    /// <summary>
    /// The panel starts hidden, hence the search through inactive objects. The plan list serves as
    /// the rectangle the hint is shown against.
    /// </summary>
    private static (UIStaffCoachTraningPlanPanel Panel, RectTransform Target) PlanHint(StaffScreenCareer career)
    {
        var page = career.Open<UIStaffDetail>(UIModelName.StaffDetail, career.Coach._data.id)._coach!;
        var panel = page.GameObject.GetComponentInChildren<UIStaffCoachTraningPlanPanel>(includeInactive: true)!;
        return (panel, (RectTransform)page._trainingPlan!.Transform);
    }

    [Fact]
    public void Cost_icons_follow_each_plan_and_the_focus_slots_keep_ability_order()
    {
        using var career = new StaffScreenCareer();
        var (panel, target) = PlanHint(career);
        // The focus is given as farm before solo, while the slots below must read solo before
        // farm, so the panel cannot simply copy the order of the plan.
        var heavy = new CFGTrainingData { id = 90001, enduranceCost = 3, expCost = 2, mainFocus = [(int)EMGameAblilityMoba.farm, (int)EMGameAblilityMoba.solo], effects = [2.5f, 5f], age = [18, 24] };
        var light = new CFGTrainingData { id = 90002, enduranceCost = 1, expCost = 1, mainFocus = [(int)EMGameAblilityMoba.teamfight], effects = [1f], age = [16, 30] };

        panel.Show((int)EMGameType.MOBA, target, heavy);
        Assert.Equal((3, 2), (panel._endurance.Count(i => i.ActiveSelf), panel._exp.Count(i => i.ActiveSelf)));
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY.SOLO"), panel._abilityText[0].Text);
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY.FARM"), panel._abilityText[1].Text);
        Assert.False(panel._abilityText[2].GameObject.ActiveSelf);
        Assert.Equal("18-24", panel._age!.Text);
        Assert.True(panel.GameObject.ActiveSelf);

        // The lighter plan has fewer icons and a single focus, so the extra icons and the second
        // slot from the heavy plan have to be switched off again.
        panel.Show((int)EMGameType.MOBA, target, light);
        Assert.Equal((1, 1), (panel._endurance.Count(i => i.ActiveSelf), panel._exp.Count(i => i.ActiveSelf)));
        Assert.False(panel._abilityText[1].GameObject.ActiveSelf);
        Assert.False(panel._coachBasic!.ActiveSelf);

        panel.Hide();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_plan_every_club_has_shows_the_basic_coach_mark()
    {
        using var career = new StaffScreenCareer();
        var (panel, target) = PlanHint(career);
        // Takes a plan from the initial set of the game type, in contrast to the invented plans,
        // which must not carry the basic mark.
        var initial = CfgManager.Instance.GetTrainingPlanData(CfgManager.Instance.GetInitialTrainingPlan((int)EMGameType.MOBA)[0]);

        panel.Show((int)EMGameType.MOBA, target, initial);

        Assert.True(panel._coachBasic!.ActiveSelf);
        Assert.Equal(initial.id, panel.trainingDataID);
    }

    /// <summary>
    /// In these rows the full effect is 0.003 per ability point: 100 gives 0.3 with one member
    /// guided and 80 gives 0.24 with none. Three guided halve the latter to 0.12, and six leave
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(100f, 1, 0.3f)]
    [InlineData(100f, 6, 0f)]
    [InlineData(80f, 3, 0.12f)]
    [InlineData(80f, 0, 0.24f)]
    public void A_coachs_effect_falls_with_every_further_member_he_guides(float ability, int guided, float effect)
    {
        using var career = new StaffScreenCareer();
        var member = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var coach = career.Coach;
        // Five equal values make the result the same whichever of them the calculation reads or
        // averages.
        coach._data.ability = Enumerable.Repeat(ability, 5).ToArray();

        Assert.Equal(effect, UIStaffHead.CoachEffect(member, coach, guided), 3);
        // A member whose game is DEFAULT gains nothing from the coach, whatever his ability and
        // the number guided.
        member._data.game = EMGameType.DEFAULT;
        Assert.Equal(0f, UIStaffHead.CoachEffect(member, coach, guided));
    }
}
