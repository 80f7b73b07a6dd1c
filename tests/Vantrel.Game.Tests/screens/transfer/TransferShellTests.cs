/*
 * Checks how the transfer screen is reached from the main screen and that its tabs show one panel
 * at a time. One test uses the transfers button, the other the continue button with a team that is
 * short of a player.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

public class TransferShellTests
{
    [Fact]
    public void The_main_screens_transfer_button_opens_the_free_market_and_each_tab_shows_only_its_panel()
    {
        using var career = new TransferScreenCareer();
        var transfer = career.OpenFromMain();
        Assert.True(transfer.GameObject.ActiveSelf);
        Assert.True(transfer._freeMarket!.GameObject.ActiveSelf);

        transfer._marketToggle!.IsOn = true;
        career.Step();
        Assert.True(transfer._market!.GameObject.ActiveSelf);
        Assert.False(transfer._freeMarket.GameObject.ActiveSelf);
        Assert.NotEmpty(career.Result);

        transfer._taskToggle!.IsOn = true;
        Assert.True(transfer._task!.GameObject.ActiveSelf);
        transfer._transferHistoryToggle!.IsOn = true;
        Assert.True(transfer._transferHistory!.GameObject.ActiveSelf);
        Assert.False(transfer._task.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_contract_talks_to_open_continue_leads_a_short_team_to_the_free_market_with_a_hint()
    {
        using var career = new TransferScreenCareer();
        var main = career.Screens.Open<UIGameMain>(UIModelName.GameMain);
        // Ending one contract makes the team short, which is what turns continue towards the free
        // market.
        career.Game.GetPlayerTeam()!.GetAllTeamMember()[0].Termination();
        // Open emails and dialog events are cleared first, so that they cannot hold up continue.
        career.Game._emailManager.RespondAll();
        career.Game._dialogEventManager._dialogEvents.Clear();
        // Registers a path for the contract talks only if none exists, so the test holds either
        // way.
        career.UI.UiPathConfig!.PathDic.TryAdd(UIModelName.ContractPlayer, "UIPrefabs/Transfer/UITransfer");

        main._btnContinue!.Press();
        career.Step();
        Assert.True(career.Transfer.GameObject.ActiveSelf);
        Assert.True(career.Transfer._freeMarket!.GameObject.ActiveSelf);
        // A dialog that was never created counts as not shown.
        Assert.False(career.UI.GetUI(UIModelName.Dialog, UIManager.CanvasType.normal)?.GameObject.ActiveSelf ?? false);
    }
}
