/*
 * Runs the business hub and the windows it opens, covering sponsors, publicity campaigns,
 * peripheral products and the activity tabs, over a career one day old. A typical test prepares
 * the game's managers, opens the hub, switches tab by setting a toggle and presses the buttons a
 * player would use. Screen fetches a window opened by such a press, and Rows reads the visible
 * entries of a scroll list. The results are checked twice, in the managers and finance records and
 * in what the panels then show. Two theories test static helpers without a career.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class BusinessHubTests
{
    private static UIBusiness OpenHub(ScreenCareer career) => career.Open<UIBusiness>(UIModelName.Business);

    /// <summary>
    /// Steps the host before looking the window up, so a window requested by the press just before
    /// has a frame in which to appear. The layer matters: payment windows are on the top one, the
    /// others on the normal one.
    /// </summary>
    private static T Screen<T>(ScreenCareer career, UIModelName id, UIManager.CanvasType layer = UIManager.CanvasType.normal) where T : UIBase
    {
        career.Career.Host.Step();
        return career.UI.GetUI<T>(id, layer)!;
    }

    /// <summary>
    /// A row is named after its index in the data, and child order need not match it, so rows are
    /// sorted by that name as a number; as text, "10" would come before "2". Only active rows
    /// count. Read the rows again after scrolling or refreshing, because the list is a snapshot.
    /// </summary>
    private static List<GameObject> Rows(UIScrollView2 list) =>
        list.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf).OrderBy(r => int.Parse(r.Name)).ToList();

    [Fact]
    public void The_hub_opens_on_the_sponsors_whatever_tab_was_open_before()
    {
        using var career = new ScreenCareer(days: 1);
        var hub = OpenHub(career);
        // Setting the toggle switches the tab just as a click would. Closing on this tab makes the
        // reopening below meaningful, since the hub must not come back to it.
        hub._publicityToggle!.IsOn = true;
        Assert.Equal(UIBusiness.BusinessType.Publicity, hub.curType);
        hub.BtnClose();

        hub = OpenHub(career);
        Assert.Equal(UIBusiness.BusinessType.Sponser, hub.curType);
        Assert.True(hub._activityPanel!.ActiveSelf);
        Assert.False(hub._publicity!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cup_sponsor_chosen_from_the_offers_fills_its_slot_and_leaves_the_other_slots_offers()
    {
        using var career = new ScreenCareer(days: 1);
        var sponsors = career.Game._sponsorManager;
        var ids = CfgManager.Instance.AllSponsors.CupSponser.Keys.Take(3).ToList();
        // Fixes the offers so that one sponsor is offered to both cup slots. It stands last in the
        // second slot's list, where the test picks it, and it is the only offer of the first.
        sponsors._refreshCupsponsors1 = [ids[0]];
        sponsors._refreshCupsponsors2 = [ids[1], ids[2], ids[0]];
        var hub = OpenHub(career);
        var panel = hub._sponser!;
        Assert.Equal("3", panel._sponsorCount[1].Text);
        Assert.True(panel._askCupBtn2!.Interactable);
        Assert.False(panel._adsRecruitBtn!.GameObject.ActiveSelf);

        panel._askCupBtn2.Press();
        var offers = Screen<UITeamShowCupSponsers>(career, UIModelName.TeamShowCupSponsers);
        Assert.Equal(3, offers.UseCupSponsers.Count);
        // Row 2 is the third offer, ids[0]. Pressing it only selects; the slot is filled by the
        // confirm button.
        Rows(offers._contractItem!)[2].GetComponent<Button>()!.Press();
        Assert.Equal(2, offers._selectIndex);
        offers._confirmBtn!.Press();

        var chosen = CfgManager.Instance.AllSponsors.CupSponser[ids[0]];
        var slot = sponsors.CupSponsors[1];
        // The slot takes its level from the sponsor's region and its remaining count from the
        // sponsor's time.
        Assert.Equal((chosen.id, (int)chosen.region, chosen.time), (slot.id, slot.level, slot._leftCount));
        Assert.False(sponsors._firstChooseCup![1]);
        // A sponsor signed for one slot must vanish from the other slot's offers too, or it could
        // be signed twice.
        Assert.DoesNotContain(ids[0], sponsors._refreshCupsponsors1);
        Assert.False(offers.GameObject.ActiveSelf);
        Assert.True(panel._cupSponserItems[1]._item!.ActiveSelf);
        Assert.False(panel._sponsorCount[1].GameObject.Parent!.ActiveSelf);
    }

    [Fact]
    public void A_signed_league_sponsor_hides_the_empty_cards_line_and_picture()
    {
        using var career = new ScreenCareer(days: 1);
        var sponsors = career.Game._sponsorManager;
        var panel = OpenHub(career)._sponser!;
        Assert.True(panel._leagueSponserItem!._none!.ActiveSelf);
        // A contract is known by its level and id together, so both are taken from the same table
        // row.
        var contract = CfgManager.Instance.AllSponsors.SponsorContract.Values.SelectMany(l => l).First();
        (sponsors._sponsorContractLevel, sponsors._sponsorContractId) = (contract.level, contract.id);

        // The panel is filled when the hub opens, so the hub is opened again to show the contract
        // written into the manager.
        panel = OpenHub(career)._sponser!;

        Assert.True(panel._leagueSponserItem!._item!.ActiveSelf);
        Assert.False(panel._leagueSponserItem._none!.ActiveSelf);
    }

    [Fact]
    public void Asking_for_a_cup_sponsor_without_offers_says_when_they_come_and_opens_no_list()
    {
        using var career = new ScreenCareer(days: 1);
        var sponsors = career.Game._sponsorManager;
        sponsors._refreshCupsponsors1 = [];
        var panel = OpenHub(career)._sponser!;
        // The button stays usable without offers so that pressing it can explain why there are
        // none; only the offer count beside it is hidden.
        Assert.True(panel._askCupBtn1!.Interactable);
        Assert.False(panel._sponsorCount[0].GameObject.Parent!.ActiveSelf);

        ShellFixture.Click(career.Career.Host, panel._askCupBtn1.GameObject);
        var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal);
        Assert.True(dialog is { GameObject.ActiveSelf: true });
        Assert.Equal(UIText.GetText(UITeamSponsers.NoCupOfferKey), dialog!._content!.Text);
        // The list passes either by never having been created or by being inactive. Asking
        // UIExists first avoids fetching a screen that does not exist.
        Assert.False(career.UI.UIExists(UIModelName.TeamShowCupSponsers) && career.UI.GetUI(UIModelName.TeamShowCupSponsers, UIManager.CanvasType.normal) is { GameObject.ActiveSelf: true });
    }

    /// <summary>
    /// Places 1, 2, 3, 4, 8 and 16 have a text of their own. Other numbers, shown here by 5 and 0,
    /// give an empty string and no error.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4, 8, 16 }, new[] { "STRINGS.UI.SPONSOR.CUP1ST", "STRINGS.UI.SPONSOR.CUP4TH", "STRINGS.UI.SPONSOR.CUP8TH", "STRINGS.UI.SPONSOR.CUP16TH" })]
    [InlineData(new[] { 5, 2, 3, 0 }, new[] { "", "STRINGS.UI.SPONSOR.CUP2ND", "STRINGS.UI.SPONSOR.CUP3RD", "" })]
    public void Requirements_read_as_places(int[] requirements, string[] keys) =>
        Assert.Equal(keys, requirements.Select(UITeamCupSponserItem.RequirementString));

    /// <summary>
    /// Cost times weeks times strength: 8000 x 2 x 2 is 32000. The last case is 333 x 1 x 0.5 =
    /// 166.5, which goes to the even 166; rounding halves up would charge 167.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, 0.5f, 1500)]
    [InlineData(1000, 1, 0.1f, 100)]
    [InlineData(8000, 2, 2f, 32000)]
    [InlineData(333, 1, 0.5f, 166)]
    public void The_campaign_price_is_intensity_times_the_weeks_cost_rounded_half_to_even(int cost, int weeks, float strength, long price) =>
        Assert.Equal(price, UIFacilityShowMedias.Price(cost, weeks, strength));

    [Fact]
    public void A_campaign_booked_through_the_payment_window_books_one_line_and_ends_after_its_weeks()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // The media room needs a level, because a platform above the room's level is locked and
        // could not be chosen.
        game._roomLevel[(int)EMRoomType.Media] = 1;
        var hub = OpenHub(career);
        hub._publicityToggle!.IsOn = true;
        hub._publicity!._btnOK!.Press();
        var medias = Screen<UIFacilityShowMedias>(career, UIModelName.UISetPublicity);
        Assert.False(medias._configBtn!.Interactable);
        var platform = Rows(medias._MediaScroll!)[0].Children[0];
        platform.GetComponent<Button>()!.Press();
        // The second week button stands for two weeks, which the price, the plan and the end date
        // below all use.
        medias._weekBtn[1].Press();
        // The slider's value is not the strength itself: a quarter of its range gives a strength
        // of 0.5.
        medias._strength!.Value = 0.25f;
        Assert.Equal(0.5f, medias.Strength);
        var row = CfgManager.Instance.GetPubulicityData(medias.MediaId)!;
        var price = UIFacilityShowMedias.Price(row.cost, 2, 0.5f);

        medias._configBtn.Press();
        var payment = Screen<UIFinanceExpense>(career, UIModelName.FinanceExpense, UIManager.CanvasType.top);
        // Expenses are booked as negative amounts, so the price appears here and in the finance
        // record with its sign turned.
        Assert.Equal(-price, payment._transactionItems.Single().cost);
        payment._btnConfirm!.Press();

        var plan = game._mediaPublicityManager.setData;
        var line = Assert.Single(game._finance._allTransactionExpense[TransactionItem.ExpensesType.MediaCosts]);
        Assert.Equal(-price, line.cost);
        // The day of booking counts as the first, so two weeks end 13 days later, while the
        // progress bar still reads 14 days left.
        Assert.Equal((medias.MediaId, 2, game.CurrentDate.AddDays(13)), (plan.mediaID, plan.week, plan.endTime));
        Assert.False(medias.GameObject.ActiveSelf);
        Assert.False(hub._publicity._btnOK.GameObject.ActiveSelf);
        Assert.Equal(UIFacilityProgress.DaysText(14), hub._publicity._process!._progressText!.Text);

        // Calls the payment callback once more after the campaign is booked. It must not add a
        // second expense line, which is why the count stays at one.
        medias.CostCallBack(0);
        Assert.Single(game._finance._allTransactionExpense[TransactionItem.ExpensesType.MediaCosts]);
    }

    [Fact]
    public void The_attitude_bars_stay_inside_their_panel_from_no_impression_to_the_highest()
    {
        using var career = new ScreenCareer(days: 1);
        var impressions = career.Game._mediaPublicityManager._mediaImpression;
        // One impression each for the three cases of the bars: a very high one, none at all and a
        // negative one.
        impressions[0] = 5000;
        impressions[1] = 0;
        impressions[2] = -300;
        var hub = OpenHub(career);
        hub._publicityToggle!.IsOn = true;
        // The bar rectangles are measured after a step, once the tab just switched on has been
        // through a frame.
        career.Career.Host.Step();

        var publicity = hub._publicity!;
        var panel = ((RectTransform)publicity._positiveValue[0].Transform.Parent!).ScreenRect;
        var top = publicity._positiveValue[0].ScreenRect;
        // A minimum width is asked for as well, since a bar that had collapsed would also lie
        // within the panel.
        Assert.True(top.Width > 100f && top.X + top.Width <= panel.X + panel.Width, "the highest impression's bar leaves its panel");
        Assert.Equal(0f, publicity._positiveValue[1].Width);
        var negative = publicity._negitiveValue[2];
        Assert.True(negative.GameObject.ActiveSelf && negative.Width > 0f && negative.ScreenRect.X + negative.Width <= panel.X + panel.Width);
    }

    [Fact]
    public void A_platform_above_the_media_room_level_is_locked()
    {
        using var career = new ScreenCareer(days: 1);
        // At room level 0 the first platform cannot be chosen, and the parent of its lock warning
        // is shown to say so.
        career.Game._roomLevel[(int)EMRoomType.Media] = 0;
        var medias = career.Open<UIFacilityShowMedias>(UIModelName.UISetPublicity);
        var platform = Rows(medias._MediaScroll!)[0].Children[0];
        Assert.False(platform.GetComponent<Button>()!.Interactable);
        Assert.True(platform.GetComponent<UIFacilityMediaItem>()!._lockWarning!.GameObject.Parent!.ActiveSelf);
    }

    [Fact]
    public void A_product_unlocks_by_credit_once_and_by_advert_once_a_game_month()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // A credit of 15 divides the catalogue into products that can be bought and products that
        // cost too much. The test needs one of each kind, and First throws if either is missing.
        game._finance.Credit = 15;
        var hub = OpenHub(career);
        hub._peripheralToggle!.IsOn = true;
        hub._peripheral!._buyEndorsementPlan!.Press();
        var catalogue = Screen<UIFacilityPeripheralBuy>(career, UIModelName.FacilityPeripheralBuy);
        var rows = Rows(catalogue._allPeripheralProduct!).Select(r => r.GetComponent<UIFacilityPeripheralBuyItem>()!).ToList();
        var cheap = rows.First(r => (int)r._product!.costCredit <= 15);
        var dear = rows.First(r => (int)r._product!.costCredit > 15);
        Assert.False(dear._btnBuy!.Interactable);
        Assert.True(dear._creditNoEnough!.ActiveSelf);

        cheap._btnBuy!.Press();
        var payment = Screen<UIFinanceExpenseCredit>(career, UIModelName.FinanceExpenseCredit, UIManager.CanvasType.top);
        payment._btnConfirm!.Press();
        var unlocked = game._peripheralProductManager.UnlockedPeripheralProductID;
        // Confirming the payment unlocks the product and takes its cost from the credit. Its buy
        // button then goes dead, so it cannot be paid for twice.
        Assert.Equal([cheap._product!.id], unlocked);
        Assert.Equal(15 - (int)cheap._product.costCredit, game._finance.Credit);
        Assert.False(cheap._btnBuy.Interactable);
        Assert.False(cheap._btnUnlockByAd!.GameObject.ActiveSelf);

        // Two separate states: the advert button would accept a press, yet it is not shown. That
        // is why the reward callback is called directly below.
        Assert.True(dear._btnUnlockByAd!.Interactable);
        Assert.False(dear._btnUnlockByAd.GameObject.ActiveSelf);
        dear.clickAdsCB();
        Assert.Contains(dear._product!.id, unlocked);
        // Takes a product that is still locked, to see whether a second advert in the same game
        // month is turned down.
        var other = Rows(catalogue._allPeripheralProduct!).Select(r => r.GetComponent<UIFacilityPeripheralBuyItem>()!).First(r => !unlocked.Contains(r._product!.id));
        Assert.False(other._btnUnlockByAd!.Interactable);
        Assert.False(catalogue._adsDes!.GameObject.ActiveSelf);
        // The callback itself has to check the monthly limit; relying on the disabled button would
        // let this call unlock another product.
        other.clickAdsCB();
        Assert.DoesNotContain(other._product!.id, unlocked);

        // The limit follows the game's date, not the computer's clock, so moving the career on by
        // a month frees the reward again.
        game.CurrentDate = game.CurrentDate.AddMonths(1);
        Assert.True(AdsManager.Instance!.CheckPrecondition(AdsManager.MonthlyReward, out _));
    }

    [Fact]
    public void Products_start_in_a_slot_with_each_cost_kind_and_a_chosen_member_can_be_let_go()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // The three passes below each start a product that keeps its slot, so the room needs a
        // level with at least three slots.
        game._roomLevel[(int)EMRoomType.PeripheralProducts] = 3;
        var products = game._peripheralProductManager;
        var all = CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.ToList();
        products.UnlockedPeripheralProductID.AddRange(all.Select(p => p.id));
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        foreach (var member in members)
        {
            // Enough followers for each member to pay for the product whose price is counted in
            // fans.
            member.Followers = 10_000;
        }
        var hub = OpenHub(career);
        hub._peripheralToggle!.IsOn = true;
        // Read before any product starts, so the final check covers all three passes: only the one
        // paid in money may lower the fund.
        var fund = game._finance.CirculatingFund;
        var started = new List<EMPeripheralCostType>();
        foreach (var kind in new[] { EMPeripheralCostType.CostMoney, EMPeripheralCostType.CostFans, EMPeripheralCostType.CostMoral })
        {
            // The rows are read again in each pass, because the slot filled in the previous one is
            // no longer empty.
            var slotRow = Rows(hub._peripheral!._scroll!).Select(r => r.GetComponent<UIFacilityPeripheralItem>()!).First(r => r._productData!.IsEmpty);
            slotRow._btnAddNewPeripheral!.Press();
            var window = Screen<UIFacilityPeripheralAdd>(career, UIModelName.FacilityPeripheralAdd);
            var index = window._allLockProduct.FindIndex(p => p.costType == kind && p.type == UIFacilityPeripheralAdd.Endorsement);
            // The list is scrolled to the product first, since a row can be found by its name only
            // while it is active.
            window._allPeripheralProduct!.SetPosition(index + 1);
            Rows(window._allPeripheralProduct).First(r => r.Name == index.ToString()).GetComponent<UIFacilityPeripheralAddItem>()!._btnSelected!.Press();
            // A product alone is not enough to confirm; a member has to be chosen too.
            Assert.False(window._btnConfirm!.Interactable);
            // Looks for a member without a product, because one taken in an earlier pass may not
            // endorse a second.
            var entry = window._players.First(p => p.GameObject.ActiveSelf && products.GetEndsoringProductByMember(p._member!._data.id) == null);
            entry._btnSelcet!.Press();
            Assert.True(window._btnConfirm.Interactable);
            // Pressing a chosen member again lets him go: the index returns to -1 and confirming
            // is blocked until someone is selected.
            entry._btnSelcet.Press();
            Assert.Equal(-1, window._selectedPlayerIndex);
            Assert.False(window._btnConfirm.Interactable);
            entry._btnSelcet.Press();
            var fans = entry._member!.Followers;
            window._btnConfirm.Press();
            started.Add(kind);
            Assert.Equal(entry._member._data.id, products.GetEndsoringProductByMember(entry._member._data.id)!.teamMemberId);
            if (kind == EMPeripheralCostType.CostFans)
            {
                // The cost is looked up in the window's list first and then in the whole table, in
                // case the started product has already left the window's list.
                Assert.Equal(fans - (int)window._allLockProduct.Concat(all).First(p => p.costType == kind && p.type == 1).costValue, entry._member.Followers);
            }
        }
        var moneyProduct = all.First(p => p.costType == EMPeripheralCostType.CostMoney && p.type == UIFacilityPeripheralAdd.Endorsement);
        // Products paid for in fans or morale leave the fund alone, so the fund falls by one
        // product's cost and there is one expense line.
        Assert.Equal(fund - (int)moneyProduct.costValue, game._finance.CirculatingFund);
        Assert.Single(game._finance._allTransactionExpense[TransactionItem.ExpensesType.MediaCosts]);
        Assert.Equal(3, products.PeripheralProduct.Count(p => !p.IsEmpty));
    }

    [Fact]
    public void A_member_who_endorses_already_cannot_take_a_second_product()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        game._roomLevel[(int)EMRoomType.PeripheralProducts] = 2;
        var products = game._peripheralProductManager;
        var endorsement = CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.Where(p => p.type == 1 && p.costType == EMPeripheralCostType.CostMoney).First();
        var other = CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.First(p => p.type == 1 && p.id != endorsement.id && p.costType == EMPeripheralCostType.CostFans);
        products.UnlockedPeripheralProductID.AddRange([endorsement.id, other.id]);
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        member.Followers = 10_000;
        // Starts the first product directly in its slot without using the window, so the member is
        // already taken when the window opens.
        products.PeripheralProduct[0].Init(game.CurrentDate, endorsement.id, member._data.id);

        career.Open<UIFacilityPeripheralAdd>(UIModelName.FacilityPeripheralAdd, "1");
        var window = career.UI.GetUI<UIFacilityPeripheralAdd>(UIModelName.FacilityPeripheralAdd, UIManager.CanvasType.normal)!;
        // A product that is already running is not offered again, although it is still unlocked.
        Assert.Equal([other.id], window._allLockProduct.Select(p => p.id));
        // With a product selected, the member is the only thing that can still block confirming,
        // and the warning names that reason.
        window._allPeripheralProduct!.SelectedIndex = 0;
        window._players[0]._btnSelcet!.Press();
        Assert.False(window._btnConfirm!.Interactable);
        Assert.Equal(UIText.GetText("word.memberhasbeenselected"), window._warningText!.Text);
    }

    /// <summary>
    /// The text begins with total minus current and may go negative, as 10 - 12 = -2 shows, unless
    /// a text is passed in. The fill is current over total and is not capped, so 12 of 10 gives
    /// 1.2. A total of zero gives a full bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 10, null, "7", 0.3f)]
    [InlineData(9, 10, null, "1", 0.9f)]
    [InlineData(10, 10, null, "0", 1f)]
    [InlineData(12, 10, null, "-2", 1.2f)]
    [InlineData(2, 0, null, "-2", 1f)]
    [InlineData(3, 10, "given", "given", 0.3f)]
    public void The_days_bar_reads_the_days_left_and_fills_the_share_run(int current, int total, string? text, string start, float fill)
    {
        using var career = new ScreenCareer(days: 1);
        var hub = OpenHub(career);
        hub._publicityToggle!.IsOn = true;
        var bar = hub._publicity!._process!;
        bar.Show(current, total, text);
        Assert.StartsWith(start, bar._progressText!.Text);
        Assert.Equal(fill, bar.Fill, 3);
    }

    /// <summary>
    /// The fill is the share already built: with 1 of 4 days left it is 1 - 1/4 = 0.75. A cost of
    /// zero counts as finished and gives a full bar.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "1", 0.75f)]
    [InlineData(3, 4, "3", 0.25f)]
    [InlineData(0, 4, "0", 1f)]
    [InlineData(2, 0, "2", 1f)]
    public void The_construction_bar_reads_the_days_left_and_fills_the_share_built(int daysLeft, int cost, string start, float fill)
    {
        using var career = new ScreenCareer(days: 1);
        var hub = OpenHub(career);
        hub._publicityToggle!.IsOn = true;
        var bar = hub._publicity!._process!;
        // This form of Show receives only the total; it takes the days left from the game, so they
        // must be set before the call.
        career.Game._roomBuildingDays = daysLeft;

        bar.Show(cost);

        Assert.Equal(UIFacilityProgress.DaysText(daysLeft), bar._progressText!.Text);
        Assert.StartsWith(start, bar._progressText.Text);
        Assert.Equal(fill, bar.Fill, 3);
        Assert.True(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_activity_tab_opens_its_chosen_sub_tab_and_the_training_tab_puts_running_and_waiting_camps_apart()
    {
        using var career = new ScreenCareer(days: 1);
        var communication = career.Game.Communication;
        // Trades and camps already in the career are removed, so the counts below depend only on
        // what the test adds.
        communication._trades.Clear();
        communication._trains.Clear();
        var club = career.Game._club.Keys.First(id => id != career.Game.GetPlayerClub()!._data.id);
        EMCommunication.CommunicationTrain Camp(EMCommunication.CommunicationTrainState state, bool read) =>
            new() { _club = club, _time = 10, _state = state, _beRead = read };
        // Two camps running, three waiting and one refused. The refused one is not listed, which
        // leaves five rows, and the waiting ones are unread, read and unread in that order.
        communication._trains.AddRange([Camp(EMCommunication.CommunicationTrainState.Doing, true), Camp(EMCommunication.CommunicationTrainState.Waiting, false),
            Camp(EMCommunication.CommunicationTrainState.Doing, true), Camp(EMCommunication.CommunicationTrainState.Refused, false),
            Camp(EMCommunication.CommunicationTrainState.Waiting, true), Camp(EMCommunication.CommunicationTrainState.Waiting, false)]);
        var hub = OpenHub(career);
        hub._trainToggle!.IsOn = true;
        Assert.Equal(UIBusiness.BusinessType.Train, hub.curType);

        var shown = hub._trainItems.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(5, shown.Count);
        Assert.Equal(2, shown.Count(r => r.GameObject.Parent == hub.DoingContent));
        var waiting = shown.Where(r => r.GameObject.Parent == hub.ReadyContent).ToList();
        // The red mark is the opposite of the read flag, and the waiting camps keep the order in
        // which they were added.
        Assert.Equal([true, false, true], waiting.Select(r => r._red!.ActiveSelf));
        Assert.False(hub._trainDoingEmpty!.ActiveSelf);
        Assert.False(hub._sponser!.GameObject.ActiveSelf);

        hub._tradeToggle!.IsOn = true;
        Assert.Empty(hub._tradeData);
        Assert.True(hub._tradeEmpty!.ActiveSelf);
        Assert.True(hub._tradePanel!.ActiveSelf);
        Assert.False(hub._trainPanel!.ActiveSelf);

        // Returns to training before leaving for publicity, so that switching the activity tab on
        // again has a sub-tab other than the sponsors to come back to. Within one opening the
        // choice is kept, whereas a newly opened hub starts on the sponsors.
        hub._trainToggle.IsOn = true;
        hub._publicityToggle!.IsOn = true;
        Assert.False(hub._activityPanel!.ActiveSelf);
        hub._activityToggle!.IsOn = true;
        Assert.Equal(UIBusiness.BusinessType.Train, hub.curType);
        Assert.True(hub._trainPanel.ActiveSelf);
    }
}
