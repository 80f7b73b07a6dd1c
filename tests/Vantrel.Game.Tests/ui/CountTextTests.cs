/*
 * Checks that counted texts choose the singular for 1 and the plural otherwise, 0 included, and
 * that a stored date is shown in the game's date format.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class CountTextTests
{
    [Fact]
    public void A_count_of_one_reads_singular_and_other_counts_plural()
    {
        using var ui = new UiWorld(boot: true);

        Assert.Equal(["1 season", "3 seasons", "1 cup", "2 cups", "1 day left", "0 days left", "1 day", "5 days"],
        [
            CountText.Format(CountText.SeasonsKey, 1), CountText.Format(CountText.SeasonsKey, 3),
            CountText.Format(CountText.CupsKey, 1), CountText.Format(CountText.CupsKey, 2),
            CountText.Format(UIStaffSlots.LeftDaysKey, 1), CountText.Format(UIStaffSlots.LeftDaysKey, 0),
            UIFacilityProgress.DaysText(1), UIFacilityProgress.DaysText(5),
        ]);
        Assert.Equal(Utility.FormatDateTime(new DateTime(2018, 2, 3)), Utility.FormatStoredDate("2018.2.3"));
        // Text that does not parse as a date comes back unchanged.
        Assert.Equal("unknown", Utility.FormatStoredDate("unknown"));
    }
}
