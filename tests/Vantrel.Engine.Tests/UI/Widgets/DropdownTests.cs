/*
 * Drives a dropdown through pointer clicks and through code, checking its list, caption, value and
 * change events. Open builds the scene, attaches a recording listener and clicks the widget, so
 * the tests that use it start with the list showing. The last test leaves the list closed and sets
 * values directly.
 */
using System.Numerics;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Widgets;

public class DropdownTests
{
    private static (UiScene Scene, Dropdown Dropdown, List<int> Changes) Open()
    {
        var scene = new UiScene();
        var dropdown = WidgetFactory.CreateDropdown(scene.Canvas.GameObject, "D", ["Red", "Green", "Blue"]);
        var changes = new List<int>();
        // Listening starts before the opening click, so the recorded changes would also show an
        // event raised by opening.
        dropdown.OnValueChanged.AddListener(changes.Add);
        scene.Step();
        scene.Click(WidgetInput.CentreOf(dropdown));
        return (scene, dropdown, changes);
    }

    [Fact]
    public void A_click_opens_the_list_above_every_canvas_with_the_chosen_option_checked()
    {
        var (scene, dropdown, _) = Open();
        using var _ = scene;
        Assert.True(dropdown.IsExpanded);
        Assert.Equal("Red", dropdown.CaptionText!.Text);
        Assert.Equal(["Red", "Green", "Blue"], dropdown.Items.Select(i => i.GameObject.FindChild("Item Label")!.GetComponent<Label>()!.Text));
        Assert.Equal([true, false, false], dropdown.Items.Select(i => i.IsOn));

        var list = dropdown.List!;
        Assert.Equal("Dropdown List", list.GameObject.Name);
        // The list hangs under a canvas of its own, whose higher sorting order puts it in front of
        // the scene's canvas.
        var listCanvas = list.GameObject.Parent!.GetComponent<Canvas>()!;
        Assert.True(listCanvas.SortingOrder > scene.Canvas.SortingOrder);
        var below = ((RectTransform)dropdown.Transform).ScreenRect;
        // With y growing upward, the list's top edge may not rise above the dropdown's bottom
        // edge, give or take 0.01.
        Assert.True(list.ScreenRect.YMax <= below.Y + 0.01f);
        Assert.Equal(below.Width, list.ScreenRect.Width, 2);
        // Three rows of 24 plus 4 make 76.
        Assert.Equal(3 * 24f + 4f, list.ScreenRect.Height, 2);
    }

    [Fact]
    public void Choosing_an_item_sets_the_value_fires_once_and_closes()
    {
        var (scene, dropdown, changes) = Open();
        using var _ = scene;
        scene.Click(WidgetInput.CentreOf(dropdown.Items[2]));
        Assert.Equal(2, dropdown.Value);
        Assert.Equal([2], changes);
        Assert.Equal("Blue", dropdown.CaptionText!.Text);
        Assert.False(dropdown.IsExpanded);
        // The list's canvas is looked up only after one more frame, by which time it must be gone.
        scene.Step();
        Assert.Null(Engine.Scene.GameObject.Find("Dropdown Canvas"));
    }

    [Fact]
    public void A_click_beside_the_open_list_closes_it_without_a_change()
    {
        var (scene, dropdown, changes) = Open();
        using var _ = scene;
        // This point near the top-left corner lies outside both the dropdown and its list.
        scene.Click(new Vector2(50, 700));
        Assert.False(dropdown.IsExpanded);
        Assert.Empty(changes);
    }

    [Fact]
    public void Values_set_by_code_clamp_show_and_notify_only_when_asked()
    {
        using var scene = new UiScene();
        var dropdown = WidgetFactory.CreateDropdown(scene.Canvas.GameObject, "D", ["A", "B"]);
        var changes = new List<int>();
        dropdown.OnValueChanged.AddListener(changes.Add);

        dropdown.SetValueWithoutNotify(1);
        Assert.Equal("B", dropdown.CaptionText!.Text);
        // 9 clamps to the last index, 1, which is already the value, so no event is raised.
        dropdown.Value = 9;
        Assert.Equal(1, dropdown.Value);
        Assert.Empty(changes);
        dropdown.Value = 0;
        Assert.Equal([0], changes);

        // Option 0 is the selected one, so its edited text must reach the caption through the
        // refresh.
        dropdown.Options[0].Text = "Changed";
        dropdown.RefreshShownValue();
        Assert.Equal("Changed", dropdown.CaptionText.Text);
        dropdown.ClearOptions();
        Assert.Equal(string.Empty, dropdown.CaptionText.Text);
    }
}
