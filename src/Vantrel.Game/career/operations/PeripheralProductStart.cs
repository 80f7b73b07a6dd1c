namespace VantrelGame;

/// <summary>
/// A product placed in a free slot: the slot takes it (with the endorsing member for an endorsement) and its cost is
/// paid by its cost type, in money from the club or in fans, endurance, morale or a low emotion from the member.
/// </summary>
public static class PeripheralProductStart
{
    /// <summary>Fills the slot and pays the cost; <paramref name="costText"/> names the money line in the ledger and the low emotion's cause.</summary>
    public static void Apply(EMGame game, PeripheralProductData slot, CFGPeripheralProduct product, EMTeamMember? member, string costText)
    {
        var value = (int)product.costValue;
        slot.Init(game.CurrentDate, product.id, member?._data.id ?? 0);
        switch (product.costType)
        {
            case EMPeripheralCostType.CostMoney:
                game._finance.Expense(game.CurrentDate, costText, -value, TransactionItem.ExpensesType.MediaCosts);
                break;
            case EMPeripheralCostType.CostFans when member != null:
                member.Followers -= value;
                break;
            case EMPeripheralCostType.CostEndurance when member != null:
                member.AddEndurance(-value);
                break;
            case EMPeripheralCostType.CostMoral when member != null:
                member.AddBaseMorale(-value, "STRINGS.UI.BUSINESS.PRODUCTENDORSEMENT");
                break;
            case EMPeripheralCostType.CostLowEmotion when member != null:
                member.EmotionChange(EmotionType.Endorsement, EmotionState.Low, value, costText);
                break;
        }
    }
}
