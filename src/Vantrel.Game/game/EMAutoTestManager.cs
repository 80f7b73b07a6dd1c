using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The automatic test player: every tick it answers whatever the continue routing stops for the way a player
/// would (dialog events confirmed, mail answered with the offered cups joined, its own matches quick-resolved)
/// and opens the day loop again, until the given number of days has been played. While it exists a retiring
/// member of the player's team is replaced as in the other teams.
/// </summary>
public sealed class EMAutoTestManager : Component
{
    private static EMAutoTestManager? _instance
    {
        get => InstanceValue.Value;
        set => InstanceValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<EMAutoTestManager?> InstanceValue = new(null);

    public float _deltaTime = 0.1f;
    private float _timer;
    private NextDayRunner? _runner;
    private EMMatch? _stoppedAt;
    private DateTime _end;

    /// <summary>The running test player, none outside a test run.</summary>
    public static EMAutoTestManager? Instance =>
        _instance is { IsDestroyed: false } running && World.HasCurrent && running.World == World.Current ? running : null;

    public bool IsPlaying { get; private set; }

    public AutoplayRecord Record { get; } = new();

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>Plays the running game's next days through the day loop; refused outside the developer mode.</summary>
    public void Play(int days)
    {
        if (!DeveloperMode.Enabled)
        {
            throw new InvalidOperationException("The automatic test player runs only in the developer mode.");
        }
        if (_runner == null)
        {
            _runner = GameObject.AddComponent<NextDayRunner>();
            _runner.PreMatchRequested += match => _stoppedAt = match;
            _runner.RefreshActiveUI += () => Record.Observe(Game);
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
        if (!IsPlaying || _runner == null)
        {
            return;
        }
        _timer += Time.DeltaTime;
        if (_timer < _deltaTime)
        {
            return;
        }
        _timer = 0;
        if (_runner.IsRunning)
        {
            if (Game.CurrentDate >= _end)
            {
                _runner.OnClickManager();
            }
            return;
        }
        if (Game.CurrentDate >= _end)
        {
            IsPlaying = false;
            Record.Observe(Game);
            return;
        }
        Answer(Game);
        if (Game._careerEnded)
        {
            IsPlaying = false;
            Record.Observe(Game);
            return;
        }
        _runner.Open();
    }

    /// <summary>Clears every stop of the continue routing so that the next day can run.</summary>
    private void Answer(EMGame game)
    {
        game._dialogEventManager._events.Clear();
        game.emailManager.RespondAll(joinOfferedCups: true);
        while (game.GetPlayerTeamMatch(game.CurrentDate) is { } match)
        {
            QuickResolve(match);
        }
        if (_stoppedAt is { IsEnd: false } bracket)
        {
            QuickResolve(bracket);
        }
        _stoppedAt = null;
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
