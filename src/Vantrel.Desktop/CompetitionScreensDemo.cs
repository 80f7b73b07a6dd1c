using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// A career played headless by the automatic test player, then shown in the window on one competition screen:
/// "league" (the league screen, its tab given by --tab) or "cup" (the first cup with a built stage).
/// </summary>
public static class CompetitionScreensDemo
{
    public static readonly string[] Screens = ["league", "cup"];

    public static void Build(World world, EMGame game, string screen, int tab)
    {
        GameBoot.Start(world);
        UICanvasSetup.Build();
        var manager = GameManager.Instance!;
        manager._gameData = game;
        manager._gameMode = GameMode.Club;
        manager.StartRoutine(Open(screen, tab));
    }

    /// <summary>Waits one frame for the launcher to load the texts, then opens the screen.</summary>
    private static System.Collections.IEnumerator Open(string screen, int tab)
    {
        yield return null;
        var ui = UIManager.Instance!;
        if (screen == "cup")
        {
            var game = GameManager.Instance!._gameData!;
            var cup = game._cup.Where(c => c.phases.Count > 0).OrderByDescending(c => c.phases.Count).FirstOrDefault();
            ui.Command(UIOperation.ShowStack, UIModelName.Cup, UIManager.CanvasType.normal, [cup?.cupID ?? 0]);
            yield break;
        }
        ui.Command(UIOperation.ShowStack, UIModelName.CompetitionDetail, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        var detail = ui.GetUI<UICompetitionDetail>(UIModelName.CompetitionDetail, UIManager.CanvasType.normal)!;
        Action[] tabs = [detail.Home, detail.Schdule, detail.Stat, detail.About];
        tabs[Math.Clamp(tab, 0, tabs.Length - 1)]();
    }
}
