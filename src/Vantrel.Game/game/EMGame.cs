using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The root of one career and of everything the save keeps: the maps from id to every club, league, team, member
/// and staff member, the cups, the friendly matches, the rooms, the date and one object of every career manager.
/// Records refer to one another by id and resolve them through the lookups here.
/// </summary>
[Serializable]
public partial class EMGame
{
    public const int PlayerClubId = 2147483647;

    public bool _tutorial;
    public NewGameData _newData;
    public DateTime _startDate;
    public DateTime _currentData = new(2017, 1, 1);
    public int _playerClubId;
    public int _currentTeam;
    public int IdIndex;
    public bool _firstSeason;
    public BPStepType _bpStep;
    public OrderedDictionary<int, EMClub> _club = new();
    public OrderedDictionary<int, EMCompetition> _competition = new();
    public Dictionary<EMGameType, List<EMMatch>> _friendlyMatch = new();
    public List<EMCup> _cup = new();
    public Dictionary<int, int>? _cupSponsorScore;
    public OrderedDictionary<int, EMTeam> _team = new();
    public OrderedDictionary<int, int[]> _competition2TeamID = new();
    public OrderedDictionary<int, EMTeamMember> _teamMember = new();
    public OrderedDictionary<int, EMStaff> _staff = new();
    public EMFinance _finance = new();
    public EMSponsorManager _sponsorManager;
    public EMPeripheralProductManager _peripheralProductManager;
    public EMMediaPublicityManager _mediaPublicityManager;
    public EMTrainingManager _trainingManager;
    public EMTransferManager _transferManager;
    public EMEmail _emailManager;
    public EMDialogEventManager _dialogEventManager;
    public EMGameSetting? _gameSetting;
    public List<EMSeason> _last3CompetionData = new();
    public OrderedDictionary<int, SeasonFinance> _recordSeasonID = new();
    public EMGameAdvise? _gameAdvise;
    public int _facilityLevel = 1;
    public OrderedDictionary<int, int> _roomLevel = new();
    public int _roomBuilding;
    public int _roomBuildingDays;

    /// <summary>Year and month (yyyymm) of the last upkeep charged; 0 in a save from before it was kept.</summary>
    public int _lastUpkeepMonth;

    [NonSerialized]
    public Dictionary<EMRoomAddType, CFGRoomFuncData>? _roomFuncData;

    [NonSerialized]
    public RoomBonusTally _roomBonusTally = new();

    [NonSerialized]
    public EMRegenManager _regenManager = new();

    public EMAchivementManager _achivementManager = new();
    public EMTutorialManager _tutorialManager = new();
    public HeroManager _heroManager = new();
    public EMEventManager? _worldEventManager;
    public EMStaffManager _staffManager = new();
    public EMResearchManager? __researchManager;
    public int _communicationTimes;
    public int _teamMemberCount;
    public EMMatch? _currentMatch;
    public EMStaff? _secretary;
    public EMCommunication? _communication;

    /// <summary>Set when a confirmed bankruptcy ended the career.</summary>
    [NonSerialized]
    public bool _careerEnded;

    /// <summary>Raised when a confirmed bankruptcy ends the career.</summary>
    public event Action? CareerEndRequested;

    [NonSerialized]
    public EMClub? _oldClub;

    [NonSerialized]
    public EMClub? _newClub;

    [NonSerialized]
    public int _teamID;

    [NonSerialized]
    public List<int>? _playerMembersID;

    [NonSerialized]
    public List<int>? _AIMembersID;

    [NonSerialized]
    public ClubData? modClubData;

    [NonSerialized]
    public StaffData? modCoach;

    [NonSerialized]
    public StaffData? modObserver;

    [NonSerialized]
    public StaffData? modSecretary;

    /// <summary>Raised whenever the game date is set.</summary>
    public static Action? CurrentDateChangeDelegte
    {
        get => CurrentDateChangeDelegteValue.Value;
        set => CurrentDateChangeDelegteValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action?> CurrentDateChangeDelegteValue = new(null);

    public EMGame(NewGameData newData)
    {
        EngineLog.Debug("Create EMGame");
        _firstSeason = true;
        _sponsorManager = new EMSponsorManager();
        _peripheralProductManager = new EMPeripheralProductManager();
        _mediaPublicityManager = new EMMediaPublicityManager();
        _trainingManager = new EMTrainingManager();
        _transferManager = new EMTransferManager();
        _emailManager = new EMEmail();
        _dialogEventManager = new EMDialogEventManager();
        _gameSetting = new EMGameSetting();
        _newData = newData;
        _tutorial = newData.tutorial;
    }

    /// <summary>A game with the default new-game choices.</summary>
    public EMGame()
        : this(new NewGameData())
    {
    }

    public EMGameType gameType => _newData.gameType;

    public DateTime CurrentDate
    {
        get => _currentData;
        set
        {
            _currentData = value;
            CurrentDateChangeDelegte?.Invoke();
        }
    }

    public int CurrentTeam
    {
        get => _currentTeam;
        set => _currentTeam = value;
    }

    public EMMatch? CurrentMatch
    {
        get => _currentMatch;
        set => _currentMatch = value;
    }

    public int communicationTimes
    {
        get => _communicationTimes;
        set => _communicationTimes = value;
    }

    public int playerClubId => _playerClubId;

    public EMEmail emailManager => _emailManager;

    public EMTrainingManager trainingManager => _trainingManager;

    public EMTransferManager transferManager => _transferManager;

    public EMDialogEventManager dialogEventManager => _dialogEventManager;

    public EMAchivementManager achivementManager => _achivementManager;

    public EMRegenManager regenManager => _regenManager;

    public Dictionary<EMGameType, List<EMMatch>> friendlyMatch => _friendlyMatch;

    public List<EMCup> _cupList => _cup;

    public EMGameSetting GameSetting => _gameSetting ??= new EMGameSetting();

    public EMGameAdvise GameAdvise => _gameAdvise ??= new EMGameAdvise();

    public EMResearchManager _researchManager => __researchManager ??= new EMResearchManager();

    public EMCommunication Communication => _communication ??= new EMCommunication();

    /// <summary>The club secretary, made on first use; the secretary is not one of the staff.</summary>
    public EMStaff Secretary => _secretary ??= new EMStaff
    {
        _data = new StaffData
        {
            type = EMStaffType.Secretary,
            head = "secretary_1.png",
            nation = EMNation.CHN,
            name = "STRINGS.UI.STAFF.CLUBSECRETARY",
        },
    };

    /// <summary>
    /// The highest member id handed out, found from the members when not yet known. Setting ignores the value and
    /// counts one more, so each new member raises it by one. Retired members count too, so no id comes back.
    /// </summary>
    public int TeamMemberCount
    {
        get
        {
            if (_teamMemberCount == 0)
            {
                _teamMemberCount = _teamMember.Keys.Concat(_retiredMember.Keys).DefaultIfEmpty(0).Max();
            }
            return _teamMemberCount;
        }
        set
        {
            _ = TeamMemberCount;
            _teamMemberCount += 1;
        }
    }

    /// <summary>A confirmed bankruptcy: the career is over.</summary>
    public void EndCareer()
    {
        _careerEnded = true;
        CareerEndRequested?.Invoke();
    }

    public bool IsNewGameFile => _currentData.Year == 2017 && _currentData.DayOfYear <= 20;

    public void Update()
    {
    }
}
