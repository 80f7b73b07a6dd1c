/*
 * Grades a mood from Excited at 0 down to Sad at 3.
 */
namespace VantrelGame;

public enum EmotionState
{
    Excited = 0,
    Calm = 1,
    Low = 2,
    Sad = 3,
}
