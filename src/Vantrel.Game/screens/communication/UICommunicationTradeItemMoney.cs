/*
 * Draws a money item by formatting its amount through the static MoneyText, in the currency
 * GameConst reports at that moment.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A trade's money, in the chosen currency with every digit.</summary>
public sealed class UICommunicationTradeItemMoney : UICommunicationTradeItemBase
{
    public Label? _moneyText;

    public override void Show(CommunicationTradeItem? data)
    {
        base.Show(data);
        // A null item leaves the former amount on the activated row.
        if (data != null && _moneyText != null)
        {
            _moneyText.Text = MoneyText(data.money);
        }
    }

    public static string MoneyText(long money) => Utility.GetMoneyWithSymbol(money, (CurrencyType)GameConst.CurrencyType(), false, false, false);
}
