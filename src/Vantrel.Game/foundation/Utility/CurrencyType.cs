/*
 * Numbers the display currencies; GameConst.CurrencyType() is cast to these values, so keep them.
 */
namespace VantrelGame;

public enum CurrencyType
{
    USD = 0,
    CNY = 1,
    EUR = 2,
    GBP = 3,
}
