using System.Collections;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The next-day panel: slides up over the main screen, shows a strip of days and runs the day loop, one pass per
/// game day. It stops, and closes, for what the player must do; the manager button stops it after the current day.
/// </summary>
public class UINextDay : UIBase
{
    public const float SlideStep = 50f;
    public const float StepWait = 0.1f;

    public RectTransform? _continueProcess;
    public Button? _btnManager;
    public int _startY = -180;
    public int _hideY = -800;
    public int _simDayCount = 30;
    public int _totalStep = 13;
    public UIScrollView2? _nextDayItems;
    public GameObject? _save;

    private int _currentY;
    private DateTime _startDate;
    private int _currentStep;
    private object? stepYield;
    private bool _bPause;
    private Vector2 _nextDayItemsPosition;
    private bool _needReload;
    private int _daysForAutoSave;
    private int _mounthsForAutoSave;
    private Routine? _gameSim;
    private bool _running;

    public int CurrentStep => _currentStep;

    public int TotalStep => _totalStep;

    public DateTime StartDate => _startDate;

    public bool PauseRequested => _bPause;

    public bool Running => _running;

    public int DaysForAutoSave => _daysForAutoSave;

    public int MonthsForAutoSave => _mounthsForAutoSave;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_continueProcess != null)
        {
            _continueProcess.AnchoredPosition = new Vector2(0f, _hideY);
        }
        _nextDayItems?.Init(OnUpdateNextDayItem);
        UIShell.Bind(_btnManager, OnClickManager);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        stepYield = new WaitForSeconds(StepWait);
        _bPause = false;
        _currentY = IsInIpad(System.Runtime.InteropServices.RuntimeInformation.OSDescription) ? -380 : _startY;
        _nextDayItemsPosition = _nextDayItems?.GetStartPosition(0) ?? Vector2.Zero;
        var game = GameManager.Instance?._gameData;
        _startDate = game?.CurrentDate ?? DateTime.Today;
        _needReload = false;
        SetContinueInteractable(false);
        _nextDayItems?.Reload(_simDayCount);
        Utility.SetActive(_save, false);
        if (game != null)
        {
            StartDay();
        }
    }

    /// <summary>The tablet layout sits lower; the device model text tells.</summary>
    public static bool IsInIpad(string deviceModel) => deviceModel.Trim().ToLowerInvariant().Contains("ipad");

    protected override void OnFrame()
    {
        if (_continueProcess != null)
        {
            var y = _continueProcess.AnchoredPosition.Y;
            y = y < _currentY ? Math.Min(_currentY, y + SlideStep) : Math.Max(_currentY, y - SlideStep);
            _continueProcess.AnchoredPosition = new Vector2(0f, y);
        }
        if (_nextDayItems?.Scroll is { } scroll)
        {
            var step = World.Clock.DeltaTime * 100f / _simDayCount;
            var current = scroll.HorizontalNormalizedPosition;
            var target = _nextDayItemsPosition.X;
            var moved = current < target ? Math.Min(target, current + step) : Math.Max(target, current - step);
            if (moved != current)
            {
                _nextDayItems.SetPosition(new Vector2(moved, _nextDayItemsPosition.Y));
            }
        }
        if (_continueProcess != null && Math.Abs(_continueProcess.AnchoredPosition.Y - _hideY) < 0.1f)
        {
            _running = false;
            UIShell.Hide(UIModelName.NextDay, _canvasType);
        }
    }

    public void BtnClose()
    {
        _currentY = _hideY;
        _running = false;
        SetContinueInteractable(true);
        var mail = GameManager.Instance?._gameData?._emailManager;
        if (mail != null && (mail.GetEmaiUnRespondCount() > 0 || mail.GetEmailUnreadCount() > 0)
            && UIManager.Instance?.GetUI(UIModelName.Email, UIManager.CanvasType.normal) != null)
        {
            UIManager.Instance.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.OpenEmail();
        }
    }

    /// <summary>Finishes the day that runs, one step per frame, then closes instead of starting the next.</summary>
    public virtual void OnClickManager()
    {
        _bPause = true;
        stepYield = new WaitForEndOfFrame();
    }

    public bool OnUpdateNextDayItem(bool isInit, int index, GameObject row)
    {
        if (isInit || index >= _simDayCount)
        {
            return false;
        }
        row.GetComponent<UINextDayItem>()?.Show(this, _startDate.AddDays(index - 2));
        return true;
    }

    private void StartDay()
    {
        _running = true;
        if (_gameSim != null)
        {
            StopRoutine(_gameSim);
        }
        _gameSim = StartRoutine(GameSim());
    }

    public IEnumerator GameSim()
    {
        var manager = GameManager.Instance!;
        var game = manager._gameData!;
        if (game._dialogEventManager._events.Count > 0 && UIManager.Instance?.GetUI(UIModelName.GameAdvise, UIManager.CanvasType.normal) != null
            || game._emailManager.GetEmaiUnRespondCount() > 0 && UIManager.Instance?.GetUI(UIModelName.Email, UIManager.CanvasType.normal) != null)
        {
            BtnClose();
            yield break;
        }
        if (manager._simPlayMatch && game.GetPlayerTeamMatch(game.CurrentDate) is { } match)
        {
            ShowPreMatch(match);
            yield break;
        }
        EMMatch? cupMatch = null;
        game.SimCupKnockOut(m => cupMatch ??= m);
        if (cupMatch != null)
        {
            ShowPreMatch(cupMatch);
            yield break;
        }
        game.SimAddDay();
        _currentStep = 0;
        game.SimResearch();
        var steps = new (bool On, Func<bool> Step)[]
        {
            (manager._simCompetition, game.SimCompetition),
            (manager._simFacility, game.SimFalicity),
            (manager._simTraining, game.SimTraining),
            (manager._simFinance, game.SimFinance),
            (manager._simTeam, game.SimTeam),
            (manager._simTeamMember, game.SimTeamMember),
            (manager._simTransfer, game.SimTransfer),
            (manager._simPeripheralProduct, game.SimPeripheralProduct),
            (manager._simMediaPublicity, game.SimMediaPublicity),
            (manager._simSponsor, game.SimSponsor),
            (manager._simStaff, game.SimStaff),
            (manager._simEvent, game.SimEvent),
        };
        for (var i = 0; i < steps.Length; i++)
        {
            if (!steps[i].On)
            {
                continue;
            }
            yield return stepYield;
            _currentStep = i + 1;
            steps[i].Step();
        }
        game.SimCommunication();
        if (manager._simTutorial)
        {
            game.SimTutorial();
        }
        yield return stepYield;
        _currentStep = 13;
        try
        {
            UIManager.Instance?.RefreshActiveUI();
        }
        catch (Exception e)
        {
            Utility.LogError(e.ToString());
        }
        yield return MoveNextDay();
    }

    public IEnumerator MoveNextDay()
    {
        var game = GameManager.Instance!._gameData!;
        if (_needReload)
        {
            _nextDayItemsPosition = _nextDayItems?.GetStartPosition(0) ?? Vector2.Zero;
            _startDate = game.CurrentDate;
            _nextDayItems?.Reload(_simDayCount);
            _needReload = false;
        }
        var date = game.CurrentDate;
        yield return AutoSave(date);
        var competitions = CfgManager.Instance.AllCompetitions;
        if (competitions.CfgSeasonEndDay.Contains(date.DayOfYear) && competitions._cfgSeasonStartDay.Count > 0)
        {
            var start = date;
            while (!competitions._cfgSeasonStartDay.Contains(start.DayOfYear))
            {
                start = start.AddDays(1);
            }
            foreach (var competition in game._competition.Values.ToList())
            {
                competition.NewSeason(start);
            }
            game._transferManager.NewSeason(0, false);
        }
        var days = (int)(game.CurrentDate.Date - _startDate.Date).TotalDays;
        if (days > _simDayCount - 6)
        {
            _needReload = true;
        }
        UIShell.PlayUISound(AudioEnum.nextdaymove);
        _nextDayItemsPosition = _nextDayItems?.GetStartPosition(days) ?? Vector2.Zero;
        _nextDayItems?.Refresh();
        if (_bPause)
        {
            BtnClose();
        }
        else
        {
            StartDay();
        }
    }

    public IEnumerator AutoSave(DateTime date)
    {
        _daysForAutoSave++;
        if (date.AddDays(-1).Month != date.Month)
        {
            _mounthsForAutoSave++;
        }
        if (!AutoSaveDue(GameConst.CurrentAutoSaveType(), _daysForAutoSave, _mounthsForAutoSave))
        {
            yield break;
        }
        Utility.SetActive(_save, true);
        yield return new WaitForEndOfFrame();
        var save = GameManager.Instance!._saveSystem!;
        save.Save();
        yield return new WaitWhile(save.IsSaving);
        switch (GameConst.CurrentAutoSaveType())
        {
            case 0 or 1 or 2:
                _daysForAutoSave = 0;
                break;
            default:
                _mounthsForAutoSave = 0;
                break;
        }
    }

    /// <summary>Whether the cadence asks for a save with the days and month starts counted since the last one.</summary>
    public static bool AutoSaveDue(int cadence, int days, int months) => cadence switch
    {
        0 => days >= 1,
        1 => days >= 7,
        2 => days >= 14,
        3 => months >= 1,
        4 => months >= 12,
        _ => false,
    };

    private void ShowPreMatch(EMMatch match)
    {
        BtnClose();
        UIShell.ShowStack(UIModelName.PerGame, match, true);
    }

    private static void SetContinueInteractable(bool value)
    {
        if (UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?._btnContinue is { } button)
        {
            button.Interactable = value;
        }
    }
}
