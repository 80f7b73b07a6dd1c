/*
 * Names the champion characters; CfgManager matches these names against role text, so spelling
 * matters.
 */
namespace VantrelGame;

public enum EMCharacter
{
    NONE = 0,
    Fighters = 1,
    Master = 2,
    Assassin = 3,
    Tank = 4,
    Shooter = 5,
    Support = 6,
}
