using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// What the player is asked but has no screen to answer with yet, answered so that it never holds the career: a
/// member dialog event whose sender has left the team is dropped and every other one ends as if its dialog's first
/// option had been chosen; mail is answered as read, and a cup sign-up joins every offered cup that can be joined.
/// </summary>
public static class UnansweredChoices
{
    private const string ExcitedSalaryKey = "STRINGS.CONFIG.EMOTION.EXCITED_SALARY";
    private const int ExcitedSalaryDays = 30;

    /// <summary>Answers what lacks its screen; true when something is still left for the player.</summary>
    public static bool Settle(EMGame game)
    {
        var ui = UIManager.Exists ? UIManager.Instance : null;
        if (game._dialogEventManager._events.Count > 0 && ui?.GetUI(UIModelName.GameAdvise, UIManager.CanvasType.normal) == null)
        {
            CloseDialogEvents(game);
        }
        var mail = game._emailManager;
        if (mail.GetEmaiUnRespondCount() + mail.GetEmailUnreadCount() > 0 && ui?.GetUI(UIModelName.Email, UIManager.CanvasType.normal) == null)
        {
            AnswerMail(mail);
        }
        return game._dialogEventManager._events.Count > 0 || mail.GetEmaiUnRespondCount() > 0;
    }

    /// <summary>Closing one event may raise another (a removed discontent is announced); those are closed as well.</summary>
    public static void CloseDialogEvents(EMGame game)
    {
        var events = game._dialogEventManager._events;
        while (events.Count > 0)
        {
            var pending = events[0];
            events.RemoveAt(0);
            var member = game.GetTeamMember(pending.memberId);
            if (member == null || !member.IsPlayerMember())
            {
                EngineLog.Info("Dialog event " + (EMDialogDataType)pending.type + " of member " + pending.memberId + " dropped: the member left the team.");
                continue;
            }
            EngineLog.Info("Dialog event " + (EMDialogDataType)pending.type + " of member " + pending.memberId + " closed with its first option: no dialog screen.");
            EndWithFirstOption(member, pending);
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

    private static void EndWithFirstOption(EMTeamMember member, EMDialogEventManager.DialogEvent pending)
    {
        var emotion = member.GetEventEmotion(pending.param);
        switch ((EMDialogDataType)pending.type)
        {
            case EMDialogDataType.PotentialCome:
                member.StartUpgrade();
                break;
            case EMDialogDataType.PotentialComeEnd:
                member.SucceedToUpgrade();
                break;
            case EMDialogDataType.LowSalary when emotion != null && member.CurrentContract is { } contract:
                contract.salary = (long)emotion.param;
                member.RemoveDiscontent(emotion);
                member.EmotionChange(EmotionType.Salary, EmotionState.Excited, ExcitedSalaryDays, ExcitedSalaryKey);
                break;
            case EMDialogDataType.LowAppearance when emotion != null:
                WaitAndSee(member, emotion, EventEmotionHandleType.GetExpectAppearanceRate);
                break;
            case EMDialogDataType.SellPlayer when emotion != null:
                WaitAndSee(member, emotion, EventEmotionHandleType.GetTeamMemberClaim);
                break;
        }
    }

    private static void WaitAndSee(EMTeamMember member, EMTeamMember.EventEmotion emotion, EventEmotionHandleType waitFor)
    {
        emotion.waitAndSeeEvent = waitFor;
        if (!emotion.waitAndSee)
        {
            member.ChangeDiscontentToWaitAndSee(emotion);
        }
    }
}
