using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// The pointer as UI events see it. Positions are screen points (pixels, y up, origin at the lower-left corner),
/// which is UI world space; <see cref="RectTransform.ScreenPointToLocal"/> turns them into a rectangle's local space.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem)
        : base(eventSystem)
    {
    }

    public PointerButton Button { get; internal set; } = PointerButton.Left;

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous pointer event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches, y positive away from the user.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The deepest object under the pointer that the last enter went to.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (down or click handler), until release or a drag starts.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object hit by the press, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The drag handler found at the press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public RaycastResult? PointerCurrentRaycast { get; internal set; }

    public RaycastResult? PointerPressRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Cleared when a drag starts: the release then is no click.</summary>
    public bool EligibleForClick { get; internal set; }

    public int ClickCount { get; internal set; }

    public double ClickTime { get; internal set; }

    /// <summary>The objects the pointer is over (the entered object and its parents that got an enter).</summary>
    public List<GameObject> Hovered { get; } = new();

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;
}
