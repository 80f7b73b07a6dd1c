/*
 * Walks a fresh shell from login through club founding, league choice, settings and roster to the
 * main screen, then checks the business badge and where the business buttons lead. The order
 * matters, as each press needs the screen that the steps before it brought up.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class MainScreenBusinessTests
{
    [Fact]
    public void The_main_buttons_lead_to_the_business_screens_and_the_business_badge_counts_waiting_offers()
    {
        using var shell = new ShellFixture();
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.FoundClub("Business");
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        shell.Press(UIModelName.GameSetting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.ConfirmRoster();
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        var sponsors = shell.Game._sponsorManager;
        // One offer in the first list and two in the second make the badge read 3. The lists are
        // written straight into the manager, so Refresh runs before the badge is read.
        sponsors._refreshCupsponsors1 = [CfgManager.Instance.AllSponsors.CupSponser.Keys.First()];
        sponsors._refreshCupsponsors2 = CfgManager.Instance.AllSponsors.CupSponser.Keys.Skip(1).Take(2).ToList();
        main.Refresh();
        var badge = main.MainButtons["business"]._unread!;
        Assert.True(badge.GameObject.ActiveSelf);
        Assert.Equal("3", badge.GameObject.GetComponentInChildren<Label>()!.Text);

        // Two buttons share the Business screen, so the button name goes into the assertion
        // message to tell them apart.
        foreach (var (button, screen) in new[] { ("construction", UIModelName.Facility), ("business", UIModelName.Business), ("sponsor", UIModelName.Business) })
        {
            shell.Press(UIModelName.GameMain, "Side/Buttons/" + button);
            Assert.True(shell.Shown(screen), button);
        }
        shell.Press(UIModelName.GameMain, "Top/Money");
        Assert.True(shell.Shown(UIModelName.FinanceReport));
    }
}
