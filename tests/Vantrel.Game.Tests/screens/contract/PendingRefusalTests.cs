using Vantrel.Engine.Scene;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Contract;

/// <summary>A refusal on screen must be settled before the next offer: otherwise a better offer would undo its cost.</summary>
public class PendingRefusalTests
{
    [Fact]
    public void An_offer_made_over_a_pending_refusal_is_not_talked_and_the_refusal_still_costs_its_point()
    {
        using var career = new ContractScreenCareer();
        var member = career.Willing(career.FreeAgent());
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        career.Offer(screen, 0, 0, 0, 0, 0, 0, 0);
        Assert.True(screen._refusePanel!.ActiveSelf);
        Assert.True(screen._btnOffer!.Interactable);

        // The options every clause likes, offered again with the refusal still up.
        for (var i = 0; i < screen._dropDown.Length; i++)
        {
            screen._dropDown[i].Value = 3 % (screen._dropDown[i].Options.Count);
        }
        Click(career, screen._btnOffer.GameObject);
        career.Step(60);
        Assert.False(screen.Negotiating, "a click reached the offer button through the refusal panel");
        // The panel takes the pointer; the offer itself must wait as well, whatever reaches the button.
        screen._btnOffer.Press();
        career.Step(60);

        Assert.False(screen.Negotiating);
        Assert.False(screen._agreePanel!.ActiveSelf);
        Assert.True(screen._refusePanel.ActiveSelf);
        Assert.Equal(3, member._patienceCurrent);
        Click(career, screen._refuseBtn!.GameObject);
        Assert.Equal(2, member._patienceCurrent);
        Assert.All(member._attitudeValue, offers => Assert.Single(offers));
    }

    private static void Click(ContractScreenCareer career, GameObject target) => ShellFixture.Click(career.Screens.Career.Host, target);
}
