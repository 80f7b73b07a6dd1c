/*
 * Selects what UIManager.Command does with the screen passed to it.
 */
namespace VantrelGame;

public enum UIOperation
{
    Hide = 0,
    Show = 1,
    HideStack = 2,
    ShowStack = 3,
}
