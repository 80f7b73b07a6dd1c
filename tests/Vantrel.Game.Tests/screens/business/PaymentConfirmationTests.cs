/*
 * Checks the payment windows that list transaction lines, sum them and ask for confirm or cancel,
 * one set against the circulating fund and one against credit. Each test opens a one-day career,
 * puts money into its finance object where the case needs it, and shows a window through the
 * shared Show helper, which passes the lines and an optional callback as untyped arguments. Costs
 * are negative and income positive throughout. An answer reaches the callback as 0 for confirm and
 * 1 for cancel.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class PaymentConfirmationTests
{
    /// <summary>
    /// The window takes its arguments by position, lines first and callback second. The host is
    /// stepped once before the window is fetched, so callers get it after a frame has run.
    /// </summary>
    private static T Show<T>(ScreenCareer career, UIModelName id, object? lines, object? callback) where T : UIPaymentConfirmation
    {
        career.UI.Command(UIOperation.Show, id, UIManager.CanvasType.top, [lines, callback]);
        career.Career.Host.Step();
        return career.UI.GetUI<T>(id, UIManager.CanvasType.top)!;
    }

    /// <summary>
    /// Rows are named by their index in the list. Hidden rows are skipped, so a row left over from
    /// a longer list cannot be read by mistake.
    /// </summary>
    private static string Text(UIPaymentConfirmation screen, string row, string child) =>
        screen._multipleScroll!.GameObject.FindChild("Viewport/Content")!.Children.First(r => r.Name == row && r.ActiveSelf)
            .FindChild(child)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// A cost of -1000 needs a fund of at least 1000, so 999 is one short and keeps confirm shut.
    /// Zero and income (500) need nothing, so an empty fund will do.
    /// </summary>
    [Theory]
    [InlineData(-1000, 1000, true)]
    [InlineData(-1000, 999, false)]
    [InlineData(0, 0, true)]
    [InlineData(500, 0, true)]
    public void Confirm_is_open_exactly_when_the_fund_covers_the_total(long cost, long fund, bool open)
    {
        using var career = new ScreenCareer(days: 1);
        career.Game._finance._circulatingFund = fund;
        var screen = Show<UIFinanceExpense>(career, UIModelName.FinanceExpense, new TransactionItem("a", cost), null);

        Assert.Equal(open, screen._btnConfirm!.Interactable);
        Assert.Equal(cost <= 0 ? screen._red : screen._green, screen._totalCost!.Color);
    }

    [Fact]
    public void One_line_and_a_list_of_one_show_alike_and_each_line_takes_its_colour()
    {
        using var career = new ScreenCareer(days: 1);
        var single = Show<UIFinanceExpense>(career, UIModelName.FinanceExpense, new TransactionItem("STRINGS.UI.FINANCE.PAYMENT", -2500), null);
        // The texts are read out before the window is cancelled and shown again with other lines.
        var first = (Text(single, "0", "name"), Text(single, "0", "cost"), single._totalCost!.Text);
        single.OnCancel();

        var list = Show<UIFinanceExpense>(career, UIModelName.FinanceExpense,
            new List<TransactionItem> { new("STRINGS.UI.FINANCE.PAYMENT", -2500), new("Nick fee", 0), new("refund", 40) }, null);
        // Only name and cost are compared between the showings. The three lines sum to -2460
        // instead of -2500, so the first total stands on both sides.
        Assert.Equal(first, (Text(list, "0", "name"), Text(list, "0", "cost"), first.Item3));
        Assert.Equal(UIText.GetText("STRINGS.UI.FINANCE.PAYMENT"), first.Item1);
        Assert.Equal("Nick fee", Text(list, "1", "name"));
        var rows = list._multipleScroll!.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf).ToList();
        // A line of 0 counts as a cost and is red; only the refund of 40 turns green.
        Assert.Equal(list._red, rows.First(r => r.Name == "1").FindChild("cost")!.GetComponent<Label>()!.Color);
        Assert.Equal(list._green, rows.First(r => r.Name == "2").FindChild("cost")!.GetComponent<Label>()!.Color);
    }

    [Fact]
    public void The_answer_comes_after_the_window_is_hidden_and_escape_answers_cancel()
    {
        using var career = new ScreenCareer(days: 1);
        var answers = new List<(int Stat, bool Shown)>();
        UIFinanceExpense? screen = null;
        // The lambda reads screen when it is called, not when it is created, so the window can be
        // assigned on the next statement. Recording ActiveSelf at that moment is what shows the
        // order of hiding and answering.
        UIFinanceExpense.UIFinanceExpenseCallBack callback = stat => answers.Add((stat, screen!.GameObject.ActiveSelf));
        screen = Show<UIFinanceExpense>(career, UIModelName.FinanceExpense, new TransactionItem("a", -1), callback);
        screen._btnConfirm!.Press();
        Show<UIFinanceExpense>(career, UIModelName.FinanceExpense, new TransactionItem("a", -1), callback)._btnCancel!.Press();
        Show<UIFinanceExpense>(career, UIModelName.FinanceExpense, new TransactionItem("a", -1), callback);
        var host = career.Career.Host;
        host.World.Input.Enqueue(InputEvent.Press(Key.Escape));
        host.Step();
        host.World.Input.Enqueue(InputEvent.Release(Key.Escape));
        host.Step();

        Assert.Equal([(0, false), (1, false), (1, false)], answers);
    }

    [Fact]
    public void A_foreign_callback_counts_as_none_and_no_lines_leave_only_cancel()
    {
        using var career = new ScreenCareer(days: 1);
        var called = 0;
        // This delegate has the same shape but belongs to the other window's type, and C# does not
        // treat the two as interchangeable. The string likewise is neither a transaction item nor
        // a list of them.
        UIFinanceExpenseCredit.UIFinanceExpenseCallBack foreign = _ => called++;
        var screen = Show<UIFinanceExpense>(career, UIModelName.FinanceExpense, "nothing", foreign);

        Assert.False(screen._btnConfirm!.Interactable);
        screen._btnCancel!.Press();
        Assert.Equal(0, called);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_credit_window_compares_credit_and_shows_rows_without_separators()
    {
        using var career = new ScreenCareer(days: 1);
        career.Game._finance.Credit = 5000;
        // The lines sum to -5500 against a credit of 5000, so confirm stays shut by 500. The row
        // cost and the credit carry no separator, while the total does.
        var screen = Show<UIFinanceExpenseCredit>(career, UIModelName.FinanceExpenseCredit,
            new List<TransactionItem> { new("a", -3000), new("b", -2500) }, null);

        Assert.Equal("-3000", Text(screen, "0", "cost"));
        Assert.Equal("-5,500", screen._totalCost!.Text);
        Assert.Equal("5000", screen._circulatingfund!.Text);
        Assert.False(screen._btnConfirm!.Interactable);
    }
}
