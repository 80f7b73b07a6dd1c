/*
 * Follows the mail that reports a recruitment's candidates, from sending it to acting on it in the
 * mailbox. Each test clears the mails, sends one result directly through the email manager and
 * opens it by pressing its row. One test answers the confirmation that closes the recruitment, the
 * other presses a candidate's button and lands on his detail page. Recruited staff and full
 * positions are set up on purpose, because both change what a button may do.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffRecruitMailTests
{
    [Fact]
    public void The_result_mail_lists_its_candidates_and_closing_the_recruitment_covers_them()
    {
        using var career = new StaffScreenCareer();
        var game = career.Game;
        game._emailManager._email.Clear();
        var candidates = game._staff.Values.OfType<EMStaffCoach>().Where(c => !career.Staff.StaffIsRecruited(c._data.id) && !c.retire).Take(2).ToList();
        var hired = career.Coach;
        // The hired coach is put last in the list, so the same mail holds two candidates who can
        // be recruited and one who no longer can.
        game._emailManager.SendStaffRecruitResult(EMStaffType.Coach, [candidates[0]._data.id, candidates[1]._data.id, hired._data.id]);
        var mail = game._emailManager._email.Single(m => m.tpye == EmailType.StaffRecruitResult);

        career.Open<UIGameMain>(UIModelName.GameMain);
        career.Normal<UIGameMain>(UIModelName.GameMain).GameObject.FindChild("Top/Mail")!.GetComponent<Button>()!.Press();
        career.Step();
        var mailbox = career.Normal<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Single(r => r._data == mail)._showDetails!.Press();
        career.Step();
        // The content area hands out its view by mail type; the type check confirms that this mail
        // has its own view.
        var view = Assert.IsType<UIEmailContentStaffRecruitResult>(mailbox._content!.GetContentItem(EmailType.StaffRecruitResult));

        // Inactive rows are left out, and the remaining ones must keep the order in which the ids
        // were sent.
        var rows = view._rows.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal([candidates[0]._data.id, candidates[1]._data.id, hired._data.id], rows.Select(r => r._staffId));
        Assert.Equal([true, true, false], rows.Select(r => r._btn!.Interactable));
        Assert.Equal(UIText.GetText(UIEmailContentStaffRecruitResultItem.RecruitedKey), rows[2]._btnText!.Text);
        Assert.All(rows, r => Assert.False(r._cover!.ActiveSelf));

        view._confirm!.Press();
        career.Step();
        // Declining must leave the mail unanswered, so the recruitment can still be closed by the
        // second press.
        career.AnswerDialog(ok: false);
        Assert.False(mail.Responed);

        view._confirm.Press();
        career.Step();
        career.AnswerDialog(ok: true);
        Assert.True(mail.Responed);
        // Closing covers the rows, including that of the coach already hired, and signs nobody.
        Assert.All(view._rows.Where(r => r.GameObject.ActiveSelf), r => Assert.True(r._cover!.ActiveSelf));
        Assert.All(candidates, c => Assert.False(career.Staff.StaffIsRecruited(c._data.id)));
    }

    [Fact]
    public void A_candidates_recruit_button_opens_his_own_detail()
    {
        using var career = new StaffScreenCareer();
        var game = career.Game;
        var candidate = career.Unhired<EMStaffObserver>();
        // Opens the detail page on another person first, so the candidate's button has to replace
        // the staff shown and not just bring the page forward.
        career.Open<UIStaffDetail>(UIModelName.StaffDetail, career.Coach._data.id);
        game._emailManager._email.Clear();
        game._emailManager.SendStaffRecruitResult(EMStaffType.Observer, [candidate._data.id]);
        // Works because the mails were cleared before sending; a second mail would make Single
        // throw.
        var mail = game._emailManager._email.Single();
        career.UI.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        career.Step();
        var mailbox = career.Normal<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Single(r => r._data == mail)._showDetails!.Press();
        career.Step();
        var view = (UIEmailContentStaffRecruitResult)mailbox._content!.GetContentItem(EmailType.StaffRecruitResult)!;
        // Filled positions do not stop the detail from opening. The button still leads to the
        // candidate, and the dialog then explains why he cannot be signed.
        career.Staff.maxObserver = career.Staff.observers.Count;

        view._rows[0]._btn!.Press();
        career.Step();

        var detail = career.Normal<UIStaffDetail>(UIModelName.StaffDetail);
        Assert.Same(candidate, detail._staff);
        Assert.True(detail._observer!.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF_DETAIL.OBSERVERISFULL"), career.DialogText());
    }
}
