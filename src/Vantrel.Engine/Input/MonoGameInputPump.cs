/*
 * Feeds the window's input into the InputState queue, which is drained at the start of each engine
 * frame. Keys and text arrive through window events subscribed in the constructor. The mouse comes
 * from an SDL event watch if one could be installed; otherwise Poll, called once per update,
 * compares mouse states.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Vantrel.Engine.Input;

/// <summary>
/// Turns the window's input into engine events: key and text events as the window reports them, the mouse from
/// SDL's event queue (both queued, so nothing shorter than a frame is lost). Only where SDL cannot be watched is
/// the mouse read by comparing its state with the previous frame's.
/// </summary>
internal sealed class MonoGameInputPump : IDisposable
{
    private static readonly Dictionary<XnaKeys, Key> KeyMap = BuildKeyMap();

    private readonly InputState _input;
    /// <summary>
    /// Null means no watch was installed, and that alone switches Poll to comparing states.
    /// </summary>
    private readonly SdlEventWatch? _mouseWatch;
    private MouseState _previous;
    private bool _hasPrevious;

    public MonoGameInputPump(GameWindow window, InputState input)
    {
        _input = input;
        var mouse = new SdlMouseEvents(input);
        _mouseWatch = SdlEventWatch.TryInstall(mouse.Handle);
        window.TextInput += (_, e) =>
        {
            // Control characters such as backspace are not text; those keys arrive through
            // KeyDown.
            if (!char.IsControl(e.Character))
            {
                _input.Enqueue(InputEvent.Typed(e.Character.ToString()));
            }
        };
        window.KeyDown += (_, e) =>
        {
            if (KeyMap.TryGetValue(e.Key, out var key))
            {
                _input.Enqueue(InputEvent.Press(key));
            }
        };
        window.KeyUp += (_, e) =>
        {
            if (KeyMap.TryGetValue(e.Key, out var key))
            {
                _input.Enqueue(InputEvent.Release(key));
            }
        };
    }

    public void Poll(bool windowActive)
    {
        if (_mouseWatch != null)
        {
            return;
        }
        var state = Mouse.GetState();
        // The first poll sends the position even without movement, replacing InputState's initial
        // (-1, -1).
        if (!_hasPrevious || state.Position != _previous.Position)
        {
            _input.Enqueue(InputEvent.Move(state.X, state.Y));
        }
        // Only a first poll with the window inactive skips the buttons. The state is stored all
        // the same, so a button held then is not reported as a press later.
        if (windowActive || _hasPrevious)
        {
            Compare(state.LeftButton, _previous.LeftButton, PointerButton.Left);
            Compare(state.RightButton, _previous.RightButton, PointerButton.Right);
            Compare(state.MiddleButton, _previous.MiddleButton, PointerButton.Middle);
        }
        if (_hasPrevious && state.ScrollWheelValue != _previous.ScrollWheelValue)
        {
            // The wheel value is a running total with 120 per notch: from 240 to 480 gives 2
            // notches. The first poll has no earlier total to subtract.
            _input.Enqueue(InputEvent.Scroll((state.ScrollWheelValue - _previous.ScrollWheelValue) / 120f));
        }
        _previous = state;
        _hasPrevious = true;
    }

    public void Dispose() => _mouseWatch?.Dispose();

    private void Compare(ButtonState now, ButtonState before, PointerButton button)
    {
        // Only a change queues an event, so a held button gives one Down and later one Up.
        if (now == ButtonState.Pressed && before != ButtonState.Pressed)
        {
            _input.Enqueue(InputEvent.Down(button));
        }
        else if (now != ButtonState.Pressed && before == ButtonState.Pressed)
        {
            _input.Enqueue(InputEvent.Up(button));
        }
    }

    private static Dictionary<XnaKeys, Key> BuildKeyMap()
    {
        var map = new Dictionary<XnaKeys, Key>();
        foreach (var key in Enum.GetValues<Key>())
        {
            // Keys pair up by identical enum names, such as PageUp; a name XnaKeys lacks is left
            // out, and its key never produces an event.
            if (key != Key.None && Enum.TryParse<XnaKeys>(key.ToString(), out var xna))
            {
                map[xna] = key;
            }
        }
        return map;
    }
}
