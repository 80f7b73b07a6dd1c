/*
 * Checks the lookups for competitions, cup scores, prize money, match costs and the cup calendar
 * against the fixture tables. Every test opens its own ConfigWorld, so the errors it reads come
 * from its own calls. Misses differ by lookup: some give 0, some a silent null, and cups and
 * phases give null with a logged error.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class CompetitionLookupTests
{
    /// <summary>
    /// A rank takes the score of the band it falls in: 3 and 4 give 4, and 5 to 8 give 8. Ranks
    /// outside the bands, 0 and 17, give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    [InlineData(8, 8)]
    [InlineData(9, 16)]
    [InlineData(16, 16)]
    [InlineData(17, 0)]
    [InlineData(0, 0)]
    public void Cup_score_bands_come_from_the_first_row_of_the_cup_type(int rank, int score)
    {
        using var world = new ConfigWorld();
        Assert.Equal(score, world.Cfg.GetCupScore(EMCupType.AREA, rank));
        Assert.Equal(0, world.Cfg.GetCupScore(EMCupType.IC, 1));
    }

    /// <summary>
    /// Places count from zero, so place 0 is the winner's 500. A place without a share and an
    /// unknown competition both give 0.
    /// </summary>
    [Theory]
    [InlineData(102, 0, 500f)]
    [InlineData(102, 1, 300f)]
    [InlineData(102, 2, 0f)]
    [InlineData(999, 0, 0f)]
    public void Prize_money_is_share_times_pot(int competition, int place, float money)
    {
        using var world = new ConfigWorld();
        Assert.Equal(money, world.Cfg.GetRankBounes(competition, place));
    }

    [Fact]
    public void League_result_and_cost_rows_are_first_matches_or_null()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(102, cfg.GetCompetition(2, EMGameType.MOBA, EMDivision.CN)!.id);
        Assert.Null(cfg.GetCompetition(2, EMGameType.DEFAULT, EMDivision.CN));
        Assert.Equal("result.win.moba", cfg.GetwinBigDesc(EMGameType.MOBA, "win"));
        Assert.Equal("result.win.other", cfg.GetwinBigDesc(EMGameType.DEFAULT, "win"));
        Assert.Null(cfg.GetwinBigDesc(EMGameType.MOBA, "loseBig"));
        Assert.Equal([2f, 4f], cfg.GetMatchConsume(1)!.mentalConsumePerMatch);
        Assert.Null(cfg.GetMatchConsume(4));
        Assert.Equal(100, cfg.GetMatchRevenue(1)!.revenueWin);
        Assert.Null(cfg.GetMatchRevenue(2));
        // Covers all the calls above, so the null results among them were not reported as errors.
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Missing_cups_and_phases_are_logged_and_null()
    {
        using var world = new ConfigWorld();
        Assert.Null(world.Cfg.GetCup(99));
        Assert.Null(world.Cfg.GetCupPhase(98));
        Assert.Equal(["Connot find cup 99 !!!", "98 phase doesn't exsit !!!"], world.Errors);
    }

    [Fact]
    public void Third_place_and_team_count_read_the_stages()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.False(cfg.IsCupHasThirdRank(1));
        Assert.True(cfg.IsCupHasThirdRank(2));
        Assert.Equal(12, cfg.GetCupTotalTeamCount(1));
    }

    /// <summary>
    /// Cup 3 shows that the given day is the lower limit: it appears from 14 March but not from 15
    /// March. Cup 4 shows the cycle: it is held in 2017, 2020 and 2026, which lie whole multiples
    /// of three years apart, but not in 2025.
    /// </summary>
    [Theory]
    [InlineData(2025, 3, 15, new[] { 1, 2 })]
    [InlineData(2026, 3, 15, new[] { 1, 4 })]
    [InlineData(2020, 3, 15, new[] { 4 })]
    [InlineData(2017, 3, 15, new[] { 1, 4 })]
    [InlineData(2025, 3, 14, new[] { 1, 2, 3 })]
    [InlineData(2025, 4, 1, new int[0])]
    public void Cups_of_a_month_start_from_the_date_to_the_month_end_in_a_cycle_year(int year, int month, int day, int[] cups)
    {
        using var world = new ConfigWorld();
        // Sorting by id keeps the test independent of the order in which the cups are returned.
        var held = world.Cfg.GetCupsForMonth(new DateTime(year, month, day)).Select(c => c.id).Order();
        Assert.Equal(cups, held);
    }
}
