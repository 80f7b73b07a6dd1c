/*
 * Exercises the league mails for a round result, a season summary and a pre-match preview, plus
 * the past meetings the preview draws on. The tests start a career, take the player's current
 * season, play matches or write statistics straight into it, and read the labels of the view that
 * MailReader opens. Mails are cleared before sending because MailReader picks rows by type with
 * the newest first, so a leftover mail could shift the row. Play and Stats must run before the
 * view that shows their effect is opened.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The league's round result, season summary and pre-match analysis, read through the mailbox.</summary>
public class LeagueMailViewTests
{
    /// <summary>
    /// Two mails are sent, for round index 0 and then 999. The newest is row 0, so the played round
    /// is opened as row 1. The label counts from one, which turns 0 into Round 1 and 999 into Round
    /// 1000.
    /// </summary>
    [Fact]
    public void A_round_result_lists_the_stored_standings_and_a_line_per_match_and_a_round_without_matches_only_its_opening()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("RoundMail");
        var game = shell.Game;
        var season = PlayerSeason(game);
        var matches = season.GetMatchs(CompetitionPhase.Regular, 0);
        Play(matches);
        game._emailManager._email.Clear();
        game._emailManager.SendLeagueSeasonRoundEnd(season, 0);
        game._emailManager.SendLeagueSeasonRoundEnd(season, 999);

        var view = MailReader.Open<UIEmailContentThisRoundResult>(shell, EmailType.LeagueRoundResult, 1);
        var lines = view._dialog!.Text.Split('\n');
        Assert.Equal("Round 1", view._round!.Text);
        Assert.Equal(matches.Count + 1, lines.Length);
        Assert.StartsWith(Utility.FormatDateTime(matches[0]._date) + " ", lines[1], StringComparison.Ordinal);
        Assert.Contains(matches[0].Team1!.GetName(), lines[1], StringComparison.Ordinal);
        Assert.Equal(season._rankData.Count, ActiveRows(view._rankRow!).Count);
        Assert.Equal(matches.Count, ActiveRows(view._matchRow!).Count);

        view = MailReader.Open<UIEmailContentThisRoundResult>(shell, EmailType.LeagueRoundResult, 0);
        Assert.Equal("Round 1000", view._round!.Text);
        Assert.DoesNotContain('\n', view._dialog!.Text);
        Assert.Empty(ActiveRows(view._matchRow!));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_season_summary_divides_per_game_as_real_numbers_keeps_equal_values_in_assist_order_and_marks_an_empty_promotion()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("SeasonMail");
        var game = shell.Game;
        var season = PlayerSeason(game);
        var ids = season._teams.SelectMany(t => game.GetTeam(t)!.GetAllTeamMember()).Take(6).Select(m => m._data.id).ToArray();
        // Kills per match for these six are 2.33, 1.5, 0, 3, 0.5 and 0. Kills plus assists over
        // deaths give 7 for ids[0] and 3 for both ids[1] and ids[3]; ids[2] has no deaths, which
        // leaves no such ratio to take.
        Stats(season, ids[0], kills: 7, deads: 1, assists: 0, games: 3);
        Stats(season, ids[1], kills: 3, deads: 1, assists: 0, games: 2);
        Stats(season, ids[2], kills: 0, deads: 0, assists: 10, games: 2);
        Stats(season, ids[3], kills: 6, deads: 2, assists: 0, games: 2);
        Stats(season, ids[4], kills: 1, deads: 4, assists: 1, games: 2);
        Stats(season, ids[5], kills: 0, deads: 9, assists: 0, games: 1);
        // Both rankings are written by hand. The star is the head of its list, not the best per
        // match: ids[0] leads on 7 total kills with 2.3 per match, though ids[3] has 3.0. In the
        // assist list ids[3] stands ahead of ids[1], which settles their tie.
        season._teamMemberStatsDataRank[EMSeason.TeamMemberStatsType.kill] = [ids[0], ids[3], ids[1], ids[4], ids[2], ids[5]];
        season._teamMemberStatsDataRank[EMSeason.TeamMemberStatsType.assist] = [ids[2], ids[3], ids[1], ids[4], ids[0], ids[5]];
        game._emailManager._email.Clear();
        game._emailManager.SendLeagueSeasonEnd(season);
        var data = (EmailData.SeasonResult)game._emailManager._email.Single().data!;
        // The relegation entry goes into the payload after sending, which works because the view
        // reads it when opened. Promotion gets no entry, so only its empty note must show. Ranks
        // count from 0, so the last place is Count - 1.
        data._relegationRank = new Dictionary<int, int> { [season._teams[^1]] = season._teams.Count - 1 };

        var view = MailReader.Open<UIEmailContentSeasonResult>(shell, EmailType.LeagueSeasonResult, 0);

        // 7 kills in 3 matches are 2.33; whole-number division would give 2.0.
        Assert.Equal("2.3 Kills per match", Text(view._seasonStars[0], "points"));
        Assert.Equal("5.0 Assists per match", Text(view._seasonStars[1], "points"));
        // ids[0] leads with 7, the value the report quotes below, and ids[5] drops out as the
        // sixth. ids[3] and ids[1] are equal at 3 and keep their assist order.
        Assert.Equal([ids[0], ids[2], ids[3], ids[1], ids[4]], UIEmailContentSeasonResult.BestFive(season, view._statsData));
        Assert.Equal(5, view._playerHeadList.Count(h => h.GameObject.ActiveSelf));
        var first = game.GetTeamMember(ids[0])!;
        var card = view._playerHeadList[0].GameObject.Parent!;
        Assert.Equal(first._data.nickName, Text(card, "Name"));
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + first._data.position[0].ToUpperInvariant()), Text(card, "Position"));
        Assert.True(view._promotionEmpty!.ActiveSelf);
        Assert.False(view._relegationEmpty!.ActiveSelf);
        Assert.Equal(EMUtility.GetRankStr(season._teams.Count - 1), Text(view._relegatedRow!, "Rank"));
        Assert.Contains("league:" + season.EMSeasonId, view._competitionDetail!.Text, StringComparison.Ordinal);
        Assert.Contains(game.GetTeamMember(ids[0])!._data.nickName + ", with a value of 7.0", view._seasonReprot!.Text, StringComparison.Ordinal);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_pre_match_analysis_shows_the_key_players_averages_and_the_newest_past_match_first_and_books_nothing()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("PreMatchMail");
        var game = shell.Game;
        // With automatic answering on, the mail could be answered before the test presses the
        // button itself.
        game.GameSetting.SetEmailAuto(EmailType.MatchPreAnalyze, false);
        var season = PlayerSeason(game);
        // A match of the third round, which leaves rounds 0 and 1 free to be played later as
        // history.
        var next = season.GetMatchs(CompetitionPhase.Regular, 2).First(m => game.IsPlayerTeam(m.Team1Id) || game.IsPlayerTeam(m.Team2Id));
        var opponent = game.GetTeam(game.IsPlayerTeam(next.Team1Id) ? next.Team2Id : next.Team1Id)!;
        var key = opponent.GetKeyPlayer(out _);
        Stats(season, key._data.id, kills: 7, deads: 2, assists: 5, games: 3);
        game._emailManager._email.Clear();
        game._emailManager.SendPreMatch(next);

        var view = MailReader.Open<UIEmailContentPreGameAnelyze>(shell, EmailType.MatchPreAnalyze, 0);
        // Over 3 matches, 7, 2 and 5 give 2.33, 0.67 and 1.67, shown rounded to one decimal.
        Assert.Equal(["2.3", "0.7", "1.7"], new[] { view._keyKills!.Text, view._keyDeaths!.Text, view._keyAssists!.Text });
        Assert.Equal("Next match: " + opponent.GetName(), view._nextMatch!.Text);
        Assert.True(view._historyEmpty!.ActiveSelf);

        // The same mail is opened again after these rounds, so its history has to be gathered at
        // opening and not fixed when the mail was sent.
        Play(season.GetMatchs(CompetitionPhase.Regular, 0));
        Play(season.GetMatchs(CompetitionPhase.Regular, 1));
        var stored = game.GetPlayerTeam()!.GetPastRecordMatch();
        view = MailReader.Open<UIEmailContentPreGameAnelyze>(shell, EmailType.MatchPreAnalyze, 0);
        var top = view._historyRow!.GetComponent<UICalenderDayMatchItem>()!;
        // Past matches are stored with the newest last, so the last one must fill the top row.
        Assert.Equal(stored[^1].Team1!.GetName(), top._team1!.Text);
        Assert.False(view._historyEmpty!.ActiveSelf);
        var money = game._finance.TotalMoney;
        view._confirm!.Press();

        Assert.True(view._data!.Responed);
        Assert.Equal(money, game._finance.TotalMoney);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_played_friendly_is_a_past_meeting_of_the_preview()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("FriendlyMeeting");
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(EmailType.MatchPreAnalyze, false);
        var season = PlayerSeason(game);
        var player = game.GetPlayerTeam()!;
        var next = season.GetMatchs(CompetitionPhase.Regular, 0).First(game.IsPlayerMatch);
        var opponent = game.IsPlayerTeam(next.Team1Id) ? next.Team2Id : next.Team1Id;
        var friendly = new EMMatch { _team1Id = player._data.id, _team2Id = opponent, _date = game.CurrentDate, _gameSystem = EMCupCompetitionSystem.BO1 };
        // Simulates until the match ends, with a cap of 9 so that one that never ends fails the
        // assertion below instead of hanging the test.
        for (var i = 0; i < 9 && !friendly.IsEnd; i++)
        {
            friendly.SimMatch();
        }

        var meeting = Assert.Single(player.GetPastRecordMatch(opponent));
        Assert.True(meeting.IsFriendMatch);
        game._emailManager._email.Clear();
        game._emailManager.SendPreMatch(next);
        var view = MailReader.Open<UIEmailContentPreGameAnelyze>(shell, EmailType.MatchPreAnalyze, 0);
        Assert.False(view._historyEmpty!.ActiveSelf);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_stored_meeting_shows_the_places_of_its_day_after_the_standings_move_on()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("MeetingPlaces");
        var game = shell.Game;
        var season = PlayerSeason(game);
        Play(season.GetMatchs(CompetitionPhase.Regular, 0).Where(game.IsPlayerMatch));
        var stored = game.GetPlayerTeam()!.GetPastRecordMatch()[^1];
        // Ranks count from 0 and the stored places from 1, so rank 0 is kept as place 1. Both
        // tuple elements would take the name rank, so C# gives them none and they are read as
        // Item1 and Item2.
        var then = (season.GetTeamRankData(stored.Team1Id)!.rank, season.GetTeamRankData(stored.Team2Id)!.rank);
        Assert.Equal((then.Item1 + 1, then.Item2 + 1), (stored._team1Place, stored._team2Place));
        // Moves every team by one place, the last wrapping round to the first: of ten, rank 9
        // becomes 0. A row that read the current standings would now show other places than the
        // stored ones.
        foreach (var row in season._rankData)
        {
            row.rank = (row.rank + 1) % season._rankData.Count;
        }

        var canvas = GameObject.Find(UIManager.NormalCanvasName)!;
        var item = Vantrel.Engine.Templates.Template.Load(canvas.World, "UIPrefabs/Competition/ScheduleRow")!.Instantiate(canvas).GetComponent<UICompetitionScheduleItem>()!;
        shell.Host.Step();
        item.ShowMatch(null, stored);
        Assert.Equal((EMUtility.GetRankStr(then.Item1), EMUtility.GetRankStr(then.Item2)), (item._team1Rank!.Text, item._team2Rank!.Text));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// An IdList is the payload of none of these three mails, so each view must put the message for
    /// a foreign payload in its own label.
    /// </summary>
    [Theory]
    [InlineData(EmailType.LeagueRoundResult)]
    [InlineData(EmailType.LeagueSeasonResult)]
    [InlineData(EmailType.MatchPreAnalyze)]
    public void A_payload_of_another_kind_says_so(EmailType type)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("WrongLeagueMail");
        var game = shell.Game;
        game._emailManager._email.Clear();
        game._emailManager.SendEmail(new EmailData
        {
            time = game.CurrentDate, tpye = type, category = EmailCategory.Competition, title = "STRINGS.UI.EMAIL.LEAGUE.SEASONSUMMARIZE",
            data = new EmailData.IdList { _ids = [1] },
        }, false);

        var view = MailReader.Open<UIEmailContentItem>(shell, type, 0);
        var label = view switch
        {
            UIEmailContentThisRoundResult round => round._dialog,
            UIEmailContentSeasonResult season => season._title,
            _ => ((UIEmailContentPreGameAnelyze)view)._nextMatch,
        };
        Assert.Equal(UIText.GetText(UIEmailContentGameResult.OtherPayloadKey), label!.Text);
        Assert.Empty(shell.Errors);
    }

    private static EMSeason PlayerSeason(EMGame game) => game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!;

    /// <summary>
    /// Plays each match to its end. A match already ended is skipped, and no match gets more than 9
    /// simulation steps.
    /// </summary>
    private static void Play(IEnumerable<EMMatch> matches)
    {
        foreach (var match in matches)
        {
            for (var i = 0; i < 9 && !match.IsEnd; i++)
            {
                match.SimMatch();
            }
        }
    }

    private static void Stats(EMSeason season, int id, int kills, int deads, int assists, int games) =>
        season._teamMemberStatsData[id] = new EMSeason.TeamMemberStatsData(id) { kills = kills, deads = deads, assists = assists, _totalGame = games };

    /// <summary>
    /// Finds clones by the name and parent they share with their template. The template itself
    /// counts too if it is active, so the count is that of the rows on show.
    /// </summary>
    private static List<GameObject> ActiveRows(GameObject template) => template.Parent!.Children.Where(r => r.ActiveSelf && r.Name == template.Name).ToList();

    private static string Text(GameObject row, string child) => row.FindChild(child)!.GetComponent<Label>()!.Text;
}
