/*
 * Fills one row from a settled product: the card from its configuration, the description from its
 * member and weeks, and the money from its last settlement.
 */
using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One settled product: its card, who endorsed it for how many weeks, and what its last settlement paid.</summary>
public sealed class UIECItemEndorsementResultItem : Vantrel.Engine.Scene.Component
{
    public const string InvestmentKey = "STRINGS.UI.EMAIL.ENDORSEMENT.INVESTMENTCOMPLETE";
    public const string ProductItemKey = "STRINGS.UI.EMAIL.ENDORSEMENT.PRODUCTITEM";
    public const string ResultKey = "STRINGS.UI.EMAIL.ENDORSEMENT.ENDORSEMENTRESULT";
    public const string PaybackKey = "STRINGS.UI.BUSINESS.INCOMERETURN";
    private const int DaysPerWeek = 7;

    public Label? description;
    public UIPeripheralProductCard? _product;
    public Label? resultTitle;
    public Label? paybackTitle;
    public Label? payback;

    [NonSerialized]
    public CFGPeripheralProduct? _cfgProduct;

    public void Show(PeripheralProductData product)
    {
        var game = UIShell.RunningGame;
        _cfgProduct = CfgManager.Instance.PeripheralProduct.GetValueOrDefault(product.peripheralProductId);
        if (_cfgProduct != null)
        {
            _product?.Show(_cfgProduct);
        }
        // Whole weeks between two calendar dates, the rest dropped: a start on 1 March seen on 20
        // March is 19 days, so 2 weeks. Without a running game the start date stands in for today
        // and gives 0.
        var weeks = ((game?.CurrentDate.Date ?? product.startPeripheralTime.Date) - product.startPeripheralTime.Date).Days / DaysPerWeek;
        var member = product.teamMemberId > 0 ? game?.GetTeamMember(product.teamMemberId) : null;
        // An id of zero or less means that no member endorsed the product, so the investment text
        // is used and the weeks are not shown.
        MailViewRows.SetText(description, product.teamMemberId <= 0
            ? UIText.GetText(InvestmentKey)
            : string.Format(CultureInfo.InvariantCulture, UIText.GetText(ProductItemKey), member?._data.nickName ?? UIText.GetText(EmailSender.UnknownKey), weeks));
        MailViewRows.SetText(resultTitle, UIText.GetText(ResultKey));
        MailViewRows.SetText(paybackTitle, UIText.GetText(PaybackKey));
        // Earlier settlements are left out; a product without results shows 0, which takes the
        // expense colour below.
        var money = product.results.Count > 0 ? product.results[^1].addMoney : 0;
        MailViewRows.SetText(payback, MemberPayment.Money(money, withSign: true));
        if (payback != null)
        {
            payback.Color = money >= 1 ? UIClubPlayerFee.IncomeColor : UIClubPlayerFee.ExpenseColor;
        }
    }
}
