/*
 * Grades morale on a signed scale around Normal, where higher is better.
 */
namespace VantrelGame;

public enum MoraleState
{
    High = 2,
    Good = 1,
    Normal = 0,
    Bad = -1,
    Poor = -2,
}
