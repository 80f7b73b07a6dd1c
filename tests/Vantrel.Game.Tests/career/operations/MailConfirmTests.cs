/*
 * Sends mails through the career's store, answers them by Confirm or RespondAll, and checks what
 * reaches the finance ledger. Sending prepares the payload, and the answer does the booking and
 * clears contract flags. Several cases answer more than once on purpose, because a repeated answer
 * must not book again. The remaining cases cover a missing payload, mails that ignore their switch
 * and the friendlies made with the welcome mail.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The one confirmation of money mails: it books once whoever confirms, on the mail's own date and season.</summary>
public class MailConfirmTests
{
    private const int League = 1;

    private static CareerFixture Career()
    {
        var career = CareerFixture.WithPlayerInLeague(League);
        // The player team has five members, so a month's wages come to 5 * 100 = 500, the figure
        // the wages tests build on.
        foreach (var member in career.Game.GetPlayerTeam()!.GetAllTeamMember())
        {
            member._data.nickName = "M" + member._data.id;
            member._contracts.Add(new ContractPlayerData { salary = 100, matchBonus = 10, days = 365, startDate = career.Game.CurrentDate });
        }
        return career;
    }

    private static List<TransactionItem> Wages(CareerFixture career) =>
        career.Game._finance._allTransactionExpense[TransactionItem.ExpensesType.PlayerWages];

    public static TheoryData<string> Confirmers => new() { "twice", "auto and click", "switched off", "answer all twice" };

    [Theory]
    [MemberData(nameof(Confirmers))]
    public void The_wages_mail_books_one_line_however_it_is_confirmed(string how)
    {
        using var career = Career();
        var store = career.Game._emailManager;
        var setting = career.Game.GameSetting;
        // Two of the names change a setting, and the other two run with automatic answers off and
        // the mail enabled. The double Confirm and double RespondAll below run for all four.
        setting.SetEmailAuto(EmailType.FinanceMonthReport, how == "auto and click");
        setting.SetEmailEnable(EmailType.FinanceMonthReport, how != "switched off");
        var sentOn = career.Game.CurrentDate;
        store.SendMonthReport();
        // Moving the date on separates the day of sending from the day of answering; the line must
        // carry the former.
        career.Game.CurrentDate = sentOn.AddDays(3);
        // The copy lets Confirm change the store's list during the loop. If no mail is stored, the
        // loop does nothing and the line must already be booked.
        foreach (var mail in store._email.ToList())
        {
            store.Confirm(mail);
            store.Confirm(mail);
        }
        store.RespondAll();
        store.RespondAll();

        var line = Assert.Single(Wages(career));
        Assert.Equal((-500L, sentOn, EMFinance.CurrentSeasonId()), (line.cost, line.date, line.seasonId));
        Assert.Equal(-500L, career.Game._finance.CirculatingFund);
    }

    [Fact]
    public void The_wages_mail_lists_each_member_the_champion_bonus_once_and_clears_its_flag_when_answered()
    {
        using var career = Career();
        var members = career.Game.GetPlayerTeam()!.GetAllTeamMember();
        members[0].CurrentContract!.getSeasonChampion = true;
        members[0].CurrentContract!.seasonBonus = 70;
        // This member has the champion flag but no season bonus, so no line is added and the flag
        // outlives the answer.
        members[1].CurrentContract!.getSeasonChampion = true;
        var store = career.Game._emailManager;
        store.SendMonthReport();
        var lines = Assert.IsType<EmailData.TransactionLines>(store._email[0].data)._lines;

        // Five wages, one champion bonus and the total make 7 lines, and the total is -(500 + 70)
        // = -570.
        Assert.Equal(7, lines.Count);
        Assert.Equal(("STRINGS.UI.BUSINESS.TOTAL", -570L), (lines[^1].title, lines[^1].cost));
        // Sending leaves the flag set; it is cleared on the answer, together with the booking.
        Assert.True(members[0].CurrentContract!.getSeasonChampion);
        store.RespondAll();
        Assert.False(members[0].CurrentContract!.getSeasonChampion);
        Assert.True(members[1].CurrentContract!.getSeasonChampion);
    }

    [Fact]
    public void A_won_match_books_its_revenue_the_starters_bonuses_and_a_credit_per_game()
    {
        using var career = Career();
        var team = career.Game.GetPlayerTeam()!;
        var match = new EMMatch { _seasonId = 1, _team1IdIndex = 11, _team2IdIndex = 12 };
        match._result = new EMMatch.DMatchResult
        {
            scroe = [2, 1],
            history = [0, 1, 0],
            matchRevenue = 3000,
            team1 = team._data.members.Take(2).Select(id => new EMMatch.DMatchResultPerson { teamMemberId = id }).ToArray(),
        };
        var store = career.Game._emailManager;
        store.SendMatchResult(match, null);
        var mail = store._email[0];
        Assert.Equal(("STRINGS.UI.EMAIL.GAMEEND.GAMERESULTWIN", "2-1"), (mail.title, mail.titleValue![0]));
        store.RespondAll();
        store.RespondAll();

        var finance = career.Game._finance;
        Assert.Equal([3000L], finance._allTransactionIncome[TransactionItem.IncomeType.GameRevenue].Select(l => l.cost));
        Assert.Equal([-10L, -10L], Wages(career).Select(l => l.cost));
        Assert.Equal((2980L, 3), (finance.CirculatingFund, finance.Credit));
    }

    [Fact]
    public void A_money_mail_without_its_payload_books_nothing_and_says_so()
    {
        using var career = Career();
        var store = career.Game._emailManager;
        // The payload is left null. The answer must then log an error and book nothing instead of
        // inventing an amount.
        store.SendEmail(new EmailData { tpye = EmailType.FinanceMonthReport, bMustResponed = true, time = career.Game.CurrentDate }, false);
        store.RespondAll();

        Assert.Empty(Wages(career));
        Assert.Contains(career.World.Log, l => l.Level == LogLevel.Error && l.Text.Contains("nothing is booked"));
    }

    [Fact]
    public void The_warning_and_bankruptcy_mails_arrive_even_when_switched_off()
    {
        using var career = Career();
        career.Game.GameSetting.SetEmailEnable(EmailType.FinanceBreakUP, false);
        career.Game._emailManager.SendBreakUP();
        career.Game._emailManager.SendGameOver();

        // Both mails share one type and so one switch; a count of 2 shows that neither obeys it.
        Assert.Equal(2, career.Game._emailManager._email.Count(m => m.tpye == EmailType.FinanceBreakUP));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 3)]
    public void The_welcome_mail_books_two_friendlies_against_distinct_rivals_of_the_league(int poolTeams, int candidates)
    {
        using var career = Career();
        // With 0 pool teams only club 999 remains in the pool, and two different rivals must still
        // be found.
        career.Cfg.globalConfig.FriendlyMatchOpponentClubPool = [.. new[] { 12, 13 }.Take(poolTeams).Select(t => career.Game._team[t]._data.clubId), 999];
        career.Game._emailManager.SentWelcomeEmail(new NewGameData());

        var friendlies = career.Game._friendlyMatch[EMGameType.MOBA];
        Assert.Equal(2, friendlies.Select(m => m._team2IdIndex).Distinct().Count());
        // The lower bound of 12 keeps the player's own team 11 from being drawn as its own rival.
        Assert.All(friendlies, m => Assert.InRange(m._team2IdIndex, 12, 11 + candidates + 1));
        // The friendlies fall 3 and 7 days after the current date, in that order in the list; the
        // time of day is ignored.
        Assert.Equal([3, 7], friendlies.Select(m => (m._date.Date - career.Game.CurrentDate.Date).Days));
        Assert.Equal(EmailType.Welcome, career.Game._emailManager._email[0].tpye);
    }
}
