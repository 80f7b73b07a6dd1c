namespace VantrelGame;

public partial class MobaGameRecord
{
    public const string NotFoundKey = "word.connotfindmatch";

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
            UIShell.Dialog(string.Empty, NotFoundKey, UIDialogBtnStat.ok, null);
            return;
        }
        var match = new EMMatch { _cupGameType = EMGameType.MOBA };
        if (GameManager.Instance?._gameData is { } game)
        {
            game._currentMatch = match;
        }
        UIShell.Show(UIModelName.LoadingMatch, UIManager.CanvasType.top, match, record, onlyStat);
        UIManager.Instance?.SetInput(false);
    }
}
