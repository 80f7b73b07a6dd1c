namespace VantrelGame;

/// <summary>
/// The club mails nothing in the career sends yet: a league's invitation for one of the club's teams, an offer of
/// teams to take over and the month's reminder of what needs attention.
/// </summary>
public partial class EMEmail
{
    public EmailData SendJoinLeagueGame(int seasonId) =>
        Send(EmailType.JoinLeagueGame, EmailCategory.Competition, EmailData.SecretarySender, "STRINGS.UI.EMAIL.JOINLEAGUE.TITLE",
            "STRINGS.UI.EMAIL.JOINLEAGUE.CONTENT", true, new EmailData.IdList { _ids = [seasonId] });

    public EmailData SendCreateTeam(IEnumerable<int> teamIds) =>
        Send(EmailType.CreateTeam, EmailCategory.Team, EmailData.SecretarySender, "STRINGS.UI.EMAIL.CREATETEAM.TITLE",
            "STRINGS.UI.EMAIL.CREATETEAM.CONTENT", true, new EmailData.IdList { _ids = teamIds.ToArray() });

    public EmailData SendMonthClubRemind(EmailData.MonthCupRemindData reminder) =>
        Send(EmailType.MonthClubRemind, EmailCategory.Team, EmailData.SecretarySender, "STRINGS.UI.EMAIL.CLUBREMIND.TITLE", "", false, reminder);
}
