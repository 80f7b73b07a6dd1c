/*
 * Plays member dialogs from the Continue button to their outcome. CareerWithoutMail prepares a
 * career, a test queues an event on the dialog event manager, ContinueIntoDialog opens it, and
 * WaitForOption waits for an answer to become clickable. The tests then check the messages shown,
 * the effect on the member and that the event has left the queue. The last test goes through the
 * script library itself, without a career.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail;

public class DialogTests
{
    /// <summary>
    /// Answers the mail of the new career first, so that Continue goes on to the dialog. The caller
    /// disposes the fixture.
    /// </summary>
    private static ShellFixture CareerWithoutMail()
    {
        var shell = new ShellFixture();
        shell.StartCareer("Dialogs");
        shell.Game._emailManager.RespondAll();
        return shell;
    }

    /// <summary>
    /// Needs a queued event, or the check that the dialog screen is shown fails here.
    /// </summary>
    private static UIDialogSystem ContinueIntoDialog(ShellFixture shell)
    {
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain)._btnContinue!.GameObject);
        Assert.True(shell.Shown(UIModelName.DialogSystem, UIManager.CanvasType.top));
        return shell.Screen<UIDialogSystem>(UIModelName.DialogSystem, UIManager.CanvasType.top);
    }

    /// <summary>
    /// Messages arrive over time, so the last one is looked up again on each pass. Before the first
    /// message there is none, and the null simply keeps the wait going. The index counts from 0, so
    /// 2 is the third answer.
    /// </summary>
    private static Button WaitForOption(ShellFixture shell, UIDialogSystem dialog, int index)
    {
        Button? option = null;
        shell.RunUntil(() => (option = dialog._sentItemsShow.LastOrDefault()?._msgSelects[index]) is { GameObject.ActiveInHierarchy: true });
        return option!;
    }

    [Fact]
    public void A_low_salary_dialog_shows_both_salaries_and_agreeing_pays_the_asked_salary_once_the_dialog_ends()
    {
        using var shell = CareerWithoutMail();
        var member = shell.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var contract = member.CurrentContract!;
        var emotion = member.GetDiscontent(EventEmotionType.Salary, 0);
        emotion.dialogType = EMDialogDataType.LowSalary;
        // Twice the salary plus one cannot equal the present pay: 1000 becomes 2001. The later
        // check therefore proves that the raise was made.
        emotion.param = contract.salary * 2 + 1;
        shell.Game._dialogEventManager.SendEventEmotion(member._data.id, emotion);
        var dialog = ContinueIntoDialog(shell);

        var agree = WaitForOption(shell, dialog, 0);
        var line = dialog._sentItemsShow[0]._msg1!.GetComponent<Label>()!.Text;
        Assert.Contains(Utility.GetMoneyWithSymbolNoFormat(contract.salary), line);
        Assert.Contains(Utility.GetMoneyWithSymbolNoFormat(member.MinExpectSalary), line);
        // This kind offers two answers, so the second button is visible and the unused third one
        // stays hidden.
        Assert.True(dialog._sentItemsShow[^1]._msgSelects[1].GameObject.ActiveInHierarchy);
        Assert.False(dialog._sentItemsShow[^1]._msgSelects[2].GameObject.ActiveInHierarchy);
        agree.Press();
        shell.RunUntil(() => dialog.Ended);
        // The outcome is checked after the closed dialog: the contract has the asked salary, and
        // both the member's discontent and the queued event are gone.
        dialog._btnConfirm!.Press();

        Assert.Equal((long)emotion.param, member.CurrentContract!.salary);
        Assert.Null(member.GetEventEmotion(emotion.id));
        Assert.DoesNotContain(shell.Game._dialogEventManager._dialogEvents, e => e.type == EMDialogDataType.LowSalary);
        Assert.False(shell.Shown(UIModelName.DialogSystem, UIManager.CanvasType.top));
    }

    [Fact]
    public void Declining_a_potential_breakthrough_takes_the_third_answer_and_plays_its_reply_before_the_end()
    {
        using var shell = CareerWithoutMail();
        var member = shell.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        shell.Game._dialogEventManager.SendPotentialCome(member, null);
        var potential = member._data.potential;
        var dialog = ContinueIntoDialog(shell);

        WaitForOption(shell, dialog, 2).Press();
        shell.RunUntil(() => dialog.Ended);

        // Three messages are shown when the dialog ends, so the reply to the refusal is played and
        // not skipped.
        Assert.Equal(3, dialog._sentItemsShow.Count);
        Assert.Equal(2, dialog._dialogData!.FirstChoice!.selectOption);
        Assert.Equal(potential, member._data.potential);
        // The event has left the queue as soon as the dialog ended, before its confirm button is
        // pressed.
        Assert.Empty(shell.Game._dialogEventManager._dialogEvents);
    }

    [Fact]
    public void A_dialog_without_a_playable_script_closes_with_a_message_and_one_whose_member_left_is_dropped()
    {
        using var shell = CareerWithoutMail();
        var member = shell.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        // Taking the script out of the library makes this kind unplayable, so the dialog has to
        // open with its fault message and a confirm button instead of getting stuck.
        shell.Manager._dialogSystem.dialogs.Remove(EMDialogDataType.PotentialBreakFail);
        shell.Game._dialogEventManager.SendPotentialBreakFail(member._data.id, 0);
        // No member has the id -1, so this event stands for one whose member has left. It must
        // vanish from the queue without a dialog of its own.
        shell.Game._dialogEventManager.SendEliminateDiscontent(-1, EventEmotionType.Salary);
        var dialog = ContinueIntoDialog(shell);

        Assert.True(dialog._fault!.GameObject.ActiveSelf);
        Assert.True(dialog._btnConfirm!.GameObject.ActiveSelf);
        Assert.Empty(shell.Game._dialogEventManager._dialogEvents);
        Assert.Contains(shell.Errors, e => e.Contains("PotentialBreakFail cannot be played"));
        dialog._btnConfirm.Press();
        // With both events gone nothing holds the player back, and Continue moves on to the next
        // day.
        shell.Press(UIModelName.GameMain, "Continue");
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
    }

    [Fact]
    public void The_packaged_library_has_a_playable_script_of_every_kind_with_the_answers_its_outcome_reads()
    {
        using var shell = new ShellFixture();
        var library = shell.Manager._dialogSystem;
        // The number of answers expected at the first choice. Kinds not listed fall back to 0
        // below, except LowAppearance, which has 2.
        var answers = new Dictionary<EMDialogDataType, int> { [EMDialogDataType.PotentialCome] = 3, [EMDialogDataType.LowSalary] = 2, [EMDialogDataType.SellPlayer] = 2 };

        foreach (var kind in Enum.GetValues<EMDialogDataType>())
        {
            var script = library.GetDialog(kind);
            Assert.NotNull(script);
            Assert.Null(EMDialogSystem.Fault(script!));
            // A script without a choice has a null FirstChoice and counts as 0 answers, which
            // matches the default.
            Assert.Equal(answers.GetValueOrDefault(kind, kind == EMDialogDataType.LowAppearance ? 2 : 0), script!.FirstChoice?.option.Count ?? 0);
            // Each call must hand out a separate object, so that a choice recorded on one played
            // dialog does not show up in the next.
            Assert.NotSame(script, library.GetDialog(kind));
        }
    }
}
