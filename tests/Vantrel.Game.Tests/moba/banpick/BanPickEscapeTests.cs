using Vantrel.Engine.Input;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class BanPickEscapeTests
{
    private const UIModelName Screen = UIModelName.BanPicksiMulation;

    /// <summary>The ban/pick has no close of its own: Escape over it pauses, and resuming finds it as it was.</summary>
    [Fact]
    public void Escape_over_the_bare_ban_pick_opens_the_pause_menu_and_keeps_the_ban_pick()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        // The screen takes input once its opening has played.
        shell.Host.Step(120);
        var screen = shell.Screen<UIHeroBanPick>(Screen);
        Assert.False(screen.ShowSkillPanel!.GameObject.ActiveSelf);
        Assert.False(screen.ChangedHeroPanel!.GameObject.ActiveSelf);

        shell.PressKey(Key.Escape);

        Assert.True(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.True(shell.Shown(Screen));
        shell.Click(shell.Screen<UIPause>(UIModelName.Pause, UIManager.CanvasType.top)._btnResume!.GameObject);
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.True(shell.Shown(Screen));
        Assert.Same(screen, shell.Screen<UIHeroBanPick>(Screen));
    }
}
