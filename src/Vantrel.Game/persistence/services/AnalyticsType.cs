/*
 * Fixes each analytics kind's number, so reordering the names changes no value.
 */
namespace VantrelGame;

public enum AnalyticsType
{
    UserGameType = 0,
    Platform = 1,
    GameBehavior = 2,
    Story1_Behavior = 3,
}
