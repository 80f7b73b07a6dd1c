using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// A handle that slides in its parent rectangle: <see cref="Size"/> is the handle's share of the track and
/// <see cref="Value"/> (0..1) its place, in <see cref="NumberOfSteps"/> steps when above 1. Dragging the handle
/// moves it with the pointer; a press on the track beside it moves one <see cref="Size"/> towards the pointer.
/// The handle is drawn at least <see cref="MinHandleLength"/> long, so a long content keeps a handle to grab.
/// </summary>
public class Scrollbar : Selectable, IDragHandler
{
    public RectTransform? HandleRect;
    public SlideDirection Direction = SlideDirection.LeftToRight;

    /// <summary>0 or 1: any value; more: the value snaps to that many evenly spread steps.</summary>
    public int NumberOfSteps;

    /// <summary>The handle's least length along the track, in UI units.</summary>
    public float MinHandleLength;

    public UiEvent<float> OnValueChanged = new();

    [SerializeField]
    private float _value;

    [SerializeField]
    private float _size = 0.2f;

    private float _dragOffset;
    private bool _draggingHandle;

    /// <summary>Setting it fires <see cref="OnValueChanged"/> when the (stepped) value changed.</summary>
    public float Value
    {
        get => Stepped(_value);
        set => Set(value, true);
    }

    /// <summary>The handle's share of the track, 0..1.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        _draggingHandle = false;
        if (eventData.Button != PointerButton.Left || !IsInteractable() || HandleRect == null)
        {
            return;
        }
        if (HandleRect.ContainsScreenPoint(eventData.Position) && HandleRect.ScreenPointToLocal(eventData.Position, out var local))
        {
            _draggingHandle = true;
            _dragOffset = Direction.Along(local - HandleRect.Rect.Center);
            return;
        }
        if (Track is { } track)
        {
            var pointer = Direction.ShareAt(track, eventData.Position);
            var shown = HandleShare;
            var handleMiddle = Value * (1f - shown) + shown / 2f;
            Value += pointer > handleMiddle ? Size : -Size;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsInteractable() || !_draggingHandle || Track is not { } track)
        {
            return;
        }
        var shown = HandleShare;
        var free = 1f - shown;
        if (free <= 0f)
        {
            return;
        }
        var centre = Direction.ShareAt(track, eventData.Position, _dragOffset);
        Value = (centre - shown / 2f) / free;
    }

    protected internal override void OnStart() => UpdateVisuals();

    protected internal override void OnShown()
    {
        base.OnShown();
        UpdateVisuals();
    }

    private RectTransform? Track => HandleRect?.Parent as RectTransform;

    /// <summary>The share of the track the handle covers: its size, grown to the least length.</summary>
    private float HandleShare =>
        Track is { } track && Direction.Along(track.Rect.Size) is var length and > 0f
            ? Math.Clamp(MathF.Max(Size, MinHandleLength / length), 0f, 1f)
            : Size;

    private float Stepped(float value)
    {
        value = Math.Clamp(value, 0f, 1f);
        return NumberOfSteps > 1 ? MathF.Round(value * (NumberOfSteps - 1)) / (NumberOfSteps - 1) : value;
    }

    private void Set(float value, bool notify)
    {
        var before = Value;
        _value = Math.Clamp(value, 0f, 1f);
        var after = Value;
        UpdateVisuals();
        if (notify && after != before)
        {
            OnValueChanged.Invoke(after);
        }
    }

    private void UpdateVisuals()
    {
        if (HandleRect == null)
        {
            return;
        }
        var shown = HandleShare;
        var start = Value * (1f - shown);
        Direction.SetSpan(HandleRect, start, start + shown);
    }
}
