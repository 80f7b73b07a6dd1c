/*
 * Gives two grades of ill feeling, with Discontent as the default.
 */
namespace VantrelGame;

public enum EventEmotionState
{
    Discontent = 0,
    Angry = 1,
}
