/*
 * Checks the panels for endorsement products and the media room: choosing a member for a product
 * slot, drawing the slots, paying for a product, booking a campaign and showing audience
 * impressions. The tests write room levels, products, plans or impressions straight into the
 * career's game state, then place a panel or open a screen and step the host before reading its
 * controls. State has to be set before the panel is shown, unless the test is about a change made
 * afterwards. Expected texts are mostly rebuilt from the same configuration and text lookups, so
 * they follow the data.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class ProductAndMediaRoomPanelTests
{
    [Fact]
    public void The_member_window_frees_only_members_who_endorse_nothing_and_opens_a_free_members_screen()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var roster = game.GetPlayerTeam()!.GetAllTeamMember();
        var products = game._peripheralProductManager;
        var product = CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.First(p => p.type == UIFacilityPeripheralAdd.Endorsement);
        // The second member gets a product before the window is drawn, which makes him the one
        // whose button must start disabled.
        products.PeripheralProduct[0].Init(game.CurrentDate, product.id, roster[1]._data.id);
        var window = FacilityPanelVariantTests.Place<UIFacilityPeripheralWindow>(career, "UIPrefabs/Business/UIFacilityPeripheralWindow");
        var slot = FacilityPanelVariantTests.Place<UIFacilityPeripheralItem>(career, "UIPrefabs/Business/SlotRow");
        // The slot row was placed after the window. Moving the window to the end of the sibling
        // order puts it above the row, so the pointer clicks below land on the window.
        window.GameObject.Transform.SetAsLastSibling();

        // Without a slot to serve, a click does nothing.
        window.Click(window._members[0].GameObject);
        window.Show(slot);
        career.Career.Host.Step();

        // The window has a fixed set of member buttons. A longer roster is cut at MaxMembers, and
        // with a shorter one the spare buttons stay hidden.
        var shown = Math.Min(roster.Count, UIFacilityPeripheralWindow.MaxMembers);
        Assert.Equal(shown, window._members.Count(b => b.GameObject.ActiveSelf));
        Assert.All(window._members.Skip(shown), b => Assert.False(b.GameObject.ActiveSelf));
        Assert.Equal(roster.Take(shown).Select(m => m._data.id.ToString()), window._members.Take(shown).Select(b => b.GameObject.Name));
        // Buttons keep roster order and carry the member id as name, so the expected sequence is
        // true, false, true and so on, with the only false at index 1.
        Assert.Equal(roster.Take(shown).Select(m => m != roster[1]), window._members.Take(shown).Select(b => b.Interactable));

        // A member who took a product after the window was drawn: the message box, and his button goes off.
        products.PeripheralProduct[1].Init(game.CurrentDate, product.id, roster[2]._data.id);
        ShellFixture.Click(career.Career.Host, window._members[2].GameObject);
        Assert.Equal(UIText.GetText("word.memberhasbeenselected"), career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal)!._content!.Text);
        Assert.False(window._members[2].Interactable);
        Assert.True(window.GameObject.ActiveSelf);
        // The message box is put away by hand so that it does not cover the window for the next
        // click.
        career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal)!.GameObject.SetActive(false);

        ShellFixture.Click(career.Career.Host, window._members[0].GameObject);
        Assert.True(career.UI.GetUI(UIModelName.TeamMember, UIManager.CanvasType.normal) is { GameObject.ActiveSelf: true });
        Assert.False(window.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_products_room_panel_draws_the_slots_it_is_given_and_opens_the_catalogue()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        game._roomLevel[(int)EMRoomType.PeripheralProducts] = 1;
        var panel = FacilityPanelVariantTests.Place<UIFacilityPeripheral>(career, "UIPrefabs/Facility/UIFacilityPeripheral");
        panel.Init();
        panel.Show((int)EMRoomType.PeripheralProducts);
        career.Career.Host.Step();
        Assert.Equal(1, panel._level);
        // Showing the panel sets its level but draws no rows; these appear only once it holds the
        // slot lists and its scroll is reloaded.
        Assert.Empty(SlotRows(panel));

        var manager = game._peripheralProductManager;
        // The unlock levels and the products are parallel lists indexed by slot. Both must be in
        // place before Reload asks for rows, and a host step passes before the rows are counted.
        panel._peripheralProductSlot = manager.UnlockedPeripheralProductSlot;
        panel._peripheralProduct = manager.PeripheralProduct;
        panel._scroll!.Reload(manager.PeripheralProduct.Count);
        career.Career.Host.Step();
        var rows = SlotRows(panel);
        Assert.Equal(manager.PeripheralProduct.Count, rows.Count);
        // The room stands at level 1, so the first slot asking for a higher level must show its
        // lock, while slot 0 is already open.
        var lockedAt = manager.UnlockedPeripheralProductSlot.FindIndex(level => level > 1);
        Assert.True(rows[lockedAt]._lock!.ActiveSelf);
        Assert.False(rows[0]._lock!.ActiveSelf);

        ShellFixture.Click(career.Career.Host, panel._buyEndorsementPlan!.GameObject);
        Assert.True(career.UI.GetUI(UIModelName.FacilityPeripheralBuy, UIManager.CanvasType.normal) is { GameObject.ActiveSelf: true });
        panel.HideAll();
        Assert.False(panel._homePanel!.ActiveSelf || panel._endorsementPanel!.ActiveSelf);
    }

    /// <summary>
    /// The columns are cost type, answer and whether money is booked. Answer 0 confirms and 1
    /// cancels, and a product paid for in fans books no money even when confirmed.
    /// </summary>
    public static TheoryData<EMPeripheralCostType, int, bool> CostMoneyCases => new()
    {
        { EMPeripheralCostType.CostMoney, 0, true },
        { EMPeripheralCostType.CostMoney, 1, false },
        { EMPeripheralCostType.CostFans, 0, false },
    };

    [Theory]
    [MemberData(nameof(CostMoneyCases))]
    public void The_start_windows_money_answer_books_only_a_confirmed_money_cost(EMPeripheralCostType kind, int stat, bool booked)
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var product = CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.First(p => p.costType == kind);
        // The product is unlocked before the window opens, so that it is found in the window's
        // list. The dropdown is then set by position in that list, not by product id.
        game._peripheralProductManager.UnlockedPeripheralProductID.Add(product.id);
        var window = career.Open<UIFacilityPeripheralAdd>(UIModelName.FacilityPeripheralAdd, "0");
        window._allPeripheralProduct!.SelectedIndex = window._allLockProduct.FindIndex(p => p.id == product.id);
        var fund = game._finance.CirculatingFund;

        window.OnCostMoney(stat);

        // The price is cut to a whole number before it leaves the fund, so the expected value
        // needs the same cast.
        Assert.Equal(booked ? fund - (int)product.costValue : fund, game._finance.CirculatingFund);
        // A cancelled cost may leave no entry at all for this expense type, which counts as zero
        // lines.
        Assert.Equal(booked ? 1 : 0, game._finance._allTransactionExpense.TryGetValue(TransactionItem.ExpensesType.MediaCosts, out var lines) ? lines.Count : 0);
    }

    [Theory]
    [InlineData(0, "STRINGS.UI.FACILITY.NEEDMEDIAROOM")]
    [InlineData(1, null)]
    public void The_media_room_panel_books_a_campaign_only_once_the_room_is_built(int level, string? refusal)
    {
        using var career = new ScreenCareer(days: 1);
        career.Game._roomLevel[(int)EMRoomType.Media] = level;
        var panel = PlacePublicity(career);

        // Campaigns are open when their lock level is no higher than the room's. Without a room
        // the panel shows a plain dash, whatever this list holds.
        var opened = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Values.Where(m => m.lockLevel <= level).Select(m => UIText.GetText(m.name));
        Assert.Equal(level == 0 ? "-" : UIText.GetText("STRINGS.UI.FACILITY.MEDIAROOMEFFECT") + " " + TextJoin.List(opened), panel._myFunc!.Text);
        Assert.Equal(UIText.GetText("STRINGS.UI.BUSINESS.HAVENOPLAN"), panel._noMediaText!.Text);
        Assert.False(panel._process!.GameObject.ActiveSelf || panel._selectMeidaItem!.ActiveSelf);
        ShellFixture.Click(career.Career.Host, panel._btnOK!.GameObject);

        var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal);
        var campaign = career.UI.GetUI(UIModelName.UISetPublicity, UIManager.CanvasType.normal);
        // A refused click must leave the campaign screen missing or hidden. The property pattern
        // covers both, since it is false for null as well as for an inactive screen.
        if (refusal != null)
        {
            // A home that cannot hold the room yet says at which level it can.
            var opens = EMGame.HomeLevelOpening(EMRoomType.Media);
            Assert.True(opens > career.Game._facilityLevel);
            Assert.Equal(TextJoin.Aside(UIText.GetText(refusal), string.Format(UIText.GetText(RoomOpening.OpensWithHomeKey), opens)), dialog!._content!.Text);
            Assert.False(campaign is { GameObject.ActiveSelf: true });
            return;
        }
        Assert.True(campaign is { GameObject.ActiveSelf: true });
        // Closing the panel also takes down the campaign screen opened from it, checked after one
        // more step.
        panel.Close();
        career.Career.Host.Step();
        Assert.False(campaign!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_campaign_not_yet_chosen_costs_nothing_in_the_chosen_currency()
    {
        using var career = new ScreenCareer(days: 1);
        career.Game._roomLevel[(int)EMRoomType.Media] = 1;
        var medias = career.Open<UIFacilityShowMedias>(UIModelName.UISetPublicity);

        // Zero is still formatted with the currency symbol. The second assertion guards against a
        // formatter that returns the bare number, which would let the first one pass without
        // proving anything.
        Assert.Equal(Utility.GetMoneyWithSymbol(0, (CurrencyType)GameConst.CurrencyType()), medias._cost!.Text);
        Assert.NotEqual("0", medias._cost.Text);
    }

    [Fact]
    public void A_running_campaign_shows_its_platform_days_duration_intensity_and_price_and_no_booking()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        game._roomLevel[(int)EMRoomType.Media] = 1;
        var row = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Values.First();
        // The plan runs two weeks, or 14 days, and began three days ago, so 11 days remain. A
        // strength of 0.5 reads as 50%.
        var plan = game._mediaPublicityManager.setData;
        (plan.mediaID, plan.startTime, plan.week, plan.strength) = (row.id, game.CurrentDate.AddDays(-3), 2, 0.5f);
        var panel = PlacePublicity(career);

        Assert.False(panel._btnOK!.Interactable);
        Assert.False(panel._noMediaText!.GameObject.ActiveSelf);
        Assert.True(panel._selectMeidaItem!.ActiveSelf);
        Assert.Equal(row.id.ToString(), panel._selectMeidaItem.Name);
        Assert.Equal(UIFacilityProgress.DaysText(11), panel._process!._progressText!.Text);
        Assert.Equal("2 " + UIText.GetText("STRINGS.UI.BUSINESS.WEEK"), panel._week!.Text);
        Assert.Equal("50%", panel._sliderNum!.Text);
        // Price returns a positive amount, and the sign is turned so that the panel shows it as an
        // expense.
        Assert.Equal(Utility.GetMoneyWithSymbol(-UIFacilityShowMedias.Price(row.cost, 2, 0.5f), (CurrencyType)GameConst.CurrencyType()), panel._cost!.Text);
    }

    /// <summary>
    /// The cases cover a negative, a zero, a middle and a high impression. Only below zero does the
    /// label pivot move to 0, and the bar picture changes somewhere between 0 and 400.
    /// </summary>
    [Theory]
    [InlineData(-100, "face_3", "bg_title12", 0f)]
    [InlineData(0, "face_3", "bg_title12", 1f)]
    [InlineData(400, "face_2", "bg_title13", 1f)]
    [InlineData(950, "face_1", "bg_title13", 1f)]
    public void An_audiences_bar_stretches_by_its_impression_with_the_levels_face_and_hints(int impression, string face, string bar, float labelPivot)
    {
        using var career = new ScreenCareer(days: 1);
        var media = career.Game._mediaPublicityManager;
        media._mediaImpression[2] = impression;
        var panel = PlacePublicity(career);
        var level = CfgManager.Instance.GetImpressionLevelByValue(impression)!;
        // This checks the test data itself: the impression must fall in a level whose face matches
        // the case. Levels below 3 give face_3, 3 to 5 give face_2, and 6 or more give face_1.
        Assert.Equal(face, level.impressionLevel < 3 ? "face_3" : level.impressionLevel < 6 ? "face_2" : "face_1");

        var value = panel._value[2];
        Assert.Equal(impression / UIFacilityPublicity.ImpressionPerScale, value.LocalScale.Y, 4);
        Assert.Equal(face, panel._face[2].Sprite!.Name);
        Assert.Equal(bar, value.GameObject.GetComponent<Image>()!.Sprite!.Name);
        var facePlace = ((RectTransform)panel._face[2].Transform).AnchoredPosition;
        // The face sits at the tip of the bar: half the width to the right and the scaled height
        // up. A negative impression makes the scale negative, which puts the face below the bar's
        // base.
        Assert.Equal(new Vector2(value.AnchoredPosition.X + value.SizeDelta.X / 2, value.AnchoredPosition.Y + value.SizeDelta.Y * value.LocalScale.Y), facePlace);
        Assert.Equal(labelPivot, ((RectTransform)panel._valueName[2].Transform).Pivot.Y);
        Assert.Equal(UIText.GetText("STRINGS.UI.BUSINESS.CLUB") + "\n" + impression.ToString("N0", CultureInfo.InvariantCulture), panel._valueName[2].Text);
        // Index 2 is the audience under test. The level's descriptions are listed per audience,
        // and ElementAtOrDefault gives null when a level has fewer of them.
        var hint = UIText.GetText(level.name) + "\n" + UIText.GetText(CfgManager.Instance.GetCurrentLevelDescripetion(level.impressionLevel).ElementAtOrDefault(2));
        Assert.Equal(hint, panel._tags[2].hint![0]);
        Assert.Equal(hint, panel._faceTags[2].hint![0]);
    }

    /// <summary>
    /// Callers set the media level, plan and impressions first, because the panel is filled when it
    /// is shown and stepped here.
    /// </summary>
    private static UIFacilityPublicity PlacePublicity(ScreenCareer career)
    {
        var panel = FacilityPanelVariantTests.Place<UIFacilityPublicity>(career, "UIPrefabs/Facility/UIFacilityPublicity");
        panel.Show((int)EMRoomType.Media);
        career.Career.Host.Step();
        return panel;
    }

    /// <summary>
    /// Inactive children are left out, so the count is that of the rows on display, and a row's
    /// index is its place among them.
    /// </summary>
    private static List<UIFacilityPeripheralItem> SlotRows(UIFacilityPeripheral panel) =>
        panel._scroll!.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf)
            .Select(r => r.GetComponent<UIFacilityPeripheralItem>()!).ToList();
}
