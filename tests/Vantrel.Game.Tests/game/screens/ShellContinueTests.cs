using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class ShellContinueTests
{
    [Theory]
    [InlineData(true, "closed with its first option")]
    [InlineData(false, "dropped: the member left the team")]
    public void A_pending_dialog_event_without_its_screen_never_stops_continue(bool fromTeamMember, string logged)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        var member = shell.Game.GetPlayerTeam()!._data.members[0];
        shell.Game._dialogEventManager.SendPotentialBreakFail(fromTeamMember ? member : -1, 0);
        shell.Game._emailManager.RespondAll();
        var start = shell.Game.CurrentDate;

        shell.Continue();
        shell.RunDaysUntil(() => shell.Game.CurrentDate > start.AddDays(1) || shell.Shown(UIModelName.PerGame));

        Assert.Empty(shell.Game._dialogEventManager._events);
        Assert.Contains(shell.Infos, m => m.Contains(logged));
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top) || shell.Shown(UIModelName.PerGame) || shell.Shown(UIModelName.Email));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mail_to_answer_arriving_during_the_days_closes_the_next_day_panel_onto_the_mailbox(bool dialog)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        var game = shell.Game;
        game._emailManager.RespondAll();
        var member = game.GetPlayerTeam()!._data.members[0];
        var start = game.CurrentDate;
        shell.Press(UIModelName.GameMain, "Continue");
        shell.RunUntil(() => game.CurrentDate > start);

        if (dialog)
        {
            game._dialogEventManager.SendPotentialBreakFail(member, 0);
        }
        game._emailManager.SendBigCupStart(game._cup[0]);
        shell.RunUntil(() => shell.Shown(UIModelName.Email) || shell.Shown(UIModelName.PerGame));

        Assert.True(shell.Shown(UIModelName.Email) || game._emailManager.GetEmaiUnRespondCount() == 0);
        Assert.Empty(game._dialogEventManager._events);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_automatic_answer_of_a_career_without_screens_joins_the_offered_cups_that_have_room()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Continue");
        var game = shell.Game;
        var open = game._cup.Where(c => !c.inited).Take(1).ToList();
        Assert.NotEmpty(open);
        foreach (var cup in open)
        {
            cup.GenerateCfgData();
            cup.BuildTeams(0);
        }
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
        var tester = new Vantrel.Engine.Scene.GameObject("AutoTest").AddComponent<EMAutoTestManager>();

        tester.Play(12);
        shell.RunUntil(() => !tester.IsPlaying);

        Assert.True(shell.Game.CurrentDate >= start.AddDays(12));
        var played = shell.Game.GetPlayerTeam()!.GetPastRecordMatch();
        Assert.NotEmpty(played);
        Assert.All(played, m => Assert.NotEmpty(m.ReplayFile));
        Assert.False(shell.Shown(UIModelName.Dialog));
        Assert.Empty(shell.Errors);
    }
}
