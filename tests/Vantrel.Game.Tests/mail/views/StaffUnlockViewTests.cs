/*
 * Checks the two mails that announce something new for the staff. Career prepares a game with an
 * empty mailbox, and Open wraps a payload in a mail, sends it and returns the view that shows it.
 * The recruit way test first writes a recruitment into the staff manager, because the view
 * combines the mail's id with that running state. The position test needs only the payload.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The staff unlock mails: a new recruit way with the running recruitment of its kind, and the newly opened positions.</summary>
public class StaffUnlockViewTests
{
    /// <summary>
    /// The auto settings of both mails are switched off before any is sent, since the tests read
    /// and confirm them by hand. The caller disposes the shell.
    /// </summary>
    private static ShellFixture Career()
    {
        var shell = new ShellFixture();
        shell.StartCareer("Staff");
        shell.Game._emailManager._email.Clear();
        shell.Game.GameSetting.SetEmailAuto(EmailType.StaffRecruitStyleUnlock, false);
        shell.Game.GameSetting.SetEmailAuto(EmailType.StaffPositionUnlock, false);
        return shell;
    }

    /// <summary>
    /// The mail is built here and shown by reference, so the lookup by type is left to the content
    /// view. Both types get the same title, which no test reads.
    /// </summary>
    private static T Open<T>(ShellFixture shell, EmailType type, EmailPayload payload) where T : UIEmailContentItem
    {
        var mail = new EmailData { time = shell.Game.CurrentDate, tpye = type, category = EmailCategory.Team, title = "STRINGS.UI.EMAIL.STAFF.MORERECRUITWAYTITLE", bMustResponed = true, data = payload };
        shell.Game._emailManager.SendEmail(mail, false);
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShowMail(mail);
        return (T)mailbox._content!.GetContentItem(type);
    }

    /// <summary>
    /// Three days left stand for a running recruitment and 0 for none. The id is set in both cases,
    /// so it is the remaining time that decides whether the shortcut is open.
    /// </summary>
    [Theory]
    [InlineData(EMStaffType.Coach, 3)]
    [InlineData(EMStaffType.Observer, 0)]
    public void A_recruit_way_mail_shows_the_running_recruitment_of_its_kind_and_closes_the_shortcut_while_it_runs(EMStaffType kind, int daysLeft)
    {
        using var shell = Career();
        var staff = shell.Game._staffManager;
        // The way must last longer than the days left, so that the bar has some progress to show
        // and its length is above zero.
        var way = CfgManager.Instance.AllStaffs.CfgStaffRecruit.First(r => r.type == kind && r.time > daysLeft);
        if (kind == EMStaffType.Coach)
        {
            (staff._coachRecruitID, staff._coachRecruitTime) = (way.id, daysLeft);
        }
        else
        {
            (staff._observerRecruitID, staff._observerRecruitTime) = (way.id, daysLeft);
        }
        var view = Open<UIEmailContentItemRecruitStyle>(shell, EmailType.StaffRecruitStyleUnlock, new EmailData.IdList { _ids = [way.id] });

        var kindLine = kind == EMStaffType.Coach ? "Coaches raise the training effect" : "Scouts find free members";
        Assert.StartsWith("A new way to recruit " + UIText.GetText(EMEmail.StaffTypeKey(kind)) + " is available.\n" + kindLine, view._content!.Text, StringComparison.Ordinal);
        Assert.Equal(UIText.GetText(way.name), view._recruitItem!._name!.Text);
        Assert.Equal(daysLeft > 0, view._recruiting!.ActiveSelf);
        Assert.Equal(daysLeft == 0, view._itemBtn!.Interactable);
        if (daysLeft > 0)
        {
            Assert.Equal("3 " + UIText.GetText("STRINGS.UI.BUSINESS.DAYS"), view._recruitTime!.Text);
            // The bar shows the part already done: a way of 10 days with 3 left gives 7 / 10, a
            // scale of 0.7.
            Assert.Equal((way.time - 3) / (float)way.time, view._recruitProgress!.LocalScale.X, 3);
        }
        else
        {
            // The shortcut is pressed only when nothing runs, as it is disabled otherwise.
            view._itemBtn.Press();
            Assert.True(shell.Shown(UIModelName.StaffRecruit));
        }
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Coaches and scouts each have their own block of positions. A secretary has neither, so both
    /// blocks must be hidden while the mail can still be confirmed.
    /// </summary>
    [Theory]
    [InlineData(EMStaffType.Coach, true, false)]
    [InlineData(EMStaffType.Observer, false, true)]
    [InlineData(EMStaffType.Secretary, false, false)]
    public void A_position_mail_shows_the_positions_of_its_kind_with_the_new_one_marked_and_answers_once(EMStaffType kind, bool coaches, bool scouts)
    {
        using var shell = Career();
        var view = Open<UIEmailContentItemStaffPosition>(shell, EmailType.StaffPositionUnlock, new EmailData.StaffPositionUnlockData { _type = kind, _param = [1] });

        Assert.Equal((coaches, scouts), (view._coach!.GameObject.ActiveSelf, view._observer!.GameObject.ActiveSelf));
        if (coaches)
        {
            // The parameter 1 is an index from 0, so the second position is marked, here of two
            // and below of five.
            Assert.Equal([false, true], view._coach._coaches.Select(c => c._unlocked!.ActiveSelf));
        }
        if (scouts)
        {
            Assert.Equal([false, true, false, false, false], view._observer._observers.Select(c => c._unlocked!.ActiveSelf));
        }
        view._confirm!.Press();
        // The disabled button is what keeps the mail from being answered again.
        Assert.False(view._confirm.Interactable);
        Assert.True(shell.Game._emailManager._email.Single().Responed);
        Assert.Empty(shell.Errors);
    }
}
