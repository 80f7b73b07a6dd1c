using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Mail views on a new career: "EmailMatchResult" plays the player's next match as a quick result and opens its
/// result mail in the mailbox; "EmailCupSignUp" opens the registration of the cups not prepared yet, as the first
/// day of their month would.
/// </summary>
public static class MailViewsDemo
{
    public const string MatchResultScreen = "EmailMatchResult";
    public const string CupSignUpScreen = "EmailCupSignUp";

    public static bool Owns(string screen) => screen is MatchResultScreen or CupSignUpScreen;

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        game._emailManager._email.Clear();
        var type = screen == MatchResultScreen ? EmailType.MatchResult : EmailType.CupRegister;
        if (screen == MatchResultScreen)
        {
            game.GetPlayerTeam()?.GetNextMatch()?.SimMatch();
        }
        else
        {
            var cups = game._cup.Where(c => !c.inited).Take(5).ToList();
            foreach (var cup in cups)
            {
                cup.GenerateCfgData();
                cup.BuildTeams(0);
            }
            game._emailManager.SendCupSingup(cups);
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var mailbox = ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal);
        mailbox?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }
}
