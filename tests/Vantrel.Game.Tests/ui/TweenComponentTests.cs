/*
 * Tests the two tween components, MyTween and MyTweenOnEnable, together with the tables that
 * translate their ease numbers. Objects are configured while inactive and start their tween when
 * UiParts.Add shows them. The host is then stepped at 60 frames a second, and the tests look at
 * the position, alpha, loop count, notifications and the tweens still registered. The standard
 * mover goes to local x = 100 in half a second, which is 30 frames.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class TweenComponentTests
{
    private const float Frame = 1f / 60f;

    private static GameObject Canvas(UiWorld ui) => ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;

    /// <summary>
    /// The configure callback runs last, so it can override any default set here, and still before
    /// the object is shown and the tween starts.
    /// </summary>
    private static MyTween Mover(UiWorld ui, int loopType, int loopTimes, Action<MyTween>? configure = null) =>
        UiParts.Add<MyTween>(Canvas(ui), "Mover", (tween, _) =>
        {
            tween._tweenType = MyTween.TweenType.MoveTo;
            tween._islocal = true;
            tween._vector3 = new Vector3(100f, 0f, 0f);
            tween._tweenTime = 0.5f;
            tween._loopType = loopType;
            tween._loopTimes = loopTimes;
            configure?.Invoke(tween);
        });

    [Theory]
    [InlineData(1, 3, 3, 0)]
    [InlineData(2, 3, 3, 0)]
    [InlineData(0, 0, 1, 1)]
    public void Looping_tweens_stop_at_their_count_without_notifying(int loopType, int loopTimes, int cycles, int notices)
    {
        using var ui = new UiWorld();
        var notified = 0;
        var tween = Mover(ui, loopType, loopTimes, t => t.SetActionEvent(() => notified++));

        // 300 frames are 5 seconds, well past the 1.5 seconds that three cycles of 0.5 take, so a
        // tween that ignored its count would be caught.
        ui.Host.Step(300, Frame);

        Assert.Equal(cycles, tween.CompletedLoops);
        // Only the single run, loop type 0, calls the action; the counted loops end silently.
        Assert.Equal(notices, notified);
        Assert.False(Tweens.IsTweening(tween.GameObject));
    }

    [Fact]
    public void Every_showing_of_a_single_tween_notifies_again()
    {
        using var ui = new UiWorld();
        var notified = 0;
        var tween = Mover(ui, 0, 0, t => t.SetActionEvent(() => notified++));
        ui.Host.Step(60, Frame);

        // The object is already at its target. Playing again must still run through and notify a
        // second time.
        tween.Play();
        ui.Host.Step(60, Frame);

        Assert.Equal(2, notified);
        Assert.Equal(100f, tween.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_quick_hide_restores_the_start_but_the_pending_start_still_follows()
    {
        using var ui = new UiWorld();
        var tween = Mover(ui, 0, 0);
        var start = tween.Transform.LocalPosition;
        // 20 of the 30 frames a full move needs, so the object is hidden in the middle of its way.
        ui.Host.Step(20, Frame);

        tween.GameObject.SetActive(false);
        // The start position is back immediately on hiding, without another frame.
        Assert.Equal(start, tween.Transform.LocalPosition);
        tween.GameObject.SetActive(true);
        tween.GameObject.SetActive(false);
        tween.GameObject.SetActive(true);
        // Disabling after the quick show, hide and show must keep the object at its start for the
        // whole second that follows.
        tween.SetEnable(false);
        ui.Host.Step(60, Frame);
        Assert.Equal(start, tween.Transform.LocalPosition);

        // Enabling is enough to carry the move through to its target; Play is not called.
        tween.SetEnable(true);
        ui.Host.Step(60, Frame);
        Assert.Equal(100f, tween.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_curve_driven_move_by_speed_starts_nothing_and_logs()
    {
        using var ui = new UiWorld();
        var tween = Mover(ui, 0, 0, t =>
        {
            // A curve is laid over a known duration, which a tween given by speed does not have.
            // The component reports this through the error log and leaves the object where it is.
            t._easeType = TweenEaseNumbers.CurveEase;
            t._tweenStyle = MyTween.TweenStyle.Speed;
            t._tweenSpeed = 100f;
        });

        ui.Host.Step(30, Frame);

        Assert.Contains(MyTween.CurveNeedsTimeError, ui.Errors);
        Assert.Equal(0f, tween.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_curve_driven_move_keeps_its_curve_over_many_starts()
    {
        using var ui = new UiWorld();
        var tween = Mover(ui, 0, 0, t =>
        {
            t._easeType = TweenEaseNumbers.CurveEase;
            t._curve = [new Vector2(0f, 0f), new Vector2(1f, 1f)];
        });
        for (var i = 0; i < 3; i++)
        {
            tween.Play();
            ui.Host.Step(20, Frame);
        }

        // Repeated starts must neither add points to the configured curve nor change them.
        Assert.Equal([new Vector2(0f, 0f), new Vector2(1f, 1f)], tween._curve);
        // The straight curve makes progress linear: 20 of 30 frames would reach about 67. The wide
        // range leaves room for a start that is some frames late.
        Assert.InRange(tween.Transform.LocalPosition.X, 40f, 80f);
    }

    /// <summary>
    /// Numbers outside the table, such as 99, fall back to Linear.
    /// </summary>
    [Theory]
    [InlineData(0, Ease.OutQuad)]
    [InlineData(1, Ease.Linear)]
    [InlineData(24, Ease.OutElastic)]
    [InlineData(27, Ease.OutBack)]
    [InlineData(31, Ease.InOutBounce)]
    [InlineData(99, Ease.Linear)]
    public void Shown_tween_ease_numbers_map_to_engine_eases(int number, Ease ease) =>
        Assert.Equal(ease, TweenEaseNumbers.ForOnEnable(number));

    /// <summary>
    /// This table is not the one above: 0 is InQuad here but OutQuad there, and Linear is 21
    /// instead of 1. A number must stay with the component it was set for.
    /// </summary>
    [Theory]
    [InlineData(0, Ease.InQuad)]
    [InlineData(12, Ease.InSine)]
    [InlineData(21, Ease.Linear)]
    [InlineData(29, Ease.InElastic)]
    public void Tween_ease_numbers_map_to_engine_eases(int number, Ease ease) =>
        Assert.Equal(ease, TweenEaseNumbers.ForMyTween(number));

    [Fact]
    public void A_slide_in_ends_where_the_template_placed_the_object()
    {
        using var ui = new UiWorld();
        var slide = UiParts.Add<MyTweenOnEnable>(Canvas(ui), "Slide", (slide, node) =>
        {
            ((RectTransform)node.Transform).AnchoredPosition = new Vector2(30f, 40f);
            slide._type = MyTweenOnEnable.TweenType.AnchorPos_UseStartPos;
            slide._anchorPosStart_UseStartPos = new Vector2(-300f, 40f);
            // A deliberately absurd end point: this tween type must ignore it and use the position
            // the object had before it was shown.
            slide._anchorPosEnd_UseStartPos = new Vector2(999f, 999f);
            slide._loopTimes = 1;
        });
        var rect = (RectTransform)slide.Transform;
        // The object jumps to the slide's start on activation, before any frame is stepped, so it
        // never appears at its resting place first.
        Assert.Equal(new Vector2(-300f, 40f), rect.AnchoredPosition);

        ui.Host.Step(90, Frame);

        Assert.Equal(new Vector2(30f, 40f), rect.AnchoredPosition);
    }

    [Fact]
    public void A_fade_needs_a_canvas_group_and_restarts_with_one_tween()
    {
        using var ui = new UiWorld();
        var bare = UiParts.Add<MyTweenOnEnable>(Canvas(ui), "Bare", (fade, _) => fade._type = MyTweenOnEnable.TweenType.Fade);
        // Without a canvas group there is nothing to fade, so no tween is started.
        Assert.Null(bare.RunningTween);

        var fade = UiParts.Add<MyTweenOnEnable>(Canvas(ui), "Fade", (fade, node) =>
        {
            fade._type = MyTweenOnEnable.TweenType.Fade;
            node.AddComponent<CanvasGroup>().Alpha = 0.8f;
            fade._startAlpha = 0.2f;
        });
        var group = fade.GetComponent<CanvasGroup>()!;
        ui.Host.Step(30, Frame);
        // Kept to prove that the restart below ends this tween instead of running a second one
        // beside it.
        var first = fade.RunningTween;

        fade.GameObject.SetActive(false);
        fade.GameObject.SetActive(true);

        Assert.Equal(0.2f, group.Alpha);
        Assert.False(first!.IsActive);
        // Kill returns how many tweens it stopped on the group, so 1 shows that the restart left
        // no duplicate. It also ends that tween, so this check has to come last.
        Assert.Equal(1, Tweens.Kill(group));
    }
}
