namespace VantrelGame;

public partial class EMDialogEventManager
{
    /// <summary>Drops the member's first pending dialog event about the event emotion, when there is one.</summary>
    public void RemoveForEmotion(EMTeamMember member, int emotionID)
    {
        var index = _dialogEvents.FindIndex(e => e.senderID == member._data.id && e.emotionEventID == emotionID);
        if (index >= 0)
        {
            _dialogEvents.RemoveAt(index);
        }
    }
}
