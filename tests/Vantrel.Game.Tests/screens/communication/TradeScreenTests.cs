/*
 * Tests the trade screen as a whole: how a club values items, how it answers changes, what it asks
 * in return, and what a completed trade or gift does to both sides. Tests fix the club's wishes
 * through TradeFixture, fill the two trade lists by picker or by AddToTradeList, and compare the
 * result with values worked out from the same configuration tables. GetTrandeValue weighs the
 * player's list with true and the club's with false; a counter-offer must bring the first up to
 * the second. The last tests cover the relation panel and the club's typed speech, both driven
 * frame by frame.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

public class TradeScreenTests
{
    /// <summary>
    /// The index is a member's position for experience; the param is the name of an understanding
    /// for skills.
    /// </summary>
    private static ClubCommunicationInterest Wants(CommunicationResourceType type, int index = 0, string? param = null) => new(type, index, param);

    private static List<CommunicationTradeItem> Items(UICommunicationTrade screen, bool mine) => mine ? screen._mineTradeList : screen._theirTradeList;

    /// <summary>
    /// Adds up the trade income in the ledger. The entry is absent until the first such income,
    /// which counts as 0.
    /// </summary>
    private static long Income(EMGame game) => game._finance._allTransactionIncome.GetValueOrDefault(TransactionItem.IncomeType.TradeIn)?.Sum(t => t.cost) ?? 0;

    private static long Costs(EMGame game) => game._finance._allTransactionExpense.GetValueOrDefault(TransactionItem.ExpensesType.TradeCosts)?.Sum(t => t.cost) ?? 0;

    [Fact]
    public void A_trade_composed_with_the_pickers_is_countered_and_executed_once_against_the_ledger()
    {
        using var fixture = new TradeFixture();
        // The club wants experience for position 2 and does not care for money, so its
        // counter-offer has a preferred kind to look for.
        fixture.Interests(Wants(CommunicationResourceType.Exp, 2), Wants(CommunicationResourceType.Money));
        var game = fixture.Game;
        var screen = fixture.Open();
        // With both lists empty there is nothing to ask a price for.
        Assert.False(screen._ask!.Interactable);
        Assert.Equal(UIText.GetText("communication.start1"), screen._attitudeEffect!._textStr);

        screen.itemAdd_OP!._btnAddMoney!.Press();
        var money = fixture.Picker<UICommunicationMoneyItemSelect>(UIModelName.CommunicationMoneyItemSelect);
        Assert.Equal(fixture.Club.communicationMoney, money._clubMoney);
        // The second amount is preselected, which is why the sums below are compared with
        // _addAmount[1].
        Assert.Equal(1, money._dropdownAdd!.Value);
        // The picker opens at zero, and a zero amount cannot be confirmed.
        Assert.False(money._btnConfirm!.Interactable);
        money._btnAdd!.Press();
        Assert.Equal(money._addAmount[1], money._money);
        money._btnConfirm.Press();
        fixture.Screens.Career.Host.Step();
        Assert.Single(screen._theirTradeList);
        Assert.True(screen._ask.Interactable);
        // Only the club's side is filled so far. Asking for a counter-offer is possible, but there
        // is no exchange to confirm yet.
        Assert.False(screen._confirm!.Interactable);

        // Fund, club money and experience are noted before asking and confirming, as the basis for
        // every check after the trade.
        var fund = game._finance.CirculatingFund;
        var clubMoney = fixture.Club.communicationMoney;
        var before = game.GetPlayerTeam()!.GetAllTeamMember().ToDictionary(m => m._data.id, m => m.experienceCurrent);
        var theirs = fixture.Club.mainTeam!.GetAllTeamMember().ToDictionary(m => m._data.id, m => m.experienceCurrent);
        // Asking fills the player's side with what the club wants in return.
        screen._ask.Press();
        // The counter-offer must be worth at least what the club gives, or confirming would not be
        // open.
        Assert.True(screen.GetTrandeValue(true, screen._mineTradeList) >= screen.GetTrandeValue(false, screen._theirTradeList));
        Assert.True(screen._confirm.Interactable);
        // No two entries may share type, position and giver; equal demands have to be merged into
        // one item.
        Assert.Equal(screen._mineTradeList.Count, screen._mineTradeList.Select(i => (i.type, i.posIndex, i.teamMember1Id)).Distinct().Count());
        Assert.True(screen._mineTradeList.Where(i => i.type == CommunicationResourceType.Money).Sum(i => i.money) <= fund);
        // The list is copied, so the checks after confirming do not depend on what the screen does
        // with its own.
        var given = screen._mineTradeList.ToList();
        var times = game.communicationTimes;

        screen._confirm.Press();
        fixture.PressDialogOk();
        Assert.False(screen.GameObject.ActiveSelf);
        // Only the money received counts as trade income, not the net of both sides.
        Assert.Equal(money._addAmount[1], Income(game));
        // The club pays what the player took and receives whatever money the counter-offer
        // contained.
        Assert.Equal(clubMoney - money._addAmount[1] + given.Where(i => i.type == CommunicationResourceType.Money).Sum(i => i.money), fixture.Club.communicationMoney);
        // A trade uses up one of the remaining communication times, and the count stops at 0.
        Assert.Equal(Math.Max(0, times - 1), game.communicationTimes);
        foreach (var item in given.Where(i => i.type == CommunicationResourceType.Exp))
        {
            // The giver's loss is compared exactly. For the receiver only a rise is required,
            // because several items may go to the same member.
            Assert.Equal(before[item.teamMember1Id] - item.exp, game.GetTeamMember(item.teamMember1Id)!.experienceCurrent, 3);
            Assert.True(game.GetTeamMember(item.teamMember2Id)!.experienceCurrent > theirs[item.teamMember2Id]);
        }

        // The completion handler is called again after the trade is done; the income must stay as
        // it was.
        screen.OnTradeComplete(UIDialogBtnStat.ok);
        Assert.Equal(money._addAmount[1], Income(game));
    }

    [Fact]
    public void The_club_weighs_items_by_its_interest_and_answers_each_change()
    {
        using var fixture = new TradeFixture();
        fixture.Interests(Wants(CommunicationResourceType.Money), Wants(CommunicationResourceType.Skill, 0, "MeleeBurst"));
        var (screen, row, levels) = (fixture.Open(), fixture.Row, TradeFixture.Levels);
        var self = fixture.Game.GetPlayerTeam()!._data.id;
        var their = fixture.Club.mainTeam!._data.id;
        // Twice the money that makes one unit of value, so its plain value is 2 and only the
        // interest factor remains to be checked.
        var cash = new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 2L * row.money, team1Id = self };
        Assert.Equal(0f, screen.GetTrandeValue(true, []));
        // The same item is weighed with one factor when the club takes it in and another when it
        // gives it away.
        Assert.Equal(2 * levels.InterestedInfluenceBuyingIn, screen.GetTrandeValue(true, [cash]), 4);
        Assert.Equal(2 * levels.InterestedInfluenceSellingOut, screen.GetTrandeValue(false, [cash]), 4);
        // An understanding not tied to a hero takes the flat otherSkill value. The club has this
        // one on its unwanted list, hence the lower-interest factor by name.
        var burst = new CommunicationTradeItem { type = CommunicationResourceType.Skill, skills = [new() { type = EMMobaUnderstandType.MeleeBurst, level = 1 }] };
        Assert.Equal(row.otherSkill * levels.UninterestedInfluenceBuyingIn, screen.GetTrandeValue(true, [burst]), 4);
        // A hero understanding is valued by level, counted from 1 while the table counts from 0:
        // level 3 reads heroSkill[2]. It is on neither list, so the common factor applies.
        var hero = new CommunicationTradeItem { type = CommunicationResourceType.Skill, skills = [new() { type = EMMobaUnderstandType.HeroCharacter, level = 3, param = "Tank" }] };
        Assert.Equal(row.heroSkill[2] * levels.CommonInfluenceBuyingIn, screen.GetTrandeValue(true, [hero]), 4);

        // A money item of 0 adds nothing when none is listed; further down the same call removes
        // the entry already there.
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 0, team1Id = self });
        Assert.Empty(screen._mineTradeList);
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 5000, team1Id = self });
        // With only the player's side filled, the trade is a gift: giving is open and confirming
        // is not.
        Assert.True(screen._give!.Interactable);
        Assert.False(screen._confirm!.Interactable);
        Assert.Equal(UIText.GetText("communication.agree2"), screen._attitudeEffect!._textStr);
        // A second money item replaces the first, so the list shows 7000 and not 12000.
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 7000, team1Id = self });
        Assert.Equal(7000, Assert.Single(screen._mineTradeList).money);

        // 7000 against 90000 is far too little, so the club's line turns to refusal and confirming
        // stays closed.
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 90000, team1Id = their });
        Assert.Equal(UIText.GetText("communication.disagree2"), screen._attitudeEffect._textStr);
        Assert.False(screen._confirm.Interactable);
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 0, team1Id = self });
        Assert.Empty(screen._mineTradeList);

        var member = fixture.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        // The fewest whole points that match the club's side. If that side were worth 7.2 and a
        // point 2, the result would be 4, since 4 points make 8 and 3 only 6.
        var enough = (int)Math.Ceiling(screen.GetTrandeValue(false, screen._theirTradeList) / (row.exp * levels.CommonInfluenceBuyingIn));
        screen.AddToTradeList(new CommunicationTradeItem(member) { type = CommunicationResourceType.Exp, exp = enough, team1Id = self, teamMember1Id = member._data.id });
        Assert.Equal(UIText.GetText("communication.agree1"), screen._attitudeEffect._textStr);
        // One point fewer falls short of the price. The item is changed directly, so the attitude
        // has to be refreshed by hand.
        screen._mineTradeList[0].exp = enough - 1;
        screen.RefreshAttitude();
        Assert.Equal(UIText.GetText("communication.disagree1"), screen._attitudeEffect._textStr);

        // Money is added last but stands first, so the list is kept in an order of kinds and not
        // of arrival.
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 100, team1Id = self });
        Assert.Equal([CommunicationResourceType.Money, CommunicationResourceType.Exp], screen._mineTradeList.Select(i => i.type));
        var shown = screen._selfProposalContent!.GameObject.Children.ToList();
        Assert.Equal(2, shown.Count);
        // Removal finds the item through the object's name. With only two entries 9 lies out of
        // range, and the call must leave the list alone.
        var stranger = shown[1];
        stranger.Name = "9";
        screen.RemoveFromTradeList(stranger);
        Assert.Equal(2, screen._mineTradeList.Count);
        screen.RemoveFromTradeList(screen._selfProposalContent.GameObject.Children[0]);
        Assert.Equal(CommunicationResourceType.Exp, Assert.Single(screen._mineTradeList).type);
    }

    [Fact]
    public void A_gift_is_handed_over_before_the_club_s_favour_rises_and_the_opposed_clubs_think_less_of_us()
    {
        using var fixture = new TradeFixture();
        var game = fixture.Game;
        // A MOBA player is needed, because his position becomes the index of the club's interest.
        var giver = game.GetPlayerTeam()!.GetAllTeamMember().First(m => m._data.game == EMGameType.MOBA);
        var position = (int)giver.MobaPosition;
        fixture.Interests(Wants(CommunicationResourceType.Exp, position), Wants(CommunicationResourceType.Money));
        var screen = fixture.Open();
        screen.itemAdd_Self!._btnAddExp!.Press();
        var picker = fixture.Picker<UICommunicationExpItemSelect>(UIModelName.CommunicationExpItemSelect);
        // The picker lists its givers in the order of the team's member ids, so the giver's place
        // there finds his entry.
        picker.SelectTeam1Member(picker._memberSourceList[game.GetPlayerTeam()!._data.members.IndexOf(giver._data.id)].GameObject);
        Assert.False(picker._btnConfirm!.Interactable);
        picker._btnAddOfferExp!.Press();
        picker._btnAddOfferExp.Press();
        Assert.Equal(2f, picker._offerExp);
        // The first member listed on the other side is the receiver until another is chosen.
        var receiver = picker._team2TargetMember[0];
        picker._btnConfirm.Press();
        fixture.Screens.Career.Host.Step();
        var item = Assert.Single(screen._mineTradeList);
        Assert.Equal((2, receiver._data.id), (item.exp, item.teamMember2Id));

        // Noted before the gift: the clubs opposed to the receiving one, without that club itself,
        // the player's team and clubs that have no main team.
        var opposed = game._club.Values.Where(c => c != fixture.Club && c.mainTeam != null && c.mainTeam != game.GetPlayerTeam()
            && c.relationData.GetRelationState(c, fixture.Club) == ClubRelation.RelationState.Oppositional).ToDictionary(c => c, c => c.relationData.relationValue);
        var relation = fixture.Club.relationData.relationValue;
        var (had, got) = (giver.experienceCurrent, receiver.experienceCurrent);
        screen._give!.Press();
        fixture.PressDialogOk();

        // Favour is reckoned from the plain value of 2 points, without the interest factor used
        // when the club weighs a trade.
        var gain = 2 * fixture.Row.exp;
        // The new relation is capped at the upper limit of cooperation.
        Assert.Equal(Math.Min(relation + gain * TradeFixture.Levels.RelationValueAddByTrading, TradeFixture.Levels.MaxRelationValueOfCooperation), fixture.Club.relationData.relationValue, 3);
        Assert.Equal(had - 2, giver.experienceCurrent, 3);
        // Points beyond the receiver's maximum are lost, although the giver pays both.
        Assert.Equal(Math.Min(got + 2, receiver._data.experienceMax), receiver.experienceCurrent, 3);
        // After a gift the list is emptied and the relation panel appears.
        Assert.Empty(screen._mineTradeList);
        Assert.True(screen._relation!.GameObject.ActiveSelf);
        // Only opposed clubs in the player's current season are checked. Each loses value in
        // proportion to the gift, down to the lower limit of opposition.
        foreach (var (club, value) in opposed.Where(o => game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!._teams.Contains(o.Key.mainTeam!._data.id)))
        {
            Assert.Equal(Math.Max(value - gain * TradeFixture.Levels.RelationValueReduceByTradingWithOp, TradeFixture.Levels.MinRelationValueOfOppositional), club.relationData.relationValue, 3);
        }
    }

    [Fact]
    public void A_counter_offer_asks_the_items_first_then_money_in_steps_never_beyond_the_fund()
    {
        using var fixture = new TradeFixture();
        fixture.Interests(Wants(CommunicationResourceType.Skill, 0, "Harry"), Wants(CommunicationResourceType.Skill, 0, "Creeps"));
        var game = fixture.Game;
        // The player's members are stripped of experience and understandings, so money is the only
        // thing left for the club to ask.
        foreach (var member in game.GetPlayerTeam()!.GetAllTeamMember())
        {
            member._experienceCurrent = 0;
            member.skillItems.Clear();
        }
        var screen = fixture.Open();
        var their = fixture.Club.mainTeam!._data.id;
        var unit = fixture.Row.money;
        var wanted = 25000L;
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = wanted, team1Id = their });
        // The fund is set to the same 25000 the club would give, so the counter-offer must reach
        // its price without passing this sum.
        game._finance._circulatingFund = 25000;
        screen._ask!.Press();
        var offer = Assert.Single(screen._mineTradeList);
        Assert.Equal(CommunicationResourceType.Money, offer.type);
        Assert.True(offer.money <= 25000);
        Assert.True(screen.GetTrandeValue(true, screen._mineTradeList) >= screen.GetTrandeValue(false, screen._theirTradeList));

        // The zero item clears the player's side. With an empty fund and nothing else to give,
        // asking has to leave the list empty and bring the club's refusal line.
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 0, team1Id = game.GetPlayerTeam()!._data.id });
        game._finance._circulatingFund = 0;
        screen._ask.Press();
        Assert.Empty(screen._mineTradeList);
        Assert.Equal(UIText.GetText("communication.askdisagree1"), screen._attitudeEffect!._textStr);
        Assert.True(unit > 0);
    }

    /// <summary>
    /// Rising relations end with the marker at 102 and 255. In the falling case it is expected at
    /// 0, where the test placed it before Show, and the other text is used.
    /// </summary>
    [Theory]
    [InlineData(30f, 60f, 102f, true)]
    [InlineData(140f, 160f, 255f, true)]
    [InlineData(60f, 30f, 0f, false)]
    public void The_relation_panel_moves_its_marker_to_the_new_value_over_sixty_frames(float from, float to, float x, bool pleased)
    {
        using var fixture = new TradeFixture();
        var panel = fixture.Open()._relation!;
        // A known start, so the position checked at the end does not depend on where opening the
        // screen left the marker.
        panel._playerRelationPosition!.AnchoredPosition = System.Numerics.Vector2.Zero;
        panel.Show("Club", from, to);
        // One frame more than the sixty of the movement, so the marker has come to rest.
        for (var frame = 0; frame < 61; frame++)
        {
            fixture.Screens.Career.Host.Step();
        }
        Assert.Equal(x, panel._playerRelationPosition.AnchoredPosition.X, 2);
        // The relation object is shown only when the value rises.
        Assert.Equal(pleased, panel._relation!.ActiveSelf);
        Assert.Equal(UIText.GetText(pleased ? "sent.teamcommunicationtradegivesuccess" : "sent.teamcommunicationtradegivefail").Replace("{0}", "Club"), panel._content!.Text);
    }

    [Fact]
    public void The_clubs_speech_types_itself_out_once_the_screen_is_live_without_an_error()
    {
        using var fixture = new TradeFixture();
        var errors = new List<string>();
        void Record(Vantrel.Engine.Diagnostics.LogLevel level, string text)
        {
            if (level == Vantrel.Engine.Diagnostics.LogLevel.Error)
            {
                errors.Add(text);
            }
        }
        // The log event is static and outlives the test, so the handler is removed in the finally
        // block even when an assertion fails.
        Vantrel.Engine.Diagnostics.EngineLog.MessageLogged += Record;
        try
        {
            var words = fixture.Open()._attitudeEffect!;
            // After one frame the typing has begun but must not be finished.
            fixture.Screens.Career.Host.Step();
            var full = words._textStr;
            Assert.NotEmpty(full);
            Assert.False(words.IsEnd);
            Assert.True(words.CurrentText.Length < full.Length);
            // The bound keeps the loop from running forever if the typing stalls; the check after
            // it then fails instead.
            for (var frame = 0; frame < 2000 && !words.IsEnd; frame++)
            {
                fixture.Screens.Career.Host.Step();
            }
            Assert.True(words.IsEnd);
            // The finished text is read from the label itself, which is what the player sees.
            Assert.Equal(full, words.GetComponent<Label>()!.Text);
        }
        finally
        {
            Vantrel.Engine.Diagnostics.EngineLog.MessageLogged -= Record;
        }
        Assert.Empty(errors);
    }
}
