/*
 * Queues member dialogs for the player and tells listeners when one arrives. The senders differ
 * only in the type, texts and number they put into the event, and they all end in Add, which puts
 * it at the front and then raises the change callback. Removing events raises nothing, so code
 * that shows the list must refresh itself after a removal.
 */
namespace VantrelGame;

/// <summary>The member dialog events waiting for the player, newest first.</summary>
[Serializable]
public partial class EMDialogEventManager
{
    /// <summary>
    /// The callback is static but stored through a WorldValue, outside the serialized instance, so
    /// listeners are not part of the saved event list.
    /// </summary>
    private static readonly VantrelFramework.Runtime.WorldValue<Action?> ChangeValue = new(null);

    public List<EMDialogEvent> _dialogEvents = new();

    /// <summary>Raised after every addition; each world has its own listeners.</summary>
    public static Action? OnDialogEventChange
    {
        get => ChangeValue.Value;
        set => ChangeValue.Value = value;
    }

    public void Add(EMDialogEvent eventData)
    {
        // The event is inserted before the callback runs, so a listener already finds it at index
        // 0.
        _dialogEvents.Insert(0, eventData);
        OnDialogEventChange?.Invoke();
    }

    public void SendPotentialCome(EMTeamMember member, CFGTeamMemberClaim? claim) =>
        Add(new EMDialogEvent { type = EMDialogDataType.PotentialCome, senderID = member._data.id, title = "dialog.potentialcometitle" });

    public void SendPotentialComeEnd(EMTeamMember member, CFGTeamMemberClaim? claim) =>
        Add(new EMDialogEvent
        {
            type = EMDialogDataType.PotentialComeEnd, senderID = member._data.id, title = "dialog.potentialendtitle",
            description = claim?.GetDesc(member._data.game, member._data.nation) ?? "",
        });

    /// <summary>
    /// The description key is the lowercased name of the emotion type. Invariant casing keeps the
    /// key the same under every system culture, and renaming an enum member changes the key.
    /// </summary>
    public void SendEventEmotion(int memberId, EMTeamMember.EventEmotion emotion) =>
        Add(new EMDialogEvent
        {
            type = emotion.dialogType, senderID = memberId, emotionEventID = emotion.id, title = "dialog.discontenttitle",
            description = "emotion." + emotion.type.ToString().ToLowerInvariant(),
        });

    /// <summary>
    /// The claim id travels in emotionEventID, the field that holds an emotion's id for other
    /// dialog types.
    /// </summary>
    public void SendPotentialBreakFail(int memberID, int claimID) => Send(EMDialogDataType.PotentialBreakFail, memberID, claimID, "dialog.potentialbreakfailtitle");

    public void SendEliminateDiscontent(int memberId, EventEmotionType emotionType) =>
        Send(EMDialogDataType.EliminateDiscontent, memberId, (int)emotionType, "dialog.eliminatediscontenttitle");

    public void SendWaitAndSeeToAngry(int memberId, EventEmotionType emotionType) =>
        Send(EMDialogDataType.WaitAndSeeToAngry, memberId, (int)emotionType, "dialog.waitandseetoangrytitle");

    public void SendDiscontentToAngry(int memberId, EventEmotionType emotionType) =>
        Send(EMDialogDataType.DiscontentToAngry, memberId, (int)emotionType, "dialog.discontenttoangrytitle");

    /// <summary>
    /// EMDialogEvent defines no equality of its own, so this removes that very instance, and an
    /// equal-looking copy removes nothing.
    /// </summary>
    public void RemoveDialogEvent(EMDialogEvent eventData) => _dialogEvents.Remove(eventData);

    /// <summary>Drops the events whose sender no longer exists or has left the player's team; the count that remains.</summary>
    public int DropLeftMembers()
    {
        var game = GameManager.Instance?._gameData;
        // Walking from the end keeps the indexes still to be visited valid after RemoveAt. When no
        // game is loaded no sender can be found, so the list is emptied and 0 is returned.
        for (var i = _dialogEvents.Count - 1; i >= 0; i--)
        {
            if (game?.GetTeamMember(_dialogEvents[i].senderID) is not { } member || !member.IsPlayerMember())
            {
                _dialogEvents.RemoveAt(i);
            }
        }
        return _dialogEvents.Count;
    }

    private void Send(EMDialogDataType type, int memberId, int param, string title) =>
        Add(new EMDialogEvent { type = type, senderID = memberId, emotionEventID = param, title = title });
}
