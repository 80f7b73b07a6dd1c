namespace VantrelGame;

/// <summary>The pending member dialog events.</summary>
[Serializable]
public partial class EMDialogEventManager
{
    public List<DialogEvent> _events = new();

    public void SendEventEmotion(int memberId, EMTeamMember.EventEmotion emotion) =>
        Add(memberId, (int)emotion.dialogType, "dialog.discontenttitle", "emotion." + emotion.type.ToString().ToLowerInvariant(), emotion.id);

    public void SendDiscontentToAngry(int memberId, EventEmotionType emotionType) =>
        Add(memberId, (int)EMDialogDataType.DiscontentToAngry, "dialog.discontenttoangrytitle", "", (int)emotionType);

    public void SendEliminateDiscontent(int memberId, EventEmotionType emotionType) =>
        Add(memberId, (int)EMDialogDataType.EliminateDiscontent, "dialog.eliminatediscontenttitle", "", (int)emotionType);

    public void SendWaitAndSeeToAngry(int memberId, EventEmotionType emotionType) =>
        Add(memberId, (int)EMDialogDataType.WaitAndSeeToAngry, "dialog.waitandseetoangrytitle", "", (int)emotionType);

    public void SendPotentialBreakFail(int memberId, int claimId) =>
        Add(memberId, (int)EMDialogDataType.PotentialBreakFail, "dialog.potentialbreakfailtitle", "", claimId);

    public void SendPotentialCome(EMTeamMember member, CFGTeamMemberClaim? claim) =>
        Add(member._data.id, (int)EMDialogDataType.PotentialCome, "dialog.potentialcometitle", "", 0);

    public void SendPotentialComeEnd(EMTeamMember member, CFGTeamMemberClaim? claim) =>
        Add(member._data.id, (int)EMDialogDataType.PotentialComeEnd, "dialog.potentialendtitle",
            claim?.GetDesc(member._data.game, member._data.nation) ?? "", claim?.id ?? 0);

    private void Add(int memberId, int type, string title, string desc, int param) =>
        _events.Add(new DialogEvent { memberId = memberId, type = type, title = title, desc = desc, param = param });

    [Serializable]

    public class DialogEvent
    {
        public int memberId;
        public int type;
        public string title = "";
        public string desc = "";
        public int param;
    }
}
