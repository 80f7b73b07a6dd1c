/*
 * Drives the training screen through its buttons, from a member's row to the plan screen and back,
 * and checks both the widgets and the records of the training manager. Most tests share one path:
 * Ready prepares a member, Open shows the screen, ChooseFirstPlan presses the row's button and the
 * first card, and a confirm or an advert callback starts the plan. Ready has to run before Open,
 * because the rows decide on opening whether a member may train. Each test owns its career, so
 * dates, coaches and records can be rewritten freely.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Training;

public class TrainingScreenTests
{
    private static UITraining Open(ScreenCareer career) => career.Open<UITraining>(UIModelName.Training);

    /// <summary>
    /// Inactive items are dropped, so an index here counts visible rows only. The list is a
    /// snapshot, and tests call this again after a change to read the current rows.
    /// </summary>
    private static List<UITrainingMemberItem> Rows(UITraining screen) =>
        screen._trainingBase!._trainingItems!._items.Select(r => r.GameObject).Where(r => r.ActiveSelf)
            .Select(r => r.GetComponent<UITrainingMemberItem>()!).ToList();

    /// <summary>
    /// The button must be visible and interactable before it is pressed. Without these checks a
    /// test could pass by pressing something a player cannot reach.
    /// </summary>
    private static void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy && button.Interactable, button.GameObject.Name + " cannot be pressed");
        button.Press();
    }

    /// <summary>
    /// A host step comes first, so that a dialog requested by the previous press is open when it is
    /// looked up. The layer has to match the canvas the dialog was opened on.
    /// </summary>
    private static UIDialog Dialog(ScreenCareer career, UIManager.CanvasType layer)
    {
        career.Career.Host.Step();
        var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, layer)!;
        Assert.True(dialog.GameObject.ActiveSelf);
        return dialog;
    }

    private static void Answer(ScreenCareer career, UIManager.CanvasType layer) => Press(Dialog(career, layer)._btnConfirm);

    /// <summary>The member of row <paramref name="row"/>, fit and rich in experience, below his potential.</summary>
    private static EMTeamMember Ready(ScreenCareer career, int row = 0)
    {
        var member = career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[row])!;
        member._enduranceCurrent = member._data.endurance;
        member._experienceCurrent = member._data.experienceMax;
        // The potential is only ever raised. An overall ability of 61.7 is cut to 61 and gives at
        // least 81, which leaves room to train, while a higher potential stays.
        member._data.potential = Math.Max(member._data.potential, (int)member.OverallAbility + 20);
        return member;
    }

    /// <summary>From the member's row to the plan screen with the first plan chosen.</summary>
    private static UITrainingPlan ChooseFirstPlan(ScreenCareer career, UITraining screen, int row = 0)
    {
        // This press fails if the member is already training or at his potential, so callers must
        // stop a running plan before they choose again.
        Press(Rows(screen)[row]._confirm);
        career.Career.Host.Step();
        var plans = career.UI.GetUI<UITrainingPlan>(UIModelName.TrainingPlan, UIManager.CanvasType.normal)!;
        Assert.True(plans.GameObject.ActiveSelf);
        Press(plans._traningPlans[0].GameObject.GetComponent<Button>());
        return plans;
    }

    /// <summary>
    /// The reward of a watched advert. The desktop has no adverts, so the control is hidden and the answer of a watched
    /// video is given here.
    /// </summary>
    private static void WatchAdvert(ScreenCareer career, Button? control, Action watched)
    {
        // The callback is called directly because the hidden button cannot be pressed. The step
        // afterwards lets the screens react before the caller reads them.
        Assert.False(control!.GameObject.ActiveSelf);
        watched();
        career.Career.Host.Step();
    }

    [Fact]
    public void A_paid_start_charges_the_costs_once_and_the_row_then_shows_the_running_plan_with_its_days()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Ready(career);
        var screen = Open(career);
        var plans = ChooseFirstPlan(career, screen);
        var plan = plans._currentTrainingData!;
        Assert.False(string.IsNullOrEmpty(plans._summaryText!.Text));
        // Both reserves are read before the confirmation, which is what takes the costs from them.
        var (exp, endurance) = (member.experienceCurrent, member.enduranceCurrent);

        Press(plans._btnConfirm);
        career.Career.Host.Step();

        var record = career.Game._trainingManager._trainingPlanData[member._data.id];
        Assert.Equal((plan.id, plan.days, career.Game.CurrentDate), (record._trainingPlan.id, record._trainingPlan.days, record._trainingPlan.startTime));
        Assert.Equal(exp - plan.expCost, member.experienceCurrent, 3);
        // Endurance stops at zero: with 2 left and a cost of 3 the member ends at 0, not at -1.
        Assert.Equal(Math.Max(0, endurance - plan.enduranceCost), member.enduranceCurrent);
        Assert.False(plans.GameObject.ActiveSelf);
        // The rows are fetched again after the start, and the slider must show the full length of
        // the plan because no day has passed yet.
        var row = Rows(screen)[0];
        Assert.True(row._cancel!.GameObject.ActiveSelf);
        Assert.False(row._confirm!.GameObject.ActiveSelf);
        Assert.Equal(UIFacilityProgress.DaysText(plan.days), row._timeSlider!._progressText!.Text);
        Assert.Equal(plan.GetName(), row._trainName!.Text);
    }

    [Fact]
    public void A_free_start_costs_nothing_once_a_member_and_game_month_and_is_refused_a_second_time_that_month()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Ready(career);
        // The second member is prepared before the screen opens, so that his row can be pressed
        // later to show that the free start is counted for each member separately.
        var mate = Ready(career, 1);
        var screen = Open(career);
        var exp = member.experienceCurrent;

        var plans = ChooseFirstPlan(career, screen);
        WatchAdvert(career, plans._btnAds, plans.adsCallCB);
        Assert.True(career.Game._trainingManager.IsMemberTraining(member._data.id));
        Assert.Equal(exp, member.experienceCurrent, 3);

        // The free plan is stopped first, so the refusal that follows comes from the monthly limit
        // and not from a plan still running. Stopping does not give the free start back.
        Press(Rows(screen)[0]._cancel);
        Answer(career, UIManager.CanvasType.normal);
        Assert.False(career.Game._trainingManager.IsMemberTraining(member._data.id));
        plans = ChooseFirstPlan(career, screen);
        // This goes through PlayAds and not through the callback, because the limit is answered
        // there with a dialog. Confirming that dialog must leave the member without a plan.
        plans.PlayAds(UIDialogBtnStat.ok);
        career.Career.Host.Step();
        Assert.Equal(UIText.GetText("STRINGS.ADS.ONETRAIN"), Dialog(career, UIManager.CanvasType.normal)._content!.Text);
        Answer(career, UIManager.CanvasType.normal);
        Assert.False(career.Game._trainingManager.IsMemberTraining(member._data.id));

        // The refused attempt leaves the plan screen open, so it is closed before the next row is
        // pressed.
        Press(plans._closeBtn);
        plans = ChooseFirstPlan(career, screen, 1);
        WatchAdvert(career, plans._btnAds, plans.adsCallCB);
        Assert.True(career.Game._trainingManager.IsMemberTraining(mate._data.id));

        var today = career.Game.CurrentDate;
        // The date jumps to the first of the next month, for example from 15 December to 1
        // January. Starting from day 1 makes the step valid for any month length, and the year
        // rolls over by itself.
        career.Game.CurrentDate = new DateTime(today.Year, today.Month, 1).AddMonths(1);
        plans = ChooseFirstPlan(career, screen);
        WatchAdvert(career, plans._btnAds, plans.adsCallCB);
        Assert.True(career.Game._trainingManager.IsMemberTraining(member._data.id));
        Assert.Equal(exp, member.experienceCurrent, 3);
    }

    [Fact]
    public void Stopping_a_plan_lets_its_coach_go_without_his_guided_count_going_below_zero()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // A coach who is not yet hired is added before the screen opens, so that the plan screen
        // has a slot for him.
        var coach = game._staff.Values.OfType<EMStaffCoach>().First(c => !game._staffManager.coaches.Contains(c._data.id));
        game._staffManager.coaches.Add(coach._data.id);
        var member = Ready(career);
        var screen = Open(career);

        var plans = ChooseFirstPlan(career, screen);
        // FindIndex gives -1 when the coach has no slot, and the indexing below would then throw,
        // so a missing coach cannot go unnoticed.
        var slot = plans._coaches.FindIndex(s => s._staffId == coach._data.id);
        var before = coach._guideCount;
        Press(plans._coaches[slot].GameObject.GetComponent<Button>());
        Assert.Contains(UIText.GetText(coach._data.name), plans._summaryText!.Text);
        Press(plans._btnConfirm);
        career.Career.Host.Step();
        Assert.Equal(before + 1, coach._guideCount);
        Assert.True(Rows(screen)[0]._coach!.GameObject.ActiveSelf);

        // The count is forced to 0 while the coach still guides this plan. Stopping takes one
        // away, so only a lower limit keeps it from becoming -1.
        coach._guideCount = 0;
        Press(Rows(screen)[0]._cancel);
        Answer(career, UIManager.CanvasType.normal);
        var record = game._trainingManager._trainingPlanData[member._data.id];
        // The record stays in the manager after the stop, with its plan and coach set to 0. A
        // member without a plan is therefore told by these values and not by a missing entry.
        Assert.Equal((0, 0, 0), (record._trainingPlan.id, record._trainingPlan.coach, coach._guideCount));
        Assert.True(Rows(screen)[0]._noCoach!.ActiveSelf);
        Assert.True(Rows(screen)[0]._confirm!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Finishing_by_advert_gives_the_same_gains_as_the_days_of_the_plan()
    {
        // Two careers run the same steps, one ended by the advert and one by passing days. The
        // comparison holds only while both start with the same member and the gains do not differ
        // by chance.
        using var byAdvert = new ScreenCareer(days: 1);
        using var byDays = new ScreenCareer(days: 1);
        var results = new List<float[]>();
        foreach (var career in new[] { byAdvert, byDays })
        {
            var member = Ready(career);
            var screen = Open(career);
            Press(ChooseFirstPlan(career, screen)._btnConfirm);
            career.Career.Host.Step();
            var manager = career.Game._trainingManager;
            if (career == byAdvert)
            {
                var row = Rows(screen)[0];
                WatchAdvert(career, row._adsBtn, row.adsCallCB);
            }
            else
            {
                while (manager.IsMemberTraining(member._data.id))
                {
                    // The date moves before the simulation, so each pass settles one more day. The
                    // loop ends when the manager no longer counts the member as training.
                    career.Game.CurrentDate = career.Game.CurrentDate.AddDays(1);
                    manager.SimTrainingPlan(EMTrainingManager.RunAll);
                }
            }
            Assert.False(manager.IsMemberTraining(member._data.id));
            // The abilities are copied, so the result keeps the values of this moment and not a
            // reference to the member's live array.
            results.Add((float[])member._data.abilityNew.Clone());
        }
        Assert.Equal(results[1], results[0]);
    }

    [Fact]
    public void A_member_at_his_potential_cannot_open_the_plans()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Ready(career);
        // Rounding down puts the potential at or below the ability, for example 61 against 61.7,
        // so the row has nothing left to train.
        member._data.potential = (int)Math.Floor(member.OverallAbility);
        var row = Rows(Open(career))[0];
        Assert.False(row._confirm!.Interactable);
        Assert.Equal(UIText.GetText("STRINGS.UI.TRAINING.BASE.POTENTIALFULL"), row._confirm.GameObject.FindChild("Text")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void Plan_pages_hold_three_cards_and_the_last_page_shows_what_is_left()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // Up to four further coaches are hired before the plans open. The test needs more than
        // three plans, since paging cannot be seen on a single page.
        game._staffManager.coaches.AddRange(game._staff.Values.OfType<EMStaffCoach>().Select(c => c._data.id).Where(id => !game._staffManager.coaches.Contains(id)).Take(4));
        Ready(career);
        var plans = ChooseFirstPlan(career, Open(career));
        var count = plans._avaliableTrainingPlan.Count;
        Assert.True(count > 3, "plans: " + count);
        Assert.Equal(count, plans._avaliableTrainingPlan.Distinct().Count());
        // Adding 2 rounds the division up: 7 plans give 9 / 3 = 3 pages. The last page then starts
        // at index 6 and shows 7 - 6 = 1 card.
        var pages = (count + 2) / 3;
        Assert.Equal(pages, plans._navigation!._buttons.Count(b => b.GameObject.ActiveSelf));
        Assert.False(plans._btnLeft!.Interactable);

        Press(plans._navigation._buttons[pages - 1]);
        Assert.Equal((pages - 1) * 3, plans._index);
        Assert.Equal(count - (pages - 1) * 3, plans._traningPlans.Count(c => c.GameObject.ActiveSelf));
        Assert.False(plans._btnRight!.Interactable);
        Assert.True(plans._btnLeft.Interactable);

        // Going back must find the first plan still marked, because turning pages changes the
        // visible cards but not the chosen plan.
        Press(plans._btnLeft);
        Press(plans._navigation._buttons[0]);
        Assert.Equal(0, plans._index);
        Assert.True(plans._traningPlans[0]._select!.ActiveSelf);
        Assert.Equal(plans._currentTrainingData!.id, plans._traningPlans[0].trainingDataID);
    }

    [Fact]
    public void The_ability_change_follows_the_chosen_period_and_a_newly_chosen_member_starts_on_the_week()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var member = Ready(career);
        // The record is filled before the screen opens. The first week value of 100 must draw a
        // full bar, and the changes 0, 1.5 and -2 cover the white, green and red text.
        var record = game._trainingManager.GetTraningData(member._data.id);
        record._latestWeekData = [100f, 50f, 50f, 50f, 50f];
        record._latestWeekDataAdd = [0f, 1.5f, -2f, 0f, 0f];
        record._latestYearData = [10f, 20f, 30f, 40f, 50f];
        record._latestYearDataAdd = [3f, 0f, 0f, 0f, -1f];
        var screen = Open(career);
        var change = screen._trainingBase!._abilityChange!;
        // The names are sorted as numbers, since as text "10" would come before "2". After this,
        // rows[i] belongs to entry i of the arrays above.
        var rows = change._contractItem!.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf)
            .OrderBy(r => int.Parse(r.Name)).Select(r => r.GetComponent<UITrainingChangeItem>()!).ToList();

        Assert.Equal(UITrainingChangeItem.BarWidth, rows[0]._slider!.SizeDelta.X, 3);
        Assert.Equal(["0.00", "1.50", "-2.00"], rows.Take(3).Select(r => r._add!.Text));
        Assert.Equal([rows[0]._white, rows[1]._green, rows[2]._red], rows.Take(3).Select(r => r._add!.Color));

        // Value 2 selects the year and 0 the week. The first row turns from white to green because
        // its yearly change is 3 where the weekly one was 0.
        change._timeType!.Value = 2;
        Assert.Equal(UIText.GetText("STRINGS.UI.TRAINING.CHANGE.YEARDES"), change._DesText!.Text);
        Assert.Equal(["10.00", "20.00"], rows.Take(2).Select(r => r._current!.Text));
        Assert.Equal(rows[0]._green, rows[0]._add!.Color);

        // The year is still selected here, so the return to 0 shows that choosing another member
        // resets the period.
        Rows(screen)[1].GetComponent<Button>()!.Press();
        Assert.Equal(0, change._timeType.Value);
        Assert.Equal(UIText.GetText("STRINGS.UI.TRAINING.CHANGE.WEEKDES"), change._DesText.Text);
        Assert.Same(game.GetTeamMember(game.GetPlayerTeam()!._data.members[1]), change.MyMember);
        Assert.Equal(1, screen._trainingBase._trainingItems!.SelectedIndex);
    }

    [Fact]
    public void A_plan_on_its_last_day_counts_one_day_in_the_singular()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Ready(career);
        var plan = CfgManager.Instance.GetTrainingPlanData(CfgManager.Instance.GetInitialTrainingPlan(1)[0]);
        // The start lies plan.days - 1 days back: a plan of 7 days began 6 days ago and has one
        // left. Coach 0 means no coach, which the row must show as well.
        career.Game._trainingManager.StartPlayerTrainingPlan(member, plan.id, 0, career.Game.CurrentDate.AddDays(1 - plan.days), true);
        var row = Rows(Open(career))[0];
        Assert.Equal("1 " + UIText.GetText("STRINGS.UI.BUSINESS.DAY"), row._timeSlider!._progressText!.Text);
        Assert.True(row._noCoach!.ActiveSelf);
    }

    [Fact]
    public void A_refresh_clears_the_choice_and_closes_the_plans_once_the_member_has_left_the_club()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Ready(career);
        var plans = ChooseFirstPlan(career, Open(career));
        // The button is checked as usable first, so that its disabled state after the refresh is a
        // real change.
        Assert.True(plans._btnAds!.Interactable);

        career.UI.RefreshActiveUI();
        Assert.Null(plans._currentTrainingData);
        Assert.False(plans._btnConfirm!.Interactable);
        Assert.False(plans._btnAds.Interactable);
        Assert.Equal(string.Empty, plans._summaryText!.Text);
        Assert.DoesNotContain(plans._traningPlans, card => card._select!.ActiveSelf);

        // The new club must differ from the player's, because the plan screen may close only when
        // the member no longer belongs to the team.
        var other = career.Game._team.Values.First(t => t != career.Game.GetPlayerTeam() && t._data.game == EMGameType.MOBA);
        member.TransferToTeam(other._data.id, 2, false, 0, null);
        career.UI.RefreshActiveUI();
        career.Career.Host.Step();
        Assert.False(plans.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_tabs_show_one_panel_at_a_time_each_filled_and_the_screen_opens_again_on_the_plans()
    {
        using var career = new ScreenCareer(days: 1);
        var screen = Open(career);
        var panels = new Vantrel.Engine.Scene.Component[] { screen._trainingBase!, screen._mobaDevelop!, screen._mobaRestraint! };
        // The states are read afresh on each call and through the hierarchy, so a panel under a
        // hidden parent counts as hidden.
        bool[] Shown() => panels.Select(p => p.GameObject.ActiveInHierarchy).ToArray();
        Assert.Equal([true, false, false], Shown());
        Assert.NotEmpty(Rows(screen));

        Click(career, screen._developToggle!);
        Assert.Equal([false, true, false], Shown());
        Assert.True(screen._baseToggle!.IsOn is false && screen._developToggle!.IsOn);
        var first = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        Assert.Same(first, screen._mobaDevelop!.Member);

        // A refresh must keep the open tab and the chosen member, unlike a new opening, which
        // returns to the first tab.
        career.UI.RefreshActiveUI();
        Assert.Equal([false, true, false], Shown());
        Assert.Same(first, screen._mobaDevelop.Member);

        Click(career, screen._restraintToggle!);
        Assert.Equal([false, false, true], Shown());
        var tiles = new[] { screen._mobaRestraint!._hero1!, screen._mobaRestraint._hero2!, screen._mobaRestraint._hero3! };
        // The three tiles must stand in falling order of level: 5, 4, 3.
        Assert.Equal(new[] { 5, 4, 3 }.Select(level => UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL" + level)), tiles.Select(t => t._level!.Text));
        Assert.All(tiles, t => Assert.False(string.IsNullOrEmpty(t._name!.Text)));

        screen.BtnClose();
        screen = Open(career);
        Assert.Equal([true, false, false], Shown());
        Assert.True(screen._baseToggle!.IsOn && !screen._restraintToggle!.IsOn);
    }

    /// <summary>
    /// The click is sent through the host to the toggle's object and does not set IsOn directly, so
    /// the tab has to react to real input.
    /// </summary>
    private static void Click(ScreenCareer career, Toggle toggle) =>
        Vantrel.Game.Tests.GameRoot.Screens.ShellFixture.Click(career.Career.Host, toggle.GameObject);

    [Fact]
    public void The_info_mark_of_a_running_plan_shows_its_tooltip_until_the_pointer_leaves()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Ready(career);
        var screen = Open(career);
        Assert.False(Rows(screen)[0]._infoRect!.GameObject.ActiveSelf);
        Press(ChooseFirstPlan(career, screen)._btnConfirm);
        career.Career.Host.Step();
        var row = Rows(screen)[0];
        var panel = row._detailPanel!;
        var world = career.Career.Host.World;
        // The vertical axis is flipped for the input event: at a screen height of 1080 a point at
        // y 100 is sent as 980. Two steps follow, so the hover has taken effect when the panel is
        // read.
        void Hover(System.Numerics.Vector2 point)
        {
            world.Input.Enqueue(Vantrel.Engine.Input.InputEvent.Move(point.X, world.ScreenSize.Y - point.Y));
            career.Career.Host.Step(2);
        }

        Hover(row._infoRect!.ScreenRect.Center);
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.Equal(career.Game._trainingManager.GetTraningData(member._data.id)._trainingPlan.id, panel.trainingDataID);

        // The point near the corner lies away from the info mark, so the tooltip has to close.
        Hover(new System.Numerics.Vector2(2, 2));
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
