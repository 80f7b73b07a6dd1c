/*
 * Sorts random events into seven categories, with NONE as the zero default.
 */
namespace VantrelGame;

/// <summary>Categories of random events.</summary>
public enum EMEventType
{
    NONE = 0,
    Story = 1,
    World = 2,
    Industry = 3,
    Club = 4,
    Team = 5,
    Member = 6,
    Competition = 7,
}
