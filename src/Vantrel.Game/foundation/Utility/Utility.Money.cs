using System.Globalization;

namespace VantrelGame;

public static partial class Utility
{
    private const string YuanSymbol = "<b>￥</b>";

    /// <summary>
    /// The money text of most screens: the amount converted to the currency, a sign ("+" only with
    /// <paramref name="withSign"/>, never for zero), the symbol, the digits, and "K" when abbreviated.
    /// </summary>
    public static string GetMoneyWithSymbol(long value, CurrencyType type, bool withSign = true, bool bFormatNumber = false, bool isNeedChanged = false)
    {
        var (factor, symbol) = type switch
        {
            CurrencyType.CNY => (6.6872m, YuanSymbol),
            CurrencyType.EUR => (0.8572m, "€"),
            CurrencyType.GBP => (0.7725m, "£"),
            _ => ((decimal?)null, "$"),
        };
        if (factor is { } f)
        {
            value = RoundToWhole(value * f);
        }
        var sign = value < 0 ? "-" : value != 0 && withSign ? "+" : string.Empty;
        var amount = Math.Abs(value);
        var suffix = string.Empty;
        if (isNeedChanged && amount > 1000)
        {
            amount /= 1000;
            suffix = "K";
        }
        var digits = bFormatNumber ? FormatNumber(amount) : GetMoneyWithoutSymbol(amount);
        return sign + symbol + digits + suffix;
    }

    /// <summary>The money text of the contract and negotiation screens, with the second set of rates.</summary>
    public static string GetMoneyWithSymbolNoFormat(long value)
    {
        var type = (CurrencyType)GameConst.CurrencyType();
        return type switch
        {
            CurrencyType.GBP => "£" + GetMoneyWithoutSymbol(RoundToWhole(value * 0.817157m)),
            CurrencyType.EUR => "€" + GetMoneyWithoutSymbol(RoundToWhole(value * 0.957034m)),
            CurrencyType.CNY => GetMoneyWithoutSymbol(RoundToWhole(value * 6.95582m)) + " CNY",
            _ => "$" + GetMoneyWithoutSymbol(value),
        };
    }

    /// <summary>An amount typed in the chosen currency, in dollars (the inverse of the second set of rates).</summary>
    public static long GetMoneyInDollars(long value) => (CurrencyType)GameConst.CurrencyType() switch
    {
        CurrencyType.GBP => RoundToWhole(value / 0.817157m),
        CurrencyType.EUR => RoundToWhole(value / 0.957034m),
        CurrencyType.CNY => RoundToWhole(value / 6.95582m),
        _ => value,
    };

    public static string GetMoneyWithoutSymbol(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static string GetMoneyStr() => string.Empty;

    /// <summary>
    /// Three leading significant digits, the rest cut (never rounded up), with "K", "M" or "B":
    /// 1999 gives 1.99K, 999,999 gives 999K, 1,234,567 gives 1.23M.
    /// </summary>
    public static string FormatNumber(long num)
    {
        var exponent = num > 0 ? (int)Math.Max(0d, Math.Log10(num) - 2d) : 0;
        var power = (long)Math.Pow(10, exponent);
        var a = num / power * power;
        return a switch
        {
            >= 1_000_000_000 => ((decimal)a / 1_000_000_000m).ToString("0.##", CultureInfo.InvariantCulture) + "B",
            >= 1_000_000 => ((decimal)a / 1_000_000m).ToString("0.##", CultureInfo.InvariantCulture) + "M",
            >= 1000 => ((decimal)a / 1000m).ToString("0.##", CultureInfo.InvariantCulture) + "K",
            _ => a.ToString("#,0", CultureInfo.InvariantCulture),
        };
    }

    private static long RoundToWhole(decimal amount) => (long)Math.Round(amount, MidpointRounding.ToEven);
}
