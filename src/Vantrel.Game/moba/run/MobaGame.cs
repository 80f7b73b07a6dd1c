using System.Collections;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using VantrelFramework;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Runs one game of the match scene: builds the model and its director, advances them one tick after another
/// in a routine paced by the scene's scaled time (so a headless host paces it virtually), and keeps the log and
/// the timelines of kills, towers and gold. The time cap is the model's own, so pace never changes a result.
/// </summary>
public partial class MobaGame : Component
{
    public bool _inGameMode;
    public bool _bChampionEffect;
    public bool _bChampionSkillEffect = true;
    public bool _bPlayerAttrbutionEffect;
    public bool _inReplay;
    public MobaGameRecord? _recordData;
    public MobaCoreGame? _coreGame;
    public float _tickWaitTime = 1f;
    public bool _tickNoWaitTime;
    public int _tickSpeed;
    public bool _bPlay;
    public bool _bBattle;
    public bool _bInit;
    public bool _matchEnd;

    /// <summary>Whether the last tick ended the game.</summary>
    public bool MatchEnd => _matchEnd;
    public MobaLogger _mobaLogger = new();
    public Action? OnMobaLoggerUpdate;
    public Dictionary<int, List<KillEvent>> AllKills = new();
    public Dictionary<int, List<TowerEvent>> AllTowers = new();
    public int lastMobaTime;
    public Dictionary<int, int> AllEconomicGap = new();
    public Dictionary<int, int> TimeEconomicGap = new();
    public EMMatch? _match;
    public int _competitionID;
    public int _matchBOIndex;
    public int _forwardToTickNum = -1;
    private Action? _forwardCallback;
    private Routine? _gameSim;

    public MobaEventController? EventController { get; private set; }

    /// <summary>0 without waits; otherwise the base wait halved per speed step.</summary>
    public float TickWaitTime => _tickNoWaitTime ? 0f : _tickWaitTime / (1 << _tickSpeed);

    public int TickCount => _coreGame?._tickCount ?? 0;

    public int RealTime => _coreGame?.RealTime ?? 0;

    public int RealTimeMinute => _coreGame?.RealTimeMinute ?? 0;

    public int PerTickTime => _coreGame?._perTickTime ?? 3;

    public int Seed => _coreGame?._seed ?? 0;

    public MobaCoreTeam GetTeam(int side) => _coreGame!._teams[side];

    public MobaCorePlayer GetPlayer(int side, int position) => _coreGame!._teams[side]._players[position];

    public MobaCoreGame GetCoreGame() => _coreGame!;

    public int GetRecordVideoTickCount() => _recordData?._matchTickCount ?? 0;

    /// <summary>A game of the player's team in the career match; the player's team plays side 0.</summary>
    public void StartGame_Normal(EMMatch match)
    {
        _inReplay = false;
        _recordData = null;
        _inGameMode = GameManager.Instance == null;
        _matchBOIndex = match._result?.history.Count ?? 0;
        _match = match;
        var (mine, other) = match.Team1?.IsPlayerTeam() ?? false ? (match.Team1!, match.Team2!) : (match.Team2!, match.Team1!);
        Play(match, 0, mine, mine.GetAllTeamMember().Take(5).ToArray(), other, other.GetAllTeamMember().Take(5).ToArray(), null);
    }

    /// <summary>The game of a record again, re-simulated from its seed, teams and tactic changes.</summary>
    public void StartGame_Replay(EMMatch? match, MobaGameRecord gamerecord)
    {
        _match = match;
        _recordData = gamerecord;
        _inReplay = true;
        _matchBOIndex = gamerecord._matchIndex;
        Play(match, 0, gamerecord._team1!, gamerecord._teamMember1.ToArray(), gamerecord._team2!, gamerecord._teamMember2.ToArray(), gamerecord);
    }

    /// <summary>Starts a game of the two line-ups; a replay takes the record's seed, else a fresh one is drawn.</summary>
    public void Play(EMMatch? match, int myTeamIndex, EMTeam team1, EMTeamMember[] member1, EMTeam team2, EMTeamMember[] member2, MobaGameRecord? record)
    {
        Game.Audio?.PlaySound(SoundModuleType.Music, AudioEnum.mobaBg);
        var seed = record?._simSeed ?? FreshSeed();
        if (record == null)
        {
            MobaRecordTypes.PrepareSoon();
        }
        EngineLog.Debug("初始化事件监听");
        _forwardToTickNum = -1;
        var game = new MobaCoreGame();
        game.Init(seed, match, _matchBOIndex, myTeamIndex, team1, member1, team2, member2, record, _bChampionEffect, _bChampionSkillEffect, _bPlayerAttrbutionEffect, true);
        _coreGame = game;
        BindScene(game);
        _mobaLogger = new MobaLogger();
        _tickSpeed = 1;
        _bPlay = true;
        _bBattle = false;
        _bInit = false;
        _matchEnd = false;
        AllKills = new Dictionary<int, List<KillEvent>>();
        AllTowers = new Dictionary<int, List<TowerEvent>>();
        AllEconomicGap = new Dictionary<int, int>();
        TimeEconomicGap = new Dictionary<int, int>();
        lastMobaTime = 0;
        EventController = new MobaEventController(game);
        game._director = EventController;
        Subscribe(game);
        if (GameManager.Instance?._gameMode == GameMode.Club)
        {
            _competitionID = record?._leagueID ?? team1.GetCurrentLeague()?.competitionId ?? 0;
        }
        if (record != null)
        {
            game._team1TacticSettings = record._team1TacticSettings.ToDictionary(e => e.Key, e => e.Value.ToArray());
            game.LoadTeamTacticSettings(0);
        }
        _bInit = true;
        if (_gameSim != null)
        {
            StopRoutine(_gameSim);
        }
        _gameSim = StartRoutine(GameSim());
    }

    /// <summary>
    /// A new match seed from the career's match stream, or the engine's seeded generator outside a career, so that a
    /// career or a run started with a fixed seed plays its matches the same way again.
    /// </summary>
    private static int FreshSeed() =>
        GameManager.Exists ? GameManager.Instance!._matchRandom.Next() : GlobalRandom.Range(int.MinValue, int.MaxValue);

    protected override void OnHidden()
    {
        if (_gameSim != null)
        {
            StopRoutine(_gameSim);
            _gameSim = null;
        }
    }

    private IEnumerator GameSim()
    {
        yield return new WaitForEndOfFrame();
        _sceneView?.GameStarted();
        OnMatchStart();
        Game.Audio?.PlaySound(SoundModuleType.Music, AudioEnum.MatchBG);
        while (true)
        {
            var wait = TickWaitTime;
            if (wait > 0f)
            {
                yield return new WaitForSeconds(wait);
            }
            if (!_bPlay)
            {
                // Without a wait a paused game would test the flag over and over inside one frame.
                if (wait <= 0f)
                {
                    yield return null;
                }
                continue;
            }
            if (Step())
            {
                _sceneView?.GameEnded();
                yield break;
            }
        }
    }

    /// <summary>One runner step: the minute sample, a seek target, the model's tick and the director's; true at the end.</summary>
    public bool Step()
    {
        var game = _coreGame!;
        var minute = game.RealTimeMinute;
        if (minute != lastMobaTime)
        {
            AddEconomicByTime(minute);
        }
        lastMobaTime = minute;
        if (game._tickCount == _forwardToTickNum)
        {
            // A seek lands on its tick: the paced ticks go on from there, not one tick beyond it.
            _tickNoWaitTime = false;
            _forwardToTickNum = -1;
            _forwardCallback?.Invoke();
            return false;
        }
        game.TickWaitTime = TickWaitTime;
        ReplanOnTacticChange(game);
        _matchEnd = game.Tick();
        EventController!.Tick(game._tickCount);
        _sceneView?.Ticked(game._tickCount);
        if (!_matchEnd)
        {
            return false;
        }
        foreach (var player in game._teams.SelectMany(t => t._players))
        {
            player._bhTree.Destroy();
        }
        return true;
    }

    public void FastForward(int tickCount, Action? callback)
    {
        if (!_inReplay)
        {
            return;
        }
        _forwardCallback = callback;
        _tickNoWaitTime = true;
        _forwardToTickNum = tickCount < 2 ? 1 : tickCount;
    }

    public void FastReverse(int tickCount, Action? callback)
    {
        if (!_inReplay || _recordData == null)
        {
            return;
        }
        StartGame_Replay(_match, _recordData);
        FastForward(tickCount, callback);
    }

    private int EconomicGap() => (int)(_coreGame!._teams[0].GetTeamMoney() - _coreGame._teams[1].GetTeamMoney());
}
