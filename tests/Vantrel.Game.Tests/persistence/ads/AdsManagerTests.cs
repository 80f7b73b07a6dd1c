/*
 * Tests the limits on rewards: which may be granted again in the same game month or quarter, and
 * how their table is kept in ads.save. Each test has its own data folder and a headless host whose
 * AdsManager reads the game date from the _gameDate field. A test grants with SetStateValue, moves
 * the date and asks CheckPrecondition. Restart replaces the host over the same folder, so what is
 * known afterwards comes from the file.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Tests;
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Ads;

public class AdsManagerTests : IDisposable
{
    private readonly string _dataDir = TemporaryFolders.NewPath();
    private HeadlessHost _host;
    /// <summary>
    /// Read through a delegate at the moment of asking, so assigning it changes the manager's date
    /// at once. Null stands for having no game date.
    /// </summary>
    private DateTime? _gameDate = new DateTime(2020, 2, 15);

    public AdsManagerTests()
    {
        EngineLog.WriteToConsole = false;
        _host = Start();
    }

    /// <summary>
    /// Creates the folder if it is missing, so a test can write the file whether or not the manager
    /// has saved before.
    /// </summary>
    private string FilePath => Path.Combine(Directory.CreateDirectory(_dataDir).FullName, "ads.save");

    private AdsManager Ads => AdsManager.Instance!;

    /// <summary>
    /// Limits follow the calendar and not a number of days: a quarterly grant of 31 March is free
    /// again on 1 April, while one of 2 January still blocks on 31 March. The last row has the same
    /// month a year later, so the year counts as well.
    /// </summary>
    [Theory]
    [InlineData(AdsManager.QuarterlyReward, "2020-02-15", "2020-03-31", false)]
    [InlineData(AdsManager.QuarterlyReward, "2020-02-15", "2020-04-01", true)]
    [InlineData(AdsManager.QuarterlyReward, "2020-03-31", "2020-04-01", true)]
    [InlineData(AdsManager.QuarterlyReward, "2020-01-02", "2020-03-31", false)]
    [InlineData(AdsManager.QuarterlyReward, "2020-12-31", "2021-01-01", true)]
    [InlineData(AdsManager.MonthlyReward, "2020-01-31", "2020-02-01", true)]
    [InlineData(AdsManager.MonthlyReward, "2020-02-01", "2020-02-29", false)]
    [InlineData(AdsManager.MonthlyReward, "2020-02-10", "2021-02-10", true)]
    public void Grants_are_limited_by_the_month_or_quarter_of_the_game_date(int reward, string granted, string asked, bool allowed)
    {
        _gameDate = DateTime.Parse(granted);
        // The grant is stamped with the game date in force now, so the date has to be set first.
        Ads.SetStateValue(reward, 0);
        _gameDate = DateTime.Parse(asked);

        Assert.Equal(allowed, Ads.CheckPrecondition(reward, out var warning));
        Assert.Equal(allowed ? string.Empty : (reward == 0 ? "STRINGS.ADS.WARNING1" : "STRINGS.ADS.WARNING3"), warning);
    }

    [Fact]
    public void The_counted_reward_at_minus_one_blocks_the_rest_of_its_month()
    {
        _gameDate = new DateTime(2020, 3, 5);
        Ads.SetStateValue(AdsManager.CountedReward, 2);
        Assert.True(Ads.CheckPrecondition(AdsManager.CountedReward, out _));
        // The value 2 did not block in the same month, but -1 does, up to the month's last day.
        Ads.SetStateValue(AdsManager.CountedReward, -1);
        _gameDate = new DateTime(2020, 3, 31);

        Assert.False(Ads.CheckPrecondition(AdsManager.CountedReward, out var warning));
        Assert.Equal("STRINGS.ADS.WARNING2", warning);
        _gameDate = new DateTime(2020, 4, 1);
        Assert.True(Ads.CheckPrecondition(AdsManager.CountedReward, out _));
        // The new month lifts the block without touching the stored value, which is still -1.
        Assert.Equal(-1, Ads.GetStateValue(AdsManager.CountedReward));
    }

    [Fact]
    public void A_member_key_is_free_until_granted_then_limited_by_its_check_type_and_the_unlimited_key_always_passes()
    {
        // A key without an entry passes; the grant on the next line creates the entry that the
        // month is checked against.
        Assert.True(Ads.CheckPrecondition(1234, out _, AdsManager.CheckType.MonthOnly));
        Ads.SetStateValue(1234, 0);
        Assert.False(Ads.CheckPrecondition(1234, out var warning, AdsManager.CheckType.MonthOnly));
        Assert.Equal(string.Empty, warning);
        // CheckType.None ignores the grant made in the same month, while MonthOnly refused it just
        // above.
        Assert.True(Ads.CheckPrecondition(1234, out _, AdsManager.CheckType.None));
        _gameDate = new DateTime(2020, 3, 1);
        Assert.True(Ads.CheckPrecondition(1234, out _, AdsManager.CheckType.MonthOnly));
        Assert.True(Ads.CheckPrecondition(AdsManager.UnlimitedReward, out _));
    }

    [Fact]
    public void Reward_limits_survive_a_restart_in_the_file_and_a_new_career_resets_them()
    {
        var called = false;
        Ads.SetStateValue(1234, 0, () => called = true);
        Ads.SetStateValue(AdsManager.MonthlyReward, 0);
        Assert.True(called);
        // Keys 0, 1 and 2 are in the table from the start, and 1234 was added by its grant.
        // SetStateValue has already written the file, as nothing else here saves it.
        Assert.StartsWith("{\"keys\":[0,1,2,1234],\"values\":[{\"stat\":0,\"updateDate\":", File.ReadAllText(FilePath));

        Restart();

        Assert.False(Ads.CheckPrecondition(AdsManager.MonthlyReward, out _));
        Assert.False(Ads.CheckPrecondition(1234, out _, AdsManager.CheckType.MonthOnly));
        Ads.ResetWhenNewGame();
        Assert.True(Ads.CheckPrecondition(1234, out _, AdsManager.CheckType.MonthOnly));
        // The reset removes the member key and writes the shortened table to the file at once.
        Assert.StartsWith("{\"keys\":[0,1,2],", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   \n")]
    [InlineData("{\"keys\":[0,1")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"keys\":[0],\"values\":[null]}")]
    public void A_blank_or_broken_file_gives_a_fresh_table(string content)
    {
        File.WriteAllText(FilePath, content);
        // The broken file is loaded with no game date, so building the fresh table must not depend
        // on one; the date is set again for the checks.
        _gameDate = null;
        Restart();
        _gameDate = new DateTime(2020, 2, 15);
        Assert.True(Ads.CheckPrecondition(AdsManager.MonthlyReward, out _));
        Assert.Equal(0, Ads.GetStateValue(AdsManager.CountedReward));
        Assert.Equal(0, Ads.GetStateValue(AdsManager.QuarterlyReward));
    }

    [Fact]
    public void A_file_with_more_keys_than_values_keeps_the_pairs_that_have_both()
    {
        // Four keys but three values: 77 has no partner and is dropped, while key 1 keeps its 5.
        File.WriteAllText(FilePath, "{\"keys\":[0,1,2,77],\"values\":[{\"stat\":0,\"updateDate\":0},{\"stat\":5,\"updateDate\":0},{\"stat\":0,\"updateDate\":0}]}");
        Restart();
        Assert.Equal(5, Ads.GetStateValue(AdsManager.CountedReward));
        Assert.True(Ads.CheckPrecondition(77, out _, AdsManager.CheckType.MonthOnly));
        // Asking about an unknown key is allowed, but reading its value throws.
        Assert.Throws<KeyNotFoundException>(() => Ads.GetStateValue(77));
    }

    [Fact]
    public void Dates_convert_there_and_back_as_calendar_milliseconds()
    {
        var date = new DateTime(2021, 7, 9);
        // 18817 whole days after 1 January 1970, times 86400000 milliseconds; the date is taken as
        // it stands, with no time zone shift.
        Assert.Equal(1625788800000, AdsManager.ConvertDateTimeToLong(date));
        Assert.Equal(date, AdsManager.ConvertLongToDateTime(AdsManager.ConvertDateTimeToLong(date)));
    }

    /// <summary>
    /// The host goes first, so that it no longer uses the folder when that is deleted.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        TemporaryFolders.Delete(_dataDir);
    }

    private HeadlessHost Start()
    {
        var host = HeadlessHost.CreateWithTemporaryData(_dataDir);
        host.World.MakeCurrent();
        // Set after the world is made current, as the instance is looked up there, and before the
        // first step, so that step already runs with the test's date.
        AdsManager.Instance!.GameDate = () => _gameDate;
        host.Step();
        return host;
    }

    /// <summary>
    /// The old host is disposed before a new one opens the same folder; the field _gameDate carries
    /// over.
    /// </summary>
    private void Restart()
    {
        _host.Dispose();
        _host = Start();
    }
}
