/*
 * Grades a relation on a signed scale around Normal, where higher is closer.
 */
namespace VantrelGame;

public enum RelationState
{
    Close = 2,
    Friendly = 1,
    Normal = 0,
    Indifferent = -1,
    Bad = -2,
}
