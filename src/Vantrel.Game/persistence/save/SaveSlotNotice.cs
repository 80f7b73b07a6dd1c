namespace VantrelGame;

/// <summary>
/// One sentence of a message about the save slot: a text key and the values for its places. A value that is itself
/// a text key (it starts with "STRINGS.") is shown translated.
/// </summary>
public sealed record SaveSlotNotice(string TextKey, params string[] Arguments)
{
    public const string DamagedKey = "STRINGS.UI.SAVELOAD.DAMAGED";
    public const string BackupOfferedKey = "STRINGS.UI.SAVELOAD.BACKUPOFFERED";
    public const string BackupLoadedKey = "STRINGS.UI.SAVELOAD.BACKUPLOADED";
    public const string NothingLoadedKey = "STRINGS.UI.SAVELOAD.NOTHINGLOADED";
    public const string SlotKey = "STRINGS.UI.SAVELOAD.THESLOT";
    public const string BackupKey = "STRINGS.UI.SAVELOAD.THEBACKUP";
    public const string EmergencyKey = "STRINGS.UI.SAVELOAD.THEKEPT";
    public const string SlotLoadedKey = "STRINGS.UI.SAVELOAD.SLOTLOADED";
    public const string FaultKeptKey = "STRINGS.UI.SAVELOAD.FAULTKEPT";
    public const string FaultNotKeptKey = "STRINGS.UI.SAVELOAD.FAULTNOTKEPT";
    public const string FaultNoCareerKey = "STRINGS.UI.SAVELOAD.FAULTNOCAREER";
    public const string FaultOnStartOfferedKey = "STRINGS.UI.SAVELOAD.FAULTONSTARTOFFERED";
    public const string FaultOnStartNoneKey = "STRINGS.UI.SAVELOAD.FAULTONSTARTNONE";
    public const string FolderUnusableKey = "STRINGS.UI.SAVELOAD.FOLDERUNUSABLE";
    public const string FaultTitleKey = "STRINGS.UI.SAVELOAD.FAULTTITLE";
    public const string KeyPrefix = "STRINGS.";

    public override string ToString() => TextKey + "(" + string.Join("|", Arguments) + ")";
}
