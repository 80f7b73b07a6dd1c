/*
 * Checks the values, visuals and pointer handling of sliders and scroll bars. Values set by code
 * are read back at once, while the tests that use screen rectangles step a frame before measuring.
 * Pointer positions are worked out from the rectangle of the handle's parent, the track along
 * which the handle moves. For a scroll bar the handle's own length matters too: the value covers
 * the track less the handle.
 */
using System.Numerics;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Widgets;

public class SliderTests
{
    /// <summary>
    /// A half rounds up, so 2.5 becomes 3, where .NET's default rounding to even would give 2. The
    /// range starts at 0, so -7 ends there and the normalised value is simply the value over 10.
    /// </summary>
    [Theory]
    [InlineData(false, 2.4f, 2.4f)]
    [InlineData(true, 2.4f, 2f)]
    [InlineData(true, 2.5f, 3f)]
    [InlineData(true, -7f, 0f)]
    [InlineData(true, 12.6f, 10f)]
    public void Values_are_clamped_and_snapped_to_whole_numbers(bool wholeNumbers, float set, float expected)
    {
        using var scene = new UiScene();
        var slider = WidgetFactory.CreateSlider(scene.Canvas.GameObject, "S");
        slider.MaxValue = 10f;
        slider.WholeNumbers = wholeNumbers;
        slider.Value = set;
        Assert.Equal(expected, slider.Value, 4);
        Assert.Equal(expected / 10f, slider.NormalizedValue, 4);
    }

    [Fact]
    public void Set_without_notify_moves_the_fill_and_handle_but_fires_nothing()
    {
        using var scene = new UiScene();
        var slider = WidgetFactory.CreateSlider(scene.Canvas.GameObject, "S");
        var fired = new List<float>();
        slider.OnValueChanged.AddListener(fired.Add);

        slider.SetValueWithoutNotify(0.25f);
        Assert.Empty(fired);
        Assert.Equal(0.25f, slider.FillRect!.AnchorMax.X, 4);
        Assert.Equal(0.25f, slider.HandleRect!.AnchorMin.X, 4);

        // The value is already 0.25 from the silent call, so setting it again is no change and
        // fires nothing.
        slider.Value = 0.25f;
        Assert.Empty(fired);
        slider.Value = 0.5f;
        Assert.Equal([0.5f], fired);
    }

    [Fact]
    public void A_press_and_drag_follow_the_pointer_along_the_track()
    {
        using var scene = new UiScene();
        var slider = WidgetFactory.CreateSlider(scene.Canvas.GameObject, "S", new Vector2(220, 20));
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        scene.Step();
        var track = ((RectTransform)slider.HandleRect!.Parent!).ScreenRect;
        var y = track.Center.Y;

        scene.Click(new Vector2(track.X + track.Width * 0.3f, y));
        Assert.Equal(3f, slider.Value);

        // 0.72 of the track is 7.2 on a range of 10, which snaps to 7.
        scene.Drag(new Vector2(track.X + track.Width * 0.3f, y), new Vector2(track.X + track.Width * 0.72f, y));
        Assert.Equal(7f, slider.Value);

        // With the direction reversed, a point 0.2 from the left is 0.8 from the start, which
        // gives 8.
        slider.Direction = SlideDirection.RightToLeft;
        scene.Click(new Vector2(track.X + track.Width * 0.2f, y));
        Assert.Equal(8f, slider.Value);
    }

    /// <summary>
    /// Five steps have four gaps of 0.25: 0.37 is 1.48 gaps and snaps to one, 0.38 is 1.52 and
    /// snaps to two. Two steps leave just the ends, and 0 turns snapping off.
    /// </summary>
    [Theory]
    [InlineData(0, 0.37f, 0.37f)]
    [InlineData(5, 0.37f, 0.25f)]
    [InlineData(5, 0.38f, 0.5f)]
    [InlineData(2, 0.6f, 1f)]
    public void Scroll_bar_values_snap_to_steps(int steps, float set, float expected)
    {
        using var scene = new UiScene();
        var bar = WidgetFactory.CreateScrollbar(scene.Canvas.GameObject, "B", SlideDirection.LeftToRight);
        bar.NumberOfSteps = steps;
        bar.Value = set;
        Assert.Equal(expected, bar.Value, 4);
    }

    [Fact]
    public void Dragging_the_scroll_bar_handle_moves_the_value_and_a_track_press_pages()
    {
        using var scene = new UiScene();
        var bar = WidgetFactory.CreateScrollbar(scene.Canvas.GameObject, "B", SlideDirection.LeftToRight, new Vector2(204, 16));
        bar.Size = 0.5f;
        scene.Step();
        var track = ((RectTransform)bar.HandleRect!.Parent!).ScreenRect;
        var handle = bar.HandleRect.ScreenRect.Center;

        // The handle fills half the track, so half is left for travel. Moving a quarter of the
        // track is therefore half of the value range.
        scene.Drag(handle, handle + new Vector2(track.Width * 0.25f, 0));
        Assert.Equal(0.5f, bar.Value, 2);

        // A press beside the handle moves the value by one page, the bar's size of 0.5, and not to
        // the pressed point: 0.5 goes to 1, then back to 0.5.
        scene.Click(new Vector2(track.XMax - 2, track.Center.Y));
        Assert.Equal(1f, bar.Value, 3);
        scene.Click(new Vector2(track.X + 2, track.Center.Y));
        Assert.Equal(0.5f, bar.Value, 3);
    }

    [Fact]
    public void A_tiny_scroll_bar_handle_is_drawn_at_its_least_length_and_still_drags_from_end_to_end()
    {
        using var scene = new UiScene();
        var bar = WidgetFactory.CreateScrollbar(scene.Canvas.GameObject, "B", SlideDirection.BottomToTop, new Vector2(16, 204));
        bar.MinHandleLength = 20f;
        bar.Size = 0.01f;
        bar.Value = 1f;
        scene.Step();
        var track = ((RectTransform)bar.HandleRect!.Parent!).ScreenRect;
        // A hundredth of the track would be about 2 units, so the minimum of 20 takes over. At
        // value 1 the handle must still end flush with the track.
        Assert.Equal(20f, bar.HandleRect.ScreenRect.Height, 2);
        Assert.Equal(track.YMax, bar.HandleRect.ScreenRect.YMax, 2);

        var handle = bar.HandleRect.ScreenRect.Center;
        // The handle can travel the track's height less its own 20 units, so half the height less
        // 10 is half the travel. Working with the nominal size instead would make the value drift
        // from the pointer.
        scene.Drag(handle, handle - new Vector2(0, track.Height / 2f - 10f));
        Assert.Equal(0.5f, bar.Value, 2);
        scene.Drag(bar.HandleRect.ScreenRect.Center, new Vector2(handle.X, track.Y));
        Assert.Equal(0f, bar.Value, 2);
    }

    [Fact]
    public void Parts_wired_after_adding_the_component_show_from_the_first_frame()
    {
        using var scene = new UiScene();
        var bar = WidgetFactory.CreateScrollbar(scene.Canvas.GameObject, "B", SlideDirection.BottomToTop);
        var slider = WidgetFactory.CreateSlider(scene.Canvas.GameObject, "S");
        scene.Step();
        // No value or size is assigned here: the handle must reach from 0 to its size of 0.2 and
        // the fill must be empty after one frame, without a change to trigger the layout.
        Assert.Equal((0f, 0.2f), (bar.HandleRect!.AnchorMin.Y, bar.HandleRect.AnchorMax.Y));
        Assert.Equal(0f, slider.FillRect!.AnchorMax.X);
    }
}
