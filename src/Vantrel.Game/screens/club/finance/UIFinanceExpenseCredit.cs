/*
 * Feeds the shared payment window with the club's credit as the holding to compare; lines and
 * holding read as plain culture-independent digits, while the total goes through the money
 * formatter that leaves out the symbol.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The payment window in credit, the club's second currency.</summary>
public sealed class UIFinanceExpenseCredit : UIPaymentConfirmation
{
    public delegate void UIFinanceExpenseCallBack(int stat);

    protected override long Holding => Finance?.Credit ?? 0;

    protected override string LineText(long cost) => cost.ToString(CultureInfo.InvariantCulture);

    protected override string TotalText(long sum) => Utility.GetMoneyWithoutSymbol(sum);

    protected override string HoldingText() => Holding.ToString(CultureInfo.InvariantCulture);

    protected override Action<int>? Answer(object? callback) => callback is UIFinanceExpenseCallBack answer ? stat => answer(stat) : null;
}
