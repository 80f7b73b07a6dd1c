/*
 * Starts a career in a test shell, opens the mailbox by clicking as a player would, and compares
 * the welcome mail's row and detail view with the game's own data. The order matters: the
 * friendlies come from the started career, the mailbox is fetched after the mail button is
 * clicked, and the content view is read after the row's details are opened.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

public class WelcomeViewTests
{
    [Fact]
    public void The_welcome_mail_shows_the_games_emblem_and_the_two_opening_friendlies()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Welcome");
        var game = shell.Game;
        var friendlies = game._friendlyMatch[game.GetPlayerTeam()!._data.game];
        Assert.True(friendlies.Count >= 2);

        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain).GameObject.FindChild("Top/Mail")!);
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        var row = mailbox.ShownRows.Single(r => r.GameObject.ActiveSelf && r._data?.tpye == EmailType.Welcome);
        Assert.Equal(UIEmailSumaryItem.WelcomeSender, row.HeadIcon!.Sprite);
        Assert.NotNull(row.HeadIcon.Sprite);
        shell.Click(row._showDetails!.GameObject);

        var view = (UIEmailContentItemWelcome)mailbox._content!.GetContentItem(EmailType.Welcome);
        Assert.True(view.GameObject.ActiveInHierarchy);
        Assert.Equal(UIEmailSumaryItem.WelcomeSender, mailbox._content._sender!._iconOhter!.Sprite);
        Assert.Equal(UIText.GetText(EMEmail.WelcomeContent), view._text!.Text);
        // Each block of the view is paired with the friendly at the same index, so the view must
        // keep the list's order. This is why two friendlies are required above.
        var sides = new[] { (view._club1!, view._club2!, view._date1!, friendlies[0]), (view._club21!, view._club22!, view._date2!, friendlies[1]) };
        foreach (var (home, away, date, match) in sides)
        {
            Assert.Equal((match.Team1!.GetClub()!._data.name, match.Team2!.GetClub()!._data.name), (home._name!.Text, away._name!.Text));
            Assert.Equal(Utility.FormatDateTime(match.date), date.Text);
        }
    }
}
