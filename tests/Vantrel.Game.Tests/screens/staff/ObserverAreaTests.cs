/*
 * Follows the tutorial button on a hired observer's area panel to the mailbox, using a full shell
 * with real clicks and checking that the shell logged no errors on the way.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class ObserverAreaTests
{
    [Fact]
    public void The_scouting_areas_tutorial_button_opens_the_mailbox()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Areas");
        var game = shell.Game;
        // Someone neither recruited nor retired is needed, because the test signs him up itself on
        // the next line.
        var observer = game._staff.Values.OfType<EMStaffObserver>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire);
        observer.SignUp(game.GetPlayerTeam()!._data.id, 2, null);
        UIShell.ShowStack(UIModelName.StaffDetail, observer._data.id);
        shell.Host.Step(30);
        var areas = shell.Screen<UIStaffDetail>(UIModelName.StaffDetail).GameObject.GetComponentInChildren<UIStaffObserverArea>()!;
        Assert.True(areas._tutorialBtn!.GameObject.ActiveInHierarchy);

        shell.Click(areas._tutorialBtn.GameObject);

        Assert.True(shell.Shown(UIModelName.Email));
        Assert.Empty(shell.Errors);
    }
}
