/*
 * Drives the widget demo as a user would, with clicks, drags and typing at screen positions, and
 * reads the results from the widgets. The steps share one scene and build on each other: the
 * status text checked at the end gathers what the earlier steps selected.
 */
using System.Numerics;
using Vantrel.Desktop;
using Vantrel.Engine.Input;
using Vantrel.Engine.Tests.UI;
using Vantrel.Engine.Tests.UI.Widgets;
using Vantrel.Engine.UI;

namespace Vantrel.Desktop.Tests;

public class WidgetDemoSceneTests
{
    [Fact]
    public void The_demo_widgets_answer_clicks_drags_and_typing_through_the_input_queue()
    {
        using var scene = new UiScene();
        var demo = WidgetDemoScene.Create(scene.Canvas.GameObject);
        scene.Step(2);

        scene.Click(WidgetInput.CentreOf(demo.Toggles[2]));
        Assert.Equal([false, false, true, false], demo.Toggles.Select(t => t.IsOn));

        // The handle's parent is the track; letting go at 80 percent of its width has to give 8.
        var track = ((RectTransform)demo.Slider.HandleRect!.Parent!).ScreenRect;
        scene.Drag(demo.Slider.HandleRect.ScreenRect.Center, new Vector2(track.X + track.Width * 0.8f, track.Center.Y));
        Assert.Equal(8f, demo.Slider.Value);

        scene.Click(WidgetInput.CentreOf(demo.Dropdown));
        scene.Click(WidgetInput.CentreOf(demo.Dropdown.Items[2]));
        Assert.Equal(2, demo.Dropdown.Value);

        scene.Click(WidgetInput.CentreOf(demo.NameField));
        scene.Type("li wei");
        scene.Click(WidgetInput.CentreOf(demo.NumberField));
        scene.Type("12a34567");
        scene.Click(WidgetInput.CentreOf(demo.NotesField));
        scene.Type("第一");
        scene.Keys(Key.Enter);
        scene.Type("second");
        // The name field capitalises each word. The number field drops the letter and stops at six
        // digits, so 12a34567 becomes 123456. Enter in the notes field adds a line break.
        Assert.Equal(("Li Wei", "123456", "第一\nsecond"), (demo.NameField.Text, demo.NumberField.Text, demo.NotesField.Text));

        var view = demo.ScrollView.Viewport!.ScreenRect.Center;
        scene.Drag(view, view + new Vector2(0, 200));
        // Gives the scroll view time to settle before its position is compared with the
        // scrollbar's.
        scene.Step(120);
        Assert.InRange(demo.ScrollView.VerticalNormalizedPosition, -0.01f, 0.9f);
        Assert.Equal(demo.ScrollView.VerticalNormalizedPosition, demo.ScrollView.VerticalScrollbar!.Value, 3);

        var link = demo.RichText.Links[0];
        // Aims inside the link's third character: slightly right of its cursor position and half a
        // line height below the line's top, then from the text's local space to world space.
        var character = demo.RichText.Layout.Characters[link.FirstCharacter + 2];
        var line = demo.RichText.Layout.Lines[character.Line];
        var point = Vector2.Transform(new Vector2(character.CursorPosition.X + 2, line.Top - line.Height / 2), demo.RichText.RectTransform.LocalToWorldMatrix);
        scene.Click(point);
        Assert.Equal("club:12", demo.ClickedLink);

        Assert.Contains("toggles: Hard", demo.Status.Text);
        Assert.Contains("slider: 8", demo.Status.Text);
        Assert.Contains("dropdown: Defence", demo.Status.Text);
        Assert.Contains("link: club:12", demo.Status.Text);
        Assert.Single(demo.RichText.Links, l => l.Id == "member:7");
    }
}
