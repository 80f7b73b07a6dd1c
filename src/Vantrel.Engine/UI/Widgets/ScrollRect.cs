/*
 * Several inputs move the content: dragging, the wheel, the scrollbars, the normalised setters and
 * the late-frame motion, and all of them write through SetContentPosition, which holds back a
 * disabled axis. OnLateFrame does the rest once per frame: it springs or glides content that is
 * not being dragged, measures the speed of a drag, then refreshes cues, scrollbars and listeners
 * from the resulting bounds. Edges are judged in the viewport's local space, where Offset gives
 * the correction that brings the content back inside. The scrollbar listeners are attached in
 * OnShown, checked again each late frame and removed in OnHidden.
 */
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Moves a <see cref="Content"/> rectangle inside a <see cref="Viewport"/> (usually masked) by dragging and by
/// the wheel. Content smaller than the viewport counts as viewport-sized, pinned at its pivot. After a drag the
/// content keeps its <see cref="Velocity"/> and slows down by <see cref="DecelerationRate"/> per second; elastic
/// content pulled past an edge springs back in about <see cref="Elasticity"/> seconds. Motion runs on real time.
/// The normalised position is 0 at the left or bottom end and 1 at the right or top end;
/// <see cref="OnValueChanged"/> fires in the late frame after the position or the content's size changed.
/// </summary>
public class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Speeds below this many units per second stop.</summary>
    private const float RestSpeed = 1f;

    public RectTransform? Content;

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport;

    /// <summary>
    /// Besides freezing movement along X, turning this off removes its edge correction and its
    /// cues. The wheel uses this axis only while Vertical is off.
    /// </summary>
    public bool Horizontal = true;
    public bool Vertical = true;
    public MovementType MovementType = MovementType.Elastic;

    /// <summary>Seconds an elastic content takes to spring back.</summary>
    public float Elasticity = 0.1f;

    /// <summary>
    /// When off, drags leave no speed behind and gliding stops, but elastic content still springs
    /// back.
    /// </summary>
    public bool Inertia = true;

    /// <summary>Share of the speed left after one second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>UI units moved per wheel notch.</summary>
    public float ScrollSensitivity = 20f;

    public Scrollbar? HorizontalScrollbar;
    public Scrollbar? VerticalScrollbar;

    /// <summary>Carries the normalised position.</summary>
    public UiEvent<Vector2> OnValueChanged = new();

    /// <summary>Whether the edges past which content is hidden show it (see <see cref="ScrollCue"/>).</summary>
    public bool ShowsScrollCues = true;

    /// <summary>
    /// ShowCues addresses these by index, so the order bottom, top, right, left must match it.
    /// </summary>
    private readonly ScrollCue[] _cues =
        [new(RectAxis.Vertical, atEnd: true), new(RectAxis.Vertical, atEnd: false), new(RectAxis.Horizontal, atEnd: true), new(RectAxis.Horizontal, atEnd: false)];

    private Vector2 _velocity;
    private bool _dragging;
    /// <summary>
    /// Pointer position at the start of the drag, in the viewport's local space; _contentStart is
    /// the content's anchored position at the same moment.
    /// </summary>
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    /// <summary>
    /// Content position at the end of the last late frame, used both to measure drag speed and to
    /// detect changes.
    /// </summary>
    private Vector2 _previousPosition;
    private Rect _previousContentBounds;
    private Rect _previousViewBounds;
    /// <summary>
    /// The bars that carry our listeners, kept apart from the public fields so that a replaced bar
    /// can still be released.
    /// </summary>
    private Scrollbar? _boundHorizontal;
    private Scrollbar? _boundVertical;

    /// <summary>Units per second the content moves by itself; settable (a recycling list may fling it).</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        // Takes effect in the next late frame; during a drag with inertia it is blended away
        // toward the measured speed.
        set => _velocity = value;
    }

    public bool IsDragging => _dragging;

    /// <summary>
    /// Without a Viewport this object's own transform must be a RectTransform, or the cast throws.
    /// </summary>
    public RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    /// <summary>The viewport's rectangle in its own local space.</summary>
    public Rect ViewBounds => ViewRect.Rect;

    /// <summary>The content's rectangle in the viewport's local space, grown to the viewport's size when smaller.</summary>
    public Rect ContentBounds => Content == null ? Rect.Zero : Expanded(RawContentBounds(), ViewBounds);

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>
    /// Ends gliding only; elastic content lying past an edge still springs back.
    /// </summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            _velocity = Vector2.Zero;
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || Content == null)
        {
            return;
        }
        // If the pointer cannot be mapped into the viewport, _dragging stays false and the
        // following drag events are ignored.
        if (ViewRect.ScreenPointToLocal(eventData.Position, out var local))
        {
            _pointerStart = local;
            _contentStart = Content.AnchoredPosition;
            _dragging = true;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.Button != PointerButton.Left || Content == null
            || !ViewRect.ScreenPointToLocal(eventData.Position, out var local))
        {
            return;
        }
        // Measured from the start of the drag, not from the last event, so the elastic resistance
        // is applied once to the whole pull and does not pile up from event to event.
        var position = _contentStart + (local - _pointerStart);
        // Offset expects a move relative to where the content is now, hence the subtraction.
        // Adding the result puts the target exactly on the edge; elastic content then gets a
        // reduced part of the pull back.
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var view = ViewBounds.Size;
            if (offset.X != 0f)
            {
                // With a 200 unit viewport and a pull 100 past the edge, offset is -100 and
                // RubberDelta gives about -43, so the content ends 43 units past the edge. The
                // result stays below the viewport's size however far the pull goes.
                position.X -= RubberDelta(offset.X, view.X);
            }
            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, view.Y);
            }
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        // The speed is kept, so the next late frame carries the content on from the drag.
        if (eventData.Button == PointerButton.Left)
        {
            _dragging = false;
        }
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null)
        {
            return;
        }
        var notches = eventData.ScrollDelta.Y;
        var position = Content.AnchoredPosition;
        // The wheel moves one axis, with vertical first. A positive notch lowers the content and
        // reveals its top, or moves it right and reveals its left side.
        if (Vertical)
        {
            position.Y -= notches * ScrollSensitivity;
        }
        else if (Horizontal)
        {
            position.X += notches * ScrollSensitivity;
        }
        // Only clamped content is stopped here; elastic content may overshoot by a notch and is
        // pulled back in the late frame.
        if (MovementType == MovementType.Clamped)
        {
            position += Offset(position - Content.AnchoredPosition);
        }
        SetContentPosition(position);
    }

    protected internal override void OnShown()
    {
        BindScrollbars();
        // Starts from the current position, so moves made while hidden are not taken for drag
        // speed.
        _previousPosition = Content?.AnchoredPosition ?? Vector2.Zero;
    }

    protected internal override void OnHidden()
    {
        UnbindScrollbars();
        // Cleared so that neither a drag nor a glide carries on when the view is shown again.
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void OnLateFrame()
    {
        if (Content == null)
        {
            return;
        }
        // The scrollbar fields can be swapped at any time without notice, so the binding is
        // checked every frame.
        BindScrollbars();
        var dt = (float)World.Clock.UnscaledDeltaTime;
        // A zero delta asks how far the content lies outside right now, for instance after it or
        // the viewport was resized.
        var offset = Offset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero) && dt > 0f)
        {
            var position = Content.AnchoredPosition;
            // Each axis is handled alone, so one can spring back while the other glides.
            for (var axis = 0; axis < 2; axis++)
            {
                var along = Get(offset, axis);
                var speed = Get(_velocity, axis);
                var current = Get(position, axis);
                if (MovementType == MovementType.Elastic && along != 0f)
                {
                    // The target is the edge itself, and the speed carried in by ref lets a fling
                    // run on past the edge before it turns back.
                    current = SmoothDamping.Step(current, current + along, ref speed, Elasticity, dt);
                    speed = MathF.Abs(speed) < RestSpeed ? 0f : speed;
                }
                else if (Inertia)
                {
                    // The power makes the decay independent of frame rate: at 0.135, a speed of
                    // 1000 falls to about 367 after half a second and 135 after a full one,
                    // however many frames that takes.
                    speed *= MathF.Pow(DecelerationRate, dt);
                    speed = MathF.Abs(speed) < RestSpeed ? 0f : speed;
                    current += speed * dt;
                }
                else
                {
                    speed = 0f;
                }
                position = Set(position, axis, current);
                _velocity = Set(_velocity, axis, speed);
            }
            // This also pulls in content that was already outside with no speed at all, even when
            // inertia is off.
            if (MovementType == MovementType.Clamped)
            {
                position += Offset(position - Content.AnchoredPosition);
            }
            SetContentPosition(position);
        }
        if (_dragging && Inertia && dt > 0f)
        {
            // Must run before _previousPosition is renewed below. The blend weighs a 0.02 second
            // frame by 0.2, so one uneven frame does not decide the throw, and holding still
            // before release lets the speed fade.
            var measured = (Content.AnchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, measured, MathF.Min(1f, dt * 10f));
        }
        // Taken after the motion above, so cues and scrollbars match this frame's position.
        var contentBounds = ContentBounds;
        var viewBounds = ViewBounds;
        ShowCues(contentBounds, viewBounds);
        if (Content.AnchoredPosition != _previousPosition || contentBounds != _previousContentBounds || viewBounds != _previousViewBounds)
        {
            UpdateScrollbars(contentBounds, viewBounds);
            OnValueChanged.Invoke(NormalizedPosition);
            // Read again after the event, so a listener's own move does not count as drag speed.
            // The bounds saved next date from before the event, so such a move still shows up as a
            // change in the next frame.
            _previousPosition = Content.AnchoredPosition;
            _previousContentBounds = contentBounds;
            _previousViewBounds = viewBounds;
        }
    }

    /// <summary>The cue at each edge past which more than a sliver of content is hidden.</summary>
    private void ShowCues(Rect content, Rect view)
    {
        const float Sliver = 12f;
        // Inactive content hides all the cues. The caller has already ruled out a null Content.
        var on = ShowsScrollCues && Content!.GameObject.ActiveInHierarchy;
        // Y grows upward, so content below view.Y is hidden past the bottom.
        _cues[0].Show(ViewRect, on && Vertical && content.Y < view.Y - Sliver);
        _cues[1].Show(ViewRect, on && Vertical && content.YMax > view.YMax + Sliver);
        _cues[2].Show(ViewRect, on && Horizontal && content.XMax > view.XMax + Sliver);
        _cues[3].Show(ViewRect, on && Horizontal && content.X < view.X - Sliver);
    }

    /// <summary>How far the content, moved by a delta, must move back to sit inside the viewport (zero when unrestricted).</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted || Content == null)
        {
            return Vector2.Zero;
        }
        var view = ViewBounds;
        var content = ContentBounds;
        var offset = Vector2.Zero;
        // A disabled axis keeps a zero offset, so it never springs or clamps.
        if (Horizontal)
        {
            offset.X = AxisOffset(content.X + delta.X, content.XMax + delta.X, view.X, view.XMax);
        }
        if (Vertical)
        {
            offset.Y = AxisOffset(content.Y + delta.Y, content.YMax + delta.Y, view.Y, view.YMax);
        }
        return offset;
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax)
    {
        // The content is at least as large as the viewport here, so only one side can show a gap.
        // For a view of 0 to 100 and content of 20 to 320 the result is -20. The tolerance keeps
        // rounding noise from keeping the spring alive.
        if (min > viewMin + 1e-3f)
        {
            return viewMin - min;
        }
        return max < viewMax - 1e-3f ? viewMax - max : 0f;
    }

    /// <summary>The resistance of an elastic pull: the content follows less and less the further it is pulled.</summary>
    private static float RubberDelta(float overStretch, float viewSize) =>
        viewSize <= 0f ? overStretch : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    private float Normalized(int axis)
    {
        var view = ViewBounds;
        var content = ContentBounds;
        var hidden = Get(content.Size, axis) - Get(view.Size, axis);
        // With nothing hidden there is no range to divide by, so the answer is one end or the
        // other, depending on whether the content starts before the viewport.
        if (hidden <= 1e-3f)
        {
            return Get(view.Min, axis) > Get(content.Min, axis) + 1e-3f ? 1f : 0f;
        }
        // For a view of 0 to 100 and content of -50 to 250, 200 units are hidden and the result is
        // 50 / 200 = 0.25. Content pulled past an edge gives values below 0 or above 1.
        return (Get(view.Min, axis) - Get(content.Min, axis)) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
        {
            return;
        }
        var view = ViewBounds;
        var content = ContentBounds;
        var hidden = Get(content.Size, axis) - Get(view.Size, axis);
        // The inverse of Normalized: in its example a value of 0.5 wants the content to start at
        // -100, so delta is -50. The value is not clamped, and with nothing hidden any value lines
        // the content up with the viewport.
        var delta = Get(view.Min, axis) - value * hidden - Get(content.Min, axis);
        if (MathF.Abs(delta) > 1e-4f)
        {
            var position = Content.AnchoredPosition;
            SetContentPosition(Set(position, axis, Get(position, axis) + delta));
        }
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content == null)
        {
            return;
        }
        var current = Content.AnchoredPosition;
        // The axis lock sits here so that callers may compute both axes freely.
        if (!Horizontal)
        {
            position.X = current.X;
        }
        if (!Vertical)
        {
            position.Y = current.Y;
        }
        if (position != current)
        {
            Content.AnchoredPosition = position;
        }
    }

    private Rect RawContentBounds()
    {
        // Matrices apply left to right: content to world, then world to viewport. A viewport
        // scaled to zero has no inverse, and the bounds then stay in world space.
        var toView = Content!.LocalToWorldMatrix * (Matrix4x4.Invert(ViewRect.LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity);
        return RectTransform.Bounds(Content.Rect, toView);
    }

    /// <summary>Grows a smaller content to the viewport's size around the content's pivot, so it stays pinned there.</summary>
    private Rect Expanded(Rect content, Rect view)
    {
        // The pivot decides how the missing size is shared out: content 40 high in a view of 100
        // with pivot Y 1 gets all 60 units below, so its top edge stays put.
        var pivot = Content!.Pivot;
        var min = content.Min;
        var size = content.Size;
        if (size.X < view.Width)
        {
            min.X -= (view.Width - size.X) * pivot.X;
            size.X = view.Width;
        }
        if (size.Y < view.Height)
        {
            min.Y -= (view.Height - size.Y) * pivot.Y;
            size.Y = view.Height;
        }
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private void UpdateScrollbars(Rect content, Rect view)
    {
        if (HorizontalScrollbar != null)
        {
            // The handle shows the visible share: 100 of 400 units gives 0.25, and empty content
            // fills the bar.
            HorizontalScrollbar.Size = content.Width > 0f ? Math.Clamp(view.Width / content.Width, 0f, 1f) : 1f;
            // Set silently, as a notification would come back through OnHorizontalScrollbar and
            // move the content again.
            HorizontalScrollbar.SetValueWithoutNotify(HorizontalNormalizedPosition);
        }
        if (VerticalScrollbar != null)
        {
            VerticalScrollbar.Size = content.Height > 0f ? Math.Clamp(view.Height / content.Height, 0f, 1f) : 1f;
            VerticalScrollbar.SetValueWithoutNotify(VerticalNormalizedPosition);
        }
    }

    private void BindScrollbars()
    {
        // Leaving early when nothing changed keeps the per-frame call from adding the listeners
        // twice.
        if (_boundHorizontal == HorizontalScrollbar && _boundVertical == VerticalScrollbar)
        {
            return;
        }
        UnbindScrollbars();
        _boundHorizontal = HorizontalScrollbar;
        _boundVertical = VerticalScrollbar;
        _boundHorizontal?.OnValueChanged.AddListener(OnHorizontalScrollbar);
        _boundVertical?.OnValueChanged.AddListener(OnVerticalScrollbar);
    }

    private void UnbindScrollbars()
    {
        // Works on the remembered bars, since the public fields may already point to others.
        _boundHorizontal?.OnValueChanged.RemoveListener(OnHorizontalScrollbar);
        _boundVertical?.OnValueChanged.RemoveListener(OnVerticalScrollbar);
        _boundHorizontal = null;
        _boundVertical = null;
    }

    /// <summary>
    /// Only moves the content; OnValueChanged follows from the change check in the late frame.
    /// </summary>
    private void OnHorizontalScrollbar(float value) => HorizontalNormalizedPosition = value;

    private void OnVerticalScrollbar(float value) => VerticalNormalizedPosition = value;

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
