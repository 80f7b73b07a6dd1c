using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The match controls: play and pause, X1 or X2, the overlay buttons, the finish button (skip to the end, or close
/// the scene once the match is over) and the closing of the match scene with the return to the career.
/// </summary>
public sealed class MobaUIController : SceneSingleton<MobaUIController>
{
    public const string FinishTitleKey = "STRINGS.ADS.FINISHGAME";
    public const string FinishTextKey = "STRINGS.ADS.FINISHGAMEDES";

    public Button? _play;
    public Button? _speed;
    public Label? _speedValue;
    public Button? _btnFinish;
    public Button? _btnBack;
    /// <summary>Closes a replay where it stands, back to the screens it was opened from.</summary>
    public Button? _btnLeave;
    public Button? _statisticBtn;
    public Button? _economicBtn;
    public Button? _gameresultBtn;
    public Button? _finishBtnNoAds;
    public GameObject? _endCover;
    public Image? _playImage;
    public Toggle? _teamFightChoice;

    private Sprite? _playIcon;
    private Sprite? _pauseIcon;
    private bool _finishing;
    private bool _leaveReplay;

    public bool Finishing => _finishing;

    /// <summary>
    /// The rule settles every team fight; only a developer may switch on being asked for his option in the team
    /// fights of a watched game (the HUD switch), to try the fight panel.
    /// </summary>
    public bool AsksTeamFights => DeveloperMode.Enabled && _teamFightChoice is { IsOn: true };

    /// <summary>The HUD switch is a developer's tool, and a replay repeats the recorded options.</summary>
    public static bool ShowsTeamFightSwitch(bool developer, bool replay) => developer && !replay;

    private static MobaGame? Runner => MobaScene.Runner;

    protected override void OnCreate()
    {
        base.OnCreate();
        _playIcon = ResourceManager.FindSprite("UI/fps", "btn_play");
        _pauseIcon = ResourceManager.FindSprite("UI/fps", "btn_pause");
        UIShell.Bind(_play, OnPlay);
        UIShell.Bind(_speed, OnSpeed);
        UIShell.Bind(_btnFinish, OnFinishGame);
        UIShell.Bind(_finishBtnNoAds, OnFinishGame);
        UIShell.Bind(_btnBack, OnFinish);
        UIShell.Bind(_btnLeave, CloseMobaSim);
        UIShell.Bind(_statisticBtn, ShowStatistic);
        UIShell.Bind(_economicBtn, ShowEconomic);
        UIShell.Bind(_gameresultBtn, ShowGameResult);
        Utility.SetActive(_finishBtnNoAds?.GameObject, false);
        Utility.SetActive(_btnBack?.GameObject, false);
        Utility.SetActive(_gameresultBtn?.GameObject, false);
        Utility.SetActive(_endCover, false);
    }

    protected override void OnStart()
    {
        if (Runner is { _inReplay: true })
        {
            Utility.SetActive(_finishBtnNoAds?.GameObject, true);
            Utility.SetActive(_btnFinish?.GameObject, false);
        }
        Utility.SetActive(_teamFightChoice?.GameObject, ShowsTeamFightSwitch(DeveloperMode.Enabled, Runner is { _inReplay: true }));
        Utility.SetActive(_btnLeave?.GameObject, Runner is { _inReplay: true });
    }

    protected override void OnFrame()
    {
        UpdatePlayIcon();
        if (_leaveReplay)
        {
            _leaveReplay = false;
            CloseMobaSim();
            return;
        }
        // A replay is only watched: Escape leaves it, unless a message box waits for its answer or the log's filter
        // panel is open (it closes on that key). It leaves on the next frame, so the same key press does not also
        // reach the career screens that come back.
        _leaveReplay = Runner is { _inReplay: true } && World.Input.WasKeyPressed(Vantrel.Engine.Input.Key.Escape)
            && UIManager.Instance?.GetUI(UIModelName.Dialog, UIManager.CanvasType.gametop) is not { GameObject.ActiveInHierarchy: true }
            && GameObject.Find(MobaScene.SceneName)?.GetComponentInChildren<MobaUIGameLoggerDetail>() == null;
    }

    private void UpdatePlayIcon()
    {
        if (_playImage != null && Runner != null)
        {
            // The second a team fight's marker shows, the ticks wait for it, not for the player: still playing.
            _playImage.Sprite = Runner._bPlay || Runner._bBattle ? _pauseIcon : _playIcon;
        }
    }

    public void UpdateStat()
    {
        UpdatePlayIcon();
        if (_speedValue != null && Runner != null)
        {
            _speedValue.Text = "X" + Runner._tickSpeed;
        }
    }

    /// <summary>Play and pause; a dialog, an overlay or a fight waiting over the match keeps it still until it closes.</summary>
    public void OnPlay()
    {
        if (Runner == null || Runner._bBattle || Host is { Held: true })
        {
            return;
        }
        Runner._bPlay = !Runner._bPlay;
        Host?.HideAll();
    }

    public void OnSpeed()
    {
        if (Runner == null)
        {
            return;
        }
        Runner._tickSpeed = Runner._tickSpeed == 1 ? 2 : 1;
        UpdateStat();
        if (Host is not { Held: true })
        {
            Host?.HideAll();
        }
    }

    private static UITeamDetailsDynamicManager? Host => UITeamDetailsDynamicManager.Instance;

    public void ShowStatistic() => UITeamDetailsDynamicManager.Instance?.ShowStatistic();

    public void ShowEconomic() => UITeamDetailsDynamicManager.Instance?.ShowEconomic();

    public void ShowGameResult() => UITeamDetailsDynamicManager.Instance?.ShowGameResult();

    public void OnFinishGame()
    {
        if (Runner is { _inReplay: true })
        {
            OnFinish();
            return;
        }
        if (MobaUIMain.Instance?.End ?? true)
        {
            CloseMobaSim();
            return;
        }
        Host?.Hold(this);
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.gametop, FinishTitleKey, FinishTextKey, UIDialogBtnStat.ok_cancel,
            new UIDialog.UIDialogCallBack(OnFinishAnswered));
    }

    /// <summary>Finishing a watched match at once is plain play: OK plays the rest out, with no advert and no reward.</summary>
    public void OnFinishAnswered(UIDialogBtnStat button)
    {
        Host?.Release(this);
        if (button == UIDialogBtnStat.ok)
        {
            OnFinish(false);
        }
    }

    public void OnFinish()
    {
        if (MobaUIMain.Instance?.End ?? true)
        {
            CloseMobaSim();
            return;
        }
        OnFinish(false);
    }

    public void OnFinish(bool quick)
    {
        var finish = UITeamDetailsDynamicManager.Instance?._finishMatch;
        if (finish == null)
        {
            OnFinishMatch();
        }
        else
        {
            finish.OnFinishMatch = OnFinishMatch;
            finish.Open(true, quick);
        }
        _finishing = true;
        if (quick)
        {
            Utility.SetActive(_btnBack?.GameObject, true);
        }
    }

    public void OnFinishMatch()
    {
        if (MobaUIMain.Instance is { End: true })
        {
            CloseMobaSim();
            return;
        }
        if (Runner != null)
        {
            Runner._tickNoWaitTime = true;
            Runner._bPlay = true;
        }
    }

    public void GameEnd()
    {
        Utility.SetActive(_gameresultBtn?.GameObject, true);
        Utility.SetActive(_speed?.GameObject, false);
        Utility.SetActive(_play?.GameObject, false);
        Utility.SetActive(_finishBtnNoAds?.GameObject, true);
        Utility.SetActive(_btnFinish?.GameObject, false);
        Utility.SetActive(_teamFightChoice?.GameObject, false);
        Utility.SetActive(_endCover, true);
    }

    /// <summary>Closes the match scene and gives the career its screens, camera and input back.</summary>
    public void CloseMobaSim() => MobaSceneExit.ToCareer(World);
}
