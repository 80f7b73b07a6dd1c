/*
 * Handles the buttons of the pause menu, which lives on the top canvas. OnCreate binds each button
 * to a method that mostly shows or hides another screen through UIShell. Both save buttons go
 * through SaveGame, whose flag decides whether the menu closes first. The two callbacks take a
 * dialog's answer and act only on ok.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The in-game menu: resume, save, save and quit, the options, the career's settings, tutorials off, and the title screen.</summary>
public sealed class UIPause : UIBase
{
    public Button? _btnResume;
    public Button? _btnSave;
    public Button? _btnExitGame;
    public Button? _btnSetting;
    public Button? _btnGameSetting;
    public Button? _btnExitToMenu;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnResume, ResumeGame);
        UIShell.Bind(_btnSave, () => SaveGame(true));
        UIShell.Bind(_btnExitGame, ExitGame);
        UIShell.Bind(_btnSetting, Setting);
        UIShell.Bind(_btnGameSetting, GameSetting);
        UIShell.Bind(_btnExitToMenu, ExitToMenu);
    }

    public void ResumeGame() => UIShell.Hide(UIModelName.Pause, UIManager.CanvasType.top);

    /// <summary>Saves through the progress screen; with the menu kept (false) the application quits after the save.</summary>
    public void SaveGame(bool hide)
    {
        if (hide)
        {
            ResumeGame();
        }
        // The flag is inverted on the way: a plain save passes false, while ExitGame keeps the
        // menu and passes true.
        UIShell.Show(UIModelName.SaveLoadProgress, UIManager.CanvasType.top, !hide);
    }

    public void ExitGame() => SaveGame(false);

    /// <summary>
    /// Saving as and loading share one screen; the argument is true to save and false to load.
    /// </summary>
    public void SaveGameAs() => UIShell.Show(UIModelName.SaveGames, UIManager.CanvasType.top, true);

    public void LoadGame() => UIShell.Show(UIModelName.SaveGames, UIManager.CanvasType.top, false);

    public void GameSetting() => UIShell.Show(UIModelName.GameSetting, UIManager.CanvasType.top);

    public void Setting() => UIShell.Show(UIModelName.Setting, UIManager.CanvasType.top);

    public void ExitTuturial()
    {
        // Without a loaded career there is no flag to clear, but the menu still closes.
        if (GameManager.Instance?._gameData is { } game)
        {
            game._tutorial = false;
        }
        ResumeGame();
    }

    public void ExitToMenu()
    {
        // Clearing comes before showing, otherwise the title screen would be cleared along with
        // the rest.
        UIManager.Instance?.ClearAllUI();
        UIShell.Show(UIModelName.Login, UIManager.CanvasType.normal);
    }

    public void ExitToMenuCallback(UIDialogBtnStat answer)
    {
        if (answer == UIDialogBtnStat.ok)
        {
            ExitToMenu();
        }
    }

    public void ExitGameCallback(UIDialogBtnStat answer)
    {
        if (answer == UIDialogBtnStat.ok)
        {
            // Quits directly, without the save that ExitGame runs first.
            World.Quit();
        }
    }
}
