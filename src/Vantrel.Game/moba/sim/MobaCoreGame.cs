using System.Text;
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The model of one game between two teams of five, advanced one tick (three seconds of match time) per
/// <see cref="Tick"/>. Every rule draws from the one seeded generator <see cref="_random"/>, so a game repeats
/// from its seed; nothing of a game is class-wide, so games can run side by side.
/// </summary>
public partial class MobaCoreGame
{
    /// <summary>Match seconds after which a game ends by time, whatever the pace it is watched at.</summary>
    public const int TimeCapSeconds = 3600;

    public MobaCoreMap _map = null!;
    public MobaCoreTeam[] _teams = [];
    public int _myTeamIndex;
    public EMMatch? _match;
    public int _matchBOIndex;
    public bool _inReplay;
    public int _tickCount;
    public int _perTickTime;
    public int _addSpiritTicks;
    public bool _bChampionEffect;
    public bool _bPlayerAttrbutionEffect;
    public bool _bSkillEffect;
    public bool _bOutputEnd;
    public Dictionary<int, int[]> _team1TacticSettings = new();
    public int _seed;
    public Random _random = null!;

    /// <summary>Draws that must not move the match generator (the fallback hero of a member without a valid pick).</summary>
    public Random _displayRandom = null!;

    /// <summary>The configuration the game reads; the registry of the current world unless one is given.</summary>
    public CfgManager _cfg;

    /// <summary>The match director when a runner drives the game; without one the game stays in its early period.</summary>
    public MobaEventController? _director;

    public MobaGameRecord? _recordData;

    /// <summary>Resolves the ready team events; at once and without a screen unless the match screens install theirs.</summary>
    public IMobaBattleHost _battleHost = new MobaInstantBattleHost();

    /// <summary>The tactic script both sides play; the authored default when none is given before Init.</summary>
    public MobaTaskSequence? _tactic;

    /// <summary>The runner's wait per tick in seconds (0 when it runs without waiting).</summary>
    public float TickWaitTime;

    /// <summary>The authored player tree, read once per match; each seat runs its own instance.</summary>
    private Vantrel.Engine.AI.BehaviorTreeAsset? _playerTree;

    /// <summary>Kills by option index of the team fight being tried (killed seat to killer).</summary>
    public Dictionary<int, Dictionary<MobaCorePlayer, MobaCorePlayer>> _killEvent = new();

    public int _curOptionIndex;

    /// <summary>Snapshots for the seats' throwaway fights.</summary>
    public readonly MobaBattleInfoPool _battleInfoPool = new();

    private readonly List<MobaCorePlayer> _order = new(10);

    private readonly List<EventHandler<MobaEventController.GameEvents>> _gameEventListeners = new();

    private MobaSkillRestraints? _skillRestraints;

    public MobaCoreGame()
        : this(CfgManager.Instance)
    {
    }

    public MobaCoreGame(CfgManager cfg)
    {
        _cfg = cfg;
        _perTickTime = 3;
        _addSpiritTicks = 60;
    }

    public int RealTime => _tickCount * _perTickTime;

    public MobaSkillRestraints SkillRestraints => _skillRestraints ??= new MobaSkillRestraints(_cfg.AllHeros);

    public int RealTimeMinute => RealTime / 60;

    public MobaEventController.Period Period => _director?.period ?? MobaEventController.Period.Early;

    public bool InLate => _director?.InLate ?? false;

    public bool DeepLate => _director?.DeepLate ?? false;

    public int PeriodIndex => _director?.PeriodIndex ?? 0;

    public bool Init(int seed, EMMatch? match, int matchBOIndex, int myTeamIndex, EMTeam team1, EMTeamMember[] member1,
        EMTeam team2, EMTeamMember[] member2, MobaGameRecord? RecordData, bool bChampionEffect, bool bChampionSkillEffect,
        bool bPlayerAttrbutionEffect, bool bOutputEnd) =>
        Init(MobaCoreMap.LoadMapData("map_v2"), seed, match, matchBOIndex, myTeamIndex, team1, member1, team2, member2,
            RecordData, bChampionEffect, bChampionSkillEffect, bPlayerAttrbutionEffect, bOutputEnd);

    /// <summary>Builds the game on a map already read (benchmarks and tests read the file once).</summary>
    public bool Init(MobaCoreMap map, int seed, EMMatch? match, int matchBOIndex, int myTeamIndex, EMTeam team1,
        EMTeamMember[] member1, EMTeam team2, EMTeamMember[] member2, MobaGameRecord? RecordData, bool bChampionEffect,
        bool bChampionSkillEffect, bool bPlayerAttrbutionEffect, bool bOutputEnd)
    {
        _myTeamIndex = myTeamIndex;
        _match = match;
        _matchBOIndex = matchBOIndex;
        _bChampionEffect = bChampionEffect;
        _bSkillEffect = bChampionSkillEffect;
        _bPlayerAttrbutionEffect = bPlayerAttrbutionEffect;
        _bOutputEnd = bOutputEnd;
        if (map._mapTilesSave is not { Count: > 0 })
        {
            throw new InvalidOperationException("The map \"" + map._mapName + "\" has no walkable tiles and cannot host a match.");
        }
        _map = map;
        map.Init(this);
        _seed = seed;
        _random = new Random(seed);
        _displayRandom = new Random(seed);
        _tickCount = 0;
        _teams = [new MobaCoreTeam(), new MobaCoreTeam()];
        _team1TacticSettings = new Dictionary<int, int[]>();
        _recordData = RecordData;
        _inReplay = RecordData != null;
        _teams[0].Init(this, 0, team1, member1);
        _teams[1].Init(this, 1, team2, member2);
        if (!_inReplay)
        {
            RecordTeamTacticSettings(0);
        }
        return true;
    }

    /// <summary>One tick; true when the game ended in this call (the tick count then stays).</summary>
    public bool Tick()
    {
        if (_inReplay)
        {
            LoadTeamTacticSettings(_tickCount);
        }
        if (_tickCount * _perTickTime >= TimeCapSeconds)
        {
            EndByTime();
            return true;
        }
        for (var side = 0; side < 2; side++)
        {
            var statistics = _teams[side]._statistics;
            statistics._score = 1;
            if (_map._towers[side][MobaCoreTowerType.Nexus]._currentHp <= 0f)
            {
                statistics._score = 0;
                if (_bOutputEnd)
                {
                    RecordResult();
                }
                return true;
            }
        }
        _map.Tick(_tickCount);
        _teams[0].Tick(_tickCount);
        _teams[1].Tick(_tickCount);
        OrderByAgility();
        var spiritTick = _tickCount % _addSpiritTicks == 0;
        foreach (var player in _order)
        {
            player.Tick(_tickCount);
            if (spiritTick)
            {
                RecoverSpirit(player);
            }
        }
        _tickCount += 1;
        return false;
    }

    public MobaCoreTeam GetMyTeam() => _teams[_myTeamIndex];

    public MobaCoreTeam GetMyOpTeam() => _teams[1 - _myTeamIndex];

    public int Random(int aMin, int aMax) => Utility.Random(_random, aMin, aMax);

    public float Random(float aMin, float aMax) => Utility.Random(_random, aMin, aMax);

    public void Combat(List<MobaCorePlayer> allies, List<MobaCorePlayer> enemys, System.Numerics.Vector2 position) =>
        EngineLog.Error("TeamFightEvent : " + RealTime + " : " + position);

    public IMobaSeatBehaviour CreateSeatBehaviour(MobaCorePlayer player) =>
        MobaPlayerTree.Create(_playerTree ??= MobaPlayerTree.LoadAsset(), player);

    /// <summary>The lane attitude of a side's club team (0 when the team has no tactic record).</summary>
    public int LaneAttitude(int side)
    {
        var instruction = _teams[side]._team._data.mobaLineupData?.teamInstruction;
        return instruction is { Length: > 0 } ? instruction[0] : 0;
    }

    /// <summary>
    /// The objective notifications of this match: monsters, the director and the resolver raise, the seats' trees
    /// listen, in the order they subscribed. A list rather than a delegate chain: calling a chain of several needs
    /// a helper a fresh process compiles in its first match.
    /// </summary>
    public event EventHandler<MobaEventController.GameEvents>? GameEventsHandler
    {
        add
        {
            if (value != null)
            {
                _gameEventListeners.Add(value);
            }
        }
        remove
        {
            var last = value == null ? -1 : _gameEventListeners.LastIndexOf(value);
            if (last >= 0)
            {
                _gameEventListeners.RemoveAt(last);
            }
        }
    }

    public bool HasGameEventListeners => _gameEventListeners.Count > 0;

    /// <summary>The listeners of the moment of the call hear it, as a delegate chain would call them: one added while it is heard waits for the next notice.</summary>
    public void RaiseGameEvent(object? sender, MobaEventController.gameEventType type)
    {
        var count = _gameEventListeners.Count;
        if (count == 0)
        {
            return;
        }
        var notice = new MobaEventController.GameEvents(type);
        for (var i = 0; i < count && i < _gameEventListeners.Count; i++)
        {
            _gameEventListeners[i](sender, notice);
        }
    }

    public float GetPlayerEarlyLateCreepAttackBuff(MobaCorePlayer player) => _director?.GetPlayerEarlyLateCreepAttackBuff(player) ?? 1f;

    public void RecordKill(MobaCorePlayer killed, MobaCorePlayer killer)
    {
        if (!_killEvent.TryGetValue(_curOptionIndex, out var kills))
        {
            kills = new Dictionary<MobaCorePlayer, MobaCorePlayer>();
            _killEvent.Add(_curOptionIndex, kills);
        }
        kills[killed] = killer;
    }

    private void EndByTime()
    {
        if (TickWaitTime > 0f)
        {
            Utility.LogError("Error Moba Sim Time...");
            for (var side = 0; side < 2; side++)
            {
                var line = new StringBuilder();
                foreach (var player in _teams[side]._players)
                {
                    line.Append(' ').Append(side).Append(' ').Append(player._playerPosition).Append(' ').Append(player.Position);
                }
                EngineLog.Error(line.ToString());
            }
        }
        _teams[0]._statistics._score = 1;
        _teams[1]._statistics._score = 1;
        var (kills0, kills1) = (_teams[0]._statistics._kills, _teams[1]._statistics._kills);
        // Level on kills, the game is drawn for: a fixed loser would hand every such game to the same side.
        var loser = kills0 != kills1 ? (kills0 < kills1 ? 0 : 1) : Random(0, 2);
        _teams[loser]._statistics._score = 0;
        RecordResult();
    }

    private void OrderByAgility()
    {
        // Seat by seat: adding a whole list goes through its collection interface.
        _order.Clear();
        foreach (var team in _teams)
        {
            foreach (var player in team._players)
            {
                _order.Add(player);
            }
        }
        MobaAgilityOrder.Sort(_order);
    }

    private static void RecoverSpirit(MobaCorePlayer player)
    {
        if (player._spirit >= 50f)
        {
            return;
        }
        player._spirit += player._spirit > 40f ? 50f - player._spirit : 10f;
        player._spirit = Math.Clamp(player._spirit, 0f, player._spiritLimit);
    }
}
