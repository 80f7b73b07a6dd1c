using Vantrel.Engine.Text;

namespace VantrelGame;

/// <summary>The member card's paid actions go through the payment window, which only lets a club pay what it holds.</summary>
public static class MemberPayment
{
    /// <summary>Money as plain text in the chosen currency, the full amount in thousands groups.</summary>
    public static string Money(long amount, bool withSign = false) =>
        RichTextParser.Parse(Utility.GetMoneyWithSymbol(amount, (CurrencyType)GameConst.CurrencyType(), withSign)).Plain;

    public static void Ask(string title, long cost, UIDialog.UIDialogCallBack callback) =>
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, new TransactionItem(title, -cost),
            new UIFinanceExpense.UIFinanceExpenseCallBack(stat => callback((UIDialogBtnStat)stat)));
}
