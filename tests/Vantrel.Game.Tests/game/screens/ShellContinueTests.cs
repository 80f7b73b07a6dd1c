/*
 * Covers what the main screen's Continue does with talks and mail, and two ways of playing without
 * a person: the automatic mail answer and the test player. Most tests start a career, clear the
 * mail so that it cannot interfere, raise one event, and then step frames until a screen or the
 * date shows the outcome. TalkThrough ends an open talk so that the days can go on.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class ShellContinueTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Continue_leads_to_the_advice_row_of_a_pending_dialog_and_drops_one_whose_member_left_the_team(bool fromTeamMember)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        var member = shell.Game.GetPlayerTeam()!._data.members[0];
        // The id -1 stands for a sender who is not in the team. With the first member as sender
        // the dialog must stay and hold the days; with -1 it must be dropped and the days begin.
        shell.Game._dialogEventManager.SendPotentialBreakFail(fromTeamMember ? member : -1, 0);
        shell.Game._emailManager.RespondAll();

        shell.Press(UIModelName.GameMain, "Continue");

        // Either screen means that the days began: the day view, or the match screen when a match
        // comes up.
        Assert.Equal(!fromTeamMember, shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top) || shell.Shown(UIModelName.PerGame));
        Assert.Equal(fromTeamMember ? 1 : 0, shell.Game._dialogEventManager._dialogEvents.Count);
        if (fromTeamMember)
        {
            // The row must belong to the sender, and pressing it opens the talk.
            var row = shell.PendingDialogRow()!;
            Assert.Equal(member, row.Member!._data.id);
            row._btnClick!.Press();
            shell.Host.Step();
            Assert.True(shell.Shown(UIModelName.DialogSystem, UIManager.CanvasType.top));
        }
    }

    [Fact]
    public void Continue_opens_the_talk_the_days_wait_for_and_a_talk_chosen_from_the_list_closes_the_list_for_good()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        var game = shell.Game;
        game._emailManager.RespondAll();
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        // Starting the event on the member raises a talk with him as sender, which the check on
        // senderID relies on.
        members[0].EventBegin(CfgManager.Instance.GetCfgEvent(EMEventID.MemberLowAppearance)!);
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);

        shell.Click(main._btnContinue!.GameObject);
        Assert.True(shell.Shown(UIModelName.DialogSystem, UIManager.CanvasType.top), "Continue opens the waiting talk");
        Assert.Equal(members[0]._data.id, shell.Screen<UIDialogSystem>(UIModelName.DialogSystem, UIManager.CanvasType.top)._dialogEvent!.senderID);
        TalkThrough(shell);
        // The first talk must be gone before the second starts, because Single below expects
        // exactly one row in the list.
        Assert.Empty(game._dialogEventManager._dialogEvents);

        members[1].EventBegin(CfgManager.Instance.GetCfgEvent(EMEventID.MemberLowAppearance)!);
        var list = main._dialogEventBtn!._panel!;
        shell.Click(main._dialogEventBtn.GameObject);
        var row = list._list!.GameObject.GetComponentsInChildren<UIDialogEventItem>().Single();
        Assert.Equal("Something bothers him – his playing time", row._description!.Text);
        shell.Click(row.GameObject);
        Assert.False(list.GameObject.ActiveInHierarchy, "the list makes way for the talk");
        TalkThrough(shell);
        var start = game.CurrentDate;
        shell.Click(main._btnContinue.GameObject);
        // Ends once more than a day has passed or the day view closes, long enough to see whether
        // the list comes back while days run.
        shell.RunUntil(() => game.CurrentDate > start.AddDays(1) || !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        Assert.False(list.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(shell.Warnings, w => w.Contains("has no text", StringComparison.Ordinal));
    }

    /// <summary>Clicks the talk's first answer at each step, then its confirm.</summary>
    private static void TalkThrough(ShellFixture shell)
    {
        var talk = shell.Screen<UIDialogSystem>(UIModelName.DialogSystem, UIManager.CanvasType.top);
        // The condition does the work: it is asked repeatedly, clicks at most one button each
        // time, and ends when the talk is hidden. A button that is null or inactive is not
        // clicked, only waited for.
        shell.RunUntil(() =>
        {
            if (!talk.GameObject.ActiveInHierarchy)
            {
                return true;
            }
            if (EMAutoTestMailbox.NextPress(talk) is { GameObject.ActiveInHierarchy: true } next)
            {
                shell.Click(next.GameObject);
            }
            return false;
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_event_or_a_mail_to_answer_arriving_during_the_days_stops_them_for_the_player(bool dialog)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        var game = shell.Game;
        game._emailManager.RespondAll();
        var member = game.GetPlayerTeam()!._data.members[0];
        var start = game.CurrentDate;
        shell.Press(UIModelName.GameMain, "Continue");
        // At least one date change must pass first, so that the event arrives while the days are
        // running and not before them.
        shell.RunUntil(() => game.CurrentDate > start);

        if (dialog)
        {
            game._dialogEventManager.SendPotentialBreakFail(member, 0);
        }
        else
        {
            game._emailManager.SendBigCupStart(game._cup[0]);
        }
        var arrived = game.CurrentDate;
        // A match opening also ends the wait, since it interrupts the days in its own way.
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top) || shell.Shown(UIModelName.PerGame));

        // The stop may come one day late at most: an event arriving on the 5th must halt the days
        // by the 6th.
        Assert.True(game.CurrentDate <= arrived.AddDays(1));
        if (dialog)
        {
            Assert.Single(game._dialogEventManager._dialogEvents);
        }
        else
        {
            Assert.True(shell.Shown(UIModelName.Email) || shell.Shown(UIModelName.PerGame));
        }
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_automatic_answer_of_a_career_without_screens_joins_the_offered_cups_that_have_room()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        var game = shell.Game;
        // ToList fixes the choice now; a lazy query would test inited again after the loop below
        // has worked on the cup.
        var open = game._cup.Where(c => !c.inited).Take(1).ToList();
        Assert.NotEmpty(open);
        foreach (var cup in open)
        {
            cup.GenerateCfgData();
            cup.BuildTeams(0);
        }
        // Noted before the mail is answered, because joining may change who can sign up. The mail
        // still offers the whole of open, but only these cups must be joined.
        var joinable = open.Where(c => c.CanSignUp([])).ToList();
        game._emailManager.SendCupSingup(open);

        UnansweredChoices.AnswerMail(game._emailManager);

        Assert.All(joinable, c => Assert.True(c.playerJoin));
        Assert.Equal(0, game._emailManager.GetEmaiUnRespondCount());
    }

    [Fact]
    public void The_test_player_plays_through_the_screens_own_buttons_and_message_boxes()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        DeveloperMode.Enable();
        var start = shell.Game.CurrentDate;
        // The tester is a component on an object of its own, so it advances with the frames that
        // RunUntil steps.
        var tester = new Vantrel.Engine.Scene.GameObject("AutoTest").AddComponent<EMAutoTestManager>();

        tester.Play(12);
        // Play only sets the tester going; the days pass here, until it reports that it has
        // stopped.
        shell.RunUntil(() => !tester.IsPlaying);

        Assert.True(shell.Game.CurrentDate >= start.AddDays(12));
        var played = shell.Game.GetPlayerTeam()!.GetPastRecordMatch();
        Assert.NotEmpty(played);
        // Matches played by the tester must leave a replay file name, as proof that they were
        // recorded.
        Assert.All(played, m => Assert.NotEmpty(m.ReplayFile));
        Assert.False(shell.Shown(UIModelName.Dialog));
        Assert.Empty(shell.Errors);
    }
}
