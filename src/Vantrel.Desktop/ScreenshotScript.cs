using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Debug aid for screenshots: "--open-screen NAME" drives the game to a screen through its own buttons (Login,
/// Setting, LeagueSelect, GameMain, NextDay, Pause, PerGame). The splash is skipped.
/// </summary>
public sealed class ScreenshotScript : Component
{
    public const string Option = "--open-screen";

    public string Screen = string.Empty;

    /// <summary>Takes the option out of the arguments, so that the launch options never see it.</summary>
    public static string[] Take(string[] args, out string? screen)
    {
        screen = null;
        var rest = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == Option && i + 1 < args.Length)
            {
                screen = args[++i];
                continue;
            }
            rest.Add(args[i]);
        }
        return rest.ToArray();
    }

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
        yield return new WaitUntil(() => Shown(ui, UIModelName.LeagueSelect));
        if (Screen == "LeagueSelect")
        {
            yield break;
        }
        Press(ui, UIModelName.LeagueSelect, "Confirm");
        yield return new WaitUntil(() => Shown(ui, UIModelName.GameMain));
        ui.Command(UIOperation.Hide, UIModelName.GameSetting, UIManager.CanvasType.top, UIManager.EmptyArgument);
        switch (Screen)
        {
            case "Pause":
                Press(ui, UIModelName.GameMain, "Top/Setting");
                break;
            case "NextDay":
                Press(ui, UIModelName.GameMain, "Continue");
                break;
            case "PerGame":
                var game = GameManager.Instance._gameData!;
                var match = game.GetPlayerTeam()?.GetNextMatch();
                ui.Command(UIOperation.ShowStack, UIModelName.PerGame, UIManager.CanvasType.normal, [match, true]);
                break;
        }
    }

    private static bool Shown(UIManager ui, UIModelName id) =>
        ui.UIExists(id) && ui.GetUI(id, UIManager.CanvasType.normal) is { } screen && screen.GameObject.ActiveSelf;

    private static void Press(UIManager ui, UIModelName id, string path) =>
        ui.GetUI(id, UIManager.CanvasType.normal)?.GameObject.FindChild(path)?.GetComponent<Button>()?.Press();
}
