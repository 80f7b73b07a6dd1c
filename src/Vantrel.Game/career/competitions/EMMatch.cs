using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>
/// One fixture between side 1 and side 2 with its best-of count and result. The sides resolve lazily from the index
/// fields, and the player's team is side 1 whenever it plays. Saved as a row, since a career keeps every match it
/// played: a field added here goes after the existing ones.
/// </summary>
[Serializable]
[Vantrel.Engine.Serialization.SavedAsRow]
public partial class EMMatch
{
    public List<string>? _replayFile;
    public int _matchId;
    public int _seasonId;
    public DateTime _date;
    public CompetitionPhase _phase;
    public int _group;
    public int _round;
    public EMCupCompetitionSystem _gameSystem = EMCupCompetitionSystem.BO1;
    public List<int>? _fpsMapIds;
    public bool _isPractice;
    public bool _isCup;
    public int _cupID;
    public EMGameType _cupGameType;
    public EMCupCompetitionType _cupType;
    public int _cupParam;
    public bool _isDETLoserMatch;
    public int _team1IdIndex;
    public int _team2IdIndex;
    public List<int>? _team1CupIndex;
    public List<int>? _team2CupIndex;
    public int _team1Id;
    public int _team2Id;
    public DMatchResult? _result;
    /// <summary>A stored copy's league places of the two sides on the day it was played, 1 for the first; 0 where not kept.</summary>
    public int _team1Place;
    public int _team2Place;

    [NonSerialized]
    public Action? _onMatchEnd;

    public DateTime date => _date;

    public int seasonId => _seasonId;

    /// <summary>The result, or an empty one (not stored) while the match is unplayed.</summary>
    public DMatchResult result => _result ?? new DMatchResult();

    public int Team1Id
    {
        get
        {
            if (!InClubMode)
            {
                return _team1Id;
            }
            if (_phase != CompetitionPhase.Relegation && _team1Id > 0)
            {
                return _team1Id;
            }
            var second = RealTeam2Id;
            _team1Id = Game.IsPlayerTeam(second) ? second : RealTeam1Id;
            return _team1Id;
        }
    }

    public int Team2Id
    {
        get
        {
            if (!InClubMode)
            {
                return _team2Id;
            }
            if (_phase != CompetitionPhase.Relegation && _team2Id > 0)
            {
                return _team2Id;
            }
            var second = RealTeam2Id;
            _team2Id = Game.IsPlayerTeam(second) ? RealTeam1Id : second;
            return _team2Id;
        }
    }

    public int RealTeam1Id => RealTeamId(_team1IdIndex);

    public int RealTeam2Id => RealTeamId(_team2IdIndex);

    public EMTeam? Team1 => GameManager.Instance!.GetTeam(Team1Id);

    public EMTeam? Team2 => GameManager.Instance!.GetTeam(Team2Id);

    public EMClub? Club1 => Team1 is { } team ? GameManager.Instance!.GetClub(team._data.clubId) : null;

    public EMClub? Club2 => Team2 is { } team ? GameManager.Instance!.GetClub(team._data.clubId) : null;

    public DMatchResult? Result
    {
        get => _result;
        set => _result = value;
    }

    public List<string> ReplayFile => _replayFile ??= new List<string>();

    public List<int> FpsMapIds => _fpsMapIds ??= new List<int>();

    /// <summary>Games needed to win the series.</summary>
    public int WinCount => (int)_gameSystem / 2 + 1;

    /// <summary>A side has won more than half of the games, or all games of the series are played.</summary>
    public bool IsEnd
    {
        get
        {
            if (_result == null)
            {
                return false;
            }
            var games = (int)_gameSystem;
            var score = _result.scroe;
            return score[0] > games / 2 || score[1] > games / 2 || score[0] + score[1] >= games;
        }
    }

    public bool IsFriendMatch => _seasonId < 2;

    public int CompetitionId => _seasonId % 1000;

    public string phaseText => Language.Instance.GetText("STRINGS.UI.PREGAME.GAMEINFO." + _phase.ToString().ToUpperInvariant());

    public string roundText => string.Format(Language.Instance.GetText("STRINGS.UI.PREGAME.COMMON.GAMECOUNT"), _round + 1);

    public string holdTypeText => _gameSystem.ToString();

    private static bool InClubMode => GameManager.Instance!._gameMode == GameMode.Club;

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>
    /// A deep copy of what a save keeps, as a save and a load would make it (the end callback is not kept). Written
    /// out, since every match of the player's is copied into its result mail and its team's record.
    /// </summary>
    public EMMatch Clone() => new()
    {
        _replayFile = _replayFile?.ToList(),
        _matchId = _matchId,
        _seasonId = _seasonId,
        _date = _date,
        _phase = _phase,
        _group = _group,
        _round = _round,
        _gameSystem = _gameSystem,
        _fpsMapIds = _fpsMapIds?.ToList(),
        _isPractice = _isPractice,
        _isCup = _isCup,
        _cupID = _cupID,
        _cupGameType = _cupGameType,
        _cupType = _cupType,
        _cupParam = _cupParam,
        _isDETLoserMatch = _isDETLoserMatch,
        _team1IdIndex = _team1IdIndex,
        _team2IdIndex = _team2IdIndex,
        _team1CupIndex = _team1CupIndex?.ToList(),
        _team2CupIndex = _team2CupIndex?.ToList(),
        _team1Id = _team1Id,
        _team2Id = _team2Id,
        _result = _result?.Clone(),
        _team1Place = _team1Place,
        _team2Place = _team2Place,
    };

    /// <summary>Keeps both sides' league places as they stand now, so a past meeting shows those of its day.</summary>
    public void KeepPlacesOfTheDay()
    {
        var ranks = Game.GetSeason(_seasonId)?.rankData;
        _team1Place = (ranks?.FirstOrDefault(r => r.teamId == Team1Id)?.rank ?? -1) + 1;
        _team2Place = (ranks?.FirstOrDefault(r => r.teamId == Team2Id)?.rank ?? -1) + 1;
    }

    /// <summary>
    /// The team behind an index field: the id itself outside a league; in a play-off a standings place, of this
    /// league above half its team count and of the league below otherwise; else a position in the season's teams.
    /// </summary>
    private int RealTeamId(int index)
    {
        if (_isCup || _seasonId <= 1)
        {
            return index;
        }
        var season = Game.GetSeason(_seasonId) ?? throw new InvalidOperationException("Season " + _seasonId + " does not exist.");
        if (_phase != CompetitionPhase.Relegation)
        {
            return season._teams[index];
        }
        var teamCount = season.GetCompetitionConst().teamCount;
        if (index > teamCount / 2)
        {
            return season._rankData[index].teamId;
        }
        var lower = season.GetLowLevelCompetitionSeason()
            ?? throw new InvalidOperationException("Season " + _seasonId + " has no season of the league below.");
        return lower._rankData[index].teamId;
    }
}
