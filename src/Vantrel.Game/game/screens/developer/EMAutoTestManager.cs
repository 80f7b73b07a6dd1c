using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The automatic test player plays the given number of days. With the screens up it plays as a player does, every
/// tick: an open message box is confirmed, then the configured buttons of every open screen are pressed (Continue
/// on the main screen, Start on the pre-match screen, Skip and then Start on the ban/pick screen). Without screens (the headless autoplay) it opens the day
/// loop itself and resolves the matches it stops for; what the day loop asks without a screen is answered there.
/// While it exists a retiring member of the player's team is replaced as in the other teams.
/// </summary>
public sealed partial class EMAutoTestManager : Component
{
    private static EMAutoTestManager? _instance
    {
        get => InstanceValue.Value;
        set => InstanceValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<EMAutoTestManager?> InstanceValue = new(null);

    public const string NextDayStopPath = "Body/Manager";

    public float _deltaTime = 0.1f;
    public List<TestEvent> _commonEvents = DefaultEvents();
    private float _timer;
    private NextDayRunner? _runner;
    private EMMatch? _stoppedAt;
    private DateTime _end;

    /// <summary>The running test player, none outside a test run.</summary>
    public static EMAutoTestManager? Instance =>
        _instance is { IsDestroyed: false } running && World.HasCurrent && running.World == World.Current ? running : null;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether the headless player takes the club's daily decisions; without them the club is left to itself.</summary>
    public bool Manages { get; set; } = true;

    public AutoplayRecord Record { get; } = new();

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>Plays the running game's next days through the day loop; refused outside the developer mode.</summary>
    public void Play(int days)
    {
        if (!DeveloperMode.Enabled)
        {
            throw new InvalidOperationException("The automatic test player runs only in the developer mode.");
        }
        if (_runner == null && !ScreensUp)
        {
            _runner = GameObject.AddComponent<NextDayRunner>();
            _runner.PreMatchRequested += match => _stoppedAt = match;
            _runner.AutoSaved += _ => Record.AutoSaves++;
            _runner.RefreshActiveUI += () =>
            {
                if (Manages)
                {
                    AutoplayClubActions.Act(Game);
                }
                Record.Observe(Game);
            };
        }
        Record.Begin(Game);
        _end = Game.CurrentDate.AddDays(days);
        _timer = 0;
        IsPlaying = true;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }
        _timer += Time.DeltaTime;
        if (_timer < _deltaTime)
        {
            return;
        }
        _timer = 0;
        if (ScreensUp)
        {
            PressScreens();
        }
        else if (_runner != null)
        {
            RunDays();
        }
    }

    /// <summary>The main screen is up: the career is played through its screens.</summary>
    private static bool ScreensUp =>
        UIManager.Exists && UIManager.Instance!.UIExists(UIModelName.GameMain) && UIManager.Instance.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal) != null;

    public static List<TestEvent> DefaultEvents() =>
    [
        new() { _ui = UIModelName.GameMain, _actions = [new() { _actionTarget = "Continue" }] },
        new() { _ui = UIModelName.PerGame, _actions = [new() { _actionTarget = "Start" }] },
        // Skips to the automatic picks, then the same button starts the game.
        new() { _ui = UIModelName.BanPicksiMulation, _actions = [new() { _actionTarget = "Bottom/Step" }] },
    ];

    private void PressScreens()
    {
        var ui = UIManager.Instance!;
        Record.Observe(Game);
        if (Game.CurrentDate >= _end)
        {
            Finish(ui);
            return;
        }
        if (ActiveScreen(ui, UIModelName.Dialog, UIManager.CanvasType.normal) is UIDialog dialog)
        {
            dialog.OnClickConfirm();
            return;
        }
        if (ActiveScreen(ui, UIModelName.DialogSystem, UIManager.CanvasType.top) is UIDialogSystem talk)
        {
            EMAutoTestMailbox.Answer(talk);
            return;
        }
        if (ActiveScreen(ui, UIModelName.GameAdvise, UIManager.CanvasType.normal) is UIGameAdvise advice && advice.PendingDialogRow(Game) is { _btnClick: { } talkTo })
        {
            talkTo.Press();
            return;
        }
        if (ActiveScreen(ui, UIModelName.Email, UIManager.CanvasType.normal) is UIEmail mailbox)
        {
            EMAutoTestMailbox.Answer(mailbox);
            return;
        }
        // Only the front-most open screen can be clicked, as for a player; the screens are listed in the order they
        // open over one another.
        var open = _commonEvents.Select(test => (test, screen: ActiveScreen(ui, test._ui, UIManager.CanvasType.normal)))
            .Where(entry => entry.screen != null).ToList();
        if (open.Count == 0)
        {
            return;
        }
        var (front, frontScreen) = open[^1];
        foreach (var action in front._actions)
        {
            action._buttonTarget ??= frontScreen!.GameObject.FindChild(action._actionTarget)?.GetComponent<Vantrel.Engine.UI.Button>();
            if (action._buttonTarget == null)
            {
                Utility.LogError("Connot find " + front._ui + " (" + action._actionTarget + ")");
            }
            else if (action._buttonTarget.GameObject.ActiveInHierarchy && action._buttonTarget.Interactable)
            {
                action._buttonTarget.Press();
            }
        }
    }

    /// <summary>The days are played: a running day loop finishes its day and closes, then the player stops.</summary>
    private void Finish(UIManager ui)
    {
        if (ActiveScreen(ui, UIModelName.NextDay, UIManager.CanvasType.top) is { } nextDay)
        {
            nextDay.GameObject.FindChild(NextDayStopPath)?.GetComponent<Vantrel.Engine.UI.Button>()?.Press();
            return;
        }
        IsPlaying = false;
    }

    private static UIBase? ActiveScreen(UIManager ui, UIModelName id, UIManager.CanvasType layer) =>
        ui.UIExists(id) && ui.GetUI(id, layer) is { } screen && screen.GameObject.ActiveInHierarchy ? screen : null;

    private void RunDays()
    {
        var runner = _runner!;
        if (runner.IsRunning)
        {
            if (Game.CurrentDate >= _end)
            {
                runner.OnClickManager();
            }
            return;
        }
        if (Game.CurrentDate >= _end || Game._careerEnded)
        {
            IsPlaying = false;
            Record.Observe(Game);
            return;
        }
        while (Game.GetPlayerTeamMatch(Game.CurrentDate) is { } match)
        {
            QuickResolve(match);
        }
        if (_stoppedAt is { IsEnd: false } bracket)
        {
            QuickResolve(bracket);
        }
        _stoppedAt = null;
        runner.Open();
    }

    private void QuickResolve(EMMatch match)
    {
        CareerMatchPlayer.PlayAll(match);
        if (match.IsEnd)
        {
            Record.PlayerMatches++;
            Record.Revenue += match._result?.matchRevenue ?? 0;
        }
    }
}
