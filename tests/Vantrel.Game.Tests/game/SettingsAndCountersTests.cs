/*
 * Checks small rules of the game state one by one: mail settings, cup sponsor scores, weekly
 * trades, the transfer window, rank texts, friendly matches and team ranking. The tests set fields
 * or the date directly and ask the game at once, without playing days. Most of them build a
 * CareerFixture of their own, so counters and teams start fresh in each.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class SettingsAndCountersTests
{
    [Fact]
    public void Mail_settings_default_to_sent_and_to_the_nine_self_confirming_types()
    {
        var settings = new EMGameSetting();
        Assert.True(settings.GetEmailAuto((EmailType)1004));
        Assert.False(settings.GetEmailAuto((EmailType)1005));
        Assert.Equal(9, settings._emailAuto!.Count);
        Assert.True(settings.GetEmailEnable(EmailType.LeagueRoundResult));

        settings.SetEmailEnable(EmailType.LeagueRoundResult, false);
        // Without the list of automatic types GetEmailAuto answers false instead of throwing. The
        // enabled flags do not depend on that list, so the type switched off above stays off.
        settings._emailAuto = null;
        Assert.False(settings.GetEmailEnable(EmailType.LeagueRoundResult));
        Assert.True(settings.GetEmailEnable(EmailType.LeagueSeasonResult));
        Assert.False(settings.GetEmailAuto(EmailType.CupSecretaryEnd));
    }

    [Fact]
    public void Cup_sponsor_scores_are_summed_over_the_month_and_the_months_before_across_the_year()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        Assert.Equal(0, game.GetCupSponsorScore(new DateTime(2021, 1, 5), 3));
        // AddCupSponsorScore books under the game's current date, so the date is moved before each
        // score.
        foreach (var (date, score) in new[] { (new DateTime(2020, 9, 30), 100), (new DateTime(2020, 11, 2), 1), (new DateTime(2020, 12, 2), 2), (new DateTime(2020, 12, 9), 3), (new DateTime(2021, 1, 3), 4) })
        {
            game.CurrentDate = date;
            game.AddCupSponsorScore(score);
        }

        // The number counts the months before the asked one. For January with 3, that is January
        // 4, December 2 + 3, November 1 and an empty October, 10 in all; with 4, September's 100
        // joins them and gives 110.
        Assert.Equal(10, game.GetCupSponsorScore(new DateTime(2021, 1, 20), 3));
        Assert.Equal(110, game.GetCupSponsorScore(new DateTime(2021, 1, 20), 4));
        // Scores are summed per month under year times 100 plus month, so both December entries
        // share one key.
        Assert.Equal(5, game._cupSponsorScore![202012]);
    }

    [Fact]
    public void Weekly_trades_never_go_below_zero_and_reset_from_the_club_level_table()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        game.communicationTimes = 1;
        // One trade is left: the first call takes it to 0, and the second must leave it there.
        game.CostCommunicationTradeTimes();
        game.CostCommunicationTradeTimes();
        Assert.Equal(0, game.communicationTimes);

        career.Cfg.ClublevelAllDatas.TradeTimesLimitPerWeek = 4;
        game.ResetCommunicationTradeTimes();
        Assert.Equal(4, game.communicationTimes);
    }

    /// <summary>
    /// Starting on day 19, the window is open from transfer day 0 to 29, which is day 48. Day 49
    /// still counts as 30 but is closed, and the days outside, such as 18 and 50, give 31. Day 229
    /// is day 29 of the start on day 200.
    /// </summary>
    [Theory]
    [InlineData(18, false, 31)]
    [InlineData(19, true, 0)]
    [InlineData(48, true, 29)]
    [InlineData(49, false, 30)]
    [InlineData(50, false, 31)]
    [InlineData(229, true, 29)]
    public void The_transfer_window_opens_on_each_season_start_for_thirty_days(int day, bool open, int transferDay)
    {
        using var career = new CareerFixture();
        career.Game.CurrentDate = new DateTime(2020, 1, 1).AddDays(day - 1);
        Assert.Equal((open, transferDay), (career.Game.IsInTransferDate(day), career.Game.TransferDay()));

        // A league with the same two start days must agree with the game's own answer.
        var league = career.AddLeague(1, 3, 2);
        league.startDay = [19, 200];
        Assert.Equal(open, career.Game._competition[1].IsInTransferDate(day));
    }

    [Theory]
    [InlineData(0, "1st")]
    [InlineData(1, "2nd")]
    [InlineData(2, "3rd")]
    [InlineData(3, "4th")]
    [InlineData(10, "11th")]
    [InlineData(20, "21th")]
    public void Rank_texts_are_ordinals_of_the_zero_based_rank(int rank, string text)
    {
        using var ui = new Vantrel.Game.Tests.ui.UiWorld(boot: true);
        Assert.Equal(text, EMUtility.GetRankStr(rank));
    }

    [Fact]
    public void Friendly_matches_are_kept_per_game_type_and_teams_rank_by_points()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        var match = new EMMatch();
        game.AddFriendMatch(EMGameType.MOBA, match);
        // Cancelling under another game type must not touch the match kept under MOBA.
        game.CancelFriendMatch(EMGameType.DEFAULT, match);
        Assert.Same(match, Assert.Single(game._friendlyMatch[EMGameType.MOBA]));
        game.CancelFriendMatch(EMGameType.MOBA, match);
        Assert.Empty(game._friendlyMatch[EMGameType.MOBA]);

        career.AddTeam(1)._data.points = 30;
        career.AddTeam(2)._data.points = 10;
        // Team 3 leaves the MOBA ranking by its game type. The other two come with the fewest
        // points first, 10 before 30.
        career.AddTeam(3)._data.game = EMGameType.DEFAULT;
        Assert.Equal(new[] { 2, 1 }, game.GetTeamRank(EMGameType.MOBA).Select(t => t._data.id));
    }
}
