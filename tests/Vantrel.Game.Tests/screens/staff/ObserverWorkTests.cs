/*
 * Drives an observer's two jobs, investigating another club's member and seeking players, through
 * the screens that start, show and cancel them. A test opens a page through StaffScreenCareer,
 * presses a button, steps the host so the dialog or page can appear, and then answers or inspects
 * it. Where an observer only has to be occupied already, the task is started directly on him
 * without dialogs. Screen state is checked against the observer's own task records, and each test
 * builds and disposes its own career.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class ObserverWorkTests
{
    /// <summary>
    /// Flattens the members of the clubs other than the player's into one sequence and picks by
    /// position. Different indexes give different entries as long as the teams do not change
    /// between calls, and an index past the end throws.
    /// </summary>
    private static EMTeamMember OtherClubsMember(StaffScreenCareer career, int index = 0)
    {
        var player = career.Game.GetPlayerTeam()!;
        return career.Game._team.Values.Where(t => t != player).SelectMany(t => t.GetAllTeamMember()).ElementAt(index);
    }

    /// <summary>
    /// The task type selects the investigate page of the shared task panel, and the member's id
    /// tells that page whom the task is about.
    /// </summary>
    private static UIObserverTaskPanel OpenInvestigation(StaffScreenCareer career, EMTeamMember member) =>
        career.Open<UIObserverTaskPanel>(UIModelName.ObserverTaskPanel, UIObserverTaskPanel.TaskType.Investigate, member._data.id);

    [Fact]
    public void Choosing_an_observer_starts_the_investigation_and_a_busy_one_cannot_be_chosen()
    {
        using var career = new StaffScreenCareer();
        var observer = career.Observer;
        var member = OtherClubsMember(career);
        var page = OpenInvestigation(career, member)._investigate!;
        var selector = page._observerSelecters[0];
        Assert.True(selector.GameObject.ActiveSelf);
        // The career has one observer to offer, so the first selector is filled and the second one
        // stays hidden.
        Assert.False(page._observerSelecters[1].GameObject.ActiveSelf);

        selector.selectBtn!.Press();
        career.Step();
        // OK becomes usable only through the choice; the step before this lets the page react to
        // the press.
        Assert.True(page._btnOk!.Interactable);
        page._btnOk.Press();
        career.Step();
        // The task's days, its cost and the day he reports are asked before it starts; a cancel starts nothing.
        var days = CfgManager.Instance.GetInvestigateCostTime();
        Assert.Equal(string.Format(UIText.GetText(UIObserverSelectView.ConfirmKey), UIText.GetText(observer._data.name), days,
            MemberContractText.Date(career.Game.CurrentDate.Date.AddDays(days))), career.DialogText());
        career.AnswerDialog(ok: false);
        Assert.Empty(observer._investigateTask);
        // The cancelled dialog leaves the page open with its choice intact, so OK can be pressed
        // again without choosing the observer anew.
        page._btnOk.Press();
        career.Step();
        career.AnswerDialog(ok: true);

        Assert.False(career.Shown(UIModelName.ObserverTaskPanel));
        var task = Assert.Single(observer._investigateTask);
        // The task must point at the member the page was opened for and start with the full
        // configured number of days.
        Assert.Equal((member._data.id, CfgManager.Instance.GetInvestigateCostTime()), (task.target, task.time));

        // Together with the task started through the page, these two bring the observer to three
        // investigations, the load at which the selector below shows him as busy. Each uses
        // another member, since one member is not investigated twice.
        observer.StartInvestigate(OtherClubsMember(career, 1)._data.id);
        observer.StartInvestigate(OtherClubsMember(career, 2)._data.id);
        // A fourth, untouched member is used so that the refusal comes from the observer's load
        // and not from the member already being under investigation.
        page = OpenInvestigation(career, OtherClubsMember(career, 3))._investigate!;
        Assert.True(page._observerSelecters[0]._busy!.ActiveSelf);
        Assert.False(page._observerSelecters[0].selectBtn!.Interactable);
    }

    [Fact]
    public void A_member_already_under_investigation_gets_no_second_one_and_a_second_click_clears_the_choice()
    {
        using var career = new StaffScreenCareer();
        var observer = career.Observer;
        var member = OtherClubsMember(career);
        // Started on the observer directly, so the page opens on a member who is already being
        // investigated.
        observer.StartInvestigate(member._data.id);

        var page = OpenInvestigation(career, member)._investigate!;
        page._observerSelecters[0].selectBtn!.Press();
        career.Step();
        // The button still accepts the press here; the refusal comes as a dialog after OK, and
        // neither closes the panel nor adds a task.
        page._btnOk!.Press();
        career.Step();
        Assert.Equal(UIText.GetText(UITransferObserverInvestigatePlayer.AlreadyKey), career.DialogText());
        career.AnswerDialog(ok: true);
        Assert.Single(observer._investigateTask);
        Assert.True(career.Shown(UIModelName.ObserverTaskPanel));

        // The observer is still chosen after the refusal, so this press on the same selector
        // removes the choice, and OK goes dead with it.
        page._observerSelecters[0].selectBtn!.Press();
        career.Step();
        Assert.False(page._btnOk!.Interactable);
    }

    [Fact]
    public void The_seek_button_opens_the_seek_page_whose_ok_starts_a_search_that_the_detail_page_can_cancel()
    {
        using var career = new StaffScreenCareer();
        var observer = career.Observer;
        var centre = career.Open<UIStaffCenter>(UIModelName.StaffCenter, UIStaffCenter.StaffType.Observer);
        centre._observerPanel!._seekPlayerBtn!.Press();
        career.Step();
        // The same panel class serves both jobs; opened from the seek button it must show its seek
        // page.
        var seek = career.Normal<UIObserverTaskPanel>(UIModelName.ObserverTaskPanel)._seek!;
        Assert.True(seek.GameObject.ActiveSelf);
        seek._observerSelecters[0].selectBtn!.Press();
        career.Step();
        seek._btnOk!.Press();
        career.Step();
        career.AnswerDialog(ok: true);
        Assert.True(observer.IsSeeking);
        // The centre is opened again so that its cards are drawn after the search began. The match
        // needs both the observer's id and a card visible in the hierarchy, so one on a hidden tab
        // does not count.
        var card = career.Open<UIStaffCenter>(UIModelName.StaffCenter, UIStaffCenter.StaffType.Observer).GameObject.GetComponentsInChildren<UIStaffHead>()
            .First(h => h._staffId == observer._data.id && h.GameObject.ActiveInHierarchy);
        Assert.Equal(CountText.Format(UIStaffHead.SeekingKey, CfgManager.Instance.GetSeekCostTime()), card._busy!.Text);
        Assert.True(card._busy.GameObject.ActiveSelf);

        // Page argument 1 opens the detail on the task side, where the running search is shown.
        var panel = career.Open<UIStaffDetail>(UIModelName.StaffDetail, observer._data.id, 1)._observer!._seek!;
        Assert.True(panel._task!.ActiveSelf);
        Assert.Equal(string.Format(UIText.GetText(UIStaffSlots.LeftDaysKey), CfgManager.Instance.GetSeekCostTime()), panel._leftTime!.Text);
        // A running search also blocks its observer on the seek page. That panel is closed again
        // below before the cancel button on the detail page is used.
        Assert.True(career.Open<UIObserverTaskPanel>(UIModelName.ObserverTaskPanel, UIObserverTaskPanel.TaskType.Seek)._seek!._observerSelecters[0]._busy!.ActiveSelf);
        career.Normal<UIObserverTaskPanel>(UIModelName.ObserverTaskPanel).BtnClose();
        career.Step();

        // Counted before cancelling, so the later comparison proves that a cancelled search sends
        // no mail.
        var mails = career.Game.emailManager._email.Count;
        panel._cancelBtn!.Press();
        career.Step();
        // Declining the question must keep the search running; the second round confirms it and
        // ends the search.
        career.AnswerDialog(ok: false);
        Assert.True(observer.IsSeeking);
        panel._cancelBtn.Press();
        career.Step();
        career.AnswerDialog(ok: true);
        Assert.False(observer.IsSeeking);
        Assert.Equal(mails, career.Game.emailManager._email.Count);
        Assert.True(panel._empty!.ActiveSelf);
    }

    [Fact]
    public void Without_an_observer_the_seek_button_says_one_is_needed()
    {
        using var career = new StaffScreenCareer();
        // Ends the contract of the career's observer, which leaves the first observer slot empty
        // and nobody to send out.
        career.Observer.Terminate(false);
        var centre = career.Open<UIStaffCenter>(UIModelName.StaffCenter, UIStaffCenter.StaffType.Observer);

        centre._observerPanel!._seekPlayerBtn!.Press();
        career.Step();

        Assert.Equal(UIText.GetText(UITransferObserver.NeedObserverKey), career.DialogText());
        Assert.False(career.Shown(UIModelName.ObserverTaskPanel));
        Assert.True(centre._observerPanel._observers[0]._empty!.ActiveSelf);
    }
}
