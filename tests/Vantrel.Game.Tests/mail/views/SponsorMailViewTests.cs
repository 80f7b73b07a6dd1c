/*
 * Covers the two sponsor mails. Career starts a game with an empty mailbox, Offers builds league
 * offers from the configured contracts, and Open brings the mail of a type on screen and returns
 * its view. The league tests then pick a card, sign it and read back the money, the sponsor
 * manager and the offers themselves, whose selected flags the answer sets. The cup test checks how
 * sponsors fill the rows and where the button leads.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The league sponsor offers signed from their cards, and the cup sponsor reminder that leads to the business screen.</summary>
public class SponsorMailViewTests
{
    /// <summary>
    /// The caller owns the returned shell and disposes it. The auto setting of the league offer is
    /// switched off before a mail is sent, because the tests answer the mail themselves.
    /// </summary>
    private static ShellFixture Career()
    {
        var shell = new ShellFixture();
        shell.StartCareer("Sponsors");
        shell.Game._emailManager._email.Clear();
        shell.Game.GameSetting.SetEmailAuto(EmailType.LeagueSponsorGet, false);
        return shell;
    }

    /// <summary>
    /// Can be called again while the mailbox is open, as it presses the mail button only when the
    /// screen is not shown. Exactly one mail of the type must exist, or Single throws.
    /// </summary>
    private static T Open<T>(ShellFixture shell, EmailType type) where T : UIEmailContentItem
    {
        if (!shell.Shown(UIModelName.Email))
        {
            shell.Press(UIModelName.GameMain, "Top/Mail");
        }
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShowMail(shell.Game._emailManager._email.Single(m => m.tpye == type));
        return (T)mailbox._content!.GetContentItem(type);
    }

    /// <summary>
    /// Takes the first contracts across the levels. Only the second offer gets an impression bonus,
    /// 0.1, so a single card has to show the extra text.
    /// </summary>
    private static List<EmailData.SponsorData> Offers(int count) =>
        CfgManager.Instance.AllSponsors.SponsorContract.Values.SelectMany(l => l).Take(count)
            .Select((c, i) => new EmailData.SponsorData { level = c.level, id = c.id, sponsorImpressionBonusAdd = i == 1 ? 0.1f : 0f }).ToList();

    /// <summary>
    /// Lists the first row's cards and then the second's. A row has three, so index 3 is the first
    /// card of the second row.
    /// </summary>
    private static List<GameObject> Cards(UIEmailContentItemSponsor view) =>
        view._contractItem1!.Children.Concat(view._contractItem2!.Children).ToList();

    [Fact]
    public void The_chosen_of_four_offers_is_signed_once_and_the_mail_then_shows_it_marked_and_read_only()
    {
        using var shell = Career();
        var game = shell.Game;
        var offers = Offers(4);
        game._emailManager.SendSponsorContractLeague(offers);
        var view = Open<UIEmailContentItemSponsor>(shell, EmailType.LeagueSponsorGet);
        var cards = Cards(view);

        Assert.True(view._contractItem2!.ActiveSelf);
        Assert.Equal("3", view._contractItem2.Children[0].Name);
        // Two rows make six cards, and four offers leave the last two inactive.
        Assert.Equal([true, true, true, true, false, false], cards.Select(c => c.ActiveSelf));
        // The first card carries the signing frame before any click, so confirming at once would
        // have a choice to sign.
        Assert.True(cards[0].GetComponent<UIEmailContentItemSponsorItem>()!._signedContractKuang!.ActiveSelf);
        var bonusCard = cards[1].GetComponent<UIEmailContentItemSponsorItem>()!;
        var contract = CfgManager.Instance.GetSponsorContract(offers[1].level, offers[1].id)!;
        // The bonus is cut to whole money, not rounded: 0.1 of 12345 is 1234.5 and shows as 1,234.
        Assert.EndsWith(" (+" + ((long)(0.1f * contract.money)).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " impression)", bonusCard._money!.Text, StringComparison.Ordinal);
        Assert.StartsWith("Sponsor impression bonus (", bonusCard._money.GetComponent<UIHintCustom>()!._content, StringComparison.Ordinal);

        shell.Click(cards[2]);
        Assert.Equal(2, view._selectedIndex);
        Assert.Equal([false, false, true, false], cards.Take(4).Select(c => c.GetComponent<UIEmailContentItemSponsorItem>()!._signedContractKuang!.ActiveSelf));
        var money = game._finance.TotalMoney;
        // The amount is worked out before signing, like the balance above, so both are free of
        // what the signing changes.
        var expected = game._sponsorManager.OfferMoney(offers[2]);
        view._confirm!.Press();
        // Calls the handler directly after the press, so a second confirmation arrives even if the
        // button no longer takes one. The money below must still rise by one payment.
        view.OnClickConfirm();
        view = Open<UIEmailContentItemSponsor>(shell, EmailType.LeagueSponsorGet);

        Assert.Equal(money + expected, game._finance.TotalMoney);
        Assert.Equal((offers[2].level, offers[2].id), (game._sponsorManager._sponsorContractLevel, game._sponsorManager._sponsorContractId));
        Assert.Equal([false, false, true, false], offers.Select(o => o.selected));
        // The cards collected at the first opening are checked again here, since reopening the
        // mail fills the same objects.
        Assert.All(cards.Take(4), c => Assert.False(c.GetComponent<Button>()!.Interactable));
        Assert.Equal([false, false, true, false], cards.Take(4).Select(c => c.FindChild("select")!.ActiveSelf));
        Assert.Contains(MemberPayment.Money(expected, withSign: true), view._description!.Text, StringComparison.Ordinal);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Three_offers_fill_the_first_row_and_the_test_player_signs_the_first_card()
    {
        using var shell = Career();
        var game = shell.Game;
        var offers = Offers(3);
        game._emailManager.SendSponsorContractLeague(offers);
        var view = Open<UIEmailContentItemSponsor>(shell, EmailType.LeagueSponsorGet);
        Assert.False(view._contractItem2!.ActiveSelf);

        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        var mail = game._emailManager._email.Single();
        // Answer is repeated until the mail counts as answered, because one call need not finish
        // it. The limit of 10 ends the wait if it never does.
        shell.RunUntil(() =>
        {
            EMAutoTestMailbox.Answer(mailbox);
            return mail.Responed;
        }, 10);

        Assert.Equal([true, false, false], offers.Select(o => o.selected));
        Assert.Equal(offers[0].id, game._sponsorManager._sponsorContractId);
    }

    /// <summary>
    /// Five sponsors fill a row of four and start a second with one. With none, a single row stays
    /// active but has no active cell.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 4, 1 })]
    [InlineData(0, new[] { 0 })]
    public void The_cup_sponsor_reminder_shows_four_sponsors_a_row_and_its_choice_opens_the_business_screen_even_once_answered(int count, int[] cellsPerRow)
    {
        using var shell = Career();
        var game = shell.Game;
        var sponsors = CfgManager.Instance.AllSponsors.CupSponser.Keys.Take(count).ToList();
        game._emailManager.SendSponsorContractCup(sponsors);
        var mail = game._emailManager._email.Single();
        // Marked as answered before it is opened, so the press below shows that the button works
        // on a finished mail too.
        mail.Responed = true;
        var view = Open<UIEmailContentCupSponsorRemind>(shell, EmailType.CupSponsorRemind);

        var rows = view._contractItem!._items.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(cellsPerRow, rows.Select(r => r.GameObject.Children.Count(c => c.ActiveSelf)));
        // With no sponsors there is no first entry to compare with.
        if (count > 0)
        {
            var first = CfgManager.Instance.AllSponsors.CupSponser[sponsors[0]];
            Assert.Equal(UIText.GetText(first.name), rows[0].GameObject.Children[0].Children[0].GetComponent<Label>()!.Text);
        }
        Assert.Equal("Choose cup sponsors", view._choose!.GameObject.Children[0].GetComponent<Label>()!.Text);
        view._choose.Press();

        Assert.True(shell.Shown(UIModelName.Business));
        Assert.Empty(shell.Errors);
    }
}
