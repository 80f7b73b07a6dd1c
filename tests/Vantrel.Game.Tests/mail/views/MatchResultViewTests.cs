/*
 * Checks that the match result mail books the money, credit and fans it shows one time only,
 * whether answered by hand, by advert or automatically. SendMatch does the set-up here and for
 * MatchResultRowsTests: it starts a career, builds a 2-1 or 1-2 result, mails it and opens it from
 * the mailbox. MoneyRows and FansValues read the shown amounts back as text. The tests note the
 * balances once the mail is open and compare them after answering.
 */
using Vantrel.Game.Tests.Persistence.Ads;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The match result view books what it shows, once, plainly or doubled by an advert.</summary>
public class MatchResultViewTests
{
    /// <summary>The first hero of the hero table, as a key of understanding.</summary>
    internal static string Hero => CfgManager.Instance.AllHeros.Champions.GetAt(0).Key.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The caller owns Shell and has to dispose it, which the tests do with a using of their own.
    /// </summary>
    internal sealed record Sent(ShellFixture Shell, EmailData Mail, List<EMTeamMember> Members, UIEmail Mailbox);

    /// <summary>
    /// A three-game match of the first five members (a side of five is read as stored); a won one carries a bonus of
    /// 300 for the first. <paramref name="shape"/> changes the result before the mail is sent.
    /// </summary>
    internal static Sent SendMatch(string club, bool won, int revenue = 1000, Action<EMMatch, List<EMTeamMember>>? shape = null, bool adverts = false)
    {
        var shell = new ShellFixture();
        if (adverts)
        {
            // Adverts are granted before the career starts; without them the view has no advert
            // button.
            TestAdverts.Grant(shell.Host);
        }
        shell.StartCareer(club);
        var game = shell.Game;
        game._emailManager._email.Clear();
        var members = game.GetPlayerTeam()!.GetAllTeamMember().Take(5).ToList();
        var match = new EMMatch { _seasonId = 1, _team1IdIndex = game.GetPlayerTeam()!._data.id, _team2IdIndex = game.GetPlayerTeam()!._data.id };
        // History holds the winning side of each game, 0 for the first and 1 for the second, so 0,
        // 1, 0 agrees with a score of 2-1.
        match._result = new EMMatch.DMatchResult
        {
            scroe = won ? [2, 1] : [1, 2],
            history = won ? [0, 1, 0] : [1, 0, 1],
            matchRevenue = revenue,
            team1 = members.Select(m => new EMMatch.DMatchResultPerson { teamMemberId = m._data.id }).ToArray(),
        };
        // Only the first member gets values: 5 understanding of Hero, and 10 fans plus 2 from
        // media, shown as +12 (2). The other four stay at 0.
        match._result.team1[0].heroUnderstand = new() { [Hero] = 5 };
        match._result.team1[0].AddFans = 10;
        match._result.team1[0].addFans_MediaImpression = 2;
        // Runs after the defaults are set, so a shape can override them, and before the mail is
        // built.
        shape?.Invoke(match, members);
        // The bonus is a negative amount, money paid out: 1000 - 300 leaves 700.
        var bonus = won ? new List<TransactionItem> { new(members[0]._data.nickName, -300) } : new List<TransactionItem>();
        var mail = new EmailData
        {
            tpye = EmailType.MatchResult, category = EmailCategory.Competition, bMustResponed = true, time = game.CurrentDate,
            title = "STRINGS.UI.EMAIL.GAMEEND.GAMERESULTWIN", data = new EmailData.MatchResultData { _gameResult = new() { _match = match }, _bonus = bonus },
        };
        game._emailManager.SendEmail(mail, false);
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Single(r => r._data == mail)._showDetails!.Press();
        return new Sent(shell, mail, members, mailbox);
    }

    internal static UIEmailContentGameResult View(Sent sent) => (UIEmailContentGameResult)sent.Mailbox._content!.GetContentItem(EmailType.MatchResult);

    /// <summary>
    /// Sorted by height on the screen, top first, since the order of the children need not be that
    /// of the rows.
    /// </summary>
    private static List<(string Name, string Fee)> MoneyRows(UIEmailContentGameResult view) =>
        view._feeRow!.GameObject.Parent!.Children.Where(c => c.ActiveSelf && c.GetComponent<UIClubPlayerFee>() != null)
            .OrderByDescending(c => ((RectTransform)c.Transform).AnchoredPosition.Y).Select(c => c.GetComponent<UIClubPlayerFee>()!).Select(r => (r._name!.Text, r._fee!.Text)).ToList();

    private static List<string> FansValues(UIEmailContentGameResult view) =>
        view._fanRow!.Parent!.Children.Where(c => c.ActiveSelf && c.FindChild("Value") != null).Select(c => c.FindChild("Value")!.GetComponent<Label>()!.Text).ToList();

    [Fact]
    public void A_won_match_shows_its_money_fans_and_credit_and_books_them_once_when_confirmed()
    {
        var sent = SendMatch("Plain", won: true);
        using var shell = sent.Shell;
        var view = View(sent);
        var finance = shell.Game._finance;
        var (money, credit, fans) = (finance.TotalMoney, finance.Credit, sent.Members[0].Followers);

        Assert.Equal([("Match revenue", "+$1,000"), (sent.Members[0]._data.nickName, "-$300"), ("Total", "+$700")], MoneyRows(view));
        Assert.Equal(["+12 (2)", "0", "0", "0", "0"], FansValues(view));
        Assert.Equal("+3", view._credit!.Text);
        Assert.Contains("2-1", view._des!.Text);
        Assert.Equal("Audience impression (2)", view._fanRow!.FindChild("Value")!.GetComponent<UIHintCustom>()!._content);

        view._confirm!.Press();
        // Opens the answered mail again and confirms a second time; the sums below must still hold
        // the booking only once.
        sent.Mailbox.ShownRows.Single(r => r._data == sent.Mail)._showDetails!.Press();
        view._confirm!.Press();

        Assert.Equal((money + 700, credit + 3, fans + 12), (finance.TotalMoney, finance.Credit, sent.Members[0].Followers));
        // No adverts were granted, so there is no advert button, and no confirm button after the
        // first may be shown.
        Assert.Null(view._btnAds);
        Assert.DoesNotContain(sent.Mailbox._content!._btnConfirmList.Skip(1), b => b.GameObject.ActiveSelf);
        Assert.False(sent.Mailbox._content.tip!.GameObject.ActiveSelf);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_advert_doubles_positive_money_and_credit_grants_understanding_again_and_shows_doubled_when_opened_again()
    {
        var sent = SendMatch("Doubled", won: true, adverts: true);
        using var shell = sent.Shell;
        var view = View(sent);
        var finance = shell.Game._finance;
        var member = sent.Members[0];
        var (money, credit, fans, understanding) = (finance.TotalMoney, finance.Credit, member.Followers, member.GetTargetHeroUnderstandExp(Hero));

        view._btnAds!.Press();
        shell.PressDialog("Confirm");
        shell.RunUntil(() => sent.Mail.Responed, 10);
        sent.Mailbox.ShownRows.Single(r => r._data == sent.Mail)._showDetails!.Press();

        // Only positive money doubles: 2 x 1000 - 300 is 1700. Credit goes from 3 to 6, fans stay
        // at 12, and understanding rises by the stored 5.
        Assert.Equal((money + 1700, credit + 6, fans + 12, understanding + 5),
            (finance.TotalMoney, finance.Credit, member.Followers, member.GetTargetHeroUnderstandExp(Hero)));
        Assert.Equal([("Match revenue", "+$2,000"), (member._data.nickName, "-$300"), ("Total", "+$1,700")], MoneyRows(view));
        Assert.Equal("+6", view._credit!.Text);
        Assert.Equal("Doubled by an advert.", sent.Mailbox._content!.tip!.Text);
        // Both buttons are disabled once the mail is answered, so a reopened mail offers no second
        // booking.
        Assert.False(view._btnAds.Interactable);
        Assert.False(view._confirm!.Interactable);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_lost_match_lists_only_its_revenue_marks_only_fans_lost_and_automatic_confirmation_books_it_once()
    {
        // A loss carries no bonus here, so the revenue of 400 is also the total.
        var sent = SendMatch("Lost", won: false, revenue: 400, shape: (match, _) => match._result!.team1[1].AddFans = -4);
        // Labels, not texts, because the colours are compared too: a zero stays white and the loss
        // of 4 has another colour.
        var fans = sent.Mailbox.GetComponentInChildren<UIEmailContentGameResult>()!._fanRow!.Parent!.Children.Where(c => c.ActiveSelf && c.FindChild("Value") != null)
            .Select(c => c.FindChild("Value")!.GetComponent<Label>()!).ToList();
        Assert.Equal(["+12 (2)", "-4", "0", "0", "0"], fans.Select(l => l.Text));
        Assert.Equal(Vantrel.Engine.Rendering.Color.White, fans[2].Color);
        Assert.NotEqual(fans[1].Color, fans[2].Color);
        using var shell = sent.Shell;
        var finance = shell.Game._finance;
        var money = finance.TotalMoney;
        // From here on opening the mail answers it. It is opened twice with a frame run after
        // each, and the money may rise by 400 only once.
        shell.Game.GameSetting.SetEmailAuto(EmailType.MatchResult, true);
        sent.Mailbox.ShownRows.Single(r => r._data == sent.Mail)._showDetails!.Press();
        shell.Host.Step();
        sent.Mailbox.ShownRows.Single(r => r._data == sent.Mail)._showDetails!.Press();
        shell.Host.Step();

        Assert.Equal([("Match revenue", "+$400"), ("Total", "+$400")], MoneyRows(View(sent)));
        Assert.Equal(money + 400, finance.TotalMoney);
        Assert.Contains("1-2", View(sent)._des!.Text);
    }
}
