using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The option texts of the talks' salary and length clauses, in words a player reads at once.</summary>
public static class ContractClauseText
{
    public const string LengthOneKey = "STRINGS.UI.CONTRACTPLAYER.LENGTHONE";
    public const string LengthManyKey = "STRINGS.UI.CONTRACTPLAYER.LENGTHMANY";
    public const string SalaryKey = "STRINGS.UI.CONTRACTPLAYER.SALARYMONTH";
    public const string SalaryImpressionKey = "STRINGS.UI.CONTRACTPLAYER.SALARYIMPRESSION";

    /// <summary>A season is a half-year split, so the option names the day the contract would end.</summary>
    public static string Length(int seasons, DateTime end)
    {
        var date = MemberContractText.Date(end);
        return seasons == 1
            ? string.Format(CultureInfo.InvariantCulture, UIText.GetText(LengthOneKey), date)
            : string.Format(CultureInfo.InvariantCulture, UIText.GetText(LengthManyKey), seasons.ToString(CultureInfo.InvariantCulture), date);
    }

    /// <summary>The monthly salary paid, and the part of it the club's impression on players adds, signed.</summary>
    public static string Salary(long paid, long impressionPart)
    {
        var money = Utility.GetMoneyWithSymbolNoFormat(paid);
        if (impressionPart == 0)
        {
            return string.Format(CultureInfo.InvariantCulture, UIText.GetText(SalaryKey), money);
        }
        var part = (impressionPart < 0 ? "-" : "+") + Utility.GetMoneyWithSymbolNoFormat(Math.Abs(impressionPart));
        return string.Format(CultureInfo.InvariantCulture, UIText.GetText(SalaryImpressionKey), money, part);
    }
}
