/*
 * Eases a displayed value toward a target and draws it as a bar. ProgressTo only sets the target;
 * OnFrame then moves showProgress and lagShowProgress and calls Redraw, while SetProgress moves
 * all three at once. OnCreate measures the full length and sets up anchors, fill and floor
 * colours, on which the drawing in Redraw relies. Redraw works from the shown values and never
 * from the target, so bar, gradient, pointer and label stay in step.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// An animated bar configured on its template: the shown value moves toward the target, a lag bar can trail a
/// falling value, several coloured floors can empty one by one, and a gradient, a pointer and a label follow it.
/// </summary>
public sealed class ProgressBar : Component
{
    /// <summary>
    /// The numeric order matters: values up to TopToBottom are straight bars and the rest radial,
    /// and the code tells them apart by comparing with TopToBottom.
    /// </summary>
    public enum Direction
    {
        LeftToRight = 0,
        RightToLeft = 1,
        BottomToTop = 2,
        TopToBottom = 3,
        RadialTopClickwise = 4,
        RadialTopAntiClickwise = 5,
        RadialBottomClickwise = 6,
        RadialBottomAntiClickwise = 7,
        RadialLeftClickwise = 8,
        RadialLeftAntiClickwise = 9,
        RadialRightClickwise = 10,
        RadialRightAntiClickwise = 11,
    }

    /// <summary>
    /// Speed covers a share of the maximum per second, Timing a share of the distance measured when
    /// ProgressTo was called.
    /// </summary>
    public enum ChangeType
    {
        Speed = 0,
        Timing = 1,
    }

    public delegate void EndFloorDelegate();

    public RectTransform? bar;
    public RectTransform? barLag;
    public RectTransform? pointer;
    public Direction direction = Direction.LeftToRight;
    public ChangeType changeType = ChangeType.Speed;
    /// <summary>
    /// With a maximum of 100, 0.5 in Speed mode moves 50 units a second. Zero or less makes the bar
    /// jump to its target.
    /// </summary>
    public float changeSpeed;
    public float lagSpeed;
    public float lagDelayTime;
    public Label? progressText;
    /// <summary>
    /// The target value; what is on screen is showProgress, which may still be on its way.
    /// </summary>
    public float progress;
    public bool percentShow;
    public float maxProgress = 100f;
    public Color[] gradualColors = [];
    public Color[] floorsColors = [];

    [NonSerialized]
    public EndFloorDelegate? endFloorEvent;

    /// <summary>
    /// 0 draws the bar by changing its length, 1 by changing the image's fill amount.
    /// </summary>
    private int barFillType;
    private float showProgress;
    private float lagShowProgress;
    private Image? barImg;
    private Image? lagImg;
    private float baseSideLength;
    private float progressPreSecond;
    private float lagProgressPreSecond;
    private int totalColorStage;
    private float progressPreStage;
    private float currLagDelayTime;
    private int progressFloors = 1;
    private float perFloorProgress;
    /// <summary>
    /// Floor 0 is the topmost, shown at full value; the index rises as the value falls.
    /// </summary>
    private int currFloor;
    /// <summary>
    /// Starts above the real floor indices, so the first Redraw paints the floor colours without
    /// reporting an emptied floor.
    /// </summary>
    private int lastFloor = 100;
    private RectTransform? nextFloorObj;
    private Image? nextFloorImg;

    public float ShowProgress => showProgress;

    public float LagShowProgress => lagShowProgress;

    public int CurrentFloor => currFloor;

    public bool NextFloorShown => nextFloorObj != null && nextFloorObj.GameObject.ActiveSelf;

    /// <summary>
    /// In Timing mode the rate is fixed from the distance at this moment, so any distance takes 1 /
    /// changeSpeed seconds: from 20 to 80 at speed 2 gives 120 units a second, done in half a
    /// second.
    /// </summary>
    public void ProgressTo(float toProgress)
    {
        progress = toProgress;
        if (changeType == ChangeType.Timing && changeSpeed > 0f)
        {
            progressPreSecond = MathF.Abs(showProgress - toProgress) * changeSpeed;
            if (barLag != null && lagSpeed > 0f)
            {
                lagProgressPreSecond = MathF.Abs(lagShowProgress - toProgress) * lagSpeed;
            }
            // Makes the lag bar wait out lagDelayTime again before it follows.
            currLagDelayTime = 0f;
        }
    }

    public void SetProgress(float tarProgress)
    {
        progress = showProgress = lagShowProgress = tarProgress;
        Redraw();
    }

    public void ProgressFromTo(float fromProgress, float toProgress)
    {
        // The start must be set first, because ProgressTo measures its distance from the shown
        // value.
        SetProgress(fromProgress);
        ProgressTo(toProgress);
    }

    /// <summary>
    /// Renews the sizes of a floor and a colour stage, which are derived from the maximum and would
    /// go stale if only the field were written.
    /// </summary>
    public void SetMaxProgress(float value)
    {
        maxProgress = value;
        if (progressFloors >= 2)
        {
            perFloorProgress = maxProgress / progressFloors;
        }
        if (gradualColors.Length >= 2)
        {
            progressPreStage = maxProgress / (gradualColors.Length - 1);
        }
        Redraw();
    }

    /// <summary>
    /// Changes the picture only, not the progress values; the next Redraw writes the label from
    /// showProgress again.
    /// </summary>
    public void SetLevelMax(string str)
    {
        bar?.SetSizeWithCurrentAnchors(RectAxis.Horizontal, baseSideLength);
        if (progressText != null)
        {
            progressText.Text = str;
        }
    }

    /// <summary>
    /// Judged by the target, so it can be true while the bar is still filling.
    /// </summary>
    public bool IsProgressFull() => progress >= maxProgress;

    public float GetProgressRatio() => progress * 100f / maxProgress;

    /// <summary>The label of a value: a whole percentage, or value and maximum.</summary>
    public static string LabelText(float shown, float max, bool percent) =>
        percent
            ? string.Format(CultureInfo.InvariantCulture, "{0:D}%", (int)(shown * 100f / max))
            : max <= 1f
                ? string.Format(CultureInfo.InvariantCulture, "{0:0.##}/{1:0.##}", shown, max)
                : string.Format(CultureInfo.InvariantCulture, "{0:0}/{1:0}", shown, max);

    protected override void OnCreate()
    {
        if (bar == null)
        {
            return;
        }
        barImg = bar.GetComponent<Image>();
        if (gradualColors.Length >= 2)
        {
            totalColorStage = gradualColors.Length - 1;
            progressPreStage = maxProgress / totalColorStage;
        }
        if (floorsColors.Length >= 2)
        {
            progressFloors = floorsColors.Length;
            perFloorProgress = maxProgress / progressFloors;
            // The copy stands for the floor below: it keeps full length in the next colour while
            // the bar itself shrinks.
            var copy = GameObject.Instantiate(bar.GameObject, bar.GameObject.Parent, keepWorldPose: false);
            copy.SetSiblingIndex(0);
            copy.Transform.LocalScale = bar.LocalScale;
            nextFloorObj = (RectTransform)copy.Transform;
            nextFloorImg = copy.GetComponent<Image>();
            Tint(barImg, floorsColors[currFloor]);
            if (currFloor < progressFloors - 1)
            {
                Tint(nextFloorImg, floorsColors[currFloor + 1]);
            }
        }
        ApplyGradient();
        if (pointer != null)
        {
            // Moved out to this object before its anchors are set, since MovePointer measures
            // along this object's length and not along the changing bar.
            pointer.GameObject.SetParent(GameObject, keepWorldPose: true);
        }
        // Has to run before the lag bar is set up, which copies the anchors, pivot and fill
        // settings decided here.
        SetUpDirection();
        if (barLag?.GetComponent<Image>() is { } lag)
        {
            lagImg = lag;
            barLag.AnchorMin = bar.AnchorMin;
            barLag.AnchorMax = bar.AnchorMax;
            barLag.Pivot = bar.Pivot;
            if (barFillType == 1 && barImg != null)
            {
                lag.Type = ImageType.Filled;
                lag.FillMethod = barImg.FillMethod;
                lag.FillOrigin = barImg.FillOrigin;
                lag.FillClockwise = barImg.FillClockwise;
            }
        }
    }

    protected override void OnFrame()
    {
        // Rests once both shown values have reached the target; a maximum of zero or less would
        // spoil the divisions in Redraw.
        if (bar == null || (showProgress == progress && lagShowProgress == progress) || maxProgress <= 0f)
        {
            return;
        }
        var dt = World.Clock.DeltaTime;
        if (changeSpeed <= 0f)
        {
            showProgress = progress;
        }
        else
        {
            var rate = changeType == ChangeType.Speed ? maxProgress * changeSpeed : progressPreSecond;
            showProgress = MoveToward(showProgress, progress, rate * dt);
        }
        if (barLag != null)
        {
            currLagDelayTime += dt;
            if (currLagDelayTime >= lagDelayTime)
            {
                if (lagSpeed > 0f)
                {
                    // Only a falling value is trailed. When the target is at or above the lag
                    // value, the lag bar simply sticks to the main bar.
                    if (lagShowProgress > progress)
                    {
                        var rate = changeType == ChangeType.Timing ? lagProgressPreSecond : lagSpeed * maxProgress;
                        lagShowProgress = MoveToward(lagShowProgress, progress, rate * dt);
                    }
                    else
                    {
                        lagShowProgress = showProgress;
                    }
                }
                else
                {
                    lagShowProgress = progress;
                }
            }
        }
        Redraw();
    }

    private void SetUpDirection()
    {
        if (bar == null || Transform is not RectTransform own)
        {
            return;
        }
        var horizontal = direction is Direction.LeftToRight or Direction.RightToLeft;
        if (direction <= Direction.TopToBottom)
        {
            // Anchor and pivot share the edge the bar grows from, so a change of length leaves
            // that edge in place.
            var anchor = direction switch
            {
                Direction.LeftToRight => new Vector2(0f, 0.5f),
                Direction.RightToLeft => new Vector2(1f, 0.5f),
                Direction.BottomToTop => new Vector2(0.5f, 0f),
                _ => new Vector2(0.5f, 1f),
            };
            bar.AnchorMin = bar.AnchorMax = bar.Pivot = anchor;
            // The full length comes from this object, not from the bar, whose own size changes
            // with progress.
            baseSideLength = horizontal ? own.SizeDelta.X : own.SizeDelta.Y;
            if (pointer != null)
            {
                pointer.AnchorMin = pointer.AnchorMax = anchor;
            }
        }
        else
        {
            // Radial bars turn around their centre and have no length; they are always drawn by
            // fill amount.
            bar.AnchorMin = bar.AnchorMax = bar.Pivot = new Vector2(0.5f, 0.5f);
            baseSideLength = 0f;
            if (barImg != null)
            {
                barImg.Type = ImageType.Filled;
            }
        }
        // Also reached by a straight bar whose template image is already of the filled type.
        if (barImg is { Type: ImageType.Filled })
        {
            barFillType = 1;
            (barImg.FillMethod, barImg.FillOrigin, barImg.FillClockwise) = FillOf(direction);
        }
    }

    private static (FillMethod Method, int Origin, bool Clockwise) FillOf(Direction direction) => direction switch
    {
        Direction.LeftToRight => (FillMethod.Horizontal, 0, true),
        Direction.RightToLeft => (FillMethod.Horizontal, 1, true),
        Direction.BottomToTop => (FillMethod.Vertical, 0, true),
        Direction.TopToBottom => (FillMethod.Vertical, 1, true),
        Direction.RadialTopClickwise => (FillMethod.Radial360, 2, true),
        Direction.RadialTopAntiClickwise => (FillMethod.Radial360, 2, false),
        Direction.RadialBottomClickwise => (FillMethod.Radial360, 0, true),
        Direction.RadialBottomAntiClickwise => (FillMethod.Radial360, 0, false),
        Direction.RadialLeftClickwise => (FillMethod.Radial360, 1, true),
        Direction.RadialLeftAntiClickwise => (FillMethod.Radial360, 1, false),
        Direction.RadialRightClickwise => (FillMethod.Radial360, 3, true),
        _ => (FillMethod.Radial360, 3, false),
    };

    private void Redraw()
    {
        if (bar == null)
        {
            return;
        }
        float share;
        if (progressFloors >= 2)
        {
            // With a maximum of 100 and four floors of 25, a value of 60 gives (100 - 60) / 25 =
            // 1.6, so floor 1, and a share of (60 - 50) / 25 = 0.4. At 0 the division gives 4,
            // which the minimum holds at the last floor, 3.
            currFloor = Math.Min((int)((maxProgress - showProgress) / perFloorProgress), progressFloors - 1);
            share = (showProgress - perFloorProgress * (progressFloors - 1 - currFloor)) / perFloorProgress;
        }
        else
        {
            share = showProgress / maxProgress;
        }
        var horizontal = direction is Direction.LeftToRight or Direction.RightToLeft;
        if (barFillType == 0 && direction <= Direction.TopToBottom)
        {
            var axis = horizontal ? RectAxis.Horizontal : RectAxis.Vertical;
            // The clamp keeps a value beyond either end from drawing outside the full length.
            bar.SetSizeWithCurrentAnchors(axis, Math.Clamp(baseSideLength * share, 0f, baseSideLength));
            if (nextFloorObj != null)
            {
                nextFloorObj.SetSizeWithCurrentAnchors(axis, baseSideLength);
                nextFloorObj.SetSizeWithCurrentAnchors(horizontal ? RectAxis.Vertical : RectAxis.Horizontal, horizontal ? bar.Height : bar.Width);
            }
            barLag?.SetSizeWithCurrentAnchors(axis, Math.Clamp(lagShowProgress * baseSideLength / maxProgress, 0f, baseSideLength));
        }
        else if (barFillType == 1)
        {
            if (barImg != null)
            {
                barImg.FillAmount = share;
            }
            if (nextFloorImg != null)
            {
                nextFloorImg.FillAmount = 1f;
            }
            if (lagImg != null)
            {
                lagImg.FillAmount = lagShowProgress / maxProgress;
            }
        }
        ColourFloors();
        // Runs after the floor colours, so configured gradient colours win on the main bar.
        ApplyGradient();
        MovePointer();
        if (progressText != null)
        {
            // The percentage is cut, not rounded: 99.9 of 100 reads 99%.
            progressText.Text = LabelText(showProgress, maxProgress, percentShow);
        }
    }

    private void ColourFloors()
    {
        if (progressFloors < 2 || currFloor < 0 || currFloor >= progressFloors || currFloor == lastFloor)
        {
            return;
        }
        // A higher index means a floor has just emptied. A rising value changes the colours
        // without the event, and a fall through several floors in one step raises it once.
        if (currFloor > lastFloor && currFloor > 0)
        {
            endFloorEvent?.Invoke();
        }
        lastFloor = currFloor;
        Tint(barImg, floorsColors[currFloor]);
        if (nextFloorObj == null)
        {
            return;
        }
        var last = currFloor == progressFloors - 1;
        // Nothing lies below the last floor, so the copy is hidden there.
        Utility.SetActive(nextFloorObj.GameObject, !last);
        if (!last)
        {
            Tint(nextFloorImg, floorsColors[currFloor + 1]);
        }
    }

    private void ApplyGradient()
    {
        if (barImg == null || gradualColors.Length == 0)
        {
            return;
        }
        if (gradualColors.Length == 1)
        {
            // A single colour is blended in from white as the bar fills.
            barImg.Color = Color.Lerp(Color.White, gradualColors[0], showProgress / maxProgress);
            return;
        }
        if (showProgress < 0f)
        {
            barImg.Color = gradualColors[0];
            return;
        }
        // With three colours and a maximum of 100 a stage is 50 wide: 75 falls in stage 1, halfway
        // from the second colour to the third. At 100 the stage is 2, which has no successor, so
        // the last colour is used.
        var stage = (int)(showProgress / progressPreStage);
        barImg.Color = stage < totalColorStage
            ? Color.Lerp(gradualColors[stage], gradualColors[stage + 1], (showProgress - progressPreStage * stage) / progressPreStage)
            : gradualColors[^1];
    }

    private void MovePointer()
    {
        if (pointer == null)
        {
            return;
        }
        // A length of 200 with 25 of 100 shown gives 50; bars starting at the right or top edge
        // count it negatively. Radial bars leave the pointer where it is.
        var p = Math.Clamp(showProgress * baseSideLength / maxProgress, 0f, baseSideLength);
        var position = pointer.AnchoredPosition;
        pointer.AnchoredPosition = direction switch
        {
            Direction.LeftToRight => position with { X = p },
            Direction.RightToLeft => position with { X = -p },
            Direction.BottomToTop => position with { Y = p },
            Direction.TopToBottom => position with { Y = -p },
            _ => position,
        };
    }

    private static void Tint(Image? image, Color color)
    {
        if (image != null)
        {
            image.Color = color;
        }
    }

    /// <summary>
    /// Stops exactly on the target, which the equality test in OnFrame needs in order to come to
    /// rest: 95 toward 100 with a step of 8 gives 100.
    /// </summary>
    private static float MoveToward(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);
}
