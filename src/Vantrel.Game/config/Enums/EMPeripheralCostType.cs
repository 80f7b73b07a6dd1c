namespace VantrelGame;

/// <summary>What a peripheral product costs.</summary>
public enum EMPeripheralCostType
{
    NONE = 0,
    CostMoney = 1,
    CostFans = 2,
    CostEndurance = 3,
    CostMoral = 4,
    CostLowEmotion = 5,
}
