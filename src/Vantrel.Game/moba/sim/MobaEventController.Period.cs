namespace VantrelGame;

/// <summary>
/// The director's state that the match model reads: the period, the side behind and the objective channel. It
/// belongs to one match (no class-wide state), so that matches can run side by side.
/// </summary>
public partial class MobaEventController
{
    public MobaEventController(MobaCoreGame coreGame)
    {
        _coreGame = coreGame;
        _rand = coreGame._random;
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

    public MobaCoreGame _coreGame;
    public Random _rand;
    public bool _deepLate;

    /// <summary>The objective notifications of this match (monsters, tasks, the resolver raise; tasks listen).</summary>
    public event EventHandler<GameEvents>? GameEventsHandler;

    public Period period { get; set; }

    public int inferiority { get; set; }

    public int PeriodIndex => _deepLate ? 3 : period == Period.AdvantageDefence ? 2 : (int)period;

    public bool InLate => period is Period.Late or Period.AdvantageDefence;

    public bool DeepLate => _deepLate;

    public float GetPlayerEarlyLateCreepAttackBuff(MobaCorePlayer player) => 1f;

    /// <summary>The director's reaction to a fallen tower; it plans nothing until its tactics exist.</summary>
    public virtual void OnTowerDestory(MobaCoreTower tower)
    {
    }

    public void RaiseGameEvent(object? sender, gameEventType type) => GameEventsHandler?.Invoke(sender, new GameEvents(type));
}
