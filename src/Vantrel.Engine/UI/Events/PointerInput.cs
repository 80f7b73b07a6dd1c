/*
 * Feeds a frame's input events through Process, which hands each to Move, Press, Release or
 * Scroll; these raycast at the current position and call handler components through EventDispatch.
 * Press records the pressed object, the drag handler and the press position, which later moves and
 * the release rely on. One PointerEventData instance serves every event, so a handler that keeps
 * it will see its values change.
 */
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// The pointer's state machine: each queued input event of the frame in order (so a press and release inside one
/// frame both count), consecutive moves merged, then the hover refreshed in case the UI moved under the pointer.
/// Only the left button presses, clicks and drags.
/// </summary>
internal sealed class PointerInput
{
    private const double DoubleClickSeconds = 0.3;

    private readonly EventSystem _system;
    private readonly List<RaycastResult> _results = new();
    private bool _pressed;
    /// <summary>
    /// Until the first move there is no known position, so that move reports a zero delta and
    /// Process skips its closing hover refresh.
    /// </summary>
    private bool _hasPosition;
    /// <summary>
    /// Outlives the release, which clears Data.PointerPress, so the next press can tell whether it
    /// repeats on the same object.
    /// </summary>
    private GameObject? _lastPressed;

    public PointerInput(EventSystem system)
    {
        _system = system;
        Data = new PointerEventData(system);
    }

    public PointerEventData Data { get; }

    public void Process(IReadOnlyList<InputEvent> events, Vector2 screenSize, double now)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                // Only directly adjacent moves merge: in move, move, down, move the second and
                // fourth events run. Delta still covers the skipped move, being measured from the
                // last processed position.
                case InputEventKind.PointerMoved when i + 1 < events.Count && events[i + 1].Kind == InputEventKind.PointerMoved:
                    break;
                case InputEventKind.PointerMoved:
                    Move(UiSpace.WindowToScreen(e.Position, screenSize));
                    break;
                case InputEventKind.PointerDown when e.Button == PointerButton.Left:
                    Press(now);
                    break;
                case InputEventKind.PointerUp when e.Button == PointerButton.Left:
                    Release();
                    break;
                case InputEventKind.Wheel:
                    Scroll(e.Wheel);
                    break;
            }
        }
        if (_hasPosition)
        {
            Hover(Raycast());
        }
    }

    private GameObject? Raycast()
    {
        _results.Clear();
        _system.RaycastAll(Data.Position, _results);
        // Results arrive front first, so the first entry is the topmost hit.
        Data.PointerCurrentRaycast = _results.Count > 0 ? _results[0] : null;
        return _results.Count > 0 ? _results[0].GameObject : null;
    }

    private void Move(Vector2 position)
    {
        // Data is reused, so the Used flag left by the previous event must be cleared.
        Data.Reset();
        Data.Delta = _hasPosition ? position - Data.Position : Vector2.Zero;
        Data.Position = position;
        _hasPosition = true;
        Hover(Raycast());
        if (!_pressed || Data.PointerDrag == null)
        {
            return;
        }
        // Measured from the press position, so slow moves add up: with a threshold of 10, a press
        // at (100, 100) starts dragging at (106, 108).
        if (!Data.Dragging && Vector2.Distance(Data.Position, Data.PressPosition) >= _system.PixelDragThreshold)
        {
            EventDispatch.Execute<IBeginDragHandler>(Data.PointerDrag, h => h.OnBeginDrag(Data));
            Data.Dragging = true;
            // A pressed object other than the drag handler gets its up now and loses its click.
            // When both are the same object, the press stays and a release over it can still
            // click.
            if (Data.PointerPress != Data.PointerDrag)
            {
                EventDispatch.Execute<IPointerUpHandler>(Data.PointerPress, h => h.OnPointerUp(Data));
                Data.EligibleForClick = false;
                Data.PointerPress = null;
                Data.RawPointerPress = null;
            }
        }
        if (Data.Dragging)
        {
            EventDispatch.Execute<IDragHandler>(Data.PointerDrag, h => h.OnDrag(Data));
        }
    }

    private void Press(double now)
    {
        Data.Reset();
        _pressed = true;
        var over = Raycast();
        Hover(over);
        Data.PressPosition = Data.Position;
        Data.PointerPressRaycast = Data.PointerCurrentRaycast;
        Data.EligibleForClick = true;
        Data.Dragging = false;
        Data.Delta = Vector2.Zero;
        // Runs before the down handlers, so one that selects its own object is not undone here.
        if (EventDispatch.GetHandler<ISelectHandler>(over) != _system.CurrentSelectedGameObject)
        {
            _system.SetSelectedGameObject(null);
        }
        // An object with only a click handler still counts as pressed.
        var pressed = EventDispatch.ExecuteHierarchy<IPointerDownHandler>(over, h => h.OnPointerDown(Data))
            ?? EventDispatch.GetHandler<IPointerClickHandler>(over);
        // Must precede the ClickTime update. Presses on one object at 1.0, 1.2 and 1.4 seconds
        // count 1, 2, 3; another at 1.8 restarts at 1.
        Data.ClickCount = pressed != null && pressed == _lastPressed && now - Data.ClickTime < DoubleClickSeconds
            ? Data.ClickCount + 1
            : 1;
        Data.ClickTime = now;
        _lastPressed = pressed;
        Data.PointerPress = pressed;
        Data.RawPointerPress = over;
        Data.PointerDrag = EventDispatch.GetHandler<IDragHandler>(over);
        EventDispatch.Execute<IInitializePotentialDragHandler>(Data.PointerDrag, h => h.OnInitializePotentialDrag(Data));
    }

    private void Release()
    {
        if (!_pressed)
        {
            return;
        }
        Data.Reset();
        _pressed = false;
        var over = Raycast();
        EventDispatch.Execute<IPointerUpHandler>(Data.PointerPress, h => h.OnPointerUp(Data));
        var clickHandler = EventDispatch.GetHandler<IPointerClickHandler>(over);
        // A click needs the nearest click handler under the release to be the very object that
        // took the press.
        if (Data.PointerPress != null && Data.PointerPress == clickHandler && Data.EligibleForClick)
        {
            EventDispatch.Execute<IPointerClickHandler>(Data.PointerPress, h => h.OnPointerClick(Data));
        }
        if (Data.PointerDrag != null && Data.Dragging)
        {
            EventDispatch.Execute<IEndDragHandler>(Data.PointerDrag, h => h.OnEndDrag(Data));
        }
        // Cleared only after up, click and end drag, whose handlers can still read the press and
        // drag state.
        Data.EligibleForClick = false;
        Data.PointerPress = null;
        Data.RawPointerPress = null;
        Data.PointerDrag = null;
        Data.Dragging = false;
        Hover(over);
    }

    private void Scroll(float notches)
    {
        Data.Reset();
        Data.ScrollDelta = new Vector2(0f, notches);
        EventDispatch.ExecuteHierarchy<IScrollHandler>(Raycast(), h => h.OnScroll(Data));
        // Zeroed so that later events don't report an old scroll.
        Data.ScrollDelta = Vector2.Zero;
    }

    /// <summary>Exits for the objects left (deepest first), enters for the objects reached (deepest first).</summary>
    private void Hover(GameObject? target)
    {
        if (target == Data.PointerEnter)
        {
            return;
        }
        // Shared ancestors get neither exit nor enter: going from one child to its sibling leaves
        // their parent hovered. A null target gives no common object, so the whole old chain
        // exits.
        var common = CommonRoot(Data.PointerEnter, target);
        for (var node = Data.PointerEnter; node != null && node != common; node = node.Parent)
        {
            EventDispatch.Execute<IPointerExitHandler>(node, h => h.OnPointerExit(Data));
            Data.Hovered.Remove(node);
        }
        Data.PointerEnter = target;
        for (var node = target; node != null && node != common; node = node.Parent)
        {
            EventDispatch.Execute<IPointerEnterHandler>(node, h => h.OnPointerEnter(Data));
            Data.Hovered.Add(node);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        // Walking up from the first object makes the first match the deepest shared one.
        for (var x = a; x != null; x = x.Parent)
        {
            for (var y = b; y != null; y = y.Parent)
            {
                if (x == y)
                {
                    return x;
                }
            }
        }
        return null;
    }
}
