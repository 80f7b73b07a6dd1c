namespace VantrelGame;

/// <summary>Hero understanding kinds (single bits) and the two hero material kinds.</summary>
public enum EMMobaUnderstandType
{
    NONE = 0,
    MeleeContinuous = 1,
    MeleeBurst = 2,
    RemotePoke = 4,
    Support = 8,
    Creeps = 16,
    Harry = 32,
    HeroCharacter = 101,
    HeroSpecified = 102,
}
