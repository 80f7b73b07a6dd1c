/*
 * Numbers the FPS abilities explicitly, with NONE as the default 0.
 */
namespace VantrelGame;

public enum EMGameAblilityFps
{
    NONE = 0,
    marksmanship = 1,
    agility = 2,
    mentality = 3,
    response = 4,
    tacticability = 5,
    other = 6,
}
