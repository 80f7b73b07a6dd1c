/*
 * Replays a finished game from the result mail in the career's mailbox and leaves the replay in
 * three ways: Escape, the HUD's leave button and the result's finish button. The live game is
 * finished first, so that the mail and its score exist. Replay and AssertBackAtTheMail are then
 * run in pairs, and each return must find the mail still open, because the next replay is started
 * from it.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class ReplayFromMailTests
{
    [Fact]
    public void A_game_replayed_from_its_result_mail_ends_on_its_own_score_and_Escape_Close_and_Finish_return_to_the_open_mail()
    {
        using var scene = new MatchScene();
        var shell = scene.Shell;
        scene.FinishAtOnce();
        // A history entry of 0 stands for a win of Team1 and 1 for a win of Team2. If the player's
        // club is Team2 and the entry is 1, the comparison is 1 == 1 and the player has won.
        var won = scene.Match.result.history[0] == (scene.Match.Team1!.IsPlayerTeam() ? 0 : 1);
        scene.Press("Overlays/Result/Panel/Finish");
        shell.RunUntil(() => !MobaScene.IsLoaded(shell.Host.World));
        shell.Host.Step();

        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain).GameObject.FindChild("Top/Mail")!);
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        var row = mailbox.ShownRows.First(r => r._data?.tpye == EmailType.MatchResult);
        shell.Click(row._showDetails!.GameObject);
        var view = (UIEmailContentGameResult)mailbox._content!.GetContentItem(EmailType.MatchResult);
        // Searched anew on each call, and limited to active rows because the view may also hold
        // hidden ones.
        UIClubMatchResultItem Game() => view.GameObject.GetComponentsInChildren<UIClubMatchResultItem>().First(r => r.GameObject.ActiveInHierarchy);
        var shownScore = Game()._score!.Text;
        Assert.Equal(won ? "1 - 0" : "0 - 1", shownScore);

        void Replay()
        {
            shell.Click(Game()._Video!.GameObject);
            // Waits for a runner that is in replay and has ticked, and for the UI camera to go
            // off, so the key or click that follows reaches the match.
            shell.RunUntil(() => MobaScene.Runner is { _inReplay: true, _bInit: true, TickCount: > 0 } && !shell.UI.UICameraActive);
        }

        void AssertBackAtTheMail()
        {
            shell.RunUntil(() => !MobaScene.IsLoaded(shell.Host.World));
            shell.Host.Step();
            Assert.True(shell.Shown(UIModelName.Email));
            Assert.True(view.GameObject.ActiveInHierarchy);
            // Escape must leave the replay without also opening the pause screen.
            Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        }

        Replay();
        shell.PressKey(Key.Escape);
        AssertBackAtTheMail();

        Replay();
        shell.Click(MatchScene.Root.FindChild("Hud/Leave")!);
        AssertBackAtTheMail();

        Replay();
        shell.Click(MatchScene.Root.FindChild("Controls/FinishNow")!);
        shell.RunUntil(() => MobaUIMain.Instance is { End: true });
        var result = scene.Part<SimUIGameEndResult>("Overlays/Result");
        shell.RunUntil(() => result.GameObject.ActiveInHierarchy);
        // Puts the two score labels into the mail's format, such as "1 - 0", so the order of the
        // sides is compared too.
        Assert.Equal(shownScore, result._score1!.Text + " - " + result._score2!.Text);
        Assert.Equal(won, result._resultWin!.ActiveSelf);
        Assert.Equal(!won, result._resultLose!.ActiveSelf);
        shell.Click(result._btnFinish!.GameObject);
        AssertBackAtTheMail();
        Assert.Empty(shell.Errors);
    }
}
