/*
 * Runs tutorial behavior trees through the TutorialManager and, in the last test, ticks a single
 * window step by hand. A window step holds its tree until EndTutorialWindow is called, so the
 * tests alternate that call with host frames in which the tree moves on.
 */
using Vantrel.Engine.AI;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class TutorialRunnerTests
{
    [Theory]
    [InlineData("Tutorial_Skill", UIModelName.TacticsDevelop)]
    [InlineData("Tutorial_SearchMember", UIModelName.Transfer)]
    public void A_tutorial_tree_runs_its_steps_once_and_the_runner_is_free_again(string tree, UIModelName screen)
    {
        using var ui = new UiWorld();
        // Whatever screen the tree opens is loaded from the UITest path of the Team model instead
        // of its own.
        ui.Manager.UiPathConfig!.PathDic[screen] = "UITest/" + UIModelName.Team;
        var runner = TutorialManager.Instance!;

        runner.StartTutorial(tree);
        ui.Host.Step();
        Assert.True(runner.IsRunning);
        var first = runner._behavior!.ExternalBehavior;
        // A start during a running tutorial is ignored: the runner keeps the tree it has, also
        // where the names differ, as in the Tutorial_SearchMember case.
        runner.StartTutorial("Tutorial_Skill");
        Assert.Same(first, runner._behavior.ExternalBehavior);

        ui.Manager.EndTutorialWindow();
        ui.Host.Step(3);
        Assert.True(ui.Manager.GetUI(screen, UIManager.CanvasType.normal)?.GameObject.ActiveSelf);
        Assert.True(runner.IsRunning);
        ui.Manager.EndTutorialWindow();
        // Ending the second window lets the tree finish, and only then does the runner accept a
        // new start.
        ui.Host.Step(3);

        Assert.False(runner.IsRunning);
        runner.StartTutorial(tree);
        Assert.True(runner.IsRunning);
        Assert.Empty(ui.Errors);
    }

    [Fact]
    public void A_missing_tree_is_reported_and_leaves_the_runner_idle()
    {
        using var ui = new UiWorld();

        // An unknown name ends in the error log, not in an exception.
        TutorialManager.Instance!.StartTutorial("Tutorial_None");
        ui.Host.Step();

        Assert.False(TutorialManager.Instance.IsRunning);
        Assert.Contains(ui.Errors, e => e.Contains("Cannot find tutorial behavior : Tutorial_None"));
    }

    [Fact]
    public void A_window_step_runs_until_the_window_reports_it_done()
    {
        using var ui = new UiWorld();
        var json = """{ "root": { "task": "TutorialWindow", "fields": { "_type": "Action", "_element": "Buttons/team" } } }""";
        var tree = BehaviorTreeAsset.Parse("step", json, TutorialManager.Tasks()).Instantiate();
        tree.Enable();

        // Ticking alone never completes the step; two ticks in a row leave it running until the
        // window is ended.
        Assert.Equal(BehaviorStatus.Running, tree.Tick());
        Assert.Equal(BehaviorStatus.Running, tree.Tick());
        ui.Manager.EndTutorialWindow();
        Assert.Equal(BehaviorStatus.Success, tree.Tick());
    }
}
