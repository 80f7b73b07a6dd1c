/*
 * Drives the event system with pointer input and checks which objects get which calls, in what
 * order. Move, Down and Up are followed by Step, which handles the waiting input; several may be
 * issued before one Step. Recorders on the boxes write to one shared log, so the expected list
 * fixes the order across objects as well as within one. Pointer positions are window pixels, with
 * (640, 360) at the centre of the default scene.
 */
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Places two 100 x 100 boxes centred at window x 440 and 840, both writing to the returned
    /// log. They carry recorders but no Button component. The caller owns the scene and has to
    /// dispose of it.
    /// </summary>
    private static (UiScene Scene, List<string> Log) TwoButtons()
    {
        var scene = new UiScene();
        var log = new List<string>();
        foreach (var (name, x) in new[] { ("A", -200f), ("B", 200f) })
        {
            var box = scene.Box(name, null, new Vector2(x, 0), new Vector2(100, 100));
            box.GameObject.AddComponent<EventRecorder>().Log = log;
        }
        return (scene, log);
    }

    [Fact]
    public void Click_needs_down_and_up_on_the_same_object()
    {
        var (scene, log) = TwoButtons();
        // The scene came out of a tuple, so this second variable is what ties its disposal to the
        // end of the test.
        using var _ = scene;
        scene.Move(440, 360);
        scene.Down();
        scene.Up();
        scene.Step();
        Assert.Equal(["A:enter", "A:down", "A:up", "A:click"], log);

        log.Clear();
        scene.Down();
        scene.Step();
        scene.Move(840, 360);
        scene.Up();
        scene.Step();
        // The release goes to A, where the press began, even though the pointer is now over B. B
        // gets neither an up nor a click.
        Assert.Equal(["A:down", "A:exit", "B:enter", "A:up"], log);
    }

    [Fact]
    public void A_press_shorter_than_a_frame_still_clicks_once()
    {
        using var scene = new UiScene();
        var button = scene.Box("Button", null, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        scene.Move(640, 360);
        scene.Down();
        scene.Up();
        scene.Down();
        scene.Up();
        scene.Step();
        // Both presses were waiting for the same step, so input has to be handled event by event;
        // looking only at the button state at the end of the frame would give no click.
        Assert.Equal(2, clicks);

        button.Interactable = false;
        scene.Down();
        scene.Up();
        scene.Step();
        // The count stays at 2 because a button that is not interactable ignores the press.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_between_nested_objects()
    {
        using var scene = new UiScene();
        var log = new List<string>();
        var parent = scene.Box("Parent", null, Vector2.Zero, new Vector2(400, 400));
        var child = scene.Box("Child", parent.GameObject, new Vector2(100, 0), new Vector2(100, 100));
        parent.GameObject.AddComponent<EventRecorder>().Log = log;
        child.GameObject.AddComponent<EventRecorder>().Log = log;

        scene.Move(640 - 100, 360);
        scene.Step();
        // The parent spans x 440..840 and the child 690..790. Going onto the child is not an exit
        // for the parent, since the parent is still in the hovered chain.
        scene.Move(640 + 100, 360);
        scene.Step();
        scene.Move(640 - 100, 360);
        scene.Step();
        scene.Move(100, 100);
        scene.Step();
        Assert.Equal(["Parent:enter", "Child:enter", "Child:exit", "Parent:exit"], log);

        log.Clear();
        scene.Move(640 + 100, 360);
        scene.Step();
        Assert.Equal(["Child:enter", "Parent:enter"], log);
        // Entering from outside runs from the innermost object outwards, and the hovered list
        // keeps that order up to the canvas.
        Assert.Equal(["Child", "Parent", "Canvas"], scene.Events.Pointer.Hovered.Select(o => o.Name));
    }

    [Fact]
    public void Moving_ui_under_a_still_pointer_updates_the_hover()
    {
        using var scene = new UiScene();
        var log = new List<string>();
        var box = scene.Box("Box", null, Vector2.Zero, new Vector2(100, 100));
        box.GameObject.AddComponent<EventRecorder>().Log = log;
        scene.Move(640, 360);
        scene.Step();
        // Only the box moves. The step has to test the hover again although no pointer input
        // arrived.
        box.AnchoredPosition = new Vector2(300, 0);
        scene.Step();
        Assert.Equal(["Box:enter", "Box:exit"], log);
    }

    [Fact]
    public void Drag_begins_past_the_threshold_and_cancels_the_click_of_a_pressed_child()
    {
        using var scene = new UiScene();
        var log = new List<string>();
        var list = scene.Box("List", null, Vector2.Zero, new Vector2(400, 400));
        list.GameObject.AddComponent<DragRecorder>().Log = log;
        var row = scene.Box("Row", list.GameObject, Vector2.Zero, new Vector2(400, 50));
        row.GameObject.AddComponent<EventRecorder>().Log = log;

        scene.Move(640, 360);
        scene.Down();
        scene.Step();
        // Five pixels from the press is still within the drag threshold, so this step logs
        // nothing; the next move, 20 pixels from the press, is beyond it.
        scene.Move(645, 360);
        scene.Step();
        scene.Move(660, 360);
        scene.Step();
        scene.Move(670, 360);
        scene.Up();
        scene.Step();

        // The row handles no drags, so they go to the list above it. The row gets its up as the
        // drag begins, not at the release, and so never gets a click. The drag amounts are
        // measured from the previous position: 660 - 645 = 15, then 670 - 660 = 10.
        Assert.Equal(
            ["Row:enter", "Row:down", "List:begin-drag", "Row:up", "List:drag 15", "List:drag 10", "List:end-drag"],
            log);
    }

    [Fact]
    public void Wheel_goes_to_the_first_scroll_handler_up_the_chain()
    {
        using var scene = new UiScene();
        var log = new List<string>();
        var view = scene.Box("View", null, Vector2.Zero, new Vector2(400, 400));
        view.GameObject.AddComponent<DragRecorder>().Log = log;
        // The row covers the pointer but has no scroll handler, so the wheel event must climb to
        // its parent.
        scene.Box("Row", view.GameObject, Vector2.Zero, new Vector2(400, 50));
        scene.Move(640, 360);
        scene.World.Input.Enqueue(InputEvent.Scroll(-2));
        scene.Step();
        Assert.Equal(["View:scroll -2"], log);
    }

    [Fact]
    public void Pressing_selects_a_selectable_and_pressing_elsewhere_deselects_it()
    {
        using var scene = new UiScene();
        var button = scene.Box("Button", null, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Button>();
        scene.Box("Empty", null, new Vector2(300, 0), new Vector2(100, 40));
        scene.Move(640, 360);
        scene.Down();
        scene.Up();
        scene.Step();
        Assert.Same(button.GameObject, scene.Events.CurrentSelectedGameObject);

        // The centre of the other box, which holds nothing selectable; pressing there still clears
        // the selection.
        scene.Move(940, 360);
        scene.Down();
        scene.Up();
        scene.Step();
        Assert.Null(scene.Events.CurrentSelectedGameObject);
        Assert.Equal(SelectionState.Normal, button.CurrentState);
    }

    [Fact]
    public void Button_tint_follows_hover_press_and_interactable()
    {
        using var scene = new UiScene();
        var button = scene.Box("Button", null, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Button>();
        // With no fade, the tint reaches its target within the step and can be compared exactly.
        button.Colors.FadeDuration = 0f;
        button.Colors.HighlightedColor = Rendering.Color.Yellow;
        button.Colors.PressedColor = Rendering.Color.Red;
        var image = button.GameObject.GetComponent<Image>()!;
        // Without being assigned, the target graphic is the image on the button's own object.
        Assert.Same(image, button.TargetGraphic);

        scene.Move(640, 360);
        scene.Step();
        Assert.Equal(Rendering.Color.Yellow, image.Tint);
        scene.Down();
        scene.Step();
        Assert.Equal(Rendering.Color.Red, image.Tint);
        scene.Up();
        scene.Move(100, 100);
        scene.Step();
        // The press selected the button, and it stays selected once the pointer has left, so it
        // does not fall back to Normal.
        Assert.Equal(SelectionState.Selected, button.CurrentState);

        // The button's own flag stays untouched: a group on the object is enough to disable it.
        button.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        scene.Step();
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        Assert.Equal(button.Colors.DisabledColor, image.Tint);
    }

    [Fact]
    public void Instantiated_buttons_do_not_share_listeners()
    {
        using var scene = new UiScene();
        var original = scene.Box("Button", null, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Button>();
        var clicks = new List<string>();
        original.OnClick.AddListener(() => clicks.Add("original"));
        // The copy is made while the original already has a listener, which the copy must not take
        // over.
        var copy = Vantrel.Engine.Scene.GameObject.Instantiate(original.GameObject, scene.Canvas.GameObject).GetComponent<Button>()!;
        copy.OnClick.AddListener(() => clicks.Add("copy"));

        copy.Press();
        original.Press();
        Assert.Equal(["copy", "original"], clicks);
    }
}
