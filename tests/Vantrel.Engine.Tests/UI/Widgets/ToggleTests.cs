/*
 * Checks toggles alone and in a group: which ones are on, what they report and how the check
 * graphic fades. Group lays out three toggles under one ToggleGroup and gives them a shared log,
 * in which the order of the entries shows the order of the changes. Tests clear the log before the
 * action they measure where the group may already have switched a toggle on during setup.
 */
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Widgets;

public class ToggleTests
{
    private static (UiScene Scene, ToggleGroup Group, Toggle[] Toggles, List<string> Log) Group(bool allowSwitchOff)
    {
        var scene = new UiScene();
        var group = scene.Canvas.GameObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var log = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // The toggles stand 200 apart so that a click on one centre does not land on a
            // neighbour.
            var toggle = WidgetFactory.CreateToggle(scene.Canvas.GameObject, "T" + i, "T" + i);
            ((RectTransform)toggle.Transform).AnchoredPosition = new Vector2(-200 + 200 * i, 0);
            toggle.Group = group;
            // The listener needs a variable made anew in each pass. Capturing i would make all
            // three log its final value, 3.
            var name = "T" + i;
            toggle.OnValueChanged.AddListener(on => log.Add($"{name}:{on}"));
            toggles[i] = toggle;
        }
        scene.Step();
        return (scene, group, toggles, log);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_both_changes()
    {
        var (scene, group, toggles, log) = Group(allowSwitchOff: false);
        using var _ = scene;
        // No toggle was switched on by hand: a group that forbids all off turns its first one on.
        Assert.True(toggles[0].IsOn);
        log.Clear();

        scene.Click(WidgetInput.CentreOf(toggles[2]));
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // The toggle that goes off reports before the one that comes on.
        Assert.Equal(["T0:False", "T2:True"], log);

        log.Clear();
        // A click on the toggle that is on would leave the group empty, so it is refused and
        // nothing is logged.
        scene.Click(WidgetInput.CentreOf(toggles[2]));
        Assert.True(toggles[2].IsOn);
        Assert.Empty(log);
        Assert.Single(group.ActiveToggles());
    }

    [Fact]
    public void Allow_switch_off_lets_the_last_toggle_go_off()
    {
        var (scene, group, toggles, log) = Group(allowSwitchOff: true);
        using var _ = scene;
        Assert.False(group.AnyTogglesOn());

        scene.Click(WidgetInput.CentreOf(toggles[1]));
        scene.Click(WidgetInput.CentreOf(toggles[1]));
        Assert.False(group.AnyTogglesOn());
        Assert.Equal(["T1:True", "T1:False"], log);
    }

    [Fact]
    public void Setting_without_notify_changes_state_and_check_graphic_but_fires_nothing()
    {
        var (scene, _, toggles, log) = Group(allowSwitchOff: false);
        using var __ = scene;
        log.Clear();

        // The silent call still applies the group's rule, so T0 goes off, also without a report.
        toggles[1].SetIsOnWithoutNotify(true);
        // The ten frames let both fades finish before the tints are read.
        scene.Step(10);
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
        Assert.Empty(log);
        Assert.Equal(1f, toggles[1].Graphic!.Tint.A, 3);
        Assert.Equal(0f, toggles[0].Graphic!.Tint.A, 3);

        toggles[1].SetIsOnWithoutNotify(true);
        Assert.Empty(log);
    }

    [Fact]
    public void The_check_graphic_fades_over_a_tenth_of_a_second_and_a_right_click_does_nothing()
    {
        using var scene = new UiScene();
        var toggle = WidgetFactory.CreateToggle(scene.Canvas.GameObject, "T", "T");
        scene.Step();
        Assert.Equal(0f, toggle.Graphic!.Tint.A);

        toggle.IsOn = true;
        // Three frames land in the middle of the fade, and five more must complete it. An instant
        // switch would fail the range check.
        scene.Step(3);
        Assert.InRange(toggle.Graphic.Tint.A, 0.2f, 0.8f);
        scene.Step(5);
        Assert.Equal(1f, toggle.Graphic.Tint.A);

        // The toggle is on and the pointer is over it, so a right click that counted would switch
        // it off.
        var centre = WidgetInput.CentreOf(toggle);
        scene.Move(centre.X, centre.Y);
        scene.World.Input.Enqueue(InputEvent.Down(PointerButton.Right));
        scene.World.Input.Enqueue(InputEvent.Up(PointerButton.Right));
        scene.Step();
        Assert.True(toggle.IsOn);
    }
}
