using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

/// <summary>A started game of the player watched in the match scene and left through its own buttons.</summary>
internal static class MatchSceneWalk
{
    public static void WaitForTicks(ShellFixture shell) => shell.RunUntil(() => MobaScene.Runner is { _bInit: true, TickCount: > 0 });

    public static void Press(ShellFixture shell, string path)
    {
        var button = GameObject.Find(MobaScene.SceneName)?.FindChild(path)?.GetComponent<Button>();
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy, path + " is not shown");
        button.Press();
        shell.Host.Step();
    }

    /// <summary>The finish button with its message box answered OK: the rest of the game is played at once and the result shows.</summary>
    public static void FinishAtOnce(ShellFixture shell)
    {
        Press(shell, "Controls/Finish");
        Assert.True(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.gametop));
        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.gametop);
        shell.RunUntil(() => MobaUIMain.Instance is { End: true });
    }

    /// <summary>From the start of a game to the career's main screen: finished at once, the result left by its button.</summary>
    public static void WatchAndLeave(ShellFixture shell)
    {
        WaitForTicks(shell);
        FinishAtOnce(shell);
        Press(shell, "Overlays/Result/Panel/Finish");
        shell.RunUntil(() => !MobaScene.IsLoaded(shell.Host.World));
        shell.Host.Step();
    }
}
