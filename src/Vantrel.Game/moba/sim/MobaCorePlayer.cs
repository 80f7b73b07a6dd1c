using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>One of the ten seats of a match: a career member playing one position of one side with one champion.</summary>
public sealed partial class MobaCorePlayer : MobaCoreActor
{
    public MobaCoreGame _game = null!;
    public EMTeamMember _teamMember = null!;
    public MobaCorePlayerMove _move = null!;
    public MobaPlayerPosition _playerPosition;
    public MobaCorePlayerChampion _mobaPlayerChampion = null!;
    public List<float> _playerAttributes = new();
    public MobaCorePlayerStatistics _playerStatistics = null!;
    public int _killedCount;
    public int _multiKillTime;
    public int _multiKilledCount;
    public Random _random = null!;
    public Dictionary<MobaCoreMonsterType, List<MobaCoreMonsterBuffer>> _monsterBuffer = new();

    /// <summary>The lists of <see cref="_monsterBuffer"/> in the order their kinds came: every tick and every attack walk them.</summary>
    private readonly List<List<MobaCoreMonsterBuffer>> _monsterBufferLists = new();
    public int _delayInVision;
    public int _deadNeedTickCount;
    public IMobaSeatBehaviour _bhTree = null!;
    public bool _bBackbase;
    public MobaCorePlayer? _consumeTarget;
    public bool _bProtectTower;
    public MobaCoreTower? _protectTower;
    public MobaCoreLane _protectLane = MobaCoreLane.None;
    public List<MobaCorePlayer>? _protectTowerExcutor;
    public MobaEvent? _mobaEvent;
    public bool _eventReady;
    public bool _strategyDefence;
    public float _combatBuff;
    public bool _combatTogether;
    public bool _eventTogether;
    public float _spirit;
    public float _spiritLimit;
    public float _stress;
    public float _stressLimit;
    public Action? OnRespawn;
    public Action? OnBackbase;
    public Action<MobaCorePlayer, MobaCorePlayer>? OnKillPlayer;
    public Action? OnLevelUp;
    public List<OptionBuff>? _optionBuffs;

    // The seat's neighbours of a hit or a creep kill, refilled by each query (every tick would build new lists);
    // each use reads its list before anything can refill it.
    private readonly List<MobaCorePlayer> _nearEnemies = new(5);
    private readonly List<MobaCorePlayer> _nearAllies = new(5);

    public MobaCorePlayer()
    {
        _combatBuff = 1f;
    }

    public float MinCombatHP { get; set; }

    public float backBaseHpPercent { get; set; }

    public MobaCorePlayer? _lastAttacker { get; set; }

    public MobaCoreTeam Team => _game._teams[_side];

    public float GoldHave => _mobaPlayerChampion.GoldHave;

    public bool bBackbase
    {
        get => _bBackbase;
        set => _bBackbase = value;
    }

    public bool bProtectTower => _bProtectTower;

    public MobaEvent? mobaEvent
    {
        get => _mobaEvent;
        set
        {
            _mobaEvent = value;
            if (value == null)
            {
                _eventReady = false;
            }
        }
    }

    public int GetLevel() => _mobaPlayerChampion.Level;

    public string GetPlayerName() => _teamMember._data.nickName;

    /// <summary>The name with the position's label, looked up when a log line is written rather than for every seat of every game.</summary>
    public string GetPlayerNameWithPosition() =>
        TextJoin.Aside(GetPlayerName(), Language.Instance.GetText("STRINGS.CONFIG.POSITION_MOBA." + _playerPosition.ToString().ToUpperInvariant()));

    public void Init(MobaCoreGame game, EMTeamMember member, int teamSide, MobaPlayerPosition position)
    {
        _playerPosition = position;
        _random = game._random;
        _teamMember = member;
        _side = teamSide;
        _game = game;
        OnKillPlayer = null;
        _spirit = member._spirit;
        _spiritLimit = member._spiritLimit;
        _stress = member._stress;
        _stressLimit = member._stressLimit;
        _move = new MobaCorePlayerMove();
        _posX = game._map._fountains[teamSide]._posX;
        _posY = game._map._fountains[teamSide]._posY;
        _move.Init(this);
        _playerStatistics = new MobaCorePlayerStatistics();
        _monsterBuffer = new Dictionary<MobaCoreMonsterType, List<MobaCoreMonsterBuffer>>(EnumKeyComparer<MobaCoreMonsterType>.Instance);
        _monsterBufferLists.Clear();
        _bhTree = game.CreateSeatBehaviour(this);
        ChooseChampion(member);
        var factor = string.Equals(position.ToString(), member._data.position.FirstOrDefault()?.ToLowerInvariant(), StringComparison.Ordinal)
            ? 1f
            : game._cfg.GetPositionDebuffer();
        _playerAttributes = new List<float>();
        for (var index = 0; index < member._data.abilityNew.Length; index++)
        {
            _playerAttributes.Add(factor * member.GetAblilityMoba(index));
        }
        Backbase();
        _killedCount = 0;
        MinCombatHP = Utility.Random(_random, 0.7f, 0.8f);
        backBaseHpPercent = game._cfg.GetMobaBackBaseHpPercentByAttitude(game.LaneAttitude(teamSide));
    }

    /// <summary>Full hit points on the fountain tile, with the assist record and the poke target cleared.</summary>
    public void Backbase()
    {
        ResetHp();
        _bBackbase = false;
        _consumeTarget = null;
        _delayInVision = 0;
        var fountain = _game._map._fountains[_side].Position;
        MoveTo(fountain);
        _move._position = _move._nextPosition = _move._targetPosition = fountain;
        OnRespawn?.Invoke();
    }

    public void MoveTo(System.Numerics.Vector2 tile) => SetTile(tile);

    public void ProtectTower(MobaCoreTower? target, MobaCoreLane lane, List<MobaCorePlayer>? executors)
    {
        if (target == null)
        {
            _protectTower = null;
            _protectTowerExcutor = null;
            _protectLane = MobaCoreLane.None;
            _bProtectTower = false;
            return;
        }
        _protectTower = target;
        _protectLane = lane;
        _protectTowerExcutor = executors;
        _bProtectTower = true;
    }

    public void ChangeSpirit(float change) => _spirit = Math.Clamp(_spirit + change, 0f, _spiritLimit);

    public void ChangeStress(float change) => _stress = Math.Clamp(_stress + change, 0f, _stressLimit);

    private void ChooseChampion(EMTeamMember member)
    {
        var cfg = _game._cfg;
        var recorded = _game._recordData?.HeroesOf(_side);
        cfg.AllHeros.Champions.TryGetValue(member.mobaGameUseHero, out var row);
        // The same member gives the same answer in the game and in its replay, so both take the same skill settings.
        var fallback = row == null;
        if (_game._inReplay && recorded != null && (int)_playerPosition < recorded.Count)
        {
            row = cfg.CfgGetHeroData(recorded[(int)_playerPosition]);
        }
        if (row == null)
        {
            // Drawn from the game's display generator: a replay takes the recorded hero without a draw, and the
            // match generator must run the same sequence in both.
            var ids = cfg.AllHeros.Champions.Keys.ToList();
            row = cfg.AllHeros.Champions[ids[Utility.Random(_game._displayRandom, 0, ids.Count)]];
        }
        _mobaPlayerChampion = new MobaCorePlayerChampion(row, this);
        if (fallback)
        {
            _mobaPlayerChampion._skillID = 1;
            _mobaPlayerChampion._skillStarLevel = 1;
        }
        else
        {
            var morale = member.moraleState;
            _mobaPlayerChampion._skillID = morale == MoraleState.Bad ? 0 : member.mobaGameUseHeroSkill;
            _mobaPlayerChampion._skillIndex = member.mobaGameUseHeroSkillIndex;
            var star = member.GetHeroSkillLevel(member.mobaGameUseHero) - (morale == MoraleState.Poor ? 1 : 0);
            _mobaPlayerChampion._skillStarLevel = Math.Max(0, star);
        }
        _mobaPlayerChampion.InitSkill();
        _mobaPlayerChampion.InitCharacterBuff();
    }
}
