/*
 * Adds a made-up trade to the running game, opens the trade screen on it and then presses the
 * change button of the one experience row without a member. Show is an iterator, so nothing
 * happens until its caller advances it, and the press needs a second advance.
 */
using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// "TradeRequestPicker": a club's trade request asking money and experience for credit, cup points and experience
/// still without a receiver, opened with the member picker of that experience open.
/// </summary>
public static class TradeRequestRowsDemo
{
    public const string PickerScreen = "TradeRequestPicker";

    public static readonly string[] Screens = [PickerScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui)
    {
        var game = GameManager.Instance!._gameData!;
        var first = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        // First throws when no club other than the player's has a team.
        var club = game._club.Values.First(c => c != game.GetPlayerClub() && c._data.teams.Count > 0)._data.id;
        // Kept in a local, with no member set, because the row lookup at the end compares against
        // it.
        var unassigned = new EMCommunication.TradeData { type = CommunicationResourceType.Exp, amount = 2 };
        var trade = new EMCommunication.CommunicationTrade
        {
            _club = club, _time = 12,
            _AIData =
            [
                new() { type = CommunicationResourceType.Money, money = 40_000 },
                new() { type = CommunicationResourceType.Exp, amount = 1.5f, member = first._data.id },
            ],
            _playerData =
            [
                new() { type = CommunicationResourceType.Credit, amount = 5 },
                new() { type = CommunicationResourceType.CupPoint, amount = 3 },
                unassigned,
            ],
        };
        // This changes the loaded game's own list, so each run adds another trade.
        game.Communication._trades.Add(trade);
        ui.Command(UIOperation.ShowStack, UIModelName.CommunicationNewTrade, UIManager.CanvasType.normal, [trade, null]);
        yield return null;
        var detail = ui.GetUI<UICommunicationNewTrade>(UIModelName.CommunicationNewTrade, UIManager.CanvasType.normal)?._tradeDetail;
        // If no row matches, the screen stays open without the picker.
        detail?._items.FirstOrDefault(r => r._data == unassigned)?._btnChange?.GetComponent<Button>()?.Press();
    }
}
