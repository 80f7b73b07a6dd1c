using System.Collections.Concurrent;
using System.Numerics;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.Input;

/// <summary>
/// Input as the game sees it. Hosts and tests enqueue events at any time; at the start of each frame the queue
/// is drained into this frame's event list and the polled state, so a press and release within one frame both count.
/// </summary>
public sealed class InputState
{
    private readonly ConcurrentQueue<InputEvent> _queue = new();
    private readonly List<InputEvent> _frameEvents = new();
    private readonly HashSet<PointerButton> _buttonsDown = new();
    private readonly HashSet<PointerButton> _pressed = new();
    private readonly HashSet<PointerButton> _released = new();
    private readonly HashSet<Key> _keysDown = new();
    private readonly HashSet<Key> _keysPressed = new();
    private readonly HashSet<Key> _keysReleased = new();
    private string _typed = string.Empty;
    private string _pendingHighSurrogate = string.Empty;

    public Vector2 PointerPosition { get; private set; } = new(-1f, -1f);

    public float WheelDelta { get; private set; }

    /// <summary>Text typed this frame (CJK included), in order.</summary>
    public string TypedText => _typed;

    /// <summary>This frame's events in arrival order.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => _frameEvents;

    /// <summary>
    /// Queues an event. Text arrives from windows one UTF-16 unit at a time, so a high surrogate waits for its low
    /// half and the two are queued as one character; a half without its partner is dropped.
    /// </summary>
    public void Enqueue(InputEvent inputEvent)
    {
        if (inputEvent.Kind == InputEventKind.Text)
        {
            lock (_queue)
            {
                var text = _pendingHighSurrogate + inputEvent.Text;
                _pendingHighSurrogate = string.Empty;
                if (text.Length > 0 && char.IsHighSurrogate(text[^1]))
                {
                    _pendingHighSurrogate = text[^1..];
                    text = text[..^1];
                }
                text = LoneSurrogates.Replace(text, null);
                if (text.Length > 0)
                {
                    _queue.Enqueue(inputEvent with { Text = text });
                }
            }
            return;
        }
        _queue.Enqueue(inputEvent);
    }

    public bool IsButtonDown(PointerButton button) => _buttonsDown.Contains(button);

    public bool WasButtonPressed(PointerButton button) => _pressed.Contains(button);

    public bool WasButtonReleased(PointerButton button) => _released.Contains(button);

    public bool IsKeyDown(Key key) => _keysDown.Contains(key);

    public bool WasKeyPressed(Key key) => _keysPressed.Contains(key);

    public bool WasKeyReleased(Key key) => _keysReleased.Contains(key);

    public bool IsControlDown => IsKeyDown(Key.LeftControl) || IsKeyDown(Key.RightControl);

    public bool IsShiftDown => IsKeyDown(Key.LeftShift) || IsKeyDown(Key.RightShift);

    internal void BeginFrame()
    {
        _frameEvents.Clear();
        _pressed.Clear();
        _released.Clear();
        _keysPressed.Clear();
        _keysReleased.Clear();
        WheelDelta = 0f;
        var typed = new System.Text.StringBuilder();
        while (_queue.TryDequeue(out var e))
        {
            _frameEvents.Add(e);
            switch (e.Kind)
            {
                case InputEventKind.PointerMoved:
                    PointerPosition = e.Position;
                    break;
                case InputEventKind.PointerDown:
                    _buttonsDown.Add(e.Button);
                    _pressed.Add(e.Button);
                    break;
                case InputEventKind.PointerUp:
                    _buttonsDown.Remove(e.Button);
                    _released.Add(e.Button);
                    break;
                case InputEventKind.Wheel:
                    WheelDelta += e.Wheel;
                    break;
                case InputEventKind.KeyDown:
                    _keysDown.Add(e.Key);
                    _keysPressed.Add(e.Key);
                    break;
                case InputEventKind.KeyUp:
                    _keysDown.Remove(e.Key);
                    _keysReleased.Add(e.Key);
                    break;
                case InputEventKind.Text:
                    typed.Append(e.Text);
                    break;
            }
        }
        _typed = typed.ToString();
    }
}
