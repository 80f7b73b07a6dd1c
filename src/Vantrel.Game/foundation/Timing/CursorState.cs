/*
 * Numbers the cursor states; CursorManager uses the number as an index into its picture table, so
 * the orders must match.
 */
namespace VantrelGame;

public enum CursorState
{
    Normal = 0,
    Clickable = 1,
    Draging = 2,
    Tooltip = 3,
    Unavailable = 4,
    Count = 5,
}
