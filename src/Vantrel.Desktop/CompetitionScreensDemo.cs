using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// A career played headless by the automatic test player, then shown in the window on one competition screen:
/// "league" (the league screen, its tab given by --tab), "journey" (the championship journey), "calendar" (the week panel at the game date, with the friendly-match window on tab 1), "prematch" (the pre-match cup tab of a cup match of the player's team), "cup" (the cup given by --cup, else the one with the most built stages; tab 1 is its schedule) or "final" (the end-of-career screen, as the top cup's win asks for it).
/// </summary>
public static class CompetitionScreensDemo
{
    public static readonly string[] Screens = ["league", "cup", "journey", "calendar", "prematch", "final"];
    public const string CalendarPath = "UIPrefabs/Calendar/UICalender";
    public const string FriendlyPath = "UIPrefabs/Calendar/UICalenderFriendMatch";

    public static void Build(World world, EMGame game, string screen, int tab, int? cupId)
    {
        GameBoot.Start(world);
        UICanvasSetup.Build();
        var manager = GameManager.Instance!;
        manager._showOpening = false;
        manager._gameData = game;
        manager._gameMode = GameMode.Club;
        manager.StartRoutine(Open(screen, tab, cupId));
    }

    /// <summary>Waits one frame for the launcher to load the texts, then opens the screen.</summary>
    private static System.Collections.IEnumerator Open(string screen, int tab, int? cupId)
    {
        yield return null;
        var ui = UIManager.Instance!;
        if (screen == "final")
        {
            EMCup.FinalScreenRequested?.Invoke();
            yield break;
        }
        if (screen == "calendar")
        {
            var canvas = GameObject.Find(UIManager.NormalCanvasName);
            var panel = Vantrel.Engine.Templates.Template.Load(canvas!.World, CalendarPath)!.Instantiate(canvas);
            yield return null;
            var calendar = panel.GetComponent<UICalender>()!;
            calendar.Open(GameManager.Instance!._gameData!.CurrentDate);
            if (tab > 0)
            {
                var friendly = Vantrel.Engine.Templates.Template.Load(canvas.World, FriendlyPath)!.Instantiate(canvas).GetComponent<UICalenderFriendMatch>()!;
                friendly._calendar = calendar;
                yield return null;
                friendly.Show(calendar._dateTime.AddDays(2));
            }
            yield break;
        }
        if (screen == "prematch")
        {
            var game = GameManager.Instance!._gameData!;
            var match = game._cup.Where(c => c.playerJoin).SelectMany(c => c.matches.Values.SelectMany(m => m))
                .FirstOrDefault(m => game.IsPlayerTeam(m.RealTeam1Id) || game.IsPlayerTeam(m.RealTeam2Id));
            ui.Command(UIOperation.ShowStack, UIModelName.PerGame, UIManager.CanvasType.normal, [match, true]);
            if (match != null && ui.GetUI<UIPerGame>(UIModelName.PerGame, UIManager.CanvasType.normal) is { AllToggles.Length: > 0 } perGame)
            {
                perGame.AllToggles[Math.Clamp(tab, 0, perGame.AllToggles.Length - 1)].IsOn = true;
            }
            yield break;
        }
        if (screen == "journey")
        {
            ui.Command(UIOperation.ShowStack, UIModelName.ChampionshipJourney, UIManager.CanvasType.normal, UIManager.EmptyArgument);
            yield break;
        }
        if (screen == "cup")
        {
            var game = GameManager.Instance!._gameData!;
            var id = cupId ?? game._cup.OrderByDescending(c => c.phases.Count).FirstOrDefault()?.cupID ?? 0;
            ui.Command(UIOperation.ShowStack, UIModelName.Cup, UIManager.CanvasType.normal, [id]);
            if (tab > 0 && ui.GetUI<UICup>(UIModelName.Cup, UIManager.CanvasType.normal)?._scheduleToggle is { } schedule)
            {
                schedule.IsOn = true;
            }
            yield break;
        }
        ui.Command(UIOperation.ShowStack, UIModelName.CompetitionDetail, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        var detail = ui.GetUI<UICompetitionDetail>(UIModelName.CompetitionDetail, UIManager.CanvasType.normal)!;
        Action[] tabs = [detail.Home, detail.Schdule, detail.Stat, detail.About];
        tabs[Math.Clamp(tab, 0, tabs.Length - 1)]();
    }
}
