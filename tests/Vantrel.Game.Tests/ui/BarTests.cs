/*
 * Checks the progress bars by stepping a UiWorld at 60 frames a second and reading back the shown
 * value, width, colour and label. ProgressBar tests load the common template, set its fields in
 * the Make callback, give a start value with SetProgress and then either animate with ProgressTo
 * or jump again. The split and plain bars are put together by hand from child rects, because their
 * width depends on the geometry of those parts.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class BarTests
{
    private const string BarPath = "UIPrefabs/Common/ProgressBar";

    /// <summary>
    /// With Speed the time grows with the distance: 0.5 covers 100 in 2 seconds and 50 in 1 second.
    /// With Timing the distance does not matter: 2 gives half a second for both 100 and 10.
    /// </summary>
    [Theory]
    [InlineData(ProgressBar.ChangeType.Speed, 0.5f, 100f, 2.0f)]
    [InlineData(ProgressBar.ChangeType.Speed, 0.5f, 50f, 1.0f)]
    [InlineData(ProgressBar.ChangeType.Timing, 2f, 100f, 0.5f)]
    [InlineData(ProgressBar.ChangeType.Timing, 2f, 10f, 0.5f)]
    public void The_shown_value_moves_at_its_rate_or_in_its_time(ProgressBar.ChangeType type, float speed, float target, float seconds)
    {
        using var ui = new UiWorld();
        var bar = ui.Make<ProgressBar>(BarPath, b =>
        {
            b.changeType = type;
            b.changeSpeed = speed;
            b.barLag = null;
        });
        bar.SetProgress(0f);
        bar.ProgressTo(target);

        // Stops one frame before the due time, when the target must not be reached, and then runs
        // one frame past it. For 2 seconds that is 119 and then 121 frames, which leaves room for
        // float rounding.
        ui.Host.Step(Frames(seconds) - 1, 1f / 60f);
        Assert.True(bar.ShowProgress < target);
        ui.Host.Step(2, 1f / 60f);
        Assert.Equal(target, bar.ShowProgress, 3);
    }

    [Fact]
    public void The_lag_bar_waits_its_delay_and_then_follows_a_falling_value()
    {
        using var ui = new UiWorld();
        var bar = ui.Make<ProgressBar>(BarPath, b =>
        {
            b.changeSpeed = 1f;
            b.lagSpeed = 0.5f;
            b.lagDelayTime = 0.5f;
        });
        bar.SetProgress(100f);
        bar.ProgressTo(20f);

        // 27 frames are 0.45 seconds, just inside the 0.5 second delay, so the lag bar still
        // stands at 100 while the main bar is already falling.
        ui.Host.Step(27, 1f / 60f);
        Assert.Equal(100f, bar.LagShowProgress);
        Assert.InRange(bar.ShowProgress, 20f, 60f);
        ui.Host.Step(120, 1f / 60f);
        Assert.Equal(20f, bar.LagShowProgress, 3);
    }

    /// <summary>
    /// Three colours split 300 into floors of 100, counted from the top: 250 is the middle of floor
    /// 0, 150 the middle of floor 1.
    /// </summary>
    [Fact]
    public void Floors_empty_one_by_one_and_report_each_floor_left()
    {
        using var ui = new UiWorld();
        var ended = 0;
        var colours = new[] { Color.Red, Color.Green, Color.Blue };
        var bar = ui.Make<ProgressBar>(BarPath, b =>
        {
            b.maxProgress = 300f;
            b.floorsColors = colours;
            b.gradualColors = [];
        });
        bar.endFloorEvent += () => ended++;
        var image = bar.bar!.GetComponent<Image>()!;
        var width = ((RectTransform)bar.Transform).SizeDelta.X;

        bar.SetProgress(250f);
        Assert.Equal((0, width / 2f, true), (bar.CurrentFloor, bar.bar.Width, bar.NextFloorShown));
        Assert.Equal(Color.Red, image.Color);

        // Falling from 201 to 199 crosses the border at 200, which raises endFloorEvent once.
        bar.SetProgress(201f);
        bar.SetProgress(199f);
        Assert.Equal(1, ended);
        bar.SetProgress(150f);
        Assert.Equal((1, width / 2f), (bar.CurrentFloor, bar.bar.Width));
        Assert.Equal(Color.Green, image.Color);

        // Going from 150 to 0 crosses the border at 100 and brings the count to 2. Emptying the
        // last floor raises nothing more, and no further floor is shown behind it.
        bar.SetProgress(0f);
        Assert.Equal((2, 0f, false), (bar.CurrentFloor, bar.bar.Width, bar.NextFloorShown));
        Assert.Equal(2, ended);
    }

    /// <summary>
    /// Figures are cut, not rounded: 99.9 of 100 reads 99%, so a bar that is not full does not
    /// claim 100%. With a maximum of 1 the decimals stay, as 0 or 1 would say too little.
    /// </summary>
    [Theory]
    [InlineData(99.9f, 100f, true, "99%")]
    [InlineData(0.5f, 1f, false, "0.5/1")]
    [InlineData(33.3f, 100f, false, "33/100")]
    public void The_label_shows_a_percentage_or_value_and_maximum(float shown, float max, bool percent, string text)
    {
        Assert.Equal(text, ProgressBar.LabelText(shown, max, percent));
    }

    /// <summary>
    /// Progress times the four segments gives the segment and the share of it: 0.6 * 4 = 2.4 is
    /// segment 2 at 0.4, so the width is 2 * 55 + 0.4 * 50 = 130. A full bar ends at segment 3 with
    /// share 1, not at a fifth segment, and a negative value counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2, 0.4f)]
    [InlineData(1f, 3, 1f)]
    [InlineData(-1f, 0, 0f)]
    public void A_split_bar_ends_inside_the_reached_segment(float progress, int segment, float share)
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var root = UiBuilder.CreateChild(canvas, "Split");
        var split = root.GameObject.AddComponent<UICustomProgressBarSplit>();
        split._progress = UiBuilder.CreateChild(root.GameObject, "Progress").Place(new(0f, 0.5f), default, new(0f, 10f));
        split._split = Enumerable.Range(0, 4)
            .Select(i => UiBuilder.CreateChild(root.GameObject, "S" + i).Place(new(0f, 0.5f), new(i * 55f, 0f), new(50f, 10f)))
            .ToArray();

        split.Show(progress);

        Assert.Equal(segment * 55f + share * 50f, split._progress.Width, 3);
    }

    [Fact]
    public void A_plain_bar_is_its_share_of_the_container_without_limit()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var bar = canvas.AddComponent<UICustomProgressBar>();
        bar._container = UiBuilder.CreateChild(canvas, "Container").Place(default, default, new(200f, 10f));
        bar._progress = UiBuilder.CreateChild(canvas, "Progress").Place(default, default, new(0f, 10f));

        // 1.5 of a 200 wide container gives 300; the value is not clamped to the container.
        bar.Show(1.5f);

        Assert.Equal(300f, bar._progress.Width);
    }

    /// <summary>
    /// Rounds instead of truncating, so a product just under a whole number does not lose a frame.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);
}
