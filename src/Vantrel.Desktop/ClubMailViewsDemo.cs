/*
 * Empties the career's mailbox, sends one mail of the kind the screen name asks for, then opens
 * the mailbox and presses that mail's details button. The mail type returned by the sending step
 * ties the two halves together: it selects the row to open and, for the league invitation, the
 * content view whose rows are pressed. It changes the running career's mail data, so it suits a
 * throwaway game.
 */
using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Club mail views that nothing in the career sends, in developer mode on a new career: "EmailJoinLeague" a league's
/// invitation for the player's team with three members picked; "EmailCreateTeam" an offer of two teams of other clubs
/// to take over; "EmailClubRemind" the month's reminder of the team's members, relations and scouts.
/// </summary>
public static class ClubMailViewsDemo
{
    public const string JoinLeagueScreen = "EmailJoinLeague";
    public const string CreateTeamScreen = "EmailCreateTeam";
    public const string ClubRemindScreen = "EmailClubRemind";

    public static readonly string[] Screens = [JoinLeagueScreen, CreateTeamScreen, ClubRemindScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        // With the old mails gone, the search by type below cannot land on an earlier mail of the
        // same type.
        game._emailManager._email.Clear();
        var type = Send(game, screen);
        game.GameSetting.SetEmailAuto(type, false);
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
        yield return null;
        if (screen == JoinLeagueScreen && ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?._content?.GetContentItem(type) is UIEmailContentJoinLeagueGame view)
        {
            foreach (var row in view.ShownRows.Take(3))
            {
                row.BTN?.Press();
            }
        }
    }

    /// <summary>
    /// Sends the mail and returns its type, which must match what was sent or the caller finds no
    /// row to open. Any name other than the two cases gets the club reminder.
    /// </summary>
    private static EmailType Send(EMGame game, string screen)
    {
        var mail = game._emailManager;
        var members = game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();
        switch (screen)
        {
            case JoinLeagueScreen:
                mail.SendJoinLeagueGame(game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason()?.EMSeasonId ?? 0);
                return EmailType.JoinLeagueGame;
            case CreateTeamScreen:
                mail.SendCreateTeam(game._team.Values.Where(t => !t.IsPlayerTeam() && t.GetClub() != null && t.GetAllTeamMember().Count >= 5)
                    .Take(2).Select(t => t._data.id));
                return EmailType.CreateTeam;
            default:
                var ids = members.Select(m => m._data.id).ToList();
                // Zipping the list with itself shifted by one pairs neighbours: members A, B, C, D
                // give A-B, B-C and C-D. At most three pairs are kept, and fewer than two members
                // give none.
                var relations = members.Zip(members.Skip(1)).Take(3).Select(p =>
                {
                    p.First.GetTeamMemberRelation(p.Second, out var value);
                    return new EmailData.MonthCupRemindData.MonthCupRemindRelationData(p.First._data.id, p.Second._data.id, value);
                }).ToList();
                // The first five members go in as training and the next two as morale, so the
                // groups never overlap; a team of six leaves one for morale.
                mail.SendMonthClubRemind(new EmailData.MonthCupRemindData
                {
                    _trainMembers = ids.Take(5).ToList(), _relations = relations, _moraleMembers = ids.Skip(5).Take(2).ToList(),
                    _observers = game._staffManager.observers.ToList(),
                });
                return EmailType.MonthClubRemind;
        }
    }
}
