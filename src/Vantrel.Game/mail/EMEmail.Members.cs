/*
 * Builds the mails about single members and their contracts, and holds Send, through which the
 * mail builders of this class pass. Injury and state mails go through SendState, which formats the
 * body before calling Send; the others hand over text keys. Send fills in date and season, then
 * leaves storing, dropping or confirming at once to SendEmail, which decides by the player's
 * settings for the mail type.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The member mails: retirement, injuries and bad state, contract reminders; and the common way every builder sends.</summary>
public partial class EMEmail
{
    /// <summary>
    /// Prefix of a member's sender code; the id follows it directly, as in "Member7".
    /// </summary>
    private const string MemberSender = "Member";

    public void SendMemberRetired(EMTeamMember member) =>
        Send(EmailType.PlayerEmail, EmailCategory.Team, EmailData.SecretarySender, "STRINGS.UI.EMAIL.PLAYER.RETIREMEMBER",
            "STRINGS.UI.EMAIL.PLAYER.RETIREDINTEAMDESC", true, Ids(member._data.id));

    /// <summary>
    /// Low mental and low body state share the same title and text, so the two mails read alike for
    /// one member.
    /// </summary>
    public void SendPlayerBadMental(EMTeamMember member) => SendState(member, "STRINGS.UI.EMAIL.PLAYER.BADSTATUSTITLE", "STRINGS.UI.EMAIL.PLAYER.BADSTATUS", null);

    public void SendPlayerBadBody(EMTeamMember member) => SendState(member, "STRINGS.UI.EMAIL.PLAYER.BADSTATUSTITLE", "STRINGS.UI.EMAIL.PLAYER.BADSTATUS", null);

    public void SendPlayerInjuryMental(EMTeamMember member) =>
        SendState(member, "STRINGS.UI.EMAIL.PLAYER.INJUREDTITLE", "STRINGS.UI.EMAIL.PLAYER.INJURED", MentalInjury(member));

    public void SendPlayerInjuryBody(EMTeamMember member) =>
        SendState(member, "STRINGS.UI.EMAIL.PLAYER.INJUREDTITLE", "STRINGS.UI.EMAIL.PLAYER.INJURED", BodyInjury(member));

    /// <summary>
    /// The injury name is read from the member's current injury id, so this must be called before
    /// that id is cleared; afterwards the name would be empty.
    /// </summary>
    public void SendInjuryRecoverFromMentalHurt(EMTeamMember member) =>
        SendState(member, "STRINGS.UI.EMAIL.PLAYER.INJUREDRECOVEREDTITLE", "STRINGS.UI.EMAIL.PLAYER.INJUREDRECOVERED", MentalInjury(member));

    public void SendInjuryRecoverFromPhysicalHurt(EMTeamMember member) =>
        SendState(member, "STRINGS.UI.EMAIL.PLAYER.INJUREDRECOVEREDTITLE", "STRINGS.UI.EMAIL.PLAYER.INJUREDRECOVERED", BodyInjury(member));

    public void SendContractEndRemind(List<int> memberIds) =>
        Send(EmailType.PlayerRenewal, EmailCategory.Transfer, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.CONTRACT.CONTRACTREMIND",
            "STRINGS.UI.EMAIL.CONTRACT.CONTRACTREMINDDESC", true, Ids(memberIds.ToArray()));

    /// <summary>
    /// Shares its type with the earlier reminder, so one setting switches both off, but it is filed
    /// under Player instead of Transfer.
    /// </summary>
    public void SendContractTomorrowOver(List<int> memberIds) =>
        Send(EmailType.PlayerRenewal, EmailCategory.Player, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.CONTRACT.CONTRACTTOMORROWOVER",
            "STRINGS.UI.EMAIL.CONTRACT.CONTRACTTOMORROWOVERDESC", true, Ids(memberIds.ToArray()));

    /// <summary>The body is finished text in the language of the day it was sent: the member's name and the injury's.</summary>
    private void SendState(EMTeamMember member, string title, string contentKey, string? injury)
    {
        // The nickname fills {0} and the injury {1}; a text without {1} ignores the second value,
        // which is why the bad-state mails can pass null.
        var content = string.Format(CultureInfo.InvariantCulture, UIText.GetText(contentKey), member._data.nickName, injury ?? "");
        Send(EmailType.PlayerInjury, EmailCategory.Player, MemberCode(member), title, content, true, Ids(member._data.id));
    }

    private static string MentalInjury(EMTeamMember member) =>
        member.mentalInjuredId > 0 ? UIText.GetText(CfgManager.Instance.GetMentalInjure(member.mentalInjuredId).name) : "";

    private static string BodyInjury(EMTeamMember member) =>
        member.bodyInjuredId > 0 ? UIText.GetText(CfgManager.Instance.GetPhysicalInjure(member.bodyInjuredId).name) : "";

    /// <summary>
    /// An array passed in is handed on without a copy here, so callers turn their lists into new
    /// arrays first.
    /// </summary>
    private static EmailData.IdList Ids(params int[] ids) => new() { _ids = ids };

    /// <summary>Makes the mail with today's date and the season its money belongs to, and stores it.</summary>
    private EmailData Send(EmailType type, EmailCategory category, string sender, string title, string content, bool mustAnswer,
        EmailPayload? data, params string[] titleValue)
    {
        var mail = new EmailData
        {
            time = GameManager.Instance?._gameData?.CurrentDate ?? default,
            category = category,
            tpye = type,
            title = title,
            titleValue = titleValue.Length > 0 ? titleValue : null,
            sender = sender,
            content = content,
            bMustResponed = mustAnswer,
            data = data,
            seasonId = EMFinance.CurrentSeasonId(),
        };
        // With false, earlier mails of the same type and category stay in the box. The mail is
        // returned even when its type is switched off and it was not stored.
        SendEmail(mail, false);
        return mail;
    }
}
