/*
 * Names the mouse buttons that input events and InputState use.
 */
namespace Vantrel.Engine.Input;

public enum PointerButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
