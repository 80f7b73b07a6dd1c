/*
 * Covers what Continue does when the player's team is one member below EMGame.FullTeam. NewCareer
 * plays the opening screens up to a full roster, then each test ends one contract and presses
 * Continue. The team opens the transfer screen or, when contract talks cannot be opened, is
 * offered free agents in a dialog. In both cases the member count must not change until the player
 * confirms.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class ShortRosterTests
{
    [Fact]
    public void Continue_with_a_short_roster_opens_the_transfer_screen_and_signs_no_one_by_itself()
    {
        using var shell = NewCareer();
        var team = shell.Game.GetPlayerTeam()!;
        team.GetAllTeamMember()[0].Termination();
        Assert.Equal(EMGame.FullTeam - 1, team._data.members.Count);

        shell.Continue();

        Assert.True(shell.Shown(UIModelName.Transfer));
        Assert.Equal(EMGame.FullTeam - 1, team._data.members.Count);
        // The day must not advance either while the roster is short.
        Assert.False(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
    }

    [Fact]
    public void Continue_with_a_short_roster_offers_free_agents_and_signs_them_only_when_asked()
    {
        using var shell = NewCareer();
        var team = shell.Game.GetPlayerTeam()!;
        var left = team.GetAllTeamMember()[0];
        // The ids of those who stay are noted before the contract ends, so the newcomer can later
        // be found as the one member not among them.
        var stayed = team.GetAllTeamMember().Skip(1).Select(m => m._data.id).ToList();
        left.Termination();
        Assert.Equal(EMGame.FullTeam - 1, team._data.members.Count);
        // Free agents fill the team while the transfer screen cannot open contract talks.
        UIManager.Instance!.UiPathConfig!.PathDic.Remove(UIModelName.ContractPlayer);
        // The welcome mail asks nothing: its mailbox is closed and left unread, as Continue leaves it.
        shell.CloseOpenedMailbox();

        shell.Continue();
        Assert.True(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
        shell.PressDialog("Cancel");
        Assert.Equal(EMGame.FullTeam - 1, team._data.members.Count);

        // Cancel left the team short, so the second Continue has to raise the same offer again.
        shell.Continue();
        shell.PressDialog("Confirm");
        Assert.Equal(EMGame.FullTeam, team._data.members.Count);
        // The free agent signed plays the position the team lost, under a contract of the player's club.
        var signed = team.GetAllTeamMember().Single(m => !stayed.Contains(m._data.id));
        Assert.Equal(left._data.position[0], signed._data.position[0]);
        Assert.Equal(team._data.id, signed.CurrentContract!.teamId);
        Assert.False(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
    }

    /// <summary>
    /// Walks the opening screens in their fixed order, waiting for each one that loads before
    /// pressing in it. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static ShellFixture NewCareer()
    {
        var shell = new ShellFixture();
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.FoundClub("Short");
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        shell.Press(UIModelName.GameSetting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.ConfirmRoster();
        return shell;
    }
}
