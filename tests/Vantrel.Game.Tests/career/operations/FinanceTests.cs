/*
 * Drives a career's EMFinance through bookings, budget changes and day steps, then checks the
 * fund, the ledger lists, the events and the mails that result. Bookings enter through Income,
 * Expense or RecordIncome, while Continue is the day step that sends the bankruptcy and wages
 * mails. Most cases write _circulatingFund directly to choose a starting amount, so no ledger line
 * stands for that money. The last case needs no career and checks how the class survives being
 * loaded and cloned.
 */
using Vantrel.Engine.Serialization;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

public class FinanceTests
{
    private const int League = 1;

    /// <summary>A player team in a running league season of level 2, whose break-up line is set to -100000.</summary>
    private static CareerFixture Career()
    {
        // The level 2 line sits at index 1, so that entry alone is replaced and the other levels
        // keep their configured values.
        var career = CareerFixture.WithPlayerInLeague(League);
        var breakUp = career.Cfg.globalConfig.Initbreakup;
        career.Cfg.globalConfig.Initbreakup = [breakUp[0], -100000, .. breakUp.Skip(2)];
        return career;
    }

    [Fact]
    public void The_fund_warns_below_zero_above_the_line_and_the_day_step_declares_bankruptcy_once_while_unanswered()
    {
        using var career = Career();
        var finance = career.Game._finance;
        var warnings = 0;
        finance.OnBreakUp += () => warnings++;
        finance._circulatingFund = 50000;

        // 50000 - 120000 leaves -70000, which is below zero but above -100000, so one warning is
        // raised. The next booking reaches -110000, past the line, where the day step takes over
        // and the warning count stays at 1.
        finance.Expense(career.Game.CurrentDate, "a", -120000, TransactionItem.ExpensesType.OtherOut);
        Assert.Equal((-70000L, 1), (finance.CirculatingFund, warnings));
        finance.Expense(career.Game.CurrentDate, "b", -40000, TransactionItem.ExpensesType.OtherOut);
        Assert.Equal((-110000L, 1), (finance.CirculatingFund, warnings));

        finance.Continue();
        finance.Continue();
        // The ordinary warning mail shares this type, so the flag in the payload is what marks
        // this one as bankruptcy. Single also shows that the second Continue sends nothing while
        // the first mail waits for its answer.
        var bankrupt = Assert.Single(career.Game._emailManager._email, m => m.tpye == EmailType.FinanceBreakUP);
        Assert.True(Assert.IsType<EmailData.BreakUpData>(bankrupt.data)._isBreakup);
        Assert.Contains("achivement004", career.Game._achivementManager._unlocked);

        Assert.True(career.Game._emailManager.Confirm(bankrupt));
        Assert.True(career.Game._careerEnded);
    }

    /// <summary>
    /// The line itself counts as bankrupt: -100000 ends the career, -99999 only warns, and a fund
    /// of exactly 0 does neither.
    /// </summary>
    [Theory]
    [InlineData(-100000, true, 0)]
    [InlineData(-99999, false, 1)]
    [InlineData(-1, false, 1)]
    [InlineData(0, false, 0)]
    public void A_fund_at_the_line_is_bankrupt_and_raises_no_warning(long fund, bool bankrupt, int warnings)
    {
        using var career = Career();
        var finance = career.Game._finance;
        var raised = 0;
        finance.OnBreakUp += () => raised++;
        finance._circulatingFund = fund;
        // A booking of 0 leaves the fund at the chosen value, so the boundary is tested exactly;
        // this call and the day step together may raise one warning at most.
        finance.Income(career.Game.CurrentDate, "zero", 0, TransactionItem.IncomeType.OtherIn);
        finance.Continue();

        Assert.Equal(warnings, raised);
        Assert.Equal(bankrupt, career.Game._emailManager.HasUnansweredGameOver());
    }

    [Fact]
    public void Bookings_keep_their_sign_budgets_keep_the_total_and_the_counters_stay_at_or_above_zero()
    {
        using var career = Career();
        var finance = career.Game._finance;
        var changes = new List<long>();
        finance.OnFinanceChange += changes.Add;
        finance._circulatingFund = 1000;

        Assert.True(finance.Income(career.Game.CurrentDate, "zero", 0, TransactionItem.IncomeType.OtherIn));
        Assert.False(finance.Expense(career.Game.CurrentDate, "wrong", 50, TransactionItem.ExpensesType.OtherOut));
        Assert.False(finance.Income(career.Game.CurrentDate, "wrong", -50, TransactionItem.IncomeType.OtherIn));
        // The event carries the booked amount, here 0, and not the new fund of 1000. The two
        // refused bookings raise no event and leave no line.
        Assert.Equal([0L], changes);
        Assert.Single(finance._allTransactionIncome[TransactionItem.IncomeType.OtherIn]);
        Assert.Empty(finance._allTransactionExpense[TransactionItem.ExpensesType.OtherOut]);
        // The dictionaries hold a list for all 8 types before anything is booked, so callers can
        // index them without a key check.
        Assert.Equal((8, 8), (finance._allTransactionIncome.Count, finance._allTransactionExpense.Count));

        finance.TotalBudgetSalary = 300;
        // A budget is carved out of the circulating fund: 1000 - 300 leaves 700, while the total
        // counts both parts and stays 1000. Setting it back to 0 returns the money.
        Assert.Equal((700L, 1000L), (finance.CirculatingFund, finance.TotalMoney));
        finance.TotalBudgetSalary = 0;
        Assert.Equal(1000L, finance.CirculatingFund);

        var credits = new List<int>();
        finance.OnCreditChange += credits.Add;
        finance.Credit = -5;
        finance.CupPoints = -1;
        // The handler receives the clamped value 0, not the requested -5, and changing CupPoints
        // adds no credit event.
        Assert.Equal([0], credits);
        Assert.Equal((0, 0), (finance.Credit, finance.CupPoints));
    }

    /// <summary>
    /// 2020 is a leap year, so 28 February sends nothing and the 29th does, whereas in 2021 the
    /// 28th is already the last day.
    /// </summary>
    [Theory]
    [InlineData(2020, 1, 31, true)]
    [InlineData(2020, 1, 30, false)]
    [InlineData(2021, 2, 28, true)]
    [InlineData(2020, 2, 28, false)]
    [InlineData(2020, 2, 29, true)]
    public void The_wages_mail_comes_on_a_months_last_day(int year, int month, int day, bool sent)
    {
        using var career = Career();
        career.Game.CurrentDate = new DateTime(year, month, day);
        career.Game._finance._circulatingFund = 1;
        career.Game._finance.Continue();

        Assert.Equal(sent, career.Game._emailManager._email.Any(m => m.tpye == EmailType.FinanceMonthReport));
    }

    [Fact]
    public void The_season_summary_has_the_start_capital_only_once_the_seasons_record_exists()
    {
        using var career = Career();
        var finance = career.Game._finance;
        var season = EMFinance.CurrentSeasonId();
        finance.Income(career.Game.CurrentDate, "in", 500, TransactionItem.IncomeType.OtherIn);
        finance.Expense(career.Game.CurrentDate, "out", -200, TransactionItem.ExpensesType.OtherOut);
        // This line is filed under the next season, so its 999 must stay out of the sum: 500 - 200
        // = 300.
        finance.RecordIncome(career.Game.CurrentDate, "other season", 999, TransactionItem.IncomeType.OtherIn, season + 1);
        // Removing the season's record first gives the summary without a start capital, which
        // leaves only the profit row.
        career.Game._recordSeasonID.Remove(season);

        Assert.Equal([300L], finance.GetBreakData(false)._transactionItems.Select(l => l.cost));

        career.Game._recordSeasonID[season] = new SeasonFinance { ThisSeasonId = season, OriginalCapital = 1000 };
        var rows = finance.GetBreakData(true)._transactionItems;
        Assert.Equal(["word.incomelossmoney", "word.seasonoriginalsalary", "word.currentcapital"], rows.Select(r => r.title));
        // The current capital is the recorded start plus the season's result, 1000 + 300 = 1300.
        Assert.Equal([300L, 1000L, 1300L], rows.Select(r => r.cost));
    }

    [Fact]
    public void Money_lasts_no_months_without_costs_and_whole_months_of_them_otherwise()
    {
        using var career = Career();
        var finance = career.Game._finance;
        finance._circulatingFund = 1000;
        // With no monthly costs the answer is 0, so callers must not read 0 as proof that the
        // money has run out.
        Assert.Equal(0, finance.GetFinanceRemainingMonth());

        var member = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        member._contracts.Add(new ContractPlayerData { salary = 300, days = 365, startDate = career.Game.CurrentDate });
        // 1000 / 300 is 3.33, and the part month is dropped.
        Assert.Equal(3, finance.GetFinanceRemainingMonth());
    }

    [Fact]
    public void An_earlier_saves_money_becomes_the_circulating_fund_and_a_new_save_keeps_fund_and_budgets()
    {
        // The JSON has only a total and no ledger, so loading must move 1234 into the fund and
        // still supply the 8 income lists.
        var earlier = ObjectSerializer.Deserialize<EMFinance>("{\"TotalMoney\":1234,\"_financeLevel\":1}");
        Assert.Equal((1234L, 1234L), (earlier.CirculatingFund, earlier.TotalMoney));
        Assert.Equal(8, earlier._allTransactionIncome.Count);

        earlier.TotalBudgetTransfer = 200;
        var again = ObjectSerializer.Clone(earlier);
        // The fund must come back as 1234 - 200 = 1034. Loading the total over it would count the
        // budget twice and give 1434.
        Assert.Equal((1034L, 200L, 1234L), (again.CirculatingFund, again.TotalBudgetTransfer, again.TotalMoney));
    }
}
