using System.Numerics;

namespace Vantrel.Engine.Input;

public enum InputEventKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>
/// One input event in the order it happened. Pointer positions are window pixels, y downwards;
/// the wheel counts notches (positive away from the user).
/// </summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    float Wheel = 0f,
    Key Key = Key.None,
    string? Text = null)
{
    public static InputEvent Move(float x, float y) => new(InputEventKind.PointerMoved, new Vector2(x, y));

    public static InputEvent Down(PointerButton button = PointerButton.Left) => new(InputEventKind.PointerDown, Button: button);

    public static InputEvent Up(PointerButton button = PointerButton.Left) => new(InputEventKind.PointerUp, Button: button);

    public static InputEvent Scroll(float notches) => new(InputEventKind.Wheel, Wheel: notches);

    public static InputEvent Press(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent Release(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
