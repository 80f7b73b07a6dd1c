/*
 * Follows one path through the real shell: from the roster a member's head opens his screen,
 * closing it returns to the roster, and confirming the roster reaches the main screen. The shell's
 * error list must be empty at the end.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class MemberScreenFlowTests
{
    [Fact]
    public void A_roster_head_opens_the_member_screen_and_closing_it_returns_to_the_roster()
    {
        using var shell = new ShellFixture();
        shell.ReachRoster("Heads");
        var roster = shell.Screen<UITeamInit>(UIModelName.TeamInit);
        var card = roster._members[0];

        card._head!._clickBtn!.Press();
        shell.Host.Step();

        Assert.True(shell.Shown(UIModelName.TeamMember));
        var screen = shell.Screen<UITeamMember>(UIModelName.TeamMember);
        // The screen must hold the very member object of the card, not just one with equal data.
        Assert.Same(card._member, screen.member);
        Assert.Equal(card._member!._data.nickName, screen._item!._baseinfo!._nickname!.Text);

        shell.Press(UIModelName.TeamMember, "Panel/Close");
        Assert.False(shell.Shown(UIModelName.TeamMember));
        Assert.True(shell.Shown(UIModelName.TeamInit));
        shell.ConfirmRoster();
        Assert.True(shell.Shown(UIModelName.GameMain));
        Assert.Empty(shell.Errors);
    }
}
