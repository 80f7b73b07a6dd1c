using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The title screen: continue the saved career or start a new one, and the options. A new game over a save asks
/// first, and the slot is deleted only once the new career has really been created.
/// </summary>
public sealed class UILogin : UIBase
{
    public const string NewGameTitleKey = "STRINGS.ADS.NEWGAME";
    public const string NewGameTextKey = "STRINGS.ADS.NEWGAMEDES";
    public const float HoverScale = 1.07f;

    public RectTransform? _panelMain;
    public Button? _btnEnterGame;
    public Button? _btnSetting;
    public Button? _btnNewGame;
    /// <summary>Leaves the game from its title; no career runs there, so nothing is left to save.</summary>
    public Button? _btnQuit;

    private const float QuitSpacing = 72f;
    public float _time;

    /// <summary>The enter button's two captions: [0] start, [1] continue.</summary>
    public string[] ChangedSprite = ["STRINGS.UI.LOGIN.STARTGAME", "STRINGS.UI.LOGIN.CONTINUEGAME"];

    public Label? _enterCaption;

    /// <summary>Where a new career begins: club creation.</summary>
    public static Action StartNewCareer
    {
        get => StartNewCareerValue.Value;
        set => StartNewCareerValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action> StartNewCareerValue = new(NewCareerStart.Begin);

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnEnterGame, EnterManagerGame, AudioEnum.UI_Click);
        UIShell.Bind(_btnSetting, ShowUISetting, AudioEnum.UI_Click);
        UIShell.Bind(_btnNewGame, NewGame, AudioEnum.UI_Click);
        UIShell.Bind(_btnQuit, () => World.Quit(), AudioEnum.UI_Click);
        foreach (var button in new[] { _btnEnterGame, _btnSetting, _btnNewGame, _btnQuit })
        {
            if (button != null)
            {
                var listener = EventTriggerListener.Get(button.GameObject);
                listener.onEnter = EnterButton;
                listener.onExit = ExitButton;
            }
        }
    }

    /// <summary>
    /// Lays the buttons out for the slot as it is now, at every opening: a player back from a career sees the
    /// continue caption and the new-game button for the save just written.
    /// </summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (GameManager.Instance is { } manager)
        {
            manager._gameMode = GameMode.Club;
            manager._saveSystem?.Refresh();
            var hasSave = manager._saveSystem?._saveInfo != null;
            Utility.SetActive(_btnNewGame?.GameObject, hasSave);
            // Quit closes the column: right under the new-game button, or in its place when there is none.
            if (_btnQuit?.Transform is RectTransform quit && _btnNewGame?.Transform is RectTransform newGame)
            {
                quit.AnchoredPosition = newGame.AnchoredPosition - new Vector2(0f, hasSave ? QuitSpacing : 0f);
            }
            TextExtends.ShowText(_enterCaption, ChangedSprite[hasSave ? 1 : 0]);
        }
        Game.Audio?.PlaySound(SoundModuleType.Music, AudioEnum.MatchBG);
        RefreshButton();
    }

    public void RefreshButton()
    {
        if (_btnSetting != null)
        {
            ExitButton(_btnSetting.GameObject);
        }
    }

    public void OpenMain() => RefreshButton();

    public void EnterButton(GameObject target)
    {
        UIShell.PlayUISound(AudioEnum.UI_MouseIn);
        target.Transform.LocalScale = new Vector3(HoverScale, HoverScale, HoverScale);
    }

    public void ExitButton(GameObject target) => target.Transform.LocalScale = Vector3.One;

    public void ShowUISetting() => UIShell.Show(UIModelName.Setting, UIManager.CanvasType.top);

    public void EnterManagerGame()
    {
        var manager = GameManager.Instance!;
        manager._gameMode = GameMode.Club;
        manager._saveSystem?.Refresh();
        if (manager._saveSystem?._saveInfo == null)
        {
            Log.Debug("没有存档");
            UIShell.Hide(UIModelName.Login, UIManager.CanvasType.normal);
            StartNewCareer();
            return;
        }
        Log.Debug("已有存档：");
        UIShell.Hide(UIModelName.Login, UIManager.CanvasType.normal);
        UIShell.Show(UIModelName.LoginLoading, UIManager.CanvasType.normal, false);
        manager._saveSystem.Load();
    }

    public void NewGame() => UIShell.Dialog(NewGameTitleKey, NewGameTextKey, UIDialogBtnStat.ok_cancel, NewGameStart);

    public void NewGameStart(UIDialogBtnStat answer)
    {
        if (answer == UIDialogBtnStat.ok)
        {
            ClearSaveAndOpenNewGame();
        }
    }

    /// <summary>
    /// Starts the new career and leaves the slot, the match records and the reward counters to be cleared once the
    /// new career has been placed in its league; leaving before that keeps the saved career.
    /// </summary>
    public void ClearSaveAndOpenNewGame()
    {
        var manager = GameManager.Instance!;
        manager._saveSystem?.Refresh();
        Log.Debug(manager._saveSystem?._saveInfo != null ? "已有存档" : "没有存档");
        NewCareerStart.ReplacesSave = true;
        UIShell.Hide(UIModelName.Login, UIManager.CanvasType.normal);
        StartNewCareer();
    }
}
