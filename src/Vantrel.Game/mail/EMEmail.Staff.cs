/*
 * Builds the mails about transfers, scouting, recruitment and the comings and goings of staff and
 * members. Staff moves share SendStaff, which picks the wording by the staff member's kind, while
 * the other builders call Send directly. Mails from a person carry a sender code made of a prefix
 * and an id, and the rest come from the secretary. Joining, renewal, contract-end and leaving
 * mails are for information only and need no answer.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The transfer and staff mails: the transfer window, scouting results, recruitment, staff and member moves.</summary>
public partial class EMEmail
{
    /// <summary>
    /// Also used for the coach's sender code in the skill research mail, so a change of format must
    /// be made there and in StaffCode together.
    /// </summary>
    private const string StaffSender = "Staff";
    private const string StaffKeys = "STRINGS.UI.EMAIL.STAFF.";

    public void SendTransferWindowOpen() =>
        Send(EmailType.OnlyText, EmailCategory.Transfer, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.TRANSFER.START", "STRINGS.UI.EMAIL.TRANSFER.TRANSFERIFNEED", true, null);

    public void SendRecentTransfers(List<int> members)
    {
    }

    /// <summary>The listed members the club sold, with their buyers and fees.</summary>
    public void SendPlayerSale(List<TransferHistoryData> TransferItem) =>
        Send(EmailType.PlayerSale, EmailCategory.Transfer, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.TRANSFER.LISTINGTRADE",
            "STRINGS.UI.EMAIL.TRANSFER.LISTINGTRADEDESC", true, new EmailData.TransferHistoryList { _transfers = TransferItem });

    public void SendHistoryTransfers(List<TransferHistoryData> transfers)
    {
    }

    /// <summary>
    /// Shares its type with the investigation result, so one setting governs both; only the texts
    /// tell them apart. The sender is the staff member who did the search.
    /// </summary>
    public void SendFindFreeMemberList(EMStaff staff, List<int> members) =>
        Send(EmailType.PlayerMarket, EmailCategory.Transfer, StaffCode(staff), StaffKeys + "OBSERVERSEEKFINISH", StaffKeys + "OBSERVERSEEKFINISHCONTENT", true, Ids(members.ToArray()));

    public void SendInvestigateResult(EMStaff staff, List<int> members) =>
        Send(EmailType.PlayerMarket, EmailCategory.Transfer, StaffCode(staff), StaffKeys + "INVESTIGATEFINISH", StaffKeys + "INVESTIGATEFINISHCONTENT", true, Ids(members.ToArray()));

    /// <summary>The recruited candidates; a recruitment that found none lists none.</summary>
    public void SendStaffRecruitResult(EMStaffType kind, List<int> staffIds) =>
        Send(EmailType.StaffRecruitResult, EmailCategory.Transfer, EmailData.SecretaryKey,
            kind == EMStaffType.Coach ? StaffKeys + "RECRUITCOACHRESULT" : StaffKeys + "RECRUITOBSERVERRESULT",
            kind == EMStaffType.Coach ? StaffKeys + "RECRUITCOACHRESULTDESC" : StaffKeys + "RECRUITRESULTDESC", true, Ids(staffIds.ToArray()));

    /// <summary>
    /// The keys go in pairs of title and text, in the order other staff, coach, observer. All are
    /// strings, so a swapped pair would still compile and show the wrong wording.
    /// </summary>
    public void SendStaffJoined(EMStaff staff) => SendStaff(staff,
        StaffKeys + "NEWSTAFFJOINED", StaffKeys + "NEWSTAFFJOINEDDESC", StaffKeys + "NEWCOACHJOINED", StaffKeys + "NEWCOACHJOINEDDESC",
        StaffKeys + "NEWOBSERVERJOINED", StaffKeys + "NEWOBSERVERJOINEDDESC");

    public void SendStaffRenewed(EMStaff staff) => SendStaff(staff,
        StaffKeys + "STAFFRENEWED", StaffKeys + "STAFFRENEWEDDESC", StaffKeys + "COACHRENEWED", StaffKeys + "COACHRENEWEDDESC",
        StaffKeys + "OBSERVERRENEWED", StaffKeys + "OBSERVERRENEWEDDESC");

    public void SendStaffContractEnd(EMStaff staff) => SendStaff(staff,
        StaffKeys + "STAFFCONTRACTWILLEND", StaffKeys + "STAFFCONTRACTWILLENDDESC", StaffKeys + "COACHCONTRACTWILLEND", StaffKeys + "COACHCONTRACTWILLENDDESC",
        StaffKeys + "OBSERVERCONTRACTWILLEND", StaffKeys + "OBSERVERCONTRACTWILLENDDESC");

    public void SendStaffLeft(EMStaff staff) => SendStaff(staff,
        StaffKeys + "STAFFLEFT", StaffKeys + "STAFFLEFTDESC", StaffKeys + "COACHLEFT", StaffKeys + "COACHLEFTDESC",
        StaffKeys + "OBSERVERLEFT", StaffKeys + "OBSERVERLEFTDESC");

    /// <summary>A staff recruit way became available; none on a new game or the day after the start.</summary>
    public void SendStaffRecruitUnlock(int recruitID)
    {
        // With a start on 1 July, unlocks found on 2 July are not announced, nor are those found
        // while the game still counts as a new file.
        if (IsFirstStaffDay())
        {
            return;
        }
        // An unknown recruit id falls back to NONE, so the mail is still sent, with
        // "STRINGS.UI.STAFF.NONE" as its title value.
        var kind = CfgManager.Instance.GetStaffRecruit(recruitID)?.type ?? EMStaffType.NONE;
        // The staff kind travels as a title value, a text key such as "STRINGS.UI.STAFF.COACH",
        // while the body stays empty and the payload holds the recruit id.
        Send(EmailType.StaffRecruitStyleUnlock, EmailCategory.Team, EmailData.SecretaryKey, StaffKeys + "MORERECRUITWAYTITLE", "", true, Ids(recruitID),
            StaffTypeKey(kind));
    }

    /// <summary>
    /// The new member is the sender and no answer is needed, unlike the retirement mail of the same
    /// type, which comes from the secretary and waits for one.
    /// </summary>
    public void SendMemberJoined(EMTeamMember member) =>
        Send(EmailType.PlayerEmail, EmailCategory.Transfer, MemberCode(member), StaffKeys + "NEWMEMBERJOINED", StaffKeys + "NEWMEMBERJOINEDDESC", false, Ids(member._data.id));

    public void SendContractOver(EMTeamMember member) =>
        Send(EmailType.PlayerEmail, EmailCategory.Transfer, MemberCode(member), "STRINGS.UI.EMAIL.CONTRACT.CONTRACTOVER", "STRINGS.UI.EMAIL.CONTRACT.CONTRACTOVERDESC", false,
            Ids(member._data.id));

    /// <summary>
    /// Carries neither body text nor payload, so the title key is its whole message, yet it must be
    /// answered.
    /// </summary>
    public void SendQuickTrainingStart() =>
        Send(EmailType.QuickTrainingStart, EmailCategory.Team, EmailData.SecretarySender, "email.quicktrainingstart", "", true, null);

    /// <summary>A staff mail with the title and text of the staff member's kind: coach, observer, or any other staff.</summary>
    private void SendStaff(EMStaff staff, string otherTitle, string otherText, string coachTitle, string coachText, string observerTitle, string observerText)
    {
        // A kind other than coach or observer, NONE included, takes the general staff wording, so
        // a new kind works without a case of its own here.
        var (title, text) = staff._data.type switch
        {
            EMStaffType.Coach => (coachTitle, coachText),
            EMStaffType.Observer => (observerTitle, observerText),
            _ => (otherTitle, otherText),
        };
        Send(EmailType.StaffEmail, EmailCategory.Transfer, StaffCode(staff), title, text, false, Ids(staff._data.id));
    }

    /// <summary>
    /// The invariant culture keeps the code the same under every system language: id 12 gives
    /// "Staff12".
    /// </summary>
    private static string StaffCode(EMStaff staff) => StaffSender + staff._data.id.ToString(CultureInfo.InvariantCulture);

    private static string MemberCode(EMTeamMember member) => MemberSender + member._data.id.ToString(CultureInfo.InvariantCulture);
}
