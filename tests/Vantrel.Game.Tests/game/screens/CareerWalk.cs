using Vantrel.Engine.Input;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>
/// A new career through the shell's own screens: the title, the club typed into the name field event by event,
/// the league, the roster, the main screen, days up to the first match, the match with its result, and the next
/// day. <paramref name="look"/> sees every screen on the way.
/// </summary>
internal static class CareerWalk
{
    public static void Found(ShellFixture shell, IEnumerable<string> typedName, Action<string>? look = null)
    {
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        look?.Invoke("Login");
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        foreach (var typed in typedName)
        {
            shell.Host.World.Input.Enqueue(InputEvent.Typed(typed));
            shell.Host.Step();
        }
        look?.Invoke("CreateClub");
        shell.Press(UIModelName.CreateClub, "OK");
        shell.Press(UIModelName.CreateClub, "OK");
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Host.Step();
        look?.Invoke("LeagueSelect");
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        shell.Press(UIModelName.GameSetting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        look?.Invoke("TeamInit");
        shell.ConfirmRoster();
        shell.Host.Step();
        look?.Invoke("GameMain");
    }

    /// <summary>From the main screen through the days to the first match, the match and its result, and one day on.</summary>
    public static void PlayFirstMatch(ShellFixture shell, Action<string>? look = null)
    {
        shell.Press(UIModelName.GameMain, "Continue");
        look?.Invoke("NextDay");
        shell.RunUntil(() => shell.Shown(UIModelName.PerGame));
        shell.Host.Step();
        look?.Invoke("PerGame");
        for (var press = 0; press < 4; press++)
        {
            shell.Press(UIModelName.PerGame, "Start");
            look?.Invoke("PerGame tab " + press);
        }
        shell.RunUntil(() => shell.Shown(UIModelName.Dialog));
        look?.Invoke("MatchResult");
        shell.PressDialog("Confirm");
        shell.Host.Step();
        look?.Invoke("GameMain after the match");
        var matchDay = shell.Game.CurrentDate;
        shell.Press(UIModelName.GameMain, "Continue");
        shell.RunUntil(() => shell.Game.CurrentDate > matchDay);
        look?.Invoke("NextDay after the match");
        shell.Press(UIModelName.NextDay, "Body/Manager", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.Host.Step();
        look?.Invoke("GameMain next day");
    }
}
