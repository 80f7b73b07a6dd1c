/*
 * Checks how the cup tab of the pre-match screen offers, chooses and drops a slot sponsor. Each
 * test finds a cup match in a seeded career, writes the cup's lock, the two sponsor slots and the
 * chosen index straight into the game state, and only then opens the screen and switches on its
 * first toggle. The result is read both from the sponsor manager, which holds the choice, and from
 * the cards that show it.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class CupSponsorChoiceTests
{
    [Fact]
    public void The_pre_match_cup_tab_chooses_a_slot_sponsor_for_the_cup_until_it_starts()
    {
        using var career = new ScreenCareer(days: 160, seed: ScreenCareer.CupSeed);
        var game = career.Game;
        // First throws when the career has no cup stop, so the seed and the 160 days have to go on
        // yielding one.
        var match = career.Career.Stops.First(m => m._isCup);
        var cup = EMCup.GetCup(match._cupID)!;
        cup.sponsorLocked = false;
        var sponsors = game._sponsorManager;
        var offer = CfgManager.Instance.AllSponsors.CupSponser.Values.First();
        sponsors.CupSponsors[0] = new EMSponsorManager.CupSponsorData { id = offer.id, level = (int)offer.region, _leftCount = offer.time };
        // A slot holding a default CupSponsorData counts as empty, and its card stays hidden.
        sponsors.CupSponsors[1] = new EMSponsorManager.CupSponsorData();
        // An index of -1 means no sponsor is chosen; 0 is the first slot.
        sponsors._cupSponsorSelectIndex = -1;

        var screen = career.Open<UIPerGame>(UIModelName.PerGame, match, true);
        screen.AllToggles[0].IsOn = true;
        var cards = screen._cupView!._cupSponsers;
        Assert.Equal((true, false), (cards[0].GameObject.ActiveSelf, cards[1].GameObject.ActiveSelf));
        Assert.True(cards[0]._currentRegion!.GameObject.ActiveSelf);
        Assert.False(screen._cupView._noAvaliableSponsor!.ActiveSelf);
        // Nothing chosen yet: the first sponsor is chosen on opening.
        Assert.Equal(0, sponsors._cupSponsorSelectIndex);
        Assert.True(cards[0]._select!.ActiveSelf);

        // A press toggles the choice: the opening set 0, so the three presses give -1, 0 and -1.
        cards[0].GetComponent<Button>()!.Press();
        Assert.Equal(-1, sponsors._cupSponsorSelectIndex);
        Assert.False(cards[0]._select!.ActiveSelf);
        cards[0].GetComponent<Button>()!.Press();
        Assert.Equal(0, sponsors._cupSponsorSelectIndex);
        Assert.True(cards[0]._select!.ActiveSelf);
        cards[0].GetComponent<Button>()!.Press();
        Assert.Equal(-1, sponsors._cupSponsorSelectIndex);

        // The lock is set while the index is -1, so a press that still worked would show up as 0.
        cup.sponsorLocked = true;
        cards[0].GetComponent<Button>()!.Press();
        Assert.Equal(-1, sponsors._cupSponsorSelectIndex);
    }

    /// <summary>
    /// The rows cover no sponsor with and without the lock, the second slot alone, and a filled
    /// first slot with and without the lock.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Only_an_unlocked_cup_with_a_first_sponsor_and_no_choice_gets_the_first_sponsor_on_opening(bool firstFilled, bool secondFilled, bool locked)
    {
        using var career = new ScreenCareer(days: 160, seed: ScreenCareer.CupSeed);
        var match = career.Career.Stops.First(m => m._isCup);
        var cup = EMCup.GetCup(match._cupID)!;
        cup.sponsorLocked = locked;
        var sponsors = career.Game._sponsorManager;
        var offer = CfgManager.Instance.AllSponsors.CupSponser.Values.First();
        EMSponsorManager.CupSponsorData Slot(bool filled) =>
            filled ? new EMSponsorManager.CupSponsorData { id = offer.id, level = (int)offer.region, _leftCount = offer.time } : new EMSponsorManager.CupSponsorData();
        sponsors.CupSponsors[0] = Slot(firstFilled);
        sponsors.CupSponsors[1] = Slot(secondFilled);
        sponsors._cupSponsorSelectIndex = -1;

        var screen = career.Open<UIPerGame>(UIModelName.PerGame, match, true);
        screen.AllToggles[0].IsOn = true;

        var view = screen._cupView!;
        // The second slot is not a fallback: with only that one filled the index stays -1.
        Assert.Equal(firstFilled && !locked ? 0 : -1, sponsors._cupSponsorSelectIndex);
        Assert.Equal((firstFilled, secondFilled), (view._cupSponsers[0].GameObject.ActiveSelf, view._cupSponsers[1].GameObject.ActiveSelf));
        Assert.Equal(!firstFilled && !secondFilled, view._noAvaliableSponsor!.ActiveSelf);
        // The cover needs both the lock and a sponsor to cover. A locked cup with two empty slots
        // shows the notice of no sponsor instead.
        Assert.Equal(locked && (firstFilled || secondFilled), view._sponsorCover!.ActiveSelf);
    }
}
