using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (whole numbers when asked), shown by a
/// fill rectangle stretched up to the value and a handle placed at it, both through their anchors. A press
/// moves the value to the pointer (a press on the handle keeps the handle's offset) and a drag follows it.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public SlideDirection Direction = SlideDirection.LeftToRight;
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;
    public UiEvent<float> OnValueChanged = new();

    [SerializeField]
    private float _value;

    private float _handleOffset;

    /// <summary>Setting it clamps (and rounds) the value and fires <see cref="OnValueChanged"/> when it changed.</summary>
    public float Value
    {
        get => Clamp(_value);
        set => Set(value, true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(MaxValue - MinValue) < 1e-6f ? 0f : Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0f, 1f);
        set => Value = MinValue + (MaxValue - MinValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button != PointerButton.Left || !IsInteractable())
        {
            return;
        }
        _handleOffset = 0f;
        if (HandleRect != null && HandleRect.GameObject.ActiveInHierarchy && HandleRect.ContainsScreenPoint(eventData.Position)
            && HandleRect.ScreenPointToLocal(eventData.Position, out var local))
        {
            _handleOffset = Direction.Along(local - HandleRect.Rect.Center);
            return;
        }
        FollowPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsInteractable())
        {
            FollowPointer(eventData.Position);
        }
    }

    protected internal override void OnStart() => UpdateVisuals();

    protected internal override void OnShown()
    {
        base.OnShown();
        _value = Clamp(_value);
        UpdateVisuals();
    }

    /// <summary>Follows range and direction changes made through the fields.</summary>
    protected internal override void OnFrame()
    {
        base.OnFrame();
        UpdateVisuals();
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        var area = (HandleRect?.Parent ?? FillRect?.Parent) as RectTransform;
        if (area != null)
        {
            NormalizedValue = Direction.ShareAt(area, screenPoint, _handleOffset);
        }
    }

    private float Clamp(float value)
    {
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        value = Math.Clamp(value, low, high);
        return WholeNumbers ? MathF.Round(value, MidpointRounding.AwayFromZero) : value;
    }

    private void Set(float value, bool notify)
    {
        var clamped = Clamp(value);
        if (clamped == _value)
        {
            return;
        }
        _value = clamped;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(clamped);
        }
    }

    private void UpdateVisuals()
    {
        var share = NormalizedValue;
        if (FillRect != null)
        {
            Direction.SetSpan(FillRect, 0f, share);
        }
        if (HandleRect != null)
        {
            Direction.SetSpan(HandleRect, share, share);
        }
    }
}
