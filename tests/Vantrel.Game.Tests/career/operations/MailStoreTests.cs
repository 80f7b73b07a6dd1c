/*
 * Checks the career's mail store through a fixture career: what SendEmail keeps, drops or
 * replaces, and how the unread and unanswered counts move. Each test takes the store from the
 * fixture's game, sends mails built by the Mail helper, then reads the public counts or the _email
 * list itself. The career date matters, because old mail is cleared out when another mail is sent.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

public class MailStoreTests
{
    private static EmailData Mail(DateTime time, EmailType type = EmailType.OnlyText, bool answer = false, EmailCategory category = EmailCategory.Team) =>
        new() { time = time, tpye = type, bMustResponed = answer, category = category };

    /// <summary>
    /// Whole dates count, not hours. 31 January to 1 March 2020 is 30 days across a leap February,
    /// so that mail stays although 30 days and 22 hours have passed; 30 January makes 31 days and
    /// goes.
    /// </summary>
    [Theory]
    [InlineData("2020-03-01", "2020-01-31", true)]
    [InlineData("2020-03-01", "2020-01-30", false)]
    [InlineData("2020-01-15", "2019-12-20", true)]
    [InlineData("2020-01-15", "2019-12-10", false)]
    [InlineData("2020-01-15", "2019-12-16", true)]
    public void A_send_keeps_thirty_calendar_days_of_mail(string today, string sent, bool kept)
    {
        using var career = new CareerFixture();
        var store = career.Game._emailManager;
        career.Game.CurrentDate = DateTime.Parse(today).AddHours(23);
        var old = Mail(DateTime.Parse(sent).AddHours(1));
        store._email.Add(old);
        // The mail being sent is as old as the stored one yet survives its own send, hence a count
        // of 1 and not 0 in the dropped cases.
        store.SendEmail(Mail(DateTime.Parse(sent)), false);

        Assert.Equal(kept, store._email.Contains(old));
        Assert.Equal(kept ? 2 : 1, store._email.Count);
    }

    [Fact]
    public void The_counts_are_independent_and_follow_reading_and_answering()
    {
        using var career = new CareerFixture();
        var store = career.Game._emailManager;
        var today = career.Game.CurrentDate;
        var answer = Mail(today, EmailType.MatchPreAnalyze, answer: true);
        var note = Mail(today.AddHours(5));
        store.SendEmail(answer, false);
        store.SendEmail(note, false);
        store.ReadEmail(answer);
        // Reading a mail that needs an answer lowers only the unread count; it stays unanswered
        // until Confirm.
        Assert.Equal((1, 1), (store.GetEmailUnreadCount(), store.GetEmaiUnRespondCount()));
        Assert.Equal([note, answer], store.GetEmail(today));

        store.Confirm(answer);
        store.ReadEmail(note);
        Assert.Equal((0, 0), (store.GetEmailUnreadCount(), store.GetEmaiUnRespondCount()));
        store.RemoveEmail(note);
        Assert.Equal([answer], store._email);
    }

    [Fact]
    public void A_switched_off_type_without_money_is_dropped_and_only_replaces_its_type_and_category()
    {
        using var career = new CareerFixture();
        var store = career.Game._emailManager;
        var today = career.Game.CurrentDate;
        career.Game.GameSetting.SetEmailEnable(EmailType.PlayerInjury, false);
        store.SendEmail(Mail(today, EmailType.PlayerInjury, answer: true), false);
        Assert.Empty(store._email);
        Assert.Equal(0, store.GetEmaiUnRespondCount());

        var other = Mail(today, EmailType.OnlyText, category: EmailCategory.Media);
        var same = Mail(today);
        store.SendEmail(other, false);
        store.SendEmail(same, false);
        // With true as second argument, the new mail pushes out the stored one of equal type and
        // category. The Media mail shares only the type, so it remains.
        var fresh = Mail(today);
        store.SendEmail(fresh, true);
        Assert.Equal([fresh, other], store._email);
    }

    [Fact]
    public void A_title_translates_its_text_arguments_and_keeps_plain_ones()
    {
        using var career = new CareerFixture();
        var mail = new EmailData { title = "{0} : {1}", titleValue = ["2-1", "Club Name"] };
        Assert.Equal("2-1 : Club Name", mail.GetTitle());
    }
}
