using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The screen between the day loop and a match of the player's team: one start button steps through the cup,
/// overview, line-up, tactics and ban/pick tabs and then hands the next game to the ban/pick phase and the match
/// loading screen; without that screen the game is played by the simulation without a window and the score is shown.
/// The quick result plays the whole series at once, each game with the automatic ban/pick, and shows its score.
/// </summary>
public sealed class UIPerGame : UIBase
{
    public const string QuickResultTitleKey = "STRINGS.UI.PREGAME.QUICKRESULT";
    public const string QuickResultTextKey = "STRINGS.UI.PREGAME.QUICKRESULTDES";

    public Button? _btnClose;
    public Button? _btnStartMatch;
    public Button? _btnQuickResult;
    public UIPerGameCup? _cupView;
    public UIPerGameOverviewMoba? _MOBAOverview;
    public UIPerGameChoosePerson? _MOBAChoosePerson;
    public GameObject? _MOBATactic;
    public UITeamBPSettingMoba? _MOBABPSetting;
    public Toggle[] AllToggles = [];

    private int _openIndex;
    private int _curOpenIndex;
    private int _totalIndex = 5;
    private bool _isStartGame;
    private bool _isStartLoad;
    private EMMatch? _match;

    public EMMatch? Match
    {
        get => _match;
        set
        {
            if (value != null)
            {
                _match = value;
            }
        }
    }

    public int OpenIndex => _openIndex;

    public int CurrentTab => _curOpenIndex;

    public bool IsStartGame => _isStartGame;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnClose, BtnClose);
        UIShell.Bind(_btnStartMatch, StartMatch);
        UIShell.Bind(_btnQuickResult, QuickResult);
        for (var i = 0; i < AllToggles.Length; i++)
        {
            var tab = i;
            AllToggles[i].OnValueChanged.AddListener(on => OnTabChanged(tab, on));
        }
    }

    /// <summary>Arguments: [the match, true to play it now].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _isStartGame = false;
        _isStartLoad = false;
        HideAllContent();
        if (argument is { Count: > 0 } && argument[0] is EMMatch match)
        {
            _match = match;
        }
        _totalIndex = 5;
        var cup = _match is { _isCup: true };
        _openIndex = _curOpenIndex = cup ? 0 : 1;
        if (AllToggles.Length > 0)
        {
            AllToggles[0].GameObject.SetActive(cup);
        }
        SwitchOn(_curOpenIndex);
        RefreshUI();
        var play = argument is { Count: > 1 } && argument[1] is true;
        Main?.HideContinue(!play);
        _isStartGame = play;
        Utility.SetActive(_btnStartMatch?.GameObject, play);
        Utility.SetActive(_btnQuickResult?.GameObject, play);
    }

    public override void Reopen()
    {
        base.Reopen();
        UIShell.Bind(_btnClose, BtnClose);
        RefreshUI();
        Main?.HideContinue(!_isStartGame);
    }

    protected override void OnShown()
    {
        if (_isStartGame)
        {
            Main?.HideContinue(false);
        }
    }

    protected override void OnHidden()
    {
        if (UIManager.Exists)
        {
            Main?.HideContinue(true);
        }
    }

    /// <summary>Next: the tab after the one shown, the one the player may have chosen himself; after the last, the ban/pick.</summary>
    public void StartMatch()
    {
        if (_curOpenIndex < _totalIndex - 1)
        {
            _openIndex = _curOpenIndex + 1;
            _curOpenIndex = _openIndex;
            SwitchOn(_openIndex);
            RefreshUI();
            return;
        }
        if (GameManager.Instance?._gameData?.GetPlayerTeam()?._data.game == EMGameType.MOBA)
        {
            OpenMobaBP();
        }
    }

    /// <summary>The ban/pick phase; without its screen the match starts at once.</summary>
    public void OpenMobaBP()
    {
        if (UIManager.Instance?.GetUI(UIModelName.BanPicksiMulation, UIManager.CanvasType.normal) != null)
        {
            UIShell.Show(UIModelName.BanPicksiMulation, UIManager.CanvasType.normal, _match);
            return;
        }
        StartTrueGame();
    }

    public void StartTrueGame()
    {
        if (!BeginPlaying())
        {
            return;
        }
        // The automatic test player does not watch: its games are played at once, as before the match scene.
        if (EMAutoTestManager.Instance is not { IsPlaying: true } && UIManager.Instance?.GetUI(UIModelName.LoadingMatch, UIManager.CanvasType.top) != null)
        {
            UIShell.Show(UIModelName.LoadingMatch, UIManager.CanvasType.top, GameManager.Instance!.GetCurrentMatch());
            return;
        }
        PlayWithoutWindow(_match!);
    }

    /// <summary>The whole series decided at once, one frame after the press so the window keeps drawing.</summary>
    public void QuickResult()
    {
        if (!BeginPlaying())
        {
            return;
        }
        StartRoutine(PlaySeries(_match!));
    }

    /// <summary>Marks the match as the one being played; false when one is already under way.</summary>
    private bool BeginPlaying()
    {
        if (_isStartLoad || _match == null)
        {
            return false;
        }
        _isStartLoad = true;
        var game = GameManager.Instance!._gameData!;
        SetInput(false);
        _match._cupGameType = game.gameType;
        game._currentMatch = _match;
        if (_match._isCup && EMCup.GetCup(_match._cupID) is { sponsorLocked: false } cup)
        {
            cup.sponsorLocked = true;
        }
        return true;
    }

    private IEnumerator PlaySeries(EMMatch match)
    {
        yield return null;
        CareerMatchPlayer.PlayAll(match);
        ShowScore(match);
    }

    /// <summary>
    /// The next game played by the simulation without a window (when the match scene cannot be shown), one frame
    /// after the start so the window keeps drawing; input comes back and the score so far is shown.
    /// </summary>
    public void PlayWithoutWindow(EMMatch match)
    {
        var player = new CareerMatchPlayer(match);
        player.Runner.StartRoutine(PlayGame(player, match));
    }

    private IEnumerator PlayGame(CareerMatchPlayer player, EMMatch match)
    {
        yield return null;
        player.PlayGame(false);
        player.Dispose();
        ShowScore(match);
    }

    private void ShowScore(EMMatch match)
    {
        SetInput(true);
        UIShell.Hide(UIModelName.BanPicksiMulation, UIManager.CanvasType.normal);
        BtnClose();
        var result = match.result;
        var text = string.Format(UIText.GetText(QuickResultTextKey), match.Team1?.GetName() ?? string.Empty, result.scroe[0], result.scroe[1],
            match.Team2?.GetName() ?? string.Empty);
        UIManager.Instance?.RefreshActiveUI();
        // On the top layer: the main screen coming back shows its advice panel over the normal layer's boxes.
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, QuickResultTitleKey, text, UIDialogBtnStat.ok, null);
    }

    public void OnValChangedCup(bool on) => OnTabChanged(0, on);

    public void OnValChangedOverview(bool on) => OnTabChanged(1, on);

    public void OnValChangedChoosePerson(bool on) => OnTabChanged(2, on);

    public void OnValChangedTactic(bool on) => OnTabChanged(3, on);

    public void OnValChangedBP(bool on) => OnTabChanged(4, on);

    public void BtnClose() => UIShell.HideStack(UIModelName.PerGame, _canvasType);

    public void RefreshUI()
    {
        switch (_curOpenIndex)
        {
            case 0:
                OnMobaCUP();
                break;
            case 1:
                OnMobaOverview();
                break;
            case 2:
                OnMobaChoosePerson();
                break;
            case 3:
                OnMobaTactic();
                break;
            case 4:
                OnMobaBPSetting();
                break;
            default:
                HideAllContent();
                break;
        }
    }

    public void OnMobaCUP()
    {
        HideAllContent();
        Utility.SetActive(_cupView?.GameObject, true);
        if (_match != null)
        {
            _cupView?.Show(_match);
        }
    }

    public void OnMobaOverview()
    {
        HideAllContent();
        Utility.SetActive(_MOBAOverview?.GameObject, true);
        _MOBAOverview?.Show(_match);
    }

    public void OnMobaChoosePerson()
    {
        HideAllContent();
        Utility.SetActive(_MOBAChoosePerson?.GameObject, true);
        _MOBAChoosePerson?.Show(_match);
    }

    public void OnMobaTactic()
    {
        HideAllContent();
        Utility.SetActive(_MOBATactic, true);
        _MOBATactic?.GetComponentInChildren<UIMobaTacticSetting>()?.Show();
    }

    public void OnMobaBPSetting()
    {
        HideAllContent();
        Utility.SetActive(_MOBABPSetting?.GameObject, true);
        if (GameManager.Instance?._gameData?.GetPlayerTeam() is { } team)
        {
            _MOBABPSetting?.Show(team);
        }
    }

    private void OnTabChanged(int tab, bool on)
    {
        if (!on || tab == _curOpenIndex)
        {
            return;
        }
        _curOpenIndex = tab;
        RefreshUI();
    }

    private void SwitchOn(int tab)
    {
        for (var i = 0; i < AllToggles.Length; i++)
        {
            AllToggles[i].SetIsOnWithoutNotify(i == tab);
        }
    }

    private void HideAllContent()
    {
        Utility.SetActive(_cupView?.GameObject, false);
        Utility.SetActive(_MOBAOverview?.GameObject, false);
        Utility.SetActive(_MOBAChoosePerson?.GameObject, false);
        Utility.SetActive(_MOBATactic, false);
        Utility.SetActive(_MOBABPSetting?.GameObject, false);
    }

    private static void SetInput(bool enabled)
    {
        if (GameObject.Find(UIManager.EventSystemName)?.GetComponent<EventSystem>() is { } events)
        {
            events.Enabled = enabled;
        }
    }

    private static UIGameMain? Main => UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal);
}
