/*
 * Opens the league detail screen in a running career and follows its four tabs: home, schedule,
 * statistics and introduction. ScreenCareer provides the game and opens the screen; the tests then
 * call its button methods or set its drop-downs and compare the shown state with the season data.
 * The last tests need no open screen and check the formatting and choice of values directly:
 * prizes, statistics and the best player of a match. Two of the longer tests also end by asserting
 * that the career logged no errors.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

public class LeagueScreenTests
{
    [Fact]
    public void Opening_shows_the_players_league_or_the_season_asked_for_on_the_home_tab()
    {
        using var career = new ScreenCareer();
        var game = career.Game;
        var own = game.GetPlayerTeam()!.GetCurrentLeague()!;
        // Any other league with a current season will do; it has to differ from the player's so
        // that the second opening can prove its argument was used.
        var other = game._competition.Values.First(c => c != own && c.GetCurrentSeason() != null);

        var screen = career.Open<UICompetitionDetail>(UIModelName.CompetitionDetail);
        Assert.Same(own, screen._competition);
        Assert.Equal(UIText.GetText(own.Const.name), screen.SName!.Text);
        Assert.True(screen._home!.GameObject.ActiveSelf);
        Assert.Equal(own.GetCurrentSeason()!._rankData.Count, screen._home._teamRankView!.TotalItemCount);
        Assert.Equal(own.GetCurrentSeason()!.CurrentRound, screen._home._currentRound);
        // Exactly one panel is active. The cast to Component gives the array a common element type
        // for the four different panels.
        Assert.Equal([true, false, false, false], new[] { screen._home, (Vantrel.Engine.Scene.Component)screen._schedule!, screen._stat!, screen._about! }.Select(p => p.GameObject.ActiveSelf));
        // The marks work the other way round from the panels: the one belonging to the open tab is
        // the inactive one.
        Assert.Equal([false, true, true, true], screen.SelectImg.Select(m => m.ActiveSelf));

        // The screen is hidden and then opened again with a season id as text. The league shown
        // has to follow from that season and no longer from the player's team.
        career.UI.Command(UIOperation.HideStack, UIModelName.CompetitionDetail, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        screen = career.Open<UICompetitionDetail>(UIModelName.CompetitionDetail, other.GetCurrentSeason()!.EMSeasonId.ToString());
        Assert.Same(other, screen._competition);
        Assert.Equal(UIText.GetText(other.Const.name), screen.SName!.Text);
        Assert.Equal(game._competition.Count, screen._chooser!.Options.Count);
        // The chooser's value is a position in _competitions, not a competition id.
        Assert.Equal(screen._competitions.IndexOf(other), screen._chooser.Value);
        Assert.Empty(career.Career.Errors);
    }

    [Fact]
    public void The_round_buttons_stop_at_the_first_and_the_last_regular_round()
    {
        using var career = new ScreenCareer();
        var home = career.Open<UICompetitionDetail>(UIModelName.CompetitionDetail)._home!;
        var rounds = home._season!._regularRoundDayOfYear.Count;

        // Two presses more than there are rounds, so the test runs past the end whichever round
        // the screen opened on.
        for (var i = 0; i < rounds + 2; i++)
        {
            home.NextRound();
        }
        // Rounds count from zero, so the last is rounds − 1. The button is disabled there and the
        // shown matches must still belong to that round.
        Assert.Equal(rounds - 1, home._currentRound);
        Assert.False(home._nextRound!.Interactable);
        Assert.Equal(home._season.GetMatchs(CompetitionPhase.Regular, rounds - 1), home._matchesData);

        for (var i = 0; i < rounds + 2; i++)
        {
            home.LastRound();
        }
        Assert.Equal(0, home._currentRound);
        Assert.False(home._lastRound!.Interactable);
        Assert.True(home._nextRound.Interactable);
    }

    [Fact]
    public void The_other_tabs_show_the_season_schedule_the_rankings_and_the_introduction()
    {
        using var career = new ScreenCareer();
        var screen = career.Open<UICompetitionDetail>(UIModelName.CompetitionDetail);
        var season = screen._season!;

        screen.Schdule();
        var schedule = screen._schedule!;
        Assert.Equal(season._regularRoundDayOfYear.Count, schedule._scheduleRound!.Options.Count);
        Assert.Equal(season.GetMatchs(CompetitionPhase.Regular, 0), schedule._matches);
        // Setting the drop-down's value is enough to reload the matches; no method of the panel is
        // called in between.
        schedule._scheduleRound.Value = 3;
        Assert.Equal(season.GetMatchs(CompetitionPhase.Regular, 3), schedule._matches);
        Assert.Equal(schedule._matches.Count, schedule._scheduleView!.TotalItemCount);
        // Without a play-off entry FirstOrDefault returns a default pair. The following check
        // skips the block then only while Regular is the enum's zero value.
        var playOff = schedule._dropIndexToPhase.FirstOrDefault(p => p.Value != CompetitionPhase.Regular);
        if (playOff.Value != CompetitionPhase.Regular)
        {
            schedule._schedulePhase!.Value = playOff.Key;
            // Promotion matches are stored with the season of the league above, as that season's
            // relegation phase. That is why both branches read the relegation days and matches of
            // the holder.
            var holder = playOff.Value == CompetitionPhase.Promotion ? schedule._higherSeason! : season;
            Assert.Equal(holder._relegationRoundDayOfYear.Count, schedule._scheduleRound.Options.Count);
            Assert.Equal(holder.GetMatchs(CompetitionPhase.Relegation, 0), schedule._matches);
        }

        screen.Stat();
        var rating = screen._stat!._stats[0];
        Assert.True(rating.GameObject.ActiveSelf);
        Assert.False(screen._stat._stats[1].GameObject.ActiveSelf);
        // The ranking list stores indexes into _teamMemberStatsData and not the statistics
        // themselves, so the leader takes two lookups.
        var leader = season._teamMemberStatsData[season._teamMemberStatsDataRank[EMSeason.TeamMemberStatsType.rating][0]];
        Assert.Equal(leader.rating.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), rating._fristItem!._point!.Text);
        Assert.Equal(EMUtility.GetRankStr(0), rating._fristItem._rank!.Text);
        Assert.Equal(5, rating._statView!.TotalItemCount);
        // Switching the toggle on must show its own ranking and also hide the one shown before.
        screen._stat._personStatBtn[2].IsOn = true;
        Assert.True(screen._stat._stats[2].GameObject.ActiveSelf);
        Assert.False(rating.GameObject.ActiveSelf);

        screen.About();
        Assert.True(screen._about!.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText(season.GetCompetitionConst().descriptionRule), screen._about._rule!.Text);
        Assert.Empty(career.Career.Errors);
    }

    [Fact]
    public void League_rows_show_both_clubs_logos_and_a_play_off_side_its_leagues_logo_before_the_regular_season_ends()
    {
        using var career = new ScreenCareer();
        var screen = career.Open<UICompetitionDetail>(UIModelName.CompetitionDetail);
        screen.Schdule();
        var schedule = screen._schedule!;
        // The view can hold inactive rows, so only the active ones are compared with the matches.
        var rows = schedule._scheduleView!._items.Where(r => r.GameObject.ActiveSelf).Select(r => r.GetComponent<UICompetitionScheduleItem>()!).ToList();
        Assert.NotEmpty(rows);
        var first = schedule._matches[0];
        Assert.True(rows[0]._team1Icon!.GameObject.ActiveSelf);
        Assert.Equal(first.Club1!._data.name, rows[0]._team1Name!.Text);
        Assert.True(rows[0]._team2Icon!.GameObject.ActiveSelf);

        // First throws when the league has no play-off phase, so unlike the previous test this one
        // requires it.
        var playOff = schedule._dropIndexToPhase.First(p => p.Value != CompetitionPhase.Regular);
        schedule._schedulePhase!.Value = playOff.Key;
        var holder = playOff.Value == CompetitionPhase.Promotion ? schedule._higherSeason! : screen._season!;
        var row = schedule._scheduleView._items.First(r => r.GameObject.ActiveSelf).GetComponent<UICompetitionScheduleItem>()!;
        // This is the condition for what follows: while the regular season runs, a side has no
        // club name and shows a league's logo instead.
        Assert.False(holder.IsRegularEnd);
        Assert.Equal(string.Empty, row._team1Name!.Text);
        Assert.True(row._team1Icon!.GameObject.ActiveSelf);
        // The logo may come from the holder, the league below it or the league on screen. With no
        // lower league the holder stands in, which only repeats a candidate.
        var leagues = new[] { holder, holder.GetLowLevelCompetitionSeason() ?? holder, screen._season! }
            .Select(s => UICompetitionIcon.GetLogSprite(s.GetCompetitionConst().icon)).ToList();
        Assert.Contains(row._team1Icon._logo!.Sprite, leagues);
        // Needed beside the Contains check: if a league had no sprite, the list would hold a null
        // and a missing logo would match it.
        Assert.NotNull(row._team1Icon._logo.Sprite);
    }

    [Fact]
    public void A_league_without_a_name_shows_the_general_name()
    {
        using var career = new ScreenCareer(days: 1);
        var row = career.Game.GetPlayerTeam()!.GetCurrentLeague()!.Const;
        var name = row.name;
        row.name = "";
        try
        {
            var screen = career.Open<UICompetitionDetail>(UIModelName.CompetitionDetail);
            Assert.Equal(UIText.GetText(UICompetitionDetail.CompetitionKey), screen.SName!.Text);
        }
        finally
        {
            // The name was changed in the configuration row itself, so it is put back even when an
            // assertion fails.
            row.name = name;
        }
    }

    [Fact]
    public void The_introduction_receives_the_first_three_prizes_rounded_half_to_even()
    {
        using var world = new Vantrel.Game.Tests.foundation.WorldFixture();
        var row = new CFGCompetition { bonus = 8000, bonusRate = [0.5f, 0.25f, 0.125f] };
        var currency = (CurrencyType)GameConst.CurrencyType();

        // 8000 at rates of 0.5, 0.25 and 0.125 gives 4000, 2000 and 1000. The expected values are
        // boxed, and unboxing with (long) works only because the literals are long.
        Assert.Equal(new object[] { 4000L, 2000L, 1000L }.Select(v => Utility.GetMoneyWithSymbol((long)v, currency, false)), UICompetitionAbout.PrizeTexts(row));
        // 5 × 0.5 = 2.5 becomes 2, the even neighbour; rounding halves upwards would give 3.
        Assert.Equal(Utility.GetMoneyWithSymbol(2, currency, false), UICompetitionAbout.PrizeTexts(new CFGCompetition { bonus = 5, bonusRate = [0.5f] })[0]);
        // The broken placeholder must come back unchanged instead of raising a format error.
        Assert.Equal("Win {1", UICompetitionAbout.Introduction("Win {1", row));
    }

    [Fact]
    public void The_rating_reads_with_two_decimals_and_the_counts_as_they_are()
    {
        var stats = new EMSeason.TeamMemberStatsData(1) { kills = 3, assists = 5, deads = 3 };

        // The rating is (kills + assists) / (deaths + 1), here (3 + 5) / (3 + 1) = 2, so a player
        // without deaths causes no division by zero.
        Assert.Equal("2.00", UICompetitionStatItem.PointText(EMSeason.TeamMemberStatsType.rating, stats));
        Assert.Equal("3", UICompetitionStatItem.PointText(EMSeason.TeamMemberStatsType.kill, stats));
        Assert.Equal("5", UICompetitionStatItem.PointText(EMSeason.TeamMemberStatsType.assist, stats));
        Assert.Equal("3", UICompetitionStatItem.PointText(EMSeason.TeamMemberStatsType.dead, stats));
    }

    [Fact]
    public void The_best_player_has_the_best_rating_then_more_kills_else_the_highest_economy()
    {
        static EMMatch.DMatchResultPerson P(int id, int kill, int dead, int assist, int eco = 0) =>
            new() { teamMemberId = id, kill = kill, dead = dead, assist = assist, eco = eco };

        // Members 1 and 2 tie at a rating of 2, from 4 / 2 and 6 / 3, and the six kills decide for
        // member 2. The next line swaps their order to show that position plays no part.
        Assert.Equal(2, UICompetitionKDA.Best([P(1, 4, 1, 0), P(2, 6, 2, 0), P(3, 1, 4, 0)])!.teamMemberId);
        Assert.Equal(1, UICompetitionKDA.Best([P(1, 6, 2, 0), P(2, 4, 1, 0)])!.teamMemberId);
        // All ratings are zero, so economy decides. Members 2 and 3 both have 500 and the expected
        // one is 3, the later in the list.
        Assert.Equal(3, UICompetitionKDA.Best([P(1, 0, 2, 0, 300), P(2, 0, 1, 0, 500), P(3, 0, 0, 0, 500)])!.teamMemberId);
        Assert.Null(UICompetitionKDA.Best([]));
    }
}
