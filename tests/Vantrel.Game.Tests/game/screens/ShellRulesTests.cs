/*
 * Checks the small text and number rules behind the screens by calling their static helpers
 * directly, without clicking through a career. Most cases are plain inputs and expected results;
 * only the hour and prize tests first set up a world. The inputs sit on the edges of each rule,
 * such as noon, a finished series, a rate with no games or a rank without a prize.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class ShellRulesTests
{
    /// <summary>
    /// Noon and later lose twelve hours, so 15 reads as 3 and 12 reads as 0 rather than 12.
    /// </summary>
    [Theory]
    [InlineData(9, "AM 9:00")]
    [InlineData(0, "AM 0:00")]
    [InlineData(12, "PM 0:00")]
    [InlineData(15, "PM 3:00")]
    public void Match_hours_read_as_the_rows_show_them(int hour, string text)
    {
        using var ui = new Vantrel.Game.Tests.ui.UiWorld(boot: true);
        Assert.Equal(text, UICompetitionScheduleItem.HourText(hour));
    }

    [Theory]
    [InlineData(EMCupCompetitionSystem.BO1, new int[0], 1)]
    [InlineData(EMCupCompetitionSystem.BO1, new[] { 0 }, 1)]
    [InlineData(EMCupCompetitionSystem.BO3, new[] { 1 }, 2)]
    [InlineData(EMCupCompetitionSystem.BO3, new[] { 0, 0 }, 2)]
    [InlineData(EMCupCompetitionSystem.BO3, new[] { 0, 1, 1 }, 3)]
    public void The_game_number_is_the_next_game_or_the_last_of_a_finished_series(EMCupCompetitionSystem games, int[] history, int number)
    {
        var match = new EMMatch { _gameSystem = games };
        if (history.Length > 0)
        {
            // Each history entry names the side, 0 or 1, that took a game, and the score counts
            // them: 0, 1, 1 gives 1 to 2. That series is over after three games, so the number
            // stays 3 and does not move on to 4.
            match._result = new EMMatch.DMatchResult { history = [.. history], scroe = [history.Count(h => h == 0), history.Count(h => h == 1)] };
        }
        Assert.Equal(number, UICompetitionScheduleItem.GameNumber(match));
    }

    /// <summary>
    /// Halves round up: 1 of 8 is 12.5 and reads 13%. With no games at all the result is 0%, not a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "100%")]
    [InlineData(1, 2, "33%")]
    [InlineData(2, 1, "67%")]
    [InlineData(7, 1, "88%")]
    [InlineData(1, 7, "13%")]
    [InlineData(0, 0, "0%")]
    public void The_win_rate_counts_wins_and_losses_only(int win, int lose, string text) => Assert.Equal(text, UICompetitionTeamRankItem.WinRateText(win, lose));

    [Theory]
    [InlineData("iPad13,4", true)]
    [InlineData("  IPAD  ", true)]
    [InlineData("Linux 6.1", false)]
    public void The_tablet_layout_follows_the_device_model(string model, bool tablet) => Assert.Equal(tablet, UINextDay.IsInIpad(model));

    /// <summary>
    /// 0.257 is 25.7 percent, which rounding would turn into 26.
    /// </summary>
    [Fact]
    public void Volumes_show_their_percentage_truncated() => Assert.Equal("25", UISetting.PercentText(0.257f));

    [Fact]
    public void Tip_numbers_stay_within_the_tips()
    {
        // With 2000 draws both ends of the range are expected to turn up, so the minimum and
        // maximum can be compared exactly with 1 and TipCount.
        var drawn = Enumerable.Range(0, 2000).Select(_ => UILoginLoading.TipNumber()).ToList();
        Assert.Equal(1, drawn.Min());
        Assert.Equal(UILoginLoading.TipCount, drawn.Max());
    }

    [Fact]
    public void A_cup_prize_is_the_rate_times_the_prize_rounded_half_to_even()
    {
        using var host = Vantrel.Engine.Hosting.HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        var row = new CFGCup { bonus = 1000000, bonusRate = [0.5f, 0.25f, 0.1f] };
        Assert.Equal(Utility.GetMoneyWithSymbol(500000, CurrencyType.USD, false), UICupIcon.Prize(row, 0, 1f));
        // 1000000 times the third rate 0.1 times the factor 0.5 is 50000. In the next case index 2
        // lies past the two rates, and the prize is an empty text.
        Assert.Equal(Utility.GetMoneyWithSymbol(50000, CurrencyType.USD, false), UICupIcon.Prize(row, 2, 0.5f));
        Assert.Equal(string.Empty, UICupIcon.Prize(new CFGCup { bonus = 10, bonusRate = [0.6f, 0.4f] }, 2, 1f));
    }
}
