/*
 * Checks the mails that move money: what they list, what they book, and what happens when their
 * payload does not fit. Send puts a mail in the store and works out the expected amount
 * separately; Open shows it, and Ledger is read before and after so that the difference is the
 * booking. The main test crosses five mail types with three ways of answering, and two more cover
 * damaged payloads and a cup end without prizes. Automatic confirmation is off while a mail is
 * sent, so that it is still waiting when the view opens.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The money mails: their lines as sent, and one booking on the mail's own date whoever answers them.</summary>
[StartsEarly]
public class FinanceMailViewTests
{
    /// <summary>
    /// The ways an answer reaches the mail: pressing the view's button, the view's own automatic
    /// confirmation, or the test player working on the mailbox.
    /// </summary>
    public enum Answer
    {
        Click,
        AutoConfirm,
        TestPlayer,
    }

    private sealed record Opened(ShellFixture Shell, EmailData Mail, UIEmail Mailbox, UIEmailContentFinance View)
    {
        public void Reopen() => Mailbox.ShowMail(Mail);

        /// <summary>
        /// Gives each visible line as name, space and fee, in list order; the main test relies on
        /// the total being the last entry.
        /// </summary>
        public List<string> Rows() => View._transactionScrollView!._items.Where(r => r.GameObject.ActiveSelf)
            .Select(r => r.GetComponent<UIClubPlayerFee>()!).Select(f => f._name!.Text + " " + f._fee!.Text).ToList();
    }

    private static ShellFixture Career()
    {
        var shell = new ShellFixture();
        shell.StartCareer("Money");
        shell.Game._emailManager._email.Clear();
        // The list was emptied directly, so the store has to be told that its counts changed.
        shell.Game._emailManager.CountsChanged();
        return shell;
    }

    /// <summary>
    /// Levels with an empty contract list are passed over, so taking index 0 cannot fail on one.
    /// </summary>
    private static CFGSponsorContract FirstContract() => CfgManager.Instance.AllSponsors.SponsorContract.Values.First(l => l.Count > 0)[0];

    private static CFGCupSponser FirstCupSponsor() => CfgManager.Instance.AllSponsors.CupSponser.Values.First();

    /// <summary>
    /// Serves the tests that choose the payload themselves, such as the cup end and the damaged
    /// cases; data may be null.
    /// </summary>
    private static EmailData Mail(EmailType type, EmailPayload? data, DateTime time) => new()
    {
        time = time, category = EmailCategory.Finance, tpye = type, title = "STRINGS.UI.EMAIL.CUPEND.CUPISENDPERSONAL", titleValue = ["Cup"],
        bMustResponed = true, data = data,
    };

    /// <summary>Sends a mail of the type as its sender would, dated the day before, and returns it with the amount it must book.</summary>
    private static (EmailData Mail, long Amount) Send(ShellFixture shell, EmailType type)
    {
        var game = shell.Game;
        var store = game._emailManager;
        var contract = FirstContract();
        long amount;
        switch (type)
        {
            case EmailType.FinanceMonthReport:
                store.SendMonthReport();
                // Salaries are an expense, so both sums count as negative: the members' pay and
                // the latest contract of each coach and observer.
                amount = -game.GetPlayerTeam()!.GetAllTeamMember().Sum(m => m.GetSalary())
                    - game._staffManager.coaches.Concat(game._staffManager.observers).Sum(id => game.GetStaff(id)!._contracts[^1].salary);
                break;
            case EmailType.FinanceMaintenanceFee:
                // Makes sure that at least one room besides Home has a level; Home itself and
                // rooms at level 0 add nothing to the expected sum.
                game._roomLevel[(int)EMRoomType.Gym] = 1;
                store.SendMonthMaintenanceFee();
                amount = game._roomLevel.Where(r => r.Key != (int)EMRoomType.Home && r.Value > 0)
                    .Sum(r => -(long)CfgManager.Instance.GetFacilityRoomData(r.Key, r.Value).cost3);
                break;
            case EmailType.LeagueSeasonEndSponsorPrize:
                store.SendLeagueSeasonEndSponsorPrizes(contract.level, contract.id);
                amount = contract.promotionBonus;
                break;
            case EmailType.LeagueSeasonEndSponsor:
                // Level and id must be in place before the call, because SendLeagueSponsorMoney
                // takes no arguments to name the contract.
                game._sponsorManager._sponsorContractLevel = contract.level;
                game._sponsorManager._sponsorContractId = contract.id;
                store.SendLeagueSponsorMoney();
                var weight = CfgManager.Instance.AllSponsors.SponsorWeight[game._sponsorManager._sponsorWeightIndex];
                // Halves go to the even neighbour, so a product of 2.5 would give 2 and one of 3.5
                // would give 4.
                amount = (long)Math.Round(weight * contract.money, MidpointRounding.ToEven);
                break;
            // Among the tested types only the cup end comes here. A cup prize of 5000 and 1200
            // from the sponsor make 6200; the 30 cup points are not money and are checked apart.
            default:
                var cup = game._cup.First();
                store.SendEmail(Mail(EmailType.CupSecretaryEnd, new EmailData.CupPersonalEnd
                {
                    CupID = cup.cupID, seed = 7, CupPrize = 5000, SponsorID = [FirstCupSponsor().id], SponsorPrize = [1200], CupPoints = 30,
                }, game.CurrentDate), false);
                amount = 6200;
                break;
        }
        var mail = store._email.Single(m => m.tpye == type);
        // Moves the stored mail back a day so that its date differs from the game's current one; a
        // booking made on the current date would then be caught.
        mail.time = mail.time.AddDays(-1);
        return (mail, amount);
    }

    private static Opened Open(ShellFixture shell, EmailData mail)
    {
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        // Dated the day before, the mail may sit in last month's group: the reader opens it directly.
        mailbox.ShowMail(mail);
        return new Opened(shell, mail, mailbox, (UIEmailContentFinance)mailbox._content!.GetContentItem(mail.tpye));
    }

    /// <summary>
    /// Joins income and expense into a fresh list, so a result taken earlier does not grow with
    /// later bookings.
    /// </summary>
    private static List<TransactionItem> Ledger(EMGame game) =>
        game._finance._allTransactionIncome.Values.SelectMany(l => l).Concat(game._finance._allTransactionExpense.Values.SelectMany(l => l)).ToList();

    /// <summary>
    /// Five types times three answers give 15 cases. A value added to Answer would be included by
    /// itself and run through the default branch of the test's switch.
    /// </summary>
    public static TheoryData<EmailType, Answer> Answers()
    {
        var data = new TheoryData<EmailType, Answer>();
        foreach (var type in new[] { EmailType.FinanceMonthReport, EmailType.FinanceMaintenanceFee, EmailType.LeagueSeasonEndSponsorPrize, EmailType.LeagueSeasonEndSponsor, EmailType.CupSecretaryEnd })
        {
            foreach (var answer in Enum.GetValues<Answer>())
            {
                data.Add(type, answer);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_money_mail_shows_its_total_and_books_it_once_on_its_own_date_whoever_answers_it(EmailType type, Answer answer)
    {
        using var shell = Career();
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(type, false);
        var (mail, amount) = Send(shell, type);
        // Turned on after the mail arrived, so the view rather than the store confirms it.
        game.GameSetting.SetEmailAuto(type, answer == Answer.AutoConfirm);
        // Balance, points and ledger are noted before the mail is opened, as an automatic answer
        // may follow once the view is up.
        var money = game._finance.TotalMoney;
        var points = game._finance.CupPoints;
        var before = Ledger(game);
        var opened = Open(shell, mail);

        Assert.Equal(amount, opened.View.Total);
        Assert.EndsWith(" " + MemberPayment.Money(amount, withSign: true), opened.Rows()[^1], StringComparison.Ordinal);
        Assert.True(mail.WaitsForAnswer);
        switch (answer)
        {
            case Answer.Click:
                // Two presses in a row, of which only the first may book anything.
                opened.View._confirm!.Press();
                opened.View._confirm.Press();
                break;
            case Answer.AutoConfirm:
                shell.Host.Step();
                break;
            default:
                // The test player is asked again and again until the mail counts as answered,
                // within the limit of 10.
                shell.RunUntil(() =>
                {
                    EMAutoTestMailbox.Answer(opened.Mailbox);
                    return mail.Responed;
                }, 10);
                break;
        }
        // The mailbox may no longer be on screen after the answer, so it is opened again before
        // the mail is shown once more.
        if (!shell.Shown(UIModelName.Email))
        {
            shell.Press(UIModelName.GameMain, "Top/Mail");
        }
        opened.Reopen();
        shell.Host.Step();
        // Calls the handler directly, which a disabled button would not prevent, so the checks
        // below also prove that an answered mail books nothing more.
        opened.View.OnClickConfirm();

        Assert.True(mail.Responed);
        Assert.Equal(money + amount, game._finance.TotalMoney);
        // Taking away the entries noted earlier leaves the new ones. Their costs must add up to
        // the amount, however many lines it is split into, and each must bear the mail's date.
        var booked = Ledger(game).Except(before).ToList();
        Assert.Equal(amount, booked.Sum(l => l.cost));
        Assert.All(booked, l => Assert.Equal(mail.time, l.date));
        Assert.Equal(points + (type == EmailType.CupSecretaryEnd ? 30 : 0), game._finance.CupPoints);
        Assert.False(opened.View._confirm!.Interactable);
        Assert.Equal("Confirmed", opened.View._confirm.GameObject.FindChild("Text")!.GetComponent<Label>()!.Text);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Each case spoils the payload in its own way: another kind of data, none at all, a contract
    /// or cup id that must not be found, or an id list with a single entry.
    /// </summary>
    public static TheoryData<EmailType, EmailPayload?> Damaged() => new()
    {
        { EmailType.FinanceMonthReport, new EmailData.IdList { _ids = [1] } },
        { EmailType.FinanceMaintenanceFee, null },
        { EmailType.LeagueSeasonEndSponsorPrize, new EmailData.SeasonEndTeamData { _sponsorContractLevel = 999, _sponsorContractID = 1 } },
        { EmailType.LeagueSeasonEndSponsor, new EmailData.IdList { _ids = [999, 999] } },
        { EmailType.LeagueSeasonEndSponsor, new EmailData.IdList { _ids = [1] } },
        { EmailType.CupSecretaryEnd, new EmailData.CupPersonalEnd { CupID = -5, CupPrize = 100 } },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_payload_says_the_mail_cannot_be_shown_lists_nothing_and_books_nothing(EmailType type, EmailPayload? payload)
    {
        using var shell = Career();
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(type, false);
        var mail = Mail(type, payload, game.CurrentDate);
        game._emailManager.SendEmail(mail, false);
        var money = game._finance.TotalMoney;
        var before = Ledger(game);
        var opened = Open(shell, mail);

        Assert.Equal("This mail's content cannot be shown; confirming it changes nothing.", opened.View._describe!.Text);
        Assert.Empty(opened.Rows());
        // The mail can still be answered, so it does not stay open for good; only the balance and
        // the ledger must remain as they were.
        opened.View._confirm!.Press();

        Assert.True(mail.Responed);
        Assert.Equal(money, game._finance.TotalMoney);
        Assert.Equal(before, Ledger(game));
        // Unlike the other money tests, which demand an empty error list, this one requires the
        // damage to be reported.
        Assert.NotEmpty(shell.Errors);
    }

    [Fact]
    public void A_cup_end_without_prizes_lists_only_a_red_total_of_nothing_and_its_texts_repeat_with_one_more_line_after_a_placing()
    {
        using var shell = Career();
        var game = shell.Game;
        var cup = game._cup.First(c => !c.inited);
        cup.GenerateCfgData();
        cup.BuildTeams(0);
        var mail = Mail(EmailType.CupSecretaryEnd, new EmailData.CupPersonalEnd { CupID = cup.cupID, seed = 11 }, game.CurrentDate);
        game._emailManager.SendEmail(mail, false);
        var opened = Open(shell, mail);
        var view = (UIEmailContentCupPersonalEnd)opened.View;

        // Without prizes the total is the only line. Zero is still written in the signed format,
        // and its colour is the one for expenses.
        Assert.Equal(["Total " + MemberPayment.Money(0, withSign: true)], opened.Rows());
        Assert.Equal(UIClubPlayerFee.ExpenseColor, view._transactionScrollView!._items[0].GetComponent<UIClubPlayerFee>()!._fee!.Color);
        Assert.Equal("0", view._cupPoints!.Text);
        var unplaced = view._describe!.Text;
        Assert.Equal(2, unplaced.Split('\n').Length);
        // An opening brace left in the text would mean that a placeholder had not been filled in.
        Assert.DoesNotContain("{", unplaced, StringComparison.Ordinal);

        // A history entry dated a year back brings the text from two lines to three. The mail is
        // then shown twice in that state, and the wording must be the same both times.
        cup.PlayerHistory._data.Add(new EMCup.EMCupHistoryDetail(game.CurrentDate.AddYears(-1), 3));
        opened.Reopen();
        var placed = view._describe.Text;
        opened.Reopen();

        Assert.Equal(3, placed.Split('\n').Length);
        Assert.Equal(placed, view._describe.Text);
        opened.View._confirm!.Press();
        Assert.Empty(shell.Errors);
    }
}
