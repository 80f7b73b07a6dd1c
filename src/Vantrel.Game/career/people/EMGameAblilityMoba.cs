/*
 * Numbers the MOBA abilities explicitly, with NONE as the default 0.
 */
namespace VantrelGame;

public enum EMGameAblilityMoba
{
    NONE = 0,
    solo = 1,
    teamfight = 2,
    farm = 3,
    consciousness = 4,
    judgement = 5,
    other = 6,
}
