/*
 * Checks the tutorial window in its two uses: a step that asks the player to click a real element,
 * and a scripted run of text steps. The first test calls ShowTutorialWindow with its own task, the
 * second lets TutorialManager run the "Tutorial_Skill" tree. Both wait until the text is visible
 * before reading the window, then turn pages and finish steps with pointer clicks.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class TutorialWindowTests
{
    private const string Page1 = "STRINGS.UI.TUTORIAL.SKILL1";
    private const string Page2 = "STRINGS.UI.TUTORIAL.SKILL2";

    [Fact]
    public void An_action_step_points_at_its_element_pages_with_any_press_and_ends_when_the_lifted_element_is_clicked()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("TutorialClub");
        var setting = shell.Screen<UIGameMain>(UIModelName.GameMain).GameObject.FindChild("Top/Setting")!;
        // Parent, sibling index and screen rectangle are noted first, because lifting the element
        // must be undone completely when the step ends.
        var (parent, index, place) = (setting.Parent, setting.SiblingIndex, Screen(setting));
        var task = new TutorialWindow();

        shell.UI.ShowTutorialWindow(task, UIModelName.GameMain, "Top/Setting", [Page1, Page2], (int)TutorialWindowType.Action);
        var window = shell.UI.TutorialBox!;
        shell.RunUntil(() => window._dialogContentText!.GameObject.ActiveInHierarchy);
        Assert.Equal((1, UIText.GetText(Page1)), (window.Page, window._dialogContentText!._textStr));
        Assert.Equal(place.Center, Screen(window._highLightKuang!.GameObject).Center);
        Assert.True(window._buttonNext!.ActiveSelf);
        Assert.False(window._buttonOK!.ActiveSelf);
        Assert.False(window.ElementLifted);
        // Y grows upwards here, so a smaller Y puts the box below the highlighted element, and the
        // upward arrow points back at it.
        Assert.True(window._dialog!.AnchoredPosition.Y < window._highLightArea!.AnchoredPosition.Y, "the box goes below an element at the top");
        Assert.True(window._arrowUp!.ActiveSelf);

        // On page 1 of 2 a click anywhere only turns the page, even on the setting button itself,
        // so the pause screen must stay closed.
        shell.Click(setting);
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.Equal((2, UIText.GetText(Page2)), (window.Page, window._dialogContentText._textStr));
        Assert.True(window.ElementLifted);
        Assert.False(window._buttonNext.ActiveSelf);
        // The lifted button must look unmoved to the player, though the window now lets clicks
        // through to it.
        Assert.Equal(place, Screen(setting));
        Assert.False(task.ActionDone);

        // On the last page the same click reaches the button: it opens the pause screen, marks the
        // task done and closes the window.
        shell.Click(setting);
        Assert.True(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.True(task.ActionDone);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal((parent, index, place), (setting.Parent, setting.SiblingIndex, Screen(setting)));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_skill_tutorial_tree_plays_through_its_text_steps_to_the_end()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("TutorialClub");
        var runner = TutorialManager.Instance!;

        runner.StartTutorial("Tutorial_Skill");
        shell.RunUntil(() => shell.UI.TutorialBox?._dialogContentText?.GameObject.ActiveInHierarchy == true);
        var window = shell.UI.TutorialBox!;
        // A text step has no element to point at, so there is no highlight and the box sits at the
        // centre offset of zero.
        Assert.False(window._highLightKuang!.GameObject.ActiveSelf);
        Assert.Equal(System.Numerics.Vector2.Zero, window._dialog!.AnchoredPosition);
        Assert.False(window._buttonOK!.ActiveSelf);

        shell.Click(window._dialog.GameObject);
        Assert.Equal(2, window.Page);
        Assert.True(window._buttonOK.ActiveSelf);
        shell.Click(window._buttonOK);
        // The same window serves the next step. Waiting for Page to fall back from 2 to 1 keeps
        // the test from reading the text of the step just finished.
        shell.RunUntil(() => window._dialogContentText!.GameObject.ActiveInHierarchy && window.Page == 1);
        Assert.Equal(UIText.GetText("STRINGS.UI.TUTORIAL.SKILL3"), window._dialogContentText!._textStr);

        shell.Click(window._buttonOK);
        shell.RunUntil(() => !runner.IsRunning, 10);
        Assert.False(window.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The cast holds only for UI objects, whose transform is a RectTransform; another object would
    /// throw.
    /// </summary>
    private static Vantrel.Engine.Rendering.Rect Screen(Vantrel.Engine.Scene.GameObject target) => ((RectTransform)target.Transform).ScreenRect;
}
