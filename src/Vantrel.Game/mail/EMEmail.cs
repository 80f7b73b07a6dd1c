namespace VantrelGame;

/// <summary>The mail store; each sent mail is kept by its title with the ids it concerns.</summary>
[Serializable]
public partial class EMEmail
{
    public List<EmailItem> _emails = new();

    public void SendMemberRetired(EMTeamMember member) =>
        Add("STRINGS.UI.EMAIL.PLAYER.RETIREMEMBER", member._data.id);

    public void SendPlayerInjuryMental(EMTeamMember member) =>
        Add("STRINGS.UI.EMAIL.PLAYER.INJUREDTITLE", member._data.id);

    public void SendPlayerInjuryBody(EMTeamMember member) =>
        Add("STRINGS.UI.EMAIL.PLAYER.INJUREDTITLE", member._data.id);

    public void SendPlayerBadMental(EMTeamMember member) =>
        Add("STRINGS.UI.EMAIL.PLAYER.BADSTATUSTITLE", member._data.id);

    public void SendPlayerBadBody(EMTeamMember member) =>
        Add("STRINGS.UI.EMAIL.PLAYER.BADSTATUSTITLE", member._data.id);

    public void SendInjuryRecoverFromMentalHurt(EMTeamMember member) =>
        Add("STRINGS.UI.EMAIL.PLAYER.INJUREDRECOVEREDTITLE", member._data.id);

    public void SendInjuryRecoverFromPhysicalHurt(EMTeamMember member) =>
        Add("STRINGS.UI.EMAIL.PLAYER.INJUREDRECOVEREDTITLE", member._data.id);

    public void SendContractEndRemind(List<int> memberIds) => Add("contractendremind", memberIds.ToArray());

    public void SendContractTomorrowOver(List<int> memberIds) => Add("contracttomorrowover", memberIds.ToArray());

    private void Add(string title, params int[] ids) => _emails.Add(new EmailItem { title = title, ids = ids });

    [Serializable]

    public class EmailItem
    {
        public string title = "";
        public int[] ids = Array.Empty<int>();
        public EmailType type;
        public bool needRespond;
        public bool responded;
        public bool read;
        public EMMatch? match;
    }
}
