/*
 * Checks how each item of a trade request is drawn and how a receiver is chosen for incoming
 * experience. Item and Open build a request, register it with the game and return the detail
 * panel; RowOf then finds the visible row bound to a given item. The first test compares one row
 * of each kind with a table of expectations, the second follows an item from the change button
 * through the member picker to the agreed trade.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

/// <summary>The rows of the trade request screen: what each item is, its direction, who gives or gets it, and the receiver's change.</summary>
public class TradeRequestItemTests
{
    /// <summary>
    /// Only the values that matter for the type are passed. A member of 0 means that nobody has
    /// been assigned yet.
    /// </summary>
    private static EMCommunication.TradeData Item(CommunicationResourceType type, long money = 0, float amount = 0, int member = 0, int hero = 0) =>
        new() { type = type, money = money, amount = amount, member = member, hero = hero };

    /// <summary>
    /// Asked items leave the player and given items come in. The trade is put into the game's list
    /// before the screen opens, as a real request would be.
    /// </summary>
    private static (UICommunicationNewTradeDetail Detail, EMCommunication.CommunicationTrade Trade) Open(ScreenCareer career,
        List<EMCommunication.TradeData> asked, List<EMCommunication.TradeData> given)
    {
        var club = career.Game._club.Values.First(c => c != career.Game.GetPlayerClub() && c._data.teams.Count > 0)._data.id;
        var trade = new EMCommunication.CommunicationTrade { _club = club, _time = 30, _AIData = asked, _playerData = given };
        career.Game.Communication._trades.Add(trade);
        var screen = career.Open<UICommunicationNewTrade>(UIModelName.CommunicationNewTrade, trade, null);
        return (screen._tradeDetail!, trade);
    }

    /// <summary>
    /// Only active rows count, and Single fails if the item has no visible row or more than one.
    /// </summary>
    private static UIEmailContentTradeRequestItem RowOf(UICommunicationNewTradeDetail detail, EMCommunication.TradeData data) =>
        detail._items.Single(r => r.GameObject.ActiveSelf && r._data == data);

    [Fact]
    public void Each_item_shows_what_it_is_its_direction_and_its_giver_or_receiver_and_an_unaffordable_one_blocks_agreeing()
    {
        using var career = new ScreenCareer(days: 1);
        var members = career.Game.GetPlayerTeam()!.GetAllTeamMember();
        var hero = CfgManager.Instance.AllHeros.Champions.GetAt(0).Key;
        // One above all the club's money, which makes this the single unaffordable item of the
        // request.
        var tooMuch = Item(CommunicationResourceType.Money, money: career.Game._finance.TotalMoney + 1);
        var experience = Item(CommunicationResourceType.Exp, amount: 1.5f, member: members[0]._data.id);
        var credit = Item(CommunicationResourceType.Credit, amount: 5);
        var cupPoints = Item(CommunicationResourceType.CupPoint, amount: 3);
        var unassigned = Item(CommunicationResourceType.Exp, amount: 2);
        var understanding = Item(CommunicationResourceType.Skill, amount: 10, member: members[1]._data.id, hero: hero);
        var (detail, _) = Open(career, [tooMuch, experience], [credit, cupPoints, unassigned, understanding]);

        // Each case names the detail object that must be visible, its text or null where there is
        // none to compare, and then the expected direction, validity, change button, club badge
        // and member.
        var cases = new (EMCommunication.TradeData Data, Func<UIEmailContentTradeRequestItem, Vantrel.Engine.Scene.GameObject?> Detail, string? Text,
            bool Out, bool Invalid, bool Change, bool Club, EMTeamMember? Member)[]
        {
            (tooMuch, r => r._detailMoney, MemberPayment.Money(tooMuch.money), true, true, false, true, null),
            (experience, r => r._detailExp, "x1.5", true, false, false, false, members[0]),
            (credit, r => r._detailCredit, "x5", false, false, false, true, null),
            (cupPoints, r => r._detailCupPoints, "x3", false, false, false, true, null),
            (unassigned, r => r._detailExp, "x2", false, false, true, false, null),
            (understanding, r => r._detailHero, null, false, false, true, false, members[1]),
        };
        foreach (var (data, shown, text, isOut, invalid, change, club, member) in cases)
        {
            var row = RowOf(detail, data);
            var details = new[] { row._detailMoney, row._detailExp, row._detailCredit, row._detailCupPoints, row._detailHero };
            // All five detail objects are looked at, so this also proves that the other four are
            // hidden.
            Assert.Equal([shown(row)], details.Where(d => d!.ActiveSelf));
            if (text != null)
            {
                Assert.Equal(text, shown(row)!.FindChild("Text")!.GetComponent<Label>()!.Text);
            }
            // The arrow stands at 0 for items going out and at 180 for those coming in. Only
            // incoming items meant for a member can be changed; money, credit and cup points show
            // the club instead of a member.
            Assert.Equal((isOut ? 0f : 180f, invalid, change, club, member != null),
                (row._arrow!.LocalRotation, row.Invalid, row._btnChange!.ActiveSelf, row._myClub!.GameObject.ActiveSelf, row._myMember!.GameObject.ActiveSelf));
            Assert.Same(member, member == null ? null : row._myMember._member);
        }
        Assert.Equal("10", RowOf(detail, understanding)._detailHero!.GetComponent<UIHeroUnderstandItem>()!._number!.Text);
        // A single invalid row is enough to block agreeing, while refusing stays possible.
        Assert.False(detail._btnAgree!.Interactable);
        Assert.True(detail._btnRefuse!.Interactable);
    }

    [Fact]
    public void The_picker_opens_above_the_rows_inside_the_panel_its_member_receives_the_item_and_an_answered_request_offers_no_change()
    {
        using var career = new ScreenCareer(days: 1);
        var members = career.Game.GetPlayerTeam()!.GetAllTeamMember();
        // No member is given, so the picker must open with nobody marked, at index -1.
        var incoming = Item(CommunicationResourceType.Exp, amount: 0.5f);
        // Six credit rows come before the experience row, so the picker is opened from low in the
        // list, where it could run out of the panel.
        var credits = Enumerable.Range(0, 6).Select(_ => Item(CommunicationResourceType.Credit, amount: 1));
        var (detail, trade) = Open(career, [Item(CommunicationResourceType.Money, money: 10)], [.. credits, incoming]);
        var row = RowOf(detail, incoming);
        var picker = detail._lineupSelect!;
        var receiver = members[2];
        var before = receiver.experienceCurrent;

        row._btnChange!.GetComponent<Button>()!.Press();
        Assert.True(picker.IsShown);
        // The picker belongs to the panel and not to the row, and has to be its last child to lie
        // above the rows.
        Assert.Same(detail.GameObject, picker.GameObject.Parent);
        Assert.Same(picker.GameObject, detail.GameObject.Children.Last());
        Assert.Equal(-1, picker._currentPlayerIndex);
        var panel = ((Vantrel.Engine.UI.RectTransform)detail.Transform).ScreenRect;
        // The margin of 0.01 allows for rounding at the panel's edge.
        Assert.InRange(((Vantrel.Engine.UI.RectTransform)picker.Transform).ScreenRect.Y, panel.Y - 0.01f, panel.YMax);

        // Choosing a member writes his id into the trade item itself, closes the picker and
        // updates the row without reopening the screen.
        picker._playerList[2].Press();
        Assert.Equal(receiver._data.id, incoming.member);
        Assert.False(picker.IsShown);
        Assert.True(row._myMember!.GameObject.ActiveSelf);
        Assert.Same(receiver, row._myMember._member);

        detail._btnAgree!.Press();
        career.Career.Host.Step();
        Assert.Equal(EMCommunication.CommunicationTradeState.Agreed, trade._state);
        // The half point must arrive at the chosen member, not at the first of the team.
        Assert.Equal(before + 0.5f, receiver.experienceCurrent, 3);
        // The row is drawn again with the agreed trade; its receiver is fixed now, so the change
        // button has to go.
        row.Show(trade, incoming, false);
        Assert.False(row._btnChange.ActiveSelf);
    }
}
