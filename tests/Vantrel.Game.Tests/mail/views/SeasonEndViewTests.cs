/*
 * Checks the season end mail in two ways. The theory calls the static Summary with made-up results
 * and looks for the sentence that fits the place. The other test sends a mail for the running
 * season, opens it from the mailbox, compares the podium rows with the season's teams and confirms
 * it twice to see the prize booked a single time. In both, the rank counts from 0, so rank 1 is
 * shown as 2nd.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The player's season end: what the place means, the podium's prizes, and the prize booked once.</summary>
public class SeasonEndViewTests
{
    /// <summary>
    /// Promotion is named before the title: rank 0 with promotion goes up, and without it is
    /// champion. Wins are a share of matches, so 20 of 30 give 66.7%, and no matches give 0.0%
    /// instead of a failed division. The cases that end at "It played" leave the numbers after it
    /// unchecked.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, 0, 0, "finished 1st. The team goes up to the higher league. It played 0 matches and won 0, a win rate of 0.0%.")]
    [InlineData(0, false, false, 30, 20, "finished 1st. First place: the team is the league's champion. It played 30 matches and won 20, a win rate of 66.7%.")]
    [InlineData(1, false, false, 3, 1, "finished 2nd. A place near the top, but not enough to go up. It played")]
    [InlineData(7, false, false, 3, 1, "finished 8th. The team stayed up, if only just. It played")]
    [InlineData(8, false, true, 3, 1, "finished 9th. The team goes down to the lower league. It played")]
    [InlineData(9, false, false, 3, 1, "finished 10th. Last place: a season to forget. It played")]
    public void The_summary_says_what_the_place_means_in_a_league_of_ten(int rank, bool promotion, bool relegation, int games, int wins, string expected)
    {
        using var shell = new ShellFixture();
        // Summary needs no career, so the shell runs only as far as the login screen.
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        var data = new EmailData.SeasonEndTeamData { _rank = rank, _promotion = promotion, _relegation = relegation, _totleGame = games, _winGame = wins };

        Assert.Contains(expected, UIEmailContentSeasonEndTeam.Summary(data, 10, 3), StringComparison.Ordinal);
    }

    [Fact]
    public void The_view_shows_the_podium_and_the_prize_it_books_once_when_confirmed()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("SeasonEnd");
        var game = shell.Game;
        game._emailManager._email.Clear();
        var season = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!;
        // The podium is the first three teams of the season, and the player's own rank is 1
        // whichever team really holds that place.
        var data = new EmailData.SeasonEndTeamData { _seasonID = season.EMSeasonId, _rank = 1, _totleGame = 4, _winGame = 3, _teamRank = season._teams.Take(3).ToArray() };
        game._emailManager.SendLeagueSeasonEndTeam("STRINGS.UI.EMAIL.LEAGUE.SEASONSUMMARIZE", data);
        var mail = game._emailManager._email.Single();
        // Read before the confirmation, so the final comparison sees the booking alone.
        var money = game._finance.TotalMoney;
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Single()._showDetails!.Press();
        var view = (UIEmailContentSeasonEndTeam)mailbox._content!.GetContentItem(EmailType.LeagueSeasonResultTeam);
        var prize = EMEmail.LeaguePrize(season._competitionId, 1);

        var rows = view._placeRow!.Parent!.Children.Where(r => r.ActiveSelf).ToList();
        Assert.Equal(["1st", "2nd", "3rd"], rows.Select(r => r.FindChild("Place")!.GetComponent<Label>()!.Text));
        Assert.Equal(game._team[season._teams[1]].GetClub()!._data.name, rows[1].FindChild("Name")!.GetComponent<Label>()!.Text);
        // The row at index 1 has the player's rank, so it must show the same prize as the view's
        // own prize label below.
        Assert.Equal(MemberPayment.Money(prize), rows[1].FindChild("Prize")!.GetComponent<Label>()!.Text);
        Assert.Equal(MemberPayment.Money(prize), view._leaguePrize!.Text);
        view._confirm!.Press();
        // The mail is opened again after it was answered, and the second press must not add the
        // prize again.
        mailbox.ShownRows.Single()._showDetails!.Press();
        view._confirm.Press();

        Assert.True(mail.Responed);
        Assert.Equal(money + prize, game._finance.TotalMoney);
        Assert.Empty(shell.Errors);
    }
}
