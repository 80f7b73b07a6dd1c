namespace VantrelGame;

/// <summary>Hero roles; rows store these names as text and compare them letter for letter.</summary>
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
