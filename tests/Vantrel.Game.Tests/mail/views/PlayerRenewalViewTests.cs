/*
 * Checks the mail that lists members whose contracts are ending, by driving the game's screens
 * through a shell fixture. Both tests start a career, switch off the auto setting for this mail
 * type, empty the mailbox and send a reminder before MailReader opens its view. The reminder
 * carries member ids, so an id that belongs to no member stands for somebody who has left. Only
 * active children of the template's parent count as rows.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The contracts-ending reminder: a row per member still there, leading to the member and to the renewal talks even once answered.</summary>
public class PlayerRenewalViewTests
{
    [Fact]
    public void Each_member_still_there_gets_a_row_whose_buttons_open_the_member_and_the_renewal_talks()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Renewal");
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(EmailType.PlayerRenewal, false);
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        game._emailManager._email.Clear();
        // The unknown id -5 stands between two real ones, so the row check below also proves that
        // it is skipped without leaving a gap or changing the order.
        game._emailManager.SendContractEndRemind([members[0]._data.id, -5, members[1]._data.id]);
        var view = MailReader.Open<UIEmailContentPlayerRenewal>(shell, EmailType.PlayerRenewal);
        // Answering before the rows are read makes the later checks cover a reminder that is
        // already answered.
        view._confirm!.Press();

        var rows = view._rowTemplate!.Parent!.Children.Where(r => r.ActiveSelf).ToList();
        Assert.Equal([members[0]._data.nickName, members[1]._data.nickName], rows.Select(r => r.FindChild("Name")!.GetComponent<Label>()!.Text));
        Assert.True(view._data!.Responed);
        Assert.Equal(members[1].Age.ToString(System.Globalization.CultureInfo.InvariantCulture), rows[1].FindChild("Age")!.GetComponent<Label>()!.Text);
        rows[0].FindChild("Open")!.GetComponent<Button>()!.Press();
        Assert.Equal(members[0], shell.Screen<UITeamMember>(UIModelName.TeamMember).member);
        shell.Screen<UITeamMember>(UIModelName.TeamMember).BtnClose();
        shell.Host.Step();
        // The first button led away to the member screen, so the mail is opened again and its rows
        // are read afresh.
        view = MailReader.Open<UIEmailContentPlayerRenewal>(shell, EmailType.PlayerRenewal);
        rows = view._rowTemplate!.Parent!.Children.Where(r => r.ActiveSelf).ToList();
        rows[1].FindChild("Renew")!.GetComponent<Button>()!.Press();
        Assert.Equal(members[1], shell.Screen<UIContractPlayerNew>(UIModelName.ContractPlayer)._member);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_reminder_whose_members_have_all_gone_shows_no_row()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Renewal");
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(EmailType.PlayerRenewal, false);
        game._emailManager._email.Clear();
        game._emailManager.SendContractEndRemind([-5]);

        var view = MailReader.Open<UIEmailContentPlayerRenewal>(shell, EmailType.PlayerRenewal);

        Assert.DoesNotContain(view._rowTemplate!.Parent!.Children, r => r.ActiveSelf);
    }
}
