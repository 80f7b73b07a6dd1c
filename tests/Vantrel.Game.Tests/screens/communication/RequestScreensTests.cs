/*
 * Covers the inbox of requests from other clubs and the screen on which one trade request is
 * agreed or refused. Trades and camps are placed straight into the game's Communication lists,
 * then the screens are opened or reopened to read them. Answers are checked on the trade's state,
 * the club's fund and the mail. Agreeing and refusing are also called directly, so the rules are
 * proved in the methods and not only in the buttons.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

public class RequestScreensTests
{
    /// <summary>
    /// Requires a club with at least one team that is not the player's; First throws if the career
    /// holds none.
    /// </summary>
    private static int OtherClub(ScreenCareer career) =>
        career.Game._club.Values.First(c => c != career.Game.GetPlayerClub() && c._data.teams.Count > 0)._data.id;

    /// <summary>
    /// _AIData is what the other club asks of the player and _playerData what the player receives.
    /// Asked 1000 and given 5000, agreeing therefore raises the fund by 4000.
    /// </summary>
    private static EMCommunication.CommunicationTrade Trade(ScreenCareer career, long asked, long given) => new()
    {
        _club = OtherClub(career),
        _time = 30,
        _AIData = [new EMCommunication.TradeData { type = CommunicationResourceType.Money, money = asked }],
        _playerData = [new EMCommunication.TradeData { type = CommunicationResourceType.Money, money = given }],
    };

    [Fact]
    public void The_inbox_lists_waiting_trades_newest_first_and_camps_by_state_with_their_empty_marks()
    {
        using var career = new ScreenCareer(days: 1);
        var communication = career.Game.Communication;
        // Emptied first, so that the empty marks can show and the later lists hold nothing but the
        // entries added here.
        communication._trades.Clear();
        communication._trains.Clear();
        var inbox = career.Open<UICommunicationNew>(UIModelName.CommunicationNew);
        Assert.True(inbox._tradeEmpty!.ActiveSelf);
        Assert.True(inbox._trainDoingEmpty!.ActiveSelf);
        Assert.True(inbox._trainWaitingEmpty!.ActiveSelf);

        var (older, newer) = (Trade(career, 1000, 2000), Trade(career, 3000, 4000));
        // The refused trade is added last, yet it must not appear, since the inbox lists only
        // trades still waiting.
        communication._trades.AddRange([older, newer, new EMCommunication.CommunicationTrade { _club = older._club, _state = EMCommunication.CommunicationTradeState.Refused }]);
        var running = new EMCommunication.CommunicationTrain { _club = older._club, _time = 3, _state = EMCommunication.CommunicationTrainState.Doing, _beRead = false };
        var offer = new EMCommunication.CommunicationTrain { _club = older._club, _time = 20 };
        communication._trains.AddRange([running, offer]);
        // The entries were added after the inbox was opened, so it has to be reopened to build its
        // lists from them.
        inbox.Reopen();
        // Newest means latest in the stored list: added as older, newer, they are shown as newer,
        // older.
        Assert.Equal([newer, older], inbox._tradeData);
        Assert.False(inbox._tradeEmpty.ActiveSelf);
        Assert.Same(running, inbox._trainItems[0]._trainData);
        Assert.Equal(0.7f, inbox._trainItems[0]._progress!.LocalScale.X, 3);
        // The running camp is unread as well, yet carries no red mark. Only the offer that still
        // waits for an answer shows one.
        Assert.False(inbox._trainItems[0]._red!.ActiveSelf);
        Assert.Same(offer, inbox._trainItems[1]._trainData);
        Assert.True(inbox._trainItems[1]._red!.ActiveSelf);
        Assert.False(inbox._trainDoingEmpty.ActiveSelf);

        inbox._clubsButton!.Press();
        career.Career.Host.Step();
        Assert.True(career.UI.GetUI<UICommunication>(UIModelName.ClubCommunication, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_request_is_agreed_once_with_its_ledger_lines_and_answers_its_mail()
    {
        using var career = new ScreenCareer(days: 1);
        var finance = career.Game._finance;
        var trade = Trade(career, 1000, 5000);
        career.Game.Communication._trades.Add(trade);
        var mail = new EmailData();
        var screen = career.Open<UICommunicationNewTrade>(UIModelName.CommunicationNewTrade, trade, mail);
        Assert.True(trade._beRead);
        var detail = screen._tradeDetail!;
        Assert.True(detail._btnAgree!.Interactable);
        // Taken after the screen opens and before the press, so that the change measured is the
        // net of both sides of the trade.
        var before = finance.CirculatingFund;

        detail._btnAgree.Press();
        // The host runs a frame after the press, before state, fund and screen are read.
        career.Career.Host.Step();
        Assert.Equal(EMCommunication.CommunicationTradeState.Agreed, trade._state);
        Assert.Equal(before + 4000, finance.CirculatingFund);
        Assert.True(mail.Responed);
        Assert.False(screen.GameObject.ActiveSelf);

        // Both answers are given again by direct call, because the screen is closed by now. An
        // answered trade must neither move money a second time nor turn from agreed to refused.
        detail.AgreeTrade();
        detail.RefuesTrade();
        Assert.Equal(before + 4000, finance.CirculatingFund);
        Assert.Equal(EMCommunication.CommunicationTradeState.Agreed, trade._state);
    }

    [Fact]
    public void A_request_the_club_cannot_afford_cannot_be_agreed_but_can_be_refused()
    {
        using var career = new ScreenCareer(days: 1);
        // One more than all the club's money, the smallest amount that cannot be paid.
        var trade = Trade(career, career.Game._finance.TotalMoney + 1, 10);
        career.Game.Communication._trades.Add(trade);
        var screen = career.Open<UICommunicationNewTrade>(UIModelName.CommunicationNewTrade, trade, null);
        var detail = screen._tradeDetail!;
        Assert.False(detail._btnAgree!.Interactable);
        Assert.Contains(detail._items, row => row.GameObject.ActiveSelf && row.Invalid);
        var before = career.Game._finance.CirculatingFund;

        // Called past the disabled button: the method itself must check the money and leave the
        // trade waiting, so that it can still be refused afterwards.
        detail.AgreeTrade();
        Assert.Equal(EMCommunication.CommunicationTradeState.Waiting, trade._state);
        detail._btnRefuse!.Press();
        career.Career.Host.Step();
        Assert.Equal(EMCommunication.CommunicationTradeState.Refused, trade._state);
        Assert.Equal(before, career.Game._finance.CirculatingFund);
    }
}
