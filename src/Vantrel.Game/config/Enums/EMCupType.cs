/*
 * Numbers the cup levels upward from MINI to WORLD, NONE being zero.
 */
namespace VantrelGame;

/// <summary>Cup levels.</summary>
public enum EMCupType
{
    NONE = 0,
    MINI = 1,
    AREA = 2,
    IC = 3,
    WORLD = 4,
}
