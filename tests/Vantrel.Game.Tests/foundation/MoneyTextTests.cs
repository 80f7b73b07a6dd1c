/*
 * Pins the exact text and rounding of the money and number helpers in Utility. One group passes
 * the currency as an argument, another reads it from the world's preferences and uses a different
 * set of rates, and the last covers compact number text, which involves no currency.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class MoneyTextTests
{
    /// <summary>
    /// Conversion comes first and rounds: 1,250 dollars at about 0.857 is 1,071.5, shown as €1,072.
    /// Abbreviation starts strictly above 1,000 and cuts the remainder, so 1,000 stays whole while
    /// 1,999 gives $1K. The sign flag adds only a plus, and none for zero; a minus appears without
    /// it. An undefined currency such as 7 is shown as dollars.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, CurrencyType.EUR, false, false, false, "€1,058,271")]
    [InlineData(1_234_567, CurrencyType.EUR, false, false, true, "€1,058K")]
    [InlineData(-50, CurrencyType.USD, true, false, false, "-$50")]
    [InlineData(2500, CurrencyType.CNY, true, false, false, "+<b>￥</b>16,718")]
    [InlineData(0, CurrencyType.USD, true, false, false, "$0")]
    [InlineData(-1, CurrencyType.GBP, false, false, false, "-£1")]
    [InlineData(200, CurrencyType.GBP, false, false, false, "£154")]
    [InlineData(1250, CurrencyType.EUR, false, false, false, "€1,072")]
    [InlineData(1000, CurrencyType.USD, false, false, true, "$1,000")]
    [InlineData(1001, CurrencyType.USD, false, false, true, "$1K")]
    [InlineData(1999, CurrencyType.USD, false, false, true, "$1K")]
    [InlineData(-5000, CurrencyType.USD, false, false, true, "-$5K")]
    [InlineData(1_234_567, CurrencyType.USD, true, true, false, "+$1.23M")]
    [InlineData(300, (CurrencyType)7, true, false, false, "+$300")]
    public void MoneyWithSymbolConvertsSignsAndAbbreviates(long value, CurrencyType type, bool withSign, bool formatNumber, bool abbreviate, string expected) =>
        Assert.Equal(expected, Utility.GetMoneyWithSymbol(value, type, withSign, formatNumber, abbreviate));

    /// <summary>
    /// Here 1,000 dollars make €957, against about €857 at the rates of the formatted variant.
    /// Settings 0 and 4 both give dollars, and a minus follows the symbol instead of preceding it.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, "6,956 CNY")]
    [InlineData(2, 1000, "€957")]
    [InlineData(3, 1000, "£817")]
    [InlineData(0, 1000, "$1,000")]
    [InlineData(4, 1000, "$1,000")]
    [InlineData(3, -1000, "£-817")]
    public void MoneyWithoutFormatUsesTheChosenCurrencyAndTheSecondRates(int currency, long value, string expected)
    {
        using var world = new WorldFixture();
        world.Host.World.Preferences.SetInt(GameConst.CurrencyKey, currency);
        Assert.Equal(expected, Utility.GetMoneyWithSymbolNoFormat(value));
    }

    /// <summary>
    /// Divides by the rate and drops the fraction's worth: 154 / 0.817 is about 188.5 and gives
    /// 188. Setting 0 returns the typed amount unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, 154, 188)]
    [InlineData(2, 957, 1000)]
    [InlineData(1, 6956, 1000)]
    [InlineData(0, 154, 154)]
    public void MoneyInDollarsInvertsTheSecondRates(int currency, long typed, long dollars)
    {
        using var world = new WorldFixture();
        world.Host.World.Preferences.SetInt(GameConst.CurrencyKey, currency);
        Assert.Equal(dollars, Utility.GetMoneyInDollars(typed));
    }

    /// <summary>
    /// Digits past the third are cut, not rounded, and trailing zero decimals vanish: 1,999 gives
    /// 1.99K and 1,001 gives 1K. B is the largest unit, so 1,234,567,890,123 becomes 1230B.
    /// Negative numbers skip the compact form.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1001, "1K")]
    [InlineData(1999, "1.99K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(987_654_321, "987M")]
    [InlineData(1_500_000_000, "1.5B")]
    [InlineData(1_234_567_890_123, "1230B")]
    [InlineData(0, "0")]
    [InlineData(-1_234_567, "-1,234,567")]
    public void CompactNumbersKeepThreeLeadingDigits(long number, string expected) =>
        Assert.Equal(expected, Utility.FormatNumber(number));
}
