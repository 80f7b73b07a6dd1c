/*
 * Carries one pending dialog from its creation to its consequences. PrepareScript fetches the
 * script for the event's type and fills it with the sender and emotion id, and EndDialog later
 * turns the first choice made into a change on the member. The sender is looked up again by id
 * when the dialog ends, so the event holds only plain values. Choices that postpone a complaint go
 * through WaitAndSee, which records on the emotion what the member now waits for.
 */
namespace VantrelGame;

/// <summary>A member's wish to talk to the manager, waiting until the player plays its dialog.</summary>
[Serializable]
public class EMDialogEvent
{
    private const string ExcitedSalaryKey = "STRINGS.CONFIG.EMOTION.EXCITED_SALARY";
    private const int ExcitedSalaryDays = 30;

    public EMDialogDataType type;
    public int seed;
    public int senderID;
    /// <summary>
    /// The meaning depends on type: SendEventEmotion stores an event emotion's id here, while other
    /// senders store a claim id or the number of an emotion type.
    /// </summary>
    public int emotionEventID;
    public string title = "";
    public string description = "";

    /// <summary>Applies the choices made in the finished dialog: the first choice on its path decides.</summary>
    public void EndDialog(EMDialogData dialogData)
    {
        if (GameManager.Instance?._gameData?.GetTeamMember(senderID) is not { } member)
        {
            return;
        }
        var first = dialogData.FirstChoice;
        // With no choice made this is -1, which matches no numbered option, so only
        // PotentialComeEnd, which accepts any choice, still takes effect.
        var choice = first?.selectOption ?? -1;
        var emotion = member.GetEventEmotion(emotionEventID);
        switch (type, choice)
        {
            case (EMDialogDataType.PotentialCome, 0):
                member.StartUpgrade();
                break;
            case (EMDialogDataType.PotentialCome, 1):
                member.AddPlayerPotentialUpgradeFixed();
                member.FailToUpgrade(false);
                break;
            case (EMDialogDataType.PotentialCome, 2):
                member.FailToUpgrade(false);
                break;
            case (EMDialogDataType.PotentialComeEnd, _):
                member.SucceedToUpgrade();
                break;
            // Without the emotion or a current contract this case does not match and nothing
            // changes. The raise sets the salary to the emotion's param, cut to a whole number.
            case (EMDialogDataType.LowSalary, 0) when emotion != null && member.CurrentContract is { } contract:
                contract.salary = (long)emotion.param;
                member.RemoveDiscontent(emotion);
                member.EmotionChange(EmotionType.Salary, EmotionState.Excited, ExcitedSalaryDays, ExcitedSalaryKey);
                break;
            case (EMDialogDataType.LowSalary, 1) when emotion != null:
                WaitAndSee(member, emotion, null, null, first!);
                break;
            case (EMDialogDataType.LowAppearance, 0) when emotion != null:
                WaitAndSee(member, emotion, EventEmotionHandleType.GetExpectAppearanceRate, null, first!);
                break;
            case (EMDialogDataType.SellPlayer, 0) when emotion != null:
                WaitAndSee(member, emotion, EventEmotionHandleType.GetTeamMemberClaim, dialogData.param.Take(1), first!);
                break;
            case (EMDialogDataType.SellPlayer, 1) when emotion != null:
                WaitAndSee(member, emotion, EventEmotionHandleType.GetCupChampion, dialogData.param.Skip(1).Take(1), first!);
                break;
        }
    }

    /// <summary>
    /// A null waitFor or param leaves the emotion's present value in place. Callers may pass first
    /// with "!" because their cases need choice 0 or 1, which exists only when a first choice does.
    /// </summary>
    private static void WaitAndSee(EMTeamMember member, EMTeamMember.EventEmotion emotion, EventEmotionHandleType? waitFor, IEnumerable<string>? param, EMDialogSent first)
    {
        if (waitFor is { } handle)
        {
            emotion.waitAndSeeEvent = handle;
        }
        if (param != null)
        {
            emotion.waitAndSeeEventParam = param.ToList();
        }
        emotion.waitEventHint = first.GetMsg();
        if (!emotion.waitAndSee)
        {
            // Only an emotion not yet waiting is converted, so a repeated promise just updates the
            // event, parameters and hint above.
            member.ChangeDiscontentToWaitAndSee(emotion);
        }
    }

    /// <summary>A playable copy of the event's script with its placeholders filled; none, logged, when there is none.</summary>
    public EMDialogData? PrepareScript()
    {
        var script = GameManager.Instance?._dialogSystem.GetDialog(type);
        var fault = script == null ? "the library has no script of it" : EMDialogSystem.Fault(script);
        if (script == null || fault != null)
        {
            Utility.LogError("The dialog " + type + " cannot be played: " + fault + ".");
            return null;
        }
        script.personId = senderID;
        script.Init(emotionEventID);
        foreach (var sent in script.allSents.Values)
        {
            sent.Init(script);
            // Lines with person 0 keep it; any other person is replaced by this event's sender,
            // after the line's own Init has run.
            if (sent.personId != 0)
            {
                sent.personId = senderID;
            }
        }
        return script;
    }
}
