/*
 * Exercises input-driven UI widgets in a fresh UiWorld per test and checks what they show and
 * report. The widgets come from UiParts.Add, whose callback fills in their fields, and sit below
 * the normal canvas. Tests then act on them through properties, direct handler calls or queued key
 * events, and step the host where the outcome depends on frames. The cursor test also swaps a
 * static hook that outlives the world, so it has to put it back itself.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class InputWidgetTests
{
    private static GameObject Canvas(UiWorld ui) => ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;

    [Fact]
    public void The_toggle_flips_its_graphic_and_notifies_only_when_asked()
    {
        using var ui = new UiWorld();
        var toggle = UiParts.Add<UIToggle>(Canvas(ui), "Toggle", (toggle, node) =>
            toggle.m_ChangeImage = UiParts.Rect(node, "Check").GameObject.AddComponent<Image>());
        var events = new List<bool>();
        toggle.onValueChanged.AddListener(events.Add);
        ui.Host.Step();

        // Writing IsOn changes the state silently, while writing isOn notifies listeners, so two
        // flips here must leave the event list empty.
        toggle.IsOn = false;
        toggle.IsOn = true;
        Assert.Empty(events);
        Assert.True(toggle.isOn);
        ui.Host.Step(10);
        Assert.Equal(1f, toggle.m_ChangeImage!.Tint.A, 3);

        // The toggle is already on, so this write raises nothing; the list ends as [false] from
        // the next line alone.
        toggle.isOn = true;
        toggle.isOn = false;
        Assert.Equal([false], events);
    }

    /// <summary>
    /// Non-digits are dropped, so "12a3" gives 123, and empty text gives the minimum. Amounts above
    /// the maximum stop at it: 5,000,000 becomes 1,000,000, and so does a number too long for a
    /// 64-bit integer, which must not throw or wrap. The shown text gets thousands separators.
    /// </summary>
    [Theory]
    [InlineData("12a3", 0L, 123L, "123")]
    [InlineData("", 0L, 0L, "0")]
    [InlineData("", 50L, 50L, "50")]
    [InlineData("5,000,000", 0L, 1000000L, "1,000,000")]
    [InlineData("99999999999999999999999", 0L, 1000000L, "1,000,000")]
    public void Typed_amounts_keep_their_digits_within_the_bounds(string typed, long min, long amount, string shown)
    {
        using var ui = new UiWorld();
        var field = UiParts.Add<UIMoneyInputField>(Canvas(ui), "Money", (field, node) =>
        {
            field._inputField = WidgetFactory.CreateInputField(node, "Edit", "");
            field._inputFiledRead = WidgetFactory.CreateInputField(node, "Read", "");
        });
        field.minValue = min;
        field.maxValue = 1000000L;

        field.OnValueChanged(typed);

        Assert.Equal(amount, field.value);
        Assert.Equal(shown, field._inputField!.Text);
    }

    [Fact]
    public void Hover_zoom_is_half_way_after_about_34_frames()
    {
        using var ui = new UiWorld();
        var hover = UiParts.Add<UIHoverEffect>(Canvas(ui), "Hover", (hover, node) => hover._target = (RectTransform)node.Transform);
        // The handler is called directly with a null event, so it must not read its argument.
        hover.OnPointerEnter(null!);

        ui.Host.Step(34);

        Assert.InRange(hover.CurrentScale, 1.099f, 1.101f);
        Assert.Equal(hover.CurrentScale, hover._target!.LocalScale.X);
    }

    [Fact]
    public void A_second_caller_of_the_listener_replaces_the_first_click()
    {
        using var ui = new UiWorld();
        var node = UiParts.Rect(Canvas(ui), "Target").GameObject;
        var clicks = new List<string>();
        // Get has to return the listener already on the node, and plain assignment replaces its
        // delegate. Were a second listener added instead, the first handler would survive on the
        // other one.
        EventTriggerListener.Get(node).onClick = _ => clicks.Add("first");
        EventTriggerListener.Get(node).onClick = _ => clicks.Add("second");

        EventTriggerListener.Get(node).OnPointerClick(null!);

        Assert.Single(node.GetComponents<EventTriggerListener>());
        Assert.Equal(["second"], clicks);
    }

    [Fact]
    public void The_selected_toggle_flips_on_enter_hears_every_frame_it_stays_selected_and_reports_its_state_on_a_requested_rebuild()
    {
        using var ui = new UiWorld();
        var toggle = UiParts.Add<UIToggle>(Canvas(ui), "Toggle", (_, _) => { });
        var events = new List<bool>();
        toggle.onValueChanged.AddListener(events.Add);
        var updates = 0;
        // Counts the frames in which the toggle is selected: three steps after Select must give
        // exactly three calls.
        EventTriggerListener.Get(toggle.GameObject).onUpdateSelect = _ => updates++;
        ui.Host.Step();

        toggle.Select();
        ui.Host.Step(3);
        Assert.Equal(3, updates);
        ui.World.Input.Enqueue(Vantrel.Engine.Input.InputEvent.Press(Vantrel.Engine.Input.Key.Enter));
        ui.Host.Step();
        // The key is released in a later frame than its press; the single recorded event shows
        // that the release does not flip the toggle back.
        ui.World.Input.Enqueue(Vantrel.Engine.Input.InputEvent.Release(Vantrel.Engine.Input.Key.Enter));
        ui.Host.Step();
        Assert.Equal([true], events);

        // Two requests before the next frame lead to one extra event over three steps. It repeats
        // the current state, true, although nothing has flipped.
        UiSystem.Of(ui.World).RegisterForRebuild(toggle);
        UiSystem.Of(ui.World).RegisterForRebuild(toggle);
        ui.Host.Step(3);
        Assert.Equal([true, true], events);

        EventSystem.Current!.SetSelectedGameObject(null);
        var before = updates;
        ui.Host.Step(2);
        Assert.Equal(before, updates);
    }

    [Fact]
    public void The_cursor_changer_shows_its_picture_in_its_mode_on_entry_and_the_default_on_exit()
    {
        using var ui = new UiWorld();
        var shown = new List<(bool Picture, System.Numerics.Vector2 Hotspot, Vantrel.Engine.Input.CursorMode Mode)>();
        // The hook is static, so the old delegate is kept and restored in the finally block;
        // otherwise a failed assertion would leave later tests recording into this list.
        var windowCursor = CursorManager.SetSystemCursor;
        CursorManager.SetSystemCursor = (picture, hotspot, mode) => shown.Add((picture != null, hotspot, mode));
        try
        {
            var changer = UiParts.Add<UIChangeCursor>(Canvas(ui), "Link", (c, _) =>
            {
                c.cursorMode = Vantrel.Engine.Input.CursorMode.ForceSoftware;
                c.hotSpot = new System.Numerics.Vector2(3f, 4f);
            });
            // Pointer calls go to the listener on the changer's node, not to the changer, so this
            // also checks that the changer has hooked itself up there.
            var listener = EventTriggerListener.Get(changer.GameObject);

            listener.OnPointerEnter(null!);
            listener.OnPointerExit(null!);

            // The picture flag is compared with the changer's own cursorTexture, so the test holds
            // whether or not a texture is present. Leaving passes no picture and a zero hotspot
            // but keeps the configured mode.
            Assert.Equal([(changer.cursorTexture != null, new System.Numerics.Vector2(3f, 4f), Vantrel.Engine.Input.CursorMode.ForceSoftware),
                (false, System.Numerics.Vector2.Zero, Vantrel.Engine.Input.CursorMode.ForceSoftware)], shown);
        }
        finally
        {
            CursorManager.SetSystemCursor = windowCursor;
        }
    }
}
