/*
 * Checks the mailbox as the player sees it: tabs, filters, rows, the reader, confirming, the
 * Continue button and the next-day strip. Tests start a career, empty its mail store and send
 * mails into it through the mail or event manager. They then press buttons on the real screens and
 * compare what is shown with the state of the mail and the club's money. Store and screens are
 * linked, so a mail sent or read while a screen is open must show there without reopening it.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail;

public class MailboxTests
{
    /// <summary>
    /// Builds a mail that is not sent yet. Unless told otherwise it is a plain text from the
    /// secretary that needs no answer; the title is the same for all, so tests tell mails apart by
    /// reference or by time.
    /// </summary>
    private static EmailData Mail(DateTime time, EmailCategory category = EmailCategory.Team, EmailType type = EmailType.OnlyText, bool mustAnswer = false,
        EmailPayload? data = null, string sender = EmailData.SecretarySender) => new()
        {
            time = time, category = category, tpye = type, title = "STRINGS.UI.EMAIL.COMMON.THISWEEK", bMustResponed = mustAnswer, data = data, sender = sender,
        };

    /// <summary>
    /// Opens the mailbox from the main screen and leaves it on its default tab, so a test that
    /// needs older mail must switch to the month first.
    /// </summary>
    private static UIEmail OpenMailbox(ShellFixture shell)
    {
        shell.Press(UIModelName.GameMain, "Top/Mail");
        Assert.True(shell.Shown(UIModelName.Email));
        return shell.Screen<UIEmail>(UIModelName.Email);
    }

    /// <summary>
    /// The store is emptied by hand, which the manager does not notice, hence the call to
    /// CountsChanged. The caller disposes the fixture.
    /// </summary>
    private static ShellFixture CareerWithoutMail()
    {
        var shell = new ShellFixture();
        shell.StartCareer("Mailbox");
        shell.Game._emailManager._email.Clear();
        shell.Game._emailManager.CountsChanged();
        return shell;
    }

    [Fact]
    public void The_mailbox_groups_a_months_mail_by_week_filters_by_category_and_counts_every_unread_mail()
    {
        using var shell = CareerWithoutMail();
        var store = shell.Game._emailManager;
        var today = shell.Game.CurrentDate;
        var (week, previous, _) = UIEmail.GroupStarts(today);
        // The letters name the tabs a mail must appear under. The third mail is stamped exactly at
        // the second group start and belongs only to the month, so that instant is not part of the
        // previous week.
        var cases = new[]
        {
            (Mail: Mail(today), Groups: "TWM"),
            (Mail: Mail(week.AddDays(-1), EmailCategory.Finance), Groups: "PM"),
            (Mail: Mail(previous, EmailCategory.Finance), Groups: "M"),
            (Mail: Mail(today, EmailCategory.All, EmailType.Welcome), Groups: "TWM"),
        };
        // Sent last to first, because the newest mail is listed on top; the rows then come out in
        // the order of the array.
        foreach (var entry in cases.Reverse())
        {
            store.SendEmail(entry.Mail, false);
        }
        var mailbox = OpenMailbox(shell);
        // A mail has one group of its own, its narrowest, whereas the month tab lists all four
        // mails, whatever their group.
        Assert.Equal([UIEmail.EmailGroupType.ThisWeek, UIEmail.EmailGroupType.PreviousWeek, UIEmail.EmailGroupType.ThisMonth, UIEmail.EmailGroupType.ThisWeek],
            cases.Select(c => UIEmail.GetEmailGroupType(c.Mail)));

        foreach (var (button, letter) in new[] { (mailbox.BtnThisWeek!, 'T'), (mailbox.BtnPreviousWeek!, 'P'), (mailbox.BtnThisMonth!, 'M') })
        {
            button.Press();
            var expected = cases.Where(c => c.Groups.Contains(letter)).Select(c => c.Mail).ToList();
            Assert.Equal(expected, mailbox.ShownRows.Select(r => r._data));
        }
        // The previous week's tab is marked because its one mail has not been read; listing a mail
        // under a tab does not count as reading it.
        Assert.True(mailbox.BtnPreviousWeek!.GameObject.FindChild("Tips")!.ActiveSelf);
        // The count takes in the month: its tab marks unread mail older than this week.
        Assert.True(mailbox.BtnThisMonth!.GameObject.FindChild("Tips")!.ActiveSelf);

        // The month tab is still selected, so the filter leaves its two finance mails. The unread
        // count stays at 4, since it ignores the filter.
        mailbox._emailType!.Value = (int)EmailCategory.Finance;
        Assert.Equal(cases.Where(c => c.Mail.category == EmailCategory.Finance && c.Groups.Contains('M')).Select(c => c.Mail), mailbox.ShownRows.Select(r => r._data));
        Assert.Equal("4", mailbox._unreadEmailCount!.Text);
        // Reads the two older mails. The two from this week remain unread, yet the month tab must
        // lose its mark.
        foreach (var old in cases.Where(c => !c.Groups.Contains('T')))
        {
            store.ReadEmail(old.Mail);
        }
        Assert.False(mailbox.BtnThisMonth.GameObject.FindChild("Tips")!.ActiveSelf);

        // The finance filter is still on and this week has no finance mail, so the list is empty
        // and the notice takes its place.
        mailbox.BtnThisWeekClick();
        Assert.Empty(mailbox.ShownRows);
        Assert.True(mailbox._noMsg!.ActiveSelf);

        mailbox.ShowCalendarPanel();
        Assert.True(mailbox._calendarPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_row_shows_the_age_the_sender_and_the_badge_and_a_reused_row_keeps_no_stale_sender()
    {
        using var shell = CareerWithoutMail();
        var store = shell.Game._emailManager;
        var today = shell.Game.CurrentDate;
        var member = shell.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        // The sender is given as Member plus an id, which the row must resolve to the member's
        // name. Needing an answer takes the badge from Unread to To answer.
        store.SendEmail(Mail(today.AddDays(-3), mustAnswer: true, sender: "Member" + member._data.id), false);
        var mailbox = OpenMailbox(shell);
        // Three days back can fall in the previous week, depending on the weekday, so the month
        // tab is the one certain to list the mail.
        mailbox.BtnThisMonth!.Press();

        var row = mailbox.ShownRows.Single();
        Assert.Equal("3 days ago", row._date!.Text);
        Assert.Equal(member._data.name, row._sender!.Text);
        Assert.Equal("To answer", row._NeedRespondImage!.FindChild("Text")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text);

        // With the mailbox still open, the next send refreshes the list and reuses the same row
        // object. The new sender's id matches no member, so a name left over from the first mail
        // would show up here.
        store._email.Clear();
        store.SendEmail(Mail(today, sender: "Member999999"), false);
        var reused = mailbox.ShownRows.Single();
        Assert.Same(row, reused);
        Assert.Equal("Today", reused._date!.Text);
        Assert.Equal("Unknown sender", reused._sender!.Text);
        Assert.Equal("Unread", reused._NeedRespondImage!.FindChild("Text")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        // One row was ever created, which proves that the second mail was drawn into the first
        // one's row.
        Assert.Equal(1, mailbox.CreatedRows);
    }

    [Fact]
    public void Pooled_rows_read_their_own_age_and_after_an_answer_every_mail_of_the_week_is_listed_apart()
    {
        using var shell = CareerWithoutMail();
        var store = shell.Game._emailManager;
        // Cut to midnight, so that the hours added below land on the intended days.
        var today = shell.Game.CurrentDate.Date;
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        // This first visit leaves a used row behind, reading Today, which the next visit then
        // draws on.
        store.SendEmail(Mail(today), false);
        shell.Click(main._btnEmail!.GameObject);
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        Assert.Equal("Today", mailbox.ShownRows.Single()._date!.Text);
        shell.Click(mailbox._btnClose!.GameObject);

        store._email.Clear();
        // These two mails lie only twelve hours apart but on different dates, and must read 1 day
        // ago and Today. Age therefore goes by the calendar date, not by full periods of 24 hours.
        store.SendEmail(Mail(today.AddDays(-1).AddHours(20)), false);
        store.SendEmail(Mail(today.AddHours(8)), false);
        (shell.Game._worldEventManager ??= new EMEventManager()).SendEventEmail(CfgManager.Instance.GetCfgEvent(EMEventID.Team_FansGiveMoneyToClubEvent)!);
        shell.Click(main._btnEmail.GameObject);
        shell.Click(mailbox.BtnThisMonth!.GameObject);
        // Newest first: the event mail, this morning's mail, then yesterday's.
        Assert.Equal(["Today", "Today", "1 day ago"], mailbox.ShownRows.Select(r => r._date!.Text));

        shell.Click(mailbox.ShownRows.First(r => r._data!.tpye == EmailType.Event)._showDetails!.GameObject);
        var view = (UIEmailContentItemEvent)mailbox._content!.GetContentItem(EmailType.Event);
        // Answering changes the mail's row while the list is open, after which the layout is
        // checked again.
        shell.Click(view._selections[0].GameObject);
        Assert.True(store._email.First(m => m.tpye == EmailType.Event).Responed);

        var rows = mailbox.ShownRows.Select(r => ((Vantrel.Engine.UI.RectTransform)r.Transform).ScreenRect).ToList();
        Assert.Equal(3, rows.Count);
        // Screen y grows upwards, so the lower edge of a row must not be under the upper edge of
        // the next. With a lower edge at 300, the next row may reach up to 300 but no further;
        // rows stacked on one spot would fail.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.Y >= pair.Second.YMax, "each row lies below the one before it"));
    }

    [Theory]
    [InlineData(EmailType.LeagueRoundResult)]
    [InlineData(EmailType.LeagueSeasonResult)]
    public void A_league_mail_comes_from_the_league_with_its_logo_alike_in_its_row_and_in_the_reader(EmailType kind)
    {
        using var shell = CareerWithoutMail();
        var season = shell.Game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!;
        // Both kinds of mail are made by the manager itself, since it is the sender it fills in
        // that is being tested.
        if (kind == EmailType.LeagueRoundResult)
        {
            shell.Game._emailManager.SendLeagueSeasonRoundEnd(season, 0);
        }
        else
        {
            shell.Game._emailManager.SendLeagueSeasonEnd(season);
        }
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain)._btnEmail!.GameObject);
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        var row = mailbox.ShownRows.Single();
        var league = season.GetCompetitionConst();
        var logo = UICompetitionIcon.GetLogSprite(league.icon);
        // Without this, a missing logo would let the comparisons below pass by matching null with
        // null.
        Assert.NotNull(logo);
        Assert.Equal(UIText.GetText(league.name), row._sender!.Text);
        Assert.True(row.HeadIcon!.GameObject.ActiveSelf);
        Assert.Same(logo, row.HeadIcon.Sprite);

        shell.Click(row._showDetails!.GameObject);

        var header = mailbox._content!._sender!;
        // The reader puts a label before the sender, while the row shows the bare name; the name
        // itself must be the same in both.
        Assert.Equal(UIText.GetText(UIEmailSender.AddresserKey) + ": " + row._sender.Text, header._sender!.Text);
        Assert.True(header._iconOhter!.GameObject.ActiveSelf);
        Assert.Same(logo, header._iconOhter.Sprite);
        // The reader has separate images for staff and for other senders, so only one of them may
        // be visible.
        Assert.False(header._iconStaff!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_mail_to_answer_is_confirmed_by_its_button_and_books_once_however_often_it_is_opened()
    {
        using var shell = CareerWithoutMail();
        var store = shell.Game._emailManager;
        // The payload holds one line of -700, which is what confirming must book.
        var fee = new EmailData.TransactionLines { _lines = [new TransactionItem("STRINGS.UI.FACILITY.FEEPERWEEK", -700)] };
        var mail = Mail(shell.Game.CurrentDate, EmailCategory.Finance, EmailType.FinanceMaintenanceFee, true, fee);
        store.SendEmail(mail, false);
        // Taken after sending and before opening, so a booking made on opening as well as on
        // confirming would show in the total.
        var money = shell.Game._finance.TotalMoney;
        var mailbox = OpenMailbox(shell);

        mailbox.ShownRows.Single()._showDetails!.Press();
        var confirm = mailbox._content!.GetContentItem(EmailType.FinanceMaintenanceFee)._confirm!;
        Assert.True(mail.Read);
        Assert.True(confirm.Interactable);
        confirm.Press();
        // The second press and the reopening below must change nothing: 700 is taken off once, not
        // twice.
        confirm.Press();
        mailbox.ShownRows.Single()._showDetails!.Press();

        Assert.True(mail.Responed);
        Assert.Equal(money - 700, shell.Game._finance.TotalMoney);
        Assert.False(confirm.Interactable);
        Assert.Equal("Confirmed", confirm.GameObject.FindChild("Text")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        Assert.False(mailbox.ShownRows.Single()._NeedRespondImage!.ActiveSelf);
        // The answered mail must also leave the manager's count of open answers, not just look
        // confirmed on screen.
        Assert.Equal(0, store.GetEmaiUnRespondCount());
    }

    [Fact]
    public void A_type_set_to_confirm_itself_is_confirmed_one_frame_after_it_is_shown_and_a_mail_needing_no_answer_shows_no_button()
    {
        using var shell = CareerWithoutMail();
        var store = shell.Game._emailManager;
        var fee = new EmailData.TransactionLines { _lines = [new TransactionItem("STRINGS.UI.FACILITY.FEEPERWEEK", -300)] };
        var mail = Mail(shell.Game.CurrentDate, EmailCategory.Finance, EmailType.FinanceMaintenanceFee, true, fee);
        var note = Mail(shell.Game.CurrentDate);
        store.SendEmail(mail, false);
        store.SendEmail(note, false);
        // Marks this type of mail to confirm itself; the mail still has to be opened first.
        shell.Game.GameSetting.SetEmailAuto(EmailType.FinanceMaintenanceFee, true);
        var money = shell.Game._finance.TotalMoney;
        var mailbox = OpenMailbox(shell);

        mailbox.ShownRows.Single(r => r._data == mail)._showDetails!.Press();
        // Opening alone does not confirm it. That happens in the next frame, which Step runs, and
        // the 300 is booked with it.
        Assert.False(mail.Responed);
        shell.Host.Step();
        Assert.True(mail.Responed);
        Assert.Equal(money - 300, shell.Game._finance.TotalMoney);

        mailbox.ShownRows.Single(r => r._data == note)._showDetails!.Press();
        // The reader keeps a list of confirm buttons for its various contents, and none of them
        // may be left visible for a mail that needs no answer.
        Assert.All(mailbox._content!._btnConfirmList, b => Assert.False(b.GameObject.ActiveSelf));
    }

    [Fact]
    public void Continue_passes_unread_news_confirms_what_only_informs_and_opens_the_mail_that_asks_a_choice_with_a_word()
    {
        using var shell = CareerWithoutMail();
        var store = shell.Game._emailManager;
        store.SendEmail(Mail(shell.Game.CurrentDate), false);
        // Needs an answer but offers nothing to choose, so Continue may confirm it by itself.
        var report = Mail(shell.Game.CurrentDate, type: EmailType.OnlyText, mustAnswer: true);
        store.SendEmail(report, false);

        shell.Press(UIModelName.GameMain, "Continue");
        Assert.True(report.Responed);
        // Which screen follows depends on what the new day holds: the next-day strip or the screen
        // before a match. Either one shows that the unread news did not block the day.
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top) || shell.Shown(UIModelName.PerGame));
        // The strip has to finish before a new mail is sent and Continue is pressed again.
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));

        // A cup registration asks for a real decision, so Continue must stop for it. An empty id
        // list is enough, as nothing is registered here.
        var choice = Mail(shell.Game.CurrentDate, type: EmailType.CupRegister, mustAnswer: true, data: new EmailData.IdList { _ids = [] });
        store.SendEmail(choice, false);
        // Closes whatever screens the day opened, so that Continue is pressed from the main
        // screen.
        shell.UI.ClearStackUI();
        shell.Press(UIModelName.GameMain, "Continue");

        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        Assert.True(shell.Shown(UIModelName.Email));
        Assert.Same(choice, mailbox._content!._data);
        // The word sits under the mail's body, over none of it.
        var note = mailbox._content.tip!;
        Assert.True(note.GameObject.ActiveInHierarchy);
        Assert.Contains(choice.GetTitle(), note.Text);
        var body = ((Vantrel.Engine.UI.RectTransform)mailbox._content._content!.GameObject.Parent!.Transform).ScreenRect;
        // Half a unit of tolerance absorbs rounding in the layout.
        Assert.True(note.RectTransform.ScreenRect.YMax <= body.Y + 0.5f, "the note lies below the mail's body");
        // Passes when there is no hint box as well as when there is an inactive one: the word
        // belongs in the reader, not in a popup.
        Assert.False(shell.UI.HintBox is { GameObject.ActiveInHierarchy: true });
        // Being led to the mail does not answer it; the choice stays with the player.
        Assert.False(choice.Responed);

        // The word goes with the mail it was about.
        shell.Click(mailbox.ShownRows.First(r => r._data != choice)._showDetails!.GameObject);
        Assert.False(note.GameObject.ActiveSelf);
        shell.Click(mailbox._btnClose!.GameObject);
        Assert.False(shell.Shown(UIModelName.Email));

        // Continue is marked while the mail waits, says why on hover, and clears once it is answered.
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        Assert.Equal(main._mustResponedBgColor, main._btnContinueBg!.Color);
        Assert.Contains(choice.GetTitle(), main._btnContinue!.GameObject.GetComponent<UIHintCustom>()!._content);
        // The mail is still waiting, so Continue leads to the mailbox again, where AnswerMailbox
        // gives the answer.
        shell.Click(main._btnContinue.GameObject);
        shell.AnswerMailbox();
        Assert.True(choice.Responed);
        Assert.Equal(main._continueBgColor, main._btnContinueBg.Color);
        // The hint text is emptied along with the colour, so no reason for waiting is left to show
        // on hover.
        Assert.Empty(main._btnContinue.GameObject.GetComponent<UIHintCustom>()!._content);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_next_day_strip_lists_a_mail_under_its_day_as_soon_as_it_is_sent()
    {
        using var shell = CareerWithoutMail();
        // The strip has to be open before the mail is sent, as the point is that a running strip
        // picks it up.
        shell.Continue();
        var panel = shell.Screen<UINextDay>(UIModelName.NextDay, UIManager.CanvasType.top);
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));

        var mail = Mail(shell.Game.CurrentDate);
        shell.Game._emailManager.SendEmail(mail, false);
        // Inactive items are skipped, since they may carry an old date, and exactly one visible
        // item may stand for the mail's day.
        var today = panel.GameObject.GetComponentsInChildren<UINextDayItem>().Single(r => r.GameObject.ActiveInHierarchy && r.Date.Date == mail.time.Date);
        // Hidden message rows are left out, so text remaining in an unused row cannot satisfy the
        // check.
        var rows = today._event!._msges.Where(m => m.GameObject.ActiveSelf).ToList();

        Assert.Contains(rows, r => r._content!.Text == mail.GetTitle());
        Assert.Empty(shell.Errors);
    }
}
