/*
 * Opens the listing, sale and warning dialogs directly with UIManager.Command, without going
 * through the contract panel, and checks what they show and what they report. The arguments are an
 * untyped list that starts with a callback, followed by the member or lists the dialog works on.
 * Each callback writes to a local list, so a test can compare the exact answers and their number
 * after pressing the buttons.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class MemberDialogTests
{
    [Fact]
    public void The_listing_dialog_offers_one_price_per_factor_preselects_the_first_and_reports_the_choice()
    {
        using var career = new MemberScreenCareer();
        var member = career.Own;
        // The settings table and then the factor row are replaced by copies before the factors
        // change, so the edit lands on the copies and not on the tables they were made from.
        var settings = CfgManager.Instance.AllTransferSettings = TableCopy.Of(CfgManager.Instance.AllTransferSettings);
        var factors = settings.TransferSetting[UITeamMemberListing.PriceFactorSetting] = TableCopy.Of(settings.TransferSetting[UITeamMemberListing.PriceFactorSetting]);
        factors.value = [0.9f, 1.2f, 1.5f];
        var answers = new List<(UIDialogBtnStat, long, int)>();
        UITeamMemberListing.UIDialogCallBack callback = (stat, price, index) => answers.Add((stat, price, index));

        career.UI.Command(UIOperation.Show, UIModelName.TeamMemberListing, UIManager.CanvasType.top, [callback, member]);
        var dialog = career.Top<UITeamMemberListing>(UIModelName.TeamMemberListing);
        var expected = UITeamMemberListing.Prices(member.PlayerValue, [0.9f, 1.2f, 1.5f]);
        Assert.Equal(expected, dialog._values);
        // Three factors fill three of the four buttons. The first is disabled because it is the
        // selected price, and the fourth is hidden although it stays interactable, so both flags
        // have to be compared.
        Assert.Equal([false, true, true, true], dialog._listingValueBtns.Select(b => b.Interactable));
        Assert.Equal([true, true, true, false], dialog._listingValueBtns.Select(b => b.GameObject.ActiveSelf));
        Assert.Equal(Utility.GetMoneyWithSymbolNoFormat(expected[1]), dialog._listingValueBtns[1].GameObject.GetComponentInChildren<Label>()!.Text);

        // Price buttons count from 0, so Price2 is the third factor, 1.5.
        MemberScreenCareer.Press(dialog, "Panel/Prices/Price2");
        MemberScreenCareer.Press(dialog, "Panel/Buttons/Confirm");
        career.UI.Command(UIOperation.Show, UIModelName.TeamMemberListing, UIManager.CanvasType.top, [callback, member]);
        // A price is picked before cancelling to show that the pick is dropped: a cancel reports
        // price 0 and index 0, not index 1.
        MemberScreenCareer.Press(dialog, "Panel/Prices/Price1");
        MemberScreenCareer.Press(dialog, "Panel/Buttons/Cancel");

        Assert.Equal([(UIDialogBtnStat.ok, expected[2], 2), (UIDialogBtnStat.cancel, 0L, 0)], answers);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Half of 5 is 2.5 and goes down to 2, while half of 7 is 3.5 and goes up to 4. Rounding
    /// halves upwards would give 3 for the first, so the two rows together pin the rule.
    /// </summary>
    [Theory]
    [InlineData(1_000_000L, 0.9f, 900_000L)]
    [InlineData(5L, 0.5f, 2L)]
    [InlineData(7L, 0.5f, 4L)]
    public void Asking_prices_round_to_the_nearest_whole_amount_with_halves_to_even(long value, float factor, long price) =>
        Assert.Equal([price], UITeamMemberListing.Prices(value, [factor]));

    [Fact]
    public void Dialogs_opened_with_wrong_arguments_close_without_acting()
    {
        using var career = new MemberScreenCareer();
        foreach (var id in new[] { UIModelName.TeamMemberListing, UIModelName.TeamMemberSell })
        {
            // A string stands where the callback belongs. The dialog must end up hidden, as it
            // would have nobody to report to.
            career.UI.Command(UIOperation.Show, id, UIManager.CanvasType.top, ["not a callback", career.Own]);
            Assert.False(career.Shown(id, UIManager.CanvasType.top));
        }
    }

    [Fact]
    public void The_sale_dialog_shows_the_penalty_and_the_money_and_answers_once_hidden()
    {
        using var career = new MemberScreenCareer();
        var answers = new List<UIDialogBtnStat>();
        UITeamMemberSell.UIDialogCallBack callback = answers.Add;

        career.UI.Command(UIOperation.Show, UIModelName.TeamMemberSell, UIManager.CanvasType.top, [callback, career.Own]);
        var dialog = career.Top<UITeamMemberSell>(UIModelName.TeamMemberSell);
        Assert.Contains(MemberPayment.Money(career.Game._finance.CirculatingFund, true), dialog._money!.Text);
        Assert.False(dialog._moneyTip!.GameObject.ActiveSelf);
        MemberScreenCareer.Press(dialog, "Panel/Buttons/Confirm");

        // The list holds exactly one entry, so a confirm that reported twice would fail here.
        Assert.Equal([UIDialogBtnStat.ok], answers);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_warning_lists_a_teammate_once_per_failing_demand()
    {
        using var career = new MemberScreenCareer();
        var mate = career.Own;
        var claim = CfgManager.Instance.AllPlayerDatas.CfgTeamMemberClaim.Values.First();
        var answers = new List<UIDialogBtnStat>();
        UITeamMemberBeforeListingOrFire.UIDialogCallBack callback = answers.Add;

        // The two lists are read in pairs: entry i of the teammates fails entry i of the claims.
        // The same pair is passed twice to show that rows are not merged by member.
        career.UI.Command(UIOperation.Show, UIModelName.TeamMemberBeforeListingOrSell, UIManager.CanvasType.top,
            [callback, new List<EMTeamMember> { mate, mate }, new List<CFGTeamMemberClaim> { claim, claim }]);
        var dialog = career.Top<UITeamMemberBeforeListingOrFire>(UIModelName.TeamMemberBeforeListingOrSell);
        // The view can hold hidden rows besides those in use, so only the active ones are counted.
        var rows = dialog._discontentPlayersView!._items.Where(r => r.GameObject.ActiveSelf).ToList();

        Assert.Equal(2, rows.Count);
        // In a row the first child carries the teammate's card and the second the text of the
        // demand he makes.
        Assert.All(rows, r => Assert.Same(mate, r.GameObject.Children[0].GetComponent<UITeamMemberItem>()!.Member));
        Assert.All(rows, r => Assert.Equal(claim.GetDesc(mate._data.game, mate._data.nation), r.GameObject.Children[1].GetComponent<UIContractPlayerItem>()!._dic!.Text));
        MemberScreenCareer.Press(dialog, "Panel/Buttons/Cancel");
        Assert.Equal([UIDialogBtnStat.cancel], answers);
    }
}
