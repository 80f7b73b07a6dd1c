namespace VantrelGame;

public partial class EMDialogEventManager
{
    /// <summary>Drops the member's first pending dialog event about the event emotion, when there is one.</summary>
    public void RemoveForEmotion(EMTeamMember member, int emotionID)
    {
        var index = _events.FindIndex(e => e.memberId == member._data.id && e.param == emotionID);
        if (index >= 0)
        {
            _events.RemoveAt(index);
        }
    }
}
