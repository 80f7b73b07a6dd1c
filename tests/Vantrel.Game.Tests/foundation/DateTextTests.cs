using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class DateTextTests
{
    private static readonly DateTime Sample = new(2024, 3, 5, 14, 7, 0);

    [Theory]
    [InlineData(0, "05/03/2024", "05/03/2024 14:07", "05/03")]
    [InlineData(1, "03/05/2024", "03/05/2024 14:07", "03/05")]
    [InlineData(2, "2024/03/05", "2024/03/05 14:07", "03/05")]
    [InlineData(3, "", "", "")]
    [InlineData(-1, "", "", "")]
    public void DateTextsFollowTheTimeFormatPreference(int timeFormat, string full, string withTime, string shortText)
    {
        using var world = new WorldFixture();
        world.Host.World.Preferences.SetInt(GameConst.TimeFormatKey, timeFormat);
        Assert.Equal(full, Utility.FormatDateTime(Sample));
        Assert.Equal(withTime, GameConst.CurrentTimeFormat(Sample, true));
        Assert.Equal(shortText, Utility.FormatDateTime2(Sample));
    }

    [Fact]
    public void MissingTimeFormatReadsAsDayFirstWithoutBeingWritten()
    {
        using var world = new WorldFixture();
        Assert.Equal("05/03/2024", Utility.FormatDateTime(Sample));
        Assert.False(world.Host.World.Preferences.HasKey(GameConst.TimeFormatKey));
    }

    [Theory]
    [InlineData("2024-01-01", false, 1)]
    [InlineData("2024-01-07", false, 1)]
    [InlineData("2024-01-08", false, 2)]
    [InlineData("2024-01-15", false, 3)]
    [InlineData("2023-01-01", false, 1)]
    [InlineData("2023-01-02", false, 2)]
    [InlineData("2024-12-30", false, 53)]
    [InlineData("2024-12-30", true, 1)]
    [InlineData("2024-12-29", true, 52)]
    public void WeekNumbersRunMondayToSunday(string date, bool lastWeekAsFirst, int week) =>
        Assert.Equal(week, Utility.GetWeekOrderOfDate(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture), lastWeekAsFirst));

    [Fact]
    public void UnixTimeHasNoTimeZone() =>
        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 1), Utility.FromUnixTime(86_401));
}
