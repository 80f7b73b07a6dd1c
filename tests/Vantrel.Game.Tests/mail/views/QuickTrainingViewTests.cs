/*
 * Tests the mail sent when a training camp ends. Two mails go out, one naming a partner club that
 * does not exist and one naming a real club, and the view is opened on each in turn. The order
 * matters: the real club's mail is opened first, so that its title is there to be kept when the
 * other is shown.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A training camp's end: the partner club, and per member still there his experience and understanding won.</summary>
public class QuickTrainingViewTests
{
    [Fact]
    public void Rows_show_each_members_gains_and_a_vanished_partner_leaves_the_previous_title()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("QuickTraining");
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(EmailType.QuickTrainingEnd, false);
        game._emailManager._email.Clear();
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        var club = game._club.Values.First(c => c != game.GetPlayerClub());
        // Club -9 does not exist. This mail is sent first and is opened below as index 1, while
        // the later one is index 0.
        game._emailManager.SendQuickTrainingEnd([new QuickTrainingData { member = members[0]._data.id, targetClub = -9, expAdd = 3f }]);
        // The middle entry names the unknown member -5, so three entries must give two rows, "+12"
        // and "+7.5".
        game._emailManager.SendQuickTrainingEnd(
        [
            new QuickTrainingData { member = members[0]._data.id, targetClub = club._data.id, expAdd = 12f, understands = new() { ["Fighters"] = 4, ["Tank"] = 2 } },
            new QuickTrainingData { member = -5, targetClub = club._data.id, expAdd = 8f },
            new QuickTrainingData { member = members[1]._data.id, targetClub = club._data.id, expAdd = 7.5f },
        ]);

        var view = MailReader.Open<UIEmailContentQuickTrainingResult>(shell, EmailType.QuickTrainingEnd, 0);
        var title = string.Format(UIText.GetText(UIEmailContentQuickTrainingResult.TitleKey), club._data.name);
        Assert.Equal(title, view._quickTrainingTitle!.Text);
        var rows = view._expTemplate!.Parent!.Children.Where(r => r.ActiveSelf).ToList();
        Assert.Equal(["+12", "+7.5"], rows.Select(r => r.FindChild("Value")!.GetComponent<Label>()!.Text));
        // The heroes are read from the template itself, which therefore has to carry the first
        // member's gains, 4 and 2.
        var heroes = view._skillTemplate!.FindChild("Heroes")!.Children;
        Assert.Equal(["4", "2"], heroes.Where(h => h.ActiveSelf).Select(h => h.GetComponent<UIHeroUnderstandItem>()!._number!.Text));

        view = MailReader.Open<UIEmailContentQuickTrainingResult>(shell, EmailType.QuickTrainingEnd, 1);
        // With no club to name, the title still shows the previous mail's text, while the rows
        // change to this mail's single "+3".
        Assert.Equal(title, view._quickTrainingTitle!.Text);
        Assert.Equal(["+3"], view._expTemplate!.Parent!.Children.Where(r => r.ActiveSelf).Select(r => r.FindChild("Value")!.GetComponent<Label>()!.Text));
        Assert.Empty(shell.Errors);
    }
}
