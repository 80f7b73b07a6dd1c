/*
 * Puts a single request mail into a career's mailbox and opens its details. ScreenshotScript asks
 * Owns for the name and then runs Show, which empties the mail list, sends a trade or training
 * request from another club, opens the mailbox and, a frame later, presses the row of that mail
 * type.
 */
using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>Request mail views on a new career: "EmailTradeRequest" a club's trade request, "EmailTrainRequest" its camp invitation for a mid tank.</summary>
public static class RequestMailViewsDemo
{
    public const string TradeScreen = "EmailTradeRequest";
    public const string TrainScreen = "EmailTrainRequest";

    public static readonly string[] Screens = [TradeScreen, TrainScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        // Leaves the request as the one mail to be listed.
        game._emailManager._email.Clear();
        // Without a player club the comparison is against null, and the first club is taken.
        var club = game._club.Keys.First(id => id != game.GetPlayerClub()?._data.id);
        var type = screen == TradeScreen ? EmailType.Communication_Trade : EmailType.Communication_Train;
        game.GameSetting.SetEmailAuto(type, false);
        if (screen == TradeScreen)
        {
            game._emailManager.SendCommunicationTrade(new EMCommunication.CommunicationTrade { _club = club, _time = 5 });
        }
        else
        {
            game._emailManager.SendCommunicationTrain(new EMCommunication.CommunicationTrain { _club = club, _time = 4, _trainPosition = 2, _trainHero = 4 });
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }
}
