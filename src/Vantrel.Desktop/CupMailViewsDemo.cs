using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Cup announcements and the calendar's cup sign-up on a new career, all on the career's first cup with the player's
/// team entered: "EmailCupBegins" the organisers' start announcement, "EmailCupEnded" their end announcement with the
/// entries ranked in draw order, "EmailCupSecretaryStart" the secretary's start note, and "CalendarCupSignup" the
/// calendar's sign-up window, which nothing else opens, with that cup's sign-up open and its row expanded.
/// </summary>
public static class CupMailViewsDemo
{
    public const string BeginsScreen = "EmailCupBegins";
    public const string EndedScreen = "EmailCupEnded";
    public const string SecretaryScreen = "EmailCupSecretaryStart";
    public const string SignUpScreen = "CalendarCupSignup";

    public static readonly string[] Screens = [BeginsScreen, EndedScreen, SecretaryScreen, SignUpScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        game._emailManager._email.Clear();
        var cup = game._cup.OrderBy(c => c.day).First(c => !c.inited);
        cup.GenerateCfgData();
        cup.BuildTeams(0);
        if (screen == SignUpScreen)
        {
            yield return SignUp(ui, game, cup);
            yield break;
        }
        cup.playerJoin = true;
        cup.BuildMatches(0);
        var entries = cup.phases[^1]._group.SelectMany(g => g._team).ToList();
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i]._score = entries.Count - i;
        }
        var type = screen switch
        {
            BeginsScreen => EmailType.CupOfficialBegin,
            EndedScreen => EmailType.CupOfficialEnd,
            _ => EmailType.CupSecretaryBegin,
        };
        game.GameSetting.SetEmailAuto(type, false);
        switch (type)
        {
            case EmailType.CupOfficialBegin:
                game._emailManager.SendBigCupStart(cup);
                break;
            case EmailType.CupOfficialEnd:
                game._emailManager.SendBigCupEnd(cup);
                break;
            default:
                game._emailManager.SendSecretaryCupStart(cup);
                break;
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }

    private static IEnumerator SignUp(UIManager ui, EMGame game, EMCup cup)
    {
        ui.Command(UIOperation.ShowStack, UIModelName.Calendar, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var panel = ui.GetUI<UICalendarScreen>(UIModelName.Calendar, UIManager.CanvasType.normal)?._cupSignup;
        panel?.Show(game.CurrentDate);
        yield return null;
        panel?.Rows.FirstOrDefault(r => r._cup == cup)?.OnSelected();
    }
}
