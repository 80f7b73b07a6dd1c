/*
 * Carries a date-time as seven mutable fields and converts it to and from System.DateTime. The
 * fields are checked only when ToSystem builds the calendar value, so an impossible date can be
 * stored until then.
 */
namespace VantrelFramework.Runtime;

public static partial class Utility
{
    /// <summary>A plain date-time record.</summary>
    public struct DateTime(int year, int month, int day, int hour, int minute, int second, int millisecond)
    {
        public int Year = year;
        public int Month = month;
        public int Day = day;
        public int Hour = hour;
        public int Minute = minute;
        public int Second = second;
        public int Millisecond = millisecond;

        /// <summary>An all-zero record is the earliest calendar date-time; an invalid combination throws.</summary>
        public readonly System.DateTime ToSystem() =>
            Year == 0 && Month == 0 && Day == 0 && Hour == 0 && Minute == 0 && Second == 0 && Millisecond == 0
                ? System.DateTime.MinValue
                : new System.DateTime(Year, Month, Day, Hour, Minute, Second, Millisecond);

        /// <summary>
        /// Keeps whole milliseconds only: finer ticks and the Kind are dropped, so a round trip
        /// returns a value of unspecified kind.
        /// </summary>
        public static DateTime FromSystem(System.DateTime value) =>
            new(value.Year, value.Month, value.Day, value.Hour, value.Minute, value.Second, value.Millisecond);
    }
}
