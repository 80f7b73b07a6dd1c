/*
 * Checks how a scroll view moves its content under drags, flings, the wheel, its scroll bar and
 * direct assignment. View builds the scene the tests share in shape: content 600 high in a 200
 * high viewport, which leaves 400 to scroll. The content's anchored Y grows from 0 at the top to
 * 400 at the bottom, while the vertical normalised position runs the other way, from 1 to 0. Tests
 * act through the input helpers, then step frames to let inertia or the elastic spring play out.
 */
using System.Numerics;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Widgets;

public class ScrollRectTests
{
    /// <summary>A 300 x 200 view with content 600 high (pivot top-left, at the top), optionally also 900 wide.</summary>
    private static (UiScene Scene, ScrollRect Scroll) View(MovementType movement, bool wide = false)
    {
        var scene = new UiScene();
        var scroll = WidgetFactory.CreateScrollView(scene.Canvas.GameObject, "Scroll", new Vector2(318, 200));
        scroll.MovementType = movement;
        // The width is an addition to the viewport's 300, so 600 gives 900 and 0 gives an exact
        // fit. The height is taken as it stands.
        scroll.Content!.SizeDelta = new Vector2(wide ? 600 : 0, 600);
        scroll.Horizontal = wide;
        scene.Step();
        return (scene, scroll);
    }

    [Fact]
    public void Clamped_content_stops_at_the_edges_while_dragged()
    {
        var (scene, scroll) = View(MovementType.Clamped);
        using var _ = scene;
        var centre = scroll.Viewport!.ScreenRect.Center;

        // Pulling down at the top has nowhere to go. The 60 frames after release show that no
        // leftover speed moves the content either.
        scene.Drag(centre, centre - new Vector2(0, 150));
        scene.Step(60);
        Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // A drag of 1000 stops at 400, the content height of 600 less the view's 200, before the
        // button's release has had time to matter.
        scene.Drag(centre, centre + new Vector2(0, 1000));
        Assert.Equal(400f, scroll.Content.AnchoredPosition.Y, 3);
        scene.Step(60);
        Assert.Equal(400f, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Elastic_content_gives_way_with_resistance_and_springs_back_on_the_virtual_clock()
    {
        var (scene, scroll) = View(MovementType.Elastic);
        using var _ = scene;
        var centre = scroll.Viewport!.ScreenRect.Center;

        // The button stays down so that the stretched position can be read before the spring
        // starts.
        scene.Drag(centre, centre - new Vector2(0, 150), release: false);
        var pulled = scroll.Content!.AnchoredPosition.Y;
        // The pull is negative. Content that followed the pointer freely would reach -150, so the
        // bound of -130 demands resistance and -10 demands some give.
        Assert.InRange(pulled, -150f + 20f, -10f);

        scene.Up();
        scene.Step();
        scene.Step(30);
        // Since pulled is negative, the lower bound is a twentieth of the pull: after the release
        // at least 95% must be recovered, without passing 0.
        Assert.InRange(scroll.Content.AnchoredPosition.Y, pulled * 0.05f, 0f);
        scene.Step(60);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 2);
        // The velocity must be exactly zero, so the spring comes to rest and does not creep on.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void A_fling_keeps_moving_and_slows_down()
    {
        var (scene, scroll) = View(MovementType.Clamped);
        using var _ = scene;
        var centre = scroll.Viewport!.ScreenRect.Center;
        // The 100 units of travel lie well inside the 400 available, so the clamp does not stop
        // the content before its speed is read.
        scene.Drag(centre - new Vector2(0, 50), centre + new Vector2(0, 50), steps: 4);
        var released = scroll.Content!.AnchoredPosition.Y;
        var speed = scroll.Velocity.Y;
        Assert.True(speed > 100f, $"speed {speed}");

        scene.Step(10);
        Assert.True(scroll.Content.AnchoredPosition.Y > released);
        Assert.True(scroll.Velocity.Y < speed);

        // Clearing the velocity ends the fling at once, which is why the position is compared
        // without tolerance.
        scroll.Velocity = Vector2.Zero;
        var stopped = scroll.Content.AnchoredPosition.Y;
        scene.Step(5);
        Assert.Equal(stopped, scroll.Content.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(1f, 1f)]
    [InlineData(0.6f, 0.1f)]
    public void Normalised_position_round_trips(float horizontal, float vertical)
    {
        var (scene, scroll) = View(MovementType.Elastic, wide: true);
        using var _ = scene;
        scroll.NormalizedPosition = new Vector2(horizontal, vertical);
        Assert.Equal(horizontal, scroll.HorizontalNormalizedPosition, 3);
        Assert.Equal(vertical, scroll.VerticalNormalizedPosition, 3);
        // A vertical value of 0.75 lies a quarter of the way down, at 400 * 0.25 = 100.
        Assert.Equal(400f * (1f - vertical), scroll.Content!.AnchoredPosition.Y, 2);

        // The listener joins after the first assignment, so that one is not counted. No row starts
        // at 0.5, so the next assignment is a real change, and it must be reported once even after
        // a frame has run.
        var reported = new List<Vector2>();
        scroll.OnValueChanged.AddListener(reported.Add);
        scroll.VerticalNormalizedPosition = 0.5f;
        scene.Step();
        Assert.Equal(0.5f, Assert.Single(reported).Y, 3);
    }

    [Fact]
    public void The_wheel_scrolls_by_the_sensitivity_and_the_linked_scroll_bar_follows_both_ways()
    {
        var (scene, scroll) = View(MovementType.Clamped);
        using var _ = scene;
        var centre = scroll.Viewport!.ScreenRect.Center;
        // The pointer has to be over the view for the wheel to reach it. A negative wheel amount
        // scrolls towards the bottom.
        scene.Move(centre.X, centre.Y);
        scene.World.Input.Enqueue(Input.InputEvent.Scroll(-2));
        scene.Step();
        Assert.Equal(2 * scroll.ScrollSensitivity, scroll.Content!.AnchoredPosition.Y, 3);

        var bar = scroll.VerticalScrollbar!;
        // The bar's size is the visible share of the content, here a third.
        Assert.Equal(200f / 600f, bar.Size, 3);
        Assert.Equal(scroll.VerticalNormalizedPosition, bar.Value, 3);

        // The content follows the bar within the assignment; no frame is stepped before the check.
        bar.Value = 0f;
        Assert.Equal(400f, scroll.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Content_smaller_than_the_view_stays_pinned_at_its_pivot()
    {
        var (scene, scroll) = View(MovementType.Elastic);
        using var _ = scene;
        // At 50 high in a 200 high view there is nothing to scroll, so the elastic spring must
        // bring the content back to 0.
        scroll.Content!.SizeDelta = new Vector2(0, 50);
        var centre = scroll.Viewport!.ScreenRect.Center;
        scene.Drag(centre, centre + new Vector2(0, 100));
        scene.Step(90);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 2);
    }

    /// <summary>
    /// With content 600 high, 0 hides content below, 200 hides it on both sides and 400 hides it
    /// above. Content 150 high fits and shows no cue.
    /// </summary>
    [Theory]
    [InlineData(0f, 600f, true, false)]
    [InlineData(200f, 600f, true, true)]
    [InlineData(400f, 600f, false, true)]
    [InlineData(0f, 150f, false, false)]
    public void The_edges_past_which_content_is_hidden_show_a_cue(float scrolled, float height, bool below, bool above)
    {
        var (scene, scroll) = View(MovementType.Clamped);
        using var _ = scene;
        scroll.Content!.SizeDelta = new Vector2(0, height);
        scroll.Content.AnchoredPosition = new Vector2(0, scrolled);

        scene.Step();

        var cues = scroll.Viewport!.GameObject.Children.Where(c => c.Name == "ScrollCue" && c.ActiveSelf).ToList();
        var edges = new List<float>();
        if (below)
        {
            edges.Add(0f);
        }
        if (above)
        {
            edges.Add(1f);
        }
        // A cue's edge is read from its anchor, 0 for the bottom and 1 for the top. Sorting makes
        // the check independent of the order of the children.
        Assert.Equal(edges, cues.Select(c => ((RectTransform)c.Transform).AnchorMin.Y).Order());
        // The cues lie over the content, so their images must not be targets for the pointer.
        Assert.All(cues.SelectMany(c => c.GetComponentsInChildren<Image>()), image => Assert.False(image.RaycastTarget));
    }
}
