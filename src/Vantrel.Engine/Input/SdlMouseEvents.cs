using System.Runtime.InteropServices;

namespace Vantrel.Engine.Input;

/// <summary>
/// Turns SDL's mouse events into engine events as SDL queues them: each press and release with the position it
/// happened at, so a tap shorter than a frame is never lost to once-a-frame polling.
/// </summary>
internal sealed class SdlMouseEvents
{
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;

    // Field offsets shared by SDL_MouseMotionEvent and SDL_MouseButtonEvent (type, timestamp, windowID, which first).
    private const int ButtonOffset = 16;
    private const int PointerXOffset = 20;
    private const int PointerYOffset = 24;
    private const int WheelYOffset = 20;
    private const int WheelDirectionOffset = 24;
    private const uint WheelFlipped = 1;

    private readonly InputState _input;
    private int _x = int.MinValue;
    private int _y = int.MinValue;

    public SdlMouseEvents(InputState input) => _input = input;

    /// <summary>Reads one SDL_Event; anything but a mouse event is ignored.</summary>
    public void Handle(IntPtr sdlEvent)
    {
        var type = (uint)Marshal.ReadInt32(sdlEvent);
        switch (type)
        {
            case MouseMotion:
                MoveTo(Marshal.ReadInt32(sdlEvent, PointerXOffset), Marshal.ReadInt32(sdlEvent, PointerYOffset));
                break;
            case MouseButtonDown or MouseButtonUp when ToButton(Marshal.ReadByte(sdlEvent, ButtonOffset)) is { } button:
                MoveTo(Marshal.ReadInt32(sdlEvent, PointerXOffset), Marshal.ReadInt32(sdlEvent, PointerYOffset));
                _input.Enqueue(type == MouseButtonDown ? InputEvent.Down(button) : InputEvent.Up(button));
                break;
            case MouseWheel:
                var notches = Marshal.ReadInt32(sdlEvent, WheelYOffset);
                var flipped = (uint)Marshal.ReadInt32(sdlEvent, WheelDirectionOffset) == WheelFlipped;
                if (notches != 0)
                {
                    _input.Enqueue(InputEvent.Scroll(flipped ? -notches : notches));
                }
                break;
        }
    }

    private void MoveTo(int x, int y)
    {
        if (x == _x && y == _y)
        {
            return;
        }
        _x = x;
        _y = y;
        _input.Enqueue(InputEvent.Move(x, y));
    }

    private static PointerButton? ToButton(byte sdlButton) => sdlButton switch
    {
        1 => PointerButton.Left,
        2 => PointerButton.Middle,
        3 => PointerButton.Right,
        _ => null,
    };
}
