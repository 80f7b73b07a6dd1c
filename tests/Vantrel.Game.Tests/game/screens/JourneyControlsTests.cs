using Vantrel.Engine.Input;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>
/// The journey clicks a control only when a click at its centre would reach it: a window lying over it must stop the
/// step, or the journey would pass through screens a player could not use.
/// </summary>
public class JourneyControlsTests
{
    public static TheoryData<string> CoveringWindows => new() { "message box", "pause menu" };

    [Theory]
    [MemberData(nameof(CoveringWindows))]
    public void A_control_under_a_window_is_not_reachable_until_the_window_closes(string window)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Covered");
        var control = shell.Screen<UIGameMain>(UIModelName.GameMain)._btnContinue!.GameObject;
        shell.Host.Step();
        Assert.True(JourneyControls.Reachable(control), "the bare main screen's continue button");

        var (id, layer) = Open(shell, window);

        Assert.False(JourneyControls.Reachable(control), "continue under the " + window);
        // A message box lies over the screen with its shade; under a pop-up the whole normal canvas is behind the backdrop.
        var cover = shell.UI.GetUI(id, layer)!.GameObject;
        var hit = JourneyControls.TopHit(control);
        Assert.True(hit == null ? id == UIModelName.Pause : hit.Path.StartsWith(cover.Path, StringComparison.Ordinal), "the top hit is " + hit?.Path);

        shell.Click(cover.FindChild(id == UIModelName.Dialog ? "Panel/Buttons/Confirm" : "Panel/Resume")!);
        shell.Host.Step();
        Assert.False(shell.Shown(id, layer));
        Assert.True(JourneyControls.Reachable(control), "continue once the " + window + " closed");
    }

    private static (UIModelName Id, UIManager.CanvasType Layer) Open(ShellFixture shell, string window)
    {
        if (window == "message box")
        {
            UIShell.Dialog("Result", "3 : 1", UIDialogBtnStat.ok, null);
            shell.Host.Step();
            return (UIModelName.Dialog, shell.UI.GetUI(UIModelName.Dialog, UIManager.CanvasType.top) is { GameObject.ActiveSelf: true }
                ? UIManager.CanvasType.top
                : UIManager.CanvasType.normal);
        }
        shell.PressKey(Key.Escape);
        Assert.True(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        return (UIModelName.Pause, UIManager.CanvasType.top);
    }
}
