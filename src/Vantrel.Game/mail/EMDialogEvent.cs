namespace VantrelGame;

/// <summary>A dialog with a member that the dialog-system screen plays.</summary>
[Serializable]
public class EMDialogEvent
{
    public int senderID;
    public EMDialogDataType type;
    public int emotionEventID;
}
