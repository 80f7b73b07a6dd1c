/*
 * Plays the staff contract talks through the real screens of a running career and checks both the
 * window and the game state behind it. The helpers pick a free coach and set his attitude and
 * patience to known values, so the outcome of an offer depends only on the option indices passed
 * to it. The tests open UIContractStaff either directly or from the staff card, make an offer, and
 * then read the contracts, mails, funds and patience. Each test builds and disposes its own
 * career, and the staff member must be prepared before the screen is opened.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Contract;

public class StaffNegotiationTests
{
    /// <summary>Staff attitude row 1: option 0 of each clause displeases, 1 is neutral, 2 and 3 please.</summary>
    private static T Willing<T>(ContractScreenCareer career, T staff, int patience = 3) where T : EMStaff
    {
        // The claims, attitude row and patience are overwritten because the answer to an offer
        // would otherwise depend on which staff member the career happened to supply.
        staff._data.teamClaim = [];
        staff._data.contractAttitude = 1;
        staff._data.patience = patience;
        // Must follow the assignment above, since it brings the current patience up to the new
        // limit; the refusal test relies on starting at 3 and finding 2 after one refused offer.
        staff._data.ResetContractPatience();
        // One empty list per clause, in dropdown order; refused options are recorded here, so
        // leftovers would count as offers already made.
        staff._attitudeValue = [[], [], []];
        staff.responseType = NegotiateContractResponseType.Interested;
        return staff;
    }

    /// <summary>
    /// First throws when no coach is both unrecruited and unretired, so a career without a
    /// candidate fails here and not in a later assertion.
    /// </summary>
    private static EMStaffCoach UnhiredCoach(ContractScreenCareer career) =>
        Willing(career, career.Game._staff.Values.OfType<EMStaffCoach>().First(s => !career.Game._staffManager.StaffIsRecruited(s._data.id) && !s.retire));

    /// <summary>The one staff mail sent since the mailbox held the given count (new mail goes in front).</summary>
    private static EmailData NewStaffMail(ContractScreenCareer career, int before) =>
        career.Game.emailManager._email.Take(career.Game.emailManager._email.Count - before).Single(m => m.tpye == EmailType.StaffEmail);

    [Fact]
    public void A_coach_hired_from_his_card_signs_the_moment_he_accepts_and_costs_nothing()
    {
        using var career = new ContractScreenCareer();
        var coach = UnhiredCoach(career);
        var manager = career.Game._staffManager;
        // Leaves exactly one free place, so a full coaching staff cannot be what blocks the hire.
        manager.maxCoaches = manager.coaches.Count + 1;
        var fund = career.Game._finance.CirculatingFund;
        // Taken before the offer, because NewStaffMail finds the new mails by how much the mailbox
        // has grown.
        var mails = career.Game.emailManager._email.Count;
        var detail = career.Open<UIStaffDetail>(UIModelName.StaffDetail, coach._data.id);
        detail._coach!._signBtn!.Press();
        career.Step();
        var screen = career.UI.GetUI<UIContractStaff>(UIModelName.StaffNegotiate, UIManager.CanvasType.normal)!;
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Equal(NegotatiationType.NewPlayer, screen._negotatiationType);
        // A new hire has no running salary to show; the renewal test expects the same element to
        // be visible.
        Assert.False(screen._salary!.GameObject.ActiveSelf);

        // One pleasing option and two neutral ones add up to more than zero, which is an
        // acceptance.
        career.Offer(screen, 2, 1, 1);

        Assert.True(screen._agreePanel!.ActiveSelf);
        Assert.Contains(coach._data.id, manager.coaches);
        var contract = coach.CurrentContract!;
        // The option indices 2, 1 and 1 are looked up in the screen's own value tables, so the
        // contract must hold the offered amounts and not the indices.
        Assert.Equal((screen._salaryNum[2], screen._seasonCount[1], screen._liquidatedDamage[1]), (contract.salary, contract.seasons, contract.penalty));
        Assert.Equal(career.PlayerTeam._data.clubId, coach._data.clubID);
        Assert.EndsWith("NEWCOACHJOINED", NewStaffMail(career, mails).title, StringComparison.Ordinal);
        Assert.Equal(fund, career.Game._finance.CirculatingFund);
        // The contract already exists at this point; the button only closes the talks and uncovers
        // the card, whose sign button is then gone.
        screen._agreeBtn!.Press();
        career.Step();
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.True(detail.GameObject.ActiveSelf);
        Assert.False(detail._coach._signBtn.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_renewal_appends_a_contract_and_sends_the_renewed_mail_of_his_kind()
    {
        using var career = new ContractScreenCareer();
        var observer = Willing(career, career.Game._staff.Values.OfType<EMStaffObserver>().First(s => !career.Game._staffManager.StaffIsRecruited(s._data.id) && !s.retire));
        // The observer is signed directly, without talks, because a renewal needs a current
        // contract to follow.
        observer.SignUp(career.PlayerTeam._data.id, 1, null);
        var running = observer.CurrentContract!;
        // With 300 of 330 days gone, 30 remain, so the old contract is still running when the
        // renewal is agreed.
        running.startDate = career.Game.CurrentDate.AddDays(-300);
        running.days = 330;
        var mails = career.Game.emailManager._email.Count;
        var screen = career.Open<UIContractStaff>(UIModelName.StaffNegotiate, observer._data.id, NegotatiationType.RenewPlayer);
        Assert.True(screen._salary!.GameObject.ActiveSelf);

        career.Offer(screen, 1, 3, 1);

        Assert.Equal(2, observer._contracts.Count);
        // The renewal waits behind the running contract: there are two contracts, yet the current
        // one is still the same object.
        Assert.Same(running, observer.CurrentContract);
        Assert.EndsWith("OBSERVERRENEWED", NewStaffMail(career, mails).title, StringComparison.Ordinal);
    }

    [Fact]
    public void A_refusal_spends_his_patience_a_reopening_by_id_keeps_the_type_and_a_refill_keeps_a_standing_no()
    {
        using var career = new ContractScreenCareer();
        var coach = UnhiredCoach(career);
        var screen = career.Open<UIContractStaff>(UIModelName.StaffNegotiate, coach._data.id, NegotatiationType.NewPlayer);
        // Three neutral options add up to zero, and zero is refused.
        career.Offer(screen, 1, 1, 1);
        Assert.True(screen._refusePanel!.ActiveSelf);
        screen._refuseBtn!.Press();
        Assert.Equal(2, coach._data.patienceCurrent);
        // Each of the three clauses remembers the refused option 1.
        Assert.All(coach._attitudeValue, offers => Assert.Equal([1], offers));
        Assert.True(screen._smileSelect[0].GameObject.ActiveSelf);

        // No type is passed this time, so the screen has to keep the one from the previous
        // opening.
        screen = career.Open<UIContractStaff>(UIModelName.StaffNegotiate, coach._data.id);
        Assert.Equal(NegotatiationType.NewPlayer, screen._negotatiationType);

        // Puts the coach in a broken-off state with patience spent, so that the refill has
        // something to restore and a refusal to leave alone.
        coach.CanceledNegotiation();
        coach._data.ConsumeContractPatience();
        // The desktop has no adverts: the refill is hidden, and the reward of a watched one is given here.
        Assert.False(screen._btnAds!.GameObject.ActiveSelf);
        screen.adsCallCB();
        career.Step();
        Assert.Equal(coach._data.patience, coach._data.patienceCurrent);
        Assert.All(coach._attitudeValue, Assert.Empty);
        // A coach's attitudes are always known: with the offers forgotten the face still follows the choice.
        Assert.Equal(UIContractPlayerSmileSelect.FaceOf(screen.Satisfaction(0, screen._dropDown[0].Value)), screen._smileSelect[0].Sprite!.Name);
        // The refill restores patience and forgets the offers but does not reopen the talks, so
        // the offer button stays disabled.
        Assert.Equal(NegotiateContractResponseType.CanceledNegotiation, screen._response);
        Assert.False(screen._btnOffer!.Interactable);
    }

    /// <summary>Row 1: three neutral terms add up to nothing, which is a refusal; one pleasing term makes it an acceptance.</summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, false)]
    [InlineData(new[] { 2, 1, 1 }, true)]
    [InlineData(new[] { 0, 2, 1 }, false)]
    public void The_talks_say_how_the_chosen_terms_would_be_received_before_the_offer(int[] options, bool accepted)
    {
        using var career = new ContractScreenCareer();
        var coach = UnhiredCoach(career);
        var detail = career.Open<UIStaffDetail>(UIModelName.StaffDetail, coach._data.id);
        detail._coach!._signBtn!.Press();
        career.Step();
        var screen = career.UI.GetUI<UIContractStaff>(UIModelName.StaffNegotiate, UIManager.CanvasType.normal)!;
        // Only the dropdowns are set and no offer is made, so the forecast has to come from the
        // chosen values alone.
        for (var i = 0; i < options.Length; i++)
        {
            screen._dropDown[i].Value = options[i];
        }
        career.Step();

        Assert.True(screen._forecast!.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText(accepted ? UIContractNegotiation.ForecastAcceptKey : UIContractNegotiation.ForecastRefuseKey), screen._forecast.Text);
        // The boundary is strict: 1, 1, 1 gives exactly zero and counts as a refusal, just as 0,
        // 2, 1 does with one pleasing term against a displeasing one.
        Assert.Equal(accepted, screen.OfferSatisfaction() > 0);
    }
}
