using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The next-day panel: slides up over the main screen, shows a strip of days and runs the day loop, one pass per
/// game day. It closes when the loop stops for the player; the manager button stops it after the current day.
/// </summary>
public class UINextDay : UIBase
{
    public const float SlideStep = 50f;

    public RectTransform? _continueProcess;
    public Button? _btnManager;
    public int _startY = -180;
    public int _hideY = -800;
    public UIScrollView2? _nextDayItems;
    public GameObject? _save;

    private int _currentY;
    private DateTime _startDate;
    private DateTime _shownDate;
    private Vector2 _nextDayItemsPosition;
    private NextDayRunner? _runner;

    public NextDayRunner? Runner => _runner;

    public int CurrentStep => _runner?._currentStep ?? 0;

    public int TotalStep => _runner?._totalStep ?? 13;

    public int SimDayCount => _runner?._simDayCount ?? 30;

    public bool PauseRequested => _runner?._bPause ?? false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_continueProcess != null)
        {
            _continueProcess.AnchoredPosition = new Vector2(0f, _hideY);
        }
        _runner = GetComponent<NextDayRunner>() ?? GameObject.AddComponent<NextDayRunner>();
        _runner.Closed += BtnClose;
        _runner.PreMatchRequested += match => UIShell.ShowStack(UIModelName.PerGame, match, true);
        _runner.RefreshActiveUI += () => UIManager.Instance?.RefreshActiveUI();
        _nextDayItems?.Init(OnUpdateNextDayItem);
        UIShell.Bind(_btnManager, OnClickManager);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _currentY = IsInIpad(System.Runtime.InteropServices.RuntimeInformation.OSDescription) ? -380 : _startY;
        SetContinueInteractable(false);
        Utility.SetActive(_save, false);
        if (GameManager.Instance?._gameData is not { } game || _runner == null)
        {
            return;
        }
        SetTakesPointer(true);
        _runner.Open();
        _startDate = _runner._startDate;
        _shownDate = game.CurrentDate;
        _nextDayItems?.Reload(SimDayCount);
        _nextDayItemsPosition = _nextDayItems?.GetStartPosition(0) ?? Vector2.Zero;
    }

    /// <summary>The tablet layout sits lower; the device model text tells.</summary>
    public static bool IsInIpad(string deviceModel) => deviceModel.Trim().ToLowerInvariant().Contains("ipad");

    protected override void OnFrame()
    {
        FollowTheDays();
        if (_continueProcess != null)
        {
            var y = _continueProcess.AnchoredPosition.Y;
            y = y < _currentY ? Math.Min(_currentY, y + SlideStep) : Math.Max(_currentY, y - SlideStep);
            _continueProcess.AnchoredPosition = new Vector2(0f, y);
            if (Math.Abs(y - _hideY) < 0.1f)
            {
                UIShell.Hide(UIModelName.NextDay, _canvasType);
            }
        }
    }

    public void BtnClose()
    {
        _currentY = _hideY;
        // Sliding away, the panel lets clicks through to the screen the days stopped on.
        SetTakesPointer(false);
        UIManager.Instance?.ReleaseTop(this);
        SetContinueInteractable(true);
        var mail = GameManager.Instance?._gameData?._emailManager;
        // Only a mail that waits for an answer is opened: unread news keeps for the player's own look.
        if (mail != null && mail.GetEmaiUnRespondCount() > 0 && UIManager.Instance?.GetUI(UIModelName.Email, UIManager.CanvasType.normal) != null)
        {
            UIManager.Instance.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.OpenWaitingMail();
        }
    }

    /// <summary>Finishes the day that runs, one step per frame, then closes instead of starting the next.</summary>
    public virtual void OnClickManager() => _runner?.OnClickManager();

    public bool OnUpdateNextDayItem(bool isInit, int index, GameObject row)
    {
        if (isInit || index >= SimDayCount)
        {
            return false;
        }
        row.GetComponent<UINextDayItem>()?.Show(this, _startDate.AddDays(index - 2));
        return true;
    }

    /// <summary>The strip moves one row per day, and moves its window to today when the loop does.</summary>
    private void FollowTheDays()
    {
        if (_runner == null || GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        Utility.SetActive(_save, _runner._saveShown);
        if (_runner._startDate != _startDate)
        {
            _startDate = _runner._startDate;
            _nextDayItems?.Reload(SimDayCount);
            _nextDayItemsPosition = _nextDayItems?.GetStartPosition(0) ?? Vector2.Zero;
        }
        if (game.CurrentDate != _shownDate)
        {
            _shownDate = game.CurrentDate;
            UIShell.PlayUISound(AudioEnum.nextdaymove);
            _nextDayItemsPosition = _nextDayItems?.GetStartPosition((int)(game.CurrentDate.Date - _startDate.Date).TotalDays) ?? Vector2.Zero;
            _nextDayItems?.Refresh();
        }
        if (_nextDayItems?.Scroll is { } scroll)
        {
            var step = World.Clock.DeltaTime * 100f / SimDayCount;
            var current = scroll.HorizontalNormalizedPosition;
            var target = _nextDayItemsPosition.X;
            var moved = current < target ? Math.Min(target, current + step) : Math.Max(target, current - step);
            if (moved != current)
            {
                _nextDayItems.SetPosition(new Vector2(moved, _nextDayItemsPosition.Y));
            }
        }
    }

    private void SetTakesPointer(bool value)
    {
        if (_continueProcess?.GameObject.GetComponent<CanvasGroup>() is { } group)
        {
            group.BlocksRaycasts = value;
        }
    }

    private static void SetContinueInteractable(bool value)
    {
        if (UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?._btnContinue is { } button)
        {
            button.Interactable = value;
        }
    }
}
