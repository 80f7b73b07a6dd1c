/*
 * Tells kinds of event emotion handling apart, with None as the default.
 */
namespace VantrelGame;

public enum EventEmotionHandleType
{
    None = 0,
    GetExpectAppearanceRate = 1,
    GetTeamMemberClaim = 2,
    GetCupChampion = 3,
}
