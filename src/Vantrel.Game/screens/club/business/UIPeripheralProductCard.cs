using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// How a product row of the configuration shows, the same in the slots, the start window and the catalogue: kind,
/// name, picture, level, its one cost with a hint, the member claim it needs and what it pays back.
/// </summary>
public sealed class UIPeripheralProductCard : Component
{
    public const string PictureFolder = "UI/UIPeripheralProduct/PeripheralProduct";

    public Label? _productType;
    public Label? _productName;
    public Image? _porductIcon;
    public Label? _level;
    public Label? _cost;
    public UIHintCustom? _costHint;
    public Label? _require;
    public Label? _paybackTimes;
    public Label? _paybackDaysTitle;
    public Label? _paybackDays;
    public Label? _payback;

    /// <summary>The cost's key: "STRINGS.UI.BUSINESS." and the cost type's name in capitals; empty for no cost.</summary>
    public static string CostKey(EMPeripheralCostType type) =>
        type is >= EMPeripheralCostType.CostMoney and <= EMPeripheralCostType.CostLowEmotion ? "STRINGS.UI.BUSINESS." + type.ToString().ToUpperInvariant() : string.Empty;

    /// <summary>The cost's figure: money as money text, the other kinds in their sentence; empty for no cost.</summary>
    public static string CostValue(CFGPeripheralProduct product)
    {
        var value = (int)product.costValue;
        return product.costType switch
        {
            EMPeripheralCostType.CostMoney => Utility.GetMoneyWithSymbol(value, (CurrencyType)GameConst.CurrencyType(), false),
            EMPeripheralCostType.CostFans or EMPeripheralCostType.CostEndurance or EMPeripheralCostType.CostMoral or EMPeripheralCostType.CostLowEmotion =>
                string.Format(UIText.GetText(CostKey(product.costType)), value.ToString(CultureInfo.InvariantCulture)),
            _ => string.Empty,
        };
    }

    public void Show(CFGPeripheralProduct product)
    {
        var endorsement = product.type == 1;
        BusinessText.Show(_productType, endorsement ? "STRINGS.UI.BUSINESS.PRODUCTENDORSEMENT" : "STRINGS.UI.BUSINESS.INVESTMENT");
        BusinessText.Show(_paybackDaysTitle, endorsement ? "STRINGS.UI.BUSINESS.ENDORSEMENTDAYS" : "STRINGS.UI.BUSINESS.INVESTMENTDAYS");
        BusinessText.Show(_productName, product.name);
        if (_porductIcon != null)
        {
            _porductIcon.Sprite = ResourceManager.FindSprite(PictureFolder, product.icon);
        }
        Set(_level, UIText.GetText("STRINGS.UI.BUSINESS.LEVEL") + " " + product.level.ToString(CultureInfo.InvariantCulture));
        var cost = CostValue(product);
        Utility.SetActive(_cost?.GameObject.Parent, cost.Length > 0);
        _cost?.SetMarkup(cost);
        if (_costHint != null && cost.Length > 0)
        {
            _costHint._content = string.Format(UIText.GetText(CostKey(product.costType)), Utility.GetMoneyWithoutSymbol((int)product.costValue));
        }
        var claim = CfgManager.Instance.GetTeamMemberClaim(product.claimID);
        Set(_require, claim == null ? "-" : claim.GetDesc(EMGameType.MOBA, EMNation.CHN));
        Set(_paybackTimes, product.paybackTimes.ToString(CultureInfo.InvariantCulture));
        Set(_paybackDays, UIFacilityProgress.DaysText(product.paybackDay));
        _payback?.SetMarkup(Utility.GetMoneyWithSymbol(product.backMoney, (CurrencyType)GameConst.CurrencyType()));
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
