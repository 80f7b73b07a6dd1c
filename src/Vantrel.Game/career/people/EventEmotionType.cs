/*
 * Names the subject of an event emotion, with Salary as the default.
 */
namespace VantrelGame;

public enum EventEmotionType
{
    Salary = 0,
    MatchAmount = 1,
    Friend = 2,
    SellPlayer = 3,
}
