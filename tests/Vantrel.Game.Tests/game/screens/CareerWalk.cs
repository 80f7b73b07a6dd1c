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
        shell.Continue();
        look?.Invoke("NextDay");
        shell.RunDaysUntil(() => shell.Shown(UIModelName.PerGame));
        shell.Host.Step();
        var match = shell.Game.GetPlayerTeamMatch(shell.Game.CurrentDate)!;
        for (var game = 1; !match.IsEnd; game++)
        {
            if (game > 1)
            {
                // The next game of the series has its own pre-match and ban/pick.
                shell.Continue();
            }
            look?.Invoke("PerGame");
            for (var press = 0; !shell.Shown(UIModelName.BanPicksiMulation); press++)
            {
                shell.Press(UIModelName.PerGame, "Start");
                look?.Invoke("PerGame tab " + press);
            }
            shell.Host.Step();
            look?.Invoke("BanPick");
            shell.Press(UIModelName.BanPicksiMulation, "Bottom/Step");
            shell.RunUntil(() => shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation).Phase!.Ready);
            look?.Invoke("BanPick done");
            shell.Press(UIModelName.BanPicksiMulation, "Bottom/Step");
            Moba.View.MatchSceneWalk.WaitForTicks(shell);
            look?.Invoke("Match");
            Moba.View.MatchSceneWalk.FinishAtOnce(shell);
            look?.Invoke("MatchResult");
            Moba.View.MatchSceneWalk.Press(shell, "Overlays/Result/Panel/Finish");
            shell.RunUntil(() => !MobaScene.IsLoaded(shell.Host.World));
            shell.Host.Step();
            look?.Invoke("GameMain after the match");
        }
        var matchDay = shell.Game.CurrentDate;
        shell.Continue();
        shell.RunDaysUntil(() => shell.Game.CurrentDate > matchDay);
        look?.Invoke("NextDay after the match");
        shell.Press(UIModelName.NextDay, "Body/Manager", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.Host.Step();
        look?.Invoke("GameMain next day");
    }
}
