namespace VantrelGame;

/// <summary>
/// The match director: the periods of a game, the timetables of team events, the lane assignments when the
/// balance changes and the baron calls. It belongs to one match (no class-wide state), so that matches can
/// run side by side; its draws come from the match generator.
/// </summary>
public partial class MobaEventController
{
    public MobaEventController(MobaCoreGame coreGame)
    {
        _coreGame = coreGame;
        _rand = coreGame._random;
        ChangePeriod(Period.Early);
    }

    public enum Period
    {
        Early = 0,
        Middle = 1,
        Late = 2,
        AdvantageDefence = 3,
    }

    public enum gameEventType
    {
        DragonRespawn = 0,
        DragonDead = 1,
        SupportGiveupDragon = 2,
        CallJungle = 3,
        DragonmedRespawn = 4,
        CheckDragonmed = 5,
        DragonmedDeda = 6,
        DragonmedGiveup = 7,
        CallMidTop = 8,
    }

    public List<int> _eventChoice = new();
    public int _eventChoiceIndex;
    public Random _rand;
    public MobaCoreGame _coreGame;
    public MobaEvent? _currentEvent;
    public List<MobaEvent> _allEvents = new();
    public int _tickCount;
    public int _lateCombatTick;
    public int _lateEventNum;
    public int _lateCombatNum;
    public bool _enterDeepLateByTime;
    public bool _deepLate;
    public int _extroDeath;

    /// <summary>The match's objective channel (kept on the match so seats can listen before the director exists).</summary>
    public event EventHandler<GameEvents>? GameEventsHandler
    {
        add => _coreGame.GameEventsHandler += value;
        remove => _coreGame.GameEventsHandler -= value;
    }

    public Period period { get; set; }

    public int inferiority { get; set; }

    public int PeriodIndex => _deepLate ? 3 : period == Period.AdvantageDefence ? 2 : (int)period;

    public bool InLate => period is Period.Late or Period.AdvantageDefence;

    public bool DeepLate
    {
        get => _deepLate;
        set
        {
            if (!value)
            {
                _deepLate = false;
                return;
            }
            EnterDeepLate();
        }
    }

    /// <summary>The show hook of the match screen's late-game tactic panel; headless matches have none.</summary>
    public Action? ShowLateTactics;

    public float GetPlayerEarlyLateCreepAttackBuff(MobaCorePlayer player) => 1f;

    public void RaiseGameEvent(object? sender, gameEventType type) => _coreGame.RaiseGameEvent(sender, type);

    public void AddEventChoice(int choice)
    {
        _eventChoice.Add(choice);
        _eventChoiceIndex += 1;
    }

    public void HandleEvent(int[] choices)
    {
        if (_currentEvent != null)
        {
            _currentEvent._teamChoosed = choices;
        }
    }

    public void EscapeCombat(int count) => _extroDeath += count < 2 ? 2 : count - 1;

    public MobaCoreLane GetRandomLane() => (MobaCoreLane)Utility.Random(_rand, 0, 3);

    public MobaCoreLane GetLaneByAttitude(int attitude) => attitude switch
    {
        0 => MobaCoreLane.MidLane,
        1 => MobaCoreLane.TopLane,
        2 => MobaCoreLane.BotLane,
        3 => (MobaCoreLane)Utility.Random(_rand, 0, 3),
        _ => MobaCoreLane.None,
    };

    private int Draw(int min, int max) => Utility.Random(_rand, min, max + 1);

    private bool Chance(float p) => Utility.RandomValid(_rand, 0f, 1f, p);

    private int Time => _tickCount * _coreGame._perTickTime;
}
