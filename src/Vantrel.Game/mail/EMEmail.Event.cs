namespace VantrelGame;

public partial class EMEmail
{
    /// <summary>A random event's mail, waiting for the player's choice; switched off, it is dropped and the event has still fired.</summary>
    public void SendEventMail(CFGEvent eventData, int seed, EMTeamMember? member) =>
        Send(EmailType.Event, EmailCategory.Team, EmailData.SecretarySender, eventData.name, "", true,
            new EmailData.EventMail { _eventId = eventData.id, _seed = seed, _member = member?._data.id ?? 0 });
}
