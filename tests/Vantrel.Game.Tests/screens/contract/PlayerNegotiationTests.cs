/*
 * Plays whole contract talks with a member: the screen is opened, one option is picked per clause,
 * the offer is talked out, and the result is agreed and paid, refused or cancelled. Offers are
 * given as seven option indexes in clause order, where 1 is salary, 2 length, 3 penalty and 4
 * signing fee. The attitude set up for the members makes the outcome predictable: a positive sum
 * of satisfactions is a yes, zero or less a no. Agreeing only opens the payment, and the contract
 * and expenses are booked when that is confirmed.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Contract;

public class PlayerNegotiationTests
{
    [Fact]
    public void A_free_agent_negotiated_is_paid_with_his_signing_fee_and_joins_the_team_on_the_agreed_terms()
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        var fund = career.Game._finance.CirculatingFund;
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        Assert.Equal(NegotiateContractResponseType.Interested, screen._response);

        // Option 2 of the signing fee pleases and the rest are neutral, so the sum is above zero
        // and the member agrees.
        career.Offer(screen, 0, 1, 1, 1, 2, 1, 1);

        Assert.True(screen._agreePanel!.ActiveSelf);
        // Kept from before the payment, to show below that the signed salary is the one agreed in
        // the talks.
        var offer = screen._playerContractData!;
        screen._agreeBtn!.Press();
        career.Step();
        var lines = career.Payment._transactionItems;
        Assert.Equal([member._data.nickName + "-" + UIText.GetText(UIContractPlayerNew.SignOnFeeKey), member._data.nickName + "-" + UIText.GetText(UIContractPlayerNew.TransferFeeKey)],
            lines.Select(l => l.title));
        // Costs are negative amounts. The transfer fee line is listed even at 0 for a member
        // without a club.
        Assert.Equal([-screen._signingBonus[2], 0L], lines.Select(l => l.cost));
        career.AnswerPayment(confirm: true);

        var line = Assert.Single(career.Expenses(TransactionItem.ExpensesType.Contract));
        Assert.Equal((member._data.nickName, -screen._signingBonus[2]), (line.title, line.cost));
        // The zero transfer fee shown in the payment must not become an expense entry.
        Assert.Empty(career.Expenses(TransactionItem.ExpensesType.TransferExpenses));
        Assert.Equal(fund - screen._signingBonus[2], career.Game._finance.CirculatingFund);
        Assert.Contains(member._data.id, career.PlayerTeam._data.members);
        var contract = member.CurrentContract!;
        Assert.Equal((screen._seasonCount[1], screen._liquidatedDamage[1], screen._signingBonus[2]), (contract.seasons, contract.penalty, contract.signOnFee));
        // The salary the club's impression on players scales is what the contract pays.
        Assert.Equal((long)Math.Round(screen._salaryNum[1] * (1d + screen._salaryImpressionInfluence)), contract.salary);
        Assert.Equal(offer.salary, contract.salary);
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.True(career.Shown(UIModelName.TeamMember));
    }

    [Fact]
    public void A_renewal_from_the_member_card_appends_the_agreed_contract_and_pays_no_transfer_fee()
    {
        using var career = new ContractScreenCareer();
        var member = career.Willing(career.PlayerTeam.GetAllTeamMember()[0]);
        var running = member.CurrentContract!;
        // Makes the running contract end about 30 days from today, close enough for renewal talks.
        // If it began 100 days ago, its length becomes 130 days. Left at its usual length, the
        // renewal is refused as too early, as the next test shows.
        running.days = (career.Game.CurrentDate.Date - running.startDate.Date).Days + 30;
        var card = career.Open<UITeamMember>(UIModelName.TeamMember, member._data.id)._item!;
        card._contractSelf!._btnRenewal!.Press();
        career.Step();
        var screen = career.UI.GetUI<UIContractPlayerNew>(UIModelName.ContractPlayer, UIManager.CanvasType.normal)!;
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Equal(NegotatiationType.RenewPlayer, screen._negotatiationType);
        Assert.Equal(0, screen._transferFee);

        career.Offer(screen, 0, 2, 3, 1, 0, 1, 1);
        screen._agreeBtn!.Press();
        career.Step();
        // A renewal also lists both lines, with the transfer fee at 0 because the member already
        // belongs to the team.
        Assert.Equal([-screen._signingBonus[0], 0L], career.Payment._transactionItems.Select(l => l.cost));
        career.AnswerPayment(confirm: true);

        Assert.Equal(2, member._contracts.Count);
        // The renewal waits behind the running contract, which stays current until it ends;
        // LastContract gives the appended one.
        Assert.Same(running, member.CurrentContract);
        var renewed = member.LastContract!;
        Assert.Equal((screen._seasonCount[3], screen._playerContractData!.salary), (renewed.seasons, renewed.salary));
        // The new contract begins the day after the old one ends, leaving neither gap nor overlap.
        Assert.Equal(running.EndDate.Date.AddDays(1), renewed.startDate);
        Assert.Empty(career.Expenses(TransactionItem.ExpensesType.TransferExpenses));
        Assert.Contains(member._data.id, career.PlayerTeam._data.members);
    }

    [Fact]
    public void A_renewal_asked_too_early_says_from_which_day_talks_can_open()
    {
        using var career = new ContractScreenCareer();
        var member = career.Willing(career.PlayerTeam.GetAllTeamMember()[0]);
        var running = member.CurrentContract!;
        var card = career.Open<UITeamMember>(UIModelName.TeamMember, member._data.id)._item!;
        ShellFixture.Click(career.Screens.Career.Host, card._contractSelf!._btnRenewal!.GameObject);
        var screen = career.UI.GetUI<UIContractPlayerNew>(UIModelName.ContractPlayer, UIManager.CanvasType.normal)!;

        Assert.Equal(NegotiateContractResponseType.WontRenewContractTooEarly, screen._response);
        // The reply's parameter is the number of days before the contract's end at which talks
        // open, so the opening day is counted back from the end date.
        var opens = running.EndDate.Date.AddDays(-EMDataFunctionTransferContract.GetContractResponseTypeParam(NegotiateContractResponseType.WontRenewContractTooEarly));
        Assert.Equal(opens, member.RenewalTalksOpenOn());
        // Only the end of the message is compared, since the opening day is appended to the
        // reply's own text.
        Assert.EndsWith(string.Format(UIText.GetText(ContractReply.RenewalOpensKey), Utility.FormatDateTime(opens)), screen._talkMessage!._textStr, StringComparison.Ordinal);
    }

    [Fact]
    public void A_member_with_a_club_is_signed_for_his_fee_as_one_transfer_expense()
    {
        using var career = new ContractScreenCareer();
        var member = career.Willing(career.OtherTeam.GetAllTeamMember()[0]);
        member.CurrentContract!.startDate = career.Game.CurrentDate.AddDays(-200);
        member.TransactionFee = 40_000;
        career.Game._finance._circulatingFund = 10_000_000;
        var oldTeam = member.GetTeam()!;
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        // The price is the member's set fee plus the screen's own surcharge, so the fund above has
        // to cover more than 40,000.
        Assert.Equal(member.TransactionFee + screen._addTransferFee, screen._transferFee);

        career.Offer(screen, 0, 2, 1, 1, 1, 1, 1);
        screen._agreeBtn!.Press();
        career.Step();
        career.AnswerPayment(confirm: true);

        // Fee and surcharge are booked together as a single entry, not as two.
        var fee = Assert.Single(career.Expenses(TransactionItem.ExpensesType.TransferExpenses));
        Assert.Equal((member._data.nickName, -screen._transferFee), (fee.title, fee.cost));
        Assert.DoesNotContain(member._data.id, oldTeam._data.members);
        Assert.Contains(member._data.id, career.PlayerTeam._data.members);
    }

    [Fact]
    public void A_refusal_costs_a_patience_point_when_acknowledged_or_left_and_the_last_point_ends_the_talks()
    {
        using var career = new ContractScreenCareer();
        var member = career.Willing(career.FreeAgent(), patience: 2);
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        Assert.Equal(23f, screen._chancePosition!.AnchoredPosition.X);

        // The middle options add up to exactly nothing, which is still a no.
        career.Offer(screen, 0, 1, 1, 1, 1, 1, 1);
        Assert.True(screen._refusePanel!.ActiveSelf);
        Assert.Equal(NegotiateContractResponseType.Failed, screen._response);
        // The refusal alone costs nothing yet; the point goes when the refusal is acknowledged or
        // the screen is closed.
        Assert.Equal(2, member._patienceCurrent);
        screen._refuseBtn!.Press();
        Assert.False(screen._refusePanel.ActiveSelf);
        Assert.Equal(1, member._patienceCurrent);
        // Hearts are spent from the first one on: with 1 of 2 points left, heart 0 is spent and
        // heart 1 still waits.
        Assert.Equal(screen._heartSpent, screen._nigotiatePatience[0].Color);
        Assert.Equal(screen._heartWaiting, screen._nigotiatePatience[1].Color);
        // Every clause records the option offered once per talk, so the count equals the number of
        // offers made.
        Assert.All(member._attitudeValue, offers => Assert.Single(offers));
        Assert.True(screen._dropDown.All(d => d.Interactable));

        career.Offer(screen, 1, 0, 0, 0, 0, 0, 0);
        // The reply already says the patience is gone, though the last point is only taken when
        // the screen closes below.
        Assert.Equal(NegotiateContractResponseType.NoPatience, screen._response);
        Assert.False(screen._btnOffer!.Interactable);
        Assert.False(screen._dropDown[0].Interactable);
        // Closing on the refusal settles it as an acknowledgement would.
        screen._closeBtn!.Press();
        career.Step();
        Assert.Equal(0, member._patienceCurrent);
        Assert.All(member._attitudeValue, offers => Assert.Equal(2, offers.Count));

        screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        Assert.Equal(NegotiateContractResponseType.NoPatience, screen._response);
        // Reopening restores the options of the last offer, not the defaults.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], screen._dropDown.Select(d => d.Value));
        Assert.All(screen._nigotiatePatience.Take(2), heart => Assert.Equal(screen._heartSpent, heart.Color));
        // The refusal was settled by closing, so it must not appear again and cost another point.
        Assert.False(screen._refusePanel!.ActiveSelf);
    }

    [Fact]
    public void A_cancelled_payment_books_nothing_and_the_member_breaks_off_the_talks()
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        var fund = career.Game._finance.CirculatingFund;
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        // The salary at option 3 pleases and nothing displeases, so the talks succeed and only the
        // payment is left to cancel.
        career.Offer(screen, 0, 3, 1, 1, 1, 1, 1);
        screen._agreeBtn!.Press();
        career.Step();
        career.AnswerPayment(confirm: false);

        Assert.Equal(fund, career.Game._finance.CirculatingFund);
        Assert.Empty(career.Expenses(TransactionItem.ExpensesType.Contract));
        Assert.DoesNotContain(member._data.id, career.PlayerTeam._data.members);
        Assert.Equal(UIText.GetText(UIContractPlayerNew.FailedTextKey), career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal)!._content!.Text);
        Assert.True(screen.GameObject.ActiveSelf);
        // Backing out after an agreement costs a patience point like a refusal, taking it from 3
        // to 2.
        Assert.Equal(2, member._patienceCurrent);

        screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        // The break-off is remembered by the member, so a new opening doesn't restart the talks
        // and the clauses stay locked.
        Assert.Equal(NegotiateContractResponseType.CanceledNegotiation, screen._response);
        Assert.False(screen._dropDown[1].Interactable);
    }

    [Fact]
    public void Escape_closes_the_payment_as_a_cancel_and_leaves_the_talks_open()
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        career.Offer(screen, 0, 3, 1, 1, 1, 1, 1);
        screen._agreeBtn!.Press();
        career.Step();

        // One press of Escape must close only the topmost window, the payment, and not the talks
        // beneath it.
        career.PressEscape();
        Assert.False(career.Payment.GameObject.ActiveSelf);
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Equal(NegotiateContractResponseType.CanceledNegotiation, member._contractResponse);
        Assert.Empty(career.Expenses(TransactionItem.ExpensesType.Contract));
        Assert.DoesNotContain(member._data.id, career.PlayerTeam._data.members);
    }

    /// <summary>
    /// Each of the first two rows breaks one condition and names the caption the offer button then
    /// carries; the last row meets both conditions.
    /// </summary>
    [Theory]
    [InlineData(false, 0, UIContractPlayerNew.MoneyShortKey)]
    [InlineData(true, 10_000_000, UIContractPlayerNew.TeamFullKey)]
    [InlineData(false, 10_000_000, UIContractPlayerNew.OfferKey)]
    public void The_offer_needs_the_money_paid_at_signing_and_room_in_the_team(bool teamFull, long fund, string caption)
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        career.Game._finance._circulatingFund = fund;
        var roster = career.PlayerTeam._data.members;
        // Fills the team to its limit by repeating the first id, since only the count matters
        // here. The loop is skipped when the team isn't meant to be full.
        while (teamFull && roster.Count < EMClub.GetPlayerNumber())
        {
            roster.Add(roster[0]);
        }
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        // Clause 4 is the signing fee, so with a fund of 0 this option cannot be paid.
        screen._dropDown[4].Value = 1;

        Assert.Equal(caption == UIContractPlayerNew.OfferKey, screen._btnOffer!.Interactable);
        Assert.Equal(UIText.GetText(caption), screen._btnOffer.GameObject.GetComponentInChildren<Label>(true)!.Text);
        // Only missing money shows the warning and moves the fee row to make room; a full team
        // changes just the button.
        Assert.Equal(fund == 0, screen._warning!.ActiveSelf);
        Assert.Equal(fund == 0 ? UIContractPlayerNew.WarningFeeY : UIContractPlayerNew.PlainFeeY, screen._feeTrans!.AnchoredPosition.Y);
    }

    [Fact]
    public void Earlier_offers_leave_face_markers_beside_their_options_and_a_clause_face_follows_the_choice()
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        career.Offer(screen, 0, 1, 0, 0, 0, 0, 0);
        screen._refuseBtn!.Press();
        career.Offer(screen, 0, 3, 0, 0, 0, 0, 0);
        screen._refuseBtn.Press();
        career.Step();

        var salaryMarkers = screen._smileList.Where(m => m.GameObject.Parent == screen._smilePosition[1].GameObject).ToList();
        // Markers sit 32 lower per option below a start of -17: option 1 gives -49 and option 3
        // gives -113, in the order offered.
        Assert.Equal([-17f - 32f, -17f - 96f], salaryMarkers.Select(m => ((RectTransform)m.Transform).AnchoredPosition.Y));
        Assert.Equal(230f, ((RectTransform)salaryMarkers[0].Transform).AnchoredPosition.X);
        screen._dropDown[1].Value = 3;
        // The face is read after a frame has run with the new choice.
        career.Step();
        Assert.True(screen._smileSelect[1].GameObject.ActiveSelf);
        Assert.Equal(UIContractPlayerSmileSelect.FaceOf(screen.Satisfaction(1, 3)), screen._smileSelect[1].Sprite!.Name);
        screen._dropDown[1].Value = 2;
        career.Step();
        // His attitudes are known, so an option never offered still shows how he likes it.
        Assert.True(screen._smileSelect[1].GameObject.ActiveSelf);
        Assert.Equal(UIContractPlayerSmileSelect.FaceOf(screen.Satisfaction(1, 2)), screen._smileSelect[1].Sprite!.Name);
        Assert.True(screen._smileSelect[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_known_members_faces_show_from_the_opening_and_the_length_picked_names_the_day_the_signed_contract_ends()
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        var host = career.Screens.Career.Host;
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        career.Step();
        // No offer has been made yet, so these faces come from what is known of the member and the
        // options preselected at opening.
        for (var i = 0; i < screen._smileSelect.Length; i++)
        {
            Assert.True(screen._smileSelect[i].GameObject.ActiveSelf, "clause " + i);
            Assert.Equal(UIContractPlayerSmileSelect.FaceOf(screen.Satisfaction(i, screen._dropDown[i].Value)), screen._smileSelect[i].Sprite!.Name);
        }
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.CLAUSE.NEUTRAL"), screen._playerAttitude[2].Text);

        var length = screen._dropDown[2];
        ShellFixture.Click(host, length.GameObject);
        Assert.True(length.IsExpanded);
        ShellFixture.Click(host, length.Items[2].GameObject);
        Assert.Equal(2, length.Value);
        Assert.Equal(UIContractPlayerSmileSelect.FaceOf(screen.Satisfaction(2, 2)), screen._smileSelect[2].Sprite!.Name);
        // Taken before the offer, so that the end date promised by the list can be compared with
        // the contract signed later.
        var shown = length.CaptionText!.Text;

        // Length stays at the option just clicked; it and the signing fee please, so the member
        // agrees.
        career.Offer(screen, 0, 1, 2, 1, 2, 1, 1);
        ShellFixture.Click(host, screen._agreeBtn!.GameObject);
        ShellFixture.Click(host, career.Payment._btnConfirm!.GameObject);

        var contract = member.CurrentContract!;
        Assert.Equal(screen._seasonCount[2], contract.seasons);
        // The list must work out the same end date as the signing does, otherwise the two texts
        // differ.
        Assert.Equal(ContractClauseText.Length(contract.seasons, contract.EndDate), shown);
        Assert.Contains(MemberContractText.Date(contract.EndDate), shown, StringComparison.Ordinal);
    }

    [Fact]
    public void A_member_known_only_a_little_shows_unknown_terms_but_is_judged_by_the_same_table()
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        (member._knowledgeCurrent, member._knowledgePotential) = (0.05f, 0.05f);
        // Opened only after both knowledge values are lowered to 0.05, so the terms are hidden
        // from the start.
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        var unknown = UIText.GetText(UIContractPlayerNew.UnknownKey);

        Assert.Equal(string.Empty, screen._salary!.Text);
        Assert.EndsWith(unknown, screen._value!.Text, StringComparison.Ordinal);
        Assert.All(screen._playerAttitude, text => Assert.Equal(unknown, text.Text));
        career.Step();
        Assert.All(screen._smileSelect, face => Assert.False(face.GameObject.ActiveSelf));
        // With every clause at option 0, the starter role counts 0 and the six others -1 each,
        // which makes -6 although no face shows it.
        Assert.Equal(-6, screen.OfferSatisfaction());
        // The same options that win over the well-known free agent in the first test succeed here
        // too, so knowledge changes only the display.
        career.Offer(screen, 0, 1, 1, 1, 2, 1, 1);
        Assert.True(screen._agreePanel!.ActiveSelf);
    }

    /// <summary>
    /// The sign picks the face: zero gives face_2, 1 and 2 both give face_1, and -1 gives face_3.
    /// </summary>
    [Theory]
    [InlineData(0, "face_2")]
    [InlineData(2, "face_1")]
    [InlineData(1, "face_1")]
    [InlineData(-1, "face_3")]
    public void A_satisfaction_value_shows_its_face(int satisfaction, string face) => Assert.Equal(face, UIContractPlayerSmileSelect.FaceOf(satisfaction));
}
