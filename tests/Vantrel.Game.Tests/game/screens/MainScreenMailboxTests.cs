using Vantrel.Engine.Input;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>The main screen opens the mailbox by itself when it opens on unread mail, once per opening.</summary>
public class MainScreenMailboxTests
{
    [Fact]
    public void A_new_clubs_main_screen_opens_the_mailbox_once_and_Escape_closes_it_before_anything_else()
    {
        using var shell = new ShellFixture();
        shell.ReachRoster("Postbox");
        shell.ConfirmRoster();
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        var mail = shell.Game._emailManager;
        var unread = mail.GetEmailUnreadCount();
        Assert.True(unread > 0, "a new club has its welcome mail unread");
        Assert.True(shell.Shown(UIModelName.GameMain));
        Assert.Same(shell.Screen<UIEmail>(UIModelName.Email), shell.UI.CurrentUI);
        // No mail chosen yet: the reader's side says to choose one.
        var box = shell.Screen<UIEmail>(UIModelName.Email).GameObject;
        shell.Host.Step();
        Assert.False(box.FindChild("Panel/Reader")!.ActiveSelf);
        Assert.True(box.FindChild("Panel/Choose")!.ActiveSelf);

        shell.PressKey(Key.Escape);
        Assert.False(shell.Shown(UIModelName.Email));
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.Equal(unread, mail.GetEmailUnreadCount());

        // Back on the main screen from another screen: it comes back as it was, without opening the mailbox again.
        shell.Click(main.MainButtons["team"].GameObject);
        Assert.True(shell.Shown(UIModelName.Team));
        shell.PressKey(Key.Escape);
        Assert.False(shell.Shown(UIModelName.Team));
        shell.Host.Step(60);
        Assert.False(shell.Shown(UIModelName.Email));

        // Unread news asks nothing: Continue leaves it in the mailbox and runs the days.
        shell.Click(main._btnContinue!.GameObject);
        Assert.False(shell.Shown(UIModelName.Email));
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        Assert.Empty(shell.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loaded_career_opens_on_the_mailbox_only_while_unread_mail_waits(bool leftUnread)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Postbox");
        if (!leftUnread)
        {
            shell.Click(shell.UI.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)!.GameObject.FindChild("Top/Mail")!);
            shell.AnswerMailbox();
            Assert.Equal(0, shell.Game._emailManager.GetEmailUnreadCount());
        }
        shell.SaveThroughPause();
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain) && !shell.Shown(UIModelName.LoginLoading) && !shell.Shown(UIModelName.SaveLoadProgress, UIManager.CanvasType.top));

        Assert.Equal(leftUnread, shell.Shown(UIModelName.Email));
        Assert.Empty(shell.Errors);
    }
}
