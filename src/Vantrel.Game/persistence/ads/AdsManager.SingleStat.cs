/*
 * Keeps one reward's value with its date as calendar milliseconds, and decides from that date
 * whether a new month or quarter has begun. Setting the value raises OnStatsChanged, through which
 * AdsManager saves the table.
 */
namespace VantrelFramework.Runtime;

public sealed partial class AdsManager
{
    /// <summary>One reward's counter and the game date of its last change.</summary>
    public sealed class SingleStat
    {
        public long stat;
        public long updateDate;

        public void SetStatValue(long value, DateTime? gameDate)
        {
            stat = value;
            // Without a game date the stamp is 0, which reads back as 1 January 1970.
            updateDate = gameDate.HasValue ? ConvertDateTimeToLong(gameDate.Value) : 0;
            // Raised last, because the handler saves both fields as they stand.
            OnStatsChanged?.Invoke();
        }

        /// <summary>Month: another month or year than the last grant. Quarter: the last grant's quarter is over.</summary>
        public bool CheckPrecondition(CheckType type, DateTime? current)
        {
            if (current is not { } now)
            {
                return true;
            }
            var last = ConvertLongToDateTime(updateDate);
            switch (type)
            {
                case CheckType.MonthOnly:
                    return last.Month != now.Month || last.Year != now.Year;
                case CheckType.QuaterOnly:
                    if (last.Year != now.Year)
                    {
                        return true;
                    }
                    // The remainder gives the month's place in its quarter: after January (1) a
                    // gap above 2 is needed, so March fails and April passes; after March (0) any
                    // other month passes.
                    return (last.Month % 3) switch
                    {
                        1 => now.Month - last.Month > 2,
                        2 => now.Month - last.Month > 1,
                        _ => now.Month != last.Month,
                    };
                default:
                    return true;
            }
        }
    }
}
