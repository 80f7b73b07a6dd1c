namespace VantrelGame;

public static partial class Utility
{
    public static string FormatDateTime(DateTime date) => GameConst.CurrentTimeFormat(date, false);

    public static string FormatDateTime2(DateTime date) => GameConst.CurrentTimeFormat2(date);

    /// <summary>A date the content stores as "year.month.day" (a club's founding) in the chosen date format; other text as it is.</summary>
    public static string FormatStoredDate(string stored) =>
        DateTime.TryParseExact(stored, "yyyy.M.d", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var date)
            ? FormatDateTime(date)
            : stored;

    public static DateTime FromUnixTime(uint seconds) => new DateTime(1970, 1, 1, 0, 0, 0).AddSeconds(seconds);

    /// <summary>
    /// The week of the year, weeks running Monday to Sunday and the days before the first Monday being week 1;
    /// with <paramref name="lastWeekAsFirst"/> the days of a last week that ends after the year count as week 1.
    /// </summary>
    public static int GetWeekOrderOfDate(DateTime date, bool lastWeekAsFirst = false)
    {
        var weekdayOfFirst = (int)new DateTime(date.Year, 1, 1).DayOfWeek;
        var firstWeekDays = weekdayOfFirst == 0 ? 1 : 8 - weekdayOfFirst;
        var c = date.DayOfYear - firstWeekDays;
        if (c < 1)
        {
            return 1;
        }
        if (lastWeekAsFirst)
        {
            var daysInYear = DateTime.IsLeapYear(date.Year) ? 366 : 365;
            var weekdayOfLast = (int)new DateTime(date.Year, 12, 31).DayOfWeek;
            if (date.DayOfYear > daysInYear - weekdayOfLast)
            {
                return 1;
            }
        }
        return (c + 6) / 7 + 1;
    }
}
