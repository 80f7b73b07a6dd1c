/*
 * Tests the finance screen's two pages: the current month with its status and cost bars, and the
 * season report with its paging. SeedWages and SetMoney fix the monthly cost and the club's money,
 * so that the status follows from simple numbers; SeedSeasons records three seasons with known
 * totals. The seeding has to come before the screen is opened, because the pages are read without
 * a refresh afterwards. Expected texts are built from the same text keys that the game uses.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class FinanceScreenTests
{
    /// <summary>Every member paid the same salary and every room but the home left unbuilt: the cost is the wages.</summary>
    private static long SeedWages(EMGame game, long salary)
    {
        foreach (var member in game.GetPlayerTeam()!.GetAllTeamMember())
        {
            // The contract began yesterday and lasts 3650 days, so it is in force on the current
            // date, and it replaces any the member had.
            member._contracts = [new ContractPlayerData { salary = salary, days = 3650, startDate = game.CurrentDate.AddDays(-1) }];
        }
        // The keys are copied to a list first because the loop writes to the same collection.
        foreach (var room in game._roomLevel.Keys.ToList())
        {
            game._roomLevel[room] = room == (int)EMRoomType.Home ? 1 : 0;
        }
        // Coaches and observers are removed so that their pay cannot add to the wages.
        game._staffManager.coaches.Clear();
        game._staffManager.observers.Clear();
        return EMFinance.MonthlyCost(game);
    }

    private static string Advice(FinanceStatus status, string months) =>
        string.Format(UIText.GetText("STRINGS.UI.FINANCE.ADVICE" + status.ToString().ToUpperInvariant()), months);

    /// <summary>
    /// The club's money is the circulating fund plus both budgets. Taking the budgets off here
    /// makes the three add up to the wanted amount.
    /// </summary>
    private static void SetMoney(EMGame game, long money) => game._finance._circulatingFund = money - game._finance.TotalBudgetSalary - game._finance.TotalBudgetTransfer;

    /// <summary>
    /// The first number is the money in tenths of a monthly cost. 119 is 11.9 months, cut to 11 and
    /// still normal, while 120 reaches 12 and is good; 5 months is bad and 6 is normal. -25 is -2.5
    /// months and is cut towards zero, to -2.
    /// </summary>
    [Theory]
    [InlineData(119, 11, FinanceStatus.Normal)]
    [InlineData(120, 12, FinanceStatus.Good)]
    [InlineData(50, 5, FinanceStatus.Bad)]
    [InlineData(60, 6, FinanceStatus.Normal)]
    [InlineData(-25, -2, FinanceStatus.Bad)]
    public void The_status_is_the_money_in_whole_months_of_cost_and_the_main_screen_uses_the_same_rule(int tenths, long months, FinanceStatus status)
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var cost = SeedWages(game, 1000);
        // Multiplying before dividing keeps the tenths: a cost of 5000 at 119 gives 59500.
        SetMoney(game, cost * tenths / 10);

        var screen = career.Open<UIFinance>(UIModelName.FinanceReport);
        Assert.Equal(status, game._finance._status);
        Assert.Equal(Advice(status, months.ToString()), screen._current!._statusText!.Text);
        // The main screen works out the status by its own method, and it must agree with the
        // report.
        Assert.Equal(status, career.UI.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)!.UpdateFinanceStatus());
        Assert.Equal(cost, screen._current.TotalCost);
    }

    [Fact]
    public void Without_costs_the_club_is_good_with_no_months_and_unbuilt_rooms_show_empty_bars()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // With a salary of 0 the monthly cost is 0, so money divided by cost has no value; the
        // status must be good and the text uses NoMonths in place of a number.
        Assert.Equal(0, SeedWages(game, 0));

        var current = career.Open<UIFinance>(UIModelName.FinanceReport)._current!;
        Assert.Equal(FinanceStatus.Good, game._finance._status);
        Assert.Equal(Advice(FinanceStatus.Good, UICurrentFinance.NoMonths), current._statusText!.Text);
        var rows = current._costItem!._items.Where(r => r.GameObject.ActiveSelf).ToList();
        var roomName = UIText.GetText(CfgManager.Instance.GetFacilityRoomData((int)EMRoomType.Gym, 1).name);
        // The row is found by its title, so the test does not depend on where the gym stands in
        // the list.
        var gym = rows.Single(r => r.GameObject.FindChild("Title")!.GetComponent<Label>()!.Text == roomName);
        Assert.Equal("$0", gym.GameObject.FindChild("Value")!.GetComponent<Label>()!.Text);
        Assert.Equal(0f, ((RectTransform)gym.GameObject.FindChild("Track/Bar")!.Transform).SizeDelta.X);
        // The seed leaves the home at level 1, so it is missing because the list skips it and not
        // because it is unbuilt.
        Assert.DoesNotContain(rows, r => r.GameObject.FindChild("Title")!.GetComponent<Label>()!.Text
            == UIText.GetText(CfgManager.Instance.GetFacilityRoomData((int)EMRoomType.Home, 1).name));
    }

    [Fact]
    public void A_cost_bar_is_its_share_of_the_month_and_the_home_upkeep_is_never_counted()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var wages = SeedWages(game, 1000);
        game._roomLevel[(int)EMRoomType.Gym] = 1;
        var upkeep = CfgManager.Instance.GetFacilityRoomData((int)EMRoomType.Gym, 1).cost3;

        var current = career.Open<UIFinance>(UIModelName.FinanceReport)._current!;
        Assert.Equal(wages + upkeep, current.TotalCost);
        var bar = (RectTransform)current._costItem!._items[0].GameObject.FindChild("Track/Bar")!.Transform;
        // A full bar is 300 wide and the first row is one member's salary of 1000. If wages and
        // upkeep came to 6000, the bar would be 50 wide.
        Assert.Equal(300f * 1000 / (wages + upkeep), bar.SizeDelta.X, 3);
    }

    /// <summary>Three recorded seasons of the player's league, each with its own lines.</summary>
    private static int[] SeedSeasons(EMGame game)
    {
        var current = EMFinance.CurrentSeasonId();
        // The ids rise with the season and differ from the current one, so lines already booked
        // for the current season stay out of the totals.
        int[] ids = [current + 2000, current + 3000, current + 4000];
        // Clearing the records leaves exactly three pages, numbered 0 to 2.
        game._recordSeasonID.Clear();
        for (var i = 0; i < ids.Length; i++)
        {
            game._recordSeasonID[ids[i]] = new SeasonFinance { ThisSeasonId = ids[i], SeasonIndex = i + 1, OriginalCapital = 100000 * (i + 1) };
        }
        var finance = game._finance;
        var day = game.CurrentDate;
        // The results are 5000 - 2000 = 3000 for the first season, 8000 - 9000 = -1000 for the
        // second and 3000 - 1000 = 2000 for the third.
        finance.RecordIncome(day, "s", 5000, TransactionItem.IncomeType.Sponsoring, ids[0]);
        finance.RecordExpense(day, "w", -2000, TransactionItem.ExpensesType.PlayerWages, ids[0]);
        finance.RecordIncome(day, "p", 7000, TransactionItem.IncomeType.TournamentBonus, ids[1]);
        // A second bonus of the same type, so the report has to add both into a single row of
        // 8000.
        finance.RecordIncome(day, "p", 1000, TransactionItem.IncomeType.TournamentBonus, ids[1]);
        finance.RecordExpense(day, "b", -9000, TransactionItem.ExpensesType.BuildCosts, ids[1]);
        finance.RecordIncome(day, "g", 3000, TransactionItem.IncomeType.GameRevenue, ids[2]);
        finance.RecordExpense(day, "m", -1000, TransactionItem.ExpensesType.MediaCosts, ids[2]);
        return ids;
    }

    /// <summary>
    /// Rows are named by their index; the text is read from the label on the named child of the
    /// active row.
    /// </summary>
    private static string Row(UIScrollView2 list, int index, string child) =>
        list.GameObject.FindChild("Viewport/Content")!.Children.First(r => r.ActiveSelf && r.Name == index.ToString()).FindChild(child)!.GetComponent<Label>()!.Text;

    [Fact]
    public void The_report_opens_on_the_newest_season_and_paging_moves_every_figure_together()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        SeedSeasons(game);
        var screen = career.Open<UIFinance>(UIModelName.FinanceReport);
        screen._toggles[1].IsOn = true;
        var report = screen._season!;

        // Pages count from 0, so the newest of three seasons is page 2, while its title shows the
        // season index 3.
        Assert.Equal(2, report._pageNumber);
        Assert.StartsWith(UIText.GetText("STRINGS.UI.FINANCE.SEASON") + "3 ", report._seasonTitle!.Text);
        Assert.False(report._nextBTN!.Interactable);
        Assert.Equal((3000L, -1000L, 2000L), (report.IncomeFinance, report.MaiFinance, report.incomeLossType));
        // The closing capital is the season's opening 300,000 plus its result of 2,000.
        Assert.Equal("+$302,000", report._currentSalary!.Text);

        report._lastBTN!.Press();
        Assert.StartsWith(UIText.GetText("STRINGS.UI.FINANCE.SEASON") + "2 ", report._seasonTitle.Text);
        // All four figures belong to the second season, so one that stayed on the previous page
        // would show here.
        Assert.Equal(("+$200,000", "+$8,000", "-$9,000", "-$1,000"), (report._originalSalary!.Text, report._incomeTotleNum!.Text, report._lossTotleNum!.Text, report._incomeOrLossNum!.Text));
        Assert.Equal(UISeasonFinanceReport.LossColor, report._incomeOrLossNum.Color);
        // An income row's index is the numeric value of its type.
        Assert.Equal("+$8,000", Row(report._incomeFinanceItems!, (int)TransactionItem.IncomeType.TournamentBonus, "Value"));
        Assert.Equal(UIText.GetText("STRINGS.UI.FINANCE.EXPENSESTYPE_BUILDCOSTS"), Row(report._maiFinanceItems!, 1, "Title"));
        Assert.True(report._nextBTN.Interactable);
        Assert.True(report._lastBTN.Interactable);

        // This reaches the oldest season, page 0, where there is nothing further back to turn to.
        report._lastBTN.Press();
        Assert.False(report._lastBTN.Interactable);
        Assert.Equal(3000L, report.incomeLossType);
    }

    [Fact]
    public void A_season_result_of_exactly_zero_is_red()
    {
        using var career = new ScreenCareer(days: 1);
        var ids = SeedSeasons(career.Game);
        // Another 2000 of expense brings the newest season to 3000 - 1000 - 2000 = 0, the boundary
        // case, which takes the loss colour.
        career.Game._finance.RecordExpense(career.Game.CurrentDate, "x", -2000, TransactionItem.ExpensesType.OtherOut, ids[2]);
        var screen = career.Open<UIFinance>(UIModelName.FinanceReport);
        screen._toggles[1].IsOn = true;

        Assert.Equal(0L, screen._season!.incomeLossType);
        Assert.Equal(UISeasonFinanceReport.LossColor, screen._season._incomeOrLossNum!.Color);
    }
}
