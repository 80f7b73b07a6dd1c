using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

/// <summary>A watched match that the player leaves alone at double speed, then pauses and asks to finish.</summary>
public class LiveMatchLeftAloneTests
{
    private static void Click(ShellFixture shell, string path) => shell.Click(MatchScene.Root.FindChild(path)!);

    /// <summary>What a part of the tactics panel shows: every visible label, in tree order.</summary>
    private static List<string> Texts(string path) =>
        MatchScene.Root.FindChild(path)!.GetComponentsInChildren<Label>(false)
            .Where(l => l.GameObject.ActiveInHierarchy).Select(l => l.Text).ToList();

    [Fact]
    public void At_double_speed_nothing_but_a_fights_marker_stops_the_clock_and_pausing_leaves_the_tactics_panel_as_it_was()
    {
        using var shell = new ShellFixture();
        var perGame = MatchDayTests.ReachPreMatch(shell);
        MatchDayTests.PlayFromBanPickTab(shell, perGame);
        var runner = MobaScene.Runner!;
        var hud = MobaUIMain.Instance!;
        Click(shell, "Controls/Speed");
        var stoodStill = new List<int>();
        shell.RunUntil(() =>
        {
            if (!runner._bPlay && !runner._bBattle && !runner._matchEnd)
            {
                stoodStill.Add(runner.TickCount);
            }
            return hud._formToggles[1].GameObject.ActiveSelf || runner._matchEnd;
        }, 400_000);
        Assert.Empty(stoodStill);
        Assert.False(runner._matchEnd);
        shell.Host.Step();
        var panel = Texts("Hud/Tactics");
        // Two tabs, neither read as a second copy of a heading beneath it.
        var tabs = Texts("Hud/Tactics/Forms");
        Assert.Equal(2, tabs.Count);
        Assert.All(tabs, tab => Assert.Single(panel, t => t == tab));

        Click(shell, "Controls/Play");
        Click(shell, "Controls/Play");
        Click(shell, "Controls/Finish");
        shell.Click(shell.UI.GetUI(UIModelName.Dialog, UIManager.CanvasType.gametop)!.GameObject.FindChild("Panel/Buttons/Cancel")!);
        Click(shell, "Hud/Tactics/Edit");
        shell.PressKey(Vantrel.Engine.Input.Key.Enter);
        shell.Host.Step();
        Assert.Equal(panel, Texts("Hud/Tactics"));
        Assert.True(runner._bPlay);
        Assert.Empty(shell.Errors);
    }
}
