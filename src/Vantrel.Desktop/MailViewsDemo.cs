using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Mail views on a new career: "EmailMatchResult" plays the player's next match as a quick result and opens its
/// result mail in the mailbox.
/// </summary>
public static class MailViewsDemo
{
    public const string MatchResultScreen = "EmailMatchResult";

    public static bool Owns(string screen) => screen is MatchResultScreen;

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        game._emailManager._email.Clear();
        if (screen == MatchResultScreen)
        {
            game.GetPlayerTeam()?.GetNextMatch()?.SimMatch();
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var mailbox = ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal);
        mailbox?.ShownRows.FirstOrDefault(r => r._data?.tpye == EmailType.MatchResult)?._showDetails?.Press();
    }
}
