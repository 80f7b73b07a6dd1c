/*
 * Runs one jungle monster through its life in a match. Init must come first, as it sets the game
 * and the type's row that the rest reads; the map then calls Tick once a tick, which handles
 * growth, spawning, respawning and either healing or striking. Damage ties in from outside: it
 * puts the monster in combat and, on the killing blow, starts the respawn countdown and pays a
 * player killer. Combat lasts until Attack finds no player on the tile.
 */
namespace VantrelGame;

/// <summary>A jungle monster: spawns on its timeline, grows every minute, regenerates, strikes back and pays its killer.</summary>
public sealed class MobaCoreMonster : MobaCoreActor
{
    public static IReadOnlyDictionary<MobaCoreMonsterType, CfgMobaCoreMonster> sCfgMobaCoreMonster => CfgMobaCoreMonster.Rows;

    /// <summary>
    /// Called last in PayKiller, when gold, experience and buffs are already handed out; a kill by
    /// anything but a player does not reach it.
    /// </summary>
    public Action<MobaCoreMonster, MobaCorePlayer>? OnKilledByPlayer;
    public MobaCoreMonsterType _monsterType;
    public int _level;
    /// <summary>
    /// Counts in the units of the game's _perTickTime, which Tick takes off while the monster is
    /// dead.
    /// </summary>
    public int _respawnTimeCountdown;
    public bool bCombat;
    /// <summary>
    /// Set by a killing blow, and it alone starts the respawn countdown. A BaronNashor that leaves
    /// on time has zero hp without it, so it neither pays nor returns.
    /// </summary>
    public bool _isDead;
    public bool _isInit;
    public MobaCoreGame _game = null!;

    /// <summary>The seats on the monster's tile as it strikes, in a list of its own: a monster in combat strikes every tick.</summary>
    private readonly List<MobaCorePlayer> _targets = new(10);

    /// <summary>The row of the monster's type, looked up once: every monster reads it every tick.</summary>
    private CfgMobaCoreMonster Row { get; set; } = null!;

    public void Init(MobaCoreGame game, MobaCoreMonsterType type, int side, int level)
    {
        _game = game;
        _side = side;
        _monsterType = type;
        Row = CfgMobaCoreMonster.Rows[type];
        _level = level;
        _isInit = false;
        bCombat = false;
        _isDead = false;
        ResetHp();
        // Types below 3 are one monster shared by both sides and set up as side 0, so they stand
        // at the first position of their row.
        _posX = side == 0 ? Row.posX1 : Row.posX2;
        _posY = side == 0 ? Row.posY1 : Row.posY2;
    }

    public void Tick(int tickCount)
    {
        var t = _game._tickCount * _game._perTickTime;
        var row = Row;
        // Growth starts a full minute after the first spawn time: with initialTime 120 the level
        // rises at 180, 240 and so on. The new level reaches hp and attack only at the next
        // Respawn.
        if (t - row.initialTime > 0 && (t - row.initialTime) % 60 == 0)
        {
            _level += 1;
        }
        // Past disappearTime a fight under way may go on, but disappearForceTime ends it
        // regardless. Returning here also keeps the steps below from spawning it again.
        if (_monsterType == MobaCoreMonsterType.BaronNashor && (t >= row.disappearForceTime || (t >= row.disappearTime && !bCombat)))
        {
            _currentHp = 0f;
            return;
        }
        if (!_isInit && t >= row.initialTime)
        {
            _isInit = true;
            Respawn();
        }
        if (_isDead)
        {
            // With respawnTime 90 and 5 a tick, the monster is back on the 18th tick.
            _respawnTimeCountdown -= _game._perTickTime;
            if (_respawnTimeCountdown <= 0)
            {
                _isDead = false;
                Respawn();
            }
        }
        if (!bCombat)
        {
            // Healing happens only out of combat, and the cap keeps the last step from passing
            // full hp.
            if (_currentHp < MaxHp() && !_isDead)
            {
                _currentHp = Math.Min(_currentHp + row.hpRecover, MaxHp());
            }
            return;
        }
        Attack();
    }

    public void Respawn()
    {
        var row = Row;
        // Growth is linear up to the row's cap: base 1000, 100 a level and a cap of 1200 give 1200
        // at level 3, not 1300.
        _hp = Math.Clamp(row.hpBase + row.hpAdd * _level, 0f, row.hpMax);
        _atk = Math.Clamp(row.atkBase + row.atkAdd * _level, 0f, row.atkMax);
        ResetHp();
        if (_monsterType == MobaCoreMonsterType.Dragon)
        {
            _game.RaiseGameEvent(this, MobaEventController.gameEventType.DragonRespawn);
        }
    }

    public void Attack()
    {
        var targets = _targets;
        targets.Clear();
        // All targets are gathered before the first blow, so nothing a blow changes can alter who
        // is struck this tick. Sharing the tile is the only test, whichever team the seat is on.
        foreach (var team in _game._teams)
        {
            foreach (var player in team._players)
            {
                if (player._posX == _posX && player._posY == _posY)
                {
                    targets.Add(player);
                }
            }
        }
        if (targets.Count == 0)
        {
            bCombat = false;
        }
        foreach (var player in targets)
        {
            player.Damage(this, _atk);
        }
    }

    public override float Damage(MobaCoreActor? attackActor, float value)
    {
        // A monster already at zero takes no more hits, so one death cannot raise its event or pay
        // twice.
        if (_currentHp <= 0f)
        {
            return 0f;
        }
        base.Damage(attackActor, value);
        bCombat = true;
        if (!IsDead())
        {
            // The result is the value asked for, not the hp lost: 80 against 50 remaining hp still
            // returns 80.
            return value;
        }
        _isDead = true;
        if (_monsterType is MobaCoreMonsterType.BaronNashor or MobaCoreMonsterType.RiftHerald)
        {
            _game.RaiseGameEvent(attackActor, MobaEventController.gameEventType.DragonmedDeda);
        }
        else if (_monsterType == MobaCoreMonsterType.Dragon)
        {
            _game.RaiseGameEvent(attackActor, MobaEventController.gameEventType.DragonDead);
        }
        _respawnTimeCountdown = Row.respawnTime;
        if (attackActor is MobaCorePlayer killer)
        {
            PayKiller(killer);
        }
        return value;
    }

    public float GetMoney() => Row.gold;

    public float GetExp() => Row.exp;

    public float GetTeamMoney() => Row.teamGold;

    public float GetTeamExp() => Row.teamExp;

    /// <summary>The in-game name: traditional Chinese when the framework language is traditional, else simplified.</summary>
    public string GetMonsterName()
    {
        // Without a localization the comparison is false, and the simplified name is used.
        var traditional = Game.Localization?.Language == VantrelFramework.Runtime.Language.ChineseTraditional;
        return _monsterType switch
        {
            MobaCoreMonsterType.BaronNashor => "主宰",
            MobaCoreMonsterType.RiftHerald => traditional ? "主宰先鋒" : "主宰先锋",
            MobaCoreMonsterType.Dragon => "暴君",
            MobaCoreMonsterType.BlueSentinel => traditional ? "藍buff" : "蓝buff",
            MobaCoreMonsterType.RedBrambleback => traditional ? "紅buff" : "红buff",
            MobaCoreMonsterType.Krugs => traditional ? "魔種熊" : "魔种熊",
            MobaCoreMonsterType.Gromp => traditional ? "魔種蜥" : "魔种蜥",
            MobaCoreMonsterType.CrimsonRaptor => traditional ? "魔種红隼" : "魔种红隼",
            MobaCoreMonsterType.Wolf => traditional ? "魔種狼" : "魔种狼",
            _ => "未知野怪",
        };
    }

    private void PayKiller(MobaCorePlayer killer)
    {
        var row = Row;
        // A fraction added to gold, worked out from the living team-mates within one tile of the
        // killer: 0.2 turns 100 gold into 120. Experience is not scaled by it.
        var farm = killer.GetFarmAdd(_game._map.GetAroundPlayers(killer.Position, 1, killer._side));
        // From 3 up, each side has its own camp, and only the killer gains. The shared monsters
        // below 3 reward the whole team.
        if ((int)_monsterType >= 3)
        {
            killer.AddBuffer(_monsterType, row.buffer);
            killer.AddGoldHave(row.gold * (1f + farm));
            killer.AddExprience(row.exp);
        }
        else
        {
            killer.AddGoldHave(row.gold);
            killer.AddExprience(row.exp);
            // The killer is not skipped here, so the team share comes on top of the killer's own:
            // 100 gold plus a team share of 50 at farm 0.2 makes 160.
            foreach (var member in killer.Team._players)
            {
                member.AddBuffer(_monsterType, row.buffer);
                member.AddGoldHave(row.teamGold * (1f + farm));
                member.AddExprience(row.teamExp);
            }
        }
        if (_monsterType == MobaCoreMonsterType.Dragon)
        {
            killer.Team._statistics._dragons += 1;
        }
        OnKilledByPlayer?.Invoke(this, killer);
    }
}
