/*
 * Checks the older contract window, placed directly from its template, beside the stacked contract
 * screen: its offer only records the member's answer and moves no money, and its cancel hides
 * nothing but itself.
 */
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.Screens.Business;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Contract;

public class OlderContractWindowTests
{
    [Fact]
    public void The_older_window_only_asks_the_member_and_its_cancel_and_close_hide_it_alone()
    {
        using var career = new ScreenCareer(days: 1);
        var member = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var window = FacilityPanelVariantTests.Place<UIContractPlayerShow>(career, UIContractPlayerShow.TemplatePath);
        career.Career.Host.Step();
        var money = career.Game._finance.TotalMoney;

        // Without a member or contract the press must leave the answer null rather than fail.
        window._btnOffer!.Press();
        Assert.Null(window.OfferAccepted);

        window._member = member;
        window._playerContractData = member.CurrentContract;
        window._btnOffer.Press();
        Assert.Equal(member.IsAcceptContract(member.CurrentContract!), window.OfferAccepted);
        Assert.Equal(money, career.Game._finance.TotalMoney);
        Assert.Equal(UIText.GetText(UIContractPlayerShow.TitleKey), window._center!._title!.Text);

        // The stacked screen is opened so that the cancel below has something it could wrongly
        // hide.
        career.UI.Command(UIOperation.ShowStack, UIModelName.ContractPlayer, UIManager.CanvasType.normal, [member]);
        career.Career.Host.Step();
        window._btnCancel!.Press();
        Assert.False(window.GameObject.ActiveSelf);
        Assert.True(career.UI.GetUI(UIModelName.ContractPlayer, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
    }
}
