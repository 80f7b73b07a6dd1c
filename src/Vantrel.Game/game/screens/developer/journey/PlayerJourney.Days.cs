using Vantrel.Engine.Scene;

namespace VantrelGame;

public sealed partial class PlayerJourney
{
    /// <summary>Presses of Continue and answers a stretch of days may take; more means the career is stuck.</summary>
    private const int MostActionsPerStretch = 400;

    /// <summary>Frames a control is given to settle before the journey takes it as it is.</summary>
    private const int SettleFrames = 30;

    /// <summary>Continue from the main screen, day after day, answering every mail and dialog that stops the days, until the first match's pre-match opens.</summary>
    private IEnumerable<object> DaysToTheMatch()
    {
        var start = Game.CurrentDate;
        _founded = start.Date;
        Flow.FirstDay = start.Date;
        yield return UntilNextStop("Days to the first match", () => JourneyControls.Shown(UIModelName.PerGame));
        Check(Game.CurrentDate > start, "The first match came on the founding day.");
        yield return Shot("pre-match");
    }

    /// <summary>Answers what stops the days and presses Continue again until the goal holds.</summary>
    private IEnumerable<object> UntilNextStop(string step, Func<bool> goal)
    {
        // A member's mail opens his screen in the mailbox's place; the stretch goes on until it is closed.
        bool Reached() => goal() && !JourneyControls.Shown(UIModelName.TeamMember);
        var recent = new Queue<string>();
        for (var action = 0; action < MostActionsPerStretch; action++)
        {
            yield return Wait(step + ": the days stop", () => Reached() || !JourneyControls.Shown(UIModelName.NextDay), PlayWait);
            if (Reached())
            {
                // What the days stopped for was the stretch's goal (a match day, the split's end): no halt.
                _lastPressWasContinue = false;
                yield break;
            }
            // A member's line is typed out before the answers to it show.
            yield return Wait(step + ": the talk offers an answer", () => JourneyControls.Screen<UIDialogSystem>(UIModelName.DialogSystem) is not { } talk || EMAutoTestMailbox.NextPress(talk) != null);
            var next = NextAnswer(out var what);
            var settled = Frames(SettleFrames);
            yield return Wait(step + ": " + what + " settles", () => next != null && JourneyControls.Reachable(next) || settled(), SettleFrames + 2);
            if (next?.GetComponentInParent<UIEmailSumaryItem>() is { _data: { } hidden } && !JourneyControls.Reachable(next))
            {
                // The player's way round rows that lie on each other: another group and back rebuilds the list.
                Check(false, $"The mailbox's row of \"{hidden.tpye}\" cannot be clicked: {Describe(next, () => next)}.");
                var mailbox = JourneyControls.Screen<UIEmail>(UIModelName.Email)!;
                next = (mailbox._curEmailGroup == UIEmail.EmailGroupType.ThisWeek ? mailbox.BtnPreviousWeek : mailbox.BtnThisWeek)?.GameObject;
                what = "the mailbox: another group, since a row is covered";
            }
            if (_lastPressWasContinue && what != "Continue" && !_haltShot)
            {
                // The first time the days halt: the picture shows what Continue stopped on and what it says about it.
                _haltShot = true;
                yield return Shot("continue-halt");
            }
            CountPress(what);
            recent.Enqueue(what);
            if (recent.Count > 6)
            {
                recent.Dequeue();
            }
            yield return Click(step + ": " + what, () => next, instant: what == "Continue");
            yield return Frame(step + ": " + what + " taken");
        }
        throw new JourneyFailure($"{step}: more than {MostActionsPerStretch} answers and presses of Continue (screens: {JourneyControls.Stack()}; the last: {string.Join("; ", recent)}).");
    }

    /// <summary>The control a player clicks next while the days stand: a dialog's answer, the close of a member's screen a mail opened, the mailbox's next step, a member who waits to talk, else Continue.</summary>
    private static GameObject? NextAnswer(out string what)
    {
        if (JourneyControls.Find(UIModelName.TeamMember, "Panel/Close") is { } memberClose)
        {
            what = "the member's screen his mail opened: close";
            return memberClose;
        }
        if (JourneyControls.Screen<UIDialogSystem>(UIModelName.DialogSystem) is { } dialog)
        {
            what = "the member dialog's answer";
            return EMAutoTestMailbox.NextPress(dialog)?.GameObject;
        }
        if (JourneyControls.Screen<UIEmail>(UIModelName.Email) is { } mailbox)
        {
            // The player answers what waits for him; news he reads when he likes, so with nothing waiting he closes the mailbox.
            var press = Game._emailManager.GetEmaiUnRespondCount() == 0 && !JourneyControls.Shown(UIModelName.Dialog) ? mailbox._btnClose : EMAutoTestMailbox.NextPress(mailbox);
            what = "the mailbox: " + (press == null ? "a mail without a row" : press.GameObject.Name) + " of " + OpenMail(mailbox);
            return press?.GameObject;
        }
        // The player clicks a waiting talk's row he can see; one scrolled out of the list's view he does not know of, and Continue opens that talk.
        if (JourneyControls.Screen<UIGameAdvise>(UIModelName.GameAdvise)?.PendingDialogRow(Game) is { _btnClick: { } talk } && JourneyControls.Reachable(talk.GameObject))
        {
            what = "a member who waits to talk";
            return talk.GameObject;
        }
        what = "Continue";
        return JourneyControls.Find(UIModelName.GameMain, "Continue");
    }

    private static string OpenMail(UIEmail mailbox) => mailbox._content is { GameObject.ActiveSelf: true, _data: { } shown } ? shown.tpye.ToString() : "the list";
}
