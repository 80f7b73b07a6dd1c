namespace VantrelGame;

public partial class MobaGameRecord
{
    public const string NotFoundKey = "word.connotfindmatch";

    /// <summary>A stored game was read for watching (false) or for its statistics only (true); the match screens show it.</summary>
    public static event Action<EMMatch, MobaGameRecord, bool>? RecordOpened;

    /// <summary>A stored game could not be read; the argument is the text key that says so.</summary>
    public static event Action<string>? RecordNotFound;

    public static void LoadRecordStat(string fileName) => LoadRecord(fileName, true);

    public static void LoadRecordVideo(string fileName) => LoadRecord(fileName, false);

    /// <summary>
    /// Opens a stored game in the match scene, for watching or for its statistics only; a record that cannot be
    /// read starts nothing and says so.
    /// </summary>
    public static void LoadRecord(string fileName, bool onlyStat)
    {
        if (ReadRecord(fileName) is not { } record)
        {
            RecordNotFound?.Invoke(NotFoundKey);
            return;
        }
        var match = new EMMatch { _cupGameType = EMGameType.MOBA };
        if (GameManager.Instance?._gameData is { } game)
        {
            game._currentMatch = match;
        }
        RecordOpened?.Invoke(match, record, onlyStat);
    }
}
