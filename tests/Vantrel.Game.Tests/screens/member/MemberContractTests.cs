/*
 * Plays the contract panel of a team member through its buttons and checks the member's status,
 * the roster, the expense lines and the panel's own texts. A test that uses the screen arranges
 * member, contract and date on a MemberScreenCareer first and opens the card afterwards, so the
 * panel is filled from the arranged state. Pressing Sell or Terminate brings up a listing dialog,
 * a message box or the payment window, and the answer given there changes the member. The last
 * test turns to the panel shown for another club's member.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class MemberContractTests
{
    [Fact]
    public void Listing_through_the_panel_lists_him_at_the_chosen_price_and_withdrawing_cancels_it()
    {
        using var career = new MemberScreenCareer();
        var member = career.Sellable();
        career.Open(member);
        var panel = career.Card._contractSelf!;
        Assert.True(panel._btnSell!.Interactable);
        Assert.Equal(string.Empty, panel._sellHint!._content);

        // On an unlisted member Sell opens the listing dialog. Once he is listed, the same button
        // asks in the message box whether to withdraw him.
        MemberScreenCareer.Press(panel, "Sell");
        var listing = career.Top<UITeamMemberListing>(UIModelName.TeamMemberListing);
        Assert.True(listing.GameObject.ActiveSelf);
        // The button of the selected price is the one that cannot be pressed, so a disabled first
        // button means the first price is already chosen. Confirming without a pick therefore
        // lists him at his own value.
        Assert.False(listing._listingValueBtns[0].Interactable);
        Assert.Equal(member.PlayerValue, listing._inputValue);
        MemberScreenCareer.Press(listing, "Panel/Buttons/Confirm");

        Assert.False(listing.GameObject.ActiveSelf);
        Assert.Equal(ContractStatus.Listing, member._contractStatus);
        Assert.Equal(member.PlayerValue, member.TransactionFee);
        Assert.True(panel._listingTips!.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF_DETAIL.CANCELLISTING"), UiPartsCaption(panel._btnSell));

        // Each answer closes the question, so the button is pressed again for the second one.
        // Cancel must leave the listing alone, and only ok puts the status back to NoFreeAgent.
        MemberScreenCareer.Press(panel, "Sell");
        Assert.True(career.MessageBox.GameObject.ActiveSelf);
        career.AnswerMessageBox(ok: false);
        Assert.Equal(ContractStatus.Listing, member._contractStatus);
        MemberScreenCareer.Press(panel, "Sell");
        career.AnswerMessageBox(ok: true);
        Assert.Equal(ContractStatus.NoFreeAgent, member._contractStatus);
        Assert.False(panel._listingTips.ActiveSelf);
    }

    /// <summary>
    /// Ten days after signing the lock still holds, unless the member has an earlier contract.
    /// After thirty days the lock is over and only the window decides.
    /// </summary>
    [Theory]
    [InlineData(10, false, true, "STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED")]
    [InlineData(10, true, true, null)]
    [InlineData(30, false, true, null)]
    [InlineData(30, false, false, "STRINGS.UI.STAFF_DETAIL.TRANSFERWINDOWCLOSED")]
    public void The_sell_button_waits_for_the_transfer_lock_and_the_window(int daysSigned, bool earlierContract, bool inWindow, string? hint)
    {
        using var career = new MemberScreenCareer();
        var member = career.Sellable();
        // Sellable leaves the date one day after the window's opening day, so three days back is
        // two days before it. The date has to move before the contract is dated, because the start
        // is counted back from it.
        if (!inWindow)
        {
            // Two days before the window opens.
            career.Game.CurrentDate = career.Game.CurrentDate.AddDays(-3);
        }
        var contract = member.CurrentContract!;
        contract.startDate = career.Game.CurrentDate.AddDays(-daysSigned);
        if (earlierContract)
        {
            // The earlier contract starts 400 days before the current one and runs 10, so it was
            // over 390 days before the current one began. It goes in front to keep the list in
            // order of start.
            member._contracts.Insert(0, new ContractPlayerData { startDate = contract.startDate.AddDays(-400), days = 10 });
        }
        // Being listed does not lift the lock or open the window: the button is still expected to
        // follow the hint alone.
        member._contractStatus = ContractStatus.Listing;

        career.Open(member);
        var panel = career.Card._contractSelf!;

        Assert.Equal(hint == null, panel._btnSell!.Interactable);
        // A member signed too recently is told the day he signed and the first day he may be listed; a closed window says when it opens.
        var game = career.Game;
        // For a locked member the unlock day is the signing day plus the unlock time, and
        // NextTransferWindowDay moves it on if the window is closed then. For a closed window the
        // opening is two days after the date set above.
        var expected = hint switch
        {
            null => string.Empty,
            "STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED" => string.Format(UIText.GetText(UITeamMemberItemContractSelf.ListableFromKey), MemberContractText.Date(contract.startDate),
                MemberContractText.Date(game.NextTransferWindowDay(contract.startDate.Date.AddDays(CfgManager.Instance.GetTransferUnlockTime())))),
            _ => string.Format(UIText.GetText(UITeamMemberItemContractSelf.WindowOpensKey), MemberContractText.Date(game.CurrentDate.Date.AddDays(2))),
        };
        Assert.Equal(expected, panel._sellHint!._content);
        // The expected text comes from the same lookup as the shown one, so a key left
        // untranslated on both sides would compare equal. This check catches that.
        Assert.DoesNotContain("STRINGS.", panel._sellHint._content);
    }

    /// <summary>Window days 20 to 49 and 165 to 194 of the year: an unlock day outside them is put off to the next opening.</summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(49, 49)]
    [InlineData(50, 165)]
    [InlineData(200, 385)]
    public void The_first_listable_day_is_a_day_the_window_is_open(int unlockDay, int listableDay)
    {
        using var career = new MemberScreenCareer();
        // Day numbers count from 1, so day n is new year plus n - 1. Day 50 is just past the first
        // window and moves to 165. Day 200 is past the second and moves to 385, which is day 20 of
        // 2022 because 2021 has 365 days.
        var newYear = new DateTime(2021, 1, 1);

        Assert.Equal(newYear.AddDays(listableDay - 1), career.Game.NextTransferWindowDay(newYear.AddDays(unlockDay - 1)));
    }

    [Fact]
    public void The_only_member_at_his_position_can_be_neither_listed_nor_released()
    {
        using var career = new MemberScreenCareer();
        var member = career.Sellable();
        // The teammate Sellable brought in was added last. Ending his contract takes away the
        // cover for the member's position.
        var mate = career.Game.GetPlayerTeam()!.GetAllTeamMember().Last();
        mate.Termination();
        career.Open(member);
        var panel = career.Card._contractSelf!;

        foreach (var button in new[] { "Sell", "Terminate" })
        {
            MemberScreenCareer.Press(panel, button);
            Assert.True(career.MessageBox.GameObject.ActiveSelf);
            // Without a cancel button the box is a notice and not a question, so ok only closes it
            // and must not go on to list or release him.
            Assert.False(career.MessageBox._btnCancel!.GameObject.ActiveSelf);
            career.AnswerMessageBox(ok: true);
        }
        Assert.False(career.Shown(UIModelName.TeamMemberListing, UIManager.CanvasType.top));
        Assert.Equal(ContractStatus.NoFreeAgent, member._contractStatus);
        Assert.Contains(member._data.id, career.Game.GetPlayerTeam()!._data.members);
    }

    [Fact]
    public void Release_books_the_penalty_once_and_frees_him_and_a_cancel_changes_nothing()
    {
        using var career = new MemberScreenCareer();
        var member = career.Sellable();
        var finance = career.Game._finance;
        // Counts the lines anew at each call. The dictionary may have no Contract entry before the
        // first such expense, which counts as zero.
        int ContractLines() => finance._allTransactionExpense.TryGetValue(TransactionItem.ExpensesType.Contract, out var lines) ? lines.Count : 0;
        var before = ContractLines();
        career.Open(member);
        var panel = career.Card._contractSelf!;

        MemberScreenCareer.Press(panel, "Terminate");
        career.AnswerPayment(ok: false);
        Assert.Equal(before, ContractLines());
        Assert.Contains(member._data.id, career.Game.GetPlayerTeam()!._data.members);

        MemberScreenCareer.Press(panel, "Terminate");
        career.AnswerPayment(ok: true);
        Assert.Equal(before + 1, ContractLines());
        Assert.Equal(ContractStatus.FreeAgent, member._contractStatus);
        Assert.DoesNotContain(member._data.id, career.Game.GetPlayerTeam()!._data.members);
        // A released member is no longer the club's own, so the card changes to the panel that is
        // also used for other clubs' members.
        Assert.True(career.Card._contract!.GameObject.ActiveSelf);
        // Repeats the ok answer without a payment window. He is already free, so a second
        // confirmation must not book a second penalty.
        panel.CallbackTerminate(UIDialogBtnStat.ok);
        Assert.Equal(before + 1, ContractLines());
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(91, false)]
    public void A_contract_that_ends_within_ninety_days_is_highlighted(int daysLeft, bool shine)
    {
        using var career = new MemberScreenCareer();
        var member = career.Own;
        var contract = member.CurrentContract!;
        // The length is the days already served plus the days left: 100 served with 90 left gives
        // 190. This keeps the start date and moves only the end.
        contract.days = (int)(career.Game.CurrentDate.Date - contract.startDate.Date).TotalDays + daysLeft;

        career.Open(member);
        Assert.Equal(shine, career.Card._contractSelf!._shineBg!.ActiveSelf);

        // A further contract that starts on the day this one ends removes the highlight even with
        // 90 days left, and the card says that the contract is extended.
        member._contracts.Add(new ContractPlayerData { startDate = contract.EndDate, days = 365 });
        career.Open(member);
        Assert.False(career.Card._contractSelf._shineBg.ActiveSelf);
        Assert.Contains(UIText.GetText("STRINGS.UI.STAFF_DETAIL.CONTRACTEXTENDED"), career.Card._contractSelf._contractSalaryLimit!.Text);
    }

    [Fact]
    public void A_full_roster_disables_the_transfer_offer_but_not_the_negotiation()
    {
        using var career = new MemberScreenCareer();
        var other = career.Other;
        var player = career.Game.GetPlayerTeam()!;
        // Only the number of entries matters for a full roster, so the first id is repeated until
        // the limit is reached.
        while (player._data.members.Count < EMClub.GetPlayerNumber())
        {
            player._data.members.Add(player._data.members[0]);
        }
        career.Open(other);
        Assert.False(career.Card._contract!._btnTransfer!.Interactable);
        Assert.True(career.Card._contract._btnContract!.Interactable);
    }

    private static string UiPartsCaption(Button button) => button.GameObject.GetComponentInChildren<Label>(true)!.Text;
}
