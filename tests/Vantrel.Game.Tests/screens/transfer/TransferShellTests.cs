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
}
