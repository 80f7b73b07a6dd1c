using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// What the player is asked while no screen can answer it (a career played without screens), answered so that it
/// never holds the career: a member dialog event whose sender has left the team is dropped and every other one
/// plays its dialog with the first option at every choice; mail is answered as read, and a cup sign-up joins
/// every offered cup that can be joined.
/// </summary>
public static class UnansweredChoices
{
    /// <summary>Whether a dialog screen exists to play member dialogs; the screens set it when they boot.</summary>
    public static Func<bool> HasDialogScreen { get; set; } = static () => false;

    /// <summary>Whether a mailbox exists to answer mail; the screens set it when they boot.</summary>
    public static Func<bool> HasMailbox { get; set; } = static () => false;

    /// <summary>Answers what lacks its screen; true when something is still left for the player.</summary>
    public static bool Settle(EMGame game)
    {
        if (game._dialogEventManager._dialogEvents.Count > 0 && !HasDialogScreen())
        {
            CloseDialogEvents(game);
        }
        var mail = game._emailManager;
        if (mail.GetEmaiUnRespondCount() + mail.GetEmailUnreadCount() > 0 && !HasMailbox())
        {
            AnswerMail(mail);
        }
        return game._dialogEventManager._dialogEvents.Count > 0 || mail.GetEmaiUnRespondCount() > 0;
    }

    /// <summary>Closing one event may raise another (a removed discontent is announced); those are closed as well.</summary>
    public static void CloseDialogEvents(EMGame game)
    {
        var events = game._dialogEventManager._dialogEvents;
        while (events.Count > 0)
        {
            var pending = events[0];
            events.RemoveAt(0);
            var member = game.GetTeamMember(pending.senderID);
            if (member == null || !member.IsPlayerMember())
            {
                EngineLog.Info("Dialog event " + pending.type + " of member " + pending.senderID + " dropped: the member left the team.");
                continue;
            }
            EngineLog.Info("Dialog event " + pending.type + " of member " + pending.senderID + " closed with its first option: no dialog screen.");
            if (pending.PrepareScript() is { } script)
            {
                pending.EndDialog(script);
            }
        }
    }

    public static void AnswerMail(EMEmail mail)
    {
        if (mail._email.Any(m => m is { tpye: EmailType.CupRegister, WaitsForAnswer: true }))
        {
            EngineLog.Info("Cup sign-up answered without a mailbox: joining every offered cup that has room.");
        }
        mail.RespondAll(joinOfferedCups: true);
    }
}
