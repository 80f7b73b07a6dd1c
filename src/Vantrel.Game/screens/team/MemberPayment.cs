using Vantrel.Engine.Text;

namespace VantrelGame;

/// <summary>
/// The member card's paid actions ask the player through the message box with the amount and the club's money;
/// a club that cannot pay is told so and nothing is asked.
/// </summary>
public static class MemberPayment
{
    public const string AskKey = "STRINGS.UI.STAFF_DETAIL.PAYCONFIRM";
    public const string CannotPayKey = "STRINGS.UI.STAFF_DETAIL.CANNOTPAY";

    /// <summary>Money as plain text in the chosen currency, the full amount in thousands groups.</summary>
    public static string Money(long amount, bool withSign = false) =>
        RichTextParser.Parse(Utility.GetMoneyWithSymbol(amount, (CurrencyType)GameConst.CurrencyType(), withSign)).Plain;

    public static void Ask(string title, long cost, UIDialog.UIDialogCallBack callback)
    {
        var fund = UIShell.RunningGame?._finance.CirculatingFund ?? 0;
        if (fund < cost)
        {
            UIShell.Dialog(title, string.Format(UIText.GetText(CannotPayKey), Money(cost), Money(fund)), UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.Dialog(title, string.Format(UIText.GetText(AskKey), Money(cost), Money(fund)), UIDialogBtnStat.ok_cancel, callback);
    }
}
