/*
 * Names what an emotion is about, with All as the default.
 */
namespace VantrelGame;

public enum EmotionType
{
    All = 0,
    Promotion = 1,
    Match = 2,
    Salary = 3,
    Endorsement = 4,
    FriendLeave = 5,
}
