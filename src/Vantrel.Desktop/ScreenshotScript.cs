using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Debug aid for screenshots: "--open-screen NAME" drives the game to a screen through its own buttons and screens
/// (Login, Setting, LeagueSelect, GameMain, NextDay, Pause, PerGame, MonthEnd), founding a club on the way. The splash is
/// skipped. MonthEnd moves the date to the eve of a month's last day without a match and continues until the wages are booked.
/// </summary>
public sealed class ScreenshotScript : Component
{
    public string Screen = string.Empty;

    public static void Start(World world, string? screen)
    {
        if (string.IsNullOrEmpty(screen))
        {
            return;
        }
        var host = new GameObject("ScreenshotScript");
        world.Scenes.KeepAcrossLoads(host);
        host.AddComponent<ScreenshotScript>().Screen = screen;
    }

    protected override void OnStart() => StartRoutine(Drive());

    private IEnumerator Drive()
    {
        yield return new WaitUntil(() => GameManager.Exists);
        GameManager.Instance!._closeSplash = true;
        yield return null;
        var ui = UIManager.Instance!;
        if (!Shown(ui, UIModelName.Login))
        {
            ui.Command(UIOperation.Hide, UIModelName.Splash, UIManager.CanvasType.normal, UIManager.EmptyArgument);
            GameManager.Instance.OnStartGameEnd();
        }
        yield return new WaitUntil(() => Shown(ui, UIModelName.Login));
        switch (Screen)
        {
            case "Login":
                yield break;
            case "Setting":
                Press(ui, UIModelName.Login, "Main/Buttons/Setting");
                yield break;
        }
        Press(ui, UIModelName.Login, "Main/Buttons/Enter");
        yield return new WaitUntil(() => Shown(ui, UIModelName.CreateClub));
        yield return null;
        if (Screen == "LeagueSelect")
        {
            yield return ClubScreensDemo.ThroughCreation(ui, "league");
            yield break;
        }
        yield return ClubScreensDemo.ThroughCreation(ui, "main");
        yield return new WaitUntil(() => Shown(ui, UIModelName.GameMain));
        switch (Screen)
        {
            case "Pause":
                Press(ui, UIModelName.GameMain, "Top/Setting");
                break;
            case "NextDay":
                Press(ui, UIModelName.GameMain, "Continue");
                break;
            case "MonthEnd":
                yield return ThroughMonthEnd(ui);
                break;
            case "PerGame":
                var game = GameManager.Instance._gameData!;
                var match = game.GetPlayerTeam()?.GetNextMatch();
                ui.Command(UIOperation.ShowStack, UIModelName.PerGame, UIManager.CanvasType.normal, [match, true]);
                break;
        }
    }

    private static IEnumerator ThroughMonthEnd(UIManager ui)
    {
        var game = GameManager.Instance!._gameData!;
        var last = EndOfMonth(game.CurrentDate);
        while (game.GetPlayerTeamMatch(last.AddDays(-1)) != null || game.GetPlayerTeamMatch(last) != null || game.GetPlayerTeamMatch(last.AddDays(1)) != null)
        {
            last = EndOfMonth(last.AddDays(1));
        }
        game.CurrentDate = last.AddDays(-1);
        Press(ui, UIModelName.GameMain, "Continue");
        yield return new WaitUntil(() => game._emailManager.GetEmaiUnRespondCount() > 0 && ui.GetUI(UIModelName.NextDay, UIManager.CanvasType.top) is not { GameObject.ActiveSelf: true });
        Press(ui, UIModelName.GameMain, "Continue");
    }

    private static DateTime EndOfMonth(DateTime date) => new DateTime(date.Year, date.Month, 1).AddMonths(1).AddDays(-1);

    private static bool Shown(UIManager ui, UIModelName id) =>
        ui.UIExists(id) && ui.GetUI(id, UIManager.CanvasType.normal) is { } screen && screen.GameObject.ActiveSelf;

    private static void Press(UIManager ui, UIModelName id, string path) =>
        ui.GetUI(id, UIManager.CanvasType.normal)?.GameObject.FindChild(path)?.GetComponent<Button>()?.Press();
}
