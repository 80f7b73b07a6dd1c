using System.Globalization;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// What a played game needs to happen again the same way: its seed, the two teams with their members and heroes
/// as they stood, the series index and the player's tactic changes by tick. A replay re-simulates from it.
/// </summary>
public partial class MobaGameRecord
{
    public const string _fileExtensionWithDot = ".record";
    public const int _saveFileSignature = 1932684653;
    public const int _saveFileVersion = 4;
    public const int _saveSizeLimit = 268435456;
    public const int _maxSaveCount = 100;
    private const int MaxOpponentNameLength = 40;

    public static readonly VersionNumber _version = new() { major = 1, minor = 0, patch = 0, buildMetadata = "1292.20161101.1305" };

    public string _versionStr = "";
    public int _simSeed;
    public DateTime _time;
    public EMTeam? _team1;
    public EMTeam? _team2;
    public EMClub? _club1;
    public EMClub? _club2;
    public int _leagueID;
    public int _matchIndex;
    public int _matchTickCount;
    public EMTeamMember[] _teamMember1 = [];
    public EMTeamMember[] _teamMember2 = [];
    public List<int>? _teamHero1;
    public List<int>? _teamHero2;
    public Dictionary<int, int[]> _team1TacticSettings = new();
    public List<int> _eventChoice = new();
    public string _saveName = "";

    public MobaGameRecord()
    {
    }

    /// <summary>The record of a finished game.</summary>
    public MobaGameRecord(MobaCoreGame game)
    {
        _versionStr = _version.fullVersionString;
        _simSeed = game._seed;
        _time = DateTime.Now;
        _team1 = game._teams[0]._team;
        _team2 = game._teams[1]._team;
        var career = GameManager.Instance?._gameData;
        _club1 = career?.GetClub(_team1._data.clubId);
        _club2 = career?.GetClub(_team2._data.clubId);
        _saveName = _time.ToString("yyyy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture) + "_" + _simSeed.ToString(CultureInfo.InvariantCulture);
        _eventChoice = game._director?._eventChoice.ToList() ?? new List<int>();
        _leagueID = _team1.GetCurrentLeague()?.competitionId ?? 0;
        _matchIndex = game._matchBOIndex;
        _matchTickCount = game._tickCount;
        _team1TacticSettings = game._team1TacticSettings;
        _teamMember1 = game._teams[0]._players.Select(p => p._teamMember).ToArray();
        _teamMember2 = game._teams[1]._players.Select(p => p._teamMember).ToArray();
        _teamHero1 = HeroIds(game._teams[0]);
        _teamHero2 = HeroIds(game._teams[1]);
    }

    // A loop: the library's projection to a list of numbers is compiled at run time, at the end of a fresh process's first game.
    private static List<int> HeroIds(MobaCoreTeam team)
    {
        var ids = new List<int>(team._players.Length);
        foreach (var player in team._players)
        {
            ids.Add(player._mobaPlayerChampion._champion.id);
        }
        return ids;
    }

    /// <summary>The folder of the record files, under the persistent data folder.</summary>
    public static string SaveLocationLocal => Path.Combine(World.Current.Paths.PersistentDataPath, SaveSystem.MatchRecordFolderName);

    public List<int>? HeroesOf(int side) => side == 0 ? _teamHero1 : _teamHero2;

    /// <summary>
    /// The file name; the opponent's club name is the player's to edit, so it is stripped of path and invalid
    /// characters and shortened, which keeps every record inside the record folder.
    /// </summary>
    public string GetPathFromSaveName(string inSaveName)
    {
        if (_club2 == null)
        {
            return "Moba_" + inSaveName + "_test" + _fileExtensionWithDot;
        }
        return "Moba_" + inSaveName + "_" + SafeName(_club2._data.name) + _fileExtensionWithDot;
    }

    public static string GetFullPathFromSaveName(string filePath) => Path.Combine(SaveLocationLocal, filePath);

    internal static string SafeName(string name)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var kept = new string(NameText.Clean(SaveSystem.FileNameFilter(name)).Where(c => !invalid.Contains(c)).ToArray()).Replace("..", "", StringComparison.Ordinal).Trim(' ', '.');
        return NameText.Cut(kept, MaxOpponentNameLength);
    }
}
