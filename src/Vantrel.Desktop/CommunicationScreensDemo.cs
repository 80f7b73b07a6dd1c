/*
 * Seeds the running career with a trade request and, if one can be generated, a camp offer, then
 * reaches each screen by pressing the game's own buttons. Show opens the inbox and branches on the
 * screen name; Picker continues from the camp tab to the hero picker, and Trade from the club list
 * into a trade. The helpers are coroutines yielded from Show, so each finishes before Show goes
 * on. Waiting a frame after opening a screen lets it appear before its parts are used.
 */
using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The communication screens for "--open-screen", from the main screen's communication button: Communication (the
/// inbox with a trade request), CommunicationCamps (its camp tab with an offer), TradeRequest (that request opened),
/// ClubCommunication (the inbox's Clubs button), CommunicationTrade (a trade with the first club: it gives money, the
/// player asked for a counter-offer), TradeMoney (the money picker on the club's side), TradeExp and TradeSkill (the
/// experience and understanding pickers on the player's side, the latter with one item chosen), TradeSkillOffer (that
/// item offered) and HeroPicker (a camp member's hero picker).
/// </summary>
public static class CommunicationScreensDemo
{
    public static readonly string[] Screens = ["Communication", "CommunicationCamps", "TradeRequest", "ClubCommunication", "CommunicationTrade", "TradeMoney", "TradeExp", "TradeSkill", "TradeSkillOffer", "HeroPicker"];

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        var communication = game.Communication;
        // The requests are added before the inbox opens. A trade is certain to be there, because
        // SmallTrade steps in when the generator returns null; the camp offer has no such
        // substitute, so the camp tab may lack a new one.
        communication._trades.Add(communication.GenerateTrade() ?? SmallTrade(game));
        if (communication.GenerateTrain() is { } offer)
        {
            communication._trains.Add(offer);
        }
        ui.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)?.GameObject.FindChild("Side/Buttons/communication")?.GetComponent<Button>()?.Press();
        yield return null;
        var inbox = ui.GetUI<UICommunicationNew>(UIModelName.CommunicationNew, UIManager.CanvasType.normal)!;
        switch (screen)
        {
            case "CommunicationCamps" or "HeroPicker":
                inbox._center?.ShowView(1);
                if (screen == "HeroPicker")
                {
                    yield return Picker(ui, inbox);
                }
                break;
            case "TradeRequest":
                inbox._scrollTrade?.GameObject.GetComponentsInChildren<UICommunicationNewTradeItem>(false).FirstOrDefault()?._detailButton?.Press();
                break;
            case "ClubCommunication" or "CommunicationTrade" or "TradeMoney" or "TradeExp" or "TradeSkill" or "TradeSkillOffer":
                // The club list is the common way in for these six names; all but
                // ClubCommunication go on into a trade from there.
                inbox._clubsButton?.Press();
                yield return null;
                if (screen != "ClubCommunication")
                {
                    yield return Trade(ui, screen);
                }
                break;
        }
    }

    /// <summary>A request of the first other club when the drawn one asks for nothing the club has.</summary>
    private static EMCommunication.CommunicationTrade SmallTrade(EMGame game)
    {
        var player = game.GetPlayerTeam()!;
        // The season lists team ids while a trade stores a club id, so the first team that isn't
        // the player's is mapped to its club. This needs a current league season with at least one
        // other team, as First throws on an empty sequence.
        var club = player.GetCurrentLeague()!.GetCurrentSeason()!._teams.Where(id => id != player._data.id).Select(id => game.GetTeam(id)!._data.clubId).First();
        return new EMCommunication.CommunicationTrade
        {
            _club = club,
            _time = EMCommunication.REQUESTVALIDITY,
            _AIData = [new EMCommunication.TradeData { type = CommunicationResourceType.Money, money = 20000 }],
            _playerData = [new EMCommunication.TradeData { type = CommunicationResourceType.Exp, member = player._data.members[0], amount = 3 }],
        };
    }

    private static IEnumerator Picker(UIManager ui, UICommunicationNew inbox)
    {
        // Only an active row is pressed, since the item list can also hold hidden ones. The null
        // checks let the walk stop quietly on the camp tab when no offer is showing.
        inbox._trainItems.FirstOrDefault(r => r.GameObject.ActiveSelf)?._detailButton?.Press();
        yield return null;
        var camp = ui.GetUI<UICommunicationTrain>(UIModelName.CommunicationTrain, UIManager.CanvasType.normal);
        var row = camp?._players?.FirstOrDefault();
        row?.GameObject.GetComponent<Button>()?.Press();
        row?._heroes.FirstOrDefault()?._button?.Press();
    }

    /// <summary>
    /// Opens a trade with the first listed club, then takes one of three paths: experience,
    /// understanding items, or money. The money path is the fallthrough, shared by TradeMoney,
    /// which stops at the picker, and CommunicationTrade, which goes on to confirm and ask.
    /// </summary>
    private static IEnumerator Trade(UIManager ui, string screen)
    {
        var clubs = ui.GetUI<UICommunication>(UIModelName.ClubCommunication, UIManager.CanvasType.normal)!;
        var club = clubs._clubs.FirstOrDefault();
        if (club == null)
        {
            yield break;
        }
        // Raises the club's trade money to at least 80000 and never lowers it: 30000 becomes
        // 80000, while 120000 stays. This is done before the trade screen receives the club.
        club._communiactionMoney = Math.Max(club._communiactionMoney, 80000);
        UIShell.ShowStack(UIModelName.CommunicationTrade, club);
        yield return null;
        var trade = ui.GetUI<UICommunicationTrade>(UIModelName.CommunicationTrade, UIManager.CanvasType.normal)!;
        if (screen == "TradeExp")
        {
            trade.itemAdd_Self?._btnAddExp?.Press();
            yield return null;
            ui.GetUI<UICommunicationExpItemSelect>(UIModelName.CommunicationExpItemSelect, UIManager.CanvasType.normal)?._btnAddOfferExp?.Press();
            yield break;
        }
        if (screen is "TradeSkill" or "TradeSkillOffer")
        {
            var member = trade._selfTeam?.GetAllTeamMember().FirstOrDefault();
            // Gives the member two kinds of understanding only when they have no items, so the
            // picker has something to list; existing items are left alone, and a missing member
            // fails the pattern.
            if (member is { skillItems.Count: 0 })
            {
                member.AddSkillUnderstanding(EMMobaUnderstandType.Harry, 1, string.Empty);
                member.AddSkillUnderstanding(EMMobaUnderstandType.HeroCharacter, 2, nameof(EMCharacter.Tank));
            }
            trade.itemAdd_Self?._btnAddSkill?.Press();
            yield return null;
            var picker = ui.GetUI<UICommunicationSkillItemSelect>(UIModelName.CommunicationSkillItemSelect, UIManager.CanvasType.normal);
            // Presses the first button in the scroll whose whole parent chain is active, which
            // skips hidden rows.
            picker?._scroll?.GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy)?.Press();
            if (screen == "TradeSkillOffer")
            {
                picker?._btnConfirm?.Press();
            }
            yield break;
        }
        trade.itemAdd_OP?._btnAddMoney?.Press();
        yield return null;
        var money = ui.GetUI<UICommunicationMoneyItemSelect>(UIModelName.CommunicationMoneyItemSelect, UIManager.CanvasType.normal)!;
        money._btnAdd?.Press();
        if (screen == "TradeMoney")
        {
            yield break;
        }
        // The amount has to be confirmed into the trade before the player's side asks for a
        // counter-offer, hence the frame between the two presses.
        money._btnConfirm?.Press();
        yield return null;
        trade._ask?.Press();
    }
}
