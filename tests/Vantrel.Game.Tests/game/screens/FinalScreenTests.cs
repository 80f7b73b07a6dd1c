/*
 * Drives a career's final screen through a headless shell: the tests raise the request event,
 * press the screen's own buttons and check which screens stand afterwards. Each test starts its
 * own career first, since AskForFinal then expects the screen on the top canvas one frame after
 * the request. The endings covered are playing on, finishing with a save written to disk, and
 * finishing with a save that reports failure.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class FinalScreenTests
{
    private static UIFinal AskForFinal(ShellFixture shell)
    {
        // The event is invoked directly, so this throws when nothing has subscribed to it.
        EMCup.FinalScreenRequested!.Invoke();
        shell.Host.Step();
        Assert.True(shell.Shown(UIModelName.Final, UIManager.CanvasType.top));
        return shell.Screen<UIFinal>(UIModelName.Final, UIManager.CanvasType.top);
    }

    [Fact]
    public void The_top_cup_s_win_congratulates_with_the_starting_level_the_career_s_days_and_the_club_and_play_on_changes_nothing()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("SummitClub");
        var game = shell.Game;
        Assert.Equal(new DateTime(2020, 1, 19), game._startDate);
        // 19 January 2020 to 19 January 2021 is 366 days, not 365, because 29 February 2020 lies
        // between them.
        game.CurrentDate = new DateTime(2021, 1, 19);
        // Both passes use one career, so the second proves that the text is built again from the
        // level held at the time of the request.
        foreach (var (level, name) in new[] { (3, "Major League"), (1, "Amateur League") })
        {
            game._newData.leagueLevel = level;
            var final = AskForFinal(shell);
            Assert.Equal("Congratulations! Starting out in the " + name + ", you led SummitClub to the top of the game in 366 days. You can finish your career here, or play on.",
                final._content!.Text);
            shell.Press(UIModelName.Final, "Panel/Continue", UIManager.CanvasType.top);
            Assert.False(shell.Shown(UIModelName.Final, UIManager.CanvasType.top));
            Assert.True(shell.Shown(UIModelName.GameMain));
            Assert.Same(game, shell.Manager._gameData);
        }
    }

    [Fact]
    public void Finishing_saves_the_career_and_then_goes_to_the_title_screen()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("FinishedClub");
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        // With the slot empty here, the file found at the end can only come from pressing Finish.
        Assert.False(File.Exists(slot));
        AskForFinal(shell);
        shell.Press(UIModelName.Final, "Panel/Finish", UIManager.CanvasType.top);
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        Assert.True(File.Exists(slot));
        Assert.False(shell.Shown(UIModelName.GameMain));
        Assert.False(shell.Shown(UIModelName.Final, UIManager.CanvasType.top));
        Assert.False(shell.Screen<UISaveLoadProgress>(UIModelName.SaveLoadProgress, UIManager.CanvasType.top).QuitRequested);
        Assert.Equal("FinishedClub", shell.Manager._saveSystem!._saveInfo!.gameInfo.clubName);
    }

    [Fact]
    public void A_failed_save_keeps_the_career_and_its_final_screen()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("KeptClub");
        var save = new Vantrel.Game.Tests.ui.FakeSaveSystem();
        UISaveLoadProgress.SaveSystemSource = () => save;
        AskForFinal(shell);
        shell.Press(UIModelName.Final, "Panel/Finish", UIManager.CanvasType.top);
        // The fake's save stays open until Finish is called on it, so the failure is reported only
        // once the save has begun.
        shell.RunUntil(() => save.Saves == 1);
        save.Finish(failed: true);
        shell.RunUntil(() => shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.top);
        Assert.False(shell.Shown(UIModelName.Login));
        Assert.True(shell.Shown(UIModelName.Final, UIManager.CanvasType.top));
        Assert.NotNull(shell.Manager._gameData);
    }
}
