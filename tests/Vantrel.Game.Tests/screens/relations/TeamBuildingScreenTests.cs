/*
 * Drives the planning screen for team building from choosing an activity to its effect. A test
 * opens it for an initiator, chooses an activity, ticks member rows and confirms; payment is
 * answered in a separate window before the plan is registered with the staff manager. Button
 * states are read after career.Step, so a step stands between ticking and checking. The initiator
 * counts towards an activity's size but has no row and is not in _selected. Further tests cover
 * refusals, emotion activities, paging and folding.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Relations;

public class TeamBuildingScreenTests
{
    /// <summary>
    /// When nothing was booked under this type, a new empty list is returned, so Count is 0; that
    /// list is not attached to the finance data.
    /// </summary>
    private static List<TransactionItem> OtherExpenses(EMGame game) =>
        game._finance._allTransactionExpense.GetValueOrDefault(TransactionItem.ExpensesType.OtherOut) ?? new List<TransactionItem>();

    [Fact]
    public void A_confirmed_activity_pays_once_registers_the_ticked_members_and_takes_effect_when_its_days_run_out()
    {
        using var career = new RelationsCareer();
        var roster = career.Roster;
        var initiator = roster[0];
        var dinner = CfgManager.Instance.GetCfgTeamBuilding(career.Staff._teamBuildingAvaliable[0])!;
        var building = career.PlanFor(initiator);
        Assert.True(career.Shown(UIModelName.TeamBuilding));
        Assert.Equal(initiator, building._currentPlayer);
        Assert.True(building._warning2!.ActiveSelf);
        Assert.False(building._row!.ActiveSelf);

        career.Choose(building, dinner);
        var rows = career.ShownRows(building);
        // Rebuilds the expected rows: the initiator is left out, and a member is admitted when the
        // initiator's feeling towards him, as a number, is in the activity's scope.
        var admitted = roster.Skip(1).Where(m => dinner.scope.Contains((int)initiator.PeekTeamMemberRelationState(m))).ToList();
        Assert.Equal(admitted, rows.Select(r => r._member));
        // Two rows are needed, since two members are ticked below.
        Assert.True(rows.Count >= 2);
        career.Step();
        Assert.False(building._btnConfirm!.Interactable);
        // Ticked in reverse row order on purpose: the plan checked later must keep the order of
        // the ticks, not that of the rows.
        rows[1]._button!.Press();
        rows[0]._button!.Press();
        career.Step();
        Assert.True(building._btnConfirm.Interactable);
        var fund = career.Game._finance.CirculatingFund;
        var lines = OtherExpenses(career.Game).Count;

        building._btnConfirm.Press();
        career.Step();
        // Nothing is booked before the payment window, which shows the cost, is answered; a cancel leaves all as it was.
        Assert.Equal([-dinner.cost], career.Payment._transactionItems.Select(l => l.cost));
        career.AnswerPayment(confirm: false);
        Assert.Empty(career.Staff._teamBuildingPlan);
        Assert.Equal(fund, career.Game._finance.CirculatingFund);
        Assert.True(career.Shown(UIModelName.TeamBuilding));
        // The selection survived the cancelled payment, so confirming again needs no new ticks.
        building._btnConfirm.Press();
        career.Step();
        career.AnswerPayment(confirm: true);

        var plan = Assert.Single(career.Staff._teamBuildingPlan);
        Assert.Equal(dinner.id, plan.id);
        // The initiator comes first, then the members as they were ticked.
        Assert.Equal(new[] { initiator._data.id, rows[1]._member!._data.id, rows[0]._member!._data.id }, plan.members);
        Assert.Equal(dinner.time, plan.time);
        Assert.Equal(fund - dinner.cost, career.Game._finance.CirculatingFund);
        Assert.Equal(lines + 1, OtherExpenses(career.Game).Count);
        // The new booking is expected at index 0, and costs are stored as negative amounts.
        Assert.Equal(-dinner.cost, OtherExpenses(career.Game)[0].cost);
        Assert.False(career.Shown(UIModelName.TeamBuilding));
        Assert.True(career.View._activity!._doing!.ActiveSelf);

        var partner = rows[1]._member!;
        // The initiator may have no entry for the partner yet, which counts as 0 here. The indexer
        // used after the activity would throw if none had been created.
        var before = initiator.relationValue.GetValueOrDefault(partner._data.id);
        // The end is worked out from the current date before time moves on: an activity of 3 days
        // is over 3 days from now.
        var end = career.Game.CurrentDate.AddDays(dinner.time);
        career.Screens.Career.PlayUntil(end);
        Assert.Empty(career.Staff._teamBuildingPlan);
        Assert.NotEqual(before, initiator.relationValue[partner._data.id]);
        Assert.Contains(career.Game.emailManager._email, m => m.tpye == EmailType.TeamBuildResult_Character);
        // The count is still one above the start, so finishing the activity books no second cost.
        Assert.Equal(lines + 1, OtherExpenses(career.Game).Count);
    }

    [Fact]
    public void A_club_that_cannot_pay_is_told_so_and_nothing_starts()
    {
        using var career = new RelationsCareer();
        var dinner = CfgManager.Instance.GetCfgTeamBuilding(career.Staff._teamBuildingAvaliable[0])!;
        var building = career.PlanFor(career.Roster[0]);
        career.Choose(building, dinner);
        career.ShownRows(building)[0]._button!.Press();
        // One below the cost is the closest amount that must still be refused. It is set after the
        // ticks, so the refusal can only come from confirming.
        career.Game._finance._circulatingFund = dinner.cost - 1;
        career.Step();
        var lines = OtherExpenses(career.Game).Count;

        building._btnConfirm!.Press();
        career.Step();

        Assert.Empty(career.Staff._teamBuildingPlan);
        Assert.Equal(lines, OtherExpenses(career.Game).Count);
        Assert.Equal(dinner.cost - 1, career.Game._finance.CirculatingFund);
        Assert.True(career.Shown(UIModelName.Dialog));
        Assert.True(career.Shown(UIModelName.TeamBuilding));
    }

    [Fact]
    public void An_initiator_already_in_an_activity_cannot_start_another()
    {
        using var career = new RelationsCareer();
        var initiator = career.Roster[0];
        // Registers the initiator directly with the staff manager, so no cost is booked and the
        // screen plays no part in it.
        career.Staff.StartTeamBuildingPlan(1, [initiator._data.id], 3);
        var dinner = CfgManager.Instance.GetCfgTeamBuilding(career.Staff._teamBuildingAvaliable[0])!;
        var building = career.Screens.Open<UITeamBuilding>(UIModelName.TeamBuilding, initiator);
        career.Choose(building, dinner);
        career.ShownRows(building)[0]._button!.Press();
        career.Step();
        // Read after that registration, so that only a charge made by the confirm button would
        // show.
        var fund = career.Game._finance.CirculatingFund;

        building._btnConfirm!.Press();
        career.Step();

        // Just the plan registered above remains; the refusal is reported in a dialog.
        Assert.Single(career.Staff._teamBuildingPlan);
        Assert.Equal(fund, career.Game._finance.CirculatingFund);
        Assert.True(career.Shown(UIModelName.Dialog));
    }

    [Fact]
    public void Ticks_stop_at_the_activitys_maximum_and_skip_busy_members()
    {
        using var career = new RelationsCareer();
        var roster = career.Roster;
        Assert.True(roster.Count >= 5);
        // The sizes 2 and 4 include the initiator, so one tick is enough to confirm and three
        // ticks fill the activity.
        var small = career.AddActivity(901, EMTeamBuildingType.Normal, 2, 4, [-2, -1, 0, 1, 2]);
        var busy = roster[4];
        career.Staff.StartTeamBuildingPlan(1, [busy._data.id], 5);
        var building = career.PlanFor(roster[0]);
        career.Choose(building, small);
        var rows = career.ShownRows(building);
        // A busy member is still listed, but marked, and pressing his row selects nothing.
        var busyRow = rows.Single(r => r._member == busy);
        Assert.True(busyRow._busy!.ActiveSelf);
        busyRow._button!.Press();
        Assert.DoesNotContain(busy._data.id, building._selected);

        var free = rows.Where(r => !r.Busy).ToList();
        // One tick plus the initiator makes 2, the minimum, so confirming becomes possible.
        free[0]._button!.Press();
        career.Step();
        Assert.True(building._btnConfirm!.Interactable);
        free[1]._button!.Press();
        free[2]._button!.Press();
        // Three ticks plus the initiator make 4, the maximum.
        Assert.Equal(3, building._selected.Count);
        Assert.True(busyRow._busy.ActiveSelf);

        // Pressing a ticked row again unticks it. That leaves room for one more, so the warnings
        // on the free rows must go.
        free[2]._button!.Press();
        Assert.Equal(2, building._selected.Count);
        Assert.All(free, r => Assert.False(r._warning!.ActiveSelf));
    }

    [Fact]
    public void After_the_maximum_every_other_free_row_is_marked_and_refused()
    {
        using var career = new RelationsCareer();
        // At most 3 including the initiator, so two ticks fill the activity.
        var small = career.AddActivity(902, EMTeamBuildingType.Normal, 2, 3, [-2, -1, 0, 1, 2]);
        var building = career.PlanFor(career.Roster[0]);
        career.Choose(building, small);
        var rows = career.ShownRows(building);

        rows[0]._button!.Press();
        rows[1]._button!.Press();

        Assert.All(rows.Skip(2), r => Assert.True(r._warning!.ActiveSelf));
        // A press on a marked row must change neither the selection nor the row's own tick.
        rows[2]._button!.Press();
        Assert.Equal(new[] { rows[0]._member!._data.id, rows[1]._member!._data.id }, building._selected);
        Assert.False(rows[2]._select!.ActiveSelf);
    }

    [Fact]
    public void An_emotion_activity_admits_only_members_who_wait_and_see_and_is_not_offered_to_an_upset_initiator()
    {
        using var career = new RelationsCareer();
        var roster = career.Roster;
        var calm = career.AddActivity(903, EMTeamBuildingType.Emotion, 2, 4, [-2, -1, 0, 1, 2]);
        var building = career.PlanFor(roster[0]);
        career.Choose(building, calm);
        // Nobody waits and sees yet, so the general warning is on and each row is marked.
        Assert.True(building._warningWaitAndSee!.ActiveSelf);
        Assert.All(career.ShownRows(building), r => Assert.True(r._warning!.ActiveSelf));

        roster[2]._eventEmotion.Add(RelationsCareer.WaitAndSee());
        // The activity is chosen again so that the screen takes in the changed emotion; the rows
        // are fetched anew afterwards.
        career.Choose(building, calm);
        Assert.False(building._warningWaitAndSee.ActiveSelf);
        var rows = career.ShownRows(building);
        var waiting = rows.Single(r => r._member == roster[2]);
        Assert.False(waiting._warning!.ActiveSelf);
        waiting._button!.Press();
        Assert.Equal(new[] { roster[2]._data.id }, building._selected);
        waiting._button.Press();
        // Unticking lifts the marks set by a full activity, but these rows are marked for lacking
        // the emotion, and that must remain.
        Assert.All(rows.Where(r => r != waiting), r => Assert.True(r._warning!.ActiveSelf));

        roster[0]._eventEmotion.Add(RelationsCareer.WaitAndSee());
        // The initiator's own emotion has changed, so the planner is opened again from the
        // relation view to get a fresh offer.
        career.View.Show(roster[0]);
        career.View._activityBtn!.Press();
        career.Step();
        var offered = new List<CFGTeamBuilding>();
        while (true)
        {
            // AddRange copies the activities at once, which matters because the same cards are
            // refilled on the next page. Reading before the button test also takes in the last
            // page.
            offered.AddRange(building._activities.Where(c => c.GameObject.ActiveSelf).Select(c => c._teamBuilding!));
            if (!building._btnRight!.Interactable)
            {
                break;
            }
            building._btnRight.Press();
        }
        Assert.DoesNotContain(offered, a => a.type == EMTeamBuildingType.Emotion);
    }

    [Fact]
    public void Seven_activities_page_by_three_and_the_chosen_card_keeps_its_marker()
    {
        using var career = new RelationsCareer();
        while (career.Staff._teamBuildingAvaliable.Count < 7)
        {
            // The id grows with the count, so each added activity gets its own: from 4 available,
            // 914, 915 and 916 follow. The loop ends only because AddActivity lengthens this list.
            career.AddActivity(910 + career.Staff._teamBuildingAvaliable.Count, EMTeamBuildingType.Morale, 2, 8, [0, 1, 2]);
        }
        var building = career.PlanFor(career.Roster[0]);
        Assert.Equal(3, building._activities.Count);
        Assert.False(building._btnLeft!.Interactable);
        building._activities[1].GetComponent<Button>()!.Press();
        var chosen = building.currentCfgTeamBuilding;

        var starts = new List<int> { building._index };
        while (building._btnRight!.Interactable)
        {
            building._btnRight.Press();
            starts.Add(building._index);
        }
        // Seven activities in steps of three start at 0, 3 and 6, which leaves a single card on
        // the last page.
        Assert.Equal(new[] { 0, 3, 6 }, starts);
        Assert.Single(building._activities, c => c.GameObject.ActiveSelf);
        // The three cards are reused on each page, so the marker must belong to the activity and
        // not to the card's place.
        Assert.All(building._activities, c => Assert.False(c._select!.ActiveSelf));

        building._btnLeft.Press();
        building._btnLeft.Press();
        Assert.Equal(0, building._index);
        Assert.True(building._activities[1]._select!.ActiveSelf);
        Assert.Equal(chosen, building._activities[1]._teamBuilding);
        Assert.False(building._activities[0]._select!.ActiveSelf);
    }

    [Fact]
    public void The_section_buttons_fold_and_unfold_their_sections()
    {
        using var career = new RelationsCareer();
        var building = career.PlanFor(career.Roster[0]);
        // The sections are reached as the parents of a known child, so moving the left button or
        // the warning in the layout changes what is tested.
        var strip = building._btnLeft!.GameObject.Parent!;
        var players = building._warning2!.Parent!;
        Assert.True(strip.ActiveSelf);
        Assert.True(players.ActiveSelf);

        building._activityBtn!.Press();
        building._playerBtn!.Press();

        Assert.False(strip.ActiveSelf);
        Assert.False(players.ActiveSelf);
        // A folded section shows the first of the expand sprites on its button.
        Assert.Equal(building.expandSprites[0], building._activityBtn.GameObject.FindChild("Image")!.GetComponent<Image>()!.Sprite);
        building._btnCancel!.Press();
        Assert.False(career.Shown(UIModelName.TeamBuilding));
        Assert.Empty(career.Staff._teamBuildingPlan);
    }
}
