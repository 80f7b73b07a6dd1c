/*
 * Checks the hover tooltips of the coach's detail card by moving a simulated pointer over its rows
 * and cards. Each test opens the card through OpenCoach, which sets what the coach offers, then
 * calls Hover to queue a pointer move and step frames. The tooltip panels are fetched from the
 * page while still inactive, and their visibility and content are compared with the hovered row.
 * The last test calls the plan panel directly instead of hovering.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffTooltipHoverTests
{
    /// <summary>
    /// Moves the pointer to the centre of the target, or close to a screen corner when the target
    /// is null, which is how the tests leave a card.
    /// </summary>
    private static void Hover(StaffScreenCareer career, GameObject? target)
    {
        var world = career.Screens.Career.Host.World;
        var point = target == null ? new System.Numerics.Vector2(2, 2) : ((RectTransform)target.Transform).ScreenRect.Center;
        // The vertical axis is flipped between layout and input: on a screen 1000 high, a centre
        // at Y 300 is sent as 700. Without the flip the pointer would land on the mirrored row.
        world.Input.Enqueue(InputEvent.Move(point.X, world.ScreenSize.Y - point.Y));
        // Enqueue only queues the move, so frames must run before the caller can assert on the
        // tooltip.
        career.Step(2);
    }

    private static UIStaffDetailCoach OpenCoach(StaffScreenCareer career, int[] plans, int[] activities)
    {
        // Both pools are written before the card opens, because the page draws its rows from them.
        career.Coach._data.skillPool = plans;
        career.Coach._data.functionPool = activities;
        return career.Open<UIStaffDetail>(UIModelName.StaffDetail, career.Coach._data.id)._coach!;
    }

    [Fact]
    public void Hovering_an_activity_card_shows_its_tooltip_until_the_pointer_leaves()
    {
        using var career = new StaffScreenCareer();
        var activities = career.Staff._teamBuildingAvaliable.Take(2).ToArray();
        var page = OpenCoach(career, [], activities);
        var cards = page._teamBuilding!._items.Where(c => c.GameObject.ActiveSelf).ToList();
        // The panel is hidden until something is hovered, so a search over active objects alone
        // would miss it.
        var panel = page.GameObject.GetComponentInChildren<UIStaffCoachTeamBuildingPanel>(includeInactive: true)!;

        // Hovers the second card, so a tooltip stuck on the first activity would fail the checks
        // below.
        Hover(career, cards[1].GameObject);
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.Same(cards[1]._teamBuilding, panel._detail!._teamBuilding);
        Assert.Equal(cards[1]._name!.Text, panel._detail._name!.Text);
        Assert.Same(page.GameObject, panel.GameObject.Parent);

        Hover(career, null);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Hovering_a_plan_row_shows_the_plan_and_its_teacher_until_the_pointer_leaves()
    {
        using var career = new StaffScreenCareer();
        var initial = CfgManager.Instance.GetInitialTrainingPlan((int)EMGameType.MOBA);
        var taught = CfgManager.Instance.GetAllTrainingPlan(EMGameType.MOBA).First(p => !initial.Contains(p.id)).id;
        // The taught plan comes first and the initial one second, so row 0 must show the teacher's
        // portrait and row 1 the basic mark.
        var page = OpenCoach(career, [taught, initial[0]], []);
        var rows = page._trainingPlan!._items.Where(r => r.GameObject.ActiveSelf).ToList();
        var panel = page.GameObject.GetComponentInChildren<UIStaffCoachTraningPlanPanel>(includeInactive: true)!;

        Hover(career, rows[0].GameObject);
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.Equal(taught, panel.trainingDataID);
        Assert.Equal((false, true), (panel._coachBasic!.ActiveSelf, panel._coach!.GameObject.ActiveSelf));
        Assert.Equal(career.Coach._data.id, panel._coach._staffId);

        Hover(career, rows[1].GameObject);
        Assert.Equal(initial[0], panel.trainingDataID);
        Assert.Equal((true, false), (panel._coachBasic.ActiveSelf, panel._coach.GameObject.ActiveSelf));

        Hover(career, null);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tooltip_left_open_when_the_card_closes_is_gone_when_it_opens_again()
    {
        using var career = new StaffScreenCareer();
        var page = OpenCoach(career, [], career.Staff._teamBuildingAvaliable.Take(1).ToArray());
        var panel = page.GameObject.GetComponentInChildren<UIStaffCoachTeamBuildingPanel>(includeInactive: true)!;
        Hover(career, page._teamBuilding!._items[0].GameObject);
        Assert.True(panel.GameObject.ActiveSelf);

        career.Normal<UIStaffDetail>(UIModelName.StaffDetail)._closeBtn!.Press();
        // Moves the pointer away while the card is closed; a tooltip seen after reopening could
        // then only be a leftover, not a new hover.
        Hover(career, null);
        OpenCoach(career, [], career.Coach._data.functionPool);

        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_plan_no_hired_coach_teaches_shows_neither_the_basic_mark_nor_a_portrait()
    {
        using var career = new StaffScreenCareer();
        var initial = CfgManager.Instance.GetInitialTrainingPlan((int)EMGameType.MOBA);
        var page = OpenCoach(career, [], []);
        var panel = page.GameObject.GetComponentInChildren<UIStaffCoachTraningPlanPanel>(includeInactive: true)!;
        // Runs after OpenCoach has emptied the first coach's plans, and checks the plans of each
        // hired coach, so nobody on the staff teaches the chosen plan.
        var untaught = CfgManager.Instance.GetAllTrainingPlan(EMGameType.MOBA)
            .First(p => !initial.Contains(p.id) && career.Staff.coaches.All(c => !career.Game.GetStaff(c)!._data.skillPool.Contains(p.id)));

        // The page was opened without plans and has no row to hover, so the panel is shown
        // directly.
        panel.Show((int)EMGameType.MOBA, (RectTransform)page.Transform, untaught);

        Assert.Equal((false, false), (panel._coachBasic!.ActiveSelf, panel._coach!.GameObject.ActiveSelf));
    }
}
