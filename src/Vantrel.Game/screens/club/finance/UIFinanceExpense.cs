/*
 * Feeds the shared payment window with amounts in the configured currency and with the club's
 * circulating fund as the holding that a negative total is checked against; without a running game
 * that holding is 0.
 */
namespace VantrelGame;

/// <summary>The payment window in money, against the club's circulating fund.</summary>
public sealed class UIFinanceExpense : UIPaymentConfirmation
{
    public delegate void UIFinanceExpenseCallBack(int stat);

    protected override long Holding => Finance?.CirculatingFund ?? 0;

    protected override string LineText(long cost) => Utility.GetMoneyWithSymbol(cost, Currency);

    protected override string TotalText(long sum) => Utility.GetMoneyWithSymbol(sum, Currency);

    protected override string HoldingText() => Utility.GetMoneyWithSymbol(Holding, Currency, false);

    protected override Action<int>? Answer(object? callback) => callback is UIFinanceExpenseCallBack answer ? stat => answer(stat) : null;
}
